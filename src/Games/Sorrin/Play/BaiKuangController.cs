namespace Orvix.Games.Sorrin;

/// <summary>A cell of the board (bai kuang: white frame). It lights up on the trail, and tells the play view when the car enters.</summary>
public sealed class BaiKuangController : Component, ITriggerEnter
{
    /// <summary>Squared differences below this count as equal.</summary>
    const float Same = 1e-10f;

    /// <summary>The cell's x (across) and y (up).</summary>
    public int row, col;

    /// <summary>The highlight, hidden unless lit.</summary>
    public required Image highlight;

    /// <summary>The car's heading when it last entered: 0, 90, 180 or 270.</summary>
    public float angle;

    public SorrinGameView gameView { get; set; } = null!;

    public Rect rtCorners { get; private set; }

    protected override void Started() => rtCorners = Node.WorldRect;

    public void OnTriggerEnter(Collider other)
    {
        // The last board's car lives on to the end of the frame in which the next board comes, and may lie over a cell.
        if (other.Node.Tag == CarTag && other.Node.Get<CarController>()?.gameView == gameView) gameView.EnterCell(this);
    }

    public const string CarTag = "Player";

    /// <summary>Switches the highlight, touching it only when it changes: a switch costs more than a look.</summary>
    public void Light(bool on)
    {
        if (highlight.Node.Active != on) highlight.Node.Active = on;
    }

    /// <summary>A direction as a heading: right 0, up 90, left 180, anything else 270.</summary>
    public static float GetAngle(Vector2 direction)
    {
        var unit = Vector2.Normalize(direction);
        if (Vector2.DistanceSquared(unit, Vector2.UnitX) < Same) return 0;
        if (Vector2.DistanceSquared(unit, Vector2.UnitY) < Same) return 90;
        if (Vector2.DistanceSquared(unit, -Vector2.UnitX) < Same) return 180;
        return 270;
    }

    /// <summary>With the car radar, the pit straight ahead of the trail's last cell blinks, and no other.</summary>
    public void CheckCell(float heading)
    {
        if (gameView.newFindType != 1 || gameView.lastKuai is not { } last) return;
        EngineLog.Info("angle " + heading);
        var (x, y) = heading switch
        {
            0 => (last.row + 1, last.col),
            90 => (last.row, last.col + 1),
            180 => (last.row - 1, last.col),
            _ => (last.row, last.col - 1),
        };
        var ahead = x + "_" + y;
        EngineLog.Info(ahead);
        foreach (var (key, pit) in gameView.kengDic)
        {
            if (key == ahead) pit.EnableFlash();
            else pit.DisableFlash();
        }
    }
}
