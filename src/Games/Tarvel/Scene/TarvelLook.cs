namespace Orvix.Games.Tarvel;

/// <summary>Where things stand on the screen: the lanes, the runner's row, the board and the track's items.</summary>
public static class TarvelLook
{
    /// <summary>The height of the runner's row, and of the middle of a lowered board.</summary>
    public const float RunnerY = -330, BoardY = 250;

    /// <summary>The height of a praise's words: below the hearts, and above the gate at a run's end.</summary>
    public const float PraiseY = 330;

    /// <summary>The place of the traps above the runner's row, and of the gate's foot.</summary>
    public const float TrapY = -60, GateY = -150;

    /// <summary>The lanes' middles on a track of four or five.</summary>
    public static float[] Lanes(int count) => count == 5 ? [-520, -260, 0, 260, 520] : [-450, -150, 150, 450];

    /// <summary>A board slot's size: one picture fits it at its own size.</summary>
    public static Vector2 Slot(int count) => count == 5 ? new(248, 240) : new(288, 250);

    /// <summary>The board's width on a track of four or five.</summary>
    public static float BoardWidth(int count) => count == 5 ? 1420 : 1340;

    /// <summary>Level 4 runs on five lanes, the others on four.</summary>
    public static int LaneCount(int level) => level == 4 ? 5 : 4;

    /// <summary>The names of each level's pictures, in the order of its sprite array; levels 2 and 4 in groups.</summary>
    public static IEnumerable<string> PictureNames(int level) => level switch
    {
        1 => TarvelNames.allSpritesName_l1,
        2 => TarvelNames.rightSpriteNameL2.SelectMany(odd => Enumerable.Range(1, 4).Select(n => $"{odd[..2]}{n}")),
        3 => TarvelNames.l3_typesprite.SelectMany(type => Enumerable.Range(1, 4).Select(n => $"{type}{n}")),
        _ => TarvelNames.rightSpriteNameL4.SelectMany(odd => Enumerable.Range(1, 5).Select(n => $"{odd[..^2]}_{n}")),
    };

    /// <summary>The folder of a level's pictures within the game's art.</summary>
    public static string PictureFolder(int level) => $"l{level}";

    public static Sprite[] Pictures(int level) =>
        [.. PictureNames(level).Select(name => Resources.Sprite($"tarvel/{PictureFolder(level)}/{name}")!)];
}
