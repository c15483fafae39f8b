/*
 * Reads the puzzle tables straight out of the text of YiBiHuaData.cs with regular expressions and
 * checks them without running the game. Table cuts a field's body out of the text, Rows and
 * Numbers split it, and the static fields hold the results as strokes, starts, markers and walls.
 * PuzzleOf joins these into a StrokePuzzle, on which the search tests run. Tables are indexed from
 * 0, while the tests name levels and puzzles from 1 as a player would.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvix.Dev.Neskar;

namespace Orvix.Tests;

/// <summary>
/// The puzzles as they ship, read from the game's source text and its config files with code of this test's own, and
/// judged by a search that shares nothing with the game.
/// </summary>
public partial class NeskarTableTests
{
    /// <summary>
    /// Static fields are set in the order they are written: Source has to come first, as the tables
    /// are cut from it, and Strokes before Walls, which uses level 1 to make its empty lists.
    /// </summary>
    static readonly string Source = File.ReadAllText(Path.Combine(TestApp.ContentFolder, "..", "src/Games/Neskar/Data/YiBiHuaData.cs"));

    static readonly int[][][] Strokes = [.. Enumerable.Range(1, 4).Select(level => Numbers(Table($"L{level}fangKuais")))];
    static readonly int[][] Starts = Numbers(Table("HandIndex"));
    /// <summary>
    /// One marker for each puzzle: -1 for an ordinary one, 0 for a flag and 1 for walls.
    /// </summary>
    static readonly int[][] Markers = Numbers(Table("teshuguanqia"));

    /// <summary>By level from 1: each puzzle's walls as (cell, side).</summary>
    static readonly (int Cell, int Side)[][][] Walls =
    [
        [.. Strokes[0].Select(_ => Array.Empty<(int, int)>())],
        .. Enumerable.Range(2, 3).Select(level => Rows(Table($"teshuguanqia_zhangaiL{level}"))
            .Select(row => Quoted().Matches(row).Select(wall => (int.Parse(wall.Groups[1].Value), int.Parse(wall.Groups[2].Value))).ToArray())
            .ToArray()),
    ];

    /// <summary>
    /// Six cells to a row: 21 becomes column 3 of row 3.
    /// </summary>
    static (int Column, int Row) Place(int cell) => (cell % 6, cell / 6);

    [Fact]
    public void The_tables_hold_the_puzzles_cell_for_cell()
    {
        Assert.Equal([10, 15, 15, 15], Strokes.Select(level => level.Length));
        Assert.Equal([94, 154, 240, 352], Strokes.Select(level => level.Sum(stroke => stroke.Length)));
        // The sums notice a changed cell number that leaves the counts as they were.
        Assert.Equal([1583, 2596, 3827, 5007], Strokes.Select(level => level.Sum(stroke => stroke.Sum())));
        // The table of starts repeats the first cell of each stroke, and the two have to stay in
        // step.
        Assert.Equal(Strokes.Select(level => level.Select(stroke => stroke[0])), Starts);
        Assert.Equal(Strokes.Select(level => level.Length), Markers.Select(level => level.Length));
        Assert.Equal([15, 15, 15], Walls.Skip(1).Select(level => level.Length));
    }

    [Fact]
    public void Every_stroke_steps_to_neighbours_by_column_and_row_and_never_repeats_a_cell()
    {
        foreach (var stroke in Strokes.SelectMany(level => level))
        {
            Assert.All(stroke, cell => Assert.InRange(cell, 0, 35));
            // A repeated cell would make the stroke longer than its set of distinct cells.
            Assert.Equal(stroke.Length, stroke.Distinct().Count());
            Assert.All(stroke.Zip(stroke.Skip(1)), step => Assert.True(StrokePuzzle.AreNeighbours(Place(step.First), Place(step.Second)),
                $"{step.First} and {step.Second} are not neighbours"));
        }
    }

    [Fact]
    public void The_specials_are_where_the_levels_introduce_them()
    {
        (int, int)[] flags = [(1, 9), (2, 2), (2, 5), (2, 7), (3, 11)];
        (int, int)[] walls = [(2, 11), (2, 14), (3, 3), (3, 7), (3, 13), (4, 2), (4, 4), (4, 7), (4, 10), (4, 14)];
        // Adds 1 to both indexes so that the pairs read like the lists above.
        var marked = Markers.SelectMany((level, l) => level.Select((marker, p) => (marker, puzzle: (l + 1, p + 1)))).ToList();
        Assert.Equal(flags, marked.Where(m => m.marker == 0).Select(m => m.puzzle));
        Assert.Equal(walls, marked.Where(m => m.marker == 1).Select(m => m.puzzle));
        Assert.All(marked, m => Assert.InRange(m.marker, -1, 1));
        // Walls stand only in wall puzzles; level 4's tenth is marked as one but has none.
        foreach (var ((level, puzzle), list) in Walls.SelectMany((l, li) => l.Select((w, pi) => ((li + 1, pi + 1), w))))
        {
            // The check runs one way: walls need the marker, but a marker may stand without walls.
            if (list.Length > 0) Assert.Contains((level, puzzle), walls);
        }
        Assert.Empty(Walls[3][9]);
        // Cell 21 of level 4's second puzzle has walls on its upper and right sides.
        Assert.Equal([(21, 0), (21, 3)], Walls[3][1]);
    }

    [Fact]
    public void Every_wall_parts_two_cells_of_its_puzzle_that_the_stroke_does_not_join()
    {
        foreach (var (level, puzzle, stroke, wall) in AllWalls())
        {
            var (a, b) = Parted(wall);
            // Has to come before the next check, because IndexOf gives -1 for a missing cell,
            // which would look like a neighbour of the stroke's first cell at 0.
            Assert.True(stroke.Contains(a) && stroke.Contains(b), $"L{level}-{puzzle}: the wall {wall} is not between two of its cells");
            // Cells next to each other in the stroke differ by 1 here, and then the stored stroke
            // would run through the wall.
            Assert.NotEqual(1, Math.Abs(Array.IndexOf(stroke, a) - Array.IndexOf(stroke, b)));
        }
    }

    [Fact]
    public void Our_own_search_covers_every_puzzle_without_crossing_a_wall()
    {
        foreach (var (level, puzzles) in Strokes.Index())
        {
            foreach (var (index, stroke) in puzzles.Index())
            {
                // Index() counts from 0, while PuzzleOf takes the level from 1 and the puzzle from
                // 0.
                var puzzle = PuzzleOf(level + 1, index);
                var path = puzzle.Solve();
                // The path found is put through Covers as well, so a faulty search cannot pass by
                // returning just any path. The stored stroke then has to meet the same rules.
                Assert.True(path != null && puzzle.Covers(path), $"L{level + 1}-{index + 1} cannot be covered");
                Assert.True(puzzle.Covers([.. stroke.Select(Place)]), $"L{level + 1}-{index + 1}: its own stroke is not a legal one");
            }
        }
    }

    [Fact]
    public void A_flag_puzzle_has_a_single_covering_stroke_and_it_ends_on_the_flag()
    {
        foreach (var (level, puzzle) in (ReadOnlySpan<(int, int)>)[(1, 9), (2, 2), (2, 5), (2, 7), (3, 11)])
        {
            var ends = AllCoverings(PuzzleOf(level, puzzle - 1)).ToList();
            // AllCoverings gives one entry for each path, so a list with a single end proves that
            // there is a single path, not merely a single end.
            Assert.Equal([Place(Strokes[level - 1][puzzle - 1][^1])], ends);
        }
    }

    [Fact]
    public void Some_ordinary_puzzles_of_level_1_can_be_covered_ending_elsewhere_than_their_stroke()
    {
        foreach (var puzzle in (int[])[3, 5, 6, 7, 8])
        {
            var stroke = Strokes[0][puzzle - 1];
            // One covering path that ends elsewhere is enough, and it shows that in these puzzles
            // the last cell of the stroke is not forced.
            Assert.Contains(AllCoverings(PuzzleOf(1, puzzle - 1)), end => end != Place(stroke[^1]));
        }
    }

    [Fact]
    public void The_config_files_name_every_question_and_finding()
    {
        var levels = Json("NeskarConfig");
        Assert.Equal([1, 2, 3, 4], levels.Select(level => (int)level["level"]!));
        Assert.Equal(Strokes.Select(level => level.Length), levels.Select(level => (int)level["total"]!));
        // Levels count from 1 and timuIndex from 0, in the order of the strokes, with a guide of
        // -1 in all rows.
        var rows = Json("NeskarLevelTypeConfig").Select(row => ((int)row["level"]!, (int)row["timuIndex"]!, (int)row["guide"]!)).ToList();
        Assert.Equal(Strokes.SelectMany((level, l) => level.Select((_, i) => (l + 1, i, -1))), rows);
        var findings = Json("NeskarNewFinding");
        Assert.Equal([0, 1, 2], findings.Select(finding => (int)finding["index"]!));
        Assert.All(findings, finding => Assert.NotEqual("", (string)finding["des"]!));
        Assert.All(findings, finding => Assert.True(File.Exists(Path.Combine(TestApp.ContentFolder, $"neskar/art/finding-{finding["index"]}.svg"))));
    }

    /// <summary>The puzzle as a set of places, with its walls between the places they part.</summary>
    public static StrokePuzzle PuzzleOf(int level, int index)
    {
        var stroke = Strokes[level - 1][index];
        HashSet<((int, int), (int, int))> walls = [.. Walls[level - 1][index].Select(Parted)];
        // The tables store no cell for a flag; it stands on the last cell of the stroke.
        var flag = Markers[level - 1][index] == 0 ? Place(stroke[^1]) : ((int, int)?)null;
        return new StrokePuzzle([.. stroke.Select(Place)], walls, Place(stroke[0])) { Flag = flag };
    }

    /// <summary>The two places that a wall on a side of a cell parts: up is row + 1.</summary>
    static ((int, int), (int, int)) Parted((int Cell, int Side) wall)
    {
        var (column, row) = Place(wall.Cell);
        // Sides 0, 1, 2 and 3 are up, down, left and right, and any other number would count as
        // right. A wall on side 0 of cell 15, at (3, 2), parts it from (3, 3), which is cell 21.
        var other = wall.Side switch { 0 => (column, row + 1), 1 => (column, row - 1), 2 => (column - 1, row), _ => (column + 1, row) };
        return ((column, row), other);
    }

    /// <summary>Every wall, with its puzzle's stroke as places.</summary>
    static IEnumerable<(int Level, int Puzzle, (int, int)[] Stroke, (int, int) Wall)> AllWalls() =>
        from level in Enumerable.Range(1, 4)
        from index in Enumerable.Range(0, Strokes[level - 1].Length)
        from wall in Walls[level - 1][index]
        select (level, index + 1, Strokes[level - 1][index].Select(Place).ToArray(), wall);

    /// <summary>The last place of every covering path from the start, one entry for each path.</summary>
    static IEnumerable<(int, int)> AllCoverings(StrokePuzzle puzzle)
    {
        // Walk tries each way on from a cell and takes it back afterwards, so all branches share
        // one set of seen cells. When that set is as large as the puzzle the path is complete, and
        // no unseen step is left to follow.
        List<(int, int)> ends = [];
        void Walk((int, int) at, HashSet<(int, int)> seen)
        {
            if (seen.Count == puzzle.Cells.Count) ends.Add(at);
            // ToList fixes the choices before the loop changes seen, which the filter reads.
            foreach (var next in puzzle.Steps(at).Where(next => !seen.Contains(next)).ToList())
            {
                seen.Add(next);
                Walk(next, seen);
                // Without this the cells of one branch would stay closed to the next, and paths
                // would be missed.
                seen.Remove(next);
            }
        }
        Walk(puzzle.Start, [puzzle.Start]);
        return ends;
    }

    /// <summary>
    /// Takes the text from "field = Lists([" up to the first "]);", across line breaks thanks to
    /// Singleline. A table that is renamed or laid out differently raises an exception instead of
    /// giving empty data.
    /// </summary>
    static string Table(string field) =>
        Regex.Match(Source, field + @" = Lists(<string>)?\(\s*\[(.*?)\]\);", RegexOptions.Singleline) is { Success: true } match
            ? match.Groups[2].Value
            : throw new InvalidDataException($"No table {field}.");

    /// <summary>
    /// A row is what stands between a "[" and the next "]", which works as long as rows hold no
    /// brackets of their own. An empty row gives an empty string and is kept, so the positions
    /// still match the puzzles.
    /// </summary>
    static List<string> Rows(string table) => [.. Regex.Matches(table, @"\[(.*?)\]").Select(row => row.Groups[1].Value)];

    /// <summary>
    /// Empty entries are dropped, so a trailing comma does no harm and an empty row becomes an
    /// empty array.
    /// </summary>
    static int[][] Numbers(string table) =>
        [.. Rows(table).Select(row => row.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int.Parse).ToArray())];

    static List<JsonNode> Json(string name) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"neskar/config/{name}.json")))!.AsArray().OfType<JsonNode>()];

    /// <summary>
    /// A wall is written as cell and side in quotes: "21_3" gives cell 21 and side 3.
    /// </summary>
    [GeneratedRegex("\"(\\d+)_(\\d)\"")]
    private static partial Regex Quoted();
}
