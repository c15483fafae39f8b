/*
 * Reads drawings from a temporary folder and checks when the same sprite comes back and when it is
 * freed. A strong reference must keep a sprite findable after ReleaseUnused, while one known only
 * by a weak reference must be collected. The folder is deleted after the app is disposed.
 */
namespace Orvix.Tests;

/// <summary>Resources read from files outside the content folders, and letting go of those that nothing holds.</summary>
public sealed class ResourceReleaseTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly string folder = Directory.CreateTempSubdirectory("orvix-release-").FullName;

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_released_resource_in_use_is_found_again_and_one_that_nothing_holds_is_read_anew()
    {
        var file = Path.Combine(folder, "dot.svg");
        File.WriteAllText(file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><circle cx=\"4\" cy=\"4\" r=\"4\"/></svg>");
        var held = Resources.SpriteFromFile(file);
        Assert.Same(held, Resources.SpriteFromFile(file));
        Resources.ReleaseUnused();
        Assert.Same(held, Resources.SpriteFromFile(file));

        var other = Path.Combine(folder, "other.svg");
        File.Copy(file, other);
        var forgotten = Forgotten(other);
        Resources.ReleaseUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(forgotten.TryGetTarget(out _));
        Assert.Equal(new Vector2(8, 8), Resources.SpriteFromFile(other).Size);
        Assert.Throws<FileNotFoundException>(() => Resources.SpriteFromFile(Path.Combine(folder, "missing.svg")));
    }

    /// <summary>
    /// A method of its own, so that no local or temporary in the test keeps the sprite alive while
    /// the collector runs; only the weak reference gets out.
    /// </summary>
    static WeakReference<Sprite> Forgotten(string file) => new(Resources.SpriteFromFile(file));
}
