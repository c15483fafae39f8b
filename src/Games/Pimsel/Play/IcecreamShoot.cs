namespace Orvix.Games.Pimsel;

/// <summary>An outlet (chukou) under a dispenser head: it squirts a scoop of its flavour down onto the cone.</summary>
public sealed class IcecreamShoot : Component
{
    public const string ShootAnimation = "shoot";

    public required RigView skeletonGraphic;
    public required AudioSource audioSource;

    /// <summary>The three shot sounds.</summary>
    public required AudioClip?[] audioClips;

    public IceCreamMiddle? iceCreamMiddle { get; private set; }

    /// <summary>Takes the flavour's skin afresh and plays the shot once, with one of its sounds.</summary>
    public void Shoot(string skin, string animation, IceCreamMiddle area)
    {
        iceCreamMiddle = area;
        skeletonGraphic.Rig = skeletonGraphic.Rig;
        skeletonGraphic.SetSkin(skin);
        skeletonGraphic.Play(animation);
        AudioUtility.PlayAudio(audioSource, audioClips[Rng.Range(0, audioClips.Length)]);
    }
}
