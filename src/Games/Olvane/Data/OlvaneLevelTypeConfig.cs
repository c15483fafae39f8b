namespace Orvix.Games.Olvane;

/// <summary>One board of a question.</summary>
public sealed class OlvaneLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The layout, and the board template that draws it.</summary>
    public int sudokuIndex;

    /// <summary>A JSON list as text: one picture id a cell, row by row; 0 is a cell for the child to fill.</summary>
    public string cellIdArrary = "";
}
