namespace Orvix.Games.Quilden;

/// <summary>The score of a question: ten points, two off a wrong tap, and never below two.</summary>
public static class QuildenScore
{
    /// <summary>The full points (zongfen).</summary>
    public const int Zongfen = 10;

    /// <summary>What a wrong tap costs.</summary>
    public const int WrongTap = 2;

    /// <summary>Below so many points left, the score stays at the floor, so that a finished question earns a star.</summary>
    const int FewestPoints = 3, FloorPoints = 2;

    /// <summary>The score (defen) in hundredths of the full points.</summary>
    public static int Defen(int errorScore)
    {
        var left = Zongfen - errorScore;
        return (int)Math.Round((left < FewestPoints ? FloorPoints * 100 : left * 100) / (double)Zongfen);
    }
}
