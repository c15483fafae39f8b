/*
 * Builds orders straight from configs with PimselLevelInfo.InitLevelAnswer and checks the rules on
 * the result, then checks the score formula on its own. Building is random, so the checks repeat
 * it many times instead of trusting one order. The shipped configs come from the content folder,
 * and small hand-made ones cover twins, decoys, shuffling and input that cannot be built.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvix.Dev.Pimsel;
using Orvix.Games.Pimsel;

namespace Orvix.Tests;

/// <summary>The ice-cream shop's order builder, its score and its progress, without a scene.</summary>
public sealed partial class PimselQuestionTests : IDisposable
{
    const int Builds = 400;

    /// <summary>
    /// The test framework creates a new instance of the class for each case, so each case has its
    /// own app and its own list of logged errors, and Dispose ends it.
    /// </summary>
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    static string Art(string name) => Path.Combine(TestApp.ContentFolder, "pimsel", "art", name);

    /// <summary>The skins that the shipped rig declares, read off its own lines.</summary>
    static HashSet<string> RigSkins(string rig) =>
        [.. File.ReadLines(Art(rig + ".rig")).Select(line => SkinLine().Match(line)).Where(match => match.Success).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Needs no multiline option, because RigSkins matches one line at a time.
    /// </summary>
    [GeneratedRegex(@"^skin (\S+)")]
    private static partial Regex SkinLine();

    /// <summary>
    /// The slots are a JSON array with one entry a scoop, bottom first, and each entry picks one of
    /// the drawn flavours by its index. "[0,1,0]" with two colours therefore gives the bottom and
    /// top scoops the same flavour.
    /// </summary>
    static PimselLevelConfig Config(int targets, int colours, string slots, int options) =>
        new() { level = targets, targetCount = targets, colorCount = colours, colorArary = slots, optionCount = options, roundCount = 1 };

    /// <summary>
    /// Yields a case for each row of the shipped table, so a config added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int, int> ShippedConfigs
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var row in JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "pimsel", "config", "PimselLevelConfig.json")))!.AsArray())
            {
                data.Add((int)row!["level"]!, (int)row["levelType"]!);
            }
            return data;
        }
    }

    /// <summary>
    /// Over many builds of each shipped config: the dispensers are distinct, each scoop of the order has exactly one,
    /// the decoy's flavour is none of the order's, the top scoop alone is crowned, and every picture and skin that play
    /// can ask for is shipped.
    /// </summary>
    [Theory, MemberData(nameof(ShippedConfigs))]
    public void Every_build_of_a_shipped_config_can_be_served_and_drawn(int level, int type)
    {
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "pimsel", "config", "PimselLevelConfig.json")))!.AsArray()
            .Single(row => (int)row!["level"]! == level && (int)row["levelType"]! == type)!;
        var config = Json.Read<PimselLevelConfig>(json.ToJsonString())!;
        var (cone, outlet, monster) = (RigSkins("icecream"), RigSkins("outlet"), RigSkins("monster"));
        Assert.Equal(["1", "2", "3", "4"], monster);
        Assert.Equal(["1", "2", "3", "4", "5"], RigSkins("topping"));
        var info = new PimselLevelInfo { level = level };
        for (var build = 0; build < Builds; build++)
        {
            var round = Assert.Single(info.InitLevelAnswer(config)!.datas);
            var answer = round.Answer;
            var names = answer.options.Select(option => option.name).ToList();
            Assert.Equal(config.optionCount, names.Count);
            Assert.Equal(names.Count, names.Distinct().Count());
            // Compares in sequence, so the right answers must stand in the order's own order,
            // bottom first, each under its uncrowned name.
            Assert.Equal(round.targets.Select(scoop => PimselBot.Plain(scoop.name)), answer.rightAnswers.Select(scoop => scoop.name));
            Assert.All(answer.rightAnswers, scoop => Assert.Single(names, name => name == scoop.name));
            // What is left after removing the right answers is the decoy, if any. This relies on
            // the right answers being equal to entries of the options.
            var decoys = answer.options.Except(answer.rightAnswers).ToList();
            Assert.Equal(config.optionCount - config.targetCount, decoys.Count);
            Assert.All(decoys, decoy => Assert.DoesNotContain(decoy.tp3, round.targets.Select(scoop => scoop.tp3)));
            Assert.Equal(config.colorCount, round.targets.Select(scoop => scoop.tp3).Distinct().Count());
            Assert.Equal(round.targets.Count > 1 ? "b" : "a", round.targets[^1].tp2);
            Assert.All(round.targets.SkipLast(1), scoop => Assert.Equal("a", scoop.tp2));
            Assert.Equal(10, answer.score);
            Assert.All(names, name => Assert.True(File.Exists(Art(name + ".svg")), $"No picture {name}."));
            Assert.All(IceCream.SkinOf(round.targets.Select(scoop => scoop.name)), skin => Assert.Contains(skin, cone));
            Assert.All(round.targets, scoop => Assert.Contains(IceCream.SplashOf(scoop.name), cone));
            Assert.All(round.targets, scoop => Assert.Contains(scoop.tp3, outlet));
        }
    }

    [Fact]
    public void Two_scoops_of_one_flavour_differ_in_variant_and_a_single_scoop_is_plain()
    {
        var info = new PimselLevelInfo();
        for (var build = 0; build < 50; build++)
        {
            var twins = info.InitLevelAnswer(Config(3, 2, "[0,1,0]", 3))!.datas[0].targets;
            Assert.Equal(twins[0].tp3, twins[2].tp3);
            Assert.NotEqual(twins[0].tp1, twins[2].tp1);
            Assert.Equal(["a", "a", "b"], twins.Select(scoop => scoop.tp2));
            var single = Assert.Single(info.InitLevelAnswer(Config(1, 1, "[0]", 1))!.datas[0].targets);
            Assert.Equal("a", single.tp2);
            Assert.Equal(single.tp1 + single.tp2 + single.tp3, single.name);
        }
        var orders = Enumerable.Range(0, 20).Select(_ => string.Join(' ', info.InitLevelAnswer(Config(4, 4, "[0,1,2,3]", 5))!.datas[0].targets.Select(scoop => scoop.name)));
        // Four flavours drawn in order from seven can be arranged in 7 × 6 × 5 × 4 = 840 ways, so
        // 20 builds seldom repeat. The limit of 15 leaves room for chance.
        Assert.True(orders.Distinct().Count() > 15, "A replay builds a new order from the same config.");
    }

    [Fact]
    public void Options_beyond_one_decoy_add_nothing_and_the_dispensers_are_shuffled()
    {
        var info = new PimselLevelInfo();
        // Six options for three scoops ask for three decoys, and the result is the three right
        // dispensers with no decoy at all.
        Assert.Equal(3, info.InitLevelAnswer(Config(3, 3, "[0,1,2]", 6))!.datas[0].Answer.options.Count);
        var firsts = Enumerable.Range(0, 60).Select(_ =>
        {
            var answer = info.InitLevelAnswer(Config(3, 3, "[0,1,2]", 3))!.datas[0].Answer;
            return answer.options.IndexOf(answer.rightAnswers[0]);
        }).Distinct().Count();
        // The first right answer must turn up in each of the three places. If the places are
        // equally likely, the chance that 60 builds miss one is below one in a billion.
        Assert.Equal(3, firsts);
    }

    /// <summary>
    /// The cases fail for different reasons: slot 3 lies outside two colours, three scoops of one
    /// flavour exceed its two variants, seven drawn flavours leave none for the decoy, and the last
    /// text is broken JSON.
    /// </summary>
    [Theory]
    [InlineData("[0,3]", 2, 2)]
    [InlineData("[0,0,0]", 1, 3)]
    [InlineData("[0,1,2,3,4,5,6]", 7, 8)]
    [InlineData("[0,", 1, 1)]
    public void A_config_that_cannot_be_built_is_logged_and_gives_no_question(string slots, int colours, int options)
    {
        app.ExpectError("InitLevelAnswer ");
        // One more than the commas, so the target count agrees with the slots in the well-formed
        // cases and is not itself the cause of the failure.
        var targets = slots.Count(c => c == ',') + 1;
        Assert.Null(new PimselLevelInfo().InitLevelAnswer(new PimselLevelConfig
        {
            targetCount = targets,
            colorCount = colours,
            colorArary = slots,
            optionCount = options,
            roundCount = 1,
        }));
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// The score is the share of 10 points a scoop that is left, as a rounded percentage. With
    /// three scoops, one wrong tap leaves 28 of 30, which is 93. Twenty is no lower limit: with two
    /// scoops, nine wrong taps give 10, and only the tenth, which leaves nothing, brings 20.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100, 80, 60, 40, 20, 20, 20 })]
    [InlineData(2, new[] { 100, 90, 80, 70, 60, 50, 40, 30, 20, 10, 20, 20 })]
    [InlineData(3, new[] { 100, 93, 87, 80 })]
    [InlineData(4, new[] { 100, 95, 90, 85 })]
    public void A_wrong_tap_takes_twenty_points_a_scoop_until_the_score_falls_back_to_twenty(int scoops, int[] scores)
    {
        foreach (var (wrong, score) in scores.Index())
        {
            Assert.Equal(score, PimselScore.Of(10 * scoops, PimselScore.koufen * wrong, scoops));
            // The bot has its own calculation from scoops and wrong taps, which must agree with
            // the game's.
            Assert.Equal(score, PimselBot.Score(scoops, wrong));
        }
        // The edge on four scoops: 2 of 40 points left still gives 5, while none left gives 20.
        Assert.Equal((5, 20), (PimselScore.Of(40, 38, 4), PimselScore.Of(40, 40, 4)));
    }
}
