using Orvix.Games.Tollip;

namespace Orvix.Dev.Tollip;

/// <summary>The kitten puzzle's bot and generator. The bot reads the board off the screen and solves it itself.</summary>
public sealed class TollipKit() : GameKit("Tollip")
{
    /// <summary>The end of the label of the question, in each level, on which the bot wastes steps.</summary>
    const string WastesOn = "-3";

    public override (int Level, int TimuIndex) DemoTimu => (1, 5);

    /// <summary>The cells of the board on the screen.</summary>
    public static Rect Cells(TestApp app) =>
        Rect.Around(app.WaitFor<TollipGameView>().gezi.Node.WorldPosition, new Vector2(TollipGameView.parentSize));

    public static float CellSize => TestApp.All<Cat>().Single().Node.WorldRect.Height;

    /// <summary>Drags whatever lies at a point by some cells, and waits for it to snap.</summary>
    public static void Slide(TestApp app, Vector2 from, Vector2 cells)
    {
        app.Drag(from, from + cells * CellSize);
        app.Wait(0.35f);
    }

    /// <summary>Opens the gifts, and reads the finding that may follow.</summary>
    public static void OpenGifts(TestApp app)
    {
        app.Wait(0.6f);
        if (app.Reachable("gift") == null) return;
        while (app.Reachable("gift") != null) app.Tap("gift");
        for (var waited = 0; waited < 12; waited++)
        {
            app.Wait(0.5f);
            app.CloseFinding();
        }
    }

    /// <summary>The board as it is shown.</summary>
    public static SlidingBoard Look(TestApp app)
    {
        var (cells, size) = (Cells(app), CellSize);
        var width = (int)MathF.Round(cells.Width / size);
        var exitIsLeft = app.View<TollipGameView>()!.geziMove.Node.WorldPosition.X < cells.Centre.X;
        var pieces = TestApp.All<Piece>().OrderBy(piece => piece is not Cat).Select(piece => piece.Node.WorldRect);
        return SlidingBoard.Of(width, exitIsLeft,
            pieces.Select(rect => new Rect((rect.Min - cells.Min) / size, (rect.Max - cells.Min) / size)));
    }

    /// <summary>
    /// Pushes a plank into another and one off the board, which must change nothing; then solves the board. On the third
    /// question of a level it first wastes enough steps to lose a star, and plays the board again faultlessly.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        OpenGifts(app);
        var tried = TryBlocked(app);
        if (app.Texts().Exists(text => text.EndsWith(WastesOn)))
        {
            var (shown, wasted) = Solve(app, wastes: true, tried);
            Judge(app, shown with { Faultless = false });
            app.Wait(0.4f);
            app.Tap("again");
            OpenGifts(app);
            tried.Add($"{wasted} needless steps for {shown.Score} points");
        }
        return Solve(app, wastes: false, tried).Predicted with { Tried = tried };
    }

    /// <summary>Steps, shown as "steps/optimum".</summary>
    static (int Steps, int Optimum) ReadSteps() =>
        TestApp.All<Text>().Single(text => text.Node.Name == "steps").Plain.Split('/').Select(int.Parse).ToArray() is [var a, var b]
            ? (a, b)
            : throw new CheckFailedException("The steps cannot be read.");

    /// <summary>
    /// Slides pieces to the exit by the bot's own shortest way, after some steps back and forth if it wastes them. Once the
    /// kitten is at the exit, in a play without waste, it drags a plank that could have moved.
    /// </summary>
    static (Prediction Predicted, int Wasted) Solve(TestApp app, bool wastes, List<string> tried)
    {
        var (before, optimum) = ReadSteps();
        var wasted = 0;
        while (wastes && Score(before + optimum + wasted, optimum) >= 90) wasted += 2;
        var board = Look(app);
        var (piece, by, _) = board.Slides().First(slide => slide.Piece != 'a' && slide.By.Length() == 1);
        for (var back = 0; back < wasted / 2; back++)
        {
            Slide(app, Cells(app).Min + board.CentreOf(piece) * CellSize, by);
            Slide(app, Cells(app).Min + (board.CentreOf(piece) + by) * CellSize, -by);
        }
        var solution = Look(app).Solve() ?? throw new CheckFailedException("The board cannot be solved.");
        foreach (var (from, step) in solution) Slide(app, Cells(app).Min + from * CellSize, step);
        if (!wastes) TryAfterExit(app, tried);
        app.WaitFor<TollipGameoverView>(seconds: Cat.RunOutSeconds + 1);
        var (steps, _) = ReadSteps();
        var drags = wasted + solution.Count;
        CheckFailedException.Unless(steps == before + drags, $"{drags} drags were counted as {steps - before} steps.");
        CheckFailedException.Unless(before > 0 || solution.Count == optimum,
            $"The shortest way has {solution.Count} steps, not {optimum}.");
        return (new Prediction(Score(steps, optimum), $"steps {steps}/{optimum}"), wasted);
    }

    /// <summary>Drags a plank into another, and one off the board, by a cell and a half; neither may move nor count.</summary>
    static List<string> TryBlocked(TestApp app)
    {
        List<string> tried = [];
        string Board() => $"{Look(app).Picture} {ReadSteps()}";
        foreach (var intoPiece in (bool[])[true, false])
        {
            foreach (var (from, by, _) in Look(app).Blocked().Where(blocked => blocked.IntoPiece == intoPiece).Take(1))
            {
                var move = intoPiece ? "a plank into another" : "a plank off the board";
                tried.Add(Refuse(app, move, Board, () => Slide(app, Cells(app).Min + from * CellSize, by * 1.5f), settle: Piece.SnapSeconds));
            }
        }
        return tried;
    }

    /// <summary>
    /// With the kitten at the exit the board takes no more input: a plank dragged into free cells during the run-out must
    /// neither move nor count. The kitten itself is on its way out, so only the planks and the steps are looked at.
    /// </summary>
    static void TryAfterExit(TestApp app, List<string> tried)
    {
        var board = Look(app);
        var planks = board.Slides().Where(slide => slide.Piece != 'a').Select(slide => (slide.Piece, slide.By)).ToList();
        if (planks.Count == 0) return;
        var (piece, by) = planks[0];
        string Planks() => $"{string.Join(' ', TestApp.All<BanZi>().Select(plank => plank.Node.WorldRect.Centre))} {ReadSteps()}";
        tried.Add(Refuse(app, "a plank dragged while the kitten runs out", Planks,
            () => Slide(app, Cells(app).Min + board.CentreOf(piece) * CellSize, by), settle: Piece.SnapSeconds));
    }

    /// <summary>The bot's own reckoning of a solved board's score: 10 points a step of the optimum, 2 off a step beyond it.</summary>
    public static int Score(int steps, int optimum)
    {
        var points = Math.Max(2, 10 * optimum - (steps - optimum) * 2);
        return (int)MathF.Round(points / (10f * optimum) * 100);
    }

    public override void Generate(string folder) => WriteTable(folder, "TollipLevelTypeConfig", TollipBoards.Rows());

    protected override void TourExtras(TestApp app)
    {
        foreach (var (level, index, prop) in (ReadOnlySpan<(int, int, string)>)[(1, 4, "bomb"), (2, 2, "axe"), (3, 3, "bomb")])
        {
            app.JumpTo(level, index);
            app.Shot($"gift-{level}", after: 0.8f);
            app.Tap("gift");
            app.Shot($"gift-{level}-open", after: 1.7f);
            OpenGifts(app);
            app.Wait(4);
            app.CloseFinding();
            app.Press(app.Reachable(prop)!.WorldPosition);
            app.MoveTo(TestApp.All<BanZi>().MaxBy(plank => plank.obstacleInfo.l)!.Node.WorldPosition, 0.3f);
            app.Shot($"{prop}-held", after: 0.1f);
            app.Release();
            app.Shot($"{prop}-used", after: prop == "axe" ? 0.6f : 0.2f);
            app.Wait(1);
            app.Tap("demo");
            app.WaitUntil(() => app.Reachable("start") != null, "the demo to end");
            if (level == 1) app.Shot("demo-over");
            app.Tap("btn_back");
        }
        app.JumpTo(1, 3);
        app.Shot("long-plank");
        app.Tap("btn_back");
        app.Tap("video");
        app.Shot("video", after: 3);
    }
}
