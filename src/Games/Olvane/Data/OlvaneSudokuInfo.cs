namespace Orvix.Games.Olvane;

/// <summary>A board layout: its size and its boxes (gong: palaces). <see cref="palaceRow"/> 0 means no boxes.</summary>
public sealed class OlvaneSudokuInfo
{
    public int sudokuIndex;
    public int row;
    public int column;
    public int palaceRow;
    public int palaceColumn;

    /// <summary>A JSON list as text: a colour index for each box, in box order.</summary>
    public string colorArrary = "";

    public bool HasPalaces => palaceRow != 0;

    /// <summary>The box of a cell, counted row by row; -1 on a board without boxes.</summary>
    public int PalaceOf(int r, int c) => HasPalaces ? c / palaceColumn + r / palaceRow * (column / palaceColumn) : -1;
}
