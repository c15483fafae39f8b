namespace Orvix.Dev.Rumbel;

/// <summary>
/// What a sign asks, read from its text alone: which of the numbers shown are right, and in what order. It knows
/// nothing of the game's tasks or builder.
/// </summary>
public sealed record RumbelRule(string Sign)
{
    /// <summary>Whether the numbers must go in the returned order.</summary>
    public bool IsOrder => Sign is "从小到大" or "从大到小";

    /// <summary>Whether the right numbers can be known only once every balloon is up.</summary>
    public bool NeedsAll => IsOrder || Sign == "相邻数";

    /// <summary>The right numbers among those shown; in order for the order signs.</summary>
    public List<int> Pick(IReadOnlyCollection<int> shown)
    {
        switch (Sign)
        {
            case "从小到大": return [.. shown.Order()];
            case "从大到小": return [.. shown.OrderDescending()];
            case "单数": return [.. shown.Where(n => n % 2 == 1)];
            case "双数": return [.. shown.Where(n => n % 2 == 0)];
            case "相邻数": return [.. Runs(shown).SelectMany(run => run)];
        }
        var parts = Sign.Split(' ');
        return parts switch
        {
            ["?", ">", var n] => [.. shown.Where(x => x > int.Parse(n))],
            ["?", "<", var n] => [.. shown.Where(x => x < int.Parse(n))],
            [var a, "<", "?", "<", var b] => [.. shown.Where(x => int.Parse(a) < x && x < int.Parse(b))],
            [var b, ">", "?", ">", var a] => [.. shown.Where(x => int.Parse(a) < x && x < int.Parse(b))],
            _ => throw new CheckFailedException($"The sign \"{Sign}\" asks for nothing known."),
        };
    }

    /// <summary>Every three numbers that follow one another among those shown.</summary>
    public static List<int[]> Runs(IEnumerable<int> shown)
    {
        var set = shown.ToHashSet();
        return [.. set.Order().Where(n => set.Contains(n + 1) && set.Contains(n + 2)).Select(n => new[] { n, n + 1, n + 2 })];
    }

    /// <summary>The points of a question, as the game should count them, from its last round's wrong taps.</summary>
    public static int Score(int lastRoundTargets, int lastRoundWrongTaps, int firstRoundTargets)
    {
        var full = 10 * lastRoundTargets;
        var left = full - 2 * lastRoundWrongTaps;
        if (left < 2) left = 2 * firstRoundTargets;
        return (int)Math.Round(left * 100.0 / full, MidpointRounding.ToEven);
    }

    public static int Stars(int score) => score <= 0 ? 0 : score < 60 ? 1 : score < 90 ? 2 : 3;
}
