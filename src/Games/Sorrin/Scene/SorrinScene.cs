/*
 * Puts the game's screens together: Scene is made from Root, which joins the level select page to
 * a SorrinView and gives it the builders of the play, result and finding screens. Play lays out
 * the play screen and fills SorrinGameView with its nodes and with the SorrinPieces builders for
 * what is made during play. Its arrays run from level 1 upwards, because the view reads them at
 * level - 1.
 */
namespace Orvix.Games.Sorrin;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class SorrinScene
{
    const int Findings = 2;

    /// <summary>From the centre of the screen to the middle of the strip left of the board.</summary>
    const float Side = 790;

    /// <summary>The boards sit a little right of the centre, clear of the strip.</summary>
    static readonly Vector2 BoardCentre = new(70, -20);

    static readonly Dress Dress = new("Sorrin", Palette.Sky, Character: "buddy");

    /// <summary>
    /// Static initialisers run in the order they are written, so Dress has to stay above this
    /// property; below it, Dress would still be unset when it is passed here.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static SorrinView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<SorrinSelectView, SorrinLevelItem, SorrinDetailPanel, SorrinTimuItem, SorrinTimuStar>(Dress),
        new SorrinView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<SorrinGameoverView>(Dress),
            newFindingViewPrefab = () => Popups.Finding<SorrinNewFindingView>(Dress, Findings),
        });

    static SorrinGameView Play()
    {
        // The layers start hidden, and ShowNextTimu shows the one for its level. They share
        // BoardCentre with the radar, so the beam sweeps in the board's own coordinates.
        Node[] layers = [.. Enumerable.Range(1, SorrinBoard.Levels).Select(level => Ui.Group($"level-{level}").At(BoardCentre).Hidden())];
        return Kit.View("game",
                Ui.Group("world", Ui.Image().Named("bg").As(out var bg)).As(out var world),
                Ui.Group("boards", layers),
                SorrinPieces.Radar().At(BoardCentre).As(out var radar),
                Ui.Group("glow", Ui.Image("common/rays").Scaled(0.9f).And(new Sway { Spin = 40 }), Kit.Sparkles(24))
                    .At(BoardCentre).Holding(Widgets.Effect()).Hidden().As(out var glow),
                Widgets.ProgressBar().At(-Side, 276).As(out var progress),
                Kit.Plate("用时", Kit.Label("00:00", 60).Named("clock").As(out var clock)).At(-Side, 90),
                Kit.RoundButton("replay", Icon.Eye, Palette.Plum).At(Anchor.BottomLeft, Kit.Corner + 40, Kit.Corner + 40).Scaled(1.15f)
                    .As(out var replay),
                Widgets.Back().As(out var back),
                Widgets.Pause().As(out var pause),
                Widgets.Music().As(out var music))
            .With(new SorrinGameView
            {
                pauseBtn = pause,
                fanhui = back,
                chongwanButton = replay,
                lvs = SorrinPieces.Board,
                lvParents = layers,
                kengs = [.. Enumerable.Range(1, SorrinBoard.Levels).Select(level => (Template<KengController>)(() => SorrinPieces.Pit(level)))],
                baozhaVfx = [.. Enumerable.Range(1, SorrinBoard.Levels).Select(level => (Template<YunHit>)(() => SorrinPieces.Blast(level)))],
                lvsOffset = [.. Enumerable.Range(1, SorrinBoard.Levels).Select(Offset)],
                radar = radar,
                wrj = SorrinPieces.Drone,
                shenli = glow.Node,
                huangdong = SorrinPieces.Shaker(world.Node),
                levelText = progress.levelIndex,
                timeText = clock,
                jinduImage = progress.tiao,
                bg = bg,
                bgm = music,
            });
    }

    /// <summary>Half the board: cell centres are then counted from the board's middle.</summary>
    static Vector2 Offset(int level)
    {
        var (across, up, cell) = SorrinBoard.Of(level);
        // CellCentre subtracts this. For 6 by 4 cells of 100 it is (300, 200), so cell (0, 0) lies
        // at (50 - 300, 50 - 200) = (-250, -150). It must stay equal to the offset in
        // SorrinPieces.Board.
        return new Vector2(across, up) * cell / 2;
    }
}
