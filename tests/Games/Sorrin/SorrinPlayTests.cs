/*
 * Plays the trap path game in a running app and checks score, car, lit cells, aids, pause, replay
 * and save. SorrinKit.Watch reads the board on stage, Solve gives a safe way whose first cell is
 * the car's, and Drive drags the car along cells, holding the pointer down when release is false.
 * Because the game works with timed steps, the tests wait for its own constants plus a few frames
 * before they look. Leaving with btn_back and coming in by JumpTo stays within one app, which the
 * once-a-visit checks depend on.
 */
using Orvix.Dev.Sorrin;
using Orvix.Games.Sorrin;

namespace Orvix.Tests;

/// <summary>The trap path game through the pointer, on its shipped boards.</summary>
public class SorrinPlayTests
{
    /// <summary>
    /// Looked up anew at each use, since leaving and entering a question can put another view on
    /// stage. Single throws when there is none or more than one.
    /// </summary>
    static SorrinGameView Game => TestApp.All<SorrinGameView>().Single();

    /// <summary>A few frames, by which a timed step may come after its moment.</summary>
    const float Frames = 5 * TestApp.FrameSeconds;

    /// <summary>Past the latest moment at which an aid of a question comes, or its finding.</summary>
    const float PastAids = SorrinGameView.LateRadarSeconds + Frames;

    [Fact]
    public void A_pit_costs_twenty_and_puts_the_car_back_and_a_drag_after_the_portal_takes_nothing()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 3);
        var board = SorrinKit.Watch(app);
        var way = board.Solve()!;
        // The first cell of the safe way with a pit next to it. If that is the start itself, the
        // slice below is empty and the car goes straight into the pit.
        var beside = way.First(cell => board.Neighbours(cell).Any(board.Pits.Contains));
        SorrinKit.Drive(app, [.. way[1..(way.IndexOf(beside) + 1)], board.Neighbours(beside).First(board.Pits.Contains)], release: false);
        // The pointer stays down through the reset, so the car has to return to its start even
        // while it is being dragged.
        app.Wait(SorrinGameView.ResetSeconds + Frames);
        app.Release();
        Assert.Equal((80, board.Car), (Game.score, SorrinKit.CarCell));

        SorrinKit.Drive(app, way[1..]);
        // A pit beside the portal if there is one, else the cell before the portal; in either case
        // a move after arriving must leave the score at 80.
        var pit = board.Neighbours(board.Portal).FirstOrDefault(board.Pits.Contains, way[^2]);
        SorrinKit.Drive(app, [pit]);
        app.WaitFor<SorrinGameoverView>();
        Assert.Equal(80, Game.score);
    }

    [Fact]
    public void Both_tutorials_play_on_a_fresh_save_and_no_finding_opens_over_the_select_page()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 0);
        app.WaitUntil(() => app.Reachable("ok") != null, "the tutorial's OK");
        Assert.True(app.View<SorrinGameView>()!.userData.hasShowGuide[0]);
        app.Tap("btn_back");
        app.JumpTo(3, 0);
        // Long enough for the second tutorial to light a cell; its flag is the second of
        // hasShowGuide.
        app.Wait(4.5f);
        Assert.Contains(TestApp.All<BaiKuangController>(), cell => cell.highlight.Node.IsActiveOnStage);
        Assert.True(Game.userData.hasShowGuide[1]);

        app.Tap("btn_back");
        // Question 2 brings the drone's finding during play. It is left at once, so an aid still
        // pending would open over the select page and stop the time.
        app.JumpTo(1, 2);
        app.Tap("btn_back");
        app.Wait(PastAids);
        Assert.False(app.Shows<NewFindingView>());
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A cell's row is compared with X and its col with Y, so the pair keeps the board's order.
    /// </summary>
    static BaiKuangController CellOf((int X, int Y) cell) => TestApp.All<BaiKuangController>().Single(c => (c.row, c.col) == cell);

    static bool Lit((int X, int Y) cell) => CellOf(cell).highlight.Node.IsActiveOnStage;

    [Fact]
    public void The_car_steps_back_onto_the_cell_it_came_from_but_never_across_its_trail()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 7);
        var board = SorrinKit.Watch(app);
        var loop = board.Loop()!;
        SorrinKit.Drive(app, loop[1..], release: false);
        // Three steps after the start make four entries, so kuaiList counts the start cell too.
        Assert.Equal((loop[3], 4), (SorrinKit.CarCell!.Value, Game.kuaiList.Count));

        // The start is on the trail but is not the cell the car just came from, so neither the car
        // nor the list may change.
        app.MoveTo(SorrinKit.Centre(loop[0]), 0.35f);
        app.Frame(2);
        Assert.Equal((loop[3], 4), (SorrinKit.CarCell!.Value, Game.kuaiList.Count));

        // loop[2] is the cell before the car's, so this is a step back: the last entry goes and
        // the cell left behind turns dark.
        app.MoveTo(SorrinKit.Centre(loop[2]), 0.35f);
        app.Frame(2);
        Assert.Equal((loop[2], 3), (SorrinKit.CarCell!.Value, Game.kuaiList.Count));
        Assert.False(Lit(loop[3]));
        Assert.True(Lit(loop[1]) && Lit(loop[2]));
        app.Release();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_hit_pit_shows_for_a_moment_except_in_level_three(int level, bool shows)
    {
        using var app = TestApp.InGame("Sorrin", level, timuIndex: 3);
        var board = SorrinKit.Watch(app);
        var (beside, pit) = board.Solve()!.SelectMany(cell => board.Neighbours(cell).Where(board.Pits.Contains).Select(pit => (cell, pit))).First();
        var image = TestApp.All<KengController>().Single(keng => SorrinKit.CellAt(keng.Node.WorldPosition) == pit).image;
        // The way without its start, up to and including the cell beside the pit. When that cell
        // is the start, Skip removes it and nothing is driven.
        SorrinKit.Drive(app, board.Solve()!.TakeWhile(cell => cell != beside).Append(beside).Skip(1), release: false);
        var brightest = 0f;
        app.MoveTo(SorrinKit.Centre(pit));
        // The flash is brief, so the brightest value over 30 frames is kept; a single look could
        // fall before or after it. By the end the pit must be hidden again on each level.
        for (var frame = 0; frame < 30; frame++)
        {
            app.Frame();
            brightest = MathF.Max(brightest, image.Color.A);
        }
        Assert.Equal(80, Game.score);
        Assert.Equal(shows, brightest > 0.9f);
        Assert.Equal(0, image.Color.A);
        app.Release();
    }

    [Fact]
    public void A_replay_shows_the_pits_again_from_the_start_and_gives_no_points_back()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 3);
        var board = SorrinKit.Watch(app);
        var pit = board.Neighbours(board.Car).First(board.Pits.Contains);
        SorrinKit.Drive(app, [pit]);
        app.Wait(SorrinGameView.ResetSeconds + Frames);
        var way = board.Solve()!;
        SorrinKit.Drive(app, [way[1]]);
        Assert.Equal((80, way[1]), (Game.score, SorrinKit.CarCell!.Value));

        app.Tap("replay");
        app.Frame(2);
        Assert.Equal(board.Car, SorrinKit.CarCell);
        Assert.False(Lit(way[1]));
        // The car must not move while the replay shows the pits, even along a safe step.
        SorrinKit.Drive(app, [way[1]]);
        Assert.Equal(board.Car, SorrinKit.CarCell);
        app.Wait(2.5f);
        Assert.All(TestApp.All<KengController>(), keng => Assert.True(keng.image.Color.A > 0.5f));
        // The rest of the replay: 2.5 seconds of it have already been waited for the look at the
        // pits.
        app.Wait(SorrinGameView.ReplaySeconds - 2.5f + Frames);
        Assert.Equal(80, Game.score);
        SorrinKit.Drive(app, way[1..]);
        app.WaitFor<SorrinGameoverView>();
        Assert.Equal(80, Game.score);
    }

    [Fact]
    public void The_drone_flies_the_way_once_lighting_what_it_touches_and_not_again_on_a_replay()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 2);
        var route = new[] { (0, 1), (0, 2), (1, 2), (2, 2), (2, 1) };
        app.WaitUntil(() => app.Shows<NewFindingView>(), "the drone's finding", seconds: 2.2f);
        Assert.Equal(0, Time.Scale);
        // The finding stops the time before the drone takes off, so it has to be closed before the
        // flight can be watched.
        Assert.Empty(TestApp.All<Wurenji>());
        app.CloseFinding();
        var lit = new HashSet<(int X, int Y)>();
        app.WaitUntil(() => TestApp.All<Wurenji>().Any(), "the drone");
        while (TestApp.All<Wurenji>().Any())
        {
            // Lights go on and off as the drone passes, so those of each frame are gathered until
            // it is gone.
            lit.UnionWith(TestApp.All<BaiKuangController>().Where(cell => cell.highlight.Node.IsActiveOnStage).Select(cell => (cell.row, cell.col)));
            app.Frame();
        }
        Assert.Superset(route.ToHashSet(), lit);
        // (1,1) touches the route and would pass the one-step rule below, so it is excluded by
        // name.
        Assert.DoesNotContain((1, 1), lit);
        Assert.All(lit, cell => Assert.Contains(route, on => Math.Abs(on.Item1 - cell.X) + Math.Abs(on.Item2 - cell.Y) <= 1));
        app.Frame(2);
        Assert.DoesNotContain(TestApp.All<BaiKuangController>(), cell => cell.highlight.Node.IsActiveOnStage);

        app.Tap("replay");
        // Past the replay, and past the moment at which a drone would take off after it.
        const float droneWouldFly = SorrinGameView.ReplaySeconds + SorrinGameView.AidSeconds + Wurenji.TakeOffSeconds + Frames;
        // Checked every tenth of a second, because one look at the end would miss a drone that had
        // come and gone.
        for (var waited = 0f; waited < droneWouldFly; waited += 0.1f)
        {
            app.Wait(0.1f);
            Assert.Empty(TestApp.All<Wurenji>());
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    public void Each_aid_brings_its_finding_once_a_visit(int timuIndex, int finding)
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex);
        app.WaitUntil(() => app.Shows<NewFindingView>(), "the finding", seconds: 2.2f);
        Assert.True(Game.userData.hasShowNewFindings[finding]);
        // With two findings, 1 - finding is the other one, which must still count as unseen.
        Assert.False(Game.userData.hasShowNewFindings[1 - finding]);
        app.CloseFinding();
        if (finding == 1) app.WaitUntil(() => TestApp.All<CarController>().Single().chezaileida.IsActiveOnStage, "the car radar");
        app.Tap("btn_back");
        app.JumpTo(1, timuIndex);
        app.Wait(PastAids);
        Assert.False(app.Shows<NewFindingView>());
    }

    [Fact]
    public void A_finding_asked_for_over_the_select_page_opens_nothing_and_in_play_it_pauses()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 1);
        var root = TestApp.All<SorrinView>().Single();
        app.Tap("btn_back");
        app.Frame(2);
        // The log's length is kept to show that the refused request writes no line either, while
        // an unknown index in play is logged as an error.
        var lines = app.Log.Count;
        root.ShowNewFinding(0);
        app.Frame(2);
        Assert.Equal((false, 1f, lines), (app.Shows<NewFindingView>(), Time.Scale, app.Log.Count));

        app.JumpTo(1, 1);
        app.ExpectError("新发现序号不存在！");
        root.ShowNewFinding(7);
        Assert.Contains(app.Errors, error => error.Contains("新发现序号不存在！"));
        root.ShowNewFinding(0);
        app.Frame(2);
        Assert.Equal((true, 0f), (app.Shows<NewFindingView>(), Time.Scale));
    }

    [Fact]
    public void A_pause_holds_the_car_back_after_a_pit_and_resuming_brings_it_to_its_start()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 3);
        var board = SorrinKit.Watch(app);
        SorrinKit.Drive(app, [board.Neighbours(board.Car).First(board.Pits.Contains)], release: false);
        Assert.Empty(TestApp.All<CarController>());
        app.Tap("pause");
        // Twice the reset time passes during the pause, so a reset that went on running would have
        // brought the car back by now.
        app.Wait(2 * SorrinGameView.ResetSeconds);
        Assert.Empty(TestApp.All<CarController>());
        app.Release();
        app.Tap("resume");
        app.Wait(SorrinGameView.ResetSeconds + Frames);
        Assert.Equal((board.Car, 80), (SorrinKit.CarCell!.Value, Game.score));
    }

    [Fact]
    public void A_save_with_more_flags_than_the_game_has_loses_the_extra_ones_and_plays_on()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 1);
        var path = app.DataPath("Sorrin.data");
        // The save is edited inside the restart, so the app reads the changed flags when it comes
        // up again. The game has two flags of each kind; the save gets three and four.
        app.Restart(() =>
        {
            var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
            save["hasShowGuide"] = new System.Text.Json.Nodes.JsonArray(true, true, true);
            save["hasShowNewFindings"] = new System.Text.Json.Nodes.JsonArray(true, true, true, true);
            File.WriteAllText(path, save.ToJsonString());
        });
        app.ExpectError("Sorrin.data");
        app.EnterGame("Sorrin");
        app.JumpTo(1, 0);
        Assert.Equal([true, true], Game.userData.hasShowGuide);
        Assert.Equal([true, true], Game.userData.hasShowNewFindings);
        // The reported file is kept beside the save under a name ending in .bad1, and the run
        // below shows that the game goes on with the shortened flags.
        Assert.True(File.Exists(path + ".bad1"));
        var board = SorrinKit.Watch(app);
        SorrinKit.Drive(app, board.Solve()![1..]);
        app.WaitFor<SorrinGameoverView>();
        Assert.Equal(100, Game.score);
    }
}
