namespace Orvix.Games.Sorrin;

/// <summary>The levels, boards and progress of the trap path game.</summary>
public sealed class SorrinModel(GameModel entry)
    : RowModel<SorrinLevelInfo, SorrinUserData, SorrinLevelTypeConfig, SorrinLevelData>(Essentials(entry))
{
    /// <summary>The first config row of a question of a level: its board.</summary>
    public SorrinLevelTypeConfig Board(int level, int timuIndex) => levelTypeConfigDic[level][timuIndex][0];

    public override SorrinUserData ReadUserLevelData()
    {
        if (File.Exists(userDataFilePath)) EngineLog.Info(userDataFilePath);
        return base.ReadUserLevelData();
    }

    protected override SorrinLevelData? BuildTimu(int timuIndex) => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex));

    /// <summary>Of its entry in the game config list, this game keeps only what names and sorts it.</summary>
    static GameModel Essentials(GameModel entry) => new()
    {
        gameId = entry.gameId,
        typeIndex = entry.typeIndex,
        gameName = entry.gameName,
        gameResourceName = entry.gameResourceName,
        gameType = entry.gameType,
    };
}
