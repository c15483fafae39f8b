namespace Orvix.Engine;

/// <summary>A <see cref="Raster"/> on the graphics device, in a texture of its own or on a shared <see cref="TexturePage"/>.</summary>
sealed class Texture(nint handle, float scale, Vector2 extent, Rect core, TexturePage? page = null, PageSlot slot = default)
{
    public nint Handle => handle;

    /// <summary>The page that it shares, if any, and where on it the raster lies.</summary>
    public TexturePage? Page => page;

    public PageSlot Slot => slot;
    public float Scale => scale;

    /// <summary>The pixels of the picture, without the margin.</summary>
    public Vector2 Extent => extent;

    /// <summary>See <see cref="Raster.Core"/>.</summary>
    public Rect Core => core;

    public bool IsOpaque => core == Rect.Unit;
    public long LastUsed { get; set; }

    /// <summary>Prepared for the current scene, and kept until it is left even if it is not shown.</summary>
    public bool IsPinned { get; set; }

    /// <summary>Shown in a view that keeps its pictures, and kept long after, though not beyond the scene.</summary>
    public bool IsKept { get; set; }
}
