using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvix.Engine;

/// <summary>Reads SVG text.</summary>
static class SvgSource
{
    static readonly Lock Parser = new();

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
            lock (Parser) return new SKSvg().FromSvg(source);
        }
        catch (Exception fault)
        {
            // This may be the rasterising thread, and the log belongs to the main one.
            Resources.ReportLater(file, fault);
            return null;
        }
    }
}
