namespace Orvix.Game.Core;

/// <summary>One level, as the game's "Config" resource describes it, with the stars rule.</summary>
public class GameLevelInfo
{
    public int level;
    public string levelName = "";
    public string subName = "";

    /// <summary>The number of questions.</summary>
    public int total;

    /// <summary>The score that passes a whole level.</summary>
    public int passScore;

    /// <summary>-1 for no limit.</summary>
    public float limitedSeconds = -1;

    public bool rightNext = true;
    public bool wrongNext;

    /// <summary>The stars (called coin throughout) that a score earns.</summary>
    public static int GetCoinByScore(int score)
    {
        var coin = score switch { <= 0 => 0, < 60 => 1, < 90 => 2, _ => 3 };
        EngineLog.Info($"score {score} coin {coin}");
        return coin;
    }

    public virtual bool InitLevelInfo<T>(List<T> configs) => false;

    public virtual bool InitLevelInfo<T1, T2>(List<T1> levelTypeConfigs, Dictionary<int, T2> levelConfigDic) => false;

    /// <summary>Scores a whole level, opens the next one if it is passed, and saves.</summary>
    public virtual GameLevelResultData GetResult(GameModel gameModel, int score)
    {
        var data = new GameLevelResultData { highestScore = gameModel.UpdateHighestScore(score), coin = GetCoinByScore(score) };
        data.curCoin = gameModel.UpdateXing(data.coin);
        if (score >= passScore)
        {
            data.result = GameLevelResult.Successed;
            gameModel.Unlock();
        }
        gameModel.UpdateUserData();
        return data;
    }
}
