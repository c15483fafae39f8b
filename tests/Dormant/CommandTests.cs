/*
 * Tests CmdHelper with real processes and, for Windows, with start information that is built but
 * not run. A script is started with its arguments and observed through the file it writes, while a
 * command line goes through the shell and its output comes back line by line through
 * OnDataReceivedHandler. That handler is static and would outlive the test, so Dispose clears it.
 */
using Orvix.Dormant;

namespace Orvix.Tests;

/// <summary>Real scripts and commands, started as a desktop build would start them.</summary>
public sealed class CommandTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly string folder = Directory.CreateTempSubdirectory("orvix-commands-").FullName;

    public void Dispose()
    {
        CmdHelper.OnDataReceivedHandler = null;
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_script_gets_its_arguments_unread_by_any_shell_in_its_own_folder()
    {
        var script = Path.Combine(folder, "record.sh");
        var record = Path.Combine(folder, "record.txt");
        // The script writes to a .part file and renames it as its last step, so once the record
        // exists it is complete. Its first line is the working folder, followed by one bracketed
        // line per argument.
        File.WriteAllText(script, $"#!/bin/sh\npwd > '{record}.part'\nfor a in \"$@\"; do echo \"[$a]\" >> '{record}.part'; done\nmv '{record}.part' '{record}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Double quotes group words and are removed; everything else must arrive literally. A
        // shell reading this line would expand $HOME and create the file "pwned".
        CmdHelper.Execute(script, "one \"two words\" $HOME;touch${IFS}pwned `id` &");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(record) && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
        Assert.Equal([folder, "[one]", "[two words]", "[$HOME;touch${IFS}pwned]", "[`id`]", "[&]"], File.ReadAllLines(record));
        Assert.False(File.Exists(Path.Combine(folder, "pwned")));
    }

    [Fact]
    public void A_script_that_cannot_start_is_logged()
    {
        var script = Path.Combine(folder, "plain.sh");
        // The execute permission is left unset, unlike in the test above, and that keeps the
        // script from starting.
        File.WriteAllText(script, "#!/bin/sh\necho hi\n");
        app.ExpectError("执行失败 错误原因:");
        CmdHelper.Execute(script, "");
        Assert.Contains(app.Errors, line => line.StartsWith("执行失败 错误原因:"));
    }

    [Fact]
    public void A_command_that_prints_much_on_both_streams_delivers_every_line_on_the_callers_thread()
    {
        var lines = new List<string>();
        var thread = Environment.CurrentManagedThreadId;
        CmdHelper.OnDataReceivedHandler = line =>
        {
            // Delivery on the calling thread is also why the plain list needs no lock.
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            lines.Add(line);
        };
        // Each stream gets far more than a pipe holds, so reading them in turn would hang. The
        // outer spaces and trailing ampersands must be trimmed, or the shell would reject the
        // line.
        CmdHelper.Execute("  i=0; while [ $i -lt 20000 ]; do echo out$i; echo err$i >&2; i=$((i+1)); done &&& ");
        // Counted right after the call, so Execute may return only when the last line has been
        // delivered.
        Assert.Equal(40000, lines.Count);
        Assert.Equal(20000, lines.Count(line => line.StartsWith("err")));
        Assert.Contains("out19999", lines);
    }

    // The Windows branch cannot run here; how it builds and refuses its arguments can be checked all the same.
    [Theory]
    [InlineData("a & calc")]
    [InlineData("a | b")]
    [InlineData("x > y")]
    [InlineData("%PATH%")]
    [InlineData("!var!")]
    [InlineData("^")]
    [InlineData("a\nb")]
    public void On_windows_arguments_that_the_interpreter_would_obey_are_refused(string args) =>
        Assert.Throws<ArgumentException>(() => CmdHelper.ScriptStart(Path.Combine(folder, "job.bat"), args, windows: true));

    [Fact]
    public void On_windows_the_interpreter_is_named_by_its_full_path()
    {
        var script = CmdHelper.ScriptStart(Path.Combine(folder, "job.bat"), "one \"two words\"", windows: true);
        Assert.Matches(@"^[A-Za-z]:\\.*\\cmd\.exe$", script.FileName);
        Assert.Equal(["/c", Path.Combine(folder, "job.bat"), "one", "two words"], script.ArgumentList);
        var command = CmdHelper.CommandStart(" dir && ", windows: true);
        // The ampersands at the end of the input are gone before &exit is appended; left in, they
        // would break the command line.
        Assert.Equal(["/c", "chcp 437&&dir &exit"], command.ArgumentList);
        Assert.Equal(["-c", "echo hi"], CmdHelper.CommandStart(" echo hi&&", windows: false).ArgumentList);
        Assert.Equal("/bin/sh", CmdHelper.CommandStart("x", windows: false).FileName);
    }
}
