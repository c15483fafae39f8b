namespace Orvix.Games.Wendral;

/// <summary>Where things lie on the dig site: the boards' slots, the claw's pivot, the lanes, the walls and the scroll's places.</summary>
public static class WendralLook
{
    public const int Levels = 4, Groups = 3, SlotsPerGroup = 7;

    /// <summary>The state of the lantern's light in the dark phase.</summary>
    public const string LightState = "sweep";

    /// <summary>The rope's pivot on the screen, at the miner's winch.</summary>
    public static readonly Vector2 Pivot = new(0, 262);

    /// <summary>The lanes' y on the screen is this plus the lane's height from the level's table.</summary>
    public const float LaneBase = -120;

    /// <summary>
    /// The corner holder's place from the screen's top right corner, and the holders' size; the same in every level. The
    /// scroll keeps to the strip above the dig site, left of the pause button, so that it hides no fragment and the
    /// guide's words above the highest ones pass below it.
    /// </summary>
    public static readonly Vector3 CornerPlace = new(-432, -184, 0);

    public static readonly Vector2 HolderSize = new(420, 300);

    /// <summary>Where the count sits on the scroll.</summary>
    public static readonly Vector3 CountPlace = new(0, -128, 0);

    /// <summary>
    /// The walls around the dig site, as boxes (centre, size, turn). Their inner sides keep every point of the edge
    /// within reach of the rope, also at the bottom corners, which lie farther from the pivot than the rope reaches.
    /// </summary>
    public static readonly (Vector2 Centre, Vector2 Size, float Turn)[] Walls =
    [
        (new(-1060, 0), new(160, 1500), 0),
        (new(1060, 0), new(160, 1500), 0),
        (new(0, -655), new(2400, 160), 0),
        (new(0, 665), new(2400, 160), 0),
        (new(-930, -505), new(360, 160), -45),
        (new(930, -505), new(360, 160), 45),
    ];

    /// <summary>
    /// The slots of a level's board: three rows of seven, each a little askew, so the site looks dug by hand. The tallest
    /// fragment, turned, stays on the screen in the lowest row, and the guide's words above one in the highest row stay
    /// below the scroll.
    /// </summary>
    public static (Vector2 Place, float Turn)[][] Board(int level)
    {
        var random = new Random(level * 31);
        float[] rows = [-45, -215, -385];
        return
        [
            .. rows.Select((y, row) => Enumerable.Range(0, SlotsPerGroup).Select(i =>
            {
                var x = -750 + i * 250 + (row % 2 == 1 ? 40 : -20) + random.Next(-20, 21);
                return (new Vector2(x, y + random.Next(-15, 16)), (float)random.Next(-14, 15));
            }).ToArray()),
        ];
    }
}
