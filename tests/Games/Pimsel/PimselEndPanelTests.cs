/*
 * Plays one whole question for each case, then checks that the figures on the end panel wear the
 * skin noted from the monster at the start and that the panel carries the expected ribbon text.
 * The order and the skin are read first, because PimselBot.Order() turns null once the dispensers
 * open. Question indexes count from zero, so index 9 is the tenth and last of its level and has
 * its own ribbon.
 */
using Orvix.Dev.Pimsel;
using Orvix.Games.Pimsel;

namespace Orvix.Tests;

/// <summary>The ice-cream shop's end panel: the customer who ordered cheers on it, under the ribbon that every result has.</summary>
public class PimselEndPanelTests
{
    [Theory]
    [InlineData(1, 0, "真棒!")]
    [InlineData(2, 0, "真棒!")]
    [InlineData(3, 9, "通关啦!")]
    public void The_end_panel_shows_the_customer_in_its_own_look_under_a_ribbon(int seed, int timuIndex, string ribbon)
    {
        using var app = TestApp.InGame("Pimsel", level: 1, timuIndex: timuIndex, options: new() { Seed = seed });
        app.WaitUntil(() => PimselBot.Order() != null, "the order");
        var order = PimselBot.Order()!;
        var customer = TestApp.All<IceCreamMonser>().Single().skin;
        if (app.Reachable("start") != null) app.Tap("start");
        app.WaitUntil(() => PimselBot.Order() == null && PimselBot.Dispensers().Count > 0, "the dispensers", seconds: 15);
        foreach (var (i, scoop) in order.Index())
        {
            app.TapAt(PimselBot.Dispensers().Single(shown => shown.Scoop == PimselBot.Plain(scoop)).Centre);
            app.WaitUntil(() => PimselBot.Cone().Count == i + 1, "the scoop to land", seconds: 3);
            app.Wait(0.35f);
        }
        var panel = app.WaitFor<IceCreamEndPanel>(seconds: 10);
        app.Frame(2);
        var shown = panel.figures.Where(figure => figure.Node.IsActiveOnStage).ToList();
        // Assert.All passes on an empty list, so a panel with no figure on stage has to be caught
        // here.
        Assert.NotEmpty(shown);
        Assert.All(shown, figure => Assert.Equal([customer], figure.Skins));
        Assert.Contains(TestApp.All<Text>(), text => text.Node.IsActiveOnStage && text.Plain == ribbon && text.Node.Above<IceCreamEndPanel>() == panel);
    }
}
