using Orvix.Engine;
using Orvix.Game.Core;

namespace Tests.qen;

/// <summary>Builds level 4 of the ice-cream shop outside its select page, logs it, and shows its first order on the cone.</summary>
public sealed class TestPimselView : Component
{
    PimselView? mGameView;

    public PimselView gameView => mGameView ??= Node.Get<PimselView>() ?? Node.Below<PimselView>()!;

    protected override void Started()
    {
        if (!GameManager.instance.InitData())
        {
            EngineLog.Error("GameManager InitData Failed!");
            return;
        }
        gameView.InitModel(GameManager.instance.gameModels[1]);
        gameView.controller.ReadUserLevelData();
        EngineLog.Info("initLevel " + (gameView.InitLevelInfo(4) ? "True" : "False"));
        var levelDatas = gameView.model.curLevelInfo.levelDatas;
        EngineLog.Info(Json.Write(levelDatas));
        if (levelDatas is not [{ datas: [var round, ..] }, ..]) return;
        gameView.UpdateIceSkin(round.targets);
        gameView.AddSplashSkin(round.targets.Count - 1);
    }
}
