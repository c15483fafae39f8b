/*
 * Shows a countdown in minutes and seconds over a background and music chosen by InitData. Show
 * starts a tween on real time that ends in Hide, and Hide reports the end to the caller. The back
 * button does not close the screen itself but calls the unlock action given to InitData.
 */
namespace Orvix.Shell;

/// <summary>The break for a child's eyes. It counts down on real time, and ends by itself or through the parental gate.</summary>
public sealed class RestUIView : BaseUIView<RestUIViewBinder>
{
    bool isOver = true;
    int leftSeconds;
    /// <summary>
    /// No countdown gives -1, so the first value is written to the labels.
    /// </summary>
    int shownSeconds = -1;
    Action? OnCountdownOver;
    Action? unlockToHideRest;
    Tween? countdown;

    public void InitData(AppConfig appConfig, AudioClip? audio, Action unlockToHideRest)
    {
        curBinder.orientation = appConfig.Orientation;
        this.unlockToHideRest = unlockToHideRest;
        curBinder.bg.Show(curBinder.bgSprites[appConfig.OrientationIndex]);
        curBinder.bgm.Clip = audio;
    }

    public void Show(int minute, Action OnCountdownOver)
    {
        // A countdown still running would otherwise go on writing its own time and call Hide
        // early.
        countdown?.Stop();
        (this.OnCountdownOver, isOver, leftSeconds) = (OnCountdownOver, false, minute * 60);
        Show();
        Seconds2String(leftSeconds);
        // Rounding up keeps a second on show until it has fully passed: 59.2 left reads 01:00, and
        // 00:00 comes only at the end.
        countdown = Tween.Value(this, leftSeconds, 0, leftSeconds, left => Seconds2String((int)MathF.Ceiling(left)))
            .Eased(Ease.Linear).OnRealTime().Then(Hide);
    }

    /// <summary>Ends the rest, exactly once.</summary>
    public override void Hide()
    {
        isOver = true;
        countdown?.Stop();
        base.Hide();
        RunOnce(ref OnCountdownOver);
    }

    public override void OnClickBackBtn()
    {
        if (!isOver) unlockToHideRest?.Invoke();
    }

    void Seconds2String(int seconds)
    {
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        curBinder.minuteText.Value = $"{seconds / 60:00}";
        curBinder.secondText.Value = $"{seconds % 60:00}";
    }
}
