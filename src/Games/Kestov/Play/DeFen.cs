namespace Orvix.Games.Kestov;

/// <summary>The score label (defen) of the running level.</summary>
public sealed class DeFen : Component
{
    public required Text text;
}
