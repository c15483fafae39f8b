namespace Orvix.Games.Gorvan;

/// <summary>A built round: the houses in slot order, the moves in the order they are played, and the dragons' help.</summary>
public sealed class GorvanRoundData
{
    public int optionCount;
    public int targetCount;
    public List<GorvanItemInfo> itemInfos = [];
    public List<int> swapList = [];
    public int hintWrongCount;
    public int hintRightCount;
}
