namespace Orvix.Games.Vandrel;

/// <summary>The hand that taps (dianji) twice on a balloon that can be split, and is gone.</summary>
public sealed class Hand_dianji : Component
{
    public required RigView hand;

    protected override void Started()
    {
        hand.Play("idle01");
        hand.Queue("idle01").Then(Node.Destroy);
    }
}
