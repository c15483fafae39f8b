namespace Orvix.Games.Brimble;

/// <summary>The state of a cell (gezi).</summary>
public enum GeZiType
{
    empty,
    full,

    /// <summary>Partly filled, and open to further pieces.</summary>
    canDown,

    /// <summary>Partly filled, and blocked for good: its row and column will never clear.</summary>
    notFull,
}
