namespace Orvix.Games.Rumbel;

/// <summary>The game's sounds, and their places in the play view's list.</summary>
public static class Clip
{
    public const int WrongTap = 0;
    public const int Burst = 2;
    public const int LastBurst = 3;

    public static AudioClip? Music => Named("music");

    /// <summary>The play view's list: the wrong tap, a spare place, the burst and the round's last burst.</summary>
    public static AudioClip?[] Effects => [Named("wrong"), null, Named("pop"), Named("pop-last")];

    static AudioClip? Named(string name) => Resources.Sound($"rumbel/{name}");
}
