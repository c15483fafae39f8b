namespace Orvix.Games.Vandrel;

// The dragon's fire and the bomb's explosion.
public sealed partial class NumberMonster
{
    const float FirstFire = 3;
    const float FireInterval = 6;

    public required Template<RigView> pre_fire;

    /// <summary>The explosion (baozha).</summary>
    public required RigView baozha;

    /// <summary>The balloons that it has set on fire.</summary>
    readonly List<NumberBalloon> penhuoBalls = [];

    Job? fireTimer;

    public void Explode()
    {
        skeletonGraphic.Play("boom");
        baozha.Shown().Play("animation");
        audioSource.Play(Clip.Explosion);
    }

    /// <summary>Breathes fire (pen huo) on a balloon or, once it is beaten, puts all its fires out.</summary>
    void PenHuo()
    {
        if (IsBeaten)
        {
            penhuoBalls.ForEach(balloon => balloon.PutOut());
            fireTimer!.Stop();
            return;
        }
        if (GetNumberBalloon() is not { } victim) return;
        if (skeletonGraphic.Current?.Name == "idle1")
        {
            audioSource2.Play(Clip.Fire);
            PlayAnim("fire");
        }
        victim.Ignite(centre.Add(pre_fire()).Node);
        penhuoBalls.Add(victim);
        view.EndTipAbout(victim);
    }

    /// <summary>The newest balloon is spared unless it is the only one, and so is the one in the child's hand.</summary>
    NumberBalloon? GetNumberBalloon()
    {
        var balloons = view.numberBalloonList;
        return balloons.Take(Math.Max(1, balloons.Count - 1)).Where(balloon => !balloon.isMouseDown).ToList().GetRandomItem();
    }
}
