namespace Orvix.Engine;

/// <summary>What the pointer did, in canvas units from the centre of the screen.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">In a drag, its movement since the previous event; at a release, its movement in the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
