using Orvix.Games.Olvane;

namespace Orvix.Dev.Olvane;

/// <summary>
/// The picture sudoku's bot and generator. The bot reads the board off the screen (the frame, the thick lines of the boxes,
/// the pictures in the cells and on the shelf), solves it with its own search, and drags each picture from the shelf.
/// </summary>
public sealed class OlvaneKit() : GameKit("Olvane")
{
    /// <summary>The frame round the cells, in canvas units.</summary>
    const float Frame = 32;

    /// <summary>The progress label of the question of each level on which the bot makes its mistakes.</summary>
    const string MistakeLabel = "-3";

    public override (int Level, int TimuIndex) DemoTimu => (1, 6);

    /// <summary>The board as it shows: its grid, and where each picture lies on the shelf.</summary>
    public sealed record Look(PictureGrid Grid, Rect Cells, Dictionary<int, Vector2> Shelf, string[] Names)
    {
        public float Pitch => Cells.Width / Grid.Side;

        /// <summary>The centre of cell k, counted row by row from the top left.</summary>
        public Vector2 Centre(int k) => new(Cells.Min.X + (k % Grid.Side + 0.5f) * Pitch, Cells.Max.Y - (k / Grid.Side + 0.5f) * Pitch);

        public override string ToString() => string.Join(',', Grid.Cells);
    }

    /// <summary>Reads the board. Pictures are told apart by the drawing that shows them.</summary>
    public static Look Read(TestApp app)
    {
        var board = Shown("board").Single().WorldRect;
        var cells = new Rect(board.Min + new Vector2(Frame), board.Max - new Vector2(Frame));
        var shelf = Shown("shelf").Single().WorldRect;
        var pictures = app.View<OlvaneGameView>()!.Node.AllBelow<RigView>()
            .Where(rig => rig.Node.IsActiveOnStage && !rig.IsEnding && rig.Rig?.File.Contains("olvane") == true)
            .Select(rig => (Name: Path.GetFileNameWithoutExtension(rig.Rig!.File), At: rig.Node.WorldRect.Centre)).ToList();
        var onShelf = pictures.Where(picture => shelf.Contains(picture.At)).OrderByDescending(picture => picture.At.Y).ToList();
        string[] names = [.. onShelf.Select(picture => picture.Name).Distinct()];
        var side = names.Length;
        var pitch = cells.Width / side;
        // Box edges are the thick lines: the first thick one across and down gives the size of a box.
        var lines = Shown("solid").Select(node => node.WorldRect).Where(rect => cells.Contains(rect.Centre)).ToList();
        var thick = lines.Where(rect => MathF.Min(rect.Width, rect.Height) > 6).ToList();
        var boxColumns = thick.Where(rect => rect.Height > rect.Width).Select(rect => (int)MathF.Round((rect.Centre.X - cells.Min.X) / pitch))
            .DefaultIfEmpty(0).Min();
        var boxRows = thick.Where(rect => rect.Width > rect.Height).Select(rect => (int)MathF.Round((cells.Max.Y - rect.Centre.Y) / pitch))
            .DefaultIfEmpty(0).Min();
        var grid = new int[side * side];
        foreach (var (name, at) in pictures.Where(picture => cells.Contains(picture.At)))
        {
            var (column, row) = ((int)((at.X - cells.Min.X) / pitch), (int)((cells.Max.Y - at.Y) / pitch));
            grid[row * side + column] = Array.IndexOf(names, name) + 1;
        }
        var places = onShelf.GroupBy(picture => picture.Name).ToDictionary(group => Array.IndexOf(names, group.Key) + 1, group => group.First().At);
        return new Look(new PictureGrid(side, boxRows, boxColumns, grid), cells, places, names);
    }

    /// <summary>
    /// The longest refusal among the pictures shown, and a few frames: a refused picture lies on its cell so long before it
    /// goes, so a drop that is to be refused can be told from one that is taken only after that.
    /// </summary>
    public static float PastRefusal() =>
        TestApp.All<SudokuCellSkeletonGraphic>().Max(item => item.skeleton.Rig!.Animations[Refusal].Duration) + 5 * TestApp.FrameSeconds;

    /// <summary>The animation with which a refused picture shows its refusal.</summary>
    const string Refusal = "error0";

    /// <summary>Drags a picture from the shelf onto a cell's centre.</summary>
    public static void Place(TestApp app, Look look, int cell, int picture)
    {
        app.Press(look.Shelf[picture]);
        app.MoveTo(look.Centre(cell), 0.25f);
        app.Release();
        app.Wait(0.3f);
    }

    /// <summary>The bot's own reckoning: ten points an empty cell, two off a refusal but never below two, as a whole percentage.</summary>
    public static int Score(int empty, int refusals)
    {
        var points = 10 * empty;
        for (var i = 0; i < refusals; i++) points = Math.Max(points - 2, 2);
        var share = (float)points / (10 * empty);
        var percent = share * 100f;
        return (int)percent;
    }

    /// <summary>
    /// Fills the board from the shelf by the bot's own solution. On the third question of a level it first drops a picture on a
    /// given one, and repeated pictures until a star is lost; it finishes that board for the lower score, and plays the
    /// question again faultlessly.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        app.WaitFor<OlvaneGameView>();
        app.Wait(0.3f);
        List<string> tried = [];
        if (app.Texts().Exists(text => text.EndsWith(MistakeLabel)))
        {
            var look = Read(app);
            tried.AddRange(TryForbidden(app, look));
            // Three stars allow one repeat for every two empty cells; one more costs a star.
            var repeats = look.Grid.Empty.Count() / 2 + 1;
            var (cell, clash) = Clash(look);
            for (var more = 1; more < repeats; more++) Place(app, look, cell, clash);
            // A refused picture lies on its cell until it has shown its refusal.
            app.Wait(PastRefusal());
            var empty = Fill(app);
            var score = Score(empty, repeats);
            Judge(app, new Prediction(score, $"{empty} cells after {repeats} repeats") { Faultless = false });
            tried.Add($"{repeats} repeats for {score} points");
            app.Wait(0.4f);
            app.Tap("again");
            app.WaitFor<OlvaneGameView>();
            app.Wait(0.3f);
        }
        var side = Read(app).Grid.Side;
        var cells = Fill(app);
        return new Prediction(Score(cells, refusals: 0), $"{cells} cells on {side}×{side}") { Tried = tried };
    }

    /// <summary>
    /// Fills every empty cell, and waits for the result; it tells how many cells there were. The board must not end while
    /// a cell is empty, and when it ends every cell must hold a picture, none repeated in its row, column or box.
    /// </summary>
    static int Fill(TestApp app)
    {
        var look = Read(app);
        var empty = look.Grid.Empty.ToList();
        var solution = look.Grid.Solve() ?? throw new CheckFailedException($"The board {look} cannot be filled.");
        foreach (var k in empty)
        {
            CheckFailedException.Unless(!app.Shows<OlvaneGameoverView>(),
                $"The result shows while cell {k} of the board is empty: {Read(app)}.");
            Place(app, Read(app), k, solution[k]);
        }
        app.WaitFor<OlvaneGameoverView>(seconds: 6);
        var end = Read(app);
        var repeated = end.Grid.IsConsistent ? "" : " and a picture repeated";
        CheckFailedException.Unless(!end.Grid.Empty.Any() && end.Grid.IsConsistent,
            $"The board ended as {end}, with {end.Grid.Empty.Count()} cells empty{repeated}.");
        return empty.Count;
    }

    public override void Generate(string folder) => WriteTable(folder, "OlvaneLevelTypeConfig", OlvaneBoards.Rows());

    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(4, 9);
        var look = Read(app);
        var (cell, clash) = Clash(look);
        app.Press(look.Shelf[clash]);
        app.MoveTo(look.Centre(cell), 0.3f);
        app.Shot("held", after: 0.1f);
        app.Release();
        app.Shot("refused", after: 0.3f);
        app.Shot("refused-late", after: 0.8f);
        app.Wait(1);
        var solution = look.Grid.Solve()!;
        foreach (var k in look.Grid.Empty) Place(app, Read(app), k, solution[k]);
        app.Shot("cheer", after: 0.4f);
        app.Shot("cheer-wave", after: 1.9f);
        app.Wait(3);
        app.Tap("home");
        app.Tap("video");
        app.Shot("video", after: 3);
    }

    const string Repeat = "a repeated picture";

    /// <summary>Drops a picture that repeats one in the cell's row, column or box, and one on a given picture.</summary>
    static IEnumerable<string> TryForbidden(TestApp app, Look look)
    {
        var (cell, clash) = Clash(look);
        string Seen() => Read(app).ToString();
        yield return Refuse(app, Repeat, Seen, () =>
        {
            Place(app, look, cell, clash);
            var reacting = TestApp.All<RigView>().Count(rig => rig.Current?.Name == "error1");
            CheckFailedException.Unless(reacting > 0, "No picture on the board reacts to the repeat.");
        }, settle: PastRefusal());
        var given = Enumerable.Range(0, look.Grid.Cells.Length).First(k => look.Grid.Cells[k] != 0);
        var other = look.Grid.Cells[given] % look.Grid.Side + 1;
        yield return Refuse(app, "a picture on a given one", Seen, () => Place(app, look, given, other), settle: PastRefusal());
    }

    /// <summary>An empty cell, and a picture that a cell it sees already holds.</summary>
    static (int Cell, int Picture) Clash(Look look)
    {
        foreach (var k in look.Grid.Empty)
        {
            for (var p = 1; p <= look.Grid.Side; p++)
            {
                if (!look.Grid.Allows(k, p)) return (k, p);
            }
        }
        throw new CheckFailedException("No picture can be repeated on this board.");
    }

    static IEnumerable<Node> Shown(string name) =>
        Stage.Root.Descendants().Where(node => node.Name == name && node.IsActiveOnStage && !node.IsEnding);
}
