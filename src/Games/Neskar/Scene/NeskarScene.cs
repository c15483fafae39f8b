/*
 * Builds the scene once from the shared dress and the Root method. Root joins the selection page
 * to the root view and hands it factories for the play view, the result and the finding popup.
 * Play lays out the board, plates and buttons, then passes those same nodes and the piece
 * templates to the game view, which fills the empty groups when a question starts.
 */
namespace Orvix.Games.Neskar;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class NeskarScene
{
    /// <summary>
    /// Matches the three entries of FindingTimus in the game view, whose index 0 to 2 picks the
    /// finding; change both together.
    /// </summary>
    const int Findings = 3;

    /// <summary>The board sits right of the centre, beside the strip with the question and the time.</summary>
    static readonly Vector2 BoardCentre = new(110, -40);

    /// <summary>
    /// Shared x of both plates. The grid's left edge is at 110 - 3 * 144 = -322, well to their
    /// right.
    /// </summary>
    const float Side = -700;

    /// <summary>The middle of the board's tray lies a little above the middle of its picture, which has a shadow below.</summary>
    static readonly Vector2 GridOffset = new(0, 7);

    /// <summary>
    /// Must stay above Scene: static initialisers run in textual order, so Scene would otherwise
    /// receive null.
    /// </summary>
    static readonly Dress Dress = new("Neskar", Palette.Sun, Character: "monster-sun");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static NeskarView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<NeskarSelectView, NeskarLevelItem, NeskarDetailPanel, NeskarTimuItem, NeskarTimuStar>(Dress),
        new NeskarView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<NeskarGameoverView>(Dress),
            newFindingViewPrefab = () => Popups.Finding<NeskarNewFindingView>(Dress, Findings),
        });

    /// <summary>
    /// The out variables are set while the tree is built, before With reads them. The celebration
    /// group precedes the cells so its rays lie behind them. Template arrays are picked by index:
    /// bodys_pre by MoveType value, lock_pres by side 0 to 3, texiaos[1] for level 4.
    /// </summary>
    static NeskarGameView Play() => Kit.View("game",
            Ui.Layer("bg").As(out var bg),
            Ui.Image("neskar/board").At(BoardCentre).Holding(
                Ui.Group("celebration").As(out var party),
                Ui.Group("dots").At(GridOffset).As(out var dots),
                Ui.Group("cells").At(GridOffset).As(out var cells)),
            Kit.Plate("关卡", Kit.Label("", 64).Named("question").As(out var question)).At(Side, 250),
            Kit.Plate("用时", Kit.Label("", 72).Named("time").As(out var time)).At(Side, 20),
            Kit.RoundButton("tip", Icon.Bulb, Palette.Plum).At(Anchor.BottomRight, -Kit.Corner, Kit.Corner).As(out var tip),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            NeskarSounds.Build().As(out var sounds))
        .With(new NeskarGameView
        {
            pauseBtn = pause,
            tipButton = tip,
            bgParent = bg,
            bg_pre = NeskarPieces.Background,
            dianParent = dots,
            dian_pre = NeskarPieces.Dot,
            fangkuaiParent = cells,
            kuangParent_pre = NeskarPieces.Slot,
            kuang_pre = NeskarPieces.Cell,
            monster_pre = NeskarPieces.Head,
            bodys_pre = [.. Enum.GetValues<MoveType>().Select(way => (Template<Image>)(() => NeskarPieces.Body(way)))],
            qizi_pre = NeskarPieces.Flag,
            lock_pres = [.. Enumerable.Range(0, 4).Select(side => (Template<SceneObject>)(() => NeskarPieces.Wall(side)))],
            texiaos = [NeskarPieces.Party, NeskarPieces.Fireworks],
            texiaoParent = party,
            hand_pre = () => Widgets.Hand(),
            time_text = time,
            jindu_text = question,
            sounds = sounds,
            guaishou_skeles1 = NeskarLook.Heads(second: false),
            guaishou_skeles2 = NeskarLook.Heads(second: true),
            bodyColor1 = NeskarLook.BodyColours(second: false),
            bodyColor2 = NeskarLook.BodyColours(second: true),
        });
}
