/*
 * Holds the piece table and the compound shape table against the pixels of the pictures they name,
 * so a wrong id, turn or complement in the data fails a test. The tables are parsed once into
 * static nodes; the tests that also read pictures open a bare app first. One test adds up
 * opacities pixel by pixel, one compares whole mosaics, and the last needs only the tables, since
 * it checks which shapes each score step can deal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvix.Dev.Brimble;

namespace Orvix.Tests;

/// <summary>The shipped tables, read as plain JSON and held against the rasterised pictures.</summary>
public class BrimbleCatalogueTests
{
    static readonly Dictionary<int, JsonNode> Pieces = Table("SingShapeConfig").ToDictionary(row => (int)row["id"]!);
    static readonly List<JsonNode> Shapes = Table("CompoundShapeConfig");

    [Fact]
    public void Every_completing_set_tiles_the_cell_exactly()
    {
        using var app = TestApp.Bare();
        var whole = Coverage([8, 0]);
        foreach (var (id, piece) in Pieces.Where(entry => entry.Key != 8))
        {
            Assert.NotEmpty(Sets(piece));
            foreach (var set in Sets(piece))
            {
                // The sets leave out the piece they complete, so it is added here unturned before
                // the layers are compared.
                var layers = set.Append([id, 0]).Select(Coverage).ToList();
                // A seam is smoothed from both sides, so an overlap is a pixel that is solid twice.
                var gaps = whole.Where((alpha, pixel) => alpha == 255 && layers.Sum(layer => layer[pixel]) < 200).Count();
                var overlaps = whole.Where((_, pixel) => layers.Count(layer => layer[pixel] == 255) > 1).Count();
                Assert.True(gaps + overlaps == 0, $"Piece {id} with {JsonSerializer.Serialize(set)}: {gaps} gaps, {overlaps} overlaps.");
            }
        }
    }

    [Fact]
    public void The_four_grids_of_a_shape_are_true_turns_of_its_picture()
    {
        using var app = TestApp.Bare();
        foreach (var shape in Shapes)
        {
            var turns = Mosaic.Of(Resources.Sprite($"brimble/shapes/{shape["imageName"]}")!).Turns;
            foreach (var (d, turned) in turns.Index())
            {
                var grid = Inner<int[][][]>(shape, $"shapeArrary{d}");
                // Each pair is [piece id, quarter turns]. A negative id is an empty cell and gives
                // 0; otherwise the piece's picture is a mosaic of its own, whose first cell after
                // the turn is the expected value.
                var cells =
                    grid.SelectMany(row => row).Select(pair => pair[0] < 0 ? 0 : Mosaic.Of(Picture(pair[0])).Turns[pair[1]].Cells[0]);
                Assert.True(turned.Same(new Mosaic(grid[0].Length, [.. cells])), $"Grid {d} of shape {shape["id"]} is wrong.");
            }
            Assert.Equal(turns[0].Same(turns[2]), (bool)shape["isRect"]!);
        }
    }

    [Fact]
    public void Every_step_deals_all_types_a_complement_for_each_cut_piece_and_its_unlocked_shape_with_a_finding()
    {
        foreach (var step in Table("BrimbleLevelTypeConfig"))
        {
            var (place, unlock) = ((int)step["level"]! - 1, (int)step["unlockShapeId"]!);
            // A negative minimum score keeps a shape out of this level. A minimum equal to the
            // step's score counts as reached.
            var dealt =
                Shapes.FindAll(shape => Inner<int[]>(shape, "minScoreArrary")[place] is >= 0 and var from && from <= (int)step["score"]!);
            Assert.Equal(["A", "B", "C", "D"], dealt.Select(shape => Inner<string[]>(shape, "typeArrary")[place]).Distinct().Order());
            var ids =
                dealt.SelectMany(shape => Inner<int[][][]>(shape, "shapeArrary0")).SelectMany(row => row).Select(pair => pair[0]).ToHashSet();
            // Empty cells (-1) and whole pieces (8) need no complement. Only ids are compared, so
            // a complement counts in whichever turn it is dealt.
            Assert.All(ids.Except([-1, 8]), id => Assert.Contains(Sets(Pieces[id]), set => set.All(pair => ids.Contains(pair[0]))));
            if (unlock >= 0) Assert.Contains(dealt, shape => (int)shape["id"]! == unlock && (int)shape["newFindingsIndex"]! >= 0);
        }
    }

    static List<JsonNode> Table(string name) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"brimble/config/{name}.json")))!.AsArray()
            .OfType<JsonNode>()];

    /// <summary>
    /// Nested arrays are stored in the tables as JSON text inside a string, hence the second parse.
    /// </summary>
    static T Inner<T>(JsonNode row, string key) => JsonSerializer.Deserialize<T>((string)row[key]!)!;

    static int[][][] Sets(JsonNode piece) => Inner<int[][][]>(piece, "chipArrary");

    static Sprite Picture(int id) => Resources.Sprite($"brimble/pieces/{Pieces[id]["imageName"]}")!;

    /// <summary>The opacity of each pixel of an [id, d] piece.</summary>
    static int[] Coverage(int[] pair)
    {
        using var pixels = Picture(pair[0]).ToBitmap();
        return
        [
            .. Enumerable.Range(0, pixels.Width * pixels.Width).Select(index =>
            {
                var (y, x) = Math.DivRem(index, pixels.Width);
                // Walks back from the turned pixel to its source: at width 4, one turn makes (0,
                // 0) read (0, 3). This needs a square picture.
                for (var turn = 0; turn < pair[1]; turn++) (x, y) = (y, pixels.Width - 1 - x);
                return (int)pixels.GetPixel(x, y).Alpha;
            }),
        ];
    }
}
