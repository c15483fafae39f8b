namespace Orvix.Games.Olvane;

/// <summary>The template of a picture, with the id that the boards name it by.</summary>
public sealed record ItemTemplate(int id, Template<SudokuCellDrag> make);
