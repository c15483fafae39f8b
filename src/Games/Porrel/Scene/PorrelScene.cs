/*
 * Puts the game together: Scene is made from Dress and Root, Root joins the level selection to
 * PorrelView, and PorrelView receives Play and the popups as factories. Play lays out the node
 * tree, catches the parts in out variables and then hands them to PorrelGameView, along with the
 * factories from PorrelPieces.
 */
namespace Orvix.Games.Porrel;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class PorrelScene
{
    const int Findings = 1;
    /// <summary>
    /// Shared by the progress bar, score, back and pause; the tip dimmer and the overlay take their
    /// orders from PorrelGameView, so compare both places before changing one.
    /// </summary>
    const int HudOrder = 70;
    /// <summary>
    /// The length of the delivery's timeline, whose cue at 0 shows the courier; the flying plate
    /// has no cue here.
    /// </summary>
    const float CourierSeconds = 2.6f;

    /// <summary>Where the hero's planet stays while the sky scrolls: all four of its neighbours are whole on the screen.</summary>
    static readonly Vector2 FirstPlanet = new(-440, -60);

    static readonly Color Night = Color.Hex("1B10508C");
    /// <summary>
    /// Has to stay above Scene, whose initializer reads it: static initializers run in the order in
    /// which they are written.
    /// </summary>
    static readonly Dress Dress = new("Porrel", Palette.Plum, Character: "hero");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// The result factory must build a PorrelGameoverView, the type that PorrelView asks for when
    /// it opens the result.
    /// </summary>
    static PorrelView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<PorrelSelectView, PorrelLevelItem, PorrelDetailPanel, PorrelTimuItem, PorrelTimuStar>(Dress),
        new PorrelView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => PorrelResult.Build(Dress),
            newFindingViewPrefab = () => Popups.Finding<PorrelNewFindingView>(Dress, Findings),
        });

    /// <summary>
    /// There are two plates, a flying one and one at the top, each with a number of its own to fill
    /// in. The group around the top plate stays active while the plate is hidden, so its place
    /// exists before the plate is seen. The courier has to be caught before the timeline, whose cue
    /// refers to it.
    /// </summary>
    static PorrelGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").As(out var bg),
            Ui.Group("drift").As(out var drift),
            Ui.Group("lights").Hidden().As(out var lights),
            Ui.Group("planets").At(FirstPlanet).As(out var planets),
            Ui.Solid(Night).Named("tip-dimmer").Lifted(PorrelGameView.TipDimmerOrder).Hidden().As(out var tipDimmer),
            Ui.Layer("overlay",
                Ui.Solid(Night).Named("hint-dimmer").Hidden().As(out var hintDimmer),
                Ui.Group("large-hint").At(340, 0).Scaled(2.4f).As(out var largeHint),
                Ui.Group("delivery",
                        Ui.Rig("porrel/courier").At(4, 155).Hidden().As(out var courier),
                        PorrelPieces.Plate(out var flyingNumber).And(new PopIn { From = 0.2f }).Hidden().As(out var flyingPlate))
                    .At(436, -95).With(new Timeline { Duration = CourierSeconds }.Cue(0, () => courier.Shown().Play("show")))
                    .Hidden().As(out var delivery),
                Ui.Group("plate-place", PorrelPieces.Plate(out var topNumber).Hidden()).At(Anchor.Top, 100, -80).As(out var platePlace))
                .Lifted(PorrelGameView.OverlayOrder),
            Widgets.ProgressBar().At(Anchor.TopLeft, 335, -80).Lifted(HudOrder).As(out var progress),
            Ui.Image("porrel/score-plate").At(Anchor.TopRight, -350, -100).Lifted(HudOrder)
                .Holding(Kit.Title(size: 56).At(22, 1).As(out var score)),
            Widgets.Back().Lifted(HudOrder),
            Widgets.Pause().Lifted(HudOrder).As(out var pause),
            PorrelSounds.Build().As(out var sounds))
        .With(new PorrelGameView
        {
            pauseBtn = pause,
            bg = bg,
            ballParent = planets,
            driftParent = drift,
            light = lights,
            drift_pre = PorrelPieces.Drift,
            goal_pre = PorrelPieces.Goal,
            light_pre = PorrelPieces.Lights,
            ball_pre = PorrelPieces.Planet,
            hero_pre = PorrelPieces.Hero,
            tipHand_pre = PorrelPieces.TipHand,
            jinDuTiao = progress,
            defenText = score,
            sounds = sounds,
            numberTip = delivery,
            shuzipai = flyingNumber,
            shuzipai_top = topNumber,
            paiziStart = flyingPlate.Node,
            startParent = platePlace,
            tipL3L4Parent = largeHint,
            hintYahei = hintDimmer.Node,
            ballYahei = tipDimmer.Node,
        });
}
