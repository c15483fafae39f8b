using System.Runtime.InteropServices;

namespace Orvix.Desktop;

/// <summary>
/// The code of a library that runs only now and then, which the app hands back to the system in between. Without a
/// graphics card, the renderer compiles a small program for each kind of draw the first time it sees it, and the compiler
/// is tens of megabytes of code that nothing else runs. Pages that no other process maps leave memory, and are read again
/// if the library ever runs again; pages that another process maps stay where they are.
/// </summary>
public sealed class CompilerCode
{
    /// <summary>Asks the system to reclaim pages, not merely to forget them: Linux 5.4 and later.</summary>
    const int PageOut = 21;

    readonly (nint Start, nuint Length)[] ranges;

    CompilerCode((nint, nuint)[] ranges) => this.ranges = ranges;

    /// <summary>The executable ranges of the loaded libraries whose file name holds <paramref name="name"/>.</summary>
    public static CompilerCode Of(string name) => new(OperatingSystem.IsLinux() ? Ranges(File.ReadLines("/proc/self/maps"), name) : []);

    /// <summary>The software renderer's compiler, once the renderer has loaded it.</summary>
    public static CompilerCode Renderers() => Of("libLLVM");

    public bool IsEmpty => ranges.Length == 0;

    /// <summary>The lines of a process's map that are code from a file whose name holds <paramref name="name"/>.</summary>
    public static (nint, nuint)[] Ranges(IEnumerable<string> maps, string name) =>
    [
        .. from line in maps
           let fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries)
           where fields.Length == 6 && fields[1] == "r-xp" && Path.GetFileName(fields[5]).Contains(name, StringComparison.Ordinal)
           let bounds = fields[0].Split('-')
           let start = Convert.ToUInt64(bounds[0], 16)
           select ((nint)start, (nuint)(Convert.ToUInt64(bounds[1], 16) - start)),
    ];

    /// <summary>Hands the pages back; allocates nothing, and costs little when none are in memory.</summary>
    public void HandBack()
    {
        // An older system refuses the advice, and keeps the pages.
        foreach (var (start, length) in ranges) _ = madvise(start, length, PageOut);
    }

    [DllImport("libc")]
    static extern int madvise(nint address, nuint length, int advice);
}
