using System.Diagnostics;
using Orvix.Dev;

namespace Orvix.Tests;

/// <summary>The release's script that puts the app into the desktop's menu, run as a parent runs it on a new account.</summary>
public sealed class MenuScriptTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvix-menu-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Whatever the folder is called, the entry starts the program in it, as a launcher reads the entry.</summary>
    [Theory]
    [InlineData("Orvix", null)]
    [InlineData("思维 乐园", null)]
    [InlineData("a \"quoted\" $HOME `date` back\\slash & | ; * ' ~ #", null)]
    [InlineData("思维 乐园", "data home")]
    public void The_entry_starts_the_program_of_the_folder_that_the_script_lies_in(string parent, string? dataHome)
    {
        var (unpacked, home) = Unpacked(parent);
        var (status, said) = RunScript(unpacked, home, dataHome == null ? null : Path.Combine(folder.FullName, dataHome));
        Assert.True(status == 0, said);
        var menu = dataHome == null ? Path.Combine(home, ".local", "share") : Path.Combine(folder.FullName, dataHome);
        var entry = File.ReadAllText(Path.Combine(menu, "applications", "Orvix.desktop"));
        Assert.Equal(Path.Combine(unpacked, "Orvix"), MenuEntry.Program(entry));
        Assert.Equal(Path.Combine(unpacked, "Orvix.png"), MenuEntry.Value(entry, "Icon"));
        Assert.Equal("Orvix", MenuEntry.Value(entry, "StartupWMClass"));
    }

    /// <summary>Some launchers cannot find a program whose path holds a %, so the script says so rather than write it.</summary>
    [Fact]
    public void A_folder_that_no_launcher_can_open_is_named_and_nothing_is_written()
    {
        var (unpacked, home) = Unpacked("100% 乐园");
        var (status, said) = RunScript(unpacked, home, null);
        Assert.Equal(1, status);
        Assert.Contains("rename the folder", said);
        Assert.False(Directory.Exists(Path.Combine(home, ".local")));
    }

    /// <summary>An unquoted space, as the entry once had, splits the path: the launcher starts a program that is not there.</summary>
    [Theory]
    [InlineData("Exec=/a b/Orvix", "/a")]
    [InlineData("Exec=\"/a b/Orvix\" %U", "/a b/Orvix")]
    [InlineData("Exec=\"/a\\\\\"b\\\\$c\\\\\\\\d/Orvix\"", "/a\"b$c\\d/Orvix")]
    public void The_reader_reads_the_program_as_a_launcher_does(string line, string program) =>
        Assert.Equal(program, MenuEntry.Program($"[Desktop Entry]\n{line}\n"));

    [Theory]
    [InlineData("Exec=/a$b/Orvix", "needs quotes")]
    [InlineData("Exec=\"/a\\b/Orvix\"", "unknown escape")]
    [InlineData("Exec=\"/a\\\\b/Orvix\"", "stray backslash")]
    [InlineData("Exec=\"/a b/Orvix", "open quote")]
    [InlineData("Exec=\"/a%%b/Orvix\"", "holds a %")]
    public void A_line_that_a_launcher_would_read_otherwise_fails_the_reader(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<CheckFailedException>(() => MenuEntry.Program($"[Desktop Entry]\n{line}\n")).Message);

    (string Unpacked, string Home) Unpacked(string parent)
    {
        var unpacked = Directory.CreateDirectory(Path.Combine(folder.FullName, parent, "Orvix")).FullName;
        File.Copy(MenuEntry.ScriptSource, Path.Combine(unpacked, MenuEntry.Script));
        return (unpacked, Directory.CreateDirectory(Path.Combine(folder.FullName, "home")).FullName);
    }

    static (int Status, string Said) RunScript(string unpacked, string home, string? dataHome)
    {
        var start = new ProcessStartInfo("sh", [Path.Combine(unpacked, MenuEntry.Script)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = home },
        };
        if (dataHome == null) start.Environment.Remove("XDG_DATA_HOME");
        else start.Environment["XDG_DATA_HOME"] = dataHome;
        using var script = Process.Start(start)!;
        var complained = script.StandardError.ReadToEndAsync();
        var said = script.StandardOutput.ReadToEnd();
        script.WaitForExit();
        return (script.ExitCode, said + complained.Result);
    }
}
