namespace Orvix.Engine;

/// <summary>Plays a video over its node's rectangle, on the real clock. The node's audio source plays the sound track.</summary>
public sealed class VideoPlayer : Graphic
{
    VideoDecoder? decoder;
    double time;

    public VideoClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Release();
            Time = 0;
        }
    }

    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public float Volume { get => Track.Volume; set => Track.Volume = value; }
    public bool Mute { get => Track.Mute; set => Track.Mute = value; }

    /// <summary>Seconds into the clip; setting it seeks.</summary>
    public double Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            SyncTrack();
        }
    }

    AudioSource Track => field ??= Node.Get<AudioSource>() ?? Node.Attach(new AudioSource());

    public void Play()
    {
        IsPlaying = true;
        SyncTrack();
    }

    public void Pause()
    {
        IsPlaying = false;
        Track.Stop();
    }

    /// <summary>Frees the decoded picture; it is made again if the player is drawn again.</summary>
    void Release()
    {
        decoder?.Dispose();
        decoder = null;
    }

    protected internal override void Activated() => SyncTrack();

    protected internal override void Deactivated() => Release();

    protected internal override void Animate()
    {
        if (!IsPlaying || Clip == null) return;
        time += Engine.Time.RealDelta;
        if (time < Clip.Length) return;
        IsPlaying = Loop;
        Time = Loop ? 0 : Clip.Length;
    }

    internal override void Draw(Painter painter)
    {
        if (Clip == null) return;
        decoder ??= new VideoDecoder(Clip, Clip.FrameAt(time));
        decoder.Request(Clip.FrameAt(time));
        lock (decoder.Pixels) painter.DrawLive(decoder.Pixels, decoder.Frame, Node.Rect, Color);
    }

    void SyncTrack()
    {
        Track.Stop();
        if (!IsPlaying) return;
        Track.Play(Clip?.Track);
        Track.Seek(time);
    }
}
