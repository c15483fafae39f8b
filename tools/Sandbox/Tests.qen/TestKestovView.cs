using Orvix.Engine;
using Orvix.Game.Core;
using Orvix.Games.Kestov;

namespace Tests.qen;

/// <summary>Builds level 1 of the whack-a-mole game with the game's own root view, outside its level panel, and logs it.</summary>
public sealed class TestKestovView : Component
{
    KestovView? mGameView;

    public KestovView gameView => mGameView ??= Node.Get<KestovView>() ?? Node.Below<KestovView>()!;

    protected override void Started()
    {
        if (!GameManager.instance.InitData())
        {
            EngineLog.Error("GameManager InitData Failed!");
            return;
        }
        gameView.InitModel(GameManager.instance.gameModels[0]);
        gameView.controller.ReadUserLevelData();
        EngineLog.Info("initLevel " + (gameView.InitLevelInfo(1) ? "True" : "False"));
        EngineLog.Info(Json.Write(gameView.model.curLevelInfo.levelDatas));
    }
}
