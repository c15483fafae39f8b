namespace Orvix.Sound;

/// <summary>A wordless call: a gliding pitch and a little breath, through a mouth that moves from vowel to vowel.</summary>
sealed class VoiceLayer(RecipeLine line) : SynthLayer(line, usualAttack: 0.02, usualShape: "0.8,1,1,0.9,0.7,0")
{
    const double TopHarmonicHertz = 7000;

    /// <summary>How fast the harmonics weaken; a steep slope is what makes a voice soft.</summary>
    const double Slope = 1.35;

    readonly Vowel[] vowels = [.. line.Word(0, "vowels").Select(letter => line.Choose($"{letter}", Vowel.Letters))];
    readonly Curve pitch = line.Frequencies("pitch");
    readonly Wobble vibrato = Wobble.Read(line, "vibrato");
    readonly double size = line.Number("size", 0.4, 3, 1);
    readonly double breath = line.Number("breath", 0, 2, 0.05);

    protected override Func<double, double> Wave(double tuning, Random random)
    {
        // No living voice holds its pitch exactly.
        var waver = new Curve([.. Enumerable.Range(0, 2 + (int)(Seconds * 45)).Select(_ => 0.3 * (random.NextDouble() - 0.5))]);
        var (throat, lips, softener) = (new Filter(), new Filter(), new Filter());
        var phase = 0.0;
        return time =>
        {
            var progress = time / Seconds;
            var mouth = Vowel.Along(vowels, progress);
            var hertz = tuning * pitch.At(progress) * Pitch.Ratio(vibrato.At(time) + waver.At(progress));
            phase += Math.Tau * hertz / Track.Rate;
            var noise = 2 * random.NextDouble() - 1;
            var air = throat.Pass(noise, mouth.First / size, 3).Band + lips.Pass(noise, mouth.Second / size, 4).Band;
            var softAir = softener.Pass(air, 4000, Filter.Flat).Low;
            return mouth.Voice * Harmonics(mouth, hertz, phase) + 4 * (breath + mouth.Breath) * softAir;
        };
    }

    /// <summary>Keeps the power even, or the call would blare whenever a harmonic crossed a resonance.</summary>
    double Harmonics(Vowel mouth, double hertz, double phase)
    {
        double sample = 0, power = double.Epsilon;
        for (var n = 1; n * hertz < TopHarmonicHertz; n++)
        {
            var source = Curve.Ease((TopHarmonicHertz - n * hertz) / 1000) / Math.Pow(n, Slope);
            var strength = source * mouth.Response(n * hertz * size);
            sample += strength * Math.Sin(n * phase);
            power += strength * strength;
        }

        return sample / Math.Sqrt(power);
    }
}
