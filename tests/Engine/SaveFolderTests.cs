using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvix.Games.Tollip;

namespace Orvix.Tests;

/// <summary>Saves in a data folder that holds leftovers, obstacles, or a second writer.</summary>
public sealed class SaveFolderTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Leftover_temporary_files_never_block_a_save_and_are_removed_at_start()
    {
        app.Restart(() =>
        {
            // One that cannot be written, one that a cut-short write of this scheme left, one of an older scheme.
            Directory.CreateDirectory(app.DataPath("preferences.json.tmp"));
            File.WriteAllText(app.DataPath("preferences.json.4242-0badc0de.tmp"), "{\"half");
            File.WriteAllText(app.DataPath("Tollip.data.tmp"), "");
        });
        Assert.Equal(["preferences.json.tmp"], Leftovers());
        Prefs.SetString("key", "值");
        app.Restart();
        Assert.Equal("值", Prefs.GetString("key"));
        Assert.Equal(["preferences.json.tmp"], Leftovers());
    }

    /// <summary>
    /// A folder, or anything but a regular file of a save's size (a socket, a named pipe, which would hold the app at
    /// its opening, a link to a device that never ends, a file far larger than any save), stands where a save should be;
    /// it is set aside whole, unread, with one line, and the next save is written in its place.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "folder", "it is a folder.")]
    [InlineData("Tollip.data", "folder", "it is a folder.")]
    [InlineData("preferences.json", "socket", "it is a socket.")]
    [InlineData("Tollip.data", "socket", "it is a socket.")]
    [InlineData("Tollip.data", "pipe", "it is a named pipe.")]
    [InlineData("Tollip.data", "endless", "it is a device.")]
    [InlineData("Tollip.data", "huge", "It holds more than 16 MB, which no save does.")]
    public void Something_at_a_saves_path_that_is_not_a_readable_file_is_set_aside_and_play_goes_on(string name, string what, string why)
    {
        var path = app.DataPath(name);
        app.ExpectError(what == "huge" ? "Cannot read" : "Cannot use");
        using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, 0);
        app.Restart(() =>
        {
            File.Delete(path);
            switch (what)
            {
                case "socket": socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path)); break;
                case "pipe": Assert.Equal(0, Run("mkfifo", path)); break;
                case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
                case "huge": File.WriteAllText(path, $"{{\"pad\":\"{new string(' ', SafeFile.MostBytes)}\"}}"); break;
                default: File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), "kept"); break;
            }
        });
        Exception? fault = null;
        var playing = new Thread(() =>
        {
            try
            {
                Play(name);
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        })
        { IsBackground = true };
        playing.Start();
        try
        {
            Assert.True(playing.Join(TimeSpan.FromSeconds(30)), "Reading the save does not end.");
        }
        finally
        {
            // A reader held at a pipe's opening is let go by a writer, each time it opens it.
            if (playing.IsAlive && what == "pipe") Run("timeout", "10", "sh", "-c", ": > \"$1\"; while :; do : > \"$1\"; done", "sh", path);
            playing.Join(TimeSpan.FromSeconds(10));
        }
        Assert.Null(fault);
        var line = Assert.Single(app.Errors);
        Assert.Contains($"{path}: {why} It is kept as {path}.bad1.", line);
        Assert.DoesNotContain("..", line);
        if (what == "folder") Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".bad1", "inside.txt")));
        else Assert.True(File.Exists(path + ".bad1"));
        app.Restart();
        Assert.Equal(6, Play(name));
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// A folder that cannot be moved (marked immutable, which only the system's owner can do here) stays; the save takes
    /// the next name for the run, and the next start reads that again, after the same one line.
    /// </summary>
    [Fact]
    public void A_folder_that_cannot_be_moved_is_reported_and_the_game_saves_under_a_new_name()
    {
        var path = app.DataPath("Tollip.data");
        app.ExpectError("Cannot use");
        Directory.CreateDirectory(path);
        if (!Immutable(path, true)) return;
        try
        {
            Assert.Equal(3, Play("Tollip.data"));
            Assert.Contains($"{path}: it is a folder. Nor can it be set aside", Assert.Single(app.Errors));
            Assert.Contains($"saved as {path}.2", app.Errors[0]);
            app.Restart();
            Assert.Equal(6, Play("Tollip.data"));
            Assert.Equal(2, app.Errors.Count);
            Assert.Equal(6, (int)JsonNode.Parse(File.ReadAllText(path + ".2"))!["userLevelDatas"]![0]!["sumCoin"]!);
        }
        finally
        {
            Immutable(path, false);
        }
    }

    /// <summary>
    /// A save whose own name cannot be written (here a file made read-only where it stands, as a file marked immutable or
    /// locked, or held open by another program, cannot be written) is written as "name.2", with one line; the next start
    /// reads the newer of the two, and once the own name can be written again the save returns to it. A file there that
    /// cannot be read either is kept once as "name.bad1", not again at each start. Each run is a process of its own in a
    /// view of the file system in which the save's name is read-only, which any user may make.
    /// </summary>
    [Fact]
    public void A_save_whose_own_name_cannot_be_written_is_written_beside_it_and_the_newer_is_read_at_the_next_start()
    {
        var path = app.DataPath("Tollip.data");
        File.WriteAllText(path, "{\"won\":1}");
        var (read, said) = Save(path, "{\"won\":2}", pinned: true);
        Assert.Equal("won=1", read);
        Assert.StartsWith($"Cannot write {path}: ", Assert.Single(said));
        Assert.EndsWith($". Until it can be, it is saved as {path}.2.", said[0]);
        Assert.Equal(("{\"won\":1}", "{\"won\":2}"), (File.ReadAllText(path), File.ReadAllText(path + ".2")));
        Assert.Equal(("won=2", 1), (Save(path, "{\"won\":3}", pinned: true) is var (again, lines) ? (again, lines.Count) : default));
        Assert.Equal(("won=3", 0), (Save(path, "{\"won\":4}", pinned: false) is var (freed, none) ? (freed, none.Count) : default));
        Assert.Equal("{\"won\":4}", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".2"));

        File.WriteAllText(path, "not json");
        foreach (var start in Enumerable.Range(0, 3))
        {
            // The second start reads the stand-in, which is newer; without it, the third reads the unreadable file again.
            if (start == 2) File.Delete(path + ".2");
            (read, said) = Save(path, "{\"won\":5}", pinned: true);
            Assert.Equal(start == 1 ? "won=5" : "nothing", read);
            if (start != 1) Assert.Contains($"Cannot read {path}: ", said[0]);
            if (start != 1) Assert.Matches($"Nor can it be set aside: .*[^.]\\. A copy is kept as {Regex.Escape(path)}\\.bad1\\.$", said[0]);
            Assert.Equal([path, path + ".2", path + ".bad1"], Directory.GetFiles(app.DataPath(""), "Tollip.data*").Order());
            Assert.Equal("not json", File.ReadAllText(path + ".bad1"));
        }
    }

    /// <summary>Two processes of this test's own write one save as fast as they can; a reader only ever finds one whole.</summary>
    [Fact]
    public void Two_writers_on_one_folder_never_leave_a_save_empty_or_unreadable()
    {
        var path = app.DataPath("Tollip.data");
        var writers = new[] { "a", "b" }.Select(tag => Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Orvix.Dev"), ["writer", path, tag, "300"])
            {
                RedirectStandardError = true,
            })!).ToList();
        var (reads, clock) = (0, Stopwatch.StartNew());
        try
        {
            while (!writers.TrueForAll(writer => writer.HasExited) && clock.Elapsed < TimeSpan.FromSeconds(90))
            {
                if (!File.Exists(path)) continue;
                var save = JsonNode.Parse(File.ReadAllText(path))!;
                Assert.Equal(100_000, ((string)save["pad"]!).Length);
                Assert.Contains((string)save["tag"]!, (string[])["a", "b"]);
                reads++;
            }
        }
        finally
        {
            writers.Where(writer => !writer.HasExited).ToList().ForEach(writer => writer.Kill());
        }
        foreach (var writer in writers)
        {
            writer.WaitForExit();
            Assert.True(writer.ExitCode == 0, writer.StandardError.ReadToEnd());
        }
        Assert.True(reads > 10, $"Only {reads} reads.");
        Assert.Equal(299, (int)JsonNode.Parse(File.ReadAllText(path))!["turn"]!);
        Assert.Empty(Directory.GetFiles(app.DataPath(""), "*.tmp"));
    }

    /// <summary>What the system is asked to do for one save, as the system itself records it.</summary>
    [Fact]
    public void A_save_is_flushed_then_renamed_over_the_old_one_and_then_its_folder_is_flushed()
    {
        var (folder, path, trace) = (app.DataPath(""), app.DataPath("Tollip.data"), app.DataPath("calls.txt"));
        using (var traced = Process.Start("strace", ["-f", "-qq", "-e", "trace=openat,fsync,rename,renameat,renameat2", "-o", trace,
                   Path.Combine(AppContext.BaseDirectory, "Orvix.Dev"), "writer", path, "a", "1"]))
        {
            traced.WaitForExit();
            Assert.Equal(0, traced.ExitCode);
        }
        var calls = File.ReadAllLines(trace).Select(line => line[(line.IndexOf(' ') + 1)..].Trim()).ToList();
        var opened = calls.FindIndex(call => call.StartsWith($"openat(AT_FDCWD, \"{path}.") && call.Contains(".tmp\", O_WRONLY"));
        Assert.True(opened >= 0, "The temporary file is never opened.");
        var temporary = calls[opened].Split('"')[1];
        var file = calls[opened].Split("= ")[^1];
        var renamed = calls.FindIndex(call => call.StartsWith("rename") && call.Contains($"\"{temporary}\"") && call.Contains($"\"{path}\")"));
        var folderOpened = calls.FindIndex(renamed, call => call.StartsWith($"openat(AT_FDCWD, \"{folder.TrimEnd('/')}\", O_RDONLY)"));
        Assert.True(renamed > opened && folderOpened > renamed, string.Join('\n', calls[opened..]));
        Assert.Contains($"fsync({file})", calls[opened..renamed].Select(call => call.Split(' ')[0]));
        Assert.Contains($"fsync({calls[folderOpened].Split("= ")[^1]})", calls[folderOpened..].Select(call => call.Split(' ')[0]));
    }

    /// <summary>
    /// Reads and writes a save as the app does, in a process of its own; pinned, the save's own name is a read-only view
    /// of itself there, which can be neither replaced nor moved. Returns what was read and the lines logged.
    /// </summary>
    static (string Read, List<string> Said) Save(string path, string text, bool pinned)
    {
        var dev = Path.Combine(AppContext.BaseDirectory, "Orvix.Dev");
        var start = pinned
            ? new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c",
                "mount --bind -o ro \"$1\" \"$1\" && exec \"$2\" save \"$1\" \"$3\"", "sh", path, dev, text])
            : new ProcessStartInfo(dev, ["save", path, text]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var saving = Process.Start(start)!;
        var (read, said) = (saving.StandardOutput.ReadToEndAsync(), saving.StandardError.ReadToEndAsync());
        saving.WaitForExit();
        Assert.True(saving.ExitCode == 0, said.Result);
        return (read.Result.Trim(), [.. said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
    }

    static int Run(string program, params string[] arguments)
    {
        using var running = Process.Start(program, arguments);
        running.WaitForExit();
        return running.ExitCode;
    }

    string[] Leftovers() => [.. Directory.GetFileSystemEntries(app.DataPath(""), "*.tmp").Select(Path.GetFileName).Order()!];

    /// <summary>Reads the save as the app does, and wins a question (3 stars) or sets a preference; returns the stars of level 1.</summary>
    static int Play(string name)
    {
        if (name == Prefs.FileName)
        {
            Prefs.SetString("key", Prefs.GetString("key") + "x");
            return Prefs.GetString("key").Length * 3;
        }
        var model = new TollipModel(new GameModel { gameId = 9, gameName = "猫", gameResourceName = "Tollip" });
        var controller = new GameController();
        controller.InitModel(model);
        var open = model.ReadUserLevelData().Level<TollipUserLevelData>(1).unlockTimuCount - 1;
        Assert.NotNull(model.InitTimuData(1, open));
        controller.GetTimuResult(model, 1, open, 100);
        return model.GetSumCoin(1);
    }

    /// <summary>Marks a file or folder as one that cannot be changed, moved or deleted, where the system allows that.</summary>
    static bool Immutable(string path, bool immutable)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [immutable ? "+i" : "-i", path]) { RedirectStandardError = true });
        chattr?.WaitForExit();
        return chattr?.ExitCode == 0;
    }
}
