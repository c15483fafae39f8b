namespace Orvix.Games.Porrel;

/// <summary>A built question; only its first round is played.</summary>
public sealed class PorrelLevelData : GameLevelData<PorrelRoundData>
{
    /// <summary>The finding that is shown on reaching a chain planet; -1 for none.</summary>
    public int newFindingsIndex = -1;
}
