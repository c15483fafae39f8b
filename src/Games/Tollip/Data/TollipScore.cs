namespace Orvix.Games.Tollip;

/// <summary>The score of a solved board.</summary>
public static class TollipScore
{
    const int PointsPerStep = 10;

    /// <summary>Points off (kou fen) for each step beyond the optimum.</summary>
    const int koufen = 2;

    const int FewestPoints = 2;

    /// <summary>100 at the optimum, more when a prop has saved steps, and never less than 1: a solved board earns a star.</summary>
    public static int Of(int steps, int optimalStep)
    {
        var full = PointsPerStep * optimalStep;
        var points = Math.Max(FewestPoints, full - (steps - optimalStep) * koufen);
        return Math.Max(1, (int)MathF.Round((float)points / full * 100));
    }
}
