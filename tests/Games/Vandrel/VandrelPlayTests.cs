/*
 * Plays battles by dragging and tapping balloons in the running app, then checks what the game
 * shows and stores. Each test begins with Start, which replaces the level table by a single
 * made-up row, and goes on through Drop and Balloon, which find balloons by the number they show.
 * The waits between steps give drops, attacks and clocks time to run, so their lengths are part of
 * what is tested. Each test owns the app it starts and disposes of it at its end.
 */
using Orvix.Dev.Vandrel;
using Orvix.Games.Vandrel;

namespace Orvix.Tests;

/// <summary>The battle through the pointer, with real physics.</summary>
public class VandrelPlayTests
{
    [Fact]
    public void Attacks_win_and_their_equations_are_listed()
    {
        // Two hits end the battle, and both blows are a 2 dropped on a 3, one of the 2s being the
        // merged 1+1. That sum of three numbers scores 20 and the plain one 10, which makes 30.
        using var app = Start("[1,1,3,2,3]", hits: 2);
        Drop(app, 1, 1);
        Drop(app, 2, 3);
        Drop(app, 2, 3);
        var result = app.WaitFor<VandrelGameoverView>();
        app.Frame(2);

        Assert.Equal("30", result.scoreText.Plain);
        Assert.Equal(["1+1+3=5", "1+1=2", "2+3=5"], app.Texts(result).Where(text => text.Contains('=')).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_sum_too_large_is_refused_as_a_part_and_splits_without_stopping_the_drops()
    {
        using var app = Start("[4,3]");
        for (var round = 0; round < 4; round++)
        {
            Drop(app, 4, 3);
            Drop(app, 7, VandrelKit.Balloons().Select(VandrelKit.Read).First(number => number != 7));
            var before = Game(app).ballIndex;
            // Finding a 7 here proves the refusal: had the drop before merged it, no balloon would
            // read 7 and the lookup would throw.
            app.TapAt(Balloon(7).Node.WorldPosition);

            Assert.Equal(before + 1, Game(app).ballIndex);
            Assert.DoesNotContain(7, Numbers(app));
            app.Wait(1);
        }
        var count = Game(app).ballIndex;
        app.WaitUntil(() => Game(app).ballIndex > count, "a further drop");
    }

    /// <summary>
    /// Early on, a number up to the target may be dropped, and onto; one above it is put back. Later levels bound the sum
    /// instead, both ends open.
    /// </summary>
    [Theory]
    [InlineData(1, "[5,1,7,2]", 5, 1, true)]
    [InlineData(1, "[5,1,7,2]", 1, 5, true)]
    [InlineData(1, "[5,1,7,2]", 7, 1, false)]
    [InlineData(1, "[5,1,7,2]", 1, 7, false)]
    [InlineData(3, "[15,5,6,2]", 15, 5, true)]
    [InlineData(3, "[15,5,6,2]", 15, 6, false)]
    public void Early_on_a_number_above_the_target_is_refused_and_later_a_sum_beyond_the_levels_bounds(
        int level, string numbers, int dragged, int onto, bool merges)
    {
        using var app = Start(numbers, level: level);
        Drop(app, dragged, onto);
        app.Wait(VandrelGameView.LongestAttack);
        var shown = Numbers(app).ToList();
        // A taken drop must show the sum; a refused one must show no such sum and still both
        // numbers. With 7 on 1 at level 1, 8 must be missing while 7 and 1 remain.
        Assert.True(shown.Contains(dragged + onto) == merges && (merges || shown.Contains(dragged) && shown.Contains(onto)),
            $"On level {level}, {dragged} dropped on {onto} was {(merges ? "refused" : "taken")}: {string.Join(' ', shown)} show.");
    }

    [Theory]
    [InlineData(BallKind.Gift, 1, "9/9")]
    [InlineData(BallKind.Rainbow, 4, "6/9")]
    public void A_special_balloon_takes_part_in_sums(BallKind kind, int other, string health)
    {
        // The interval excludes its end, so [0,1] makes only the first balloon special. It is
        // dragged by its place in the list, because between two 1s its number would not tell it
        // apart.
        using var app = Start($"[1,{other}]", change: row => (row.ballArrary, row.intervalArrary) = ($"[{(int)kind}]", "[[0,1]]"));
        VandrelKit.Drop(app, Game(app).numberBalloonList[0], Game(app).numberBalloonList[1]);
        app.Wait(0.8f);

        // 1+1=2 misses the 5 and leaves all nine hits, whereas 1+4=5 with the rainbow takes three
        // of them.
        Assert.Equal(health, Game(app).numberMonsters[0].xueliangText.Plain);
        if (kind == BallKind.Gift) Assert.Contains(2, Numbers(app));
    }

    [Theory]
    [InlineData(28.2f, true)]
    [InlineData(28.8f, false)]
    public void The_bomb_is_settled_once_by_the_last_blow_or_the_clock(float dropAt, bool isWon)
    {
        using var app = Start("[2,3]", hits: 1, MonsterKind.Bomb);
        var game = Game(app);
        app.WaitUntil(() => game.timeText.Plain == "00:02", "the last seconds", seconds: 30);
        // The moment 00:02 first shows is counted as second 28, so 28.2 waits another 0.2 s. The
        // blow must still land before time runs out, for which 28.8 is too late.
        app.Wait(dropAt - 28);
        Drop(app, 2, 3);
        // Past the moment at which the clock's explosion would settle the battle a second time.
        app.Wait(VandrelGameView.BombSeconds - dropAt + VandrelGameView.ExplosionSeconds + 1);

        var result = Assert.Single(TestApp.All<VandrelGameoverView>());
        Assert.Equal((isWon, !isWon), (result.successedObject.Active, result.failedObject.Active));
        Assert.Equal(isWon ? 2 : 1, game.userData.GetUserLevelData(1)!.unlockTimuCount);
    }

    [Fact]
    public void Without_an_opening_the_drops_begin_and_the_dragon_copes_with_an_empty_field()
    {
        using var app = Start("", monster: MonsterKind.Dragon, change: row =>
            (row.ballArrary, row.intervalArrary) = ("[4,4]", "[[0,1],[9,10]]"));
        app.Wait(2);
        // The ball at index 0 is of kind 4, which uses up a drop without joining the number
        // balloons.
        Assert.Equal((0, 1), (Game(app).numberBalloonList.Count, Game(app).ballIndex));

        app.Wait(7);
        var burning = Assert.Single(Game(app).numberBalloonList, balloon => balloon.ispenhuo);
        // A burning balloon stays in the game's list, but the kit leaves it out, so Balloon cannot
        // pick it for a drag.
        Assert.DoesNotContain(burning, VandrelKit.Balloons());
    }

    [Fact]
    public void An_idle_battle_shows_one_hint_at_a_time_and_is_lost_only_when_the_pile_reaches_the_flags()
    {
        using var app = Start("[2,3,1,4,2,3]");
        var game = Game(app);
        for (var taps = 0; taps < 3; taps++) app.TapAt(Balloon(2).Node.WorldPosition);
        var mostHints = 0;
        var piled = 0;
        // The count is overwritten at each poll and so ends as the pile's size at the loss, while
        // the hints keep their maximum. Expecting exactly 1 demands both that a hint appeared and
        // that no two were seen together.
        app.WaitUntil(() =>
        {
            (mostHints, piled) = (Math.Max(mostHints, TestApp.All<TipYahei>().Count()), game.numberBalloonList.Count);
            return game.IsOver;
        }, "the loss", seconds: 300);
        var result = app.WaitFor<VandrelGameoverView>();

        Assert.Equal((1, "再试一次"), (mostHints, result.failedTipText.Plain));
        Assert.InRange(piled, 20, 40);
        Assert.Empty(TestApp.All<TipYahei>());
    }

    [Fact]
    public void The_pile_lies_still_between_two_drops()
    {
        using var app = Start("[2,3,1,4,2,3,1,4]");
        var balloons = Game(app).numberBalloonList;
        app.WaitUntil(() => balloons.Count == 14, "a pile", seconds: 60);
        app.Wait(5);
        var places = balloons.ConvertAll(balloon => balloon.Node.Position);
        // Read after the list of places is built, so that only what the half second itself
        // allocates on this thread counts.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(0.5f);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(balloons.Zip(places), each => Assert.InRange(Vector2.Distance(each.First.Node.Position, each.Second), 0, 2));
    }

    /// <summary>One monster that shows 5.</summary>
    internal static TestApp Start(string firstNumbers, int hits = 9, MonsterKind monster = MonsterKind.Wolf,
        Action<VandrelLevelTypeConfig>? change = null, int level = 1, float settle = 1.5f)
    {
        var row = new VandrelLevelTypeConfig
        {
            level = level,
            targetArrary = "[5]",
            optionNumberArrary = "[[1,4]]",
            firstNumberArrary = firstNumbers,
            targetCountArrary = $"[{hits}]",
            monsterArrary = $"[{(int)monster}]",
            failedTip = "再试一次",
        };
        // Runs after the defaults are set, so a test can override any of them before the row is
        // written as the whole table.
        change?.Invoke(row);
        var app = TestApp.InGame("Vandrel", level,
            options: new() { Content = { ["vandrel/config/VandrelLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
        app.Wait(settle);
        return app;
    }

    internal static VandrelGameView Game(TestApp app) => app.View<VandrelGameView>()!;

    static IEnumerable<int> Numbers(TestApp app) => Game(app).numberBalloonList.Select(VandrelKit.Read);

    /// <summary>
    /// Takes the first balloon that shows the number and throws if there is none. Passing except
    /// lets a 1 be dropped on another 1 rather than on itself.
    /// </summary>
    static NumberBalloon Balloon(int number, NumberBalloon? except = null) =>
        VandrelKit.Balloons().First(balloon => balloon != except && VandrelKit.Read(balloon) == number);

    static void Drop(TestApp app, int dragged, int onto) => VandrelKit.Drop(app, Balloon(dragged), Balloon(onto, except: Balloon(dragged)));
}
