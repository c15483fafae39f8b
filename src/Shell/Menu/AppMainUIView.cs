namespace Orvix.Shell;

/// <summary>The menu of games by kind, and the switch into a game's scene and back.</summary>
public sealed class AppMainUIView : MainUIView
{
    const float ProgressStepSeconds = 0.01f;

    /// <summary>The bar waits at this percentage until the scene is really there.</summary>
    const int HeldProgress = 90;

    readonly Dictionary<string, List<AppConfig>> appConfigDic = [];
    AppConfig appConfig = new();
    bool hasInit;
    List<GameGroupData> groups = [];
    bool isSwitching;

    public override void InitData(AppConfig appConfig, List<AppConfig> appConfigs)
    {
        appConfigs.Sort(AppConfig.SortByIndexAndLock);
        this.appConfig = appConfig;
        curBinder.orientation = appConfig.Orientation;
        foreach (var kind in appConfigs.Where(entry => entry.gameType != "").GroupBy(entry => entry.gameType))
        {
            appConfigDic[kind.Key] = [.. kind];
        }
    }

    public override void Show()
    {
        base.Show();
        Layout.Rebuild(Node);
        if (!hasInit)
        {
            hasInit = true;
            groups = [.. curBinder.gameTypeInfos.Select(kind => new GameGroupData(kind, TilesOf(kind)))];
            curBinder.gameGroupScroller.InitData(groups);
        }
        PrepareShelf();
    }

    /// <summary>
    /// The tiles come from every game's pack, which the menu does not rasterise as it loads. Without this, each tile would
    /// be painted in the frame in which it comes into sight, which stutters, and again after a while unseen.
    /// </summary>
    void PrepareShelf() => Scenes.PrepareAhead([
        .. groups.SelectMany(group => group.gameDatas.Select(tile => tile.zhutubiao).Prepend(group.gameTypeInfo.gameTypeSprite))
            .OfType<Picture>(),
    ]);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<GameData>(TazuEventType.SelectGame, OnSelectGame);
        EventManager.AddListener(TazuEventType.OnClickExitGameBtn, OnExitGame);
        EventManager.AddListener(TazuEventType.UnloadGameEnd, OnUnloadGameEnd);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<GameData>(TazuEventType.SelectGame, OnSelectGame);
        EventManager.RemoveListener(TazuEventType.OnClickExitGameBtn, OnExitGame);
        EventManager.RemoveListener(TazuEventType.UnloadGameEnd, OnUnloadGameEnd);
    }

    /// <summary>A game without an icon is left out.</summary>
    List<GameData> TilesOf(GameTypeInfo kind) =>
    [
        .. from entry in appConfigDic.GetValueOrDefault(kind.gameType, [])
           let icon = $"{appConfig.resourceName}/zhutubiao/{entry.resourceName}"
           where Resources.HasSprite(icon)
           select new GameData(entry, Resources.Sprite(icon)),
    ];

    void OnSelectGame(GameData gameData) => Switch(AppConst.GameScenePath(gameData.appConfig.resourceName), isLoadGame: true);

    void OnExitGame()
    {
        Log.Info("OnExitGame 退出游戏");
        Switch(AppConst.ShellScenePath, isLoadGame: false);
    }

    void OnUnloadGameEnd() => Show();

    void Switch(string sceneName, bool isLoadGame)
    {
        if (isSwitching) return;
        isSwitching = true;
        App.NextFrame(() =>
        {
            Hide();
            Run(LoadScene(sceneName, isLoadGame));
        });
    }

    /// <summary>Waits on real time throughout: the game that is left may be paused.</summary>
    IEnumerable<Wait> LoadScene(string sceneName, bool isLoadGame)
    {
        if (!Scenes.Has(sceneName))
        {
            EngineLog.Error($"No scene '{sceneName}'.");
            isSwitching = false;
            Show();
            yield break;
        }
        EventManager.Broadcast(isLoadGame ? TazuEventType.LoadSceneStart : TazuEventType.UnloadGameStart);
        var load = Scenes.Load(sceneName);
        // On the way back the shelf is made ready behind the loading screen.
        if (!isLoadGame) PrepareShelf();
        load.AllowActivation = false;
        for (var percent = 0; percent <= 100; percent++)
        {
            EventManager.Broadcast(TazuEventType.LoadSceneProgress, percent);
            yield return Wait.RealSeconds(ProgressStepSeconds);
            if (percent != HeldProgress) continue;
            while (!load.IsDone)
            {
                load.AllowActivation = load.Progress >= SceneLoad.Ready;
                yield return Wait.Frame;
            }
        }
        // A game lives on behind the loading screen for a moment, and may have paused itself there.
        if (!isLoadGame) Time.Scale = 1;
        isSwitching = false;
        EventManager.Broadcast(isLoadGame ? TazuEventType.LoadSceneEnd : TazuEventType.UnloadGameEnd);
    }
}
