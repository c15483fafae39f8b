using Orvix.Desktop;
using SkiaSharp;

namespace Orvix.Tests;

public sealed class CompilerCodeTests
{
    [Fact]
    public void Only_the_code_of_the_named_library_is_handed_back()
    {
        string[] maps =
        [
            "7f72e5e00000-7f72ec57c000 r-xp 00000000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f72ec57c000-7f72ec77c000 ---p 0677c000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            // Its data is changed in place by the loader: handing it back would lose what was written.
            "7f72ec77c000-7f72ecf85000 r--p 0677c000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f72ecf85000-7f72ecf95000 rw-p 06f85000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f72ed000000-7f72ed400000 r-xp 00000000 fe:00 331800 /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "7f72ee000000-7f72ee100000 r-xp 00000000 fe:00 331900 /opt/libLLVMlike/other.so",
            "7f72ef000000-7f72ef001000 r-xp 00000000 00:00 0 ",
        ];

        var ranges = CompilerCode.Ranges(maps, "libLLVM");

        Assert.Equal([(unchecked((nint)0x7f72e5e00000), (nuint)(0x7f72ec57c000 - 0x7f72e5e00000))], ranges);
    }

    /// <summary>
    /// A library that only this process maps stands in for the compiler: its code leaves memory, and runs as before when
    /// it is next called.
    /// </summary>
    [Fact]
    public void Code_handed_back_leaves_memory_and_still_runs()
    {
        var before = Paint();
        var code = CompilerCode.Of("libSkiaSharp");
        Assert.False(code.IsEmpty);
        var resident = ResidentKilobytes("libSkiaSharp");

        code.HandBack();

        var left = ResidentKilobytes("libSkiaSharp");
        Assert.True(left < resident / 2, $"{left} of {resident} KB of the library's code are still in memory.");
        Assert.Equal(before, Paint());
    }

    /// <summary>
    /// Once the first frames are shown, no draw that the engine can ask for needs the software renderer's compiler again,
    /// so a level never holds the compiler's code beside its pictures. A device with a graphics card loads no compiler.
    /// </summary>
    [Fact]
    public void After_the_first_frames_no_kind_of_draw_needs_the_compiler()
    {
        using var window = new Window(new Vector2(320, 240));
        for (var frame = 0; frame < 20; frame++) window.Show();
        var compiler = CompilerCode.Renderers();
        if (compiler.IsEmpty) return;
        (int, int)[] sizes = [(5, 7), (8, 8), (16, 3), (3, 16), (64, 64), (100, 30)];
        var textures = sizes.Select(size => window.Device.CreateTexture(size.Item1, size.Item2)).Prepend(0).ToList();
        compiler.HandBack();
        // What a frame touches of the library whatever it draws.
        window.Show();
        var resident = ResidentKilobytes("libLLVM");
        ReadOnlySpan<Vertex> quad = [new(new(10, 10), new(0, 0)), new(new(60, 12), new(1, 0)), new(new(58, 50), new(1, 1)), new(new(12, 48), new(0, 1))];
        foreach (var texture in textures)
        {
            foreach (var (blend, smooth) in new[] { (false, false), (false, true), (true, false), (true, true) })
            {
                window.Device.DrawQuad(texture, quad, new Color(1, 0.5f, 0.25f, 0.5f), blend, smooth);
                window.Show();
            }
        }
        textures.Where(texture => texture != 0).ToList().ForEach(window.Device.DestroyTexture);

        var grown = ResidentKilobytes("libLLVM") - resident;
        // A frame with a draw before its clear touches about 2 MB of the library, whatever it draws; a program compiled
        // late brings back 8 MB and more.
        Assert.True(grown < 5 << 10, $"Drawing every kind brought back {grown} KB of the compiler's code: a kind was compiled late.");
    }

    static string Paint()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        canvas.DrawCircle(30, 34, 20, paint);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.GetPixelSpan()));
    }

    /// <summary>The resident size of the code mapped from files whose name holds <paramref name="name"/>.</summary>
    static long ResidentKilobytes(string name)
    {
        var (inside, total) = (false, 0L);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && char.IsAsciiHexDigit(fields[0][0]))
            {
                inside = fields.Length == 6 && fields[1] == "r-xp" && fields[5].Contains(name);
            }
            else if (inside && fields is ["Rss:", var kilobytes, ..]) total += long.Parse(kilobytes);
        }
        return total;
    }
}
