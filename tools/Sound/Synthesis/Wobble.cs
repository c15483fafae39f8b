namespace Orvix.Sound;

/// <summary>A regular swing to and fro, written as rate,depth: a vibrato of pitch or a flutter of loudness.</summary>
readonly record struct Wobble(double Hertz, double Depth)
{
    public static Wobble Read(RecipeLine line, string key) => line.Numbers(key, 0, 200, "0,0") is [var hertz, var depth]
        ? new Wobble(hertz, depth)
        : throw line.Error($"{key} takes a rate and a depth, such as {key}=6,0.5");

    public double At(double seconds) => Depth * Math.Sin(Math.Tau * Hertz * seconds);
}
