using SDL;
using static SDL.SDL3;

namespace Orvix.Desktop;

/// <summary>The sound device. One thread decodes a little ahead for every voice; SDL mixes them.</summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(30);

    readonly SDL_AudioDeviceID device;
    readonly System.Collections.Concurrent.ConcurrentQueue<SdlVoice> begun = [];
    readonly AutoResetEvent wake = new(false);
    readonly Thread feeder;
    volatile bool closing;

    SdlAudio(SDL_AudioDeviceID device)
    {
        this.device = device;
        feeder = new Thread(Feed) { IsBackground = true, Name = "Sound" };
        feeder.Start();
    }

    /// <summary>The default device, or null on a machine that has none.</summary>
    public static SdlAudio? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new SdlAudio(device);
    }

    public IVoice Play(AudioClip clip, double fromSeconds, bool loop, float gain, float pitch)
    {
        var voice = new SdlVoice(device, clip, fromSeconds, wake);
        voice.Adjust(loop, gain, pitch);
        begun.Enqueue(voice);
        wake.Set();
        return voice;
    }

    public void Dispose()
    {
        closing = true;
        wake.Set();
        feeder.Join();
        SDL_CloseAudioDevice(device);
    }

    void Feed()
    {
        List<SdlVoice> voices = [];
        while (!closing)
        {
            while (begun.TryDequeue(out var voice)) voices.Add(voice);
            voices.RemoveAll(static voice => !voice.Feed());
            wake.WaitOne(voices.Count == 0 ? Timeout.InfiniteTimeSpan : FeedInterval);
        }
        voices.ForEach(voice => voice.Close());
    }
}
