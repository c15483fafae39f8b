namespace Orvix.Shell;

/// <summary>Makes its node arrive with a small overshoot whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.32f;

    public float Delay;

    /// <summary>The share of its size that it starts from.</summary>
    public float From = 0.7f;

    Tween? arrival;

    protected override void Activated()
    {
        var rest = Node.Scale;
        Node.Scale = rest * From;
        arrival = this.ScaleTo(rest, Seconds).Eased(Ease.OutBack).Delayed(Delay).OnRealTime();
    }

    protected override void Deactivated() => arrival?.Complete();
}
