namespace Orvix.Games.Sorrin;

/// <summary>A level of the trap path game; its questions are boards.</summary>
public sealed class SorrinLevelInfo : QuestionLevelInfo
{
    /// <summary>Unused: the boards come from the config rows.</summary>
    public List<SorrinLevelData> levelDatas = [];

    public SorrinLevelData? InitLevelAnswer(SorrinModel model, List<SorrinLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new SorrinLevelData();
        foreach (var _ in rows) levelData.datas.Add(new SorrinRoundData());
        return levelData;
    });
}
