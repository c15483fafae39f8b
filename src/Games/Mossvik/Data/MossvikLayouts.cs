namespace Orvix.Games.Mossvik;

// The records of the built-in layouts, as the resources "MossvikLayouts2" to "MossvikLayouts4" hold them. Numbers are windows.

/// <summary>A group of level-2 layouts.</summary>
public sealed class MossvikDataL2Data
{
    public List<MossvikDataL2Arrary> mossvikDataL2Arraries = [];
}

/// <summary>A layout with bars. Only the first entry of each list is used.</summary>
public sealed class MossvikDataL2Arrary
{
    public List<TargetL2> targets = [];
    public List<ObstacleL2Arrary> obstacles = [];
}

/// <summary>A layout with bars and food.</summary>
public sealed class MossvikDataL3Arrary
{
    public TargetL3 target = new();
    public List<ObstacleL2> obstacles = [];
}

/// <summary>A layout with bars, food, monsters and perhaps a distractor.</summary>
public sealed class MossvikDataL4Arrary
{
    public TargetL4 target = new();
    public List<ObstacleL2> obstacles = [];

    /// <summary>The monsters' windows.</summary>
    public List<int> obstacles2 = [];
}

/// <summary>The obstacles of a level-2 layout.</summary>
public sealed class ObstacleL2Arrary
{
    public List<ObstacleL2> obstacles = [];
}

/// <summary>An obstacle, whose look is drawn anew for each play.</summary>
public sealed class ObstacleL2
{
    public const int TopBar = 0, RightBar = 1, Monster = 2;

    public int obstacleIndex;
    public int obstaclePos;
}

/// <summary>Where the hero and the friend are.</summary>
public class TargetL2
{
    public int heroIndex;
    public int targetIndex;
}

/// <summary>Where the food is, too.</summary>
public class TargetL3 : TargetL2
{
    public int rewardIndex;
}

/// <summary>Where the distractor is, too; -1 for none.</summary>
public sealed class TargetL4 : TargetL3
{
    public int hinderIndex = -1;
}
