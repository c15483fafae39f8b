namespace Orvix.Game.Core;

/// <summary>The record of a level that is made of questions (timu).</summary>
public abstract class QuestionLevelData : UserLevelData
{
    [JsonPropertyOrder(2)]
    public int unlockTimuCount = 1;

    public abstract IReadOnlyList<UserTimuData> Timus { get; }

    public override bool IsSound => Timus.All(timu => timu != null);

    public virtual UserTimuData? GetUserTimuData(int timuIndex) => Timus.FirstOrDefault(timu => timu.timuIndex == timuIndex);

    public void UnlockAfter(int timuIndex)
    {
        var next = timuIndex + 1;
        if (unlockTimuCount >= Timus.Count || next >= Timus.Count || Timus[next].unlocked) return;
        Timus[next].Unlock();
        unlockTimuCount++;
    }

    /// <summary>
    /// Drops the records of questions that the level lacks, gives each the index of its place, opens the questions before
    /// an open one (they open in order) and counts the open ones.
    /// </summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        var total = Math.Max(0, save.Level.total);
        if (Timus.Count > total)
        {
            save.Drop($"timuDatas[{total}..]", $"level {level} has {total} questions");
            RemoveTimusFrom(total);
        }
        var open = Timus.Select(timu => timu.unlocked).ToList().LastIndexOf(true) + 1;
        foreach (var (position, timu) in Timus.Index())
        {
            save.In($"timuDatas[{position}]", () =>
            {
                timu.timuIndex = save.Mend(nameof(timu.timuIndex), timu.timuIndex, position);
                timu.unlocked = save.Mend(nameof(timu.unlocked), timu.unlocked, position < Math.Max(1, open));
                timu.Check(save);
            });
        }
        unlockTimuCount = save.Mend(nameof(unlockTimuCount), unlockTimuCount, Math.Max(1, open));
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

    /// <summary>Removes the question records from a place on.</summary>
    protected abstract void RemoveTimusFrom(int place);

    /// <summary>Appends a new question record, and returns it.</summary>
    protected abstract UserTimuData AddTimu(GameLevelInfo info);
}
