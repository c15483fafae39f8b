namespace Orvix.Games.Mossvik;

/// <summary>What one window of a round holds. A bar between two windows belongs to the lower one, or to the left one.</summary>
public sealed class WindowsInfo
{
    /// <summary>The obstacle codes: each is a place and a look.</summary>
    public static readonly IReadOnlyList<int> TopBars = [0, 1], RightBars = [2, 3], Monsters = [4, 5, 6, 7];

    /// <summary>The kinds of distractor.</summary>
    public static readonly IReadOnlyList<int> hinderList = [0, 1];

    public bool haveObstacle;
    public List<int> ObstaclePos = [];

    /// <summary>The kind of its distractor; -1 for none.</summary>
    public int hinder = -1;

    /// <summary>What stops the hero here. Of a monster and a bar in one window, the later counts.</summary>
    public ObstacleType Type => ObstaclePos.Select(TypeOf).LastOrDefault() switch
    {
        ObstacleType.UP or ObstacleType.Right when ObstaclePos.Count(code => !Monsters.Contains(code)) > 1 => ObstacleType.UPandRight,
        var last => last,
    };

    public static ObstacleType TypeOf(int code) =>
        TopBars.Contains(code) ? ObstacleType.UP : RightBars.Contains(code) ? ObstacleType.Right : ObstacleType.All;

    public void AddObstaclePos(int code)
    {
        haveObstacle = true;
        ObstaclePos.Add(code);
    }
}
