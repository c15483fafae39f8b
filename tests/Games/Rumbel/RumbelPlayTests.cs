/*
 * Plays the balloon game by tapping balloons on screen and checks the score, the rounds, the end
 * panel and the presses that must not count. Risen waits for a round's balloons and turns the sign
 * into a RumbelRule, whose Pick says which numbers are right and in what order; TapAll then taps
 * them. Balloons drift and burst, so the helpers look up their places again before each tap. A new
 * round brings a new sign, so Risen must be called again for it.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Rumbel;
using Orvix.Games.Rumbel;

namespace Orvix.Tests;

/// <summary>The balloon game through the pointer: taps, wrong taps, rounds, the end panel, and presses that are not taps.</summary>
public class RumbelPlayTests
{
    static ExplodeBallonView Game => TestApp.All<ExplodeBallonView>().Single();

    /// <summary>Waits until every balloon of the round is up, and reads the sign's rule.</summary>
    static (RumbelRule Rule, List<RumbelKit.Shown> Shown) Risen(TestApp app)
    {
        // Balloons can arrive one after another, so their number must match the round's options
        // before the wait for the rise begins.
        app.WaitUntil(() => RumbelKit.Count() is (0, > 0) && Game.ballons.Count == Game.round.Answer.options.Count, "the balloons");
        app.Wait(2);
        return (new RumbelRule(RumbelKit.Sign()!), RumbelKit.Balloons());
    }

    /// <summary>
    /// Finds the balloon again by identity, since the centre held in the given record is out of
    /// date once the balloon has drifted.
    /// </summary>
    static void Tap(TestApp app, RumbelKit.Shown balloon) =>
        app.TapAt(RumbelKit.Balloons().Single(shown => shown.Ballon == balloon.Ballon).Centre);

    static void TapAll(TestApp app, RumbelRule rule)
    {
        // The picks are fixed before the first tap and tapped in the order Pick gives, which an
        // order task depends on. Single relies on each number being on one balloon.
        foreach (var number in rule.Pick([.. RumbelKit.Balloons().Select(shown => shown.Number)]))
        {
            Tap(app, RumbelKit.Balloons().Single(shown => shown.Number == number));
            app.Wait(0.1f);
        }
    }

    [Fact]
    public void A_wrong_balloon_stops_and_costs_two_points_at_every_tap_and_the_panel_shows_the_stars_of_the_score()
    {
        using var app = TestApp.InGame("Rumbel", level: 2);
        var (rule, shown) = Risen(app);
        var right = rule.Pick([.. shown.Select(balloon => balloon.Number)]);
        var wrong = shown.First(balloon => !right.Contains(balloon.Number));
        Tap(app, wrong);
        app.Wait(0.5f);
        // Taken after the first tap has stopped the balloon, so the comparison below shows that
        // neither the second tap nor the end of the wobble moves it.
        var place = wrong.Ballon.animator.Node.WorldPosition;
        Tap(app, wrong);
        // Past the wobble, after which nothing may set the balloon free.
        app.Wait(Ballon.ErrorSeconds + 5 * TestApp.FrameSeconds);
        Assert.Equal((4, place, true, (0, 2)), (Game.errorScore, wrong.Ballon.animator.Node.WorldPosition, wrong.Ballon.animator.Node.Active, RumbelKit.Count()));
        TapAll(app, rule);
        var panel = app.WaitFor<QiQiuEndPanel>();
        app.Wait(1.5f);
        // Two wrong taps on the same balloon add 4 to errorScore and bring the score down to 80,
        // which earns two stars.
        Assert.Equal((80, 2), (Game.defen, panel.starts.Count(star => star.IsActiveOnStage)));
        Assert.Contains("不错哦!", app.Texts(panel));
        Assert.NotNull(app.Reachable("next"));
    }

    [Fact]
    public void In_an_order_task_a_balloon_tapped_before_its_turn_stays_where_it_is_and_is_right_when_its_turn_comes()
    {
        using var app = TestApp.InGame("Rumbel", level: 1);
        var (rule, shown) = Risen(app);
        var order = rule.Pick([.. shown.Select(balloon => balloon.Number)]);
        // The last number in the order is a right answer, but wrong as the first tap.
        var last = shown.Single(balloon => balloon.Number == order[^1]);
        Tap(app, last);
        app.Wait(0.2f);
        var place = last.Ballon.parent.WorldPosition;
        // Past the wobble, after which nothing may set the balloon free.
        app.Wait(Ballon.ErrorSeconds + 5 * TestApp.FrameSeconds);
        Assert.True(last.Ballon.isError && last.Ballon.animator.Node.Active);
        Assert.Equal(place, last.Ballon.parent.WorldPosition);
        // The marked balloon is still shown, so it is among the picks and gets tapped again as the
        // last one, now in its turn.
        TapAll(app, rule);
        app.WaitFor<QiQiuEndPanel>();
        Assert.Equal(RumbelRule.Score(order.Count, 1, order.Count), Game.defen);
        Assert.Equal(95, Game.defen);
    }

    /// <summary>
    /// The wrong tap falls in the first of two rounds. The second is played without one and the
    /// final score is 100, so the first round's errors are not carried over.
    /// </summary>
    [Fact]
    public void Only_the_last_rounds_wrong_taps_count_and_the_last_burst_ends_a_round_a_second_later()
    {
        using var app = TestApp.InGame("Rumbel", level: 3, timuIndex: 2);
        var (rule, shown) = Risen(app);
        Assert.Equal(2, Game.data.datas.Count);
        var right = rule.Pick([.. shown.Select(balloon => balloon.Number)]);
        Tap(app, shown.First(balloon => !right.Contains(balloon.Number)));
        foreach (var number in right.SkipLast(1)) Tap(app, RumbelKit.Balloons().Single(balloon => balloon.Number == number));
        // Taps are still taken while one right balloon is left, and refused from the moment it is
        // tapped.
        Assert.True(Game.isOnclickQiQiu);
        Tap(app, RumbelKit.Balloons().Single(balloon => balloon.Number == right[^1]));
        Assert.False(Game.isOnclickQiQiu);
        app.Wait(0.9f);
        // targetIndex counts rounds from 0. It is still 0 at 0.9 s and has become 1 by 1.1 s,
        // which places the change at about a second.
        Assert.Equal(0, Game.targetIndex);
        app.Wait(0.2f);
        Assert.Equal(1, Game.targetIndex);
        TapAll(app, Risen(app).Rule);
        app.WaitFor<QiQiuEndPanel>();
        Assert.Equal(100, Game.defen);
    }

    [Fact]
    public void A_press_on_the_pause_panel_the_rest_screen_or_the_back_button_over_a_balloon_is_no_tap()
    {
        using var app = TestApp.InGame("Rumbel", level: 2);
        var (_, shown) = Risen(app);
        app.Tap("pause");
        app.Wait(0.3f);
        // Where the panel has no button over the balloon: a press on a button does what the button does.
        foreach (var balloon in shown.Where(balloon => Input.HitTest(balloon.Centre)?.Above<Button>() == null)) app.TapAt(balloon.Centre);
        app.Tap("resume");
        app.BeginRest();
        foreach (var balloon in shown) app.TapAt(balloon.Centre);
        app.EndRest();
        Assert.Equal((0, 0, 5), (Game.errorScore, Game.rightCount, RumbelKit.Balloons().Count));
        // A wrong tap stops its balloon, so a frozen one would give away a press that got through
        // even with the counters at zero.
        Assert.DoesNotContain(RumbelKit.Balloons(), balloon => balloon.Ballon.rigidbody2D1.FreezePosition);

        // Wind carries a balloon up behind the back button.
        var back = app.Reachable("btn_back")!;
        var held = shown[0].Ballon;
        // Frozen first so that it stays where it is put; the two frames let the move take effect
        // before the point is tested.
        held.rigidbody2D1.FreezePosition = true;
        held.rigidbody2D1.Node.WorldPosition = back.WorldRect.Centre;
        app.Frame(2);
        // Confirms that a balloon really lies under the button, without which the press below
        // would prove nothing.
        Assert.Same(held, ExplodeBallonView.BallonAt(back.WorldRect.Centre));
        Assert.Null(ExplodeBallonView.BallonAt(new Vector2(0, -Screen.Size.Y)));
        // Lines logged up to here are skipped, so the check at the end sees those of this press
        // alone: none may report a press, a wrong or a right balloon.
        var lines = app.Log.Count;
        app.TapAt(back.WorldRect.Centre);
        app.WaitFor<SelectView>();
        Assert.DoesNotContain(app.Log.Skip(lines), line => line is "按下" or "错误！" or "正确！");
    }

    [Fact]
    public void After_the_levels_last_question_the_big_result_offers_again_and_home_and_shows_no_stars()
    {
        using var app = TestApp.InGame("Rumbel", level: 1, timuIndex: 9);
        TapAll(app, Risen(app).Rule);
        var panel = app.WaitFor<QiQiuEndPanel>();
        app.Wait(2);
        Assert.True(panel.daJieSuan.Active && !panel.xiaojiesuan.Active);
        Assert.Equal((null, false), (app.Reachable("next"), panel.starts.Any(star => star.IsActiveOnStage)));
        Assert.Equal("idle02", panel.da_skele.Current?.Name);
        // The stars are not shown here, yet three coins are still recorded for level 1, question
        // 9.
        Assert.Equal(3, TestApp.All<RumbelView>().Single().userData.GetCoin(1, 9));
        app.Tap("home");
        app.WaitFor<SelectView>();
    }

    [Fact]
    public void A_new_progress_file_opens_only_level_1_yet_every_level_plays_from_the_start()
    {
        using var app = TestApp.InSelect("Rumbel");
        // Read from the saved file itself, before play can change it: the first level is unlocked
        // and the other three are not.
        var saved = JsonNode.Parse(File.ReadAllText(app.DataPath("Rumbel.data")))!["userLevelDatas"]!.AsArray();
        Assert.Equal([true, false, false, false], saved.Select(level => (bool)level!["unlocked"]!));
        app.PlayLevel(4);
        // Falls back to the sign's own text where the kit finds no sign to read.
        Assert.Contains(" < ? < ", RumbelKit.Sign() ?? app.WaitFor<TipImageBallon>().text.Plain);
    }

    [Fact]
    public void Seven_of_the_largest_balloons_left_alone_for_a_minute_stay_on_screen_below_the_sign_and_clear_of_the_buttons()
    {
        // Takes the place of the shipped table: one task with seven balloons, all right answers
        // and all of size 0.
        const string configs = """
            [{"level":1,"levelType":0,"targetCount":7,"optionCount":7,"scaleArary":"[0,0,0,0,0,0,0]","roundCount":1}]
            """;
        using var app = TestApp.InGame("Rumbel", options: new TestOptions { Content = { ["rumbel/config/RumbelLevelConfig.json"] = configs } });
        var sign = app.WaitFor<TipImageBallon>();
        Rect[] buttons = [app.Reachable("btn_back")!.WorldRect, app.Reachable("pause")!.WorldRect];
        // Looks twelve times, every 5 s from 5 to 60, so a balloon that strays and comes back
        // between two looks goes unseen.
        for (var second = 0; second < 60; second += 5)
        {
            app.Wait(5);
            var balloons = RumbelKit.Balloons();
            Assert.Equal(7, balloons.Count);
            foreach (var balloon in balloons)
            {
                var radius = RumbelField.BalloonRadius * balloon.Ballon.Node.Parent!.Scale.X;
                // The square around the round balloon, a little stricter at its corners than the
                // balloon itself.
                var box = Rect.Around(balloon.Centre, new Vector2(2 * radius));
                // The top edge is left out because the sign sets the upper limit, checked next
                // with 1 unit of tolerance.
                Assert.True(box.Min.X >= -Screen.Size.X / 2 && box.Max.X <= Screen.Size.X / 2 && box.Min.Y >= -Screen.Size.Y / 2,
                    $"A balloon is off the screen at {balloon.Centre} after {second + 5} s.");
                Assert.True(box.Max.Y <= sign.Node.WorldRect.Min.Y + 1, $"A balloon reaches into the sign at {balloon.Centre}.");
                Assert.DoesNotContain(buttons, button => button.Overlaps(box));
            }
        }
    }
}
