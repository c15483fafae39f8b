namespace Orvix.Games.Rumbel;

/// <summary>
/// Draws the numbers of one round for a task from <paramref name="min"/> up to below <paramref name="max"/>: the right
/// ones first, then the wrong ones. A range too small for a pick is a fault.
/// </summary>
/// <param name="t">The right balloons.</param>
/// <param name="e">The wrong balloons.</param>
readonly struct RumbelNumbers(int min, int max, int t, int e)
{
    List<int> All => Span(min, max);

    /// <summary>The sign's text, the numbers, and how many of them, from the first, are right.</summary>
    public (string Question, List<int> Numbers, int RightCount) Draw(RumbelTask task, int optionCount)
    {
        switch (task)
        {
            case RumbelTask.Ascending or RumbelTask.Descending:
                return (task == RumbelTask.Ascending ? "从小到大" : "从大到小", Pick(All, optionCount), optionCount);
            case RumbelTask.Odd or RumbelTask.Even:
                var odd = task == RumbelTask.Odd;
                return (odd ? "单数" : "双数", [.. Pick(Parity(odd), t), .. Pick(Parity(!odd), e)], t);
            case RumbelTask.Consecutive:
                return ("相邻数", Consecutive(), 3);
            case RumbelTask.Greater:
                var above = Rng.Fresh().Next(min + e, max - t);
                return ("? > " + above, [.. Pick(Span(above + 1, max), t), .. Pick(Span(min, above), e)], t);
            case RumbelTask.Less:
                var below = Rng.Fresh().Next(min + t, max - e);
                return ("? < " + below, [.. Pick(Span(min, below), t), .. Pick(Span(below, max), e)], t);
            default:
                return Between(task == RumbelTask.Between);
        }
    }

    /// <summary>
    /// b − 1, b and b + 1, and wrong numbers that neither touch that run nor make a run of three among themselves, so
    /// that the round holds exactly one.
    /// </summary>
    List<int> Consecutive()
    {
        var b = Rng.Fresh().Next(min + 2, max - 2);
        List<int> numbers = [b - 1, b, b + 1];
        List<int> excluded = [b - 2, b - 1, b, b + 1, b + 2];
        List<int> wrong = [];
        for (var drawn = 0; drawn < e; drawn++)
        {
            var completing = All.Where(c => MakesRun(wrong, c)).ToList();
            var next = All.GetRandomItem([.. excluded, .. completing]);
            (excluded, wrong) = ([.. excluded, next], [.. wrong, next]);
        }
        return [.. numbers, .. wrong];
    }

    static bool MakesRun(List<int> wrong, int c) =>
        wrong.Contains(c - 1) && (wrong.Contains(c - 2) || wrong.Contains(c + 1)) || wrong.Contains(c + 1) && wrong.Contains(c + 2);

    /// <summary>A and B enclose exactly the t right numbers; the others lie above B and below A.</summary>
    (string, List<int>, int) Between(bool upward)
    {
        var s = Pick(All, t + e + 2);
        s.Sort();
        var k = Rng.Range(0, e + 1);
        var (a, b) = (s[k], s[k + t + 1]);
        s.SwapList(k);
        s.Remove(b);
        s.Insert(1, b);
        return (upward ? $"{a} < ? < {b}" : $"{b} > ? > {a}", s[2..], t);
    }

    List<int> Parity(bool odd) => [.. All.Where(number => number % 2 == 1 == odd)];

    static List<int> Span(int from, int to) => [.. Enumerable.Range(from, Math.Max(0, to - from))];

    static List<int> Pick(List<int> from, int count) =>
        count <= from.Count ? from.GetRandomList(count) : throw new InvalidOperationException($"{count} of {from.Count} numbers.");
}
