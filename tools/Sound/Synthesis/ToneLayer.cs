/*
 * Sums sine partials over a gliding pitch. The phase lives in the function Wave returns, so each
 * sounding starts from zero and its samples must be asked for in order.
 */
namespace Orvix.Sound;

/// <summary>A gliding tone with a few overtones: pops, boings, whistles and thumps.</summary>
sealed class ToneLayer(RecipeLine line) : SynthLayer(line, usualAttack: 0.003)
{
    readonly Curve pitch = line.Frequencies("pitch");
    readonly Wobble vibrato = Wobble.Read(line, "vibrato");
    readonly double[] partials = line.Numbers("partials", 0, 1, "1,0.25,0.08");

    protected override Func<double, double> Wave(double tuning, Random random)
    {
        var phase = 0.0;
        return time =>
        {
            var hertz = tuning * pitch.At(time / Seconds) * Pitch.Ratio(vibrato.At(time));
            // Adding up small steps keeps the wave unbroken while the pitch moves.
            phase += Math.Tau * hertz / Track.Rate;
            var sample = 0.0;
            // At 5000 Hz the second partial sounds at 10000, but the third is dropped.
            for (var n = 1; n <= partials.Length && n * hertz < HighestHertz; n++)
            {
                sample += partials[n - 1] * Math.Sin(n * phase);
            }

            return sample;
        };
    }
}
