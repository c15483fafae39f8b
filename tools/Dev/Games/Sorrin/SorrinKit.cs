using Orvix.Games.Sorrin;

namespace Orvix.Dev.Sorrin;

/// <summary>
/// The trap path game's bot and generator. The bot watches the showing, notes where pits appear, finds its own shortest
/// safe way and drives the car along it at a child's pace.
/// </summary>
public sealed class SorrinKit() : GameKit("Sorrin")
{
    /// <summary>A finger's time from one cell to the next.</summary>
    const float StepSeconds = 0.35f;

    /// <summary>The end of the label of the question, in each level, on which the bot drives into a pit on purpose.</summary>
    const string PitOn = "-4";

    /// <summary>The question of each level on which it drives into pits again and again, past the lowest score.</summary>
    const string PitsOn = "-6";

    const int PitsPastTheFloor = 5;

    /// <summary>Past the moment at which the car stands on its start again after a pit.</summary>
    const float PastReset = SorrinGameView.ResetSeconds + 5 * TestApp.FrameSeconds;

    public override (int Level, int TimuIndex) DemoTimu => (1, 1);

    /// <summary>The centres of the cells on the screen, across and up, from the board's bottom left.</summary>
    public static (float[] Across, float[] Up) Grid()
    {
        var centres = TestApp.All<BaiKuangController>().Select(cell => cell.Node.WorldPosition).ToList();
        return ([.. centres.Select(c => MathF.Round(c.X)).Distinct().Order()], [.. centres.Select(c => MathF.Round(c.Y)).Distinct().Order()]);
    }

    public static (int X, int Y) CellAt(Vector2 point)
    {
        var (across, up) = Grid();
        static int Nearest(float[] lines, float at) => Array.IndexOf(lines, lines.MinBy(line => MathF.Abs(line - at)));
        return (Nearest(across, point.X), Nearest(up, point.Y));
    }

    public static Vector2 Centre((int X, int Y) cell)
    {
        var (across, up) = Grid();
        return new Vector2(across[cell.X], up[cell.Y]);
    }

    static CarController Car => TestApp.All<CarController>().Single();

    /// <summary>The car's cell, or null while it is off the board or out of sight.</summary>
    public static (int X, int Y)? CarCell => Car.Node is { IsActiveOnStage: true, Alpha: > 0.5f } node ? CellAt(node.WorldPosition) : null;

    static IEnumerable<KengController> ShownPits() =>
        TestApp.All<KengController>().Where(pit => pit.Node.IsActiveOnStage && pit.image.Color.A > 0.5f);

    /// <summary>
    /// Watches the start of a question until the car can be driven: notes every pit that shows, closes the aids'
    /// popups, and presses OK when the tutorial offers it.
    /// </summary>
    public static TrapBoard Watch(TestApp app)
    {
        var seen = new HashSet<(int X, int Y)>();
        var shown = false;
        bool Ready()
        {
            foreach (var pit in ShownPits()) seen.Add(CellAt(pit.Node.WorldPosition));
            // The sweep shows the pits it passes one by one; the showing shows them all at once, once it is over.
            var sweeping = TestApp.All<RadarController>().Any(radar => radar.Node.IsActiveOnStage);
            shown |= !sweeping && ShownPits().Count() == TestApp.All<KengController>().Count();
            if (app.CloseFinding()) return false;
            if (app.Reachable("ok") is { } ok)
            {
                app.Tap(ok);
                return false;
            }
            var portal = TestApp.All<Cuansongmen>().SingleOrDefault(portal => portal.Node.IsActiveOnStage);
            var quiet = !TestApp.All<KengController>().Any(pit => pit.image.Color.A > 0);
            var tutorial = Stage.Root.Descendants().Any(node => node is { Name: "dark" or "tips", IsActiveOnStage: true });
            return shown && quiet && !tutorial && portal != null && CarCell != null;
        }
        app.WaitUntil(Ready, "the car to be free to drive", seconds: 30);
        var (across, up) = Grid();
        var portalCell = CellAt(TestApp.All<Cuansongmen>().Single().Node.WorldPosition);
        return new TrapBoard(across.Length, up.Length, seen, CarCell!.Value, portalCell);
    }

    /// <summary>Presses the car, drags it through the cells one by one, and lets go.</summary>
    public static void Drive(TestApp app, IEnumerable<(int X, int Y)> cells, bool release = true)
    {
        app.Press(Car.Node.WorldPosition);
        foreach (var cell in cells) app.MoveTo(Centre(cell), StepSeconds);
        app.Frame(2);
        if (release) app.Release();
    }

    public override Prediction PlayTimu(TestApp app)
    {
        var board = Watch(app);
        var way = board.Solve() ?? throw new CheckFailedException("No safe way is left between the pits that showed.");
        var refused = new List<string>();
        var score = SorrinRules.Full;
        string Look() => $"car {CarCell}";

        var diagonal = new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) }.Select(d => (board.Car.X + d.Item1, board.Car.Y + d.Item2))
            .First(cell => cell.Item1 >= 0 && cell.Item2 >= 0 && cell.Item1 < board.Across && cell.Item2 < board.Up);
        refused.Add(Refuse(app, "a diagonal step", Look, () => Drive(app, [diagonal])));
        var inside = ((int X, int Y) cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < board.Across && cell.Y < board.Up;
        if (new[] { (2, 0), (0, 2), (-2, 0), (0, -2) }.Select(d => (X: board.Car.X + d.Item1, Y: board.Car.Y + d.Item2)).Where(inside)
            .Cast<(int X, int Y)?>().FirstOrDefault() is { } far)
        {
            // The finger lands two cells away in one move, without passing the cell between.
            refused.Add(Refuse(app, "a jump two cells away", Look, () =>
            {
                app.Press(Car.Node.WorldPosition);
                app.MoveTo(Centre(far));
                app.Frame(2);
                app.Release();
            }));
        }
        if (board.Loop() is { } loop)
        {
            Drive(app, loop[1..], release: false);
            refused.Add(Refuse(app, "a step across the lit trail", Look, () => app.MoveTo(Centre(loop[0]), StepSeconds)));
            foreach (var back in loop[..^1].AsEnumerable().Reverse()) app.MoveTo(Centre(back), StepSeconds);
            app.Release();
            CheckFailedException.Unless(CarCell == board.Car, $"Stepping back along the trail left the car at {CarCell}.");
        }
        var beside = way[1..^1].Cast<(int X, int Y)?>().FirstOrDefault(cell => board.Neighbours(cell!.Value).Any(board.Pits.Contains));
        bool On(string label) => app.Texts().Exists(text => text.EndsWith(label));
        var pits = beside == null ? 0 : On(PitOn) ? 1 : On(PitsOn) ? PitsPastTheFloor : 0;
        for (var fall = 0; fall < pits; fall++)
        {
            var upTo = way.IndexOf(beside!.Value);
            var pit = board.Neighbours(beside.Value).First(board.Pits.Contains);
            Drive(app, [.. way[1..(upTo + 1)], pit], release: false);
            app.Wait(PastReset);
            score = SorrinRules.AfterPit(score);
            CheckFailedException.Unless(CarCell == board.Car, $"A pit left the car at {CarCell}, not on its start {board.Car}.");
            // The finger that drove into the pit is still down: the car, back on its start, waits for a new press.
            if (fall == 0) refused.Add(Refuse(app, "a drag carried on after a pit", Look, () => app.MoveTo(Centre(way[1]), StepSeconds)));
            app.Release();
        }
        var falls = pits > 0;
        if (pits > 1) refused.Add($"{pits} pits, for {score} points");
        Drive(app, way[1..]);
        // Within the portal's moment, a press and a drag toward a cell beside it must not move the car on.
        var aside = board.Neighbours(board.Portal).Where(cell => cell != way[^2] && cell.X >= 0 && cell.Y >= 0
            && cell.X < board.Across && cell.Y < board.Up).OrderBy(cell => !board.Pits.Contains(cell)).DefaultIfEmpty(way[^2]).First();
        Drive(app, [aside]);
        refused.Add("a drag after the portal");
        var how = $"{way.Count - 1} steps past {board.Pits.Count} pits" + (falls ? $", after {pits} on purpose" : "");
        return new Prediction(score, how) { Tried = refused, Faultless = !falls };
    }

    public override void Demo(TestApp app)
    {
        var board = Watch(app);
        Drive(app, board.Solve()![1..]);
        app.WaitFor<SorrinGameoverView>();
    }

    public override void Generate(string folder) => WriteTable(folder, "SorrinLevelTypeConfig", SorrinBoards.Rows());

    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(1, 2);
        app.Shot("sweep", after: 0.8f);
        app.Shot("drone-finding", after: 1.6f);
        app.CloseFinding();
        app.Shot("showing", after: 0.2f);
        app.Shot("drone", after: 1.0f);
        app.Tap("btn_back");
        app.JumpTo(1, 5);
        app.Wait(2.2f);
        app.CloseFinding();
        var board = Watch(app);
        var way = board.Solve()!;
        Drive(app, way[1..^1], release: false);
        app.Shot("trail", after: 0.2f);
        app.Release();
        app.Tap("replay");
        app.Shot("replay", after: 2.6f);
        app.Tap("btn_back");
        app.JumpTo(4, 5);
        var far = Watch(app);
        Drive(app, far.Solve()![1..]);
        app.Shot("arriving", after: 0.4f);
        app.WaitFor<SorrinGameoverView>();
        app.Tap("next");
        app.Wait(1);
        app.CloseFinding();
        app.Tap("btn_back");
        app.Tap("video");
        app.Shot("video", after: 3);
        Tutorials(app);
    }

    /// <summary>Both tutorials, on a fresh save.</summary>
    void Tutorials(TestApp app)
    {
        app.Restart(() => File.Delete(app.DataPath(Title + ".data")));
        app.EnterGame(Title);
        app.JumpTo(1, 0);
        app.Shot("tutorial-1-route", after: 4);
        app.WaitUntil(() => app.Reachable("ok") != null, "the tutorial's OK");
        app.Shot("tutorial-1-ok", after: 0.3f);
        app.Tap("ok");
        app.Shot("tutorial-1-hand", after: 1);
        app.Tap("btn_back");
        app.JumpTo(3, 0);
        app.Shot("tutorial-3-cells", after: 2.8f);
        app.Shot("tutorial-3-hand", after: 2);
        app.Tap("btn_back");
    }
}
