using Orvix.Desktop;
using SkiaSharp;

namespace Orvix.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// A scene's small pictures live in the C library's heap, which keeps what they leave unless asked to hand it back. The
    /// pictures of a level and the menu's that come after them are a few megabytes each way.
    /// </summary>
    [Fact]
    public void The_room_of_small_textures_that_go_is_handed_back_after_a_few_megabytes()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var window = new Window(new Vector2(320, 240));
        window.Show();
        using var pixels = new SKBitmap(120, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Teal);
        // Each is 56 KB, below the size that the heap maps on its own and gives back at once.
        var textures = Enumerable.Range(0, 170).Select(_ => window.Device.CreateTexture(120, 120)).ToList();
        textures.ForEach(texture => window.Device.UpdateTexture(texture, pixels));
        window.Show();
        var before = ResidentKilobytes();

        textures.ForEach(window.Device.DestroyTexture);
        window.Show();

        var handedBack = before - ResidentKilobytes();
        Assert.True(handedBack > 6 << 10, $"Of the 9.5 MB of textures that went, {handedBack} KB went back to the system.");
    }

    static long ResidentKilobytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
