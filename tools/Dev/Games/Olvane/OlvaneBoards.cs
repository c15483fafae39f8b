using Orvix.Games.Olvane;

namespace Orvix.Dev.Olvane;

/// <summary>
/// Writes the questions: a random filled board of each level's layout, from which cells are taken away one by one as long as
/// the board can still be filled one certain cell at a time, until it has the question's number of empty cells.
/// </summary>
public static class OlvaneBoards
{
    /// <summary>Per level: the layout, its side and boxes, and the empty cells of its questions, gently rising.</summary>
    static readonly (int Layout, int Side, int BoxRows, int BoxColumns, int[] Empty)[] Levels =
    [
        (0, 3, 0, 0, [2, 2, 3, 3, 3, 4, 4, 4, 5, 5]),
        (1, 4, 2, 2, [3, 4, 4, 5, 5, 6, 6, 7, 7, 8]),
        (2, 5, 0, 0, [5, 6, 7, 8, 8, 9, 10, 10, 11, 12]),
        (3, 6, 2, 3, [6, 8, 9, 10, 11, 12, 13, 14, 15, 16]),
    ];

    public static IEnumerable<OlvaneLevelTypeConfig> Rows()
    {
        foreach (var (place, (layout, side, boxRows, boxColumns, empty)) in Levels.Index())
        {
            var random = new Random(1900 + place);
            HashSet<string> made = [];
            foreach (var (index, count) in empty.Index())
            {
                int[] cells;
                do cells = Dig(Filled(side, boxRows, boxColumns, random), boxRows, boxColumns, count, random);
                while (cells.Length == 0 || !made.Add(string.Join(',', cells)));
                yield return new OlvaneLevelTypeConfig
                {
                    level = place + 1,
                    timuIndex = index,
                    sudokuIndex = layout,
                    cellIdArrary = $"[{string.Join(',', cells)}]",
                };
            }
        }
    }

    /// <summary>A shuffled filled board: rows within their band, bands, columns within their stack, stacks and pictures.</summary>
    static int[] Filled(int side, int boxRows, int boxColumns, Random random)
    {
        var (bandHeight, stackWidth) = boxRows == 0 ? (1, 1) : (boxRows, boxColumns);
        var rows = Shuffled(side, bandHeight, random);
        var columns = Shuffled(side, stackWidth, random);
        var pictures = Enumerable.Range(1, side).OrderBy(_ => random.Next()).ToArray();
        int Base(int r, int c) => boxRows == 0 ? (r + c) % side : (boxColumns * (r % boxRows) + r / boxRows + c) % side;
        return [.. Enumerable.Range(0, side * side).Select(k => pictures[Base(rows[k / side], columns[k % side])])];
    }

    /// <summary>An order of lines that keeps each group of <paramref name="group"/> lines together.</summary>
    static int[] Shuffled(int side, int group, Random random) =>
        [.. Enumerable.Range(0, side / group).OrderBy(_ => random.Next())
            .SelectMany(block => Enumerable.Range(0, group).OrderBy(_ => random.Next()).Select(line => block * group + line))];

    static int[] Dig(int[] filled, int boxRows, int boxColumns, int count, Random random)
    {
        var side = (int)Math.Sqrt(filled.Length);
        var grid = new PictureGrid(side, boxRows, boxColumns, filled);
        foreach (var k in Enumerable.Range(0, filled.Length).OrderBy(_ => random.Next()))
        {
            if (grid.Empty.Count() == count) return grid.Cells;
            var tried = grid.With(k, 0);
            if (tried.SolvesBySingles()) grid = tried;
        }
        return grid.Empty.Count() == count ? grid.Cells : [];
    }
}
