namespace Orvix.Games.Sorrin;

/// <summary>The radar sweep over the board, at a question's start and on every replay. The pits show as it passes.</summary>
public sealed class RadarController : Component
{
    public required Timeline timeline;
    public required AudioSource audioSource;

    /// <summary>The sweep's length, read when the radar first starts.</summary>
    public float duration { get; private set; }

    protected override void Started()
    {
        duration = timeline.Duration;
        After(duration, Switch_off);
    }

    public void RadarCheck()
    {
        if (!Node.IsActiveOnStage)
        {
            Node.Active = true;
            After(duration, Switch_off);
        }
        audioSource.Play(Clip.Sweep);
        timeline.Play();
    }

    void Switch_off() => Node.Active = false;
}
