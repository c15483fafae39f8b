using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace Orvix.Engine;

/// <summary>File operations that never lose what a child has earned.</summary>
public static class SafeFile
{
    const string TemporaryEnding = ".tmp";

    /// <summary>For this run, the name that a save is read and written under when its own is blocked.</summary>
    static readonly ConcurrentDictionary<string, string> StandIns = [];

    /// <summary>
    /// Begins a run on a data folder: forgets the stand-ins of the last run and removes the temporary files that a write
    /// cut short has left. Only one copy of the app uses a data folder, so none of them is still being written.
    /// </summary>
    public static void Begin(string folder)
    {
        StandIns.Clear();
        if (!Directory.Exists(folder)) return;
        foreach (var stale in Directory.EnumerateFiles(folder, "*" + TemporaryEnding))
        {
            try
            {
                File.Delete(stale);
            }
            catch (Exception fault) when (IsFileFault(fault))
            {
                EngineLog.Warning($"Cannot remove {stale}: {fault.Message}");
            }
        }
    }

    /// <summary>The name that a save is written under: its own, unless something that cannot be moved blocks it.</summary>
    public static string Target(string path) => StandIns.GetValueOrDefault(path, path);

    /// <summary>Replaces a file so that, whenever the process dies, the old text or the new one is there, whole.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// As <see cref="Write(string, string)"/>, for bytes of any encoding. The bytes go to a temporary file of this
    /// process's own beside the target, which is flushed to the disk and renamed over the target; then the folder is
    /// flushed, so that the rename outlasts a power cut. A write that fails leaves no temporary file.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        path = Target(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $"{Path.GetFileName(path)}.{Environment.ProcessId}-{Random.Shared.Next():x8}{TemporaryEnding}");
        // Created new, so that a name that is somehow taken already is neither written through nor removed.
        var created = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (created) File.Delete(temporary);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>As <see cref="Write"/>, but a failure is logged and the app goes on from memory.</summary>
    public static void WriteOrLog(string path, string text)
    {
        try
        {
            Write(path, text);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            EngineLog.Error($"Cannot write {Target(path)}: {fault.Message}");
        }
    }

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. One that cannot be read is renamed, never overwritten, so that it
    /// can still be rescued; then, as without a file, the result is null. Whatever else stands at the path, such as a
    /// folder, is set aside in the same way or, if it cannot be moved, left alone, and the save takes another name.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T?> parse) where T : class
    {
        path = Clear(path);
        if (!File.Exists(path)) return null;
        try
        {
            return parse(File.ReadAllText(path)) ?? throw new FormatException("It does not hold what it should.");
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is System.Text.Json.JsonException or FormatException)
        {
            EngineLog.Error($"Cannot read {path}: {fault.Message} {SetAside(path).Said}");
            return null;
        }
    }

    /// <summary>Copies a file that is about to be replaced by a mended one to the next free "name.badN"; says where.</summary>
    public static string KeepCopy(string path)
    {
        path = Target(path);
        try
        {
            var aside = Aside(path);
            File.Copy(path, aside);
            return $"The original is kept as {aside}.";
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return $"Nor can the original be kept: {fault.Message}";
        }
    }

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The path that a save is read from: its own once nothing but a readable file or nothing stands there. What cannot
    /// be moved away is reported once, and the save takes the first free name "name.2", "name.3" and so on for the run.
    /// </summary>
    static string Clear(string path)
    {
        if (StandIns.TryGetValue(path, out var standIn)) return standIn;
        if (Blocked(path) is not { } why) return path;
        var (moved, said) = SetAside(path);
        if (moved)
        {
            EngineLog.Error($"Cannot use {path}: {why}. {said}");
            return path;
        }
        standIn = Enumerable.Range(2, 98).Select(number => $"{path}.{number}").FirstOrDefault(name => Blocked(name) == null) ?? path;
        StandIns[path] = standIn;
        EngineLog.Error($"Cannot use {path}: {why}. {said} Until it is, it is saved as {standIn}.");
        return standIn;
    }

    /// <summary>Why something other than a readable file or nothing stands at a path; null if nothing does.</summary>
    static string? Blocked(string path)
    {
        if (Directory.Exists(path)) return "it is a folder";
        if (!File.Exists(path)) return null;
        try
        {
            using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return fault.Message;
        }
    }

    static (bool Moved, string Said) SetAside(string path)
    {
        try
        {
            var aside = Aside(path);
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            return (true, $"It is kept as {aside}.");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return (false, $"Nor can it be set aside: {fault.Message}");
        }
    }

    static string Aside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.bad{number}").First(name => !Path.Exists(name));

    /// <summary>
    /// Writes a folder's list of names to the disk. Windows keeps that with the file itself; elsewhere a folder is opened
    /// and flushed as a file is. A system that cannot flush a folder leaves it to its own journal.
    /// </summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var descriptor = open(folder, 0);
        if (descriptor < 0) return;
        _ = fsync(descriptor);
        _ = close(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
