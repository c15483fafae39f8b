namespace Orvix.Game.Core;

/// <summary>One entry of the game config list, and the base of every game's model.</summary>
public class GameModel
{
    public int gameId = -1;
    public int typeIndex = -1;
    public string gameName = "";

    /// <summary>The first word of the game's config resources, progress file and intro video.</summary>
    public string gameResourceName = "";

    public int homeBgmIndex;
    public int restBgmIndex;
    public string gameType = "";
    public bool package;
    public int screenModel;
    public string appName = "";
    public string privacyUrl = "";
    public string useageProtocolUrl = "";
    public string? declareUrl;
    public int curLevel = 1;
    public int maxLevel;

    /// <summary>Prepares a whole level from its level configs.</summary>
    public virtual bool InitLevelInfo<T>(int level) => false;

    /// <summary>Prepares a whole level from its question rows and its level configs.</summary>
    public virtual bool InitLevelInfo<T1, T2>(int level) => false;

    /// <summary>Opens the level after the current one.</summary>
    public virtual void Unlock() { }

    /// <summary>Keeps the best score of the current level, and returns it.</summary>
    public virtual int UpdateHighestScore(int score) => 0;

    /// <summary>Writes the progress file.</summary>
    public virtual void UpdateUserData() { }

    /// <summary>Keeps the best stars (xing) of the current level, and returns how many were gained.</summary>
    public virtual int UpdateXing(int xing) => 0;

    /// <summary>As <see cref="UpdateXing"/>, for gold (jinbi).</summary>
    public virtual int UpdateJinbi(int jinbi) => 0;
}
