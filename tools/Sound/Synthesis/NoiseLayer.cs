namespace Orvix.Sound;

/// <summary>Noise through a moving band: swishes, scrapes, poofs and rain.</summary>
sealed class NoiseLayer(RecipeLine line) : SynthLayer(line, usualAttack: 0.004)
{
    readonly Curve band = line.Frequencies("band");
    readonly double focus = line.Number("focus", 0.2, 40, 1);

    protected override Func<double, double> Wave(double tuning, Random random)
    {
        // The second filter takes away the hiss that one alone lets through.
        var (first, second) = (new Filter(), new Filter());
        return time =>
        {
            var hertz = Math.Min(tuning * band.At(time / Seconds), HighestHertz);
            var coloured = first.Pass(2 * random.NextDouble() - 1, hertz, focus).Band;
            return second.Pass(coloured, Math.Min(2 * hertz, HighestHertz), Filter.Flat).Low / Math.Sqrt(hertz);
        };
    }
}
