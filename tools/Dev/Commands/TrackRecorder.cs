using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary>A sound device that only notes what is played when, and mixes it into a file afterwards.</summary>
public sealed class TrackRecorder : IAudioOutput
{
    const int Rate = 44_100;
    const float FadeSeconds = 0.4f;

    public List<Take> Takes { get; } = [];

    public IVoice Play(AudioClip clip, double fromSeconds, bool loop, float gain, float pitch)
    {
        Takes.Add(new Take(clip, Time.RealNow, fromSeconds) { Loop = loop, Gain = gain, Pitch = pitch });
        return Takes[^1];
    }

    /// <summary>Writes a stretch of the run as a mono WAV file that fades in and out, so that it loops without a click.</summary>
    public void Write(string file, double start, float seconds)
    {
        var mix = new float[(int)(seconds * Rate)];
        foreach (var take in Takes.Where(take => take.End > start))
        {
            var (samples, channels, rate) = SampleReader.DecodeWhole(take.Clip);
            var length = samples.Length / channels;
            for (var i = Math.Max(0, (int)((take.Start - start) * Rate)); i < mix.Length && start + (double)i / Rate < take.End; i++)
            {
                var position = (int)Math.Max(0, (take.From + (start + (double)i / Rate - take.Start) * take.Pitch) * rate);
                if (position >= length && !take.Loop) break;
                for (var channel = 0; channel < channels; channel++)
                {
                    mix[i] += samples[position % length * channels + channel] * take.Gain / channels;
                }
            }
        }
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(36 + mix.Length * 2);
        wav.Write("WAVEfmt "u8);
        // 16 bytes of format: PCM in one channel, samples and bytes a second, 2 bytes of 16 bits a sample.
        foreach (var word in (int[])[16, 1 | 1 << 16, Rate, Rate * 2, 2 | 16 << 16]) wav.Write(word);
        wav.Write("data"u8);
        wav.Write(mix.Length * 2);
        for (var i = 0; i < mix.Length; i++)
        {
            var fade = MathF.Min(1, Math.Min(i, mix.Length - i) / (FadeSeconds * Rate));
            wav.Write((short)(MathF.Tanh(mix[i]) * fade * short.MaxValue));
        }
    }

    /// <summary>One playing of a clip.</summary>
    public sealed record Take(AudioClip Clip, double Start, double From) : IVoice
    {
        public bool Loop { get; set; }
        public float Gain { get; set; }
        public float Pitch { get; set; }
        public double End { get; private set; } = double.MaxValue;

        public void Adjust(bool loop, float gain, float pitch) => (Loop, Gain, Pitch) = (loop, gain, pitch);

        public void Stop() => End = Time.RealNow;
    }
}
