namespace Orvix.Games.Sorrin;

/// <summary>An effect that removes itself after it has played.</summary>
public sealed class YunHit : Component
{
    public float destoryWaitTime = 1;

    protected override void Started() => After(destoryWaitTime, Node.Destroy);
}
