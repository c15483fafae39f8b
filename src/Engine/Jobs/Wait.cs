namespace Orvix.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame's layout is done.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time: the wait stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine or a tween has ended.</summary>
    public static Wait For(Job job) => Until(() => !job.IsRunning);
}
