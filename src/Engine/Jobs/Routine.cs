/*
 * Steps an iterator of waits: the constructor runs it at once to its first wait, then Scheduler
 * resumes it through Tick or, for an end-of-frame wait, through EndOfFrame. It ends when the body
 * finishes or throws, or when its node is off the stage or has a changed Deactivations value.
 */
namespace Orvix.Engine;

/// <summary>A method that is stepped from wait to wait. One that stops itself still runs on to its next wait.</summary>
public sealed class Routine : Job
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivations;
    Wait wait;
    long waitFrame;
    double deadline;

    internal Routine(SceneObject owner, IEnumerable<Wait> body) : base(owner)
    {
        steps = body.GetEnumerator();
        deactivations = owner.Node.Deactivations;
        if (IsRunning) Resume();
        else Stop();
    }

    public override bool IsRunning => base.IsRunning && Owner.Node.IsActiveOnStage && Owner.Node.Deactivations == deactivations;

    double Clock => wait.IsRealTime ? Time.RealNow : Time.Now;

    internal override void Tick()
    {
        // A wait never ends in the frame it began, so even a zero duration lasts until the next.
        if (wait.IsEndOfFrame || waitFrame == Time.Frame) return;
        if (wait.Condition?.Invoke() ?? Clock >= deadline - Slack) Resume();
    }

    internal void EndOfFrame()
    {
        if (wait.IsEndOfFrame) Resume();
    }

    void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                waitFrame = Time.Frame;
                // Clock depends on the wait, which therefore has to be stored first.
                deadline = Clock + wait.Duration;
                return;
            }
        }
        catch (Exception fault)
        {
            EngineLog.Exception(fault);
        }
        Stop();
    }
}
