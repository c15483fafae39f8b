/*
 * Checks the balloon game's round builder, number comparisons, score, push and underline by
 * calling them directly, without playing through the pointer. Where a round is needed, a config
 * read by Shipped or made up by Config goes into InitLevelAnswer, and the question, options and
 * targets that come out are compared with each other. Builds are random, so the tests repeat them
 * and assert what must hold in every draw or what must turn up over many. Each test gets its own
 * TestApp, which collects logged errors and is disposed after it.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Rumbel;
using Orvix.Games.Rumbel;

namespace Orvix.Tests;

/// <summary>The balloon game's question builder, its comparisons and its score.</summary>
public sealed class RumbelQuestionTests : IDisposable
{
    /// <summary>
    /// Numbers are drawn at random, so each config is built this often to give a rare bad draw the
    /// chance to show.
    /// </summary>
    const int Builds = 1500;

    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    /// <summary>Every config of the shipped tables, with its level's range, read without the game's loader.</summary>
    public static TheoryData<int, int> ShippedConfigs
    {
        // Only level and type are handed on. The test finds the full config again by that pair
        // with Single, so a pair that stood in the table twice would fail there.
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var config in Shipped()) data.Add(config.Level, config.Type);
            return data;
        }
    }

    [Theory, MemberData(nameof(ShippedConfigs))]
    public void Thousands_of_builds_show_distinct_numbers_in_range_and_the_right_ones_are_what_the_sign_asks(int level, int type)
    {
        var shipped = Shipped().Single(config => (config.Level, config.Type) == (level, type));
        var info = new RumbelLevelInfo { level = level, minNumber = shipped.Min, maxNumber = shipped.Max };
        for (var build = 0; build < Builds; build++)
        {
            var data = info.InitLevelAnswer(shipped.Config)!;
            Assert.Equal(shipped.Config.roundCount, data.datas.Count);
            foreach (var round in data.datas)
            {
                var answer = round.Answer;
                var numbers = answer.options.Select(option => option.number).ToList();
                Assert.Equal(shipped.Config.optionCount, numbers.Count);
                Assert.Equal(numbers.Count, numbers.Distinct().Count());
                // maxNumber is exclusive: with a range of 1 to 100 the largest number allowed on a
                // balloon is 99.
                Assert.All(numbers, number => Assert.InRange(number, shipped.Min, shipped.Max - 1));
                Assert.Equal(numbers.Count, answer.options.Select(option => option.name).Distinct().Count());
                Assert.All(answer.options, option => Assert.Equal(info.nameList[option.ballIndex], option.name));
                var rule = new RumbelRule(round.question);
                // The rule is rebuilt from the sign's text and picks from the numbers shown, so
                // the expectation does not lean on the builder's own target list. Order counts for
                // order tasks; for the others both sides are sorted first.
                var expected = rule.Pick(numbers);
                var right = round.targets.Select(option => option.number).ToList();
                if (rule.IsOrder) Assert.Equal(expected, right);
                else Assert.Equal(expected.Order(), right.Order());
                Assert.Equal(answer.rightAnswers, round.targets);
                Assert.Equal(rule.IsOrder, data.isOrdinal);
                // This question needs exactly one run among the options, or more than one answer
                // would fit the sign.
                if (round.question == "相邻数") Assert.Single(RumbelRule.Runs(numbers));
            }
        }
    }

    [Fact]
    public void Two_builds_differ_and_an_order_task_lists_its_targets_by_number_but_releases_them_at_random()
    {
        var info = new RumbelLevelInfo { level = 1 };
        var config = Config(1, 0, targets: 3, options: 3, sizes: "[0,1,2]");
        var (first, second) = (info.InitLevelAnswer(config)!.datas[0], info.InitLevelAnswer(config)!.datas[0]);
        // Numbers are compared as sequences, so the same numbers in another order also count as a
        // different build.
        Assert.NotEqual(Numbers(first.Answer.options), Numbers(second.Answer.options));
        Assert.Equal(Numbers(first.targets).Order(), Numbers(first.targets));
        // Targets must be the same objects as the options, not copies with equal numbers, because
        // IsInAnswer matches by reference.
        Assert.All(first.targets, target => Assert.Contains(first.Answer.options, option => ReferenceEquals(option, target)));
        var down = info.InitLevelAnswer(Config(1, 1, targets: 3, options: 3, sizes: "[0,1,2]"))!.datas[0];
        Assert.Equal(Numbers(down.targets).OrderDescending(), Numbers(down.targets));
    }

    [Fact]
    public void Options_compare_by_identity_and_by_number()
    {
        var (seven, otherSeven, nine) = (new RumbelAnswerOption(0.7, 7, 0, "1"), new RumbelAnswerOption(0.7, 7, 0, "1"), new RumbelAnswerOption(0.7, 9, 1, "2"));
        var answer = new RumbelAnswerInfo { rightAnswers = [seven, nine], options = [seven, otherSeven, nine] };
        // otherSeven holds the same values as seven but is another object, so it is not in the
        // answer. IsAnswer also depends on the position: nine stands at index 1 of rightAnswers,
        // so index 0 is refused.
        Assert.Equal((true, false, true, false), (answer.IsInAnswer(seven), answer.IsInAnswer(otherSeven), answer.IsAnswer(nine, 1), answer.IsAnswer(nine, 0)));
        Assert.Equal((-1, 1, 0), (RumbelAnswerOption.CompareAsc(seven, nine), RumbelAnswerOption.CompareDesc(seven, nine), RumbelAnswerOption.CompareAsc(seven, otherSeven)));
        Assert.Equal(10, answer.GetScore(7, 3));
    }

    [Fact]
    public void The_less_task_may_show_its_pivot_the_greater_never_and_bounds_enclose_exactly_the_targets_split_every_way()
    {
        var info = new RumbelLevelInfo { level = 3, minNumber = 1, maxNumber = 8 };
        // The range leaves the numbers 1 to 7 for five options, so the pivot often lies among
        // them. The count of rounds that show it must be neither 0 nor 400: with "? < 5", a
        // balloon with 5 may appear but does not have to.
        var pivots = Enumerable.Range(0, 400).Select(_ => info.InitLevelAnswer(Config(3, 1, targets: 2, options: 5, sizes: "[0,0,0,0,0]"))!.datas[0])
            .Count(round => round.Answer.options.Any(option => $"? < {option.number}" == round.question));
        Assert.InRange(pivots, 1, 399);
        info.level = 3;
        Assert.All(Enumerable.Range(0, 200), _ =>
        {
            var round = info.InitLevelAnswer(Config(3, 0, targets: 2, options: 5, sizes: "[0,0,0,0,0]"))!.datas[0];
            Assert.DoesNotContain(round.Answer.options, option => $"? > {option.number}" == round.question);
        });
        var between = new RumbelLevelInfo { level = 4 };
        var below = Enumerable.Range(0, 300).Select(_ =>
        {
            var round = between.InitLevelAnswer(Config(4, 0, targets: 2, options: 4, sizes: "[0,1,2,3]"))!.datas[0];
            // The question's first word is the lower bound. Two of the four options are targets,
            // so the other two can lie 2, 1 or 0 below the bound with the rest above it, and 300
            // draws must show each split.
            var bound = int.Parse(round.question.Split(' ')[0]);
            Assert.Equal(2, round.targets.Count);
            return round.Answer.options.Count(option => option.number < bound);
        }).Distinct().Order();
        Assert.Equal([0, 1, 2], below);
    }

    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(4, 6, false)]
    [InlineData(5, 0, false)]
    public void A_level_4_question_without_rounds_and_a_pair_that_names_no_task(int level, int type, bool built)
    {
        var data = new RumbelLevelInfo { level = level }.InitLevelAnswer(Config(level, type, targets: 1, options: 1, sizes: "[0]"));
        Assert.Equal(built, data != null);
        // A known pair without rounds gives an empty, unordered result, while a pair that names no
        // task gives null. Neither is logged as an error, unlike the misfits in the next test.
        Assert.True(data == null || data.datas.Count == 0 && !data.isOrdinal);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(2, 2, 2, 5, "[0,0,0,0,0,0,0]", 1, 100)]
    [InlineData(1, 0, 8, 8, "[0,0,0,0,0,0,0,0]", 1, 100)]
    [InlineData(2, 0, 2, 5, "[0,0,0,0]", 1, 100)]
    [InlineData(2, 0, 2, 5, "[0,0,4,0,0]", 1, 100)]
    [InlineData(2, 0, 6, 7, "[0,0,0,0,0,0,0]", 1, 11)]
    [InlineData(3, 0, 3, 6, "[0,0,0,0,0,0]", 1, 7)]
    public void A_config_that_does_not_fit_is_a_logged_fault_and_no_question(int level, int type, int t, int o, string sizes, int min, int max)
    {
        // The rows break different limits: the first gives seven sizes for five options, the third
        // only four. In the last, the range 1 to 6 has just six numbers for six options, which
        // leaves none for the pivot that "? > n" must not show.
        app.ExpectError("InitLevelAnswer ");
        Assert.Null(new RumbelLevelInfo { level = level, minNumber = min, maxNumber = max }.InitLevelAnswer(Config(level, type, t, o, sizes)));
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// The rows fit 100 * (zongfen - errorScore) / zongfen: 26 of 30 is 86.67 and gives 87, 39 of
    /// 40 is 97.5 and gives 98, 37 of 40 is 92.5 and gives 92. Once errorScore reaches zongfen the
    /// result is not 0 but 20 for three first targets of 30, and 10 for one of 20.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 3, 100)]
    [InlineData(30, 4, 3, 87)]
    [InlineData(30, 28, 3, 7)]
    [InlineData(30, 30, 3, 20)]
    [InlineData(30, 60, 3, 20)]
    [InlineData(40, 1, 4, 98)]
    [InlineData(40, 3, 4, 92)]
    [InlineData(20, 20, 1, 10)]
    public void The_score_falls_two_points_a_wrong_tap_and_halves_go_to_the_even_neighbour(int zongfen, int errorScore, int firstTargets, int score) =>
        Assert.Equal(score, RumbelScore.Of(zongfen, errorScore, firstTargets));

    [Fact]
    public void A_push_differs_from_the_last_by_more_than_25_and_a_narrow_range_gives_its_farther_end()
    {
        var last = 0;
        for (var push = 0; push < 500; push++)
        {
            // Each push is fed back as the last one, so the gap is checked along a chain of 500
            // and not just from 0.
            var x = Ballon.Lean(-150, 150, last);
            Assert.True(Math.Abs(x - last) > Ballon.LeastLeanGap && x is >= -150 and <= 150);
            last = x;
        }
        // No point from -10 to 20 is far enough from 0 or 12, so an end is taken: from 0 the end
        // 20 is farther than -10, from 12 the end -10 is 22 away and 20 only 8.
        Assert.Equal((20, -10), (Ballon.Lean(-10, 20, 0), Ballon.Lean(-10, 20, 12)));
    }

    /// <summary>
    /// Upside down, 6 reads as 9, 18 as 81 and 16 as 91. 8, 11 and 69 read as themselves, 10 would
    /// start with a zero, and 27 gives no number.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(9, true)]
    [InlineData(18, true)]
    [InlineData(81, true)]
    [InlineData(16, true)]
    [InlineData(8, false)]
    [InlineData(11, false)]
    [InlineData(69, false)]
    [InlineData(10, false)]
    [InlineData(27, false)]
    public void A_number_that_turned_reads_as_another_is_underlined(int number, bool underlined) =>
        Assert.Equal(underlined, Ballon.IsAmbiguous(number));

    static List<int> Numbers(IEnumerable<RumbelAnswerOption> options) => [.. options.Select(option => option.number)];

    /// <summary>
    /// One round a config, which is why the callers read datas[0]; sizes is the text of a JSON
    /// array, one entry an option.
    /// </summary>
    static RumbelLevelConfig Config(int level, int type, int targets, int options, string sizes) => new()
    {
        level = level,
        levelType = type,
        targetCount = targets,
        optionCount = options,
        scaleArary = sizes,
        roundCount = 1,
    };

    static IEnumerable<(int Level, int Type, int Min, int Max, RumbelLevelConfig Config)> Shipped()
    {
        JsonArray Table(string name) =>
            JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "rumbel", "config", name + ".json")))!.AsArray();
        // Keyed by level so that each config can fetch its range. A level listed twice throws
        // here, and a config whose level is missing throws at the lookup below.
        var levels = Table("RumbelConfig").ToDictionary(level => (int)level!["level"]!);
        return Table("RumbelLevelConfig").Select(node =>
        {
            var (level, type) = ((int)node!["level"]!, (int)node["levelType"]!);
            var config = new RumbelLevelConfig
            {
                level = level,
                levelType = type,
                targetCount = (int)node["targetCount"]!,
                optionCount = (int)node["optionCount"]!,
                scaleArary = (string)node["scaleArary"]!,
                roundCount = (int)node["roundCount"]!,
            };
            return (level, type, (int)levels[level]!["minNumber"]!, (int)levels[level]!["maxNumber"]!, config);
        });
    }
}
