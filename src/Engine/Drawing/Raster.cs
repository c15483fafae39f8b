using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A picture turned into pixels at one scale.</summary>
/// <param name="Picture">What was painted.</param>
/// <param name="Scale">Pixels to a unit.</param>
/// <param name="Pixels">The picture inside a clear margin, which gives turned quads a smooth edge.</param>
/// <param name="Core">A middle piece, in fractions of the picture, through which nothing shows; empty if there is none.</param>
sealed record Raster(Picture Picture, float Scale, SKBitmap Pixels, Rect Core)
{
    public const int Margin = 2;

    public int PixelCount => Pixels.Width * Pixels.Height;

    /// <summary>Every graphics device takes textures of this size.</summary>
    const float LongestSide = 4096 - 2 * Margin - 1;

    public static float LargestScale(Picture picture) => LongestSide / MathF.Max(1, MathF.Max(picture.Bounds.Width, picture.Bounds.Height));

    /// <summary>The whole number of pixels that a picture is stretched over, so that its edges are not half covered.</summary>
    public static Vector2 Extent(Picture picture, float scale) => Vector2.Max(Vector2.One, Vector2.Round(picture.Bounds.Size * scale));

    public static Raster Of(Picture picture, float scale)
    {
        var extent = Extent(picture, scale);
        var (width, height) = ((int)extent.X, (int)extent.Y);
        var pixels = new SKBitmap(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(SKRect.Create(width, height));
        var stretch = extent / Vector2.Max(picture.Bounds.Size, new Vector2(0.001f));
        canvas.Scale(stretch.X, stretch.Y);
        picture.Paint(canvas);
        return new Raster(picture, scale, pixels, FindCore(pixels, extent));
    }

    static Rect FindCore(SKBitmap pixels, Vector2 extent)
    {
        foreach (var share in (ReadOnlySpan<float>)[0, 0.04f, 0.08f, 0.16f])
        {
            var inset = (int)(share * MathF.Min(extent.X, extent.Y));
            if (IsCovered(pixels, Margin + inset)) return new Rect(new Vector2(inset) / extent, Vector2.One - new Vector2(inset) / extent);
        }
        return default;
    }

    static bool IsCovered(SKBitmap pixels, int inset)
    {
        const uint opaque = 0xFD000000;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (var y = inset; y < pixels.Height - inset; y++)
        {
            if (all.Slice(y * pixels.Width, pixels.Width)[inset..^inset].ContainsAnyExceptInRange(opaque, uint.MaxValue)) return false;
        }
        return true;
    }
}
