namespace Orvix.Games.Quilden;

/// <summary>A built question; only its first round is played.</summary>
public sealed class QuildenLevelData : GameLevelData<QuildenRoundData>
{
    /// <summary>The finding that the question introduces; -1 for none.</summary>
    public int newFindingsIndex = -1;
}
