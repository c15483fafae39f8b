namespace Orvix.Games.Kestov;

/// <summary>The game's sounds and pictures by name.</summary>
public static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Right => Named("right");
    public static AudioClip? Wrong => Named("wrong");
    public static AudioClip? Hammer => Named("hammer");
    public static AudioClip? Back => Named("back");
    public static AudioClip? LevelButton => Named("level-button");
    public static AudioClip? Start => Named("start");

    /// <summary>A picture of the 70 (AllSprites), by its three-part name; none for the empty name or an unknown one.</summary>
    public static Sprite? Picture(string name) => name == "" ? null : Resources.Sprite($"kestov/pic-{name}");

    public static Sprite? Background(int level) => Resources.Sprite($"kestov/bg-{Math.Clamp(level, 1, 4)}");

    static AudioClip? Named(string name) => Resources.Sound($"kestov/{name}");
}
