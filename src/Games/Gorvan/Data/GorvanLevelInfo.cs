namespace Orvix.Games.Gorvan;

/// <summary>A level of the game, which builds its questions from config rows and the swap table.</summary>
public sealed class GorvanLevelInfo : QuestionLevelInfo
{
    /// <summary>Not used: the game plays question by question.</summary>
    public List<GorvanLevelData> levelDatas = [];

    public GorvanLevelData? InitLevelAnswer(GorvanModel model, List<GorvanLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new GorvanLevelData();
        foreach (var row in rows)
        {
            var swapList = Json.ReadList<int>(model.swapDic[row.swapIndex].swapArrary);
            swapList.FisherYatesShuffle();
            levelData.datas.Add(new GorvanRoundData
            {
                swapList = swapList,
                optionCount = row.optionCount,
                targetCount = row.targetCount,
                itemInfos = InitItemInfoList(row.optionCount, row.targetCount),
                hintWrongCount = row.hintWrongCount,
                hintRightCount = row.hintRightCount,
            });
        }
        return levelData;
    });

    /// <summary>One record a house in slot order, <paramref name="targetCount"/> of them drawn at random to hold a rabbit.</summary>
    public static List<GorvanItemInfo> InitItemInfoList(int optionCount, int targetCount)
    {
        var slots = Enumerable.Range(0, Math.Max(0, optionCount)).ToList();
        var rabbits = slots.GetRandomList(targetCount);
        return [.. slots.Select(slot => new GorvanItemInfo { index = slot, hasTarget = rabbits.Contains(slot) })];
    }
}
