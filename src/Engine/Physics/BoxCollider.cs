/*
 * Gives physics a rectangle as a polygon in metres, made from a size in canvas units.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Orvix.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = new(100);

    private protected override Vector2 Extent => Size;

    private protected override Shape MakeShape(Vector2 size, Vector2 centre, float angle)
    {
        // CreateRectangle takes half extents. The density of 1 is only a start: Body.Weigh scales
        // it to match Mass.
        var half = Physics.ToMetres(size / 2);
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, Physics.ToMetres(centre), angle), density: 1);
    }
}
