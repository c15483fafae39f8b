/*
 * Drops, pushes and moves bodies in a bare test app and checks where they come to rest, which
 * contacts and triggers are reported, and what points and rays find. Floor and Ball build the
 * usual colliders, and a Sensor keeps the calls that reach its node, in order. The tests for
 * garbage first let the scene run, then compare the bytes allocated by the current thread before
 * and after more frames, so nothing else may allocate between the two readings.
 */
namespace Orvix.Tests;

/// <summary>Bodies, triggers and queries.</summary>
public sealed class PhysicsTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ball_comes_to_rest_on_a_floor_follows_the_time_scale_and_scrolls_with_its_layer()
    {
        // The floor's top is at 50 and the ball's radius is 50, so the ball rests at 100.
        var layer = Stage.Root.Add(Ui.Group("layer", Floor(), Ball().At(0, 200).With(new Sensor()).As(out var ball)));
        Time.Scale = 0;
        app.Wait(1);
        Assert.Equal(200, ball.Node.Y);
        Time.Scale = 1;
        app.Wait(2);
        // The ball's position is relative to the layer, so scrolling must leave it at (0, 100) and
        // bring no second contact.
        layer.MoveXTo(-700, 1);
        app.Wait(1.5f);
        Assert.InRange(Vector2.Distance(new Vector2(0, 100), ball.Node.Position), 0, 3);
        Assert.Equal(["contact floor"], ball.Events);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_ball_at_rest_falls_when_its_floor_goes(string way)
    {
        var (floor, ball) = (Stage.Root.Add(Floor()), Stage.Root.Add(Ball().At(0, 100)));
        app.Wait(3);
        // A moved floor has its top at -850, below the lowest height allowed for the ball after
        // that second, so it cannot catch it.
        if (way == "moved") floor.At(0, -900);
        else if (way == "hidden") floor.Hidden();
        else floor.Node.Destroy();
        app.Wait(1);
        Assert.InRange(ball.Node.Y, -500, -200);
    }

    [Fact]
    public void A_fast_ball_stops_at_a_thin_wall_and_a_slow_one_rolling_along_it_makes_no_garbage()
    {
        // The wall spans 295 to 305. At 60 steps a second the ball would cover 333 a step, more
        // than ball and wall together, so checking only end positions could miss the wall.
        Stage.Root.Add(new Node("wall").With(new BoxCollider { Size = new Vector2(10, 1000) }).At(300, 0));
        var fast = Stage.Root.Add(Ball().At(-300, 0)).Node.Get<Body>()!;
        (fast.GravityScale, fast.Velocity) = (0, new Vector2(20_000, 0));
        app.Wait(0.5f);
        Assert.InRange(fast.Node.X, 0, 300);

        var slow = Stage.Root.Add(Ball().At(250, 300)).Node.Get<Body>()!;
        (slow.GravityScale, slow.Velocity) = (0, new Vector2(100, -100));
        // What happens once, such as the first contact, gets half a second to pass before the
        // count, which must then not grow by a single byte.
        app.Wait(0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(0.5f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(slow.Node.X, 200, 300);
    }

    [Fact]
    public void A_box_trigger_resting_in_a_box_makes_no_garbage_and_still_hears_it_leave()
    {
        var floor = Stage.Root.Add(new Node("floor").With(new BoxCollider { Size = new Vector2(400, 40) }));
        var sensor = Stage.Root.Add(new Node("sensor").At(150, 10)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(60, 20) }).Node
            .With(new Body { GravityScale = 0, Kinematic = true }).Node.With(new Sensor()));
        app.Wait(0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(0.5f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The floor ends at 200: at 225 the sensor still reaches back to 195, at 245 only to 215.
        sensor.Node.X = 225;
        app.Wait(0.1f);
        Assert.Equal(["enter floor"], sensor.Events);
        sensor.Node.X = 245;
        app.Wait(0.1f);
        Assert.Equal(["enter floor", "exit floor"], sensor.Events);
    }

    /// <summary>A square of 100 turned by an angle, as a trigger, beside a square or a circle of 100 at the origin.</summary>
    [Theory]
    [InlineData("box", 80, 80, 45, true)]
    [InlineData("box", 95, 95, 45, false)]
    [InlineData("box", 0, 115, 45, true)]
    [InlineData("box", 0, 125, 45, false)]
    [InlineData("box", 99, 0, 0, true)]
    [InlineData("box", 60, 140, 30, false)]
    [InlineData("circle", 0, 110, 45, true)]
    [InlineData("circle", 95, 95, 45, false)]
    [InlineData("circle", 84, 84, 0, true)]
    [InlineData("circle", 90, 90, 0, false)]
    public void A_turning_box_trigger_meets_what_its_shape_overlaps_and_makes_no_garbage(string other, float x, float y, float angle,
        bool meets)
    {
        Stage.Root.Add(other == "box" ? new Node("other").With<Collider>(new BoxCollider()) : new Node("other").With(new CircleCollider()));
        // Turned by 45, the trigger's corners reach 70.7 from its middle and its sides 50. Above
        // the box, 115 - 70.7 is under 50 and meets it; 125 - 70.7 is not. At (95, 95) the
        // bounding boxes overlap, but along the diagonal 134.4 - 50 leaves 84.4, beyond the box's
        // corner at 70.7 and the circle's edge at 50.
        var trigger = Stage.Root.Add(new Node("trigger").And(new Body { GravityScale = 0, Kinematic = true })
            .With(new BoxCollider { IsTrigger = true }).At(x, y).With(new Sensor()));
        trigger.Node.Rotation = angle - 1;
        app.Wait(0.1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 30; step++)
        {
            // The box swings about the angle, so its shape changes each frame while the answer
            // stays the same; a meeting must be reported just once.
            trigger.Node.Rotation = angle + (step % 2 == 0 ? 0.5f : -0.5f);
            app.Frame();
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(meets ? ["enter other"] : [], trigger.Events);
    }

    [Theory]
    [InlineData("circle")]
    [InlineData("box")]
    public void A_collider_that_moves_within_its_body_makes_no_garbage_and_is_where_it_is_drawn(string shape)
    {
        Stage.Root.Add(Floor());
        var skin = new Node("skin").With<Collider>(shape == "box" ? new BoxCollider() : new CircleCollider());
        var body = Stage.Root.Add(new Node("body").And(new Body { FreezeRotation = true }).Holding(skin).At(0, 300));
        app.Wait(2);
        Assert.InRange(body.Node.Y, 97, 103);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 1; step <= 60; step++)
        {
            // The collider climbs 40 within the body, so the body has to sink from 100 to 60 to
            // keep it on the floor.
            skin.Node.Y = 40 * step / 60f;
            app.Frame();
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        app.Wait(1);
        Assert.InRange(body.Node.Y, 57, 63);
    }

    [Fact]
    public void An_impulse_gives_the_speed_that_the_mass_allows()
    {
        var body = Stage.Root.Add(Ball()).Node.Get<Body>()!;
        (body.Mass, body.GravityScale) = (2, 0);
        // 400 / 2 gives a speed of 200, thus about 200 units in the second waited.
        body.AddImpulse(new Vector2(400, 0));
        app.Wait(1);
        Assert.InRange(body.Node.X, 190, 204);
    }

    [Theory]
    [InlineData("unsimulated")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_trigger_reports_an_overlap_that_exists_and_an_exit_when_the_body_goes(string way)
    {
        var ball = Stage.Root.Add(Ball()).Node.Get<Body>()!;
        ball.GravityScale = 0;
        var zone = Stage.Root.Add(new Node("zone").With(new BoxCollider { IsTrigger = true, Enabled = false })
            .As(out var trigger).With(new Sensor()));
        app.Wait(0.1f);
        // The ball already lies inside when the trigger is switched on, so the enter must come
        // from the overlap alone, with nothing having moved.
        trigger.Enabled = true;
        app.Wait(0.1f);
        if (way == "unsimulated") ball.Simulated = false;
        else if (way == "hidden") ball.Hidden();
        else ball.Node.Destroy();
        app.Wait(0.1f);
        Assert.Equal(["enter ball", "exit ball"], zone.Events);
    }

    [Fact]
    public void Sensing_one_trigger_reports_its_moves_at_once_and_the_next_step_repeats_nothing()
    {
        var (left, right) = (Zone("left", -300), Zone("right", 300));
        var probe = Stage.Root.Add(new Node("probe").And(new Body { Kinematic = true })
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(10) }).At(-300, 0));
        app.Wait(0.1f);
        probe.At(300, 0);
        // Sense reports the jump without a frame between; the step that follows must not report it
        // again, so the counts stay at 2 and 1.
        Physics.Sense(probe);
        Assert.Equal(["enter probe", "exit probe"], left.Events);
        Assert.Equal(["enter probe"], right.Events);
        app.Wait(0.1f);
        Assert.Equal((2, 1), (left.Events.Count, right.Events.Count));

        Sensor Zone(string name, float x) =>
            Stage.Root.Add(new Node(name).With(new BoxCollider { IsTrigger = true }).At(x, 0).With(new Sensor()));
    }

    [Fact]
    public void Points_and_rays_find_colliders_at_their_scale()
    {
        var floor = Stage.Root.Add(Floor().Scaled(2));
        // At twice the size the floor reaches 1000 across and 100 up; unscaled, at 500 and 50, it
        // would not hold this point.
        Assert.Equal([floor], Physics.OverlapPoint(new Vector2(900, 90)));
        Assert.Equal(100, Physics.Raycast(new Vector2(0, 500), new Vector2(0, -500))!.Point.Y, tolerance: 1f);
        Assert.Null(Physics.Raycast(new Vector2(0, 500), new Vector2(0, 200)));
    }

    static BoxCollider Floor() => new Node("floor").With(new BoxCollider { Size = new Vector2(1000, 100) });

    /// <summary>
    /// Hands back the collider, not the node, which callers reach through its Node.
    /// </summary>
    static CircleCollider Ball() => new Node("ball").And(new Body()).With(new CircleCollider());

    sealed class Sensor : Component, ITriggerEnter, ITriggerExit, IContactEnter
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Node.Name}");
        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");
        public void OnContactEnter(Collider other) => Events.Add($"contact {other.Node.Name}");
    }
}
