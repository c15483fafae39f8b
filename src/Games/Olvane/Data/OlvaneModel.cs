namespace Orvix.Games.Olvane;

/// <summary>The levels, board layouts and progress of the picture sudoku.</summary>
public sealed class OlvaneModel : RowModel<OlvaneLevelInfo, OlvaneUserData, OlvaneLevelTypeConfig, OlvaneLevelData>
{
    public const string SudokuSuffix = "Sudoku";

    public OlvaneModel(GameModel entry) : base(entry)
    {
        sudokuInfos = ReadConfig<OlvaneSudokuInfo>(SudokuSuffix);
        // The first row of a layout wins.
        sudokuInfoDic = sudokuInfos.GroupBy(info => info.sudokuIndex).ToDictionary(group => group.Key, group => group.First());
    }

    public List<OlvaneSudokuInfo> sudokuInfos { get; }

    public Dictionary<int, OlvaneSudokuInfo> sudokuInfoDic { get; }

    protected override OlvaneLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(RowsOf(timuIndex));

    /// <summary>The game has no findings.</summary>
    protected override IEnumerable<NewFindingInfo> ReadNewFindings() => [];
}
