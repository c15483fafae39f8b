namespace Orvix.Games.Lumvie;

/// <summary>The levels, the pillar table and the progress of the pillar run.</summary>
public sealed class LumvieModel(GameModel entry)
    : GoldModel<LumvieLevelInfo, LumvieUserData, LumvieLevelTypeConfig, LumvieLevelData, LumvieUserTimuData>(entry)
{
    public const string PillarTable = "PillarInfo";

    public List<PillarInfo> pillarInfos { get; } = ReadTable<PillarInfo>(PillarTable);

    /// <summary>By level, then by size ("w_h"): the pictures of that size, in file order.</summary>
    public Dictionary<int, Dictionary<string, List<PillarInfo>>> pillarDic => field ??= pillarInfos.GroupBy(row => row.level)
        .ToDictionary(level => level.Key, level => level.GroupBy(row => PillarInfo.Key(row.w, row.h)).ToDictionary(size => size.Key, size => size.ToList()));

    /// <summary>
    /// Pillars for a question: with <paramref name="count"/> 0 the first of a fresh run, otherwise that many more for a run
    /// that has passed <paramref name="zzCount"/>. Unlike the two-argument form it leaves the current question record alone.
    /// </summary>
    public LumvieLevelData? InitTimuData(int level, int timuIndex, int zzCount, int count) =>
        EnterTimu(level, timuIndex) ? curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex), zzCount, count) : null;

    /// <summary>Stores a run in its question's record, and saves.</summary>
    public void RecordLastData(int level, int timuIndex, int score, RecordData? recordData)
    {
        var record = Timu(level, timuIndex);
        (record.score, record.recordData) = (score, recordData);
        UpdateUserData();
    }

    protected override LumvieLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex), 0, 0);

    protected override IEnumerable<NewFindingInfo> ReadNewFindings() => [];
}
