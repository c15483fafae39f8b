namespace Orvix.Sound;

/// <summary>Note names, MIDI keys and frequencies. Middle C is c4, key 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    /// <summary>The key of a name such as c5, f#4 or bb3, or null when it is none.</summary>
    public static int? Key(string name) =>
        name is [>= 'a' and <= 'g', .., >= '0' and <= '8'] ? Class(name[..^1]) + Octave * (name[^1] - '0' + 1) : null;

    /// <summary>The semitones above C of a letter with its sharp or flat, or null when it is none.</summary>
    public static int? Class(string name)
    {
        var natural = name.Length == 0 ? -1 : "c_d_ef_g_a_b".IndexOf(char.ToLowerInvariant(name[0]));
        return natural < 0 ? null : name[1..] switch { "" => natural, "#" => natural + 1, "b" => natural - 1, _ => null };
    }

    public static double Hertz(int key) => 440 * Ratio(key - 69);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);
}
