namespace Orvix.Game.Core;

/// <summary>A row of a game's "LevelConfig" resource: how one kind of question of a level is built.</summary>
public class GameLevelConfig
{
    public int level;

    /// <summary>The kind of question within the level; with <see cref="level"/> it is the row's key.</summary>
    public int levelType;
}
