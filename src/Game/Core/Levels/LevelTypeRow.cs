namespace Orvix.Game.Core;

/// <summary>
/// A row of the "LevelTypeConfig" resource of a game that builds each question from one level config: the rows of a
/// level, in file order, are its questions, and each names the level config that builds it.
/// </summary>
public class LevelTypeRow
{
    public int level;

    /// <summary>The <see cref="GameLevelConfig.levelType"/> of the level config that builds the question.</summary>
    public int levelType;
}
