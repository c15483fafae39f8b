/*
 * Supplies a circle that stays round when its node is scaled unevenly.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Orvix.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 50;

    private protected override Vector2 Extent => new(2 * Radius);

    private protected override Shape MakeShape(Vector2 size, Vector2 centre, float angle)
    {
        // The longer side decides: a size of 100 by 200 gives a radius of 1 metre.
        var half = Physics.ToMetres(size / 2);
        return new CircleShape(MathF.Max(half.X, half.Y), density: 1) { Position = Physics.ToMetres(centre) };
    }
}
