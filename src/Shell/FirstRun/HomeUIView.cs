/*
 * Shows the home screen with its music and, on a click on Go, runs the caller's action once and
 * destroys its node.
 */
namespace Orvix.Shell;

/// <summary>The home screen of a single-game app: its logo and a Go button.</summary>
public sealed class HomeUIView : BaseUIView<HomeUIViewBinder>
{
    Action? goCallback;

    public void Show(AppConfig appConfig, AudioClip? audio, Template<LogoSkeleton>? logoPrefab, Action goCallback)
    {
        curBinder.orientation = appConfig.Orientation;
        curBinder.bgm.Clip = audio;
        this.goCallback = goCallback;
        curBinder.goButton.At(curBinder.poss[appConfig.OrientationIndex]);
        Show();
        if (logoPrefab == null) return;
        // Hidden only once a logo is certain, because the end of the logo's entrance is what shows
        // the button again.
        curBinder.goButton.Hidden();
        curBinder.bgParent.Add(logoPrefab()).Show(() => curBinder.goButton.Shown(), loop: true, idleCallback: null);
    }

    protected override void OnAwake() => curBinder.goButton.Clicked += OnClickGoBtn;

    void OnClickGoBtn()
    {
        RunOnce(ref goCallback);
        Close();
    }
}
