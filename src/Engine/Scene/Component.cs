namespace Orvix.Engine;

/// <summary>
/// A piece of behaviour or of looks on a node. Its hooks run in this order: <see cref="Created"/> once, when the node
/// is first active on the stage; <see cref="Activated"/>; <see cref="Started"/> once, before its first update; then,
/// every frame, <see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="Animate"/>; <see cref="Deactivated"/>;
/// and <see cref="Destroyed"/>, if it was ever created.
/// </summary>
public abstract class Component : SceneObject
{
    internal bool IsCreated { get; private set; }
    internal bool IsActivated { get; private set; }
    internal bool IsStarted { get; set; }

    protected internal virtual void Created() { }
    protected internal virtual void Activated() { }
    protected internal virtual void Started() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }

    /// <summary>Runs after routines and tweens: the place for what only moves pictures.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void Deactivated() { }
    protected internal virtual void Destroyed() { }

    internal void AttachTo(Node owner) => home = home == null ? owner : throw new InvalidOperationException("Already on a node.");

    /// <summary>Brings the component in line with its node, running the hooks that are due.</summary>
    internal void Sync(bool active)
    {
        if (active && !IsCreated)
        {
            IsCreated = true;
            Stage.Enrol(this);
            Guard.Run(this, static component => component.Created());
            active = Node.IsActiveOnStage;
        }
        if (active == IsActivated) return;
        IsActivated = active;
        Guard.Run(this, active ? static component => component.Activated() : static component => component.Deactivated());
    }
}
