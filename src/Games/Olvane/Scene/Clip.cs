namespace Orvix.Games.Olvane;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Finish => Named("finish");

    /// <summary>Picked up, with a little call of the picture's own.</summary>
    public static AudioClip?[] Down => [Named("pick-1"), Named("pick-2")];

    /// <summary>Let go away from an empty cell.</summary>
    public static AudioClip?[] Up => [Named("back")];

    public static AudioClip?[] Right => [Named("right-1"), Named("right-2")];

    /// <summary>A refusal: a soft bump, then a gentle "uh-oh".</summary>
    public static AudioClip?[] ErrorBump => [Named("bump")];
    public static AudioClip?[] ErrorVoice => [Named("uh-oh")];

    static AudioClip? Named(string name) => Resources.Sound($"olvane/{name}");
}
