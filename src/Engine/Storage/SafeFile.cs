using System.Text;

namespace Orvix.Engine;

/// <summary>File operations that never lose what a child has earned.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file so that, whenever the process dies, the old text or the new one is there, whole.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string, string)"/>, for bytes of any encoding.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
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
            EngineLog.Error($"Cannot write {path}: {fault.Message}");
        }
    }

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. One that cannot be read is renamed, never overwritten, so that it
    /// can still be rescued; then, as without a file, the result is null.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            return parse(File.ReadAllText(path)) ?? throw new FormatException("It does not hold what it should.");
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is System.Text.Json.JsonException or FormatException)
        {
            EngineLog.Error($"Cannot read {path}: {fault.Message} {SetAside(path)}");
            return null;
        }
    }

    /// <summary>Copies a file that is about to be replaced by a mended one to the next free "name.badN"; says where.</summary>
    public static string KeepCopy(string path)
    {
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

    static string SetAside(string path)
    {
        try
        {
            var aside = Aside(path);
            File.Move(path, aside);
            return $"It is kept as {aside}.";
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return $"Nor can it be set aside: {fault.Message}";
        }
    }

    static string Aside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.bad{number}").First(name => !Path.Exists(name));
}
