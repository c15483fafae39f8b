namespace Orvix.Games.Mossvik;

/// <summary>One round. Levels with built-in layouts read only its finding.</summary>
public sealed class MossvikLevelTypeConfig : GameLevelTypeConfig
{
    public int row;
    public int column;

    /// <summary>The distance from the hero to the friend, by way of the food if there is any, as if nothing were in the way.</summary>
    public int stepCount;

    /// <summary>A JSON list as text, or nothing: the number of bars, then of monsters.</summary>
    public string obstaclePosCountArrary = "";

    /// <summary>1 when there is food to fetch, else 0.</summary>
    public int rewardCount;

    /// <summary>The number of distractors: foods that the friend has not asked for.</summary>
    public int hinderCount;

    /// <summary>-1 for none. The first row of a question decides.</summary>
    public int newFindingsIndex;
}
