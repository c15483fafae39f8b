namespace Orvix.Engine;

/// <summary>A <see cref="Raster"/> on the graphics device.</summary>
sealed class Texture(nint handle, float scale, Vector2 extent, bool isOpaque)
{
    public nint Handle => handle;
    public float Scale => scale;

    /// <summary>The pixels of the picture, without the margin.</summary>
    public Vector2 Extent => extent;

    public bool IsOpaque => isOpaque;
    public long LastUsed { get; set; }

    /// <summary>Prepared for the current scene, and kept until it is left even if it is not shown.</summary>
    public bool IsPinned { get; set; }
}
