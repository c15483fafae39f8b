namespace Orvix.Games.Olvane;

/// <summary>A cell of the board (target: where a picture goes). It tells the pictures when a dragged one comes over it while empty.</summary>
public sealed class SudokuCellTarget : Component, ITriggerEnter, ITriggerExit
{
    static readonly PerRun<Signal<SudokuCellTarget>> Entered = new(() => new()), Exited = new(() => new());

    /// <summary>The cell's background, in its box's colour where a picture is given.</summary>
    public required Image image;

    /// <summary>The box colours.</summary>
    public required Color[] colors;

    /// <summary>Where its picture sits.</summary>
    public required Node itemParent;

    /// <summary>Meets the dragged picture's contact.</summary>
    public required Collider trigger;

    /// <summary>A dragged picture has come over an empty cell.</summary>
    public static Signal<SudokuCellTarget> OnTargetEnter => Entered.Value;

    /// <summary>A dragged picture has left an empty cell.</summary>
    public static Signal<SudokuCellTarget> OnTargetExit => Exited.Value;

    public SudokuCellInfo info { get; private set; } = null!;

    /// <summary>The picture that it holds, or none.</summary>
    public SudokuCellDrag? cellDrag { get; private set; }

    public SudokuGame sudokuGame => field ??= Node.Above<SudokuGame>()!;

    public void InitData(SudokuCellInfo info, SudokuCellDrag? item, int colorIndex)
    {
        this.info = info;
        image.Color = colors[colorIndex].WithAlpha(info.id != 0 ? 1 : 0);
        // A cell with a given picture never takes another, so it needs no contacts.
        trigger.Enabled = info.canTag;
        AddCellDrag(item);
        Node.Name = $"{info.row}-{info.column}-{info.id}";
    }

    /// <summary>Takes a picture in, and has the board count it in its row, column and box.</summary>
    public void AddCellDrag(SudokuCellDrag? item)
    {
        if (item == null) return;
        cellDrag?.Node.Destroy();
        cellDrag = item;
        item.MoveTo(itemParent);
        info.AddTag(item.id);
        sudokuGame.AddTag(this);
    }

    public void RemoveCellDrag()
    {
        if (cellDrag == null) return;
        info.RemoveTag();
        cellDrag = null;
    }

    /// <summary>Lays a refused picture on the cell without holding it.</summary>
    public void Error(SudokuCellDrag item) => item.MoveTo(itemParent);

    /// <summary>Its picture clashes with a drop.</summary>
    public void ShowError() => cellDrag?.ShowError();

    public void Cheer() => cellDrag?.Cheer();

    public void OnTriggerEnter(Collider other)
    {
        if (!info.hasTag && IsPicture(other)) OnTargetEnter.Fire(this);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!info.hasTag && IsPicture(other)) OnTargetExit.Fire(this);
    }

    static bool IsPicture(Collider other) => other.IsAlive && other.Node.Above<SudokuCellDrag>() != null;
}
