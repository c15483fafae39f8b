namespace Orvix.Games.Tollip;

/// <summary>A built question; only its first round is played.</summary>
public sealed class TollipLevelData : GameLevelData<TollipRoundData>
{
    /// <summary>The blue gift that was drawn, which is also the question's finding; -1 for none.</summary>
    public int newFindingsIndex = -1;
}
