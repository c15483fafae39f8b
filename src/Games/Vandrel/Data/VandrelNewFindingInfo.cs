namespace Orvix.Games.Vandrel;

/// <summary>A finding of this game; they are numbered from 1, and each has a popup of its own.</summary>
public sealed class VandrelNewFindingInfo : NewFindingInfo
{
    public int id;

    /// <summary>The popup's picture.</summary>
    public string resourceName = "";

    public override int Key => id;
}
