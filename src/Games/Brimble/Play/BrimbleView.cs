namespace Orvix.Games.Brimble;

/// <summary>The root view of the shape-fitting puzzle. It also starts the guide, and saves the run when the scene goes.</summary>
public sealed class BrimbleView() : GoldRootView<BrimbleModel, BrimbleUserData, BrimbleLevelData, BrimbleGameView>(
    entryIndex: 11, entry => new BrimbleModel(entry), new BrimbleController())
{
    public bool GetHasGuide() => userData.hasGuide;

    /// <summary>The next save writes it.</summary>
    public void SetHasGuide() => userData.hasGuide = true;

    public override void InitGameData(int level, int timuIndex, BrimbleLevelData data) =>
        NewGameView(level, timuIndex).Named($"{level}").InitData(level, timuIndex, data, isNewguide: false);

    /// <summary>Stores the run that is being played, if any, and starts the guide in its place.</summary>
    public void InitNewGuideGameData(int level, int timuIndex)
    {
        gameView?.RecordLastData();
        NewGameView(level, timuIndex).Named("newguide")
            .InitData(level, timuIndex, new BrimbleLevelData { datas = NewGuide.Rounds }, isNewguide: true);
    }

    /// <summary>Starts a question with all its undos and refreshes.</summary>
    public override bool NextTimu(int level, int timuIndex)
    {
        if (model.InitTimuData(level, timuIndex) is not { } data) return false;
        model.ResetRevokeAndRefreshCount();
        InitGameData(level, timuIndex, data);
        return true;
    }

    protected override void OnCloseNewFinding()
    {
        base.OnCloseNewFinding();
        gameView?.ShowNewFinding();
    }

    protected override void Destroyed()
    {
        gameView?.RecordLastData();
        base.Destroyed();
    }
}
