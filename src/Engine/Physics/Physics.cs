using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvix.Engine;

/// <summary>
/// The one physics world, in canvas units on the screen. Nodes are the truth: whatever the game has moved, or scrolled
/// along with a parent, is put there in the world before each step.
/// </summary>
public static class Physics
{
    internal const float UnitsPerMetre = 100;

    static readonly List<Collider> Colliders = [];
    static readonly List<Collider> Sensing = [];
    static readonly List<Body> Bodies = [];
    static readonly List<(Collider, Collider)> Overlaps = [];
    static readonly List<(Collider A, Collider B, Touch Touch)> Touches = [];
    static World? world;
    static bool isStirred;

    enum Touch { TriggerEnter, TriggerExit, ContactEnter, ContactExit }

    /// <summary>Canvas units a second, squared.</summary>
    public static Vector2 Gravity { get; set; }

    /// <summary>Made on first use, so that games without physics never load it.</summary>
    internal static World World => world ??= NewWorld();

    /// <summary>The colliders that contain a point of the screen.</summary>
    public static IEnumerable<Collider> OverlapPoint(Vector2 point) =>
        Colliders.Where(collider => collider.Refresh() && collider.Contains(point));

    /// <summary>The first collider that a line meets; one in which the line begins does not count.</summary>
    public static RayHit? Raycast(Vector2 from, Vector2 to, Func<Collider, bool>? accept = null) => Colliders
        .Where(collider => collider.Refresh() && accept?.Invoke(collider) != false)
        .Select(collider => collider.Raycast(from, to))
        .Where(hit => hit != null)
        .MinBy(hit => Vector2.DistanceSquared(from, hit!.Point));

    /// <summary>
    /// Brings one collider's trigger overlaps up to date at once, and reports what has begun or ended, instead of waiting for
    /// the next step. A finger that moves and lets go in one frame would otherwise drop a dragged thing where it was a frame
    /// before. The next step then finds nothing new to report.
    /// </summary>
    public static void Sense(Collider collider)
    {
        var isOn = collider.Refresh();
        var start = Touches.Count;
        for (var i = Overlaps.Count - 1; i >= 0; i--)
        {
            var (a, b) = Overlaps[i];
            if (a != collider && b != collider) continue;
            var other = a == collider ? b : a;
            if (isOn && other.Refresh() && Triggers(a, b)) continue;
            Overlaps.RemoveAt(i);
            Touches.Add((a, b, Touch.TriggerExit));
        }
        if (isOn)
        {
            var own = Colliders.IndexOf(collider);
            foreach (var (index, other) in Colliders.Index())
            {
                // A pair is kept in the order of the list, as the step keeps it.
                var pair = index < own ? (other, collider) : (collider, other);
                if (other == collider || !other.Refresh() || !Triggers(collider, other) || Overlaps.Contains(pair)) continue;
                Overlaps.Add(pair);
                Touches.Add((pair.Item1, pair.Item2, Touch.TriggerEnter));
            }
        }
        for (var i = start; i < Touches.Count; i++)
        {
            var (a, b, touch) = Touches[i];
            Tell(a, b, touch);
            Tell(b, a, touch);
        }
        Touches.RemoveRange(start, Touches.Count - start);
    }

    internal static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    internal static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    internal static void Enrol(Collider collider) => Colliders.Add(collider);

    internal static void Enrol(Body body) => Bodies.Add(body);

    /// <summary>Wakes every body for the next step: one asleep would hang in the air when the game moves what it rests on.</summary>
    internal static void Stir() => isStirred = true;

    internal static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        Overlaps.Clear();
        Touches.Clear();
        world = null;
        Gravity = new Vector2(0, -981);
    }

    internal static void CatchUp()
    {
        foreach (var body in Bodies) body.CatchUp();
    }

    internal static void Interpolate()
    {
        foreach (var body in Bodies) body.Interpolate(1 - Time.FixedFraction);
    }

    internal static void Step()
    {
        if (Colliders.Count + Bodies.Count == 0) return;
        isStirred = World.Gravity != ToMetres(Gravity);
        World.Gravity = ToMetres(Gravity);
        foreach (var body in Bodies) body.BeforeStep();
        foreach (var collider in Colliders) collider.SyncFixture();
        if (isStirred) Bodies.ForEach(static body => body.Wake());
        // The search for the moment of impact keeps a fast body from passing through a wall. It makes garbage for each
        // contact with a wall, so it runs only in steps in which some body is fast enough to need it.
        Settings.ContinuousPhysics = Bodies.Exists(static body => body.IsFast);
        World.Step(Time.FixedDelta);
        foreach (var body in Bodies) body.AfterStep();
        FindOverlaps();
        Bodies.RemoveAll(static body => !body.IsAlive);
        Colliders.RemoveAll(static collider => !collider.IsAlive);
        // Handlers run outside the step, where they may change the world.
        for (var i = 0; i < Touches.Count; i++)
        {
            var (a, b, touch) = Touches[i];
            Tell(a, b, touch);
            Tell(b, a, touch);
        }
        Touches.Clear();
    }

    static World NewWorld()
    {
        var made = new World();
        made.ContactManager.BeginContact = contact =>
        {
            Note(contact, Touch.ContactEnter);
            return true;
        };
        made.ContactManager.EndContact = contact => Note(contact, Touch.ContactExit);
        return made;
    }

    static void Note(Contact contact, Touch touch) => Touches.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, touch));

    /// <summary>Triggers are tested afresh each step, so switching one on or off is reported like any other change.</summary>
    static void FindOverlaps()
    {
        Sensing.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Refresh()) Sensing.Add(collider);
        }
        for (var i = Overlaps.Count - 1; i >= 0; i--)
        {
            var (a, b) = Overlaps[i];
            if (a.IsOn && b.IsOn && Triggers(a, b)) continue;
            Overlaps.RemoveAt(i);
            Touches.Add((a, b, Touch.TriggerExit));
        }
        for (var i = 0; i < Sensing.Count; i++)
        {
            for (var j = i + 1; j < Sensing.Count; j++)
            {
                var (a, b) = (Sensing[i], Sensing[j]);
                if (!Triggers(a, b) || Overlaps.Contains((a, b))) continue;
                Overlaps.Add((a, b));
                Touches.Add((a, b, Touch.TriggerEnter));
            }
        }
    }

    static bool Triggers(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && a.Body != b.Body && a.Overlaps(b);

    static void Tell(Collider collider, Collider other, Touch touch)
    {
        Tell(collider.Node, other, touch);
        if (collider.Body is { } body && body.Node != collider.Node) Tell(body.Node, other, touch);
    }

    static void Tell(Node node, Collider other, Touch touch)
    {
        for (var i = 0; i < node.components.Count && node.IsActiveOnStage; i++)
        {
            Guard.Run((Listener: node.components[i], other, touch), static call =>
            {
                switch (call.touch, call.Listener)
                {
                    case (Touch.TriggerEnter, ITriggerEnter listener): listener.OnTriggerEnter(call.other); break;
                    case (Touch.TriggerExit, ITriggerExit listener): listener.OnTriggerExit(call.other); break;
                    case (Touch.ContactEnter, IContactEnter listener): listener.OnContactEnter(call.other); break;
                    case (Touch.ContactExit, IContactExit listener): listener.OnContactExit(call.other); break;
                }
            });
        }
    }
}
