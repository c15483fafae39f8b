using System.Diagnostics;
using System.Text.Json.Nodes;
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
    /// A folder, or a file that cannot be opened for reading (here a socket), stands where a save should be; it is set
    /// aside whole, and the next save is written in its place.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "folder")]
    [InlineData("Tollip.data", "folder")]
    [InlineData("preferences.json", "socket")]
    [InlineData("Tollip.data", "socket")]
    public void Something_at_a_saves_path_that_is_not_a_readable_file_is_set_aside_and_play_goes_on(string name, string what)
    {
        var path = app.DataPath(name);
        app.ExpectError("Cannot use");
        using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, 0);
        app.Restart(() =>
        {
            File.Delete(path);
            if (what == "socket") socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
            else File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), "kept");
        });
        Play(name);
        var line = Assert.Single(app.Errors);
        Assert.Contains($"{path}: {(what == "folder" ? "it is a folder" : "")}", line);
        Assert.Contains($"It is kept as {path}.bad1", line);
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
