namespace Orvix.Games.Brimble;

/// <summary>The record of a level; its questions start with the level's undos and refreshes.</summary>
public sealed class BrimbleUserLevelData : GoldLevelData<BrimbleUserTimuData>
{
    protected override BrimbleUserTimuData AddTimu(GameLevelInfo info)
    {
        var timu = base.AddTimu(info);
        timu.Refill((BrimbleLevelInfo)info);
        return timu;
    }
}
