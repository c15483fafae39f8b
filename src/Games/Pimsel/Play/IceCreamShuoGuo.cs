namespace Orvix.Games.Pimsel;

/// <summary>The fruit topping (shuiguo) that crowns a cone made without a wrong tap.</summary>
public sealed class IceCreamShuoGuo : Component
{
    public const float ShrinkTo = 0.5f, ShrinkSeconds = 0.7f;

    public static readonly string[] Skins = ["1", "2", "3", "4", "5"];

    public required RigView shuiguo;
    public required AudioSource audioSource;

    /// <summary>Its arrival, then its sparkle on the cone.</summary>
    public required AudioClip?[] audioClips;

    public void InitData()
    {
        AudioUtility.PlayAudio(audioSource, audioClips[0]);
        shuiguo.Rig = shuiguo.Rig;
        shuiguo.SetSkin(Skins.GetRandomItem()!);
        shuiguo.Play("idle1");
        shuiguo.Queue("idle2");
    }

    /// <summary>Into the cone, where it is on screen now.</summary>
    public void SetParent(Node parent) => Node.SetParent(parent, keepPlace: true);

    public void SetSize() => this.ScaleTo(ShrinkTo, ShrinkSeconds);

    /// <summary>Slides to its place on the cone.</summary>
    public void Settle(Vector2 local, float seconds) => this.MoveTo(local, seconds);

    public void PlayAnim(string animation, bool loop) => shuiguo.Play(animation, loop);
}
