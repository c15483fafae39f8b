using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Solid2D = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Orvix.Engine;

/// <summary>A shape around its node's pivot, which follows the node's scale. Without a <see cref="Engine.Body"/> it is a wall.</summary>
public abstract class Collider : Component
{
    const float Tolerance = 0.25f;

    Shape? shape;
    Vector2 shapeSize;
    Transform pose;
    Solid2D? wall;
    Fixture? fixture;
    (Vector2 Size, Vector2 Offset, float Angle) fixtureForm;

    public bool Enabled { get; set; } = true;

    /// <summary>A trigger only reports overlaps; nothing bumps into it.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }
    public float Friction { get; set; } = 0.4f;
    public float Bounciness { get; set; }

    /// <summary>The nearest body on the node or above it, as of the last step.</summary>
    public Body? Body { get; private set; }

    internal bool IsOn => Enabled && IsActivated && Body?.Simulated != false;

    /// <summary>The smaller side of the shape as it was last put in the world, in canvas units.</summary>
    internal float Thickness => MathF.Min(shapeSize.X, shapeSize.Y);

    /// <summary>The width and height in the node's space.</summary>
    private protected abstract Vector2 Extent { get; }

    internal static float AngleOf(in Matrix3x2 world) => MathF.Atan2(-world.M21, world.M22);

    protected internal override void Created() => Physics.Enrol(this);

    /// <summary>Brings the shape in line with the node, and tells whether the collider is on.</summary>
    internal bool Refresh()
    {
        if (!IsAlive) return false;
        Body = Node.Above<Body>();
        if (!IsOn) return false;
        var world = Node.WorldMatrix;
        var size = Vector2.Max(Vector2.One, Extent * new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length()));
        if (shape == null || Differs(size, shapeSize)) (shape, shapeSize) = (MakeShape(size, Vector2.Zero, 0), size);
        pose = new Transform(Physics.ToMetres(Vector2.Transform(Offset, world)), AngleOf(world));
        return true;
    }

    internal void SyncFixture()
    {
        var holder = !Refresh() || IsTrigger ? null : Body?.Solid ?? (wall ??= Physics.World.CreateBody());
        if (holder != null && holder == wall && (wall.Position != pose.p || wall.Rotation != pose.q.Phase))
        {
            wall.SetTransform(pose.p, pose.q.Phase);
            Physics.Stir();
        }
        var offset = holder == null ? default : Physics.ToUnits(holder.GetLocalPoint(pose.p));
        if (fixture != null && fixture.Body == holder && !Differs(fixtureForm.Size, shapeSize) && Differs(fixtureForm.Offset, offset))
        {
            // A collider that its body's node animates, as a balloon's bobbing skin, moves within the body in most steps:
            // its shape is moved in place, since a new fixture each step would be garbage in frames where nothing else is.
            var angle = pose.q.Phase - holder.Rotation;
            Place(fixture.Shape, (fixtureForm.Offset, fixtureForm.Angle), (offset, angle));
            (fixtureForm.Offset, fixtureForm.Angle) = (offset, angle);
            Body?.Weigh();
            Physics.Stir();
        }
        if (fixture != null && (fixture.Body != holder || Differs(fixtureForm.Size, shapeSize) || Differs(fixtureForm.Offset, offset)))
        {
            if (fixture.Body?.World != null) fixture.Body.Remove(fixture);
            fixture = null;
            Physics.Stir();
        }
        if (holder != null && fixture == null)
        {
            var angle = pose.q.Phase - holder.Rotation;
            fixture = holder.CreateFixture(MakeShape(shapeSize, offset, angle));
            (fixture.Tag, fixture.Friction, fixture.Restitution, fixtureForm) = (this, Friction, Bounciness, (shapeSize, offset, angle));
            Body?.Weigh();
            Physics.Stir();
        }
        if (!IsAlive && wall != null) Physics.World.Remove(wall);
    }

    /// <summary>
    /// The bounds go first, then the separating axes of the two shapes, which allocates nothing: a trigger is tested in
    /// every step, also while it rests or turns in a quiet frame. A box's rounded skin is taken as square at its corners.
    /// </summary>
    internal bool Overlaps(Collider other)
    {
        shape!.ComputeAABB(out var bounds, ref pose, 0);
        other.shape!.ComputeAABB(out var otherBounds, ref other.pose, 0);
        if (!AABB.TestOverlap(ref bounds, ref otherBounds)) return false;
        return (shape, other.shape) switch
        {
            (CircleShape a, CircleShape b) => Vector2.Distance(Centre, other.Centre) < a.Radius + b.Radius,
            (CircleShape a, PolygonShape) => other.Reaches(Centre, a.Radius),
            (PolygonShape, CircleShape b) => Reaches(other.Centre, b.Radius),
            _ => !Separates(this, other) && !Separates(other, this),
        };
    }

    Vector2 Centre => new(pose.p.X, pose.p.Y);

    /// <summary>The x axis of the shape in the world; its y axis is this turned a quarter.</summary>
    Vector2 Axis => new(pose.q.R, pose.q.i);

    /// <summary>Half the width and height of a box in metres, with its skin.</summary>
    Vector2 HalfBox => shapeSize / 2 / Physics.UnitsPerMetre + new Vector2(shape!.Radius);

    /// <summary>Whether a circle around a point of the world, in metres, reaches into this box.</summary>
    bool Reaches(Vector2 point, float radius)
    {
        var (axis, half, away) = (Axis, HalfBox, point - Centre);
        var local = new Vector2(Vector2.Dot(away, axis), Vector2.Dot(away, new Vector2(-axis.Y, axis.X)));
        return Vector2.DistanceSquared(local, Vector2.Clamp(local, -half, half)) < radius * radius;
    }

    /// <summary>Whether one of the box's own axes holds the two boxes apart.</summary>
    static bool Separates(Collider box, Collider other)
    {
        var (x, otherX) = (box.Axis, other.Axis);
        var (y, otherY) = (new Vector2(-x.Y, x.X), new Vector2(-otherX.Y, otherX.X));
        var (half, otherHalf, away) = (box.HalfBox, other.HalfBox, other.Centre - box.Centre);
        foreach (var (axis, reach) in (ReadOnlySpan<(Vector2, float)>)[(x, half.X), (y, half.Y)])
        {
            var otherReach = otherHalf.X * MathF.Abs(Vector2.Dot(otherX, axis)) + otherHalf.Y * MathF.Abs(Vector2.Dot(otherY, axis));
            if (MathF.Abs(Vector2.Dot(away, axis)) >= reach + otherReach) return true;
        }
        return false;
    }

    internal bool Contains(Vector2 point)
    {
        var metres = Physics.ToMetres(point);
        return shape!.TestPoint(ref pose, ref metres);
    }

    internal RayHit? Raycast(Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput { Point1 = Physics.ToMetres(from), Point2 = Physics.ToMetres(to), MaxFraction = 1 };
        return shape!.RayCast(out var hit, ref ray, ref pose, 0)
            ? new RayHit(this, Vector2.Lerp(from, to, hit.Fraction), new Vector2(hit.Normal.X, hit.Normal.Y))
            : null;
    }

    private protected abstract Shape MakeShape(Vector2 size, Vector2 centre, float angle);

    /// <summary>Moves a shape within its body, from one centre and angle to another, in canvas units and radians.</summary>
    static void Place(Shape shape, (Vector2 Centre, float Angle) from, (Vector2 Centre, float Angle) to)
    {
        var turn = to.Angle - from.Angle;
        var move = Matrix3x2.CreateTranslation(-from.Centre / Physics.UnitsPerMetre) * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(to.Centre / Physics.UnitsPerMetre);
        if (shape is CircleShape circle) circle.Position = Physics.ToMetres(to.Centre);
        else if (shape is PolygonShape polygon)
        {
            for (var i = 0; i < polygon.Vertices.Count; i++)
            {
                var (corner, normal) = (polygon.Vertices[i], polygon.Normals[i]);
                var placed = Vector2.Transform(new(corner.X, corner.Y), move);
                var turned = Vector2.TransformNormal(new(normal.X, normal.Y), move);
                (polygon.Vertices[i], polygon.Normals[i]) = (new(placed.X, placed.Y), new(turned.X, turned.Y));
            }
            // Setting the density works out the centre of mass and the resistance to turning again.
            polygon.Density = polygon.Density;
        }
    }

    static bool Differs(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > Tolerance;
}
