namespace Orvix.Games.Brimble;

/// <summary>The shapes that are offered together: a compound shape's id for each slot.</summary>
public sealed class BrimbleRoundData
{
    public const int NoShape = -1;

    public List<int> ids = [];
}
