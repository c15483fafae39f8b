/*
 * Runs the hidden-rabbit game on configured rounds, drives it with taps and the skip key, and
 * checks the score, the times when houses take taps, the ending and the layout. Start puts the
 * question rows and one list of moves into the game's content and opens the first row's level.
 * GorvanKit.Watch then gives the houses whose rabbits are still to be found, and the tests tap
 * these, or a house outside that list for a wrong tap. Houses ignore taps until the moves and any
 * dragon are done, so a test that wants its taps to count watches first.
 */
using Orvix.Dev.Gorvan;
using Orvix.Games.Gorvan;

namespace Orvix.Tests;

/// <summary>The hidden-rabbit game through the pointer, on small rounds of its own. A fixture's rows are questions 1 and 2.</summary>
public class GorvanPlayTests
{
    /// <summary>
    /// The expected scores fit ten points a rabbit less two a wrong tap, as a share of the full
    /// points: three rabbits and one wrong tap give 28 / 30 = 93, and eight rabbits give 78 / 80 =
    /// 97.5, rounded to the even 98. The loss stops short of zero: 14 wrong taps leave 2 / 30 = 7,
    /// and 20 leave the same 7.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 100)]
    [InlineData(3, 1, 93)]
    [InlineData(3, 2, 87)]
    [InlineData(3, 13, 13)]
    [InlineData(3, 14, 7)]
    [InlineData(3, 20, 7)]
    [InlineData(4, 3, 85)]
    [InlineData(8, 1, 98)]
    [InlineData(1, 1, 80)]
    public void The_score_loses_two_points_a_wrong_tap_in_hundredths_and_rounds_half_to_even(int rabbits, int wrongTaps, int score)
    {
        Assert.Equal(score, GorvanScore.Defen(GorvanScore.Zongfen(rabbits), wrongTaps * GorvanScore.WrongTap));
        // Later tests take expected scores from GorvanKit.Earned, so it has to agree with the
        // game's own formula.
        Assert.Equal(score, GorvanKit.Earned(rabbits, wrongTaps));
    }

    /// <summary>
    /// The question ends once the last rabbit is found and its house has played its feedback through: not with the one
    /// before, however long the child waits, and not before that feedback's end.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, "[0,0,1]")]
    [InlineData(2, 4, 2, "[0,1,0]")]
    [InlineData(3, 6, 3, "[0,1,1,0]")]
    [InlineData(4, 9, 3, "[1,0,0,1,0]")]
    public void Tapping_the_followed_houses_finds_every_rabbit_and_only_the_last_ends_the_question_in_a_celebration(
        int level, int houses, int rabbits, string moves)
    {
        using var app = Start(Row(level, houses, rabbits), moves);
        var followed = GorvanKit.Watch(app);
        Assert.Equal(rabbits, followed.Count);
        Assert.All(followed, house => Assert.True(house.isRight));
        // With a single rabbit this loop taps nothing, and the wait below then checks that the
        // question does not end untouched.
        foreach (var house in followed.SkipLast(1)) GorvanKit.TapHouse(app, house);
        // Waiting out the longest feedback gives an ending wrongly started by an earlier find the
        // time to show itself.
        app.Wait(GorvanHouse.LongestRightFeedback);
        Assert.False(app.Shows<GorvanGameoverView>(), $"The question ended with {rabbits - 1} of {rabbits} rabbits found.");

        app.TapAt(followed[^1].button.Node.WorldRect.Centre);
        // The clock is read right after the tap, together with the length of the sequence that
        // this very house now plays.
        var (tapped, feedback) = (Time.Now, followed[^1].playableDirector!.Duration);
        Assert.True(Celebrating(app));
        app.WaitFor<GorvanGameoverView>(seconds: GorvanHouse.LongestRightFeedback + 1);
        // The end may come early by the sequence's end window and by one frame, because time
        // advances in frames.
        Assert.True(Time.Now - tapped >= feedback - FangZi.EndWindow - TestApp.FrameSeconds,
            $"The question ended {Time.Now - tapped:F2} s after the last find, before its {feedback} s feedback had played through.");
        Assert.Equal(($"{rabbits}/{rabbits}", 100), (GorvanKit.FoundBar(app), Game(app).score));
    }

    /// <summary>
    /// Only the third-from-last kind of case celebrates: two rabbits with the wrong tap first. A
    /// single rabbit gets no second chance, and a wrong tap after a find spoils the celebration.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, false, false)]
    [InlineData(2, 4, 2, false, true)]
    [InlineData(2, 4, 2, true, false)]
    [InlineData(3, 6, 3, true, false)]
    public void A_wrong_tap_flashes_red_costs_two_points_and_spoils_the_celebration_unless_it_comes_first_among_several(
        int level, int houses, int rabbits, bool afterARightTap, bool celebrates)
    {
        using var app = Start(Row(level, houses, rabbits), "[]");
        var followed = GorvanKit.Watch(app);
        // A house outside the followed ones holds no rabbit to find, so tapping it is a wrong tap.
        var empty = GorvanKit.Houses.First(house => !followed.Contains(house));
        if (afterARightTap) GorvanKit.TapHouse(app, followed[0]);
        app.TapAt(empty.button.Node.WorldRect.Centre);
        app.Frame(6);
        Assert.True(empty.shanhong.Color.A > 0.2f);
        app.Wait(0.3f);
        Assert.Equal($"{(afterARightTap ? 1 : 0)}/{rabbits}", GorvanKit.FoundBar(app));
        // The house found before the wrong tap is skipped, as its rabbit already counts.
        foreach (var house in followed.Skip(afterARightTap ? 1 : 0)) GorvanKit.TapHouse(app, house);
        Assert.Equal(celebrates, Celebrating(app));
        app.WaitFor<GorvanGameoverView>(seconds: 6);
        // The order of the taps changes the celebration but not the score: with two rabbits, one
        // wrong tap gives 18 / 20 = 90 either way.
        Assert.Equal(GorvanKit.Earned(rabbits, wrongTaps: 1), Game(app).score);
    }

    /// <summary>Taps while the rabbits run in, while the houses move and while a dragon helps find and cost nothing.</summary>
    [Theory]
    [InlineData("[0,0]", 0, 0, 1f)]
    [InlineData("[0,0]", 0, 0, GorvanHouse.IntroSeconds + 1)]
    [InlineData("[]", 1, 0, GorvanHouse.IntroSeconds + 1)]
    [InlineData("[]", 0, 1, GorvanHouse.IntroSeconds + 2)]
    public void No_house_takes_a_tap_until_the_moves_and_the_dragon_are_done(string moves, int bigMouth, int flying, float after)
    {
        using var app = Start(Row(3, 6, 3, bigMouth, flying), moves);
        app.Wait(after);
        // Every house is tapped, with and without a rabbit, so a tap taken too early shows either
        // in the found bar or in the error points.
        foreach (var house in GorvanKit.Houses) app.TapAt(house.button.Node.WorldRect.Centre);
        app.Wait(0.3f);
        Assert.True((GorvanKit.FoundBar(app), Game(app).errorScore) == ("0/3", 0),
            $"A house took a tap {after} s into the question, before the houses were switched on.");
    }

    /// <summary>
    /// The error score holds points, not taps: it goes 2, still 2 after the ignored tap, then 4.
    /// </summary>
    [Fact]
    public void A_wrong_house_takes_taps_again_after_four_seconds_and_each_wrong_tap_costs()
    {
        using var app = Start(Row(3, 6, 3), "[]");
        var followed = GorvanKit.Watch(app);
        var empty = GorvanKit.Houses.First(house => !followed.Contains(house));
        var tapped = Time.Now;
        GorvanKit.TapHouse(app, empty);
        app.Wait(GorvanGameView.WrongSeconds - 0.5f);
        GorvanKit.TapHouse(app, empty);
        Assert.True(Game(app).errorScore == 2, "A wrong house took a tap within its four seconds off.");
        // The time off is measured from before the first tap, so the ignored tap in between must
        // not prolong it.
        app.WaitUntil(() => Time.Now - tapped > GorvanGameView.WrongSeconds + 0.1f, "the wrong house's time off to pass");
        GorvanKit.TapHouse(app, empty);
        Assert.True(Game(app).errorScore == 4, "A wrong house did not take a tap again after its four seconds off.");
        foreach (var house in followed) GorvanKit.TapHouse(app, house);
        app.WaitFor<GorvanGameoverView>(seconds: 6);
        // Two wrong taps among three rabbits leave 26 / 30, which rounds to 87.
        Assert.Equal(87, Game(app).score);
    }

    /// <summary>The celebration outlasts a wrong house's four seconds: that house must not come alive during the ending.</summary>
    [Fact]
    public void After_a_wrong_tap_and_a_quick_finish_no_house_comes_alive_during_the_ending()
    {
        using var app = Start(Row(2, 4, 2), "[]");
        var followed = GorvanKit.Watch(app);
        var empty = GorvanKit.Houses.First(house => !followed.Contains(house));
        GorvanKit.TapHouse(app, empty);
        GorvanKit.TapHouse(app, followed[0]);
        // This pause and the two seconds after the last find use up most of the wrong house's time
        // off, so that it runs out near or within the celebration.
        app.Wait(1.2f);
        GorvanKit.TapHouse(app, followed[1]);
        Assert.True(Celebrating(app));
        app.Wait(2);
        Assert.False(app.Shows<GorvanGameoverView>());
        Assert.All(GorvanKit.Houses, house => Assert.False(house.button.Interactable));
        // This tap falls into the ending. Had the house taken it, the error score below would be 4
        // and the log would hold a second wrong-choice line.
        app.TapAt(empty.button.Node.WorldRect.Centre);
        app.WaitFor<GorvanGameoverView>(seconds: 3);
        Assert.Equal((2, 90), (Game(app).errorScore, Game(app).score));
        Assert.Single(app.Log, line => line == "选择错误!!");
    }

    [Theory]
    [InlineData("next")]
    [InlineData("again")]
    [InlineData("restart")]
    [InlineData("d")]
    public void Each_way_to_a_new_question_lets_its_rabbits_in_before_the_houses_move(string way)
    {
        using var app = Start([Row(2, 4, 2), Row(2, 4, 2)], "[0,0]");
        var first = Game(app);
        // Question 2 must be open before the skip key may lead there, since the key is refused for
        // a locked question.
        first.model.UnlockNextTimu(2, 0);
        // These two buttons belong to the result, so the first question has to be played to its
        // end.
        if (way is "next" or "again")
        {
            foreach (var house in GorvanKit.Watch(app)) GorvanKit.TapHouse(app, house);
            app.Tap(way);
        }
        else
        {
            // In the middle of the first question's moves.
            app.Wait(3);
            if (way == "d") Input.FeedKey(GorvanView.SkipKey);
            else
            {
                app.Tap("pause");
                app.Tap("restart");
            }
        }
        // The old view can still be there for a while, so the wait asks for a different view that
        // is alive.
        app.WaitUntil(() => Game(app) != first && Game(app).IsAlive, "the new question");
        // Next and the skip key go on to index 1, while again and restart replay index 0.
        Assert.Equal(way == "next" || way == "d" ? 1 : 0, Game(app).timuIndex);
        var started = Time.Now;
        // A house at rest lies at zero within its slot, so any other position means that a move
        // has begun.
        app.WaitUntil(() => GorvanKit.Houses.Any(house => house.Node.Position != Vector2.Zero), "a move", seconds: 6);
        // The first move must come one run-in after the new question's start; a much shorter time
        // would mean that the rabbits were still running in.
        Assert.InRange(Time.Now - started, GorvanHouse.IntroSeconds - 0.2f, GorvanHouse.IntroSeconds + 0.2f);
        app.WaitUntil(() => GorvanKit.TakeTaps, "the houses to take taps", seconds: 6);
    }

    [Fact]
    public void D_moves_on_only_where_the_model_grants_it_and_leaves_an_open_result_open()
    {
        using var app = TestApp.InSelect("Gorvan");
        app.ExpectError("难度等级异常 0");
        app.ExpectError("该题未解锁");
        // No level is chosen on the select screen, so the model sees level 0 and refuses.
        Input.FeedKey(GorvanView.SkipKey);
        app.Frame(2);
        Assert.Contains(app.Errors, error => error.Contains("难度等级异常 0"));
        Assert.False(app.Shows<GorvanGameView>());

        app.PlayTimu(1, 0);
        var first = app.WaitFor<GorvanGameView>();
        // The first question is still unfinished, so index 1 is locked and the same view must
        // stay.
        Input.FeedKey(GorvanView.SkipKey);
        app.Frame(2);
        Assert.Same(first, Game(app));
        Assert.Contains(app.Errors, error => error.Contains("该题未解锁 1"));

        // Finishing the question unlocks the next one, so the same key now works, even with the
        // result open on top.
        foreach (var house in GorvanKit.Watch(app)) GorvanKit.TapHouse(app, house);
        app.WaitFor<GorvanGameoverView>(seconds: 6);
        Input.FeedKey(GorvanView.SkipKey);
        app.Frame(2);
        Assert.Equal(1, Game(app).timuIndex);
        Assert.True(app.Shows<GorvanGameoverView>());
        Assert.Equal(0, Game(app).userData.GetCoin(1, 1));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    [InlineData(0, 1)]
    public void A_dragon_helps_once_however_large_its_count(int bigMouth, int flying)
    {
        using var app = Start(Row(3, 6, 3, bigMouth, flying), "[0]");
        var followed = GorvanKit.Watch(app);
        // The big-mouth dragon takes one empty house away, 6 to 5, and the flying one finds one
        // rabbit, 3 to 2. A count of 2 expects the same numbers as a count of 1.
        Assert.Equal(bigMouth > 0 ? 5 : 6, GorvanKit.Houses.Count);
        Assert.Equal(flying > 0 ? 2 : 3, followed.Count);
        Assert.Equal($"{(flying > 0 ? 1 : 0)}/3", GorvanKit.FoundBar(app));
        // A house already showing its rabbit must be switched off, and the others on.
        Assert.All(GorvanKit.Houses, house => Assert.Equal(!GorvanKit.Shown(house), house.button.Interactable));
        foreach (var house in followed) GorvanKit.TapHouse(app, house);
        Assert.True(Celebrating(app));
        app.WaitFor<GorvanGameoverView>(seconds: 6);
        // The rabbit found by the dragon costs the child no points.
        Assert.Equal(100, Game(app).score);
    }

    [Fact]
    public void A_swap_puts_each_house_in_the_others_slot()
    {
        using var app = Start(Row(1, 3, 1), "[0]");
        // The slots are noted before Watch, which lets the move play; a house's slot is its node's
        // parent.
        var slots = GorvanKit.Houses.ToDictionary(house => house, house => house.Node.Parent);
        GorvanKit.Watch(app);
        var moved = slots.Where(pair => pair.Key.Node.Parent != pair.Value).ToList();
        Assert.Equal(2, moved.Count);
        Assert.Same(moved[0].Value, moved[1].Key.Node.Parent);
        Assert.Same(moved[1].Value, moved[0].Key.Node.Parent);
        // Move 0 is a swap that involves a rabbit's house.
        Assert.Contains(moved, pair => pair.Key.isRight);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(3, 6)]
    [InlineData(4, 7)]
    public void A_levels_houses_have_their_sequences_and_hit_areas_apart_in_every_slot(int level, int count)
    {
        // The level is filled with as many houses as it has room for, so that each slot is
        // measured.
        using var app = Start(Row(level, Look(level), 1), "[]");
        GorvanKit.Watch(app);
        var houses = GorvanKit.Houses;
        foreach (var house in houses)
        {
            var lengths = house.playableAssets.Select(sequence => sequence.Duration).ToList();
            Assert.Equal(count, lengths.Count);
            Assert.All(house.playableAssets.Append(house.feilong), sequence => Assert.Equal(TimelineEnd.Hold, sequence.End));
            Assert.Equal(lengths[0], lengths[1]);
            Assert.True(lengths[GorvanSequence.Wrong(level)] <= 4 && lengths[^1] <= 2.2f && house.feilong.Duration <= 3);
            Assert.True(lengths[GorvanSequence.Right(level)] <= GorvanHouse.LongestRightFeedback
                && lengths[GorvanSequence.RightCelebration(level)] <= GorvanHouse.LongestRightFeedback);
        }
        var areas = houses.Select(house => house.button.Node.WorldRect).ToList();
        Assert.All(areas, area => Assert.True(area.Width > 150 && area.Height > 150));
        // Skipping the first i + 1 areas compares each pair once and no area with itself.
        Assert.DoesNotContain(areas.SelectMany((a, i) => areas.Skip(i + 1), (a, b) => (a, b)), pair => Overlap(pair.a, pair.b));
    }

    /// <summary>
    /// The comparisons are strict, so areas that only touch along an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static int Look(int level) => level switch { 1 => 3, 2 => 4, 3 => 6, _ => 9 };

    /// <summary>
    /// The swap index must equal the one that Start gives its list of moves. The question index is
    /// left out because Start sets it.
    /// </summary>
    static GorvanLevelTypeConfig Row(int level, int houses, int rabbits, int bigMouth = 0, int flying = 0) => new()
    {
        level = level,
        swapIndex = 7,
        optionCount = houses,
        targetCount = rabbits,
        hintWrongCount = bigMouth,
        hintRightCount = flying,
    };

    static TestApp Start(GorvanLevelTypeConfig row, string moves) => Start([row], moves);

    static TestApp Start(GorvanLevelTypeConfig[] rows, string moves)
    {
        // Numbering by position lets two equal rows serve as questions 0 and 1.
        foreach (var (index, row) in rows.Index()) row.timuIndex = index;
        var swap = new GorvanSwapInfo { swapIndex = 7, swapArrary = moves };
        return TestApp.InGame("Gorvan", rows[0].level, options: new()
        {
            Content =
            {
                ["gorvan/config/GorvanLevelTypeConfig.json"] = Json.Write(rows),
                ["gorvan/config/GorvanSwap.json"] = Json.Write(new[] { swap }),
            },
        });
    }

    static GorvanGameView Game(TestApp app) => TestApp.All<GorvanGameView>().Last();

    /// <summary>
    /// The celebration can show in two ways, as an active node or as a firework rig, and either one
    /// counts.
    /// </summary>
    static bool Celebrating(TestApp app) =>
        Stage.Root.Descendants().Any(node => node is { Name: "lihua", IsActiveOnStage: true }) || TestApp.All<RigView>().Any(rig => rig.Node.Name.StartsWith("firework"));
}
