namespace Orvix.Sound;

/// <summary>Converts between decibels and factors of amplitude.</summary>
static class Decibels
{
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Of(double gain) => 20 * Math.Log10(gain);
}
