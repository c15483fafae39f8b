/*
 * Each property looks its sound up anew through Named, by a fixed name under "porrel/", and passes
 * on a nullable result, so whoever plays one has to allow for a sound that is missing.
 */
namespace Orvix.Games.Porrel;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? StreakMusic => Named("music-streak");
    public static AudioClip? BigStreakMusic => Named("music-big-streak");
    public static AudioClip? Jump => Named("jump");
    public static AudioClip? ChainJump => Named("chain-jump");
    public static AudioClip? Wrong => Named("wrong");
    public static AudioClip? Goal => Named("goal");
    public static AudioClip? PlateAppears => Named("plate-appear");
    public static AudioClip? PlateFlies => Named("plate-fly");

    static AudioClip? Named(string name) => Resources.Sound($"porrel/{name}");
}
