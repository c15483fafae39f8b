namespace Orvix.Games.Rumbel;

/// <summary>
/// A numbered balloon (qiqiu). Its first child carries the body; the animated object in it carries the collider, which
/// is solid and takes the taps, and the number, so that hiding it at the burst leaves nothing to touch.
/// </summary>
public sealed class Ballon : Component
{
    /// <summary>A push that differs less than this from the last balloon's would send the two up side by side.</summary>
    public const int LeastLeanGap = 25;

    /// <summary>The upward part of the push.</summary>
    public const float Lift = 350;

    /// <summary>The turn begins after a random moment, later for the later skins.</summary>
    const float LeastTurnDelay = 0.5f, MostTurnDelay = 2, TurnDelayPerSkin = 0.2f;

    /// <summary>How long a wrong tap's wobble lasts.</summary>
    public const float ErrorSeconds = 1;

    /// <summary>
    /// Where in the sky each balloon of a round comes to float, by its place in the release, from the lowest height (0)
    /// to the highest (1). The slots of the release lie across the hill (<see cref="RumbelField.SlotX"/>); neighbouring
    /// slots float high and low in turn, so that a round spreads over the sky.
    /// </summary>
    static readonly float[] FloatHeights = [0.45f, 0.2f, 0.9f, 0.95f, 0.05f, 0.7f, 0.35f];

    /// <summary>The lowest height a balloon floats at, clear of the hill, and how far below the lid the highest stays.</summary>
    const float LowestFloat = -150, BelowLid = 20;

    /// <summary>Within this distance of its height the lift fades, so that a balloon slows and bobs there.</summary>
    const float FloatReach = 120;

    /// <summary>The room that a balloon keeps around itself, and how firmly it drifts away from a neighbour that comes closer.</summary>
    const float Room = 60, Drift = 8;

    /// <summary>The animated object, named after its skin, with the flags "rotate" and "error".</summary>
    public required Animator animator;

    public required Text text;

    /// <summary>The line under a number that reads as another one upside down.</summary>
    public required Node underline;

    public required AudioSource audioSource;

    public Node parent { get; private set; } = null!;
    public Body rigidbody2D1 { get; private set; } = null!;

    /// <summary>Where the burst effect goes (baozha: burst).</summary>
    public Node BaoZhaParent { get; private set; } = null!;

    public RumbelAnswerOption answerOption { get; private set; } = null!;
    public AnimatorController? controller { get; private set; }
    public List<int> RightAnswers { get; private set; } = [];
    public ExplodeBallonView explodeBallonView { get; private set; } = null!;

    /// <summary>Tapped out of turn in an order task: it stays where it is and never turns.</summary>
    public bool isError { get; private set; }

    /// <summary>The height at which it floats once it has risen.</summary>
    public float floatY { get; private set; }

    /// <summary>Its size on the screen.</summary>
    float Radius => RumbelField.BalloonRadius * (float)answerOption.scale;

    /// <summary>Whether it is still there to be tapped, rather than burst.</summary>
    bool IsWhole => animator.Node.Active;

    /// <summary>Whether the number, turned upside down, reads as another number, as 6 and 9 or 18 and 81 do.</summary>
    public static bool IsAmbiguous(int number)
    {
        var digits = number.ToString();
        var turned = string.Concat(digits.Reverse().Select(digit => digit switch { '0' => '0', '1' => '1', '6' => '9', '8' => '8', '9' => '6', _ => 'x' }));
        return !turned.Contains('x') && turned != digits && turned[0] != '0';
    }

    public void InitData(RumbelAnswerOption option, AnimatorController? controller, List<int> rightAnswers, ExplodeBallonView view)
    {
        Node.Name = option.number.ToString();
        (parent, answerOption, this.controller, explodeBallonView, RightAnswers) = (Node.Children[0], option, controller, view, view.RightAnswers);
        text.Value = option.number.ToString();
        underline.Shown(IsAmbiguous(option.number));
        animator.Controller = controller;
        BaoZhaParent = Node.Child("BaoZhaParent")!;
        rigidbody2D1 = parent.Get<Body>()!;
        var highest = RumbelField.Ceiling - BelowLid - Radius;
        floatY = float.Lerp(LowestFloat, highest, FloatHeights[Math.Max(0, view.ballons.IndexOf(this)) % FloatHeights.Length]);
        Run(TurnLater());
        rigidbody2D1.AddForce(new Vector2(view.lastX = Lean(view.minRotationZ, view.maxRotationZ, view.lastX), Lift));
    }

    /// <summary>Tapped out of turn in an order task.</summary>
    public void Error()
    {
        isError = true;
        Stop();
    }

    /// <summary>The balloon sleeps: it stays where it is, still solid.</summary>
    public void Stop() => rigidbody2D1.FreezePosition = true;

    /// <summary>A gentle wobble and a soft sound.</summary>
    public void PlayErrorTazu()
    {
        EngineLog.Info("PlayErrorTazu");
        AudioUtility.PlayAudio(audioSource, explodeBallonView.audioClips[Clip.WrongTap]);
        animator.SetFlag("error", true);
        After(ErrorSeconds, () => animator.SetFlag("error", false));
    }

    /// <summary>
    /// A sideways push from the whole range, both ends included, more than <see cref="LeastLeanGap"/> from the last one.
    /// A range with no such value gives its end farther from the last.
    /// </summary>
    public static int Lean(int min, int max, int lastX)
    {
        if (Math.Abs(min - lastX) <= LeastLeanGap && Math.Abs(max - lastX) <= LeastLeanGap)
        {
            return Math.Abs(min - lastX) > Math.Abs(max - lastX) ? min : max;
        }
        int x;
        do x = Rng.Range(min, max + 1);
        while (Math.Abs(x - lastX) <= LeastLeanGap);
        return x;
    }

    /// <summary>
    /// It rises with its full lift until it nears its height, where the lift fades and turns into a pull back, and it
    /// drifts away from any balloon that comes within its room, so that balloons never crowd against one another.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (rigidbody2D1 == null || rigidbody2D1.FreezePosition || !IsWhole) return;
        var at = parent.WorldPosition;
        rigidbody2D1.GravityScale = RumbelPieces.Buoyancy * Math.Clamp((floatY - at.Y) / FloatReach, -1, 1);
        foreach (var other in explodeBallonView.ballons)
        {
            if (other == this || !other.IsAlive || other.rigidbody2D1 == null || !other.IsWhole) continue;
            var away = at - other.parent.WorldPosition;
            var gap = away.Length() - Radius - other.Radius;
            if (gap >= Room) continue;
            var direction = away.LengthSquared() > 1 ? Vector2.Normalize(away) : new Vector2(at.X <= 0 ? 1 : -1, 0);
            rigidbody2D1.Velocity += direction * (Room - gap) * Drift * Time.FixedDelta;
        }
    }

    IEnumerable<Wait> TurnLater()
    {
        yield return Wait.Seconds(Rng.Range(LeastTurnDelay, MostTurnDelay) + TurnDelayPerSkin * answerOption.ballIndex);
        if (isError || animator.Controller == null) yield break;
        animator.Speed *= (float)answerOption.scale * 1.5f;
        animator.SetFlag("rotate", true);
    }
}
