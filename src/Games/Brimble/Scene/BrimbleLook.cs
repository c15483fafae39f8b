namespace Orvix.Games.Brimble;

/// <summary>The world and the measures of a level's board.</summary>
/// <param name="World">1 the meadow, 2 the beach, 3 the snow.</param>
/// <param name="Side">The cells along one side.</param>
/// <param name="geziSize">From the centre of a cell (gezi) to the next.</param>
/// <param name="TrayScale">Makes the level's longest shape fit into a tray.</param>
public sealed record BrimbleLook(int World, int Side, float geziSize, float TrayScale)
{
    /// <summary>The pitch at which pieces and shapes are drawn.</summary>
    public const int DrawnPitch = 152;

    public float geziParentSize => Side * geziSize;
    public float PieceScale => geziSize / DrawnPitch;
    public Sprite? Background => Resources.Sprite($"brimble/world-{World}");

    /// <summary>The board with its empty cells.</summary>
    public Sprite? Frame => Resources.Sprite($"brimble/board-{World}");

    public static BrimbleLook Of(int level) => level switch
    {
        1 => new(1, Side: BrimbleLevelInfo.BoardSide(1), geziSize: 152, TrayScale: 1),
        2 => new(2, Side: BrimbleLevelInfo.BoardSide(2), geziSize: 116, TrayScale: 0.82f),
        _ => new(3, Side: BrimbleLevelInfo.BoardSide(level), geziSize: 92, TrayScale: 0.68f),
    };
}
