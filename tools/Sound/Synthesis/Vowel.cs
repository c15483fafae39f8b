namespace Orvix.Sound;

/// <summary>A shape of a small mouth: its three resonances in hertz, and how much voice and breath come through.</summary>
readonly record struct Vowel(double First, double Second, double Third, double Voice, double Breath = 0)
{
    public static readonly Dictionary<string, Vowel> Letters = new()
    {
        ["a"] = new(1020, 1600, 3400, 1),
        ["e"] = new(680, 2400, 3400, 0.9),
        ["i"] = new(430, 2950, 3700, 0.7),
        ["o"] = new(620, 1080, 3300, 0.9),
        ["u"] = new(430, 900, 3200, 0.7),
        ["m"] = new(280, 1200, 2700, 0.35),
        ["h"] = new(850, 1900, 3400, 0.05, Breath: 0.3),
    };

    /// <summary>The mouth on its way through <paramref name="vowels"/>, with progress from 0 to 1.</summary>
    public static Vowel Along(Vowel[] vowels, double progress)
    {
        var place = progress * (vowels.Length - 1);
        var (from, to) = (vowels[(int)place], vowels[Math.Min((int)place + 1, vowels.Length - 1)]);
        var share = Curve.Ease(place % 1);
        double Blend(double a, double b) => double.Lerp(a, b, share);
        return new Vowel(
            Blend(from.First, to.First), Blend(from.Second, to.Second), Blend(from.Third, to.Third),
            Blend(from.Voice, to.Voice), Blend(from.Breath, to.Breath));
    }

    /// <summary>How strongly this mouth passes a frequency.</summary>
    public double Response(double hertz) =>
        Resonance(hertz, First, 220) * Resonance(hertz, Second, 280) * Resonance(hertz, Third, 420);

    static double Resonance(double hertz, double centre, double width) =>
        centre * centre / double.Hypot(centre * centre - hertz * hertz, hertz * width);
}
