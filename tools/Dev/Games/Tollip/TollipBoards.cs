/*
 * Deals random boards for a fixed table of plans and turns each one that fits its plan into a
 * config row. Rows hands every plan to Find, which deals and solves again and again until the
 * shortest solution has exactly the planned number of moves. Deal and Solve share one list of
 * bars, in which index 0 is the kitten and the rest are planks; move indices refer to that order.
 * Bars never change after dealing, since the search keeps only their starts, packed into one
 * number.
 */
using Orvix.Games.Tollip;

namespace Orvix.Dev.Tollip;

/// <summary>Finds the game's boards: it deals planks at random until the shortest solution is as long as the plan asks.</summary>
static class TollipBoards
{
    const int MostDeals = 400_000;
    /// <summary>
    /// These go into the rows verbatim. Equal texts such as Rain and Bomb stay distinct because one
    /// fills the red column and the other the blue.
    /// </summary>
    const string Rain = "[0]", Dragonfly = "[1]", EitherShow = "[0,1]", Bomb = "[0]", Axe = "[1]", EitherProp = "[0,1]";

    /// <summary>
    /// Outer index is the level, inner the question. Both seed the dice, so inserting or moving a
    /// plan deals new boards for all that shift.
    /// </summary>
    static readonly Plan[][] Levels =
    [
        [
            new(4, 2, 1) { Guide = 0 },
            new(4, 3, 2) { Guide = 1 },
            new(4, 2, 3),
            new(4, 3, 3) { Long = 1 },
            new(4, 3, 3) { Blue = Bomb },
            new(4, 4, 4),
            new(4, 3, 4) { Left = true, Red = Rain },
            new(4, 4, 3) { Long = 1 },
            new(4, 4, 4) { Left = true },
            new(4, 5, 4) { Red = Dragonfly },
            new(4, 5, 4) { Left = true },
            new(4, 5, 5),
        ],
        [
            new(5, 4, 4) { Long = 1 },
            new(5, 4, 5) { Left = true },
            new(5, 5, 5) { Long = 2, Blue = Axe },
            new(5, 5, 6) { Left = true, Long = 1 },
            new(5, 6, 6) { Long = 1, Red = EitherShow },
            new(5, 6, 7) { Long = 1 },
            new(6, 5, 7) { Long = 2 },
            new(6, 6, 8) { Left = true, Long = 2 },
            new(6, 6, 8) { Long = 3, Blue = Bomb },
            new(6, 7, 8) { Left = true, Long = 2 },
            new(6, 7, 9) { Long = 2, Red = Dragonfly },
            new(6, 8, 9) { Long = 3 },
        ],
        [
            new(6, 6, 8) { Long = 3 },
            new(6, 7, 9) { Left = true, Long = 2 },
            new(6, 7, 9) { Long = 3 },
            new(6, 8, 9) { Long = 3, Red = Rain, Blue = Bomb },
            new(6, 8, 10) { Left = true, Long = 2 },
            new(6, 9, 10) { Long = 3 },
            new(6, 9, 10) { Left = true, Long = 3, Blue = Axe },
            new(6, 10, 10) { Long = 3 },
            new(6, 10, 11) { Left = true, Long = 2, Red = EitherShow },
            new(6, 11, 11) { Long = 3 },
            new(6, 11, 11) { Long = 3, Blue = EitherProp },
            new(6, 12, 11) { Left = true, Long = 3 },
        ],
    ];

    /// <summary>
    /// Each job has its own dice, so running in parallel does not affect the boards, and AsOrdered
    /// keeps the rows in table order.
    /// </summary>
    public static IEnumerable<TollipLevelTypeConfig> Rows() =>
        Levels.SelectMany((plans, level) => plans.Select((plan, index) => (plan, level: level + 1, index))).AsParallel().AsOrdered()
            .Select(job => Find(job.plan, job.level, job.index));

    static TollipLevelTypeConfig Find(Plan plan, int level, int index)
    {
        // Level 2, index 3 is seeded with 203. Adding, dropping or reordering a draw in Deal
        // changes the boards that come out.
        var dice = new Random(level * 100 + index);
        for (var deal = 0; deal < MostDeals; deal++)
        {
            if (Deal(plan, level, dice) is not { } bars) continue;
            // A guide can only show one way, so a guided board must not have a second one of the same length.
            if (Solve(bars, plan, out var isOnlyWay) is not { } moves || moves.Count != plan.Optimum || plan.Guide >= 0 && !isOnlyWay)
            {
                continue;
            }
            // In level 1 the kitten may move only once, as the last move.
            if (level == 1 && moves.SkipLast(1).Any(move => move.Bar == 0)) continue;
            // The planks are numbered without the kitten, hence Bar - 1. The moves leave out the
            // last, which is the kitten's own run to the exit.
            return new TollipLevelTypeConfig
            {
                level = level,
                timuIndex = index,
                redPropArrary = plan.Red,
                bluePropArrary = plan.Blue,
                guide = plan.Guide,
                w = plan.Size,
                h = plan.Size,
                d = plan.Left ? 1 : 0,
                y = $"{bars[0].Line + 0.5}",
                catX = $"{bars[0].Start + 1}",
                obstacleArrary = Json.Write(bars.Skip(1).Select(bar => bar.Record).ToList()),
                moveArrary = Json.Write(moves.SkipLast(1)
                    .Select(move => bars[move.Bar].Upright ? new[] { move.Bar - 1, 0, move.By } : [move.Bar - 1, move.By, 0]).ToList()),
            };
        }
        throw new CheckFailedException($"No board was found for level {level}, question {index + 1}: {plan}");
    }

    /// <summary>The kitten, far from its exit, and the planks; null if they did not fit. Level 1's long planks all lie flat.</summary>
    static List<Bar>? Deal(Plan plan, int level, Random dice)
    {
        var back = plan.Size > 5 ? dice.Next(2) : 0;
        List<Bar> bars = [new(false, dice.Next(1, plan.Size - 1), plan.Left ? plan.Size - 2 - back : back, 2)];
        var taken = bars[0].Mask(bars[0].Start);
        for (var tries = 0; bars.Count <= plan.Planks; tries++)
        {
            // Planks already placed may leave no room for another, so the whole deal is given up.
            if (tries > 200) return null;
            // The count includes the kitten, so with Long = 2 the first two planks get length 3.
            var length = bars.Count <= plan.Long ? 3 : 2;
            var upright = dice.Next(2) == 0 && (level > 1 || length == 2);
            var bar = new Bar(upright, dice.Next(plan.Size), dice.Next(plan.Size - length + 1), length);
            // A flat plank never leaves its row, so ahead of the kitten it would block the exit
            // for good.
            if ((taken & bar.Mask(bar.Start)) != 0 || !bar.Upright && bar.Line == bars[0].Line) continue;
            taken |= bar.Mask(bar.Start);
            bars.Add(bar);
        }
        return bars;
    }

    /// <summary>Searches layer by layer; a position is each bar's start, in three bits.</summary>
    static List<(int Bar, int By)>? Solve(List<Bar> bars, Plan plan, out bool isOnlyWay)
    {
        // Starts reach at most 4 on a board of six, which fits three bits; twelve bars need 36
        // bits, hence the long.
        static int StartOf(long position, int bar) => (int)(position >> 3 * bar) & 7;

        var first = bars.Select((bar, index) => (long)bar.Start << 3 * index).Sum();
        Dictionary<long, (long From, int Bar, int By, int Depth, int Ways)> seen = new() { [first] = (0, 0, 0, 0, 1) };
        List<long> layer = [first];
        for (var depth = 1; depth <= plan.Optimum; depth++)
        {
            List<long> next = [];
            foreach (var position in layer)
            {
                var taken = bars.Select((bar, index) => bar.Mask(StartOf(position, index))).Aggregate((a, b) => a | b);
                for (var i = 0; i < bars.Count; i++)
                {
                    var (bar, start) = (bars[i], StartOf(position, i));
                    foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
                    {
                        // Going cell by cell stops the bar at the first obstacle, and every
                        // distance on the way counts as one move.
                        for (var to = start + sign; to >= 0 && to + bar.Length <= plan.Size
                            && (bar.Mask(to) & taken & ~bar.Mask(start)) == 0; to += sign)
                        {
                            var after = position + ((long)(to - start) << 3 * i);
                            // The layer before is complete, so its Ways are final and can be
                            // inherited. Reaching a position again at the same depth sets 2,
                            // meaning more than one, as when two independent planks move in either
                            // order.
                            if (seen.TryAdd(after, (position, i, to - start, depth, seen[position].Ways))) next.Add(after);
                            else if (seen[after].Depth == depth) seen[after] = seen[after] with { Ways = 2 };
                        }
                    }
                }
            }
            layer = next;
            var solved = layer.FindAll(position => StartOf(position, 0) == (plan.Left ? 0 : plan.Size - 2));
            if (solved.Count == 0) continue;
            // Two solved positions in this layer are two solutions, even if each was reached in
            // one way.
            isOnlyWay = solved is [var only] && seen[only].Ways == 1;
            List<(int, int)> moves = [];
            for (var position = solved[0]; position != first; position = seen[position].From)
            {
                moves.Insert(0, (seen[position].Bar, seen[position].By));
            }
            return moves;
        }
        isOnlyWay = false;
        return null;
    }

    /// <summary>What one question should be like; the optimum counts the kitten's last move.</summary>
    sealed record Plan(int Size, int Optimum, int Planks)
    {
        public int Long { get; init; }
        public bool Left { get; init; }
        /// <summary>
        /// Below zero means no guide; from zero up, Find insists on a single shortest solution.
        /// </summary>
        public int Guide { get; init; } = -1;
        public string Red { get; init; } = "";
        public string Blue { get; init; } = "";
    }

    /// <summary>A piece on its row or column, beginning at a cell.</summary>
    sealed record Bar(bool Upright, int Line, int Start, int Length)
    {
        public double[] Record => Upright ? [Line + 0.5, Start + Length / 2.0, 1, Length] : [Start + Length / 2.0, Line + 0.5, 0, Length];

        /// <summary>Its cells, eight bits to a row, if it began at another cell.</summary>
        public ulong Mask(int start) =>
            Upright ? (Length == 2 ? 0x101UL : 0x10101UL) << start * 8 + Line : (1UL << Length) - 1 << Line * 8 + start;
    }
}
