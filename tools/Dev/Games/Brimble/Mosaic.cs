namespace Orvix.Dev.Brimble;

/// <summary>
/// A shape or a board as pure geometry, read from pictures: for each cell, row by row from the bottom, which of 64 points
/// are covered. It knows nothing of the game's keys and completing sets, so it can check them.
/// </summary>
public sealed class Mosaic(int width, ulong[] cells)
{
    public const ulong Full = ulong.MaxValue;

    static readonly Dictionary<Sprite, Mosaic> Seen = [];
    static readonly Dictionary<ulong, bool> Completable = new() { [0] = true, [Full] = true };

    public int Width => width;
    public int Height => cells.Length / width;
    public ulong[] Cells => cells;

    /// <summary>The mosaic after none to three clockwise quarter turns.</summary>
    public Mosaic[] Turns => field ??= [this, Turned(), Turned().Turned(), Turned().Turned().Turned()];

    static ulong[] Pieces => field ??=
    [
        .. Resources.ArtOf("brimble").Where(name => name.Contains("/pieces/"))
            .SelectMany(name => Of(Resources.Sprite(name)!).Turns).Select(piece => piece.Cells[0]),
    ];

    public static Mosaic Empty(int side) => new(side, new ulong[side * side]);

    /// <summary>What a picture covers as it is turned on the screen.</summary>
    public static Mosaic Of(Image image) => Of(image.Sprite!).Turns[(int)MathF.Round(-image.Node.Rotation / 90) & 3];

    public static Mosaic Of(Sprite sprite)
    {
        if (Seen.TryGetValue(sprite, out var known)) return known;
        using var pixels = sprite.ToBitmap();
        var size = Vector2.Round(sprite.Size / 151);
        var (columns, cells) = ((int)size.X, new ulong[(int)(size.X * size.Y)]);
        for (var index = 0; index < cells.Length * 64; index++)
        {
            var (cell, bit) = Math.DivRem(index, 64);
            var centre = new Vector2(cell % columns + 0.5f - size.X / 2, size.Y / 2 - cell / columns - 0.5f) * sprite.Size / size;
            var pixel = new Vector2(pixels.Width, pixels.Height) / 2 + centre + Point(bit) * new Vector2(150, -150);
            if (pixels.GetPixel((int)pixel.X, (int)pixel.Y).Alpha > 127) cells[cell] |= 1UL << bit;
        }
        return Seen[sprite] = new Mosaic(columns, cells);
    }

    /// <summary>Whether some pieces could fill the rest of a cell.</summary>
    public static bool CanComplete(ulong cell) => Completable.TryGetValue(cell, out var known) ? known : Completable[cell] = Search(cell);

    public bool Same(Mosaic other) => width == other.Width && cells.SequenceEqual(other.Cells);

    /// <summary>The bottom left corners at which a shape overlaps nothing, and touches no cell that is past saving.</summary>
    public IEnumerable<(int X, int Y)> Places(Mosaic shape)
    {
        for (var y = 0; y + shape.Height <= Height; y++)
        {
            for (var x = 0; x + shape.Width <= width; x++)
            {
                if (Fits(shape, x, y)) yield return (x, y);
            }
        }
    }

    /// <summary>
    /// The bottom left corners at which the rules refuse a shape, each with whether it would overlap a piece there, and
    /// whether it would overlap one in a cell that is only part-filled.
    /// </summary>
    public IEnumerable<(int X, int Y, bool Overlaps, bool IntoPart)> Refusals(Mosaic shape)
    {
        for (var y = 0; y + shape.Height <= Height; y++)
        {
            for (var x = 0; x + shape.Width <= width; x++)
            {
                if (Fits(shape, x, y)) continue;
                var hit = Enumerable.Range(0, shape.Cells.Length).Select(i => cells[Under(shape, i, x, y)])
                    .Where((cell, i) => (shape.Cells[i] & cell) != 0).ToList();
                yield return (x, y, hit.Count > 0, hit.Exists(cell => cell != Full));
            }
        }
    }

    /// <summary>This square board after a drop and its clear, and the number of lines that were full.</summary>
    public (Mosaic Board, int Lines) Drop(Mosaic shape, int x, int y)
    {
        var after = new ulong[cells.Length];
        var lines = Drop(shape, x, y, after);
        return (new Mosaic(width, after), lines);
    }

    /// <summary>The same into cells of the caller's, so that weighing many drops makes no garbage.</summary>
    public int Drop(Mosaic shape, int x, int y, ulong[] after)
    {
        cells.CopyTo(after, 0);
        for (var i = 0; i < shape.Cells.Length; i++) after[Under(shape, i, x, y)] |= shape.Cells[i];
        var (openRows, openColumns) = (0u, 0u);
        for (var i = 0; i < after.Length; i++)
        {
            if (after[i] != Full) (openRows, openColumns) = (openRows | 1u << i / width, openColumns | 1u << i % width);
        }
        var lines = 2 * width - BitOperations.PopCount(openRows) - BitOperations.PopCount(openColumns);
        for (var i = 0; lines > 0 && i < after.Length; i++)
        {
            if ((openRows >> i / width & openColumns >> i % width & 1) == 0) after[i] = 0;
        }
        return lines;
    }

    /// <summary>Whether a shape with its bottom left corner there overlaps nothing, and touches no cell that is past saving.</summary>
    public bool Fits(Mosaic shape, int x, int y)
    {
        for (var i = 0; i < shape.Cells.Length; i++)
        {
            var (piece, cell) = (shape.Cells[i], cells[Under(shape, i, x, y)]);
            if (piece != 0 && cell != 0 && ((piece & cell) != 0 || !CanComplete(cell))) return false;
        }
        return true;
    }

    /// <summary>From the centre of a unit cell: sixteen points that keep clear of every edge, and their three quarter turns.</summary>
    static Vector2 Point(int bit)
    {
        var point = new Vector2(bit % 4 + 0.4f, bit / 4 % 4 + 0.25f) / 8;
        for (var turn = 0; turn < bit / 16; turn++) point = new Vector2(point.Y, -point.X);
        return point;
    }

    static bool Search(ulong cell) => Pieces.Any(piece => (piece & cell) == 0 && CanComplete(piece | cell));

    int Under(Mosaic shape, int index, int x, int y) => (y + index / shape.Width) * width + x + index % shape.Width;

    Mosaic Turned() =>
        new(Height, [.. cells.Select((_, i) => BitOperations.RotateLeft(cells[i % Height * width + width - 1 - i / Height], 16))]);
}
