using System.Globalization;
using System.Text;
using Orvix.Games.Tarvel;

namespace Orvix.Dev.Tarvel;

/// <summary>
/// Draws the runner game's 259 board pictures. Level 1: fifteen pairs, each of two things of different kinds. Levels 2
/// and 4: groups of four and five, in which the first picture is a thing of one kind and the others are different things
/// of another kind, each picture of a group in a colour of its own. Level 3: ten things, each with three variants that
/// differ from the first in one clear detail.
/// </summary>
static class TarvelPictures
{
    /// <summary>Light, main and outline of each colour.</summary>
    public static readonly Dictionary<string, (string Light, string Main, string Line)> Tones = new()
    {
        ["sun"] = ("#FFE066", "#FFB52E", "#C9780A"),
        ["leaf"] = ("#8FE06B", "#4DBB4F", "#2B8038"),
        ["sky"] = ("#6FD3FF", "#2FA4F0", "#1A68B0"),
        ["berry"] = ("#FF8FA3", "#F2557A", "#B02E55"),
        ["plum"] = ("#C3A2FF", "#9068EE", "#5B3CB0"),
        ["orange"] = ("#FFC27A", "#FF8A2B", "#C2560F"),
    };

    /// <summary>The kinds in the order in which the groups take them.</summary>
    static readonly string[] Kinds = ["fruit", "vehicle", "animal", "sweet", "clothes", "plant"];

    /// <summary>Plants that would not stand out among fruit: fruit hangs on trees among leaves, and leaves grow on its drawings.</summary>
    static readonly string[] FruitGrowsAmong = ["leaf", "tree"];

    /// <summary>Level 1's pairs, in the order of the names "aa" to "ec": variant 1, variant 2.</summary>
    static readonly (string One, string Two)[] Pairs =
    [
        ("apple", "car"), ("fish", "t-shirt"), ("flower", "bus"), ("cupcake", "sailboat"), ("pear", "sock"),
        ("bird", "lollipop"), ("tree", "rocket"), ("strawberry", "sun hat"), ("snail", "ice cream"), ("tulip", "plane"),
        ("grapes", "boot"), ("turtle", "doughnut"), ("cactus", "truck"), ("lemon", "dress"), ("bee", "sweet"),
    ];

    /// <summary>A picture to write: its file below art, the thing it shows, and its drawing.</summary>
    public sealed record Picture(string File, string Thing, string Svg);

    public static IEnumerable<Picture> All => [.. Level1(), .. Groups(2), .. TarvelVariants.Pictures(), .. Groups(4)];

    public static void Write(string folder)
    {
        foreach (var level in new[] { 1, 2, 3, 4 })
        {
            var directory = Path.Combine(folder, "art", $"l{level}");
            if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        }
        foreach (var picture in All)
        {
            var file = Path.Combine(folder, "art", picture.File);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, picture.Svg);
        }
    }

    static IEnumerable<Picture> Level1()
    {
        foreach (var (index, (one, two)) in Pairs.Index())
        {
            var name = $"{(char)('a' + index / 3)}{(char)('a' + index % 3)}";
            foreach (var (variant, thing) in new[] { TarvelFigures.Named(one), TarvelFigures.Named(two) }.Index())
            {
                yield return Draw($"l1/{name}{variant + 1}.svg", thing, thing.Tones[(index + variant) % thing.Tones.Length]);
            }
        }
    }

    /// <summary>
    /// The groups of level 2 (four pictures) or 4 (five): group g's odd one is of kind g, the others of the next kind that
    /// a rotation gives, each a different thing, and no two pictures of a group share a colour.
    /// </summary>
    static IEnumerable<Picture> Groups(int level)
    {
        var size = level == 2 ? 4 : 5;
        var odds = level == 2 ? TarvelNames.rightSpriteNameL2 : TarvelNames.rightSpriteNameL4;
        foreach (var (g, odd) in odds.Index())
        {
            var oddKind = Kinds[g % Kinds.Length];
            var mainKind = Kinds[(g + 1 + g / Kinds.Length % (Kinds.Length - 1)) % Kinds.Length];
            var oddThings = TarvelFigures.OfKind(oddKind).Where(thing => mainKind != "fruit" || !FruitGrowsAmong.Contains(thing.Name)).ToList();
            var odd1 = oddThings[(g / Kinds.Length + level) % oddThings.Count];
            var picked = new List<(TarvelFigures.Figure Thing, string Tone)> { (odd1, odd1.Tones[0]) };
            // The others: different things of the main kind, in turn from a place that moves with the group, each taking
            // the first of its own colours that the group has not used; a thing without one is passed over.
            var mainThings = TarvelFigures.OfKind(mainKind).ToList();
            for (var i = 0; picked.Count < size; i++)
            {
                if (i > 2 * mainThings.Count) throw new InvalidOperationException($"Group {odd} finds no {mainKind} of a colour of its own.");
                var thing = mainThings[(g * 2 + level + i) % mainThings.Count];
                var tone = thing.Tones.FirstOrDefault(tone => picked.All(taken => taken.Tone != tone));
                if (tone != null && picked.All(taken => taken.Thing != thing)) picked.Add((thing, tone));
            }
            var stem = level == 2 ? odd[..2] : odd[..^2] + "_";
            foreach (var (i, (thing, tone)) in picked.Index()) yield return Draw($"l{level}/{stem}{i + 1}.svg", thing, tone);
        }
    }

    static Picture Draw(string file, TarvelFigures.Figure figure, string tone) =>
        new(file, figure.Name, Svg(file, figure.Name, 200, 200, figure.Svg, Tones[tone]));

    /// <summary>A picture's file: a gradient in its colour, and the drawing.</summary>
    public static string Svg(string file, string thing, int width, int height, string drawing, (string Light, string Main, string Line) tone)
    {
        var svg = new StringBuilder();
        svg.AppendLine(CultureInfo.InvariantCulture, $"<!-- {thing}: picture {file[..^4]} of the runner game, made by its picture generator. -->");
        svg.AppendLine(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">""");
        svg.AppendLine(CultureInfo.InvariantCulture,
            $"""  <defs><linearGradient id="fill" gradientUnits="userSpaceOnUse" x1="0" y1="10" x2="0" y2="{height - 10}"><stop offset="0" stop-color="{tone.Light}"/><stop offset="1" stop-color="{tone.Main}"/></linearGradient></defs>""");
        svg.AppendLine("""  <g stroke-width="6" stroke-linejoin="round" stroke-linecap="round">""");
        svg.AppendLine("    " + drawing.Replace("LINE", tone.Line));
        svg.AppendLine("  </g>");
        svg.AppendLine("</svg>");
        return svg.ToString();
    }
}
