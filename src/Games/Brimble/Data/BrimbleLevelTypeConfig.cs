namespace Orvix.Games.Brimble;

/// <summary>One step of a question: its row k deals the shapes once k unlocks have been reached.</summary>
public sealed class BrimbleLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The best score from which the step holds.</summary>
    public int score;

    /// <summary>A JSON list of <see cref="GroupTypeConfig"/> indices, of which each build draws one.</summary>
    public string groupTypeIndexArrary = "";

    public int unlockShapeId = BrimbleRoundData.NoShape;
}
