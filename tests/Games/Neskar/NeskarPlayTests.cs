/*
 * Plays the one-stroke puzzle in a running app by pressing, tapping and dragging on cells, then
 * reads the game view: the head's cell, the body segments behind it, the colours of the cells and
 * isDianJi, which is false while the head walks back and true when the board takes taps again.
 * Cells are numbered row * 6 + column. The head starts on the first cell of the stroke, so tests
 * tap from the second on, and a body of 4 means 5 cells covered. JumpTo and PlayTimu count puzzles
 * from 0, the comments from 1. Walks, hints and results take time, so the waits between taps are
 * part of each test.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Neskar;
using Orvix.Games.Neskar;

namespace Orvix.Tests;

/// <summary>The one-stroke puzzle through the pointer, on its shipped puzzles.</summary>
public class NeskarPlayTests
{
    // Level 1, puzzle 1: 19 20 21 15 9. Level 1, puzzle 3: 23 22 21 20 19 18 12 6 7 8 9 10 11 17.
    static readonly int[] L1P1 = [19, 20, 21, 15, 9];
    /// <summary>
    /// Runs along row 3 from column 5 to 0, through 12 to row 1, along it to column 5 and on to 17.
    /// Its 14 cells form a ring, as 17 also touches 23, so it can be covered the other way round
    /// too.
    /// </summary>
    static readonly int[] L1P3 = [23, 22, 21, 20, 19, 18, 12, 6, 7, 8, 9, 10, 11, 17];

    /// <summary>
    /// The waits lie half a second past a whole one, to leave time for the taps without reaching
    /// the next second. Up to 15 whole seconds give 100 and three stars, 16 to 40 give 61 and two,
    /// and from 41 on the score is 2 with one star.
    /// </summary>
    [Theory]
    [InlineData(15.5f, 100, 3)]
    [InlineData(16.5f, 61, 2)]
    [InlineData(40.5f, 61, 2)]
    [InlineData(41.5f, 2, 1)]
    public void A_solve_scores_by_the_whole_seconds_it_took(float wait, int score, int stars)
    {
        using var app = TestApp.InGame("Neskar");
        app.Wait(wait);
        TapAll(app, L1P1.Skip(1));
        app.WaitFor<NeskarGameoverView>(seconds: 3);
        Assert.Equal((score, stars), (Game(app).score, Game(app).userData.GetCoin(1, 0)));
    }

    [Fact]
    public void A_press_away_from_the_head_or_on_its_own_cell_shows_where_it_may_go_until_the_finger_lifts()
    {
        using var app = TestApp.InGame("Neskar");
        // Cell 21 is two steps from the head on 19; the other point lies 58 off the centre of 19
        // but still within that cell. Of the neighbours of 19 this puzzle holds just 20, so that
        // is the one cell to be coloured, and the head stays where it is.
        foreach (var press in (Vector2[])[At(21), At(19) + new Vector2(0, -58)])
        {
            app.Press(press);
            Assert.Equal([20], Coloured(app, NeskarFangKuai.color1));
            Assert.Equal((19, 0), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count));
            app.Release();
            Assert.Empty(Coloured(app, NeskarFangKuai.color1));
        }
    }

    [Fact]
    public void Neighbours_are_found_by_column_and_row_and_a_wall_blocks_both_ways()
    {
        using (var app = TestApp.InSelect("Neskar"))
        {
            // Level 4, puzzle 9 holds cells 11 and 12, the end of a row and the start of the next.
            app.JumpTo(4, 8);
            // 11 is column 5 of row 1 and 12 is column 0 of row 2, so numbers that differ by 1 are
            // no proof of a neighbour. 11 and 17 share column 5 and do touch.
            Assert.False(Game(app).IsCanDown(Cell(app, 11), Cell(app, 12), withWalls: false));
            Assert.False(Game(app).IsCanDown(Cell(app, 12), Cell(app, 11), withWalls: true));
            Assert.True(Game(app).IsCanDown(Cell(app, 11), Cell(app, 17), withWalls: false));
        }
        using (var app = TestApp.InSelect("Neskar"))
        {
            // Level 2, puzzle 11: a wall on the top side of cell 15, below cell 21.
            app.JumpTo(2, 10);
            // This puzzle brings in walls with a finding, which has to be closed before the board
            // can be tapped.
            app.Wait(1);
            app.CloseFinding();
            Assert.False(Game(app).IsCanDown(Cell(app, 15), Cell(app, 21), withWalls: true));
            Assert.False(Game(app).IsCanDown(Cell(app, 21), Cell(app, 15), withWalls: true));
            // Without walls the same step is allowed, which shows that the wall blocks it and not
            // the distance.
            Assert.True(Game(app).IsCanDown(Cell(app, 21), Cell(app, 15), withWalls: false));
            // The tap on 21 moves the head and leaves one segment; the tap on 15 is then refused
            // by the wall.
            TapAll(app, [21, 15]);
            Assert.Equal((21, 1), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count));
        }
    }

    [Fact]
    public void Every_wall_shown_blocks_the_step_between_its_two_cells_in_both_directions()
    {
        using var app = TestApp.InSelect("Neskar");
        var walls = 0;
        foreach (var info in app.WaitFor<SelectView>().model.levelInfos)
        {
            for (var timu = 0; timu < info.total; timu++)
            {
                app.JumpTo(info.level, timu);
                app.Wait(0.5f);
                while (app.CloseFinding()) app.Wait(0.5f);
                // The board is read back from what is shown, so the walls tested are those a
                // player sees.
                var puzzle = NeskarBoard.Look().Puzzle();
                // Hides the class's At inside this loop: it takes a place and returns the cell, so
                // column 3 of row 2 becomes cell 15.
                NeskarFangKuai At((int Column, int Row) place) => Cell(app, place.Row * NeskarGrid.Side + place.Column);
                // A wall at a place that is no cell of the puzzle has no pair of cells to step
                // between and is passed over.
                foreach (var (a, b) in puzzle.Walls.Where(wall => puzzle.Cells.Contains(wall.Item1) && puzzle.Cells.Contains(wall.Item2)))
                {
                    var question = $"L{info.level}-{timu + 1}";
                    Assert.True(Game(app).IsCanDown(At(a), At(b), withWalls: false), $"{question}: {a} and {b} are no neighbours.");
                    Assert.False(Game(app).IsCanDown(At(a), At(b), withWalls: true), $"{question}: the wall lets {a} step to {b}.");
                    Assert.False(Game(app).IsCanDown(At(b), At(a), withWalls: true), $"{question}: the wall lets {b} step to {a}.");
                    walls++;
                }
                app.Tap("btn_back");
            }
        }
        // Keeps the test from passing on an empty loop if the walls were no longer found.
        Assert.True(walls >= 4, $"Only {walls} walls between cells of their puzzles were found.");
    }

    [Fact]
    public void Tapping_the_first_segment_walks_the_head_back_a_step_at_a_time_and_frees_the_board_again()
    {
        using var app = TestApp.InGame("Neskar", timuIndex: 2);
        // Six taps after the start leave six segments behind the head.
        TapAll(app, L1P3.Skip(1).Take(6));
        app.TapAt(At(L1P3[0]));
        app.Wait(0.15f);
        // Between 2 and 5 segments means the walk back has begun and is not over, so the head does
        // not jump. During it isDianJi is false.
        Assert.InRange(Game(app).bodyInFangKaung.Count, 2, 5);
        Assert.False(Game(app).isDianJi);
        app.Wait(0.4f);
        Assert.Equal((L1P3[0], 0, true), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count, Game(app).isDianJi));
        TapAll(app, L1P3.Skip(1).Take(1));
        Assert.Equal(L1P3[1], Game(app).monster.thisFangKuai.index);
    }

    [Fact]
    public void Taps_in_the_moments_after_a_win_give_no_second_result()
    {
        using var app = TestApp.InGame("Neskar");
        TapAll(app, L1P1.Skip(1));
        // A tap on the body, a tap on the head's own cell and a hint: each could move the stroke
        // or bring a second win if the board still listened after the first.
        app.TapAt(At(20));
        app.TapAt(At(9));
        app.Tap("tip");
        // Long enough for a second win in those moments to show its result too.
        app.Wait(NeskarGameView.ResultDelay + 5 * TestApp.FrameSeconds);
        Assert.Single(TestApp.All<NeskarGameoverView>());
        // Five covered cells still make four segments, so the taps and the hint changed nothing.
        Assert.Equal(4, Game(app).bodyInFangKaung.Count);
        app.Wait(1);
        app.Tap("next");
        app.Wait(1);
        Assert.Empty(TestApp.All<NeskarGameoverView>());
        Assert.Equal((1, 1), (Game(app).level, Game(app).timuIndex));
    }

    [Fact]
    public void A_hint_pressed_during_a_long_retract_ends_with_the_head_on_the_start_and_the_board_live()
    {
        using var app = TestApp.InSelect("Neskar");
        // Level 4, puzzle 6 has 26 cells.
        app.JumpTo(4, 5);
        var stroke = Game(app).Stroke;
        // Twenty of the 26 cells make the walk back long enough for the hint to be pressed in the
        // middle of it.
        TapAll(app, stroke.Skip(1).Take(20));
        app.TapAt(At(stroke[0]));
        app.Wait(0.3f);
        app.Tap("tip");
        app.Wait(2);
        // Whatever the two do to each other, the board has to come to rest with no body, the head
        // on the start and taps accepted; the tap below proves that last point.
        Assert.Equal((stroke[0], 0, true), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count, Game(app).isDianJi));
        TapAll(app, stroke.Skip(1).Take(1));
        Assert.Equal(stroke[1], Game(app).monster.thisFangKuai.index);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_hint_plays_the_stored_stroke_and_gives_the_board_back_while_the_clock_runs()
    {
        using var app = TestApp.InGame("Neskar");
        TapAll(app, [20, 21]);
        app.Tap("tip");
        app.Wait(0.35f);
        // The body has gone, and the stroke is laid again from the start.
        Assert.Equal(L1P1.Take(Game(app).bodyInFangKaung.Count), Game(app).bodyInFangKaung.Select(cell => cell.index));
        var clock = Game(app).timeIndex;
        // Past the hint and the result that a hint taken for a win would bring.
        app.Wait(NeskarGameView.TipStepSeconds * L1P1.Length + NeskarGameView.ResultDelay);
        // The hint covered the whole puzzle, yet it counts as no win: the head is back on 19 and
        // the player may start over.
        Assert.Equal((19, 0, true), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count, Game(app).isDianJi));
        Assert.True(Game(app).timeIndex > clock);
        Assert.False(app.Shows<NeskarGameoverView>());
        // The hint laid the guide's four segments, which ends the first-time guide.
        Assert.True(Game(app).userData.hasShowGuide);
        Assert.Null(Game(app).hand.OrNull());
    }

    [Fact]
    public void Laying_the_first_four_stored_steps_ends_the_first_time_guide_for_good()
    {
        // The second puzzle shows no hand, but laying its first steps ends the guide all the same.
        // Puzzle 1, which shows the hand to a new player, then comes up without it.
        using var app = TestApp.InSelect("Neskar");
        app.JumpTo(1, 1);
        Assert.Null(Game(app).hand.OrNull());
        TapAll(app, [19, 25, 26, 27]);
        Assert.True(Game(app).userData.hasShowGuide);
        app.Tap("btn_back");
        app.PlayTimu(1, 0);
        app.Wait(1);
        Assert.Null(Game(app).hand.OrNull());
    }

    [Fact]
    public void The_guide_hand_walks_the_first_steps_until_they_are_laid()
    {
        using var app = TestApp.InGame("Neskar");
        Assert.NotNull(Game(app).hand.OrNull());
        app.Wait(0.8f);
        // The hand hangs two nodes below the cell it points at, hence the two parents. It may be
        // on 20, 21, 15 or 9, whichever step it has reached.
        Assert.Contains(Game(app).hand!.Node.Parent!.Parent!.Get<NeskarFangKuai>()!.index, L1P1.Skip(1).Take(4));
        // Three of the four steps are laid, which is not enough to end the guide.
        TapAll(app, [20, 21, 15]);
        Assert.NotNull(Game(app).hand.OrNull());
        Assert.False(Game(app).userData.hasShowGuide);
    }

    [Fact]
    public void The_last_cell_begins_a_back_trace_from_level_2_on_and_is_an_ordinary_cell_in_level_1()
    {
        using (var app = TestApp.InGame("Neskar"))
        {
            // Cell 9 ends the stroke of this puzzle, but in level 1 pressing it does the same as
            // pressing a distant cell: it shows the way on from the head in color1.
            app.Press(At(9));
            Assert.Equal([20], Coloured(app, NeskarFangKuai.color1));
            Assert.Empty(Coloured(app, NeskarFangKuai.color2));
            app.Release();
        }
        using (var app = TestApp.InGame("Neskar", level: 2))
        {
            // Level 2, puzzle 1: 13 19 20 14 15 21 22 28; the trace follows the finger back from 28.
            app.Press(At(28));
            app.MoveTo(At(22), 0.1f);
            app.MoveTo(At(21), 0.1f);
            // Coloured sorts by cell number, so the expected list is ascending and says nothing
            // about the order of the trace. Moving the finger from 21 back to 22 shortens the
            // trace by one.
            Assert.Equal([21, 22, 28], Coloured(app, NeskarFangKuai.color2));
            app.MoveTo(At(22), 0.1f);
            Assert.Equal([22, 28], Coloured(app, NeskarFangKuai.color2));
            Assert.Empty(Coloured(app, NeskarFangKuai.color1));
            app.Release();
            Assert.Empty(Coloured(app, NeskarFangKuai.color2));
            // The trace is colour alone; it lays no body and is gone when the finger lifts.
            Assert.Empty(Game(app).bodyInFangKaung);
        }
    }

    [Fact]
    public void The_held_head_follows_the_finger_to_neighbours_only_and_pulls_its_body_back()
    {
        using var app = TestApp.InGame("Neskar", timuIndex: 2);
        app.Press(At(L1P3[0]));
        foreach (var cell in L1P3.Skip(1).Take(4)) app.MoveTo(At(cell), 0.1f);
        Assert.Equal(L1P3[4], Game(app).monster.thisFangKuai.index);
        // Straight over a cell two steps away, then straight back onto the body.
        app.MoveTo(At(L1P3[6]));
        // The finger is now on 12, diagonally below the head on 19, so nothing moves, although 12
        // comes two steps later in the stroke.
        Assert.Equal((L1P3[4], 4), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count));
        app.MoveTo(At(L1P3[2]));
        // The head walks back from 19 over 20 to 21, which needs a moment before the state can be
        // read.
        app.Wait(0.3f);
        Assert.Equal((L1P3[2], 2), (Game(app).monster.thisFangKuai.index, Game(app).bodyInFangKaung.Count));
        app.Release();
    }

    [Fact]
    public void Every_cell_covered_wins_even_in_another_order_than_the_stored_stroke_and_not_one_cell_before()
    {
        using var app = TestApp.InGame("Neskar", timuIndex: 2);
        // Goes round the ring the other way, from 23 to 17 first. With the start that covers 13 of
        // the 14 cells and leaves 22 for the last tap.
        TapAll(app, [17, 11, 10, 9, 8, 7, 6, 12, 18, 19, 20, 21]);
        app.Wait(NeskarGameView.ResultDelay + 5 * TestApp.FrameSeconds);
        Assert.False(app.Shows<NeskarGameoverView>(), "The puzzle was won with a cell left.");
        TapAll(app, [22]);
        app.WaitFor<NeskarGameoverView>(seconds: 3);
        Assert.Equal(3, Game(app).userData.GetCoin(1, 2));
    }

    [Fact]
    public void The_first_play_writes_the_progress_tree_and_a_finding_shows_once()
    {
        using var app = TestApp.InSelect("Neskar");
        var file = JsonNode.Parse(File.ReadAllText(app.DataPath("Neskar.data")))!;
        // Three flags, one for each finding, all unset before a puzzle has been opened.
        Assert.Equal("[false,false,false]", file["hasShowNewFindings"]!.ToJsonString());
        Assert.Equal((false, "[]"), ((bool)file["hasShowGuide"]!, file["hasGuides"]!.ToJsonString()));
        // Index 8 is puzzle 9 of level 1, the first with a flag and so the first with a finding.
        app.JumpTo(1, 8);
        app.Wait(1);
        Assert.True(app.CloseFinding());
        Assert.NotEmpty(NeskarBoard.Named("flag"));
        app.Tap("btn_back");
        app.PlayTimu(1, 8);
        app.Wait(1);
        Assert.False(app.CloseFinding());
        // Read again from disk, because the parsed tree above is a snapshot of the earlier state.
        file = JsonNode.Parse(File.ReadAllText(app.DataPath("Neskar.data")))!;
        Assert.Equal("[true,false,false]", file["hasShowNewFindings"]!.ToJsonString());
    }

    [Fact]
    public void The_pause_panel_keeps_the_board_from_the_finger_and_stops_the_clock()
    {
        using var app = TestApp.InGame("Neskar");
        app.Tap("pause");
        // The same tap is tried under the pause panel and after resuming. Had the panel let it
        // through, the head would be on 20 already and three seconds would be on the clock.
        app.TapAt(At(20));
        app.Wait(3);
        Assert.Equal((19, 0), (Game(app).monster.thisFangKuai.index, Game(app).timeIndex));
        app.Tap("resume");
        app.TapAt(At(20));
        Assert.Equal(20, Game(app).monster.thisFangKuai.index);
    }

    [Fact]
    public void A_question_without_its_row_does_not_start()
    {
        // The rows cover timuIndex 1 to 9, so the first question, index 0, has none.
        var rows = Enumerable.Range(1, 9).Select(index => new NeskarLevelTypeConfig { level = 1, timuIndex = index });
        using var app = TestApp.InSelect("Neskar",
            new TestOptions { Content = { ["neskar/config/NeskarLevelTypeConfig.json"] = Json.Write(rows.ToList()) } });
        app.ExpectError("InitLevelAnswer ");
        app.PlayLevel(1);
        Assert.Single(app.Errors);
        Assert.True(app.Shows<NeskarSelectView>());
    }

    [Fact]
    public void The_tables_give_each_puzzle_its_specials()
    {
        var tables = new YiBiHuaData();
        // 0 and 5 lie just outside the levels 1 to 4 and give null. The specials below count
        // levels and puzzles from 0 instead, so (0, 8) is puzzle 9 of level 1.
        Assert.Null(tables.GetFangKuai(0));
        Assert.Null(tables.GetFangKuai(5));
        // A flag comes without a cell or a side, so both are -1; a wall names its cell and side.
        Assert.Equal([(TeShuType.QiZi, -1, -1)], tables.GetTeShuGuanQia(0, 8).Select(Special));
        Assert.Equal([(TeShuType.ZhangAi, 21, 0), (TeShuType.ZhangAi, 21, 3)], tables.GetTeShuGuanQia(3, 1).Select(Special));
        Assert.Empty(tables.GetTeShuGuanQia(3, 9));
        Assert.Empty(tables.GetTeShuGuanQia(0, 0));
    }

    [Fact]
    public void The_builder_makes_a_round_for_each_row_with_its_guide_step()
    {
        // No rows make an empty list of rounds, not a null. A row that sets no guide keeps -1, as
        // the second one below shows.
        Assert.Empty(NeskarLevelInfo.InitLevelAnswer(() => [])!.datas);
        var rows = NeskarLevelInfo.InitLevelAnswer(() => [new() { guide = 2 }, new()])!.datas;
        Assert.Equal([2, -1], rows.Select(round => round.guide));
    }

    static (TeShuType, int, int) Special(TeShuGuanQia special) => (special.teShuType, special.posIndex, special.rotationIndex);

    static NeskarGameView Game(TestApp app) => app.View<NeskarGameView>()!;

    static NeskarFangKuai Cell(TestApp app, int index) => Game(app).fangKuais.Single(cell => cell.index == index);

    /// <summary>
    /// Looks the cell up again at each call, and Single fails if the number is missing or found
    /// twice.
    /// </summary>
    static Vector2 At(int index) => TestApp.All<NeskarFangKuai>().Single(cell => cell.index == index).Node.WorldPosition;

    static void TapAll(TestApp app, IEnumerable<int> cells)
    {
        foreach (var cell in cells) app.TapAt(At(cell));
    }

    static List<int> Coloured(TestApp app, Color colour) =>
        [.. Game(app).fangKuais.Where(cell => cell.button.Color == colour).Select(cell => cell.index).Order()];
}
