namespace Orvix.Engine;

/// <summary>A corner of a quad: its window pixel, and its place in the texture from (0, 0) at the top left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel);
