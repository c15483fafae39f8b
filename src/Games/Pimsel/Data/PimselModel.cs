/*
 * Binds the shop's level, progress and config types to the shared LevelConfigModel and overrides
 * only what LogSave writes.
 */
namespace Orvix.Games.Pimsel;

/// <summary>The levels, orders and progress of the ice-cream shop.</summary>
public sealed class PimselModel(GameModel entry)
    : LevelConfigModel<PimselLevelInfo, PimselUserData, PimselLevelTypeConfig, PimselLevelConfig, PimselLevelData>(entry)
{
    protected override void LogSave(string json)
    {
        EngineLog.Info("userDataFilePath " + userDataFilePath);
        // Logs True when there is no user data.
        EngineLog.Info("(null == pimselUserData) " + (userData == null));
        EngineLog.Info("json " + json);
    }
}
