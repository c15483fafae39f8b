/*
 * Drives the car along a solved way through a running game and checks where the arrival glow
 * stands. SorrinKit supplies the board and the drive, and the view's own state tells when the
 * question is done.
 */
using Orvix.Dev.Sorrin;
using Orvix.Games.Sorrin;

namespace Orvix.Tests;

/// <summary>What the child sees when the car reaches the portal.</summary>
public class SorrinArrivalTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(4, 5)]
    public void The_glow_of_arriving_rises_on_the_portal_that_was_reached(int level, int timuIndex)
    {
        using var app = TestApp.InGame("Sorrin", level, timuIndex);
        var board = SorrinKit.Watch(app);
        // The way begins with the cell the car already stands on, so that one is skipped.
        SorrinKit.Drive(app, board.Solve()![1..]);
        var view = TestApp.All<SorrinGameView>().Single();
        app.WaitUntil(() => view.curTimuDone, "the arrival", seconds: 3);
        app.Frame();
        Assert.True(view.shenli.IsActiveOnStage);
        var portal = view.curTimu!.cuansongmen.Node.WorldRect;
        Assert.True(portal.Contains(view.shenli.WorldPosition), $"the glow rises at {view.shenli.WorldPosition}, the portal stands at {portal}");
    }
}
