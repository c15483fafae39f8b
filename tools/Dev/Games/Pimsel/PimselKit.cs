using Orvix.Games.Pimsel;

namespace Orvix.Dev.Pimsel;

/// <summary>
/// The ice-cream shop's bot. While the bubble shows, it reads the order off the ice cream's layers; it presses start on
/// level 1 or waits out the countdown; then it taps, scoop by scoop from the bottom up, the dispenser that shows that
/// scoop's plain shape, and waits for it to land. On some questions it also tries what the rules refuse.
/// </summary>
public sealed class PimselKit() : GameKit("Pimsel")
{
    public override (int Level, int TimuIndex) DemoTimu => (1, 0);

    public override void Generate(string folder) => PimselPictures.Write(folder);

    public override Prediction PlayTimu(TestApp app) => PimselBot.Play(app, PimselBot.TriesFor(app));

    public override void Demo(TestApp app) => PimselBot.Play(app, PimselBot.Forbidden.None, pause: 0.25f);

    /// <summary>The order in its bubble, the row of dispensers, a wrong tap, a scoop on its way and the topping.</summary>
    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(1, 0);
        app.WaitUntil(() => PimselBot.Order() != null, "the order");
        app.Shot("start", after: 0.6f);
        app.Tap("btn_back");
        app.JumpTo(4, 1);
        app.WaitUntil(() => PimselBot.Order() != null, "the order");
        var order = PimselBot.Order()!;
        app.Shot("order", after: 0.6f);
        app.WaitUntil(() => PimselBot.Order() == null && PimselBot.Dispensers().Count > 0, "the dispensers", seconds: 15);
        app.Shot("dispensers", after: 0.3f);
        var dispensers = PimselBot.Dispensers();
        app.TapAt(dispensers.First(dispenser => dispenser.Scoop != PimselBot.Plain(order[0])).Centre);
        app.Shot("wrong", after: 0.15f);
        app.Tap("btn_back");
        app.JumpTo(3, 0);
        app.WaitUntil(() => PimselBot.Order() != null, "the order");
        order = PimselBot.Order()!;
        app.WaitUntil(() => PimselBot.Order() == null && PimselBot.Dispensers().Count > 0, "the dispensers", seconds: 15);
        dispensers = PimselBot.Dispensers();
        foreach (var (i, scoop) in order.Index())
        {
            app.TapAt(dispensers.Single(dispenser => dispenser.Scoop == PimselBot.Plain(scoop)).Centre);
            if (i == 1) app.Shot("shot", after: 0.3f);
            app.Wait(1);
        }
        app.Shot("cone", after: 0.5f);
        app.Shot("topping", after: 2.2f);
        app.Shot("eating", after: 2.4f);
        app.Tap("btn_back");
        app.Tap("video");
        app.Shot("video", after: 3);
    }
}
