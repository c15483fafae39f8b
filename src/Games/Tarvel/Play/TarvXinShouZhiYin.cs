namespace Orvix.Games.Tarvel;

/// <summary>The first-run guide (xin shou zhi yin): a dimmed screen, a line of text and a hand that points at the right picture.</summary>
public sealed class TarvXinShouZhiYin : Component
{
    /// <summary>Where the hand's fingertip sits in the slot of the right picture.</summary>
    public static readonly Vector2 HandPlace = new(76, -91);

    public required Template<RigView> hand_pre;

    public RigView? hand { get => field.OrNull(); private set; }

    public required Text text;

    /// <summary>Where the board waits while the guide shows; it lies where the board's own parents lie.</summary>
    public required Node tibanPlace;

    public void ShowHand(Node slot)
    {
        hand = slot.Add(hand_pre());
        hand.Node.Position = HandPlace;
        hand.Play("idle01", loop: true);
    }

    public void RemoveHand() => hand?.Node.Destroy();
}
