namespace Orvix.Games.Neskar;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");

    /// <summary>A step onto a cell.</summary>
    public static AudioClip? Step => Named("step");

    public static AudioClip? Crunch => Named("crunch");

    /// <summary>The monster's contented hum at rest, looped.</summary>
    public static AudioClip? MonsterIdle => Named("monster-idle");

    public static AudioClip? FullMarks => Named("full-marks");

    /// <summary>A step back, as the body is pulled in.</summary>
    public static AudioClip? StepBack => Named("step-back");

    static AudioClip? Named(string name) => Resources.Sound($"neskar/{name}");
}
