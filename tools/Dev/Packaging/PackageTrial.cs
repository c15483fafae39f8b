using System.Collections.Concurrent;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary>
/// Starts a release as a parent would: unpacked into an empty folder whose name holds a space and Chinese, with no .NET
/// on the path, a new home of its own and a screen of its own with a window manager. The Linux one starts through the
/// menu entry that its script writes. It waits for the first picture, closes the window as its close button does, and
/// fails on any error that the app said, a non-zero status, or saves that are not where the README says.
/// </summary>
static class PackageTrial
{
    /// <summary>
    /// Only a hang waits it out: an app that ends is seen at once. On a loaded machine the Windows release under Wine has
    /// taken a quarter of a minute to its first picture, and each step can take as long again.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>How long a press of Alt+F4 has to end the app before it is pressed again.</summary>
    static readonly TimeSpan CloseTurn = TimeSpan.FromSeconds(20);

    /// <summary>A parent's folder, as a launcher or Wine must take it: with a space and Chinese in its name.</summary>
    const string ParentsFolder = "思维 乐园";

    public static void Run(string package, bool underWine, string? shots)
    {
        var folder = Directory.CreateTempSubdirectory("orvix-trial-");
        try
        {
            var clock = Stopwatch.StartNew();
            var unpacked = Path.Combine(folder.FullName, ParentsFolder, "Orvix");
            Unpack(package, Path.GetDirectoryName(unpacked)!);
            using var screen = new TrialScreen();
            var home = Directory.CreateDirectory(Path.Combine(folder.FullName, "home")).FullName;
            var start = underWine
                ? Wine(Path.Combine(unpacked, "Orvix.exe"), home, screen.Display)
                : Started(FromMenu(unpacked, home), home, screen.Display);
            if (underWine) MakePrefix(start);
            var said = new ConcurrentQueue<string>();
            using var app = Process.Start(start)!;
            app.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
            app.ErrorDataReceived += (_, line) => said.Enqueue("error: " + line.Data);
            app.BeginOutputReadLine();
            app.BeginErrorReadLine();
            var errors = () => said.Where(line => line.StartsWith("error: ") && line.Length > "error: ".Length).ToList();
            try
            {
                Until("the first picture", () => said.Contains(Window.FirstPictureLine) || app.HasExited || errors().Count > 0, said);
                CheckFailedException.Unless(said.Contains(Window.FirstPictureLine), $"The app ended or failed before its first picture.{Seen(said)}");
                var shown = clock.Elapsed;
                // The first screen's pictures come in over the next moments; the menu or the privacy page should be whole.
                Thread.Sleep(TimeSpan.FromSeconds(underWine ? 8 : 3));
                if (shots != null) screen.Shoot(Path.Combine(shots, Path.GetFileNameWithoutExtension(package) + ".png"));
                var presses = Close(screen, app, underWine, said);
                app.WaitForExit();
                CheckFailedException.Unless(app.ExitCode == 0, $"The app ended with status {app.ExitCode}.{Seen(said)}");
                CheckFailedException.Unless(errors().Count == 0, $"The app said what went wrong.{Seen(said)}");
                var saves = underWine
                    ? Path.Combine(home, "wine", "drive_c", "users", Environment.UserName, "AppData", "Local", "Orvix")
                    : Path.Combine(home, ".local", "share", "Orvix");
                CheckFailedException.Unless(Directory.Exists(saves) && Directory.EnumerateFileSystemEntries(saves).Any(),
                    $"Nothing was saved in {saves}.");
                Console.WriteLine($"{Path.GetFileName(package)}{(underWine ? " under Wine" : " from its menu entry")}: unpacked and showed its "
                    + $"first picture in {shown.TotalSeconds:F1} s, closed cleanly{(presses > 1 ? $" after {presses} presses of Alt+F4" : "")}, "
                    + $"saves in {Path.GetRelativePath(home, saves)}");
            }
            finally
            {
                if (!app.HasExited) app.Kill(entireProcessTree: true);
                if (underWine) EndWine(home);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Closes the window with Alt+F4 until the app ends, and returns how many presses it took. On a loaded machine a
    /// press can come before the window manager has given the window the focus, and then closes nothing.
    /// </summary>
    static int Close(TrialScreen screen, Process app, bool underWine, ConcurrentQueue<string> said)
    {
        var clock = Stopwatch.StartNew();
        for (var presses = 1; ; presses++)
        {
            screen.Close(app.Id, underWine, waitForWindow: presses == 1);
            if (app.WaitForExit(CloseTurn)) return presses;
            CheckFailedException.Unless(clock.Elapsed < Patience,
                $"Waited {clock.Elapsed.TotalSeconds:F0} s for the app to end after Alt+F4, pressed up to {presses} times while its window showed, in vain.{Seen(said)}");
        }
    }

    /// <summary>
    /// Adds the unpacked release to the menu of a new account, whose menu folder does not exist yet, as the README says,
    /// and returns the program that the entry starts, as a launcher reads it.
    /// </summary>
    static string FromMenu(string unpacked, string home)
    {
        var start = new ProcessStartInfo("sh", [Path.Combine(unpacked, MenuEntry.Script)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = home },
        };
        start.Environment.Remove("XDG_DATA_HOME");
        using var script = Process.Start(start)!;
        var complained = script.StandardError.ReadToEndAsync();
        var said = script.StandardOutput.ReadToEnd();
        script.WaitForExit();
        CheckFailedException.Unless(script.ExitCode == 0, $"The menu's script failed with status {script.ExitCode}:\n{said}{complained.Result}");
        var entry = File.ReadAllText(Path.Combine(home, ".local", "share", "applications", "Orvix.desktop"));
        var program = MenuEntry.Program(entry);
        CheckFailedException.Unless(program == Path.Combine(unpacked, "Orvix"), $"The menu entry starts {program}, not the unpacked program.");
        CheckFailedException.Unless(File.Exists(MenuEntry.Value(entry, "Icon")), $"The menu entry's icon is missing: {MenuEntry.Value(entry, "Icon")}");
        return program;
    }

    /// <summary>
    /// From the start to the first picture, as the benchmark measures it, of the unpacked Linux release and of the
    /// program that ./run builds, on one screen: the medians of three starts of each, taken in turns so that a change
    /// in the machine's load falls on both.
    /// </summary>
    public static (long Package, long Built) StartMilliseconds(string package, string built)
    {
        var folder = Directory.CreateTempSubdirectory("orvix-trial-");
        try
        {
            Unpack(package, folder.FullName);
            using var screen = new TrialScreen();
            var unpacked = Path.Combine(folder.FullName, "Orvix", "Orvix");
            var turns = Enumerable.Range(0, 3).Select(_ => (Package: Bench.StartOnce(unpacked, screen.Display), Built: Bench.StartOnce(built, screen.Display)))
                .ToList();
            return (turns.Select(turn => turn.Package).Order().ElementAt(1), turns.Select(turn => turn.Built).Order().ElementAt(1));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Unpack(string package, string folder)
    {
        Directory.CreateDirectory(folder);
        if (package.EndsWith(".zip"))
        {
            ZipFile.ExtractToDirectory(package, folder);
            return;
        }
        using var file = File.OpenRead(package);
        using var unpacked = new GZipStream(file, CompressionMode.Decompress);
        TarFile.ExtractToDirectory(unpacked, folder, overwriteFiles: false);
    }

    /// <summary>
    /// An environment as a desktop session gives it: no .NET, the trial's home and a runtime folder of its own, a UTF-8
    /// locale, and no data folder given.
    /// </summary>
    static ProcessStartInfo Started(string program, string home, string display)
    {
        var runtime = Path.Combine(home, "runtime");
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var start = new ProcessStartInfo(program) { WorkingDirectory = home, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Clear();
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Where(folder => folder.Length > 0 && !File.Exists(Path.Combine(folder, "dotnet")));
        start.Environment["PATH"] = string.Join(':', path);
        start.Environment["HOME"] = home;
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        // Without a UTF-8 locale, Wine cannot open a program whose path holds Chinese.
        start.Environment["LANG"] = "C.UTF-8";
        start.Environment["ORVIX_VERBOSE"] = "1";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>
    /// Debian's Wine runs the Windows release once the runtime's write-xor-execute is off, which its memory mapping
    /// does not support.
    /// </summary>
    static ProcessStartInfo Wine(string program, string home, string display)
    {
        var start = Started(WineProgram("wine64"), home, display);
        start.ArgumentList.Add(program);
        start.Environment["WINEPREFIX"] = Path.Combine(home, "wine");
        start.Environment["WINEDEBUG"] = "-all";
        // A crash ends the app rather than waiting in Wine's debugger.
        start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>
    /// Makes the prefix ahead, so that its making neither races the app's start nor mixes with its log, and without the
    /// offers to install Wine's own .NET and browser.
    /// </summary>
    static void MakePrefix(ProcessStartInfo app)
    {
        var start = new ProcessStartInfo(app.FileName, ["wineboot", "-i"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in app.Environment) start.Environment[name] = value;
        start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using var boot = Process.Start(start)!;
        var said = boot.StandardError.ReadToEndAsync();
        boot.StandardOutput.ReadToEnd();
        boot.WaitForExit();
        CheckFailedException.Unless(boot.ExitCode == 0, $"Wine could not make its prefix:\n{said.Result}");
        var wait = new ProcessStartInfo(WineProgram("wineserver"), ["-w"]) { Environment = { ["WINEPREFIX"] = app.Environment["WINEPREFIX"] } };
        using var server = Process.Start(wait)!;
        server.WaitForExit();
    }

    static string WineProgram(string name) =>
        new[] { "/usr/lib/wine", "/usr/bin", "/usr/local/bin" }.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists)
        ?? throw new CheckFailedException($"{name} is missing: install Debian's wine64.");

    /// <summary>Ends the Wine server of the trial's own prefix.</summary>
    static void EndWine(string home)
    {
        var start = new ProcessStartInfo(WineProgram("wineserver"), ["-k"]) { Environment = { ["WINEPREFIX"] = Path.Combine(home, "wine") } };
        using var server = Process.Start(start)!;
        server.WaitForExit();
    }

    static void Until(string what, Func<bool> condition, IEnumerable<string> said)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            CheckFailedException.Unless(clock.Elapsed < Patience, $"Waited {clock.Elapsed.TotalSeconds:F0} s for {what}, in vain.{Seen(said)}");
        }
    }

    /// <summary>The app's last lines, its errors marked, and the machine's load, which a slow step may be owed to.</summary>
    static string Seen(IEnumerable<string> said)
    {
        var load = File.Exists("/proc/loadavg") ? $" The machine's load: {File.ReadAllText("/proc/loadavg").Trim()}." : "";
        var lines = said.TakeLast(15).ToList();
        return lines.Count == 0 ? $" The app said nothing.{load}" : $"{load} The app's last lines:\n{string.Join('\n', lines)}";
    }
}
