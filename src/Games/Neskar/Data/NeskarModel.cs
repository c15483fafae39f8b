namespace Orvix.Games.Neskar;

/// <summary>The levels and progress of the monster one-stroke puzzle.</summary>
public sealed class NeskarModel(GameModel entry)
    : RowModel<NeskarLevelInfo, NeskarUserData, NeskarLevelTypeConfig, NeskarLevelData>(entry)
{
    /// <summary>A question without rows is a fault of the content: it is logged, and the question does not start.</summary>
    protected override NeskarLevelData? BuildTimu(int timuIndex) => NeskarLevelInfo.InitLevelAnswer(() => RowsOf(timuIndex));
}
