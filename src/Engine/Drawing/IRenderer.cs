using SkiaSharp;

namespace Orvix.Engine;

/// <summary>What the engine asks of a graphics device: textures, and tinted quads in window pixels.</summary>
public interface IRenderer
{
    /// <summary>The size of the window in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Makes a texture from premultiplied RGBA pixels and returns its handle.</summary>
    nint CreateTexture(SKBitmap pixels);

    void UpdateTexture(nint texture, SKBitmap pixels);

    void DestroyTexture(nint texture);

    void Clear(Color color);

    void SetClip(Rect pixels);

    /// <summary>Draws four corners, given in order around the quad. Without blending it simply overwrites.</summary>
    void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend);
}
