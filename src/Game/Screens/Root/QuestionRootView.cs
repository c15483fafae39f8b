namespace Orvix.Game.Screens;

/// <summary>The root view of most games: it makes a fresh play view for every question, and opens results and findings.</summary>
public abstract class QuestionRootView<TModel, TUser, TData, TPlay>(
    int entryIndex, Func<GameModel, TModel> newModel, GameController controller)
    : RootView<TModel, TUser, TData>(entryIndex, newModel, controller), IQuestionFlow, ILayeredRoot
    where TModel : ProgressModel, IQuestionModel<TData>
    where TUser : GameUserData
    where TData : class
    where TPlay : PlayView<TModel, TUser, TData>
{
    // The parents are the scene's layers, which GameScene.Root hands over; the templates are the game's own.

    public Node gameViewParent = null!;
    public required Template<TPlay> pre_GameView;
    public Node gameoverViewParent = null!;
    public required Template<GameoverView> gameoverViewPrefab;
    public Node? newFindingParent;
    public Template<NewFindingView>? newFindingViewPrefab;

    /// <summary>The live play view of this game, if there is one.</summary>
    public static TPlay? gameView { get => field.OrNull(); private set; }

    /// <summary>The result that was opened last, while it is alive.</summary>
    public GameoverView? gameoverView { get => field.OrNull(); private set; }

    /// <summary>The level of the question that was started last, from 1.</summary>
    public int level { get; protected set; }

    /// <summary>That question's index, from 0.</summary>
    public int timuIndex { get; protected set; }

    public override void InitGameData(int level, int timuIndex, TData data) =>
        NewGameView(level, timuIndex).InitData(level, timuIndex, data);

    public bool NextTimu() => NextTimu(level, timuIndex + 1);

    public bool Chongwan() => NextTimu(level, timuIndex);

    public override void RestartGame()
    {
        base.RestartGame();
        gameoverView?.Hide();
        Chongwan();
    }

    public virtual void ReturnButton()
    {
        DestroyGameView();
        RestoreTime();
    }

    public void HomeBack() => gameView?.FanHuiButon();

    /// <summary>Opens the star-style result.</summary>
    public void ShowSuccessed(bool isLastTimu, string timu, int coin) =>
        OpenGameover<StarGameoverView>().ShowSuccessed(this, isLastTimu, timu, coin);

    /// <summary>Opens the failure panel of the star-style result.</summary>
    public void ShowFailed(bool isLastTimu, string timu, int coin) =>
        OpenGameover<StarGameoverView>().ShowFailed(this, isLastTimu, timu, coin);

    /// <summary>Opens a finding's popup, and pauses until it is closed. The play view remembers that it was shown.</summary>
    public virtual void ShowNewFinding(int index)
    {
        if (!model.newFindingInfoDic.TryGetValue(index, out var info))
        {
            EngineLog.Error("新发现序号不存在！");
            return;
        }
        newFindingParent!.Add(newFindingViewPrefab!()).Show(info);
        PauseGame(false);
    }

    void ILayeredRoot.TakeLayers(Node play, Node results, Node findings) =>
        (gameViewParent, gameoverViewParent, newFindingParent) = (play, results, findings);

    /// <summary>Opens a finding the first time that its question is played, and saves that it has been shown.</summary>
    public void ShowNewFindingOnce(int level, int timuIndex, int index)
    {
        if (userData.GetUserLevelData(level) is not QuestionLevelData record
            || record.GetUserTimuData(timuIndex) is not FindingTimuData { hasShowNewFinding: false } timu) return;
        ShowNewFinding(index);
        timu.ShowNewFinding();
        model.UpdateUserData();
    }

    protected override void InitView()
    {
        base.InitView();
        NewFindingView.OnCloseNewFinding.Add(this, OnCloseNewFinding);
    }

    protected virtual void OnCloseNewFinding() => ResumeGame();

    /// <summary>Replaces the play view by a new one that knows the model, but not yet its question.</summary>
    protected TPlay NewGameView(int level, int timuIndex)
    {
        (this.level, this.timuIndex) = (level, timuIndex);
        DestroyGameView();
        RestoreTime();
        var view = gameView = gameViewParent.Add(pre_GameView());
        // A play view turns the screen as its game does.
        view.orientation = orientation;
        view.InitModel(model, controller, userData);
        return view;
    }

    /// <summary>Makes a result from its template. The question's music ends, as the result has its own.</summary>
    protected T OpenGameover<T>() where T : GameoverView
    {
        foreach (var item in gameViewParent.AllBelow<AudioSourceMuteItem>())
        {
            if (item.audioType == AudioType.music) item.audioSource.Stop();
        }
        return (T)(gameoverView = gameoverViewParent.Add(gameoverViewPrefab()));
    }

    static void DestroyGameView()
    {
        gameView?.Node.Destroy();
        gameView = null;
    }
}
