namespace Orvix.Games.Gorvan;

/// <summary>A built question; only its first round is played.</summary>
public sealed class GorvanLevelData : GameLevelData<GorvanRoundData>;
