namespace Orvix.Game.Screens;

/// <summary>The frame of every game's scene.</summary>
public static class GameScene
{
    // A play view may lift its own pieces by up to 99 and still lie below all of these.
    const int SelectOrder = 100;
    const int PopupOrder = 200;

    /// <summary>A finding is shown only in its popup, which grows it from nothing: it waits at a third of its size.</summary>
    const float FindingWaits = 1 / 3f;

    /// <summary>The scene that the game's menu tile loads.</summary>
    /// <param name="dress">The game's look.</param>
    /// <param name="build">Lays out its root view.</param>
    /// <param name="shrunk">What else of the game's pictures waits smaller than it is drawn; see <see cref="Scene.Shrunk"/>.</param>
    public static Scene Of(Dress dress, Template<SceneObject> build, IReadOnlyDictionary<string, float>? shrunk = null) =>
        new(AppConst.GameScenePath(dress.Title), build, dress.Pack, "common")
        {
            Shrunk = new Dictionary<string, float>(shrunk ?? new Dictionary<string, float>()) { ["finding-"] = FindingWaits },
        };

    /// <summary>
    /// Lays out the scene's layers with the game's root view on them: it turns the screen as the dress says, and opens
    /// each question's play view, its results and its findings in their layers. A component that the root view leans
    /// on goes on the canvas before it.
    /// </summary>
    public static TRoot Root<TRoot>(Dress dress, SelectView select, TRoot view, bool guideButton = false, Component? alongside = null)
        where TRoot : RootView, ILayeredRoot
    {
        var canvas = Layers(dress, select, out var play, out var results, out var findings, guideButton);
        if (alongside != null) canvas.And(alongside);
        view.orientation = dress.Orientation;
        view.TakeLayers(play, results, findings);
        return canvas.With(view);
    }

    /// <summary>The same for a game that plays every question in one view, which lies in the play layer from the start.</summary>
    public static TRoot Root<TRoot>(Dress dress, SelectView select, TRoot view, Template<GameView> play) where TRoot : RootView
    {
        var canvas = Layers(dress, select, out var layer, out _, out _, guideButton: false);
        layer.Add(play()).orientation = view.orientation = dress.Orientation;
        return canvas.With(view);
    }

    /// <summary>The scene's layers, from the bottom up.</summary>
    static Node Layers(Dress dress, SelectView select, out Node play, out Node results, out Node findings, bool guideButton) =>
        Kit.Canvas(dress.Title,
                Ui.Layer("play").As(out play),
                select.Lifted(SelectOrder),
                Ui.Layer("results").Lifted(PopupOrder).As(out results),
                Ui.Layer("findings").Lifted(PopupOrder).As(out findings),
                Popups.Pause(dress, guideButton).Lifted(PopupOrder))
            .And(new DeveloperHandler { tipPrefab = () => Ui.Image("common/broom").At(60, 60) });
}
