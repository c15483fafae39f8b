namespace Orvix.Games.Brimble;

/// <summary>A shape that the child drags: a small grid of pieces. The fields with "Arrary" hold JSON lists as text.</summary>
public sealed class CompoundShapeConfig
{
    public int id;
    public string shapeName = "";
    public string imageName = "";
    public int newFindingsIndex = -1;

    /// <summary>The grid after each number of clockwise quarter turns: rows from the bottom up, of [id, d]; id -1 is a hole.</summary>
    public string shapeArrary0 = "", shapeArrary1 = "", shapeArrary2 = "", shapeArrary3 = "";

    /// <summary>For each level, the score from which it is dealt (negative for never), and its type letter.</summary>
    public string minScoreArrary = "", typeArrary = "";

    /// <summary>Its colour, RRGGBBAA, which is also a skin of the clear effect.</summary>
    public string skin = "";

    /// <summary>Whether a half turn changes nothing.</summary>
    public bool isRect;
}
