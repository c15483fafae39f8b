/*
 * Builds the node trees of the privacy dialog, the intro, the welcome screen and the home screen.
 * Each public method composes its tree with Kit.View and catches the parts that the view needs
 * through As(out var ...). Those parts go into a binder added with And, and the view is attached
 * last with With, whose result is returned. The catches stand in the arguments of the tree, so
 * they are assigned before the binder's initialiser reads them.
 */
namespace Orvix.Shell;

/// <summary>The layout of the screens that come before the menu.</summary>
static class FirstRunScreens
{
    /// <summary>
    /// Shared by the wrapped text and the promise rows so that they are equally wide; the panel's
    /// 1020 leaves 140 for the margins.
    /// </summary>
    const float TextWidth = 880;
    /// <summary>
    /// Gives the effects shell/welcome-0 to shell/welcome-7; a higher count needs an effect under
    /// the next number.
    /// </summary>
    const int WelcomeCues = 8;

    /// <summary>
    /// The policy and the agreement are each linked twice, in the row of links and in the sentence
    /// about consent, so the binder takes two buttons for both. The content label is fitted in
    /// height only, because its width must stay at the 880 it wraps at.
    /// </summary>
    public static PrivacyUIView Privacy() => Kit.View("privacy",
            Kit.Dimmer(),
            Ui.Group("dialog",
                Ui.Rig("shell/mascot", "wave").At(-720, -250).Scaled(0.95f),
                Ui.Image("shell/shield").At(710, -200).Scaled(1.3f).And(new Sway { Reach = new Vector2(0, 12), Seconds = 3 }),
                Kit.Panel(1020, 940,
                    Kit.Ribbon(Kit.Title(size: 44).As(out var title), Palette.Sky, width: 1076),
                    Ui.Column(gap: 24,
                        Kit.Label("", 32).Wrapped(TextWidth).Aligned(Anchor.TopLeft)
                            .And(new SizeFitter { FitsWidth = false }).As(out var content),
                        Promise(Icon.Shield, Palette.Leaf, "不收集、不上传任何个人信息。"),
                        Promise(Icon.Folder, Palette.Sun, "游戏进度和设置只保存在这台设备上。"),
                        Promise(Icon.Check, Palette.Berry, "没有广告，无需注册，也无需联网。"),
                        Ui.Row(gap: 10,
                            Link("《隐私政策》").As(out var privacy0), Link("《用户协议》").As(out var protocol0), Link("《声明》").As(out var declare)),
                        Ui.Row(gap: 0,
                            Kit.Label("点击“同意”即表示您接受", 32).And(new SizeFitter()),
                            Link("《用户协议》").As(out var protocol1),
                            Kit.Label("和", 32).And(new SizeFitter()),
                            Link("《隐私政策》").As(out var privacy1))).At(0, 46),
                    Kit.PillButton("no", "不同意", Palette.Stone).At(-215, -345).As(out var no),
                    Kit.PillButton("yes", "同意", Palette.Leaf).At(215, -345).As(out var yes)).At(0, -36)).As(out var dialog))
        .And(new PrivacyUIViewBinder
        {
            imgParent = dialog,
            titleText = title,
            contentText0 = content,
            privacyButton0 = privacy0,
            privacyButton1 = privacy1,
            useageProtocolButton0 = protocol0,
            useageProtocolButton1 = protocol1,
            declareButton = declare,
            noButton = no,
            yesButton = yes,
        })
        .With(new PrivacyUIView());

    /// <summary>
    /// The left and right groups are anchored at -0.5 and 1.5, one full parent width from the
    /// centre at 0.5, so they lie off the screen at any width. The swipe hint and the button share
    /// one place above the bottom edge.
    /// </summary>
    public static DisPlayUIView Intro()
    {
        // These numbers form the names of the rigs and pictures. A fourth page would also need its
        // scene, both its pictures and a fourth caption, since the captions are a separate list in
        // the same order.
        int[] pages = [1, 2, 3];
        // One list serves as both dataAssets0 and dataAssets1, so a change to it shows in both;
        // only the pictures have separate portrait versions.
        List<Rig?> scenes = [.. pages.Select(page => Resources.Rig($"shell/intro-scene-{page}"))];
        return Kit.View("intro",
                Ui.Area("pages").Stretched(),
                Ui.Group("left").At(new Vector2(-0.5f, 0.5f), 0, 0).As(out var left),
                Ui.Group("center").As(out var center),
                Ui.Group("right").At(new Vector2(1.5f, 0.5f), 0, 0).As(out var right),
                Ui.Row(gap: 28).At(Anchor.Bottom, 0, 44).As(out var dots),
                SwipeHint().At(Anchor.Bottom, 0, 150).As(out var hint),
                Kit.Picture("pill", Palette.Leaf).Sized(460, 128).At(Anchor.Bottom, 0, 150).AsButton("go").And(new PopIn()).Holding(
                    Kit.Title("立即体验", 56).Outlined(Palette.Leaf.Outline).As(out var label),
                    Kit.Glyph(Icon.Play).At(145, 4).Scaled(0.8f)).As(out var go))
            .WithSound("shell/page")
            .And(new DisPlayUIViewBinder
            {
                ljtyText = label.Node,
                poss = [new(-40, 4), new(-40, 4)],
                showAimation = "show",
                idleAnimation = "idle",
                left = left,
                center = center,
                right = right,
                disPlayItemPrefab = IntroScene,
                dataAssets0 = scenes,
                dataAssets1 = scenes,
                captions = ["边玩边学，越玩越聪明", "每天进步一点点", "按时休息，家长更放心"],
                DisPlayProgressItemParent = dots.Node,
                disPlayProgressItemPrefab = () => Ui.Image("common/dot").Sized(34, 34)
                    .With(new DisPlayProgressItem { enableColor = Palette.Berry.Main, disableColor = Color.White }),
                sprites0 = [.. pages.Select(page => Resources.Sprite($"shell/intro-{page}"))],
                sprites1 = [.. pages.Select(page => Resources.Sprite($"shell/intro-{page}-portrait"))],
                imagePrefab = () => Ui.Image(),
                goButton = go,
                swipeHint = hint,
            })
            .With(new DisPlayUIView());
    }

    /// <summary>
    /// The cues are created hidden and in number order, so a cue's number is also its index under
    /// the group. The logo comes as a function and is not built until that is called. The name pops
    /// in after 1.4 seconds.
    /// </summary>
    public static WelcomeUIView Welcome() => Kit.View("welcome",
            ShellScene.TurningBackdrop("welcome-bg"),
            Kit.Title(size: 84).Outlined(Palette.Sky.Outline).At(0, -420).And(new PopIn { From = 0, Delay = 1.4f }).As(out var name),
            Ui.Group("cues", Enumerable.Range(0, WelcomeCues).Select(cue => Kit.Effect($"shell/welcome-{cue}").Hidden())).As(out var cues))
        .And(new WelcomeUIViewBinder
        {
            audioParent = cues,
            nameText = name,
            logoPrefab = () => Ui.Rig("shell/logo").At(0, 70).With(new LogoSkeleton()),
        })
        .With(new WelcomeUIView());

    /// <summary>
    /// Uses the same backdrop as the welcome screen. The music has no clip named here, and the logo
    /// group starts empty; both are handed to the view through the binder.
    /// </summary>
    public static HomeUIView Home() => Kit.View("home",
            ShellScene.TurningBackdrop("welcome-bg"),
            Kit.Music().As(out var music),
            Ui.Group("logo").At(0, 140).As(out var logo),
            Kit.RoundButton("go", Icon.Play, Palette.Leaf).Scaled(1.6f).And(new PopIn()).As(out var go))
        .And(new HomeUIViewBinder { bgm = music, bgParent = logo, goButton = go, poss = [new(0, -360), new(0, -480)] })
        .With(new HomeUIView());

    /// <summary>
    /// The icon is anchored 56 from the left edge and the text at 112, twice as far, which leaves
    /// the icon the same room on both sides.
    /// </summary>
    static Node Promise(Icon icon, Tone tone, string text) => Ui.Image("common/well").Sized(TextWidth, 92).Holding(
        Kit.Picture("round", tone).Scaled(0.5f).At(Anchor.Left, 56, 0).Holding(Kit.Glyph(icon).At(0, 4)),
        Kit.Label(text, 36).Aligned(Anchor.Left).At(Anchor.Left, 112, 0)).Node;

    /// <summary>
    /// The padding adds to the height alone, so the link is easier to hit while its width still
    /// follows the text and the sentence around it stays closed.
    /// </summary>
    static Button Link(string text) => Kit.Label(text, 32).And(new SizeFitter { Padding = new Vector2(0, 8) }).AsButton(text);

    /// <summary>
    /// Called once for each page wanted. It starts with the rig of scene 1, while the list of
    /// scenes reaches the view separately. The caption moves from 420 up to 560 on a portrait
    /// screen.
    /// </summary>
    static DisPlayItem IntroScene() => Ui.Group("page",
            Ui.Rig("shell/intro-scene-1").At(0, 10),
            Kit.Title(size: 88).Outlined(Palette.Plum.Outline).At(0, 420).InPortraitAt(0, 560).As(out var caption))
        .With(new DisPlayItem { caption = caption });

    /// <summary>
    /// The text asks for a swipe to the left, and the hand acts it out by swaying along x only.
    /// </summary>
    static Node SwipeHint() => Ui.Group("hint",
        Kit.Title("向左滑动", 48).Outlined(Palette.Sky.Outline),
        Kit.Glyph(Icon.Back).Tinted(Palette.Berry.Main).At(-170, 0).Scaled(0.8f),
        Ui.Rig("common/hand").At(290, -30).Scaled(0.65f).And(new Sway { Reach = new Vector2(70, 0), Seconds = 1.6f }));
}
