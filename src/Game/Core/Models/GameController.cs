namespace Orvix.Game.Core;

/// <summary>Passes a game's results on to the routines of its current level.</summary>
public class GameController
{
    public ProgressModel? model;

    public void InitModel(ProgressModel model) => this.model = model;

    public virtual bool InitLevelInfo(int level)
    {
        if (model == null) EngineLog.Error("model is null!");
        return model?.InitLevelInfo<GameLevelTypeConfig, GameLevelConfig>(level) ?? false;
    }

    public GameUserData ReadUserLevelData() => model!.ReadUserLevelData();

    /// <summary>The result of a whole level.</summary>
    public GameLevelResultData GetResult(ProgressModel model, int score) =>
        Owns(model) ? model.curLevelInfo.GetResult(model, score) : new();

    /// <summary>The result of one question.</summary>
    public GameLevelResultData GetTimuResult(ProgressModel model, int level, int timuIndex, int score) =>
        Owns(model) ? ((QuestionLevelInfo)model.curLevelInfo).GetTimuResult(model, level, timuIndex, score) : new();

    protected bool Owns(ProgressModel other)
    {
        if (other != model) EngineLog.Error($"[model:{other.gameName}] is invalid!");
        return other == model;
    }
}
