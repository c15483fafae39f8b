using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>The one typeface of the app: the system's bold Chinese sans.</summary>
public static class Fonts
{
    static readonly string[] Families = ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    static readonly Lazy<SKTypeface?> Typeface = new(Find);
    static readonly ConcurrentDictionary<float, SKFont> Sizes = [];

    public static bool IsAvailable => Typeface.Value != null;

    /// <summary>Whether every visible character of a text can be drawn.</summary>
    public static bool HasGlyphs(string text) => At(32).ContainsGlyphs(text.ReplaceLineEndings(""));

    internal static SKFont At(float size) => Sizes.GetOrAdd(size, static size => new SKFont(Typeface.Value ?? SKTypeface.Default, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    });

    /// <summary>
    /// Every size at which a text is painted gets its own glyph cache. Texts that grow pass through many sizes, and each
    /// cache keeps about 70 KB of the font's state whatever it holds: the Chinese font is some twenty fonts in one, and
    /// each keeps its own hinting data at each size. Texts are painted into textures, at a few sizes at a time, so only
    /// the recent ones are kept.
    /// </summary>
    const int CachedSizes = 16;

    static SKTypeface? Find()
    {
        SKGraphics.SetFontCacheCountLimit(CachedSizes);
        return Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(face => Families.Contains(face?.FamilyName))
            ?? SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-Hans"], '乐');
    }
}
