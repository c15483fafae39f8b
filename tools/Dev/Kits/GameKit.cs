namespace Orvix.Dev;

/// <summary>The tools of a game that is played question by question. A game supplies its bot, <see cref="PlayTimu"/>.</summary>
public abstract class GameKit(string title) : DevKit(title)
{
    /// <summary>A level and its number of questions, as the shipped level table gives them.</summary>
    public sealed record LevelRow(int Level, int Total);

    /// <summary>The levels that the bot plays: every row of the game's shipped level table, read by the bot itself.</summary>
    public List<LevelRow> Levels => Shipped.Table<LevelRow>(Pack, $"{Title}Config");

    /// <summary>The question that the intro video shows.</summary>
    public virtual (int Level, int TimuIndex) DemoTimu => (1, 0);

    /// <summary>
    /// Plays the question that has just been started until its result shows, and says what its moves earn by the bot's own
    /// model of the rules. It acts only through the pointer, and decides from what is shown, from the shipped content
    /// files that it reads itself, or from a solver of its own: never from the game's model, level info or answer.
    /// </summary>
    public abstract Prediction PlayTimu(TestApp app);

    /// <summary>False for a game that plays whole levels, with no questions to pick.</summary>
    public virtual bool PlaysQuestions => true;

    /// <summary>The app in <see cref="DemoTimu"/>, for filming.</summary>
    public virtual TestApp OpenDemo(TestOptions options) => TestApp.InGame(Title, DemoTimu.Level, DemoTimu.TimuIndex, options);

    /// <summary>From the game's first page: starts its first question, for <see cref="PlayTimu"/> to play.</summary>
    public virtual void StartFirst(TestApp app) => app.PlayTimu(1, 0);

    /// <summary>From the menu: the game's first page, then <see cref="BenchLevels"/>; each scene within a measure that names it.</summary>
    public void BenchScenes(TestApp app, Action<string, Action> measure)
    {
        app.EnterGame(Title);
        measure($"{Title}-select", () => app.Wait(10));
        BenchLevels(app, measure);
    }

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

    /// <summary>
    /// Reads the result that shows, and fails unless its score and stars are those predicted, wherever the result shows
    /// them. A bot calls it itself for a result that it reaches on the way, as after a play with a mistake made on purpose.
    /// </summary>
    public static ResultCard Judge(TestApp app, Prediction predicted)
    {
        CheckFailedException.Unless(!predicted.Faultless || predicted.Stars is null or 3,
            $"Faultless play is predicted {predicted.Stars} stars.");
        var shown = ResultCard.Read(app);
        CheckFailedException.Unless(shown.Score is null || shown.Score == predicted.Score,
            $"The result shows {shown.Score} points where the moves earn {predicted.Score}.");
        CheckFailedException.Unless(shown.Stars is null || shown.Stars == predicted.Stars,
            $"The result shows {shown.Stars} stars where the moves earn {Shown(predicted.Stars)}.");
        return shown;
    }

    /// <summary>
    /// Tries a move that the rules refuse, and fails unless what <paramref name="look"/> reads off the screen is the same
    /// once the feedback has passed as before. It returns the move's name, for <see cref="Prediction.Tried"/>.
    /// </summary>
    public static string Refuse(TestApp app, string move, Func<string> look, Action attempt, float settle = 0.6f)
    {
        var before = look();
        attempt();
        app.Wait(settle);
        var after = look();
        CheckFailedException.Unless(after == before, $"{move} was not refused: {before} became {after}.");
        return move;
    }

    /// <summary>The line of the report for a question.</summary>
    public static string Line(ResultCard shown, Prediction predicted) =>
        $"score {Shown(shown.Score)} (predicted {predicted.Score}), stars {Shown(shown.Stars)} (predicted {Shown(predicted.Stars)}); "
        + $"tried: {(predicted.Tried.Count == 0 ? "nothing" : string.Join(", ", predicted.Tried))}; {predicted.How}";

    static string Shown(int? number) => number?.ToString() ?? "not shown";

    /// <summary>
    /// Plays every question from the menu on. Each result must show what the bot predicts; a result that shows no stars is
    /// checked on the level's list of questions when the level is done.
    /// </summary>
    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        foreach (var info in Levels)
        {
            app.PlayLevel(info.Level);
            var predictedStars = new int?[info.Total];
            for (var index = 0; index < info.Total; index++)
            {
                var predicted = PlayTimu(app);
                ResultCard shown;
                try
                {
                    shown = Judge(app, predicted);
                }
                catch (CheckFailedException failure) when (predicted.Tried.Count > 0)
                {
                    throw new CheckFailedException(
                        $"{Title} L{info.Level}-{index + 1}: {failure.Message} Tried: {string.Join(", ", predicted.Tried)}.");
                }
                predictedStars[index] = predicted.Stars;
                report.WriteLine($"{Title} L{info.Level}-{index + 1}: {Line(shown, predicted)}");
                app.Wait(0.4f);
                app.Tap(index + 1 < info.Total ? "next" : "home");
            }
            if (ResultCard.ReadTiles(app, info.Level) is { } tiles)
            {
                CheckFailedException.Unless(tiles.Select(lit => (int?)lit).SequenceEqual(predictedStars),
                    $"The list of level {info.Level} shows {string.Join(' ', tiles)} stars, not {string.Join(' ', predictedStars)}.");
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
