namespace Orvix.Game.Core;

/// <summary>The root of a game's progress tree. Its public fields, and those of its records, are the keys of the file.</summary>
public abstract class GameUserData
{
    /// <summary>The level of the question that was started last.</summary>
    public int curLevel = 1;

    public abstract IReadOnlyList<UserLevelData> Levels { get; }

    /// <summary>Whether what was read from a file is a tree that can be played on.</summary>
    public virtual bool IsSound => Levels.Count > 0 && Levels.All(record => record is { IsSound: true });

    public virtual UserLevelData? GetUserLevelData(int level) => Levels.FirstOrDefault(record => record.level == level);

    /// <summary>The record of a level that must exist.</summary>
    public T Level<T>(int level) where T : UserLevelData =>
        (T)(GetUserLevelData(level) ?? throw new ArgumentException($"No level {level}."));

    /// <summary>
    /// Holds a tree read from a file against the game's content (see <see cref="SaveCheck"/>), before <see cref="Complete"/>.
    /// A game with fields of its own on the root overrides this, calls the base and limits them.
    /// </summary>
    public abstract void Check(SaveCheck save);

    /// <summary>Appends whatever records the game's content calls for and the tree lacks. Nothing is dropped.</summary>
    public abstract void Complete(ProgressModel model);

    public void Unlock(int level) => GetUserLevelData(level)?.Unlock();

    public int GetScore(int level) => Level<UserLevelData>(level).highestScore;

    // Scores and stars only ever rise.

    public void SetScore(int level, int score) => Level<UserLevelData>(level).highestScore = Math.Max(GetScore(level), score);

    public int GetCoin(int level) => Level<UserLevelData>(level).BestStars;

    public void SetCoin(int level, int coin) => Level<UserLevelData>(level).RaiseCoin(coin);

    public int GetCoin(int level, int timuIndex) => Timu(level, timuIndex).coin;

    public void SetCoin(int level, int timuIndex, int coin) => Timu(level, timuIndex).coin = Math.Max(GetCoin(level, timuIndex), coin);

    public int GetSumCoin(int level) => Level<StarLevelData>(level).sumCoin;

    public void AddCoin(int level, int curCoin) => Level<StarLevelData>(level).sumCoin += curCoin;

    StarTimuData Timu(int level, int timuIndex) => (StarTimuData)Level<StarLevelData>(level).Timus[timuIndex];
}
