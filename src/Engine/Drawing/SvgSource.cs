using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvix.Engine;

/// <summary>
/// Reads SVG text. A picture is read on its own: a document type (which could declare entities) is refused, and every
/// reference that does not point into the picture itself, to a file or an address, is left out before the SVG reader
/// sees it, so that nothing else is ever loaded.
/// </summary>
static partial class SvgSource
{
    static readonly Lock Parser = new();

    static long recorded;

    /// <summary>What the recordings that are kept take, roughly; for the benchmark's breakdown of memory.</summary>
    public static long RecordedBytes => Interlocked.Read(ref recorded);

    /// <summary>Counts a recording that is kept (<paramref name="sign"/> 1) or let go (-1).</summary>
    public static void Count(SKPicture? picture, int sign)
    {
        if (picture != null) Interlocked.Add(ref recorded, sign * picture.ApproximateBytesUsed);
    }

    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreProcessingInstructions = true,
        IgnoreComments = true,
    };

    /// <summary>A file's root element, with only the references that stay inside it.</summary>
    public static XElement Load(string file)
    {
        using var reader = XmlReader.Create(file, Settings);
        return Isolated(XElement.Load(reader));
    }

    /// <inheritdoc cref="Load"/>
    public static XElement Parse(string source)
    {
        using var reader = XmlReader.Create(new StringReader(source), Settings);
        return Isolated(XElement.Load(reader));
    }

    public static Vector2 Size(XElement root) => Numbers(root, "viewBox") is [0, 0, > 0 and var width, > 0 and var height]
        ? new Vector2(width, height)
        : throw new FormatException("The viewBox must read \"0 0 width height\".");

    public static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>The drawing commands of an SVG; null, after an error naming the file, if it cannot be read.</summary>
    public static SKPicture? Record(string file, string source)
    {
        try
        {
            var isolated = Parse(source).ToString(SaveOptions.DisableFormatting);
            SKPicture? picture;
            lock (Parser) picture = new SKSvg().FromSvg(isolated);
            Count(picture, 1);
            return picture;
        }
        catch (Exception fault)
        {
            // This may be the rasterising thread, and the log belongs to the main one.
            Resources.ReportLater(file, fault);
            return null;
        }
    }

    /// <summary>
    /// Leaves out any link (href) but one to an element of the picture ("#id"), any attribute that names a paint, clip or
    /// filter elsewhere than "url(#id)", and any style sheet that does, or that imports another.
    /// </summary>
    static XElement Isolated(XElement root)
    {
        var outward = root.DescendantsAndSelf().Where(element => element.Name.LocalName == "style" && Leaves(element.Value)).ToList();
        outward.ForEach(sheet => sheet.Remove());
        foreach (var element in root.DescendantsAndSelf())
        {
            element.Attributes().Where(attribute => attribute.Name.LocalName == "href" ? !attribute.Value.Trim().StartsWith('#') : Leaves(attribute.Value))
                .ToList().ForEach(attribute => attribute.Remove());
        }
        return root;
    }

    static bool Leaves(string text) => text.Contains("@import", StringComparison.OrdinalIgnoreCase) || OutwardUrl().IsMatch(text);

    /// <summary>A CSS url() whose target does not begin with "#", quoted or not.</summary>
    [GeneratedRegex(@"url\(\s*(?![""']?\s*#)", RegexOptions.IgnoreCase)]
    private static partial Regex OutwardUrl();
}
