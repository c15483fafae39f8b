using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A device of a given size that keeps nothing and shows nothing, for a frame that is only rehearsed.</summary>
sealed class Unseen(Vector2 size) : IRenderer
{
    public Vector2 Size => size;

    public nint CreateTexture(int width, int height) => 1;

    public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0) { }

    public void DestroyTexture(nint texture) { }

    public void Clear(Color color) { }

    public void SetClip(Rect pixels) { }

    public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) { }
}
