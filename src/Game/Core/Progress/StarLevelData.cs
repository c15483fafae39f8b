namespace Orvix.Game.Core;

/// <summary>The record of a level whose questions earn stars.</summary>
public abstract class StarLevelData : QuestionLevelData
{
    /// <summary>The best stars of the level as a whole.</summary>
    public int coin;

    /// <summary>The stars collected in its questions.</summary>
    [JsonPropertyOrder(3)]
    public int sumCoin;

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

    protected override UserTimuData AddTimu(GameLevelInfo info)
    {
        timuDatas.Add(new TTimu());
        return timuDatas[^1];
    }
}
