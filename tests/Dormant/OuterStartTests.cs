/*
 * Runs the outer start scene against a package of compiled modules placed where the scene looks
 * for it. The constructor points the static AppDataPath at a temporary folder. A test then packs
 * the code, or leaves it out, before the first frames run, and steps the app until the log or the
 * error list shows the outcome.
 */
using System.IO.Compression;
using Orvix.Dormant;

namespace Orvix.Tests;

/// <summary>The outer start scene with the test's own package of code modules, built from source by the test build.</summary>
public sealed class OuterStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvix-outer-").FullName;
    readonly TestApp app;

    public OuterStartTests()
    {
        app = new TestApp(new TestOptions { Scenes = [OuterStartScene.Create(), new Scene("next", () => new Node("Next"))] });
        PathUtility.AppDataPath = Path.Combine(folder, "Assets");
        // Opening a zip for creation does not make its folder, so PackCode relies on this one.
        Directory.CreateDirectory(PathUtility.GetPackedContentPath());
    }

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_code_package_runs_its_entry_once_and_the_entry_outlives_the_scene()
    {
        PackCode();
        RealTime.FramesUntil(app, () => app.Log.Contains("The code package is running."), "the code package");
        Assert.Single(app.Log, line => line == "The code package is running.");
        Assert.Contains(app.Log, line => line.StartsWith("dll:hotfixdll  size:"));
        Assert.NotNull(Stage.Root.Child("Start")?.Child("Welcome"));

        var entry = Entry.instance;
        Assert.NotNull(entry);
        // Loading another scene takes down the start scene; the entry must survive as the same
        // live object and not run again.
        Scenes.Load("next");
        app.Wait(0.2f);
        Assert.Same(entry, Entry.instance);
        Assert.True(entry.IsAlive);
        Assert.NotNull(Stage.Root.Child("Next"));
        Assert.Single(app.Log, line => line == "The code package is running.");
    }

    [Fact]
    public void Without_the_package_the_lookup_fails_and_nothing_runs()
    {
        app.ExpectError("hotfixdll");
        RealTime.FramesUntil(app, () => app.Errors.Count > 0, "the lookup fault");
        // A few more frames give a late start of the code the chance to show in the log.
        app.Wait(0.2f);
        Assert.Contains(app.Errors, line => line.Contains("KeyNotFoundException") || line.Contains("'hotfixdll' was not present"));
        Assert.DoesNotContain(app.Log, line => line == "The code package is running.");
    }

    /// <summary>
    /// Must run before the first frame. The two modules come from the "code-modules" folder beside
    /// the test binaries.
    /// </summary>
    void PackCode()
    {
        var modules = Path.Combine(AppContext.BaseDirectory, "code-modules");
        using var zip = ZipFile.Open(Path.Combine(PathUtility.GetPackedContentPath(), ProjectConst.hotfixdll), ZipArchiveMode.Create);
        zip.CreateEntryFromFile(Path.Combine(modules, "HotFix.dll"), "HotFix.dll.bytes");
        zip.CreateEntryFromFile(Path.Combine(modules, "HotFix2.dll"), "HotFix2.dll.bytes");
        var start = new StartTemplate { name = "Start", children = [new StartTemplate { name = "Welcome" }] };
        // Maps asset names to zip entries: "Start" is found in Start.json, while the modules use
        // one name for both.
        var index = new AssetPackIndex
        {
            assets = { ["HotFix.dll.bytes"] = "HotFix.dll.bytes", ["HotFix2.dll.bytes"] = "HotFix2.dll.bytes", ["Start"] = "Start.json" },
        };
        foreach (var (name, text) in new[] { ("Start.json", Json.Write(start)), (AssetPack.IndexName, Json.Write(index)) })
        {
            // A zip being created allows one open entry at a time, so the writer has to close
            // within each turn of the loop.
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
    }
}
