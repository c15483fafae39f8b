using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace Orvix.Engine;

/// <summary>File operations that never lose what a child has earned.</summary>
public static class SafeFile
{
    const string TemporaryEnding = ".tmp";

    /// <summary>
    /// The most that is read of a save. A real one is a few kilobytes, the longest a few hundred; anything larger at a
    /// save's name is no save, and is set aside unread.
    /// </summary>
    public const int MostBytes = 16 << 20;

    /// <summary>For this run, the name that a save is read and written under when its own is blocked.</summary>
    static readonly ConcurrentDictionary<string, string> StandIns = [];

    /// <summary>For this run, the file that a save was read from, where that is not its own name.</summary>
    static readonly ConcurrentDictionary<string, string> ReadFrom = [];

    /// <summary>For this run, a stand-in beside a save's own name, which goes once the own name holds the save again.</summary>
    static readonly ConcurrentDictionary<string, string> Outdated = [];

    /// <summary>
    /// Begins a run on a data folder: forgets the stand-ins of the last run and removes the temporary files that a write
    /// cut short has left. Only one copy of the app uses a data folder, so none of them is still being written.
    /// </summary>
    public static void Begin(string folder)
    {
        StandIns.Clear();
        ReadFrom.Clear();
        Outdated.Clear();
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
    public static void Write(string path, byte[] bytes) => Replace(Target(path), bytes);

    /// <summary>
    /// As <see cref="Write(string, string)"/> for a save. Where its own name cannot be written (a file that is marked
    /// immutable or locked, or that another program holds open), the save goes to a stand-in, "name.2", for the rest of
    /// the run, with one line; the next start reads the newer of the two. Any other failure is logged, and the app goes on
    /// from memory.
    /// </summary>
    public static void WriteOrLog(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var target = Target(path);
        try
        {
            Replace(target, bytes);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            if (target != path || StandIn(path) is not { } standIn)
            {
                EngineLog.Error($"Cannot write {target}: {fault.Message}");
                return;
            }
            try
            {
                Replace(standIn, bytes);
            }
            catch (Exception also) when (IsFileFault(also))
            {
                EngineLog.Error($"Cannot write {path}: {fault.Message} Nor {standIn}: {also.Message}");
                return;
            }
            StandIns[path] = standIn;
            Outdated.TryRemove(path, out _);
            EngineLog.Error($"Cannot write {path}: {Sentence(fault.Message)} Until it can be, it is saved as {standIn}.");
            return;
        }
        if (target == path && Outdated.TryRemove(path, out var outdated)) Remove(outdated);
    }

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. One that cannot be read is renamed, never overwritten, so that it
    /// can still be rescued; then, as without a file, the result is null. Whatever else stands at the path, such as a
    /// folder, is set aside in the same way or, if it cannot be moved, left alone, and the save takes another name. Of a
    /// save and the stand-in that a run wrote beside it, the newer is read, and the other if that one cannot be.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T?> parse) where T : class
    {
        var first = Clear(path);
        List<string> sources = [first];
        if (first == path && StandIn(path) is { } standIn && File.Exists(standIn))
        {
            Outdated[path] = standIn;
            sources.Insert(File.Exists(path) && File.GetLastWriteTimeUtc(path) >= File.GetLastWriteTimeUtc(standIn) ? 1 : 0, standIn);
        }
        foreach (var source in sources.Where(File.Exists))
        {
            try
            {
                var read = parse(ReadText(source)) ?? throw new FormatException("It does not hold what it should.");
                if (source == path) return read;
                ReadFrom[path] = source;
                EngineLog.Info($"{path} is read from {source}");
                return read;
            }
            catch (Exception fault) when (IsFileFault(fault) || fault is System.Text.Json.JsonException or FormatException)
            {
                EngineLog.Error($"Cannot read {source}: {Sentence(fault.Message)} {SetAside(source).Said}");
            }
        }
        return null;
    }

    /// <summary>
    /// Keeps a copy of a save that is about to be replaced by a mended one, as the next free "name.badN", unless one
    /// of the same bytes is kept already; says where.
    /// </summary>
    public static string KeepCopy(string path)
    {
        path = ReadFrom.GetValueOrDefault(path, Target(path));
        try
        {
            return $"The original is kept as {KeepOneCopy(path)}.";
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return $"Nor can the original be kept: {fault.Message}";
        }
    }

    /// <summary>Deletes a save under its own name and under any stand-in that this run has used for it.</summary>
    public static void Delete(string path)
    {
        string?[] names = [StandIns.GetValueOrDefault(path), ReadFrom.GetValueOrDefault(path), Outdated.GetValueOrDefault(path), path];
        foreach (var name in names.OfType<string>().Distinct().Where(File.Exists)) File.Delete(name);
        ReadFrom.TryRemove(path, out _);
        Outdated.TryRemove(path, out _);
    }

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    static void Replace(string path, byte[] bytes)
    {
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

    /// <summary>The whole text of a file that holds no more than <see cref="MostBytes"/>, read as a save is.</summary>
    static string ReadText(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > MostBytes) throw new FormatException($"It holds more than {MostBytes >> 20} MB, which no save does.");
            bytes.Write(buffer, 0, count);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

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
            EngineLog.Error($"Cannot use {path}: {Sentence(why)} {said}");
            return path;
        }
        standIn = StandIn(path) ?? path;
        StandIns[path] = standIn;
        EngineLog.Error($"Cannot use {path}: {Sentence(why)} {said} Until it is, it is saved as {standIn}.");
        return standIn;
    }

    /// <summary>The first of "name.2" to "name.99" at which nothing, or a save that can be read, stands.</summary>
    static string? StandIn(string path) =>
        Enumerable.Range(2, 98).Select(number => $"{path}.{number}").FirstOrDefault(name => Blocked(name) == null);

    /// <summary>Why something other than a readable file or nothing stands at a path; null if nothing does.</summary>
    static string? Blocked(string path)
    {
        if (Directory.Exists(path)) return "it is a folder";
        if (!File.Exists(path)) return null;
        // Opening a named pipe waits for a writer, and a device may never end: neither is opened.
        if (NotAFile(path) is { } what) return what;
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
        var aside = Aside(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            return (true, $"It is kept as {aside}.");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            var said = $"Nor can it be set aside: {Sentence(fault.Message)}";
            if (Directory.Exists(path) || NotAFile(path) != null) return (false, said);
            try
            {
                // A move that fails can leave a copy behind, since the runtime copies what it cannot rename.
                return (false, $"{said} A copy is kept as {KeepOneCopy(path, leftOver: aside)}.");
            }
            catch (Exception also) when (IsFileFault(also))
            {
                return (false, $"{said} Nor can a copy be kept: {also.Message}");
            }
        }
    }

    /// <summary>
    /// The "name.badN" that holds the same bytes as a file: one kept before, the copy that a failed move left at
    /// <paramref name="leftOver"/>, or a new one. Only one copy of the same bytes is kept.
    /// </summary>
    static string KeepOneCopy(string path, string? leftOver = null)
    {
        var bytes = ReadBytes(path);
        var kept = Kept(path).FirstOrDefault(name => name != leftOver && Same(name, bytes));
        if (leftOver != null && File.Exists(leftOver))
        {
            if (kept == null && Same(leftOver, bytes)) return leftOver;
            Remove(leftOver);
        }
        if (kept != null) return kept;
        var aside = Aside(path);
        File.Copy(path, aside);
        return aside;
    }

    /// <summary>The "name.badN" beside a path, in the order of their numbers.</summary>
    static IEnumerable<string> Kept(string path)
    {
        var prefix = Path.GetFileName(path) + ".bad";
        return Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path))!, prefix + "*")
            .Select(name => (Name: name, Number: int.TryParse(Path.GetFileName(name)[prefix.Length..], out var number) ? number : 0))
            .Where(entry => entry.Number > 0).OrderBy(entry => entry.Number).Select(entry => entry.Name);
    }

    static bool Same(string path, byte[] bytes)
    {
        try
        {
            return NotAFile(path) == null && File.Exists(path) && new FileInfo(path).Length == bytes.Length && ReadBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is FormatException)
        {
            return false;
        }
    }

    static byte[] ReadBytes(string path)
    {
        if (new FileInfo(path).Length > MostBytes) throw new IOException($"It holds more than {MostBytes >> 20} MB.");
        return File.ReadAllBytes(path);
    }

    static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            EngineLog.Warning($"Cannot remove {path}: {fault.Message}");
        }
    }

    static string Aside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.bad{number}").First(name => !Path.Exists(name));

    /// <summary>A message as one sentence, however the system ended it.</summary>
    static string Sentence(string message) => message.TrimEnd().TrimEnd('.') + ".";

    /// <summary>
    /// What stands at a path, followed through links, if it is neither a regular file nor a folder; null for those, for
    /// nothing, and where the system cannot tell. Windows keeps nothing else under a file's name. The runtime's own native
    /// layer gives the type in one layout on every other system, where the library has no call for it.
    /// </summary>
    static string? NotAFile(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        var status = new byte[256];
        try
        {
            if (Stat(path, status) != 0) return null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToInt32(status, 4) & TypeMask) switch
        {
            RegularFile or Folder => null,
            NamedPipe => "it is a named pipe",
            CharacterDevice or BlockDevice => "it is a device",
            Socket => "it is a socket",
            _ => "it is not a file",
        };
    }

    const int TypeMask = 0xF000, NamedPipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000,
        RegularFile = 0x8000, Socket = 0xC000;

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

    /// <summary>The status of a path, followed through links; the second field of the record is the type and mode.</summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
