namespace Orvix.Games.Mossvik;

/// <summary>Draws a maze at random: first the hero, the food and the friend, then distractors, then bars and monsters.</summary>
public sealed partial class MazeGenerator
{
    const int Draws = 20;

    readonly MossvikRoundData round;
    readonly WindowInfo[] byIndex;

    /// <summary>The slots in random order. Every search takes the first that fits.</summary>
    readonly List<WindowInfo> windowInfos;

    /// <summary>How much already stands in each row and column; obstacles keep out of crowded ones.</summary>
    readonly int[] rowTally, columnTally;

    MazeGenerator(MossvikLevelTypeConfig config)
    {
        round = MossvikRoundData.Bare(config.row, config.column);
        byIndex =
        [
            .. Enumerable.Range(0, round.windowsCount)
                .Select(index => new WindowInfo(index / round.column, index % round.column, round.row, round.column)),
        ];
        windowInfos = [.. byIndex];
        windowInfos.FisherYatesShuffle();
        (rowTally, columnTally) = (new int[round.row], new int[round.column]);

        var placed = config.rewardCount switch { 0 => PlacePair(config.stepCount), 1 => PlaceTriple(config.stepCount), _ => false };
        if (!placed) throw new ArgumentException($"No way of {config.stepCount} steps with {config.rewardCount} foods fits the house.");
        EngineLog.Info($"heroIndex {round.heroIndex} rewardIndex {round.rewardIndex} targetIndex {round.targetIndex}");
        PlaceDistractors(config.hinderCount);
        PlaceObstacles(Json.ReadList<int>(config.obstaclePosCountArrary));
    }

    /// <summary>A maze that can be won: one that cannot is drawn again, and the last draw loses obstacles until it can.</summary>
    public static MossvikRoundData Round(MossvikLevelTypeConfig config, int draws = Draws)
    {
        MossvikRoundData round;
        do round = new MazeGenerator(config).round;
        while (--draws > 0 && !MazeRules.CanBeWon(round));

        foreach (var window in round.windowsInfos.Where(window => window.haveObstacle))
        {
            if (MazeRules.CanBeWon(round)) break;
            (window.haveObstacle, window.ObstaclePos) = (false, []);
        }
        return round;
    }

    IEnumerable<WindowInfo> Around(WindowInfo from, int steps) =>
        windowInfos.Where(slot => slot != from && WindowInfo.GetStep(from, slot) == steps);

    bool PlacePair(int stepCount)
    {
        var pairs = from i in windowInfos from j in Around(i, stepCount) select new[] { i, j };
        if (pairs.FirstOrDefault() is not [var hero, var target]) return false;
        hero.hasItem = target.hasItem = true;
        (round.heroIndex, round.targetIndex) = (hero.index, target.index);
        return true;
    }

    bool PlaceTriple(int stepCount)
    {
        var maxStep = round.row + round.column - 2;
        // Each leg is at least one step long and fits the house.
        var step1 = Rng.Range(Math.Max(stepCount - maxStep, 1), Math.Min(maxStep, stepCount - 1) + 1);
        var step2 = stepCount - step1;
        EngineLog.Info($"step1 {step1} step2 {step2} maxStep {maxStep}");

        var triples = from i in windowInfos from j in Around(i, step1) from k in Around(j, step2) where k != i select new[] { i, j, k };
        if (triples.FirstOrDefault() is not [var hero, var reward, var target] triple) return false;
        EngineLog.Info($"i {windowInfos.IndexOf(hero)} j{windowInfos.IndexOf(reward)} k {windowInfos.IndexOf(target)}");
        foreach (var slot in triple)
        {
            slot.hasItem = true;
            Tally(slot);
        }
        (round.heroIndex, round.rewardIndex, round.targetIndex) = (hero.index, reward.index, target.index);
        return true;
    }

    void PlaceDistractors(int count)
    {
        var kinds = WindowsInfo.hinderList.GetRandomList(count);
        var free = windowInfos.Where(slot => !slot.hasItem).Take(kinds.Count).ToList();
        foreach (var (slot, kind) in free.GetRandomList(free.Count).Zip(kinds))
        {
            slot.hasItem = true;
            round.windowsInfos[slot.index].hinder = slot.hinder = kind;
        }
    }

    void Tally(WindowInfo slot)
    {
        rowTally[slot.row]++;
        columnTally[slot.column]++;
    }
}
