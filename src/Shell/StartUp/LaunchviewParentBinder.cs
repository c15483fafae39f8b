namespace Orvix.Shell;

/// <summary>The root of the overlay that outlives every scene. Its backdrop is off while a game shows.</summary>
public sealed class LaunchviewParentBinder : BaseBinder
{
    public required Node mainBg;
    public required Node MainUIViewParent;
    public required Node uiOverlayParent;

    /// <summary>Fills the screen behind the shell, so that nothing of a game shows or can be touched.</summary>
    public required Node uiCamera;

    public void ShowCamera() => uiCamera.Active = mainBg.Active = true;

    public void HideCamera() => uiCamera.Active = mainBg.Active = false;

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(TazuEventType.LoadSceneEnd, HideCamera);
        EventManager.AddListener(TazuEventType.OnClickExitGameBtn, ShowCamera);
    }

    protected override void OnOnDestroyBefore()
    {
        EventManager.RemoveListener(TazuEventType.LoadSceneEnd, HideCamera);
        EventManager.RemoveListener(TazuEventType.OnClickExitGameBtn, ShowCamera);
    }
}
