/*
 * Follows scene changes through events alone: a start event shows the screen at 0%, progress
 * events move the bar, and an end event hides it. Loading a scene and unloading a game share the
 * same handlers. InitData picks the picture and bar scale for the app's orientation.
 */
namespace Orvix.Shell;

/// <summary>Covers the screen while a scene is switched.</summary>
public sealed class LoadingUIView : BaseUIView<LoadingUIViewBinder>
{
    public const float BarLength = 1000;

    public void InitData(AppConfig appConfig)
    {
        curBinder.orientation = appConfig.Orientation;
        curBinder.progressImage.Scale = curBinder.scales[appConfig.OrientationIndex];
        curBinder.bg.Show(curBinder.bgSprites[appConfig.OrientationIndex]);
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(TazuEventType.LoadSceneStart, OnShowStart);
        EventManager.AddListener(TazuEventType.UnloadGameStart, OnShowStart);
        // The one event here that carries a value, a whole percentage, hence the typed overload,
        // which the removal repeats.
        EventManager.AddListener<int>(TazuEventType.LoadSceneProgress, ShowProgress);
        EventManager.AddListener(TazuEventType.LoadSceneEnd, OnShowEnd);
        EventManager.AddListener(TazuEventType.UnloadGameEnd, OnShowEnd);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener(TazuEventType.LoadSceneStart, OnShowStart);
        EventManager.RemoveListener(TazuEventType.UnloadGameStart, OnShowStart);
        EventManager.RemoveListener<int>(TazuEventType.LoadSceneProgress, ShowProgress);
        EventManager.RemoveListener(TazuEventType.LoadSceneEnd, OnShowEnd);
        EventManager.RemoveListener(TazuEventType.UnloadGameEnd, OnShowEnd);
    }

    void OnShowStart()
    {
        Show();
        // Resets the bar, which would otherwise still show where the last load ended.
        ShowProgress(0);
    }

    void ShowProgress(int progress)
    {
        // Dividing by 100f avoids integer division: 40 gives a fill of 0.4 and puts the handle at
        // 400 of 1000.
        curBinder.fillImage.FillAmount = progress / 100f;
        curBinder.handle.Position = new Vector2(progress / 100f * BarLength, 0);
        curBinder.progressText.Value = $"loading...{progress}%";
    }

    void OnShowEnd() => Hide();
}
