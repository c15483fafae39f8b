/*
 * Plays one five-by-five board through simulated presses, drags and taps, then compares the game's
 * records with what is drawn. Start launches the game with a config table of a single row, and At
 * turns cell coordinates into world positions for the input. UseProp and PlayDemo wrap the longer
 * gestures. The piece constants hold starting centres and do not follow a piece, so a test that
 * has moved one must add the shift itself.
 */
using Orvix.Dev.Tollip;
using Orvix.Games.Tollip;

namespace Orvix.Tests;

/// <summary>The kitten puzzle through the pointer, on one small board.</summary>
public class TollipPlayTests
{
    //   . . . . .
    //   . . . C .      A and C stand in the way of the kitten K, and B is a long plank.
    //   K K A C .      The solution: A up two, C down two, the kitten out.
    //   . . A . .
    //   B B B . .
    const string Planks = "[[2.5,2,1,2],[1.5,0.5,0,3],[3.5,3,1,2]]";

    /// <summary>
    /// Centres in cells, counted from the lower left corner. They must agree with Planks, where A,
    /// B and C are indices 0, 1 and 2.
    /// </summary>
    static readonly Vector2 Kitten = new(1, 2.5f), A = new(2.5f, 2), B = new(1.5f, 0.5f), C = new(3.5f, 3);

    /// <summary>
    /// The optimum scores 100 and fewer steps score more, which a bomb makes possible. An extra
    /// step costs less on a longer board: three over 5 cost 12, one over 7 costs 3.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 100)]
    [InlineData(8, 5, 88)]
    [InlineData(3, 5, 108)]
    [InlineData(8, 7, 97)]
    [InlineData(99, 5, 4)]
    [InlineData(999, 40, 1)]
    public void The_score_follows_the_steps_and_is_never_zero(int steps, int optimum, int score) =>
        Assert.Equal(score, TollipScore.Of(steps, optimum));

    /// <summary>
    /// C starts at height 3 with two free cells below it. A drag of 0.4 falls back, 0.6 goes on to
    /// 2, and 5 stops at the floor with its centre at 1, still as one step.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 3f, 0)]
    [InlineData(-0.6f, 2f, 1)]
    [InlineData(-5f, 1f, 1)]
    public void A_slow_drag_snaps_to_the_nearest_free_cell_and_counts_if_that_is_a_new_one(float cells, float endsAt, int steps)
    {
        using var app = Start();
        app.Drag(At(app, C), At(app, C + new Vector2(0, cells)), seconds: 1);
        app.Wait(0.4f);
        Assert.Equal((endsAt, steps), ((float)Game(app).banzis[2].obstacleInfo.y, Game(app).BuShuIndex));
    }

    [Fact]
    public void A_short_flick_is_free_and_a_press_during_its_snap_meets_the_settled_board()
    {
        using var app = Start();
        app.Press(At(app, C));
        // The pointer moves a short way and lets go at once, yet C runs on to the floor, from 3 to
        // 1.
        app.MoveTo(At(app, C) - new Vector2(0, 30));
        app.Release();
        // C is still on its way into the cell that B could have slid to.
        TollipKit.Slide(app, At(app, B), Vector2.UnitX);
        (double, double, int)[] expected = [(2.5, 2, 2), (1.5, 0.5, 3), (3.5, 1, 2)];
        Assert.Equal(expected, Records(app));
        // Compares the drawing as well as the records, as either could be right while the other
        // lags.
        Assert.Equal(expected, Shown(app));
        Assert.Equal("0/3", TestApp.All<Text>().Single(text => text.Node.Name == "steps").Plain);
    }

    [Fact]
    public void The_bomb_clears_a_plank_once_and_the_demo_plays_on_without_it()
    {
        using var app = Start(blue: "[0]");
        TollipKit.OpenGifts(app);
        UseProp(app, "bomb", A);
        // The plank must stop taking hits at once, before its removal has played out.
        Assert.Null(Input.HitTest(At(app, A)));
        app.Wait(1);
        // The single bomb is spent, so this second use must leave C in place.
        UseProp(app, "bomb", C);
        Assert.Equal([1, 2], Game(app).banzis.Keys);

        PlayDemo(app);
        TollipKit.Slide(app, At(app, C), new Vector2(0, -2));
        TollipKit.Slide(app, At(app, Kitten), new Vector2(3, 0));
        app.WaitFor<TollipGameoverView>();
        // Two steps where the stored solution needs three, hence more than 100.
        Assert.Equal(107, Game(app).score);
        Assert.Equal([true, false], Game(app).userData.hasShowNewFindings);
    }

    [Fact]
    public void The_axe_shortens_only_a_long_plank_and_nothing_moves_during_its_stroke()
    {
        using var app = Start(blue: "[1]");
        TollipKit.OpenGifts(app);
        // A is two cells long, so the axe must refuse it and remain available for B.
        UseProp(app, "axe", A);
        UseProp(app, "axe", B);
        app.Wait(0.55f);
        // Both the drag and the tap on the demo button fall within the stroke. The records below
        // show that A stayed, and the reachable demo button that no demo began.
        app.Drag(At(app, A), At(app, A - Vector2.UnitY), seconds: 0.1f);
        app.TapAt(Game(app).yanshiButton.Node.WorldPosition);
        app.Wait(0.5f);
        // B keeps its left end: length 3 around 1.5 becomes length 2 around 1, which frees the
        // cell under A.
        Assert.Equal([(2.5, 2, 2), (1, 0.5, 2), (3.5, 3, 2)], Records(app));
        Assert.NotNull(app.Reachable("demo"));

        PlayDemo(app);
        // Works only if the cell cut from B is really free, and still so after the demo.
        TollipKit.Slide(app, At(app, A), -Vector2.UnitY);
        Assert.Equal(1, Game(app).banzis[0].obstacleInfo.y);
    }

    [Fact]
    public void The_demo_is_free_and_gives_the_board_back_as_the_child_left_it()
    {
        using var app = Start();
        TollipKit.Slide(app, At(app, C), -Vector2.UnitY);
        var before = TollipKit.Look(app);
        PlayDemo(app);
        // Compares which cells are occupied, not which letter occupies them.
        Assert.Equal(before.Cells.Select(char.IsLetter), TollipKit.Look(app).Cells.Select(char.IsLetter));
        Assert.Equal(1, Game(app).BuShuIndex);
        Assert.False(app.Shows<TollipGameoverView>());
    }

    [Fact]
    public void The_guide_lets_only_its_piece_move_and_goes_on_when_that_has_arrived()
    {
        using var app = Start(guide: 0);
        Assert.Null(app.Reachable("demo"));
        // The guide begins with A, so this otherwise legal slide of C must be ignored.
        TollipKit.Slide(app, At(app, C), new Vector2(0, -2));
        Assert.Equal(0, Game(app).BuShuIndex);
        TollipKit.Slide(app, At(app, A), new Vector2(0, 2));
        // Only half of the guided move of two cells, so the guide must stay on C until the second
        // slide completes it.
        TollipKit.Slide(app, At(app, C), -Vector2.UnitY);
        Assert.Same(Game(app).banzis[2], Game(app).curGuide);
        TollipKit.Slide(app, At(app, C - Vector2.UnitY), -Vector2.UnitY);
        Assert.Same(Game(app).cat, Game(app).curGuide);
    }

    [Fact]
    public void Winning_during_the_nudge_ends_its_sound_and_the_demo_button_and_all_later_nudges()
    {
        using var app = Start();
        TollipKit.Slide(app, At(app, A), new Vector2(0, 2));
        TollipKit.Slide(app, At(app, C), new Vector2(0, -2));
        var meow = Game(app).sounds.xiaomao_audio;
        // With the way out clear, waits one second beyond the longest gap so that a nudge is sure
        // to fall due.
        app.WaitUntil(() => meow.IsPlaying, "the nudge", seconds: TollipGameView.LongestNudgeGap + 1);
        TollipKit.Slide(app, At(app, Kitten), new Vector2(3, 0));
        Assert.False(meow.IsPlaying);
        // A tap on the demo button after the win must not start a demo; the replay button staying
        // in reach shows that.
        app.Tap("demo");
        Assert.NotNull(app.Reachable("replay"));

        app.Tap("again");
        // Waiting for a nudge has to time out, which is how its absence is proved. The view is
        // looked up afresh on each poll, since the round has been restarted.
        Assert.Throws<CheckFailedException>(() => app.WaitUntil(() => Game(app).sounds.xiaomao_audio.IsPlaying, "a nudge",
            seconds: TollipGameView.LongestNudgeGap + 1));
    }

    /// <summary>One cell short of the exit the kitten stays on the board and takes input; covering the exit columns it leaves.</summary>
    [Fact]
    public void The_kitten_leaves_only_from_the_exit_columns()
    {
        using var app = Start();
        TollipKit.Slide(app, At(app, A), new Vector2(0, 2));
        TollipKit.Slide(app, At(app, C), new Vector2(0, -2));
        // Centre 1 moves to 3, so the kitten covers columns 2 and 3 of 0 to 4.
        TollipKit.Slide(app, At(app, Kitten), new Vector2(2, 0));
        // Long enough for the snap and a whole run out, so a kitten leaving too early would be
        // caught.
        app.Wait(Piece.SnapSeconds + Cat.RunOutSeconds);
        Assert.False(app.Shows<TollipGameoverView>(), "The kitten left the board one cell short of the exit.");
        Assert.True(Game(app).TakesInput, "The board stopped taking input with the kitten one cell short of the exit.");

        TollipKit.Slide(app, At(app, Kitten + new Vector2(2, 0)), Vector2.UnitX);
        // Input must end as soon as the kitten arrives, before the game-over view appears.
        Assert.False(Game(app).TakesInput, "The board still takes input with the kitten at the exit.");
        app.WaitFor<TollipGameoverView>(seconds: Cat.RunOutSeconds + 1);
        // The kitten's two slides count separately, making four steps against an optimum of three.
        Assert.Equal(TollipScore.Of(4, 3), Game(app).score);
    }

    [Fact]
    public void A_row_that_cannot_be_read_starts_nothing()
    {
        // A height that is not a number must give one error and leave the player in the level
        // selection.
        using var app = TestApp.InSelect("Tollip", Board(new TollipLevelTypeConfig { level = 1, y = "high" }));
        app.ExpectError("InitLevelAnswer ");
        app.PlayLevel(1);
        Assert.Single(app.Errors);
        Assert.True(app.Shows<TollipSelectView>());
    }

    static TestOptions Board(TollipLevelTypeConfig row) =>
        new() { Content = { ["tollip/config/TollipLevelTypeConfig.json"] = Json.Write(new[] { row }) } };

    /// <summary>
    /// By default there is no blue gift and no guide, which -1 switches off. The two stored moves
    /// plus the kitten's slide make the optimum of 3.
    /// </summary>
    static TestApp Start(string blue = "", int guide = -1) => TestApp.InGame("Tollip", options: Board(new TollipLevelTypeConfig
    {
        level = 1,
        w = 5,
        h = 5,
        y = "2.5",
        catX = "1",
        obstacleArrary = Planks,
        moveArrary = "[[0,0,2],[2,0,-2]]",
        bluePropArrary = blue,
        guide = guide,
    }));

    static TollipGameView Game(TestApp app) => app.View<TollipGameView>()!;

    static Vector2 At(TestApp app, Vector2 cell) => TollipKit.Cells(app).Min + cell * TollipKit.CellSize;

    static IEnumerable<(double, double, int)> Records(TestApp app) =>
        Game(app).banzis.Values.Select(plank => (plank.obstacleInfo.x, plank.obstacleInfo.y, plank.obstacleInfo.l));

    /// <summary>Each plank's centre and length in cells, as it is drawn.</summary>
    static IEnumerable<(double, double, int)> Shown(TestApp app) => Game(app).banzis.Values.Select(plank =>
    {
        var (rect, size) = (plank.Node.WorldRect, TollipKit.CellSize);
        var centre = (rect.Centre - TollipKit.Cells(app).Min) / size;
        // Centres are rounded to half cells, because a plank of even length is centred on a grid
        // line and one of odd length in a cell. The longer side gives the length whichever way the
        // plank lies.
        return (Math.Round(centre.X * 2) / 2, Math.Round(centre.Y * 2) / 2, (int)MathF.Round(MathF.Max(rect.Width, rect.Height) / size));
    });

    static void UseProp(TestApp app, string prop, Vector2 on) => app.Drag(app.Reachable(prop)!.WorldPosition, At(app, on));

    /// <summary>
    /// The start button comes into reach when the demo is over, and tapping it hands the board
    /// back. Without that tap the slides that follow would not reach the child's game.
    /// </summary>
    static void PlayDemo(TestApp app)
    {
        app.Tap("demo");
        app.WaitUntil(() => app.Reachable("start") != null, "the demo to end");
        app.Tap("start");
    }
}
