namespace Orvix.Games.Mossvik;

/// <summary>A window's slot while a maze is generated.</summary>
public sealed class WindowInfo(int row, int column, int rows, int columns)
{
    public string name = $"{row}_{column}";
    public int index = row * columns + column;
    public int row = row;
    public int column = column;

    /// <summary>Whether a top bar, a right bar or a monster may still be tried here.</summary>
    public bool canTop = row > 0, canRight = column < columns - 1, canAll = true;

    /// <summary>The sides that the edge of the house or a bar has closed.</summary>
    public bool leftClose = column == 0, rightClose = column == columns - 1, topClose = row == 0, downClose = row == rows - 1;

    /// <summary>Whether it holds the hero, the friend or a food; a bar; a monster.</summary>
    public bool hasItem, hasTopRight, hasAll;

    public int hinder = -1;

    /// <summary>Whether one more bar would wall it in.</summary>
    public bool HasOneWayOut => new[] { leftClose, rightClose, topClose, downClose }.Count(closed => !closed) == 1;

    public static int GetStep(WindowInfo a, WindowInfo b) => Math.Abs(a.row - b.row) + Math.Abs(a.column - b.column);
}
