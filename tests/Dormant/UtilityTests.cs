/*
 * Runs small helpers against real files and a bare app: JSON writing, text cutting, path
 * rewriting, packed content loading and the singleton base. xUnit makes a new instance of the
 * class for each test case, so each gets its own app and temporary folder, and Dispose removes
 * both. PathUtility.AppDataPath and the log set-up are static, so the tests that depend on them
 * set them first. Work that finishes later is checked after frames have passed, through app.Frame
 * or RealTime.FramesUntil.
 */
using System.Text;
using Orvix.Dormant;
using Log = Orvix.Shell.Logging.Log;
using LogInfo = Orvix.Shell.Logging.LogInfo;

namespace Orvix.Tests;

/// <summary>The JSON writer, the text cutter and the paths beside the program.</summary>
public sealed class UtilityTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly string folder = Directory.CreateTempSubdirectory("orvix-utility-").FullName;

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Json_files_are_indented_with_a_byte_order_mark_or_in_the_encoding_given()
    {
        // The folder "deep" does not exist yet, so the writer has to create it.
        var file = Path.Combine(folder, "deep", "version.json");
        FileStreamHelper.Write(new AppVersion(), file);
        var bytes = File.ReadAllBytes(file);
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        Assert.Equal("{\n  \"version\": \"0.1.0\",\n  \"bundleVersionCode\": 1,\n  \"buildNumber\": \"1\",\n  \"isForceUpdate\": true\n}",
            Encoding.UTF8.GetString(bytes[3..]).ReplaceLineEndings("\n"));

        // The same path is written again, so the second text must replace the first. FF FE is the
        // byte order mark of little-endian UTF-16.
        FileStreamHelper.Write(new ResVersion { version = 7 }, file, Encoding.Unicode);
        bytes = File.ReadAllBytes(file);
        Assert.Equal(new byte[] { 0xFF, 0xFE }, bytes[..2]);
        Assert.Contains("\"version\": 7", Encoding.Unicode.GetString(bytes[2..]));
        // Nothing but the target may be left in the folder, such as a temporary file from the
        // writing.
        Assert.Equal(["version.json"], Directory.EnumerateFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// An empty end cuts to the end of the text, and an empty start begins on the line that holds
    /// the end, so "first line" is left out. Between two given fragments the cut may span lines.
    /// "x1y2y" gives "1" and not "1y2", and fragments that are not found give an empty string.
    /// </summary>
    [Theory]
    [InlineData("name=moon;size=3", "name=", ";", "moon")]
    [InlineData("name=moon;size=3", "size=", "", "3")]
    [InlineData("name=moon;size=3", "", ";", "name=moon")]
    [InlineData("first line\nname=moon;", "", ";", "name=moon")]
    [InlineData("a<b>line one\nline two</b>", "<b>", "</b>", "line one\nline two")]
    [InlineData("nothing here", "<b>", "</b>", "")]
    [InlineData("x1y2y", "x", "y", "1")]
    public void The_cutter_takes_the_shortest_piece_between_its_fragments(string source, string start, string end, string cut) =>
        Assert.Equal(cut, RegexHelper.CutOutStr(source, start, end));

    [Fact]
    public void Paths_beside_the_program_change_only_the_last_segment_called_assets()
    {
        // "Assets" occurs twice in this path, so replacing the first one, or both, would show in
        // the results.
        PathUtility.AppDataPath = "/games/Assets/orvix/Assets";
        Assert.Equal("/games/Assets/orvix/Assets/packed/", PathUtility.GetPackedContentPath());
        Assert.Equal("/games/Assets/orvix/Library/cache", PathUtility.GetFileResolutionPath("Library/cache", withAssets: true));
        Assert.Equal("/games/Assets/orvix/Library/cache", PathUtility.GetFileResolutionPath("Library/cache", withAssets: false));
        Assert.Equal("Assets/Art/moon.svg", PathUtility.GetAssetPath("/home/dev/orvix/Assets/Art/moon.svg"));
        Assert.Equal("Assets/Art/moon.svg", PathUtility.GetAssetPath(@"C:\dev\orvix\Assets\Art\moon.svg"));
    }

    [Fact]
    public void Packed_content_is_read_over_frames_and_never_from_outside_its_folder()
    {
        // Errors have to be enabled, because the wait below counts the error lines in the log.
        Log.InitLogInfo(new LogInfo(engineLogEnable: true, false, false, false, false, enableError: true, false), "");
        PathUtility.AppDataPath = Path.Combine(folder, "Assets");
        Directory.CreateDirectory(Path.Combine(folder, "Assets", "packed", "texts"));
        File.WriteAllText(Path.Combine(folder, "Assets", "packed", "texts", "hello.json"), "{\"hello\":1}");
        File.WriteAllText(Path.Combine(folder, "secret.txt"), "not for packages");
        var received = new List<string>();
        PackedContentHelper.instance.LoadResource("texts/hello.json", received.Add);
        // From Assets/packed this path leads to the secret.txt written above. The file exists, so
        // the read fails for leaving the folder and not for want of a file.
        PackedContentHelper.instance.LoadResource("../../secret.txt", received.Add);
        PackedContentHelper.instance.LoadResource("texts/missing.json", received.Add);
        RealTime.FramesUntil(app, () => app.Log.Count(line => line.Contains("打包资源加载错误，path:")) == 2, "the failed reads");
        Assert.Equal(["{\"hello\":1}"], received);
        Assert.Contains(app.Log, line => line.Contains("打包资源加载错误，path:../../secret.txt error:"));
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_none_is_made_on_demand()
    {
        // Asking before one has been added must give null rather than create one.
        Assert.Null(Lonely.instance);
        var first = Stage.Root.Add(new Node("first")).With(new Lonely());
        var second = Stage.Root.Add(new Node("second")).With(new Lonely());
        app.Frame();
        Assert.Same(first, Lonely.instance);
        Assert.False(second.IsAlive);
        Assert.Equal(1, first.Inits);
        first.Node.Destroy();
        app.Frame();
        Assert.False(Lonely.isInitalized);
    }

    sealed class Lonely : MonoSingleton<Lonely>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
