namespace Orvix.Games.Mossvik;

/// <summary>The levels, mazes and progress of the command-card maze.</summary>
public sealed class MossvikModel(GameModel entry)
    : RowModel<MossvikLevelInfo, MossvikUserData, MossvikLevelTypeConfig, MossvikLevelData>(entry)
{
    protected override MossvikLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex), timuIndex);
}
