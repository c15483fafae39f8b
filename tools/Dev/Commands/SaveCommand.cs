namespace Orvix.Dev;

/// <summary>
/// Reads a save as a game does at its start, then writes it anew as a game does after a question, so that a test can run
/// those two steps in a process of its own, such as one that sees the file system otherwise.
/// </summary>
static class SaveCommand
{
    /// <summary>Prints what was read, or "nothing"; the log's warnings and errors go to the error stream.</summary>
    public static int Run(string file, string text)
    {
        EngineLog.Received += (message, _, kind) =>
        {
            if (kind != LogKind.Plain) Console.Error.WriteLine(message);
        };
        SafeFile.Begin(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Console.WriteLine(SafeFile.ReadOrSetAside(file, read => Json.Read<Dictionary<string, int>>(read)) is { } save
            ? string.Join(',', save.Select(entry => $"{entry.Key}={entry.Value}")) : "nothing");
        SafeFile.WriteOrLog(file, text);
        return 0;
    }
}
