namespace Orvix.Sound;

/// <summary>Mono or stereo samples in memory, with full scale at 1.</summary>
sealed class Track(int channels, int length)
{
    public const int Rate = 44100;

    public float[][] Channels { get; } = [.. Enumerable.Range(0, channels).Select(_ => new float[length])];

    public int Length => length;

    public double Seconds => (double)length / Rate;

    public double Peak => Channels.Max(samples => samples.Max(Math.Abs));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A copy in which each sample is replaced; the process is started afresh for each channel.</summary>
    public Track Through(Func<Func<double, double>> start)
    {
        var result = new Track(Channels.Length, length);
        foreach (var (from, to) in Channels.Zip(result.Channels))
        {
            var process = start();
            for (var i = 0; i < length; i++)
            {
                to[i] = (float)process(from[i]);
            }
        }

        return result;
    }

    public Track Mono()
    {
        var mono = new Track(1, length);
        for (var i = 0; i < length; i++)
        {
            mono.Channels[0][i] = (Channels[0][i] + Channels[^1][i]) / 2;
        }

        return mono;
    }

    /// <summary>Mixes another track in. What reaches past the end wraps round to the start.</summary>
    public void Add(Track other, double gain = 1, double pan = 0)
    {
        foreach (var (channel, samples) in Channels.Index())
        {
            var source = other.Channels[channel % other.Channels.Length];
            var share = gain * (Channels.Length == 1 ? 1 : Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
            for (var i = 0; i < source.Length; i++)
            {
                samples[i % length] += (float)(share * source[i]);
            }
        }
    }

    /// <summary>A copy of exactly this many frames, which fades out over its last tenth.</summary>
    public Track Cut(int frames)
    {
        var result = new Track(Channels.Length, frames);
        foreach (var (from, to) in Channels.Zip(result.Channels))
        {
            for (var i = 0; i < Math.Min(frames, length); i++)
            {
                to[i] = (float)(from[i] * Curve.Ease(10.0 * (frames - i) / frames));
            }
        }

        return result;
    }
}
