namespace Orvix.Games.Sorrin;

/// <summary>The root view of the trap path game. It builds each board after handing over the question.</summary>
public sealed class SorrinView() : QuestionRootView<SorrinModel, SorrinUserData, SorrinLevelData, SorrinGameView>(
    entryIndex: 14, entry => new SorrinModel(entry), new SorrinController())
{
    public override void InitGameData(int level, int timuIndex, SorrinLevelData data)
    {
        base.InitGameData(level, timuIndex, data);
        gameView!.ShowNextTimu(timuIndex);
    }

    /// <summary>An aid's finding that comes due after the child has gone back to the level select page opens nothing.</summary>
    public override void ShowNewFinding(int index)
    {
        if (selectView.parent is { Active: true }) return;
        base.ShowNewFinding(index);
    }
}
