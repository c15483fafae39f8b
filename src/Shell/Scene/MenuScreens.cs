/*
 * Builds the menu and the loading screen, with a binder to carry the caught parts to each view.
 * The menu's rows and tiles are not built with it: Row and Tile are passed as functions to the
 * scrollers, which use them when the list takes a cell. The sizes below are shared between the
 * cells and their scrollers, so change them here and not in one place alone.
 */
namespace Orvix.Shell;

/// <summary>The layout of the menu and of the loading screen.</summary>
static class MenuScreens
{
    /// <summary>
    /// Replaces the scroller's default of 538. The shelf is made 20 lower than this, which leaves a
    /// gap between rows.
    /// </summary>
    const float RowHeight = 410;
    /// <summary>
    /// The width given to one tile in the strip, in place of the default of 603.
    /// </summary>
    const float TilePitch = 500;

    /// <summary>The room beside the list (above it, on an upright screen) for the name and the mascot.</summary>
    const float SideBar = 440;

    /// <summary>The room at the head of a row for its kind.</summary>
    const float RowHead = 290;

    /// <summary>
    /// Name is both the caption of the row and the key of gameTypeInfoDic, so two equal names would
    /// make ToDictionary throw. Badge is the picture's name under shell/kinds.
    /// </summary>
    static readonly (string Name, string Badge)[] Kinds =
        [("逻辑推理", "logic"), ("数字启蒙", "numbers"), ("空间想象", "space"), ("记忆训练", "memory"), ("专注观察", "observation")];

    public static AppMainUIView Menu() => Kit.View("menu",
            Kit.Music("shell/home"),
            Ui.Image("shell/cloud").At(Anchor.TopLeft, 330, -110).Scaled(0.6f).And(new Sway { Reach = new Vector2(30, 0), Seconds = 14 }),
            Ui.Group("name",
                Ui.Image("shell/wordmark"),
                Kit.Title("思维乐园", 64).Outlined(Palette.Sky.Outline).At(0, -110)).At(Anchor.TopLeft, 225, -290).InPortraitAt(400, -170),
            Mascot(),
            Rows().As(out var rows),
            Kit.RoundButton("settings", Icon.Gear, Palette.Plum).TopLeft().And(new SettingButton()))
        .And(new MainUIViewBinder
        {
            gameTypeInfos = [.. Kinds.Select(kind => new GameTypeInfo(kind.Name, Resources.Sprite($"shell/kinds/{kind.Badge}")))],
            gameGroupScroller = rows,
        })
        .With(new AppMainUIView());

    /// <summary>
    /// The fill of 1000 x 44 lies in a track of 1028 x 72, which leaves a rim of 14 all round. The
    /// length comes from LoadingUIView because the view moves the handle by the same figure.
    /// </summary>
    public static LoadingUIView Loading() => Kit.View("loading",
            Ui.Image().Catching().As(out var backdrop),
            Ui.Image("common/bar-track").Sized(LoadingUIView.BarLength + 28, 72).At(0, -270).InPortraitAt(0, -340).Holding(
                Ui.Image("common/chip").Tinted(Palette.Leaf.Main).Sized(LoadingUIView.BarLength, 44).As(out var fill),
                Ui.Group("handle", Runner()).At(Anchor.Left, 0, 0).As(out var handle),
                Kit.Title(size: 48).Outlined(Palette.Leaf.Outline).At(0, -90).As(out var text)).As(out var bar))
        .And(new LoadingUIViewBinder
        {
            bg = backdrop,
            bgSprites = ShellScene.Backdrops("loading-bg"),
            progressImage = bar.Node,
            fillImage = fill,
            handle = handle,
            progressText = text,
            scales = [Vector2.One, new(0.82f)],
        })
        .With(new LoadingUIView());

    /// <summary>
    /// The handle is measured from the track's left edge, 14 before the fill begins, so the runner
    /// is moved by 14. At 50% he stands at 500 + 14 = 514, the middle of the 1028.
    /// </summary>
    static RigView Runner() => Ui.Rig("shell/mascot", "run").Scaled(0.6f).At(14, 170).LivelyWhilePaused();

    static RigView Mascot()
    {
        // With the pivot at the feet, a change of scale leaves them in place.
        var mascot = Ui.Rig("shell/mascot", "idle").Pivoted(Anchor.Bottom);
        // Both branches set anchor, position and scale, so a turn leaves nothing behind from the
        // other layout. The discard is there because a conditional expression cannot stand alone
        // as a statement.
        return mascot.And(new ByOrientation
        {
            Rearrange = portrait => _ = portrait
                ? mascot.At(Anchor.TopRight, -300, -420).Scaled(0.75f)
                : mascot.At(Anchor.BottomLeft, 220, 56).Scaled(0.95f),
        });
    }

    static GameGroupScroller Rows()
    {
        // The pivot decides which side gives way: with the bottom right corner fixed, a negative
        // size frees the left side in landscape and the top in portrait.
        var list = Ui.Scroll("rows", vertical: true).Stretched().Pivoted(Anchor.BottomRight);
        return list
            .And(new ByOrientation { Rearrange = portrait => list.Node.Size = portrait ? new(0, -SideBar) : new(-SideBar, 0) })
            .With(new GameGroupScroller { viewSize = RowHeight, itemPrefab = Row });
    }

    static GameGroupItem Row()
    {
        // The shelf's anchors are set to the left and right edges below, so -40 means 40 narrower
        // than the row. The strip of tiles works likewise: its size of -306 and shift of 137 leave
        // 153 + 137 = 290 on the left, the head of the row, and 153 - 137 = 16 on the right.
        var shelf = Ui.Image("shell/shelf").Sized(-40, RowHeight - 20).Holding(
            Ui.Image().At(Anchor.Left, RowHead / 2 + 10, 36).As(out var badge),
            Kit.Label("", 50).Outlined(Color.White).At(Anchor.Left, RowHead / 2 + 10, -116).As(out var name),
            Ui.Scroll("tiles", vertical: false).Stretched().Sized(-RowHead - 16, 0).At(RowHead / 2 - 8, 0)
                .With(new GameItemScroller { viewSize = TilePitch, gameItemPrefab = Tile }).As(out var tiles),
            Ui.Group("coming-soon",
                Ui.Rig("shell/coming-soon", "idle").At(160, 0),
                Ui.Text("新游戏\n正在长大", 50, Palette.SoftInk).Outlined(Color.White).At(450, 0)).At(Anchor.Left, RowHead, 0).As(out var soon));
        (shelf.Node.AnchorMin, shelf.Node.AnchorMax) = (Anchor.Left, Anchor.Right);
        return shelf
            .And(new GameGroupItemBinder { gameTypeImage = badge, gameTypeText = name, gameItemScroller = tiles, comingSoon = soon })
            .With(new GameGroupItem());
    }

    /// <summary>
    /// The lock object is the dark cover with the padlock inside it, so hiding that one node clears
    /// both. The name comes after the cover and is drawn above it, which keeps it readable on a
    /// locked tile.
    /// </summary>
    static GameItem Tile() => Ui.Image("shell/tile-frame").AsButton("tile").As(out var button).Holding(
            Ui.Image().At(0, 9).As(out var picture),
            Ui.Image("common/chip").Tinted(Palette.Dusk).Sized(440, 300).At(0, 9)
                .Holding(Ui.Image("common/lock").At(0, 20)).As(out var padlock),
            Kit.Picture("pill", Palette.Sun).Sized(340, 84).At(0, -140).Holding(
                Kit.Title(size: 44).Outlined(Palette.Ink).Sized(290, 0).At(0, 3).As(out var name)))
        .And(new GameItemBinder { button = button, gameItemImage = picture, nameText = name, lockObject = padlock.Node })
        .With(new GameItem());
}
