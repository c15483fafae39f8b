namespace Orvix.Games.Brimble;

/// <summary>The praise (pingjia) that pops up after a clear (xiaochu), and removes itself.</summary>
public sealed class XiaoChuPingJia : Component
{
    public required RigView skeleton;
    public required AudioSource audioSource;

    public void InitData(AudioClip? audio)
    {
        var track = skeleton.Play("animation").Then(() => skeleton.Hidden());
        audioSource.Play(audio);
        After(MathF.Max(track.Duration, audio?.Length ?? 0), Node.Destroy);
    }
}
