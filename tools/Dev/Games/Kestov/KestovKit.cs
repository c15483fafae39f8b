using Orvix.Games.Kestov;

namespace Orvix.Dev.Kestov;

/// <summary>
/// The whack-a-mole game's bot and picture generator. The game plays whole levels between its own level panel and
/// settlement panel, so the bot picks levels on the panel, plays each level through and reads the settlement.
/// </summary>
public sealed class KestovKit() : GameKit("Kestov")
{
    const int PointsPerTimu = 5;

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

    /// <summary>Plays the level that has just been started through, and predicts its settlement.</summary>
    public override Prediction PlayTimu(TestApp app)
    {
        var bot = new KestovBot(app);
        bot.PlayLevel();
        return new Prediction(bot.Predicted, $"{bot.Questions} questions") { Tried = bot.Tried };
    }

    public override TestApp OpenDemo(TestOptions options) => TestApp.InSelect(Title, options);

    public override void PrepareDemo(TestApp app) => app.WaitFor<ObservationPanel>();

    public override void Demo(TestApp app)
    {
        StartLevel(app, 1);
        new KestovBot(app) { StopAfter = 3 }.PlayLevel();
    }

    /// <summary>
    /// From the menu: picks level 1 on the panel (after trying a locked one), plays each level through and reaches the
    /// next through the settlement's next; then plays the last level again with a wrong mole on purpose, which must
    /// leave the best score as it was, and lets a countdown run out.
    /// </summary>
    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        var locked = TryLockedLevel(app);
        StartLevel(app, 1);
        var levels = Levels;
        foreach (var (index, info) in levels.Index())
        {
            var bot = new KestovBot(app) { PressOldHoles = true, Level = info.Level };
            bot.PlayLevel();
            var predicted = new Prediction(bot.Predicted, $"{bot.Questions} questions")
            {
                Tried = index == 0 ? [locked, .. bot.Tried] : bot.Tried,
            };
            CheckFailedException.Unless(bot.Predicted == PointsPerTimu * info.Total, $"Level {info.Level} was not played faultlessly.");
            Settle(app, report, info.Level, predicted, best: predicted.Score);
            CheckFailedException.Unless(index + 1 < levels.Count || app.Reachable("next") == null, "The last level offers a next one.");
            app.Tap(index + 1 < levels.Count ? "next" : "again");
        }
        var miss = new KestovBot(app) { MissIn = 1, TimeoutIn = 2, Level = levels[^1].Level };
        miss.PlayLevel();
        Settle(app, report, levels[^1].Level, new Prediction(miss.Predicted, "again, with a wrong mole in question 1 and no hit in 2")
        {
            Faultless = false,
            Tried = [.. miss.Tried],
        }, best: PointsPerTimu * levels[^1].Total);
        CheckFailedException.Unless(miss.Predicted == PointsPerTimu * (levels[^1].Total - 2),
            "The wrong mole or the run-out countdown was not tried.");
        app.Tap("home");
        app.WaitFor<ObservationPanel>();
        app.Wait(0.5f);
        CheckFailedException.Unless(KestovScreen.LevelButtons().All(button => button.xingxings.Count(star => star.IsActiveOnStage) == 3),
            "A level played faultlessly does not show three stars on the panel.");
        app.ExitGame();
    }

    public override void BenchLevels(TestApp app, Action<string, Action> measure)
    {
        for (var level = 1; level <= Levels.Count; level++)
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

    /// <summary>A locked level's press only shakes its badge; the selection stays where it was.</summary>
    static string TryLockedLevel(TestApp app)
    {
        app.WaitFor<ObservationPanel>();
        app.Wait(0.4f);
        var buttons = KestovScreen.LevelButtons();
        return Refuse(app, "a locked level", () => $"selected {buttons.IndexOf(KestovScreen.Selected()!)}", () => app.Tap(buttons[^1].button));
    }

    /// <summary>Reads the settlement, holds it to the prediction, and reports it.</summary>
    static void Settle(TestApp app, TextWriter report, int level, Prediction predicted, int best)
    {
        var shown = Judge(app, predicted);
        var settlement = KestovScreen.Settlement();
        CheckFailedException.Unless(settlement.Best == best, $"The best score shows {settlement.Best}, not {best}.");
        report.WriteLine($"Kestov L{level}: {Line(shown, predicted)}; best {settlement.Best}, {settlement.Seconds} s");
    }
}
