namespace Orvix.Games.Kestov;

/// <summary>The game's scene: the level panel, the play screen over it, and the pause panel over both.</summary>
public static class KestovScene
{
    const int PopupOrder = 200;

    public static readonly Dress Dress = new("Kestov", Palette.Leaf, Character: "mole");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>The root view is made before the level panel, so that its start, which reads the progress, runs first.</summary>
    static Node Root()
    {
        var canvas = Kit.Canvas(Dress.Title);
        var view = canvas.With(new KestovView { orientation = Dress.Orientation });
        canvas.And(new DeveloperHandler { tipPrefab = () => Ui.Image("common/broom").At(60, 60) });
        var panel = KestovPanels.LevelPanel(Dress);
        panel.kestovView = view;
        canvas.Holding(panel, Play(view), Popups.Pause(Dress, guideButton: false).Lifted(PopupOrder));
        view.observationPanel = panel;
        return canvas;
    }

    /// <summary>The play screen: the view's "parent", whose backdrop keeps the pointer from the level panel below.</summary>
    static Node Play(KestovView view)
    {
        var music = Widgets.Music("kestov/music");
        music.Node.Get<AudioSourceMuteItem>()!.needCloseOther = true;
        var screen = Ui.Layer("parent",
                Kit.Backdrop("kestov/bg-1").As(out var background),
                Ui.Layer("middle").As(out var middle),
                Ui.Layer("hud").As(out var hud),
                Kit.Picture("round", Palette.Sun).Holding(Kit.Glyph(Icon.Back).At(0, 4)).AsButton("btn_back", "kestov/back").TopLeft(),
                Widgets.Pause().As(out var pause),
                music,
                Ui.Layer("top").As(out var top))
            .Hidden();
        (view.background, view.middleParent, view.middleParent1, view.dragParent, view.pauseBtn) = (background, middle, hud, top, pause);
        view.pre_KestovMiddle = KestovPieces.PlayArea;
        view.pre_jinDuTiao = () => Widgets.ProgressBar().At(Anchor.TopLeft, 370, -95);
        view.pre_fenzhu = KestovPieces.ScoreLabel;
        view.pre_settlementPanel = () => KestovPanels.Settlement(Dress);
        return screen;
    }
}
