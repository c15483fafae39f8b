/*
 * Whole runs are played through a bot that presses and releases like a player, and judged by what
 * the screen shows: score, hearts and the pillars ahead. Most tests start the game at a level,
 * make a bot for it, then jump, fall or leave. Tests of leaving go out through Leave or a button,
 * enter the level again and compare the run with what was noted before. Some reach into the view,
 * the model or the save file for states that the screen does not tell, and a few call the rules
 * directly with a fixed roll. Close swaps in even pillars with known gaps where a test must know
 * which pillar it stands on.
 */
using Orvix.Dev.Lumvie;
using Orvix.Games.Lumvie;

namespace Orvix.Tests;

/// <summary>The pillar run through the pointer: holds, landings and their points, the scroll, rockets, and runs that are left and taken up again.</summary>
public class LumviePlayTests
{
    /// <summary>
    /// The save's file name in the app's data folder, which Saved reads and the test of a damaged
    /// run edits.
    /// </summary>
    const string Save = "Lumvie.data";

    /// <summary>
    /// A landing pays 80 in the centre band and 50 outside it, and each pillar skipped adds 50: two
    /// ahead in the centre gives 80 + 50 = 130.
    /// </summary>
    [Theory]
    [InlineData(1, LumvieBot.CentreAim, 80)]
    [InlineData(1, LumvieBot.OffCentreAim, 50)]
    [InlineData(2, LumvieBot.CentreAim, 130)]
    [InlineData(2, LumvieBot.OffCentreAim, 100)]
    public void A_landing_earns_more_in_the_centre_band_and_more_again_for_each_pillar_skipped(int ahead, float aim, int points)
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        bot.Jump(ahead, aim);
        Assert.Equal(points, LumvieBot.ShownScore);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_costs_nothing_and_a_hold_of_one_and_seven_tenths_seconds_costs_a_heart()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        // Kept to prove that the lost heart puts the character back on the same pillar, in its
        // middle, rather than on another one.
        var stands = LumvieBot.Player!.Parent;
        bot.Tap();
        Assert.Equal(5, LumvieBot.ShownHearts);
        Assert.Equal(0, LumvieBot.ShownScore);
        bot.OverCharge();
        Assert.Equal(4, LumvieBot.ShownHearts);
        Assert.Equal(0, LumvieBot.ShownScore);
        Assert.Same(stands, LumvieBot.Player!.Parent);
        Assert.Equal(0, LumvieBot.Player.Position.X);
        Assert.InRange(LumvieBot.Player.Position.Y - PlayerPlace(stands!).Y, 0, 3);
    }

    [Fact]
    public void Tapping_every_frame_for_a_minute_leaves_the_character_where_it_stands()
    {
        using var app = TestApp.InGame("Lumvie", 3);
        var bot = Bot(app, 3);
        var start = LumvieBot.Player!.WorldPosition;
        // 3600 frames make a minute at 60 a second. Even frames press and odd ones release, so the
        // last, 3599, is a release and nothing is held when the bot rests.
        for (var frame = 0; frame < 3600; frame++)
        {
            if (frame % 2 == 0) Input.FeedPress(new Vector2(300, 120));
            else Input.FeedRelease(new Vector2(300, 120));
            app.Frame();
        }
        bot.Rest();
        Assert.Equal((5, 0), (LumvieBot.ShownHearts, LumvieBot.ShownScore));
        Assert.InRange(LumvieBot.Player!.WorldPosition.X - start.X, -20, 20);
    }

    [Fact]
    public void A_hop_back_onto_the_same_pillar_while_the_world_scrolls_lets_the_scroll_finish()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        for (var i = 0; i < 6; i++)
        {
            // Without settling, the scroll that the landing set off is still under way when the
            // short hop of 17 frames begins.
            bot.Jump(settle: false);
            bot.Hold(17 / 60f);
            bot.Rest();
            // Each landing brings the pillar stood on to where the first one stood, so the character keeps its place on the screen.
            var on = LumvieBot.Pillars().Single(pillar => pillar.Node == LumvieBot.Player!.Parent);
            Assert.Equal(LumvieLook.FirstX, on.Pillar.X, 0.5f);
        }
    }

    [Fact]
    public void The_charge_bar_marks_the_hold_for_the_next_gap_on_the_first_pillars_of_level_1_and_fades_before_it_goes()
    {
        using var app = TestApp.InGame("Lumvie", 1);
        var bot = Bot(app, 1);
        // At 150 units a second the mark starts at 1.02 × 150 = 153 and is (1.34 - 1.02) × 150 =
        // 48 wide.
        var bar = app.WaitFor<LumvieGameView>().jdtParent.Below<PlayerJinDuTiao>()!;
        // The first gap is 240, whose window is 1.02 s to 1.34 s: 150 units a second from the bar's left edge.
        Assert.Equal((153f, 48f), (bar.quyu.Node.Position.X, bar.quyu.Node.Size.X), new ToleranceComparer(0.01f));
        // After jump i the character stands on pillar i + 1. Bars show after the first twelve
        // jumps, the last of them faded to 0.6, and the thirteenth leaves none.
        for (var i = 0; i < 13; i++)
        {
            bot.Jump();
            var shown = app.WaitFor<LumvieGameView>().jdtParent.Below<PlayerJinDuTiao>();
            Assert.Equal(i + 1 < 13, shown != null);
            // The bar for the next jump shows before the landing is counted, so it fades a pillar later than the one a hold brings.
            if (shown != null) Assert.Equal(i switch { 11 => 0.6f, _ => 1f }, shown.quyu.Color.A, 0.01f);
        }
    }

    [Fact]
    public void Levels_2_and_3_show_no_charge_bar()
    {
        foreach (var level in (int[])[2, 3])
        {
            using var app = TestApp.InGame("Lumvie", level);
            Bot(app, level).Jump();
            Assert.Empty(app.WaitFor<LumvieGameView>().jdtParent.Children);
        }
    }

    [Fact]
    public void A_skip_onto_a_rocket_flies_on_and_a_run_left_after_it_resumes_on_the_pillar_stood_on()
    {
        using var app = TestApp.InGame("Lumvie", 1, options: Close());
        var bot = Bot(app, 1);
        // The rocket of these options lies on pillar 2, so skipping one pillar lands right on it.
        bot.Jump(2);
        // Two pillars skipped and five flown over: the character stands on pillar 7, which the spaces after it tell.
        var seventh = CloseGaps[7..12];
        // The landing pays 130 and the flight 280, 410 in all, which is the score the resumed run
        // must show.
        Assert.Equal((1, 130 + 280), (bot.Flights, LumvieBot.ShownScore));
        Assert.Equal(seventh, SpacesAhead());
        app.Tap("btn_back");
        app.PlayLevel(1);
        Bot(app, 1);
        Assert.Equal(seventh, SpacesAhead());
        Assert.Equal(410, LumvieBot.ShownScore);
    }

    [Theory]
    [InlineData("a heart loss")]
    [InlineData("a flight")]
    public void A_run_left_during_a_heart_loss_keeps_the_heart_and_one_left_during_a_flight_loses_its_points(string during)
    {
        using var app = TestApp.InGame("Lumvie", 1, options: Close());
        var bot = Bot(app, 1);
        // Fetched before leaving, since the wait below has to watch the character of this run.
        var player = app.WaitFor<LumvieGameView>().playerJump;
        bot.Jump();
        if (during == "a flight")
        {
            // The hook leaves while the flight is still going. The two landings, 80 each, are kept
            // and the flight's own points are not, yet the run resumes on pillar 7, where the
            // flight would have ended.
            bot.MidFlight = () => app.Tap("btn_back");
            bot.Jump(settle: false);
        }
        else
        {
            bot.Hold(1.7f);
            // Leaving must wait until the loss has begun, or the test would only leave an ordinary
            // run. The heart is still there afterwards: the run resumes on pillar 1 with five.
            app.WaitUntil(() => player.IsLosingHeart, "the heart loss", seconds: 3);
            app.Tap("btn_back");
        }
        app.PlayLevel(1);
        Bot(app, 1);
        Assert.Equal((during == "a flight" ? 160 : 80, 5), (LumvieBot.ShownScore, LumvieBot.ShownHearts));
        Assert.Equal(during == "a flight" ? CloseGaps[7..12] : CloseGaps[1..6], SpacesAhead());
    }

    [Fact]
    public void Once_the_somersault_has_ended_a_press_in_mid_air_starts_a_new_jump()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        var player = app.WaitFor<LumvieGameView>().playerJump;
        var stands = player.thisZhuzi;
        // A long jump is still in the air when its somersault of a second ends.
        bot.Hold(1.5f);
        app.Wait(1.05f);
        Assert.Equal((false, false, stands), (player.IsJumping, player.IsLosingHeart, player.thisZhuzi));
        app.Press(new Vector2(300, 120));
        app.Frame(5);
        // Read while the press is still held: the release below throws the character, and the two
        // speeds are compared.
        var falling = player._rigidbody.Velocity.Y;
        app.Release();
        Assert.True(player.IsJumping);
        Assert.True(player._rigidbody.Velocity.Y > falling, $"The new jump left the character falling at {player._rigidbody.Velocity.Y}, from {falling}.");
    }

    [Fact]
    public void After_the_last_heart_a_press_is_still_taken_but_no_heart_is_lost_again()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        var view = app.WaitFor<LumvieGameView>();
        for (var i = 0; i < 4; i++) bot.Fall();
        // The fifth fall takes the last heart and is not waited out, so that the press below still
        // comes before the result.
        bot.Fall(wait: false);
        var lastHeart = view.shibai_audio.Clip;
        // In the half second before the result: a hold that, during a run, would over-charge and cost a heart.
        app.Press(new Vector2(300, 120));
        // The charging sound proves that the press was taken; without it the test would pass for a
        // press that was ignored.
        Assert.True(view.xuli_audio.IsPlaying);
        var lost = false;
        // Five seconds of frames cover the half second and the result after it. Frame 102 is 1.7 s
        // at 60 a second, the hold that over-charges.
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            if (frame == 102) app.Release();
            else app.Frame();
            // Gathered over all the frames, since a loss may begin and end between two looks. A
            // change of the failure sound's clip counts as one too.
            lost |= view.playerJump.IsLosingHeart || view.shibai_audio.Clip != lastHeart;
        }
        Assert.False(lost, "a heart was lost again after the last one");
        Assert.Equal(0, view.lifeCount);
        Assert.True(LumvieBot.IsOver);
    }

    [Fact]
    public void A_landing_is_central_from_28_left_to_12_right_of_the_middle_both_ends_included()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        Bot(app, 2);
        var player = app.WaitFor<LumvieGameView>().playerJump;
        // Just outside and exactly on each end of the band. The position is relative to the pillar
        // stood on, so 0 is its middle, and the band reaches further to the left than to the
        // right.
        foreach (var (x, central) in ((float, bool)[])[(-28.5f, false), (-28, true), (0, true), (12, true), (12.5f, false)])
        {
            player.Node.Position = new Vector2(x, player.Node.Position.Y);
            Assert.True(central == player.IsCentral(), $"x {x}");
        }
    }

    [Fact]
    public void Gaps_come_from_the_second_list_once_more_pillars_have_been_passed_than_the_level_says()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var model = app.WaitFor<LumvieGameView>().model;
        var info = (LumvieLevelInfo)model.curLevelInfo;
        var (first, second) = (Json.ReadList<int>(info.gapArrary), Json.ReadList<int>(info.gapArrary2));
        // Were a gap in both lists, the pillars drawn below could not tell which list they came
        // from.
        Assert.Empty(first.Intersect(second));
        // The change needs strictly more pillars passed than the level says: 30 of 30 still draws
        // from the first list and 31 from the second. A setting of -1 never changes, even after
        // 1000.
        foreach (var (more, passed, from) in ((int, int, List<int>)[])[(30, 30, first), (30, 31, second), (-1, 1000, first)])
        {
            info.pillarMoreCount = more;
            Assert.All(model.InitTimuData(2, 0, passed, 40)!.datas[0].pillars, pillar => Assert.Contains(pillar.gap, from));
        }
    }

    public static TheoryData<string> Leavings => ["back", "exit", "close"];

    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_run_left_in_any_way_is_taken_up_again_with_its_score_hearts_and_pillars(string leaving)
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        bot.Jump();
        bot.Fall();
        bot.Jump();
        // Noted before leaving, as the screen is the only witness of the run. The one fall
        // accounts for the four hearts expected afterwards.
        var (score, ahead) = (LumvieBot.ShownScore, NamesAhead());
        Leave(app, leaving);
        app.PlayLevel(2);
        Bot(app, 2);
        Assert.Equal((score, 4), (LumvieBot.ShownScore, LumvieBot.ShownHearts));
        Assert.Equal(ahead, NamesAhead());
    }

    /// <summary>After the result shows, or within the half second before it.</summary>
    public static TheoryData<string> Endings => ["result, exit", "result, close", "back", "restart", "exit", "close"];

    /// <summary>The run's result is booked and saved however the game goes on or is left in the half second before it shows.</summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void An_ended_run_pays_its_gold_and_leaves_no_run_behind_however_the_half_second_before_its_result_ends(string ending)
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var bot = Bot(app, 2);
        bot.Jump();
        bot.Jump(2);
        var score = bot.Score;
        for (var i = 0; i < 4; i++) bot.Fall();
        // Not waited out, so that the endings without a result act within the half second before
        // it.
        bot.Fall(wait: false);
        if (ending.StartsWith("result"))
        {
            var result = app.WaitFor<LumvieGameoverView>(seconds: 2);
            // The count of 3 is the pillars passed: one by the first jump and two by the second.
            // No run was paid before, so the gold is worked out against a best of 0.
            Assert.Equal(($"{score}", "3", $"+{bot.Rules.GoldFor(score, 0)}"), (result.scoreText.Value, result.removeCountText!.Value, result.jinbiText.Value));
            // The game's own call and tune.
            Assert.Equal(("cheer.ogg", "finish.ogg"), (Path.GetFileName(result.Node.Get<AudioSource>()!.Clip?.File), Path.GetFileName(result.bgm.Clip?.File)));
            // The prefix "result, " is eight characters long, so the rest is the way of leaving
            // that Leave knows.
            Leave(app, ending[8..]);
        }
        else if (ending == "restart")
        {
            app.Tap("pause");
            app.Tap("restart");
        }
        else Leave(app, ending);
        app.Wait(0.2f);
        var level = Saved(app).GetUserLevelData(2)!;
        var timu = level.timuDatas[0];
        // Gold is booked once and the running score is back at 0. A null recordData means that no
        // run is left to take up, and paidScore holds the score that later runs are measured
        // against.
        Assert.Equal((bot.Rules.GoldFor(score, 0), 0, null, score), (timu.jinbi, timu.score, timu.recordData, level.paidScore));
        Assert.Equal(score, level.highestScore);
    }

    [Fact]
    public void A_later_run_pays_for_playing_again_and_for_what_it_gains_over_the_best_that_was_paid_for()
    {
        using var app = TestApp.InGame("Lumvie", 2);
        var rules = LumvieRulesOfPlay.Of(2);
        var (paid, paidBest) = (0, 0);
        // Nine jumps set a best, three stay below it and fourteen beat it, so the second run pays
        // for playing again alone and the third for its gain as well.
        foreach (var jumps in (int[])[9, 3, 14])
        {
            var bot = Bot(app, 2);
            for (var i = 0; i < jumps; i++) bot.Jump();
            for (var i = 0; i < 5; i++) bot.Fall();
            var result = app.WaitFor<LumvieGameoverView>(seconds: 2);
            // Worked out before paidBest is raised below; the other way round the gain would
            // always be nothing.
            var gold = rules.GoldFor(bot.Score, paidBest);
            Assert.Equal($"+{gold}", result.jinbiText.Value);
            (paid, paidBest) = (paid + gold, Math.Max(paidBest, bot.Score));
            app.Tap("again");
        }
        Assert.True(rules.GoldFor(paidBest, paidBest) == rules.ReJinbiCount);
        Assert.Equal(paid, Saved(app).GetUserLevelData(2)!.timuDatas[0].jinbi);
    }

    [Fact]
    public void A_rocket_taken_with_hearts_missing_may_give_one_back()
    {
        using var app = TestApp.InGame("Lumvie", 1, options: Close(rocket: 1));
        // Whether the rocket gives a heart is drawn at random, so the test starts the level again
        // until one comes, ten times at most.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var bot = Bot(app, 1);
            // Four falls leave one heart, and the single jump lands on the rocket, which these
            // options put on pillar 1.
            for (var i = 0; i < 4; i++) bot.Fall();
            bot.Jump();
            if (bot.HeartsGained == 1)
            {
                // A rocket that gives a heart does not fly: the score is that of the landing
                // alone, and the rocket is gone from the pillar.
                Assert.Equal((2, 80), (LumvieBot.ShownHearts, LumvieBot.ShownScore));
                Assert.DoesNotContain(LumvieBot.Pillars(), pillar => pillar.Rocket);
                return;
            }
            Assert.Equal(1, bot.Flights);
            app.Tap("pause");
            app.Tap("restart");
        }
        Assert.Fail("Ten rockets taken with one heart left gave no heart.");
    }

    /// <summary>From 60, 70 or 80 pillars passed (levels 1, 2, 3) a rocket gives a heart only one time in four.</summary>
    [Theory]
    [InlineData(1, 5, 0, 0, DaoJuType.Fei)]
    [InlineData(1, 4, 10, 0, DaoJuType.Ming)]
    [InlineData(1, 4, 10, 1, DaoJuType.Fei)]
    [InlineData(1, 2, 10, 1, DaoJuType.Ming)]
    [InlineData(1, 2, 10, 2, DaoJuType.Fei)]
    [InlineData(1, 2, 59, 1, DaoJuType.Ming)]
    [InlineData(1, 2, 60, 1, DaoJuType.Fei)]
    [InlineData(1, 2, 60, 0, DaoJuType.Ming)]
    [InlineData(1, 5, 60, 0, DaoJuType.Fei)]
    [InlineData(2, 2, 69, 1, DaoJuType.Ming)]
    [InlineData(2, 2, 70, 1, DaoJuType.Fei)]
    [InlineData(3, 2, 79, 1, DaoJuType.Ming)]
    [InlineData(3, 2, 80, 1, DaoJuType.Fei)]
    public void A_rocket_always_flies_with_five_hearts_and_gives_a_heart_more_often_the_fewer_are_left(int level, int hearts, int passed, int roll, DaoJuType gives) =>
        Assert.Equal(gives, LumvieRules.PropFor(level, hearts, passed, _ => roll));

    /// <summary>
    /// Each pair of scores stands on both sides of a change, which comes at the grade itself: on
    /// level 1, 1499 is still a and 1500 is c.
    /// </summary>
    [Theory]
    [InlineData(1, 1499, "a")]
    [InlineData(1, 1500, "c")]
    [InlineData(1, 4499, "c")]
    [InlineData(1, 4500, "b")]
    [InlineData(2, 1199, "a")]
    [InlineData(2, 1200, "c")]
    [InlineData(2, 4999, "c")]
    [InlineData(2, 5000, "b")]
    [InlineData(3, 999, "a")]
    [InlineData(3, 1000, "c")]
    [InlineData(3, 5499, "c")]
    [InlineData(3, 5500, "b")]
    public void The_character_changes_its_skin_from_a_to_c_to_b_as_the_score_rises(int level, int score, string skin) =>
        Assert.Equal(skin, LumvieRules.PifuFor(score, LumvieRules.PifuGrades(level)));

    [Fact]
    public void The_next_rocket_is_tried_twenty_to_twenty_nine_pillars_after_the_last() =>
        Assert.Equal((25, 34), (LumvieRules.NextRocket(5, (from, _) => from), LumvieRules.NextRocket(5, (_, to) => to - 1)));

    /// <summary>
    /// The first edit turns the stored pillars into ones of a level 9, the second sets the count to
    /// the largest int. The patterns are regular expressions, applied to the whole save.
    /// </summary>
    [Theory]
    [InlineData("pillar-2-", "pillar-9-")]
    [InlineData("\"zzCount\":\\d+", "\"zzCount\":2147483647")]
    public void A_stored_run_with_a_pillar_that_the_level_lacks_or_a_count_beyond_any_is_dropped_and_the_level_starts_afresh(string stored, string edited)
    {
        using var app = TestApp.InGame("Lumvie", 2, options: new TestOptions { Expected = [Save] });
        Bot(app, 2).Jump();
        app.Tap("btn_back");
        app.Restart(() => File.WriteAllText(app.DataPath(Save),
            System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(app.DataPath(Save)), stored, edited)));
        app.EnterGame("Lumvie");
        app.PlayLevel(2);
        Bot(app, 2).Jump();
        // The dropped run must be reported, not just replaced in silence. The score below tells
        // the same: a run taken up again would show 160 after its second landing, a fresh one
        // shows 80.
        Assert.Contains(app.Errors, line => line.Contains("recordData dropped"));
        Assert.Equal(80, LumvieBot.ShownScore);
    }

    static LumvieBot Bot(TestApp app, int level) => new(app, LumvieRulesOfPlay.Of(level));

    /// <summary>Where a character stands at rest on a pillar.</summary>
    static Vector2 PlayerPlace(Node pillar) => new(0, pillar.Size.Y / 2 + 50);

    /// <summary>The spaces after the pillar stood on and the four after it, as the screen shows them.</summary>
    static int[] SpacesAhead()
    {
        var pillars = LumvieBot.Pillars().Select(pillar => pillar.Pillar).ToList();
        var on = LumvieBot.Pillars().FindIndex(pillar => pillar.Node == LumvieBot.Player!.Parent);
        // X is a pillar's middle, so the space is the next one's left edge less this one's right
        // edge. Rounding makes it comparable with the whole numbers of CloseGaps. Five spaces need
        // five pillars after the one stood on; with fewer on the screen the index runs out.
        return [.. Enumerable.Range(on, 5).Select(i => (int)MathF.Round(pillars[i + 1].X - pillars[i + 1].HalfWidth - pillars[i].X - pillars[i].HalfWidth))];
    }

    /// <summary>The pictures of the pillar stood on and the five after it.</summary>
    static List<string> NamesAhead()
    {
        var pillars = LumvieBot.Pillars();
        var on = pillars.FindIndex(pillar => pillar.Node == LumvieBot.Player!.Parent);
        return [.. pillars.Skip(on).Take(6).Select(pillar => pillar.Node.Name)];
    }

    static void Leave(TestApp app, string leaving)
    {
        // Each way ends inside the game with the level not yet entered, so callers can go on with
        // PlayLevel. The back button alone stays in the game; the other two have to enter it
        // again.
        switch (leaving)
        {
            case "back":
                app.Tap("btn_back");
                break;
            case "exit":
                // The shell's exit, as it comes while a run is shown.
                EventManager.Broadcast(TazuEventType.OnClickExitGameBtn);
                app.WaitFor<AppMainUIView>();
                app.EnterGame("Lumvie");
                break;
            default:
                app.Restart();
                app.EnterGame("Lumvie");
                break;
        }
    }

    /// <summary>
    /// Reads the file and not the game's memory, so a test sees only what has been written by then.
    /// </summary>
    static LumvieUserData Saved(TestApp app) => Json.Read<LumvieUserData>(File.ReadAllText(app.DataPath(Save)))!;

    /// <summary>The spaces of <see cref="Close"/>: short ones up to pillar 2, then spaces in which no five in a row repeat a pillar later.</summary>
    static readonly int[] CloseGaps = [160, 160, 200, 160, 240, 200, 280, 160, 200, 240, 160, 280, 200, 160, 240, 280, 200, 160, 280, 240, 160, 200, 280, 160];

    /// <summary>Level 1 with even pillars, the first three a short gap apart, and its first rocket on pillar 2 unless another is given.</summary>
    static TestOptions Close(int rocket = 2)
    {
        // All three lists hold 24 entries, as their lengths must agree. Gap i follows pillar i, so
        // a character on pillar 7 sees CloseGaps[7..12], which is 160, 200, 240, 160, 280. Level 1
        // is the only one given a row.
        var row = $$"""[{"level": 1, "timuIndex": 0, "firstWArrary": "[{{string.Join(", ", Enumerable.Repeat(220, 24))}}]", "firstHArrary": "[{{string.Join(", ", Enumerable.Repeat(340, 24))}}]", "firstGapArrary": "[{{string.Join(", ", CloseGaps)}}]"}]""";
        // The replacement matches the shipped text to the letter. If that list or its spacing
        // changes in the config, nothing is replaced, the rocket stays where the level has it, and
        // the tests that count on it fail.
        var config = File.ReadAllText(Path.Combine(TestApp.ContentFolder, "lumvie/config/LumvieConfig.json")).Replace("\"rocketIndexList\": [13, 14, 15]}", $"\"rocketIndexList\": [{rocket}]}}");
        return new TestOptions { Content = { ["lumvie/config/LumvieLevelTypeConfig.json"] = row, ["lumvie/config/LumvieConfig.json"] = config } };
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Two pairs within the tolerance count as equal and so must share a hash code, which only
        /// a constant can promise here.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
