/*
 * Runs tweens, rig animations, an animator, a timeline, layouts and wrapped text in a bare test
 * app and checks where they end up. xUnit makes a new instance for each case, so each has its own
 * app and event list. The tests of motion put nodes under the static Stage.Root, start them, let
 * time pass with app.Wait and compare; callbacks write to the event list, which shows count and
 * order.
 */
namespace Orvix.Tests;

/// <summary>Tweens, rigs, state machines, timelines, layout and text.</summary>
public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Measured from the view box's middle, which is the arm's pivot, the arm spans 0 to 40 across
    /// and -10 to 10 up; the tool extends it to 80, and the hat sits 40 to 50 up.
    /// </summary>
    readonly TestApp app = TestApp.Bare(new TestOptions
    {
        Content =
        {
            ["test/art/doll.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
                  <g id="arm" data-pivot="50 50"><rect x="50" y="40" width="40" height="20"/>
                    <rect data-skin="tool" x="90" y="40" width="40" height="20"/></g>
                  <rect data-skin="hat" x="50" y="0" width="10" height="10"/>
                </svg>
                """,
            ["test/art/doll.rig"] = """
                skin plain
                skin tool
                skin hat
                animation raise 0.5
                  turn arm linear 0: 0 | 0.5: 90
                animation rest 1
                animation "wave once" 0.5
                  turn arm 0: 0 | 0.5: 45
                animation "wave again" = "wave once"
                """,
        },
    });

    readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_repeats_its_calls()
    {
        var node = Stage.Root.Add(new Node());
        // A pass takes 2 seconds: the turn runs beside the first move, and the call comes between
        // the moves. At 1.5 the second move is halfway from 100 to 300; at 4 both passes are over.
        new Sequence(node).Append(node.MoveXTo(100, 1)).Join(node.TurnTo(90, 0.5f)).AppendCall(() => events.Add($"at {node.X}"))
            .Append(node.MoveXTo(300, 1).Eased(Ease.Linear)).Looped(2).Then(() => events.Add("done"));
        app.Wait(1.5f);
        Assert.Equal((200, 90), (MathF.Round(node.X), node.Rotation));
        app.Wait(2.5f);
        Assert.Equal(["at 100", "at 100", "done"], events);
        Assert.Equal(300, node.X);
    }

    [Fact]
    public void Punches_and_back_and_forth_loops_end_where_they_began_and_a_path_passes_its_points()
    {
        var node = Stage.Root.Add(new Node().Scaled(0.5f));
        node.PunchScale(0.4f, 1);
        node.FadeTo(0, 0.5f).Looped(2, backAndForth: true);
        // Both legs are equally long, so at even speed the corner (100, 100) is reached at 0.5
        // seconds, just as the fade touches 0.
        node.MoveAlong([new(100, 100), new(200, 0)], 1).Eased(Ease.Linear);
        app.Wait(0.5f);
        Assert.InRange(Vector2.Distance(new Vector2(100), node.Position) + node.Alpha, 0, 0.1f);
        app.Wait(0.5f);
        Assert.Equal((new Vector2(0.5f), 1, new Vector2(200, 0)), (node.Scale, node.Alpha, node.Position));
    }

    [Fact]
    public void A_replaced_animation_reports_no_completion_and_a_queued_one_follows()
    {
        var doll = Stage.Root.Add(Ui.Rig("test/doll"));
        doll.Play("rest").Then(() => events.Add("replaced"));
        doll.Play("raise").Then(() => events.Add("raised"));
        doll.Queue("rest", loop: true);
        app.Wait(3);
        Assert.Equal(["raised"], events);
        Assert.Equal("rest", doll.Current!.Name);
    }

    [Fact]
    public void An_animation_named_in_quotes_may_hold_spaces()
    {
        var doll = Stage.Root.Add(Ui.Rig("test/doll"));
        Assert.Equal(0.5f, doll.Play("wave again").Duration);
        Assert.Contains("wave once", doll.Rig!.Animations.Keys);
    }

    [Fact]
    public void Bones_turn_about_their_pivots_and_skins_add_up()
    {
        var doll = Stage.Root.Add(Ui.Rig("test/doll"));
        Assert.Equal(new Rect(new(0, -10), new(40, 10)), Rounded(doll.PosedBounds()));
        Assert.Equal(new Rect(new(0, -10), new(80, 50)), Rounded(doll.SetSkin("tool", "hat").PosedBounds()));
        // A quarter turn to the left maps (x, y) to (-y, x), so the arm's 0 to 80 across becomes 0
        // to 80 up.
        doll.SetSkin("tool").Play("raise");
        app.Wait(1);
        Assert.Equal(new Rect(new(-10, 0), new(10, 80)), Rounded(doll.PosedBounds()));
    }

    [Fact]
    public void An_animator_follows_triggers_and_flags_and_puts_back_what_it_changed()
    {
        var controller = new AnimatorController()
            .State("idle", new Motion(1, loops: true))
            .State("hop", new Motion(0.5f).Move((0, 0, 0), (0.5f, 0, 50)))
            .State("sleep", new Motion(1))
            .When("poke", to: "hop").After("hop", "idle").When("tired", to: "sleep", from: "idle");
        var animator = Stage.Root.Add(new Node().At(10, 10).With(new Animator { Controller = controller }));
        animator.SetTrigger("poke");
        app.Wait(0.3f);
        // The flag is set in mid-hop and stays set: the hop ends at 0.5 seconds, "idle" follows,
        // and only from there does "tired" lead to "sleep".
        animator.SetFlag("tired", true);
        Assert.True(animator is { State: "hop", Node.Y: > 30 });
        app.Wait(0.5f);
        Assert.Equal(("sleep", new Vector2(10)), (animator.State, animator.Node.Position));
    }

    [Theory]
    [InlineData(TimelineEnd.Hold, 1, 100, 1)]
    [InlineData(TimelineEnd.Rewind, 0, 0, 1)]
    [InlineData(TimelineEnd.Loop, 0.5, 50, 3)]
    public void A_timeline_ends_as_it_is_told(TimelineEnd end, double time, double x, int cues)
    {
        var node = new Node();
        var timeline = Stage.Root.Add(
            node.With(new Timeline { Duration = 1, End = end }.Move(node, (0, 0, 0), (1, 100, 0)).Cue(0.2f, () => events.Add("cue"))));
        // In 2.5 seconds a loop of 1 comes to stand at 0.5 and has passed its cue at 0.2, 1.2 and
        // 2.2; the other two ends pass it once.
        app.Wait(2.5f);
        Assert.Equal((time, x, cues), (Math.Round(timeline.Time, 2), Math.Round(node.X), events.Count));
    }

    [Fact]
    public void Layouts_nest_and_skip_what_is_hidden()
    {
        Node Box(string name) => new Node(name).Sized(100, 50);
        var column = Stage.Root.Add(Ui.Column(gap: 10,
            Ui.Row(gap: 20, Box("a").As(out var a), Box("hidden").Hidden(), Box("b")),
            Ui.Grid(columns: 2, new Vector2(100, 50), gap: 0).Holding(Box("c"), Box("d"), Box("e").As(out var e))));
        app.Frame();
        // The hidden box takes no room, so the row is 100 + 20 + 100 wide, and the column is 50 +
        // 10 + 100 high. From the middle, a lies at -110 + 50 and 80 - 25, and e, in the grid's
        // second row, at -100 + 50 and 20 - 75.
        Assert.Equal((new Vector2(220, 160), new Vector2(-60, 55), new Vector2(-50, -55)),
            (column.Node.Size, a.WorldPosition, e.WorldPosition));
    }

    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。五六七", 3)]
    [InlineData("一二三 12345 六七八", 3)]
    [InlineData("<color=#FF0000>一二</color>三四", 1)]
    public void Text_wraps_but_not_before_punctuation_or_inside_a_number(string value, int lines)
    {
        // Four characters of 50 fit in 205. A full stop may not open a line, so it takes 四 down
        // with it, giving 一二三, 四。五六 and 七; colour tags add no width.
        var text = Ui.Text(value, 50, Color.White).Wrapped(205);
        text.LineSpacing = 1;
        Assert.Equal(lines * 50, text.PreferredSize.Y);
    }

    /// <summary>
    /// Rounding to tens lets edges that are slightly off still match: 39.6 becomes 40.
    /// </summary>
    static Rect Rounded(Rect rect) => new(Vector2.Round(rect.Min / 10) * 10, Vector2.Round(rect.Max / 10) * 10);
}
