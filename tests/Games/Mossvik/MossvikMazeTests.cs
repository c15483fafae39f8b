/*
 * Checks mazes from two sources: the built-in houses of levels 2 to 4, as ShippedHouses reads
 * them, and rounds drawn by MazeGenerator from a config row. Both end up as a HouseFront, whose
 * Solve gives the cards of a way through; Plan converts a drawn round into one. Generated rows are
 * drawn 200 times, so a rule has to hold over many mazes and not just one. The last test goes
 * through the app instead, with a row from which no round can be built.
 */
using Orvix.Dev.Mossvik;
using Orvix.Games.Mossvik;

namespace Orvix.Tests;

/// <summary>
/// The generated and the built-in mazes, checked by a search that shares nothing with the game; the built-in ones are read
/// from the shipped files with a decoder of the check's own.
/// </summary>
public class MossvikMazeTests
{
    /// <summary>
    /// fewest and most are the card counts of the first and the last house. A house may need as
    /// many cards as the one before or one more, so level 2, going from 3 to 11 over 14 steps, adds
    /// a card at eight of them and none at six.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 11)]
    [InlineData(3, 3, 12)]
    [InlineData(4, 6, 12)]
    public void The_built_in_layouts_differ_grow_gently_and_mostly_need_a_detour(int level, int fewest, int most)
    {
        var shipped = Enumerable.Range(0, ShippedHouses.Count(level)).Select(index => ShippedHouses.Of(level, index)).ToList();
        var houses = shipped.ConvertAll(each => each.House);
        Assert.Equal(15, houses.Count);
        // A Distractor of -1 means none. Level 4 has one from its fifth house on, and the other
        // houses must have none.
        Assert.All(shipped, each => Assert.Equal(level == 4 && houses.IndexOf(each.House) >= 4, each.Distractor != -1));
        var cards = houses.Select(house => house.Solve()!.Count).ToList();

        Assert.Equal((fewest, most), (cards[0], cards[^1]));
        Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(15, houses.DistinctBy(house => (house.Hero, string.Concat(house.Solve()!))).Count());
        // A copy without bars and monsters that needs fewer cards shows that they force a detour;
        // two of the 15 houses may lack one.
        Assert.InRange(houses.Count(house => (house with { Bars = [], Monsters = [] }).Solve()!.Count < house.Solve()!.Count), 13, 15);
        Assert.All(houses, house => Assert.Equal((level >= 3, level == 4), (house.Food != -1, house.Monsters.Length > 0)));
    }

    [Fact]
    public void Level_one_always_fits_the_strip_and_has_its_bars()
    {
        using var app = TestApp.Bare();
        foreach (var row in Json.ReadList<MossvikLevelTypeConfig>(Resources.Text("MossvikLevelTypeConfig")).Where(row => row.level == 1))
        {
            for (var draw = 0; draw < 200; draw++)
            {
                var house = Plan(MazeGenerator.Round(row));
                // The upper bound matters because the strip takes no more than 25 cards.
                Assert.InRange(house.Solve()!.Count, row.stepCount, 25);
                Assert.Equal(Json.ReadList<int>(row.obstaclePosCountArrary).Sum(), house.Bars.Length);
            }
        }
    }

    /// <summary>With a single draw, only dropping obstacles can save a maze. A short way with food needs a short first leg.</summary>
    [Theory]
    [InlineData(4, 0, "[2,2]", 20)]
    [InlineData(4, 0, "[4,4]", 1)]
    [InlineData(2, 1, "[2,2]", 20)]
    [InlineData(3, 1, "", 20)]
    [InlineData(9, 1, "[4,4]", 1)]
    public void A_crowded_maze_can_be_won_and_everything_has_a_window_of_its_own(int steps, int foods, string obstacles, int draws)
    {
        using var app = TestApp.Bare();
        var row = new MossvikLevelTypeConfig { row = 4, column = 3, stepCount = steps, rewardCount = foods, hinderCount = 3 };
        row.obstaclePosCountArrary = obstacles;
        for (var draw = 0; draw < 200; draw++)
        {
            var round = MazeGenerator.Round(row, draws);
            var house = Plan(round);
            var distractors = Enumerable.Range(0, 12).Where(at => round.windowsInfos[at].hinder != -1).ToList();

            Assert.InRange(house.Solve()!.Count, steps + foods, 25);
            // With the obstacles gone the count is exact: one card a step plus one to pick up a
            // food, so 2 steps and 1 food make 3 cards.
            Assert.Equal(steps + foods, (house with { Bars = [], Monsters = [] }).Solve()!.Count);
            Assert.Equal([0, 1], distractors.Select(at => round.windowsInfos[at].hinder).Order());
            Assert.Distinct((int[])[house.Hero, house.Friend, house.Food, .. house.Monsters, .. distractors]);
        }
    }

    [Theory]
    [InlineData(1, 1, "")]
    [InlineData(6, 0, "")]
    [InlineData(2, 2, "")]
    [InlineData(2, 0, "[1,1,1]")]
    public void A_row_that_cannot_be_built_starts_nothing(int steps, int foods, string obstacles)
    {
        var row = new MossvikLevelTypeConfig { level = 1, row = 4, column = 3, stepCount = steps, rewardCount = foods };
        row.obstaclePosCountArrary = obstacles;
        using var app = TestApp.InSelect("Mossvik",
            new TestOptions { Content = { ["mossvik/config/MossvikLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
        // The error has to be announced before the tap that raises it.
        app.ExpectError("InitLevelAnswer ");
        app.PlayLevel(1);

        Assert.Single(app.Errors);
        Assert.False(app.Shows<MossvikGameView>());
    }

    /// <summary>
    /// Turns obstacle codes into walls and monsters. Codes 0 and 1 put a bar between a window and
    /// the one above it, 2 and 3 between it and its right neighbour, and 4 to 7 a monster in it.
    /// With 3 columns, code 0 on window 7 gives the bar (4, 7). A window with two codes of one
    /// group counts once.
    /// </summary>
    static HouseFront Plan(MossvikRoundData round)
    {
        int[] With(params int[] codes) => [.. Enumerable.Range(0, round.windowsCount)
            .Where(at => round.windowsInfos[at].ObstaclePos.Intersect(codes).Any())];
        return new HouseFront(round.column, round.heroIndex, round.targetIndex, round.rewardIndex,
            [.. With(0, 1).Select(at => (at - round.column, at)), .. With(2, 3).Select(at => (at, at + 1))], With(4, 5, 6, 7));
    }
}
