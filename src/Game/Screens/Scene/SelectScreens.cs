namespace Orvix.Game.Screens;

/// <summary>The layout of the level select page. The type arguments are the game's own named subclasses.</summary>
public static class SelectScreens
{
    const float CardWidth = 400;

    /// <summary>The size at which a level's card shows its picture, which is that of the picture's file.</summary>
    public static Vector2 PictureSize { get; } = new(336, 280);
    const float CardHeight = 560;

    /// <summary>The play badge's centre on a level's card.</summary>
    static readonly Vector2 PlayBadge = new(178, 254);

    /// <summary>The page of a game that is played question by question.</summary>
    public static TSelect Page<TSelect, TItem, TPanel, TTimu, TStar>(Dress dress)
        where TSelect : SelectView, new()
        where TItem : LevelItem, new()
        where TPanel : DetailPanel, new()
        where TTimu : TimuItem, new()
        where TStar : TimuStar, new()
        => Page<TSelect>(dress, Card<TItem>, Detail<TPanel, TTimu, TStar>(dress));

    /// <summary>The page of a game that is played for points: its cards show best scores, and there is no question list.</summary>
    public static TSelect ScorePage<TSelect, TItem>(Dress dress) where TSelect : SelectView, new() where TItem : ScoreLevelItem, new() =>
        Page<TSelect>(dress, ScoreCard<TItem>, detail: null);

    /// <summary>The page with cards of the game's own making.</summary>
    public static TSelect Page<TSelect>(Dress dress, Template<LevelItem> card, DetailPanel? detail) where TSelect : SelectView, new() =>
        Kit.View("select",
                Kit.Backdrop($"{dress.Pack}/select-bg"),
                Ui.Image("shell/cloud").Sized(400, 130).At(-520, 222),
                dress.Figure("idle02", 310, 260).At(-520, 222),
                Kit.Ribbon(Kit.Title(size: 80).As(out var title), dress.Tone, width: 780).At(Anchor.Top, 60, -175),
                Television(dress).At(Anchor.TopRight, -265, -180),
                Ui.Row(gap: 50).At(0, -150).As(out var cards),
                Ui.Area("developer").Sized(90, 90).At(Anchor.BottomLeft, 45, 45).And(new Button()).And(new DeveloperButton()),
                Kit.RoundButton("exit", Icon.Home, Palette.Sun).TopLeft().And(new ExitGameButton()).And(new ExitGameButtonHandler()),
                Kit.RoundButton("settings", Icon.Gear, Palette.Plum).TopLeft().And(new SettingButton()).And(new SettingButtonHandler()))
            .Holding(detail == null ? [Fullscreen()] : [detail, Fullscreen()])
            .And(new SelectViewVideo())
            .With(new TSelect
            {
                orientation = dress.Orientation,
                levelItemParent = cards.Node,
                levelItemPrefab = card,
                titleText = title,
                levelLook = dress.LookOf,
            });

    /// <summary>A level's card with the number of its next question, and a button for the list of all.</summary>
    public static TItem Card<TItem>() where TItem : LevelItem, new() => Card<TItem>(Ui.Text("", 44, Palette.Ink).As(out var next), next);

    /// <summary>The same card with a caption of the game's own under its name.</summary>
    public static TItem Card<TItem>(SceneObject caption, Text? next = null) where TItem : LevelItem, new() => Card<TItem>(
        Ui.Image().AsButton("questions").Image!.Holding(Kit.Glyph(Icon.Grid).Scaled(0.62f).At(-88, 4)), caption, next);

    public static TPanel Detail<TPanel, TTimu, TStar>(Dress dress)
        where TPanel : DetailPanel, new()
        where TTimu : TimuItem, new()
        where TStar : TimuStar, new()
        => Kit.View("detail",
                Kit.Dimmer(),
                Kit.Panel(1240, 880,
                    Kit.Ribbon(Kit.Title().As(out var title), dress.Tone),
                    Kit.RoundButton("close", Icon.Close, Palette.Berry).At(Anchor.TopRight, -36, -30).As(out var close),
                    Ui.Grid(columns: 5, new Vector2(180, 190), gap: 36).At(0, -22).As(out var grid)).At(0, -36))
            .With(new TPanel { hideBtn = close, subNameText = title, timuItemParent = grid.Node, timuItemPrefab = Tile<TTimu, TStar> });

    static TItem ScoreCard<TItem>() where TItem : LevelItem, new() => Card<TItem>(
        Ui.Image().Holding(Ui.Image("common/crown").Scaled(0.62f).At(-92, 6)),
        Ui.Text("最高分", 40, Palette.SoftInk),
        next: null);

    /// <summary>
    /// A level's card. The play badge sits on the card's top right corner, where a level's picture keeps only sky, so
    /// that it hides none of the figures that the picture shows.
    /// </summary>
    static TItem Card<TItem>(Image foot, SceneObject caption, Text? next) where TItem : LevelItem, new() => Ui.Group("card",
            Ui.Image().Sized(CardWidth, CardHeight).AsButton("play").As(out var main).Holding(
                Ui.Image().Sized(PictureSize.X, PictureSize.Y).At(0, 108).As(out var picture),
                Kit.Title(size: 44).Outlined(Palette.Ink).Aligned(Anchor.Left).At(-148, 210).As(out var name),
                Kit.Picture("round", Palette.Sun).Scaled(0.72f).At(PlayBadge).Holding(Kit.Glyph(Icon.Play).At(0, 4)),
                Kit.Label("", 56).Sized(330, 0).At(0, -92).As(out var subName),
                caption.At(0, -166)),
            foot.Sized(320, 124).At(0, -CardHeight / 2 + 6)
                .Holding(Kit.Title(size: 56).Outlined(Palette.Ink).Sized(170, 0).At(38, 5).As(out var progress)))
        .Sized(CardWidth, CardHeight)
        .And(new PopIn { From = 0.85f })
        .With(new TItem
        {
            mainButton = main,
            levelImage = picture,
            levelNameText = name,
            subNameText = subName,
            unlockTimuCountText = next,
            subButton = foot,
            progressText = progress,
        });

    static TTimu Tile<TTimu, TStar>() where TTimu : TimuItem, new() where TStar : TimuStar, new() => Ui.Image()
        .Sized(180, 190).As(out var image).AsButton("timu").As(out var button).Holding(
            Ui.Group("lock", Kit.Picture("tile", Palette.Stone), Ui.Image("common/lock").Scaled(0.46f).At(0, -44)).As(out var padlock),
            Kit.Title(size: 72).Outlined(Palette.Ink).At(0, 31).As(out var number),
            Ui.Row(gap: -1, Star<TStar>(), Star<TStar>(), Star<TStar>()).At(0, -47).As(out var stars))
        .With(new TTimu { button = button, image = image, lockObject = padlock, star = stars.Node, timuText = number });

    static TStar Star<TStar>() where TStar : TimuStar, new() => Ui.Image("common/star-empty").Sized(48, 48)
        .Holding(Ui.Image("common/star").Stretched().As(out var lit))
        .With(new TStar { star = lit.Node });

    /// <summary>The small television with the intro video; a tap opens it on the full screen.</summary>
    public static VideoItem Television(Dress dress) => Ui.Area("video").Sized(440, 290).AsButton("video").Holding(
            Ui.Image($"OrvixZelth/zhutubiao/{dress.Title}").Sized(400, 232).At(0, 1),
            Player().Sized(384, 216).At(0, 1),
            Ui.Image("common/tv"),
            Kit.Picture("round", Palette.Sky).Scaled(0.56f).At(186, -106).Holding(Kit.Glyph(Icon.Expand).At(0, 4)))
        .With(new VideoItem());

    /// <summary>The intro video on the full screen.</summary>
    public static VideoView Fullscreen() => Kit.View("fullscreen",
            Player().Stretched().Catching().And(new Button { Squashes = false }),
            Kit.RoundButton("close", Icon.Close, Palette.Berry).TopRight())
        .With(new VideoView());

    static VideoPlayer Player() => new Node("player").And(new AudioSource()).With(new VideoPlayer()).And(new VideoSwitches());
}
