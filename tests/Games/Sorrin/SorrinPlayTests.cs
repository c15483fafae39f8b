using Orvix.Dev.Sorrin;
using Orvix.Games.Sorrin;

namespace Orvix.Tests;

/// <summary>The trap path game through the pointer, on its shipped boards.</summary>
public class SorrinPlayTests
{
    static SorrinGameView Game => TestApp.All<SorrinGameView>().Single();

    [Fact]
    public void A_pit_costs_twenty_and_puts_the_car_back_and_a_drag_after_the_portal_takes_nothing()
    {
        using var app = TestApp.InGame("Sorrin", level: 1, timuIndex: 3);
        var board = SorrinKit.Watch(app);
        var way = board.Solve()!;
        var beside = way.First(cell => board.Neighbours(cell).Any(board.Pits.Contains));
        SorrinKit.Drive(app, [.. way[1..(way.IndexOf(beside) + 1)], board.Neighbours(beside).First(board.Pits.Contains)], release: false);
        app.Wait(0.8f);
        app.Release();
        Assert.Equal((80, board.Car), (Game.score, SorrinKit.CarCell));

        SorrinKit.Drive(app, way[1..]);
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
        app.Wait(4.5f);
        Assert.Contains(TestApp.All<BaiKuangController>(), cell => cell.highlight.Node.IsActiveOnStage);
        Assert.True(Game.userData.hasShowGuide[1]);

        app.Tap("btn_back");
        app.JumpTo(1, 2);
        app.Tap("btn_back");
        app.Wait(3);
        Assert.False(app.Shows<NewFindingView>());
        Assert.Equal(1, Time.Scale);
    }
}
