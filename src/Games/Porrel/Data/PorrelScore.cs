namespace Orvix.Games.Porrel;

/// <summary>What a finished question reports: its score and its series.</summary>
public static class PorrelScore
{
    /// <summary>The points that a wrong tap costs.</summary>
    public const int WrongTap = 2;

    /// <summary>The full points (zongfen).</summary>
    const int zongfen = 10;

    const int FewestPoints = 2;

    /// <summary>100 without a mistake, and never less than 20: reaching the goal earns a star.</summary>
    public static int Of(int errorScore) => Math.Max(FewestPoints, zongfen - errorScore) * 100 / zongfen;

    /// <summary>One row of text for each group of terms. Neighbouring rows share the term at which they meet.</summary>
    public static List<string> Series(List<int> terms, List<int> endIndexs) =>
        [.. endIndexs.Prepend(0).Zip(endIndexs, (first, last) => string.Join(' ', terms.Take(first..(last + 1))))];
}
