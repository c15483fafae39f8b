namespace Orvix.Games.Wendral;

/// <summary>The levels, questions, artifacts, slot layouts, fragments, guide steps and progress of the claw game.</summary>
public sealed class WendralModel : RowModel<WendralLevelInfo, WendralUserData, WendralLevelTypeConfig, WendralLevelData>
{
    public const string ChipResource = "ChipInfo", PosResource = "PosInfo", PieceResource = "PieceInfo", GuideSuffix = "GuideInfo";

    public WendralModel(GameModel entry) : base(entry)
    {
        chipInfos = ReadTable<ChipInfo>(ChipResource);
        posInfos = ReadTable<PosInfo>(PosResource);
        guideInfos = ReadConfig<GuideInfo>(GuideSuffix);
        pieceInfos = ReadTable<PieceInfo>(PieceResource);
        chipInfoDic = MapBy(chipInfos, chip => chip.level + "_" + chip.key);
        posInfoDic = posInfos.GroupBy(pos => pos.typeIndex).ToDictionary(family => family.Key, family => family.ToList());
        pieceDic = pieceInfos.GroupBy(piece => piece.level).ToDictionary(level => level.Key, level => MapBy(level, piece => piece.key));
    }

    public List<ChipInfo> chipInfos { get; }
    public List<PosInfo> posInfos { get; }

    /// <summary>The guide steps: 0 the first fragment, 1 the scroll, 2 the first gift animal.</summary>
    public List<GuideInfo> guideInfos { get; }

    public List<PieceInfo> pieceInfos { get; }

    /// <summary>The artifacts by level, "_" and key; the first row of a key wins.</summary>
    public Dictionary<string, ChipInfo> chipInfoDic { get; }

    /// <summary>The slot layouts by family, in file order.</summary>
    public Dictionary<int, List<PosInfo>> posInfoDic { get; }

    /// <summary>The fragments by level, then by option; the first row of a key within a level wins.</summary>
    public Dictionary<int, Dictionary<string, PieceInfo>> pieceDic { get; }

    protected override WendralLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));
}
