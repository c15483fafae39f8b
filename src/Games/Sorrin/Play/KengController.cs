namespace Orvix.Games.Sorrin;

/// <summary>A hidden pit (keng). A corner of the car inside it costs points; the car radar can make it blink.</summary>
public sealed class KengController : Component
{
    const float FadeSeconds = 0.5f;

    public required Image image;
    public required AudioSource audioSource;

    /// <summary>Set by the car radar.</summary>
    public bool flash { get; private set; }

    /// <summary>Taken once, when the pit starts: nothing moves the board after that.</summary>
    public Rect rtCorners { get; private set; }

    public CarController? car { get; private set; }
    public GuankaRoot guankaRoot { get; set; } = null!;
    public SorrinGameView gameView { get; set; } = null!;

    static Color Clear => Color.White with { A = 0 };

    protected override void Started()
    {
        rtCorners = Node.WorldRect;
        car = guankaRoot.carController;
    }

    protected override void Update()
    {
        if (car == null)
        {
            EngineLog.Info("12323");
            return;
        }
        if (!gameView.TimuRest && Inside(rtCorners, car.GetCorners())) gameView.HitPit(this);
        if (flash) image.Color = Color.White with { A = MathF.Abs(MathF.Sin((float)Time.Now)) * 0.5f };
    }

    /// <summary>Whether a corner of one rectangle lies strictly inside another: touching edges do not count.</summary>
    public static bool Inside(Rect area, Rect corners)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[corners.Min, corners.Max, new(corners.Min.X, corners.Max.Y), new(corners.Max.X, corners.Min.Y)])
        {
            if (corner.X > area.Min.X && corner.X < area.Max.X && corner.Y > area.Min.Y && corner.Y < area.Max.Y) return true;
        }
        return false;
    }

    public void showSelf() => image.Color = Color.White;

    public void disableSelf() => image.Color = Clear;

    public void showSelfWithAlpha() => image.TintTo(Color.White, FadeSeconds);

    public void disableSelfWithAlpha() => image.TintTo(Clear, FadeSeconds);

    public void EnableFlash() => flash = true;

    public void DisableFlash()
    {
        flash = false;
        disableSelf();
    }
}
