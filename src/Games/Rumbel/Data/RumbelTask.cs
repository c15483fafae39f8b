namespace Orvix.Games.Rumbel;

/// <summary>What the sign asks for.</summary>
public enum RumbelTask
{
    /// <summary>Every balloon, the smallest number first.</summary>
    Ascending,

    /// <summary>Every balloon, the largest number first.</summary>
    Descending,

    Odd,
    Even,

    /// <summary>The three numbers that follow one another.</summary>
    Consecutive,

    /// <summary>The numbers above a pivot.</summary>
    Greater,

    /// <summary>The numbers below a pivot; the pivot itself may be a wrong balloon.</summary>
    Less,

    /// <summary>The numbers between two bounds, written "A &lt; ? &lt; B".</summary>
    Between,

    /// <summary>The same, written "B &gt; ? &gt; A".</summary>
    BetweenDown,

    /// <summary>A question without rounds.</summary>
    None,
}
