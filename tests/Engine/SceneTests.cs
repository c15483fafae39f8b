/*
 * Checks how nodes live and die on the stage: when their creation, start and destruction steps
 * run, what ends along with an owner, which clock a timer follows, and where a node lands on
 * screen. Most tests build a small tree under Stage.Root, have probes or callbacks write lines
 * into one shared list, step the app by frames or seconds, and compare the whole list, so that
 * order and count are checked together. xUnit makes a new instance for each test, which gives each
 * its own app and an empty list.
 */
namespace Orvix.Tests;

/// <summary>Life steps, ownership, faults and space.</summary>
public sealed class SceneTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Creation steps run inside Add, before any frame, while starts wait for the next frame. The
    /// hidden probe gets neither until it is shown, and the zero time scale holds back neither
    /// step.
    /// </summary>
    [Fact]
    public void Creation_precedes_every_start_and_waits_for_first_activation_and_starts_run_while_paused()
    {
        Time.Scale = 0;
        Stage.Root.Add(Probed("a", Probed("b"), Probed("late").Hidden().As(out var late)));
        Assert.Equal(["a created", "b created"], events);
        app.Frame();
        late.Shown();
        app.Frame();
        Assert.Equal(["a created", "b created", "a started", "b started", "late created", "late started"], events);
    }

    /// <summary>
    /// Destroy only marks the node: the child still exists right after two calls. The parent's step
    /// runs before the child's, so it can still reach the child, and the second call adds no second
    /// "a destroyed".
    /// </summary>
    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_happens_once_and_sees_the_children()
    {
        var parent = Stage.Root.Add(Probed("a", Probed("b").As(out var child)));
        parent.WhenDestroyed = () => Assert.True(child.IsAlive && parent.Node.Child("b") != null);
        parent.Node.Destroy();
        parent.Node.Destroy();
        Assert.True(child.Exists());
        app.Frame(2);
        Assert.Null(child.OrNull());
        Assert.Equal(["a destroyed", "b destroyed"], events.Where(each => each.EndsWith("destroyed")));
    }

    [Fact]
    public void Closing_the_app_runs_every_destruction_step()
    {
        Stage.Root.Add(Probed("kept")).Node.KeptAcrossScenes = true;
        app.Restart();
        Assert.Contains("kept destroyed", events);
    }

    /// <summary>
    /// Run carries a routine to its first wait at once, which gives the single tick. The signal
    /// fires before any frame has passed, so Destroy must cut the subscription at once and not at
    /// the end of the frame.
    /// </summary>
    [Fact]
    public void Everything_an_object_started_ends_with_it()
    {
        var owner = Stage.Root.Add(new Node());
        var signal = new Signal();
        owner.Run(Ticking());
        owner.After(0.1f, () => events.Add("call"));
        owner.MoveXTo(5, 0.1f).Then(() => events.Add("tween"));
        signal.Add(owner, () => events.Add("signal"));
        owner.Add(Ui.Rig("common/hand")).Play("press").Then(() => events.Add("animation"));
        owner.Destroy();
        signal.Fire();
        app.Wait(1);
        Assert.Equal(["tick"], events);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls()
    {
        var owner = Stage.Root.Add(new Node());
        owner.Run(Ticking());
        owner.After(0.1f, () => events.Add("call"));
        // Hiding and showing within one frame is enough to end the routine: showing the node again
        // does not resume it.
        owner.Hidden().Shown();
        app.Wait(1);
        Assert.Equal(["tick", "call"], events);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait_and_a_wait_of_nothing_lasts_a_frame()
    {
        var owner = Stage.Root.Add(new Node());
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0);
            // Stopping from inside cannot interrupt code that is already running, so the line
            // after it still runs; the routine is dropped at its next yield.
            owner.StopRoutines();
            events.Add("after the stop");
            yield return Wait.Frame;
            events.Add("too far");
        }
        owner.Run(Steps());
        Assert.Empty(events);
        app.Frame(5);
        Assert.Equal(["after the stop"], events);
    }

    /// <summary>
    /// The real-time call comes due during the two seconds at scale 0. In the one game second that
    /// follows, the repeating call runs at 0.5, 0.75 and 1.0, hence three entries.
    /// </summary>
    [Fact]
    public void Game_time_stands_still_at_scale_zero_and_real_time_does_not()
    {
        var owner = Stage.Root.Add(new Node());
        owner.Every(0.5f, 0.25f, () => events.Add("game"));
        owner.After(0.5f, () => events.Add("real"), realTime: true);
        Time.Scale = 0;
        app.Wait(2);
        Time.Scale = 1;
        app.Wait(1);
        Assert.Equal(["real", "game", "game", "game"], events);
    }

    /// <summary>
    /// No ExpectError is given here, so the logged exception surfaces from Frame as a
    /// CheckFailedException, but only after the second call has had its turn.
    /// </summary>
    [Fact]
    public void An_exception_ends_only_its_handler_and_fails_the_test_that_did_not_expect_it()
    {
        var owner = Stage.Root.Add(new Node());
        owner.After(0, () => throw new InvalidOperationException("boom"));
        owner.After(0, () => events.Add("next"));
        Assert.Contains("boom", Assert.Throws<CheckFailedException>(() => app.Frame()).Message);
        Assert.Equal(["next"], events);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_reparenting_keeps_the_place_on_screen()
    {
        var node = Stage.Root.Add(Ui.Layer("layer")).Add(new Node().Sized(100, 40).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 10, -20));
        // The layer's top left corner is at (-960, 540). The offset (10, -20) puts the node's top
        // left at (-950, 520), and its size of 100 by 40 reaches to x -850 and y 480.
        var expected = new Rect(new(-950, 480), new(-850, 520));
        Assert.Equal(expected, node.WorldRect);
        node.SetParent(Stage.Root.Add(new Node().At(300, 50).Scaled(-2, 2).Turned(30)));
        // The new parent mirrors, scales and turns, so the node's local values must all change to
        // compensate; the two corner distances together allow for rounding only.
        Assert.InRange(Vector2.Distance(expected.Min, node.WorldRect.Min) + Vector2.Distance(expected.Max, node.WorldRect.Max), 0, 0.01f);
    }

    [Fact]
    public void A_clone_points_into_itself_and_keeps_pointing_at_what_lies_outside()
    {
        var outside = Stage.Root.Add(new Node("outside"));
        var original = Stage.Root.Add(Probed("a", Probed("b").At(7, 8).As(out var inner)));
        (original.Friend, inner.Friend) = (inner.Node, outside);
        var copy = Stage.Root.Add(original.Clone());
        Assert.Same(copy.Node.Child("b"), copy.Friend);
        Assert.Equal((outside, new Vector2(7, 8)), (copy.Friend!.Get<Probe>()!.Friend, copy.Friend.Position));
    }

    /// <summary>
    /// Never ends by itself, so a count of ticks shows when something else ended it.
    /// </summary>
    IEnumerable<Wait> Ticking()
    {
        while (true)
        {
            events.Add("tick");
            yield return Wait.Frame;
        }
    }

    Probe Probed(string name, params SceneObject[] children) => Ui.Group(name, children).With(new Probe { Events = events });
}
