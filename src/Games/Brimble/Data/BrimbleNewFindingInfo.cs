namespace Orvix.Games.Brimble;

/// <summary>A finding that introduces a shape by its name.</summary>
public sealed class BrimbleNewFindingInfo : NewFindingInfo
{
    public string shapeName = "";
}
