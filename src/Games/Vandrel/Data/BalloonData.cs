namespace Orvix.Games.Vandrel;

/// <summary>What a balloon is, apart from its place. A merged one keeps this of its two sources, for a split.</summary>
/// <param name="ballId">Its kind.</param>
/// <param name="numberInfo">Its number.</param>
/// <param name="scaleLevel">Its size step: the count of plain balloons in it.</param>
public sealed record BalloonData(BallKind ballId, VandrelNumberInfo numberInfo, int scaleLevel = 1)
{
    const int RainbowDamage = 3;

    public int Number => numberInfo.number;

    /// <summary>Whether it is a rainbow (caihong) balloon (qiu).</summary>
    public bool isCaiHongQiu => ballId == BallKind.Rainbow;

    /// <summary>The health that it takes as an attack.</summary>
    public int Damage => isCaiHongQiu ? RainbowDamage : 1;

    public BalloonData DroppedOn(BalloonData other) => new(
        other.isCaiHongQiu ? BallKind.Rainbow : ballId, new VandrelNumberInfo(numberInfo, other.numberInfo), scaleLevel + other.scaleLevel);
}
