using Orvix.Games.Kestov;

namespace Orvix.Dev.Kestov;

/// <summary>
/// Plays a level as a child would: it waits for the moles, and hits the one whose picture equals a picture still shown
/// on the sign board. It keeps its own count of the score, by the rule that a question is worth five points when every
/// picture of it is found and nothing when the first one is missed. It times the countdown that it sees by its own model:
/// each number stays a second, 1.8 s on level 4, and half a second after the last the question ends as after a miss.
/// </summary>
public sealed class KestovBot(TestApp app, int startScore = 0)
{
    const int PointsPerTimu = 5;

    const int SlowLevel = 4;
    const float Pace = 1, SlowPace = 1.8f, AfterTheLast = 0.5f;

    /// <summary>How far a timed moment may lie from the model's: a frame of measure and a frame each wait may run over.</summary>
    const float Leeway = 3 * TestApp.FrameSeconds;

    /// <summary>Past the whole feedback of a hit, whose every wait may run a frame over: whatever a hit does has been done.</summary>
    public const float PastHit = DiShu.HitSeconds + 5 * TestApp.FrameSeconds;

    /// <summary>The seconds that a target may take in a level, as the shipped level table gives them.</summary>
    sealed record Limit(int Level, float LimitedSeconds);

    /// <summary>The level being played; on its first question the bot holds the countdown, or its absence, to the table.</summary>
    public int Level { get; init; }

    /// <summary>The number of the question (from 1) whose countdown the bot lets run out.</summary>
    public int TimeoutIn { get; init; } = -1;

    public int Predicted { get; private set; } = startScore;
    public int Questions { get; private set; }

    /// <summary>The number of the question (from 1) in which to hit a wrong mole first.</summary>
    public int MissIn { get; init; } = -1;

    /// <summary>Whether to press the holes of a found target's moles while the next target's moles rise.</summary>
    public bool PressOldHoles { get; init; }

    /// <summary>The forbidden moves tried, each found refused.</summary>
    public List<string> Tried { get; } = [];

    /// <summary>Stops after this many questions (for the intro video).</summary>
    public int StopAfter { get; init; } = int.MaxValue;

    /// <summary>Plays until the settlement panel shows.</summary>
    public void PlayLevel()
    {
        HashSet<DiShu> seen = [];
        List<KestovObserved> slots = [];
        while (Questions < StopAfter)
        {
            app.WaitUntil(() => KestovScreen.ShowsSettlement() || KestovScreen.MolesUp().Any(mole => !seen.Contains(mole)), "moles to rise", seconds: 30);
            if (KestovScreen.ShowsSettlement()) break;
            app.WaitUntil(KestovScreen.MolesAreStill, "the moles to come to rest", seconds: 3);
            var up = KestovScreen.MolesUp().Where(mole => !seen.Contains(mole)).ToList();
            seen.UnionWith(TestApp.All<DiShu>());
            if (!KestovScreen.Slots().SequenceEqual(slots))
            {
                slots = KestovScreen.Slots();
                Questions++;
                CheckFailedException.Unless(KestovScreen.Score(app) == Predicted,
                    $"Question {Questions} begins at {KestovScreen.Score(app)} points, not {Predicted}.");
                if (Questions > StopAfter) break;
            }
            var targets = KestovScreen.Targets();
            var matches = up.Where(mole => targets.Contains(mole.image.Sprite!)).ToList();
            CheckFailedException.Unless(matches.Count == 1, $"{matches.Count} moles show a picture that is to be found.");
            var firstOfTimu = targets.Count == slots.Count;
            if (Questions == 1 && firstOfTimu && Level > 0) CheckCountdown();
            if (Questions == TimeoutIn && firstOfTimu)
            {
                Tried.Add(LetTimeRunOut(slots));
                continue;
            }
            var wrong = up.Except(matches).OrderBy(mole => !IsOtherColour(mole, targets)).FirstOrDefault();
            if (Questions == MissIn && firstOfTimu && wrong != null)
            {
                Tried.Add(IsOtherColour(wrong, targets) ? "a mole of a sought figure in the other colour, which ends the question"
                    : "a wrong mole, which ends the question");
                Hit(wrong);
                app.WaitUntil(() => KestovScreen.ShowsSettlement() || !KestovScreen.Slots().SequenceEqual(slots), "a wrong mole to end the question", seconds: 5);
                continue;
            }
            // The found mole's hole is pressed where its head was.
            var foundHead = matches[0].dishu_Rect.WorldRect is var body ? new Vector2(body.Centre.X, body.Max.Y - 25) : default;
            Hit(matches[0]);
            if (targets.Count == 1) Predicted += PointsPerTimu;
            else if (PressOldHoles) PressFoundHoles(foundHead, [.. up.Where(mole => mole != matches[0])]);
        }
    }

    /// <summary>
    /// In the frame in which the next target's moles begin to rise, presses the holes of the found target's moles, the
    /// sinking distractors and the found one: no such press may count.
    /// </summary>
    void PressFoundHoles(Vector2 foundHead, List<DiShu> old)
    {
        var count = TestApp.All<DiShu>().Count();
        app.WaitUntil(() => TestApp.All<DiShu>().Count() > count, "the next target's moles", seconds: 5);
        var places = old.Select(KestovScreen.HeadPoint).OfType<Vector2>().Prepend(foundHead).ToList();
        var move = GameKit.Refuse(app, "a press on a found target's moles", Look, () =>
        {
            // All within the one frame in which the next moles begin to rise, so that none of them is reached yet.
            foreach (var place in places)
            {
                Input.FeedPress(place);
                Input.FeedRelease(place);
            }
            app.Frame();
        }, settle: PastHit);
        if (!Tried.Contains(move)) Tried.Add(move);
    }

    /// <summary>Whether a mole shows the figure of a picture sought, of its family, in the other colour: its picture is named so.</summary>
    static bool IsOtherColour(DiShu mole, List<Sprite> targets)
    {
        static string Name(Sprite sprite) => Path.GetFileNameWithoutExtension(sprite.File)["pic-".Length..];
        var name = Name(mole.image.Sprite!);
        return targets.Select(Name).Any(target => target[0] == name[0] && target[1] != name[1] && target[2] == name[2]);
    }

    float PaceOf(int level) => level == SlowLevel ? SlowPace : Pace;

    /// <summary>
    /// A level without a limit shows no countdown. One with a limit shows its whole seconds as the moles rise, and the
    /// next number comes at the level's pace.
    /// </summary>
    void CheckCountdown()
    {
        var limit = Shipped.Table<Limit>("kestov", "KestovConfig").Single(row => row.Level == Level).LimitedSeconds;
        var shown = KestovScreen.Countdown();
        if (limit == -1)
        {
            CheckFailedException.Unless(shown == null, $"Level {Level} has no time limit, yet a countdown shows {shown}.");
            return;
        }
        CheckFailedException.Unless(shown == ((int)limit).ToString(),
            $"Level {Level} allows {limit} s a target, but the countdown shows {shown}.");
        app.WaitUntil(() => KestovScreen.Countdown() != shown, "the countdown to move on", seconds: 3);
        TimeNumber();
    }

    /// <summary>Waits for the number shown to change, and fails unless it stayed as long as the level's pace.</summary>
    string? TimeNumber()
    {
        var (number, since) = (KestovScreen.Countdown(), Time.Now);
        app.WaitUntil(() => KestovScreen.Countdown() != number, $"the countdown's {number} to pass", seconds: 3);
        var stayed = (float)(Time.Now - since);
        CheckFailedException.Unless(MathF.Abs(stayed - PaceOf(Level)) <= Leeway,
            $"On level {Level} the countdown's {number} stayed {stayed:F2} s, not {PaceOf(Level)} s.");
        return KestovScreen.Countdown();
    }

    /// <summary>
    /// Hits nothing: every number of the countdown must stay the level's pace, and half a second after the last the question
    /// must end with no points, its moles sunk.
    /// </summary>
    string LetTimeRunOut(List<KestovObserved> slots)
    {
        CheckFailedException.Unless(KestovScreen.Countdown() != null, $"Level {Level} shows no countdown to run out.");
        var moles = KestovScreen.MolesUp();
        var number = KestovScreen.Countdown();
        app.WaitUntil(() => KestovScreen.Countdown() != number, "the countdown to move on", seconds: 3);
        while (KestovScreen.Countdown() is { } now && now != "0") TimeNumber();
        var since = Time.Now;
        app.WaitUntil(() => !moles.Any(KestovScreen.IsUp) || !KestovScreen.Slots().SequenceEqual(slots), "the moles to sink", seconds: 3);
        CheckFailedException.Unless(KestovScreen.Slots().SequenceEqual(slots),
            "The moles of a target whose time ran out stayed up to the question's end.");
        app.WaitUntil(() => !KestovScreen.Slots().SequenceEqual(slots), "the question to end when its time ran out", seconds: 3);
        var after = (float)(Time.Now - since);
        CheckFailedException.Unless(MathF.Abs(after - AfterTheLast) <= Leeway,
            $"The question ended {after:F2} s after its countdown, not {AfterTheLast} s.");
        return "a countdown run out, which ends the question";
    }

    /// <summary>The score, the pictures still to find and the question's slots, as shown.</summary>
    string Look() => $"score {KestovScreen.Score(app)}, {KestovScreen.Targets().Count} to find, {KestovScreen.Slots().Count} slots "
        + $"{string.Join(' ', KestovScreen.Slots().Select(slot => slot.GetHashCode()))}";

    void Hit(DiShu mole) => app.TapAt(KestovScreen.PressPoint(mole));
}
