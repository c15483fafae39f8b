namespace Orvix.Engine;

/// <summary>A <see cref="Engine.Node"/> or one of its components: something that can own routines, tweens and listeners.</summary>
public abstract class SceneObject
{
    private protected Node? home;

    /// <summary>The node itself, or the one that the component sits on.</summary>
    public Node Node => home ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive => !Node.IsDestroyed;

    /// <summary>True from the call of <see cref="Node.Destroy"/>, on this node or one above it.</summary>
    public bool IsEnding
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.IsDoomed) return true;
            }
            return false;
        }
    }

    /// <summary>Starts a routine: it runs at once up to its first wait, and ends when its owner is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => new(this, steps);

    /// <summary>Calls an action once, after a delay. Unlike a routine, the call survives deactivation.</summary>
    public Job After(float seconds, Action action, bool realTime = false) => new Call(this, action, seconds, null, realTime);

    /// <summary>Calls an action after a first delay and then at every interval, on game time.</summary>
    public Job Every(float first, float interval, Action action) => new Call(this, action, first, interval, false);

    /// <summary>Stops the routines of this object; its delayed calls and tweens go on.</summary>
    public void StopRoutines() => Scheduler.Stop<Routine>(this);

    /// <summary>Stops the tweens of this object where they are. Tweens of a node's place and looks belong to the node.</summary>
    public void StopTweens() => Scheduler.Stop<Tween>(this);
}
