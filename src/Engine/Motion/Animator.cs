/*
 * Runs a small state machine over keyframed motions. Play records the node's pose as rest, and
 * Show then writes curve values on top of that pose until Leave restores it. Animate advances
 * time, then takes the first transition that fits, so the order in which they were added is their
 * priority. A null motion means that no state is playing.
 */
namespace Orvix.Engine;

/// <summary>Plays the states of a controller on its node. Leaving a state puts back what its motion changed.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];
    Motion? motion;
    Pose rest;
    float time;

    public AnimatorController? Controller
    {
        get;
        set
        {
            Leave();
            field = value;
            if (IsActivated) Activated();
        }
    }

    public float Speed { get; set; } = 1;
    public bool RealTime { get; set; }
    public string? State { get; private set; }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        var next = Controller?.States.GetValueOrDefault(state) ?? throw new ArgumentException($"{Node} has no state '{state}'.");
        // The old motion must be undone before Pose.Of reads the node, or its offsets would become
        // part of the new rest pose.
        Leave();
        (State, motion, time, rest) = (state, next, 0, Pose.Of(Node));
        Show(next);
    }

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>Sets a flag that is cleared by the transition it causes.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    protected internal override void Activated()
    {
        if (motion == null && Controller is { States.Count: > 0 }) Play(Controller.States.GetAt(0).Key);
    }

    protected internal override void Deactivated() => Leave();

    protected internal override void Animate()
    {
        if (motion == null) return;
        // A finished motion no longer writes, so the game may move the node again.
        if (motion.Loops || time < motion.Duration)
        {
            time += Time.DeltaOf(RealTime) * Speed;
            Show(motion);
        }
        foreach (var (from, to, parameter, value) in Controller!.Transitions)
        {
            // A transition from any state skips its own target, or a flag that stays set would
            // restart that state every frame.
            if (from == null ? to == State : from != State) continue;
            // With no parameter, the motion must have played through once; this works for looping
            // ones too, as time is not wrapped. A trigger is used up by this test even when value
            // is false.
            if (parameter == null ? time < motion.Duration : (triggers.Remove(parameter) || flags.Contains(parameter)) != value) continue;
            Play(to);
            return;
        }
    }

    void Show(Motion playing)
    {
        var offset = new Pose();
        // A node resting at scale zero would turn every product into zero, so 1 takes its place: a
        // key of 0.5 then gives 0.5.
        var baseScale = rest.Scale == Vector2.Zero ? Vector2.One : rest.Scale;
        foreach (var curve in playing.Curves)
        {
            offset.Set(curve.Channel, curve.At(playing.Loops ? time % playing.Duration : time));
            new Pose(rest.Position + offset.Position, rest.Rotation + offset.Rotation, baseScale * offset.Scale, offset.Alpha)
                .ApplyTo(Node, curve.Channel);
        }
    }

    void Leave()
    {
        if (motion == null) return;
        foreach (var curve in motion.Curves) rest.ApplyTo(Node, curve.Channel);
        (motion, State) = (null, null);
    }
}
