namespace Orvix.Games.Kestov;

/// <summary>The levels, their config rows and the progress of the whack-a-mole game. It plays whole levels, not questions.</summary>
public sealed class KestovModel : LevelModel<KestovLevelInfo, KestovUserData>
{
    /// <summary>Fires with the record of the level about to be opened, while its flag is still as stored.</summary>
    public static readonly Signal<KestovUserLevelData> OnUnlockLevel = new();

    public KestovModel(GameModel entry) : base(entry)
    {
        levelConfigs = ReadConfig<KestovLevelConfig>("LevelConfig");
        levelConfigDic = levelConfigs.GroupBy(row => row.level).ToDictionary(rows => rows.Key, rows => rows.ToList());
    }

    public List<KestovLevelConfig> levelConfigs { get; }

    /// <summary>Every row of a level, in file order.</summary>
    public Dictionary<int, List<KestovLevelConfig>> levelConfigDic { get; }

    /// <summary>The rows of the level prepared last.</summary>
    public List<KestovLevelConfig> curConfigs { get; private set; } = [];

    /// <summary>Makes a level the current one and builds all of its questions.</summary>
    public override bool InitLevelInfo<T>(int level)
    {
        if (!HasUserData)
        {
            EngineLog.Info("请先调用ReadUserLevelData读取用户数据");
            return false;
        }
        EnterLevel(level);
        curConfigs = levelConfigDic[curLevel];
        return curLevelInfo.InitLevelInfo(curConfigs);
    }

    public override void Unlock()
    {
        if (userData.GetUserLevelData(curLevel + 1) is not { } next) return;
        OnUnlockLevel.Fire(next);
        next.Unlock();
    }

    /// <summary>Writes the file; unlike the other games, it tells no one.</summary>
    public override void UpdateUserData()
    {
        var json = Json.Write(userData);
        EngineLog.Info(json);
        SafeFile.WriteOrLog(userDataFilePath, json);
    }
}
