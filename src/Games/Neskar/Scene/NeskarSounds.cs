namespace Orvix.Games.Neskar;

/// <summary>The play view's sound sources; each plays one thing at a time.</summary>
public sealed class NeskarSounds : Component
{
    public readonly AudioSource bgm = Widgets.Music();

    /// <summary>The monster (chi: eat), the step (dian ji: tap) and the crunch (ba ji: smack).</summary>
    public readonly AudioSource chi = Widgets.Effect(), dainji = Widgets.Effect(), baji = Widgets.Effect();

    /// <summary>Full marks (man ping: full) and the step back (hou tui).</summary>
    public readonly AudioSource manping = Widgets.Effect(), houtui = Widgets.Effect();

    /// <summary>Feedback (fan kui) and drool (kou shui): kept for the scene, and silent.</summary>
    public readonly AudioSource fankui = Widgets.Effect(), koushui = Widgets.Effect();

    internal static NeskarSounds Build()
    {
        var sounds = new Node("sounds").With(new NeskarSounds());
        return sounds.Holding(sounds.bgm, sounds.chi, sounds.dainji, sounds.baji, sounds.manping, sounds.houtui, sounds.fankui, sounds.koushui);
    }
}
