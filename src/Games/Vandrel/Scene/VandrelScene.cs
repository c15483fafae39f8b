/*
 * Puts the whole game together: the level selection, the root view, and the play view with its
 * field. The root gets the play view, the results and the popups as functions, so these are built
 * when they are called for. Play lays out the field from VandrelPieces and connects each named
 * part to the field of VandrelGameView that uses it. A part that is renamed or moved in the tree
 * has to keep that connection.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class VandrelScene
{
    /// <summary>
    /// Must stay above Scene: static fields are set in the order of the text, and Scene reads this
    /// one while it is being set. The failure animation is the figure's pose on the losing panel.
    /// </summary>
    static readonly Dress Dress = new("Vandrel", Palette.Berry, Character: "hedgehog") { FailureAnimation = "sad" };

    /// <summary>From the middle outward, and at two heights, so that neighbours have room.</summary>
    static readonly Vector2[] OpeningPlaces =
        [new(-65, -20), new(65, -110), new(-195, -110), new(195, -20), new(-325, -20), new(325, -110), new(-455, -110), new(455, -20)];

    /// <summary>
    /// Root is passed as a method and not as a finished view, so GameScene decides when the views
    /// are built.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// The popup's picture is found by the finding's resourceName, so each finding needs an image
    /// of that name in the game's folder.
    /// </summary>
    static VandrelView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<VandrelSelectView>(Dress, Card, SelectScreens.Detail<VandrelDetailPanel,
            VandrelTimuItem, VandrelTimuStar>(Dress)),
        new VandrelView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => VandrelResults.View(Dress),
            newfindingPrefabs = info => Popups.Finding<VandrelNewFindingView>([Ui.Image($"vandrel/{info.resourceName}")]),
        });

    /// <summary>
    /// Makes one card for the level selection. The colour and the name of the arithmetic come
    /// later, from InitData.
    /// </summary>
    static VandrelLevelItem Card()
    {
        // The badge is both a child of the card and its arithmeticImage, so colouring that field
        // paints the badge that shows.
        var badge = Ui.Image("vandrel/skill-badge").Sized(290, 56).Holding(Kit.Title(size: 38).Sized(260, 0).As(out var arithmetic));
        var card = SelectScreens.Card<VandrelLevelItem>(badge);
        (card.arithmeticImage, card.arithmeticText) = (badge, arithmetic);
        return card;
    }

    /// <summary>
    /// The order of guaishouParents matters: a monster alone takes place 0, and two monsters take 1
    /// and 2, here left and right at 275 from the middle. The clock starts hidden and is shown by
    /// the countdown, so a question without a limit has none. The drag trigger covers the inside of
    /// the field but starts disabled. Hints are lifted by 2 and the dragged layer by 3, which keeps
    /// a balloon in the hand, and the projectiles that share its layer, above the hints.
    /// </summary>
    static VandrelGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").As(out var bg),
            Ui.Image().Named("field").At(0, -180).As(out var field),
            Ui.Image("vandrel/danger-line").At(0, Field.DangerY - 22),
            VandrelPieces.Stone().As(out var stone),
            Ui.Image().Named("floor").At(0, Field.FloorY - 41).As(out var floor),
            VandrelPieces.Walls(),
            new Node("drag-trigger").At(Field.Inside.Centre)
                .With(new BoxCollider { IsTrigger = true, Enabled = false, Size = Field.Inside.Size }).As(out var dragTrigger),
            Ui.Rig("vandrel/hedgehog", "idle").Pivoted(VandrelPieces.Feet).Scaled(0.9f).At(-782, Field.FloorY).As(out var hedgehog),
            Ui.Group("alone").At(0, 200).As(out var alone),
            Ui.Group("left").At(-275, 200).As(out var left),
            Ui.Group("right").At(275, 200).As(out var right),
            Ui.Group("balloons").As(out var balloons),
            VandrelPieces.DangerZone().As(out var dangerZone),
            Ui.Group("hints").Lifted(2).As(out var hints),
            Ui.Group("dragged").Lifted(3).As(out var dragged),
            Ui.Image("vandrel/level-plate").At(-665, 430).Holding(Kit.Label("", 48).Sized(150, 0).At(0, 5).As(out var level)),
            Ui.Image("vandrel/time-plate").At(785, 260).Hidden().As(out var clock).Holding(Kit.Label("", 60).At(50, -2).As(out var time)),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            VandrelSounds.Build().As(out var sounds))
        .With(new VandrelGameView
        {
            pauseBtn = pause,
            up_bg_image = bg,
            bg_content = field,
            content_di = floor,
            levelText = level,
            timeText = time,
            timePlate = clock.Node,
            guaishouParents = [alone, left, right],
            pre_guaishou = VandrelPieces.Monster,
            dangerZone = dangerZone,
            hedgehog = hedgehog,
            sounds = sounds,
            ballPar = balloons,
            dragParent = dragged,
            openingPlaces = OpeningPlaces,
            pre_NumberBalloons = VandrelPieces.Balloon,
            shengzhangshi = stone,
            chufaqi = dragTrigger,
            pre_HeChengTeXiao = VandrelPieces.MergeEffect,
            heChengGongJi = VandrelPieces.Projectile,
            tipParent = hints,
            pre_TipYahei = VandrelPieces.Hint,
            pre_hand_huadong = VandrelPieces.SwipeHand,
            pre_hand_Dianji = VandrelPieces.TapHand,
        });
}
