namespace Orvix.Games.Dapplo;

/// <summary>A built question, one round an order row; only its first round is played.</summary>
public sealed class DapploLevelData : GameLevelData<DapploRoundData>;
