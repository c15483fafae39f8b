namespace Orvix.Engine;

/// <summary>The engine's log. It prints nothing itself: the host and the shell's logger listen to it.</summary>
public static class EngineLog
{
    /// <summary>Every line, with its stack trace, while <see cref="Enabled"/>.</summary>
    public static event Action<string, string, LogKind>? Received;

    /// <summary>Every error and exception, whether the log is on or off, so that none escapes a test.</summary>
    public static event Action<string, LogKind>? Faulted;

    public static bool Enabled { get; set; } = true;

    public static void Info(object? message) => Write(message?.ToString() ?? "", "", LogKind.Plain);

    public static void Warning(string message) => Write(message, "", LogKind.Warning);

    public static void Error(string message)
    {
        Faulted?.Invoke(message, LogKind.Error);
        Write(message, "", LogKind.Error);
    }

    public static void Exception(Exception fault)
    {
        Faulted?.Invoke(fault.ToString(), LogKind.Exception);
        Write($"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? "", LogKind.Exception);
    }

    internal static void Reset()
    {
        Received = null;
        Faulted = null;
        Enabled = true;
    }

    static void Write(string message, string stackTrace, LogKind kind)
    {
        if (Enabled) Received?.Invoke(message, stackTrace, kind);
    }
}
