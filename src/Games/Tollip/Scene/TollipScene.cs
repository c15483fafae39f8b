/*
 * Assembles the game's scene: Root joins the selection page to the TollipView, and Play lays out
 * one play view and wires its nodes into a TollipGameView. The views are passed on as factories,
 * so Play, the result screen and the finding popup are built when the root view calls for them.
 * Play only arranges empty or hidden parts; TollipGameView fills in pictures, pieces and texts
 * when a question starts.
 */
namespace Orvix.Games.Tollip;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class TollipScene
{
    const int Findings = 2;

    /// <summary>From the centre of the screen to the middle of the strip beside the board.</summary>
    const float Side = 770;

    static readonly Dress Dress = new("Tollip", Palette.Berry, Character: "kitten") { FailureAnimation = "sad" };

    /// <summary>
    /// Must stay below Dress: static initialisers run in textual order, and above it this one would
    /// pass on a null Dress.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// The selection page gets its types here, and the same Dress goes to every screen, so that
    /// they share one look.
    /// </summary>
    static TollipView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<TollipSelectView, TollipLevelItem, TollipDetailPanel, TollipTimuItem, TollipTimuStar>(Dress),
        new TollipView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<TollipGameoverView>(Dress),
            newFindingViewPrefab = () => Popups.Finding<TollipNewFindingView>(Dress, Findings),
        });

    /// <summary>
    /// The "cells" group is shifted by half of parentSize, -469.5 both ways, which puts its origin
    /// at the board's bottom left corner. Planks, kitten, exit and guide all count from there, so
    /// they must stay inside it. The kitten runs to twice the x of an out node: 880 gives 1760,
    /// which is 821 past the right edge at 939, and -350 gives -700, past the left edge at 0. The
    /// layout is evaluated before the initialiser below, which relies on the variables it captures.
    /// </summary>
    static TollipGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").As(out var bg),
            Ui.Image().Named("board").As(out var board).Holding(
                Ui.Group("cells",
                    Ui.Image().Named("way-out").Holding(
                        Ui.Image("tollip/exit-arrow").And(new Sway { Reach = new Vector2(8, 0), Seconds = 1.2f })).As(out var exit),
                    Ui.Group("planks").As(out var planks),
                    Ui.Group("kitten-layer").As(out var kitten),
                    Ui.Group("out-right").At(880, 0).As(out var outRight),
                    Ui.Group("out-left").At(-350, 0).As(out var outLeft),
                    Ui.Group("guide").As(out var guide)).At(new Vector2(-TollipGameView.parentSize / 2))),
            Widgets.ProgressBar().At(-Side, 270).As(out var progress),
            Kit.Plate("步数", Kit.Label("", 84).Named("steps").As(out var steps)).At(-Side, 80),
            Ui.Group("props",
                TollipProps.Button("bomb", TollipProps.Bomb).At(LiWu.BombPlace).As(out var bomb),
                TollipProps.Button("axe", TollipProps.Axe).At(LiWu.AxePlace).As(out var axe)).At(900, -110).As(out var propBar),
            Kit.RoundButton("replay", Icon.Again, Palette.Berry).At(Anchor.BottomRight, -270, Kit.Corner).As(out var replay),
            Kit.RoundButton("demo", Icon.Bulb, Palette.Plum).At(Anchor.BottomRight, -Kit.Corner, Kit.Corner).As(out var demo),
            Kit.RoundButton("start", Icon.Play, Palette.Leaf).At(Anchor.BottomRight, -190, 130).Scaled(1.25f)
                .And(new Sway { Pulse = 0.06f, Seconds = 1 }).Hidden().As(out var start),
            Ui.Solid(Palette.Dusk).Named("axe-mask").Hidden().As(out var mask),
            Kit.Dimmer().Hidden().As(out var giftDimmer),
            Ui.Row(gap: 120).As(out var gifts),
            Ui.Group("dragged").Lifted(1).As(out var dragged),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            TollipSounds.Build().As(out var sounds))
        .With(new TollipGameView
        {
            pauseBtn = pause,
            bg = bg,
            gezi = board,
            geziMove = exit,
            catBanziParent = planks,
            catParent = kitten,
            outParent0 = outRight,
            outParent1 = outLeft,
            banzi_pre = TollipPieces.Plank,
            cat_pre = TollipPieces.Kitten,
            scenery_pre = TollipPieces.Scenery,
            jinDuTiao = progress,
            stepText = steps,
            yanshiButton = demo,
            kaishiButton = start,
            chongwanButton = replay,
            sounds = sounds,
            futou = axe,
            zhadan = bomb,
            hongliwu_pre = () => TollipProps.Gift("red"),
            lanliwu_pre = () => TollipProps.Gift("blue"),
            liwuParent = gifts.Node,
            yahei_liwu = giftDimmer.Node,
            daojuParent = dragged,
            daojuImageParent = propBar,
            mask = mask.Node,
            guideParent = guide,
            guide_pre = TollipGuide.For,
        });
}
