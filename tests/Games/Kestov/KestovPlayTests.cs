/*
 * Plays the whack-a-mole game on generated levels and checks hits, wrong moles, countdowns,
 * settlement, level buttons and what is saved. Start replaces the level tables, unlocks the levels
 * up to the wanted one and starts it; AwaitMoles then waits for a fresh set of moles and splits it
 * into the right one and the others, and Hit taps one of them. Tests that need stored progress or
 * the shipped tables open the select screen directly. Progress is checked in the live view and,
 * through Saved, in the file on disk.
 */
using Orvix.Dev.Kestov;
using Orvix.Games.Kestov;

namespace Orvix.Tests;

/// <summary>The whack-a-mole game through the pointer, on small levels of its own.</summary>
public class KestovPlayTests
{
    /// <summary>
    /// The wait after a hit before the score, the question index or the next moles are looked at.
    /// </summary>
    const float PastHit = KestovBot.PastHit;

    [Fact]
    public void Presses_on_the_found_targets_moles_while_the_next_ones_rise_change_nothing()
    {
        using var app = Start(Level(1, targets: 2, options: 4));
        var (found, others) = AwaitMoles(app);
        // The places are taken before the hit, while the moles still stand there. OfType drops the
        // moles that give no head point.
        var places = others.Select(KestovScreen.HeadPoint).OfType<Vector2>().Prepend(Head(found)).ToList();
        Hit(app, found);
        // A growing number of moles shows that the second target's set has been made, so the
        // presses below fall while it rises.
        var count = TestApp.All<DiShu>().Count();
        app.WaitUntil(() => TestApp.All<DiShu>().Count() > count, "the second target's moles");
        var points = KestovScreen.Score(app);
        Assert.Equal(found.kestovAnswerInfo.score, points);
        foreach (var place in places)
        {
            Input.FeedPress(place);
            Input.FeedRelease(place);
        }
        app.Wait(PastHit);
        // The first target's points stay, one target remains on show, and the game waits at target
        // index 1.
        Assert.Equal((points, 1, 1), (KestovScreen.Score(app), KestovScreen.Targets().Count, View(app).targetIndex));
        // A cross would mean that one of the presses was judged as a wrong hit, so it is looked
        // for by node name and by sprite.
        Assert.DoesNotContain(TestApp.All<Image>(), image => image.Node.Name == "cross" || image.Sprite == Resources.Sprite("kestov/cross"));

        // The moles met before are passed in so that the wait takes only the second target's, even
        // if some are already up.
        Hit(app, AwaitMoles(app, [found, .. others]).Right);
        app.WaitUntil(KestovScreen.ShowsSettlement, "the settlement");
        // The two targets of the one question add up to its 5 points.
        Assert.Equal(5, KestovScreen.Settlement().Score);
    }

    /// <summary>
    /// The number found is below the number of targets in each case, so a target is still open when
    /// the wrong mole is hit. The points of a partly solved question must survive, as in the case
    /// of four targets with two found.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(4, 2, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, true)]
    public void A_wrong_mole_even_of_the_figure_in_the_other_colour_ends_the_question_with_the_points_of_the_targets_found_before(
        int targets, int found, bool otherColour)
    {
        // With two moles a target and a colour distractor for every one, the other mole shows the figure in the other colour.
        using var app = Start(otherColour
            ? Level(1, targets, options: 2, timu: 2, colours: 99)
            : Level(1, targets, options: 3, timu: 2));
        var points = 0;
        for (var hit = 0; hit < found; hit++)
        {
            var right = AwaitMoles(app).Right;
            // The points are summed from the moles themselves, as a target's share depends on how
            // many targets the question has.
            points += right.kestovAnswerInfo.score;
            Hit(app, right);
            app.Wait(PastHit);
        }
        var wrong = AwaitMoles(app).Others[0];
        // Makes sure that the case is the intended one: a name that agrees with the answer at
        // positions 0 and 2 is the same figure in the other colour, and the plain cases must not
        // meet one.
        Assert.Equal(otherColour, wrong.optionName[0] == wrong.kestovAnswerInfo.rightAnswers[0].name[0]
            && wrong.optionName[2] == wrong.kestovAnswerInfo.rightAnswers[0].name[2]);
        Hit(app, wrong);
        app.Wait(PastHit);
        // The second question exists so that the index has somewhere to go: it must be 1, with
        // only the earlier finds scored.
        Assert.Equal((1, points), (View(app).tiIndex, KestovScreen.Score(app)));
        Assert.Equal(targets, KestovScreen.Targets().Count);
    }

    /// <summary>
    /// The fraction of a limit is dropped: 2.9 s counts 2 seconds and ends after 0.7 + 2 + 0.5 =
    /// 3.2 s, and 0.5 s counts none. On level four each second lasts 1.8, so a limit of 2 ends
    /// after 0.7 + 3.6 + 0.5 = 4.8 s.
    /// </summary>
    [Theory]
    [InlineData(1, -1f, 30f, false)]
    [InlineData(1, 0.5f, 0.7f + 0.5f, true)]
    [InlineData(1, 2.9f, 0.7f + 2 + 0.5f, true)]
    [InlineData(4, 2f, 0.7f + 2 * 1.8f + 0.5f, true)]
    public void A_countdown_counts_whole_seconds_longer_on_level_four_and_minus_one_waits_for_ever(
        int level, float limit, float endsAfter, bool ends)
    {
        using var app = Start(Level(level, targets: 1, options: 2, timu: 2), limit);
        var rule = limit == -1 ? "A target without a limit waits for ever"
            : $"A target's countdown of {limit} s counts {(int)limit} whole seconds{(level == JiShiQi_DiShu.SlowLevel ? ", each longer on level four," : "")} and then moves on";
        // The state is read 0.15 s before and 0.15 s after the expected end, which pins the change
        // to a window of 0.3 s. With no limit both readings must still show the first question.
        app.Wait(endsAfter - 0.15f);
        var (early, shows) = (View(app).tiIndex, TestApp.All<JiShiQi_DiShu>().Any());
        Assert.True((early, shows) == (0, limit != -1),
            $"{rule}: {endsAfter - 0.15f:0.##} s in, it must still be at the first target with {(limit == -1 ? "no" : "its")} countdown; it is at target {early + 1}, {(shows ? "with" : "without")} one.");
        app.Wait(0.3f);
        Assert.True(View(app).tiIndex == (ends ? 1 : 0),
            $"{rule}: {endsAfter + 0.15f:0.##} s in, it must be at target {(ends ? 2 : 1)}; it is at target {View(app).tiIndex + 1}.");
    }

    [Theory]
    [InlineData(0, 0, "kestov/settle-try")]
    [InlineData(1, 1, "kestov/settle-try")]
    public void A_timed_level_left_alone_still_reaches_the_settlement_which_hides_next_when_failed(int found, int stars, string picture)
    {
        using var app = Start(Level(2, targets: 1, options: 2, timu: 3), limit: 2);
        // Level 3 is opened beforehand, so a missing next button can only come from the failed
        // result and not from a locked level.
        View(app).userData.Unlock(3);
        // The remaining questions are left to run out; with one hit the level ends at 5 points,
        // far below the pass score of 60.
        for (var hit = 0; hit < found; hit++) Hit(app, AwaitMoles(app).Right);
        app.WaitUntil(KestovScreen.ShowsSettlement, "the settlement", seconds: 15);
        app.Wait(1.5f);
        var shown = KestovScreen.Settlement();
        Assert.Equal((5 * found, 5 * found, stars), (shown.Score, shown.Best, shown.Stars));
        Assert.Same(Resources.Sprite(picture), TestApp.All<SettlementPanel>().Single().scoreImage.Sprite);
        Assert.Null(app.Reachable("next"));
        // A failed run still writes its best score to the file.
        Assert.Equal(5 * found, Saved(app).GetUserLevelData(2)!.highestScore);
    }

    [Fact]
    public void Restart_from_the_pause_in_mid_level_starts_the_level_again_and_lets_time_run()
    {
        using var app = Start(Level(1, targets: 1, options: 2, timu: 3));
        Hit(app, AwaitMoles(app).Right);
        app.Wait(PastHit);
        Assert.Equal((1, 5), (View(app).tiIndex, KestovScreen.Score(app)));
        app.Tap("pause");
        app.Tap("restart");
        app.Wait(0.2f);
        // The pause must not leave its mark on the new run: index and score are back at zero and
        // time runs at normal speed.
        Assert.Equal((0, 0, 1f), (View(app).tiIndex, KestovScreen.Score(app), Time.Scale));
        Hit(app, AwaitMoles(app).Right);
        app.Wait(PastHit);
        // Only the hit after the restart counts; 10 would mean that the old score had been kept.
        Assert.Equal(5, KestovScreen.Score(app));
    }

    [Fact]
    public void After_the_developer_reset_level_one_is_open_and_shown_whatever_was_played()
    {
        // The saved level is 3 with three levels open, so the screen first selects the third
        // button and the reset has something to undo.
        const string played = """{"curLevel":3,"userLevelDatas":[""" +
            """{"gameId":0,"level":1,"levelName":"草地","highestScore":100,"coin":3,"unlocked":true},""" +
            """{"gameId":0,"level":2,"levelName":"果园","highestScore":80,"coin":2,"unlocked":true},""" +
            """{"gameId":0,"level":3,"levelName":"田野","highestScore":0,"coin":0,"unlocked":true},""" +
            """{"gameId":0,"level":4,"levelName":"月夜","highestScore":0,"coin":0,"unlocked":false}]}""";
        using var app = TestApp.InSelect("Kestov", new TestOptions { Developer = true, Saved = { ["Kestov.data"] = played } });
        app.WaitFor<ObservationPanel>();
        app.Wait(0.5f);
        Assert.Same(KestovScreen.LevelButtons()[2], KestovScreen.Selected());
        for (var tap = 0; tap < 5; tap++) app.Tap("developer");
        app.Wait(0.5f);
        var buttons = KestovScreen.LevelButtons();
        Assert.Same(buttons[0], KestovScreen.Selected());
        Assert.Equal([true, false, false, false], buttons.Select(button => button.kestovUserLevelData.unlocked));
        // The file is read as well, because a reset of the buttons alone would be lost at the next
        // start.
        Assert.Equal([true, false, false, false], Saved(app).userLevelDatas.Select(record => record.unlocked));
        app.Tap("start");
        app.Wait(0.5f);
        // The start button must follow the reset selection and not the level 3 that was saved.
        Assert.Equal(1, View(app).model.curLevel);
    }

    [Fact]
    public void A_level_button_shows_its_best_score_as_a_badge_with_its_stars_and_a_locked_one_only_shakes()
    {
        const string played = """{"curLevel":2,"userLevelDatas":[""" +
            """{"gameId":0,"level":1,"levelName":"草地","highestScore":100,"coin":3,"unlocked":true},""" +
            """{"gameId":0,"level":2,"levelName":"果园","highestScore":95,"coin":3,"unlocked":true},""" +
            """{"gameId":0,"level":3,"levelName":"田野","highestScore":75,"coin":2,"unlocked":true},""" +
            """{"gameId":0,"level":4,"levelName":"月夜","highestScore":0,"coin":0,"unlocked":false}]}""";
        using var app = TestApp.InSelect("Kestov", new TestOptions { Saved = { ["Kestov.data"] = played } });
        app.WaitFor<ObservationPanel>();
        app.Wait(0.5f);
        var buttons = KestovScreen.LevelButtons();
        // The four records each give another badge: 100 is perfect, 95 gold, 75 a plain score, and
        // the locked level shows a lock. Only the middle two carry a number.
        Assert.Equal(["badge-perfect", "badge-gold", "badge-score", "badge-locked"], buttons.Select(button => button.TypeImage!.Node.Name));
        Assert.Equal([null, "95", "75", null], buttons.Select(button => button.TypeImage!.Node.Below<Text>()?.Plain));
        Assert.Equal([3, 3, 2, 0], buttons.Select(button => button.xingxings.Count(star => star.Active)));
        Assert.Same(buttons[1], KestovScreen.Selected());
        // Tapping the locked level must leave the selection where it was; the open level tapped
        // next takes it.
        app.Tap(buttons[3].button);
        Assert.Same(buttons[1], KestovScreen.Selected());
        app.Tap(buttons[2].button);
        Assert.Same(buttons[2], KestovScreen.Selected());
        app.Tap("start");
        app.Wait(0.3f);
        Assert.Equal(3, View(app).model.curLevel);
    }

    [Fact]
    public void Passing_opens_the_next_level_on_its_button_and_back_abandons_a_level_unscored()
    {
        // Level 1's rows come first, since Start opens the level named first. Twelve questions of
        // 5 points reach exactly the pass score of 60, so the limit itself must pass.
        using var app = Start(Level(1, targets: 1, options: 2, timu: 12) + "," + Level(2, targets: 1, options: 2, timu: 1), passScore: 60);
        for (var timu = 0; timu < 12; timu++)
        {
            Hit(app, AwaitMoles(app).Right);
            app.Wait(PastHit);
        }
        app.WaitUntil(KestovScreen.ShowsSettlement, "the settlement");
        app.Wait(1.5f);
        Assert.Equal((60, 60, 2), (KestovScreen.Settlement().Score, KestovScreen.Settlement().Best, KestovScreen.Settlement().Stars));
        app.Tap("next");
        // A hit is made before leaving, so there are points that the abandoned level could wrongly
        // save.
        Hit(app, AwaitMoles(app).Right);
        app.Wait(0.3f);
        app.Tap("btn_back");
        app.Wait(0.5f);
        Assert.True(app.Shows<ObservationPanel>());
        Assert.False(View(app).parent!.Active);
        // Level 2 stays the current and open level, but its best score remains 0 despite the hit.
        Assert.Equal((2, 0, true), (Saved(app).curLevel, Saved(app).GetUserLevelData(2)!.highestScore, Saved(app).GetUserLevelData(2)!.unlocked));
        Assert.Equal((2, 0), (Saved(app).GetCoin(1), Saved(app).GetCoin(2)));
        var second = KestovScreen.LevelButtons()[1];
        Assert.Equal(("0", 0), (second.scoreText?.Plain, second.xingxings.Count(star => star.Active)));
    }

    [Fact]
    public void A_level_beyond_the_last_is_the_last_the_last_opens_nothing_and_a_lower_run_keeps_the_best()
    {
        // The shipped tables are used here, and the model is called directly without playing.
        using var app = TestApp.InSelect("Kestov");
        var model = View(app).model;
        List<int> heard = [];
        // The sign records the state at the moment of the call: a level still locked then is noted
        // as positive, one already open as negative.
        KestovModel.OnUnlockLevel.Add(View(app), record => heard.Add(record.unlocked ? -record.level : record.level));
        // Level 9 does not exist, so it is brought down to 4, in the model and in the user's data
        // alike.
        Assert.True(model.InitLevelInfo<KestovLevelConfig>(9));
        Assert.Equal((4, 4), (model.curLevel, model.userData.curLevel));
        var first = model.curLevelInfo.GetResult(model, 100);
        var second = model.curLevelInfo.GetResult(model, 55);
        // The run of 55 after 100 earns no coins and leaves the best score at 100.
        Assert.Equal((100, 3, 100, 0), (first.highestScore, first.curCoin, second.highestScore, second.curCoin));
        Assert.True(model.InitLevelInfo<KestovLevelConfig>(1));
        model.curLevelInfo.GetResult(model, 60);
        // One call is heard in all, for level 2 and while its record was still locked; the results
        // on level 4 added none. The record is open once GetResult has returned.
        Assert.Equal([2], heard);
        Assert.True(model.userData.GetUserLevelData(2)!.unlocked);
    }

    [Fact]
    public void The_intro_video_is_silenced_while_a_level_runs()
    {
        using var app = Start(Level(1, targets: 1, options: 2));
        var video = TestApp.All<VideoItem>().Single().videoPlayer;
        // Starting the level has to stop the video, and going back has to set it playing again.
        Assert.False(video.IsPlaying);
        app.Tap("btn_back");
        app.Wait(0.3f);
        Assert.True(video.IsPlaying);
        app.Tap("video");
        app.Wait(0.5f);
        Assert.True(app.Shows<VideoView>());
    }

    /// <summary>
    /// Takes the rows as JSON text without the outer brackets, so several results of Level can be
    /// joined by commas. A limit of -1 means no countdown, and the limit and the pass score go to
    /// all four levels.
    /// </summary>
    internal static TestApp Start(string rows, float limit = -1, int passScore = 60)
    {
        var levels = string.Join(",", Enumerable.Range(1, 4).Select(level =>
            $$"""{"level":{{level}},"levelName":"L{{level}}","total":{{Count(rows, level)}},"passScore":{{passScore}},"limitedSeconds":{{limit}}}"""));
        var app = TestApp.InSelect("Kestov", new TestOptions
        {
            Content =
            {
                ["kestov/config/KestovConfig.json"] = $"[{levels}]",
                ["kestov/config/KestovLevelConfig.json"] = $"[{rows}]",
            },
        });
        // The level to start is read from the first row, which is why Level puts the requested
        // level in front of its copies.
        var level = int.Parse(rows.Split("\"level\":")[1].Split(',')[0]);
        // Opens levels 2 up to the wanted one: level 4 opens 2, 3 and 4, while level 1 gives an
        // empty range, as it needs no unlocking.
        foreach (var open in Enumerable.Range(2, level - 1)) View(app).userData.Unlock(open);
        View(app).observationPanel.Show();
        KestovKit.StartLevel(app, level);
        return app;
    }

    /// <summary>
    /// Rows for levels 1 to 4, with so many targets given a colour distractor; a level without its own row gets a copy, so that
    /// every level builds.
    /// </summary>
    internal static string Level(int level, int targets, int options, int timu = 1, int colours = 0) => string.Join(",", Enumerable.Range(1, 4)
        .OrderBy(each => each != level)
        .Select(each => $$"""{"level":{{each}},"targetCount":{{targets}},"optionCount":{{options}},"timuCount":{{timu}},"hasEmpty":false,"colorDisturbedCount":{{colours}}}"""));

    /// <summary>
    /// Finds a level's number of questions by cutting the row text, so it depends on the exact
    /// spelling that Level writes, without spaces. The first row of a level counts, and a level
    /// without a row throws.
    /// </summary>
    static int Count(string rows, int level) => rows.Split("},").Where(row => row.Contains($"\"level\":{level},")).Select(row =>
        int.Parse(row.Split("\"timuCount\":")[1].Split(',')[0])).First();

    /// <summary>Waits for moles to stand still out of their holes, other than those already met.</summary>
    static (DiShu Right, List<DiShu> Others) AwaitMoles(TestApp app, List<DiShu>? met = null)
    {
        // Without a list, the moles already up at the call count as met, so the call has to come
        // before the wanted ones have risen.
        var before = met ?? [.. TestApp.All<DiShu>().Where(KestovScreen.IsUp)];
        app.WaitUntil(() => KestovScreen.MolesUp().Except(before).Any() && KestovScreen.MolesAreStill(), "the moles");
        var up = KestovScreen.MolesUp().Except(before).ToList();
        var targets = KestovScreen.Targets();
        // Single also checks the set: it throws unless exactly one new mole shows a target's
        // picture.
        var right = up.Single(mole => targets.Contains(mole.image.Sprite!));
        return (right, [.. up.Where(mole => mole != right)]);
    }

    static void Hit(TestApp app, DiShu mole) => app.TapAt(KestovScreen.PressPoint(mole));

    /// <summary>
    /// The pattern always matches and only names the rectangle; the point lies 25 below the top of
    /// the mole's body, in the middle of its width.
    /// </summary>
    static Vector2 Head(DiShu mole) => mole.dishu_Rect.WorldRect is var body ? new(body.Centre.X, body.Max.Y - 25) : default;

    static KestovView View(TestApp app) => TestApp.All<KestovView>().Single();

    /// <summary>
    /// Reads the file anew at each call, so it shows what was really saved and not what the view
    /// holds.
    /// </summary>
    static KestovUserData Saved(TestApp app) => Json.Read<KestovUserData>(File.ReadAllText(app.DataPath("Kestov.data")))!;
}
