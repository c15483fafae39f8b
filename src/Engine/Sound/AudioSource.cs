namespace Orvix.Engine;

/// <summary>
/// Plays one clip at a time. It keeps its own time on the real clock, so it behaves the same with and without a sound
/// device. Deactivating its node stops it.
/// </summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    bool paused;
    bool due;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop { get; set => Adjust(ref field, value); }
    public float Volume { get; set => Adjust(ref field, value); } = 1;
    public float Pitch { get; set => Adjust(ref field, value); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set => Adjust(ref field, value); }

    public bool PlayOnActivate { get; set; }

    /// <summary>Lets a short sound ring out although its node is switched off or destroyed, as a closing button's click must.</summary>
    public bool RingsOut { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    float Gain => Mute ? 0 : Volume;

    /// <summary>Continues a paused source; starts any other from its beginning.</summary>
    public void Play()
    {
        if (Clip == null || !IsActivated) return;
        Seek(paused ? Time : 0);
        (IsPlaying, paused, due) = (true, false, true);
    }

    /// <summary>Plays a clip from its beginning. Without a clip nothing happens.</summary>
    public void Play(AudioClip? clip, bool loop = false)
    {
        if (clip == null) return;
        Stop();
        (Clip, Loop) = (clip, loop);
        Play();
    }

    /// <summary>Continues a paused source, and leaves any other as it is.</summary>
    public void Resume()
    {
        if (paused) Play();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        Silence();
        (IsPlaying, paused) = (false, true);
    }

    public void Stop()
    {
        Silence();
        (IsPlaying, paused, Time) = (false, false, 0);
    }

    public void Seek(double seconds)
    {
        Silence();
        (Time, due) = (seconds, IsPlaying);
    }

    protected internal override void Activated()
    {
        if (PlayOnActivate) Play();
    }

    protected internal override void Deactivated()
    {
        if (RingsOut && !Loop)
        {
            if (IsStarted) Sound();
            voice = null;
        }
        Stop();
    }

    /// <summary>The device hears of a play only now, after the frame's starts have had their chance to mute it.</summary>
    protected internal override void Animate()
    {
        if (!IsPlaying) return;
        if (due) Sound();
        else Time += Engine.Time.RealDelta * Pitch;
        if (Time < Clip!.Length) return;
        if (Loop) Time %= Clip.Length;
        // The device runs a little behind, so the voice is left to finish.
        else (IsPlaying, Time, voice) = (false, 0, null);
    }

    void Sound()
    {
        if (due) voice = Engine.Sound.Output?.Play(Clip!, Time, Loop, Gain, Pitch);
        due = false;
    }

    void Silence()
    {
        voice?.Stop();
        (voice, due) = (null, false);
    }

    void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Adjust(Loop, Gain, Pitch);
    }
}
