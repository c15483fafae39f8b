namespace Orvix.Games.Olvane;

/// <summary>A level of the picture sudoku. A question is copied from its rows; nothing is drawn at random.</summary>
public sealed class OlvaneLevelInfo : QuestionLevelInfo
{
    public OlvaneLevelData? InitLevelAnswer(List<OlvaneLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new OlvaneLevelData();
        foreach (var row in rows) levelData.datas.Add(new OlvaneRoundData { sudokuIndex = row.sudokuIndex, cellIdList = Json.ReadList<int>(row.cellIdArrary) });
        return levelData;
    });
}
