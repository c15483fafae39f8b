using Orvix.Games.Pimsel;

namespace Orvix.Dev.Pimsel;

/// <summary>
/// The ice-cream shop's bot. While the bubble shows, it reads the order off the ice cream's layers; it presses start on
/// level 1 or waits out the countdown; then it taps, scoop by scoop from the bottom up, the dispenser that shows that
/// scoop's plain shape, and waits for it to land. On some questions it also tries what the rules refuse.
/// </summary>
public sealed class PimselKit() : GameKit("Pimsel")
{
    public override (int Level, int TimuIndex) DemoTimu => (2, 0);

    public override void Generate(string folder) => PimselPictures.Write(folder);

    public override Prediction PlayTimu(TestApp app) => PimselBot.Play(app, PimselBot.TriesFor(app));

    public override void Demo(TestApp app) => PimselBot.Play(app, PimselBot.Forbidden.None, pause: 0.5f);
}
