/*
 * Feeds the question builder one hand-made row at a time and judges what comes out over many
 * random draws. Row fills in the configuration, Start makes it the only row of the table and
 * returns a model that has read its level data, and Builds collects one round per draw. Start has
 * to run before Builds, and it also sets the app field that ExpectError and Dispose rely on. Two
 * tests go below the model and call the static helpers of QuildenLevelInfo directly, to check the
 * replaced positions and the permutations on their own.
 */
using System.Text.RegularExpressions;
using Orvix.Dev.Quilden;
using Orvix.Games.Quilden;

namespace Orvix.Tests;

/// <summary>The question builder, on rows of its own: numbers, options, helps, the street, and the rows it must refuse.</summary>
public sealed class QuildenBuilderTests : IDisposable
{
    /// <summary>
    /// The builder draws at random, so one build proves little; claims such as "each stop occurs"
    /// need many draws to hold reliably.
    /// </summary>
    const int Draws = 200;

    /// <summary>
    /// Set by Start or by the test itself. xUnit creates a new instance of the class for each test
    /// case, so the cases do not share an app, and Dispose ends it even when an assertion fails.
    /// </summary>
    TestApp? app;

    public void Dispose() => app?.Dispose();

    [Fact]
    public void A_plain_row_of_two_two_and_three_digits_gives_a_dashed_number_of_seven_distinct_digits_and_no_help()
    {
        var model = Start(Row(3, 2, 2, 3, "[[0],[1],[2],[6]]"));
        foreach (var round in Builds(model, 3))
        {
            Assert.Matches(new Regex(@"^\d\d-\d\d-\d\d\d$"), round.target);
            Assert.Equal(7, round.target.Where(char.IsDigit).Distinct().Count());
            // A memoryType of 0 and an index of -1 mean that the round has no such help.
            Assert.Equal((0, -1, -1, -1), (round.memoryType, round.missIndex, round.errTipIndex, round.allTipIndex));
            Assert.Equal(4, round.options.Distinct().Count());
            Assert.Single(round.options, round.target);
        }
    }

    /// <summary>
    /// Special 0 gives flight 1 and special 1 gives flight 2, and where both are listed 0 wins.
    /// Special 3 sets errTipIndex and special 4 sets allTipIndex, but [3,4] sets only the first.
    /// </summary>
    [Theory]
    [InlineData("[0,1]", 1, false, false)]
    [InlineData("[1]", 2, false, false)]
    [InlineData("[3,4]", 0, true, false)]
    [InlineData("[4]", 0, false, true)]
    [InlineData("", 0, false, false)]
    public void Specials_pick_the_flight_and_a_web_wins_over_a_cuttlefish(string specials, int memoryType, bool web, bool cuttlefish)
    {
        var model = Start(Row(2, 1, 0, 3, "[[0],[3],[2],[1]]", specials: specials));
        foreach (var round in Builds(model, 2))
        {
            Assert.Equal(memoryType, round.memoryType);
            Assert.Equal(web, round.errTipIndex != -1);
            Assert.Equal(cuttlefish, round.allTipIndex != -1);
            // The web marks a wrong window, so it must not point at the number that the letter
            // carries.
            if (web) Assert.NotEqual(round.target, round.options[round.errTipIndex]);
            Assert.InRange(round.allTipIndex, -1, 3);
        }
    }

    [Theory]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    public void A_street_draws_four_styles_of_its_level_none_as_the_one_before_and_ends_in_style_four(int level, int[] styles)
    {
        // The digit counts follow the level: 0+0+3 = 3 on level 1, 1+0+3 = 4 on level 2 and 1+2+3
        // = 6 on level 4.
        var model = Start(Row(level, level == 1 ? 0 : 1, level == 4 ? 2 : 0, 3, "[[0],[3],[2],[1]]"));
        var rounds = Builds(model, level);
        foreach (var round in rounds)
        {
            Assert.Equal(QuildenLevelInfo.FootStyle, round.bgIndexList[^1]);
            Assert.All(round.bgIndexList[..4], style => Assert.Contains(style, styles));
            // Zip ends with the shorter list, so this compares the pairs 0-1, 1-2 and 2-3. The
            // last style is fixed and is left out of the comparison.
            Assert.All(round.bgIndexList.Take(4).Zip(round.bgIndexList.Skip(1).Take(3)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
        Assert.Equal([0, 1, 2, 3, 4], rounds.Select(round => round.stopIndex).Distinct().Order());
    }

    [Fact]
    public void On_level_three_an_exchange_permutes_the_whole_last_group_and_leaves_none_of_it_in_place()
    {
        // Target 1 names the second window, whose type 0 is the unchanged number, so round.target
        // can serve as the measure for the exchanged one.
        var model = Start(Row(3, 2, 2, 3, "[[6],[0],[1],[2]]", targets: "[1]"));
        foreach (var round in Builds(model, 3))
        {
            // The exchanged window is the only other one with the same digits, since types 1 and 2
            // bring in digits that the number lacks.
            var swapped = round.options.Single(option => option != round.target && option.Order().SequenceEqual(round.target.Order()));
            // The text has the form dd-dd-ddd, so the first six characters take in both dashes and
            // the last group sits at 6 to 8. With 567 there, only 675 and 756 leave no digit in
            // place.
            Assert.Equal(round.target[..6], swapped[..6]);
            Assert.All(Enumerable.Range(6, 3), at => Assert.NotEqual(round.target[at], swapped[at]));
        }
    }

    [Fact]
    public void A_covered_digit_round_has_four_different_windows_of_which_only_the_number_fits_and_covers_a_digit()
    {
        var model = Start(Row(4, 1, 2, 3, "", specials: "[2]"));
        foreach (var round in Builds(model, 4))
        {
            // missIndex counts characters of the text, dashes included, so it could land on a dash
            // if it were taken for a digit's number.
            Assert.True(char.IsDigit(round.target[round.missIndex]), $"{round.target} covers {round.missIndex}");
            Assert.Equal(4, round.options.Distinct().Count());
            var read = round.target.Remove(round.missIndex, 1).Insert(round.missIndex, "?");
            // The window that differs in one digit must differ somewhere else than at the covered
            // place; otherwise it would fit the letter too.
            Assert.Equal([round.target], round.options.Where(option => QuildenKit.Fits(option, read)));
            var differences = round.options.Select(option => option.Zip(round.target).Count(pair => pair.First != pair.Second)).Order();
            // Against the number, the four windows differ in no digit, one, two and all six. The
            // dashes stand in the same places and add nothing.
            Assert.Equal([0, 1, 2, 6], differences);
        }
    }

    [Fact]
    public void A_covered_digit_row_with_two_last_digits_fails_only_when_the_last_digit_is_covered()
    {
        var model = Start(Row(2, 1, 0, 2, "", specials: "[2]"));
        app!.ExpectError("InitLevelAnswer");
        // The model is called directly because Builds would fail on the first null, and null is an
        // expected result here.
        var built = Enumerable.Range(0, Draws).Select(_ => model.InitTimuData(2, 0)).ToList();
        Assert.Contains(built, data => data == null);
        // The number has the form d-dd, so a missIndex of 0 is the digit before the dash, outside
        // the last group.
        Assert.All(built.OfType<QuildenLevelData>(), data => Assert.Equal(0, data.datas[0].missIndex));
    }

    /// <summary>
    /// Type 5 replaces five digits: a number of three has too few, and one of six leaves only 10 -
    /// 6 = 4 others to put in. Type 9 lies outside the types 0 to 8, target 4 lies outside the
    /// windows 0 to 3, and one list lacks its closing bracket.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3, "[[4],[0],[1],[2]]", "[1]", 2)]
    [InlineData(1, 0, 0, 3, "[[5],[0],[1],[2]]", "[1]", 2)]
    [InlineData(4, 1, 2, 3, "[[5],[0],[1],[2]]", "[1]", 2)]
    [InlineData(2, 1, 0, 3, "[[9],[0],[1],[2]]", "[1]", 2)]
    [InlineData(2, 1, 0, 3, "[[0],[1],[2],[3]]", "[4]", 2)]
    [InlineData(2, 1, 0, 3, "[[0],[1],[2]", "[0]", 2)]
    [InlineData(1, 0, 0, 1, "[[0],[8],[1],[2]]", "[0]", 2)]
    public void A_row_outside_the_rules_builds_no_question_and_says_why(int level, int a, int b, int c, string types, string targets, int randType)
    {
        var model = Start(Row(level, a, b, c, types, targets: targets, randType: randType));
        app!.ExpectError("InitLevelAnswer");
        Assert.Null(model.InitTimuData(level, 0));
        Assert.Contains(app.Errors, error => error.StartsWith("InitLevelAnswer "));
    }

    /// <summary>
    /// The positions that each replacing type changes, by randType and by level 1 to 4: "2 3" those positions, "2 of 3 4 5"
    /// so many different ones of those, drawn, and "-" none, for the row cannot be built. A randType of 0 or 3 stands for
    /// every value but 1 and 2. The number has six digits, of which the last group is positions 3 to 5; type 5 has five,
    /// which leave five left-over digits.
    /// </summary>
    static readonly (int Type, int RandType, string[] ByLevel)[] Positions =
    [
        (1, 1, ["1 of 3 4 5", "1 of 3 4 5", "0", "0"]),
        (1, 2, ["2", "3", "4", "5"]),
        (1, 0, ["2", "3", "4", "5"]),
        (2, 1, ["2 of 3 4 5", "2 of 3 4 5", "0 1", "0 1"]),
        (2, 2, ["1 2", "2 3", "3 4", "4 5"]),
        (2, 3, ["1 2", "2 3", "3 4", "4 5"]),
        (3, 1, ["3 of 0 1 2 3 4 5", "3 of 0 1 2 3 4 5", "0 1 2", "0 1 2"]),
        (3, 2, ["0 1 2", "1 2 3", "2 3 4", "0 1 5"]),
        (3, 3, ["0 1 2", "1 2 3", "2 3 4", "3 of 2 3 4 5"]),
        (3, 0, ["0 1 2", "1 2 3", "2 3 4", "3 of 2 3 4 5"]),
        (4, 1, ["0 1 2 3", "0 1 2 3", "0 1 2 3", "0 1 2 3"]),
        (4, 2, ["-", "0 1 2 3", "0 2 3 4", "0 1 4 5"]),
        (4, 3, ["-", "0 1 2 3", "1 2 3 4", "2 3 4 5"]),
        (5, 1, ["0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4"]),
        (5, 2, ["0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4"]),
        (5, 3, ["0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4", "0 1 2 3 4"]),
    ];

    [Fact]
    public void Each_replacing_type_changes_the_positions_of_its_level_and_rand_type_to_different_left_over_digits()
    {
        app = TestApp.Bare();
        foreach (var (type, randType, byLevel) in Positions)
        {
            var digits = type == 5 ? 5 : 6;
            // A fixed number makes the left-over digits known: 3 5 6 8 for six digits, and 1 as
            // well when type 5 takes only the first five.
            List<int> number = [.. new[] { 7, 2, 9, 0, 4, 1 }.Take(digits)];
            List<int> left = [.. Enumerable.Range(0, 10).Where(digit => !number.Contains(digit))];
            List<int> positions = [.. Enumerable.Range(0, digits)];
            for (var level = 1; level <= 4; level++)
            {
                var (expected, at) = (byLevel[level - 1], $"type {type}, randType {randType}, level {level}");
                // digits - 3 is the position at which the last group of three starts: 3 for six
                // digits, 2 for five.
                List<int> Option() => QuildenLevelInfo.GetOptionList(level, number, left, positions, digits - 3, type, false, randType);
                if (expected == "-")
                {
                    Assert.ThrowsAny<Exception>(() => Option());
                    continue;
                }
                // "2 of 3 4 5" becomes size 2 with the pool 3, 4 and 5. A plain "1 2" becomes size
                // 2 with the pool 1 and 2, so both positions must change in every draw.
                var (size, pool) = expected.Split(" of ") is [var many, var among] ? (int.Parse(many), Ints(among)) : (Ints(expected).Count, Ints(expected));
                HashSet<int> drawn = [];
                for (var draw = 0; draw < 60; draw++)
                {
                    var option = Option();
                    // A replacing digit comes from outside the number, so a replaced position
                    // always shows up as a difference.
                    var changed = positions.Where(position => option[position] != number[position]).ToList();
                    Assert.True(changed.Count == size && changed.All(pool.Contains), $"{at} changed {string.Join(" ", changed)}");
                    var fresh = changed.Select(position => option[position]).ToList();
                    Assert.True(fresh.All(left.Contains) && fresh.Distinct().Count() == size, $"{at} put in {string.Join(" ", fresh)}");
                    drawn.UnionWith(changed);
                }
                // Staying inside the pool is not enough; each of its positions must have been
                // drawn at some time. The rarest case is "1 of 3 4 5": with even chances a given
                // position is missed 60 times running with (2/3)^60, about 3 in 10^11.
                Assert.True(drawn.SetEquals(pool), $"{at} never changed some of {expected}");
            }
        }
    }

    [Theory]
    [InlineData("[0]", "number")]
    [InlineData("[1]", "one replaced")]
    [InlineData("[0,1]", "number, one replaced")]
    public void The_letter_carries_the_window_that_the_row_names_also_a_changed_one(string targets, string carried)
    {
        // The windows: the number abc, ab with its last digit replaced, acb, and three other digits.
        var model = Start(Row(1, 0, 0, 3, "[[0],[1],[6],[3]]", targets: targets));
        // Sorted, so that the joined text does not depend on which window was drawn first.
        SortedSet<string> seen = [];
        foreach (var round in Builds(model, 1))
        {
            var options = round.options;
            // Only the number has both an anagram and a neighbour one digit apart among the windows.
            var number = options.Single(option => options.Any(other => other != option && other.Order().SequenceEqual(option.Order()))
                && options.Any(other => Apart(option, other) == 1));
            // The changed window has no anagram among the four, so it is found by its distance
            // from the number, which therefore has to be identified first.
            var oneReplaced = options.Single(option => option != number && Apart(option, number) == 1);
            Assert.True(round.target == number || round.target == oneReplaced, $"{round.target} among {string.Join(" ", options)}");
            seen.Add(round.target == number ? "number" : "one replaced");
        }
        Assert.Equal(carried, string.Join(", ", seen));
    }

    [Fact]
    public void A_question_without_rows_is_a_fault_and_an_empty_list_of_rows_builds_nothing_and_says_why()
    {
        var model = Start(Row(1, 0, 0, 3, "[[0],[3],[2],[1]]"));
        // Opens the question with index 1, for which the table has no row. That missing entry
        // throws, whereas an empty list handed to InitLevelAnswer is logged and gives null.
        model.UnlockNextTimu(1, 0);
        Assert.Throws<KeyNotFoundException>(() => model.InitTimuData(1, 1));
        app!.ExpectError("InitLevelAnswer");
        Assert.Null(model.levelInfoDic[1].InitLevelAnswer(model, []));
        Assert.Contains(app.Errors, error => error.StartsWith("InitLevelAnswer "));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_permutation_leaves_no_position_its_own_digit(int count)
    {
        Start(Row(1, 0, 0, 3, "[[0],[3],[2],[1]]"));
        // The positions start at 10, so a result made of list indexes instead of the given values
        // would not pass. For two positions the only valid order is 11, 10.
        var positions = Enumerable.Range(10, count).ToList();
        for (var draw = 0; draw < Draws; draw++)
        {
            var order = QuildenLevelInfo.GetSwapIndexList(positions);
            Assert.Equal(positions, order.Order());
            Assert.All(positions.Zip(order), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 80)]
    [InlineData(2, 60)]
    [InlineData(3, 40)]
    [InlineData(4, 20)]
    [InlineData(5, 20)]
    [InlineData(9, 20)]
    public void Each_wrong_tap_costs_twenty_and_five_or_more_leave_twenty(int wrongTaps, int score)
    {
        // Defen takes the points lost, not the number of taps, and the kit's own reckoning must
        // agree with it. Four taps already reach 20, so the fifth changes nothing.
        Assert.Equal(score, QuildenScore.Defen(wrongTaps * QuildenScore.WrongTap));
        Assert.Equal(score, QuildenKit.Earned(wrongTaps));
    }

    [Fact]
    public void Each_house_style_has_the_window_rig_with_the_skins_and_animation_lists_that_it_names()
    {
        app = TestApp.Bare();
        // Each style is reduced to its number of skins and of animation lists, where an empty
        // AnimName2 means that there is only one list.
        int[][] shapes = [.. QuildenLook.Styles.Select(style => new[] { style.Skins.Length, style.AnimName2.Length == 0 ? 1 : 2 })];
        Assert.Equal([[1, 2], [2, 1], [1, 2], [2, 1], [2, 2]], shapes);
        Assert.Equal(["a3", "b3", "c3", "d3", "e3"], QuildenLook.Styles.Select(style => style.Name));
        foreach (var style in QuildenLook.Styles)
        {
            var rig = Resources.Rig(style.Window)!;
            Assert.Equal(style.Skins, rig.Skins);
            Assert.All(style.AnimName.Concat(style.AnimName2), name => Assert.True(rig.Animations.ContainsKey(name), $"{style.Window} lacks {name}"));
            // The second list is checked only when it has entries, because an empty one could not
            // hold four different names.
            Assert.All((string[][])[style.AnimName, .. style.AnimName2.Length > 0 ? [style.AnimName2] : Array.Empty<string[]>()],
                list => Assert.Equal(4, list.Distinct().Count()));
        }
    }

    static List<int> Ints(string text) => [.. text.Split(' ').Select(int.Parse)];

    /// <summary>
    /// Counts the places where two texts differ. Zip stops at the shorter one, so the result is
    /// meaningful only for windows of the same layout.
    /// </summary>
    static int Apart(string one, string other) => one.Zip(other).Count(pair => pair.First != pair.Second);

    /// <summary>
    /// Builds question 0 each time and demands exactly one round in it. A refused row gives null
    /// and fails the test here, so tests of refusal call the model themselves.
    /// </summary>
    List<QuildenRoundData> Builds(QuildenModel model, int level) =>
        [.. Enumerable.Range(0, Draws).Select(_ => Assert.Single(model.InitTimuData(level, 0)!.datas))];

    /// <summary>
    /// Call it once in a test: a second call would replace app, and Dispose would end only the
    /// newer one.
    /// </summary>
    QuildenModel Start(QuildenLevelTypeConfig row)
    {
        app = TestApp.Bare(new TestOptions { Content = { ["quilden/config/QuildenLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
        var model = new QuildenModel(new GameModel { gameResourceName = "Quilden" });
        model.ReadUserLevelData();
        return model;
    }

    /// <summary>
    /// Each inner list of types belongs to one window, and targets names windows by their index
    /// from 0. Without types there are no windows to name, so the targets are left empty too.
    /// </summary>
    static QuildenLevelTypeConfig Row(int level, int a, int b, int c, string types, string targets = "[0]", string specials = "", int randType = 2) => new()
    {
        level = level,
        aCount = a,
        bCount = b,
        cCount = c,
        optionTypeArrary = types,
        targetArrary = types == "" ? "" : targets,
        specialArrary = specials,
        randType = randType,
    };
}
