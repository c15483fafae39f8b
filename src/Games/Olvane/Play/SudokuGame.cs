namespace Orvix.Games.Olvane;

/// <summary>
/// A board of one layout: it lays out the cells and the palette, keeps which pictures lie in which rows, columns and boxes,
/// refuses a repeat, and cheers and reports the score when every cell holds a picture.
/// </summary>
public sealed class SudokuGame : Component
{
    const float CheerDelay = 2.001f;
    const float ScoreDelay = 0.2f;

    /// <summary>The cheer runs over every cell in turn in this time, whatever their number.</summary>
    const float CheerSeconds = 1;

    /// <summary>From the last picture placed to the score: a pause, the cheer, and a moment.</summary>
    public const float EndSeconds = CheerDelay + CheerSeconds + ScoreDelay;

    /// <summary>One slot a cell, row by row.</summary>
    public required Node cellParent;

    public required Template<SudokuCellTarget> targetPrefab;

    /// <summary>One slot a palette picture.</summary>
    public required Node itemParent;

    /// <summary>One template a picture.</summary>
    public required List<ItemTemplate> dragPrefabs;

    /// <summary>Holds a picture while it is dragged.</summary>
    public required Node dragParent;

    public required Node effectParent;
    public required Template<SceneObject> effectPrefab;

    /// <summary>Tells the final score, 0 to 100.</summary>
    public readonly Signal<int> OnSudokuGameover = new();

    /// <summary>Picture id → the cells that hold it now; box → its cells that hold a picture now; both in the order filled.</summary>
    readonly Dictionary<int, List<SudokuCellTarget>> rwDic = [], pDic = [];

    Dictionary<int, Template<SudokuCellDrag>> dragPrefabDic => field ??= dragPrefabs.ToDictionary(item => item.id, item => item.make);

    public OlvaneRoundData roundData { get; private set; } = null!;
    public OlvaneSudokuInfo sudokuInfo { get; private set; } = null!;

    /// <summary>Empty cells still to fill.</summary>
    public int leftCount { get; set; }

    public int maxScore { get; private set; }
    public int score { get; set; }
    public bool isGameover { get; private set; }

    /// <summary>The pause between two cheering cells.</summary>
    float singleTime = CheerSeconds;

    public void InitData(OlvaneRoundData roundData, OlvaneSudokuInfo sudokuInfo)
    {
        (this.roundData, this.sudokuInfo) = (roundData, sudokuInfo);
        singleTime = CheerSeconds / roundData.cellIdList.Count;
        var empty = roundData.cellIdList.CountTimes(0);
        maxScore = score = OlvaneScore.PerCell * empty;
        leftCount = empty;
        var colours = Json.ReadList<int>(sudokuInfo.colorArrary);
        // Cells are made column by column; each goes into the slot of its row-major index.
        for (var c = 0; c < sudokuInfo.column; c++)
        {
            for (var r = 0; r < sudokuInfo.row; r++)
            {
                var k = r * sudokuInfo.column + c;
                var id = roundData.cellIdList[k];
                var palace = sudokuInfo.PalaceOf(r, c);
                var cell = cellParent.Children[k].Add(targetPrefab());
                var info = new SudokuCellInfo(palace, r, c, id, k);
                SudokuCellDrag? item = null;
                if (id != 0)
                {
                    item = cell.itemParent.Add(NewItem(id));
                    item.InitData(false, dragParent);
                }
                cell.InitData(info, item, palace == -1 ? 0 : colours[palace]);
            }
        }
        foreach (var (i, template) in dragPrefabs.Index()) itemParent.Children[i].Add(NewItem(template.id)).InitData(true, dragParent);
        SudokuCellDrag.EnableDrag();
    }

    /// <summary>A new picture, not yet placed anywhere.</summary>
    public SudokuCellDrag NewItem(int id) => dragPrefabDic[id]();

    /// <summary>One more cell is filled; the last one ends the board.</summary>
    public void AddTag()
    {
        if (--leftCount == 0) Run(gameover());
    }

    /// <summary>Counts a filled cell in its picture's list and in its box.</summary>
    public void AddTag(SudokuCellTarget target)
    {
        ListOf(rwDic, target.info.taggedId).Add(target);
        if (target.info.palaceId != -1) ListOf(pDic, target.info.palaceId).Add(target);
    }

    /// <summary>Called while the cell still holds its picture, so that its id is known.</summary>
    public void RemoveTag(SudokuCellTarget target)
    {
        rwDic.GetValueOrDefault(target.info.taggedId)?.Remove(target);
        if (target.info.palaceId != -1) pDic.GetValueOrDefault(target.info.palaceId)?.Remove(target);
    }

    /// <summary>The cells whose pictures clash with a picture in an empty cell; one found twice is listed twice.</summary>
    public List<SudokuCellTarget>? GetErrorTargetList(SudokuCellTarget target, int insertId)
    {
        List<SudokuCellTarget> clashes = [];
        foreach (var cell in rwDic.GetValueOrDefault(insertId) ?? [])
        {
            if (cell.info.row == target.info.row || cell.info.column == target.info.column) clashes.Add(cell);
        }
        if (pDic.GetValueOrDefault(target.info.palaceId)?.Find(cell => cell.info.taggedId == insertId) is { } inBox) clashes.Add(inBox);
        return clashes.Count == 0 ? null : clashes;
    }

    /// <summary>Whether a picture may go into an empty cell; when not, the clashing pictures have been told.</summary>
    public bool CanSetNumber(SudokuCellTarget target, int insertId)
    {
        var clashes = GetErrorTargetList(target, insertId);
        if (clashes == null) return true;
        foreach (var cell in clashes) cell.ShowError();
        return false;
    }

    static List<SudokuCellTarget> ListOf(Dictionary<int, List<SudokuCellTarget>> map, int key) =>
        map.TryGetValue(key, out var list) ? list : map[key] = [];

    IEnumerable<Wait> gameover()
    {
        isGameover = true;
        effectParent.Add(effectPrefab());
        SudokuCellDrag.DisableDrag();
        var cells = Node.AllBelow<SudokuCellTarget>().ToList();
        yield return Wait.Seconds(CheerDelay);
        foreach (var cell in cells)
        {
            cell.Cheer();
            yield return Wait.Seconds(singleTime);
        }
        yield return Wait.Seconds(ScoreDelay);
        score = OlvaneScore.Final(score, maxScore);
        OnSudokuGameover.Fire(score);
    }
}
