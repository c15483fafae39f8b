/*
 * Turns sounds into resource names under the game's folder and looks them up on each read. A
 * property with several takes draws again whenever it is read, so a caller that needs the same
 * take twice must keep the clip.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The game's sounds. Where there are several takes, one is drawn each time.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Press => Named("balloon-press");
    public static AudioClip? Merge => Named("balloon-merge");
    public static AudioClip? Split => Named("balloon-split");
    public static AudioClip? Drop => Take("balloon-drop", 3);
    public static AudioClip? Hit => Take("hit", 3);
    public static AudioClip? Rainbow => Named("rainbow-appear");
    public static AudioClip? StoneRises => Named("stone-rise");
    public static AudioClip? Fire => Named("fire-breath");
    public static AudioClip? Explosion => Named("bomb-poof");
    public static AudioClip? MonsterFall => Named("monster-fall");
    public static AudioClip? Danger => Named("danger");

    /// <summary>
    /// The order of the arms matters: a pig that draws 0 gets its hurt sound, and any other draw
    /// falls through to the next arm, which lists Pig again.
    /// </summary>
    public static AudioClip? Voice(MonsterKind kind) => kind switch
    {
        MonsterKind.Pig when Rng.Range(0, 3) == 0 => Hurt(kind),
        MonsterKind.Wolf or MonsterKind.Pig or MonsterKind.Cat => Call(kind, takes: 2),
        MonsterKind.Bat or MonsterKind.Dragon => Call(kind, takes: 3),
        MonsterKind.Bomb => Call(kind, takes: 4),
        _ => Call(kind, takes: 5),
    };

    /// <summary>
    /// The fairy has two numbered takes, while other kinds have one sound without a number.
    /// </summary>
    public static AudioClip? Hurt(MonsterKind kind) => kind == MonsterKind.Fairy ? Take("fairy-hurt", 2) : Named($"{kind}-hurt");

    static AudioClip? Call(MonsterKind kind, int takes) => Take($"{kind}-call", takes);

    /// <summary>
    /// The takes are numbered from 1, so a draw of 0 for "hit" gives "hit-1".
    /// </summary>
    static AudioClip? Take(string name, int takes) => Named($"{name}-{Rng.Range(0, takes) + 1}");

    /// <summary>
    /// Kinds enter the names by their enum spelling, so lower case is needed: Pig-hurt becomes
    /// vandrel/pig-hurt.
    /// </summary>
    static AudioClip? Named(string name) => Resources.Sound($"vandrel/{name.ToLowerInvariant()}");
}
