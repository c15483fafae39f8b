namespace Orvix.Game.Core;

/// <summary>The record of a level whose questions earn stars.</summary>
public abstract class StarLevelData : QuestionLevelData
{
    /// <summary>The best stars of the level as a whole.</summary>
    public int coin;

    /// <summary>The stars collected in its questions.</summary>
    [JsonPropertyOrder(3)]
    public int sumCoin;

    /// <summary>The level's sum is that of its questions' stars.</summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        coin = save.Limit(nameof(coin), coin, 0, StarTimuData.MostStars);
        sumCoin = save.Mend(nameof(sumCoin), sumCoin, Timus.Sum(timu => ((StarTimuData)timu).coin));
    }

    public override int BestStars => coin;

    public override int RaiseCoin(int stars)
    {
        var gain = Math.Max(0, stars - coin);
        coin += gain;
        return gain;
    }
}

/// <summary>A <see cref="StarLevelData"/> with the game's own type of question record.</summary>
public class StarLevelData<TTimu> : StarLevelData where TTimu : StarTimuData, new()
{
    [JsonPropertyOrder(4)]
    public List<TTimu> timuDatas = [];

    public override IReadOnlyList<UserTimuData> Timus => timuDatas;

    public override TTimu? GetUserTimuData(int timuIndex) => (TTimu?)base.GetUserTimuData(timuIndex);

    protected override void RemoveTimusFrom(int place) => timuDatas.RemoveRange(place, timuDatas.Count - place);

    protected override UserTimuData AddTimu(GameLevelInfo info)
    {
        timuDatas.Add(new TTimu());
        return timuDatas[^1];
    }
}
