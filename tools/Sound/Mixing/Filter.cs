namespace Orvix.Sound;

/// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
sealed class Filter
{
    /// <summary>The focus at which the low and high outputs have no resonant peak.</summary>
    public const double Flat = 0.707;

    double bandState, lowState, tunedTo, gain;

    public (double Low, double Band, double High) Pass(double sample, double hertz, double focus)
    {
        if (hertz != tunedTo)
        {
            (tunedTo, gain) = (hertz, Math.Tan(Math.PI * hertz / Track.Rate));
        }

        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / focus));
        var low = lowState + gain * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band / focus, sample - band / focus - low);
    }
}
