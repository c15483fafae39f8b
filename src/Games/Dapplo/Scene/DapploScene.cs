/*
 * Assembles the whole game: the scene wraps a root that holds the level selection page and the
 * main view, and the main view gets Play as the template of a game. Play builds the pieces of all
 * four kitchens, lays them out with the customers, the drag layer and the buttons, and hands the
 * game view references to the nodes and the templates that it works with.
 */
namespace Orvix.Games.Dapplo;

/// <summary>The game's scene, and the layout of its kitchens.</summary>
public static class DapploScene
{
    /// <summary>
    /// The values must keep this order: a dragged piece lies above the customers and below the back
    /// and pause buttons.
    /// </summary>
    const int CustomerOrder = 20, DragOrder = 40, HudOrder = 70;

    static readonly Dress Dress = new("Dapplo", Palette.Berry, Character: "customer") { Skins = [DapploGameView.PlayerSkin] };

    /// <summary>
    /// Must stay below Dress: static initializers run from top to bottom, and this one reads that
    /// field.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static DapploView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<DapploSelectView, DapploLevelItem, DapploDetailPanel, DapploTimuItem, DapploTimuStar>(Dress),
        new DapploView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<DapploGameoverView>(Dress),
        });

    static DapploGameView Play()
    {
        // Made into an array at once because the groups are used twice, in the tree and as the
        // view's playerQipaoParents. A lazy query would build a second set for the second use.
        var places = DapploKitchen.PlayerAt.Select((at, i) => Ui.Group($"player-{i + 1}").At(at).Lifted(CustomerOrder)).ToArray();
        // The list is needed for the same reason: the shelf and L1AllFoods must hold the very same
        // pieces, as must the second shelf and L2AllFoods.
        var grill = DapploKitchen.Level1.Select(row => DapploPieces.Grill(row)).ToList();
        var counter = DapploKitchen.Level2.Select(row => row.Kind switch
        {
            FoodsEnum.Kele => DapploPieces.Cup(row),
            FoodsEnum.ShuTiao => DapploPieces.Fries(row),
            _ => DapploPieces.Counter(row),
        }).ToList();
        var pizzeria = DapploKitchen.Level3.Select(row => row.Kind switch
        {
            FoodsEnum.Bing => DapploPieces.Dough(row),
            FoodsEnum.MuJu => DapploPieces.Mould(row),
            FoodsEnum.ZhiShi => DapploPieces.Cheese(row),
            _ => DapploPieces.Topping(row),
        }).ToList();
        var bar = DapploKitchen.Level4.Select(DapploPieces.Bowl).ToList();
        // Pairs rows with pieces by position, so the pieces must come from the same rows in the
        // same order. Zip stops at the shorter of the two without an error.
        Node Shelf(ShelfPiece[] rows, List<DapploFood> pieces) => Ui.Group("shelf", rows.Zip(pieces, DapploPieces.Slot));
        // The tree is built first, and its out variables are then set for the game view below. The
        // seasoning group starts empty, its shakers being passed as templates, and the drag layer
        // serves as the parent of pizzas too.
        return Kit.View("game",
                Ui.Group("kitchen-1",
                    Ui.Image("dapplo/bg-1"),
                    DapploStage.Grill(),
                    Shelf(DapploKitchen.Level1, grill),
                    Ui.Group("tiaoliao").As(out var seasonings)).As(out var kitchen1),
                Ui.Group("kitchen-2",
                    Ui.Image("dapplo/bg-2"),
                    DapploStage.Machine(out var keleji),
                    DapploStage.Fryer(out var zhaguo),
                    Shelf(DapploKitchen.Level2, counter)).As(out var kitchen2),
                Ui.Group("kitchen-3",
                    Ui.Image("dapplo/bg-3"),
                    DapploStage.Board(),
                    Shelf(DapploKitchen.Level3, pizzeria)).As(out var kitchen3),
                Ui.Group("kitchen-4",
                    Ui.Image("dapplo/bg-4"),
                    DapploStage.Bowl(),
                    Shelf(DapploKitchen.Level4, bar)).As(out var kitchen4),
                Ui.Group("customers", places),
                Ui.Layer("drag").Lifted(DragOrder).As(out var drag),
                Widgets.Back().Lifted(HudOrder),
                Widgets.Pause().Lifted(HudOrder).As(out var pause),
                Widgets.Music().As(out var music),
                Widgets.Effect().As(out var effect),
                Widgets.Effect().As(out var effect2))
            .With(new DapploGameView
            {
                pauseBtn = pause,
                bgs = [kitchen1, kitchen2, kitchen3, kitchen4],
                tiaoliao_pre = [.. DapploKitchen.Seasonings.Select(row => (Template<Node>)(() => DapploPieces.Slot(row, DapploPieces.Seasoning(row))))],
                L1tiaoliaoParent = seasonings,
                dragParent = drag,
                player_pre = DapploStage.Player,
                qipao_pre = DapploStage.Bubbles,
                playerQipaoParents = places,
                keleji = keleji,
                zhaguo = zhaguo,
                pisaParent = drag,
                pisa_pre = DapploStage.Pizza,
                shaungpinMuJu = DapploStage.TwoSections,
                sanpinMuJu = DapploStage.ThreeSections,
                L1AllFoods = grill,
                L2AllFoods = counter,
                bgm = music,
                effect = effect,
                effect2 = effect2,
                puff_pre = DapploStage.Puff,
            });
    }
}
