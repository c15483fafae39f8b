/*
 * Drives AssetPackManager over packages that the constructor writes as zip files, with a manifest
 * that links them by dependency and variant. Requests progress as frames run, so a test starts an
 * operation, steps frames until it is done and then reads its error, its asset or the reference
 * counts. Apart from the cases about a missing manifest, platform or server, a test calls
 * Initialize first, since packages cannot be resolved before the manifest is loaded.
 */
using System.IO.Compression;
using Orvix.Dormant;

namespace Orvix.Tests;

/// <summary>Content packages that the test builds in a folder of its own, loaded on the stepped engine.</summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// The view box of 10 by 20 is the size that the loaded sprite is expected to report.
    /// </summary>
    const string Picture = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 20\"><rect width=\"10\" height=\"20\" fill=\"#4DBB4F\"/></svg>";

    readonly string folder = Directory.CreateTempSubdirectory("orvix-packs-").FullName;
    readonly TestApp app;

    public PackageTests()
    {
        app = new TestApp(new TestOptions
        {
            Scenes = [new Scene("base", () => new Node("Base")), new Scene("extra", () => new Node("Extra"))],
        });
        app.Frame();
        // Kept across scenes because one test replaces the open scene, which would otherwise
        // remove the manager in the middle of its work.
        Stage.Root.Add(new Node("Packs")).With(new AssetPackManager()).Node.KeptAcrossScenes = true;
        // No package is called "pics": it stands for pics.hd or pics.sd, and the active variant
        // "sd" chooses the latter. "broken" is readable itself but depends on "corrupt", which is
        // no zip.
        var manifest = new AssetPackManifest
        {
            dependencies = { ["level"] = ["shared", "pics"], ["shared"] = [], ["broken"] = ["corrupt"] },
            variants = ["pics.hd", "pics.sd"],
        };
        Pack("manifest", new() { [AssetPackManifest.AssetName] = ("manifest.json", Json.Write(manifest)) });
        Pack("level", new() { ["greeting"] = ("texts/greeting.json", "{\"text\":\"你好\"}") }, ["extra", "base"]);
        Pack("shared", new() { ["leaf"] = ("leaf.svg", Picture) });
        Pack("pics.hd", []);
        Pack("pics.sd", []);
        Pack("broken", []);
        File.WriteAllText(Path.Combine(folder, "corrupt"), "not a zip");
        // A real file at ../outside means that the path is refused for where it leads, not because
        // nothing is there. It lies beside the test's folder, so Dispose deletes it separately.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(folder)!, "outside"), "a file beside the package folder");
        AssetPackManager.SetSourceAssetPackURL(folder);
        AssetPackManager.ActiveVariants = ["sd"];
    }

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
        File.Delete(Path.Combine(Path.GetDirectoryName(folder)!, "outside"));
    }

    [Fact]
    public void Requests_while_a_package_is_read_are_counted_and_its_dependencies_go_with_its_last_user()
    {
        Initialize();
        AssetPackManager.LoadAssetPack("level");
        AssetPackManager.LoadAssetPack("level");
        // No frame has run yet, so nothing is loaded. The second request adds to the level's count
        // alone; its dependencies were asked for once, by the first.
        Assert.Equal((2, 1, 1), (AssetPackManager.PendingCount("level"), AssetPackManager.PendingCount("shared"), AssetPackManager.PendingCount("pics.sd")));
        FramesUntil(() => new[] { "level", "shared", "pics.sd" }.All(name => AssetPackManager.ReferenceCount(name) > 0));
        Assert.Equal((2, 1, 1, 0), Counts());

        AssetPackManager.UnloadAssetPack("level");
        // The level falls from 2 to 1 and still has a user, so its dependencies keep their counts.
        // The next unload takes it to 0 and releases them.
        Assert.Equal((1, 1, 1, 0), Counts());
        AssetPackManager.UnloadAssetPack("level");
        Assert.Equal((0, 0, 0, 0), Counts());
        Assert.Contains(app.Log, line => line.Contains("level has been unloaded successfully"));
    }

    [Fact]
    public void Assets_arrive_from_the_package_and_its_unpacked_files_go_with_it()
    {
        Initialize();
        var leaf = AssetPackManager.LoadAssetAsync("shared", "leaf", typeof(Sprite));
        var greeting = AssetPackManager.LoadAssetAsync("level", "greeting", typeof(string));
        FramesUntil(() => leaf.IsDone && greeting.IsDone);
        Assert.Equal(new Vector2(10, 20), leaf.GetAsset<Sprite>()!.Size);
        Assert.Equal("{\"text\":\"你好\"}", greeting.GetAsset<string>());
        // The shared package is asked for twice: directly, and as a dependency of the level.
        var unpacked = AssetPackManager.GetLoadedAssetPack("shared", out _)!.pack.Folder;
        AssetPackManager.UnloadAssetPack("shared");
        // One of the two references is left, held by the level. Unloading the level drops it, and
        // the unpacked folder goes.
        Assert.True(Directory.Exists(unpacked));
        AssetPackManager.UnloadAssetPack("level");
        Assert.False(Directory.Exists(unpacked));
    }

    [Fact]
    public void Every_operation_finishes_with_an_error_when_its_package_cannot_be_had()
    {
        app.ExpectError("[AssetPackManager]");
        // Asked for before Initialize on purpose: the operation must finish with an error instead
        // of waiting for a manifest.
        var beforeManifest = AssetPackManager.LoadAssetAsync("level", "greeting", typeof(string));
        FramesUntil(() => beforeManifest.IsDone);
        Assert.Contains("manifest first", beforeManifest.LoadError);

        Initialize();
        (string Pack, string Error)[] cases =
        [
            ("missing", "Cannot read the package missing"),
            ("../outside", "leads outside"),
            ("/etc/passwd", "leads outside"),
            ("broken", "broken needs corrupt, which failed"),
        ];
        // The operations are started together, so one failing package must not keep the others
        // from finishing.
        var operations = cases.Select(each => AssetPackManager.LoadAssetAsync(each.Pack, "anything", typeof(string))).ToList();
        FramesUntil(() => operations.All(operation => operation.IsDone));
        Assert.All(cases.Zip(operations), each => Assert.Contains(each.First.Error, each.Second.LoadError));

        var waiting = AssetPackManager.LoadLevelAsync("level", "extra", isAdditive: false);
        AssetPackManager.ClearAssetPacks();
        // No frame runs between the request and this check, so clearing itself has to finish the
        // waiting operation; a caller waiting on it would otherwise never be released.
        Assert.True(waiting.IsDone);
        Assert.Contains("cleared", waiting.LoadError);
        Assert.Null(AssetPackManager.manifest);
    }

    [Fact]
    public void A_platform_without_a_package_folder_gets_a_finished_failure()
    {
        Assert.Null(AssetPackManager.PlatformFolderFor(windows: false, mac: false));
        Assert.Equal(("Windows", "OSX"), (AssetPackManager.PlatformFolderFor(true, false), AssetPackManager.PlatformFolderFor(false, true)));
        app.ExpectError("no folder of packages");
        // With no name given, the platform has to supply one, so this expects a system that is
        // neither Windows nor macOS. The failure comes back already finished, without a frame.
        var operation = AssetPackManager.Initialize();
        Assert.True(operation.IsDone && operation.LoadError != null);
        Assert.Equal(0, AssetPackManager.PendingCount(""));
    }

    [Fact]
    public void A_level_loads_once_in_place_of_the_open_scene_and_once_beside_it_and_a_change_of_scene_clears_the_packages()
    {
        Initialize();
        var replacing = AssetPackManager.LoadLevelAsync("level", "extra", isAdditive: false);
        FramesUntil(() => replacing.IsDone);
        Assert.Null(replacing.LoadError);
        // "Extra" has taken the place of "Base", and the manager's node stayed.
        Assert.Equal(["Packs", "Extra"], Stage.Root.Children.Select(node => node.Name));

        var adding = AssetPackManager.LoadLevelAsync("level", "base", isAdditive: true);
        FramesUntil(() => adding.IsDone);
        Assert.Equal(["Packs", "Extra", "Base"], Stage.Root.Children.Select(node => node.Name));
        Assert.Equal("extra", Scenes.Current?.Path);

        // Makes sure there is something to clear, so that the zeros below mean something.
        Assert.True(AssetPackManager.ReferenceCount("level") > 0);
        // Read for its effect: the scene manager must exist before the broadcast, which it answers
        // by clearing the packages.
        _ = TazuSceneManager.instance;
        EventManager.Broadcast(TazuEventType.changeScene, "extra");
        Assert.Equal((0, 0, 0, 0), Counts());
        Assert.Null(AssetPackManager.manifest);
    }

    [Fact]
    public void The_development_server_names_its_folder_in_the_packed_content()
    {
        PathUtility.AppDataPath = Path.Combine(folder, "Assets");
        app.ExpectError("Development Server URL could not be found.");
        AssetPackManager.SetDevelopmentAssetPackServer();
        // Without the server's file the address set in the constructor stays in force.
        Assert.Equal(folder, AssetPackManager.BaseDownloadingURL);
        Directory.CreateDirectory(PathUtility.GetPackedContentPath());
        // The spaces and the line break around the address must be trimmed. The name is appended
        // directly because the content path ends with a separator.
        File.WriteAllText(PathUtility.GetPackedContentPath() + AssetPackManager.DevelopmentServerResource, "  /srv/packs \n");
        AssetPackManager.SetDevelopmentAssetPackServer();
        Assert.Equal("/srv/packs", AssetPackManager.BaseDownloadingURL);
        AssetPackManager.SetSourceAssetPackDirectory("Linux/");
        Assert.Equal(PathUtility.GetPackedContentPath() + "Linux/", AssetPackManager.BaseDownloadingURL);
    }

    (int Level, int Shared, int Pics, int OtherPics) Counts() => (AssetPackManager.ReferenceCount("level"),
        AssetPackManager.ReferenceCount("shared"), AssetPackManager.ReferenceCount("pics.sd"), AssetPackManager.ReferenceCount("pics.hd"));

    /// <summary>
    /// Loads the manifest and insists on success, so that later failures in a test belong to the
    /// package under test.
    /// </summary>
    void Initialize()
    {
        var manifest = AssetPackManager.Initialize("manifest");
        FramesUntil(() => manifest.IsDone);
        Assert.Null(manifest.LoadError);
        Assert.NotNull(AssetPackManager.manifest);
    }

    void FramesUntil(Func<bool> condition) => RealTime.FramesUntil(app, condition, "the packages");

    /// <summary>
    /// Writes one package: each asset's text goes into its entry, and the index records which entry
    /// an asset name leads to, such as "greeting" to texts/greeting.json. Without assets, the
    /// package holds just its index.
    /// </summary>
    void Pack(string name, Dictionary<string, (string Entry, string Text)> assets, List<string>? scenes = null)
    {
        using var zip = ZipFile.Open(Path.Combine(folder, name), ZipArchiveMode.Create);
        var index = new AssetPackIndex { scenes = scenes ?? [] };
        foreach (var (asset, (entry, text)) in assets)
        {
            index.assets[asset] = entry;
            // Closed at the end of each turn, since a zip being created allows one open entry at a
            // time.
            using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
            writer.Write(text);
        }
        // Comes last because the loop fills the index. Declared after the zip, this writer is
        // disposed before it, so its text is flushed before the archive is completed.
        using var indexWriter = new StreamWriter(zip.CreateEntry(AssetPack.IndexName).Open());
        indexWriter.Write(Json.Write(index));
    }
}
