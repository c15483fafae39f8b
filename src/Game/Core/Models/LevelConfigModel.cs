namespace Orvix.Game.Core;

/// <summary>
/// The model of a game whose question n of a level is built from a single level config: row n of the level's
/// "LevelTypeConfig" rows, in file order, names it by its level type. Two questions may share one level config.
/// </summary>
public abstract class LevelConfigModel<TInfo, TUser, TRow, TConfig, TData> : QuestionModel<TInfo, TUser, TData>
    where TInfo : LevelConfigInfo<TConfig, TData>
    where TUser : GameUserData, new()
    where TRow : LevelTypeRow
    where TConfig : GameLevelConfig
    where TData : class
{
    protected LevelConfigModel(GameModel entry) : base(entry)
    {
        levelConfigs = ReadConfig<TConfig>(GameConst.GameLevelConfigSuffix);
        levelTypeConfigs = ReadConfig<TRow>(GameConst.GameLevelTypeConfigSuffix);
    }

    public List<TConfig> levelConfigs { get; }
    public List<TRow> levelTypeConfigs { get; }

    /// <summary>
    /// By level, then by level type. It is made when first needed; two configs with one level and type are a fault, and
    /// then there is no map.
    /// </summary>
    public Dictionary<int, Dictionary<int, TConfig>> levelConfigDic => field ??= levelConfigs.GroupBy(config => config.level)
        .ToDictionary(level => level.Key, level => level.ToDictionary(config => config.levelType));

    /// <summary>By level: its rows in file order, so that a question's index is its row's place.</summary>
    public Dictionary<int, List<TRow>> levelTypeConfigDic => field ??=
        levelTypeConfigs.GroupBy(row => row.level).ToDictionary(level => level.Key, level => level.ToList());

    /// <summary>The level configs of the current level, by level type.</summary>
    public Dictionary<int, TConfig> curConfigs { get; private set; } = [];

    /// <summary>Builds every question of a level at once into its level info. Nothing in the games calls it.</summary>
    public override bool InitLevelInfo<T1, T2>(int level)
    {
        if (!HasUserData)
        {
            EngineLog.Info("请先调用ReadUserLevelData读取用户数据");
            return false;
        }
        EnterLevel(level);
        curConfigs = levelConfigDic[curLevel];
        return curLevelInfo.InitLevelInfo(levelTypeConfigDic[curLevel], curConfigs);
    }

    /// <summary>A level without configs, a row beyond the level's rows or a type without a config is a fault.</summary>
    protected override TData? BuildTimu(int timuIndex)
    {
        curConfigs = levelConfigDic[curLevel];
        var row = levelTypeConfigDic[curLevel][timuIndex];
        return curLevelInfo.InitLevelAnswer(curConfigs[row.levelType]);
    }
}
