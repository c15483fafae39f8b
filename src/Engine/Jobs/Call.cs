/*
 * Runs its action from Scheduler.Tick once the chosen clock reaches the due time, but not in the
 * frame that created it.
 */
namespace Orvix.Engine;

/// <summary>A delayed call, repeated if it has an interval.</summary>
sealed class Call(SceneObject owner, Action action, float delay, float? interval, bool realTime) : Job(owner)
{
    readonly long firstFrame = Time.Frame;
    double due = (realTime ? Time.RealNow : Time.Now) + delay;

    internal override void Tick()
    {
        if (firstFrame == Time.Frame || (realTime ? Time.RealNow : Time.Now) < due - Slack) return;
        // Counting on from due, not from now, keeps late ticks from adding up.
        if (interval is { } seconds) due += seconds;
        else Stop();
        Guard.Run(action);
    }
}
