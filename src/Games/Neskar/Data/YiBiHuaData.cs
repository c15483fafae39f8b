/*
 * Holds the fixed puzzles in tables that run in parallel: stroke, start cell, kind of special and
 * walls of a puzzle stand at the same level and position. The constructor fills them all, and the
 * getters only look up, apart from GetTeShuGuanQia, which turns a kind and its wall texts into new
 * objects. GetFangKuai and GetHandIndex count levels from 1, but GetTeShuGuanQia counts them from
 * 0. Whoever adds, removes or moves a puzzle has to do the same in each table of that level.
 */
using System.Globalization;

namespace Orvix.Games.Neskar;

/// <summary>
/// The built-in puzzles (yi bi hua: one stroke). Each is stored as its solution stroke, the cells in the order in which the
/// monster covers them; the cells of a puzzle are exactly those of its stroke. Beside them: the start cells, each level's two
/// time thresholds, and the specials, a flag on the last cell or walls on the sides of cells.
/// </summary>
public sealed class YiBiHuaData
{
    /// <summary>
    /// GetTeShuGuanQia gives an empty list for this and for any other code but the two below.
    /// </summary>
    public const int Ordinary = -1;
    public const int FlagPuzzle = 0;
    /// <summary>
    /// The walls themselves stand in the teshuguanqia_zhangai table of the level, at the puzzle's
    /// position.
    /// </summary>
    public const int WallPuzzle = 1;

    /// <summary>
    /// Only the references are read-only. GetFangKuai returns these very lists, so a caller that
    /// changes one changes the puzzle for the life of this object.
    /// </summary>
    public readonly List<List<int>> L1fangKuais, L2fangKuais, L3fangKuais, L4fangKuais;

    /// <summary>By level, by puzzle: the start cell (hand index), where the head begins.</summary>
    public readonly List<List<int>> HandIndex;

    /// <summary>By level: the whole seconds t0 and t1 within which a solve scores full and middle marks.</summary>
    public readonly List<List<int>> timeData;

    /// <summary>By level, by puzzle: <see cref="Ordinary"/>, <see cref="FlagPuzzle"/> or <see cref="WallPuzzle"/>.</summary>
    public readonly List<List<int>> teshuguanqia;

    /// <summary>By puzzle of levels 2, 3 and 4: its walls, each the cell, "_" and the side.</summary>
    public readonly List<List<string>> teshuguanqia_zhangaiL2, teshuguanqia_zhangaiL3, teshuguanqia_zhangaiL4;

    public YiBiHuaData()
    {
        // Ten puzzles, where the other levels have fifteen. A cell is row × 6 + column, so a step
        // adds or takes 1 within a row and 6 between rows: 19, 20, 21, 15, 9 goes right twice from
        // column 1 of row 3, then down twice.
        L1fangKuais = Lists(
        [
            [19, 20, 21, 15, 9],
            [13, 19, 25, 26, 27, 28, 22, 16],
            [23, 22, 21, 20, 19, 18, 12, 6, 7, 8, 9, 10, 11, 17],
            [14, 13, 12, 18, 24, 25, 26, 27, 28, 22, 16, 10],
            [19, 13, 7, 8, 9, 15, 21, 20, 14],
            [7, 13, 19, 20, 21, 27, 26, 25],
            [20, 19, 13, 14, 15, 21, 27, 26, 25],
            [19, 13, 7, 8, 9, 10, 16, 22, 21, 20, 14],
            [20, 21, 15, 16, 10, 9, 8, 7, 13],
            [10, 9, 15, 14, 13, 19, 20, 21, 22],
        ]);
        // Neighbours in a stroke must touch on the grid. A difference of 1 is not enough: 11 and
        // 12 lie at opposite ends of two rows.
        L2fangKuais = Lists(
        [
            [13, 19, 20, 14, 15, 21, 22, 28],
            [21, 20, 14, 15, 9, 8, 7, 13, 12],
            [17, 16, 22, 21, 15, 14, 20, 19],
            [8, 14, 15, 21, 20, 19, 25, 26, 32],
            [20, 21, 15, 14, 13, 7, 8, 2, 3],
            [26, 27, 21, 20, 14, 13, 7, 8, 2, 3],
            [2, 8, 14, 15, 21, 20, 19, 25, 26, 32, 33],
            [25, 26, 20, 19, 13, 14, 15, 9, 10, 16, 22],
            [18, 19, 20, 26, 27, 21, 15, 9, 10, 16, 17, 23],
            [32, 26, 27, 21, 20, 14, 15, 9, 8, 2],
            [27, 21, 22, 16, 15, 14, 8, 7, 13, 12, 18],
            [2, 3, 9, 8, 14, 15, 21, 22, 28, 34, 33],
            [25, 26, 27, 21, 20, 14, 15, 9, 8, 7, 1, 0],
            [22, 28, 27, 21, 20, 26, 25, 19, 13, 14, 8, 9],
            [20, 26, 27, 21, 22, 16, 15, 9, 8, 14, 13],
        ]);
        // A stroke must not cross a wall of its own puzzle. The third one goes 27, 26, 25, 19, 20
        // after 21, because the wall "20_0" stands between 20 and 26.
        L3fangKuais = Lists(
        [
            [21, 27, 28, 22, 16, 10, 9, 15, 14, 8, 7, 13, 19, 25],
            [25, 19, 20, 21, 27, 28, 22, 16, 10, 9, 15, 14, 13, 7],
            [9, 10, 16, 15, 21, 27, 26, 25, 19, 20, 14, 8, 7],
            [27, 26, 25, 19, 20, 14, 15, 21, 22, 16, 10, 9, 8, 7],
            [7, 13, 14, 8, 9, 10, 16, 22, 28, 27, 21, 20, 26, 25],
            [20, 26, 25, 19, 13, 7, 8, 9, 10, 16, 15, 21, 22, 28],
            [25, 26, 20, 19, 13, 14, 8, 9, 10, 16, 15, 21, 22, 28],
            [9, 10, 16, 15, 14, 8, 7, 13, 19, 25, 26, 20, 21, 22, 28],
            [7, 13, 14, 20, 19, 25, 26, 27, 21, 22, 16, 15, 9, 10, 11],
            [9, 10, 16, 22, 21, 15, 14, 8, 7, 13, 19, 25, 26],
            [17, 11, 5, 4, 10, 16, 22, 23, 29, 28, 27, 21, 15, 9, 8, 2, 1, 7, 13, 19],
            [27, 28, 29, 23, 22, 16, 17, 11, 10, 4, 3, 2, 1, 7, 8, 9, 15, 14, 20, 19],
            [25, 26, 27, 28, 29, 23, 17, 11, 5, 4, 3, 9, 10, 16, 22, 21, 20, 14, 8, 7],
            [23, 17, 11, 5, 4, 10, 9, 3, 2, 1, 7, 8, 14, 15, 21, 22, 28, 27, 26, 25],
            [18, 12, 13, 19, 20, 26, 27, 28, 22, 21, 15, 14, 8, 9, 10, 4, 3, 2, 1, 0],
        ]);
        L4fangKuais = Lists(
        [
            [16, 17, 23, 29, 28, 22, 21, 27, 26, 20, 19, 13, 7, 8, 14, 15, 9, 10, 4],
            [20, 21, 15, 9, 8, 2, 3, 4, 10, 16, 22, 28, 27, 26, 25, 19, 13, 7, 6, 0],
            [1, 0, 6, 12, 13, 7, 8, 2, 3, 4, 10, 9, 15, 21, 27, 26, 20, 19, 25, 24],
            [24, 25, 26, 20, 19, 18, 12, 6, 7, 1, 2, 3, 4, 10, 9, 8, 14, 15, 21, 22],
            [24, 25, 19, 18, 12, 13, 7, 6, 0, 1, 2, 3, 4, 10, 9, 15, 14, 20, 21, 22],
            [2, 3, 4, 5, 11, 17, 16, 15, 14, 8, 7, 1, 0, 6, 12, 13, 19, 18, 24, 25, 26, 20, 21, 22, 23, 29],
            [9, 15, 14, 8, 2, 1, 7, 13, 12, 18, 24, 25, 19, 20, 26, 27, 21, 22, 28, 29, 23, 17, 16, 10, 4, 5],
            [7, 13, 14, 20, 26, 25, 19, 18, 12, 6, 0, 1, 2, 8, 9, 3, 4, 10, 16, 22],
            [6, 0, 1, 7, 13, 12, 18, 24, 25, 26, 20, 21, 15, 14, 8, 2, 3, 9, 10, 4, 5, 11, 17, 23, 29, 28],
            [22, 28, 27, 26, 20, 21, 15, 14, 8, 9, 10, 16, 17, 11, 5, 4, 3, 2, 1, 7, 6, 12, 13, 19, 18, 24],
            [24, 18, 12, 6, 7, 1, 2, 3, 9, 8, 14, 13, 19, 25, 26, 20, 21, 22, 28, 29, 23, 17, 16, 10, 11, 5],
            [24, 25, 19, 13, 12, 6, 0, 1, 2, 3, 4, 5, 11, 17, 16, 10, 9, 8, 14, 20, 26, 27, 21, 22, 28, 29],
            [24, 25, 26, 27, 21, 20, 19, 18, 12, 6, 0, 1, 7, 8, 2, 3, 4, 5, 11, 10, 9, 15, 16, 22, 23, 29],
            [1, 0, 6, 7, 13, 12, 18, 19, 25, 26, 27, 28, 29, 23, 17, 16, 22, 21, 20, 14, 15, 9, 8, 2, 3, 4, 5],
            [22, 16, 15, 9, 10, 11, 17, 23, 29, 28, 27, 21, 20, 26, 25, 24, 18, 19, 13, 12, 6, 7, 1, 2],
        ]);
        // Repeats the first cell of each stroke, so a changed stroke may need a change here too:
        // level 1 begins with 19, 13, 23, as its first three strokes do.
        HandIndex = Lists(
        [
            [19, 13, 23, 14, 19, 7, 20, 19, 20, 10],
            [13, 21, 17, 8, 20, 26, 2, 25, 18, 32, 27, 2, 25, 22, 20],
            [21, 25, 9, 27, 7, 20, 25, 9, 7, 9, 17, 27, 25, 23, 18],
            [16, 20, 1, 24, 24, 2, 9, 7, 6, 22, 24, 24, 24, 1, 22],
        ]);
        // Both bounds are inclusive in NeskarScore.Of. With 15 and 40, a solve in 15 seconds
        // scores 100, one in 16 to 40 scores 61, and one in 41 scores 2.
        timeData = Lists([[15, 40], [30, 70], [50, 110], [80, 170]]);
        // Level 1 has a single special, the flag of its ninth puzzle, whose stroke ends on cell
        // 13.
        teshuguanqia = Lists(
        [
            [-1, -1, -1, -1, -1, -1, -1, -1, 0, -1],
            [-1, 0, -1, -1, 0, -1, 0, -1, -1, -1, 1, -1, -1, 1, -1],
            [-1, -1, 1, -1, -1, -1, 1, -1, -1, -1, 0, -1, 1, -1, -1],
            [-1, 1, -1, 1, -1, -1, 1, -1, -1, 1, -1, -1, -1, 1, -1],
        ]);
        // The empty rows keep the positions in step with the puzzles. "15_0" belongs to the
        // eleventh: side 0 is MoveType.Up, so the wall parts cell 15 from cell 21, and the stroke
        // goes round by 22 and 16.
        teshuguanqia_zhangaiL2 = Lists<string>(
        [
            [],
            [],
            [],
            [],
            [],
            [],
            [],
            [],
            [],
            [],
            ["15_0"],
            [],
            [],
            ["14_0"],
            [],
        ]);
        // A puzzle may have several walls. The three of the thirteenth part 20, 21 and 22 from 26,
        // 27 and 28 above them.
        teshuguanqia_zhangaiL3 = Lists<string>(
        [
            [],
            [],
            ["20_0"],
            [],
            [],
            [],
            ["9_0"],
            [],
            [],
            [],
            [],
            [],
            ["20_0", "21_0", "22_0"],
            [],
            [],
        ]);
        // Side 3 is MoveType.Right: "21_0" and "21_3" close cell 21 toward 27 and toward 22.
        teshuguanqia_zhangaiL4 = Lists<string>(
        [
            [],
            ["21_0", "21_3"],
            [],
            ["20_3"],
            [],
            [],
            ["15_3"],
            [],
            [],
            [],
            [],
            [],
            [],
            ["15_0"],
            [],
        ]);
    }

    /// <summary>The strokes of a level from 1 to 4; null for any other.</summary>
    public List<List<int>>? GetFangKuai(int level) => level switch
    {
        1 => L1fangKuais,
        2 => L2fangKuais,
        3 => L3fangKuais,
        4 => L4fangKuais,
        _ => null,
    };

    /// <summary>The start cells of a level from 1 to 4.</summary>
    public List<int> GetHandIndex(int level) => HandIndex[level - 1];

    /// <summary>The specials of one puzzle, as a new list; <paramref name="levelIndex"/> counts from 0.</summary>
    public List<TeShuGuanQia> GetTeShuGuanQia(int levelIndex, int timuIndex)
    {
        // An index outside the tables throws here.
        switch (teshuguanqia[levelIndex][timuIndex])
        {
            case FlagPuzzle:
                // The flag carries no cell of its own, since it belongs on the last cell of the
                // stroke, which the caller has to find.
                return [new TeShuGuanQia(TeShuType.QiZi, -1, -1)];
            case WallPuzzle:
                List<TeShuGuanQia> walls = [];
                // WallsOf throws for level index 0, but is reached only for a puzzle marked as
                // WallPuzzle, and level 1 marks none. An empty row gives an empty list.
                foreach (var text in WallsOf(levelIndex)[timuIndex])
                {
                    // The log lines have no part in the result; this one is written for level 4
                    // only.
                    if (levelIndex == 3) EngineLog.Info("_str " + text);
                    var parts = text.Split('_');
                    EngineLog.Info(parts.Length.ToString(CultureInfo.InvariantCulture));
                    foreach (var part in parts) EngineLog.Info("&&&&&  " + part);
                    // "21_3" becomes cell 21 and side 3. A text without "_" fails at parts[1], and
                    // one that is not a number fails in Parse. The side stays an int and is not
                    // checked against MoveType.
                    walls.Add(new TeShuGuanQia(
                        TeShuType.ZhangAi, int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)));
                }
                return walls;
            default:
                return [];
        }
    }

    /// <summary>Level 1 has no walls.</summary>
    List<List<string>> WallsOf(int levelIndex) => levelIndex switch
    {
        1 => teshuguanqia_zhangaiL2,
        2 => teshuguanqia_zhangaiL3,
        3 => teshuguanqia_zhangaiL4,
        _ => throw new ArgumentOutOfRangeException(nameof(levelIndex), "Level 1 has no wall puzzles."),
    };

    /// <summary>
    /// The explicit type argument selects the generic overload; without it the call would resolve
    /// to this method again and never end.
    /// </summary>
    static List<List<int>> Lists(int[][] rows) => Lists<int>(rows);

    /// <summary>
    /// ToList copies each row, so the lists can grow independently, and an empty row becomes an
    /// empty list, not null.
    /// </summary>
    static List<List<T>> Lists<T>(T[][] rows) => [.. rows.Select(row => row.ToList())];
}
