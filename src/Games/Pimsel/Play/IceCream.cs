namespace Orvix.Games.Pimsel;

/// <summary>
/// An ice cream (bingqilin): the cone with its scoops, in the bubble and on the counter. Its picture is one rig whose
/// skins add up: the cone ("body"), a scoop on each layer ("L1/" + the bottom scoop's name, and so on up) and a splash
/// of each landed scoop's flavour ("splash/" + flavour).
/// </summary>
public sealed class IceCream : Component
{
    public const string Body = "body";
    public static readonly string[] LayerSkins = ["L1/", "L2/", "L3/", "L4/"];
    public const string Splash = "splash/";
    public static readonly string[] Animations = ["L1", "L2", "L3", "L4"];

    /// <summary>Where a new cone stands under a tap zone.</summary>
    public static readonly Vector2 MovedPlace = new(2, -320);

    public const float HandOverScale = 0.6f, HandOverSeconds = 1;

    public required RigView iceSkeleton;

    /// <summary>Where the topping sits.</summary>
    public required Node shuiguoparent;

    public required AudioSource audioSource;

    /// <summary>The splashes of the scoops that have landed, kept as the cone grows.</summary>
    readonly List<string> landed = [];

    /// <summary>The splash skins of the scoops so far, bottom first.</summary>
    public List<string> splashSkins { get; } = [];

    public IceCreamMiddle mIceCreamMiddle { get; private set; } = null!;

    /// <summary>The skins that show a cone of these scoops, bottom first.</summary>
    public static string[] SkinOf(IEnumerable<string> scoops) => [Body, .. scoops.Select((name, i) => LayerSkins[i] + name)];

    /// <summary>The splash skin of a scoop: its flavour is the third part of its name.</summary>
    public static string SplashOf(string scoop) => Splash + scoop[2..];

    public void InitData(IceCreamMiddle area)
    {
        mIceCreamMiddle = area;
        if (iceSkeleton.Rig == null) EngineLog.Info("iceSkeleton.Skeleton == null");
        iceSkeleton.SetSkin(Body);
    }

    /// <summary>The scoops dispensed so far; the splashes of those that have landed stay.</summary>
    public void UpdateIceSkin(IEnumerable<string> names)
    {
        var scoops = names.ToList();
        splashSkins.Clear();
        splashSkins.AddRange(scoops.Select(SplashOf));
        iceSkeleton.Skins = [.. SkinOf(scoops), .. landed];
    }

    /// <summary>Adds the splash of a scoop to those of the cone. Nothing in the game calls it.</summary>
    public void AddSplashSkins(string scoop) => splashSkins.Add(SplashOf(scoop));

    /// <summary>Scoop k lands with a splash of its flavour.</summary>
    public void AddSplashSkin(int k)
    {
        if (!landed.Contains(splashSkins[k])) landed.Add(splashSkins[k]);
        iceSkeleton.Skins = [.. iceSkeleton.Skins.Where(skin => !skin.StartsWith(Splash)), .. landed];
        iceSkeleton.Play(Animations[k]);
        AudioUtility.PlayAudio(audioSource, mIceCreamMiddle.audioClips[Clip.Landing]);
    }

    public void SetParent(Node parent)
    {
        Node.SetParent(parent, keepPlace: false);
        Node.LocalPosition = MovedPlace;
    }

    /// <summary>Bitten away: it fades out over the monster's second bite.</summary>
    public void Eaten(float delay, float seconds) => this.FadeTo(0, seconds).Delayed(delay);

    /// <summary>Into the monster's hand.</summary>
    public void MoveToMonser(Node parent)
    {
        Node.SetParent(parent, keepPlace: true);
        this.ScaleTo(HandOverScale, HandOverSeconds);
        this.MoveTo(Vector2.Zero, HandOverSeconds);
    }
}
