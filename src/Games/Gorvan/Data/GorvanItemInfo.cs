namespace Orvix.Games.Gorvan;

/// <summary>One house of a question.</summary>
public sealed class GorvanItemInfo
{
    /// <summary>The slot that the house stands in at the start; it is not kept up to date when houses swap.</summary>
    public int index = -1;

    /// <summary>A rabbit is inside.</summary>
    public bool hasTarget;
}
