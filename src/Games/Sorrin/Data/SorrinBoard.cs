namespace Orvix.Games.Sorrin;

/// <summary>The size of each level's board, and the score of a question.</summary>
public static class SorrinBoard
{
    public const int Levels = 4;

    /// <summary>What a question is worth, what a pit costs, and what is always left.</summary>
    public const int FullScore = 100, PitCost = 20, LeastScore = 20;

    /// <summary>Cells across (x) and up (y), and the side of a cell in canvas units, for levels 1 to 4.</summary>
    public static (int Across, int Up, float Cell) Of(int level) => level switch
    {
        1 => (4, 3, 300),
        3 => (4, 4, 240),
        _ => (5, 4, 240),
    };

    /// <summary>The score after one more pit.</summary>
    public static int AfterPit(int score) => Math.Max(LeastScore, score - PitCost);
}
