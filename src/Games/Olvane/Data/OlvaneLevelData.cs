namespace Orvix.Games.Olvane;

/// <summary>A built question; only its first round is played.</summary>
public sealed class OlvaneLevelData : GameLevelData<OlvaneRoundData>;
