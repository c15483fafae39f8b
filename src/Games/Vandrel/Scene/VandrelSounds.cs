namespace Orvix.Games.Vandrel;

/// <summary>The play view's sound sources; each plays one thing at a time. The monsters have their own.</summary>
public sealed class VandrelSounds : Component
{
    public readonly AudioSource bgm = Widgets.Music();
    public readonly AudioSource press = Widgets.Effect(), merge = Widgets.Effect(), rainbow = Widgets.Effect();
    public readonly AudioSource stone = Widgets.Effect(), warning = Widgets.Effect();

    internal static VandrelSounds Build()
    {
        var sounds = new Node("sounds").With(new VandrelSounds());
        return sounds.Holding(sounds.bgm, sounds.press, sounds.merge, sounds.rainbow, sounds.stone, sounds.warning);
    }
}
