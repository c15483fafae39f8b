namespace Orvix.Engine;

/// <summary>
/// One texture that holds many small rasters side by side. Quads that a renderer draws one after another from the same
/// texture go to the device in one batch, where each texture of its own would cost a batch: a software device spends
/// more on a batch than on the pixels of a small picture. Every raster brings its own clear margin, so smooth filtering
/// never reaches a neighbour.
/// </summary>
/// <param name="handle">The texture.</param>
/// <param name="isPrepared">Whether it holds what was prepared for the scene behind the loading bar.</param>
sealed class TexturePage(nint handle, bool isPrepared)
{
    /// <summary>
    /// The side of every page. A larger page holds a board's figures in fewer batches, but the last page a scene opens is
    /// mostly empty, and any page is held whole while one raster on it is still shown: at this side each costs 1 MB.
    /// </summary>
    public const int Side = 512;

    /// <summary>A raster wider or taller than this keeps a texture of its own, so that a page holds a good many.</summary>
    public const int LargestSide = Side / 2;

    /// <summary>Rows of slots, each as tall as the first raster that opened it, filled from the left.</summary>
    readonly List<(int Top, int Height, int Used)> shelves = [];

    /// <summary>Slots whose rasters have gone; a later raster that fits takes one whole.</summary>
    readonly List<PageSlot> free = [];

    int bottom;
    int live;

    public nint Handle => handle;

    public bool IsPrepared => isPrepared;

    /// <summary>The scale of the raster placed last.</summary>
    public float LastScale { get; set; }

    public bool IsEmpty => live == 0;

    public static bool Takes(int width, int height) => width <= LargestSide && height <= LargestSide;

    /// <summary>Finds room for a raster of this size, or returns false if the page is too full.</summary>
    public bool TryPlace(int width, int height, out PageSlot slot)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].Width >= width && free[i].Height >= height && (best < 0 || free[i].Area < free[best].Area)) best = i;
        }
        if (best >= 0)
        {
            slot = free[best];
            free.RemoveAt(best);
            live++;
            return true;
        }
        for (var i = 0; i < shelves.Count; i++)
        {
            var (top, rowHeight, used) = shelves[i];
            // A much lower raster would waste the rest of a tall row.
            if (height > rowHeight || height < rowHeight * 3 / 4 || used + width > Side) continue;
            shelves[i] = (top, rowHeight, used + width);
            slot = new PageSlot(used, top, width, rowHeight);
            live++;
            return true;
        }
        if (bottom + height > Side)
        {
            // Rather than open another page, a raster takes the lowest row that it fits in, however much taller.
            var lowest = -1;
            for (var i = 0; i < shelves.Count; i++)
            {
                if (height <= shelves[i].Height && shelves[i].Used + width <= Side && (lowest < 0 || shelves[i].Height < shelves[lowest].Height))
                {
                    lowest = i;
                }
            }
            if (lowest < 0)
            {
                slot = default;
                return false;
            }
            var (rowTop, rowHeight, rowUsed) = shelves[lowest];
            shelves[lowest] = (rowTop, rowHeight, rowUsed + width);
            slot = new PageSlot(rowUsed, rowTop, width, rowHeight);
            live++;
            return true;
        }
        shelves.Add((bottom, height, width));
        slot = new PageSlot(0, bottom, width, height);
        bottom += height;
        live++;
        return true;
    }

    /// <summary>Gives a slot back; returns true when nothing is left on the page, which may then go.</summary>
    public bool Release(PageSlot slot)
    {
        free.Add(slot);
        return --live == 0;
    }
}
