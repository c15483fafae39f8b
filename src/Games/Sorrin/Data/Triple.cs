using System.Globalization;

namespace Orvix.Games.Sorrin;

/// <summary>Reads the position texts of a board's config row.</summary>
public static class Triple
{
    /// <summary>"[1,2,0]" as its three numbers; a malformed text is a fault, which stops the question.</summary>
    public static Vector3 Parse(string text)
    {
        var parts = Parts(text);
        return new Vector3(Number(parts[0]), Number(parts[1]), Number(parts[2]));
    }

    /// <summary>The three texts between the commas.</summary>
    public static string[] Parts(string text)
    {
        var parts = text.Replace("[", "").Replace("]", "").Split(',');
        return parts.Length == 3 ? parts : throw new FormatException($"'{text}' is not a position of three numbers.");
    }

    /// <summary>A list joined with "&amp;".</summary>
    public static IEnumerable<string> Items(string list) => list.Split('&');

    public static List<Vector3> ParseList(string list) => [.. Items(list).Select(Parse)];

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
