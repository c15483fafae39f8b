namespace Orvix.Engine;

/// <summary>
/// Keeps the mix of all sounds under <see cref="Ceiling"/>, however many play at once. It looks a few milliseconds
/// ahead, so that the gain is already down when a peak arrives, and lets it back up slowly: no sample is cut flat, and
/// quiet passages keep their level. A mix that stays under the ceiling passes untouched, only delayed.
/// </summary>
/// <remarks>
/// The gain is the least that any sample in the window ahead needs, held and released, then averaged over the same
/// window. Every gain in that average is at most what the sample leaving the delay needs, so their mean is too.
/// </remarks>
public sealed class Limiter
{
    /// <summary>In dBFS: a little under -1, so that rounding to 16 bits cannot reach it.</summary>
    public const float CeilingDecibels = -1.1f;

    public const float LookAheadSeconds = 0.003f;
    const float ReleaseSeconds = 0.12f;

    public static readonly float Ceiling = MathF.Pow(10, CeilingDecibels / 20);

    readonly int channels;
    readonly float[] delayed;
    readonly float[] needed;
    readonly float[] held;
    readonly float recovery;
    int at;
    float holding = 1;
    float least = 1;
    double sum;

    public Limiter(int channels, int rate)
    {
        this.channels = channels;
        var window = Math.Max(2, (int)(LookAheadSeconds * rate));
        (delayed, needed, held) = (new float[(window - 1) * channels], new float[window], new float[window]);
        Array.Fill(needed, 1);
        Array.Fill(held, 1);
        sum = window;
        recovery = 1 - MathF.Exp(-1 / (ReleaseSeconds * rate));
    }

    public int Channels => channels;

    /// <summary>Frames that a sample spends in the limiter.</summary>
    public int Delay => delayed.Length / channels;

    /// <summary>Limits interleaved samples in place; they come out <see cref="Delay"/> frames later.</summary>
    public void Process(Span<float> samples)
    {
        var (window, delay) = (needed.Length, Delay);
        for (var frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var peak = 0f;
            for (var channel = 0; channel < channels; channel++) peak = MathF.Max(peak, MathF.Abs(samples[frame + channel]));
            var slot = at % window;
            var (leaving, need) = (needed[slot], peak > Ceiling ? Ceiling / peak : 1);
            needed[slot] = need;
            if (need <= least) least = need;
            else if (leaving <= least)
            {
                // Only when the least leaves the window must the window be searched again.
                least = 1;
                foreach (var other in needed) least = MathF.Min(least, other);
            }
            holding = MathF.Min(least, holding + (1 - holding) * recovery);
            sum += holding - held[slot];
            held[slot] = holding;
            // Rounding in the running sum must never lift the gain above the least of the window.
            var gain = (float)Math.Min(sum / window, 1);
            var line = at % delay * channels;
            for (var channel = 0; channel < channels; channel++)
            {
                var entering = samples[frame + channel];
                samples[frame + channel] = delayed[line + channel] * gain;
                delayed[line + channel] = entering;
            }
            at = (at + 1) % (window * delay);
        }
    }
}
