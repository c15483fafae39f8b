using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary>
/// A sound device that only notes what is played when, and mixes it afterwards as the real device does: in stereo,
/// through the same <see cref="Limiter"/>.
/// </summary>
public sealed class TrackRecorder : IAudioOutput
{
    public const int Rate = 44_100;
    const int Channels = 2;
    const float FadeSeconds = 0.4f;

    /// <summary>A looping clip longer than this is a tune, not an effect that repeats.</summary>
    const float MinimumTuneSeconds = 8;

    /// <summary>The tune's level in a video's track, in dBFS, the same for every game.</summary>
    const float TrackLevel = -24;
    const float BlockSeconds = 10;

    /// <summary>A sample held this long at a loud level is a clipped peak, not music.</summary>
    const int FlatRun = 4;

    const float FlatLevel = 0.25f;

    /// <summary>-1 dBFS.</summary>
    static readonly float Loudest = MathF.Pow(10, -1 / 20f);

    readonly Dictionary<AudioClip, (float[] Samples, int Channels, int Rate)> decoded = [];

    public List<Take> Takes { get; } = [];

    public IVoice Play(AudioClip clip, double fromSeconds, bool loop, float gain, float pitch)
    {
        Takes.Add(new Take(clip, Time.RealNow, fromSeconds, loop, gain, pitch));
        return Takes[^1];
    }

    /// <summary>
    /// Writes a stretch of the run as a mono WAV file that loops without a gap, for a video that loops: the game's tune goes
    /// on under the whole stretch, before the play started it and after it stopped, and the stretch's end flows into its
    /// start. The track is brought to the loudness of every other game's, with its peaks under -1 dBFS.
    /// </summary>
    public void Write(string file, double start, float seconds)
    {
        var length = (int)(seconds * Rate);
        var overlap = (int)(FadeSeconds * Rate);
        var mix = new float[length + overlap];
        var tune = Takes.Where(take => take.Loop && take.Clip.Length > MinimumTuneSeconds).MinBy(take => take.Start);
        Mix(start, seconds + FadeSeconds, (offset, block) =>
        {
            for (var i = 0; i < block.Length / Channels && offset + i < mix.Length; i++) mix[offset + i] = (block[2 * i] + block[2 * i + 1]) / 2;
        }, tune == null ? null : Continued(tune, start));
        for (var i = 0; i < overlap; i++) mix[i] = mix[i] * i / overlap + mix[length + i] * (overlap - i) / overlap;
        var track = mix.AsSpan(0, length);
        var gain = MathF.Min(MathF.Pow(10, (TrackLevel - MedianLevel(track)) / 20), Loudest / MathF.Max(1e-6f, Peak(track)));
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(36 + length * 2);
        wav.Write("WAVEfmt "u8);
        // 16 bytes of format: PCM in one channel, samples and bytes a second, 2 bytes of 16 bits a sample.
        foreach (var word in (int[])[16, 1 | 1 << 16, Rate, Rate * 2, 2 | 16 << 16]) wav.Write(word);
        wav.Write("data"u8);
        wav.Write(length * 2);
        foreach (var sample in track) wav.Write((short)(Math.Clamp(sample * gain, -1, 1) * short.MaxValue));
    }

    /// <summary>The level of the middle half-second window, in dBFS: the tune's, whatever effects come and go over it.</summary>
    public static float MedianLevel(ReadOnlySpan<float> samples, int rate = Rate)
    {
        var window = rate / 2;
        List<float> levels = [];
        for (var at = 0; at + window <= samples.Length; at += window)
        {
            var sum = 0.0;
            foreach (var sample in samples.Slice(at, window)) sum += sample * sample;
            levels.Add(Decibels((float)Math.Sqrt(sum / window)));
        }
        levels.Sort();
        return levels.Count == 0 ? -200 : levels[levels.Count / 2];
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The tune as if it had played all along, in step with where it really played.</summary>
    static Take Continued(Take tune, double start)
    {
        var from = (tune.From - (tune.Start - start) * tune.Pitch) % tune.Clip.Length;
        return new Take(tune.Clip, start, from < 0 ? from + tune.Clip.Length : from, loop: true, tune.Gain, tune.Pitch);
    }

    /// <summary>
    /// Mixes the whole run, and fails if it peaks above -1 dBFS anywhere or holds a loud sample flat, naming the moment and
    /// the sounds that were playing.
    /// </summary>
    public void CheckMix(string title)
    {
        if (Takes.Count == 0) return;
        var end = Math.Min(Time.RealNow, Takes.Max(take => take.Start + (take.Loop ? 0 : take.Clip.Length)));
        var start = Takes.Min(take => take.Start);
        var (peak, flats) = (0f, new List<double>());
        Dictionary<int, (float Level, double At)> loudest = [];
        Mix(start, (float)(end - start + 0.1), (offset, block) =>
        {
            var run = 0;
            for (var i = 0; i < block.Length; i++)
            {
                var (level, at) = (MathF.Abs(block[i]), start + (double)(offset + i / Channels) / Rate);
                peak = MathF.Max(peak, level);
                if (level > Loudest && level > loudest.GetValueOrDefault((int)at).Level) loudest[(int)at] = (level, at);
                run = i >= Channels && level >= FlatLevel && block[i] == block[i - Channels] ? run + 1 : 0;
                if (run == FlatRun) flats.Add(at);
            }
        });
        string Moment(float level, double at) => $"{Decibels(level):F2} dBFS at {at - start:F1} s ({Sounding(at)})";
        CheckFailedException.Unless(loudest.Count == 0, $"{title}: the mix goes over -1 dBFS in {loudest.Count} second(s), loudest: "
            + string.Join("; ", loudest.Values.OrderByDescending(over => over.Level).Take(3).Select(over => Moment(over.Level, over.At))));
        CheckFailedException.Unless(flats.Count == 0, $"{title}: the mix holds a loud sample flat, as a clipped peak does, {flats.Count} time(s), "
            + $"first at {flats.FirstOrDefault() - start:F1} s ({Sounding(flats.FirstOrDefault())})");
        Console.WriteLine($"{title}: the mix of {end - start:F0} s peaks at {Decibels(peak):F2} dBFS");
    }

    static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>
    /// Hands the limited stereo mix of a stretch of the run to <paramref name="take"/>, a block at a time, each with its
    /// first frame.
    /// </summary>
    /// <param name="start">The first moment, on the app's clock.</param>
    /// <param name="seconds">How long.</param>
    /// <param name="take">Receives each block.</param>
    /// <param name="bed">A tune that sounds throughout in place of every playing of its clip.</param>
    void Mix(double start, float seconds, Action<int, float[]> take, Take? bed = null)
    {
        var limiter = new Limiter(Channels, Rate);
        var delay = limiter.Delay;
        var frames = (int)(seconds * Rate);
        var blockFrames = (int)(BlockSeconds * Rate);
        var block = new float[blockFrames * Channels];
        // The limiter's delay is made up by mixing that much further, and leaving its first frames out.
        for (var first = -delay; first < frames; first += blockFrames)
        {
            Array.Clear(block);
            var count = Math.Min(blockFrames, frames - first);
            var from = start + (double)first / Rate;
            var takes = bed == null ? Takes : [bed, .. Takes.Where(played => played.Clip != bed.Clip)];
            foreach (var played in takes.Where(played => played.End > from && played.Start < from + (double)count / Rate))
            {
                Add(played, block, from, count);
            }
            limiter.Process(block.AsSpan(0, count * Channels));
            // The device turns the mix into 16 bits, which cuts whatever goes over full scale.
            foreach (ref var sample in block.AsSpan(0, count * Channels)) sample = Math.Clamp(sample, -1, 1);
            var skip = Math.Max(0, -first);
            if (skip >= count) continue;
            take(first + skip, block[(skip * Channels)..(count * Channels)]);
        }
    }

    void Add(Take played, float[] block, double from, int count)
    {
        if (!decoded.TryGetValue(played.Clip, out var clip)) decoded[played.Clip] = clip = SampleReader.DecodeWhole(played.Clip);
        var (samples, channels, rate) = clip;
        var length = samples.Length / channels;
        for (var i = Math.Max(0, (int)((played.Start - from) * Rate)); i < count; i++)
        {
            var now = from + (double)i / Rate;
            if (now >= played.End) break;
            var position = (long)Math.Max(0, (played.From + (now - played.Start) * played.Pitch) * rate);
            if (position >= length && !played.Loop) break;
            var gain = played.GainAt(now);
            for (var channel = 0; channel < Channels; channel++)
            {
                block[i * Channels + channel] += samples[position % length * channels + channel % channels] * gain;
            }
        }
    }

    string Sounding(double at)
    {
        var names = Takes.Where(take => take.Start <= at && at < take.End && (take.Loop || at < take.Start + take.Clip.Length))
            .Select(take => Path.GetFileNameWithoutExtension(take.Clip.File)).ToList();
        return names.Count == 0 ? "no sounds" : string.Join(", ", names);
    }

    /// <summary>One playing of a clip, with each change of its gain.</summary>
    public sealed class Take(AudioClip clip, double start, double from, bool loop, float gain, float pitch) : IVoice
    {
        readonly List<(double At, float Gain)> gains = [(start, gain)];

        public AudioClip Clip => clip;
        public double Start => start;
        public double From => from;
        public bool Loop { get; private set; } = loop;
        public float Pitch { get; private set; } = pitch;
        public double End { get; private set; } = double.MaxValue;

        /// <summary>The gain that it has now.</summary>
        public float Gain => gains[^1].Gain;

        public void Adjust(bool loop, float gain, float pitch)
        {
            (Loop, Pitch) = (loop, pitch);
            if (gains[^1].Gain != gain) gains.Add((Time.RealNow, gain));
        }

        public void Stop() => End = Math.Min(End, Time.RealNow);

        public float GainAt(double time)
        {
            var gain = gains[0].Gain;
            foreach (var change in gains)
            {
                if (change.At > time) break;
                gain = change.Gain;
            }
            return gain;
        }
    }
}
