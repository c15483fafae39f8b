namespace Orvix.Sound;

/// <summary>The named runs of note data in a file, which other lines quote as $name.</summary>
sealed class Phrases
{
    readonly Dictionary<string, List<Token>> phrases = [];

    /// <summary>Starts the phrase that the line names, or continues it.</summary>
    public void Add(RecipeLine line)
    {
        var name = "$" + line.Word(0, "a name");
        phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Expand(line, skip: 1)];
    }

    public IEnumerable<Token> Expand(RecipeLine line, int skip = 0) =>
        line.Words.Skip(skip).SelectMany(word => word[0] == '$' ? line.Choose(word, phrases) : [new Token(word, line)]);
}
