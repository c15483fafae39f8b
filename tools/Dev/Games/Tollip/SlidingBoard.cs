namespace Orvix.Dev.Tollip;

/// <summary>
/// A board as a picture of letters, with a breadth-first solver. It shares nothing with the game or with the generator,
/// so it can check both. The kitten is 'a'.
/// </summary>
public sealed record SlidingBoard(int Width, bool ExitIsLeft, string Cells)
{
    const char Free = '.';

    /// <summary>The cells with the planks lettered in the order in which they first appear, whatever order they were read in.</summary>
    public string Picture
    {
        get
        {
            var letters = Cells.Where(cell => cell is not (Free or 'a')).Distinct().Index()
                .ToDictionary(each => each.Item, each => 'b' + each.Index);
            return new string([.. Cells.Select(cell => letters.TryGetValue(cell, out var letter) ? (char)letter : cell)]);
        }
    }

    public bool IsSolved => Cells.IndexOf('a') % Width == (ExitIsLeft ? 0 : Width - 2);

    /// <summary>Paints pieces, given as rectangles in cells with the kitten first; fails if one is off the grid or on another.</summary>
    public static SlidingBoard Of(int width, bool exitIsLeft, IEnumerable<Rect> pieces)
    {
        var cells = new string(Free, width * width).ToCharArray();
        foreach (var (index, piece) in pieces.Index())
        {
            var (min, max) = (Vector2.Round(piece.Min), Vector2.Round(piece.Max));
            CheckFailedException.Unless(Vector2.Distance(min, piece.Min) + Vector2.Distance(max, piece.Max) < 0.05f,
                "A piece is off the grid.");
            CheckFailedException.Unless(min is { X: >= 0, Y: >= 0 } && max.X <= width && max.Y <= width, "A piece is off the board.");
            for (var y = (int)min.Y; y < max.Y; y++)
            {
                for (var x = (int)min.X; x < max.X; x++)
                {
                    CheckFailedException.Unless(cells[y * width + x] == Free, "Two pieces overlap.");
                    cells[y * width + x] = (char)('a' + index);
                }
            }
        }
        return new SlidingBoard(width, exitIsLeft, new string(cells));
    }

    /// <summary>Every slide that is possible: the piece's letter, by how many cells, and the board after it.</summary>
    public IEnumerable<(char Piece, Vector2 By, SlidingBoard After)> Slides()
    {
        foreach (var piece in Cells.Where(cell => cell != Free).Distinct())
        {
            var stride = Cells.LastIndexOf(piece) - Cells.IndexOf(piece) < Width ? 1 : Width;
            foreach (var sign in (int[])[-1, 1])
            {
                var distance = 0;
                for (var board = Nudge(piece, sign * stride); board != null; board = board.Nudge(piece, sign * stride))
                {
                    yield return (piece, (stride == 1 ? Vector2.UnitX : Vector2.UnitY) * sign * ++distance, board);
                }
            }
        }
    }

    /// <summary>
    /// Every drag of a plank by one cell along its length that the rules refuse: into another piece, or off the board.
    /// The kitten is left alone, as its way off the board is the exit.
    /// </summary>
    public IEnumerable<(Vector2 From, Vector2 By, bool IntoPiece)> Blocked()
    {
        foreach (var piece in Cells.Where(cell => cell is not (Free or 'a')).Distinct())
        {
            var (first, last) = (Cells.IndexOf(piece), Cells.LastIndexOf(piece));
            var isAcross = last - first < Width;
            foreach (var sign in (int[])[-1, 1])
            {
                var head = sign > 0 ? last : first;
                var (x, y) = (head % Width + (isAcross ? sign : 0), head / Width + (isAcross ? 0 : sign));
                if (Nudge(piece, sign * (isAcross ? 1 : Width)) != null) continue;
                var isOnBoard = x >= 0 && y >= 0 && x < Width && y < Width;
                yield return (CentreOf(piece), (isAcross ? Vector2.UnitX : Vector2.UnitY) * sign, isOnBoard);
            }
        }
    }

    /// <summary>A shortest list of drags, each from the centre of a piece and by some cells; null if there is none.</summary>
    public List<(Vector2 From, Vector2 By)>? Solve()
    {
        Dictionary<SlidingBoard, List<(Vector2, Vector2)>> ways = new() { [this] = [] };
        var open = new Queue<SlidingBoard>([this]);
        while (open.TryDequeue(out var board))
        {
            if (board.IsSolved) return ways[board];
            foreach (var (piece, by, after) in board.Slides().Where(slide => !ways.ContainsKey(slide.After)))
            {
                ways[after] = [.. ways[board], (board.CentreOf(piece), by)];
                open.Enqueue(after);
            }
        }
        return null;
    }

    public Vector2 CentreOf(char piece)
    {
        var (first, last) = (Cells.IndexOf(piece), Cells.LastIndexOf(piece));
        return new Vector2(first % Width + last % Width + 1, first / Width + last / Width + 1) / 2;
    }

    SlidingBoard? Nudge(char piece, int step)
    {
        var (tail, head) = step > 0 ? (Cells.IndexOf(piece), Cells.LastIndexOf(piece)) : (Cells.LastIndexOf(piece), Cells.IndexOf(piece));
        var next = head + step;
        if (next < 0 || next >= Cells.Length || Math.Abs(step) == 1 && next / Width != head / Width || Cells[next] != Free) return null;
        var cells = Cells.ToCharArray();
        (cells[next], cells[tail]) = (piece, Free);
        return this with { Cells = new string(cells) };
    }
}
