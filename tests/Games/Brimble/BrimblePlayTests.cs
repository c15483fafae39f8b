/*
 * Plays the shape puzzle by pointer from boards written as text, and checks the score, the
 * candidates, the undo and the save that follow. Resume turns the text into a stored run, building
 * each cell with the game's own drop rule, starts the app on that save and hands back a
 * BrimbleScreen to drop, turn and read with. Tests that call Settle look at the finished state,
 * while those that leave it out act during a clear on purpose. Saved reads the file on disk, so
 * its callers first leave the game or restart the app.
 */
using Orvix.Dev.Brimble;
using Orvix.Games.Brimble;

namespace Orvix.Tests;

/// <summary>The shape-fitting puzzle through the pointer, resumed from stored boards of level 1.</summary>
public class BrimblePlayTests
{
    /// <summary>
    /// None marks an empty candidate slot, and in Resume also that no piece is to be replaced; the
    /// others are shape ids.
    /// </summary>
    const int None = -1, Single = 0, Square = 2, Corner = 4, Triangle = 5;

    // Rows from the bottom up: # is whole, t a triangle at the top right, q the top and right quarter, c a cove, . empty.
    const string RowAndColumn = "q##### #t.... #..... #..... #..... #.....";
    /// <summary>
    /// A square at the bottom left completes rows 0 and 1 and also column 0, which makes three
    /// lines at once.
    /// </summary>
    const string ThreeLines = "..#### ..#### #..... #..... #..... #.....";
    /// <summary>
    /// Wholes and triangles alternate, so that no square fits anywhere.
    /// </summary>
    const string Crowded = ".t#t#t t#t#t# #t#t#t t#t#t# #t#t#t t#t#t#";

    /// <summary>
    /// Read straight from the content folder, because Resume builds its cells before an app is
    /// running.
    /// </summary>
    static readonly Dictionary<int, SingShapeInfo> Catalogue = Json.ReadList<SingShapeConfig>(
            File.ReadAllText(Path.Combine(TestApp.ContentFolder, "brimble/config/SingShapeConfig.json")))
        .ToDictionary(config => config.id, config => new SingShapeInfo(config));

    /// <summary>
    /// Keys are id_turn, dropped in order. The last two cases differ only in the turn of the second
    /// piece: 2_1 leaves room for 4_0, while 2_3 does not.
    /// </summary>
    [Theory]
    [InlineData("0_0 0_2", GeZiType.full, "0_0", false)]
    [InlineData("0_1 2_0", GeZiType.canDown, "2_3", true)]
    [InlineData("0_1 2_0", GeZiType.canDown, "0_3", false)]
    [InlineData("1_0 2_2", GeZiType.notFull, "1_2", false)]
    [InlineData("2_0 2_3", GeZiType.canDown, "4_0", false)]
    [InlineData("2_0 2_1", GeZiType.canDown, "4_0", true)]
    public void A_cell_takes_only_pieces_that_it_has_room_for(string held, GeZiType state, string next, bool takes) =>
        Assert.Equal((state, takes), (Cell(held).geZiType, Cell(held).Takes(Piece(next), Catalogue)));

    [Theory]
    [InlineData(0, 260, 6)]
    [InlineData(100, 260, 5)]
    [InlineData(300, 260, 1)]
    [InlineData(100, 9000, 29)]
    public void Gold_is_measured_against_the_best_that_was_paid_for_also_when_leaving_during_the_end_tip(int paid, int score, int gold)
    {
        // With no refresh left and a square that fits nowhere, the run resumes straight into its
        // end tip, so leaving happens before the run is closed in the usual way.
        using var app = Resume(Crowded, [Square, None, None], out var screen, score, refreshes: 0, paid);
        Assert.True(screen.Game.tips_end.Active);
        app.Tap("btn_back");
        var level = Saved(app);
        // The paid score only ever rises: 100 paid and 260 reached store 260, while 300 paid and
        // 260 reached keep 300. The run's own score is reset, and its board is emptied.
        Assert.Equal((gold, 0, Math.Max(paid, score)), (level.timuDatas[0].jinbi, level.timuDatas[0].score, level.paidScore));
        Assert.Empty(level.timuDatas[0].mapData!.mapDic);
    }

    /// <summary>
    /// The first two drops clear lines and take 10 points to 62. The third adds only 2, so the undo
    /// is also checked for a drop without a clear.
    /// </summary>
    [Theory]
    [InlineData(RowAndColumn, Triangle, 0.5f, 62)]
    [InlineData("..#### .t.... #..... #..... #..... #.....", Corner, 1, 62)]
    [InlineData("c##### #..... #..... #..... #..... #.....", Triangle, 0.5f, 12)]
    public void Undo_gives_back_exactly_the_board_and_rows_from_before_the_drop_even_after_a_turn(
        string rows, int shape, float at, int score)
    {
        using var app = Resume(rows, [shape, Corner, None], out var screen);
        var (cells, shown, dealt) = (Json.Write(screen.Game.board.Record()), screen.Board, screen.Rows);
        screen.Drop(0, at, at);
        screen.Settle();
        Assert.Equal(score, screen.Score);
        // Turning another candidate after the drop must not become a step of its own that the undo
        // takes back instead.
        screen.Turn(1);
        app.Tap("undo");
        app.Tap("undo");
        Assert.True(screen.Score == 10, $"The undo left {screen.Score} points, where the drop began at 10.");
        // Two taps on undo cost one of the three undos: the second finds nothing more to take back
        // and must not be charged.
        Assert.Equal((cells, dealt, 10, 2), (Json.Write(screen.Game.board.Record()), screen.Rows, screen.Score, screen.Uses.Undos));
        Assert.True(screen.Board.Same(shown));
    }

    [Fact]
    public void A_run_stored_without_candidates_resumes_with_its_preview()
    {
        using var app = Resume(RowAndColumn, [None, None, None], out var screen);
        // Rows prints the candidates, a bar and the preview. The three stored squares move up into
        // the empty slots and a new preview is dealt behind them.
        Assert.Matches(@"^2 2 2 \| \d+ \d+ \d+$", screen.Rows);
    }

    /// <summary>A best score equal to a step's score unlocks its shape: the tag moves on to the next step's score.</summary>
    [Theory]
    [InlineData(98, 0, "100", "300")]
    [InlineData(97, 0, "100", "100")]
    [InlineData(998, 3, "1000", "1400")]
    public void A_best_score_that_reaches_a_steps_score_unlocks_its_shape(int score, int unlocked, string before, string after)
    {
        using var app = Resume(RowAndColumn, [Single, Single, None], out var screen, score: score, unlocked: unlocked);
        Assert.Equal(before, screen.Game.unlockScoreText.Value);
        // A single cell in the open adds 2 points, so 98 reaches the step at 100 and 97 stops at
        // 99.
        screen.Drop(0, 3.5f, 3.5f);
        app.Wait(2);
        Assert.True(screen.Game.unlockScoreText.Value == after,
            $"A best score of {screen.Score} must unlock every step up to that score, the step of {before} " +
            $"{(after == before ? "not yet" : "included")}: the tag shows {screen.Game.unlockScoreText.Value} where it should show {after}.");
    }

    [Fact]
    public void Undoing_the_drop_that_reached_the_last_unlock_deals_again_and_play_goes_on()
    {
        using var app = Resume(RowAndColumn, [Single, Single, None], out var screen, score: 1398, unlocked: 4);
        screen.Drop(0, 3.5f, 3.5f);
        screen.Settle();
        app.Tap("undo");
        screen.Settle();
        // Slot 0 now holds shape 18, not the single that was dropped: the undo deals anew here
        // instead of handing back the old candidate. The bot's step then shows that the board
        // still accepts play.
        Assert.StartsWith("18 ", screen.Rows);
        new BrimbleBot(app).Step(Planner.Aim.Tidy);
    }

    [Fact]
    public void The_last_refresh_during_a_clear_does_not_end_the_run_before_the_lines_are_booked()
    {
        // Crowded[6..] keeps the space after its first row, so only that row is replaced, by one
        // that a single cell completes.
        using var app = Resume(".#####" + Crowded[6..], [Single, None, None], out var screen, refreshes: 1);
        screen.Drop(0, 0.5f, 0.5f);
        // There is no Settle before this tap, so the refresh falls into the running clear. The
        // final 32 shows that the line's points were booked before the run ended.
        app.Tap("refresh");
        Assert.False(screen.IsOver);
        Assert.Equal("32", app.WaitFor<BrimbleGameoverView>().scoreText.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_closing_the_window_during_a_clear_keeps_its_points_and_its_gift(bool closes)
    {
        using var app = Resume(ThreeLines, [Square, None, None], out var screen);
        screen.Drop(0, 1, 1);
        if (closes) app.Restart();
        else app.Tap("btn_back");
        var run = Saved(app).timuDatas[0];
        // The stored run began with 3 undos and 3 refreshes; the seventh is the gift for the
        // clear, which must reach the file although the game was left before the clear had
        // finished.
        Assert.Equal((102, 102, 3, 7), (Saved(app).highestScore, run.score, run.removeCount, run.revokeCount + run.refreshCount));
    }

    [Fact]
    public void Any_second_drop_ends_the_guide_and_its_upper_rows_take_none()
    {
        using var app = TestApp.InGame("Brimble", options: new TestOptions { Content = { ["brimble/config/BrimbleGuide.json"] = "{}" } });
        var screen = new BrimbleScreen(app);
        // The first drop aims at the upper rows and is refused, so the 4 points below come from
        // the other two.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(1, 4), (1, 1), (4, 0.5f)])
        {
            screen.Drop(1, x, y);
            screen.Settle();
        }
        Assert.Equal(4, screen.Score);
        app.Tap("start");
        Assert.True(screen.Game.userData.hasGuide && !screen.IsGuiding);
    }

    [Fact]
    public void The_guide_from_the_pause_panel_keeps_the_run_and_a_restart_throws_it_away()
    {
        using var app = Resume(RowAndColumn, [Single, None, None], out var screen);
        app.Tap("pause");
        app.Tap("guide");
        Assert.True(screen.IsGuiding);
        // The 10 points are those of the stored run, which opening the guide must leave untouched.
        Assert.Equal(10, new BrimbleBot(app).Score);
        app.Tap("pause");
        app.Tap("restart");
        Assert.True(screen.Score == 0 && screen.Board.Same(Mosaic.Empty(6)));
    }

    /// <summary>
    /// A stored run that names what the game lacks is dropped, a step of the ladder beyond the question's rows is mended;
    /// either way the original is kept, one line says so, the question is dealt afresh and can be played, and the next save
    /// reads as it is.
    /// </summary>
    [Theory]
    [InlineData(999, 0, None, "timuDatas[0].shapeData dropped: it deals shape 999, which the game lacks; so is the rest")]
    [InlineData(Square, 0, 99, "timuDatas[0].mapData dropped: cell 0_0 holds a piece")]
    [InlineData(Square, 999, None, "unlockShapeIndex 999 → 0")]
    [InlineData(Square, -5, None, "unlockShapeIndex -5 → 0")]
    public void A_run_that_the_content_does_not_allow_is_mended_or_dropped(int candidate, int unlocked, int piece, string noted)
    {
        using var app = Resume(RowAndColumn, [candidate, None, None], out var screen, unlocked: unlocked, piece: piece, noted: noted);
        var line = Assert.Single(app.Errors);
        Assert.Contains(app.DataPath("Brimble.data"), line);
        Assert.Contains(noted, line);
        Assert.True(File.Exists(app.DataPath("Brimble.data.bad1")));
        var dropped = noted.Contains("dropped");
        Assert.Equal(dropped ? 0 : 10, screen.Score);
        // A dropped run shows six dealt shapes and no empty slot, while a mended one keeps its
        // stored square, two empty slots and the preview of squares.
        Assert.Matches(dropped ? @"^\d+ \d+ \d+ \| \d+ \d+ \d+$" : "^2 - - \\| 2 2 2$", screen.Rows);
        new BrimbleBot(app).Step(Planner.Aim.Tidy);
        app.Tap("btn_back");
        var run = Saved(app).timuDatas[0];
        Assert.True(run.score > 0 && run.unlockShapeIndex >= 0);
        app.Restart();
        // The error from the first start is still the only one, so the save written after the
        // repair was read without a new complaint.
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// Reads one digit for the id and one for the turn, so neither can exceed 9.
    /// </summary>
    static ShapeState Piece(string key) => new() { id = key[0] - '0', d = key[2] - '0', skin = "FFC93CFF" };

    static GeziData Cell(string keys)
    {
        // Pieces go in one by one through the game's rule, so the state and open sets are those of
        // real play. An empty string gives an untouched cell.
        var cell = new GeziData();
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) cell.AddAndJianCe(Piece(key), Catalogue);
        return cell;
    }

    static BrimbleUserLevelData Saved(TestApp app) =>
        Json.Read<BrimbleUserData>(File.ReadAllText(app.DataPath("Brimble.data")))!.userLevelDatas[0];

    /// <summary>The preview is three squares. A paid score of 0 is left out of the file, as in one from before it was kept.</summary>
    static TestApp Resume(
        string rows, List<int> candidates, out BrimbleScreen screen, int score = 10, int refreshes = 3, int paid = 0, int unlocked = 0,
        int piece = None, string? noted = null)
    {
        // The rows become one string whose index gives the key, column first: index 7 is cell 1_1,
        // the second cell of the second row from the bottom.
        var run = new BrimbleUserTimuData
        {
            unlocked = true,
            score = score,
            revokeCount = 3,
            refreshCount = refreshes,
            unlockShapeIndex = unlocked,
            shapeData = new() { beixuanData = new() { ids = candidates }, yulanData = new() { ids = [Square, Square, Square] } },
            mapData = new()
            {
                mapDic = rows.Replace(" ", "").Index().ToDictionary(
                    cell => $"{cell.Index % 6}_{cell.Index / 6}",
                    cell => Cell(cell.Item switch { '#' => "8_0", 't' => "0_2", 'c' => "4_0", 'q' => "2_2 2_3", _ => "" })),
            },
        };
        // The id is swapped after the cell is built, because the rule could not look up an unknown
        // piece. Cell 0_0 must already hold a piece, so the rows must not start with a dot.
        if (piece != None) run.mapData.mapDic["0_0"].chips[0] = run.mapData.mapDic["0_0"].chips[0] with { id = piece };
        var save = Json.Write(new BrimbleUserData { hasGuide = true, userLevelDatas = [new() { paidScore = paid, timuDatas = [run] }] });
        var app =
            TestApp.InGame("Brimble", options: new TestOptions
            {
                Saved = { ["Brimble.data"] = save.Replace(",\"paidScore\":0", "") },
                Expected = noted == null ? [] : [noted],
            });
        screen = new BrimbleScreen(app);
        return app;
    }

}
