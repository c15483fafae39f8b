namespace Orvix.Shell.Logging;

/// <summary>The switches of the shell's logger. Nothing prints without the first.</summary>
public sealed class LogInfo(
    bool engineLogEnable, bool enableWrite, bool enableDebug, bool enableInfo, bool enableWarning, bool enableError, bool enableFatal)
{
    public bool engineLogEnable = engineLogEnable;

    /// <summary>Copies the whole engine log into "output.log".</summary>
    public bool enableWrite = enableWrite;

    public bool enableDebug = enableDebug;
    public bool enableInfo = enableInfo;
    public bool enableWarning = enableWarning;
    public bool enableError = enableError;
    public bool enableFatal = enableFatal;

    public LogInfo() : this(false, false, false, false, false, false, false) { }
}
