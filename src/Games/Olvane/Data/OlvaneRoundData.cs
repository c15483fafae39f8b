namespace Orvix.Games.Olvane;

/// <summary>A built board: its layout and its cells, row by row, 0 for an empty one.</summary>
public sealed class OlvaneRoundData
{
    public int sudokuIndex;
    public List<int> cellIdList = [];
}
