namespace Orvix.Game.Screens;

/// <summary>The layout of the results. A game with a result of its own builds it from the same pieces.</summary>
public static class ResultScreens
{
    const float PanelWidth = 760;
    const float PanelHeight = 660;

    public static List<AudioClip?> GladVoices => [.. Enumerable.Range(1, 3).Select(take => Resources.Sound($"common/voice-glad-{take}"))];
    public static AudioClip? Hooray => Resources.Sound("common/voice-hooray");
    public static AudioClip? SmallTune => Resources.Sound("common/result-small");
    public static AudioClip? BigTune => Resources.Sound("common/result-big");
    public static AudioClip? FailureTune => Resources.Sound("common/result-failed");

    /// <summary>The small, the big and the failure result.</summary>
    public static T Stars<T>(Dress dress) where T : StarGameoverView, new() => View(out var music,
            Celebration(dress.Figure("cheer01", 440, 280).As(out var cheering), Kit.Title("真棒!", 80).As(out var praise), Palette.Berry,
                StarRow(out var stars).At(0, 70),
                Buttons(Again().As(out var again), Next().As(out var next))).Hidden().As(out var small),
            Celebration(dress.Figure(null, 440, 280).As(out var dancing), Kit.Title("通关啦!", 80), Palette.Sun,
                Ui.Image("common/trophy").Scaled(0.76f).At(0, 78).And(new PopIn { From = 0, Delay = 0.25f }),
                Buttons(Again().As(out var bigAgain), Home().As(out var home))).Hidden().As(out var big),
            Frame(dress.Figure(dress.FailureAnimation, 440, 280), Kit.Title("差一点点", 80), Palette.Sky, PanelWidth, 540,
                Kit.Label("没关系，再试一次吧！", 56).At(0, 66),
                Buttons(Home().As(out var failedHome), Again().As(out var failedAgain))).Hidden().As(out var failed))
        .With(new T
        {
            bgm = music,
            xiaojiesuan = small,
            daJieSuan = big,
            xiao_chongxinButton = again,
            xiao_nextButton = next,
            da_chongxinButton = bigAgain,
            da_HomeButton = home,
            starts = stars,
            bonkalo = cheering,
            da_skele = dancing,
            xiao_audio = GladVoices,
            da_audio = [Hooray],
            bgms = [SmallTune, BigTune, FailureTune],
            jiesuanText = praise,
            failedObject = failed,
            failedAgainBtn = failedAgain,
            failedHomeBtn = failedHome,
        });

    /// <summary>The result of a run for points.</summary>
    /// <param name="dress">The game's looks.</param>
    /// <param name="countSprite">The picture of what the run counts beside its score, or null.</param>
    /// <param name="gainSprite">The picture of what was gained.</param>
    /// <param name="voice">The call as the result opens, if the game has one of its own.</param>
    /// <param name="tune">The result's tune, if the game has one of its own.</param>
    public static T Score<T>(Dress dress, string? countSprite, string gainSprite = "common/coin", AudioClip? voice = null, AudioClip? tune = null)
        where T : ScoreGameoverView, new()
    {
        var count = countSprite == null ? null : Kit.Label("", 60);
        var gain = Tally(gainSprite, Kit.Label("", 60).As(out var gained));
        return View(out var music,
                Celebration(dress.Figure("cheer01", 440, 280), Kit.Title("本局得分", 72), dress.Tone,
                    Ui.Text("", 140, Palette.Sun.Main).Outlined(Palette.Ink).Sized(620, 0).At(0, 150).Named("score").As(out var score),
                    Ui.Row(gap: 24, count == null ? [gain] : [Tally(countSprite!, count), gain]).At(0, -6),
                    Buttons(Again().As(out var again), Home().As(out var home))))
            .With(new T
            {
                bgm = music,
                da_chongxinButton = again,
                da_HomeButton = home,
                da_audio = [voice ?? Hooray],
                bgms = [SmallTune, tune ?? BigTune],
                scoreText = score,
                removeCountText = count,
                jinbiText = gained,
            });
    }

    /// <summary>The node of a result: its dimmer, its panels, its music, and a voice on the node itself.</summary>
    public static Node View(out AudioSource music, params IEnumerable<SceneObject> panels) =>
        Kit.View("result", [Dimmer(), Kit.Music().As(out music), .. panels]).And(new AudioSource()).And(new AudioSourceMuteItem());

    /// <summary>What a result lays over the game: the dimmer, and a veil over it at the top of the screen.</summary>
    public static Node Dimmer() => Ui.Layer("result-dimmer", Kit.Dimmer(), Veil());

    /// <summary>How far down the screen the veil reaches.</summary>
    const float VeilHeight = 640;

    /// <summary>
    /// Dusk that deepens towards the top of the screen, where a game keeps its bar and often its own figure, and where a
    /// result's figure stands: what lies there behind the dimmer is all but hidden, so that nothing of the game shows
    /// through the figure and the figure never seems to stand twice.
    /// </summary>
    static Image Veil()
    {
        var veil = Ui.Image("common/veil").Named("veil");
        (veil.Node.AnchorMin, veil.Node.AnchorMax, veil.Node.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        veil.Node.Size = new Vector2(0, VeilHeight);
        return veil;
    }

    /// <summary>A panel with a ribbon and the game's character on top.</summary>
    public static Node Frame(RigView figure, Text title, Tone tone, float width, float height, params IEnumerable<SceneObject> content) =>
        Kit.Panel(width, height, [figure.At(Anchor.Top, 0, 38), Kit.Ribbon(title, tone, MathF.Min(width + 60, 900)), .. content])
            .At(0, -150);

    /// <summary>A <see cref="Frame"/> amid turning rays and confetti.</summary>
    public static Node Celebration(Node frame) => Ui.Group("celebration",
        Ui.Image("common/rays").Sized(900, 900).At(0, 190).And(new Sway { Spin = -12 }),
        frame,
        new Node("confetti").At(0, 260).With(new Particles
        {
            Sprite = Resources.Sprite("common/confetti"),
            Burst = 70,
            Direction = (10, 170),
            Speed = (400, 1000),
            Gravity = new Vector2(0, -900),
            Lifetime = (1.6f, 2.6f),
            Spin = 360,
            StartColors = Palette.Party,
        }));

    /// <summary>Three empty stars, and the lit ones that arrive over them one by one when they are switched on.</summary>
    public static Node StarRow(out Node[] lit)
    {
        (float X, float Y, float Scale, float Turn)[] places = [(-205, -24, 0.92f, 12), (0, 20, 1.2f, 0), (205, -24, 0.92f, -12)];
        var stars = lit = [.. places.Select((_, index) => LitStar(index))];
        return Ui.Group("stars", places.Select((place, index) =>
            Ui.Image("common/star-empty").At(place.X, place.Y).Scaled(place.Scale).Turned(place.Turn).Holding(stars[index])));
    }

    /// <summary>The row of buttons at the foot of a panel.</summary>
    public static LineLayout Buttons(params IEnumerable<Button> buttons) =>
        Ui.Row(gap: 110, buttons.Select(button => button.Scaled(1.2f))).At(Anchor.Bottom, 0, 150);

    public static Button Again() => Kit.RoundButton("again", Icon.Again, Palette.Sky);

    public static Button Next() => Kit.RoundButton("next", Icon.Next, Palette.Leaf);

    public static Button Home() => Kit.RoundButton("home", Icon.Home, Palette.Sun);

    static Node Celebration(RigView figure, Text title, Tone tone, params IEnumerable<SceneObject> content) =>
        Celebration(Frame(figure, title, tone, PanelWidth, PanelHeight, content));

    static Image Tally(string sprite, Text value) =>
        Ui.Image("common/well").Sized(300, 110).Holding(Ui.Image(sprite).Sized(80, 80).At(-84, 0), value.Sized(150, 0).At(56, 0));

    static Node LitStar(int index)
    {
        var delay = 0.35f + 0.3f * index;
        var chime = Ui.Group("chime", Kit.Effect($"common/star-{index + 1}"), Kit.Sparkles()).Hidden();
        return Ui.Group("lit", Ui.Image("common/star").And(new PopIn { From = 0, Delay = delay }), chime)
            .And(new Timeline { Duration = delay, RealTime = true }.Cue(delay, () => chime.Shown()))
            .Hidden();
    }
}
