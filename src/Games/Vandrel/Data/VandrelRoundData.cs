namespace Orvix.Games.Vandrel;

/// <summary>One monster of a question.</summary>
public sealed class VandrelRoundData
{
    public List<TargetNumber> targetNumbers = [];

    /// <summary>One drawn for each target; the first decides who the monster is.</summary>
    public List<MonsterInfo> monsterInfos = [];

    public LifebarInfo lifebarInfo = new(0, 0);
}
