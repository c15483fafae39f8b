/*
 * Turns each property read into a lookup of a sound under the sorrin/ resource path, whose
 * nullable result goes to the caller unchecked.
 */
namespace Orvix.Games.Sorrin;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Drive => Named("drive");
    public static AudioClip? Pit => Named("pit");
    public static AudioClip? Portal => Named("portal");
    public static AudioClip? Sweep => Named("sweep");
    public static AudioClip? Drone => Named("drone");

    static AudioClip? Named(string name) => Resources.Sound($"sorrin/{name}");
}
