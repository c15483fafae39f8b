namespace Orvix.Games.Neskar;

/// <summary>The score of a solved puzzle, from the whole seconds it took and the level's two thresholds.</summary>
public static class NeskarScore
{
    public const int Quick = 100;
    public const int Steady = 61;

    /// <summary>A slow solve still earns a star.</summary>
    public const int Slow = 2;

    public static int Of(int seconds, IReadOnlyList<int> thresholds) =>
        seconds <= thresholds[0] ? Quick : seconds <= thresholds[1] ? Steady : Slow;
}
