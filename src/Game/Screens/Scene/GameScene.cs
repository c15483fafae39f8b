namespace Orvix.Game.Screens;

/// <summary>The frame of every game's scene.</summary>
public static class GameScene
{
    // A play view may lift its own pieces by up to 99 and still lie below all of these.
    const int SelectOrder = 100;
    const int PopupOrder = 200;

    /// <summary>The scene that the game's menu tile loads.</summary>
    public static Scene Of(Dress dress, Template<SceneObject> build) =>
        new(AppConst.GameScenePath(dress.Title), build, dress.Pack, "common");

    /// <summary>Lays out the scene's layers, from the bottom up. The caller attaches its root view with them.</summary>
    public static Node Root(Dress dress, SelectView select, out Node play, out Node results, out Node findings, bool guideButton = false) =>
        Kit.Canvas(dress.Title,
                Ui.Layer("play").As(out play),
                select.Lifted(SelectOrder),
                Ui.Layer("results").Lifted(PopupOrder).As(out results),
                Ui.Layer("findings").Lifted(PopupOrder).As(out findings),
                Popups.Pause(dress, guideButton).Lifted(PopupOrder))
            .And(new DeveloperHandler { tipPrefab = () => Ui.Image("common/broom").At(60, 60) });
}
