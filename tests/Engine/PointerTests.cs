/*
 * Feeds presses, moves, wheel turns and a loss of focus to the input and checks which objects hear
 * of them, in what order, and how far lists scroll. Probes made by Area and Add are 100 units
 * square and write to one shared list, so the order across objects can be compared. What is fed
 * takes a frame to be checked, so tests call app.Frame or app.Wait, or use the app's own pointer
 * helpers, before they look at the result.
 */
namespace Orvix.Tests;

/// <summary>The pointer's rules, and the list that is scrolled with it.</summary>
public sealed class PointerTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Presses_and_releases_inside_one_frame_all_arrive_even_while_paused()
    {
        var clicks = 0;
        Stage.Root.Add(Ui.Area("b").Sized(100, 100).With(new Button())).Clicked += () => clicks++;
        Time.Scale = 0;
        for (var i = 0; i < 20; i++)
        {
            // At the very edge: the squash must not move the button out from under the finger.
            Input.FeedPress(new Vector2(49));
            Input.FeedRelease(new Vector2(49));
        }
        app.Frame();
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_click_calls_only_the_listener_that_replaced_the_others()
    {
        List<string> heard = [];
        var button = Stage.Root.Add(Ui.Area("b").Sized(100, 100).With(new Button()));
        button.Clicked += () => heard.Add("first");
        button.ReplaceClicked(() => heard.Add("second"));
        Input.FeedPress(Vector2.Zero);
        Input.FeedRelease(Vector2.Zero);
        app.Frame();
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void The_pressed_object_keeps_the_drag_while_others_hear_exit_then_enter()
    {
        var (held, _, _) = (Add(new Draggable(), "held", 0), Add(new Probe(), "b", 200), Add(new Probe(), "c", 400));
        app.Press(Vector2.Zero);
        // Once pressed, the object stops catching the pointer and changes its parent; neither may
        // end its drag.
        held.Node.Get<Graphic>()!.CatchesPointer = false;
        held.Node.SetParent(Stage.Root.Add(new Node()));
        // These 6 units are too few to be told as a drag, but they are not lost: the next delta is
        // 200, not 194.
        app.MoveTo(new Vector2(6, 0));
        app.MoveTo(new Vector2(200, 0));
        app.MoveTo(new Vector2(400, 0));
        app.Release();
        Assert.Equal(["held enter", "held down", "held exit", "held drag 200", "b enter", "held drag 200", "b exit", "c enter", "held up"],
            events);
    }

    [Fact]
    public void What_moves_under_a_still_pointer_is_entered_and_losing_focus_releases_without_a_click()
    {
        var probe = Add(new Probe(), "a", 500);
        app.MoveTo(Vector2.Zero);
        // The pointer stays put; the enter comes because the probe arrives beneath it.
        probe.At(0, 0);
        app.Press(Vector2.Zero);
        Input.FeedFocusLoss();
        app.Frame();
        Assert.Equal(["a enter", "a down", "a up"], events);
    }

    [Theory]
    [InlineData(false, "a down|a up|a click")]
    [InlineData(true, "a down|a up|b down")]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, string expected)
    {
        Add(new Probe(), "a", 0);
        Add(new Probe(), "b", 200);
        Input.MultiTouchEnabled = multiTouch;
        Input.FeedPress(Vector2.Zero, id: 1);
        // Without multi touch this press is ignored and finger 1 still clicks. With it, a's up
        // comes before b's down and without a click, although finger 1 is released last.
        Input.FeedPress(new Vector2(200, 0), id: 2);
        Input.FeedRelease(Vector2.Zero, id: 1);
        app.Frame();
        Assert.Equal(expected.Split('|'), events.Where(each => !each.EndsWith("enter") && !each.EndsWith("exit")));
    }

    [Fact]
    public void Draw_order_and_clipping_decide_what_is_hit()
    {
        var lifted = Add(new Probe(), "lifted", 0).Lifted(1);
        Add(new Probe(), "later", 0);
        // The window shows only -50 to 50 across, so its child, 900 wide, is hit at 40 and not at
        // 60.
        Stage.Root.Add(Ui.Group("window", Ui.Area("cut").Sized(900, 100)).Sized(100, 100).At(0, 300).Clipping());
        Assert.Same(lifted.Node, Input.HitTest(Vector2.Zero));
        Assert.Equal(("cut", null), (Input.HitTest(new Vector2(40, 300))?.Name, Input.HitTest(new Vector2(60, 300))));
    }

    [Fact]
    public void Nested_lists_each_take_their_own_axis_reuse_cells_and_cancel_the_click()
    {
        var outer = Stage.Root.Add(List(vertical: true, () => List(vertical: false, () => Area(new Probe(), "cell"))));
        app.Frame();
        var inner = Input.HitTest(Vector2.Zero)!.Above<ScrollList>()!;
        // The drag runs sideways, so the inner row takes it and the outer list must not move.
        app.Drag(Vector2.Zero, new Vector2(-250, 0));
        Assert.True(inner.Offset >= 250 && outer.Offset == 0);

        app.Press(Vector2.Zero);
        app.MoveTo(new Vector2(0, 450), 0.1f);
        app.Release();
        app.Wait(2);
        Assert.True(outer.Offset > 600, "It glides on, although the row in which the drag began has scrolled away.");
        Input.FeedMove(Vector2.Zero);
        Input.FeedWheel(new Vector2(0, 50));
        app.Wait(2);
        Assert.Equal(0, outer.Offset);
        // Three of the 100 rows fill the height of 300, so a handful of children shows that cells
        // are reused.
        Assert.InRange(outer.Node.Children.Count, 3, 8);
        Assert.DoesNotContain("cell click", events);
    }

    /// <summary>
    /// The canvas is 1920 by 1080 with its origin in the middle and y upward. A window of 960 by
    /// 1000 shows it at half size, 540 high, with bars of (1000 - 540) / 2 = 230, so pixel (0, 230)
    /// is its top left corner.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 3840, 0, 960, 540)]
    [InlineData(960, 1000, 0, 230, -960, 540)]
    public void Window_pixels_become_canvas_units_inside_the_bars(float width, float height, float x,
        float y, float worldX, float worldY) =>
        Assert.Equal(new Vector2(worldX, worldY), new Camera(new Vector2(width, height)).ToWorld(new Vector2(x, y)));

    static ScrollList List(bool vertical, Template<Component> cell)
    {
        var list = Ui.Scroll("list", vertical).Sized(300, vertical ? 300 : 100);
        list.Source = new Cells(cell);
        return list;
    }

    Probe Area(Probe probe, string name)
    {
        // Set before With attaches the probe, so that its first notes go to the shared list too.
        probe.Events = events;
        return Ui.Area(name).Sized(100, 100).With(probe);
    }

    Probe Add(Probe probe, string name, float x)
    {
        Stage.Root.Add(Area(probe, name).At(x, 0));
        // Lets the new probe's hooks run, then drops their notes, so that a test sees only what it
        // causes itself.
        app.Frame();
        events.Clear();
        return probe;
    }

    sealed class Draggable : Probe, IDrag
    {
        public void OnDrag(PointerEvent pointer) => Note($"drag {pointer.Delta.X}");
    }

    sealed class Cells(Template<Component> template) : IScrollSource
    {
        public int CellCount => 100;

        public float CellSize(int index) => 100;

        public Node Cell(ScrollList list, int index) => list.TakeCell(template).Node;
    }
}
