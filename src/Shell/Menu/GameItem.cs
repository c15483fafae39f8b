/*
 * Shows one game as a tile and turns a click into a broadcast: the game itself if it is packaged
 * in, otherwise an alert that it is still being updated.
 */
namespace Orvix.Shell;

/// <summary>The menu tile of one game.</summary>
public sealed class GameItem : Component
{
    public GameData gameData { get; private set; } = new(new AppConfig());

    /// <summary>
    /// Worked out from gameData on each read, so InitData must store the new record before it sets
    /// the lock.
    /// </summary>
    bool isLock => !gameData.appConfig.packagedIn;
    GameItemBinder curBinder => Node.Get<GameItemBinder>()!;

    public GameItem InitData(GameData gameData)
    {
        this.gameData = gameData;
        Node.Name = gameData.appConfig.resourceName;
        curBinder.gameItemImage.Show(gameData.zhutubiao);
        curBinder.nameText.Value = gameData.appConfig.iconName;
        curBinder.lockObject.Shown(isLock);
        return this;
    }

    public void SetData(GameData gameData) => InitData(gameData);

    /// <summary>
    /// Subscribed here and not in InitData, which can run again on the same tile and would then add
    /// a second handler.
    /// </summary>
    protected override void Created() => curBinder.button.Clicked += OnClickBtn;

    void OnClickBtn()
    {
        if (!isLock) EventManager.Broadcast(TazuEventType.SelectGame, gameData);
        else EventManager.Broadcast(TazuEventType.ShowAlertMessage, new AlertMessage(
            "提示", gameData.appConfig.iconName + "升级更新中，敬请期待！", "好的", okCallback: null, Anchor.Centre, fontSize: 56));
    }
}
