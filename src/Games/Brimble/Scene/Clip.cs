/*
 * Looks up sounds by name under the brimble/ resource path on each access, and turns a number of
 * lines into the name of the matching clip.
 */
namespace Orvix.Games.Brimble;

/// <summary>The game's sounds.</summary>
static class Clip
{
    const int BiggestClear = 4;

    public static AudioClip? Music => Named("music");
    public static AudioClip? Lift => Named("shape-lift");
    public static AudioClip? Drop => Named("shape-drop");
    public static AudioClip? Shake => Named("shake-hint");
    public static AudioClip? GiftOpens => Named("gift-open");
    public static AudioClip? Sparkle => Named("sparkle");
    public static AudioClip? Unlock => Named("unlock");

    /// <summary>
    /// Counts above BiggestClear share the last clip: 3 gives clear-3, while 6 is cut to clear-4.
    /// </summary>
    public static AudioClip? Clear(int lines) => Named($"clear-{Math.Min(lines, BiggestClear)}");

    public static AudioClip? Praise(int lines) => Named(lines <= 2 ? "praise-good" : "praise-great");

    static AudioClip? Named(string name) => Resources.Sound($"brimble/{name}");
}
