/*
 * Checks the time from dropping a single burger on the customer to the result view, with a one-row
 * config in place of the game's own.
 */
using Orvix.Games.Dapplo;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Tests;

/// <summary>When the chef game asks for its result: the moment the last serving shows, with the customer's cheer alongside.</summary>
public class DapploResultTimingTests
{
    [Fact]
    public void A_sole_burger_dropped_at_six_seconds_brings_its_result_at_eleven()
    {
        var row = new DapploLevelTypeConfig { level = 2, timuIndex = 0, ingredientArrary = "[[5,1,-1,-1]]" };
        using var app = TestApp.InGame("Dapplo", 2, options: new() { Content = { ["dapplo/config/DapploLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
        var start = Time.Now;
        const float drag = 0.4f;
        // The drag itself takes 0.4 seconds, so it starts at 5.6 for the burger to be let go at
        // about six.
        app.Wait(6 - drag);
        app.Drag(Centre(One("hanbao")!), Centre(Picture("customer")!), drag);
        var dropped = Time.Now - start;
        Assert.InRange(dropped, 5.95, 6.1);
        app.WaitUntil(() => app.Shows<DapploGameoverView>(), "the result", seconds: 8);
        // Serving takes five seconds. The upper limit follows the measured drop: let go at 6.02,
        // the result must show by 11.07.
        Assert.InRange(Time.Now - start, 11 - 0.05, dropped + 5 + 0.05);
        Assert.Equal(100, TestApp.All<DapploGameView>().Last().score);
    }
}
