/*
 * Checks the runner's config rows and its SVG pictures for names, size and likeness. Static lists
 * spell out the expected names, and their order carries meaning, because the tests cut them into
 * pairs, types and groups. Names and File turn a level into names and paths; from there ViewBox
 * takes the size from the SVG text, while Pixels renders through Resources.Sprite so that
 * Difference and Look can measure. RunnerCatalogue supplies the kind and thing of a picture, which
 * the pixel measures cannot tell.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Tarvel;
using SkiaSharp;

namespace Orvix.Tests;

/// <summary>
/// The runner game's shipped tables and pictures, read from the content folder and judged here, apart from the game's
/// code: the names that the runs draw must all be pictures that fit their slots, each group must hold one odd picture
/// that alone is of its kind, and pictures that must differ must look different.
/// </summary>
public class TarvelTableTests
{
    /// <summary>The largest picture a board's slot holds, on four lanes and on five.</summary>
    static readonly (int Width, int Height) FourLaneSlot = (288, 250), FiveLaneSlot = (248, 240);

    static readonly string Art = Path.Combine(TestApp.ContentFolder, "tarvel/art");

    /// <summary>Level 1: families a to e, kinds a to c, variants 1 and 2.</summary>
    static readonly List<string> Level1 = [.. from f in "abcde" from k in "abc" from v in "12" select $"{f}{k}{v}"];

    /// <summary>The groups of levels 2 and 4 in the order of their sprite arrays: the listed odd one first by name.</summary>
    static readonly List<List<string>> Level2 = [.. from f in "abcdefg" from k in "abc" select Enumerable.Range(1, 4).Select(v => $"{f}{k}{v}").ToList()];

    /// <summary>
    /// Stems a1 to a6 and b1 to b15 with five variants each give 21 groups, from a1_1 to b15_5.
    /// </summary>
    static readonly List<List<string>> Level4 =
    [
        .. Enumerable.Range(1, 6).Select(n => $"a{n}").Concat(Enumerable.Range(1, 15).Select(n => $"b{n}"))
            .Select(stem => Enumerable.Range(1, 5).Select(v => $"{stem}_{v}").ToList()),
    ];

    /// <summary>The odd pictures that the game lists for levels 2 and 4.</summary>
    static readonly HashSet<string> Listed2 = [.. from f in "abcdefg" from k in "abc" select $"{f}{k}1"];

    static readonly HashSet<string> Listed4 = [.. Enumerable.Range(1, 6).Select(n => $"a{n}_1"), .. Enumerable.Range(1, 15).Select(n => $"b{n}_1")];

    /// <summary>
    /// Ten types of four variants, a1 to j4. The letter varies slowest, so Chunk(4) yields a whole
    /// type at a time with variant 1 in front.
    /// </summary>
    static readonly List<string> Level3 = [.. from t in "abcdefghij" from v in "1234" select $"{t}{v}"];

    [Fact]
    public void The_config_has_levels_one_to_four_of_one_question_each_and_no_findings()
    {
        var levels = Table("TarvelConfig");
        Assert.Equal([1, 2, 3, 4], levels.Select(level => (int)level["level"]!));
        Assert.All(levels, level => Assert.Equal(1, (int)level["total"]!));
        Assert.All(levels, level => Assert.False(string.IsNullOrWhiteSpace((string?)level["levelName"])));
        var rows = Table("TarvelLevelTypeConfig");
        // Exactly one row per level, in level order and with index 0, to match the total of 1
        // asserted above.
        Assert.Equal([(1, 0), (2, 0), (3, 0), (4, 0)], rows.Select(row => ((int)row["level"]!, (int)row["timuIndex"]!)));
        Assert.Empty(Table("TarvelNewFinding"));
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 84)]
    [InlineData(3, 40)]
    [InlineData(4, 105)]
    public void Every_name_a_level_can_draw_is_a_picture_that_fits_its_slot_at_its_own_size(int level, int count)
    {
        var names = Names(level);
        Assert.Equal(count, names.Count);
        // The names are distinct, so an equal file count and the existence check below together
        // prove that the folder holds just these pictures. Without the count a stray SVG would go
        // unnoticed.
        Assert.Equal(count, Directory.GetFiles(Path.Combine(Art, $"l{level}"), "*.svg").Length);
        // Level 4 is held to the smaller slot: a picture 260 wide passes on levels 1 to 3 and
        // fails there.
        var slot = level == 4 ? FiveLaneSlot : FourLaneSlot;
        foreach (var name in names)
        {
            var file = File(level, name);
            Assert.True(System.IO.File.Exists(file), $"l{level}/{name} is missing");
            var box = ViewBox(file);
            Assert.True(box.Width <= slot.Width && box.Height <= slot.Height, $"l{level}/{name} is {box} for a slot of {slot}");
        }
    }

    [Fact]
    public void Each_pair_of_level_one_shows_two_things_of_different_kinds_that_look_different()
    {
        using var app = TestApp.Bare();
        // The variant is the last part of the name to change, so each chunk is one family and
        // kind, such as aa1 with aa2.
        foreach (var pair in Level1.Chunk(2))
        {
            var (one, two) = (File(1, pair[0]), File(1, pair[1]));
            Assert.NotEqual(RunnerCatalogue.KindOf(one), RunnerCatalogue.KindOf(two));
            using var a = Pixels(1, pair[0]);
            using var b = Pixels(1, pair[1]);
            Assert.True(Difference(a, b) > 0.15, $"{pair[0]} and {pair[1]} look alike");
        }
    }

    [Fact]
    public void Each_level_three_variant_differs_from_the_first_in_a_detail_that_shows_but_keeps_its_shape()
    {
        using var app = TestApp.Bare();
        foreach (var type in Level3.Chunk(4))
        {
            using var first = Pixels(3, type[0]);
            Assert.Equal(ViewBox(File(3, type[0])), ViewBox(File(3, type[1])));
            foreach (var variant in type.Skip(1))
            {
                Assert.Equal(ViewBox(File(3, type[0])), ViewBox(File(3, variant)));
                Assert.Equal(RunnerCatalogue.Thing(File(3, type[0])), RunnerCatalogue.Thing(File(3, variant)));
                using var pixels = Pixels(3, variant);
                var difference = Difference(first, pixels);
                // Below the range a change is too slight to notice, above it the picture is as
                // good as another one. Difference gives 1 for unequal sizes, which fails here too.
                Assert.True(difference is > 0.015 and < 0.4, $"{variant} differs from {type[0]} in {difference:P1} of its pixels");
            }
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Each_group_holds_one_listed_odd_picture_which_alone_is_of_its_kind_and_none_stands_out_by_colour_or_size(int level)
    {
        using var app = TestApp.Bare();
        var groups = level == 2 ? Level2 : Level4;
        Assert.Equal(21, groups.Count);
        foreach (var group in groups)
        {
            // Assert.Single returns its match, so this both proves that the group has one listed
            // name and fetches it.
            var odd = Assert.Single(group, (level == 2 ? Listed2 : Listed4).Contains);
            var kinds = group.ToDictionary(name => name, name => RunnerCatalogue.KindOf(File(level, name)));
            // Keeps the names whose kind occurs once in the group; that must be the listed one and
            // no other.
            Assert.Equal([odd], group.Where(name => kinds.Values.Count(kind => kind == kinds[name]) == 1));
            // The rest must share a single kind. Five pictures of kinds X, Y, Y, Z, Z would pass
            // the check above, as X alone occurs once, but fail here on Y and Z.
            Assert.Single(kinds.Values.Distinct(), kind => kind != kinds[odd]);
            Assert.Equal(group.Count, group.Select(name => RunnerCatalogue.Thing(File(level, name))).Distinct().Count());

            var looks = group.ToDictionary(name => name, name => Look(Pixels(level, name)));
            // The odd picture is skipped as a candidate but stays among the others. A picture is a
            // false lead if the others lie within ColourApart of one another while it lies at
            // least that far from each of them; in a group of mixed colours none is.
            foreach (var name in group.Where(name => name != odd))
            {
                var others = group.Where(other => other != name).ToList();
                var othersAlike = others.All(a => others.All(b => Distance(looks[a].Colour, looks[b].Colour) < ColourApart));
                var apart = others.All(other => Distance(looks[name].Colour, looks[other].Colour) >= ColourApart);
                Assert.False(othersAlike && apart, $"{name} stands out of its group by colour as much as {odd} by kind");
            }
            var areas = looks.Values.Select(look => look.Area).ToList();
            // Area counts opaque pixels: 25000 against 10000 gives 2.5 and passes, 26000 gives 2.6
            // and fails. The smallest area cannot be zero, since Look throws on a picture without
            // opaque pixels.
            Assert.True(areas.Max() / areas.Min() < 2.6, $"the group of {odd} has pictures of very different sizes: {string.Join(", ", areas.Select(a => a.ToString("0")))}");
        }
    }

    /// <summary>How far apart two average colours must be to look like two colours.</summary>
    const float ColourApart = 60;

    /// <summary>
    /// Flattens the groups where a level has them. Any number other than 1 to 3 gets the names of
    /// level 4.
    /// </summary>
    static List<string> Names(int level) => level switch
    {
        1 => Level1,
        2 => [.. Level2.SelectMany(group => group)],
        3 => Level3,
        _ => [.. Level4.SelectMany(group => group)],
    };

    /// <summary>
    /// Hides System.IO.File within this class, which is why the real one is written out in full
    /// elsewhere.
    /// </summary>
    static string File(int level, string name) => Path.Combine(Art, $"l{level}", name + ".svg");

    /// <summary>
    /// Takes the third and fourth numbers of the viewBox, so "0 0 288 250" gives (288, 250). The
    /// numbers must be parted by single spaces; a missing attribute or another separator throws.
    /// </summary>
    static (float Width, float Height) ViewBox(string file)
    {
        var root = System.Xml.Linq.XElement.Load(file);
        var numbers = ((string)root.Attribute("viewBox")!).Split(' ').Select(float.Parse).ToArray();
        return (numbers[2], numbers[3]);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it; Look does that itself.
    /// </summary>
    static SKBitmap Pixels(int level, string name) => Resources.Sprite($"tarvel/l{level}/{name}")!.ToBitmap();

    /// <summary>The share of pixels that differ clearly between two pictures of one size.</summary>
    static double Difference(SKBitmap a, SKBitmap b)
    {
        // Pixels are paired by position, which means nothing across sizes, so unequal sizes count
        // as wholly different.
        if (a.Width != b.Width || a.Height != b.Height) return 1;
        var (pa, pb) = (a.Pixels, b.Pixels);
        // The distance sums four channels: 13 off in each makes 52 and counts, 12 off in each
        // makes 48 and does not. This lets small rendering differences pass.
        var differ = pa.Zip(pb).Count(pair => Distance(pair.First, pair.Second) > 48);
        return differ / (double)pa.Length;
    }

    /// <summary>The average colour of a picture's opaque pixels, and how many there are.</summary>
    static ((float R, float G, float B) Colour, float Area) Look(SKBitmap bitmap)
    {
        // Takes over the bitmap and disposes it, so a caller can pass a fresh one straight in but
        // must not use it afterwards.
        using var _ = bitmap;
        // Leaves out the background and soft edges, which would blur the average. If nothing
        // remains, Average throws.
        var opaque = bitmap.Pixels.Where(pixel => pixel.Alpha > 200).ToList();
        var colour = (opaque.Average(p => (float)p.Red), opaque.Average(p => (float)p.Green), opaque.Average(p => (float)p.Blue));
        return (colour, opaque.Count);
    }

    /// <summary>
    /// Straight-line distance, compared with ColourApart: 35 off in each channel gives about 60.6
    /// and is apart, 34 gives about 58.9 and is alike.
    /// </summary>
    static float Distance((float R, float G, float B) a, (float R, float G, float B) b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    /// <summary>
    /// Adds up the channel differences, alpha included, so a shape's outline counts even where the
    /// colours agree. The range is 0 to 1020, a different scale from the overload above.
    /// </summary>
    static float Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);

    /// <summary>
    /// The file's root must be an array; null entries are dropped.
    /// </summary>
    static List<JsonNode> Table(string name) =>
        [.. JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"tarvel/config/{name}.json")))!.AsArray().OfType<JsonNode>()];
}
