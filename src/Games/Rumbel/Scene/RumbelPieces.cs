namespace Orvix.Games.Rumbel;

/// <summary>The templates of what floats, bursts and hangs in the play view.</summary>
static class RumbelPieces
{
    /// <summary>Air holds a balloon back, so that it rises at some 250 units a second and a push soon dies away.</summary>
    const float AirDrag = 1.2f;

    /// <summary>Light enough that the push's (x, 350) for one step sends it visibly up and aside.</summary>
    const float Mass = 0.02f;

    /// <summary>Negative: it rises.</summary>
    public const float Buoyancy = -0.3f;

    /// <summary>
    /// For each level, how its balloons turn once they have risen: they rock, swing wider and wider, and at last lean
    /// over on their sides, where the line under a 6 or a 9 tells it from the other; a wrong tap makes one shake gently.
    /// </summary>
    public static AnimatorController[] Animators { get; } =
    [
        Controller(new Motion(3.2f, loops: true).Turn((0, 0), (0.8f, 10), (2.4f, -10), (3.2f, 0))),
        Controller(new Motion(2.8f, loops: true).Turn((0, 0), (0.7f, 20), (2.1f, -20), (2.8f, 0))),
        Controller(new Motion(3.6f, loops: true).Turn((0, 0), (0.9f, 35), (2.7f, -35), (3.6f, 0))
            .Move((0, 0, 0), (0.9f, 0, 14), (1.8f, 0, 0), (2.7f, 0, 14), (3.6f, 0, 0))),
        Controller(new Motion(6, loops: true).Turn((0, 0), (1.5f, 95), (4.5f, -95), (6, 0))),
    ];

    public static Ballon Balloon(string skin) => Ui.Group("ballon",
            Ui.Group("body",
                Ui.Group(skin,
                    Ui.Rig("rumbel/balloon", "idle").SetSkin(skin).Pivoted(new Vector2(0.5f, 1 - RumbelField.BalloonRadius / 400)),
                    Kit.Title(size: 170).Outlined(Palette.Ink).Sized(290, 0).At(0, 8).As(out var number),
                    Ui.Image("rumbel/underline").At(0, -82).Hidden().As(out var underline))
                    .With(new CircleCollider { Radius = RumbelField.BalloonRadius, Friction = 0.05f, Bounciness = 0.2f })
                    .Node.With(new Animator()).As(out var animator))
                .With(new Body { GravityScale = Buoyancy, Damping = AirDrag, Mass = Mass, FreezeRotation = true, Interpolates = true }).Node,
            Ui.Group("BaoZhaParent"),
            Widgets.Effect().As(out var voice))
        .With(new Ballon { animator = animator, text = number, underline = underline.Node, audioSource = voice });

    public static BaoZhaTeXiao Burst() => Ui.Group("burst", Ui.Rig("rumbel/burst").As(out var rig), Widgets.Effect().As(out var sound))
        .With(new BaoZhaTeXiao { skeletonAnimation = rig, audioSource = sound });

    /// <summary>The sign starts above the screen and drops to its place.</summary>
    public static TipImageBallon Sign() => Ui.Rig("rumbel/sign", "idle").Pivoted(new Vector2(0.5f, 0.5f)).At(0, 260).Holding(
            Ui.Image().Sized(120, 100).At(-232, -38).Hidden().As(out var picture),
            Kit.Title(size: 84).Outlined(Palette.Ink).Sized(460, 0).At(0, -36).As(out var text))
        .With(new TipImageBallon { text = text, picture = picture, pictureOf = SignPicture });

    /// <summary>The words of a task that a picture shows too; the comparisons show theirs in signs and digits.</summary>
    static Sprite? SignPicture(string question) => question switch
    {
        "从小到大" => Resources.Sprite("rumbel/sign-up"),
        "从大到小" => Resources.Sprite("rumbel/sign-down"),
        "单数" => Resources.Sprite("rumbel/sign-odd"),
        "双数" => Resources.Sprite("rumbel/sign-even"),
        "相邻数" => Resources.Sprite("rumbel/sign-run"),
        _ => null,
    };

    /// <summary>How many right balloons have burst, on a plate beside the back button.</summary>
    public static JinDuTiao Count() => Ui.Image("common/plate").Sized(260, 130).At(Anchor.TopLeft, 370, -110).Holding(
            Ui.Image("rumbel/balloon-icon").Sized(70, 92).At(-72, 2),
            Kit.Title(size: 60).Outlined(Palette.Sky.Outline).Sized(140, 0).At(34, 0).As(out var count),
            Ui.Image().Hidden().As(out var unused))
        .With(new JinDuTiao { levelIndex = count, tiao = unused });

    /// <summary>The question's place in the level, beside the pause button.</summary>
    public static JinDuTiao Progress() => Widgets.ProgressBar().At(Anchor.TopRight, -121 - 260, -121);

    static AnimatorController Controller(Motion rotate) => new AnimatorController()
        .State("idle", new Motion(2.4f, loops: true).Move((0, 0, 0), (1.2f, 0, 10), (2.4f, 0, 0)))
        .State("rotate", rotate)
        .State("error", new Motion(0.55f, loops: true)
            .Turn((0, 0), (0.1f, 12), (0.24f, -10), (0.38f, 6), (0.55f, 0))
            .Scale((0, 1, 1), (0.12f, 1.08f, 0.92f), (0.3f, 0.95f, 1.05f), (0.55f, 1, 1)))
        .When("rotate", "rotate", from: "idle")
        .When("error", "error")
        .When("error", "idle", from: "error", value: false);
}
