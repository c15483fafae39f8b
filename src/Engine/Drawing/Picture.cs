using SkiaSharp;

namespace Orvix.Engine;

/// <summary>Something that can be painted at any size: a sprite, a layer of a rig, a text. It never changes.</summary>
public abstract class Picture
{
    /// <summary>What it covers, in canvas units around its own origin.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// Whether its texture goes on a shared page: for small pictures that are drawn one after another, such as the layers
    /// of a rig.
    /// </summary>
    internal virtual bool SharesPage => false;

    /// <summary>Does the slow reading of its source now, so that a first painting is quick. Called on any thread.</summary>
    internal virtual void Read() => _ = Bounds;

    /// <summary>Paints it with the top left of <see cref="Bounds"/> at (0, 0), y down. Called on any thread.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
