/*
 * Sends five levels of message to EngineLog, each behind its own switch and the master switch
 * engineLogEnable. InitLogInfo stores the switches and the upload address, then Init sets up the
 * file copy. While writing is on, what EngineLog reports comes back through OnLogCallBack and is
 * appended to the log file, so entries from outside this class land there too. UploadLog hands
 * that file to a LogUploader on the stage root.
 */
using System.Text;

namespace Orvix.Shell.Logging;

/// <summary>The shell's logger, with five coloured levels. It prints, writes and uploads nothing until it is configured.</summary>
public static class Log
{
    static readonly PerRun<State> Run = new(() => new State());

    static State state => Run.Value;
    static string logFileSavePath => DataFolder.File("output.log");
    static bool IsWriting => state.logInfo is { engineLogEnable: true, enableWrite: true };

    /// <summary>
    /// If the JSON reads as null, the empty LogInfo turns every switch off, the file copy included.
    /// </summary>
    public static void InitLogInfo(string json, string url) => InitLogInfo(Json.Read<LogInfo>(json) ?? new LogInfo(), url);

    public static void InitLogInfo(LogInfo logInfo, string url)
    {
        (state.logInfo, state.LOG_UPLOAD_URL) = (logInfo, url);
        Init();
    }

    public static void InitColor(Color debug, Color info, Color warning, Color error, Color fatal) =>
        (state.debugColor, state.infoColor, state.warningColor, state.errorColor, state.fatalColor) =
        (debug.ToHex(), info.ToHex(), warning.ToHex(), error.ToHex(), fatal.ToHex());

    public static void Debug(object? message) => PrintIf(state.logInfo.enableDebug, message, state.debugColor);
    public static void Info(object? message) => PrintIf(state.logInfo.enableInfo, message, state.infoColor);
    public static void Warning(object? message) => PrintIf(state.logInfo.enableWarning, message, state.warningColor);
    public static void Error(object? message) => PrintIf(state.logInfo.enableError, message, state.errorColor);
    public static void Fatal(object? message) => PrintIf(state.logInfo.enableFatal, message, state.fatalColor);

    /// <summary>
    /// Takes hex digits without the "#", which is added here. It looks at no level switch; PrintIf
    /// does that for the level methods.
    /// </summary>
    public static void Print(object? message, string color) => EngineLog.Info($"<size=16><color=#{color}>{message}</color></size>");

    /// <summary>Posts the log file to the configured address; a second call replaces an upload that is still running.</summary>
    public static void UploadLog(string desc)
    {
        if (!IsWriting) return;
        if (state.LOG_UPLOAD_URL == "") Warning("请配置上传日志url！");
        else if (!File.Exists(logFileSavePath)) Warning("本地没有日志文件！");
        else
        {
            // The uploader is reused while OrNull still yields it, otherwise a new node is added
            // for it.
            var uploader = state.logUploader = state.logUploader.OrNull()
                ?? Stage.Root.Add(new Node("LogUploader").With(new LogUploader()));
            uploader.StopRoutines();
            uploader.Run(uploader.UploadLog(logFileSavePath, state.LOG_UPLOAD_URL, desc));
        }
    }

    static void PrintIf(bool enabled, object? message, string color)
    {
        if (enabled && state.logInfo.engineLogEnable) Print(message, color);
    }

    static void Init()
    {
        EngineLog.Enabled = state.logInfo.engineLogEnable;
        // Removing a handler that is not attached does nothing, so this suits the first call as
        // well. Without it, configuring twice would write each entry twice, and turning writing
        // off would not stop the copy.
        EngineLog.Received -= OnLogCallBack;
        state.logStr.Clear();
        if (!IsWriting) return;
        // The stamp waits in the buffer and reaches the file in front of the first entry.
        state.logStr.Append($"{DateTime.Now:yyyyMMddhhmmss}\n");
        EngineLog.Received += OnLogCallBack;
        // Each configuration with writing on starts a new file. The handler is attached before
        // this, because a failed delete detaches it again; in the reverse order it would be
        // attached after the failure and stay.
        TouchFile(() => File.Delete(logFileSavePath));
    }

    static void OnLogCallBack(string condition, string stackTrace, LogKind kind)
    {
        state.logStr.Append($"{condition}\n{stackTrace}\n");
        TouchFile(() => File.AppendAllText(logFileSavePath, $"{state.logStr}\n"));
        // Cleared even when the append failed, so the buffer never holds more than the stamp and
        // one entry.
        state.logStr.Clear();
    }

    /// <summary>A failure ends the writing before it is reported, or the report would fail and be reported in turn.</summary>
    static void TouchFile(Action change)
    {
        try
        {
            // Both deleting and appending throw if the folder is missing, and creating an existing
            // folder does nothing.
            Directory.CreateDirectory(DataFolder.Path);
            change();
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            EngineLog.Received -= OnLogCallBack;
            EngineLog.Error($"Cannot write {logFileSavePath}: {fault.Message}");
        }
    }

    sealed class State
    {
        public readonly StringBuilder logStr = new();
        public LogInfo logInfo = new();
        public string debugColor = "00FFFF";
        public string infoColor = "00FF00FF";
        public string warningColor = "FFFF00FF";
        public string errorColor = "FF0000FF";
        public string fatalColor = "FF00FFFF";
        public string LOG_UPLOAD_URL = "";
        public LogUploader? logUploader;
    }
}
