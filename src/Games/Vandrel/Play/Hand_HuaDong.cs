namespace Orvix.Games.Vandrel;

/// <summary>The hint's hand, which presses the first balloon and slides (huadong) on to the others.</summary>
public sealed class Hand_HuaDong : Component
{
    const float PressSeconds = 1.4f;
    const float SlideSeconds = 0.8f;

    public required RigView hand;

    NumberBalloon over = null!;

    /// <summary>How far it still is from the balloon that it is going to.</summary>
    Vector2 offset;

    public IEnumerable<Wait> HandTip(IReadOnlyList<NumberBalloon> mubiao)
    {
        over = mubiao[0];
        Animate();
        hand.Play("idle01");
        yield return Wait.Seconds(PressSeconds);
        Move(mubiao[1]);
        yield return Wait.Seconds(1.2f);
        if (mubiao.Count == 2) yield break;
        Move(mubiao[2]);
        yield return Wait.Seconds(1);
    }

    protected override void Animate() => Node.Position = over.Node.Position + offset;

    void Move(NumberBalloon to)
    {
        var start = offset = Node.Position - to.Node.Position;
        over = to;
        Tween.Value(this, 1, 0, SlideSeconds, left => offset = start * left).Eased(Ease.Smooth);
    }
}
