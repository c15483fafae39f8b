namespace Orvix.Games.Brimble;

/// <summary>What a drop is worth.</summary>
public static class BrimbleScore
{
    public const int PerDrop = 2;

    const int MostLines = 19;

    /// <summary>For the lines that one drop clears (xiaochu): 20, 50, 90, 140, each step 10 more than the one before.</summary>
    public static int GetScore(int xiaochuCount)
    {
        var lines = Math.Min(xiaochuCount, MostLines);
        return 5 * lines * (lines + 3);
    }
}
