namespace Orvix.Engine;

/// <summary>One textured quad of a frame, in window pixels.</summary>
struct Quad
{
    public nint Texture;
    public Corners Vertices;
    public Color Tint;
    public bool Smooth;

    /// <summary>The pixels that it may touch: its own box within the clip.</summary>
    public Rect Reach;

    public Rect Clip;

    /// <summary>The whole pixels through which nothing below it shows; empty if there are none.</summary>
    public Rect Opaque;

    [System.Runtime.CompilerServices.InlineArray(4)]
    public struct Corners
    {
        Vertex first;
    }
}
