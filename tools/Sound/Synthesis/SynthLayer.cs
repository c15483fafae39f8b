/*
 * Renders a layer into a mono track by sounding it one or more times. The constructor reads the
 * timing and shaping options; Render then asks the subclass for a fresh wave per repeat,
 * multiplies its samples by the envelope and adds them from that repeat's start, so overlapping
 * soundings sum.
 */
namespace Orvix.Sound;

/// <summary>A synthesised layer. A subclass makes the raw wave; this class then shapes, repeats and places it.</summary>
abstract class SynthLayer : Layer
{
    /// <summary>Partials above this would only add harshness, or alias.</summary>
    protected const double HighestHertz = 14000;

    const double ReleaseSeconds = 0.012;

    readonly double at, attack, decay, every, rise, fade, scatter;
    readonly int times;
    readonly Curve shape;
    readonly Wobble flutter;

    protected SynthLayer(RecipeLine line, double usualAttack, string usualShape = "1") : base(line)
    {
        at = line.Number("at", 0, 120, 0);
        Seconds = line.Number("for", 0.005, 60);
        attack = line.Number("attack", 0.0001, 10, usualAttack);
        decay = line.Number("decay", 0, 120, 0);
        shape = new Curve(line.Numbers("shape", 0, 1, usualShape));
        flutter = Wobble.Read(line, "flutter");
        times = (int)line.Number("times", 1, 2000, 1);
        // Defaults to the layer's own length, so repeats follow end to end; Seconds must be set
        // first.
        every = line.Number("every", 0.001, 30, Seconds);
        rise = line.Number("rise", -24, 24, 0);
        fade = line.Number("fade", -20, 20, 0);
        scatter = line.Number("scatter", 0, 24, 0);
    }

    protected double Seconds { get; }

    public override Track Render()
    {
        var random = new Random(Line.Seed);
        // Scatter can delay the last start by almost a full interval, hence times and not times -
        // 1: three soundings of 0.2 s every 0.5 s get 1.7 s.
        var track = new Track(channels: 1, Track.Frames(at + times * every + Seconds) + 1);
        for (var repeat = 0; repeat < times; repeat++)
        {
            double Chance() => scatter > 0 ? random.NextDouble() : 0;
            var start = Track.Frames(at + (repeat + Chance()) * every);
            // With fade=3 the third sounding is 6 dB down; scatter takes off up to 9 dB more.
            var gain = Decibels.Gain(-fade * repeat - 9 * Chance());
            var wave = Wave(Pitch.Ratio(rise * repeat + scatter * (2 * Chance() - 1)), random);
            for (var i = 0; i < Track.Frames(Seconds); i++)
            {
                var time = (double)i / Track.Rate;
                track.Channels[0][start + i] += (float)(gain * Envelope(time) * wave(time));
            }
        }

        return track;
    }

    /// <summary>Starts one sounding, its frequencies multiplied by the tuning. The result is called once a sample.</summary>
    protected abstract Func<double, double> Wave(double tuning, Random random);

    /// <summary>
    /// The release is halved with very short layers: one of 10 ms closes over 5 ms. Decay is the
    /// loss reached at the end, so decay=30 is 15 dB down halfway.
    /// </summary>
    double Envelope(double time) =>
        Curve.Ease(time / attack) * Curve.Ease((Seconds - time) / Math.Min(ReleaseSeconds, Seconds / 2))
        * shape.At(time / Seconds) * Decibels.Gain(-decay * time / Seconds) * (1 + flutter.At(time));
}
