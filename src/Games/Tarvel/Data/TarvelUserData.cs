namespace Orvix.Games.Tarvel;

/// <summary>The progress of the runner game: its levels and which findings have been shown.</summary>
public sealed class TarvelUserData : FindingUserData<TarvelUserLevelData>
{
    /// <summary>A level's best run. A level that the progress lacks is a fault of the caller.</summary>
    public int GetHighestScore(int level) => GetUserLevelData(level)!.highestScore;
}
