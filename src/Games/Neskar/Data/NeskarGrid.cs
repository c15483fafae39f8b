namespace Orvix.Games.Neskar;

/// <summary>The 6 by 6 grid of the puzzles: a cell's index is row × 6 + column, and row 0 is the bottom one.</summary>
public static class NeskarGrid
{
    public const int Side = 6;
    public const int CellCount = Side * Side;

    public static int Column(int index) => index % Side;

    public static int Row(int index) => index / Side;

    /// <summary>The position key: column, "_", row.</summary>
    public static string Key(int column, int row) => $"{column}_{row}";

    public static string Key(int index) => Key(Column(index), Row(index));
}
