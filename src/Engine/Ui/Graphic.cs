namespace Orvix.Engine;

/// <summary>Something drawn in its node's rectangle. A plain one draws nothing, and serves as an area to touch.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle. Off by default: decoration never gets in a finger's way.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets it catch the pointer only in the oval that fits its rectangle.</summary>
    public bool IsRound { get; set; }

    internal Matrix3x2 LastMatrix { get; set; }
    internal int SteadyFrames { get; set; }
    internal virtual bool DrawsOutsideRect => false;

    internal bool Covers(Vector2 point) =>
        IsRound ? ((point - Node.Rect.Centre) / Node.Rect.Size).Length() <= 0.5f : Node.Rect.Contains(point);

    internal virtual void Draw(Painter painter) { }
}
