namespace Orvix.Games.Tarvel;

/// <summary>A level of the runner game. A question is a whole run, whose boards the play view draws for itself.</summary>
public sealed class TarvelLevelInfo : QuestionLevelInfo
{
    /// <summary>Not used: the game plays question by question.</summary>
    public List<TarvelLevelData> levelDatas = [];

    /// <summary>One empty round a row; the model is not read.</summary>
    public TarvelLevelData? InitLevelAnswer(TarvelModel model, List<TarvelLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new TarvelLevelData();
        foreach (var _ in rows) levelData.datas.Add(new TarvelRoundData());
        return levelData;
    });
}
