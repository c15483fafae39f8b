/*
 * Measures how fast the program starts and how its scenes run in a real window. Run first times
 * three starts in child processes, then opens its own window and lets the kit play its scenes,
 * with this object as the app's viewer. Frame appends one entry to the shared samples list for
 * each step, and Report empties that list, lets the app idle, runs the play and prints figures
 * from what has gathered. For a game, Measure then leaves and enters it repeatedly to see whether
 * memory keeps growing.
 */
using System.Diagnostics;
using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary><c>./dev bench</c>: frame times, allocation and memory in a real window, uncapped, while the bot plays.</summary>
sealed class Bench(Window window, bool breaksDownMemory) : Viewer
{
    const int Visits = 20;
    const int WarmUpVisits = 5;

    readonly List<(double Frame, double Logic, long Bytes)> samples = new(100_000);
    readonly MemoryProbe? probe = breaksDownMemory ? new MemoryProbe(window) : null;

    /// <summary>
    /// The shift rounds down to whole megabytes: 3,000,000 bytes give 2, and a shrinkage of a
    /// single byte gives -1.
    /// </summary>
    static long Megabytes(long bytes) => bytes >> 20;

    /// <param name="kit">What to play.</param>
    /// <param name="breaksDownMemory">Whether a line after each scene's says where its memory went.</param>
    public static void Run(DevKit kit, bool breaksDownMemory)
    {
        Console.WriteLine($"start_ms={StartMilliseconds(Path.Combine(AppContext.BaseDirectory, "Orvix"))}");
        using var window = new Window(new Vector2(Screen.LongSide, Screen.ShortSide));
        var bench = new Bench(window, breaksDownMemory);
        using var app = TestApp.InMenu(new TestOptions { Viewer = bench });
        if (kit is GameKit game) bench.Measure(app, game);
        else ShellKit.BenchScenes(app, (scene, play, onlyPlay) => bench.Report(app, scene, play, onlyPlay));
    }

    public override void Started() => Scenes.Preparer = window.Painter.Preparer;

    public override void Frame(Action step)
    {
        // The byte counter covers this thread alone, so what other threads allocate during the
        // step is left out.
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        step();
        var logic = Stopwatch.GetElapsedTime(start);
        window.PumpEvents();
        window.Show();
        // The three figures are worked out before Add runs, so neither the list's own growth nor
        // the probe's sampling counts towards this frame. Logic is the step alone, while Frame
        // also holds the event pumping and the showing.
        samples.Add(
            (Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        probe?.Sample();
    }

    /// <summary>From starting a program to its first picture, the median of three starts.</summary>
    /// <param name="display">The screen to show it on; by default this process's.</param>
    public static long StartMilliseconds(string program, string? display = null) =>
        Enumerable.Range(0, 3).Select(_ => StartOnce(program, display)).Order().ElementAt(1);

    public static long StartOnce(string program, string? display)
    {
        // Each start gets a new, empty data folder, so none finds what an earlier one has saved.
        var data = Directory.CreateTempSubdirectory("orvix-");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ORVIX_DATA_DIR"] = data.FullName, ["ORVIX_VERBOSE"] = "1" },
        };
        if (display != null) start.Environment["DISPLAY"] = display;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The error stream is drained in the background, because a program that fills that pipe
        // would block and never reach its first picture.
        var complained = process.StandardError.ReadToEndAsync();
        // ReadLine gives null once the program closes its output. That is not the awaited line
        // either, so the body runs and the check there fails instead of looping for ever.
        while (process.StandardOutput.ReadLine() is var line and not Window.FirstPictureLine)
        {
            CheckFailedException.Unless(line != null, $"{program} ended before its first picture, saying:\n{complained.Result}");
        }
        // The clock is read before the kill, so the shutdown is not counted. The folder goes only
        // after the process has ended.
        var elapsed = clock.ElapsedMilliseconds;
        process.Kill();
        process.WaitForExit();
        data.Delete(recursive: true);
        return elapsed;
    }

    void Measure(TestApp app, GameKit game)
    {
        game.BenchScenes(app, (scene, play) => Report(app, scene, play));
        // Growth is the last visit's figure less the fifth's, memory[19] - memory[4], so what the
        // first visits load once and keep is not taken for a leak.
        var memory = Enumerable.Range(0, Visits).Select(_ => Revisit(app, game)).ToList();
        Console.WriteLine(
            $"scene={game.Title}-x{Visits} growth_mb={Megabytes(memory[^1] - memory[WarmUpVisits - 1])} peak_mb={PeakMegabytes()}");
        probe?.Report($"{game.Title}-x{Visits}");
    }

    static long Revisit(TestApp app, GameKit game)
    {
        app.ExitGame();
        app.EnterGame(game.Title);
        // The log is emptied and garbage collected before the reading, so that neither passes for
        // growth from visit to visit.
        app.Log.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

    /// <summary>
    /// The peak belongs to the whole process and never falls, so a later scene's figure can stem
    /// from an earlier one.
    /// </summary>
    static long PeakMegabytes() => Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);

    /// <summary>
    /// The idle figure is that of <see cref="IdleFrames"/>, counting the drawing too. The frame figures count the untouched
    /// seconds as well, unless <paramref name="onlyPlay"/> keeps to the frames of <paramref name="play"/>.
    /// </summary>
    void Report(TestApp app, string scene, Action play, bool onlyPlay = false)
    {
        samples.Clear();
        var idle = IdleFrames.Measure(app, () => samples.Select(sample => sample.Bytes));
        var played = onlyPlay ? samples.Count : 0;
        play();
        var measured = samples[played..];
        // Of 600 sorted values this takes index 594, the sixth highest. With no frames measured
        // ElementAt throws, so a play that is measured alone must run at least one.
        double P99(IEnumerable<double> values) => values.Order().ElementAt(measured.Count * 99 / 100);
        Console.WriteLine($"scene={scene} frame_p99_ms={P99(measured.Select(sample => sample.Frame)):F1} "
            + $"logic_p99_ms={P99(measured.Select(sample => sample.Logic)):F2} idle_alloc_bytes={idle} peak_mb={PeakMegabytes()}");
        probe?.Report(scene);
    }
}
