/*
 * Checks that the board data, the board templates and the art of the picture sudoku agree with one
 * another, without playing a game. `Questions`, `Layouts` and `Levels` are parsed once and shared
 * by the tests, which only read them. A question's `sudokuIndex` leads through `LayoutOf` to the
 * side and box size of its board, while `CellsOf` gives its cells row by row, with 0 for an empty
 * one. The nested `Layout` holds the clash rule and fills a copy of a board step by step.
 * Templates are built inside a bare app, and lengths come straight from the rig and sound files.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvix.Games.Olvane;

namespace Orvix.Tests;

/// <summary>
/// The shipped boards, read as plain JSON and judged by a solver of this test's own; the board templates, which must hold a
/// slot for every cell and every picture that the boards name; and the pictures' animations and sounds, read from their files.
/// </summary>
public partial class OlvaneBoardTests
{
    /// <summary>What every picture plays: at rest, on the shelf, held, accepted (twice the second) and refused or clashing.</summary>
    static readonly string[] Animations = ["idle0", "idle1", "idle2", "idle3", "held", "right0", "right1", "error0", "error1"];

    static readonly List<JsonNode> Questions = Read("OlvaneLevelTypeConfig"), Layouts = Read("OlvaneSudoku"), Levels = Read("OlvaneConfig");

    [Fact]
    public void Every_board_has_a_cell_a_number_each_of_its_pictures_and_some_empty_cells()
    {
        foreach (var row in Questions)
        {
            var (layout, cells) = (LayoutOf(row), CellsOf(row));
            Assert.Equal(layout.Side * layout.Side, cells.Length);
            Assert.All(cells, id => Assert.InRange(id, 0, layout.Side));
            // A board with no empty cell would leave nothing to play, so at least one 0 is
            // required.
            Assert.InRange(cells.Count(id => id == 0), 1, 20);
        }
    }

    [Fact]
    public void Boxes_tile_their_boards_and_each_has_a_colour_of_the_cells()
    {
        Assert.Equal(OlvanePieces.Boards.Count, Layouts.Count);
        using var app = TestApp.Bare();
        foreach (var (index, node) in Layouts.Index())
        {
            var layout = Layout.Of(node);
            // The layouts must stand in the file in the order of their index, because the template
            // test looks them up by position with `Layouts[group.Key]`.
            Assert.Equal(index, layout.Index);
            // `Layout` keeps a single side, taken from the rows, so a board has to be square.
            Assert.Equal(layout.Side, (int)node["column"]!);
            var colours = System.Text.Json.JsonSerializer.Deserialize<int[]>((string)node["colorArrary"]!)!;
            var board = OlvanePieces.Boards[index]();
            var shades = board.targetPrefab().colors.Length;
            // Zero box rows mean a board without boxes, which has one colour for the whole board.
            // Otherwise there is one colour per box: a side of 6 with boxes of 2 by 3 gives 36 / 6
            // = 6 colours.
            if (layout.BoxRows == 0) Assert.Single(colours);
            else
            {
                Assert.Equal((0, 0), (layout.Side % layout.BoxRows, layout.Side % layout.BoxColumns));
                Assert.Equal(layout.Side * layout.Side / (layout.BoxRows * layout.BoxColumns), colours.Length);
            }
            // The colours are positions in the `colors` of the target prefab, so one past the end
            // would have no shade.
            Assert.All(colours, colour => Assert.InRange(colour, 0, shades - 1));
        }
    }

    [Fact]
    public void Every_template_holds_a_slot_for_each_cell_and_each_picture_of_its_boards()
    {
        using var app = TestApp.Bare();
        // Questions with the same index share one template, so the pictures of the whole group are
        // gathered before they are compared with it.
        foreach (var group in Questions.GroupBy(row => (int)row["sudokuIndex"]!))
        {
            var (layout, board) = (Layout.Of(Layouts[group.Key]), OlvanePieces.Boards[group.Key]());
            Assert.Equal(layout.Side * layout.Side, board.cellParent.Children.Count);
            Assert.Equal(layout.Side, board.dragPrefabs.Count);
            Assert.Equal(board.dragPrefabs.Count, board.itemParent.Children.Count);
            // Two prefabs with the same id would satisfy the count above and still leave a picture
            // out.
            Assert.Equal(board.dragPrefabs.Count, board.dragPrefabs.Select(item => item.id).Distinct().Count());
            // The first set is the one that must be contained: the template may offer pictures
            // that no board names, but not the reverse.
            Assert.Superset(group.SelectMany(CellsOf).Where(id => id != 0).ToHashSet(), board.dragPrefabs.Select(item => item.id).ToHashSet());
        }
    }

    [Fact]
    public void Every_board_is_free_of_clashes_and_can_be_filled_one_certain_cell_at_a_time()
    {
        foreach (var row in Questions)
        {
            var (layout, cells) = (LayoutOf(row), CellsOf(row));
            // A given is tested against its own board as it stands; that works because `Sees`
            // leaves out the cell itself.
            for (var k = 0; k < cells.Length; k++) Assert.True(cells[k] == 0 || layout.Allows(cells, k, cells[k]), $"{row} clashes at {k}.");
            Assert.True(layout.FillsByCertainSteps(cells), $"{row} needs a guess.");
        }
    }

    [Fact]
    public void The_four_levels_play_their_rows_and_grow_gently()
    {
        Assert.Equal([1, 2, 3, 4], Levels.Select(level => (int)level["level"]!));
        foreach (var level in Levels)
        {
            var rows = Questions.Where(row => (int)row["level"]! == (int)level["level"]!).ToList();
            Assert.Equal((int)level["total"]!, rows.Count);
            // The rows of a level must stand in the file in playing order, numbered from 0 without
            // a gap.
            Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => (int)row["timuIndex"]!));
            Assert.Single(rows.Select(row => (int)row["sudokuIndex"]!).Distinct());
            var empty = rows.Select(row => CellsOf(row).Count(id => id == 0)).ToList();
            // Neighbouring rows are paired, and the later one may have as many empty cells or up
            // to two more: 3, 4, 6 passes, while 4, 3 and 3, 6 both fail.
            Assert.All(empty.Zip(empty.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 2));
            Assert.Equal(rows.Count, rows.Select(row => (string)row["cellIdArrary"]!).Distinct().Count());
        }
    }

    [Fact]
    public void Every_picture_has_its_animations_and_its_refusal_lasts_longer_than_its_two_sounds()
    {
        var rigs = Directory.GetFiles(Path.Combine(TestApp.ContentFolder, "olvane/art"), "*.rig");
        Assert.Equal(6, rigs.Length);
        // The refused picture takes its sounds with it when it goes: a bump, a pause of 0.2 s, then an "uh-oh".
        var sounds = Seconds("bump") + 0.2 + Seconds("uh-oh");
        foreach (var rig in rigs)
        {
            var lengths = AnimationLengths(File.ReadAllText(rig));
            Assert.All(Animations, name => Assert.True(lengths.ContainsKey(name), $"{Path.GetFileName(rig)} has no {name}."));
            Assert.True(lengths["error0"] > sounds, $"The refusal of {Path.GetFileName(rig)} ends before its sounds ({lengths["error0"]} s, {sounds:0.00} s).");
        }
    }

    /// <summary>An animation is a length in seconds, or another one's name.</summary>
    static Dictionary<string, double> AnimationLengths(string rig)
    {
        Dictionary<string, double> lengths = [];
        // Lines are read from top to bottom, so an animation that borrows its length must come
        // after the one it names; otherwise the lookup throws. With "animation a 1.5" and then
        // "animation b = a", both last 1.5 s.
        foreach (Match line in AnimationLine().Matches(rig))
        {
            var (name, length) = (line.Groups["name"].Value, line.Groups["seconds"].Value);
            // The invariant culture keeps the dot a decimal point on a machine whose own culture
            // uses a comma.
            lengths[name] = line.Groups["same"].Success ? lengths[line.Groups["same"].Value] : double.Parse(length, CultureInfo.InvariantCulture);
        }
        return lengths;
    }

    static double Seconds(string sound)
    {
        using var reader = new NVorbis.VorbisReader(Path.Combine(TestApp.ContentFolder, $"olvane/audio/{sound}.ogg"));
        return reader.TotalTime.TotalSeconds;
    }

    /// <summary>
    /// A line matches with either "= name" or a number after the animation's name, and only the
    /// first form sets `same`. The trailing `\s*` also takes the carriage return of a Windows line
    /// ending.
    /// </summary>
    [GeneratedRegex(@"(?m)^animation\s+(?<name>\S+)\s+(=\s*(?<same>\S+)|(?<seconds>[0-9.]+))\s*$")]
    private static partial Regex AnimationLine();

    /// <summary>
    /// The root must be an array; entries that are null are dropped.
    /// </summary>
    static List<JsonNode> Read(string name) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"olvane/config/{name}.json")))!.AsArray().OfType<JsonNode>()];

    static Layout LayoutOf(JsonNode row) => Layout.Of(Layouts.First(layout => (int)layout["sudokuIndex"]! == (int)row["sudokuIndex"]!));

    /// <summary>
    /// The cells are stored as a string that itself holds a JSON array, hence the second parse.
    /// </summary>
    static int[] CellsOf(JsonNode row) => System.Text.Json.JsonSerializer.Deserialize<int[]>((string)row["cellIdArrary"]!)!;

    /// <summary>This test's own rule: two cells see each other in a row, a column or a box.</summary>
    sealed record Layout(int Index, int Side, int BoxRows, int BoxColumns)
    {
        public static Layout Of(JsonNode node) =>
            new((int)node["sudokuIndex"]!, (int)node["row"]!, (int)node["palaceRow"]!, (int)node["palaceColumn"]!);

        /// <summary>
        /// Cells are numbered row by row from the top left, so division gives the row and the
        /// remainder the column: with a side of 6, cell 9 is in row 1, column 3.
        /// </summary>
        bool Sees(int a, int b) => a != b && (a / Side == b / Side || a % Side == b % Side
            || InBox(a, b));

        /// <summary>
        /// The test for zero comes first, since a board without boxes would otherwise divide by it.
        /// With a side of 6 and boxes of 2 by 3, cells 3 and 11 both come to box row 0 and box
        /// column 1, while cell 2 comes to box column 0.
        /// </summary>
        bool InBox(int a, int b) => BoxRows != 0 && a / Side / BoxRows == b / Side / BoxRows && a % Side / BoxColumns == b % Side / BoxColumns;

        public bool Allows(int[] cells, int k, int picture) => !Enumerable.Range(0, cells.Length).Any(other => Sees(k, other) && cells[other] == picture);

        /// <summary>Fills a cell that allows one picture only, or the one cell of a row, column or box that takes a picture, until none is left.</summary>
        public bool FillsByCertainSteps(int[] start)
        {
            var cells = (int[])start.Clone();
            // A pass fills one cell or returns, so the loop ends after at most as many passes as
            // there are empty cells.
            while (cells.Contains(0))
            {
                var step = Enumerable.Range(0, cells.Length).Where(k => cells[k] == 0)
                    .Select(k => (k, options: Enumerable.Range(1, Side).Where(p => Allows(cells, k, p)).ToList()))
                    .FirstOrDefault(cell => cell.options.Count == 1);
                // When no cell has a single option, the default tuple comes back with `k` at 0,
                // which is a real cell; only the null `options` tells that nothing was found.
                if (step.options != null) cells[step.k] = step.options[0];
                else if (OnlyPlace(cells) is var (k, p)) cells[k] = p;
                else return false;
            }
            return true;
        }

        (int, int)? OnlyPlace(int[] cells)
        {
            // A cell that allows no picture offers no candidate here and stays empty, so the fill
            // ends in false.
            for (var k = 0; k < cells.Length; k++)
            {
                if (cells[k] != 0) continue;
                foreach (var p in Enumerable.Range(1, Side).Where(p => Allows(cells, k, p)))
                {
                    // A unit of k in which no other empty cell could take p.
                    Func<int, bool>[] units = [o => o / Side == k / Side, o => o % Side == k % Side, o => InBox(k, o)];
                    if (units.Any(unit => !Enumerable.Range(0, cells.Length).Any(o => o != k && unit(o) && cells[o] == 0 && Allows(cells, o, p))))
                    {
                        return (k, p);
                    }
                }
            }
            return null;
        }
    }
}
