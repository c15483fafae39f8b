namespace Orvix.Games.Pimsel;

/// <summary>The game's sounds, and their places in the play area's list.</summary>
public static class Clip
{
    public const int WalkIn = 0;
    public const int Landing = 1;
    public const int Arrived = 2;
    public const int FirstBite = 3;
    public const int SecondBite = 4;
    public const int MemoryEnds = 5;
    public const int WalkInVoice = 6;
    public const int WrongTap = 7;

    public static AudioClip? Music => Named("music");

    /// <summary>The play area's list, by the places above.</summary>
    public static AudioClip?[] Effects =>
        [Named("steps"), Named("plop"), Named("hello"), Named("bite-1"), Named("bite-2"), Named("bubble-close"), Named("hum"), Named("wrong")];

    public static AudioClip?[] Confused => [.. Enumerable.Range(1, 4).Select(take => Named($"confused-{take}"))];

    public static AudioClip?[] RightTaps => [.. Enumerable.Range(1, 3).Select(take => Named($"right-{take}"))];

    public static AudioClip?[] Shots => [.. Enumerable.Range(1, 3).Select(take => Named($"shot-{take}"))];

    /// <summary>The topping's arrival, then its sparkle on the cone.</summary>
    public static AudioClip?[] Topping => [Named("topping-in"), Named("topping-shine")];

    static AudioClip? Named(string name) => Resources.Sound($"pimsel/{name}");
}
