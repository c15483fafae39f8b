/*
 * Drives several nodes from one clock by writing curve values to them directly, with no rest pose
 * to add or restore. Play shows time zero, then Animate advances the clock, poses the nodes, runs
 * the cues that are due and handles the end. Stop leaves the nodes as they are, and Play can only
 * start over.
 */
namespace Orvix.Engine;

/// <summary>An authored little scene: keyframes on several nodes and calls at set moments. It plays when activated.</summary>
public sealed class Timeline : Component
{
    readonly List<(Node Target, Curve Curve)> tracks = [];
    readonly List<(float Time, Action Action)> cues = [];
    /// <summary>
    /// Cues before this index have run in the current pass; one added out of order waits for those
    /// ahead of it.
    /// </summary>
    int nextCue;

    public float Duration { get; set; }
    public TimelineEnd End { get; set; }
    public bool PlayOnActivate { get; set; } = true;
    public bool RealTime { get; set; }
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    public Timeline Move(SceneObject target, params Keyframe[] keys) => Track(target, new Curve(Channel.Move, keys, Ease.Smooth));
    public Timeline Turn(SceneObject target, params Keyframe[] keys) => Track(target, new Curve(Channel.Turn, keys, Ease.Smooth));
    public Timeline Scale(SceneObject target, params Keyframe[] keys) => Track(target, new Curve(Channel.Scale, keys, Ease.Smooth));
    public Timeline Fade(SceneObject target, params Keyframe[] keys) => Track(target, new Curve(Channel.Fade, keys, Ease.Smooth));

    public Timeline Track(SceneObject target, Curve curve)
    {
        tracks.Add((target.Node, curve));
        return this;
    }

    /// <summary>Calls an action each time the timeline passes a moment. Add cues in order of time.</summary>
    public Timeline Cue(float time, Action action)
    {
        cues.Add((time, action));
        return this;
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (IsPlaying, nextCue) = (true, 0);
        Show(0);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void Activated()
    {
        if (PlayOnActivate) Play();
    }

    protected internal override void Deactivated() => Stop();

    protected internal override void Animate()
    {
        if (!IsPlaying) return;
        // Kept unclamped so that a loop carries the surplus over: with Duration 2, a step from
        // 1.95 to 2.05 shows 2, runs the last cues, then restarts at 0.05.
        var time = Time + Engine.Time.DeltaOf(RealTime);
        Show(MathF.Min(time, Duration));
        while (IsPlaying && nextCue < cues.Count && cues[nextCue].Time <= Time) cues[nextCue++].Action();
        if (Time < Duration) return;
        nextCue = 0;
        // A cue that called Stop has cleared IsPlaying, and the &= keeps it cleared even when End
        // is Loop.
        IsPlaying &= End == TimelineEnd.Loop;
        if (End != TimelineEnd.Hold) Show(IsPlaying ? time - Duration : 0);
    }

    void Show(float time)
    {
        Time = time;
        var pose = new Pose();
        foreach (var (target, curve) in tracks)
        {
            pose.Set(curve.Channel, curve.At(time));
            pose.ApplyTo(target, curve.Channel);
        }
    }
}
