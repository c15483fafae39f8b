/*
 * Every property read asks Resources.Sound again for a clip under "gorvan/", so nothing is kept
 * here and callers must accept a null.
 */
namespace Orvix.Games.Gorvan;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Move => Named("move");
    public static AudioClip? Right => Named("right");
    public static AudioClip? Wrong => Named("wrong");
    public static AudioClip? Dragon => Named("dragon");
    public static AudioClip? Celebration => Named("celebration");

    static AudioClip? Named(string name) => Resources.Sound($"gorvan/{name}");
}
