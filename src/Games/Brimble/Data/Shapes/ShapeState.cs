namespace Orvix.Games.Brimble;

/// <summary>A piece in a grid or in a cell: a single shape, turned clockwise by some quarters.</summary>
public sealed record ShapeState
{
    public const int Hole = -1;

    public int id;
    public int d;

    /// <summary>In a cell, the skin of the shape that brought it.</summary>
    public string skin = "";

    public string Key => KeyBeside(0);

    /// <summary>A list of any other length than two gives a piece of zeros.</summary>
    public static ShapeState From(List<int>? pair) => pair is [var id, var d] ? new() { id = id, d = d } : new();

    /// <summary>Its key as seen from a piece of some rotation, which stays the same when both are turned together.</summary>
    public string KeyBeside(int referenceD) => $"{id}_{(d - referenceD + 4) % 4}";

    /// <summary>White for anything but eight digits.</summary>
    public Color GetColorBySkin() => skin.Length == 8 ? Color.Hex(skin) : Color.White;
}
