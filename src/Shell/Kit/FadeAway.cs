namespace Orvix.Shell;

/// <summary>Fades its node out after a while, with everything below it, so that a passing effect costs nothing once gone.</summary>
public sealed class FadeAway : Component
{
    public float Delay;

    public float Seconds = 0.5f;

    protected override void Activated() => this.FadeTo(0, Seconds).Delayed(Delay);
}
