namespace Orvix.Games.Brimble;

/// <summary>The play view's sound sources; each plays one thing at a time.</summary>
public sealed class BrimbleSounds : Component
{
    public readonly AudioSource bgm = Widgets.Music();

    /// <summary>A shape in the hand, a clear (xiaochu), and the shake (doudong) of a hint.</summary>
    public readonly AudioSource dragAudio = Widgets.Effect(), xiaochuAudio = Widgets.Effect(), doudongAudio = Widgets.Effect();

    /// <summary>The gift box (lihe), and a sparkle (bulin).</summary>
    public readonly AudioSource lihe_audio = Widgets.Effect(), bulin = Widgets.Effect();

    internal static BrimbleSounds Build() => new Node("sounds").With(new BrimbleSounds()).As(out var sounds)
        .Holding(sounds.bgm, sounds.dragAudio, sounds.xiaochuAudio, sounds.doudongAudio, sounds.lihe_audio, sounds.bulin);
}
