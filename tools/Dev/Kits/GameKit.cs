namespace Orvix.Dev;

/// <summary>The tools of a game that is played question by question. A game supplies its bot, <see cref="PlayTimu"/>.</summary>
public abstract class GameKit(string title) : DevKit(title)
{
    /// <summary>The question that the intro video shows.</summary>
    public virtual (int Level, int TimuIndex) DemoTimu => (1, 0);

    /// <summary>
    /// Plays the question that has just been started until its result shows, and returns a few words on how it went. It
    /// acts only through the pointer, and decides from what is shown, never from the game's own answer.
    /// </summary>
    public abstract string PlayTimu(TestApp app);

    /// <summary>False for a game that plays whole levels, with no questions to pick.</summary>
    public virtual bool PlaysQuestions => true;

    /// <summary>The app in <see cref="DemoTimu"/>, for filming.</summary>
    public virtual TestApp OpenDemo(TestOptions options) => TestApp.InGame(Title, DemoTimu.Level, DemoTimu.TimuIndex, options);

    /// <summary>From the game's first page: starts its first question, for <see cref="PlayTimu"/> to play.</summary>
    public virtual void StartFirst(TestApp app) => app.PlayTimu(1, 0);

    /// <summary>
    /// From the game's first page: plays some of every level, each within a <paramref name="measure"/> that names it, and
    /// comes back to the first page.
    /// </summary>
    public virtual void BenchLevels(TestApp app, Action<string, Action> measure)
    {
        foreach (var info in app.WaitFor<SelectView>().model.levelInfos)
        {
            app.JumpTo(info.level, info.total / 2);
            measure($"{Title}-level{info.level}", () =>
            {
                PlayTimu(app);
                app.Wait(2);
                app.Tap("again");
                PlayTimu(app);
                app.Wait(2);
            });
            if (app.Reachable("home") == null) app.Tap("again");
            app.Wait(0.5f);
            app.CloseFinding();
            app.Tap(app.Reachable("home") == null ? "btn_back" : "home");
            app.EndRest();
        }
    }

    /// <summary>Brings <see cref="DemoTimu"/> to the moment at which the filming begins.</summary>
    public virtual void PrepareDemo(TestApp app) { }

    /// <summary>What the intro video shows of <see cref="DemoTimu"/>. It must take at most 15 seconds.</summary>
    public virtual void Demo(TestApp app) => PlayTimu(app);

    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        var model = app.WaitFor<SelectView>().model;
        foreach (var info in model.levelInfos)
        {
            app.PlayLevel(info.level);
            for (var index = 0; index < info.total; index++)
            {
                var how = PlayTimu(app);
                var score = TestApp.All<GameView>().Last(view => view is not RootView).score;
                var stars = model.userData.GetCoin(info.level, index);
                report.WriteLine($"{Title} L{info.level}-{index + 1}: score {score}, {stars} stars; {how}");
                CheckFailedException.Unless(stars > 0, "The question was not won.");
                app.Wait(0.4f);
                app.Tap(index + 1 < info.total ? "next" : "home");
            }
        }
        app.ExitGame();
    }

    /// <summary>The shared screens, the first and last question of each level with their results, then <see cref="TourExtras"/>.</summary>
    public override void Tour(TestOptions options)
    {
        using var app = TestApp.InSelect(Title, options);
        app.Shot("select", after: 3);
        foreach (var info in app.WaitFor<SelectView>().model.levelInfos)
        {
            foreach (var index in new[] { 0, info.total - 1 }.Distinct())
            {
                app.JumpTo(info.level, index);
                app.Shot($"level-{info.level}-{index + 1}", after: 1.2f);
                PlayTimu(app);
                app.Shot($"result-{info.level}-{index + 1}", after: 1.5f);
                if (app.Reachable("home") != null) app.Tap("home");
                else
                {
                    app.Tap("next");
                    app.Wait(1);
                    app.CloseFinding();
                    app.Tap("pause");
                    if (info.level == 1) app.Shot("pause");
                    app.Tap("resume");
                    app.Tap("btn_back");
                }
                app.EndRest();
            }
        }
        if (app.Reachable("questions") != null)
        {
            app.Tap("questions");
            app.Shot("questions");
            app.Tap("close");
        }
        TourExtras(app);
    }

    /// <summary>From the level select page: whatever else of the game is worth a picture.</summary>
    protected virtual void TourExtras(TestApp app) { }
}
