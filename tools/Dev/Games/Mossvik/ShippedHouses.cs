namespace Orvix.Dev.Mossvik;

/// <summary>
/// The built-in houses of levels 2 to 4, decoded from the shipped layout files by a table of this reader's own. A bar
/// belongs to the lower or the left of the two windows that it parts; a window given two bars has both.
/// </summary>
public static class ShippedHouses
{
    const int TopBar = 0, RightBar = 1, Monster = 2;
    const int WideHouse = 4;

    /// <summary>The layout that each question of level 2 plays, and the columns of its house.</summary>
    static readonly int[] Level2Layouts = [0, 1, 5, 7, 2, 3, 10, 11, 6, 12, 4, 8, 9, 13, 14],
        Level2Columns = [3, 3, 4, 4, 3, 3, 4, 4, 4, 4, 3, 4, 4, 4, 4];

    public sealed record Places(int HeroIndex, int TargetIndex, int RewardIndex = -1, int HinderIndex = -1);

    public sealed record Obstacle(int ObstacleIndex, int ObstaclePos);

    public sealed record Layout(Places Target, List<Obstacle> Obstacles, List<int>? Obstacles2 = null);

    sealed record Level2Group(List<Level2Layout> MossvikDataL2Arraries);

    sealed record Level2Layout(List<Places> Targets, List<Level2Obstacles> Obstacles);

    sealed record Level2Obstacles(List<Obstacle> Obstacles);

    /// <summary>The house of a question, and the window of its distractor (-1 for none).</summary>
    public static (HouseFront House, int Distractor) Of(int level, int timuIndex) => level switch
    {
        2 => Decode(Level2Columns[timuIndex], Level2()[Level2Layouts[timuIndex]]),
        3 or 4 => Decode(WideHouse, Shipped.Read<List<Layout>>(Shipped.Text($"mossvik/config/MossvikLayouts{level}.json"))[timuIndex]),
        _ => throw new ArgumentOutOfRangeException(nameof(level), "Level 1 is drawn at random."),
    };

    /// <summary>The number of questions that the files hold for a level.</summary>
    public static int Count(int level) =>
        level == 2 ? Level2Layouts.Length : Shipped.Read<List<Layout>>(Shipped.Text($"mossvik/config/MossvikLayouts{level}.json")).Count;

    static List<Layout> Level2() =>
    [
        .. Shipped.Read<List<Level2Group>>(Shipped.Text("mossvik/config/MossvikLayouts2.json"))
            .SelectMany(group => group.MossvikDataL2Arraries)
            .Select(layout => new Layout(layout.Targets[0], layout.Obstacles[0].Obstacles)),
    ];

    static (HouseFront, int) Decode(int columns, Layout layout)
    {
        var bars = layout.Obstacles.Where(obstacle => obstacle.ObstaclePos != Monster).GroupBy(obstacle => obstacle.ObstacleIndex);
        var monsters = layout.Obstacles.Where(obstacle => obstacle.ObstaclePos == Monster).Select(obstacle => obstacle.ObstacleIndex)
            .Concat(layout.Obstacles2 ?? []);
        List<(int, int)> gaps = [];
        foreach (var window in bars)
        {
            var edges = window.Count() > 1 ? [TopBar, RightBar] : window.Select(bar => bar.ObstaclePos).ToArray();
            if (edges.Contains(TopBar)) gaps.Add((window.Key - columns, window.Key));
            if (edges.Contains(RightBar)) gaps.Add((window.Key, window.Key + 1));
        }
        var places = layout.Target;
        var house = new HouseFront(columns, places.HeroIndex, places.TargetIndex, places.RewardIndex, [.. gaps], [.. monsters.Order()]);
        return (house, places.HinderIndex);
    }
}
