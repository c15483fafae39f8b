using System.Xml.Linq;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A picture from an SVG file. Its view box is its native size in canvas units.</summary>
public sealed class Sprite : Picture
{
    readonly Lazy<SKPicture?> recording;

    internal Sprite(string file)
    {
        File = file;
        var root = SvgSource.Load(file);
        Size = SvgSource.Size(root);
        if (SvgSource.Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
        {
            Borders = (new Vector2(left, bottom), new Vector2(right, top));
        }
        recording = new(() => SvgSource.Record(file, System.IO.File.ReadAllText(file)));
    }

    public string File { get; }
    public Vector2 Size { get; }

    /// <summary>The nine-slice borders, left and bottom then right and top, that keep their size when it is stretched.</summary>
    public (Vector2 Low, Vector2 High)? Borders { get; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The picture as premultiplied RGBA pixels, one to a unit.</summary>
    public SKBitmap ToBitmap() => Raster.Of(this, 1).Pixels;

    internal override void Read() => _ = recording.Value;

    internal override void Paint(SKCanvas canvas)
    {
        if (recording.Value is { } picture) canvas.DrawPicture(picture);
    }
}
