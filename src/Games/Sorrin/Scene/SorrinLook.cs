namespace Orvix.Games.Sorrin;

/// <summary>How each level is dressed: 1 the meadow, 2 the seaside, 3 the canyon at dusk, 4 the snowy night.</summary>
static class SorrinLook
{
    public static Sprite? Background(int level) => Resources.Sprite($"sorrin/bg-{level}");

    public static string Board(int level) => $"sorrin/board-{level}";

    /// <summary>The car and the portal fill this share of a cell; a pit a little more than the car.</summary>
    public const float CarShare = 0.6f, PitShare = 0.84f, PortalShare = 0.8f;
}
