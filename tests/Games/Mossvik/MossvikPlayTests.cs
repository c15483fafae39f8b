/*
 * Plays one small house in a running app, by tapping cards onto the strip and running them. Start
 * replaces the level 4 layouts with copies of that house and returns once the hero awaits a turn;
 * Run then lays the cards and starts them. The tests read the outcome from the game view, from the
 * app's log and from MossvikKit.Look. A run can end in a fall, in a wrong end that locks the
 * strip, or in a win with a closing scene, and each is waited for in its own way.
 */
using Orvix.Dev.Mossvik;
using Orvix.Games.Mossvik;

namespace Orvix.Tests;

/// <summary>The maze through the pointer, on one house.</summary>
public class MossvikPlayTests
{
    //   .  .  .  .      H hero, F food, T friend, D distractor, M monster.
    //   .  . |.  .      The window above the hero has a bar on its top and one on its right.
    //   M  H  F  T
    //   .  D  .  .
    const string House = """
        {"target": {"heroIndex": 9, "rewardIndex": 10, "targetIndex": 11, "hinderIndex": 13}, "obstacles2": [8],
         "obstacles": [{"obstacleIndex": 5, "obstaclePos": 0}, {"obstacleIndex": 5, "obstaclePos": 1}]}
        """;

    /// <summary>
    /// The winning run: from 9 to the food in 10, pick it up, then on to the friend in 11.
    /// </summary>
    const string Way = "right hand right";
    const string Bar = "被障碍物拦住了", Monster = "被怪兽拦住了";

    /// <summary>
    /// From the skin of the food to the name in the bubble's picture: the skin jitui calls for
    /// say-drumstick.svg.
    /// </summary>
    static readonly Dictionary<string, string> Foods = new() { ["banana"] = "banana", ["jitui"] = "drumstick", ["carot"] = "carrot" };

    /// <summary>
    /// Each error point takes 10 off 100, down to a floor of 20: 6 points leave 40, while 30 points
    /// would give -200 and still score 20.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 80)]
    [InlineData(6, 40)]
    [InlineData(8, 20)]
    [InlineData(30, 20)]
    public void Failed_attempts_lower_the_score_but_never_to_nothing(int errorScore, int score) =>
        Assert.Equal(score, MazeRules.Score(errorScore));

    /// <summary>
    /// The cases without a cause leave the house: "down down" goes from 9 to 13 and out below, the
    /// next one out past 11. The bars of window 5 are met from both sides: "right up left" comes
    /// from 6, and "up left up right down" goes round by 4, 0 and 1 to meet the top bar from above.
    /// </summary>
    [Theory]
    [InlineData("down down", null)]
    [InlineData("right hand right right", null)]
    [InlineData("up up", Bar)]
    [InlineData("up right", Bar)]
    [InlineData("right up left", Bar)]
    [InlineData("up left up right down", Bar)]
    [InlineData("left", Monster)]
    public void A_fall_costs_two_points_and_puts_all_back_but_the_cards(string cards, string? cause)
    {
        using var app = Start();
        Run(app, cards);
        MossvikKit.WaitForTurn(app);

        // SingleOrDefault also fails the test if one fall logs two causes.
        var fell = app.Log.SingleOrDefault(line => line is Bar or Monster);
        Assert.True(fell == cause, $"After {cards} the hero fell with \"{fell ?? "no cause"}\", not \"{cause ?? "no cause"}\".");
        Assert.Equal((2, cards), (Game(app).errorScore, Strip(app)));
        Assert.Equal((9, 10), (MossvikKit.Look().Hero, MossvikKit.Look().Food));
    }

    /// <summary>
    /// The first two runs reach the friend without the food, the second having picked up the
    /// distractor in 13. The third has the food but walks on from 11 to 7, and the last plays one
    /// hand card too many at the friend, for which no bubble is expected.
    /// </summary>
    [Theory]
    [InlineData("right right", "food")]
    [InlineData("down hand up right right", "food")]
    [InlineData("right hand right up", "sad")]
    [InlineData("right hand right hand", null)]
    public void A_wrong_end_locks_the_strip_and_is_charged_at_the_reset(string cards, string? remark)
    {
        using var app = Start();
        Run(app, cards);
        MossvikKit.AwaitWrongEnd(app, $"after {cards}");
        foreach (var locked in (string[])["up", "card", "clear"]) app.Tap(locked);

        // The friend asks for the food that lies in the food window, or looks sad.
        var food = Game(app).haveRewardWindow.skeleton_reward.Skins[0];
        var expected = remark == null ? null : $"say-{(remark == "sad" ? "sad" : Foods[food])}.svg";
        var friend = Game(app).haveTargetWindow;
        Assert.Equal(expected, friend.emoji.Node.Active ? Path.GetFileName(friend.emoji.picture.Sprite?.File) : null);
        Assert.Equal((0, cards), (Game(app).errorScore, Strip(app)));

        // The reset is what charges the 2 points, and a second tap right after it must not charge
        // again. The strip is open once more, so tapping a card takes the first one off.
        app.Tap("run");
        app.Tap("run");
        app.Tap("card");
        Assert.Equal((2, cards.Split(' ', 2)[1]), (Game(app).errorScore, Strip(app)));
    }

    [Fact]
    public void A_distractor_an_empty_hand_and_an_empty_strip_cost_nothing()
    {
        using var app = Start();
        app.Tap("run");
        // The first hand finds nothing at the start, the second takes the distractor in 13, and
        // the hero is back at 9 before the winning cards.
        Run(app, "hand down hand up " + Way);
        app.WaitFor<MossvikGameoverView>(seconds: 30);

        Assert.Equal(100, Game(app).score);
    }

    [Fact]
    public void The_strip_turns_dense_stops_at_twenty_five_and_turns_compact_again()
    {
        using var app = Start();
        (int, int) After(string button, int taps)
        {
            for (var tap = 0; tap < taps; tap++) app.Tap(button);
            app.Frame();
            Assert.All(Game(app).btnSamples, card => Assert.True(Game(app).wells.Node.WorldRect.Contains(card.Node.WorldPosition)));
            return (Game(app).btnSamples.Count, Game(app).btnSampleParent.Columns);
        }

        // The elements run in order on one strip, so each count builds on the last. The nineteenth
        // card brings 7 columns, and 28 taps stop at 25 cards. On the way down 17 cards still lie
        // in 7 columns and 16 return to 6, so the two switches happen at different counts.
        Assert.Equal(
            [(18, 6), (19, 7), (25, 7), (17, 7), (16, 6), (20, 7), (0, 6)],
            [After("up", 18), After("up", 1), After("up", 9), After("card", 8), After("card", 1), After("hand", 4), After("clear", 1)]);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(4, 1.5f)]
    [InlineData(4, 5f)]
    public void Going_back_during_the_closing_scene_scores_nothing(int timuIndex, float seconds)
    {
        using var app = Start(timuIndex);
        var game = Game(app);
        // Taken before leaving, because the view cannot be looked up after going back. The panel
        // moving from its rest position marks the start of the closing scene.
        var (rest, saved) = (game.gamePanel.X, game.userData);
        Run(app, Way);
        app.WaitUntil(() => game.gamePanel.X != rest, "the slide");
        app.Wait(seconds);
        app.Tap("btn_back");
        // Waits out the whole scene, so that a result still on its way would have shown by now.
        app.Wait(MossvikGameView.ClosingSeconds);

        Assert.False(app.Shows<MossvikGameoverView>(), "A question left during its closing scene showed its result.");
        Assert.Equal(0, saved.GetCoin(4, timuIndex));
    }

    [Fact]
    public void A_monster_looks_out_when_tapped_and_only_then_takes_another_tap()
    {
        using var app = Start();
        var window = Game(app).windows[8];
        app.Wait(1.5f);
        Assert.False(window.monster.Node.Active);

        app.Tap("monster");
        app.Wait(1.5f);
        Assert.True(window.monster.Node.Active);
        app.Tap("monster");
        app.Wait(1);
        Assert.False(window.monster.Node.Active);
    }

    [Fact]
    public void The_greeting_repeats_until_the_first_card_and_a_finding_shows_only_once()
    {
        using var app = TestApp.InGame("Mossvik", level: 3);
        Assert.True(app.CloseFinding());
        // The finding was closed before the restart, so its absence afterwards shows that this was
        // saved.
        app.Restart();
        app.EnterGame("Mossvik");
        app.PlayLevel(3);
        Assert.False(app.CloseFinding());

        app.Wait(11);
        Assert.Single(TestApp.All<SpeechBubble>());
        app.Tap("up");
        // WaitUntil throws when its time runs out, so the exception is the proof that no bubble
        // came within a full greeting cycle and a second more.
        Assert.Throws<CheckFailedException>(() =>
            app.WaitUntil(() => TestApp.All<SpeechBubble>().Any(), "a bubble", seconds: MossvikGameView.GreetingCycle + 1));
    }

    static TestApp Start(int timuIndex = 0)
    {
        // The list needs timuIndex + 1 entries for that question to exist; index 4 takes five
        // copies.
        var layouts = $"[{string.Join(',', Enumerable.Repeat(House, timuIndex + 1))}]";
        var app = TestApp.InGame("Mossvik", 4, timuIndex, new() { Content = { ["mossvik/config/MossvikLayouts4.json"] = layouts } });
        MossvikKit.WaitForTurn(app);
        return app;
    }

    static MossvikGameView Game(TestApp app) => app.View<MossvikGameView>()!;

    static void Run(TestApp app, string cards) => MossvikKit.Run(app, cards.Split(' '));

    /// <summary>
    /// Lower case makes the strip comparable with the card strings of the tests.
    /// </summary>
    static string Strip(TestApp app) => string.Join(' ', Game(app).btnSamples.Select(card => card.moveTypeIndex)).ToLowerInvariant();
}
