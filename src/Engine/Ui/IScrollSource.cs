namespace Orvix.Engine;

/// <summary>Supplies the cells of a <see cref="ScrollList"/>.</summary>
public interface IScrollSource
{
    int CellCount { get; }

    /// <summary>The length of a cell along the list.</summary>
    float CellSize(int index);

    /// <summary>Takes a cell with <see cref="ScrollList.TakeCell{T}"/> and fills it with a record.</summary>
    Node Cell(ScrollList list, int index);
}
