namespace Orvix.Shell;

/// <summary>The buttons, panels, labels and sounds that every screen of the app is made of.</summary>
public static class Kit
{
    /// <summary>From the edges of the screen to the centre of a corner button.</summary>
    public const float Corner = 110;

    /// <summary>A canvas that fills the screen and follows its orientation.</summary>
    public static Node Canvas(string name, params IEnumerable<SceneObject> content) =>
        Ui.Group(name, content).And(new CanvasScaler()).And(new CanvasAdapter());

    /// <summary>The node of a view: it stays active, while its child "parent" holds the content and starts hidden.</summary>
    public static Node View(string name, params IEnumerable<SceneObject> content) => Ui.Layer(name, Ui.Layer("parent", content).Hidden());

    /// <summary>A picture that fills the screen and keeps the pointer from what lies behind it.</summary>
    public static Image Backdrop(string sprite) => Ui.Image(sprite).Catching();

    /// <summary>Dims everything behind a panel, and keeps the pointer from it.</summary>
    public static Solid Dimmer() => Ui.Solid(Palette.Dusk).Named("dimmer").Catching();

    /// <summary>A cream panel that pops in.</summary>
    public static Node Panel(float width, float height, params IEnumerable<SceneObject> content) =>
        Ui.Image("common/panel").Sized(width, height).Holding(content).And(new PopIn()).Node;

    /// <summary>The banner across the top of a panel.</summary>
    public static Image Ribbon(Text title, Tone tone, float width = 760) =>
        Picture("ribbon", tone).Sized(width, 170).At(Anchor.Top, 0, -24)
            .Holding(title.Outlined(tone.Outline).Sized(width - 220, 0).At(0, 19));

    /// <summary>White text for a ribbon or a button.</summary>
    public static Text Title(string text = "", float size = 64) => Ui.Text(text, size, Color.White);

    /// <summary>Brown text for a panel.</summary>
    public static Text Label(string text, float size = 44) => Ui.Text(text, size, Palette.Ink);

    /// <summary>A small plate with a caption over a number, such as a score or a count of steps.</summary>
    public static Image Plate(string caption, Text value, float width = 280) => Ui.Image("common/plate").Sized(width, 190).Holding(
        Ui.Text(caption, 38, Palette.SoftInk).At(0, 50),
        value.Sized(width - 50, 0).At(0, -16));

    /// <summary>One colour of a family of common pictures.</summary>
    public static Image Picture(string family, Tone tone) => Ui.Image($"common/{family}-{tone.Name}");

    public static Image Glyph(Icon icon) => Ui.Image($"common/icons/{icon.ToString().ToLowerInvariant()}");

    /// <summary>A round picture button, 140 units across.</summary>
    public static Button RoundButton(string name, Icon icon, Tone tone) =>
        Picture("round", tone).Holding(Glyph(icon).At(0, 4)).AsButton(name);

    /// <summary>A button with words on it.</summary>
    public static Button PillButton(string name, string label, Tone tone, float width = 380) => Picture("pill", tone).Sized(width, 128)
        .Holding(Title(label, 48).Outlined(tone.Outline).Sized(width - 60, 0).At(0, 4)).AsButton(name);

    /// <summary>Makes a graphic a button that clicks when it is pressed.</summary>
    public static Button AsButton(this Graphic graphic, string name, string sound = "common/click") =>
        graphic.Catching().Named(name).WithSound(sound).And(new ButtonAudio()).With(new Button());

    /// <summary>Gives a node an effect of its own, which rings out even if the node goes away.</summary>
    public static T WithSound<T>(this T item, string clip) where T : SceneObject =>
        item.And(new AudioSource { Clip = Resources.Sound(clip), RingsOut = true }).And(new AudioSourceMuteItem());

    /// <summary>Puts a button in the top left corner, where going back always is.</summary>
    public static T TopLeft<T>(this T item) where T : SceneObject => item.At(Anchor.TopLeft, Corner, -Corner);

    public static T TopRight<T>(this T item) where T : SceneObject => item.At(Anchor.TopRight, -Corner, -Corner);

    /// <summary>Gives a piece another place on an upright screen.</summary>
    public static T InPortraitAt<T>(this T item, float x, float y) where T : SceneObject
    {
        var landscape = item.Node.Position;
        return item.And(new ByOrientation { Rearrange = portrait => item.At(portrait ? new Vector2(x, y) : landscape) });
    }

    /// <summary>Keeps the rigs and particles in a piece moving while the game is paused.</summary>
    public static T LivelyWhilePaused<T>(this T item) where T : SceneObject
    {
        foreach (var rig in item.Node.AllBelow<RigView>()) rig.RealTime = true;
        foreach (var particles in item.Node.AllBelow<Particles>()) particles.RealTime = true;
        return item;
    }

    /// <summary>A source that obeys the effects switch. Given a clip, it plays that whenever its node is switched on.</summary>
    public static AudioSource Effect(string? clip = null) => Source(clip, AudioType.effect, loop: false);

    /// <summary>A looping source that obeys the music switch. Given a clip, it plays that while its node is on.</summary>
    public static AudioSource Music(string? clip = null) => Source(clip, AudioType.music, loop: true);

    /// <summary>Makes buttons that lead to a web page look inactive when there is no page.</summary>
    public static void ShowAsLink(string address, params IEnumerable<Button> links)
    {
        foreach (var link in links)
        {
            link.Interactable = Browser.CanOpen(address);
            link.Node.Below<Text>()?.Color = link.Interactable ? Palette.Sky.Outline : Palette.Stone.Main;
        }
    }

    /// <summary>A burst of sparkles, played when its node is switched on.</summary>
    public static Particles Sparkles(int count = 14) => new Node("sparkles").With(new Particles
    {
        Sprite = Resources.Sprite("common/sparkle"),
        Burst = count,
        Speed = (160, 380),
        Lifetime = (0.4f, 0.8f),
        EndSize = 0.3f,
        Spin = 180,
        StartColors = [Color.White, Palette.Sun.Light],
    });

    static AudioSource Source(string? clip, AudioType type, bool loop) => new Node(type.ToString())
        .With(new AudioSource { Clip = clip == null ? null : Resources.Sound(clip), Loop = loop, PlayOnActivate = true })
        .And(new AudioSourceMuteItem { audioType = type });
}
