namespace Orvix.Games.Rumbel;

/// <summary>The level select page. It writes the question's data to the log before it hands the question over.</summary>
public sealed class BallonSelectView : SelectView
{
    public override void ShowTimu(int level, int timuIndex)
    {
        EngineLog.Info($"初始化题目 level {level} timuIndex {timuIndex}");
        var root = Node.Above<RumbelView>()!;
        if (root.model.InitTimuData(level, timuIndex) is not { } data) return;
        EngineLog.Info(Json.Write(data));
        Hide();
        root.InitGameData(level, timuIndex, data);
    }
}
