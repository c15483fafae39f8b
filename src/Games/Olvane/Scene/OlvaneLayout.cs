namespace Orvix.Games.Olvane;

/// <summary>
/// How a board template is laid out: its side in cells, its boxes, and the pitch of its cells. Layout k of the game's
/// table is drawn by template k.
/// </summary>
/// <param name="Rows">Cells down; also across, for every board is square.</param>
/// <param name="BoxRows">Rows of a box; 0 for a board without boxes.</param>
/// <param name="BoxColumns">Columns of a box.</param>
/// <param name="Pitch">The side of a cell, in canvas units.</param>
public sealed record OlvaneLayout(int Rows, int BoxRows, int BoxColumns, float Pitch)
{
    /// <summary>The pictures are drawn 200 units across.</summary>
    public const float PictureSide = 200;

    public static readonly OlvaneLayout[] All = [new(3, 0, 0, 240), new(4, 2, 2, 200), new(5, 0, 0, 166), new(6, 2, 3, 140)];

    /// <summary>The palette offers one picture for each row.</summary>
    public int Pictures => Rows;

    public float Side => Rows * Pitch;

    public float PictureScale => Pitch * 0.86f / PictureSide;

    /// <summary>The centre of cell k, counted row by row from the top left, relative to the board's centre.</summary>
    public Vector2 CellCentre(int k) => new((k % Rows + 0.5f) * Pitch - Side / 2, Side / 2 - (k / Rows + 0.5f) * Pitch);

    /// <summary>Palette slot i, from the top, relative to the palette's centre.</summary>
    public Vector2 SlotCentre(int i) => new(0, (Pictures - 1) / 2f * SlotPitch - i * SlotPitch);

    public float SlotPitch => MathF.Min(Pitch + 14, 880f / Pictures);

    /// <summary>Whether a line between cells is also the edge of a box.</summary>
    public bool IsBoxEdge(int line, bool vertical) => BoxRows != 0 && line % (vertical ? BoxColumns : BoxRows) == 0;
}
