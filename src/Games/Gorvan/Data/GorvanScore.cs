namespace Orvix.Games.Gorvan;

/// <summary>The points of a question: ten a rabbit, two off for each wrong tap.</summary>
public static class GorvanScore
{
    public const int PointsPerRabbit = 10;

    /// <summary>The points that a wrong tap costs.</summary>
    public const int WrongTap = 2;

    /// <summary>Below so many points left, the score stays where it is.</summary>
    const int FewestPoints = 3;

    const int FloorPoints = 2;

    /// <summary>The full points (zongfen) of a question.</summary>
    public static int Zongfen(int rabbits) => rabbits * PointsPerRabbit;

    /// <summary>The current score (defen), rounded half to even: 100 without a mistake.</summary>
    public static int Defen(int zongfen, int errorScore)
    {
        var left = zongfen - errorScore;
        return (int)Math.Round((left < FewestPoints ? FloorPoints * 100 : left * 100) / (double)zongfen, MidpointRounding.ToEven);
    }
}
