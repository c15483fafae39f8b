namespace Orvix.Engine;

/// <summary>The frame clock: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public static class Time
{
    public const float FixedDelta = 1 / 50f;

    /// <summary>After a stall the game moves on by this much at most, so nothing jumps or falls through a floor.</summary>
    public const double LongestStep = 0.1;

    static double unsimulated;

    /// <summary>The speed of game time: 1 is normal, 0 is paused.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How much of the next fixed step has passed already.</summary>
    internal static float FixedFraction => (float)(unsimulated / FixedDelta);

    public static float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = 0;
        Now = RealNow = unsimulated = 0;
        Frame = 0;
    }

    internal static void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestStep);
        Frame++;
        RealDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        RealNow += seconds;
        Now += seconds * Scale;
        unsimulated += seconds * Scale;
    }

    internal static bool TakeFixedStep()
    {
        if (unsimulated < FixedDelta) return false;
        unsimulated -= FixedDelta;
        return true;
    }
}
