/*
 * Plays the logo's entrance and a timed row of sounds side by side. The end of the entrance, not
 * the last sound, runs the caller's callback and destroys the node.
 */
namespace Orvix.Shell;

/// <summary>The logo animation with its sound cues, played at every start.</summary>
public sealed class WelcomeUIView : BaseUIView<WelcomeUIViewBinder>
{
    /// <summary>The seconds from each cue to the next.</summary>
    static readonly float[] CueGaps = [0.2f, 0.5f, 0.15f, 0.15f, 0.15f, 0.1f, 0.8f];

    Action? showEndCallback;

    public void Show(AppConfig appConfig, Action showEndCallback)
    {
        curBinder.orientation = appConfig.Orientation;
        curBinder.nameText.Value = appConfig.name;
        Show();
        this.showEndCallback = showEndCallback;
        curBinder.parent!.Add(curBinder.logoPrefab()).Show(showEnd, loop: true, idleCallback: null);
        Run(PlayAudio());
    }

    void showEnd()
    {
        RunOnce(ref showEndCallback);
        Close();
    }

    IEnumerable<Wait> PlayAudio()
    {
        // Needs one child more than there are gaps: the first sounds at 0 s, the second at 0.2 s,
        // the third at 0.7 s and the eighth at 2.05 s.
        var cues = curBinder.audioParent.Children;
        cues[0].Shown();
        foreach (var (index, gap) in CueGaps.Index())
        {
            yield return Wait.Seconds(gap);
            cues[index + 1].Shown();
        }
    }
}
