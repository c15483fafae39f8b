namespace Orvix.Dev.Tarvel;

/// <summary>
/// The bot's own idea of what kind of thing each picture shows, by the thing's name in the picture's first line, as a
/// child would sort them: food that grows on trees and bushes, animals, things that carry people, things to wear,
/// sweets and growing plants.
/// </summary>
public static class RunnerCatalogue
{
    static readonly (string Kind, string[] Things)[] Catalogue =
    [
        ("fruit", ["apple", "pear", "cherries", "grapes", "strawberry", "lemon", "orange"]),
        ("animal", ["fish", "bird", "snail", "turtle", "bee", "cat"]),
        ("ride", ["car", "bus", "sailboat", "plane", "rocket", "truck"]),
        ("wear", ["t-shirt", "sock", "sun hat", "dress", "boot", "mitten", "trousers"]),
        ("treat", ["lollipop", "ice cream", "cupcake", "doughnut", "sweet", "cake"]),
        ("plant", ["flower", "tree", "cactus", "leaf", "tulip", "fir tree"]),
    ];

    static readonly Dictionary<string, string> Kinds =
        Catalogue.SelectMany(entry => entry.Things.Select(thing => (thing, entry.Kind))).ToDictionary(pair => pair.thing, pair => pair.Kind);

    /// <summary>The kind of the thing a picture file shows; a thing the bot does not know is a fault of the content.</summary>
    public static string KindOf(string file) => Kinds.TryGetValue(Thing(file), out var kind)
        ? kind
        : throw new CheckFailedException($"The bot knows no kind of the thing in {file}.");

    /// <summary>The thing that a picture shows, as its first line names it.</summary>
    public static string Thing(string file)
    {
        var first = File.ReadLines(file).First();
        return first.StartsWith("<!-- ", StringComparison.Ordinal) && first.IndexOf(':') is > 5 and var colon
            ? first[5..colon]
            : throw new CheckFailedException($"{file} does not say what it shows.");
    }
}
