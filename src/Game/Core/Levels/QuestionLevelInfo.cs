namespace Orvix.Game.Core;

/// <summary>A level that is played question by question. A game's subclass adds its builder, <c>InitLevelAnswer</c>.</summary>
public class QuestionLevelInfo : GameLevelInfo
{
    /// <summary>Turns a question's score into stars, keeps the best, opens the next question on at least one star, and saves.</summary>
    public virtual GameLevelResultData GetTimuResult(ProgressModel model, int level, int timuIndex, int score) =>
        GetTimuResult(model, level, timuIndex, score, GetCoinByScore(score));

    /// <summary>The same, for a game that works out the stars itself.</summary>
    public GameLevelResultData GetTimuResult(ProgressModel model, int level, int timuIndex, int score, int coin)
    {
        var data = new GameLevelResultData { coin = coin, curCoin = model.UpdateCoin(level, timuIndex, coin) };
        data.sumCoin = model.GetSumCoin(level);
        EngineLog.Info("GetTimuResult score " + score);
        if (coin >= 1)
        {
            data.result = GameLevelResult.Successed;
            EngineLog.Info($"解锁下一题 UnlockNextTimu {level} timuIndex {timuIndex}");
            model.UnlockNextTimu(level, timuIndex);
        }
        model.UpdateUserData();
        return data;
    }

    /// <summary>Runs a question builder. A fault in it is logged, and no question starts.</summary>
    protected static TData? Guarded<TData>(Func<TData?> build) where TData : class
    {
        try
        {
            return build();
        }
        catch (Exception fault)
        {
            EngineLog.Error("InitLevelAnswer " + fault.Message);
            return null;
        }
    }
}
