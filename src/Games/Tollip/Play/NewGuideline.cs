namespace Orvix.Games.Tollip;

/// <summary>The guide of one board: a hidden timeline for each step, of which one shows at a time.</summary>
public sealed class NewGuideline : Component
{
    Timeline? shown;

    /// <summary>An index past the last step shows nothing.</summary>
    public void PlayGuide(int index)
    {
        StopGuide();
        EngineLog.Info("Play index " + index);
        shown = Node.AllBelow<Timeline>().ElementAtOrDefault(index)?.Shown();
    }

    public void StopGuide() => shown?.Hidden();
}
