namespace Orvix.Dev.Tarvel;

/// <summary>
/// The bot's own idea of what kind of thing each picture shows, by the thing's name in the picture's first line, as a
/// child would sort them: food that grows on trees and bushes, animals, things that carry people, things to wear,
/// sweets and growing plants.
/// </summary>
public static class RunnerCatalogue
{
    static readonly Dictionary<string, string> Kinds = new()
    {
        ["apple"] = "fruit", ["pear"] = "fruit", ["cherries"] = "fruit", ["grapes"] = "fruit", ["strawberry"] = "fruit",
        ["lemon"] = "fruit", ["orange"] = "fruit",
        ["fish"] = "animal", ["bird"] = "animal", ["snail"] = "animal", ["turtle"] = "animal", ["bee"] = "animal", ["cat"] = "animal",
        ["car"] = "ride", ["bus"] = "ride", ["sailboat"] = "ride", ["plane"] = "ride", ["rocket"] = "ride", ["truck"] = "ride",
        ["t-shirt"] = "wear", ["sock"] = "wear", ["sun hat"] = "wear", ["dress"] = "wear", ["boot"] = "wear", ["mitten"] = "wear",
        ["trousers"] = "wear",
        ["lollipop"] = "treat", ["ice cream"] = "treat", ["cupcake"] = "treat", ["doughnut"] = "treat", ["sweet"] = "treat",
        ["cake"] = "treat",
        ["flower"] = "plant", ["tree"] = "plant", ["mushroom"] = "plant", ["cactus"] = "plant", ["leaf"] = "plant", ["tulip"] = "plant",
        ["fir tree"] = "plant",
    };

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
