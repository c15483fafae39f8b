namespace Orvix.Games.Gorvan;

/// <summary>How a level is dressed: its vegetable, the size of its houses and where they stand, and its light.</summary>
/// <param name="Vegetable">Names the house's rig.</param>
/// <param name="Scale">The houses' scale; they are drawn 300 units wide.</param>
/// <param name="Tint">Levels that share a background see it in a light of their own.</param>
public sealed record GorvanLook(string Vegetable, float Scale, Vector2[] Slots, Color Tint)
{
    /// <summary>The house picture's size, and the height of its door's middle above its foot.</summary>
    public static readonly Vector2 HouseSize = new(300, 320);

    public const float DoorHeight = 62;

    public string House => $"gorvan/house-{Vegetable}";

    public static GorvanLook Of(int level) => level switch
    {
        1 => new("radish", 1.1f, Row(3, 500, -190), Color.White),
        2 => new("pumpkin", 1, Row(4, 420, -190), Color.Hex("FFF3DC")),
        3 => new("cabbage", 0.8f, Row(6, 290, -180), Color.White),
        _ => new("onion", 0.64f, [.. Row(5, 330, -90), .. Row(4, 330, -370)], Color.Hex("ECE4FF")),
    };

    public static IEnumerable<GorvanLook> All => Enumerable.Range(1, 4).Select(Of);

    /// <summary>A row of places, centred, from the left.</summary>
    static Vector2[] Row(int count, float gap, float y) => [.. Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * gap, y))];
}
