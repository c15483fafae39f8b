namespace Orvix.Game.Core;

/// <summary>The model of most games: each question is built from its rows of the "LevelTypeConfig" resource, one a round.</summary>
public abstract class RowModel<TInfo, TUser, TRow, TData> : QuestionModel<TInfo, TUser, TData>
    where TInfo : QuestionLevelInfo
    where TUser : GameUserData, new()
    where TRow : GameLevelTypeConfig
    where TData : class
{
    protected RowModel(GameModel entry) : base(entry)
    {
        levelTypeConfigs = ReadConfig<TRow>(GameConst.GameLevelTypeConfigSuffix);
        levelTypeConfigDic = levelTypeConfigs.GroupBy(row => row.level).ToDictionary(
            level => level.Key,
            level => level.GroupBy(row => row.timuIndex).ToDictionary(timu => timu.Key, timu => timu.ToList()));
        newFindingInfos = [.. ReadNewFindings()];
        newFindingInfoDic = MapBy(newFindingInfos, info => info.Key);
    }

    public List<TRow> levelTypeConfigs { get; }

    /// <summary>By level, then by question index: that question's rows in file order.</summary>
    public Dictionary<int, Dictionary<int, List<TRow>>> levelTypeConfigDic { get; }

    public List<NewFindingInfo> newFindingInfos { get; }
    public override IReadOnlyDictionary<int, NewFindingInfo> newFindingInfoDic { get; }

    /// <summary>The rows of a question of the current level.</summary>
    protected List<TRow> RowsOf(int timuIndex) => levelTypeConfigDic[curLevel][timuIndex];

    /// <summary>A game without findings returns none; one with a record type of its own reads that.</summary>
    protected virtual IEnumerable<NewFindingInfo> ReadNewFindings() => ReadConfig<NewFindingInfo>(GameConst.NewFindingSuffix);
}
