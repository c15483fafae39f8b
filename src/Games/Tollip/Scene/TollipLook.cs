namespace Orvix.Games.Tollip;

/// <summary>How a board is dressed. The pieces are drawn for four cells across, and scaled down for larger boards.</summary>
/// <param name="World">1 the garden, 2 the beach, 3 the snow.</param>
/// <param name="BoardNumber">Names the pictures of the board and of its exit.</param>
/// <param name="Material">Names the sounds of the planks.</param>
/// <param name="KittenSkin">The kitten's skin.</param>
/// <param name="KittenScale">The kitten's scale.</param>
/// <param name="ShortPlank">The scale of a short plank, and of a long one across.</param>
/// <param name="LongPlank">The scale of a long plank lengthwise.</param>
/// <param name="ArrowScale">The scale of the arrow in the exit.</param>
public sealed record TollipLook(
    int World, int BoardNumber, string Material, string KittenSkin, float KittenScale, float ShortPlank, float LongPlank, float ArrowScale)
{
    /// <summary>How far the exit reaches into the cells, so that no seam shows.</summary>
    public const float ExitOverlap = 2;

    public string PlankSkin => $"l{World}";
    public Sprite? Background => Resources.Sprite($"tollip/bg-{World}");
    public Sprite? Board => Resources.Sprite($"tollip/board-{BoardNumber}");
    public Sprite? Exit => Resources.Sprite($"tollip/exit-{BoardNumber}");

    public static TollipLook Of(int level, int width) => (level, width) switch
    {
        (1, _) => new(1, 1, "wood", "a", KittenScale: 1, ShortPlank: 1, LongPlank: 1, ArrowScale: 1),
        (2, 5) => new(2, 2, "stone", "b", KittenScale: 0.8f, ShortPlank: 0.74f, LongPlank: 0.76f, ArrowScale: 0.8f),
        (2, _) => new(2, 3, "stone", "b", KittenScale: 0.66f, ShortPlank: 0.62f, LongPlank: 0.64f, ArrowScale: 0.6f),
        _ => new(3, 4, "ice", "c", KittenScale: 0.66f, ShortPlank: 0.66f, LongPlank: 0.66f, ArrowScale: 0.6f),
    };

    public Vector2 PlankScale(ObstacleInfo plank) =>
        plank.l == 2 ? new(ShortPlank) : plank.d == 0 ? new(LongPlank, ShortPlank) : new(ShortPlank, LongPlank);
}
