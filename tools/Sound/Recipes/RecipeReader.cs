/*
 * Turns one recipe file into a list of recipes in two passes. Read first sorts the lines,
 * gathering phrases and giving the others to the heading above them. ReadSound then builds a
 * recipe from each heading and its body, letting ReadLayer pick out the layers and handing the
 * rest to the score. Faults found here are thrown as errors of the line concerned.
 */
namespace Orvix.Sound;

/// <summary>Reads a *.sound file: each heading starts a sound, and the lines below it are its layers and its score.</summary>
static class RecipeReader
{
    static readonly Dictionary<string, SoundKind> Headings = new()
    {
        ["effect"] = SoundKind.Effect,
        ["jingle"] = SoundKind.Jingle,
        ["tune"] = SoundKind.Tune,
    };

    public static List<Recipe> Read(string file)
    {
        var lines = File.ReadLines(file).Index()
            .Where(line => line.Item.Trim() is [not '#', ..])
            .Select(line => new RecipeLine(file, line.Index + 1, line.Item))
            .ToList();
        var phrases = new Phrases();
        var sounds = new List<(RecipeLine Heading, List<RecipeLine> Body)>();
        foreach (var line in lines)
        {
            if (line.Keyword == "phrase")
            {
                phrases.Add(line);
            }
            else if (Headings.ContainsKey(line.Keyword))
            {
                sounds.Add((line, []));
            }
            else
            {
                (sounds.LastOrDefault().Body ?? throw line.Error("expected effect, jingle, tune or phrase")).Add(line);
            }
        }

        // Waits until the whole file is sorted, so phrases written below a sound are already
        // collected when it is read.
        var recipes = sounds.ConvertAll(sound => ReadSound(sound.Heading, sound.Body, phrases));
        lines.ForEach(line => line.RejectUnknownOptions());
        return recipes;
    }

    static Recipe ReadSound(RecipeLine heading, List<RecipeLine> body, Phrases phrases)
    {
        var (kind, name) = (Headings[heading.Keyword], heading.Word(0, "a name"));
        if (!name.All(letter => letter is '-' or (>= 'a' and <= 'z') or (>= '0' and <= '9')))
        {
            throw heading.Error("a name is made of small letters, digits and hyphens");
        }

        var score = new Score(heading, phrases);
        var layers = new List<Layer>();
        foreach (var line in body)
        {
            // Null is no error here: a keyword that ReadLayer does not list goes to the score.
            if (ReadLayer(line, phrases) is { } layer)
            {
                layers.Add(layer);
            }
            else
            {
                score.Add(line);
            }
        }

        var (parts, scoreSeconds) = score.Perform();
        layers.AddRange(parts);
        // A tune takes its length from the score, so layers alone cannot make one.
        if (layers.Count == 0 || (kind == SoundKind.Tune && scoreSeconds == 0))
        {
            throw heading.Error($"'{name}' has nothing to play");
        }

        // If both options are present, loop wins and length is not used. An effect with loop=8
        // lasts 8 seconds and repeats; with neither option its length stays null.
        var lengthKey = heading.Has("loop") ? "loop" : "length";
        double? seconds = kind == SoundKind.Tune ? scoreSeconds
            : heading.Has(lengthKey) ? heading.Number(lengthKey, 0.05, 120)
            : null;
        var room = heading.Number("room", 0, 1, kind == SoundKind.Effect ? 0.08 : 0.3);
        var loops = kind == SoundKind.Tune || heading.Has("loop");
        return new Recipe(heading, kind, name, heading.Number("level", -40, 12, 0), room, seconds, loops, layers);
    }

    static Layer? ReadLayer(RecipeLine line, Phrases phrases) => line.Keyword switch
    {
        "tone" => new ToneLayer(line),
        "noise" => new NoiseLayer(line),
        "knock" => new KnockLayer(line),
        "voice" => new VoiceLayer(line),
        "notes" => NoteLayer.FromRun(line, phrases),
        _ => null,
    };
}
