namespace Orvix.Game.Core;

/// <summary>A game's levels and its progress file, with the game's own types. A game of whole levels derives from this.</summary>
public abstract class LevelModel<TInfo, TUser> : ProgressModel
    where TInfo : GameLevelInfo
    where TUser : GameUserData, new()
{
    /// <summary>Static on a generic class, so each game has its own.</summary>
    public static readonly Signal<GameUserData> OnUpdateData = new();

    TInfo? levelInfo;
    TUser? tree;

    protected LevelModel(GameModel entry) : base(entry)
    {
        levelInfos = ReadConfig<TInfo>(GameConst.GameConfigSuffix);
        levelInfoDic = MapBy(levelInfos, info => info.level);
        maxLevel = levelInfoDic.Keys.DefaultIfEmpty().Max();
    }

    public override List<TInfo> levelInfos { get; }
    public Dictionary<int, TInfo> levelInfoDic { get; }
    public override TInfo curLevelInfo => levelInfo ?? levelInfoDic[curLevel];
    public override TUser userData => tree ?? throw new InvalidOperationException("The progress has not been read.");
    public override Signal<GameUserData> ProgressUpdated => OnUpdateData;

    protected bool HasUserData => tree != null;

    /// <summary>
    /// A file from before the content grew gains the records it lacks; one that is no progress tree is set aside. A tree
    /// that the content does not allow as it stands is mended (<see cref="SaveCheck"/>), the original kept beside it.
    /// </summary>
    public override TUser ReadUserLevelData()
    {
        var stored = SafeFile.ReadOrSetAside(userDataFilePath, json => Json.Read<TUser>(json) is { IsSound: true } read ? read : null);
        var mended = stored != null && Mended(stored);
        tree = stored ?? new TUser();
        tree.Complete(this);
        if (stored == null || mended) UpdateUserData();
        return tree;
    }

    bool Mended(TUser stored)
    {
        var save = new SaveCheck(this);
        stored.Check(save);
        if (save.Changes.Count == 0) return false;
        EngineLog.Error($"Mended {userDataFilePath}: {string.Join("; ", save.Changes.Take(5))}" +
            (save.Changes.Count > 5 ? $" and {save.Changes.Count - 5} more." : ".") + $" {SafeFile.KeepCopy(userDataFilePath)}");
        return true;
    }

    /// <summary>Makes a level the current one; any beyond the last counts as the last.</summary>
    protected void EnterLevel(int level)
    {
        userData.curLevel = curLevel = Math.Min(level, maxLevel);
        levelInfo = levelInfoDic[curLevel];
    }
}
