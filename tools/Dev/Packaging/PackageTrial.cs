using System.Collections.Concurrent;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary>
/// Starts a release as a parent would: unpacked into an empty folder, with no .NET on the path, a home of its own and a
/// screen of its own with a window manager. It waits for the first picture, closes the window as its close button does,
/// and fails on any error that the app said, a non-zero status, or saves that are not where the README says.
/// </summary>
static class PackageTrial
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static void Run(string package, bool underWine, string? shots)
    {
        var folder = Directory.CreateTempSubdirectory("orvix-trial-");
        try
        {
            var clock = Stopwatch.StartNew();
            Unpack(package, folder.FullName);
            using var screen = new TrialScreen();
            var home = Directory.CreateDirectory(Path.Combine(folder.FullName, "home")).FullName;
            var start = underWine
                ? Wine(Path.Combine(folder.FullName, "Orvix", "Orvix.exe"), home, screen.Display)
                : Started(Path.Combine(folder.FullName, "Orvix", "Orvix"), home, screen.Display);
            if (underWine) MakePrefix(start);
            var (output, errors) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
            using var app = Process.Start(start)!;
            app.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
            app.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
            app.BeginOutputReadLine();
            app.BeginErrorReadLine();
            try
            {
                Until(() => output.Contains(Window.FirstPictureLine) || app.HasExited || errors.Any(line => line.StartsWith("Unhandled")), errors);
                CheckFailedException.Unless(output.Contains(Window.FirstPictureLine), $"The app ended at start:\n{string.Join('\n', errors)}");
                var shown = clock.Elapsed;
                // The first screen's pictures come in over the next moments; the menu or the privacy page should be whole.
                Thread.Sleep(TimeSpan.FromSeconds(underWine ? 8 : 3));
                if (shots != null) screen.Shoot(Path.Combine(shots, Path.GetFileNameWithoutExtension(package) + ".png"));
                screen.Close(app.Id, underWine);
                Until(() => app.HasExited, errors);
                app.WaitForExit();
                CheckFailedException.Unless(app.ExitCode == 0, $"The app ended with status {app.ExitCode}:\n{string.Join('\n', errors)}");
                CheckFailedException.Unless(errors.All(string.IsNullOrWhiteSpace), $"The app said what went wrong:\n{string.Join('\n', errors)}");
                var saves = underWine
                    ? Path.Combine(home, "wine", "drive_c", "users", Environment.UserName, "AppData", "Local", "Orvix")
                    : Path.Combine(home, ".local", "share", "Orvix");
                CheckFailedException.Unless(Directory.Exists(saves) && Directory.EnumerateFileSystemEntries(saves).Any(),
                    $"Nothing was saved in {saves}.");
                Console.WriteLine($"{Path.GetFileName(package)}{(underWine ? " under Wine" : "")}: unpacked and showed its first picture in "
                    + $"{shown.TotalSeconds:F1} s, closed cleanly, saves in {Path.GetRelativePath(home, saves)}");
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
    /// An environment as a desktop session gives it: no .NET, the trial's home and a runtime folder of its own, and no
    /// data folder given.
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

    static void Until(Func<bool> condition, IEnumerable<string> errors)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            CheckFailedException.Unless(clock.Elapsed < Patience, $"The app did not get there. It said:\n{string.Join('\n', errors.TakeLast(10))}");
        }
    }
}
