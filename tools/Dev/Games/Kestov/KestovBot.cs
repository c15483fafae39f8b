using Orvix.Games.Kestov;

namespace Orvix.Dev.Kestov;

/// <summary>
/// Plays a level as a child would: it waits for the moles, and hits the one whose picture equals a picture still shown
/// on the sign board. It keeps its own count of the score, by the rule that a question is worth five points when every
/// picture of it is found and nothing when the first one is missed.
/// </summary>
public sealed class KestovBot(TestApp app, int startScore = 0)
{
    const int PointsPerTimu = 5;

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
            if (Questions == MissIn && firstOfTimu && up.Except(matches).FirstOrDefault() is { } wrong)
            {
                Tried.Add("a wrong mole, which ends the question");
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
        }, settle: 1.3f);
        if (!Tried.Contains(move)) Tried.Add(move);
    }

    /// <summary>The score, the pictures still to find and the question's slots, as shown.</summary>
    string Look() => $"score {KestovScreen.Score(app)}, {KestovScreen.Targets().Count} to find, {KestovScreen.Slots().Count} slots "
        + $"{string.Join(' ', KestovScreen.Slots().Select(slot => slot.GetHashCode()))}";

    void Hit(DiShu mole) => app.TapAt(KestovScreen.PressPoint(mole));
}
