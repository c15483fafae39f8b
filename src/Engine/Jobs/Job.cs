namespace Orvix.Engine;

/// <summary>Something that runs over several frames: a routine, a delayed call or a tween. It ends with its owner.</summary>
public abstract class Job
{
    /// <summary>Summed frame times fall a hair short of round numbers; this keeps a wait from taking a frame more.</summary>
    private protected const double Slack = 1e-6;

    bool stopped;

    private protected Job(SceneObject owner)
    {
        Owner = owner;
        Scheduler.Add(this);
    }

    public SceneObject Owner { get; }

    public virtual bool IsRunning => !stopped && !Owner.IsEnding;

    /// <summary>Ends the job where it stands; no completion is reported.</summary>
    public void Stop() => stopped = true;

    internal abstract void Tick();
}
