/*
 * Checks the engine where it meets files, resources, the browser, the sound device and the clock,
 * mostly with input that is broken or out of bounds. Each test starts an app of its own, and those
 * that need bad content or saved data put it in place through the test options or during a
 * restart. The results are read from the files left on disk, the logged errors and what the
 * platform or the listener recorded.
 */
namespace Orvix.Tests;

/// <summary>Files, resources, bad input, sound and repeatability.</summary>
public class StorageAndSoundTests
{
    /// <summary>
    /// Two different kinds of garbage are tried: text that is not JSON, and JSON that is not an
    /// object. A value is set after each, and both originals must still be found beside the new
    /// file, so the second may not replace the first.
    /// </summary>
    [Fact]
    public void An_unreadable_preference_file_is_set_aside_and_never_overwritten()
    {
        using var app = TestApp.Bare();
        app.ExpectError("Cannot read");
        foreach (var garbage in new[] { "{\"a\":", "[1]" })
        {
            app.Restart(() => File.WriteAllText(app.DataPath(Prefs.FileName), garbage));
            Prefs.SetString("key", "值");
        }
        app.Restart();
        Assert.Equal("值", Prefs.GetString("key"));
        Assert.Equal(["{\"a\":", "[1]"], Directory.GetFiles(app.DataPath(""), "*.bad*").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// The two texts differ in letter and in length, so a cut or mixed read equals neither. The
    /// first write comes before the task starts, so that the reader finds a file from the
    /// beginning.
    /// </summary>
    [Fact]
    public async Task A_reader_never_sees_half_a_file()
    {
        using var app = TestApp.Bare();
        var path = app.DataPath("file");
        string[] texts = [new('a', 300_000), new('b', 200_000)];
        SafeFile.Write(path, texts[0]);
        var writer = Task.Run(() => Enumerable.Range(0, 40).ToList().ForEach(turn => SafeFile.Write(path, texts[turn % 2])));
        while (!writer.IsCompleted) Assert.Contains(File.ReadAllText(path), texts);
        await writer;
    }

    [Theory]
    [InlineData("bad/art/broken.svg", "<svg")]
    [InlineData("bad/audio/broken.ogg", "not a sound")]
    [InlineData("bad/videos/broken.webp", "not a film")]
    public void A_malformed_resource_is_named_in_an_error_and_the_app_goes_on(string file, string text)
    {
        using var app = TestApp.Bare(new TestOptions { Content = { [file] = text } });
        app.ExpectError(Path.GetFileName(file));
        Assert.Null(Path.GetExtension(file) switch
        {
            ".svg" => Stage.Root.Add(Ui.Image("bad/broken")).Sprite,
            ".ogg" => Resources.Sound("bad/broken"),
            _ => (object?)Resources.Video("bad/broken"),
        });
        // One more frame passes before the errors are counted, so a resource that logged its
        // failure again while being drawn would be noticed.
        app.Frame();
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// Three ways out are tried: climbing at once, climbing after a plain folder name, and an
    /// absolute path. Each ends in the same exception as a missing file.
    /// </summary>
    [Fact]
    public void A_resource_name_cannot_leave_the_content_folder()
    {
        using var app = TestApp.Bare();
        foreach (var name in new[] { "../data/preferences", "shell/../../data/preferences", app.DataPath("preferences") })
        {
            Assert.Throws<FileNotFoundException>(() => Resources.Text(name));
        }
    }

    /// <summary>
    /// A null expectation means that nothing was opened. The accepted address arrives with its
    /// space escaped as %20, and SingleOrDefault throws if the platform was asked more than once.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;rm", "https://example.org/a%20b;rm")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? opened)
    {
        using var app = TestApp.Bare();
        Browser.Open(address);
        Assert.Equal(opened, app.Platform.Opened.SingleOrDefault());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_keeps_its_time_through_mute_and_pause_with_or_without_a_device(bool hasDevice)
    {
        var listener = new Listener();
        using var app = TestApp.Bare(new TestOptions { Viewer = hasDevice ? listener : new Viewer() });
        var source = Stage.Root.Add(new Node().With(new AudioSource()));
        source.Play(Resources.Sound("common/result-small"));
        source.Mute = true;
        app.Wait(1);
        source.Pause();
        app.Wait(5);
        source.Play();
        // One second has been played and the five paused ones do not count, so this wait stops 0.1
        // seconds before the end; the next 0.2 go past it.
        app.Wait(source.Clip!.Length - 1.1f);
        Assert.True(source.IsPlaying);
        app.Wait(0.2f);
        Assert.False(source.IsPlaying);
        // With a device, resuming starts a second take from second 1, where the pause came.
        // Without one there are no takes, yet the source ends at the same moment.
        Assert.Equal(hasDevice ? [0, 1] : [], listener.Audio.Takes.Select(take => Math.Round(take.From)));
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_stall_is_not_a_huge_step()
    {
        using var app =
            new App(new AppOptions { ContentFolders = [], DataFolder = "unused", Scenes = [], Platform = new RecordingPlatform() });
        app.Step(seconds: 30);
        // A step of 30 seconds moves game time by a quarter of a second at most, but it still
        // moves it.
        Assert.InRange(Time.Now, 0.05, 0.25);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        static string Run(int seed)
        {
            using var app = TestApp.InMenu(new TestOptions { Seed = seed });
            app.Tap("settings");
            var question = app.Texts();
            app.Tap("close");
            app.EnterGame("Tollip");
            app.JumpTo(3, 10);
            app.Wait(30);
            // Covers the texts of the settings page, the place of each node, a random number and
            // the frame count, so a drift in any of them makes the strings differ.
            return string.Join('|',
                [.. question, .. Stage.Root.Descendants().Select(node => $"{node}{node.WorldRect}"), Rng.Fresh().Next(), Time.Frame]);
        }
        Assert.Equal(Run(7), Run(7));
        // Without this, a run that ignored its seed would pass as well.
        Assert.NotEqual(Run(7), Run(8));
    }
}
