namespace Orvix.Games.Tarvel;

/// <summary>A level's background: the track's scrolling frame (kuang), the lane arrows (jian tou) and the track's glow.</summary>
public sealed class BgController : Component
{
    /// <summary>The animation speed by speed index; index 3 stands still.</summary>
    public float[] sudu = [0.5f, 1, 1.5f, 0];

    /// <summary>The frame's timeline that plays now.</summary>
    public Timeline? kuang { get; private set; }

    /// <summary>One frame timeline a speed index.</summary>
    public required Timeline[] kuangs_sudu;

    public required Timeline kuang_zhengchang;

    public required Animator[] jiantous;

    public required Animator paodao_guang;

    public void SetAnimationSpeed(int speedIndex)
    {
        PlayFrame(kuangs_sudu[speedIndex]);
        SetArrows(sudu[speedIndex]);
    }

    public void StopAnimation()
    {
        kuang?.Stop();
        SetArrows(0);
    }

    /// <summary>The normal pace. Nothing calls it.</summary>
    public void SetZhengCahngAnimation()
    {
        PlayFrame(kuang_zhengchang);
        SetArrows(1);
    }

    void PlayFrame(Timeline timeline)
    {
        if (kuang == timeline && timeline.IsPlaying) return;
        kuang?.Stop();
        kuang = timeline;
        timeline.Play();
    }

    void SetArrows(float speed)
    {
        foreach (var arrow in jiantous) arrow.Speed = speed;
        paodao_guang.Speed = speed;
    }
}
