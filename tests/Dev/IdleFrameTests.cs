namespace Orvix.Tests;

/// <summary>
/// Every scene that the bench measures, left untouched, makes no garbage in its idle frames. The bench counts the drawing
/// too, whose uploads come when the rasteriser is done; the logic of a frame runs on the stepped clock, so its count is
/// exact here on any machine.
/// </summary>
public sealed class IdleFrameTests
{
    public static TheoryData<string> Games => [.. DevKit.All.OfType<GameKit>().Select(kit => kit.Title)];

    [Fact]
    public void The_menu_allocates_nothing_in_an_idle_frame() =>
        Hold((app, measure) => ShellKit.BenchScenes(app, (scene, play, _) => measure(scene, play)));

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_scene_of_a_game_allocates_nothing_in_an_idle_frame(string title) =>
        Hold((app, measure) => DevKit.All.OfType<GameKit>().Single(kit => kit.Title == title).BenchScenes(app, measure));

    /// <summary>Walks the bench's scenes from the menu, and fails naming every one whose idle frames allocate.</summary>
    static void Hold(Action<TestApp, Action<string, Action>> walk)
    {
        var counter = new Counter();
        using var app = TestApp.InMenu(new TestOptions { Viewer = counter });
        var faults = new List<string>();
        walk(app, (scene, play) =>
        {
            if (counter.Fault(scene, app) is { } fault) faults.Add(fault);
            play();
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Counts what each frame's logic allocates.</summary>
    sealed class Counter : Viewer
    {
        readonly List<long> frames = [];

        public override void Frame(Action step)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        /// <summary>Null if the scene's idle frames allocate nothing; else a line that names it and its first allocating frames.</summary>
        public string? Fault(string scene, TestApp app)
        {
            frames.Clear();
            var figure = IdleFrames.Measure(app, () => frames);
            if (figure == 0) return null;
            var idle = frames[^IdleFrames.Count..];
            var allocating = Enumerable.Range(0, idle.Count).Where(frame => idle[frame] > 0).Take(8).Select(frame => $"{idle[frame]} in frame {frame}");
            return $"{scene}: an idle frame allocates {figure} bytes ({string.Join(", ", allocating)}, ...)";
        }
    }
}
