/*
 * Jump physics are replayed here without the game, so that the shipped lists can be proved
 * playable. Jump follows one throw step by step, Window runs it over many holds to find the
 * longest unbroken stretch that lands, and the tests feed them the pillars and gaps that the level
 * lists and the fixed first pillars can bring. Other tests check the scores, rockets and list
 * lengths, and that a picture of the right size exists for each pillar. Levels, rows and pictures
 * are read once and joined by their level number.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvix.Tests;

/// <summary>
/// The shipped levels, read as plain JSON and judged apart from the game's code: a jump simulated here from the tuning
/// (a hold of t seconds throws at (400, 1333) × t under a gravity of 3280, fifty steps a second, a body 60 wide) must
/// reach every pillar that the lists can draw, and the charge bar's windows must be holds that land.
/// </summary>
public partial class LumvieContentTests
{
    const float Step = 1 / 50f, Gravity = 3280, VX = 400, VY = 1333, HalfBody = 30, MaxHold = 1.7f, LeastWindow = 0.15f;

    /// <summary>The bar's windows by the gap to the next pillar.</summary>
    static readonly Dictionary<int, (float Min, float Max)> BarWindows = new() { [240] = (1.02f, 1.34f), [360] = (1.21f, 1.48f) };

    static readonly List<JsonNode> Levels = Read("LumvieConfig"), Rows = Read("LumvieLevelTypeConfig"), Pictures = Read("PillarInfo");

    /// <summary>
    /// Next is a landing on the pillar aimed at and Same one back on the start. Fall is everything
    /// else, a hit against the next pillar's side included.
    /// </summary>
    enum End { Next, Same, Fall }

    /// <summary>Follows a jump from x0 on a pillar of width w0 to the next one, gap away, h1 − h0 higher; and says where it ends.</summary>
    static (End End, float X) Jump(float hold, float x0, int w0, int h0, int gap, int w1, int h1)
    {
        // The start pillar's middle and top are the origin. Two pillars 220 wide with a gap of 160
        // put the next middle at 110 + 160 + 110 = 380.
        var (next, rise) = (w0 / 2f + gap + w1 / 2f, (float)(h1 - h0));
        // A hold of 1 s throws up at 1333 and is back at its own height after about 0.8 s, some
        // 320 units on. Height and reach both grow with the hold, so the distance grows with its
        // square.
        var (x, y, vy) = (x0, 0f, VY * hold);
        var left = false;
        for (var step = 0; step < 500; step++)
        {
            // Speed changes before position within a step. The other order would carry each jump a
            // little further and shift the windows.
            vy -= Gravity * Step;
            var (lastX, lastY) = (x, y);
            (x, y) = (x + VX * hold * Step, y + vy * Step);
            // A body at rest already lies within 15 of the top, so without this flag a weak throw
            // would count as a landing in its first step.
            if (y > 15) left = true;
            var overNext = MathF.Abs(x - next) < w1 / 2f + HalfBody;
            // The body may overhang by half its width: on a pillar 220 wide its middle can be up
            // to 110 + 30 = 140 off. The 15 units of play above and below the top keep a fast fall
            // from slipping past between two steps. This must come before the side check, which
            // would turn a landing just under the top into a fall.
            if (overNext && lastY >= rise - 15 && y < rise + 15 && vy < 0) return (End.Next, x - next);
            if (overNext && y < rise) return (End.Fall, 0);
            if (left && MathF.Abs(x) < w0 / 2f + HalfBody && lastY >= -15 && y < 15 && vy < 0) return (End.Same, x);
            if (y < -1000) return (End.Fall, 0);
        }
        return (End.Fall, 0);
    }

    /// <summary>The longest run of holds, in steps of 5 ms below the over-charge, that land on the next pillar.</summary>
    static float Window(float x0, int w0, int h0, int gap, int w1, int h1)
    {
        var (longest, run) = (0f, 0f);
        for (var hold = 0.005f; hold < MaxHold; hold += 0.005f)
        {
            // A miss sets the run back to zero, so two short windows apart from each other do not
            // add up to a long one.
            run = Jump(hold, x0, w0, h0, gap, w1, h1).End == End.Next ? run + 0.005f : 0;
            longest = MathF.Max(longest, run);
        }
        return longest;
    }

    [Fact]
    public void From_either_edge_every_drawn_pillar_leaves_a_window_of_holds_that_land_on_the_next()
    {
        foreach (var level in Levels)
        {
            var number = Int(level, "level");
            var (widths, heights) = (Ints(level, "wArrary"), Ints(level, "hArrary"));
            // A pillarMoreCount of -1 means that the second list never comes into use, so its gaps
            // are left out.
            var gaps = Ints(level, "gapArrary").Concat(Int(level, "pillarMoreCount") == -1 ? [] : Ints(level, "gapArrary2")).Distinct();
            var pairs = from w0 in widths from h0 in heights from w1 in widths from h1 in heights from gap in gaps select (w0, h0, gap, w1, h1);
            // The first pillars of a fresh run too, each with the gap that the record before it gives.
            foreach (var row in Rows.Where(row => Int(row, "level") == number && Text(row, "firstWArrary") != ""))
            {
                // These lists are declared inside the loop because the query below is only run
                // later, in the foreach over pairs; each row's query keeps its own lists.
                var (w, h, g) = (Ints(row, "firstWArrary"), Ints(row, "firstHArrary"), Ints(row, "firstGapArrary"));
                pairs = pairs.Concat(Enumerable.Range(0, w.Count - 1).Select(i => (w[i], h[i], g[i], w[i + 1], h[i + 1])));
            }
            foreach (var (w0, h0, gap, w1, h1) in pairs.Distinct())
            {
                // The edges are the two extremes of where the body's middle can stand over the
                // top: from the left one the jump is longest, from the right one shortest.
                foreach (var edge in (ReadOnlySpan<float>)[-w0 / 2f, w0 / 2f])
                {
                    var window = Window(edge, w0, h0, gap, w1, h1);
                    Assert.True(window >= LeastWindow, $"L{number}: from x {edge} of {w0} x {h0} over {gap} to {w1} x {h1} only {window:0.000} s");
                }
            }
        }
    }

    [Fact]
    public void Both_ends_of_each_bar_window_land_from_the_middle_and_the_bar_pillars_stand_level()
    {
        var level = Levels.Single(level => Int(level, "level") == 1);
        var bars = Int(level, "barEndIndex");
        var row = Rows.Single(row => Int(row, "level") == 1);
        var (w, h, g) = (Ints(row, "firstWArrary"), Ints(row, "firstHArrary"), Ints(row, "firstGapArrary"));
        Assert.Equal(13, bars);
        // Thirteen bar jumps touch fourteen pillars, 0 to 13, since the last jump lands on pillar
        // 13; hence bars + 1.
        Assert.Single(h.Take(bars + 1).Distinct());
        for (var i = 0; i < bars; i++)
        {
            Assert.True(BarWindows.TryGetValue(g[i], out var window), $"Bar pillar {i} is followed by a gap of {g[i]}, for which the bar has no window that lands.");
            foreach (var hold in (ReadOnlySpan<float>)[window.Min, window.Max])
            {
                Assert.Equal(End.Next, Jump(hold, 0, w[i], h[i], g[i], w[i + 1], h[i + 1]).End);
            }
        }
    }

    [Fact]
    public void The_levels_pay_every_run_and_their_lists_fit_the_rules()
    {
        Assert.Equal([1, 2, 3], Levels.Select(level => Int(level, "level")));
        foreach (var level in Levels)
        {
            var at = $"L{Int(level, "level")}";
            Assert.True(Int(level, "intervalScore") > 0, at);
            Assert.True(Int(level, "capJinbi") >= Int(level, "addJinbiCount") && Int(level, "addJinbiCount") >= 1, at);
            Assert.Equal((1, 50, 80, 5), (Int(level, "total"), Int(level, "jumpScore"), Int(level, "jumpCentreScore"), Int(level, "flyCount")));
            Assert.InRange(Int(level, "pillarMoreCount"), 20, 40);
            // The second list may share the smallest gap of the first but must reach a wider one,
            // so the change to it makes the run harder.
            Assert.True(Ints(level, "gapArrary2").Min() >= Ints(level, "gapArrary").Min() && Ints(level, "gapArrary2").Max() > Ints(level, "gapArrary").Max(), at);
            // Heights, the first pillars' too, change by at most 100 from one pillar to any other.
            var heights = Ints(level, "hArrary").Concat(Rows.Where(row => Int(row, "level") == Int(level, "level") && Text(row, "firstHArrary") != "")
                .SelectMany(row => Ints(row, "firstHArrary"))).ToList();
            Assert.True(heights.Max() - heights.Min() <= 100, $"{at}: heights from {heights.Min()} to {heights.Max()}");
            var rockets = level["rocketIndexList"]!.AsArray().Select(index => (int)index!).ToList();
            // Pillar 0 is where the run starts, so a rocket there could not be landed on.
            Assert.True(rockets.Count > 0 && rockets.All(index => index is > 0 and < 20), at);
            foreach (var row in Rows.Where(row => Int(row, "level") == Int(level, "level") && Text(row, "firstWArrary") != ""))
            {
                var lengths = new[] { "firstWArrary", "firstHArrary", "firstGapArrary" }.Select(list => Ints(row, list).Count).Distinct().ToList();
                Assert.Single(lengths);
                // Indexes count from 0, so the lists must be longer than the highest index used: a
                // rocket at 15 needs at least 16 pillars.
                Assert.True(lengths[0] > rockets.Max() && lengths[0] > Int(level, "barEndIndex"), at);
            }
        }
        // Levels narrow their pillars as they rise.
        Assert.True(Levels.Select(level => Ints(level, "wArrary").Max()).Zip(Levels.Skip(1).Select(level => Ints(level, "wArrary").Max())).All(pair => pair.First > pair.Second));
    }

    [Fact]
    public void Every_size_that_a_list_can_draw_has_pictures_of_exactly_that_size()
    {
        foreach (var level in Levels)
        {
            var number = Int(level, "level");
            // The first pillars are fixed pairs, so widths and heights are zipped; later ones are
            // drawn from two lists, so each width must be expected with each height.
            var sizes = Rows.Where(row => Int(row, "level") == number && Text(row, "firstWArrary") != "")
                .SelectMany(row => Ints(row, "firstWArrary").Zip(Ints(row, "firstHArrary")))
                .Concat(from w in Ints(level, "wArrary") from h in Ints(level, "hArrary") select (w, h));
            foreach (var (w, h) in sizes.Distinct())
            {
                Assert.Contains(Pictures, row => Int(row, "level") == number && Int(row, "w") == w && Int(row, "h") == h);
            }
        }
        foreach (var row in Pictures)
        {
            var file = Path.Combine(TestApp.ContentFolder, "lumvie/art/pillars", Text(row, "name") + ".svg");
            Assert.True(File.Exists(file), file);
            // A file without a viewBox leaves the group empty and so fails the comparison below as
            // well.
            var box = ViewBox().Match(File.ReadAllText(file));
            Assert.Equal($"0 0 {Int(row, "w")} {Int(row, "h")}", box.Groups[1].Value);
        }
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    static List<JsonNode> Read(string name) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"lumvie/config/{name}.json")))!.AsArray().Select(node => node!)];

    static int Int(JsonNode node, string field) => (int)node[field]!;

    static string Text(JsonNode node, string field) => (string)node[field]!;

    /// <summary>
    /// The lists are stored as JSON text within a string field and need a second parse. An empty
    /// string is no JSON and throws, which is why callers first filter out rows without first
    /// pillars.
    /// </summary>
    static List<int> Ints(JsonNode node, string field) => JsonSerializer.Deserialize<List<int>>(Text(node, field))!;
}
