/*
 * Builds a question from its config rows, retrying because the boards are drawn at random.
 */
namespace Orvix.Games.Porrel;

/// <summary>The levels, sequences and progress of the planet-jumping game.</summary>
public sealed class PorrelModel(GameModel entry) : RowModel<PorrelLevelInfo, PorrelUserData, PorrelLevelTypeConfig, PorrelLevelData>(entry)
{
    const int Attempts = 3;

    /// <summary>
    /// Select is lazy, so the first built question ends the attempts; null if all three give none.
    /// </summary>
    protected override PorrelLevelData? BuildTimu(int timuIndex) => Enumerable.Range(0, Attempts)
        .Select(_ => curLevelInfo.InitLevelAnswer(this, RowsOf(timuIndex))).FirstOrDefault(data => data != null);
}
