using Orvix.Games.Sorrin;

namespace Orvix.Dev.Sorrin;

/// <summary>Deals the game's boards: pits at random until the shortest safe way is as long as the plan asks, and goes round.</summary>
static class SorrinBoards
{
    const int Questions = 10;

    /// <summary>By level: the fewest and most pits, and the shortest and longest ways in steps, from the first question to the last.</summary>
    static readonly (int FewestPits, int MostPits, int ShortestWay, int LongestWay)[] Plans =
        [(1, 3, 3, 6), (3, 5, 4, 7), (3, 5, 4, 8), (5, 7, 5, 9)];

    /// <summary>The questions that bring an aid: 0 the drone, 1 the car radar.</summary>
    static readonly Dictionary<int, int> Aids = new() { [2] = 0, [5] = 1, [8] = 0, [9] = 1 };

    public static IEnumerable<SorrinLevelTypeConfig> Rows() =>
        Enumerable.Range(1, Plans.Length).SelectMany(level => Enumerable.Range(0, Questions).Select(index => Deal(level, index)));

    static SorrinLevelTypeConfig Deal(int level, int index)
    {
        var (across, up, _) = SorrinBoard.Of(level);
        var plan = Plans[level - 1];
        var pits = plan.FewestPits + (plan.MostPits - plan.FewestPits) * index / (Questions - 1);
        // A blocked direct way takes a detour of at least two steps.
        var steps = Math.Max(index == 0 ? 0 : 4, plan.ShortestWay + (plan.LongestWay - plan.ShortestWay) * index / (Questions - 1));
        var random = new Random(level * 100 + index);
        while (true)
        {
            (int X, int Y) Any() => (random.Next(across), random.Next(up));
            var (start, target) = (Any(), Any());
            var direct = Math.Abs(start.X - target.X) + Math.Abs(start.Y - target.Y);
            if (direct < 1) continue;
            var holes = new HashSet<(int, int)>();
            while (holes.Count < pits)
            {
                var hole = Any();
                if (hole != start && hole != target) holes.Add(hole);
            }
            var way = Shortest(across, up, holes, start, target);
            // The direct way is blocked on all but the first board, which teaches.
            if (way == null || way.Count - 1 != steps || (index > 0 && way.Count - 1 == direct)) continue;
            return new SorrinLevelTypeConfig
            {
                level = level,
                timuIndex = index,
                kengCount = pits,
                playerPosArray = Cell(start),
                playerRotArray = Heading(way[0], way[1]),
                targetPosArray = Cell(target),
                kengPosArray = string.Join("&", holes.Order().Select(Cell)),
                stepCount = steps,
                newFindType = Aids.GetValueOrDefault(index, -1),
                path = string.Join("&", way.Select(Cell)),
            };
        }
    }

    static string Cell((int X, int Y) cell) => $"[{cell.X},{cell.Y},0]";

    static int Heading((int X, int Y) from, (int X, int Y) to) => (to.X - from.X, to.Y - from.Y) switch
    {
        (1, 0) => 0,
        (0, 1) => 90,
        (-1, 0) => 180,
        _ => 270,
    };

    /// <summary>A shortest way through safe cells, from the start to the target, both included.</summary>
    static List<(int X, int Y)>? Shortest(int across, int up, HashSet<(int, int)> holes, (int X, int Y) start, (int X, int Y) target)
    {
        var came = new Dictionary<(int X, int Y), (int, int)> { [start] = start };
        var queue = new Queue<(int X, int Y)>([start]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == target)
            {
                var way = new List<(int, int)> { cell };
                while (way[^1] != start) way.Add(came[way[^1]]);
                way.Reverse();
                return way;
            }
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1), (-1, 0), (0, -1)])
            {
                var next = (X: cell.X + dx, Y: cell.Y + dy);
                if (next.X < 0 || next.Y < 0 || next.X >= across || next.Y >= up || holes.Contains(next) || !came.TryAdd(next, cell)) continue;
                queue.Enqueue(next);
            }
        }
        return null;
    }
}
