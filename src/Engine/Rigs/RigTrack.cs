namespace Orvix.Engine;

/// <summary>One playing of an animation on a <see cref="RigView"/>.</summary>
public sealed class RigTrack
{
    (SceneObject? Owner, Action Action)? completed;

    internal RigTrack(string name, RigAnimation animation, bool loops) => (Name, Animation, Loops) = (name, animation, loops);

    public string Name { get; }
    public bool Loops { get; }
    public float Duration => Animation.Duration;

    /// <summary>Seconds played; it may be set to skip ahead.</summary>
    public float Time { get; set; }

    /// <summary>Whether it has played through once.</summary>
    public bool IsComplete { get; private set; }

    internal RigAnimation Animation { get; }
    internal RigTrack? Next { get; set; }

    /// <summary>
    /// Calls an action when the animation has played through for the first time, unless it was replaced before that or
    /// the view (or <paramref name="owner"/>, if given) is gone.
    /// </summary>
    public RigTrack Then(Action action, SceneObject? owner = null)
    {
        completed = (owner, action);
        return this;
    }

    internal void Advance(float seconds)
    {
        Time += seconds;
        if (Time < Duration) return;
        Time = Loops && Duration > 0 ? Time % Duration : Duration;
        if (IsComplete) return;
        IsComplete = true;
        if (completed is var (owner, action) && owner?.IsEnding != true) action();
    }

    internal void ApplyTo(Pose[] pose)
    {
        foreach (var (bone, curve) in Animation.Curves) pose[bone].Set(curve.Channel, curve.At(Time));
    }
}
