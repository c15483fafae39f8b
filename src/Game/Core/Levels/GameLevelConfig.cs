namespace Orvix.Game.Core;

/// <summary>A row of a game's "LevelConfig" resource.</summary>
public class GameLevelConfig;
