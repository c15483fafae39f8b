namespace Orvix.Games.Vandrel;

/// <summary>One written equation, such as "3+4-2=5". Two with the same text are still two: each counts in the result.</summary>
public sealed class NumberResult(int number, int numberCount, string equation)
{
    /// <summary>The sum.</summary>
    public int number { get; } = number;

    /// <summary>The operands, 2 to 4.</summary>
    public int numberCount { get; } = numberCount;

    public string equation { get; } = equation;
}
