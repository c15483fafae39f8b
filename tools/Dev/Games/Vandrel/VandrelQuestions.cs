/*
 * Turns a compact plan of each battle into rows of the level table. Rows walks the levels, and
 * RowsOf writes one row for each monster of a plan, so a battle with two monsters gives two rows
 * with the same level and timuIndex. The options, the opening balloons, the tip and the equations
 * all derive from Plan.Options, so they follow when a plan's range or targets change. The opening
 * is shuffled with a seed made from the battle's place, which keeps the generated table the same
 * from run to run.
 */
using Orvix.Games.Vandrel;
using static Orvix.Games.Vandrel.MonsterKind;

namespace Orvix.Dev.Vandrel;

/// <summary>The plan of the forty battles, from which their options, openings and tips are worked out.</summary>
static class VandrelQuestions
{
    /// <summary>
    /// These go into newFindingsId; a plan that names no finding leaves it at 0.
    /// </summary>
    const int RainbowFinding = 1, StoneFinding = 2, BombFinding = 3, FireFinding = 4, NegativeFinding = 5;

    /// <summary>
    /// The two numbers are the ends of an interval, written to intervalArrary in the same order as
    /// the kinds in ballArrary. The early variants have lower numbers.
    /// </summary>
    static readonly Special Rainbow = new(BallKind.Rainbow, 8, 10), EarlyRainbow = new(BallKind.Rainbow, 4, 6);
    static readonly Special Gift = new(BallKind.Gift, 10, 12), Stone = new(BallKind.Stone, 12, 14), EarlyStone = new(BallKind.Stone, 8, 9);

    /// <summary>Each plan names the smallest and the largest number of its balloons; a target is (number, hits).</summary>
    static readonly Plan[][] Levels =
    [
        [
            new(1, 2, Foe(Wolf, (3, 2))),
            new(1, 3, Foe(Pig, (4, 2))),
            new(1, 4, Foe(Cat, (5, 3))),
            new(1, 3, Foe(Bat, (3, 2), (4, 2))),
            new(1, 4, Foe(Fairy, (4, 3), (5, 3))) { Specials = [EarlyRainbow], Finding = RainbowFinding },
            new(1, 4, Foe(Wolf, (5, 2), (4, 3))),
            new(1, 4, Foe(Pig, (4, 2)), Foe(Cat, (5, 2))),
            new(1, 3, Foe(Bat, (3, 2), (4, 2), (5, 2))) { Specials = [Gift] },
            new(1, 4, Foe(Fairy, (5, 3)), Foe(Wolf, (4, 3))) { Specials = [Rainbow] },
            new(1, 4, Foe(Cat, (4, 2), (5, 2)), Foe(Pig, (5, 2), (4, 2))) { Specials = [Rainbow, Gift] },
        ],
        [
            new(1, 5, Foe(Cat, (6, 3))),
            new(1, 6, Foe(Bat, (6, 2), (7, 2))),
            new(2, 6, Foe(Pig, (7, 3), (8, 3))) { Specials = [EarlyStone], Finding = StoneFinding },
            new(2, 7, Foe(Fairy, (8, 3), (9, 3))) { Specials = [Rainbow] },
            new(2, 8, Foe(Wolf, (10, 4))) { Specials = [Gift] },
            new(2, 6, Foe(Bomb, (8, 3))) { Finding = BombFinding },
            new(2, 6, Foe(Bat, (7, 3)), Foe(Cat, (9, 3))) { Specials = [Rainbow] },
            new(3, 7, Foe(Pig, (8, 2), (9, 2), (10, 2))) { Specials = [Stone] },
            new(1, 9, Foe(Bomb, (10, 4))),
            new(3, 7, Foe(Fairy, (8, 2), (10, 2)), Foe(Wolf, (9, 3))) { Specials = [Rainbow, Stone] },
        ],
        [
            new(3, 8, Foe(Pig, (11, 3))),
            new(4, 9, Foe(Wolf, (12, 2), (13, 2))),
            new(4, 8, Foe(Dragon, (12, 3))) { Finding = FireFinding },
            new(5, 10, Foe(Fairy, (14, 3), (15, 3))) { Specials = [Rainbow] },
            new(5, 9, Foe(Cat, (13, 3)), Foe(Bat, (15, 3))) { Specials = [Rainbow] },
            new(5, 10, Foe(Bomb, (15, 4))),
            new(6, 11, Foe(Pig, (16, 2), (17, 2), (18, 2))) { Specials = [Stone] },
            new(6, 10, Foe(Dragon, (16, 3)), Foe(Wolf, (17, 3))) { Specials = [Rainbow] },
            new(7, 13, Foe(Bomb, (20, 4))),
            new(7, 12, Foe(Bat, (18, 2), (20, 2)), Foe(Fairy, (19, 3))) { Specials = [Rainbow, Stone] },
        ],
        [
            new(-2, 5, Foe(Cat, (3, 3))) { Finding = NegativeFinding },
            new(-3, 5, Foe(Wolf, (2, 2), (1, 2))),
            new(-3, 3, Foe(Pig, (0, 4))) { Specials = [Gift] },
            new(-3, 7, Foe(Fairy, (4, 3), (3, 3))) { Specials = [Rainbow] },
            new(-4, 6, Foe(Dragon, (2, 4))),
            new(-4, 6, Foe(Bat, (1, 3)), Foe(Cat, (2, 3))) { Specials = [Rainbow] },
            new(-4, 9, Foe(Bomb, (5, 4))),
            new(-4, 3, Foe(Wolf, (-1, 3), (-2, 2))) { Specials = [Stone] },
            new(-4, 5, Foe(Dragon, (1, 3)), Foe(Pig, (-1, 3))) { Specials = [Rainbow] },
            new(-5, 5, Foe(Fairy, (2, 2), (-2, 2)), Foe(Bat, (0, 3))) { Specials = [Rainbow, Stone] },
        ],
    ];

    /// <summary>
    /// Levels count from 1 but battles from 0, so the first battle of the second level is level 2,
    /// timuIndex 0.
    /// </summary>
    public static IEnumerable<VandrelLevelTypeConfig> Rows() =>
        Levels.SelectMany((plans, level) => plans.SelectMany((plan, index) => RowsOf(plan, level + 1, index)));

    static Round Foe(MonsterKind kind, params (int Number, int Hits)[] targets) => new(kind, targets);

    static IEnumerable<VandrelLevelTypeConfig> RowsOf(Plan plan, int level, int index)
    {
        // The first four battles open with three pairs, which is 6 balloons, and the others with
        // 8. The seed differs for each battle while a level has at most a hundred of them: level
        // 2, index 3 gives 203.
        var opening = Opening(plan, pairs: level == 1 && index < 4 ? 3 : 4, new Random(level * 100 + index));
        // What belongs to the battle as a whole, namely the opening, the special balls and the
        // finding, goes on the first monster's row alone. The tip is repeated on each row, and
        // perCount is the largest number of hits among that monster's targets.
        return plan.Rounds.Select((round, place) => new VandrelLevelTypeConfig
        {
            level = level,
            timuIndex = index,
            targetArrary = Text(round.Targets.Select(target => target.Number)),
            optionNumberArrary = Text(round.Targets.Select(target => plan.Options(target.Number))),
            firstNumberArrary = place == 0 ? Text(opening) : "",
            targetCountArrary = Text(round.Targets.Select(target => target.Hits)),
            perCount = round.Targets.Max(target => target.Hits),
            repeatCount = round.Targets.Length,
            monsterArrary = Text([round.Kind]),
            ballArrary = place == 0 ? Text(plan.Specials.Select(special => special.Kind)) : "",
            intervalArrary = place == 0 ? Text(plan.Specials.Select(special => new[] { special.From, special.To })) : "",
            newFindingsId = place == 0 ? plan.Finding : 0,
            failedTip = Tip(plan),
            equations = Text(round.Targets.SelectMany(target => plan.Equations(target.Number))),
        });
    }

    /// <summary>Pairs for the first target of each monster in turn, of numbers that every target of the question can use.</summary>
    static int[] Opening(Plan plan, int pairs, Random dice)
    {
        // Keeps the numbers that are options for every target of every monster. With balloons 1 to
        // 3 and targets 3, 4 and 5, the options are {1, 2}, {1, 2, 3} and {2, 3}, which leaves
        // only 2. A plan must leave at least one number here, or the remainder by useful.Count
        // below divides by zero.
        var useful = plan.Rounds.SelectMany(round => round.Targets).Select(target => plan.Options(target.Number).AsEnumerable())
            .Aggregate((a, b) => a.Intersect(b)).ToList();
        var numbers = Enumerable.Range(0, pairs).SelectMany(pair =>
        {
            // Pairs take the monsters in turn: with two monsters, pairs 0 and 2 serve the first
            // and pairs 1 and 3 the second.
            var target = plan.Rounds[pair % plan.Rounds.Length].Targets[0].Number;
            // Only the smaller number of a pair is listed, so each pair counts once. For target 5
            // with 1 to 4 useful, the halves are 1 and 2, with partners 4 and 3. In the example
            // above, 2 is too large to be a half of 3, so the list is empty and each pair becomes
            // 2 and 2.
            var halves = useful.FindAll(half => 2 * half <= target && useful.Contains(target - half));

            // Where the targets leave no pair in common, the drops bring the partners.
            return halves.Count == 0 ? new[] { useful[pair % useful.Count], useful[^1] }
                : [halves[pair % halves.Count], target - halves[pair % halves.Count]];
        }).ToArray();
        // Without this, partners would stand side by side in the list.
        dice.Shuffle(numbers);
        return numbers;
    }

    /// <summary>
    /// Builds the tip from the first monster and its first target, whichever monster the row is
    /// for.
    /// </summary>
    static string Tip(Plan plan)
    {
        var (kind, targets) = plan.Rounds[0];
        // The order of the cases decides which advice wins: a dragon in a battle with negative
        // numbers gets the dragon's advice, and a stone goes before negative numbers.
        var advice = kind switch
        {
            Bomb => "炸弹只等30秒，要快一点哦！",
            Dragon => "先打败小火龙，火就会熄灭！",
            _ when plan.Specials.Any(special => special.Kind == BallKind.Stone) => "石头会长高，别让气球堆太多！",
            _ when plan.Least < 0 => "带减号的气球会让数变小！",
            _ => "别让气球堆到小旗子那里哦！",
        };
        // Shows at most two sums; for target 5 with balloons 1 to 4 they are those of 1 with 4 and
        // of 2 with 3.
        return $"{advice}\n试试看：{string.Join("，", plan.Equations(targets[0].Number).Take(2))}";
    }

    /// <summary>
    /// An empty list becomes an empty text rather than a JSON "[]".
    /// </summary>
    static string Text<T>(IEnumerable<T> items) => items.ToList() is { Count: > 0 } list ? Json.Write(list) : "";

    /// <summary>
    /// One monster, and one row of the table. It needs at least one target, since Max and
    /// Targets[0] throw on none.
    /// </summary>
    sealed record Round(MonsterKind Kind, (int Number, int Hits)[] Targets);

    sealed record Special(BallKind Kind, int From, int To);

    sealed record Plan(int Least, int Most, params Round[] Rounds)
    {
        public Special[] Specials { get; init; } = [];
        public int Finding { get; init; }

        /// <summary>The numbers, 0 aside, whose partner for a target is within the plan's range too.</summary>
        public List<int> Options(int target) => [.. Enumerable.Range(Least, Most - Least + 1)
            .Where(number => number != 0 && number != target && target - number >= Least && target - number <= Most)];

        /// <summary>
        /// Stops at half the target so that a sum isn't repeated with its terms swapped. For target
        /// 3 with balloons -2 to 5, it starts from -2, -1 and 1, whose partners are 5, 4 and 2.
        /// </summary>
        public IEnumerable<string> Equations(int target) => Options(target).Where(number => 2 * number <= target)
            .Select(number => PlusAndMinusHelper.GetEquation(number, target - number).equation);
    }
}
