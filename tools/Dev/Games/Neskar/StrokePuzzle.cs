namespace Orvix.Dev.Neskar;

/// <summary>
/// A one-stroke puzzle as a set of grid places (column, row), the walls between pairs of them and the start, with a
/// depth-first search for a path that covers every place. It shares nothing with the game, so it can check it.
/// </summary>
public sealed record StrokePuzzle(HashSet<(int Column, int Row)> Cells, HashSet<((int, int), (int, int))> Walls, (int Column, int Row) Start)
{
    /// <summary>The place that a path should end on, if the puzzle shows one.</summary>
    public (int Column, int Row)? Flag { get; init; }

    /// <summary>Beside each other by column and row: the last cell of a row is not next to the first of the one above.</summary>
    public static bool AreNeighbours((int Column, int Row) a, (int Column, int Row) b) =>
        Math.Abs(a.Column - b.Column) + Math.Abs(a.Row - b.Row) == 1;

    public bool IsWall((int, int) a, (int, int) b) => Walls.Contains((a, b)) || Walls.Contains((b, a));

    /// <summary>Whether one step may go from a to b.</summary>
    public bool CanStep((int, int) a, (int, int) b) => Cells.Contains(b) && AreNeighbours(a, b) && !IsWall(a, b);

    public IEnumerable<(int Column, int Row)> Steps((int Column, int Row) from) =>
        new[] { (from.Column, from.Row + 1), (from.Column, from.Row - 1), (from.Column - 1, from.Row), (from.Column + 1, from.Row) }
            .Where(to => CanStep(from, to));

    /// <summary>Whether a path is a legal covering stroke: it begins at the start, steps to neighbours, repeats nothing, crosses no wall.</summary>
    public bool Covers(IReadOnlyList<(int, int)> path) =>
        path.Count == Cells.Count && path[0] == Start && path.Distinct().Count() == path.Count && path.All(Cells.Contains)
        && path.Zip(path.Skip(1)).All(step => CanStep(step.First, step.Second));

    /// <summary>A covering path from the start, ending on the flag where one is shown if it can; null when there is none.</summary>
    public List<(int Column, int Row)>? Solve()
    {
        List<(int, int)> path = [Start];
        HashSet<(int, int)> seen = [Start];
        return Search(path, seen, mustEndOnFlag: Flag != null) ?? (Flag != null ? Search([Start], [Start], mustEndOnFlag: false) : null);
    }

    List<(int, int)>? Search(List<(int, int)> path, HashSet<(int, int)> seen, bool mustEndOnFlag)
    {
        if (path.Count == Cells.Count) return !mustEndOnFlag || path[^1] == Flag ? [.. path] : null;
        // Fewest onward ways first, which finds a stroke on these small boards at once.
        foreach (var next in Steps(path[^1]).Where(cell => !seen.Contains(cell)).OrderBy(cell => Steps(cell).Count(c => !seen.Contains(c))))
        {
            if (mustEndOnFlag && next == Flag && path.Count + 1 < Cells.Count) continue;
            path.Add(next);
            seen.Add(next);
            if (Search(path, seen, mustEndOnFlag) is { } found) return found;
            path.RemoveAt(path.Count - 1);
            seen.Remove(next);
        }
        return null;
    }
}
