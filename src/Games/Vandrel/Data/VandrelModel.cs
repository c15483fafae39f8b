/*
 * Reads the balloon and monster tables on construction, and builds a question by handing its rows
 * to the current level, which looks up monsters here.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The levels, questions, monsters and progress of the number-balloon battle.</summary>
public sealed class VandrelModel : RowModel<VandrelLevelInfo, VandrelUserData, VandrelLevelTypeConfig, VandrelLevelData>
{
    public VandrelModel(GameModel entry) : base(entry)
    {
        ballInfoDic = MapBy(ReadConfig<BallInfo>("Ball"), info => info.id);
        monsterInfoDic = MapBy(ReadConfig<MonsterInfo>("Monster"), info => info.id);
    }

    public Dictionary<BallKind, BallInfo> ballInfoDic { get; }
    /// <summary>
    /// Round indexes this by each drawn kind, so a kind that a row names but the table lacks makes
    /// the lookup throw.
    /// </summary>
    public Dictionary<MonsterKind, MonsterInfo> monsterInfoDic { get; }

    protected override VandrelLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));

    protected override IEnumerable<NewFindingInfo> ReadNewFindings() => ReadConfig<VandrelNewFindingInfo>(GameConst.NewFindingSuffix);
}
