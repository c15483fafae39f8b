namespace Orvix.Games.Vandrel;

/// <summary>A row of the "Monster" resource.</summary>
public sealed class MonsterInfo
{
    public MonsterKind id;
    public string name = "";
    public string resourceName = "";
    public string des = "";

    /// <summary>What it drops when no special balloon is due.</summary>
    public BallKind mainBallId;
}
