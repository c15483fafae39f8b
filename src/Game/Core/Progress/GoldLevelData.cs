namespace Orvix.Game.Core;

/// <summary>The record of a level whose questions pay gold (jinbi).</summary>
public abstract class GoldLevelData : QuestionLevelData
{
    public int jinbi;

    [JsonPropertyOrder(3)]
    public int sumJinbi;

    /// <summary>The best score that gold has been paid for. <c>highestScore</c> cannot serve: it rises while a run is played.</summary>
    [JsonPropertyOrder(5)]
    public int paidScore;

    public override void Check(SaveCheck save)
    {
        base.Check(save);
        (jinbi, sumJinbi, paidScore) = (save.Amount(nameof(jinbi), jinbi), save.Amount(nameof(sumJinbi), sumJinbi), save.Amount(nameof(paidScore), paidScore));
    }

    public GoldTimuData Timu(int timuIndex) => (GoldTimuData)Timus[timuIndex];
}

/// <summary>A <see cref="GoldLevelData"/> with the game's own type of question record.</summary>
public class GoldLevelData<TTimu> : GoldLevelData where TTimu : GoldTimuData, new()
{
    [JsonPropertyOrder(4)]
    public List<TTimu> timuDatas = [];

    public override IReadOnlyList<UserTimuData> Timus => timuDatas;

    protected override void RemoveTimusFrom(int place) => timuDatas.RemoveRange(place, timuDatas.Count - place);

    protected override TTimu AddTimu(GameLevelInfo info)
    {
        timuDatas.Add(new TTimu());
        return timuDatas[^1];
    }
}
