/*
 * Ties the shared level-config model to this game's types and overrides only the save log, which
 * writes the path, a null check and the JSON.
 */
namespace Orvix.Games.Rumbel;

/// <summary>The levels, tasks and progress of the balloon-bursting game.</summary>
public sealed class RumbelModel(GameModel entry)
    : LevelConfigModel<RumbelLevelInfo, RumbelUserData, RumbelLevelTypeConfig, RumbelLevelConfig, RumbelLevelData>(entry)
{
    protected override void LogSave(string json)
    {
        EngineLog.Info("userDataFilePath " + userDataFilePath);
        EngineLog.Info("(null == pimselUserData) " + (userData == null));
        EngineLog.Info(json);
    }
}
