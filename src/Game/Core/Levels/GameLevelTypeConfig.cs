namespace Orvix.Game.Core;

/// <summary>A row of a game's "LevelTypeConfig" resource: one round of one question.</summary>
public class GameLevelTypeConfig
{
    public int level;

    /// <summary>The question's place in its level, from 0.</summary>
    public int timuIndex;
}
