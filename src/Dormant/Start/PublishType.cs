namespace Orvix.Dormant;

/// <summary>The kinds of build that a publishing set-up would tell apart.</summary>
public enum PublishType
{
    Release,
    FormalLog,
    DebugLog,
    DebugNoLog,
}
