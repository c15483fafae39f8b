namespace Orvix.Games.Brimble;

/// <summary>The square of cells. A place is the column and row of a shape's bottom left corner, from the board's own.</summary>
public sealed class Board : Component
{
    public required Image geziParent;

    /// <summary>The layers of the cells and of a dragged shape; their origin is the bottom left corner of the cells.</summary>
    public required Node cellParent, tuxingParent;

    public required Template<BrimGeZi> gezi_pre;

    /// <summary>Row by row, from the bottom.</summary>
    readonly List<BrimGeZi> geziList = [];

    public BrimbleLook look { get; private set; } = null!;

    int Side => look.Side;

    public void InsGeZi(BrimbleModel model, BrimbleLook look)
    {
        this.look = look;
        geziParent.Show(look.Frame);
        cellParent.Position = tuxingParent.Position = new Vector2(-look.geziParentSize / 2);
        for (var index = 0; index < Side * Side; index++)
        {
            geziList.Add(cellParent.Add(gezi_pre()));
            geziList[index].InitData(index % Side, index / Side, model, look);
        }
    }

    /// <summary>The drop rule: every piece must suit the cell under it, while a hole may lie over anything.</summary>
    public bool IsSureDown(CompoundShapeInfo shape, int left, int bottom) =>
        left >= 0 && bottom >= 0 && left + shape.w <= Side && bottom + shape.h <= Side
        && shape.Pieces.All(entry => Cell(left + entry.x, bottom + entry.y).Takes(entry.piece));

    /// <summary>Whether a shape fits anywhere, in any rotation.</summary>
    public bool CheckCanSetIn(CompoundShapeInfo shape) =>
        shape.Rotations.Any(turned => geziList.Exists(corner => IsSureDown(turned, corner.x, corner.y)));

    /// <summary>Puts a shape's pieces into the cells.</summary>
    public void InsJiChuTuXing(CompoundShapeInfo shape, int left, int bottom)
    {
        foreach (var (x, y, piece) in shape.Pieces) Cell(left + x, bottom + y).AddAndJianCe(piece);
    }

    /// <summary>The columns and rows in which every cell is full, each from its bottom or left end.</summary>
    public List<List<BrimGeZi>> FullLines() =>
    [
        .. geziList.GroupBy(cell => cell.x).Concat(geziList.GroupBy(cell => cell.y))
            .Where(line => line.All(cell => cell.geZiType == GeZiType.full)).Select(line => line.ToList()),
    ];

    public MapData Record() => new() { mapDic = geziList.ToDictionary(cell => cell.firstName, cell => cell.RecordLastData()) };

    /// <summary>Cells without a record stay as they are, and records without a cell are passed over.</summary>
    public void Restore(Dictionary<string, GeziData> mapDic)
    {
        foreach (var cell in geziList)
        {
            if (mapDic.TryGetValue(cell.firstName, out var record)) cell.InitData(record);
        }
    }

    BrimGeZi Cell(int x, int y) => geziList[y * Side + x];
}
