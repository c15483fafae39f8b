using System.Runtime.InteropServices;

namespace Orvix.Desktop;

/// <summary>Tunes the C library's allocator, which holds the pixels of every picture.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// By default glibc learns to keep freed blocks of many megabytes for itself, in a heap for each thread. A fixed
    /// threshold makes it hand every freed picture back to the system.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        _ = mallopt(MapThreshold, 128 * 1024);
        _ = mallopt(MostArenas, 2);
        // A software renderer borrows megabytes for each frame. Handing those back as well makes a frame four times as slow.
        _ = mallopt(TrimThreshold, 16 << 20);
    }

    /// <summary>Hands the free pages inside the heap back to the system, which the fixed threshold alone does not.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl")) _ = malloc_trim(0);
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
