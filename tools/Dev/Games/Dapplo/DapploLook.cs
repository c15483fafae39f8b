namespace Orvix.Dev.Dapplo;

/// <summary>
/// What the bot sees of the kitchen: the pictures in the customer's bubble, and the pieces and zones by their pictures and
/// places on the screen. It reads no field of the game's pieces, bubbles or order.
/// </summary>
public static class DapploLook
{
    /// <summary>One thing the order shows: its picture, and the picture of its variant (a seasoning or a size) or card parts.</summary>
    public sealed record Shown(string Picture, string Variant, IReadOnlyList<string> Parts, string Label)
    {
        public string Key => $"{Picture}|{Variant}|{string.Join(",", Parts)}|{Label}";
    }

    public static string NameOf(Node node) => node.Get<Image>()?.Sprite is { } sprite ? Path.GetFileNameWithoutExtension(sprite.File)
        : node.Get<RigView>()?.Rig is { } rig ? Path.GetFileNameWithoutExtension(rig.File) : "";

    public static Node? Bubble => Stage.Root.Descendants().FirstOrDefault(node => node.Name == "qipao" && node.IsActiveOnStage);

    /// <summary>Every icon or card in the bubble, shown or hidden, in order.</summary>
    public static List<Node> Icons => Bubble?.Child("foods")?.Children.ToList() ?? [];

    public static bool IsVisible(Node node) => node.IsActiveOnStage;

    /// <summary>How a shown icon or card looks.</summary>
    public static Shown Read(Node icon)
    {
        if (icon.Below<RigView>() is { } rig)
        {
            var label = icon.AllBelow<Text>().FirstOrDefault()?.Value ?? "";
            return new(NameOf(rig.Node), "", [.. rig.Skins], label);
        }
        // A size shows as its share of the icon's width, in hundredths, whatever size the bubble draws its icons at.
        var variant = icon.Children.FirstOrDefault(child => child.Active) is { } child ? NameOf(child) + $"@{100 * Width(child) / Width(icon):0}" : "";
        // A drink or fries icon is only its sizes: it is named by the picture of the size shown.
        var picture = NameOf(icon) is { Length: > 0 } name ? name : variant.Split('@')[0];
        return new(picture, variant, [], "");
    }

    /// <summary>The visible icons, read.</summary>
    public static List<Shown> VisibleOrder() => [.. Icons.Where(IsVisible).Select(Read)];

    public static string BubbleLook() => string.Join(";", Icons.Select(icon => IsVisible(icon) ? Read(icon).Key : "-"));

    static float Width(Node node) => node.WorldRect.Width;

    /// <summary>The shelf pieces that show a picture, where a finger can take them.</summary>
    public static List<Node> Pieces(string picture) => [.. Shelved(picture).Where(TestApp.IsReachable)];

    /// <summary>The pieces in the shelf places that show a picture, whether a finger can take them or not.</summary>
    static IEnumerable<Node> Shelved(string picture) => Stage.Root.Descendants()
        .Where(node => node.IsActiveOnStage && node.Name.EndsWith("-place") && node.Children.Count > 0)
        .Select(place => place.Children[^1])
        .Where(piece => NameOf(PictureOf(piece)) == picture);

    /// <summary>The node that carries a piece's picture: the piece itself, or its first child.</summary>
    public static Node PictureOf(Node piece) => piece.Get<Image>() != null || piece.Get<RigView>() != null ? piece : piece.Children.FirstOrDefault() ?? piece;

    /// <summary>Of the pieces with a picture, the one of the given size rank (0 the smallest).</summary>
    public static Node? OfSize(string picture, int rank) =>
        Shelved(picture).OrderBy(piece => piece.WorldRect.Width).ElementAtOrDefault(rank) is { } piece && TestApp.IsReachable(piece) ? piece : null;

    public static Node? One(string picture) => Pieces(picture).FirstOrDefault();

    /// <summary>A picture that shows somewhere, by name.</summary>
    public static Node? Picture(string name) => Stage.Root.Descendants().FirstOrDefault(node => node.IsActiveOnStage && NameOf(node) == name);

    public static Vector2 Centre(Node node) => node.WorldRect.Centre;

    /// <summary>A point of a picture, by its share of the picture's width and height from the bottom left.</summary>
    public static Vector2 Within(Node node, float x, float y)
    {
        var rect = node.WorldRect;
        return rect.Min + new Vector2(rect.Width * x, rect.Height * y);
    }
}
