/*
 * Collects notes as steps are played into it, from a run or from a score, and renders them
 * together. Play must be called in order of time: a "-" lengthens the newest notes in the list,
 * and Articulate looks only forward for the next stroke of a key. The list keeps the written
 * times, and hold and lag apply only in Render.
 */
namespace Orvix.Sound;

/// <summary>One instrument of the soundfont and the notes it plays.</summary>
sealed class NoteLayer(RecipeLine line, string instrument) : Layer(line)
{
    const int Velocity = 84;
    const int Unevenness = 4;

    readonly int program = line.Choose(instrument, Instruments.Programs);
    readonly double lag = Instruments.Lag(instrument);
    readonly int low = Pitch.Key(line.Text("low", "g3")) ?? throw line.Error("low takes a note such as g3");
    readonly int shift = (int)line.Number("shift", -36, 36, 0);
    readonly double hold = line.Number("hold", 0.1, 30, 0.95);
    readonly Random touch = new(line.Seed);
    readonly List<Note> notes = [];
    /// <summary>
    /// How many notes at the end of the list a "-" extends: those of the last piece played, or 0
    /// after a rest.
    /// </summary>
    int sounding;

    /// <summary>Reads a "notes" line: a run of even steps outside any score.</summary>
    public static NoteLayer FromRun(RecipeLine line, Phrases phrases)
    {
        var layer = new NoteLayer(line, line.Word(0, "an instrument"));
        var (at, step) = (line.Number("at", 0, 120, 0), line.Number("step", 0.01, 5, 0.1));
        foreach (var (i, token) in phrases.Expand(line, skip: 1).Index())
        {
            layer.Play(token, at + i * step, at + (i + 1) * step, stress: 0, chord: null);
        }

        return layer;
    }

    /// <summary>Plays one step, which commas divide evenly.</summary>
    public void Play(Token step, double start, double end, int stress, Chord? chord)
    {
        var pieces = step.Text.Split(',');
        var each = (end - start) / pieces.Length;
        foreach (var (i, piece) in pieces.Index())
        {
            var (from, to) = (start + i * each, start + (i + 1) * each);
            if (piece == "-")
            {
                Sustain(to);
                continue;
            }

            int[] keys = piece == "." ? [] : [.. piece.Split('+').SelectMany(name => Keys(step with { Text = name }, chord))];
            // One draw serves the whole chord, and a rest uses one up too. With the stresses that
            // Metre gives, the velocity stays within 73 to 93.
            var velocity = Velocity + stress + touch.Next(-Unevenness, Unevenness + 1);
            notes.AddRange(keys.Select(key => new Note(from, to, Math.Clamp(key + shift, 0, 127), velocity)));
            sounding = keys.Length;
        }
    }

    public override Track Render() => notes.Count > 0
        ? SoundFont.Play(program, notes.Select(Articulate))
        : throw Line.Error("this instrument is given no notes");

    void Sustain(double until)
    {
        for (var i = notes.Count - sounding; i < notes.Count; i++)
        {
            notes[i] = notes[i] with { End = until };
        }
    }

    /// <summary>
    /// Note names and chord letters cannot clash: a name starts with a small letter, a chord letter
    /// is a capital or a digit. The drum kit takes neither, only names of drums.
    /// </summary>
    int[] Keys(Token name, Chord? chord) =>
        program == Instruments.Kit ? [name.Line.Choose(name.Text, Instruments.Drums)]
        : Pitch.Key(name.Text) is { } key ? [key]
        : chord?.Pick(name.Text, low) ?? throw name.Line.Error($"'{name.Text}' is neither a note nor a letter of a chord");

    /// <summary>Applies hold and lag. A key is let go before it is struck again, or the release would cut the new note.</summary>
    Note Articulate(Note note, int index)
    {
        // Comparing the starts keeps a key doubled within one chord from cutting itself to
        // nothing. With hold 3 and steps of 0.5, a key struck at 0 and again at 1 ends at 1, not
        // 1.5.
        var next = notes.FindIndex(index + 1, other => other.Key == note.Key && other.Start > note.Start);
        var end = note.Start + (note.End - note.Start) * hold;
        end = next < 0 ? end : Math.Min(end, notes[next].Start);
        return note with { Start = Math.Max(0, note.Start - lag), End = Math.Max(0, end - lag) };
    }
}
