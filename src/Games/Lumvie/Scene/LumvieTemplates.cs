namespace Orvix.Games.Lumvie;

/// <summary>The templates of the play view: a level's world, the pillar, the character, the charge bar and the effects.</summary>
static class LumvieTemplates
{
    /// <summary>Below the pillars' foot: the ground that a fall reaches, and a second line under it.</summary>
    const float FallY = -700, LowFallY = -1000, FallWidth = 60000;

    /// <summary>A level's background, its far and middle tiles, and the layer that the pillars and trees stand in.</summary>
    public static LumvieWorld World(int level)
    {
        var look = LumvieLook.Of(level);
        return Ui.Layer($"world-{level}",
                Ui.Image($"lumvie/bg-{level}").As(out var bg),
                Ui.Group("clouds").As(out var clouds),
                Ui.Group("far", Tile($"lumvie/far-{level}", 3, LumvieLook.FarPicture)).At(0, look.FarY).As(out var far),
                Ui.Group("middle", Tile($"lumvie/middle-{level}", 2, LumvieLook.MiddlePicture)).At(0, look.MiddleY).As(out var middle),
                Ui.Group("pillars",
                    Ui.Group("trees").At(LumvieLook.FirstX, LumvieLook.GroundY + 80).As(out var trees),
                    Ui.Group("zhuzi").At(LumvieLook.FirstX, LumvieLook.GroundY).As(out var zhuzi)).As(out var pillars))
            .Hidden()
            .With(new LumvieWorld
            {
                bg = bg,
                far = far,
                middle = middle,
                pillarLayer = pillars,
                zhuziParent = zhuzi,
                treeParent = trees,
                tree = () => Ui.Image($"lumvie/tree-{level}").Pivoted(Anchor.Bottom),
                cloudParent = clouds,
            });
    }

    /// <summary>A tile of a scenery layer: pictures side by side from the screen's left edge.</summary>
    static Node Tile(string picture, int count, float width) => Ui.Group("tile",
            Enumerable.Range(0, count).Select(i => Ui.Image(picture).Pivoted(Anchor.BottomLeft).At(i * width, 0)))
        .At(-Screen.Size.X / 2, 0);

    /// <summary>The triggers that a fall between the pillars reaches.</summary>
    public static Node Falls() => Ui.Group("falls",
        new Node(QuYuCheck.FallName).At(0, FallY).With(new BoxCollider { IsTrigger = true, Size = new Vector2(FallWidth, 100) }).Node,
        new Node(QuYuCheck.LowFallName).At(0, LowFallY).With(new BoxCollider { IsTrigger = true, Size = new Vector2(FallWidth, 100) }).Node);

    /// <summary>A pillar, standing on its foot. Its size, picture and colliders are set from its record.</summary>
    public static ZhuZi Pillar()
    {
        var node = new Node("pillar") { Pivot = Anchor.Bottom };
        var image = node.With(new Image());
        var body = node.With(new BoxCollider());
        var glow = Ui.Image().Named("rocket-glow").Hidden();
        var rocket = Ui.Image().Named("rocket").Hidden();
        var strip = new Node("top") { Tag = ZhuZi.StripTag }.With(new BoxCollider { IsTrigger = true });
        node.Holding(glow, rocket, strip);
        return node.With(new ZhuZi { image = image, boxCollider2D = body, boxCollider2d = strip, daoju = rocket, daoju_sprite = glow });
    }

    /// <summary>The character: a narrow body with its picture, its landing sensor at the foot, and its effects.</summary>
    public static PlayerJump Player()
    {
        var foot = -PlayerLook.Body.Y / 2;
        var node = new Node("player") { Size = PlayerLook.Body };
        var body = node.With(new Body { FreezeRotation = true, Interpolates = true });
        node.With(new BoxCollider { Size = PlayerLook.Body });
        var rig = Ui.Rig("lumvie/hopper", "idle").Pivoted(Anchor.Bottom).At(0, foot);
        rig.Node.Size *= PlayerLook.Picture / MathF.Max(rig.Node.Size.X, rig.Node.Size.Y);
        var sensor = new Node("sensor").At(0, foot).With(new BoxCollider { IsTrigger = true, Size = new Vector2(PlayerLook.Body.X, PlayerLook.SensorHeight) });
        var check = sensor.Node.With(new QuYuCheck());
        var charge = Ui.Group("charge").At(0, foot);
        var points = Kit.Title("", 60).Outlined(Palette.Berry.Outline).At(0, PlayerLook.PointsY).Hidden();
        var upgrade = Kit.Sparkles(24).Named("upgrade").At(0, 0).Hidden();
        var heart = Burst("lumvie/heart-bit", 10).Named("add-heart").At(0, 40).Hidden();
        var puff = Puff().At(0, foot).Hidden();
        node.Holding(charge, puff, rig, sensor, points, upgrade, heart);
        return node.With(new PlayerJump
        {
            skeletonGraphic = rig,
            _rigidbody = body,
            quyu = sensor,
            quYuCheck = check,
            jindutiao_pre = Bar,
            anyaTeXiao_pre = Charge,
            anyatexiao_parent = charge,
            shengjitexiao = upgrade,
            addMing = heart,
            addScoreText = points,
            landingPuff = puff,
        });
    }

    /// <summary>Dust that puffs out sideways from the feet of a landing: to the left, and from its child to the right.</summary>
    static Particles Puff() => Dust("puff", direction: (150, 210)).Holding(Dust("right", direction: (-30, 30)).Node);

    static Particles Dust(string name, (float, float) direction) => new Node(name).With(new Particles
    {
        Sprite = Resources.Sprite("common/puff"),
        Burst = 6,
        Duration = 0.1f,
        Direction = direction,
        Speed = (60, 140),
        Lifetime = (0.3f, 0.5f),
        StartSize = (0.25f, 0.4f),
        EndSize = 0.6f,
        StartColors = [Color.White.WithAlpha(0.8f)],
        PlayOnActivate = false,
    });

    /// <summary>The charge bar: a track, the window of a good hold with its outline, and the marker that crosses it.</summary>
    public static PlayerJinDuTiao Bar()
    {
        Image Window(string sprite) => Ui.Image(sprite).At(Anchor.Left, 0, 0).Pivoted(Anchor.Left);
        var track = Ui.Image("lumvie/bar").Sized(PlayerJinDuTiao.Width, 44);
        return track.Holding(
                Window("lumvie/bar-edge").As(out var edge),
                Window("lumvie/bar-window").As(out var window),
                Ui.Image("lumvie/bar-marker").At(-PlayerJinDuTiao.Width / 2, 0).As(out var marker),
                Ui.Image("lumvie/bar-ring").At(-PlayerJinDuTiao.Width / 2 - 50, 0).As(out var ring),
                Ui.Image("lumvie/bar-ring").At(-PlayerJinDuTiao.Width / 2 - 50, 0).Scaled(0).Hidden().As(out var swell))
            .With(new PlayerJinDuTiao { bar = track, quyu = window, yubei = edge, tiao = marker, jindu = swell, ring = ring });
    }

    /// <summary>
    /// Sparkles that gather at the feet while a jump is charged: both rings close in on the feet over the hold. A ring of
    /// them flashes up at the press, so that even a short hold shows its charge.
    /// </summary>
    public static Particles Charge() => new Node("charge").With(new Particles
    {
        Sprite = Resources.Sprite("common/sparkle"),
        Burst = 12,
        Rate = 40,
        Radius = 100,
        Speed = (-80, -30),
        Lifetime = (0.4f, 0.7f),
        StartSize = (0.5f, 0.9f),
        EndSize = 0.1f,
        StartColors = [Palette.Sun.Light, Color.White],
        PlayOnActivate = false,
    }).Holding(new Node("glow").With(new Particles
    {
        Sprite = Resources.Sprite("common/sparkle"),
        Rate = 10,
        Radius = 50,
        Speed = (10, 40),
        Direction = (60, 120),
        Lifetime = (0.5f, 0.9f),
        StartSize = (0.2f, 0.4f),
        EndSize = 0,
        StartColors = [Palette.Sky.Light],
        PlayOnActivate = false,
    }).Node);

    /// <summary>A level's flight effect: streaks of wind on level 1; glints with bubbles, and snow, that thicken in a flight, on the others.</summary>
    public static Particles FlightEffect(int level) => level switch
    {
        1 => Weather("wind", "lumvie/streak", rate: 40, (1200, 1600), (178, 182), (0.8f, 1.2f), (0.6f, 1), [Color.White], spin: 0).Hidden(),
        2 => Weather("glints", "common/sparkle", rate: 4, (20, 60), (80, 100), (2, 3), (0.3f, 0.5f), [Color.White], spin: 40)
            .Holding(Weather("bubbles", "lumvie/bubble", rate: 6, (40, 120), (80, 100), (3, 5), (0.4f, 0.9f), [Color.White.WithAlpha(1 / 17f)], spin: 0).Node),
        _ => Weather("snow", "lumvie/snowflake", rate: 8, (60, 160), (240, 300), (5, 8), (0.3f, 0.3f), [Color.White], spin: 30, most: 10),
    };

    static Particles Weather(string name, string sprite, float rate, (float, float) speed, (float, float) direction,
        (float, float) lifetime, (float, float) size, Color[] colours, float spin, int most = 200) => new Node(name).With(new Particles
        {
            MaxParticles = most,
            Sprite = Resources.Sprite(sprite),
            Rate = rate,
            Radius = 900,
            Speed = speed,
            Direction = direction,
            Lifetime = lifetime,
            StartSize = size,
            EndSize = size.Item1,
            StartColors = colours,
            Spin = spin,
        });

    /// <summary>Hearts that burst out where a heart is lost.</summary>
    public static Particles HeartBurst() => Burst("lumvie/heart-bit", 12).Named("heart-lost").Hidden();

    static Particles Burst(string sprite, int count) => new Node("burst").With(new Particles
    {
        Sprite = Resources.Sprite(sprite),
        Burst = count,
        Rate = 0,
        Duration = 0.1f,
        Speed = (120, 320),
        Lifetime = (0.5f, 0.9f),
        StartSize = (0.5f, 0.9f),
        EndSize = 0.2f,
        Gravity = new Vector2(0, -400),
        PlayOnActivate = false,
    });

    /// <summary>A cloud that drifts in from the right at a height of its own.</summary>
    public static SceneObject Cloud() => Ui.Image("lumvie/cloud").At(1300, Rng.Range(180f, 400f)).Scaled(Rng.Range(0.7f, 1.1f));
}
