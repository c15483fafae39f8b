namespace Orvix.Games.Olvane;

/// <summary>What a cell of the board holds. <see cref="id"/> is its given picture and never changes; 0 for a cell to fill.</summary>
public sealed class SudokuCellInfo(int palaceId, int row, int column, int id, int index)
{
    /// <summary>-1 on a board without boxes.</summary>
    public readonly int palaceId = palaceId;

    public readonly int row = row;
    public readonly int column = column;
    public readonly int id = id;

    /// <summary>Row by row, from 0.</summary>
    public readonly int index = index;

    /// <summary>The picture that it holds now, 0 for none.</summary>
    public int taggedId { get; private set; } = id;

    public bool hasTag { get; private set; } = id != 0;

    /// <summary>The cell started empty, so the child may fill it.</summary>
    public bool canTag { get; } = id == 0;

    public void AddTag(int insertId) => (taggedId, hasTag) = (insertId, true);

    public void RemoveTag() => (taggedId, hasTag) = (0, false);
}
