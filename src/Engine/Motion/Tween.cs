namespace Orvix.Engine;

/// <summary>A change spread over time. It begins by itself; set it up in the statement that makes it.</summary>
public class Tween : Job
{
    public const int Forever = -1;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Func<float, float> ease = Ease.Out;
    float delay;
    int laps = 1;
    int lap;
    bool yoyo;
    bool realTime;
    double elapsed;

    /// <param name="owner">The tween ends with it.</param>
    /// <param name="seconds">The length of one lap.</param>
    /// <param name="begin">Called when the delay is over: reads the starting value and returns what applies a fraction.</param>
    public Tween(SceneObject owner, float seconds, Func<Action<float>>? begin) : base(owner)
    {
        Duration = seconds;
        this.begin = begin;
    }

    public float Duration { get; private protected set; }

    internal float TotalDuration => delay + Duration * Math.Max(1, laps);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public Tween Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Repeats it; with <paramref name="backAndForth"/> every second lap runs backwards.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false)
    {
        (laps, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Lets it run while the game is paused.</summary>
    public Tween OnRealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Jumps to the end and reports completion, if it is still running.</summary>
    public void Complete()
    {
        if (!IsRunning) return;
        Seek(TotalDuration);
        Stop();
        ReportCompletion();
    }

    internal override void Tick()
    {
        elapsed += Time.DeltaOf(realTime);
        if (!Seek(elapsed) || !IsRunning) return;
        Stop();
        ReportCompletion();
    }

    internal void ReportCompletion() => completed?.Invoke();

    /// <summary>Shows the tween as it is at a time, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        var done = laps != Forever && time >= TotalDuration * (1 - Slack) - Slack;
        if (!done && time < delay) return false;
        var covered = Duration > 0 ? (time - delay) / Duration : 0;
        var current = done ? laps - 1 : (int)covered;
        var fraction = done ? 1 : (float)(covered - current);
        if (current > lap && !yoyo)
        {
            Apply(1);
            Apply(0);
        }
        lap = current;
        if (yoyo && lap % 2 == 1) fraction = 1 - fraction;
        Apply(fraction is 0 or 1 ? fraction : ease(fraction));
        return done;
    }

    private protected virtual void Apply(float fraction) => (apply ??= begin?.Invoke())?.Invoke(fraction);
}
