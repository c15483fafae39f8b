using Orvix.Games.Vandrel;

namespace Orvix.Tests;

/// <summary>Equations, the rules for drops, and the shipped questions.</summary>
public class VandrelSumTests
{
    static readonly VandrelLevelInfo Early = new() { level = 1 }, Late = new() { level = 4, minNumber = -11, maxNumber = 21 };

    [Theory]
    [InlineData("5-2=3", -2, 5)]
    [InlineData("-1-3=-4", -1, -3)]
    [InlineData("3+4-2=5", 3, -2, 4)]
    [InlineData("9-3-2=4", -2, -3, 9)]
    [InlineData("0+6-1-2=3", -1, 0, -2, 6)]
    public void What_is_taken_away_is_written_last(string equation, params int[] numbers) =>
        Assert.Equal(equation, PlusAndMinusHelper.GetEquation(numbers).equation);

    [Fact]
    public void A_merge_inherits_its_equations_and_scores_by_the_longest()
    {
        var two = new VandrelNumberInfo(new(1), new(2));
        var three = new VandrelNumberInfo(new(4), two);
        var pairs = new VandrelNumberInfo(new VandrelNumberInfo(new(1), new(2)), new VandrelNumberInfo(new(3), new(4)));
        var four = new VandrelNumberInfo(three, new(5));
        var five = new VandrelNumberInfo(four, new(6));

        Assert.Equal(["1+2=3", "1+2=3", "3+4=7", "1+2+4=7"], three.numberResults.Select(result => result.equation));
        Assert.Equal(["1+2=3", "3+4=7", "3+7=10", "1+2+7=10", "3+4+3=10"], pairs.numberResults.Select(result => result.equation));
        Assert.Equal([10, 20, 20, 30, 10], new[] { two, three, pairs, four, five }.Select(info => info.equationInfo.score));
        Assert.Equal("12+6=18", five.equationInfo.mainEquation);
    }

    [Theory]
    [InlineData(false, new[] { 5 }, new[] { 1, 9, 4 }, new[] { 0, 2 })]
    [InlineData(false, new[] { 5 }, new[] { 1, 2, 2 }, new[] { 0, 1, 2 })]
    [InlineData(false, new[] { 3, 5 }, new[] { 4, 1 }, new int[0])]
    [InlineData(false, new[] { 3, 5 }, new[] { 2, 2, 1 }, new[] { 0, 2 })]
    [InlineData(true, new[] { 20 }, new[] { 12, 12, -4 }, new int[0])]
    [InlineData(true, new[] { 20 }, new[] { 12, -4, 12 }, new[] { 0, 1, 2 })]
    public void A_hint_shows_only_drops_that_are_allowed(bool late, int[] targets, int[] numbers, int[] hint) =>
        Assert.Equal(hint, new MergeRules(late ? Late : Early, targets).FindHint(numbers));

    /// <summary>Works from the files alone, with rules of its own.</summary>
    [Fact]
    public void Every_target_can_be_reached_from_each_of_its_options()
    {
        var levels = Table<VandrelLevelInfo>("VandrelConfig");
        var questions = Table<VandrelLevelTypeConfig>("VandrelLevelTypeConfig").GroupBy(row => (row.level, row.timuIndex)).ToList();
        Assert.Equal(levels.Sum(level => level.total), questions.Count);

        foreach (var rows in questions)
        {
            var level = levels.Single(each => each.level == rows.Key.level);
            var first = Json.ReadList<int>(rows.First().firstNumberArrary);
            var smallest = rows.SelectMany(row => Json.ReadList<int>(row.targetArrary)).Min();
            bool Allowed(int a, int b) =>
                level.level <= 2 ? Math.Max(a, b) <= smallest : a + b > level.minNumber && a + b < level.maxNumber;

            bool Reaches(int number, int target, List<int> options, int merges) => merges > 0 && options.Any(option =>
                Allowed(number, option) && (number + option == target || Reaches(number + option, target, options, merges - 1)));

            foreach (var row in rows)
            {
                foreach (var (target, options) in Json.ReadList<int>(row.targetArrary)
                    .Zip(Json.ReadList<List<int>>(row.optionNumberArrary)))
                {
                    Assert.NotEmpty(options);
                    Assert.All(options.Concat(first), number =>
                        Assert.True(Reaches(number, target, options, 3), $"{rows.Key}: {number}, {target}"));
                }
                Assert.NotEqual("", row.failedTip);
                if (row.monsterArrary == "[6]") Assert.InRange(Json.ReadList<int>(row.targetCountArrary).Sum(), 1, 5);
            }
            Assert.InRange(first.Count, 6, 8);
            if (rows.First().ballArrary == "") continue;

            var specials = Json.ReadList<BallKind>(rows.First().ballArrary).Zip(Json.ReadList<int[]>(rows.First().intervalArrary)).ToList();
            Assert.Distinct(specials.SelectMany(special => Enumerable.Range(special.Second[0], special.Second[1] - special.Second[0])));
            Assert.DoesNotContain(specials, special => special.First == BallKind.Stone && special.Second[0] < first.Count);
        }
    }

    static List<T> Table<T>(string name) =>
        Json.ReadList<T>(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"vandrel/config/{name}.json")));
}
