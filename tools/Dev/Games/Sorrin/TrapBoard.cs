namespace Orvix.Dev.Sorrin;

/// <summary>A board as the bot has seen it, in cells from its bottom left: where the pits showed, the car and the portal.</summary>
public sealed record TrapBoard(int Across, int Up, HashSet<(int X, int Y)> Pits, (int X, int Y) Car, (int X, int Y) Portal)
{
    static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public bool IsSafe((int X, int Y) cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Across && cell.Y < Up && !Pits.Contains(cell);

    public IEnumerable<(int X, int Y)> Neighbours((int X, int Y) cell) => Steps.Select(step => (cell.X + step.X, cell.Y + step.Y));

    /// <summary>A shortest way over safe cells from the car to the portal, both included; null when there is none.</summary>
    public List<(int X, int Y)>? Solve()
    {
        var came = new Dictionary<(int, int), (int, int)> { [Car] = Car };
        var queue = new Queue<(int X, int Y)>([Car]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == Portal)
            {
                List<(int X, int Y)> way = [cell];
                while (way[^1] != Car) way.Add(came[way[^1]]);
                way.Reverse();
                return way;
            }
            foreach (var next in Neighbours(cell).Where(IsSafe))
            {
                if (came.TryAdd(next, cell)) queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>A loop of four safe cells from the car, not through the portal, for a turn back across the trail.</summary>
    public List<(int X, int Y)>? Loop()
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            List<(int X, int Y)> loop = [Car, (Car.X + dx, Car.Y), (Car.X + dx, Car.Y + dy), (Car.X, Car.Y + dy)];
            if (loop.All(IsSafe) && !loop.Contains(Portal)) return loop;
        }
        return null;
    }
}
