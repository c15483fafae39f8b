namespace Orvix.Games.Quilden;

/// <summary>The templates of the houses, their windows and the letter's characters.</summary>
static class QuildenPieces
{
    /// <summary>A window's box, and how far apart the four stand on a house.</summary>
    static readonly Vector2 WindowBox = new(340, 420);

    const float WindowGap = 110, WindowScale = 0.9f;

    /// <summary>Where a window's number sits: on the plate at the foot of its box.</summary>
    const float PlateY = -165;

    static readonly Color PlateInk = Color.Hex("5B3CB0");

    /// <summary>The size of a character of the letter.</summary>
    static readonly Vector2 CharacterCell = new(80, 150);

    public static XiaoFangZi House(HouseStyle style) => Ui.Image(style.Facade).Named(style.Name).Holding(
            Ui.Grid(2, WindowBox, WindowGap).Scaled(WindowScale).At(0, 10).Named("windows").As(out var windows))
        .With(new XiaoFangZi
        {
            windowButton_pre = Window,
            windowButtonsParent = windows.Node,
            skeletonDataAsset = Resources.Rig(style.Window)!,
            pifu = style.Skins,
            animName = style.AnimName,
            animName2 = style.AnimName2,
        });

    static WindowButton Window() => Ui.Group("window",
            new Node("monster").Sized(WindowBox.X, WindowBox.Y).With(new RigView()).Catching().And(new Button()).WithFeedback().As(out var feedback),
            Kit.Title(size: 58).Outlined(PlateInk).Sized(300, 0).At(0, PlateY).Named("number").As(out var number),
            Ui.Image("quilden/web").Catching().At(0, 40).Hidden().As(out var web),
            Ui.Rig("quilden/cuttlefish").Catching().Scaled(1.3f).At(0, 40).Hidden().As(out var cuttlefish),
            Kit.Sparkles(18).At(0, 60).Hidden().As(out var sparkles),
            Widgets.Effect().As(out var monsterSound),
            Widgets.Effect().As(out var voice),
            Widgets.Effect().As(out var door),
            Widgets.Effect().As(out var cuttlefishSound))
        .Sized(WindowBox.X, WindowBox.Y)
        .With(new WindowButton
        {
            skeletonGraphic = feedback.Node.Get<RigView>()!,
            text = number,
            zhizhuwang = web,
            moyu = cuttlefish,
            moyuButton = cuttlefish.Node.Attach(new Button()),
            tazuAnimator = feedback,
            sparkles = sparkles,
            monsterAudio = monsterSound,
            thisAudio = voice,
            doorAudio = door,
            moyuAudio = cuttlefishSound,
        });

    /// <summary>A character of the letter; its first child is the shell that covers a hidden digit.</summary>
    public static Text Character() => Kit.Label("", 124).Sized(CharacterCell.X, CharacterCell.Y).Holding(
        Ui.Image("quilden/digit-cover").Named("cover").Hidden());

    /// <summary>The bubbles and bits (suixie) that rise and fall about the roof while the bee dances.</summary>
    public static Node Suixie() => Ui.Group("suixie",
        new Node("bubbles").At(0, -540).With(new Particles
        {
            Sprite = Resources.Sprite("quilden/bubble"),
            Rate = 14,
            Direction = (80, 100),
            Speed = (120, 260),
            Lifetime = (3, 5),
            Radius = 700,
            StartSize = (0.4f, 1),
        }),
        new Node("confetti").At(0, 600).With(new Particles
        {
            Sprite = Resources.Sprite("common/confetti"),
            Burst = 90,
            Direction = (250, 290),
            Speed = (150, 500),
            Gravity = new Vector2(0, -300),
            Lifetime = (3, 4.5f),
            Radius = 800,
            Spin = 360,
            StartColors = Palette.Party,
        }));
}
