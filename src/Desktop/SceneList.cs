namespace Orvix.Desktop;

/// <summary>Every scene of the app. The first is opened at the start.</summary>
public static class SceneList
{
    /// <summary>One line for each game.</summary>
    public static IReadOnlyList<Scene> Games { get; } =
    [
        Orvix.Games.Brimble.BrimbleScene.Scene,
        Orvix.Games.Dapplo.DapploScene.Scene,
        Orvix.Games.Gorvan.GorvanScene.Scene,
        Orvix.Games.Kestov.KestovScene.Scene,
        Orvix.Games.Lumvie.LumvieScene.Scene,
        Orvix.Games.Mossvik.MossvikScene.Scene,
        Orvix.Games.Neskar.NeskarScene.Scene,
        Orvix.Games.Olvane.OlvaneScene.Scene,
        Orvix.Games.Pimsel.PimselScene.Scene,
        Orvix.Games.Porrel.PorrelScene.Scene,
        Orvix.Games.Quilden.QuildenScene.Scene,
        Orvix.Games.Rumbel.RumbelScene.Scene,
        Orvix.Games.Sorrin.SorrinScene.Scene,
        Orvix.Games.Tarvel.TarvelScene.Scene,
        Orvix.Games.Tollip.TollipScene.Scene,
        Orvix.Games.Vandrel.VandrelScene.Scene,
        Orvix.Games.Wendral.WendralScene.Scene,
    ];

    /// <summary>With ORVIX_DEVELOP=1, five quick taps in the bottom left corner of a game's first page reset that game.</summary>
    public static IReadOnlyList<Scene> All =>
        [Shell.ShellScene.Create(developEnable: Environment.GetEnvironmentVariable("ORVIX_DEVELOP") == "1"), .. Games];
}
