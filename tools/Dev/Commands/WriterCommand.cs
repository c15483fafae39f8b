namespace Orvix.Dev;

/// <summary>Writes one save again and again, as the app does, so that a test can run several writers on one folder.</summary>
static class WriterCommand
{
    /// <summary>Each text is whole JSON of a known length, so that a reader can tell a whole one from a part.</summary>
    public static string Text(string tag, int turn) => Json.Write(new Dictionary<string, object> { ["tag"] = tag, ["turn"] = turn, ["pad"] = new string('x', 100_000) });

    public static int Run(string file, string tag, int turns)
    {
        for (var turn = 0; turn < turns; turn++) SafeFile.Write(file, Text(tag, turn));
        return 0;
    }
}
