namespace Orvix.Game.Core;

/// <summary>A level whose questions are each built from one level config. A game's subclass supplies the builder.</summary>
public abstract class LevelConfigInfo<TConfig, TData> : QuestionLevelInfo
    where TConfig : GameLevelConfig
    where TData : class
{
    /// <summary>The questions of the whole level, as <see cref="InitLevelInfo{T1,T2}"/> last built them.</summary>
    public List<TData?> levelDatas = [];

    /// <summary>Builds a question; null after a logged fault, or for a kind of question that the game does not know.</summary>
    public abstract TData? InitLevelAnswer(TConfig levelConfig);

    /// <summary>Builds every question of the level anew, one for each of its rows, in row order.</summary>
    public override bool InitLevelInfo<T1, T2>(List<T1> levelTypeConfigs, Dictionary<int, T2> levelConfigDic)
    {
        try
        {
            levelDatas.Clear();
            foreach (var row in levelTypeConfigs.Cast<LevelTypeRow>())
            {
                levelDatas.Add(InitLevelAnswer((TConfig)(object)levelConfigDic[row.levelType]!));
            }
            return true;
        }
        catch (Exception fault)
        {
            EngineLog.Error("InitLevelAnswers " + fault.Message);
            return false;
        }
    }
}
