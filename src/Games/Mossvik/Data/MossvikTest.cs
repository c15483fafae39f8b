/*
 * Loads the layouts when the component is constructed and turns one into a fresh MossvikRoundData
 * per request. The three GetRoundData methods pick a layout by question index and pass it to
 * Round, which copies the places and draws a code for each obstacle. MossvikLevelInfo reaches them
 * through instance, so the component must have been created before a question of levels 2 to 4 is
 * built.
 */
namespace Orvix.Games.Mossvik;

/// <summary>Holds the built-in layouts of levels 2 to 4, and makes rounds of them.</summary>
public sealed class MossvikTest : Component
{
    /// <summary>The columns of every house of levels 3 and 4.</summary>
    public const int WideHouse = 4;

    /// <summary>For each question of level 2: its layout, and its columns.</summary>
    public static readonly IReadOnlyList<int> indexList2 = [0, 1, 5, 7, 2, 3, 10, 11, 6, 12, 4, 8, 9, 13, 14],
        columnList2 = [3, 3, 4, 4, 3, 3, 4, 4, 4, 4, 3, 4, 4, 4, 4];

    /// <summary>
    /// Indexed by ObstacleL2.obstaclePos, so the order must match TopBar = 0, RightBar = 1, Monster
    /// = 2.
    /// </summary>
    static readonly IReadOnlyList<int>[] obstaclePosList = [WindowsInfo.TopBars, WindowsInfo.RightBars, WindowsInfo.Monsters];

    /// <summary>
    /// The groups are flattened, so the numbers in indexList2 count layouts across all groups.
    /// </summary>
    readonly List<MossvikDataL2Arrary> mossvikDataL2Arraries =
        [.. Read<MossvikDataL2Data>(2).SelectMany(group => group.mossvikDataL2Arraries)];

    readonly List<MossvikDataL3Arrary> mossvikDataL3Arraries = Read<MossvikDataL3Arrary>(3);
    readonly List<MossvikDataL4Arrary> mossvikDataL4Arraries = Read<MossvikDataL4Arrary>(4);

    /// <summary>The one that was created last.</summary>
    public static MossvikTest instance { get; private set; } = null!;

    /// <summary>
    /// Question 2 takes layout indexList2[2] = 5 with columnList2[2] = 4 columns. Both lists have
    /// 15 entries, so an index above 14 throws.
    /// </summary>
    public MossvikRoundData GetRoundDataL2(int timuIndex)
    {
        var layout = mossvikDataL2Arraries[indexList2[timuIndex]];
        return Round(columnList2[timuIndex], layout.targets[0], layout.obstacles[0].obstacles);
    }

    public MossvikRoundData GetRoundDataL3(int timuIndex)
    {
        var layout = mossvikDataL3Arraries[timuIndex];
        return Round(WideHouse, layout.target, layout.obstacles);
    }

    public MossvikRoundData GetRoundDataL4(int timuIndex)
    {
        var layout = mossvikDataL4Arraries[timuIndex];
        // obstacles2 holds bare window numbers; wrapping them as obstacles lets Round treat
        // monsters like bars.
        var monsters = layout.obstacles2.Select(window => new ObstacleL2 { obstacleIndex = window, obstaclePos = ObstacleL2.Monster });
        var round = Round(WideHouse, layout.target, layout.obstacles.Concat(monsters));
        if (layout.target.hinderIndex != -1) round.windowsInfos[layout.target.hinderIndex].hinder = WindowsInfo.hinderList.GetRandomItem();
        return round;
    }

    protected override void Created() => instance = this;

    static List<T> Read<T>(int level) => Json.ReadList<T>(Resources.Text($"MossvikLayouts{level}"));

    static MossvikRoundData Round(int columns, TargetL2 places, IEnumerable<ObstacleL2> obstacles)
    {
        // 3 columns give 4 * 3 = 12 windows, so the layout's window numbers must lie within 0 to
        // 11.
        var round = MossvikRoundData.Bare(MossvikRoundData.Storeys, columns);
        (round.heroIndex, round.targetIndex) = (places.heroIndex, places.targetIndex);
        // Matches TargetL4 too, as it derives from TargetL3. For a plain TargetL2 the index stays
        // -1, which MazeRules takes as no food.
        if (places is TargetL3 withFood) round.rewardIndex = withFood.rewardIndex;
        foreach (var obstacle in obstacles)
        {
            round.windowsInfos[obstacle.obstacleIndex].AddObstaclePos(obstaclePosList[obstacle.obstaclePos].GetRandomItem());
        }
        return round;
    }
}
