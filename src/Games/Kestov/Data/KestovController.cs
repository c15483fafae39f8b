namespace Orvix.Games.Kestov;

/// <summary>Prepares a level and scores it; this game has no question results.</summary>
public sealed class KestovController : GameController
{
    public override bool InitLevelInfo(int level)
    {
        if (model == null) EngineLog.Error("model is null!");
        return model?.InitLevelInfo<KestovLevelConfig>(level) ?? false;
    }
}
