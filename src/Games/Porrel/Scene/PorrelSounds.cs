namespace Orvix.Games.Porrel;

/// <summary>The play view's sound sources; each plays one thing at a time.</summary>
public sealed class PorrelSounds : Component
{
    public readonly AudioSource bgm = Widgets.Music();

    /// <summary>The response (fankui) to a wrong tap or to the goal, a plate (banzi) that appears, and its flight (fei).</summary>
    public readonly AudioSource fankuiAudio = Widgets.Effect(), banzi = Widgets.Effect(), lizi_fei = Widgets.Effect();

    internal static PorrelSounds Build()
    {
        var sounds = new Node("sounds").With(new PorrelSounds());
        return sounds.Holding(sounds.bgm, sounds.fankuiAudio, sounds.banzi, sounds.lizi_fei);
    }
}
