/*
 * Loads the five food tables when constructed and offers each one both as a list and as a lookup
 * by id. For a question, it gathers the order rows and has the current level build the rounds from
 * them.
 */
namespace Orvix.Games.Dapplo;

/// <summary>The levels, orders, food tables and progress of the chef game.</summary>
public sealed class DapploModel : RowModel<DapploLevelInfo, DapploUserData, DapploLevelTypeConfig, DapploLevelData>
{
    public DapploModel(GameModel entry) : base(entry)
    {
        // Each table is requested by the name of its row class, so renaming such a class also
        // changes the config name asked for.
        seasoningInfos = ReadConfig<SeasoningInfo>(nameof(SeasoningInfo));
        ingredientInfos = ReadConfig<IngredientInfo>(nameof(IngredientInfo));
        stapleFoodInfos = ReadConfig<StapleFoodInfo>(nameof(StapleFoodInfo));
        entreeInfos = ReadConfig<EntreeInfo>(nameof(EntreeInfo));
        contornoInfos = ReadConfig<ContornoInfo>(nameof(ContornoInfo));
    }

    public List<SeasoningInfo> seasoningInfos { get; }
    public List<IngredientInfo> ingredientInfos { get; }
    public List<StapleFoodInfo> stapleFoodInfos { get; }
    public List<EntreeInfo> entreeInfos { get; }
    public List<ContornoInfo> contornoInfos { get; }

    // Each table by id, built at first use; the first row of an id wins.
    public Dictionary<int, SeasoningInfo> seasoningInfoDic => field ??= MapBy(seasoningInfos, info => info.id);
    /// <summary>
    /// A map is kept once built, so rows added to its list afterwards don't appear in it.
    /// </summary>
    public Dictionary<int, IngredientInfo> ingredientInfoDic => field ??= MapBy(ingredientInfos, info => info.id);
    public Dictionary<int, StapleFoodInfo> stapleFoodInfoDic => field ??= MapBy(stapleFoodInfos, info => info.id);
    public Dictionary<int, EntreeInfo> entreeInfoDic => field ??= MapBy(entreeInfos, info => info.id);
    public Dictionary<int, ContornoInfo> contornoInfoDic => field ??= MapBy(contornoInfos, info => info.id);

    /// <summary>
    /// Two rows for timuIndex yield two rounds, in the order in which RowsOf returns them.
    /// </summary>
    protected override DapploLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));
}
