/*
 * Drives the event bus, the component singletons, the screen adapters and the list and text
 * helpers from inside a bare test app. xunit builds a new instance per test, so `calls` starts
 * empty and the app is disposed afterwards. The bus tests and the adapter test have listeners
 * append text to `calls` and then compare the whole list, which checks order and count together.
 */
namespace Orvix.Tests;

/// <summary>The bus, the singletons, the adapters and the list utilities.</summary>
public sealed class FrameworkTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_bus_refuses_other_signatures_until_a_name_is_free_again()
    {
        static void Refuses(string message, Action action) =>
            Assert.StartsWith(message, Assert.Throws<InvalidOperationException>(action).Message);

        // Broadcasting a name nobody listens to must pass silently; only a clash of signatures
        // throws.
        EventManager.Broadcast("x");
        EventManager.AddListener<bool>("x", Hear);
        Refuses("尝试为事件x添加不同类型的委托", () => EventManager.AddListener<int>("x", Hear));
        Refuses("移除监听错误：尝试为事件x移除不同类型的委托", () => EventManager.RemoveListener<int>("x", Hear));
        Refuses("广播事件错误：事件x对应委托具有不同的类型", () => EventManager.Broadcast("x"));
        EventManager.RemoveListener<bool>("x", Hear);
        Refuses("移除监听错误：没有事件码x", () => EventManager.RemoveListener<bool>("x", Hear));
        // Removing the last bool listener freed the name, so an int listener is now accepted and
        // the broadcast of 3 reaches it.
        EventManager.AddListener<int>("x", Hear);
        EventManager.Broadcast("x", 3);
        Assert.Equal(["3"], calls);
    }

    [Fact]
    public void A_broadcast_calls_those_who_listened_when_it_began()
    {
        // This listener removes one `Hear` per broadcast. The first still calls both that were
        // registered (1, 1), the second calls the one left while removing it (2), and the third
        // finds none.
        EventManager.AddListener<int>("x", _ => EventManager.RemoveListener<int>("x", Hear));
        EventManager.AddListener<int>("x", Hear);
        EventManager.AddListener<int>("x", Hear);
        EventManager.Broadcast("x", 1);
        EventManager.Broadcast("x", 2);
        EventManager.Broadcast("x", 3);
        Assert.Equal(["1", "1", "2"], calls);
    }

    [Fact]
    public void A_component_singleton_removes_its_double_and_is_made_anew_when_gone()
    {
        var first = Only.instance;
        var second = Stage.Root.Add(new Node().With(new Only()));
        app.Frame();
        Assert.True(first == Only.instance && !second.IsAlive);
        first.Node.DestroyNow();
        // Must be asked before `instance` is read again, because that read makes a new singleton.
        Assert.False(Only.isInitalized);
        Assert.NotSame(first, Only.instance);
    }

    [Fact]
    public void A_canvas_adapter_turns_screen_and_canvas_and_the_size_adapters_fit_into_it()
    {
        var canvas = Stage.Root.Add(Kit.Canvas("canvas"));
        EventManager.AddListener<TazuOrientation, float, float>(TazuEventType.changeScreen, (turn, w, h) => calls.Add($"{turn} {w}x{h}"));
        canvas.Get<CanvasAdapter>()!.SetOrientation(TazuOrientation.Portrait);
        // None must announce nothing, so only the turn to Portrait is in `calls`.
        canvas.Get<CanvasAdapter>()!.SetOrientation(TazuOrientation.None);
        var background = canvas.Add(new Node().Sized(2000, 10).And(new BackgroundAdapter()));
        var strip = canvas.Add(new Node().And(new RectTransformAdapter
        {
            adapterType = RectTransformAdapter.AdapterType.ScreenWidth,
            alignment = RectTransformAdapter.Alignment.Left,
            safeHight = 200,
        }));
        app.Frame();
        Assert.Equal(["Portrait 1080x1920"], calls);
        // The background is already wider than the 1080 canvas and keeps its 2000, while its
        // height grows from 10 to 1920. The strip takes the full width, -540 to 540, and its
        // height of 200 lies around the centre.
        Assert.Equal((new Vector2(2000, 1920), new Rect(new(-540, -100), new(540, 100))), (background.Size, strip.WorldRect));
    }

    [Fact]
    public void Picks_respect_their_exclusions_and_leave_the_list_and_the_shared_generator_alone()
    {
        // The restart puts the generator back to its beginning, so the last assertion meets this
        // same number only if the picks drew nothing from it.
        var expected = Rng.Range(0, int.MaxValue);
        app.Restart();
        List<int> list = [1, 1, 2];
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(8, new[] { 7, 8 }.GetRandomItem(except: 7));
            Assert.Equal(1, list.GetRandomItem(exceptList: [1, 2]));
            Assert.Equal([1, 1, 2], list.GetRandomList(10).Order());
        }
        // An excluded item still comes back when it is the sole one, an empty list gives the
        // default 0, and a negative count gives an empty list.
        Assert.Equal((7, 0, 0), (new[] { 7 }.GetRandomItem(except: 7), new List<int>().GetRandomItem(), list.GetRandomList(-1).Count));
        Assert.Equal([1, 1, 2], list);
        Assert.Equal(expected, Rng.Range(0, int.MaxValue));
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // Three letters have 3! = 6 orders; an even shuffle misses a given one in 200 tries with a
        // chance of about (5/6)^200.
        Assert.Equal(6, Enumerable.Range(0, 200).Select(_ => string.Concat("abc".ToList().RandomSort()!)).Distinct().Count());
        Assert.Null(new List<int>().RandomSort());
    }

    /// <summary>
    /// Index 2 moves "ab" behind "cde"; an index below 0 or from the length 5 upwards leaves the
    /// order as it was.
    /// </summary>
    [Theory]
    [InlineData(2, "cdeab")]
    [InlineData(-1, "abcde")]
    [InlineData(5, "abcde")]
    [InlineData(6, "abcde")]
    public void A_rotation_begins_at_the_index(int index, string expected) =>
        Assert.Equal(expected, string.Concat("abcde".ToList().SwapList(index)));

    [Theory]
    [InlineData(@"\u4e2d\U6587", "中文")]
    [InlineData(@"\u4e2 u4e2d", @"\u4e2 u4e2d")]
    public void Only_whole_escapes_are_unescaped(string text, string expected) => Assert.Equal(expected, text.Unescape());

    /// <summary>
    /// Being generic, it can listen as bool or as int under the same name.
    /// </summary>
    void Hear<T>(T value) => calls.Add($"{value}");

    sealed class Only : TazuMonoSingleton<Only>;
}
