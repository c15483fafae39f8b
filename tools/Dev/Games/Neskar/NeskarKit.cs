using Orvix.Games.Neskar;

namespace Orvix.Dev.Neskar;

/// <summary>
/// The one-stroke puzzle's bot. It reads the board off the screen, finds a covering stroke with its own search and taps
/// it out, or drags the head along it; on the way it tries steps that the rules refuse.
/// </summary>
public sealed class NeskarKit() : GameKit("Neskar")
{
    /// <summary>The bot's own model of the timing rule: by level, the seconds for full and for middle marks.</summary>
    static readonly (int Full, int Middle)[] Thresholds = [(15, 40), (30, 70), (50, 110), (80, 170)];

    /// <summary>The question of each level in which the head is dragged, and the one in which the hint plays first.</summary>
    const int DraggedTimu = 2;

    static readonly (int Level, int TimuIndex) HintTimu = (2, 4);

    /// <summary>The questions of each level that the bot solves slowly on purpose: just past the first mark, and past the second.</summary>
    const int PastFullTimu = 5, PastMiddleTimu = 7;

    public override (int Level, int TimuIndex) DemoTimu => (1, 1);

    public override Prediction PlayTimu(TestApp app)
    {
        // The bot's own stopwatch, on game time; the question began at this moment or before it.
        var began = Time.Now;
        app.Wait(0.5f);
        while (app.CloseFinding()) app.Wait(0.5f);
        var (level, timuIndex) = Header(app);
        var board = NeskarBoard.Look();
        var puzzle = board.Puzzle();
        List<string> notes = [], refused = [];
        if ((level, timuIndex) == HintTimu)
        {
            WatchHint(app, board, puzzle);
            notes.Add("hint first");
        }
        if (TryNonNeighbour(app, board, puzzle) is { } far) refused.Add(far);
        if (TryWall(app, board, puzzle) is { } wall) refused.Add(wall);
        var stroke = puzzle.Solve() ?? throw new CheckFailedException("The bot finds no stroke that covers the board.");
        var slowTo = timuIndex switch
        {
            PastFullTimu => Thresholds[level - 1].Full + 1,
            PastMiddleTimu => Thresholds[level - 1].Middle + 1,
            _ => (int?)null,
        };
        if (timuIndex == DraggedTimu)
        {
            DragAlong(app, board, stroke);
            notes.Add("dragged");
        }
        else
        {
            foreach (var place in stroke.Skip(1).SkipLast(1)) Step(app, board, place);
            if (slowTo is { } due) WaitForClock(app, due);
            Step(app, board, stroke[^1]);
        }
        // The clock stops with the last step, so what it shows is the time that the solve took.
        var seconds = ShownSeconds(app);
        var timed = Time.Now - began;
        CheckFailedException.Unless(seconds > timed - 1.1, $"The clock shows {seconds} s after {timed:F1} s of play.");
        notes.Add($"{stroke.Count} cells in {seconds} s");
        if (slowTo != null)
        {
            CheckFailedException.Unless(seconds == slowTo, $"The clock shows {seconds} s where the last step was made in second {slowTo}.");
            refused.Add($"a slow solve in {seconds} s");
        }
        app.WaitFor<NeskarGameoverView>(seconds: 4);
        var predicted = new Prediction(ExpectedScore(level, seconds), string.Join(", ", notes))
        {
            Tried = refused,
            Faultless = slowTo == null,
        };
        if (slowTo != null)
        {
            try
            {
                Judge(app, predicted);
            }
            catch (CheckFailedException failure)
            {
                throw new CheckFailedException(
                    $"A solve in {seconds} s on level {level}, whose marks are {Thresholds[level - 1]}: {failure.Message}");
            }
        }
        return predicted;
    }

    /// <summary>
    /// Waits, before the last step, until the clock has shown the second for a moment, so that the step falls well within it.
    /// </summary>
    static void WaitForClock(TestApp app, int second)
    {
        CheckFailedException.Unless(ShownSeconds(app) < second, $"The clock already shows {ShownSeconds(app)} s, past {second} s.");
        app.WaitUntil(() => ShownSeconds(app) == second, $"the clock to show {second} s", seconds: second + 5);
        app.Wait(0.3f);
    }

    /// <summary>What a solve earns by the clock, by the bot's own reading of the rule.</summary>
    public static int ExpectedScore(int level, int seconds) =>
        seconds <= Thresholds[level - 1].Full ? 100 : seconds <= Thresholds[level - 1].Middle ? 61 : 2;

    /// <summary>The level and question index from the header, "L2-11".</summary>
    public static (int Level, int TimuIndex) Header(TestApp app)
    {
        var text = NeskarBoard.Named("question").Single().Get<Text>()!.Plain;
        var parts = text.TrimStart('L').Split('-').Select(int.Parse).ToArray();
        return (parts[0], parts[1] - 1);
    }

    /// <summary>The whole seconds on the clock, "mm:ss".</summary>
    public static int ShownSeconds(TestApp app)
    {
        var parts = NeskarBoard.Named("time").Single().Get<Text>()!.Plain.Split(':').Select(int.Parse).ToArray();
        return parts[0] * 60 + parts[1];
    }

    /// <summary>Taps a cell next to the head, and checks that the head went there.</summary>
    public static void Step(TestApp app, NeskarBoard board, (int, int) place)
    {
        var before = NeskarBoard.Segments;
        app.TapAt(board.CentreOf(place));
        CheckFailedException.Unless(board.Head == place && NeskarBoard.Segments == before + 1, $"A tap on {place} did not move the head there.");
    }

    /// <summary>Presses the head and slides it from cell to cell along the stroke.</summary>
    public static void DragAlong(TestApp app, NeskarBoard board, IReadOnlyList<(int, int)> stroke)
    {
        app.Press(board.CentreOf(stroke[0]));
        foreach (var place in stroke.Skip(1))
        {
            app.MoveTo(board.CentreOf(place), 0.1f);
            CheckFailedException.Unless(board.Head == place, $"The dragged head did not follow onto {place}.");
        }
        app.Release();
    }

    /// <summary>The board as a finger sees it: where the head is, and how many segments lie.</summary>
    static string Look(NeskarBoard board) => $"head {board.Head}, {NeskarBoard.Segments} segments";

    /// <summary>A tap on a cell that is not next to the head moves nothing.</summary>
    static string? TryNonNeighbour(TestApp app, NeskarBoard board, StrokePuzzle puzzle)
    {
        var head = board.Head;
        // The cell that comes next in reading order across the end of a row is the likeliest to be taken for a neighbour.
        var wrapped = new[] { (5, head.Row - 1), (0, head.Row + 1) }.Where(cell => head.Column is 0 or 5 && cell.Item1 != head.Column);
        var far = puzzle.Cells.Where(cell => Math.Abs(cell.Column - head.Column) + Math.Abs(cell.Row - head.Row) >= 2)
            .OrderBy(cell => !wrapped.Contains(cell)).ToList();
        if (far.Count == 0) return null;
        return GameKit.Refuse(app, "a tap on a cell not next to the head", () => Look(board), () => app.TapAt(board.CentreOf(far[0])), settle: 0.1f);
    }

    /// <summary>Walks to a wall, tries to step through it, and pulls the body back to the start.</summary>
    static string? TryWall(TestApp app, NeskarBoard board, StrokePuzzle puzzle)
    {
        foreach (var (a, b) in puzzle.Walls.Where(wall => puzzle.Cells.Contains(wall.Item1) && puzzle.Cells.Contains(wall.Item2)))
        {
            var path = PathTo(puzzle, a, avoid: b) ?? PathTo(puzzle, b, avoid: a);
            if (path == null) continue;
            var across = path[^1] == a ? b : a;
            foreach (var place in path.Skip(1)) Step(app, board, place);
            var move = GameKit.Refuse(app, "a step through a wall", () => Look(board), () => app.TapAt(board.CentreOf(across)), settle: 0.1f);
            if (NeskarBoard.Segments > 0)
            {
                app.TapAt(board.CentreOf(puzzle.Start));
                app.WaitUntil(() => NeskarBoard.Segments == 0, "the body to be pulled back", seconds: 3);
                app.Wait(0.1f);
            }
            CheckFailedException.Unless(board.Head == puzzle.Start, "Tapping the first segment did not bring the head back to the start.");
            return move;
        }
        return null;
    }

    /// <summary>Plays the hint through, and checks that it gives the board back as it was.</summary>
    static void WatchHint(TestApp app, NeskarBoard board, StrokePuzzle puzzle)
    {
        app.Tap("tip");
        app.Wait(0.15f * puzzle.Cells.Count / 2);
        CheckFailedException.Unless(NeskarBoard.Segments > 0, "The hint shows no stroke.");
        app.Wait(0.15f * puzzle.Cells.Count / 2 + 1.5f);
        CheckFailedException.Unless(board.Head == puzzle.Start && NeskarBoard.Segments == 0, "The hint did not give the board back.");
    }

    /// <summary>A shortest way from the start to a cell that does not pass through another.</summary>
    static List<(int, int)>? PathTo(StrokePuzzle puzzle, (int, int) goal, (int, int) avoid)
    {
        Dictionary<(int, int), (int, int)> from = new() { [puzzle.Start] = puzzle.Start };
        var open = new Queue<(int, int)>([puzzle.Start]);
        while (open.TryDequeue(out var cell))
        {
            if (cell == goal)
            {
                List<(int, int)> path = [cell];
                while (path[0] != puzzle.Start) path.Insert(0, from[path[0]]);
                return path;
            }
            foreach (var next in puzzle.Steps(cell).Where(next => next != avoid && from.TryAdd(next, cell))) open.Enqueue(next);
        }
        return null;
    }

    /// <summary>What holds after any action: one result at most, and a body that covers each cell once and never the head's.</summary>
    public override void Inspect(TestApp app)
    {
        CheckFailedException.Unless(TestApp.All<NeskarGameoverView>().Count() <= 1, "Two results are open at once.");
        if (NeskarBoard.Named("head").SingleOrDefault() is not { } head) return;
        var covered = NeskarBoard.Named("body").Select(segment => segment.Parent!).ToList();
        CheckFailedException.Unless(covered.Distinct().Count() == covered.Count, "A cell carries two body segments.");
        CheckFailedException.Unless(!covered.Contains(head.Parent!), "The head sits on a body segment.");
    }

    /// <summary>Taps the first steps, then drags the head the rest of the way, so that the video shows both.</summary>
    public override void Demo(TestApp app)
    {
        app.Wait(0.8f);
        var board = NeskarBoard.Look();
        var stroke = board.Puzzle().Solve()!;
        foreach (var place in stroke.Skip(1).Take(3)) Step(app, board, place);
        app.Wait(0.4f);
        app.Press(board.CentreOf(stroke[3]));
        foreach (var place in stroke.Skip(4)) app.MoveTo(board.CentreOf(place), 0.45f);
        app.Release();
        app.Wait(2.5f);
    }

    public override void Generate(string folder) => NeskarHeads.Write(Path.Combine(folder, "art"));

    protected override void TourExtras(TestApp app)
    {
        // The flag's finding, and its puzzle.
        app.JumpTo(1, 8);
        app.Shot("flag-finding", after: 1.2f);
        app.CloseFinding();
        app.Shot("flag", after: 0.6f);
        app.Tap("btn_back");

        // The finding of the first large flag puzzle.
        app.JumpTo(3, 10);
        app.Shot("back-finding", after: 1.2f);
        app.CloseFinding();
        app.Tap("btn_back");

        // The walls' finding, then the body on its way, the hint colours and a back-trace from the last cell.
        app.JumpTo(2, 10);
        app.Wait(1.2f);
        app.CloseFinding();
        var board = NeskarBoard.Look();
        var stroke = board.Puzzle().Solve()!;
        foreach (var place in stroke.Skip(1).Take(4)) Step(app, board, place);
        app.Shot("body", after: 0.3f);
        app.Press(board.CentreOf(stroke[^2]));
        app.Shot("hint-colours", after: 0.1f);
        app.Release();
        var game = app.View<NeskarGameView>()!;
        var last = game.fangKuais[^1].Node.WorldPosition;
        app.Press(last);
        foreach (var cell in game.fangKuais.AsEnumerable().Reverse().Skip(1).Take(4)) app.MoveTo(cell.Node.WorldPosition, 0.15f);
        app.Shot("back-trace", after: 0.1f);
        app.Release();
        app.Tap("tip");
        app.Shot("hint", after: 1);
        app.Wait(4);
        app.Tap("btn_back");

        // The celebrations of full marks.
        foreach (var (level, index) in (ReadOnlySpan<(int, int)>)[(1, 1), (4, 0)])
        {
            app.JumpTo(level, index);
            app.Wait(0.5f);
            board = NeskarBoard.Look();
            foreach (var place in board.Puzzle().Solve()!.Skip(1)) Step(app, board, place);
            app.Shot($"celebration-{level}", after: 0.6f);
            if (level == 4) app.Shot("pulse", after: 0.3f);
            app.WaitFor<NeskarGameoverView>(seconds: 4);
            app.Wait(1.5f);
            if (app.Reachable("home") != null) app.Tap("home");
            else
            {
                app.Tap("next");
                app.Tap("btn_back");
            }
        }
        app.Tap("video");
        app.Shot("video", after: 3);
    }
}
