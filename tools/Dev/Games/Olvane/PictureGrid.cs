namespace Orvix.Dev.Olvane;

/// <summary>
/// A square sudoku of pictures as the bot sees it: 0 is an empty cell, and 1 to n stand for the pictures. It has its own
/// rule and its own search, written from the rules of the game.
/// </summary>
public sealed class PictureGrid(int side, int boxRows, int boxColumns, int[] cells)
{
    public int Side { get; } = side;

    /// <summary>0 for a board without boxes.</summary>
    public int BoxRows { get; } = boxRows;

    public int BoxColumns { get; } = boxColumns;

    public int[] Cells { get; } = cells;

    public IEnumerable<int> Empty => Enumerable.Range(0, Cells.Length).Where(k => Cells[k] == 0);

    /// <summary>The cells that share a row, a column or a box with cell k, itself left out.</summary>
    public IEnumerable<int> Peers(int k)
    {
        var (r, c) = (k / Side, k % Side);
        for (var other = 0; other < Cells.Length; other++)
        {
            var (r2, c2) = (other / Side, other % Side);
            var sameBox = BoxRows != 0 && r / BoxRows == r2 / BoxRows && c / BoxColumns == c2 / BoxColumns;
            if (other != k && (r == r2 || c == c2 || sameBox)) yield return other;
        }
    }

    /// <summary>Whether picture p may go into cell k as things stand.</summary>
    public bool Allows(int k, int p) => !Peers(k).Any(other => Cells[other] == p);

    public PictureGrid With(int k, int p)
    {
        var next = (int[])Cells.Clone();
        next[k] = p;
        return new(Side, BoxRows, BoxColumns, next);
    }

    /// <summary>Whether no two equal pictures see each other.</summary>
    public bool IsConsistent => Enumerable.Range(0, Cells.Length).All(k => Cells[k] == 0 || Allows(k, Cells[k]));

    /// <summary>A filling of every empty cell, by search; null when there is none.</summary>
    public int[]? Solve()
    {
        var cells = (int[])Cells.Clone();
        return IsConsistent && Search(cells) ? cells : null;
    }

    /// <summary>How many fillings there are, up to a limit.</summary>
    public int CountSolutions(int limit = 2)
    {
        var count = 0;
        Count((int[])Cells.Clone(), ref count, limit);
        return count;
    }

    /// <summary>Whether the board can be filled one certain cell at a time: a cell that allows one picture only, or a picture that fits one cell only of a row, column or box.</summary>
    public bool SolvesBySingles()
    {
        var grid = this;
        while (grid.Empty.Any())
        {
            var step = grid.CertainStep();
            if (step is not var (k, p)) return false;
            grid = grid.With(k, p);
        }
        return grid.IsConsistent;
    }

    /// <summary>A cell whose picture is certain, if there is one.</summary>
    public (int Cell, int Picture)? CertainStep()
    {
        foreach (var k in Empty)
        {
            var options = Enumerable.Range(1, Side).Where(p => Allows(k, p)).ToList();
            if (options.Count == 1) return (k, options[0]);
        }
        foreach (var unit in Units())
        {
            for (var p = 1; p <= Side; p++)
            {
                if (unit.Any(k => Cells[k] == p)) continue;
                var places = unit.Where(k => Cells[k] == 0 && Allows(k, p)).ToList();
                if (places.Count == 1) return (places[0], p);
            }
        }
        return null;
    }

    IEnumerable<int[]> Units()
    {
        for (var i = 0; i < Side; i++)
        {
            yield return [.. Enumerable.Range(0, Side).Select(c => i * Side + c)];
            yield return [.. Enumerable.Range(0, Side).Select(r => r * Side + i)];
        }
        if (BoxRows == 0) yield break;
        for (var box = 0; box < Side; box++)
        {
            var (top, left) = (box / (Side / BoxColumns) * BoxRows, box % (Side / BoxColumns) * BoxColumns);
            yield return [.. Enumerable.Range(0, Side).Select(i => (top + i / BoxColumns) * Side + left + i % BoxColumns)];
        }
    }

    bool Search(int[] cells)
    {
        var k = Array.IndexOf(cells, 0);
        if (k < 0) return true;
        var grid = new PictureGrid(Side, BoxRows, BoxColumns, cells);
        for (var p = 1; p <= Side; p++)
        {
            if (!grid.Allows(k, p)) continue;
            cells[k] = p;
            if (Search(cells)) return true;
        }
        cells[k] = 0;
        return false;
    }

    void Count(int[] cells, ref int count, int limit)
    {
        var k = Array.IndexOf(cells, 0);
        if (k < 0)
        {
            count++;
            return;
        }
        var grid = new PictureGrid(Side, BoxRows, BoxColumns, cells);
        for (var p = 1; p <= Side && count < limit; p++)
        {
            if (!grid.Allows(k, p)) continue;
            cells[k] = p;
            Count(cells, ref count, limit);
        }
        cells[k] = 0;
    }
}
