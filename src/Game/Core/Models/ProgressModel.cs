namespace Orvix.Game.Core;

/// <summary>A model with levels and a progress file, as the shared screens and result routines see it.</summary>
public abstract class ProgressModel : GameModel
{
    protected ProgressModel(GameModel entry)
    {
        (gameId, typeIndex, gameName, gameResourceName) = (entry.gameId, entry.typeIndex, entry.gameName, entry.gameResourceName);
        (gameType, package, screenModel, appName) = (entry.gameType, entry.package, entry.screenModel, entry.appName);
        (privacyUrl, useageProtocolUrl, declareUrl) = (entry.privacyUrl, entry.useageProtocolUrl, entry.declareUrl);
        userDataFilePath = DataFolder.File(gameResourceName + GameConst.userDataSuffix);
    }

    public string userDataFilePath { get; }

    public abstract IReadOnlyList<GameLevelInfo> levelInfos { get; }

    /// <summary>The level of the question that was built last.</summary>
    public abstract GameLevelInfo curLevelInfo { get; }

    /// <summary>The progress tree, once <see cref="ReadUserLevelData"/> has run.</summary>
    public abstract GameUserData userData { get; }

    /// <summary>This game's "progress updated" notification, raised after every save.</summary>
    public abstract Signal<GameUserData> ProgressUpdated { get; }

    /// <summary>The things that the game introduces with a popup, by their number.</summary>
    public virtual IReadOnlyDictionary<int, NewFindingInfo> newFindingInfoDic { get; } = new Dictionary<int, NewFindingInfo>();

    /// <summary>Reads the progress file, or begins a new one.</summary>
    public abstract GameUserData ReadUserLevelData();

    /// <summary>Deletes the progress file; the tree in memory stays until the next read.</summary>
    public void ClearUserData() => SafeFile.Delete(userDataFilePath);

    public override void UpdateUserData()
    {
        var json = Json.Write(userData);
        LogSave(json);
        SafeFile.WriteOrLog(userDataFilePath, json);
        ProgressUpdated.Fire(userData);
    }

    public override void Unlock() => userData.Unlock(curLevel + 1);

    public override int UpdateHighestScore(int score)
    {
        userData.SetScore(curLevel, score);
        return userData.GetScore(curLevel);
    }

    public override int UpdateXing(int xing) => userData.Level<UserLevelData>(curLevel).RaiseCoin(xing);

    /// <summary>Opens the question (timu) after this one. The caller saves.</summary>
    public void UnlockNextTimu(int level, int timuIndex) => userData.Level<QuestionLevelData>(level).UnlockAfter(timuIndex);

    /// <summary>Keeps a question's best stars, and returns how many were gained.</summary>
    public int UpdateCoin(int level, int timuIndex, int coin)
    {
        var gain = Math.Max(0, coin - userData.GetCoin(level, timuIndex));
        userData.AddCoin(level, gain);
        userData.SetCoin(level, timuIndex, coin);
        return gain;
    }

    public int GetSumCoin(int level) => userData.GetSumCoin(level);

    /// <summary>Reads a config resource with a fixed name.</summary>
    protected static List<T> ReadTable<T>(string resource) => Json.ReadList<T>(Resources.Text(resource));

    /// <summary>Reads a config resource whose name begins with the game's.</summary>
    protected List<T> ReadConfig<T>(string suffix) => ReadTable<T>(gameResourceName + suffix);

    /// <summary>Maps records by a key; of several with one key the first counts.</summary>
    protected static Dictionary<TKey, T> MapBy<TKey, T>(IEnumerable<T> records, Func<T, TKey> key) where TKey : notnull =>
        records.DistinctBy(key).ToDictionary(key);

    protected virtual void LogSave(string json)
    {
        EngineLog.Info("userDataFilePath " + userDataFilePath);
        EngineLog.Info("(null == userData) " + (userData == null));
        EngineLog.Info(json);
    }
}
