namespace Orvix.Engine;

/// <summary>Tweens and calls laid out on one line of time. They run on the sequence's clock and end with it.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastStart;
    float shownTime;
    bool isNested;

    public Sequence(SceneObject owner) : base(owner, 0, null) => Eased(Ease.Linear);

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Runs a tween alongside the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendWait(float seconds) => Append(new Tween(Owner, seconds, null));

    public Sequence AppendCall(Action action) => Append(new Tween(Owner, 0, null).Then(action));

    public Sequence Insert(float time, Tween tween)
    {
        // Stopping takes it off the frame clock; from here on only this sequence moves it.
        tween.Stop();
        if (tween is Sequence inner) inner.isNested = true;
        entries.Add(new Entry(time, tween));
        lastStart = time;
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float fraction)
    {
        var time = fraction * Duration;
        if (time < shownTime) Rewind(time);
        shownTime = time;
        foreach (var entry in entries)
        {
            if (!IsRunning && !isNested) return;
            if (entry.Done || time < entry.Start || entry.Tween.Owner.IsEnding) continue;
            entry.Done = entry.Tween.Seek(fraction >= 1 ? entry.Tween.TotalDuration : time - entry.Start);
            if (entry.Done) entry.Tween.ReportCompletion();
        }
    }

    void Rewind(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Start > shownTime || entry.Start + entry.Tween.TotalDuration < time) continue;
            entry.Done = false;
            entry.Tween.Seek(MathF.Max(0, time - entry.Start));
        }
    }

    sealed record Entry(float Start, Tween Tween)
    {
        public bool Done { get; set; }
    }
}
