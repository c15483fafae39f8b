/*
 * Puts the game together from templates and hands the finished nodes to the components that drive
 * them. The scene is made from Root, which passes on the play view and the popups as functions, so
 * that their nodes are built when these are called. Play then lays out one whole play view and
 * wires it to a new BrimbleGameView. Nothing here reacts to input or changes during a run; the
 * views do that with the references they receive.
 */
namespace Orvix.Games.Brimble;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class BrimbleScene
{
    /// <summary>The middle of the board, and of the strip with the score to its left.</summary>
    internal const float BoardX = -55, SideX = -750;

    /// <summary>Above the chips of a clear and a dragged shape.</summary>
    const int Overlay = 3;

    /// <summary>
    /// Must stay above Scene: static initializers run in the order of the text, and the one of
    /// Scene already reads this field.
    /// </summary>
    static readonly Dress Dress = new("Brimble", Palette.Sky, Character: "tessa");

    /// <summary>The compound shapes wait in the trays at half their size or less, and are shown larger only while dragged.</summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root, shrunk: new Dictionary<string, float> { ["shapes/"] = TuXing.xuanxiangScale });

    /// <summary>The trays stand one below the other, to the right of the board.</summary>
    internal static Vector2 TrayPlace(int slot) => new(606, 316 - 324 * slot);

    /// <summary>
    /// Matches by the start of the name, so "shapes/" takes a whole folder and "finding-" a
    /// numbered set. Names for which no sprite loads are dropped, so the result can be shorter than
    /// the list of names, or empty.
    /// </summary>
    static Sprite[] Sprites(string family) =>
        [.. Resources.ArtOf(Dress.Pack).Where(name => name.StartsWith($"{Dress.Pack}/{family}")).Select(Resources.Sprite).OfType<Sprite>()];

    /// <summary>
    /// The sprite manager stands beside the root view and not in a play view, so one set of
    /// pictures outlives the single runs. It finds a picture by its file name without folder or
    /// extension, which therefore has to be unique within "pieces/" and within "shapes/".
    /// </summary>
    static BrimbleView Root() => GameScene.Root(
        Dress,
        SelectScreens.ScorePage<BrimbleSelectView, BrimbleLevelItem>(Dress),
        new BrimbleView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Score<BrimbleGameoverView>(Dress, countSprite: "brimble/icon-lines"),
            newFindingViewPrefab = () => BrimbleTemplates.Finding(Dress, Sprites("finding-").Length),
        },
        guideButton: true,
        alongside: new ShapeSpriteManager { singleSprites = Sprites("pieces/"), compoundSprites = Sprites("shapes/") });

    /// <summary>
    /// The arguments are evaluated first and fill the out variables, which the initializer below
    /// then hands over, so a node must be captured in the tree before it can be wired. The
    /// overlay's lift of 3 has to exceed the 1 of a cell's burst and the 2 of the dragged shape.
    /// The score text and the refresh button need their Animator, though it starts without a
    /// controller, because UpdateScore and DouDong fetch it without a null check. The undo button
    /// is drawn enabled and the gift button disabled, so each one's own sprite serves as that
    /// state.
    /// </summary>
    static BrimbleGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").As(out var bg),
            BrimbleTemplates.Board().At(BoardX, 0).As(out var board),
            Ui.Group("trays", Enumerable.Range(0, 3).Select(slot => BrimbleTemplates.Tray().At(TrayPlace(slot)))).As(out var trays),
            Ui.Image("brimble/score-plate").At(SideX, 265)
                .Holding(Kit.Label("", 76).Sized(210, 0).At(46, 7).And(new Animator()).As(out var score)),
            Ui.Image("brimble/unlock-panel").At(SideX, 60).Holding(
                Ui.Image().At(0, 30).As(out var nextShape),
                Ui.Image("brimble/unlock-tag").At(0, -68).Holding(Kit.Title(size: 56).At(20, 0).As(out var nextScore)).As(out var tag),
                Ui.Image("brimble/all-unlocked").At(0, 10).As(out var cup)).With(new Animator()).As(out var unlocks),
            Ui.Rig("brimble/tessa", "idle").Pivoted(Anchor.Bottom).Scaled(0.8f).At(SideX - 5, -343).As(out var mascot),
            BrimbleTemplates.Help("undo", out var undos).At(SideX - 95, -435).As(out var undo),
            BrimbleTemplates.Help("refresh", out var refreshes).At(SideX + 90, -435).As(out var refresh),
            Ui.Image("brimble/button-gift-off").At(SideX + 90, 430).AsButton("gift-info").And(new Animator()).As(out var giftButton),
            Ui.Layer("overlay",
                BrimbleGuide.Build().Hidden().As(out var guide),
                Ui.Group("praises").At(BoardX, 210).As(out var praises),
                Ui.Group("trails").At(BoardX, 0).As(out var trails),
                Ui.Image("brimble/end-tip").At(BoardX, 140).And(new PopIn()).Hidden().As(out var endTip)
                    .Holding(Kit.Label("放不下啦!", 80).At(150, -30), Widgets.Effect("brimble/run-over")),
                Ui.Layer("gifts").As(out var gifts)).Lifted(Overlay),
            Widgets.Back().Lifted(Overlay),
            Widgets.Pause().Lifted(Overlay).As(out var pause),
            BrimbleTemplates.GiftInfo(out var giftWords, out var closeGiftInfo).Lifted(Overlay).Hidden().As(out var giftInfo),
            BrimbleSounds.Build().As(out var sounds))
        .With(new BrimbleGameView
        {
            pauseBtn = pause,
            levelBg = bg,
            board = board,
            trays = [.. trays.AllBelow<Tray>()],
            tuxing_pre = BrimbleTemplates.Shape,
            scoreText = score,
            mascot = mascot,
            tips_end = endTip.Node,
            trail_pre = () => Ui.Rig("brimble/score-trail", "idle"),
            trailParent = trails,
            pingjia_pre = BrimbleTemplates.Praise,
            pingjiaParent = praises,
            newGuide = guide,
            sounds = sounds,
            chexiaoButton = undo,
            chexiaoText = undos,
            chexiaoEnableSprite = undo.Image!.Sprite,
            chexiaoDisableSprite = Resources.Sprite("brimble/button-undo-off"),
            shuaxinButton = refresh,
            shuaxinText = refreshes,
            liwuButton = giftButton,
            enableSprite = Resources.Sprite("brimble/button-gift"),
            disableSprite = giftButton.Image!.Sprite,
            liheContentParent = giftInfo,
            liwuContentText = giftWords,
            liwuHideBtn = closeGiftInfo,
            liwu_pre = BrimbleTemplates.Gift,
            liwuParent = gifts,
            unlockPanel = unlocks,
            unlockObj = tag.Node,
            unlockScoreText = nextScore,
            unlockShapeImage = nextShape,
            allUnlockImage = cup,
        });
}
