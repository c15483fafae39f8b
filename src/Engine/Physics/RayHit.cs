namespace Orvix.Engine;

/// <summary>Where a ray met a collider.</summary>
public sealed record RayHit(Collider Collider, Vector2 Point, Vector2 Normal);
