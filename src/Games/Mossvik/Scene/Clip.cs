/*
 * Turns each sound of the game into a lookup by name under mossvik/. Nothing is kept here: each
 * read asks Resources again and may give null.
 */
namespace Orvix.Games.Mossvik;

/// <summary>The game's sounds.</summary>
static class Clip
{
    const int FallCries = 3;

    public static AudioClip? Music => Named("music");
    public static AudioClip? Walk => Named("walk");
    public static AudioClip? Climb => Named("climb");
    public static AudioClip? Bump => Named("bump");
    public static AudioClip? Grab => Named("grab");
    public static AudioClip? Eat => Named("eat");
    public static AudioClip? WindowOpens => Named("window-open");
    public static AudioClip? WindowCloses => Named("window-close");
    public static AudioClip? MonsterPeeks => Named("monster-peek");
    /// <summary>
    /// Draws anew at each read, so two reads may give different cries. The + 1 makes a draw of 0
    /// name fall-cry-1.
    /// </summary>
    public static AudioClip? AnyFallCry => Named($"fall-cry-{Rng.Range(0, FallCries) + 1}");

    public static AudioClip? Voice(int targetType) => Named($"friend-{MossvikLook.Friends[targetType]}");

    static AudioClip? Named(string name) => Resources.Sound($"mossvik/{name}");
}
