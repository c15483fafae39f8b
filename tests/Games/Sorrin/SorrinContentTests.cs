/*
 * Reads the trap path game's JSON tables and checks each board against fixed limits and a search
 * of its own. Table loads a file, Cell and Cells turn its position texts into coordinates,
 * Distance finds the shortest safe way and AssertWalk checks a way written in the data. The main
 * test runs these over the questions of each level, and a second one checks the findings and their
 * pictures. Nothing of the game is run, so a failure points at the data or at the limits written
 * here.
 */
using System.Text.Json;

namespace Orvix.Tests;

/// <summary>The shipped boards, read and checked with code of the test's own: no loader and no rule of the game.</summary>
public class SorrinContentTests
{
    /// <summary>
    /// Board sizes and pit limits are written out here because the test does not take them from the
    /// game; a board that changes its size needs its entry changed too.
    /// </summary>
    static readonly Dictionary<int, (int Across, int Up)> Grids = new() { [1] = (4, 3), [2] = (5, 4), [3] = (4, 4), [4] = (5, 4) };
    static readonly Dictionary<int, (int Fewest, int Most)> PitCounts = new() { [1] = (1, 3), [2] = (3, 5), [3] = (3, 5), [4] = (5, 7) };

    static JsonElement[] Table(string name) =>
        [.. JsonDocument.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "sorrin", "config", name + ".json"))).RootElement.EnumerateArray()];

    /// <summary>"[x,y,0]" in whole numbers without spaces, or a failure.</summary>
    static (int X, int Y) Cell(string text)
    {
        // The third number must be there and whole, but it is dropped: a board is checked in two
        // dimensions.
        var match = System.Text.RegularExpressions.Regex.Match(text, @"^\[(-?\d+),(-?\d+),(-?\d+)\]$");
        Assert.True(match.Success, $"'{text}' is not a triple of whole numbers.");
        return (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
    }

    /// <summary>
    /// An empty text splits into one empty piece, which Cell refuses. A board therefore needs at
    /// least one pit, and the optional path is tested for its length before it comes here.
    /// </summary>
    static List<(int X, int Y)> Cells(string list) => [.. list.Split('&').Select(Cell)];

    /// <summary>The fewest steps between two cells over safe cells, by a flood fill; null when the pits cut them apart.</summary>
    static int? Distance((int Across, int Up) grid, HashSet<(int, int)> pits, (int X, int Y) from, (int X, int Y) to)
    {
        // Holds each reached cell with its step count. The queue hands cells out in order of
        // distance, so the first count stored for a cell is its smallest, and TryAdd keeps it and
        // stops the cell from being queued twice.
        var steps = new Dictionary<(int, int), int> { [from] = 0 };
        var front = new Queue<(int X, int Y)>([from]);
        while (front.TryDequeue(out var cell))
        {
            foreach (var next in new[] { (cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1) })
            {
                if (next.Item1 < 0 || next.Item2 < 0 || next.Item1 >= grid.Across || next.Item2 >= grid.Up || pits.Contains(next)) continue;
                if (steps.TryAdd(next, steps[cell] + 1)) front.Enqueue(next);
            }
        }
        return steps.TryGetValue(to, out var found) ? found : null;
    }

    static void AssertWalk((int Across, int Up) grid, HashSet<(int, int)> pits, List<(int X, int Y)> way, (int, int) start, (int, int) end)
    {
        Assert.Equal((start, end), (way[0], way[^1]));
        Assert.All(way, cell => Assert.True(cell.X >= 0 && cell.Y >= 0 && cell.X < grid.Across && cell.Y < grid.Up && !pits.Contains(cell)));
        // Neighbouring cells of a way must differ by 1 in total, which rules out diagonal steps,
        // jumps and standing still: (0,1) to (0,2) passes, (0,1) to (1,2) does not.
        Assert.All(way.Zip(way.Skip(1)), pair => Assert.Equal(1, Math.Abs(pair.First.X - pair.Second.X) + Math.Abs(pair.First.Y - pair.Second.Y)));
    }

    [Fact]
    public void Every_board_is_well_formed_safe_and_solvable_and_the_levels_rise_gently()
    {
        var levels = Table("SorrinConfig");
        Assert.Equal([1, 2, 3, 4], levels.Select(level => level.GetProperty("level").GetInt32()));
        var rows = Table("SorrinLevelTypeConfig");
        foreach (var level in levels)
        {
            var number = level.GetProperty("level").GetInt32();
            var mine = rows.Where(row => row.GetProperty("level").GetInt32() == number).ToList();
            Assert.Equal(level.GetProperty("total").GetInt32(), mine.Count);
            // Questions must be numbered from 0 without gaps and stand in the table in that order.
            Assert.Equal(Enumerable.Range(0, mine.Count), mine.Select(row => row.GetProperty("timuIndex").GetInt32()));
            Assert.InRange(mine.Count, 8, 12);
            var grid = Grids[number];
            var blocked = 0;
            foreach (var row in mine)
            {
                string Text(string field) => row.GetProperty(field).GetString()!;
                var pits = Cells(Text("kengPosArray"));
                var set = pits.ToHashSet();
                var (start, portal) = (Cell(Text("playerPosArray")), Cell(Text("targetPosArray")));
                var label = $"L{number}-{row.GetProperty("timuIndex").GetInt32() + 1}";
                Assert.True(pits.Count == set.Count, $"{label} has two pits on one cell.");
                Assert.InRange(pits.Count, PitCounts[number].Fewest, PitCounts[number].Most);
                Assert.All(pits, pit => Assert.True(pit.X >= 0 && pit.Y >= 0 && pit.X < grid.Across && pit.Y < grid.Up, $"{label}: a pit off the board."));
                Assert.True(start != portal && !set.Contains(start) && !set.Contains(portal), $"{label}: start or portal unsafe.");
                Assert.Contains(row.GetProperty("playerRotArray").GetInt32(), new[] { 0, 90, 180, 270 });
                var steps = Distance(grid, set, start, portal);
                Assert.True(steps is >= 3 and <= 10, $"{label}: the safe way takes {steps} steps.");
                // A board is blocked when its safe way is longer than the direct distance. From
                // (0,0) to (3,2) the direct way takes 5 steps, so a safe way of 7 counts and one
                // of 5 does not.
                if (steps > Math.Abs(start.X - portal.X) + Math.Abs(start.Y - portal.Y)) blocked++;
                var aid = row.GetProperty("newFindType").GetInt32();
                Assert.Contains(aid, new[] { -1, 0, 1 });
                if (row.GetProperty("timuIndex").GetInt32() == 0) Assert.Equal(-1, aid);
                // A way is optional, except that a row with aid 0, the drone's, must have one. A
                // given way has to be safe and join start to portal, but after question 0 it may
                // be longer than the shortest.
                if (Text("path") is { Length: > 0 } path)
                {
                    var way = Cells(path);
                    AssertWalk(grid, set, way, start, portal);
                    // Question 0's way also places the tutorial's markers, which the hand follows.
                    if (row.GetProperty("timuIndex").GetInt32() == 0) Assert.Equal(steps, way.Count - 1);
                }
                else Assert.NotEqual(0, aid);
            }
            // At most two boards of a level may leave a direct way open.
            Assert.True(blocked >= mine.Count - 2, $"Level {number}: the direct way is open on {mine.Count - blocked} boards.");
            Assert.Contains(mine, row => row.GetProperty("timuIndex").GetInt32() == 0 && row.GetProperty("path").GetString() != "");
        }
    }

    [Fact]
    public void The_findings_are_the_drone_then_the_car_radar_each_with_its_picture()
    {
        // The index must match the place in the table as well as the number in the picture's file
        // name.
        var findings = Table("SorrinNewFinding");
        Assert.Equal([0, 1], findings.Select(finding => finding.GetProperty("index").GetInt32()));
        Assert.All(findings, finding => Assert.False(string.IsNullOrWhiteSpace(finding.GetProperty("des").GetString())));
        foreach (var index in new[] { 0, 1 }) Assert.True(File.Exists(Path.Combine(TestApp.ContentFolder, "sorrin", "art", $"finding-{index}.svg")));
    }
}
