/*
 * Checks the arithmetic behind the battle without starting the app: how equations are written,
 * inherited and scored, and which chains of drops a hint may offer. The last test turns to the
 * shipped tables and searches, for each target, whether its options and the opening numbers can
 * lead there. That search asks BattleRules about each drop, while the hint test exercises the
 * game's MergeRules, so a change to the rules for drops concerns both.
 */
using Orvix.Dev.Vandrel;
using Orvix.Games.Vandrel;

namespace Orvix.Tests;

/// <summary>Equations, the rules for drops, and the shipped questions.</summary>
public class VandrelSumTests
{
    static readonly VandrelLevelInfo Early = new() { level = 1 }, Late = new() { level = 4, minNumber = -11, maxNumber = 21 };

    /// <summary>
    /// Numbers that are not negative come first, zero among them; without any, the equation opens
    /// with a minus sign. The order of the negatives follows neither input nor size: -2, -3, 9 ends
    /// in -3-2, but -1, 0, -2, 6 ends in -1-2.
    /// </summary>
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
        // The longest equation scores ten for each number after its first, up to four numbers.
        // Merging 6 into the four that made 12 would need a fifth, so only 12+6=18 is left and the
        // score drops to 10.
        Assert.Equal([10, 20, 20, 30, 10], new[] { two, three, pairs, four, five }.Select(info => info.equationInfo.score));
        Assert.Equal("12+6=18", five.equationInfo.mainEquation);
    }

    /// <summary>
    /// The hint is a list of indices whose drops go in list order: 12+12=24 breaks the late bound
    /// of 21 at once, while 12-4=8 and 8+12=20 stay within it. Early on the smallest target caps
    /// each number, so 4 and 1 give no hint beside a target of 3, although they make 5.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 5 }, new[] { 1, 9, 4 }, new[] { 0, 2 })]
    [InlineData(false, new[] { 5 }, new[] { 1, 2, 2 }, new[] { 0, 1, 2 })]
    [InlineData(false, new[] { 3, 5 }, new[] { 4, 1 }, new int[0])]
    [InlineData(false, new[] { 3, 5 }, new[] { 2, 2, 1 }, new[] { 0, 2 })]
    [InlineData(true, new[] { 20 }, new[] { 12, 12, -4 }, new int[0])]
    [InlineData(true, new[] { 20 }, new[] { 12, -4, 12 }, new[] { 0, 1, 2 })]
    public void A_hint_shows_only_drops_that_are_allowed(bool late, int[] targets, int[] numbers, int[] hint) =>
        Assert.Equal(hint, new MergeRules(late ? Late : Early, targets).FindHint(numbers));

    /// <summary>Works from the files alone, with records of its own and the bot's rules, none of the game's.</summary>
    [Fact]
    public void Every_target_can_be_reached_from_each_of_its_options()
    {
        const int Stone = 4;
        var levels = Shipped.Table<LevelRow>("vandrel", "VandrelConfig");
        var questions = Shipped.Table<QuestionRow>("vandrel", "VandrelLevelTypeConfig").GroupBy(row => (row.Level, row.TimuIndex)).ToList();
        Assert.Equal(levels.Sum(level => level.Total), questions.Count);

        foreach (var rows in questions)
        {
            var rules = BattleRules.Of(rows.Key.Level);
            var first = Shipped.Read<List<int>>(rows.First().FirstNumberArrary);

            // Early on every target on the field caps the numbers: the smallest of the question stands for them all.
            List<int> smallest = [rows.SelectMany(row => Shipped.Read<List<int>>(row.TargetArrary)).Min()];
            // Tries each allowed option and goes on from the sum. The count of merges ends the
            // search, which could otherwise circle among the same sums; a number that already
            // equals the target still needs a merge.
            bool Reaches(int number, int target, List<int> options, int merges) => merges > 0 && options.Any(option =>
                rules.Allows(number, option, smallest)
                && (number + option == target || Reaches(number + option, target, options, merges - 1)));

            foreach (var row in rows)
            {
                var targets = Shipped.Read<List<int>>(row.TargetArrary);
                foreach (var (target, options) in targets.Zip(Shipped.Read<List<List<int>>>(row.OptionNumberArrary)))
                {
                    Assert.NotEmpty(options);
                    Assert.All(options.Concat(first), number =>
                        Assert.True(Reaches(number, target, options, 3), $"{rows.Key}: {number}, {target}"));
                }
                Assert.NotEqual("", row.FailedTip);
                if (row.MonsterArrary == "[6]") Assert.InRange(Shipped.Read<List<int>>(row.TargetCountArrary).Sum(), 1, 5);
            }
            Assert.InRange(first.Count, 6, 8);
            if (rows.First().BallArrary == "") continue;

            var kinds = Shipped.Read<List<int>>(rows.First().BallArrary);
            var specials = kinds.Zip(Shipped.Read<List<int[]>>(rows.First().IntervalArrary)).ToList();
            // Kind i owns the ball indices of interval i, end excluded, so [9,10] is 9 alone. No
            // index may fall to two kinds.
            Assert.Distinct(specials.SelectMany(special => Enumerable.Range(special.Second[0], special.Second[1] - special.Second[0])));
            // Indices below first.Count belong to the opening numbers, so a stone may begin only
            // after them.
            Assert.DoesNotContain(specials, special => special.First == Stone && special.Second[0] < first.Count);
        }
    }

    sealed record LevelRow(int Level, int Total);

    sealed record QuestionRow(
        int Level, int TimuIndex, string TargetArrary, string OptionNumberArrary, string FirstNumberArrary, string TargetCountArrary,
        string MonsterArrary, string BallArrary = "", string IntervalArrary = "", string FailedTip = "");
}
