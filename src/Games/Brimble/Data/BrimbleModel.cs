namespace Orvix.Games.Brimble;

/// <summary>The levels, the catalogue of shapes and the progress of the shape-fitting puzzle.</summary>
public sealed class BrimbleModel(GameModel entry)
    : GoldModel<BrimbleLevelInfo, BrimbleUserData, BrimbleLevelTypeConfig, BrimbleLevelData, BrimbleUserTimuData>(entry)
{
    public Dictionary<int, SingShapeInfo> singleShapeDic { get; } =
        MapBy(ReadTable<SingShapeConfig>(nameof(SingShapeConfig)).Select(config => new SingShapeInfo(config)), shape => shape.id);

    public Dictionary<int, CompoundShapeInfo> compoundShapeDic { get; } = MapBy(
        ReadTable<CompoundShapeConfig>(nameof(CompoundShapeConfig)).Select(config => new CompoundShapeInfo(config)), shape => shape.id);

    public Dictionary<int, GroupTypeConfig> groupTypeConfigDic { get; } =
        MapBy(ReadTable<GroupTypeConfig>(nameof(GroupTypeConfig)), config => config.index);

    public Dictionary<int, GroupConfig> groupConfigDic { get; } =
        MapBy(ReadTable<GroupConfig>(nameof(GroupConfig)), config => config.index);

    /// <summary>Each level's ladder of unlocks.</summary>
    public ILookup<int, UnlockCompoundShapeInfo> unlockCompoundShapeDic => field ??= levelTypeConfigs
        .Where(row => row.unlockShapeId != BrimbleRoundData.NoShape)
        .ToLookup(row => row.level, row => new UnlockCompoundShapeInfo(row.score, row.unlockShapeId));

    /// <summary>How many steps of a level's ladder a score has reached.</summary>
    public int UnlocksReached(int level, int score) => unlockCompoundShapeDic[level].ToList().FindLastIndex(step => step.score <= score) + 1;

    /// <summary>The shapes of a type that a level may deal at a score.</summary>
    public List<int> GetCompoundShapeList(int level, int score, string type) =>
    [
        .. compoundShapeDic.Values
            .Where(shape => shape.minScoreList[level - 1] is >= 0 and var least && least <= score && shape.typeList[level - 1] == type)
            .Select(shape => shape.id),
    ];

    /// <summary>Rounds for a given step of a question, beginning with a given shape unless that is -1.</summary>
    public BrimbleLevelData? InitTimuData(int level, int timuIndex, int unlockShapeIndex, int shapeId) =>
        EnterTimu(level, timuIndex) ? curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex), unlockShapeIndex, shapeId) : null;

    public void ResetRevokeAndRefreshCount() => userTimuData.Refill(curLevelInfo);

    /// <summary>Stores a run, and saves.</summary>
    public void RecordLastData(
        int level, int timuIndex, int score, MapData mapData, ShapeData shapeData, int removeCount, int revokeCount, int refreshCount)
    {
        var record = Timu(level, timuIndex);
        (record.score, record.mapData, record.shapeData) = (score, mapData, shapeData);
        (record.removeCount, record.revokeCount, record.refreshCount) = (removeCount, revokeCount, refreshCount);
        UpdateUserData();
    }

    protected override BrimbleLevelData? BuildTimu(int timuIndex) =>
        curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex), userTimuData.unlockShapeIndex, BrimbleRoundData.NoShape);

    protected override IEnumerable<NewFindingInfo> ReadNewFindings() => ReadConfig<BrimbleNewFindingInfo>(GameConst.NewFindingSuffix);

    /// <summary>A save holds whole boards, which are too long for the log.</summary>
    protected override void LogSave(string json) { }
}
