namespace Orvix.Games.Lumvie;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Hold => Named("hold");
    public static AudioClip? Jump => Named("jump");
    public static AudioClip? Land => Named("land");
    public static AudioClip? Skin => Named("skin");
    public static AudioClip? Prop => Named("rocket-take");
    public static AudioClip? HeartLost => Named("heart-lost");
    public static AudioClip? LastHeart => Named("last-heart");
    public static AudioClip? Boost => Named("boost");
    public static AudioClip? Flight1 => Named("flight-1");
    public static AudioClip? Flight2 => Named("flight-2");
    public static AudioClip? Flight3 => Named("flight-3");

    /// <summary>The loops of wind and water that levels 2 and 3 have besides their tunes.</summary>
    public static AudioClip? Ambient2 => Named("ambient-2");
    public static AudioClip? Ambient3 => Named("ambient-3");

    public static AudioClip? Music(int level) => Named($"music-{level}");

    /// <summary>The result's call and tune: Pip's glad "wee-hee", and the morning hop played proudly.</summary>
    public static AudioClip? Cheer => Named("cheer");

    public static AudioClip? Finish => Named("finish");

    static AudioClip? Named(string name) => Resources.Sound($"lumvie/{name}");
}
