namespace Orvix.Games.Mossvik;

/// <summary>A way to lay the cards out on their board, with the picture of the empty places that goes with it.</summary>
public sealed record StripLayout(string Wells, int Columns, float Cell, float Gap)
{
    public static readonly StripLayout Compact = new("mossvik/strip-wells-compact", Columns: 6, Cell: 120, Gap: 8);
    public static readonly StripLayout Dense = new("mossvik/strip-wells-dense", Columns: 7, Cell: 92, Gap: 6);
}
