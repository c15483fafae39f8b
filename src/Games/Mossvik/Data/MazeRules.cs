namespace Orvix.Games.Mossvik;

/// <summary>Where a card leads, whether a maze can be won, and what a win scores.</summary>
public static class MazeRules
{
    /// <summary>The most cards that the strip holds.</summary>
    public const int MostCards = 25;

    /// <summary>Full marks (zong fen), and what each failed attempt takes off them.</summary>
    public const int zongfen = 10, Penalty = 2;

    const int FewestPoints = 2;

    static readonly Card[] Directions = [Card.Up, Card.Down, Card.Left, Card.Right];

    /// <summary>100 at the first try, and never so little that it earns no star.</summary>
    public static int Score(int errorScore) => Math.Max(FewestPoints, zongfen - errorScore) * 100 / zongfen;

    /// <summary>The window that a direction card aims at, and what is in the way.</summary>
    public static (int To, Blocker Blocker) Step(MossvikRoundData round, int from, Card card)
    {
        var (row, column) = Math.DivRem(from, round.column);
        var (to, atEdge, bar) = card switch
        {
            Card.Up => (from - round.column, row == 0, ObstacleType.UP),
            Card.Down => (from + round.column, row == round.row - 1, ObstacleType.UP),
            Card.Left => (from - 1, column == 0, ObstacleType.Right),
            _ => (from + 1, column == round.column - 1, ObstacleType.Right),
        };
        if (atEdge) return (from, Blocker.Edge);
        if (round.windowsInfos[card is Card.Up or Card.Right ? from : to].Type.HasFlag(bar)) return (to, Blocker.Bar);
        return (to, round.windowsInfos[to].Type == ObstacleType.All ? Blocker.Monster : Blocker.None);
    }

    /// <summary>Whether one strip of cards can take the hero to the food, if there is any, and on to the friend.</summary>
    public static bool CanBeWon(MossvikRoundData round) => MostCards >= (round.rewardIndex == -1
        ? Distance(round, round.heroIndex, round.targetIndex)
        : Distance(round, round.heroIndex, round.rewardIndex) + 1 + Distance(round, round.rewardIndex, round.targetIndex));

    /// <summary>Null when there is no way.</summary>
    static int? Distance(MossvikRoundData round, int from, int to)
    {
        HashSet<int> reached = [from];
        for (var steps = 0; steps < round.windowsCount; steps++)
        {
            if (reached.Contains(to)) return steps;
            var tries = reached.SelectMany(window => Directions.Select(card => Step(round, window, card))).ToList();
            reached.UnionWith(tries.Where(step => step.Blocker == Blocker.None).Select(step => step.To));
        }
        return null;
    }
}
