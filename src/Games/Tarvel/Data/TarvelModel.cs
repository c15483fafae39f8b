namespace Orvix.Games.Tarvel;

/// <summary>The levels, rows, findings and progress of the runner game.</summary>
public sealed class TarvelModel(GameModel entry)
    : RowModel<TarvelLevelInfo, TarvelUserData, TarvelLevelTypeConfig, TarvelLevelData>(entry)
{
    /// <summary>A level's best run, as the progress holds it.</summary>
    public int GetHighestScore(int level) => userData.GetHighestScore(level);

    protected override TarvelLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));
}
