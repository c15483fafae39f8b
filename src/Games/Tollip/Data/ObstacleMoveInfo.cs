namespace Orvix.Games.Tollip;

/// <summary>One move of a solution: which piece slides, and by how many cells.</summary>
public sealed class ObstacleMoveInfo(int index, int x, int y)
{
    public const int Kitten = -1;

    /// <summary>The plank's place in the round's list, or <see cref="Kitten"/>.</summary>
    public int index = index;

    public int x = x;
    public int y = y;

    public Vector2 Displacement => new(x, y);

    /// <summary>A list of any other length than three gives a record of zeros.</summary>
    public static ObstacleMoveInfo From(List<int>? list) => list is [var index, var x, var y] ? new(index, x, y) : new(0, 0, 0);
}
