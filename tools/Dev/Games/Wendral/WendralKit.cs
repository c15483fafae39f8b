using Orvix.Games.Wendral;

namespace Orvix.Dev.Wendral;

/// <summary>
/// The claw game's bot and generator. The bot looks at the scroll's artifact and taps the fragments whose pictures fill
/// a part still missing, waiting each time for the claw to come to rest.
/// </summary>
public sealed partial class WendralKit() : GameKit("Wendral")
{
    public override void Generate(string folder) =>
        WendralContent.Write(folder, (name, _, rows) => WriteTable(folder, name, rows));

    public override Prediction PlayTimu(TestApp app) => WendralBot.Play(app);
}
