/*
 * Looks up the game's sounds under "tollip/" through the one helper Named, afresh at each read; a
 * result may be null, so callers must allow for a missing sound.
 */
namespace Orvix.Games.Tollip;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? KittenSad => Named("kitten-sad");
    public static AudioClip? KittenHappy => Named("kitten-happy");
    public static AudioClip? KittenDragged => Named("kitten-drag");
    public static AudioClip? Pass => Named("pass");
    public static AudioClip? GiftAppears => Named("gift-appear");
    public static AudioClip? GiftOpens => Named("gift-open");
    public static AudioClip? Sparkle => Named("sparkle");
    public static AudioClip? Rain => Named("rain");
    public static AudioClip? Dragonfly => Named("dragonfly");

    /// <summary>
    /// The material goes into the name: level 1 has "wood" and asks for "tollip/slide-wood". A new
    /// material in TollipLook therefore needs a slide, an axe and a bomb sound.
    /// </summary>
    public static AudioClip? PlankSlide(TollipLook look) => Named($"slide-{look.Material}");
    public static AudioClip? Axe(TollipLook look) => Named($"axe-{look.Material}");
    public static AudioClip? Bomb(TollipLook look) => Named($"bomb-{look.Material}");

    static AudioClip? Named(string name) => Resources.Sound($"tollip/{name}");
}
