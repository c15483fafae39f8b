/*
 * Turns tables of wishes into level rows and house layouts in the game's own config types. Rows
 * covers all four levels, but only level 1 takes its sizes and counts from a table there. For
 * levels 2 to 4, the Layouts methods send each wish through Find, which draws houses until
 * HouseFront.Solve confirms one, and Bars then rewrites its gaps as obstacles. Every search seeds
 * its own dice, so the methods can run in any order and repeat their results.
 */
using Orvix.Games.Mossvik;

namespace Orvix.Dev.Mossvik;

/// <summary>
/// The level design. Each built-in layout is asked for by its cards, bars and monsters, and found by a seeded search: a bare
/// house must need fewer cards (once there are enough for a detour), and no window may be walled in.
/// </summary>
static class MossvikLevels
{
    /// <summary>
    /// Rows and Layouts2 count to this number, while Layouts3 and Layouts4 follow the length of
    /// their tables, so each table needs exactly this many entries.
    /// </summary>
    const int Questions = 15;
    const int BarFinding = 0, FoodFinding = 1, MonsterFinding = 2, DistractorFinding = 3;
    /// <summary>
    /// Zero-based question indexes. The first must match the first entry of Level1 that has a bar,
    /// now (2, 2, 1) at index 5; the second also decides where Layouts4 begins to place
    /// distractors.
    /// </summary>
    const int FirstWithBar = 5, FirstWithDistractor = 4;

    static readonly (int Columns, int Steps, int Bars)[] Level1 =
    [
        (2, 1, 0), (2, 2, 0), (2, 2, 0), (2, 3, 0), (2, 3, 0), (2, 2, 1), (2, 3, 1), (3, 3, 1),
        (3, 3, 1), (3, 4, 1), (3, 3, 2), (3, 4, 2), (3, 4, 2), (3, 5, 2), (3, 5, 2),
    ];

    static readonly (int Cards, int Bars)[] Level2 =
        [(3, 1), (3, 2), (4, 2), (4, 3), (5, 3), (5, 3), (6, 4), (6, 4), (7, 4), (7, 5), (8, 5), (8, 6), (9, 6), (10, 7), (11, 7)];

    static readonly (int Cards, int Bars)[] Level3 =
        [(3, 0), (4, 1), (5, 1), (5, 2), (6, 2), (6, 3), (7, 3), (7, 3), (8, 4), (8, 4), (9, 4), (10, 5), (10, 5), (11, 6), (12, 6)];

    static readonly (int Cards, int Bars, int Monsters)[] Level4 =
    [
        (6, 0, 1), (6, 0, 1), (6, 0, 2), (7, 1, 1), (7, 1, 2), (8, 1, 2), (8, 2, 2), (9, 2, 2),
        (9, 1, 3), (10, 2, 2), (10, 2, 3), (11, 3, 2), (11, 2, 3), (12, 3, 3), (12, 2, 4),
    ];

    public static IEnumerable<MossvikLevelTypeConfig> Rows() =>
        from level in Enumerable.Range(1, 4)
        from index in Enumerable.Range(0, Questions)
        select Row(level, index);

    /// <summary>The game finds a question's layout through an index list, so they are stored in that order.</summary>
    public static IEnumerable<MossvikDataL2Data> Layouts2() =>
        from index in Enumerable.Range(0, Questions)
        orderby MossvikTest.indexList2[index]
        let house = Find(2, index, Level2[index].Cards, Level2[index].Bars, monsters: 0)
        let layout = new MossvikDataL2Arrary
        {
            targets = [new() { heroIndex = house.Hero, targetIndex = house.Friend }],
            obstacles = [new() { obstacles = Bars(house) }],
        }
        select new MossvikDataL2Data { mossvikDataL2Arraries = [layout] };

    /// <summary>
    /// The position in this sequence is the question index, so the order of Level3 must be kept.
    /// </summary>
    public static IEnumerable<MossvikDataL3Arrary> Layouts3() =>
        from house in Level3.Select((wish, index) => Find(3, index, wish.Cards, wish.Bars, monsters: 0))
        select new MossvikDataL3Arrary
        {
            target = new() { heroIndex = house.Hero, targetIndex = house.Friend, rewardIndex = house.Food },
            obstacles = Bars(house),
        };

    public static IEnumerable<MossvikDataL4Arrary> Layouts4() => Level4.Select((wish, index) =>
    {
        var house = Find(4, index, wish.Cards, wish.Bars, wish.Monsters);
        // Picked once the house is final, so it plays no part in the search for the wished number
        // of cards.
        var distractor = index < FirstWithDistractor ? -1 : Decoy(house);
        return new MossvikDataL4Arrary
        {
            target = new() { heroIndex = house.Hero, targetIndex = house.Friend, rewardIndex = house.Food, hinderIndex = distractor },
            obstacles = Bars(house),
            obstacles2 = [.. house.Monsters],
        };
    });

    static MossvikLevelTypeConfig Row(int level, int index)
    {
        var row = new MossvikLevelTypeConfig { level = level, timuIndex = index, newFindingsIndex = Finding(level, index) };
        // Later levels get their houses from the layouts. A level 1 row holds only sizes and
        // counts: index 7, (3, 3, 1), gives 3 columns, 3 steps and "[1]".
        if (level > 1) return row;
        (row.column, row.stepCount, var bars) = Level1[index];
        (row.row, row.obstaclePosCountArrary) = (HouseFront.Rows, bars == 0 ? "" : $"[{bars}]");
        return row;
    }

    /// <summary>Any level can be played first, so level 2 explains the bars again.</summary>
    static int Finding(int level, int index) => (level, index) switch
    {
        (1, FirstWithBar) or (2, 0) => BarFinding,
        (3, 0) => FoodFinding,
        (4, 0) => MonsterFinding,
        (4, FirstWithDistractor) => DistractorFinding,
        _ => -1,
    };

    static HouseFront Find(int level, int index, int cards, int bars, int monsters)
    {
        // Question 4 of level 3 gets seed 304. Equal wishes thus start from different seeds, and
        // an added or moved draw changes the houses found.
        var dice = new Random(100 * level + index);
        var (columns, hasFood) = level == 2 ? (MossvikTest.columnList2[index], false) : (MossvikTest.WideHouse, true);
        var shortestDetour = hasFood ? 5 : 3;
        var windows = Enumerable.Range(0, HouseFront.Rows * columns).ToArray();
        // There is no limit on tries, so a wish that no house can meet never returns. With food, 5
        // or more cards and neither bars nor monsters is such a wish, because the bare house is
        // then the same house.
        while (true)
        {
            // One shuffle deals hero, friend, food and monsters from the front, so no two share a
            // window.
            dice.Shuffle(windows);
            var house = new HouseFront(columns, windows[0], windows[1], hasFood ? windows[2] : -1, [], windows[3..(3 + monsters)]);
            var free = windows.Except(house.Monsters).ToList();
            (int, int)[] gaps = [.. from one in free from exit in house.Exits(one) where one < exit.To select (one, exit.To)];
            dice.Shuffle(gaps);
            house = house with { Bars = gaps[..bars] };

            // An unsolvable house gives null, which differs from any number and is drawn again.
            if (house.Solve()?.Count != cards) continue;
            if (cards >= shortestDetour && (house with { Bars = [], Monsters = [] }).Solve()!.Count == cards) continue;
            // The way to the food must not lead through the friend's window, which a child would not think of.
            var pastFriend = house with { Monsters = [.. house.Monsters, house.Friend] };
            // A way of equal length around the friend is enough; no way at all gives null and is
            // refused too.
            if (hasFood && Cards(pastFriend, house.Food) != Cards(house, house.Food)) continue;
            // Decoy relies on this check, as it expects a solution with food in any window left
            // empty.
            if (free.All(window => window == house.Hero || Cards(house, window) != null)) return house;
        }
    }

    /// <summary>
    /// Makes the window the only goal, so the count is for the way from the hero alone; null means
    /// no way.
    /// </summary>
    static int? Cards(HouseFront house, int window) => (house with { Friend = window, Food = -1 }).Solve()?.Count;

    /// <summary>The empty window that would be the handiest to fetch food from.</summary>
    static int Decoy(HouseFront house) => Enumerable.Range(0, HouseFront.Rows * house.Columns)
        .Except([house.Hero, house.Friend, house.Food, .. house.Monsters]).MinBy(window => (house with { Food = window }).Solve()!.Count);

    static List<ObstacleL2> Bars(HouseFront house) => [.. house.Bars.Order().Select(Bar)];

    /// <summary>
    /// Gaps name the lower index first. With 4 columns, (1, 2) becomes a right bar on window 1, and
    /// (2, 6) a top bar on window 6. A house one column wide would break this test.
    /// </summary>
    static ObstacleL2 Bar((int First, int Second) gap) => gap.Second == gap.First + 1
        ? new() { obstacleIndex = gap.First, obstaclePos = ObstacleL2.RightBar }
        : new() { obstacleIndex = gap.Second, obstaclePos = ObstacleL2.TopBar };
}
