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
    (Vector2 Size, Vector2 Offset) fixtureForm;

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
        if (fixture != null && (fixture.Body != holder || Differs(fixtureForm.Size, shapeSize) || Differs(fixtureForm.Offset, offset)))
        {
            if (fixture.Body?.World != null) fixture.Body.Remove(fixture);
            fixture = null;
            Physics.Stir();
        }
        if (holder != null && fixture == null)
        {
            fixture = holder.CreateFixture(MakeShape(shapeSize, offset, pose.q.Phase - holder.Rotation));
            (fixture.Tag, fixture.Friction, fixture.Restitution, fixtureForm) = (this, Friction, Bounciness, (shapeSize, offset));
            Body?.Weigh();
            Physics.Stir();
        }
        if (!IsAlive && wall != null) Physics.World.Remove(wall);
    }

    /// <summary>
    /// The bounds go first: the exact test allocates. Two boxes that lie square to the axes overlap exactly when their bounds
    /// do, so a trigger that rests in another box, as a sensor on a floor does, makes no garbage.
    /// </summary>
    internal bool Overlaps(Collider other)
    {
        shape!.ComputeAABB(out var bounds, ref pose, 0);
        other.shape!.ComputeAABB(out var otherBounds, ref other.pose, 0);
        if (!AABB.TestOverlap(ref bounds, ref otherBounds)) return false;
        return (this is BoxCollider && other is BoxCollider && pose.q.i == 0 && other.pose.q.i == 0)
            || Collision.TestOverlap(shape, 0, other.shape, 0, ref pose, ref other.pose);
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

    static bool Differs(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > Tolerance;
}
