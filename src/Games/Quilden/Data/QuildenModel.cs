namespace Orvix.Games.Quilden;

/// <summary>The levels, rounds, findings and progress of the bee's letter round.</summary>
public sealed class QuildenModel(GameModel entry)
    : RowModel<QuildenLevelInfo, QuildenUserData, QuildenLevelTypeConfig, QuildenLevelData>(entry)
{
    protected override QuildenLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));
}
