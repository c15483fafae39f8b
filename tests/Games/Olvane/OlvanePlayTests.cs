/*
 * Plays the picture sudoku with a simulated pointer and checks the grid, the score, the count of
 * empty cells and what shows on the stage. A typical test calls `Start` with a board of its own,
 * drags pictures from the shelf with `Place`, waits until a refusal would be over, and reads the
 * board again through `Look`. `PicturesAt` checks the visible pictures apart from the grid's
 * numbers. The held picture and the permission to drag are static members of `SudokuCellDrag`, so
 * they can outlast a board or an app, which some tests check. Other tests cover the score alone
 * and unusual config data.
 */
using Orvix.Dev.Olvane;
using Orvix.Games.Olvane;

namespace Orvix.Tests;

/// <summary>The picture sudoku through the pointer, on one small board with boxes of two by two.</summary>
public class OlvanePlayTests
{
    //   . 2 3 .      The only 4 that the top left cell sees is in its box, not in its row or column; it sees a 2 in both.
    //   3 4 1 2      The top right and bottom left cells share neither row, column nor box: both take a 4.
    //   2 1 4 3
    //   . 3 2 1
    const string Cells = "[0,2,3,0,3,4,1,2,2,1,4,3,0,3,2,1]";
    /// <summary>
    /// Positions in the row by row array: with a side of 4, cell 12 is row 3, column 0.
    /// </summary>
    const int TopLeft = 0, TopRight = 3, BottomLeft = 12;

    //   . . 3 .      Each rule on a board of its own: the top left cell sees a 3 in its row alone, a 2 in its column
    //   . 4 1 2      alone and a 4 in its box alone; the top right cell sees no 4 at all.
    //   2 1 4 3
    //   . 3 2 1
    const string Apart = "[0,0,3,0,0,4,1,2,2,1,4,3,0,3,2,1]";

    /// <summary>
    /// The picture for each holder appears in that one place only, so a rule that was left out
    /// would let exactly its own case through.
    /// </summary>
    [Theory]
    [InlineData("its row", TopLeft, 3, false)]
    [InlineData("its column", TopLeft, 2, false)]
    [InlineData("its box", TopLeft, 4, false)]
    [InlineData("none of them", TopLeft, 1, true)]
    [InlineData("none of them", TopRight, 4, true)]
    public void A_picture_is_refused_where_its_row_column_or_box_holds_it_and_a_refusal_costs_two_points(
        string holder, int cell, int picture, bool accepted)
    {
        using var app = Start(Apart);
        Place(app, cell, picture);
        app.Wait(OlvaneKit.PastRefusal());
        Assert.True((accepted ? picture : 0) == Look(app).Grid.Cells[cell],
            $"A {picture} that {holder} holds was {(accepted ? "refused" : "taken")}.");
        // The board starts with five empty cells and 50 points. An accepted picture lowers only
        // the count, to 4; a refused one lowers only the score, to 48.
        Assert.Equal((accepted ? 50 : 48, accepted ? 4 : 5), (Board(app).score, Board(app).leftCount));
    }

    //   1 2 . | . 5 6      A board of six, with boxes of two rows by three columns. The fourth cell of the top row
    //   4 5 6 | 1 2 3      sees a 3 in its box alone, and a 4 only in the box at the bottom left, which is not its own.
    //   ------+------
    //   2 3 1 | 5 6 4
    //   5 6 4 | 2 3 1
    //   ------+------
    //   3 1 2 | 6 4 5
    //   6 4 5 | . 1 2
    const string Wide = "[1,2,0,0,5,6,4,5,6,1,2,3,2,3,1,5,6,4,5,6,4,2,3,1,3,1,2,6,4,5,6,4,5,0,1,2]";

    /// <summary>
    /// The 3 tells a box of two rows by three columns from one turned on its side: three rows by
    /// two columns would join cells 2, 3, 8, 9, 14 and 15, none of which holds a 3, and the picture
    /// would be taken.
    /// </summary>
    [Theory]
    [InlineData(3, false, "its own box holds a 3, and neither its row nor its column does")]
    [InlineData(4, true, "only the box at the bottom left holds a 4")]
    public void On_a_board_of_six_a_box_is_two_rows_by_three_columns(int picture, bool accepted, string where)
    {
        using var app = Start(Wide, layout: 3);
        Place(app, 3, picture);
        app.Wait(OlvaneKit.PastRefusal());
        Assert.True((accepted ? picture : 0) == Look(app).Grid.Cells[3],
            $"The box rule on a board of six, with boxes of two rows by three columns: a {picture} in the top row's fourth cell, where " +
            $"{where}, must be {(accepted ? "taken" : "refused")}, and it was {(accepted ? "refused" : "taken")}.");
    }

    [Fact]
    public void The_pictures_that_clash_with_a_refused_one_react_and_the_refused_one_goes_once_its_sounds_are_over()
    {
        using var app = Start();
        Place(app, TopLeft, 2);
        var reacting = PicturesAt(app).Where(picture => picture.Rig.Current?.Name == "error1").Select(picture => picture.Cell);
        // The 2 in cell 1 shares the row and the box of the top left cell, and the 2 in cell 8 its
        // column. The 3 and the 4 in the same box must stay calm.
        Assert.Equal([1, 8], reacting.Order());
        var refused = TestApp.All<SudokuCellSkeletonGraphic>().Single(item => item.skeleton.Current?.Name == "error0");
        var audio = refused.dragAudio;
        // The bump, the pause and the second sound, measured on the clips that the refused picture
        // itself carries.
        var sounds = audio.errorAudios1[0]!.Length + 0.2f + audio.errorAudios2[0]!.Length;
        Assert.True(refused.skeleton.Current!.Duration > sounds, "The refused picture goes before its sounds end.");
        // Part of the refusal has passed during `Place`, so its full length and a little more is
        // sure to reach beyond its end.
        app.Wait(refused.skeleton.Current.Duration + 0.1f);
        Assert.False(refused.IsAlive);
    }

    [Fact]
    public void The_same_picture_may_stand_twice_apart_and_the_full_board_cheers_row_by_row_and_scores()
    {
        using var app = Start();
        // The refused 2 is there for the score: it makes the result differ from a perfect 100.
        Place(app, TopLeft, 2);
        Place(app, TopLeft, 1);
        Place(app, TopRight, 4);
        Place(app, BottomLeft, 4);
        // A cell cheers when its picture swells.
        List<int> cheered = [];
        // The condition does two jobs: while it waits for the result it also notes the cells that
        // swell, each at its first sighting only, so the list keeps the order in which they began.
        app.WaitUntil(() =>
        {
            foreach (var cell in TestApp.All<SudokuCellTarget>())
            {
                if (cell.cellDrag!.tazuAnimator.Node.Scale.X > 1.05f && !cheered.Contains(cell.info.index)) cheered.Add(cell.info.index);
            }
            return app.Shows<OlvaneGameoverView>();
        }, "the result", seconds: 6);
        Assert.Equal(Enumerable.Range(0, 16), cheered);
        // One refusal leaves 28 of 30 points, and 28 / 30 is 93.3 percent, shown as 93.
        Assert.Equal(93, Game(app).score);
        Assert.Equal(3, Game(app).userData.GetCoin(1, 0));
    }

    [Fact]
    public void A_placed_picture_lifted_and_put_back_costs_nothing_and_one_let_go_elsewhere_empties_its_cell()
    {
        using var app = Start();
        Place(app, TopRight, 4);
        var cell = Look(app).Centre(TopRight);
        OutAndBack(app, cell);
        app.Wait(OlvaneKit.PastRefusal());
        // Lifting and returning must cancel out: the 4 is back, no points are gone, and two of the
        // three empty cells are still to fill.
        Assert.Equal((4, 30, 2), (Look(app).Grid.Cells[TopRight], Board(app).score, Board(app).leftCount));

        // This point lies to the left of the board, level with the cell, so the picture is let go
        // over no cell at all.
        app.Drag(cell, new Vector2(Look(app).Cells.Min.X - 150, cell.Y));
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal((0, 30, 3), (Look(app).Grid.Cells[TopRight], Board(app).score, Board(app).leftCount));
        // The grid's shelf and the pictures on the stage are counted separately, since a returned
        // picture could leave a spare or a gap that only one of them shows.
        Assert.Equal(4, Look(app).Shelf.Count);
        Assert.Equal(4, PicturesAt(app, onShelf: true).Count());
    }

    [Fact]
    public void Drops_on_filled_cells_cost_nothing_and_a_tap_on_a_placed_picture_takes_it_off_for_free()
    {
        using var app = Start();
        Place(app, TopRight, 4);
        // Both drops would also break the rules: the column of the top right cell holds a 1, and
        // so does the row of cell 5. Were they judged as refusals, the score would be 26 and not
        // 30, so this shows that a filled cell is passed over before the rules are applied.
        Place(app, TopRight, 1);
        Place(app, 5, 1);
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal(("0,2,3,4,3,4,1,2,2,1,4,3,0,3,2,1", 30, 2), (Look(app).ToString(), Board(app).score, Board(app).leftCount));

        // The picture never leaves its cell, so the cell sees no fresh arrival: it is let go as if off the board.
        app.TapAt(Look(app).Centre(TopRight));
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal((0, 30, 3), (Look(app).Grid.Cells[TopRight], Board(app).score, Board(app).leftCount));
        Assert.Equal(4, PicturesAt(app, onShelf: true).Count());
    }

    [Fact]
    public void A_picture_that_fits_is_taken_even_where_it_leaves_a_cell_that_nothing_fits()
    {
        //   . . 3      A 2 fits the top left cell, but then nothing fits the cell beside it:
        //   . . 1      its row holds 2 and 3, and its column a 1.
        //   3 1 2
        using var app = Start("[0,0,3,0,0,1,3,1,2]", layout: 0);
        // The 2 is judged only by the pictures already in its row and column, not by what the
        // board can still become.
        Place(app, 0, 2);
        Place(app, 1, 1);
        app.Wait(OlvaneKit.PastRefusal());
        // Four empty cells start at 40 points: the 2 fills one, and the refused 1 costs two points
        // and fills none.
        Assert.Equal(("2,0,3,0,0,1,3,1,2", 38, 3), (Look(app).ToString(), Board(app).score, Board(app).leftCount));
    }

    [Fact]
    public void A_held_picture_that_goes_with_its_board_holds_up_neither_the_next_board_nor_the_next_run()
    {
        // The app has a block of its own so that it is disposed while a picture is still held,
        // before the second app starts.
        using (var app = Start())
        {
            app.Press(Look(app).Shelf[1]);
            Assert.NotNull(SudokuCellDrag.curDrag);
            // The question starts anew under the finger, which lets go only once the picture it holds is gone.
            TestApp.All<OlvaneView>().Single().Chongwan();
            app.Frame();
            app.Release();
            app.WaitFor<OlvaneGameView>();
            app.Wait(0.3f);
            // `Place` reads the positions anew, so it aims at the shelf and cells of the restarted
            // board.
            Place(app, TopLeft, 1);
            Assert.Equal(1, Look(app).Grid.Cells[TopLeft]);
            // This press is never released: it leaves a held picture behind for the end of the
            // app.
            app.Press(Look(app).Shelf[2]);
        }
        using var next = Start();
        // `curDrag` is static, so a picture left over from the first app would still be here and
        // block the next drag.
        Assert.Null(SudokuCellDrag.curDrag);
        Place(next, TopLeft, 1);
        Assert.Equal(1, Look(next).Grid.Cells[TopLeft]);
    }

    [Fact]
    public void Given_pictures_stay_put_and_a_drop_off_the_board_leaves_the_shelf_full()
    {
        using var app = Start();
        var before = Look(app).ToString();
        // Cell 1 holds a given 2. Were it to move, the text of the board would change, and were it
        // judged in the top left cell, the score would.
        app.Drag(Look(app).Centre(1), Look(app).Centre(TopLeft));
        // Y grows upwards, so this point is 20 below the bottom edge, in the column of the top
        // left cell.
        Place(app, TopLeft, 1, at: new Vector2(Look(app).Centre(TopLeft).X, Look(app).Cells.Min.Y - 20));
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal((before, 30), (Look(app).ToString(), Board(app).score));
        Assert.Equal(4, PicturesAt(app, onShelf: true).Count());
    }

    [Fact]
    public void A_quick_drag_let_go_in_the_frame_it_arrives_lands_on_the_cell_under_it()
    {
        using var app = Start();
        var look = Look(app);
        app.Press(look.Shelf[1]);
        // Move and release are fed together with no frame between them, so the game meets the
        // arrival and the letting go at once. `MoveTo` over some time would not cover this.
        Input.FeedMove(look.Centre(TopLeft));
        Input.FeedRelease(look.Centre(TopLeft));
        app.Frame();
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal(1, Look(app).Grid.Cells[TopLeft]);
    }

    [Fact]
    public void A_refusal_that_ends_after_the_board_is_full_gives_one_result_and_nothing_can_be_dragged_after()
    {
        using var app = Start();
        // Unlike `Place`, this loop does not wait after a release, so the board is full while the
        // refused 2 is still playing.
        foreach (var (cell, picture) in (ReadOnlySpan<(int, int)>)[(TopLeft, 2), (TopLeft, 1), (TopRight, 4), (BottomLeft, 4)])
        {
            var shown = Look(app);
            app.Press(shown.Shelf[picture]);
            app.MoveTo(shown.Centre(cell));
            app.Release();
        }
        // Confirms the premise: without a refusal still under way, the rest would test nothing
        // about its late end.
        Assert.Contains(TestApp.All<SudokuCellSkeletonGraphic>(), item => item.skeleton.Current?.Name == "error0");
        // A tap on replay between the full board and its result must not keep the result from
        // coming.
        app.Tap("replay");
        app.WaitFor<OlvaneGameoverView>(seconds: 6);
        Assert.False(SudokuCellDrag.canDrag);

        var look = Look(app);
        OutAndBack(app, look.Centre(TopRight));
        // Long enough for a second ending to run its course, if the late refusal or the lifted
        // picture had set one off.
        app.Wait(SudokuGame.EndSeconds + OlvaneKit.PastRefusal());
        Assert.Single(TestApp.All<GameoverView>());
        Assert.Single(TestApp.All<OlvaneGameView>());
        Assert.Equal(look.ToString(), Look(app).ToString());
        app.Press(look.Shelf[2]);
        app.MoveTo(look.Centre(TopRight), 0.2f);
        // Checked before the release, because `curDrag` would be null afterwards in any case.
        Assert.Null(SudokuCellDrag.curDrag);
        app.Release();
    }

    [Fact]
    public void A_board_without_boxes_tests_rows_and_columns_only_and_colours_its_givens_alike()
    {
        //   1 2 3
        //   . . 1      The 3 may go below the 1 of its row's neighbour: nothing but rows and columns counts.
        //   3 1 2
        using var app = Start("[1,2,3,0,0,1,3,1,2]", layout: 0);
        Place(app, 4, 3);
        Place(app, 3, 2);
        app.Wait(OlvaneKit.PastRefusal());
        Assert.Equal([1, 2, 3, 2, 3, 1, 3, 1, 2], Look(app).Grid.Cells);
        // The pairs of given or not and colour are reduced to the distinct ones, so exactly two
        // are left only if the givens share one colour and the other cells another. This counts on
        // `info.id` staying 0 in a cell that the player fills.
        var colours = TestApp.All<SudokuCellTarget>().Select(cell => (cell.info.id != 0, cell.image.Color)).Distinct().ToList();
        Assert.Equal(2, colours.Count);
        Assert.Contains(colours, colour => colour.Item1 && colour.Color.A == 1);
        Assert.Contains(colours, colour => !colour.Item1 && colour.Color.A == 0);
    }

    [Fact]
    public void Boxes_colour_their_givens_and_filled_cells_stay_clear()
    {
        using var app = Start();
        Place(app, TopLeft, 1);
        var cells = TestApp.All<SudokuCellTarget>().ToDictionary(cell => cell.info.index);
        Assert.Equal(0, cells[TopLeft].image.Color.A);
        Assert.Equal(1, cells[1].image.Color.A);
        // Cells 1 and 5 lie in the top left box and cell 2 in the one beside it.
        Assert.Equal(cells[1].image.Color, cells[5].image.Color);
        Assert.NotEqual(cells[1].image.Color, cells[2].image.Color);
    }

    /// <summary>
    /// The result is the share of points left, in percent: 40 less 19 times 2 leaves 2, and 2 of 40
    /// is 5; 200 less 99 times 2 also leaves 2, which is 1 percent of 200.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 95)]
    [InlineData(40, 2, 90)]
    [InlineData(40, 19, 5)]
    [InlineData(200, 99, 1)]
    [InlineData(30, 0, 100)]
    public void The_score_is_kept_in_single_precision_and_never_falls_below_two_points(int maxScore, int refusals, int score)
    {
        var points = maxScore;
        for (var i = 0; i < refusals; i++) points = OlvaneScore.Refused(points);
        Assert.Equal(score, OlvaneScore.Final(points, maxScore));
    }

    [Fact]
    public void A_row_that_cannot_be_read_starts_nothing()
    {
        // The app stops at the level selection, so the unreadable row is met only when the level
        // is played, after the error has been announced as expected.
        using var app = TestApp.InSelect("Olvane", Rows("[1,2,oops]", 0));
        app.ExpectError("InitLevelAnswer ");
        app.PlayLevel(1);
        Assert.Single(app.Errors);
        Assert.False(app.Shows<OlvaneGameView>());
    }

    [Fact]
    public void The_first_layout_of_an_index_counts_and_only_the_first_round_of_a_question_is_played()
    {
        // Both rows belong to level 1 but use boards of different sizes, so the number of cells on
        // the stage tells which of them is played.
        OlvaneLevelTypeConfig[] rows =
        [
            new() { level = 1, sudokuIndex = 1, cellIdArrary = Cells },
            new() { level = 1, sudokuIndex = 0, cellIdArrary = "[1,2,3,0,0,1,3,1,2]" },
        ];
        var options = new TestOptions
        {
            Content =
            {
                ["olvane/config/OlvaneLevelTypeConfig.json"] = Json.Write(rows),
                ["olvane/config/OlvaneSudoku.json"] = Json.Write(new[]
                {
                    new OlvaneSudokuInfo { sudokuIndex = 0, row = 3, column = 3, colorArrary = "[0]" },
                    new OlvaneSudokuInfo { sudokuIndex = 1, row = 4, column = 4, palaceRow = 2, palaceColumn = 2, colorArrary = "[0,1,2,3]" },
                    new OlvaneSudokuInfo { sudokuIndex = 1, row = 5, column = 5, colorArrary = "[0]" },
                }),
            },
        };
        using var app = TestApp.InGame("Olvane", options: options);
        var model = (OlvaneModel)app.WaitFor<OlvaneGameView>().model;
        // Index 1 occurs twice in the layouts, with 4 rows and then with 5; the 4 shows that the
        // later one did not replace the first.
        Assert.Equal(4, model.sudokuInfoDic[1].row);
        Assert.Equal(2, Game(app).data.datas.Count);
        // Both rows are loaded, yet the stage has the 16 cells of the first; the second would have
        // 9.
        Assert.Equal(16, TestApp.All<SudokuCellTarget>().Count());
        // Asking twice for the same question must give the same data. The two results are compared
        // as JSON, by content and not by reference.
        Assert.Equal(Json.Write(model.InitTimuData(1, 0)), Json.Write(model.InitTimuData(1, 0)));
    }

    /// <summary>
    /// Replaces the questions with a single row for level 1; `layout` picks the board by its index
    /// among the layouts, which stay as they are.
    /// </summary>
    static TestOptions Rows(string cells, int layout) => new()
    {
        Content =
        {
            ["olvane/config/OlvaneLevelTypeConfig.json"] =
                Json.Write(new[] { new OlvaneLevelTypeConfig { level = 1, sudokuIndex = layout, cellIdArrary = cells } }),
        },
    };

    /// <summary>
    /// Returns once the game view is up and has had a moment to settle. The caller owns the app and
    /// must dispose it.
    /// </summary>
    static TestApp Start(string cells = Cells, int layout = 1)
    {
        var app = TestApp.InGame("Olvane", options: Rows(cells, layout));
        app.WaitFor<OlvaneGameView>();
        app.Wait(0.3f);
        return app;
    }

    static OlvaneGameView Game(TestApp app) => app.View<OlvaneGameView>()!;

    static SudokuGame Board(TestApp app) => Game(app).sudokuGame;

    static OlvaneKit.Look Look(TestApp app) => OlvaneKit.Read(app);

    /// <summary>
    /// The shelf is looked up by picture number. With `at` given, the picture is let go there and
    /// `cell` is ignored. The closing wait does not cover a refusal, so tests that need its end
    /// wait for `PastRefusal` themselves.
    /// </summary>
    static void Place(TestApp app, int cell, int picture, Vector2? at = null)
    {
        var look = Look(app);
        app.Press(look.Shelf[picture]);
        app.MoveTo(at ?? look.Centre(cell), 0.25f);
        app.Release();
        app.Wait(0.3f);
    }

    /// <summary>Lifts a placed picture out of its cell, and lets it go there again.</summary>
    static void OutAndBack(TestApp app, Vector2 cell)
    {
        app.Press(cell);
        // The way leads off the board on the left, so that the pointer truly leaves the cell and
        // arrives anew. There is no wait after the release; that is left to the caller.
        app.MoveTo(new Vector2(Look(app).Cells.Min.X - 150, cell.Y), 0.3f);
        app.MoveTo(cell, 0.3f);
        app.Release();
    }

    /// <summary>The pictures that show on the board, with their cells, or those on the shelf.</summary>
    static IEnumerable<(int Cell, RigView Rig)> PicturesAt(TestApp app, bool onShelf = false)
    {
        var look = Look(app);
        var shelf = Stage.Root.Descendants().Single(node => node is { Name: "shelf", IsActiveOnStage: true }).WorldRect;
        // Pictures that are inactive or already ending are left out, so one on its way off does
        // not count as present.
        foreach (var rig in Game(app).Node.AllBelow<RigView>().Where(rig => rig.Node.IsActiveOnStage && !rig.IsEnding))
        {
            var at = rig.Node.WorldRect.Centre;
            // A picture on the shelf has no cell, which -1 stands for.
            if (onShelf && shelf.Contains(at)) yield return (-1, rig);
            if (!onShelf && look.Cells.Contains(at))
            {
                // Rows are counted down from the top edge because Y grows upwards. With a pitch of
                // 100, a centre 50 from the left and 250 below the top is column 0, row 2, which
                // is cell 8 on a side of 4.
                var (column, row) = ((int)((at.X - look.Cells.Min.X) / look.Pitch), (int)((look.Cells.Max.Y - at.Y) / look.Pitch));
                yield return (row * look.Grid.Side + column, rig);
            }
        }
    }
}
