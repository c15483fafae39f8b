/*
 * Gives each moment of a run a sound by its role: every property, and Praise with its index, goes
 * through one lookup in the game's sound folder.
 */
namespace Orvix.Games.Tarvel;

/// <summary>The run's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? InkLands => Named("ink");
    public static AudioClip? HeartShown => Named("heart");
    public static AudioClip? CreatureShown => Named("creature");
    public static AudioClip? WrongTap => Named("wrong");
    public static AudioClip? ItemStarts => Named("item");
    public static AudioClip? SpeedUp => Named("speed-up");
    public static AudioClip? ItemFlies => Named("throw");
    public static AudioClip? RightEffect1 => Named("sparkle-1");
    public static AudioClip? RightEffect2 => Named("sparkle-2");
    public static AudioClip? RightTap => Named("right");
    public static AudioClip? Running => Named("steps");

    /// <summary>The result's call and tune.</summary>
    public static AudioClip? Hooray => Named("hooray");

    public static AudioClip? Finish => Named("finish");

    /// <summary>The spoken praises, 16 to 18: short glad calls.</summary>
    public static AudioClip? Praise(int index) => Named($"praise-{index - 15}");

    /// <summary>
    /// Runs at every read, since nothing is kept here, and a null result passes straight to the
    /// caller. Praise(16) comes in as praise-1 and asks for tarvel/praise-1, while index 18 asks
    /// for praise-3.
    /// </summary>
    static AudioClip? Named(string name) => Resources.Sound($"tarvel/{name}");
}
