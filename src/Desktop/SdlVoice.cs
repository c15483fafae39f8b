/*
 * Decodes a clip chunk by chunk into an SDL stream bound to the device. Adjust and Stop only set
 * volatile fields and wake the sound thread, which acts on them at its next Feed. The reader and
 * stream belong to that thread, from the first top-up until Close.
 */
using SDL;
using static SDL.SDL3;

namespace Orvix.Desktop;

/// <summary>One clip flowing into an SDL audio stream. The game sets its wishes; the sound thread carries them out.</summary>
sealed unsafe class SdlVoice(SDL_AudioDeviceID device, AudioClip clip, double fromSeconds, AutoResetEvent wake) : IVoice
{
    const float SecondsAhead = 0.2f;

    /// <summary>
    /// Shared by the voices, which works because one thread feeds them in turn.
    /// </summary>
    static readonly float[] Chunk = new float[4096];

    SampleReader? reader;
    SDL_AudioStream* stream;
    bool drained;
    volatile bool loop;
    volatile bool stopped;
    volatile float gain;
    volatile float pitch;

    public void Adjust(bool loop, float gain, float pitch)
    {
        (this.loop, this.gain, this.pitch) = (loop, gain, pitch);
        wake.Set();
    }

    public void Stop()
    {
        stopped = true;
        wake.Set();
    }

    /// <summary>Tops the stream up. Returns false, with everything freed, once the voice has ended.</summary>
    public bool Feed()
    {
        try
        {
            if (!stopped && TopUp()) return true;
        }
        catch (Exception fault)
        {
            Resources.ReportLater(clip.File, fault);
        }
        Close();
        return false;
    }

    public void Close()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        stream = null;
        reader?.Dispose();
    }

    bool TopUp()
    {
        if (reader == null)
        {
            reader = new SampleReader(clip, fromSeconds);
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.Rate };
            stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, stream);
        }
        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        // In bytes, scaled by pitch because a faster voice empties the stream sooner: 44100 Hz
        // stereo at pitch 1 wants 70560, five full chunks from empty.
        var wanted = SecondsAhead * pitch * reader.Rate * reader.Channels * sizeof(float);
        while (!drained && SDL_GetAudioStreamQueued(stream) < wanted)
        {
            var count = reader.Read(Chunk, loop);
            fixed (float* samples = Chunk) SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            drained = count == 0;
            // Without this, SDL may hold back the last samples, waiting for more input to
            // resample.
            if (drained) SDL_FlushAudioStream(stream);
        }
        // A drained voice lives on until the device has taken its tail.
        return !drained || SDL_GetAudioStreamAvailable(stream) > 0;
    }
}
