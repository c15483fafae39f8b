namespace Orvix.Games.Olvane;

/// <summary>The points of a board: ten for every empty cell, two off for every refused picture, never below two.</summary>
public static class OlvaneScore
{
    public const int PerCell = 10;

    /// <summary>Points off (kou fen) for a refused picture.</summary>
    public const int koufen = 2;

    public const int Fewest = 2;

    public static int Refused(int score) => Math.Max(score - koufen, Fewest);

    /// <summary>0 to 100. Kept in single precision at every step: widened, 36 of 40 would give 89.</summary>
    public static int Final(int score, int maxScore)
    {
        var share = (float)score / maxScore;
        var percent = share * 100f;
        return (int)percent;
    }
}
