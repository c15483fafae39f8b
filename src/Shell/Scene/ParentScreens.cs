/*
 * Builds the trees of four screens and passes their parts to the views through binders. The small
 * methods at the end make the pieces that the screens share or repeat, such as message boxes,
 * setting rows and switches. Texts that change at run time start empty here and are written by the
 * views. Settings, the gate and the messages call KeepingPictures; the rest screen does not.
 */
namespace Orvix.Shell;

/// <summary>
/// The layout of the screens that speak to a parent: settings, rest, gate and message boxes. Those that a parent opens
/// again and again keep their pictures, so that they open at once.
/// </summary>
static class ParentScreens
{
    /// <summary>
    /// Leaves 60 on either side in the panel of 1020.
    /// </summary>
    const float RowWidth = 900;

    /// <summary>
    /// The same list makes the toggles and goes to the binder, so a toggle and its entry share one
    /// index; reorder them only here. The entry with -1 is the choice of no reminder. Five keys of
    /// 164 with four gaps of 10 take 860, which fits the row of 900.
    /// </summary>
    static readonly List<RestTimeInfo> RestTimes = [new(20, "20分钟"), new(15, "15分钟"), new(30, "30分钟"), new(45, "45分钟"), new(-1, "不提醒")];

    /// <summary>
    /// The rows are placed by hand: 130 high at 270 and at 124, then 290 high at -102, which leaves
    /// 16 between neighbours. Changing one height means moving the rows below it. The three page
    /// buttons fill the row width exactly, 3 x 284 + 2 x 24 = 900. The fields yyxyBtn, yszcBtn and
    /// sqglBtn take the buttons for the agreement, the policy and the data folder.
    /// </summary>
    public static SettingUIView Settings() => Kit.View("settings",
            Kit.Dimmer(),
            Kit.Panel(1020, 920,
                Kit.Ribbon(Kit.Title("家长设置"), Palette.Plum, width: 660),
                CloseButton().As(out var close),
                SettingRow(Icon.Music, Palette.Berry, "背景音乐", 130, Switch("music").As(out var music)).At(0, 270),
                SettingRow(Icon.Sound, Palette.Sky, "游戏音效", 130, Switch("effects").As(out var effects)).At(0, 124),
                SettingRow(Icon.Clock, Palette.Sun, "玩多久提醒休息", 290,
                    Ui.Row(gap: 10, RestTimes.Select(choice => Choice(choice.content))).At(0, -60)
                        .With(new ToggleGroup()).As(out var choices))
                    .At(0, -102),
                Ui.Row(gap: 24,
                    PageButton("用户协议").As(out var protocol),
                    PageButton("隐私政策").As(out var privacy),
                    PageButton("数据文件夹").As(out var folder)).At(0, -332)).At(0, -36).As(out var panel))
        .KeepingPictures()
        .And(new SettingUIViewBinder
        {
            imgParent = panel,
            hideBtn = close,
            musicBtn = music,
            effectBtn = effects,
            toggleGroup = choices,
            restTimeInfos = RestTimes,
            yyxyBtn = protocol,
            yszcBtn = privacy,
            sqglBtn = folder,
        })
        .With(new SettingUIView());

    public static RestUIView Rest()
    {
        // No clip is named, because RestUIView.InitData sets it for the app.
        var music = Kit.Music();
        // Relies on Kit.Music having put this component on the node; without it, this line would
        // throw.
        music.Node.Get<AudioSourceMuteItem>()!.needCloseOther = true;
        // Minutes and seconds are separate labels on either side of a fixed colon, so the colon
        // does not shift as the digits change. The screen stays lively while paused, in keeping
        // with a countdown that runs on real time.
        return Kit.View("rest",
                Ui.Image().Catching().As(out var backdrop),
                music,
                Ui.Group("sleeper", Ui.Rig("shell/mascot", "sleep"), Ui.Rig("shell/zzz", "idle").At(270, 170))
                    .At(-400, -120).InPortraitAt(0, -340),
                Kit.Panel(760, 500,
                    Kit.Ribbon(Kit.Title("休息一下吧"), Palette.Plum, width: 680),
                    Kit.Label("", 160).At(-130, 20).As(out var minutes),
                    Kit.Label(":", 160).At(0, 34),
                    Kit.Label("", 160).At(130, 20).As(out var seconds),
                    Ui.Text("看看远处，让眼睛歇一歇", 46, Palette.SoftInk).At(0, -132)).At(430, -40).InPortraitAt(0, 400),
                Kit.RoundButton("end-rest", Icon.Back, Palette.Sun).TopLeft().And(new BackButton())
                    .Holding(Ui.Image("common/lock").Scaled(0.5f).At(52, -44)))
            .And(new RestUIViewBinder
            {
                bgm = music,
                bg = backdrop,
                bgSprites = ShellScene.Backdrops("rest-bg"),
                minuteText = minutes,
                secondText = seconds,
            })
            .With(new RestUIView())
            .LivelyWhilePaused();
    }

    /// <summary>
    /// The pad is empty here: UnlockUIView.OnAwake fills it with ten keys from buttonPrefab. Five
    /// columns make two rows of them, 5 x 150 + 4 x 30 = 870 wide in a panel of 1020. The grid's
    /// cell size and the key's own size are both 150 x 140 and should change together.
    /// </summary>
    public static UnlockUIView Gate() => Kit.View("gate",
            Kit.Dimmer(),
            Kit.Panel(1020, 820,
                Kit.Ribbon(Kit.Title("家长验证"), Palette.Sky, width: 660),
                CloseButton().As(out var close),
                Ui.Text("请家长输入算式的答案", 40, Palette.SoftInk).At(0, 255),
                Ui.Image("shell/parent-lock").At(-360, 130).Scaled(0.85f),
                Kit.Label("", 104).At(-120, 122).As(out var equation),
                Ui.Image("common/well").Sized(240, 140).At(150, 120).Holding(Ui.Text("", 104, Palette.Sky.Outline).As(out var result)),
                Kit.Picture("key", Palette.Berry).Holding(Kit.Glyph(Icon.Delete).At(0, 6))
                    .AsButton("delete", "shell/key").At(360, 118).As(out var clear),
                Ui.Grid(columns: 5, new Vector2(150, 140), gap: 30).At(0, -160).As(out var pad)).At(0, -30).As(out var panel))
        .KeepingPictures()
        .WithSound("shell/pass")
        .And(new UnlockUIViewBinder
        {
            imgParent = panel,
            hideBtn = close,
            equationText = equation,
            resultText = result,
            clearBtn = clear,
            buttonParent = pad.Node,
            buttonPrefab = () => Kit.Picture("key", Palette.Sun).Sized(150, 140)
                .Holding(Kit.Label("", 80).At(0, 6)).AsButton("key", "shell/key").With(new UnlockNumberButton()),
        })
        .With(new UnlockUIView());

    /// <summary>
    /// Both boxes lie in one group, which is the binder's imgParent, so the view treats them as one
    /// dialog. The button captions are empty because MessageUIView writes them for each message.
    /// </summary>
    public static MessageUIView Messages() => Kit.View("messages",
            Kit.Dimmer(),
            Ui.Group("boxes",
                Box(out var alertTitle, out var alertContent, Kit.PillButton("ok", "", Palette.Leaf).As(out var alertOk)).As(out var alert),
                Box(out var confirmTitle, out var confirmContent,
                    Kit.PillButton("cancel", "", Palette.Stone).As(out var cancel),
                    Kit.PillButton("confirm", "", Palette.Leaf).As(out var confirmOk)).As(out var confirm)).As(out var boxes))
        .KeepingPictures()
        .And(new MessageUIViewBinder
        {
            imgParent = boxes,
            alertPanel = alert,
            alertTitleText = alertTitle,
            alertContentText = alertContent,
            alertOkBtn = alertOk,
            confirmPanel = confirm,
            confirmTitleText = confirmTitle,
            confirmContentText = confirmContent,
            confirmCancelBtn = cancel,
            confirmOkBtn = confirmOk,
        })
        .With(new MessageUIView());

    /// <summary>
    /// Starts hidden, so that opening the view for one kind of message does not bring up the other
    /// box; MessageUIView.Open shows the one it fills. The row takes any number of buttons, 40
    /// apart: one for the alert, two for the confirmation.
    /// </summary>
    static Node Box(out Text title, out Text content, params Button[] buttons) => Kit.Panel(960, 580,
        Kit.Ribbon(Kit.Title().As(out title), Palette.Berry, width: 560),
        Kit.Label("").Wrapped(740, 240).At(0, 46).As(out content),
        Ui.Row(gap: 40, buttons).At(0, -166)).Hidden();

    /// <summary>
    /// Anchored to the panel's top right corner, so it stays there whatever the panel's size.
    /// </summary>
    static Button CloseButton() => Kit.RoundButton("close", Icon.Close, Palette.Berry).Scaled(0.88f).At(Anchor.TopRight, -40, -30);

    /// <summary>
    /// Icon and label hang from the top left corner and not from the middle. In a row 130 high, 65
    /// down is the middle; in the row of 290 they stay on the first line, and the control has the
    /// space below.
    /// </summary>
    static Image SettingRow(Icon icon, Tone tone, string label, float height, SceneObject control) =>
        Ui.Image("common/well").Sized(RowWidth, height).Holding(
            Kit.Picture("round", tone).Scaled(0.64f).At(Anchor.TopLeft, 72, -65).Holding(Kit.Glyph(icon).At(0, 4)),
            Kit.Label(label, 48).Aligned(Anchor.Left).At(Anchor.TopLeft, 140, -64),
            control);

    /// <summary>
    /// Built with the picture for on; SwitchButton gets both pictures and both knob places, 75 to
    /// either side of the centre.
    /// </summary>
    static SwitchButton Switch(string name) => Ui.Image("common/switch-on").At(Anchor.Right, -150, 0).AsButton(name, "shell/toggle")
        .Holding(Ui.Image("common/switch-knob").As(out var knob))
        .With(new SwitchButton
        {
            onSprite = Resources.Sprite("common/switch-on"),
            offSprite = Resources.Sprite("common/switch-off"),
            dot = knob.Node,
            // Parents know switches whose knob is on the right when they are on.
            leftPos = new Vector2(75, 0),
            rightPos = new Vector2(-75, 0),
        });

    /// <summary>
    /// The green face holds the tick, so showing or hiding the one node given as duigou changes
    /// both. It covers the stone face, and the label comes after it to be drawn on top. The name
    /// given here goes to the node, while the label starts empty.
    /// </summary>
    static TazuToggle Choice(string name) => Kit.Picture("key", Palette.Stone).Named(name).Sized(164, 130).Catching().Holding(
            Kit.Picture("key", Palette.Leaf).Stretched().Holding(
                Kit.Picture("round", Palette.Sun).Scaled(0.4f).At(Anchor.TopRight, -16, -8).Holding(Kit.Glyph(Icon.Check).At(0, 4)))
                    .As(out var chosen),
            Kit.Label("", 38).Outlined(Color.White).At(0, 4))
        .WithSound("shell/toggle").And(new Toggle()).With(new TazuToggle { duigou = chosen.Node });

    /// <summary>
    /// The label is also the button's name.
    /// </summary>
    static Button PageButton(string label) => Ui.Image("common/plate").Sized(284, 124)
        .Holding(Ui.Text(label, 40, Palette.Sky.Outline).At(0, 5)).AsButton(label);
}
