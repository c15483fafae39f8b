namespace Orvix.Game.Core;

/// <summary>The model of a game that pays gold (jinbi) and keeps an unfinished run in each question's record.</summary>
public abstract class GoldModel<TInfo, TUser, TRow, TData, TTimu>(GameModel entry) : RowModel<TInfo, TUser, TRow, TData>(entry)
    where TInfo : GoldLevelInfo
    where TUser : GameUserData, new()
    where TRow : GameLevelTypeConfig
    where TData : class
    where TTimu : GoldTimuData
{
    /// <summary>The record of the question that was built last.</summary>
    public TTimu userTimuData { get; private set; } = null!;

    public void InitUserTimuData(int level, int timuIndex) => userTimuData = Timu(level, timuIndex);

    /// <summary>Also makes the question's record the current one, before the question is built.</summary>
    public override TData? InitTimuData(int level, int timuIndex)
    {
        if (!EnterTimu(level, timuIndex)) return null;
        InitUserTimuData(level, timuIndex);
        return BuildTimu(timuIndex);
    }

    public int GetHighestScore() => userData.GetScore(curLevel);

    /// <summary>Throws a question's stored run away. The caller saves.</summary>
    public void ClearLastData(int level, int timuIndex) => Timu(level, timuIndex).ClearLastData();

    public void AddJinbi(int level, int timuIndex, int jinbi) => Timu(level, timuIndex).jinbi = SaveCheck.Plus(Timu(level, timuIndex).jinbi, jinbi);

    public int GetSumJinbi(int level, int timuIndex) => Timu(level, timuIndex).jinbi;

    /// <summary>Raises a question's gold to an amount, adds the gain to its level's sum, and returns the gain.</summary>
    public int UpdateJinbi(int level, int timuIndex, int jinbi)
    {
        var gain = Math.Max(0, jinbi - GetSumJinbi(level, timuIndex));
        var record = userData.Level<GoldLevelData>(level);
        record.sumJinbi = SaveCheck.Plus(record.sumJinbi, gain);
        AddJinbi(level, timuIndex, gain);
        return gain;
    }

    protected TTimu Timu(int level, int timuIndex) => (TTimu)userData.Level<GoldLevelData>(level).Timu(timuIndex);
}
