namespace Orvix.Games.Brimble;

/// <summary>A mix of rounds that are dealt in random order.</summary>
public sealed class GroupTypeConfig
{
    public int index;
    public string des = "";

    /// <summary>A JSON list of <see cref="GroupConfig"/> indices.</summary>
    public string groupTypeArrary = "";
}
