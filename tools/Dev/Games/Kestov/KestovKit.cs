using Orvix.Games.Kestov;

namespace Orvix.Dev.Kestov;

/// <summary>
/// The whack-a-mole game's bot and picture generator. The game plays whole levels between its own level panel and
/// settlement panel, so the bot picks levels on the panel, plays each level through and reads the settlement.
/// </summary>
public sealed class KestovKit() : GameKit("Kestov")
{
    const int Levels = 4;

    public override bool PlaysQuestions => false;

    public override void Generate(string folder) => KestovPictures.Write(folder);

    /// <summary>Picks level 1 on the panel, and presses start.</summary>
    public override void StartFirst(TestApp app) => StartLevel(app, 1);

    public static void StartLevel(TestApp app, int slot)
    {
        app.WaitFor<ObservationPanel>();
        app.Wait(0.4f);
        app.Tap(KestovScreen.LevelButtons()[slot - 1].button);
        app.Tap("start");
    }

    public override string PlayTimu(TestApp app)
    {
        var bot = new KestovBot(app);
        bot.PlayLevel();
        return Judge(app, bot.Predicted, "faultless");
    }

    public override TestApp OpenDemo(TestOptions options) => TestApp.InSelect(Title, options);

    public override void PrepareDemo(TestApp app) => app.WaitFor<ObservationPanel>();

    public override void Demo(TestApp app)
    {
        StartLevel(app, 1);
        new KestovBot(app) { StopAfter = 3 }.PlayLevel();
    }

    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        TryLockedLevel(app);
        StartLevel(app, 1);
        for (var level = 1; level <= Levels; level++)
        {
            var bot = new KestovBot(app) { PressOldHoles = level >= 2 };
            bot.PlayLevel();
            report.WriteLine($"{Title} L{level}: {Judge(app, bot.Predicted, $"{bot.Questions} questions")}");
            CheckFailedException.Unless(bot.Predicted == 100, $"Level {level} could not be played faultlessly.");
            app.Wait(0.5f);
            app.Tap(level < Levels ? "next" : "again");
        }
        // Level 4 once more, with a wrong mole in its first question: that question scores nothing, the best stays.
        var miss = new KestovBot(app) { MissIn = 1 };
        miss.PlayLevel();
        report.WriteLine($"{Title} L4 again: {Judge(app, miss.Predicted, "a wrong mole in question 1", best: 100)}");
        CheckFailedException.Unless(miss.Predicted == 95, "The wrong mole was not tried.");
        app.Tap("home");
        app.WaitFor<ObservationPanel>();
        app.Wait(0.5f);
        var buttons = KestovScreen.LevelButtons();
        CheckFailedException.Unless(buttons.All(button => button.xingxings.Count(star => star.IsActiveOnStage) == 3),
            "A level played to 100 does not show three stars on the panel.");
        app.ExitGame();
    }

    public override void BenchLevels(TestApp app, Action<string, Action> measure)
    {
        for (var level = 1; level <= Levels; level++)
        {
            StartLevel(app, level);
            measure($"{Title}-level{level}", () => new KestovBot(app) { StopAfter = 6 }.PlayLevel());
            app.Tap("btn_back");
            app.EndRest();
        }
    }

    public override void Tour(TestOptions options)
    {
        using var app = TestApp.InSelect(Title, options);
        app.WaitFor<ObservationPanel>();
        app.Shot("levels", after: 2);
        StartLevel(app, 1);
        app.Shot("level-1-targets", after: 0.4f);
        app.Shot("level-1-moles", after: 1);
        new KestovBot(app) { StopAfter = 2 }.PlayLevel();
        app.Tap("pause");
        app.Shot("pause", after: 0.6f);
        app.Tap("resume");
        new KestovBot(app, KestovScreen.Score(app)) { MissIn = 3 }.PlayLevel();
        app.Shot("settlement-95", after: 2);
        app.Tap("home");
        app.Shot("levels-after", after: 1.5f);
        // Later levels are opened for the pictures, as earlier play would have.
        var view = TestApp.All<KestovView>().Single();
        foreach (var level in new[] { 3, 4 }) view.userData.Unlock(level);
        view.observationPanel.Show();
        foreach (var level in new[] { 2, 3, 4 })
        {
            StartLevel(app, level);
            app.Shot($"level-{level}", after: 1.5f);
            var bot = new KestovBot(app) { StopAfter = 2 };
            bot.PlayLevel();
            if (level == 4) app.Shot("level-4-countdown", after: 0.2f);
            app.Tap("btn_back");
        }
        app.Tap("video");
        app.Shot("video", after: 3);
    }

    /// <summary>A locked level's press only shakes its badge; the selection stays on level 1.</summary>
    static void TryLockedLevel(TestApp app)
    {
        app.WaitFor<ObservationPanel>();
        app.Wait(0.4f);
        var buttons = KestovScreen.LevelButtons();
        app.Tap(buttons[1].button);
        CheckFailedException.Unless(KestovScreen.Selected() == buttons[0], "A locked level could be selected.");
    }

    /// <summary>Reads the settlement and compares it with the bot's own count.</summary>
    static string Judge(TestApp app, int predicted, string how, int? best = null)
    {
        app.WaitUntil(KestovScreen.ShowsSettlement, "the settlement", seconds: 10);
        app.Wait(1.5f);
        var (score, shownBest, seconds, stars) = KestovScreen.Settlement();
        var expectedStars = predicted switch { >= 90 => 3, >= 60 => 2, >= 1 => 1, _ => 0 };
        CheckFailedException.Unless(score == predicted, $"The settlement shows {score} points; the bot counted {predicted}.");
        CheckFailedException.Unless(stars == expectedStars, $"The settlement shows {stars} stars for {score} points.");
        CheckFailedException.Unless(shownBest == (best ?? Math.Max(score, shownBest)) && shownBest >= score, $"The best score shows {shownBest}.");
        return $"score {score}, best {shownBest}, {stars} stars, {seconds} s; {how}";
    }
}
