/*
 * Assembles the game's node tree and wires it to its view components. Scene receives Root as a
 * method. Root joins the selection page to the main view, which holds Play and the result screen
 * as templates.
 */
namespace Orvix.Games.Olvane;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class OlvaneScene
{
    /// <summary>
    /// Stays above Scene, because static initialisers run in textual order and Scene's passes this
    /// value.
    /// </summary>
    static readonly Dress Dress = new("Olvane", Palette.Sun, Character: "sunbun");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static OlvaneView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<OlvaneSelectView, OlvaneLevelItem, OlvaneDetailPanel, OlvaneTimuItem, OlvaneTimuStar>(Dress),
        new OlvaneView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<OlvaneGameoverView>(Dress),
        });

    /// <summary>
    /// The As calls capture nodes while the tree is built, so the tree comes before the view whose
    /// fields take them.
    /// </summary>
    static OlvaneGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").As(out var bg),
            Ui.Group("board-place").As(out var boardPlace),
            Ui.Group("progress-place").At(Anchor.TopLeft, 190, -300).As(out var progressPlace),
            Kit.RoundButton("replay", Icon.Again, Palette.Berry).At(Anchor.BottomLeft, Kit.Corner, Kit.Corner).As(out var again),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            Widgets.Music().As(out var music))
        .With(new OlvaneGameView
        {
            pauseBtn = pause,
            bg = bg,
            againBtn = again,
            sudokuGameParent = boardPlace,
            sudokuGamePrefabs = OlvanePieces.Boards,
            pre_jindutiao = Widgets.ProgressBar,
            jindutiaoParent = progressPlace,
            bgm = music,
        });
}
