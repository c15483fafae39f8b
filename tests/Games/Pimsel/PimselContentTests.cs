using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvix.Tests;

/// <summary>
/// The ice-cream shop's shipped tables and pictures, read as plain files without the game's types, loader or builder.
/// Every order that a config can make is enumerated by this check's own reading of the rules and proved servable (one
/// dispenser a scoop, all distinct, a decoy of another flavour) and drawable (every picture and skin it names is
/// shipped), and the levels rise.
/// </summary>
public partial class PimselContentTests
{
    const int Flavours = 7;

    static string Pack(params string[] parts) => Path.Combine([TestApp.ContentFolder, "pimsel", .. parts]);

    static JsonArray Table(string name) => JsonNode.Parse(File.ReadAllText(Pack("config", name + ".json")))!.AsArray();

    static int Int(JsonNode? node, string field) => (int)node![field]!;

    [GeneratedRegex(@"^skin (\S+)", RegexOptions.Multiline)]
    private static partial Regex SkinLine();

    [GeneratedRegex("data-skin=\"([^\"]+)\"")]
    private static partial Regex SkinGroup();

    /// <summary>The skins that a rig declares and that its picture draws a group for: a skin missing from either shows nothing.</summary>
    static HashSet<string> Skins(string rig)
    {
        var drawn = SkinGroup().Matches(File.ReadAllText(Pack("art", rig + ".svg"))).SelectMany(match => match.Groups[1].Value.Split(' '));
        return [.. SkinLine().Matches(File.ReadAllText(Pack("art", rig + ".rig"))).Select(match => match.Groups[1].Value).Intersect(drawn)];
    }

    /// <summary>The skins that a rig declares, whether they swap groups or only colours.</summary>
    static HashSet<string> Declared(string rig) => [.. SkinLine().Matches(File.ReadAllText(Pack("art", rig + ".rig"))).Select(match => match.Groups[1].Value)];

    static readonly HashSet<string> Animations = ["in", "zhi", "zhi2", "idle", "happy", "yihuo", "tian2", "cheer01", "idle01", "idle02"];

    [Fact]
    public void Four_levels_of_ten_questions_each_name_a_config_and_memorise_by_button_then_by_countdown()
    {
        var levels = Table("PimselConfig");
        var rows = Table("PimselLevelTypeConfig");
        var configs = Table("PimselLevelConfig").Select(config => (Int(config, "level"), Int(config, "levelType"))).ToList();
        Assert.Equal(configs.Count, configs.Distinct().Count());
        Assert.Equal([1, 2, 3, 4], levels.Select(level => Int(level, "level")));
        foreach (var level in levels)
        {
            var number = Int(level, "level");
            Assert.Equal(rows.Count(row => Int(row, "level") == number), Int(level, "total"));
            Assert.InRange(Int(level, "total"), 8, 12);
            var seconds = (double)level!["memorySeconds"]!;
            if (number == 1) Assert.Equal(-1, seconds);
            else Assert.True(seconds >= 1 && seconds == Math.Floor(seconds), $"Level {number} has no countdown to end memorising.");
        }
        Assert.All(rows, row => Assert.Contains((Int(row, "level"), Int(row, "levelType")), configs));
    }

    /// <summary>
    /// Within a level the orders come in gently: the plainest kind first, a harder kind only once every plainer one has
    /// been met, never more than a kind below the hardest met so far, and the hardest kind last. The hardest kind rises
    /// from level to level.
    /// </summary>
    [Fact]
    public void The_kinds_of_order_rise_gently_within_each_level_and_from_level_to_level()
    {
        var kinds = Table("PimselLevelConfig").ToDictionary(config => (Int(config, "level"), Int(config, "levelType")), config => Kind(config!));
        var hardest = 0;
        foreach (var level in Table("PimselLevelTypeConfig").GroupBy(row => Int(row, "level")).OrderBy(level => level.Key))
        {
            var asked = level.Select(row => kinds[(level.Key, Int(row, "levelType"))]).ToList();
            var ranks = asked.Distinct().Order().ToList();
            var steps = asked.Select(kind => ranks.IndexOf(kind)).ToList();
            var what = $"Level {level.Key} asks for kinds {string.Join(' ', asked)}";
            Assert.True(steps[0] == 0 && steps[^1] == ranks.Count - 1, $"{what}: it must open on its plainest and close on its hardest.");
            foreach (var (i, step) in steps.Index().Skip(1))
            {
                var met = steps.Take(i).Max();
                Assert.True(step <= met + 1 && step >= met - 1, $"{what}: question {i + 1} jumps.");
            }
            Assert.True(ranks[^1] >= hardest, $"{what}, plainer at its hardest than the level before.");
            hardest = ranks[^1];
        }
        Assert.True(hardest > 0);
    }

    /// <summary>
    /// How hard a config's orders are, from its own fields: a decoy dispenser adds one, and each flavour wanted twice,
    /// whose two dispensers differ only in their topping, adds two.
    /// </summary>
    static int Kind(JsonNode config)
    {
        var slots = JsonNode.Parse((string)config["colorArary"]!)!.AsArray().Select(slot => (int)slot!);
        var twins = slots.GroupBy(slot => slot).Count(same => same.Count() > 1);
        return 2 * twins + (Int(config, "optionCount") > Int(config, "targetCount") ? 1 : 0);
    }

    [Fact]
    public void Every_config_makes_cones_that_can_be_served_and_drawn_and_the_levels_rise()
    {
        var (cone, outlet) = (Skins("icecream"), Declared("outlet"));
        var dispensersByLevel = new Dictionary<int, List<int>>();
        foreach (var config in Table("PimselLevelConfig"))
        {
            var (level, type) = (Int(config, "level"), Int(config, "levelType"));
            var what = $"Config {level}/{type}";
            var (targets, colours, options) = (Int(config, "targetCount"), Int(config, "colorCount"), Int(config, "optionCount"));
            var slots = JsonNode.Parse((string)config!["colorArary"]!)!.AsArray().Select(slot => (int)slot!).ToList();
            Assert.True(Int(config, "roundCount") == 1, $"{what} asks for more than the one cone that play shows.");
            Assert.True(targets == level && slots.Count == targets, $"{what} does not have {level} scoops.");
            Assert.All(slots, slot => Assert.InRange(slot, 0, colours - 1));
            Assert.True(Enumerable.Range(0, colours).All(slot => slots.Contains(slot)), $"{what} draws a flavour that it never uses.");
            Assert.True(slots.GroupBy(slot => slot).All(same => same.Count() <= 2), $"{what} wants a flavour more than there are variants.");
            Assert.True(options == targets || options == targets + 1 && colours < Flavours, $"{what} has {options} dispensers.");
            if (level == 1) Assert.True(options == targets + 1, $"{what}: level 1 always has a decoy.");
            foreach (var order in Orders(slots, colours, options > targets))
            {
                Assert.Equal(order.Dispensers.Count, order.Dispensers.Distinct().Count());
                Assert.All(order.Scoops, scoop => Assert.Single(order.Dispensers, dispenser => dispenser == $"{scoop[0]}a{scoop[2]}"));
                Assert.All(order.Dispensers, name => Assert.True(File.Exists(Pack("art", name + ".svg")), $"{what} names the missing picture {name}."));
                foreach (var (k, scoop) in order.Scoops.Index())
                {
                    Assert.Contains($"L{k + 1}/{scoop}", cone);
                    Assert.Contains($"splash/{scoop[2]}", cone);
                    Assert.Contains($"{scoop[2]}", outlet);
                }
            }
            dispensersByLevel[level] = [.. dispensersByLevel.GetValueOrDefault(level, []), options];
        }
        Assert.Contains("body", cone);
        var most = dispensersByLevel.OrderBy(pair => pair.Key).Select(pair => pair.Value.Max()).ToList();
        Assert.Equal(most.Order(), most);
    }

    [Fact]
    public void Every_rig_has_its_animations_and_looks_and_every_picture_the_scene_names_is_shipped()
    {
        // The monster comes in one of four looks and the topping is one of five fruits, each drawn at random.
        Assert.Equal(["1", "2", "3", "4"], Skins("monster").Order());
        Assert.Equal(["1", "2", "3", "4", "5"], Skins("topping").Order());
        var monster = File.ReadAllText(Pack("art", "monster.rig"));
        Assert.All(Animations, name => Assert.Matches($@"(?m)^animation {name}\b", monster));
        var tian2 = Regex.Match(monster, @"(?m)^animation tian2 ([\d.]+)");
        Assert.InRange(double.Parse(tian2.Groups[1].Value), 1, 1.1);
        Assert.Matches(@"(?m)^animation shoot\b", File.ReadAllText(Pack("art", "outlet.rig")));
        var topping = File.ReadAllText(Pack("art", "topping.rig"));
        Assert.All(new[] { "idle1", "idle2", "idle3" }, name => Assert.Matches($@"(?m)^animation {name}\b", topping));
        Assert.All(new[] { "L1", "L2", "L3", "L4" }, name => Assert.Matches($@"(?m)^animation {name}\b", File.ReadAllText(Pack("art", "icecream.rig"))));
        foreach (var picture in new[] { "bg-1", "bg-2", "bg-3", "bg-4", "head", "separator", "flash", "scoop-blank", "trophy-cone", "select-bg",
                     "level-1", "level-2", "level-3", "level-4" })
        {
            Assert.True(File.Exists(Pack("art", picture + ".svg")), $"No picture {picture}.");
        }
        var sounds = new[] { "music", "steps", "plop", "hello", "bite-1", "bite-2", "bubble-close", "hum", "wrong", "topping-in", "topping-shine" }
            .Concat(Enumerable.Range(1, 4).Select(take => $"confused-{take}"))
            .Concat(Enumerable.Range(1, 3).SelectMany(take => new[] { $"right-{take}", $"shot-{take}" }));
        Assert.All(sounds, sound => Assert.True(File.Exists(Pack("audio", sound + ".ogg")), $"No sound {sound}."));
    }

    /// <summary>A cone as the rules make it: scoops bottom first, and the dispensers' plain scoops.</summary>
    sealed record Order(List<string> Scoops, List<string> Dispensers);

    /// <summary>
    /// Every cone that the rules allow for these slots: the flavours drawn in any order, each first scoop of a flavour in
    /// either variant and its twin in the other, the top scoop of two or more crowned, and a decoy of any flavour not drawn.
    /// </summary>
    static IEnumerable<Order> Orders(List<int> slots, int colours, bool decoy)
    {
        foreach (var drawn in Arrangements(Enumerable.Range(1, Flavours).ToList(), colours))
        {
            for (var variants = 0; variants < 1 << colours; variants++)
            {
                var seen = new Dictionary<int, int>();
                var scoops = slots.Select((slot, j) =>
                {
                    var variant = ((variants >> slot) & 1) ^ (seen.TryGetValue(slot, out var count) ? 1 : 0);
                    seen[slot] = count + 1;
                    var shape = j == slots.Count - 1 && slots.Count > 1 ? "b" : "a";
                    return $"{"ab"[variant]}{shape}{drawn[slot]}";
                }).ToList();
                var plain = scoops.Select(scoop => $"{scoop[0]}a{scoop[2]}").ToList();
                if (!decoy)
                {
                    yield return new Order(scoops, plain);
                    continue;
                }
                foreach (var other in Enumerable.Range(1, Flavours).Except(drawn))
                {
                    foreach (var variant in "ab") yield return new Order(scoops, [.. plain, $"{variant}a{other}"]);
                }
            }
        }
    }

    static IEnumerable<List<int>> Arrangements(List<int> from, int count)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }
        foreach (var first in from)
        {
            foreach (var rest in Arrangements([.. from.Where(item => item != first)], count - 1)) yield return [first, .. rest];
        }
    }
}
