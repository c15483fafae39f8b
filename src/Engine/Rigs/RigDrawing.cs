/*
 * Splits an SVG into separately movable pictures. The constructor walks the tree once and fills
 * the bones and the pieces in painting order. Cut then keeps the pieces that the given skins show,
 * joins neighbours on one bone and writes each run as an SVG document of its own. Equal documents
 * share one cached picture, also across calls.
 */
using System.Xml.Linq;

namespace Orvix.Engine;

/// <summary>The SVG side of a rig: finds its bones and cuts the drawing into layers that keep the order of painting.</summary>
sealed class RigDrawing
{
    readonly string file;
    readonly XElement root;
    readonly List<(int Bone, XElement Element)> pieces = [];
    /// <summary>
    /// Keyed by the whole recoloured document, so skins that leave a run unchanged reuse its
    /// picture.
    /// </summary>
    readonly Dictionary<string, Picture> pictures = [];

    public RigDrawing(string file)
    {
        this.file = file;
        root = SvgSource.Load(file);
        // Must be set before any pivot is read, since Pivot measures from the centre. A root
        // without a pivot turns about its bottom centre.
        Size = SvgSource.Size(root);
        Bones.Add(new Bone("root", -1, Pivot(root) ?? new Vector2(0, -Size.Y / 2), 1));
        Collect(root, 0);
    }

    public Vector2 Size { get; }
    public List<Bone> Bones { get; } = [];

    /// <summary>One picture for each run of neighbouring elements on the same bone.</summary>
    public RigLayer[] Cut(IReadOnlyList<string> skins, Func<string, string> recolor)
    {
        // An element without the attribute shows with every skin; one marked "a b" shows when
        // either is on.
        bool Worn(XElement element) => element.Attribute("data-skin")?.Value.Split(' ').Any(skins.Contains) ?? true;

        var worn = pieces.Where(piece => piece.Element.AncestorsAndSelf().All(Worn)).ToList();
        List<RigLayer> layers = [];
        for (var start = 0; start < worn.Count;)
        {
            var bone = worn[start].Bone;
            // Only neighbours are joined: pieces on bones 1, 1, 2, 1 become three layers, which
            // keeps bone 2 painted between the others.
            var run = worn.Skip(start).TakeWhile(piece => piece.Bone == bone).Select(piece => InContext(piece.Element)).ToList();
            start += run.Count;
            // Works on the copies from InContext, so the loaded drawing stays whole for other
            // skins.
            run.Descendants().Where(element => !Worn(element)).Remove();
            var source = recolor(Document(run));
            if (!pictures.TryGetValue(source, out var picture)) pictures[source] = picture = new RigPicture(file, source, Size);
            layers.Add(new RigLayer(bone, picture));
        }
        return [.. layers];
    }

    static bool IsBone(XElement element) => element.Attribute("data-pivot") != null;

    /// <summary>
    /// Turns SVG coordinates, y down, into y up from the centre: in a 200 by 100 drawing, 50 20
    /// becomes (-50, 30).
    /// </summary>
    Vector2? Pivot(XElement element) =>
        SvgSource.Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x - Size.X / 2, Size.Y / 2 - y) : null;

    void Collect(XElement group, int bone)
    {
        foreach (var element in group.Elements().Where(element => element.Name.LocalName != "defs"))
        {
            if (Pivot(element) is { } pivot)
            {
                Bones.Add(new Bone(element.Attribute("id")?.Value ?? "", bone, pivot, (float?)element.Attribute("opacity") ?? 1));
                // The opacity now lives in the bone's RestAlpha; left here as well, 0.5 would show
                // as 0.25.
                element.SetAttributeValue("opacity", null);
                if (element.HasElements) Collect(element, Bones.Count - 1);
                else pieces.Add((Bones.Count - 1, element));
            }
            else if (element.Descendants().Any(IsBone)) Collect(element, bone);
            else pieces.Add((bone, element));
        }
    }

    /// <summary>A copy of an element inside empty copies of its groups, so that it inherits their paint.</summary>
    XElement InContext(XElement element) => element.Ancestors().Aggregate(new XElement(element), (inner, group) => new XElement(
        root.Name.Namespace + "g",
        group.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("id" or "viewBox")),
        inner));

    /// <summary>The view box reaches a body's length beyond each side, for parts that rest outside it.</summary>
    string Document(List<XElement> run)
    {
        var uses = run.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value).ToList();
        var definitions = root.Descendants(root.Name.Namespace + "defs").Elements().ToList();
        List<XElement> needed = [];
        // A definition may use another, so what each one refers to joins the search. Removing it
        // from the list ends the loop even when references form a circle.
        while (definitions.Find(definition => IsUsed(definition, uses)) is { } next)
        {
            definitions.Remove(next);
            needed.Add(next);
            uses.AddRange(next.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value));
        }
        // The drawing's centre lands at 1.5 times its size in this box, the offset that RigPicture
        // subtracts.
        return new XElement(
            root.Name,
            new XAttribute("viewBox", $"{-Size.X} {-Size.Y} {Size.X * 3} {Size.Y * 3}"),
            new XElement(root.Name.Namespace + "defs", needed),
            run).ToString(SaveOptions.DisableFormatting);
    }

    static bool IsUsed(XElement definition, List<string> uses) => definition.DescendantsAndSelf().Attributes("id")
        .Any(id => uses.Contains($"#{id.Value}") || uses.Contains($"url(#{id.Value})"));
}
