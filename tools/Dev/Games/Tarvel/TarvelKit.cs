using Orvix.Games.Tarvel;

namespace Orvix.Dev.Tarvel;

/// <summary>
/// The runner game's bot and generator. A question is a whole run: the bot answers every board by looking at its
/// pictures, and predicts the run's points from its own count. On level 1 it first plays a run with a wrong tap on
/// purpose and a second tap on an answered board, and then plays it again without a mistake.
/// </summary>
public sealed class TarvelKit() : GameKit("Tarvel")
{
    public override void Generate(string folder)
    {
        TarvelPictures.Write(folder);
        TarvelArt.Write(folder);
    }

    public override Prediction PlayTimu(TestApp app)
    {
        app.WaitFor<TarvelGameView>();
        var how = "";
        List<string> tried = [];
        if (app.Texts().Any(text => text == "1/10"))
        {
            // A wrong last answer: no heart can come back after it, so the run ends with two hearts and no bonus.
            var careless = new RunnerBot(app) { WrongOn = [9], DoubleTapOn = 0 };
            careless.Play();
            var mistake = new Prediction(careless.Predicted, "one wrong tap") { Faultless = false };
            Judge(app, mistake);
            CheckStars(app, mistake);
            tried.AddRange([.. careless.Tried, "a wrong picture"]);
            CheckFailedException.Unless(careless.HeartsLeft == 2, $"A run with one wrong tap, the last, ended with {careless.HeartsLeft} hearts.");
            how = $"with a wrong last tap {mistake.Score} points, then ";
            app.Tap("again");
        }
        var bot = new RunnerBot(app);
        bot.Play();
        CheckFailedException.Unless(bot.HeartsLeft == 3, $"A faultless run ended with {bot.HeartsLeft} hearts.");
        var predicted = new Prediction(bot.Predicted, $"{how}answered {bot.Boards} boards") { Tried = tried };
        CheckStars(app, predicted);
        return predicted;
    }

    /// <summary>The result shows the stars that the points earn as "+" and their number.</summary>
    static void CheckStars(TestApp app, Prediction predicted)
    {
        app.WaitUntil(() => app.Texts().Any(text => text.StartsWith('+')), "the stars of the run");
        var shown = app.Texts().First(text => text.StartsWith('+'));
        CheckFailedException.Unless(shown == $"+{predicted.Stars}", $"The result shows {shown} where the points earn {predicted.Stars} stars.");
    }

    /// <summary>A few boards of every level: right answers with their sprints, and one trap.</summary>
    public override void BenchLevels(TestApp app, Action<string, Action> measure)
    {
        foreach (var level in Levels.Select(row => row.Level))
        {
            app.JumpTo(level, 0);
            measure($"{Title}-level{level}", () => new RunnerBot(app) { WrongOn = [1] }.Play(stopAfter: 3));
            app.Tap("btn_back");
            app.EndRest();
        }
    }

    /// <summary>The film begins as the light turns green, so that the first board drops soon.</summary>
    public override void PrepareDemo(TestApp app) => app.Wait(1.2f);

    /// <summary>Two boards answered right, the first with the guide's hand beside the finger, and the sprint after the second.</summary>
    public override void Demo(TestApp app)
    {
        new RunnerBot(app).Play(stopAfter: 2);
        app.Wait(1.5f);
    }

    /// <summary>First a new player's run, with the guide, a sprint, the traps and the failure panel; then the usual tour.</summary>
    public override void Tour(TestOptions options)
    {
        using (var app = TestApp.InGame(Title, 1, 0, options))
        {
            var bot = new RunnerBot(app);
            bot.WaitForBoard();
            app.Shot("guide", after: 0.6f);
            var pictures = RunnerBot.Pictures();
            app.TapAt(RunnerBot.Odd(pictures).Node.WorldRect.Centre);
            app.Shot("right-tap", after: 0.2f);
            app.Shot("sprint", after: 1.2f);
            // Wrong taps, on every lane, until each item has been thrown once; a run that fails is played again.
            HashSet<DaoJuType> thrown = [];
            var failureShown = false;
            for (var tries = 0; thrown.Count < 4 && tries < 40; tries++)
            {
                if (app.Reachable("Button") != null)
                {
                    if (!failureShown) app.Shot("failure", after: 1);
                    failureShown = true;
                    app.Tap("Button");
                }
                bot.WaitForBoard();
                var board = RunnerBot.Pictures();
                var odd = RunnerBot.Odd(board);
                var wrong = board.Where(picture => picture != odd).ToList();
                app.TapAt(wrong[tries % wrong.Count].Node.WorldRect.Centre);
                app.WaitUntil(() => TestApp.All<TarvelDaoJu>().Any(), "a trap", seconds: 5);
                if (thrown.Add(TestApp.All<TarvelDaoJu>().First().daoJuType))
                {
                    var kind = TestApp.All<TarvelDaoJu>().First().daoJuType;
                    app.Shot($"trap-{kind}", after: 1.7f);
                    app.Shot($"trap-{kind}-hit", after: 1.1f);
                }
                app.WaitUntil(() => RunnerBot.Pictures().Count > 0 || app.Reachable("Button") != null, "the next board", seconds: 10);
            }
            if (app.Reachable("Button") == null) new RunnerBot(app) { WrongOn = [0, 1, 2] }.Play();
            if (!failureShown) app.Shot("failure", after: 1);
            app.Tap("Button");
            new RunnerBot(app) { WrongOn = [0] }.Play(stopAfter: 1);
            for (var board = 1; board < 9; board++)
            {
                new RunnerBot(app).Play(stopAfter: 1);
                var heart = false;
                app.WaitUntil(() => (heart = TestApp.All<TarvelDaoJu>().Any()) || RunnerBot.Pictures().Count > 0, "a heart or a board", seconds: 8);
                if (!heart) continue;
                app.Shot("heart-back", after: 0.4f);
                break;
            }
        }
        base.Tour(options);
    }

    protected override void TourExtras(TestApp app)
    {
        foreach (var level in new[] { 1, 2, 3, 4 })
        {
            app.JumpTo(level, 0);
            var bot = new RunnerBot(app);
            bot.WaitForBoard();
            app.Shot($"board-{level}", after: 0.1f);
            app.TapAt(RunnerBot.Odd(RunnerBot.Pictures()).Node.WorldRect.Centre);
            app.Shot($"frame-{level}", after: 0.2f);
            if (level == 4)
            {
                bot.Play(stopAfter: 14);
                bot.WaitForBoard();
                app.TapAt(RunnerBot.Odd(RunnerBot.Pictures()).Node.WorldRect.Centre);
                app.Shot("gate", after: 1.3f);
                app.WaitFor<ScoreGameoverView>(seconds: 10);
                app.Tap("home");
            }
            else app.Tap("btn_back");
        }
        app.Tap("video");
        app.Shot("video", after: 3);
    }
}
