namespace Orvix.Games.Lumvie;

/// <summary>The root view of the pillar run. When the scene goes with a run shown, the run is stored as back stores it.</summary>
public sealed class LumvieView() : GoldRootView<LumvieModel, LumvieUserData, LumvieLevelData, LumvieGameView>(
    entryIndex: 10, entry => new LumvieModel(entry), new LumvieController())
{
    /// <summary>More pillars for a run under way; it leaves the current question record alone.</summary>
    public LumvieLevelData? InitNewGameData(int level, int timuIndex, int zzCount, int count) =>
        model.InitTimuData(level, timuIndex, zzCount, count);

    /// <summary>Opens the result with the run's score, its gold (jinbi) and the pillars it passed.</summary>
    public new void ShowSuccessed(bool isLastTimu, string timu, int score, int jinbi, int removecount) =>
        base.ShowSuccessed(isLastTimu, timu, score, removecount, jinbi);

    protected override void Destroyed()
    {
        gameView?.StoreOnLeaving();
        base.Destroyed();
    }
}
