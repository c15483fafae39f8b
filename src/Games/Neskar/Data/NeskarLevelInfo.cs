namespace Orvix.Games.Neskar;

/// <summary>A level of the one-stroke puzzle. Its questions carry only their rows' guide steps: the board is built in.</summary>
public sealed class NeskarLevelInfo : QuestionLevelInfo
{
    /// <summary>Not carried by the resource, and filled by nothing.</summary>
    public List<NeskarLevelData> levelDatas = [];

    public static NeskarLevelData? InitLevelAnswer(Func<List<NeskarLevelTypeConfig>> rows) => Guarded(() =>
    {
        var levelData = new NeskarLevelData();
        foreach (var row in rows()) levelData.datas.Add(new NeskarRoundData { guide = row.guide });
        return levelData;
    });
}
