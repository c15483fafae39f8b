namespace Orvix.Games.Brimble;

/// <summary>The recipe of a round.</summary>
public sealed class GroupConfig
{
    public int index;

    /// <summary>A type letter for each shape.</summary>
    public string group = "";
}
