/*
 * Builds the node trees of the level panel and the settlement panel, and ties each to its
 * component. Each method lays out its nodes first, catching the ones the component needs in out
 * variables, and then passes them to With, whose argument is evaluated after the tree. LevelPanel
 * hands over LevelButton as a template, so ObservationPanel gets a new button from each call, and
 * LevelButton in turn hands over the badge templates. The components pick sprites and badges by
 * index, so the order of the arrays filled here is part of their contract.
 */
namespace Orvix.Games.Kestov;

/// <summary>The templates of the level panel, its level buttons and badges, and the settlement panel.</summary>
static class KestovPanels
{
    const float ButtonWidth = 360, ButtonHeight = 440;

    /// <summary>
    /// One place for each of ObservationPanel.Slots, which indexes the parents made from these. The
    /// step is 420, which leaves 60 between buttons 360 wide.
    /// </summary>
    static readonly float[] SlotX = [-630, -210, 210, 630];

    /// <summary>
    /// Leaves the panel's kestovView and kestovUserData unset; both are needed before the buttons
    /// are built and a level is started.
    /// </summary>
    public static ObservationPanel LevelPanel(Dress dress)
    {
        // The array matters: the slots go both into the tree and into levelButtonParents, and a
        // lazy query would make a second set for the latter, outside the tree.
        var slots = SlotX.Select(x => Ui.Group("slot").At(x, -60)).ToArray();
        var start = Ui.Image("kestov/start-button").AsButton("start", "kestov/start");
        return Kit.View("levels",
                Kit.Backdrop("kestov/select-bg"),
                Ui.Group("greeter", Ui.Image("kestov/hole-back"), Ui.Rig("kestov/mole", "idle02").At(0, 120),
                    Ui.Image("kestov/hole-front").At(0, -30)).At(-560, 215).Scaled(0.62f),
                Kit.Ribbon(Kit.Title("地鼠找一找", 80), dress.Tone, width: 780).At(Anchor.Top, 0, -150),
                SelectScreens.Television(dress).At(Anchor.TopRight, -265, -180),
                Ui.Group("slots", slots),
                start.Node.At(0, -405).And(new Sway { Pulse = 0.05f, Seconds = 1.1f }),
                Ui.Area("developer").Sized(90, 90).At(Anchor.BottomLeft, 45, 45).And(new Button()).And(new DeveloperButton()),
                Kit.RoundButton("exit", Icon.Home, Palette.Sun).TopLeft().And(new ExitGameButton()).And(new ExitGameButtonHandler()),
                Kit.RoundButton("settings", Icon.Gear, Palette.Plum).TopLeft().And(new SettingButton()).And(new SettingButtonHandler()))
            .Holding(SelectScreens.Fullscreen())
            .And(new SelectViewVideo())
            .With(new ObservationPanel
            {
                orientation = dress.Orientation,
                pre_LevelButton = LevelButton,
                levelButtonParents = [.. slots],
                startButton = start,
            });
    }

    /// <summary>
    /// The picture starts as settle-try because SettlementPanel leaves it alone for a score of 0.
    /// In scoreSprites, settle-good must stay at 0 and settle-try at 1, the indexes that
    /// SettlementPanel passes to Stars.
    /// </summary>
    public static SettlementPanel Settlement(Dress dress)
    {
        // Made ahead of the tree because it is needed twice, as a node of the layer and as the
        // component's audio source.
        var jingle = Kit.Effect();
        return Ui.Layer("result",
                Kit.Dimmer(),
                jingle,
                Kit.Panel(1080, 760,
                    Kit.Ribbon(Kit.Title("完成啦!", 80), dress.Tone, width: 760),
                    Ui.Image("kestov/settle-try").At(-270, 20).As(out var picture),
                    Ui.Text("", 130, Palette.Sun.Main).Outlined(Palette.Ink).Sized(420, 0).At(190, 175).Named("score").As(out var score),
                    ResultScreens.StarRow(out var stars).Scaled(0.72f).At(190, 20),
                    Kit.Label("", 48).Aligned(Anchor.Right).Sized(360, 0).At(150, -120).As(out var best),
                    Kit.Label("", 56).Aligned(Anchor.Left).Sized(200, 0).At(440, -120).As(out var bestScore),
                    Ui.Image("common/clock").Scaled(0.5f).At(110, -200),
                    Kit.Label("", 56).Aligned(Anchor.Left).Sized(200, 0).At(260, -200).As(out var seconds),
                    ResultScreens.Buttons(ResultScreens.Home().As(out var home), ResultScreens.Again().As(out var again),
                        ResultScreens.Next().As(out var next)).At(Anchor.Bottom, 0, 0)).At(0, -20))
            .With(new SettlementPanel
            {
                scoreText = score,
                levelNameText = best,
                scoreText2 = bestScore,
                time = seconds,
                xingxings = stars,
                scoreImage = picture,
                scoreSprites = [Resources.Sprite("kestov/settle-good"), Resources.Sprite("kestov/settle-try")],
                homeButton = home,
                againButton = again,
                nextButton = next,
                jingle = jingle,
            });
    }

    /// <summary>
    /// Shares its name with the component: as a value, LevelButton means this method, and after new
    /// it means the type.
    /// </summary>
    static LevelButton LevelButton()
    {
        // The lit stars, each laid over an empty one and hidden until SetXingXing shows it. They
        // are kept in an array so that the row and xingxings hold the same three; a lazy query
        // would light stars that are not in the tree.
        var stars = Enumerable.Range(0, 3).Select(_ => Ui.Image("common/star").Stretched().Hidden()).ToArray();
        // typeSprites follows NormalSprite, LockedSprite, SelectedSprite (0 to 2), and
        // pre_TypeImage follows PerfectBadge, GoldBadge, ScoreBadge, LockedBadge (0 to 3); a new
        // kind needs its constant and its entry at the same index. The frame is 44 larger than the
        // button each way, 404 by 484, and starts hidden.
        return Ui.Group("level",
                Ui.Image("kestov/level-normal").Sized(ButtonWidth, ButtonHeight).As(out var background)
                    .AsButton("level", "kestov/level-button").As(out var button),
                Ui.Image("kestov/level-frame").Sized(ButtonWidth + 44, ButtonHeight + 44).And(new Sway { Pulse = 0.03f, Seconds = 1 })
                    .Hidden().As(out var frame),
                Kit.Title(size: 60).Outlined(Palette.Ink).At(0, 160).As(out var name),
                Ui.Group("badge").At(0, 10).As(out var badge),
                Ui.Row(gap: 8, stars.Select(star => Ui.Image("common/star-empty").Sized(84, 84).Holding(star))).At(0, -150))
            .Sized(ButtonWidth, ButtonHeight)
            .And(new PopIn { From = 0.85f })
            .With(new LevelButton
            {
                button = button,
                levelText = name,
                typeImage = background,
                typeSprites = [.. new[] { "normal", "locked", "selected" }.Select(kind => Resources.Sprite($"kestov/level-{kind}"))],
                xuankuang = frame,
                xingxings = [.. stars.Select(star => star.Node)],
                typeImageParent = badge,
                pre_TypeImage = [Badge("perfect", withScore: false), Badge("gold", withScore: true), Badge("score", withScore: true), Badge("locked", withScore: false)],
            });
    }

    /// <summary>A score badge carries its number on its first child.</summary>
    static Template<Image> Badge(string kind, bool withScore) => () =>
    {
        var badge = Ui.Image($"kestov/badge-{kind}");
        // InsTypeImage reads the text from Children[0], so nothing may be held by a score badge
        // before it.
        if (withScore) badge.Holding(Kit.Title(size: 64).Outlined(Palette.Ink).At(0, -8));
        // Provides the TazuAnimator that a click on a locked level looks up on its badge to play
        // the error animation.
        badge.WithFeedback();
        return badge;
    };
}
