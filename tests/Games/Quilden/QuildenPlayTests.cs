/*
 * Plays letter rounds through pointer taps and checks score, timing and what the view shows. A
 * test describes its round with Round, opens it with Start, in most cases sends the bee off with
 * Fly, answers with TapWindow and reads the live view through Game. Start opens the select screen
 * and hands over to Replay, which some tests call again to open a second question in the same app,
 * on the progress the first one left. The waits add up: each moves the clock from which the next
 * one counts, so changing one shifts the checks after it.
 */
using Orvix.Dev;
using Orvix.Dev.Quilden;
using Orvix.Games.Quilden;

namespace Orvix.Tests;

/// <summary>The letter round through the pointer, on rounds of its own: the number to find is 1-234, in window 1.</summary>
public class QuildenPlayTests
{
    /// <summary>
    /// Indexes into the options of Round and so into a house's windowButtons: 1 holds the target
    /// 1-234, 0 holds 5-678.
    /// </summary>
    const int Right = 1, Wrong = 0;

    /// <summary>Past all that a tap can bring before the result: a wrong tap's cost, or a right one's delivery.</summary>
    const float PastTap = WindowButton.DeliverySeconds + 5 * TestApp.FrameSeconds;

    /// <summary>
    /// A wrong tap adds 2 to errorScore and takes 20 from the score, which stops falling at 20:
    /// three taps give 100 - 60 = 40, while five and six both give 20.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 3)]
    [InlineData(1, 80, 2)]
    [InlineData(3, 40, 1)]
    [InlineData(5, 20, 1)]
    [InlineData(6, 20, 1)]
    public void Each_wrong_tap_costs_two_points_even_on_the_same_window_and_a_finished_question_earns_a_star(int wrongTaps, int score, int stars)
    {
        using var app = Start(Round(stop: 3));
        Fly(app);
        for (var tap = 0; tap < wrongTaps; tap++) TapWindow(app, Wrong);
        Assert.Equal(2 * wrongTaps, Game(app).errorScore);
        TapWindow(app, Right);
        // The question is already answered here, so this wrong tap must leave errorScore as it
        // was.
        TapWindow(app, Wrong);
        Assert.Equal(2 * wrongTaps, Game(app).errorScore);
        app.WaitFor<QuildenGameoverView>(seconds: 5);
        Assert.Equal(score, Game(app).score);
        Assert.Equal(stars, ResultCard.Read(app).Stars);
    }

    /// <summary>
    /// Pairs each of the five stops with each of the three memory types, 15 cases in all.
    /// </summary>
    public static TheoryData<int, int> Flights()
    {
        TheoryData<int, int> flights = [];
        for (var stop = 0; stop < 5; stop++)
        {
            for (var flight = 0; flight < 3; flight++) flights.Add(stop, flight);
        }
        return flights;
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void Every_flight_keeps_the_street_out_of_view_hides_the_number_and_scrolls_the_stop_house_into_view(int stop, int memoryType)
    {
        using var app = Start(Round(stop, memoryType));
        app.Wait(1);
        Assert.Empty(QuildenKit.InView());
        app.Tap("ready");
        app.Wait(0.4f);
        Assert.True(Game(app).xin.Child("cover")!.Alpha > 0.95f, "the number still shows as the bee flies");
        QuildenKit.AwaitStreet(app);
        // The house where the bee stops may come to rest before the flight ends.
        app.Wait(3);
        var game = Game(app);
        // The street is raised by one house height more than the stop's index: stop 0 by one
        // height, stop 4 by five. That puts the stop house at world height 0, which is checked
        // below.
        Assert.Equal(QuildenGameView.HouseHeight * (stop + 1), game.allFangZi_Trs2.Y, 0.5f);
        Assert.Equal(Vector2.Zero, game.allFangZi_Trs.Position);
        Assert.Same(game.bg, game.loufang.Parent);
        Assert.Equal((Vector2.Zero, Vector2.One), (game.loufang.Position, game.loufang.Scale));
        Assert.Equal(0, game.xiaoFangZis[stop].Node.WorldPosition.Y, 0.5f);
        Assert.Equal(["5-678", "1-234", "1-243", "9-234"], QuildenKit.InView().Select(window => window.Number));
        // Both halves must be false for each window outside the stop house: it takes no tap and
        // its number is switched off.
        Assert.All(game.xiaoFangZis.Where((_, i) => i != stop).SelectMany(house => house.windowButtons),
            window => Assert.False(window.button.Interactable || window.text.Node.Active));
    }

    /// <summary>
    /// Question indexes start at 0, so 4 is the fifth question, whose dance puts the result off to
    /// 14 s after the tap; 5 is an ordinary one with its result after 3 s.
    /// </summary>
    [Theory]
    [InlineData(4, 14)]
    [InlineData(5, 3)]
    public void Every_fifth_question_dances_on_the_roof_before_its_result(int timuIndex, float seconds)
    {
        using var app = Start(Round(stop: 1), timuIndex: timuIndex);
        Fly(app);
        // With no settling time the clock is read right at the tap, so the measured seconds hold
        // no wait of the helper's.
        TapWindow(app, Right, settle: 0);
        var tapped = Time.Now;
        var game = Game(app);
        if (timuIndex == 4)
        {
            // Caught in mid-dance: the street is back at height 0 and the bee is at its place on
            // the roof. The 5.5 s count towards the 14.
            app.Wait(5.5f);
            Assert.Equal((0f, new Vector2(-72, -487)), (game.allFangZi_Trs2.Y, game.mifeng.Node.Position));
        }
        app.WaitFor<QuildenGameoverView>(seconds: 16);
        Assert.InRange(Time.Now - tapped, seconds - 0.1, seconds + 0.2);
        Assert.Equal(100, game.score);
    }

    [Fact]
    public void A_webbed_window_shows_no_number_and_takes_no_tap()
    {
        using var app = Start(Round(web: Wrong));
        Fly(app);
        var webbed = Game(app).xiaoFangZis[2].windowButtons[Wrong];
        Assert.True(webbed.zhizhuwang.Node.IsActiveOnStage);
        Assert.False(webbed.text.Node.Active);
        // Tapped at the window's centre and again where its number would be, as either spot could
        // take a tap.
        app.TapAt(webbed.Node.WorldRect.Centre);
        app.TapAt(webbed.text.Node.WorldRect.Centre);
        app.Wait(PastTap);
        Assert.Equal(0, Game(app).errorScore);
        // Window 3 is wrong but has no web. Its tap brings the score to 80, which shows that taps
        // do count here and that the web alone kept the earlier ones out.
        TapWindow(app, 3);
        TapWindow(app, Right);
        app.WaitFor<QuildenGameoverView>(seconds: 5);
        Assert.Equal(80, Game(app).score);
    }

    /// <summary>
    /// The first tap on the covered window must do nothing, right or wrong. Once uncovered, the
    /// right window finishes at 100, and the wrong one costs its 20 before the right one ends the
    /// question at 80.
    /// </summary>
    [Theory]
    [InlineData(Right, 100)]
    [InlineData(Wrong, 80)]
    public void A_cuttlefish_keeps_its_window_from_answering_until_it_swims_off(int window, int score)
    {
        using var app = Start(Round(cuttlefish: window));
        Fly(app);
        var covered = Game(app).xiaoFangZis[2].windowButtons[window];
        app.TapAt(covered.text.Node.WorldRect.Centre);
        app.Wait(PastTap);
        Assert.Equal(0, Game(app).errorScore);
        Assert.False(app.Shows<QuildenGameoverView>());
        // The tap has to land on the cuttlefish itself; the one on the number beneath it did not
        // send it off.
        app.TapAt(covered.moyu.Node.WorldRect.Centre);
        app.Wait(2.2f);
        Assert.True(covered.moyu.Node.WorldRect.Min.Y > 540, "the cuttlefish is still in view");
        TapWindow(app, window);
        if (window == Wrong) TapWindow(app, Right);
        app.WaitFor<QuildenGameoverView>(seconds: 5);
        Assert.Equal(score, Game(app).score);
    }

    [Fact]
    public void A_cuttlefish_tapped_away_after_the_right_window_leaves_its_window_switched_off()
    {
        using var app = Start(Round(cuttlefish: Wrong));
        Fly(app);
        // A short settle leaves time before the result: 0.2 s here and 2.2 s for the swim come to
        // 2.4 s, inside the 3 s an ordinary question takes to show it.
        TapWindow(app, Right, settle: 0.2f);
        var covered = Game(app).xiaoFangZis[2].windowButtons[Wrong];
        app.TapAt(covered.moyu.Node.WorldRect.Centre);
        app.Wait(2.2f);
        TapWindow(app, Wrong);
        Assert.Equal(0, Game(app).errorScore);
        app.WaitFor<QuildenGameoverView>(seconds: 5);
        Assert.Equal(100, Game(app).score);
    }

    /// <summary>
    /// With missIndex 2 a digit is covered and the finding comes in the intro, between 1.9 and 2.1
    /// s; with -1 it waits for the end of the flight.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, false)]
    public void A_finding_shows_once_two_seconds_into_a_covered_digit_round_and_after_the_flight_in_others(int missIndex, bool inIntro)
    {
        using var app = Start(Round(missIndex: missIndex), finding: 2);
        app.Wait(1.9f);
        Assert.False(app.Shows<NewFindingView>());
        app.Wait(0.2f);
        Assert.Equal(inIntro, app.Shows<NewFindingView>());
        if (inIntro) app.CloseFinding();
        app.Tap("ready");
        app.Wait(3);
        Assert.False(app.Shows<NewFindingView>());
        if (inIntro)
        {
            // Shown in the intro, it does not come again where the flight ends, as it does in other rounds.
            app.Wait(QuildenGameView.LongestFlight - 3 + 5 * TestApp.FrameSeconds);
            Assert.False(app.Shows<NewFindingView>());
        }
        else app.WaitFor<NewFindingView>(seconds: 8);
        app.CloseFinding();
        // The flag is stored with the progress of level 1, question 0, which is why the same
        // question opened again below must not show its finding.
        Assert.True(Game(app).userData.GetUserLevelData(1)!.GetUserTimuData(0)!.hasShowNewFinding);

        Replay(app, Round(missIndex: missIndex), finding: 2);
        app.Tap("ready");
        QuildenKit.AwaitStreet(app);
        // Waits past the moment after the scroll at which the finding would come, so that its
        // absence means something.
        app.Wait(QuildenGameView.AfterScroll + 5 * TestApp.FrameSeconds);
        Assert.False(app.Shows<NewFindingView>());
    }

    /// <summary>
    /// The last 2 s of each sum are the same; what comes before depends on the flight. Type 0 takes
    /// 3.3 s to stop 3 but 7.3 s to stops 2 and 4, type 1 takes 8.5 s and type 2 about 6.07 s.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1.3f + 2)]
    [InlineData(2, 0, 1.3f + 4 + 2)]
    [InlineData(4, 0, 1.3f + 4 + 2)]
    [InlineData(3, 1, 1.5f + 5 + 2)]
    [InlineData(3, 2, 1.4f + 8 / 3f + 2)]
    public void A_flight_ends_with_its_finding_after_its_own_time_and_to_house_three_while_the_street_still_slides_in(int stop,
        int memoryType, float seconds)
    {
        using var app = Start(Round(stop, memoryType), finding: 2);
        app.Tap("ready");
        var ready = Time.Now;
        app.WaitFor<NewFindingView>(seconds: 10);
        Assert.InRange(Time.Now - ready, seconds - 0.1, seconds + 0.1);
        // Holds in both directions for type 0: at defaultCeng the street must still be away from
        // zero when the finding comes, and at the other stops it must have arrived.
        if (memoryType == 0) Assert.Equal(stop == QuildenGameView.defaultCeng, Game(app).allFangZi_Trs.Position != Vector2.Zero);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_window_takes_a_tap_as_soon_as_it_comes_into_view_while_the_street_still_moves(int memoryType)
    {
        using var app = Start(Round(stop: 3, memoryType: memoryType));
        app.Tap("ready");
        var game = Game(app);
        var window = game.xiaoFangZis[3].windowButtons[Wrong].Node;
        // Bounds well inside the screen, so the tap lands on the window as soon as its centre has
        // come in.
        app.WaitUntil(() => MathF.Abs(window.WorldRect.Centre.X) < 500 && MathF.Abs(window.WorldRect.Centre.Y) < 400, "the window in view", seconds: 8);
        // Without this the tap could come after the street has settled, and the test would prove
        // nothing about a moving one.
        Assert.NotEqual(Vector2.Zero, game.allFangZi_Trs.Position);
        app.TapAt(window.WorldRect.Centre);
        app.Wait(0.7f);
        Assert.Equal(QuildenScore.WrongTap, game.errorScore);
    }

    [Fact]
    public void Level_one_waits_for_ready_and_a_higher_level_counts_down_its_seconds_before_the_bee_flies()
    {
        using var app = Start(Round());
        app.Wait(2.9f);
        Assert.Null(app.Reachable("ready"));
        Assert.NotNull(Game(app).guochangdonghua.playableAsset);
        // A second before its end the intro lets go, and the ready button comes.
        app.Wait(0.2f);
        Assert.NotNull(app.Reachable("ready"));
        Assert.Null(Game(app).guochangdonghua.playableAsset);
        // Now 12.1 s in, far longer than level 2's countdown, and the number is still uncovered:
        // level one starts nothing by itself.
        app.Wait(9);
        Assert.Equal(0, Game(app).xin.Child("cover")!.Alpha);
        Assert.NotNull(app.Reachable("ready"));

        Replay(app, Round(), level: 2);
        app.Wait(2.1f);
        Assert.True(app.Texts(Game(app).daojishi).Contains("6") && app.Reachable("ready") == null,
            $"Level 2 counts its 6 s down in place of a ready button; 2.1 s in it shows {string.Join(" ", app.Texts(Game(app).daojishi))}{(app.Reachable("ready") == null ? "" : " and a ready button")}.");
        // 2.1 + 5.8 = 7.9 s, just short of the countdown's end. The 0.5 s further down goes past
        // it and gives the cover time to close.
        app.Wait(5.8f);
        var cover = Game(app).xin.Child("cover")!;
        Assert.True(cover.Alpha == 0, $"The letter's number shows until level 2's countdown ends; 0.2 s before, its cover is at {cover.Alpha:0.00}.");
        app.Wait(0.5f);
        Assert.True(cover.Alpha > 0.95f, $"At the end of level 2's countdown the letter's number is covered as the bee flies; its cover is at {cover.Alpha:0.00}.");
    }

    /// <summary>
    /// Needs a round with a ready button, so level 1, and returns once the street can be tapped.
    /// </summary>
    static void Fly(TestApp app)
    {
        app.Tap("ready");
        QuildenKit.AwaitStreet(app);
    }

    /// <summary>
    /// Taps a window of the house where the bee stops. The default settle outlasts the pause after
    /// a wrong tap, so a following tap is taken; pass a shorter one where the time since the tap
    /// matters.
    /// </summary>
    static void TapWindow(TestApp app, int window, float settle = WindowButton.WrongPause + 12 * TestApp.FrameSeconds)
    {
        var game = Game(app);
        app.TapAt(game.xiaoFangZis[game.round.stopIndex].windowButtons[window].Node.WorldRect.Centre);
        app.Wait(settle);
    }

    /// <summary>
    /// An index of -1 leaves out the covered digit, the web or the cuttlefish; otherwise web and
    /// cuttlefish name a window by its place in options.
    /// </summary>
    internal static QuildenRoundData Round(int stop = 2, int memoryType = 0, int missIndex = -1, int web = -1, int cuttlefish = -1) => new()
    {
        bgIndexList = [0, 1, 2, 3, 4],
        stopIndex = stop,
        memoryType = memoryType,
        target = "1-234",
        options = ["5-678", "1-234", "1-243", "9-234"],
        missIndex = missIndex,
        errTipIndex = web,
        allTipIndex = cuttlefish,
    };

    /// <summary>Opens a question with a round of the test's own in place of a built one.</summary>
    internal static TestApp Start(QuildenRoundData round, int level = 1, int timuIndex = 0, int finding = -1)
    {
        var app = TestApp.InSelect("Quilden");
        Replay(app, round, level, timuIndex, finding);
        return app;
    }

    static void Replay(TestApp app, QuildenRoundData round, int level = 1, int timuIndex = 0, int finding = -1)
    {
        var root = TestApp.All<QuildenView>().Single();
        // Goes through the earlier questions in order, since InitTimuData must return data for the
        // one asked for. For timuIndex 4 that is 0, 1, 2 and 3.
        for (var earlier = 0; earlier < timuIndex; earlier++) root.model.UnlockNextTimu(level, earlier);
        Assert.NotNull(root.model.InitTimuData(level, timuIndex));
        root.selectView.Hide();
        // The level data holds the given round alone, so finishing it finishes the question.
        root.InitGameData(level, timuIndex, new QuildenLevelData { datas = [round], newFindingsIndex = finding });
        app.Frame();
    }

    /// <summary>
    /// Looked up at each call, so after a Replay call it again rather than keep the view from
    /// before.
    /// </summary>
    internal static QuildenGameView Game(TestApp app) => TestApp.All<QuildenGameView>().Last();
}
