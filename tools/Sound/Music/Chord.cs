using System.Text.RegularExpressions;

namespace Orvix.Sound;

/// <summary>A chord symbol such as C, F#m, G7 or C/E, from which accompanying parts pick their notes.</summary>
sealed partial class Chord
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    readonly int[] tones;
    readonly int bass;

    public Chord(Token symbol)
    {
        var match = Symbol().Match(symbol.Text);
        var root = Pitch.Class(match.Groups["root"].Value) ?? throw symbol.Line.Error($"'{symbol.Text}' is not a chord");
        tones = [.. symbol.Line.Choose(match.Groups["quality"].Value, Qualities).Select(interval => root + interval)];
        bass = Pitch.Class(match.Groups["bass"].Value) ?? root;
    }

    /// <summary>The keys that a pattern letter stands for, none below <paramref name="low"/>; null for any other text.</summary>
    public int[]? Pick(string letter, int low)
    {
        int Place(int tone) => low + (tone - low + 12 * Pitch.Octave) % Pitch.Octave;
        int[] voicing = [.. tones.Select(Place).Order()];
        return letter switch
        {
            "R" => [Place(bass)],
            "O" => [Place(bass) + Pitch.Octave],
            "T" => [Place(tones[1])],
            "F" => [Place(tones[2])],
            "X" => voicing,
            [>= '1' and <= '9' and var nth] => [voicing[(nth - '1') % tones.Length] + (nth - '1') / tones.Length * Pitch.Octave],
            _ => null,
        };
    }

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[a-z0-9]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
