namespace Orvix.Engine;

/// <summary>Something drawn in its node's rectangle. A plain one draws nothing, and serves as an area to touch.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle. Off by default: decoration never gets in a finger's way.</summary>
    public bool CatchesPointer { get; set; }

    internal Matrix3x2 LastMatrix { get; set; }
    internal int SteadyFrames { get; set; }
    internal virtual bool DrawsOutsideRect => false;

    internal virtual void Draw(Painter painter) { }
}
