using NVorbis;

namespace Orvix.Desktop;

/// <summary>Reads a clip's samples in order. Music is decoded as it plays; short effects are decoded once and kept.</summary>
public sealed class SampleReader : IDisposable
{
    const float LongestKept = 1.5f;

    static readonly Dictionary<AudioClip, (float[] Samples, int Channels, int Rate)> Kept = [];

    readonly VorbisReader? decoder;
    readonly float[] samples = [];
    int position;

    public SampleReader(AudioClip clip, double fromSeconds)
    {
        if (clip.Length > LongestKept)
        {
            decoder = new VorbisReader(clip.File);
            (Channels, Rate) = (decoder.Channels, decoder.SampleRate);
            if (fromSeconds > 0) decoder.SeekTo(Math.Min((long)(fromSeconds * Rate), decoder.TotalSamples - 1));
            return;
        }
        if (!Kept.TryGetValue(clip, out var whole)) Kept[clip] = whole = DecodeWhole(clip);
        (samples, Channels, Rate) = whole;
        position = Math.Min(samples.Length, (int)(fromSeconds * Rate) * Channels);
    }

    public int Channels { get; }
    public int Rate { get; }

    long SamplesLeft => (decoder!.TotalSamples - decoder.SamplePosition) * Channels;

    /// <summary>Fills what it can of a buffer and returns the count; 0 at the end of a clip that does not loop.</summary>
    public int Read(Span<float> buffer, bool loop)
    {
        var count = ReadOn(buffer);
        if (count > 0 || !loop) return count;
        position = 0;
        decoder?.SeekTo(0);
        return ReadOn(buffer);
    }

    public void Dispose() => decoder?.Dispose();

    public static (float[] Samples, int Channels, int Rate) DecodeWhole(AudioClip clip)
    {
        using var decoder = new VorbisReader(clip.File);
        var all = new float[decoder.TotalSamples * decoder.Channels];
        decoder.ReadSamples(all);
        return (all, decoder.Channels, decoder.SampleRate);
    }

    int ReadOn(Span<float> buffer)
    {
        // The decoder would pad the last packet, which would be heard as a hiccup in a loop.
        if (decoder != null) return decoder.ReadSamples(buffer[..(int)Math.Clamp(SamplesLeft, 0, buffer.Length)]);
        var count = Math.Min(buffer.Length, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }
}
