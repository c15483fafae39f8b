namespace Orvix.Game.Core;

/// <summary>The record of a level that is made of questions (timu).</summary>
public abstract class QuestionLevelData : UserLevelData
{
    [JsonPropertyOrder(2)]
    public int unlockTimuCount = 1;

    public abstract IReadOnlyList<UserTimuData> Timus { get; }

    public override bool IsSound => unlockTimuCount >= 1 && Timus.All(timu => timu != null);

    public virtual UserTimuData? GetUserTimuData(int timuIndex) => Timus.FirstOrDefault(timu => timu.timuIndex == timuIndex);

    public void UnlockAfter(int timuIndex)
    {
        var next = timuIndex + 1;
        if (unlockTimuCount >= Timus.Count || next >= Timus.Count || Timus[next].unlocked) return;
        Timus[next].Unlock();
        unlockTimuCount++;
    }

    public override void Complete(GameLevelInfo info)
    {
        while (Timus.Count < info.total)
        {
            var timu = AddTimu(info);
            timu.timuIndex = Timus.Count - 1;
            timu.unlocked = timu.timuIndex == 0;
        }
    }

    /// <summary>Appends a new question record, and returns it.</summary>
    protected abstract UserTimuData AddTimu(GameLevelInfo info);
}
