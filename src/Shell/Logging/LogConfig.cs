namespace Orvix.Shell.Logging;

/// <summary>
/// Logger switches that a scene can carry. They take effect only if handed to <see cref="Log.InitLogInfo(LogInfo, string)"/>.
/// </summary>
public sealed class LogConfig : Component
{
    public string path = "OrvixFramework/Common/Configs/LogConfig.json";
    public LogInfo logInfo = new();
}
