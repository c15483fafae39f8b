/*
 * Plays questions through pointer taps and measured waits, then reads the outcome from the game's
 * own objects and from PimselBot. The usual path is Order, which waits for the order to show, then
 * Dispensers, which waits for memorising to end, then Serve, which taps the scoops from the bottom
 * up until the end panel follows. The order must be taken in the first step, because it is not
 * shown again during that question. Levels 2 and 3 wait out a countdown, while level 1 needs a tap
 * on "start" in between.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Pimsel;
using Orvix.Games.Pimsel;

namespace Orvix.Tests;

/// <summary>The ice-cream shop through the pointer: memorising, taps right and wrong, the cone, the end panel, and leaving.</summary>
public class PimselPlayTests
{
    /// <summary>
    /// Looked up afresh at each use and still found while its parent is inactive, which the tests
    /// that go back to the selection rely on. Single throws unless exactly one view exists.
    /// </summary>
    static MakingIceCreamView Game => TestApp.All<MakingIceCreamView>().Single();

    /// <summary>Waits for the order and returns it, bottom scoop first.</summary>
    static List<string> Order(TestApp app)
    {
        app.WaitUntil(() => PimselBot.Order() != null, "the order");
        return PimselBot.Order()!;
    }

    /// <summary>Waits until memorising has ended and the dispensers show their scoops.</summary>
    static List<PimselBot.Dispenser> Dispensers(TestApp app)
    {
        // A null order alone is not enough, since the order is also null before it first shows.
        // The 15 seconds leave room for a countdown such as level 3's 7.
        app.WaitUntil(() => PimselBot.Order() == null && PimselBot.Dispensers().Count > 0, "the dispensers", seconds: 15);
        return PimselBot.Dispensers();
    }

    /// <summary>
    /// A crowned top scoop has no dispenser of its own name: "bb3" is served by the dispenser that
    /// shows "ba3", which is what Plain gives. Single throws if no dispenser, or more than one,
    /// shows that scoop.
    /// </summary>
    static void Tap(TestApp app, string scoop) => app.TapAt(PimselBot.Dispensers().Single(shown => shown.Scoop == PimselBot.Plain(scoop)).Centre);

    /// <summary>Serves the order, waiting for each scoop to land; the order stays hidden all the while.</summary>
    static void Serve(TestApp app, List<string> order)
    {
        foreach (var (i, scoop) in order.Index())
        {
            Tap(app, scoop);
            // The next tap must wait for the landing, because a tap made while a scoop flies is
            // ignored and the count would then never reach the next number.
            app.WaitUntil(() => StillHidden() && PimselBot.Cone().Count == i + 1, "the scoop to land", seconds: 3);
            app.Wait(0.35f);
        }
    }

    /// <summary>Once memorising is over the order is never shown again.</summary>
    static bool StillHidden()
    {
        // The assertion runs at each poll of a wait, so an order that reappears fails there
        // instead of running into the timeout. The constant true only lets the method stand inside
        // a condition.
        Assert.Null(PimselBot.Order());
        return true;
    }

    /// <summary>The one progress bar, its fill and its label.</summary>
    static (float Fill, string Label) Bar()
    {
        var bar = Assert.Single(TestApp.All<JinDuTiao>());
        // Rounding to three places lets the fill be compared exactly with literals. The seventh of
        // ten questions, index 6, gives 0.7 and "L2-7".
        return (MathF.Round(bar.tiao.FillAmount, 3), bar.levelIndex.Value);
    }

    [Fact]
    public void On_level_1_start_ends_memorising_and_later_levels_wait_out_their_countdown_with_the_dispensers_shut()
    {
        using (var app = TestApp.InGame("Pimsel", level: 1))
        {
            Order(app);
            Assert.Empty(PimselBot.Dispensers());
            app.Tap("start");
            app.Frame();
            Assert.Null(PimselBot.Order());
            Assert.Equal(2, PimselBot.Dispensers().Count);
            Assert.Null(app.Reachable("start"));
        }
        using (var app = TestApp.InGame("Pimsel", level: 3))
        {
            Order(app);
            Assert.Null(app.Reachable("start"));
            Assert.Contains("7", app.Texts());
            // Taps every target while the order still shows, so that a dispenser that took taps
            // too early would change one of the three counters read below.
            foreach (var head in TestApp.All<IceTarget>()) app.TapAt(head.Node.WorldPosition);
            app.Frame(2);
            var tapped = (Game.errorScore, Game.rightNumber, Flashes: PimselBot.Flashes());
            Assert.True(tapped == (0, 0, 0),
                $"While the order is memorised the dispensers are shut and a tap costs nothing; the taps cost {tapped.errorScore}, counted {tapped.rightNumber} right and flashed {tapped.Flashes} times.");
            // The two waits bracket the 7 seconds: 6.8 and the few frames already spent fall just
            // short, and 0.4 more goes just past. A further wait added above this line would break
            // the first half of the check.
            app.Wait(6.8f);
            Assert.True(PimselBot.Order() != null && app.Texts().Contains("1"),
                "Level 3 memorises for its 7 s: 6.8 s in, the order and the countdown's 1 must still show.");
            app.Wait(0.4f);
            Assert.True(PimselBot.Order() == null && PimselBot.Dispensers().Count == Game.round.Answer.options.Count,
                $"At the end of level 3's 7 s the order must close and its {Game.round.Answer.options.Count} dispensers open; {PimselBot.Dispensers().Count} are open.");
        }
    }

    /// <summary>
    /// Level 1 ships with a button and no countdown, so the test gives it one of 3 seconds to have
    /// both ways of ending memorising at once. The changed table is handed over through the
    /// options, and the shipped file stays as it is.
    /// </summary>
    [Fact]
    public void Start_on_a_level_with_a_countdown_ends_memorising_at_once_and_the_countdown_goes_without_ending_it_again()
    {
        var levels = JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "pimsel", "config", "PimselConfig.json")))!.AsArray();
        levels[0]!["memorySeconds"] = 3;
        using var app = TestApp.InGame("Pimsel", level: 1, options: new() { Content = { ["pimsel/config/PimselConfig.json"] = levels.ToJsonString() } });
        Order(app);
        Assert.Single(TestApp.All<JiShiQi>());
        app.Tap("start");
        app.Frame();
        Assert.Null(PimselBot.Order());
        Assert.Empty(TestApp.All<JiShiQi>());
        // The closing sound marks the end of memorising. Once its first playing is over, hearing
        // it again would mean that the countdown had ended memorising a second time.
        var closing = Game.iceCreamMiddle!.audioSource;
        app.WaitUntil(() => !closing.IsPlaying, "the bubble's closing sound to end", seconds: 2);
        // Four seconds outlast the 3-second countdown. The check is made at each frame because a
        // short sound could start and stop between two distant looks.
        for (var frame = 0; frame < 4 / TestApp.FrameSeconds; frame++)
        {
            app.Frame();
            Assert.False(closing.IsPlaying, "Memorising ended a second time.");
        }
        Assert.Empty(TestApp.All<JiShiQi>());
        Assert.Equal(2, PimselBot.Dispensers().Count);
    }

    [Fact]
    public void Each_wrong_tap_however_quick_costs_two_points_flashes_and_puzzles_the_monster_and_the_cone_gets_no_topping()
    {
        using var app = TestApp.InGame("Pimsel", level: 3, timuIndex: 2);
        var order = Order(app);
        var dispensers = Dispensers(app);
        // This may be the right dispenser for a later scoop; it is still wrong now, because scoops
        // must be served from the bottom up.
        var wrong = dispensers.First(dispenser => dispenser.Scoop != PimselBot.Plain(order[0]));
        app.TapAt(wrong.Centre);
        app.Frame();
        // The second tap comes one frame after the first, so the total of 4 shows that no pause
        // between wrong taps swallows it.
        app.TapAt(wrong.Centre);
        app.Frame(2);
        Assert.True(Game.errorScore == 4, $"two quick wrong taps cost {Game.errorScore} points, not 4");
        Assert.True(PimselBot.Flashes() == 1, $"two wrong taps on one dispenser flashed {PimselBot.Flashes()} columns");
        Assert.Equal("yihuo", TestApp.All<IceCreamMonser>().Single().skeletonGraphic.Current?.Name);
        Assert.Empty(PimselBot.Cone());
        StillHidden();
        Serve(app, order);
        // The topping would show only for a while before the panel, so each poll is added to the
        // flag; a single look at the end could miss it.
        var sawTopping = false;
        app.WaitUntil(() =>
        {
            sawTopping |= PimselBot.ToppingShows();
            return StillHidden() && app.Shows<IceCreamEndPanel>();
        }, "the end panel");
        Assert.False(sawTopping, "a cone made with wrong taps got a topping");
        app.Wait(1.5f);
        var panel = TestApp.All<IceCreamEndPanel>().Single();
        // Two wrong taps on three scoops take 2 × 20 / 3 points from 100, which rounds to 87 and
        // earns two stars. The next line checks that the same two stars were saved under level 3,
        // index 2.
        Assert.Equal((87, 2), (Game.defen, panel.starts.Count(star => star.IsActiveOnStage)));
        Assert.Equal(2, TestApp.All<PimselView>().Single().userData.GetCoin(3, 2));
    }

    /// <summary>
    /// In a scoop's name the first character is the variant and the third the flavour. This
    /// question's two scoops share the flavour, so tapping the upper one first offers the right
    /// flavour in the wrong variant.
    /// </summary>
    [Fact]
    public void Two_scoops_of_one_flavour_come_from_two_dispensers_and_the_other_variant_is_a_wrong_tap()
    {
        using var app = TestApp.InGame("Pimsel", level: 2, timuIndex: 6);
        var order = Order(app);
        var dispensers = Dispensers(app);
        Assert.Equal(order[0][2], order[1][2]);
        Assert.Equal(2, dispensers.Count(dispenser => dispenser.Scoop[2] == order[0][2]));
        Tap(app, order[1]);
        // Waits a little longer than a flight takes, so an empty cone means that no scoop is still
        // on its way.
        app.Wait(PimselBot.LandingSeconds + 0.1f);
        Assert.True(PimselBot.Cone().Count == 0, "the other variant of the bottom scoop landed on the cone");
        Assert.True(Game.errorScore == 2, $"a tap on the other variant cost {Game.errorScore} points, not 2");
        Serve(app, order);
        app.WaitFor<IceCreamEndPanel>(seconds: 10);
        // One wrong tap on a cone of two scoops takes 20 / 2 points, leaving 90.
        Assert.Equal(90, Game.defen);
        Assert.Equal((0.7f, "L2-7"), Bar());
        app.Tap("next");
        Order(app);
        Assert.Equal((0.8f, "L2-8"), Bar());
    }

    [Fact]
    public void A_tap_while_a_scoop_flies_is_ignored_and_the_top_scoop_lands_crowned_under_a_topping()
    {
        using var app = TestApp.InGame("Pimsel", level: 2, timuIndex: 3);
        var order = Order(app);
        Dispensers(app);
        Tap(app, order[0]);
        app.Frame();
        Tap(app, order[1]);
        // Two landing times would be enough for the second scoop too, had its tap been queued
        // rather than dropped. The counters below show that the dropped tap counts as neither
        // right nor wrong.
        app.Wait(PimselBot.LandingSeconds * 2);
        Assert.Equal(order.Take(1), PimselBot.Cone());
        Assert.Equal((1, 0), (Game.rightNumber, Game.errorScore));
        Tap(app, order[1]);
        app.WaitUntil(() => PimselBot.Cone().Count == 2, "the top scoop");
        // The middle character of the name is the shape, and "b" is the crowned one.
        Assert.Equal("b", PimselBot.Cone()[1][1..2]);
        app.WaitUntil(PimselBot.ToppingShows, "the topping", seconds: 3);
        app.WaitFor<IceCreamEndPanel>(seconds: 10);
        Assert.Equal(100, Game.defen);
    }

    /// <summary>
    /// Level 1 has a single scoop, so the first right tap is also the last, and everything tapped
    /// afterwards must leave the counters alone.
    /// </summary>
    [Fact]
    public void After_the_last_scoop_no_tap_does_anything_or_logs_anything()
    {
        using var app = TestApp.InGame("Pimsel", level: 1);
        var order = Order(app);
        app.Tap("start");
        var dispensers = Dispensers(app);
        Tap(app, order[0]);
        app.Wait(0.5f);
        // Notes the length of the log so that only lines written after the last scoop are searched
        // for errors.
        var lines = app.Log.Count;
        foreach (var dispenser in dispensers) app.TapAt(dispenser.Centre);
        app.WaitFor<IceCreamEndPanel>(seconds: 10);
        app.Wait(1);
        Assert.All(TestApp.All<IceXiangying>(), zone => Assert.False(zone.TakesTaps));
        foreach (var dispenser in dispensers)
        {
            // Calls the handler directly, because a pointer tap would not get past a zone whose
            // TakesTaps is false; the handler itself must also do nothing.
            TestApp.All<IceXiangying>().First().MouseDown();
            app.Frame();
        }
        app.Wait(1);
        Assert.Equal((0, 0, 1), (Game.errorScore, PimselBot.Flashes(), Game.rightNumber));
        Assert.DoesNotContain(app.Log.Skip(lines), line => line.Contains("Exception") || line.Contains("Error"));
    }

    /// <summary>
    /// Index 9 is the level's last question, so it ends in the big result, which has no stars and
    /// no "next". Going home from there keeps the game's parent active, and the question played
    /// next must start with its scoop index and bar reset and still reach its own small panel.
    /// </summary>
    [Fact]
    public void Home_from_the_big_result_then_another_question_ends_with_its_panel_and_saved_stars()
    {
        using var app = TestApp.InGame("Pimsel", level: 1, timuIndex: 9);
        var order = Order(app);
        app.Tap("start");
        Dispensers(app);
        Serve(app, order);
        var big = app.WaitFor<IceCreamEndPanel>(seconds: 10);
        app.Wait(1.5f);
        Assert.True(big.daJieSuan.Active && !big.starts.Any(star => star.IsActiveOnStage));
        Assert.Null(app.Reachable("next"));
        app.Tap("home");
        app.WaitFor<SelectView>();
        Assert.True(Game.parent!.Active);
        Assert.Equal((1f, "L1-10"), Bar());
        app.PlayTimu(1, 0);
        order = Order(app);
        Assert.Equal((0, 0.1f, "L1-1"), (Game.targetIndex, Bar().Fill, Bar().Label));
        app.Tap("start");
        Dispensers(app);
        Serve(app, order);
        var small = app.WaitFor<IceCreamEndPanel>(seconds: 10);
        app.Wait(1.5f);
        Assert.Equal(1, Game.targetIndex);
        Assert.True(small.xiaojiesuan.Active);
        Assert.Equal(3, small.starts.Count(star => star.IsActiveOnStage));
        Assert.Equal(3, TestApp.All<PimselView>().Single().userData.GetCoin(1, 0));
    }

    /// <summary>
    /// Index 8 is the ninth of ten questions, the nearest one that must not bring up the level's
    /// final result. It guards the boundary against being off by one.
    /// </summary>
    [Fact]
    public void The_panel_after_the_second_to_last_question_leads_on_to_the_last()
    {
        using var app = TestApp.InGame("Pimsel", level: 2, timuIndex: 8);
        var order = Order(app);
        Dispensers(app);
        Serve(app, order);
        var panel = app.WaitFor<IceCreamEndPanel>(seconds: 10);
        app.Wait(1.5f);
        Assert.True(panel.xiaojiesuan.Active && !panel.daJieSuan.Active, "the second-to-last question ended with the level's final result");
        app.Tap("next");
        Order(app);
        Assert.Equal((1f, "L2-10"), Bar());
    }

    [Fact]
    public void Restart_from_the_pause_panel_replays_the_question_with_its_music_and_no_topping_left_behind()
    {
        using var app = TestApp.InGame("Pimsel", level: 2, timuIndex: 1);
        var order = Order(app);
        Dispensers(app);
        Serve(app, order);
        app.WaitUntil(PimselBot.ToppingShows, "the topping", seconds: 3);
        // Kept to compare by reference: a restart must put a new object in its place, which is how
        // the old topping and cone disappear.
        var area = Game.iceCreamMiddle;
        app.Tap("pause");
        app.Wait(0.3f);
        Assert.Equal(0, Time.Scale);
        app.Tap("restart");
        app.Frame(2);
        Assert.Equal(1, Time.Scale);
        Assert.NotSame(area, Game.iceCreamMiddle);
        Assert.False(PimselBot.ToppingShows());
        Assert.True(Game.iceCreamMiddle!.bgm.IsPlaying);
        Assert.Empty(PimselBot.Cone());
        Assert.Equal((0.2f, "L2-2"), Bar());
        // The order has to be read again, since a replay builds a new one from the same config.
        order = Order(app);
        Dispensers(app);
        Serve(app, order);
        app.WaitFor<IceCreamEndPanel>(seconds: 10);
        Assert.Equal(100, Game.defen);
    }

    [Fact]
    public void Leaving_while_the_monster_eats_records_nothing_and_stops_the_music()
    {
        using var app = TestApp.InGame("Pimsel", level: 1, timuIndex: 0);
        var order = Order(app);
        app.Tap("start");
        Dispensers(app);
        Serve(app, order);
        // Long enough for the eating to be under way and short enough that the panel is not up, so
        // the question has not been scored when the player leaves.
        app.Wait(4.5f);
        Assert.False(app.Shows<IceCreamEndPanel>());
        app.Tap("btn_back");
        app.WaitFor<SelectView>();
        // Past the moment at which the eaten cone would have been scored.
        app.Wait(IceXiangying.ShowSeconds + IceXiangying.ToppingInSeconds + IceXiangying.ToppingRestSeconds + IceXiangying.ToppingShowSeconds
            + IceXiangying.HandOverSeconds + IceXiangying.EatSeconds);
        Assert.Equal((0, false), (TestApp.All<PimselView>().Single().userData.GetCoin(1, 0), Game.parent!.Active));
        Assert.DoesNotContain(TestApp.All<AudioSource>(), source => source.IsPlaying && source.Clip == Clip.Music);
    }

    [Fact]
    public void A_new_progress_file_opens_every_level_and_the_first_question_of_each()
    {
        using var app = TestApp.InSelect("Pimsel");
        var user = TestApp.All<PimselView>().Single().userData;
        Assert.All(user.userLevelDatas, level => Assert.True(level.unlocked));
        // The first two questions are enough to tell the rule: the first is open and the second is
        // still locked.
        Assert.All(user.userLevelDatas, level => Assert.Equal([true, false], level.timuDatas.Take(2).Select(timu => timu.unlocked)));
    }
}
