namespace Orvix.Games.Sorrin;

/// <summary>A built question: one empty round a config row. The board is read from the question's first row in play.</summary>
public sealed class SorrinLevelData : GameLevelData<SorrinRoundData>
{
    /// <summary>Always -1: the aids bring their findings themselves.</summary>
    public int newFindingsIndex = -1;
}

/// <summary>A round; it holds nothing.</summary>
public sealed class SorrinRoundData;
