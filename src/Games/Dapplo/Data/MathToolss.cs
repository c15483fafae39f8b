namespace Orvix.Games.Dapplo;

/// <summary>List helpers of the pizza bookkeeping.</summary>
public static class MathToolss
{
    /// <summary>
    /// Whether two lists have as many elements and none of <paramref name="one"/> is missing from <paramref name="another"/>.
    /// Order is ignored, and so are repetitions beyond the count: the test is one-sided.
    /// </summary>
    public static bool ListEquals<T>(IReadOnlyList<T> one, IReadOnlyList<T> another) =>
        one.Count == another.Count && !one.Except(another).Any();
}
