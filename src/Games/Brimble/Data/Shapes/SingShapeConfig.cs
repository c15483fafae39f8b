namespace Orvix.Games.Brimble;

/// <summary>A single shape: all or part of one cell. Its lists are JSON texts of [id, d] pairs, with d relative to this shape.</summary>
public sealed class SingShapeConfig
{
    public int id;
    public string shapeName = "";
    public string imageName = "";

    /// <summary>The sets of pieces that fill a cell together with it.</summary>
    public string chipArrary = "";

    /// <summary>Lists of the pieces that block a cell with it.</summary>
    public string deadArrary = "";
}
