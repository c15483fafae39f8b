namespace Orvix.Engine;

/// <summary>What the engine asks of a sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Begins a clip some seconds in. The gain holds from the first sample.</summary>
    IVoice Play(AudioClip clip, double fromSeconds, bool loop, float gain, float pitch);
}
