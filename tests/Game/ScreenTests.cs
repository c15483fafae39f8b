/*
 * Drives the shared pause, result, select, video, gift and guide screens by tapping named nodes in
 * a running app, then judges them by visible texts, reachable nodes and Time.Scale. Much of it
 * concerns who may stop and restart time: the pause panel, a rest, a gift and a guide can overlap.
 * Tests that need only a screen open it directly through Root, while those about progress play a
 * real question with TollipKit.
 */
using Orvix.Dev.Tollip;
using Orvix.Games.Tollip;

namespace Orvix.Tests;

/// <summary>The shared screens through the pointer, on the kitten puzzle as the reference game.</summary>
public class ScreenTests
{
    /// <summary>
    /// Single throws when no view or more than one is found, so a game view left behind also shows
    /// up here.
    /// </summary>
    static TollipView Root => TestApp.All<TollipView>().Single();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rest_leaves_a_game_as_it_found_it(bool paused)
    {
        using var app = TestApp.InGame("Tollip");
        if (paused) app.Tap("pause");
        app.BeginRest();
        // A rest stops time without opening the pause panel.
        Assert.Equal((0, paused), (Time.Scale, app.Shows<PauseView>()));
        app.EndRest();
        // Ending a rest must not resume a game that was already paused: its scale stays 0 and its
        // panel stays open.
        Assert.Equal((paused ? 0 : 1, paused), (Time.Scale, app.Shows<PauseView>()));
    }

    [Fact]
    public void Restart_gives_a_fresh_running_board_and_the_old_view_hears_nothing_more()
    {
        using var app = TestApp.InGame("Tollip", level: 2);
        var old = TollipView.gameView!;
        // An unusual speed on the old view, so that a restart or resume which still listens to it
        // would not end at 1.
        old.timeScale = 0.5f;
        app.Tap("pause");
        app.Tap("restart");
        Assert.True(Time.Scale == 1 && !old.IsAlive && TollipView.gameView is { level: 2 });
        app.Tap("pause");
        app.Tap("resume");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Going_back_starting_a_question_or_leaving_while_paused_lets_time_run()
    {
        using var app = TestApp.InGame("Tollip");
        // The order matters, as each step starts on the screen the one before it left: back to the
        // grid, into a level, back again, then out of the game.
        foreach (var step in (Action[])[() => app.Tap("btn_back"), () => app.PlayLevel(1), () => app.Tap("btn_back"), app.ExitGame])
        {
            // Stops time without the panel, which would otherwise lie over the buttons tapped
            // next.
            Root.PauseGame(showView: false);
            step();
            Assert.Equal(1, Time.Scale);
        }
        app.EnterGame("Tollip");
        // The static gameView must not keep the last board after the game is left and entered
        // again.
        Assert.Null(TollipView.gameView);
    }

    [Fact]
    public void A_win_shows_on_the_card_and_the_grid_where_locked_tiles_do_nothing()
    {
        using var app = TestApp.InGame("Tollip", level: 3);
        new TollipKit().PlayTimu(app);
        Assert.Contains("超厉害!", app.Texts());
        app.Tap("again");
        app.Tap("btn_back");
        // The win opened the second of twelve questions. Superset lets the page hold other texts
        // too.
        Assert.Superset(new HashSet<string> { "第2关", "2/12" }, app.Texts().ToHashSet());
        // Index 2 is the third question, still locked, so the grid must stay open.
        app.PlayTimu(3, 2);
        Assert.True(app.Shows<DetailPanel>());
        Assert.Equal([3, 0], TestApp.All<TimuItem>().Take(2)
            .Select(tile => tile.Node.AllBelow<TimuStar>().Count(star => star.star.Active)));
        // The second tile is open thanks to the win, so the tap starts it.
        app.Tap("timu-2");
        Assert.Contains("L3-2", app.Texts());
    }

    /// <summary>
    /// Only a pass that is not the last question offers next; the last question and a failure lead
    /// home instead.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "再接再厉!", 1, "next")]
    [InlineData(false, 2, "不错哦!", 2, "next")]
    [InlineData(true, 3, "通关啦!", 0, "home")]
    [InlineData(false, 0, "差一点点", 0, "home")]
    public void A_result_shows_its_stars_words_and_way_on(bool isLast, int coin, string words, int stars, string way)
    {
        using var app = TestApp.InGame("Tollip");
        // Both calls only show the card and score nothing, so the rows can pick any mix of stars
        // and place.
        if (coin == 0) Root.ShowFailed(isLast, "", coin);
        else Root.ShowSuccessed(isLast, "", coin);
        app.Wait(1);
        Assert.Contains(words, app.Texts());
        Assert.Equal(stars, app.View<StarGameoverView>()!.starts.Count(star => star.IsActiveOnStage));
        // Exactly one way on may be reachable, so a button hidden or covered by another counts as
        // absent.
        Assert.Equal([way], new[] { "next", "home" }.Where(name => app.Reachable(name) != null));
        app.Tap("again");
        Assert.False(app.Shows<GameoverView>());
    }

    [Fact]
    public void A_refused_next_keeps_the_result_open()
    {
        using var app = TestApp.InGame("Tollip");
        app.ExpectError("该题未解锁");
        // The card is shown without a scored result, so the second question is still locked and
        // next must be refused.
        Root.ShowSuccessed(isLastTimu: false, "", coin: 1);
        app.Wait(0.5f);
        app.Tap("next");
        Assert.Single(app.Errors);
        Assert.True(app.Shows<GameoverView>());
    }

    /// <summary>
    /// Five taps 0.1 seconds apart reset the game, but 0.3 seconds apart they do not. Without the
    /// developer option even nine taps in a row do nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0.1f, true)]
    [InlineData(true, 5, 0.3f, false)]
    [InlineData(false, 9, 0, false)]
    public void Five_quick_taps_reset_the_game_for_a_developer_and_open_level_one(bool developer, int taps, float gap, bool resets)
    {
        using var app = TestApp.InGame("Tollip", level: 2, options: new TestOptions { Developer = developer });
        // A win first, so that there are stars and an open question for the reset to take away.
        new TollipKit().PlayTimu(app);
        app.Tap("again");
        app.Tap("btn_back");
        // The wait stands in the loop's step, so it follows each tap.
        for (var tap = 0; tap < taps; tap++, app.Wait(gap)) app.Tap("developer");
        var saved = Json.Read<TollipUserData>(File.ReadAllText(app.DataPath("Tollip.data")))!;
        Assert.Equal((resets, resets), (saved.GetSumCoin(2) == 0, !app.Texts().Contains("2/12")));
        // Level one alone is open in every row: after a reset, and also after one won question,
        // which does not open a level.
        Assert.Equal([true, false, false], saved.userLevelDatas.Select(level => level.unlocked));
    }

    [Fact]
    public void The_video_passes_its_moment_to_the_full_screen_and_back_and_pauses_for_a_rest()
    {
        using var app = TestApp.InSelect("Tollip");
        var (small, full) = (Stage.Root.Below<VideoItem>()!.videoPlayer, Stage.Root.Below<VideoView>()!.videoPlayer);
        small.Time = 3;
        app.Tap("video");
        app.Wait(2);
        // Time spent in the rest must not count towards the video's position.
        app.WaitOutRest();
        Assert.True(full.IsPlaying && !small.IsPlaying);
        app.TapAt(Vector2.Zero);
        Assert.True(small.IsPlaying && !full.IsPlaying);
        // 3 seconds at the start and 2 on the full screen make 5; the tolerance allows for frame
        // steps.
        Assert.Equal(5, small.Time, tolerance: 0.2);
        EventManager.Broadcast(TazuEventType.switchMusic, false);
        Assert.True(small.Mute && full.Mute);
    }

    [Fact]
    public void A_gift_opens_once_on_real_time_and_cannot_resume_the_game_behind_a_rest()
    {
        using var app = TestApp.InGame("Tollip");
        var gift = Root.Node.Add(Popups.Gift().Lifted(300));
        List<int> received = [];
        Root.PauseGame(showView: false);
        // ResumeGame is handed over as the closing action, so the gift will try to start time
        // again during the rest below.
        gift.Show(prop: 4, Resources.Sprite("common/heart"), needDestroy: false, got => received.Add(got.prop), Root.ResumeGame);
        app.Tap("box");
        // A second tap on the same box must not give the prop twice.
        app.Tap("box");
        app.BeginRest();
        // Time.Scale is 0 throughout, so the gift can only finish if it runs on real time.
        app.Wait(3);
        Assert.Equal([4], received);
        // The gift has closed and asked to resume, yet the rest still holds time at 0.
        Assert.Equal((0, false), (Time.Scale, app.Shows<GiftView>()));
        app.EndRest();
        // The request made during the rest was not lost: time runs as soon as the rest ends.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_guide_step_lifts_its_target_pauses_and_is_not_shown_again_once_seen()
    {
        using var app = TestApp.InGame("Tollip");
        var guide = Root.Node.Add(Popups.Guide().Lifted(300));
        var target = app.Reachable("replay")!;
        app.ExpectError("guide");
        // Before InitGuide there are no steps to show, so the call is refused with an error.
        Assert.False(guide.ShowGuide(target, 0));
        guide.InitGuide([new(), new() { guideIndex = 1, guideString = "点这里" }], [true, false]);
        // Step 0 is marked as seen and is refused silently; step 5 is out of range and logged. The
        // first call returns false, so || goes on to the second.
        Assert.False(guide.ShowGuide(target, 0) || guide.ShowGuide(target, 5));
        Assert.Equal(["请初始化guideInfos", "guideIndex越界:5"], app.Errors);

        Assert.True(guide.ShowGuide(target, 1));
        // The target can still be tapped, while the pause button beside it is covered.
        Assert.True(Time.Scale == 0 && TestApp.IsReachable(target) && app.Reachable("pause") == null && app.Texts().Contains("点这里"));
        guide.EndGuide(1);
        app.Frame();
        Assert.Null(target.Below<GuideNode>());
    }

    [Fact]
    public void A_guide_keeps_its_words_level_and_on_the_screen_by_a_turned_target_at_the_edge()
    {
        using var app = TestApp.InGame("Tollip");
        var guide = Root.Node.Add(Popups.Guide().Lifted(300));
        // The centre is 70 from the right edge and 80 from the bottom, so words set out from it
        // would easily leave the screen.
        var target = Root.Node.Add(Ui.Area("far").Sized(120, 120).At(Screen.Size.X / 2 - 70, -Screen.Size.Y / 2 + 80).Turned(25)).Node;
        guide.InitGuide([new() { guideString = "点一点碎片，矿工会把它挖上来", y = -170 }], [false]);
        Assert.True(guide.ShowGuide(target, 0));
        app.Frame(2);
        var words = target.Below<GuideNode>()!.guideText;
        var world = words.Node.WorldMatrix;
        var area = Rect.Around(world.Translation, words.PreferredSize);
        // M12 carries the sine of the turn: about 0 for level words, but about 0.42 at the
        // target's 25 degrees.
        Assert.True(MathF.Abs(world.M12) < 1e-3f, "The words are turned with the target.");
        // An area cut by the screen's bounds stays the same only if it lay wholly inside them.
        Assert.True(area.Intersect(Screen.Bounds) == area, $"The words reach out of the screen: {area}.");
    }

    [Fact]
    public void A_guide_target_that_another_tap_or_step_takes_over_goes_back_to_its_place_in_sight()
    {
        using var app = TestApp.InGame("Tollip");
        var guide = Root.Node.Add(Popups.Guide().Lifted(300));
        var (replay, pause) = (app.Reachable("replay")!, app.Reachable("pause")!);
        // Noted before the guide lifts anything, since lifting changes a node's parent and place.
        var (replayHome, pauseHome) = (replay.Parent, pause.Parent);
        var (replayPlace, pausePlace) = (replay.SiblingIndex, pause.SiblingIndex);
        guide.InitGuide([new(), new() { guideIndex = 1 }, new() { guideIndex = 2 }], [false, false, false]);

        Assert.True(guide.ShowGuide(replay, 0));
        // Step 1 starts without EndGuide for step 0, so ShowGuide itself must put the first target
        // back.
        Assert.True(guide.ShowGuide(pause, 1));
        Assert.Equal((replayHome, replayPlace), (replay.Parent, replay.SiblingIndex));
        guide.EndGuide(1);
        app.Frame();
        // Back in its old place among its siblings, under what lay over it before.
        Assert.Equal((pauseHome, pausePlace), (pause.Parent, pause.SiblingIndex));
        Assert.True(TestApp.IsReachable(replay) && TestApp.IsReachable(pause));

        // A target that its own tap has already moved elsewhere stays there.
        Assert.True(guide.ShowGuide(replay, 2));
        // Moves the node while it is lifted, as a tap on it might; EndGuide must then leave it
        // there.
        replay.SetParent(pauseHome!);
        guide.EndGuide(2);
        Assert.Equal(pauseHome, replay.Parent);
    }

    [Fact]
    public void A_gift_leaves_a_trail_as_it_flies()
    {
        using var app = TestApp.InGame("Tollip");
        var gift = Root.Node.Add(Popups.Gift().Lifted(300));
        Gift? received = null;
        Root.PauseGame(showView: false);
        gift.Show(prop: 1, Resources.Sprite("common/heart"), needDestroy: false, got => received = got, Root.ResumeGame);
        app.Tap("box");
        // Long enough for the opened gift to hand over its flying piece, which the callback keeps.
        app.Wait(2.1f);
        var trail = received?.Node.Get<Trail>();
        Assert.NotNull(trail);
        // The trail shows itself as particles below the piece.
        trail.ShowTrail(0.5f);
        Assert.NotNull(received!.Node.Below<Particles>());
    }
}
