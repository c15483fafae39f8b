using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A picture turned into pixels at one scale, whole or one band of rows of it.</summary>
/// <param name="Picture">What was painted.</param>
/// <param name="Scale">Pixels to a unit.</param>
/// <param name="Pixels">The picture inside a clear margin, which gives turned quads a smooth edge.</param>
/// <param name="Core">
/// A middle piece, in fractions of the picture, through which nothing shows; empty if there is none, and known only with
/// the last band.
/// </param>
sealed record Raster(Picture Picture, float Scale, SKBitmap Pixels, Rect Core)
{
    public const int Margin = 2;

    /// <summary>Above this many pixels a picture is painted a band at a time, so that it never lies whole beside its texture.</summary>
    const int BandPixels = 256 * 1024;

    public int PixelCount => Pixels.Width * Pixels.Height;

    /// <summary>The first row, within the whole, of these pixels.</summary>
    public int Top { get; init; }

    public bool IsWhole => Top == 0 && IsLast;

    public bool IsLast { get; init; } = true;

    /// <summary>Every graphics device takes textures of this size.</summary>
    const float LongestSide = 4096 - 2 * Margin - 1;

    public static float LargestScale(Picture picture) => LongestSide / MathF.Max(1, MathF.Max(picture.Bounds.Width, picture.Bounds.Height));

    /// <summary>The whole number of pixels that a picture is stretched over, so that its edges are not half covered.</summary>
    public static Vector2 Extent(Picture picture, float scale) => Vector2.Max(Vector2.One, Vector2.Round(picture.Bounds.Size * scale));

    /// <summary>The size of the raster, margin included.</summary>
    public static (int Width, int Height) Size(Picture picture, float scale)
    {
        var extent = Extent(picture, scale);
        return ((int)extent.X + 2 * Margin, (int)extent.Y + 2 * Margin);
    }

    public static Raster Of(Picture picture, float scale) => Bands(picture, scale, Size(picture, scale).Height).Single();

    /// <summary>The raster from the top down, in bands if it is large.</summary>
    public static IEnumerable<Raster> InBands(Picture picture, float scale) =>
        Bands(picture, scale, Math.Max(1, BandPixels / Size(picture, scale).Width));

    static IEnumerable<Raster> Bands(Picture picture, float scale, int rows)
    {
        var (_, height) = Size(picture, scale);
        var core = new CoreFinder(picture, scale);
        for (var top = 0; top < height; top += rows)
        {
            var pixels = Paint(picture, scale, top, Math.Min(rows, height - top));
            core.Look(pixels, top);
            var isLast = top + rows >= height;
            yield return new Raster(picture, scale, pixels, isLast ? core.Result : default) { Top = top, IsLast = isLast };
        }
    }

    static SKBitmap Paint(Picture picture, float scale, int top, int rows)
    {
        var extent = Extent(picture, scale);
        var (width, height) = ((int)extent.X, (int)extent.Y);
        var pixels = new SKBitmap(width + 2 * Margin, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Margin, Margin - top);
        canvas.ClipRect(SKRect.Create(width, height));
        var stretch = extent / Vector2.Max(picture.Bounds.Size, new Vector2(0.001f));
        canvas.Scale(stretch.X, stretch.Y);
        picture.Paint(canvas);
        return pixels;
    }

    /// <summary>Looks for an opaque middle, band by band: the largest of a few, each inset a little more than the last.</summary>
    sealed class CoreFinder(Picture picture, float scale)
    {
        static readonly float[] Shares = [0, 0.04f, 0.08f, 0.16f];

        readonly Vector2 extent = Extent(picture, scale);
        readonly bool[] open = new bool[Shares.Length];

        public Rect Result
        {
            get
            {
                var first = Array.IndexOf(open, false);
                if (first < 0) return default;
                var inset = new Vector2(Inset(first)) / extent;
                return new Rect(inset, Vector2.One - inset);
            }
        }

        public void Look(SKBitmap band, int top)
        {
            const uint opaque = 0xFD000000;
            var all = MemoryMarshal.Cast<byte, uint>(band.GetPixelSpan());
            var height = (int)extent.Y + 2 * Margin;
            for (var i = 0; i < Shares.Length; i++)
            {
                var inset = Margin + Inset(i);
                var (from, to) = (Math.Max(inset, top), Math.Min(height - inset, top + band.Height));
                for (var y = from; y < to && !open[i]; y++)
                {
                    open[i] = all.Slice((y - top) * band.Width, band.Width)[inset..^inset].ContainsAnyExceptInRange(opaque, uint.MaxValue);
                }
            }
        }

        int Inset(int index) => (int)(Shares[index] * MathF.Min(extent.X, extent.Y));
    }
}
