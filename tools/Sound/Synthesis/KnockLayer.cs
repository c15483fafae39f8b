namespace Orvix.Sound;

/// <summary>A struck object: a few modes of vibration, of which the higher die sooner.</summary>
sealed class KnockLayer(RecipeLine line) : SynthLayer(line, usualAttack: 0.0006)
{
    /// <summary>The lowest mode has fallen by about 50 dB when the layer ends.</summary>
    const double Damping = 5.8;

    static readonly Dictionary<string, (double Ratio, double Strength)[]> Materials = new()
    {
        ["wood"] = [(1, 1), (1.58, 0.35), (2.57, 0.45), (4.1, 0.2), (5.9, 0.08)],
        ["stone"] = [(1, 1), (1.31, 0.8), (1.83, 0.7), (2.44, 0.6), (3.27, 0.45), (4.61, 0.3), (6.2, 0.2)],
        ["ice"] = [(1, 1), (1.007, 0.4), (2.32, 0.5), (4.25, 0.2), (6.63, 0.08)],
        ["bell"] = [(1, 1), (2, 0.3), (2.76, 0.2), (4.07, 0.1), (5.4, 0.05)],
    };

    readonly (double Ratio, double Strength)[] modes = line.Choose(line.Word(0, "a material"), Materials);
    readonly Curve pitch = line.Frequencies("pitch");

    protected override Func<double, double> Wave(double tuning, Random random)
    {
        var phase = 0.0;
        return time =>
        {
            var hertz = tuning * pitch.At(time / Seconds);
            phase += Math.Tau * hertz / Track.Rate;
            return modes.Where(mode => mode.Ratio * hertz < HighestHertz).Sum(mode =>
                mode.Strength * Math.Sin(mode.Ratio * phase) * Math.Exp(-Damping * Math.Sqrt(mode.Ratio) * time / Seconds));
        };
    }
}
