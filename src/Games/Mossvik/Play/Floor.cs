namespace Orvix.Games.Mossvik;

/// <summary>The house: it holds the windows, and on its roof the balloon of the leaving scene.</summary>
public sealed class Floor : Component
{
    const float LandingSeconds = 1.4f, CheerSeconds = 3;

    /// <summary>From the hero's landing on the roof to the score.</summary>
    public const float LeavingSeconds = LandingSeconds + CheerSeconds;

    /// <summary>How far the friend rises out of the basket.</summary>
    const float RiseHeight = 113;

    public required RigView house;
    public required Node windowParent;

    /// <summary>The bottom of the balloon's basket.</summary>
    public required Node targetParent;

    public required RigView outHero;

    /// <summary>The hero lands on the roof, the friend pops out of the basket, and after the fireworks the question is scored.</summary>
    public IEnumerable<Wait> OutHero(MossvikGameView view, Window window)
    {
        outHero.Shown().Play("idle2");
        yield return Wait.Seconds(LandingSeconds);

        var friend = targetParent.Add(window.skeleton_target).At(0, 0);
        window.ChangeSkin(Window.Standing);
        friend.Play("happy", loop: true);
        friend.MoveYTo(RiseHeight, 1);
        outHero.Play("happy", loop: true);
        view.PlayYanHua();
        yield return Wait.Seconds(CheerSeconds);

        view.ShowJieSuan();
    }
}
