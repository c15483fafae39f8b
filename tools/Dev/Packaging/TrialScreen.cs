using System.Diagnostics;

namespace Orvix.Dev;

/// <summary>A virtual screen of a trial's own, with a window manager, so that a window closes as a parent closes it.</summary>
sealed class TrialScreen : IDisposable
{
    readonly Process screen;
    readonly Process windowManager;

    public TrialScreen()
    {
        screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        screen.ErrorDataReceived += (_, _) => { };
        screen.BeginErrorReadLine();
        Display = ":" + (screen.StandardOutput.ReadLine() ?? throw new CheckFailedException("The virtual screen did not start."));
        windowManager = Process.Start(new ProcessStartInfo("openbox")
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        windowManager.OutputDataReceived += (_, _) => { };
        windowManager.ErrorDataReceived += (_, _) => { };
        windowManager.BeginOutputReadLine();
        windowManager.BeginErrorReadLine();
    }

    public string Display { get; }

    /// <summary>
    /// Closes the process's window through the window manager, with Alt+F4. Unless told to wait for the window, it
    /// presses nothing where the process shows none, as while it ends.
    /// </summary>
    public void Close(int process, bool slow, bool waitForWindow = true)
    {
        var window = Xdotool($"search {(waitForWindow ? "--sync " : "")}--onlyvisible --pid {process}").Split('\n')[0].Trim();
        if (window.Length == 0) return;
        Xdotool($"windowactivate --sync {window}");
        Thread.Sleep(slow ? 1000 : 200);
        Xdotool("key alt+F4");
    }

    public void Shoot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var import = Process.Start(new ProcessStartInfo("import", ["-window", "root", file]) { Environment = { ["DISPLAY"] = Display } })!;
        import.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var started in new[] { windowManager, screen })
        {
            started.Kill();
            started.WaitForExit();
            started.Dispose();
        }
    }

    string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        CheckFailedException.Unless(tool.WaitForExit(TimeSpan.FromSeconds(60)), $"xdotool {arguments} hangs.");
        return tool.StandardOutput.ReadToEnd();
    }
}
