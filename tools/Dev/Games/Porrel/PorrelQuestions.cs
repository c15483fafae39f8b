/*
 * Turns compact tables of questions into the rows of the game's level config. Rows is the entry
 * point: it reads Levels, whose entries are built by Plates, Labels or Signs, and adds to each row
 * its level, index and weights. Those three builders fill different fields of the same row type,
 * and all pass their chains through Pairs. Levels builds new objects on each read, so Rows reads
 * it once and can change what it got.
 */
using Orvix.Games.Porrel;

namespace Orvix.Dev.Porrel;

/// <summary>The game's questions. A chain is given as the range [first, end) of path indexes that it is drawn from.</summary>
static class PorrelQuestions
{
    /// <summary>
    /// The counterpart of PorrelLevelTypeConfig.Plus in a row's sign: the next number is the one
    /// before minus the current one, so 21 and 13 lead to 8, then 5.
    /// </summary>
    const int Minus = 1;

    /// <summary>For each level, the tenths of its steps that offer one, two, three and four planets.</summary>
    static readonly string[] OptionWeights =
        ["[[0,1],[4,8],[2,5],[0,0]]", "[[0,0],[2,5],[4,7],[0,2]]", "[[0,0],[2,4],[4,7],[1,2]]", "[[0,0],[2,4],[3,6],[1,3]]"];

    /// <summary>
    /// Position is meaning here: the outer place gives the level and the inner one the question's
    /// index, so an insertion renumbers what follows. Each level needs an entry in OptionWeights
    /// and at least one question with a chain.
    /// </summary>
    static PorrelLevelTypeConfig[][] Levels =>
    [
        [
            Plates(1, [(1, 6)]),
            Plates(6, [(1, 8)]),
            Plates(2, [(2, 6)]),
            Plates(1, [(2, 8)], (3, 6)),
            Plates(0, [(5, 7)]),
            Plates(10, [(10, 8)], (2, 6)),
            Plates(10, [(-1, 8)]),
            Plates(20, [(-2, 9)], (3, 7)),
            Plates(3, [(1, 4), (2, 4)]),
            Plates(2, [(2, 4), (5, 6)], (6, 8)),
        ],
        [
            Plates(3, [(3, 7)]),
            Plates(4, [(2, 3), (10, 5)], (5, 7)),
            Plates(50, [(-5, 8)]),
            Plates(5, [(5, 5), (-1, 4)], (2, 4)),
            Plates(100, [(-10, 9)], (3, 7)),
            Plates(1, [(2, 3), (3, 3), (1, 3)]),
            Plates(0, [(4, 5), (-2, 5)], (7, 9)),
            Plates(7, [(10, 4), (-5, 3), (2, 4)], (2, 3)),
            Plates(40, [(-3, 5), (5, 3), (-4, 4)], (2, 4)),
            Plates(6, [(3, 4), (10, 4), (-2, 4)], (2, 3), (9, 11)),
        ],
        [
            Labels(1, [1, 2], laps: 3),
            Labels(2, [2, 3], laps: 3),
            Labels(0, [5, 1], laps: 4, (3, 6)),
            Labels(3, [3, -1], laps: 4),
            Labels(1, [10, 2], laps: 4, (2, 6)),
            Labels(20, [-1, -2], laps: 5, (3, 7)),
            Labels(4, [5, -2], laps: 5),
            Labels(2, [1, 2, 3], laps: 3, (3, 7)),
            Labels(8, [10, -3], laps: 6, (4, 9)),
            Labels(15, [4, -2, 5], laps: 4, (2, 4), (8, 10)),
        ],
        [
            Signs(1, 2, PorrelLevelTypeConfig.Plus, steps: 6),
            Signs(2, 1, PorrelLevelTypeConfig.Plus, steps: 6),
            Signs(2, 2, PorrelLevelTypeConfig.Plus, steps: 6),
            Signs(21, 13, Minus, steps: 6),
            Signs(1, 3, PorrelLevelTypeConfig.Plus, steps: 7, (4, 6)),
            Signs(29, 18, Minus, steps: 6),
            Signs(3, 2, PorrelLevelTypeConfig.Plus, steps: 7, (4, 6)),
            Signs(42, 26, Minus, steps: 7, (2, 4)),
            Signs(1, 1, PorrelLevelTypeConfig.Plus, steps: 10, (6, 9)),
            Signs(89, 55, Minus, steps: 9, (2, 5)),
        ],
    ];

    /// <summary>Every level is open from the start, so each introduces the chain planet with its first.</summary>
    public static IEnumerable<PorrelLevelTypeConfig> Rows()
    {
        foreach (var (place, rows) in Levels.Index())
        {
            // In level 1 this marks the fourth question, the first with a chain. First throws when
            // a level has none. It runs before the inner loop, so the mark is set before any row
            // is handed out.
            rows.First(row => row.jumpArrary != "").newFindingsIndex = 0;
            // Levels are numbered from 1 but questions from 0. Only the first level gets a
            // different hWeightArrary; the other two ranges are the same throughout.
            foreach (var (index, row) in rows.Index())
            {
                (row.level, row.timuIndex, row.answerCountWeightArrary) = (place + 1, index, OptionWeights[place]);
                (row.hWeightArrary, row.hTopWeightArrary, row.vTopWeightArrary) = (place == 0 ? "[7,9]" : "[6,8]", "[4,6]", "[3,7]");
                yield return row;
            }
        }
    }

    /// <summary>
    /// Each group becomes an increment list of one number with its own count: (2, 4), (5, 6) gives
    /// [[2],[5]] and [4,6]. The two lists must stay equally long and in the same order.
    /// </summary>
    static PorrelLevelTypeConfig Plates(int start, (int Add, int Steps)[] groups, params (int, int)[] chains) => new()
    {
        startNumber1 = start,
        addNumberArrary = Json.Write(groups.Select(group => new[] { group.Add }).ToList()),
        addCountArrary = Json.Write(groups.Select(group => group.Steps).ToList()),
        showAddNumbers = true,
        jumpArrary = Pairs(chains),
    };

    /// <summary>
    /// All increments form a single group that is repeated: [1, 2] with 3 laps gives [[1,2]] and
    /// [3]. This sets showAddNumber, where Plates sets showAddNumbers.
    /// </summary>
    static PorrelLevelTypeConfig Labels(int start, int[] increments, int laps, params (int, int)[] chains) => new()
    {
        startNumber1 = start,
        addNumberArrary = $"[{Json.Write(increments)}]",
        addCountArrary = $"[{laps}]",
        showAddNumber = true,
        jumpArrary = Pairs(chains),
    };

    /// <summary>
    /// Takes two starting numbers, because each further one is worked out from the two before it.
    /// The count is stored one lower: 6 steps become [5].
    /// </summary>
    static PorrelLevelTypeConfig Signs(int first, int second, int sign, int steps, params (int, int)[] chains) =>
        new() { startNumber1 = first, startNumber2 = second, sign = sign, addCountArrary = $"[{steps - 1}]", jumpArrary = Pairs(chains) };

    /// <summary>
    /// No chains give an empty string and not an empty list, which is what Rows tests for. Two
    /// chains give [[2,4],[8,10]], with each end exclusive.
    /// </summary>
    static string Pairs((int First, int End)[] chains) =>
        chains.Length == 0 ? "" : Json.Write(chains.Select(chain => new[] { chain.First, chain.End }).ToList());
}
