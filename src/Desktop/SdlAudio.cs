using SDL;
using static SDL.SDL3;

namespace Orvix.Desktop;

/// <summary>
/// The sound device. One thread decodes a little ahead for every voice; SDL mixes them, and the mix passes through a
/// <see cref="Limiter"/> on its way to the device, so that no number of sounds at once can clip.
/// </summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(30);

    /// <summary>The one device's limiter, made when the device first says its format; only SDL's audio thread uses it.</summary>
    static Limiter? limiter;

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
        if (device == 0) return null;
        limiter = null;
        SDL_SetAudioPostmixCallback(device, &Limit, 0);
        return new SdlAudio(device);
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Limit(nint userdata, SDL_AudioSpec* format, float* buffer, int bytes)
    {
        if (limiter == null || limiter.Channels != format->channels) limiter = new Limiter(format->channels, format->freq);
        limiter.Process(new Span<float>(buffer, bytes / sizeof(float)));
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
