using nkast.Aether.Physics2D.Dynamics;
using Solid2D = nkast.Aether.Physics2D.Dynamics.Body;

namespace Orvix.Engine;

/// <summary>Lets physics move its node. The colliders on the node and below it are its shape. Speeds are in canvas units.</summary>
public sealed class Body : Component
{
    Vector2 shownPosition;
    float shownAngle;
    Vector2 lastMove;
    (Vector2 Simulated, Vector2 Shown)? between;

    /// <summary>When off, the body and its colliders are out of the world and the node stays where it is put.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>A kinematic body follows only its velocity and the game; it pushes others and is not pushed.</summary>
    public bool Kinematic { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Holds the body where it is, still solid.</summary>
    public bool FreezePosition { get; set; }

    /// <summary>Shows the node between its last two steps, so that it moves evenly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Damping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Whether it moves so far in a step that it might pass through a wall unseen; see <see cref="Physics"/>.</summary>
    internal bool IsFast { get; private set; }

    internal Solid2D Solid => field ??= Physics.World.CreateBody(bodyType: BodyType.Dynamic);

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.FixedDelta);

    protected internal override void Created() => Physics.Enrol(this);

    internal void Interpolate(float stepsBehind)
    {
        if (!Interpolates || !Simulated || !IsActivated || lastMove == Vector2.Zero) return;
        between = (Node.Position, Node.Position - lastMove * stepsBehind);
        Node.Position = between.Value.Shown;
    }

    /// <summary>Undoes <see cref="Interpolate"/>, unless the game has put the node somewhere else since.</summary>
    internal void CatchUp()
    {
        if (between is var (simulated, shown) && Node.Position == shown) Node.Position = simulated;
        else lastMove = Vector2.Zero;
        between = null;
    }

    internal void BeforeStep()
    {
        IsFast = false;
        if (!IsAlive)
        {
            Physics.World.Remove(Solid);
            Physics.Stir();
            return;
        }
        if (Solid.Enabled != (Simulated && IsActivated)) Physics.Stir();
        Solid.Enabled = Simulated && IsActivated;
        if (!Solid.Enabled) return;
        if (FreezePosition) Velocity = Vector2.Zero;
        if (FreezeRotation) AngularVelocity = 0;
        Solid.BodyType = Kinematic || FreezePosition ? BodyType.Kinematic : BodyType.Dynamic;
        if (Solid.FixedRotation != FreezeRotation) Solid.FixedRotation = FreezeRotation;
        (Solid.LinearDamping, Solid.AngularDamping, Solid.IgnoreGravity) = (Damping, AngularDamping, GravityScale != 1);
        if (Solid is { BodyType: BodyType.Dynamic, IgnoreGravity: true }) Velocity += Physics.Gravity * GravityScale * Time.FixedDelta;
        var (position, angle) = (Node.WorldPosition, Collider.AngleOf(Node.WorldMatrix));
        if (position != shownPosition || angle != shownAngle)
        {
            Solid.SetTransform(Physics.ToMetres(position), angle);
            Physics.Stir();
        }
        Solid.LinearVelocity = Physics.ToMetres(Velocity);
        Solid.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        IsFast = Velocity.Length() * Time.FixedDelta > Thinnest() / 4;
    }

    float Thinnest()
    {
        var thinnest = float.PositiveInfinity;
        foreach (var fixture in Solid.FixtureList) thinnest = MathF.Min(thinnest, ((Collider)fixture.Tag).Thickness);
        return thinnest;
    }

    internal void Wake()
    {
        if (IsAlive && Solid.Enabled) Solid.Awake = true;
    }

    /// <summary>Spreads <see cref="Mass"/> over the shape, which also gives the body its resistance to turning.</summary>
    internal void Weigh()
    {
        Solid.ResetMassData();
        if (Solid.BodyType != BodyType.Dynamic || Solid.FixtureList.Count == 0) return;
        var heavier = Mass / Solid.Mass;
        foreach (var fixture in Solid.FixtureList) fixture.Shape.Density *= heavier;
        Solid.ResetMassData();
    }

    internal void AfterStep()
    {
        if (!IsAlive || !Solid.Enabled) return;
        (Velocity, AngularVelocity) = (Physics.ToUnits(Solid.LinearVelocity), float.RadiansToDegrees(Solid.AngularVelocity));
        var before = Node.Position;
        if (Velocity != Vector2.Zero || Solid.BodyType == BodyType.Dynamic) Node.WorldPosition = Physics.ToUnits(Solid.Position);
        lastMove = Node.Position - before;
        var turned = MathF.IEEERemainder(Solid.Rotation - Collider.AngleOf(Node.WorldMatrix), MathF.Tau);
        if (!FreezeRotation) Node.Rotation += float.RadiansToDegrees(turned);
        (shownPosition, shownAngle) = (Node.WorldPosition, Collider.AngleOf(Node.WorldMatrix));
    }
}
