namespace Orvix.Games.Gorvan;

/// <summary>The levels, rounds, moves and progress of the hidden-rabbit game. It has no findings.</summary>
public sealed class GorvanModel : RowModel<GorvanLevelInfo, GorvanUserData, GorvanLevelTypeConfig, GorvanLevelData>
{
    public const string SwapSuffix = "Swap";

    public GorvanModel(GameModel entry) : base(entry)
    {
        swapInfos = ReadConfig<GorvanSwapInfo>(SwapSuffix);
        swapDic = MapBy(swapInfos, info => info.swapIndex);
    }

    public List<GorvanSwapInfo> swapInfos { get; }

    /// <summary>The moves by their index; the first row of an index wins.</summary>
    public Dictionary<int, GorvanSwapInfo> swapDic { get; }

    protected override GorvanLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));

    protected override IEnumerable<NewFindingInfo> ReadNewFindings() => [];
}
