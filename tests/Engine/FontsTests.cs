using SkiaSharp;

namespace Orvix.Tests;

public sealed class FontsTests
{
    /// <summary>
    /// A glyph cache of the Chinese font keeps about 70 KB of the font's state, however little it holds, and a text that
    /// grows is painted at a new size in each frame: the caches of a hundred sizes would keep 7 MB.
    /// </summary>
    [Fact]
    public void Texts_painted_at_many_sizes_keep_the_caches_of_a_few()
    {
        Assert.True(Fonts.IsAvailable);
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        for (var size = 10f; size < 60; size += 0.5f)
        {
            using var font = new SKFont(SKTypeface.Default, size);
            canvas.DrawText("乐园 Orvix", 2, 40, SKTextAlign.Left, font, paint);
        }

        var kept = SKGraphics.GetFontCacheCountUsed();
        Assert.True(kept * 70 <= 1536, $"The glyph caches of {kept} sizes are kept, with about {kept * 70} KB of font state.");
    }
}
