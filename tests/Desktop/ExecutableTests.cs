using System.Collections.Concurrent;
using System.Diagnostics;
using Orvix.Dev.Tollip;

namespace Orvix.Tests;

/// <summary>The real program in a real window, under the virtual screen that ./test provides, driven by xdotool.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("orvix-");
    readonly ConcurrentQueue<string> output = [];
    Process? process;
    Process? windowManager;

    public void Dispose()
    {
        foreach (var started in new[] { process, windowManager })
        {
            started?.Kill(entireProcessTree: true);
            started?.WaitForExit();
        }
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(640, 480, false)]
    [InlineData(1600, 900, true)]
    public void Real_clicks_all_arrive_and_real_drags_win_a_question(int width, int height, bool withWindowManager)
    {
        var (tile, card, replay, drags) = FirstQuestion();
        if (withWindowManager) windowManager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true });
        Start();
        Until(() => Logged(Desktop.Window.FirstPictureLine) > 0);
        var window = Xdotool($"search --sync --onlyvisible --pid {process!.Id}").Trim();
        Xdotool($"windowsize --sync {window} {width} {height}");
        string At(Vector2 point) => Vector2.Round(new Camera(new(width, height)).ToWindow(point)) is var pixel
            ? $"mousemove --window {window} {pixel.X} {pixel.Y}" : "";

        Until(() => Logged("userDataFilePath") > 0, () => Xdotool($"{At(tile)} click 1"));
        Until(() => Logged("geziSize") > 0, () => Xdotool($"{At(card)} click 1"));
        // Through a window manager, which sees each press first, presses within one millisecond can be lost.
        Xdotool($"{At(replay)} click --repeat 20 --delay {(withWindowManager ? 50 : 0)} 1");
        Until(() => Logged("geziSize") >= 21);
        foreach (var (from, to) in drags) Xdotool($"{At(from)} mousedown 1 {At((from + to) / 2)} {At(to)} mouseup 1");
        Until(() => Logged("GetTimuResult score 100") > 0);
        Until(() => File.ReadAllText(Path.Combine(data.FullName, "Tollip.data")).Contains("\"sumCoin\":3"));
        Assert.Equal(21, Logged("geziSize"));

        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        Until(() => process.HasExited);
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// The save's own name cannot be written, as a file marked immutable or locked cannot: here a read-only view of the
    /// file stands at its name, in a view of the file system of the program's own, which any user may make. The file,
    /// which cannot be read either, is kept once; the question won is saved beside it, and the next start, held the same
    /// way, plays on from there.
    /// </summary>
    [Fact]
    public void A_question_won_while_the_saves_own_name_cannot_be_written_is_kept_beside_it_for_the_next_start()
    {
        var (tile, card, _, drags) = FirstQuestion();
        var save = Path.Combine(data.FullName, "Tollip.data");
        File.WriteAllText(save, "not json");
        foreach (var start in Enumerable.Range(0, 2))
        {
            output.Clear();
            process = Launch(output, pinned: save);
            Until(() => Logged(Desktop.Window.FirstPictureLine) > 0);
            var window = Xdotool($"search --sync --onlyvisible --pid {process.Id}").Trim();
            Xdotool($"windowsize --sync {window} 1600 900");
            string At(Vector2 point) => Vector2.Round(new Camera(new(1600, 900)).ToWindow(point)) is var pixel
                ? $"mousemove --window {window} {pixel.X} {pixel.Y}" : "";
            // The first start begins a new tree, which it saves at once; the second reads the one saved beside the file.
            Until(() => Logged(start == 0 ? "userDataFilePath" : $"{save} is read from {save}.2") > 0, () => Xdotool($"{At(tile)} click 1"));
            Until(() => Logged("初始化题目") > 0, () => Xdotool($"{At(card)} click 1"));
            if (start == 0)
            {
                foreach (var (from, to) in drags) Xdotool($"{At(from)} mousedown 1 {At((from + to) / 2)} {At(to)} mouseup 1");
                Until(() => File.Exists(save + ".2") && File.ReadAllText(save + ".2").Contains("\"sumCoin\":3"));
                Assert.Single(output, line => line.StartsWith($"Cannot read {save}: ") && line.EndsWith($"A copy is kept as {save}.bad1."));
                Assert.Single(output, line => line.StartsWith($"Cannot write {save}: ") && line.EndsWith($"it is saved as {save}.2."));
            }
            else
            {
                Assert.Contains("初始化题目 level 1 timuIndex 1", output);
                Assert.DoesNotContain(output, line => line.StartsWith("Cannot read") || line.StartsWith("Mended"));
            }
            Process.Start("kill", ["-TERM", $"{process.Id}"]).WaitForExit();
            Until(() => process.HasExited);
            Assert.Equal(0, process.ExitCode);
        }
        Assert.Equal("not json", File.ReadAllText(save));
        Assert.Equal([save, save + ".2", save + ".bad1"], Directory.GetFiles(data.FullName, "Tollip.data*").Order());
    }

    [Fact]
    public void F11_takes_the_window_to_the_whole_screen_and_back()
    {
        windowManager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true });
        Start();
        Until(() => Logged(Desktop.Window.FirstPictureLine) > 0);
        var window = Xdotool($"search --sync --onlyvisible --pid {process!.Id}").Trim();
        string Size() => string.Join(' ', Xdotool($"getwindowgeometry --shell {window}").Split('\n').Where(line => line.StartsWith("WIDTH") || line.StartsWith("HEIGHT")));
        var screen = Xdotool("getdisplaygeometry").Split(' ', StringSplitOptions.TrimEntries);
        var (windowed, whole) = (Size(), $"WIDTH={screen[0]} HEIGHT={screen[1]}");
        Assert.NotEqual(whole, windowed);
        Xdotool($"windowactivate --sync {window} key F11");
        Until(() => Size() == whole);
        Xdotool($"windowactivate --sync {window} key F11");
        Until(() => Size() == windowed);
    }

    /// <summary>
    /// A stop at start, as a parent who started the app from a file manager meets it: in a box, which waits for its OK,
    /// and in one line, in Chinese with the English after it, or the English first where no Chinese font can show it.
    /// </summary>
    [Theory]
    [InlineData("no display", "找不到显示器。", "No display was found.")]
    [InlineData("no Chinese font", "No Chinese font was found.", "没有找到中文字体。")]
    [InlineData("a copy that holds the folder but does not answer", "思维乐园已经打开了", "It is already open on")]
    public void A_stop_at_start_says_why_in_a_box_and_in_one_line_in_both_languages(string stop, string first, string then)
    {
        var noFonts = Path.Combine(data.FullName, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig><cachedir>/nonexistent</cachedir></fontconfig>");
        // As one that is still starting or hangs.
        using var held = stop.StartsWith("a copy")
            ? new FileStream(Path.Combine(data.FullName, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            : null;
        windowManager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true });
        if (stop == "no display") Start("DISPLAY", "");
        else if (stop == "no Chinese font") Start("FONTCONFIG_FILE", noFonts);
        else Start();
        Until(() => Logged("Orvix: ") > 0 || process!.HasExited);
        if (stop != "no display")
        {
            // The line comes first, once the app's own window has gone, and the window manager gives the box the focus.
            // Its title cannot be searched for: the box that SDL draws itself names it in an encoding of its own.
            // A window that has just gone may still be named the active one for a moment, and cannot be activated.
            Until(() => Xdotool("getactivewindow").Trim() is { Length: > 0 } box && Succeeds($"windowactivate --sync {box}") || process!.HasExited);
            Assert.False(process!.HasExited, "The app ended without waiting for the box's OK.");
            Xdotool("key Return");
        }
        Until(() => process!.HasExited);
        process!.WaitForExit();
        Assert.Equal(1, process.ExitCode);
        var line = Assert.Single(output, line => line.StartsWith("Orvix: "));
        Assert.StartsWith($"Orvix: {first}", line);
        Assert.Contains(then, line);
        Assert.DoesNotContain(output, line => line.StartsWith(Desktop.Window.FirstPictureLine));
    }

    [Fact]
    public void A_second_start_on_the_same_folder_brings_the_first_to_the_front_and_runs_nothing_of_its_own()
    {
        Start();
        Until(() => Logged(Desktop.Window.FirstPictureLine) > 0);
        var said = new ConcurrentQueue<string>();
        using var second = Launch(said);
        var ended = second.WaitForExit(Patience);
        if (!ended) second.Kill();
        Assert.True(ended, "The second copy runs on.");
        second.WaitForExit();
        Until(() => Logged(Desktop.Window.ForwardLine) > 0);
        Assert.Equal(0, second.ExitCode);
        Assert.DoesNotContain(said, line => line.StartsWith(Desktop.Window.FirstPictureLine) || line.StartsWith("userDataFilePath"));
        Assert.False(process!.HasExited);
    }

    /// <summary>Run so that the system's owner, too, is held to the files' permissions.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_may_not_be_read_is_set_aside_at_start_and_the_app_runs_on()
    {
        var preferences = Path.Combine(data.FullName, Prefs.FileName);
        File.WriteAllText(preferences, "{}");
        File.SetUnixFileMode(preferences, UnixFileMode.None);
        process = Launch(output, heldToPermissions: true);
        Until(() => Logged(Desktop.Window.FirstPictureLine) > 0);
        var line = Assert.Single(output, line => line.StartsWith($"Cannot use {preferences}: "));
        Assert.EndsWith($"is denied. It is kept as {preferences}.bad1.", line);
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(preferences + ".bad1"));
    }

    /// <summary>Where the first Tollip question is reached and won, as a windowless twin shows; copies its settings here.</summary>
    (Vector2 Tile, Vector2 Card, Vector2 Replay, List<(Vector2 From, Vector2 To)> Drags) FirstQuestion()
    {
        using var twin = TestApp.InMenu();
        File.Copy(twin.DataPath(Prefs.FileName), Path.Combine(data.FullName, Prefs.FileName));
        var tile = twin.Reachable("Tollip")!.WorldPosition;
        twin.EnterGame("Tollip");
        var card = twin.Reachable("level-1")!.WorldPosition;
        twin.PlayLevel(1);
        var replay = twin.Reachable("replay")!.WorldPosition;
        var (corner, cell) = (TollipKit.Cells(twin).Min, TollipKit.CellSize);
        var solution = TollipKit.Look(twin).Solve()!;
        return (tile, card, replay, [.. solution.Select(move => (corner + move.From * cell, corner + (move.From + move.By * 0.8f) * cell))]);
    }

    static string Xdotool(string arguments) => Run(arguments).Said;

    static bool Succeeds(string arguments) => Run(arguments).Status == 0;

    static (string Said, int Status) Run(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complained = tool.StandardError.ReadToEndAsync();
        Assert.True(tool.WaitForExit(Patience), $"xdotool {arguments} hangs.");
        complained.Wait();
        return (tool.StandardOutput.ReadToEnd(), tool.ExitCode);
    }

    /// <summary>From another working directory, and in a locale that writes decimal commas.</summary>
    void Start(string variable = "LANG", string value = "de_DE.UTF-8") => process = Launch(output, variable, value);

    /// <param name="pinned">A file that the program sees as a read-only view of itself, which can be neither replaced nor moved.</param>
    Process Launch(ConcurrentQueue<string> into, string variable = "LANG", string value = "de_DE.UTF-8", bool heldToPermissions = false,
        string? pinned = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Orvix");
        // The system's owner may read any file; without these two powers it may not.
        var asOwner = heldToPermissions && Environment.UserName == "root";
        var start = asOwner ? new ProcessStartInfo("setpriv", ["--bounding-set", "-dac_override,-dac_read_search", program])
            : pinned != null ? new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c",
                "mount --bind -o ro \"$1\" \"$1\" && exec \"$2\"", "sh", pinned, program])
            : new(program);
        var started = Process.Start(new ProcessStartInfo(start.FileName, start.ArgumentList)
        {
            WorkingDirectory = data.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["ORVIX_DATA_DIR"] = data.FullName,
                ["ORVIX_VERBOSE"] = "1",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                [variable] = value,
            },
        })!;
        started.OutputDataReceived += (_, line) => into.Enqueue(line.Data ?? "");
        started.ErrorDataReceived += (_, line) => into.Enqueue(line.Data ?? "");
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return started;
    }

    int Logged(string start) => output.Count(line => line.StartsWith(start));

    void Until(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (clock.Elapsed > Patience)
            {
                Assert.Fail($"The app did not get there. Its last words:\n{string.Join('\n', output.TakeLast(8))}");
            }
            meanwhile?.Invoke();
        }
    }
}
