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

    IEnumerable<Wait> TurnLater()
    {
        yield return Wait.Seconds(Rng.Range(LeastTurnDelay, MostTurnDelay) + TurnDelayPerSkin * answerOption.ballIndex);
        if (isError || animator.Controller == null) yield break;
        animator.Speed *= (float)answerOption.scale * 1.5f;
        animator.SetFlag("rotate", true);
    }
}
