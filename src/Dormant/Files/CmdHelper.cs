using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvix.Dormant;

/// <summary>
/// Runs desktop commands: a script file with arguments, which returns at once, and a shell command, whose output and
/// error lines reach <see cref="OnDataReceivedHandler"/> on the caller's thread while it waits for the end. Shells are
/// named by their absolute paths, never looked up in the working folder.
/// </summary>
public static class CmdHelper
{
    const string PosixShell = "/bin/sh";

    /// <summary>Characters that the Windows command interpreter, which runs every batch file, would read as syntax.</summary>
    static readonly char[] InterpreterSyntax = ['&', '|', '<', '>', '^', '%', '!', '\r', '\n'];

    public static Action<string>? OnDataReceivedHandler { get; set; }

    /// <summary>Starts a script in its own folder. Off Windows it runs by its interpreter line, and needs its execute bit.</summary>
    public static void Execute(string batPath, string args)
    {
        try
        {
            using var process = Process.Start(ScriptStart(batPath, args, OperatingSystem.IsWindows()));
        }
        catch (Exception fault) when (fault is InvalidOperationException or System.ComponentModel.Win32Exception or ArgumentException or IOException)
        {
            EngineLog.Error("执行失败 错误原因:" + fault.Message);
        }
    }

    /// <summary>Runs a command in the system's shell and waits for it; every line it prints is handed on.</summary>
    public static void Execute(string command)
    {
        var lines = new BlockingCollection<string>();
        using var process = new Process { StartInfo = CommandStart(command, OperatingSystem.IsWindows()) };
        process.OutputDataReceived += (_, line) => { if (line.Data != null) lines.Add(line.Data); };
        process.ErrorDataReceived += (_, line) => { if (line.Data != null) lines.Add(line.Data); };
        try
        {
            process.Start();
        }
        catch (Exception fault) when (fault is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            EngineLog.Error("执行失败 错误原因:" + fault.Message);
            return;
        }
        // Both streams are read at once, or a command that fills one of them would wait for ever.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (!process.WaitForExit(10)) Deliver(lines);
        process.WaitForExit();
        Deliver(lines);
    }

    /// <summary>How a script is started. On Windows, arguments that its interpreter would run as commands are refused.</summary>
    public static ProcessStartInfo ScriptStart(string batPath, string args, bool windows)
    {
        var script = Path.GetFullPath(batPath);
        ProcessStartInfo start;
        if (windows)
        {
            if (args.IndexOfAny(InterpreterSyntax) >= 0)
            {
                throw new ArgumentException($"The arguments hold a character that the command interpreter would obey: {args}");
            }
            start = new ProcessStartInfo(WindowsShell()) { ArgumentList = { "/c", script } };
        }
        else start = new ProcessStartInfo(script);
        foreach (var argument in SplitArguments(args)) start.ArgumentList.Add(argument);
        start.WorkingDirectory = Path.GetDirectoryName(script)!;
        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        return start;
    }

    public static ProcessStartInfo CommandStart(string command, bool windows)
    {
        var trimmed = command.Trim().TrimEnd('&');
        var start = windows
            ? new ProcessStartInfo(WindowsShell()) { ArgumentList = { "/c", "chcp 437&&" + trimmed + "&exit" } }
            : new ProcessStartInfo(PosixShell) { ArgumentList = { "-c", trimmed } };
        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        return start;
    }

    /// <summary>Splits at white space; double quotes hold white space together and are dropped.</summary>
    public static List<string> SplitArguments(string args)
    {
        var arguments = new List<string>();
        var current = new System.Text.StringBuilder();
        var (quoted, started) = (false, false);
        foreach (var character in args)
        {
            if (character == '"')
            {
                (quoted, started) = (!quoted, true);
            }
            else if (char.IsWhiteSpace(character) && !quoted)
            {
                if (started) arguments.Add(current.ToString());
                (current, started) = (new(), false);
            }
            else
            {
                current.Append(character);
                started = true;
            }
        }
        if (started) arguments.Add(current.ToString());
        return arguments;
    }

    static string WindowsShell() =>
        (Environment.SystemDirectory is { Length: > 0 } system ? system : @"C:\Windows\System32").TrimEnd('\\') + @"\cmd.exe";

    static void Deliver(BlockingCollection<string> lines)
    {
        while (lines.TryTake(out var line)) OnDataReceivedHandler?.Invoke(line);
    }
}
