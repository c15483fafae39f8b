using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Orvix.Desktop;
using SkiaSharp;

namespace Orvix.Dev;

/// <summary>
/// <c>./dev bench GAME --memory</c>: where a scene's memory goes at its fullest frame. Each frame reads the resident size,
/// which allocates nothing; a frame that passes the scene's highest by a megabyte takes the process's maps apart. Only
/// Linux with the GNU C library has what it reads.
/// </summary>
sealed class MemoryProbe(Window window)
{
    const long Step = 1 << 20;

    readonly SafeFileHandle statm = File.OpenHandle("/proc/self/statm");
    readonly byte[] buffer = new byte[128];
    long highest;
    string breakdown = "";

    public void Sample()
    {
        // The second number is the resident size, in pages.
        var text = buffer.AsSpan(0, RandomAccess.Read(statm, buffer, 0));
        var from = text.IndexOf((byte)' ') + 1;
        var resident = long.Parse(text[from..][..text[from..].IndexOf((byte)' ')]) * Environment.SystemPageSize;
        if (resident < highest + Step) return;
        highest = resident;
        breakdown = TakeApart(resident);
    }

    /// <summary>Prints the fullest frame's breakdown since the last report, and starts afresh.</summary>
    public void Report(string scene)
    {
        Console.WriteLine($"memory scene={scene} {breakdown}");
        (highest, breakdown) = (0, "");
    }

    static string Mb(long bytes) => (bytes / 1048576.0).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>
    /// The resident size of anonymous memory and of each kind of mapped file; the managed heap; the C library's heap, in
    /// small blocks and in blocks mapped one by one (the large textures); the textures by kind; the pictures' recordings;
    /// and Skia's glyph caches.
    /// </summary>
    string TakeApart(long resident)
    {
        var groups = new Dictionary<string, long>();
        var group = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                group = Group(fields.Length > 5 ? fields[5].Trim() : "");
            }
            else if (line.StartsWith("Rss:"))
            {
                var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                groups[group] = groups.GetValueOrDefault(group) + kilobytes * 1024;
            }
        }
        var heap = mallinfo2();
        var managed = GC.GetGCMemoryInfo();
        var files = groups.Where(entry => entry.Key != "anon").OrderByDescending(entry => entry.Value)
            .Select(entry => $"{entry.Key}={Mb(entry.Value)}");
        var textures = window.Painter.TextureShares()
            .Select(share => share.Kind == "pictures" ? $"pictures={share.Bytes}" : $"{share.Kind}={Mb(share.Bytes)}");
        return $"rss={Mb(resident)} hwm={Mb(Process.GetCurrentProcess().PeakWorkingSet64)} anon={Mb(groups.GetValueOrDefault("anon"))} "
            + $"gc_heap={Mb(managed.HeapSizeBytes)} gc_committed={Mb(managed.TotalCommittedBytes)} "
            + $"malloc_used={Mb((long)(heap.uordblks + heap.hblkhd))} malloc_free={Mb((long)heap.fordblks)} "
            + $"malloc_arena={Mb((long)heap.uordblks)} malloc_mapped={Mb((long)heap.hblkhd)} "
            + $"textures={Mb(window.TextureBytes)} recordings={Mb(Painter.RecordedBytes)} skia_fonts={Mb(SKGraphics.GetFontCacheUsed())} "
            + $"texture_kinds: {string.Join(" ", textures)} files: {string.Join(" ", files)}";
    }

    /// <summary>
    /// Anonymous memory, the runtime's double mapping of its compiled code and the window's shared image, and the mapped
    /// files by what they belong to.
    /// </summary>
    static string Group(string path) => path switch
    {
        "" or "[heap]" or "[stack]" or "[vvar]" or "[vdso]" => "anon",
        _ when path.StartsWith("[anon") => "anon",
        _ when path.Contains("doublemapper") => "code",
        _ when path.Contains("SYSV") || path.StartsWith("/dev/shm") || path.StartsWith("/memfd") => "shm",
        _ when path.Contains("LLVM") => "llvm",
        _ when path.Contains("/dri/") || path.Contains("gallium") || path.Contains("libGL") || path.Contains("mesa") => "mesa",
        _ when path.Contains("Skia") => "skia",
        _ when path.Contains("SDL") => "sdl",
        _ when path.Contains("/fonts/") => "fonts",
        _ when path.Contains("/Orvix.") => "orvix_dlls",
        _ when path.Contains("/dotnet/") || path.Contains("System.") || path.Contains("Microsoft.") => "runtime",
        _ => "other",
    };

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [DllImport("libc")]
    static extern MallocInfo mallinfo2();
}
