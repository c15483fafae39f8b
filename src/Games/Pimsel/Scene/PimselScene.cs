/*
 * Assembles the scene from the select page, the root view and the play view, which gets its pieces
 * as templates to call for each question.
 */
namespace Orvix.Games.Pimsel;

/// <summary>The game's scene, and the layout of its one play view.</summary>
public static class PimselScene
{
    /// <summary>
    /// Must stay above Scene: static initialisers run from top to bottom, and Scene's reads this
    /// one.
    /// </summary>
    public static readonly Dress Dress = new("Pimsel", Palette.Berry, Character: "monster");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static PimselView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<IcecreamSelectView, IcecreamLevelItem, IcecreamDetailPanel, IcecreamTimuItem, IcecreamTimuStar>(Dress),
        new PimselView(),
        Play);

    /// <summary>
    /// The two layers are cleared separately: a replay empties only the first, leaving the progress
    /// bar in the second.
    /// </summary>
    static MakingIceCreamView Play() => Kit.View("game",
            Ui.Layer("middle").As(out var middle),
            Ui.Layer("middle-1").Lifted(50).As(out var middle1),
            Widgets.Back(),
            Widgets.Pause().As(out var pause))
        .With(new MakingIceCreamView
        {
            pauseBtn = pause,
            middleParent = middle,
            middleParent1 = middle1,
            pre_IceCreamMiddle = PimselPieces.Area,
            pre_jinDuTiao = Widgets.ProgressBar,
            pre_jiesuan = PimselResults.EndPanel,
        });
}
