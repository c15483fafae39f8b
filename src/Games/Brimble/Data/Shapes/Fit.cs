namespace Orvix.Games.Brimble;

/// <summary>How a piece suits a partly filled cell.</summary>
public enum Fit
{
    None,

    /// <summary>It brings the cell nearer to being full.</summary>
    Completing,

    /// <summary>There is room for it, but nothing could fill the rest.</summary>
    Blocking,
}
