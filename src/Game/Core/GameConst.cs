namespace Orvix.Game.Core;

/// <summary>The names and name endings of the games' resources and files.</summary>
public static class GameConst
{
    public const string GameConfig = "GameConfig";
    public const string GameConfigSuffix = "Config";
    public const string GameLevelConfigSuffix = "LevelConfig";
    public const string GameLevelTypeConfigSuffix = "LevelTypeConfig";
    public const string NewFindingSuffix = "NewFinding";
    public const string userDataSuffix = ".data";
}
