using SkiaSharp;

namespace Orvix.Engine;

/// <summary>What the engine asks of a graphics device: textures, and tinted quads in window pixels.</summary>
public interface IRenderer
{
    /// <summary>The size of the window in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Makes a texture for premultiplied RGBA pixels, not yet given, and returns its handle.</summary>
    nint CreateTexture(int width, int height);

    /// <summary>
    /// Replaces the pixels of a texture from row <paramref name="top"/> down and column <paramref name="left"/> rightwards,
    /// as many as are given.
    /// </summary>
    void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0);

    nint CreateTexture(SKBitmap pixels)
    {
        var texture = CreateTexture(pixels.Width, pixels.Height);
        UpdateTexture(texture, pixels);
        return texture;
    }

    void DestroyTexture(nint texture);

    /// <summary>Hands the memory that the device's heap holds free back to the system.</summary>
    void TrimHeap() { }

    void Clear(Color color);

    void SetClip(Rect pixels);

    /// <summary>Draws four corners, given in order around the quad.</summary>
    /// <param name="texture">What is drawn; 0 for the tint alone.</param>
    /// <param name="corners">Where.</param>
    /// <param name="tint">Multiplies the texture.</param>
    /// <param name="blend">Off when the quad may simply overwrite what is below it.</param>
    /// <param name="smooth">Off when no texels need mixing, which halves the work of a software device.</param>
    void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth);
}
