namespace Orvix.Games.Kestov;

/// <summary>One block of questions of a level, a row of the "LevelConfig" resource.</summary>
public sealed class KestovLevelConfig : GameLevelConfig
{
    /// <summary>Pictures to find in each question, one after another: 1 to 4.</summary>
    public int targetCount;

    /// <summary>Moles for each target, the right one included.</summary>
    public int optionCount;

    /// <summary>Questions (timu) that this row adds to its level.</summary>
    public int timuCount;

    /// <summary>Whether the first target of a question may leave one hole empty.</summary>
    public bool hasEmpty;

    /// <summary>How many targets of the row get the target's own figure in the other colour as a distractor.</summary>
    public int colorDisturbedCount;
}
