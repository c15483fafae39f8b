namespace Orvix.Games.Tollip;

/// <summary>The levels, boards and progress of the trapped-kitten puzzle.</summary>
public sealed class TollipModel(GameModel entry) : RowModel<TollipLevelInfo, TollipUserData, TollipLevelTypeConfig, TollipLevelData>(entry)
{
    protected override TollipLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));
}
