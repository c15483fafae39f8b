namespace Orvix.Games.Tollip;

/// <summary>The play view's sound sources; each plays one thing at a time.</summary>
public sealed class TollipSounds : Component
{
    public readonly AudioSource bgm = Widgets.Music();

    /// <summary>The axe, the bomb, and a plank on the move (yidong).</summary>
    public readonly AudioSource futou_audio = Widgets.Effect(), zhadan_audio = Widgets.Effect(), yidong_audio = Widgets.Effect();

    /// <summary>The kitten (xiaomao) when sad and when happy, and the passing of the level (guoguan).</summary>
    public readonly AudioSource xiaomao_audio = Widgets.Effect(), xiaomaoHappy_audio = Widgets.Effect(), guoguan = Widgets.Effect();

    /// <summary>The gift box (lihe) and its sparkle (bulin).</summary>
    public readonly AudioSource lihe_audio = Widgets.Effect(), bulin = Widgets.Effect();

    /// <summary>The rain (xiayu) and the dragonfly (qingting).</summary>
    public readonly AudioSource xiayu_audio = Widgets.Effect(), feiqingting_audio = Widgets.Effect();

    internal static TollipSounds Build()
    {
        var sounds = new Node("sounds").With(new TollipSounds());
        return sounds.Holding(
            sounds.bgm, sounds.futou_audio, sounds.zhadan_audio, sounds.yidong_audio, sounds.xiaomao_audio, sounds.xiaomaoHappy_audio,
            sounds.guoguan, sounds.lihe_audio, sounds.bulin, sounds.xiayu_audio, sounds.feiqingting_audio);
    }
}
