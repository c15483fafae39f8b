namespace Orvix.Games.Dapplo;

/// <summary>A built question, one round an order row; only its first round is played.</summary>
public sealed class DapploLevelData : GameLevelData<DapploRoundData>
{
    /// <summary>The finding that the question brings: none, in this game.</summary>
    public int newFindingsIndex = -1;
}
