namespace Orvix.Tests;

/// <summary>The limiter on the master output.</summary>
public class LimiterTests
{
    const int Rate = 48_000;

    /// <summary>Stereo frames of a sum of sines, each of the given amplitude, switched on together at a tenth of a second.</summary>
    static float[] Chord(float amplitude, params float[] hertz)
    {
        var samples = new float[Rate * 2];
        for (var frame = Rate / 10; frame < Rate; frame++)
        {
            var value = hertz.Sum(pitch => amplitude * MathF.Sin(2 * MathF.PI * pitch * frame / Rate));
            (samples[2 * frame], samples[2 * frame + 1]) = (value, -value);
        }
        return samples;
    }

    [Theory]
    [InlineData(1.5f, new[] { 440f })]
    [InlineData(0.7f, new[] { 220f, 330f, 440f, 660f, 880f })]
    [InlineData(0.5f, new[] { 110f, 1760f, 3520f })]
    public void However_loud_the_mix_it_stays_under_the_ceiling_without_flat_samples(float amplitude, float[] hertz)
    {
        var samples = Chord(amplitude, hertz);
        new Limiter(2, Rate).Process(samples);
        var decibels = 20 * MathF.Log10(samples.Max(MathF.Abs));
        Assert.True(decibels <= -1, $"The mix peaks at {decibels} dBFS.");
        var flat = Enumerable.Range(2, samples.Length - 2).Count(i => MathF.Abs(samples[i]) > 0.25f && samples[i] == samples[i - 2]);
        Assert.True(flat < 2, $"{flat} loud samples repeat the one before.");
        // Not squashed to nothing: the loud part keeps most of the room under the ceiling.
        Assert.True(samples.Skip(Rate).Max(MathF.Abs) > 0.8f * Limiter.Ceiling);
    }

    [Fact]
    public void A_mix_under_the_ceiling_passes_untouched_but_delayed()
    {
        var samples = Chord(0.2f, 440, 660);
        var original = samples.ToArray();
        var limiter = new Limiter(2, Rate);
        // In blocks of odd sizes, as the device hands them over.
        for (var at = 0; at < samples.Length; at += 1002) limiter.Process(samples.AsSpan(at, Math.Min(1002, samples.Length - at)));
        var delay = limiter.Delay * 2;
        Assert.Equal(original[..^delay], samples[delay..]);
    }
}
