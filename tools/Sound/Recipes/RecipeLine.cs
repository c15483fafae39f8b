using System.Globalization;

namespace Orvix.Sound;

/// <summary>A line of a recipe: a keyword, plain words and key=value options, with its place for error messages.</summary>
sealed class RecipeLine
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> asked = [];

    public RecipeLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        Seed = string.Concat(tokens).Aggregate(0, (hash, letter) => (hash * 31 + letter) & int.MaxValue);
        foreach (var pair in tokens.Skip(1).Select(token => token.Split('=', 2)))
        {
            if (pair.Length == 1)
            {
                Words.Add(pair[0]);
            }
            else if (!options.TryAdd(pair[0], pair[1]))
            {
                throw Error($"'{pair[0]}' is given twice");
            }
        }
    }

    public string Keyword { get; }

    public List<string> Words { get; } = [];

    /// <summary>Comes from the text alone, so that moving a line does not change its noise.</summary>
    public int Seed { get; }

    public RecipeException Error(string problem) => new(file, number, problem);

    public string Word(int index, string what) => index < Words.Count ? Words[index] : throw Error($"{Keyword} needs {what}");

    public bool Has(string key) => options.ContainsKey(key);

    /// <summary>An option's text. Here and below, an option without a fallback is required.</summary>
    public string Text(string key, string? fallback = null)
    {
        asked.Add(key);
        return options.GetValueOrDefault(key) ?? fallback ?? throw Error($"{Keyword} needs {key}=");
    }

    public double Number(string key, double min, double max, double? fallback = null) =>
        fallback is { } usual && !Has(key) ? usual : Parse(key, Text(key), min, max);

    public double[] Numbers(string key, double min, double max, string? fallback = null) =>
        [.. Text(key, fallback).Split(',').Select(text => Parse(key, text, min, max))];

    /// <summary>A curve of frequencies, each written in hertz or as a note.</summary>
    public Curve Frequencies(string key) =>
        new([.. Text(key).Split(',').Select(text => Pitch.Key(text) is { } n ? Pitch.Hertz(n) : Parse(key, text, 20, 16000))]);

    public T Choose<T>(string name, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(name, out var choice)
            ? choice
            : throw Error($"'{name}' is none of {string.Join(", ", choices.Keys)}");

    /// <summary>Call once the line has been read: an option that nobody asked for is a typing mistake.</summary>
    public void RejectUnknownOptions()
    {
        if (options.Keys.Except(asked).FirstOrDefault() is { } unknown)
        {
            throw Error($"{Keyword} has no option '{unknown}'");
        }
    }

    double Parse(string key, string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"{key} takes numbers from {min} to {max}, not '{text}'"));
}
