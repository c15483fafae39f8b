namespace Orvix.Games.Porrel;

/// <summary>The four places, seen from a planet, where the next one can stand. A path never leads left.</summary>
public static class Slot
{
    public const int Up = 0, ForwardUp = 1, ForwardDown = 2, Down = 3;

    public static readonly IReadOnlyList<int> optionIndexList = [Up, ForwardUp, ForwardDown, Down];

    /// <summary>Each slot's step on the grid.</summary>
    public static readonly IReadOnlyList<int> xList = [0, 1, 1, 0], yList = [2, 1, -1, -2];

    public static bool IsForward(int slot) => slot is ForwardUp or ForwardDown;

    /// <summary>The slot that leads straight back after a step; none does after a forward one.</summary>
    public static int? Back(int slot) => slot switch { Up => Down, Down => Up, _ => null };
}
