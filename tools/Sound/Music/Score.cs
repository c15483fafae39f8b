/*
 * Gathers the lines of a piece and then plays them into the layers of its parts. Add files tokens
 * by section and staff; Perform splits each staff into bars, fits the staves of a section to one
 * length and sends each step to its NoteLayer with times, stress and chord. A part must be
 * declared before the lines that use it. Perform is to be called once, since each call adds notes
 * to the same layers.
 */
namespace Orvix.Sound;

/// <summary>The parts and sections of a piece of music, and their performance as timed notes.</summary>
sealed class Score(RecipeLine heading, Phrases phrases)
{
    const string Chords = "chords";

    readonly Dictionary<string, NoteLayer> parts = [];
    readonly List<Dictionary<string, List<Token>>> sections = [];

    public void Add(RecipeLine line)
    {
        if (line.Keyword == "part")
        {
            if (!parts.TryAdd(line.Word(0, "a name"), new NoteLayer(line, line.Word(1, "an instrument"))))
            {
                throw line.Error($"there is already a part named '{line.Words[0]}'");
            }
        }
        else if (line.Keyword == "section")
        {
            sections.Add([]);
        }
        else if (line.Keyword == Chords || parts.ContainsKey(line.Keyword))
        {
            var section = sections.LastOrDefault() ?? throw line.Error("notes belong in a section");
            var earlier = section.GetValueOrDefault(line.Keyword, []);
            // The added "|" makes the end of a line end its bar, and Bars needs it as the last
            // token of a staff.
            section[line.Keyword] = [.. earlier, .. phrases.Expand(line), new Token("|", line)];
        }
        else
        {
            throw line.Error($"'{line.Keyword}' is neither a keyword nor a part");
        }
    }

    public (IEnumerable<Layer> Parts, double Seconds) Perform()
    {
        // Metre is made only after this check, so a heading without sections needs no tempo.
        if (sections.Count == 0)
        {
            return (parts.Values, 0);
        }

        var metre = new Metre(heading);
        var firstBar = 0;
        foreach (var section in sections)
        {
            firstBar += Perform(section.ToDictionary(staff => staff.Key, staff => Bars(staff.Value)), firstBar, metre);
        }

        return (parts.Values, metre.Seconds(firstBar * metre.StepsPerBar));
    }

    /// <summary>Plays a section, repeating its shorter staves to fill it, and returns its length in bars.</summary>
    int Perform(Dictionary<string, List<Token[]>> staves, int firstBar, Metre metre)
    {
        // The chords count as a staff here, and a section without staves lasts 0 bars.
        var length = staves.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
        // In a section of 4 bars, a staff of 2 is played twice, but one of 3 is refused.
        if (staves.Values.FirstOrDefault(bars => length % bars.Count != 0) is { } uneven)
        {
            throw uneven[0][0].Line.Error($"{uneven.Count} bars do not fill a section of {length}");
        }

        var harmony = staves.GetValueOrDefault(Chords)?.ConvertAll(bar => Array.ConvertAll(bar, symbol => new Chord(symbol)));
        foreach (var (name, bars) in staves.Where(staff => staff.Key != Chords))
        {
            for (var bar = 0; bar < length; bar++)
            {
                PerformBar(parts[name], bars[bar % bars.Count], harmony?[bar % harmony.Count], firstBar + bar, metre);
            }
        }

        return length;
    }

    static void PerformBar(NoteLayer part, Token[] steps, Chord[]? chords, int bar, Metre metre)
    {
        if (steps.Length != metre.StepsPerBar)
        {
            var text = string.Join(' ', steps.Select(step => step.Text));
            throw steps[0].Line.Error($"the bar '{text}' has {steps.Length} steps, not {metre.StepsPerBar}");
        }

        foreach (var (i, token) in steps.Index())
        {
            // Counted from the start of the piece, so that each step ends exactly where the next
            // begins, across bars and sections too.
            var step = bar * steps.Length + i;
            // Whole-number division spreads the chords over the bar: with 8 steps and 3 chords,
            // steps 0 to 2 take the first, 3 to 5 the second, 6 and 7 the third.
            var chord = chords?[i * chords.Length / steps.Length];
            part.Play(token, metre.Seconds(step), metre.Seconds(step + 1), metre.Stress(i), chord);
        }
    }

    static List<Token[]> Bars(List<Token> staff)
    {
        var bars = new List<Token[]>();
        for (var start = 0; start < staff.Count;)
        {
            var end = staff.FindIndex(start, token => token.Text == "|");
            // Two bar lines in a row make no bar, so a line may end with its own "|" before the
            // one from Add.
            if (end > start)
            {
                bars.Add([.. staff[start..end]]);
            }

            start = end + 1;
        }

        return bars.Count > 0 ? bars : throw staff[0].Line.Error("there are no notes on this line");
    }
}
