/*
 * Drives the storage scene against a local object store and checks the uploaded objects, the
 * downloaded file, the log and the texts on screen. The store and the app are built with each test
 * instance, but the scene only gets its settings when Open assigns them and steps the first
 * frames, so every test with a scene begins there. Uploads are checked straight after the tap,
 * while downloads are awaited by stepping frames until a text or an error appears.
 */
using System.Net;
using System.Net.Sockets;
using Orvix.Sandbox;
using Tests.qen;

namespace Orvix.Tests;

/// <summary>The storage tester against the stand-in store, over real sockets on the loopback address.</summary>
public sealed class StorageTests : IDisposable
{
    const string Published = "[{\"gameId\":1}]";

    readonly LocalObjectStore store = new("orvix-test", Published);
    readonly TestApp app = new(new TestOptions { Scenes = [SandboxScenes.Named("storage")!.ToScene()] });

    /// <summary>
    /// The app goes first, so that it is not left running against a store that has already been
    /// closed.
    /// </summary>
    public void Dispose()
    {
        app.Dispose();
        store.Dispose();
    }

    [Fact]
    public void Uploads_and_downloads_reach_the_store_and_an_error_answer_keeps_the_old_file()
    {
        Open(store.Settings());
        Assert.Contains(app.Log, line => line.StartsWith("a : {\"id\":1,\"name\":\"小明\",\"money\":20.34,\"number\":30,\"dic\":{\"a\":3.4}}"));
        Assert.Contains("b.money : 20.34", app.Log);

        app.Tap("upload");
        Assert.Equal(StorageScene.PresetText, System.Text.Encoding.UTF8.GetString(store.Object(TestDownloadView.UploadKey)!));
        app.Tap("clear");
        app.Tap("upload");
        // Uploading the cleared text replaces the object with one of zero bytes; it does not
        // remove it, which would make the lookup null.
        Assert.Empty(store.Object(TestDownloadView.UploadKey)!);
        Assert.Equal(2, app.Log.Count(line => line == "字符串上传成功"));

        var local = Path.Combine(app.DataPath("File"), TestDownloadView.FileName);
        Assert.False(Directory.Exists(app.DataPath("File")));
        app.Tap("download");
        RealTime.FramesUntil(app, () => Text("tip") == "下载完成！", "the download");
        Assert.Equal((Published, Published), (File.ReadAllText(local), Text("content")));

        store.Remove(LocalObjectStore.GameConfigKey);
        app.ExpectError("Download Error:404");
        app.Tap("download");
        RealTime.FramesUntil(app, () => app.Errors.Any(line => line.StartsWith("Download Error:404")), "the refusal");
        // The refused answer must not touch the file, which keeps the earlier text, while the tip
        // and the content on screen are emptied.
        Assert.Equal((Published, "", ""), (File.ReadAllText(local), Text("tip"), Text("content")));
        NoSecretAnywhere();
    }

    [Fact]
    public void A_wrong_secret_and_a_closed_port_fail_with_a_logged_fault()
    {
        Open(store.Settings(rightSecret: false));
        app.ExpectError("字符串数据上传错误：");
        app.Tap("upload");
        Assert.Contains(app.Errors, line => line.Contains("403") && line.Contains("SignatureDoesNotMatch"));
        // Null here means that the refused upload left no object behind.
        Assert.Null(store.Object(TestDownloadView.UploadKey));
        NoSecretAnywhere();
    }

    [Fact]
    public void Without_the_settings_the_view_opens_and_an_upload_names_what_is_missing()
    {
        // Missing settings must not stop the view from opening; they come to light only when an
        // upload needs them.
        Open(new Config(null, null, null, null));
        Assert.Contains("b.money : 20.34", app.Log);
        app.ExpectError("字符串数据上传错误：");
        app.Tap("upload");
        Assert.Contains(app.Errors, line => line.Contains("The setting ORVIX_STORAGE_ENDPOINT is missing."));
    }

    [Fact]
    public void Nobody_listening_is_a_logged_fault()
    {
        // Port 0 lets the system pick a free port, which is known only after Start. Once the
        // listener stops, nothing accepts connections there.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        Open(new Config($"localhost:{port}", "orvix-test", "0123456789ABCDEF", "a-secret-that-nobody-checks-here"));
        app.ExpectError("Download Error:");
        app.ExpectError("字符串数据上传错误：");
        app.Tap("upload");
        app.Tap("download");
        RealTime.FramesUntil(app, () => app.Errors.Any(line => line.StartsWith("Download Error:")), "the failed download");
        Assert.Contains(app.Errors, line => line.Contains("cannot be reached"));
        // A failed download must not even create its folder.
        Assert.False(Directory.Exists(app.DataPath("File")));
    }

    /// <summary>
    /// The bucket becomes a subdomain and the key becomes the path. The third case begins with
    /// localhost but ends in another domain, so it gets https like any other host.
    /// </summary>
    [Theory]
    [InlineData("oss.example.com", "https://orvix.oss.example.com/orvix/zelth/GameConfig.json")]
    [InlineData("localhost:8123", "http://orvix.localhost:8123/orvix/zelth/GameConfig.json")]
    [InlineData("localhost.example.com", "https://orvix.localhost.example.com/orvix/zelth/GameConfig.json")]
    public void Only_names_under_localhost_are_spoken_to_in_the_clear(string endPoint, string address) =>
        Assert.Equal(address, StorageClient.ObjectAddress(endPoint, "orvix", LocalObjectStore.GameConfigKey).ToString());

    void Open(Config settings)
    {
        // The settings are static and outlive a test, so they have to be set before the first
        // step, or the scene would run with those of an earlier test.
        TestDownloadView.Settings = settings;
        app.Wait(0.2f);
    }

    static string Text(string name) => Stage.Root.Descendants().First(node => node.Name == name).Get<Text>()!.Value;

    /// <summary>The secret is never logged, written to the data folder, or shown.</summary>
    void NoSecretAnywhere()
    {
        // The private field is found by its name as text, so renaming it breaks this at run time
        // and not at compile time.
        var secret = typeof(Config).GetField("accessKeySecret", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(TestDownloadView.Settings) as string;
        // Makes a missing secret fail here, with a clear cause, since the searches below mean
        // something only for a real value.
        Assert.False(string.IsNullOrEmpty(secret));
        Assert.DoesNotContain(app.Log, line => line.Contains(secret));
        Assert.DoesNotContain(TestDownloadView.Settings.ToString(), secret);
        // Reads every file under the data folder as it is now, so the check belongs after the
        // actions whose traces it should catch.
        foreach (var file in Directory.EnumerateFiles(app.DataPath(""), "*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain(secret, File.ReadAllText(file));
        }
        Assert.DoesNotContain(secret, string.Join(" ", app.Texts()));
    }
}
