namespace Orvix.Game.Core;

/// <summary>The model of a game whose levels are made of questions that unlock one another.</summary>
public abstract class QuestionModel<TInfo, TUser, TData>(GameModel entry) : LevelModel<TInfo, TUser>(entry), IQuestionModel<TData>
    where TInfo : QuestionLevelInfo
    where TUser : GameUserData, new()
    where TData : class
{
    public virtual TData? InitTimuData(int level, int timuIndex) => EnterTimu(level, timuIndex) ? BuildTimu(timuIndex) : null;

    /// <summary>Has <c>curLevelInfo</c> build a question of the current level.</summary>
    protected abstract TData? BuildTimu(int timuIndex);

    /// <summary>Makes a question's level the current one, if the question may be played. Only questions lock, never levels.</summary>
    protected bool EnterTimu(int level, int timuIndex)
    {
        if (Refusal(level, timuIndex) is { } refusal)
        {
            EngineLog.Error(refusal);
            return false;
        }
        EnterLevel(level);
        return true;
    }

    string? Refusal(int level, int timuIndex)
    {
        if (!HasUserData) return "请先调用ReadUserLevelData读取用户数据";
        if (userData.GetUserLevelData(level) is not QuestionLevelData record) return "难度等级异常 " + level;
        if (timuIndex < 0 || timuIndex >= record.Timus.Count) return $"InitTimuData 题目下标越界 {timuIndex} {record.Timus.Count}";
        return record.Timus[timuIndex].unlocked ? null : "InitTimuData 该题未解锁 " + timuIndex;
    }
}
