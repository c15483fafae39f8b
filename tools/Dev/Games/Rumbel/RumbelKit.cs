using Orvix.Games.Rumbel;

namespace Orvix.Dev.Rumbel;

/// <summary>
/// The balloon game's bot. It reads the sign and the numbers on the balloons, works out the answer itself, and taps each
/// balloon at its centre of the moment. On some questions it also tries what the rules refuse.
/// </summary>
public sealed class RumbelKit() : GameKit("Rumbel")
{
    static readonly string[] Praises = ["再接再厉!", "不错哦!", "超厉害!"];

    public override (int Level, int TimuIndex) DemoTimu => (2, 0);

    /// <summary>A balloon that is shown: its number and where its middle is now.</summary>
    public sealed record Shown(Ballon Ballon, int Number, Vector2 Centre);

    /// <summary>The balloons that are up and not burst.</summary>
    public static List<Shown> Balloons() =>
    [
        .. TestApp.All<Ballon>().Where(ballon => ballon.animator.Node.IsActiveOnStage)
            .Select(ballon => new Shown(ballon, int.Parse(ballon.text.Plain), ballon.animator.Node.WorldPosition)),
    ];

    /// <summary>The sign's text, once it hangs still enough to read.</summary>
    public static string? Sign() => TestApp.All<TipImageBallon>().SingleOrDefault()?.text.Plain;

    /// <summary>The count of burst balloons and of those to burst, off its plate.</summary>
    public static (int Burst, int Of)? Count() => TestApp.All<Text>().Select(text => text.Plain.Split('/'))
        .Where(parts => parts.Length == 2 && parts.All(part => part.All(char.IsAsciiDigit) && part != ""))
        .Select(parts => (int.Parse(parts[0]), int.Parse(parts[1]))).Cast<(int, int)?>().FirstOrDefault();

    /// <summary>
    /// On the second question of a level it first plays with wrong taps on purpose and holds that result to the lower
    /// score, then plays again; on the third it presses through the pause panel. Every question ends faultless.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        List<string> refused = [];
        var question = QuestionNumber(app);
        if (question == 2)
        {
            var (slipped, how) = Play(app, Forbidden.WrongBalloon, refused);
            var shown = Judge(app, new Prediction(slipped, how) { Faultless = false, Tried = refused });
            refused.Add($"then {shown.Stars} stars shown for the {slipped} points predicted, and again");
            app.Wait(0.4f);
            app.Tap("again");
        }
        var (score, played) = Play(app, question == 3 ? Forbidden.PressOnPause : Forbidden.None, refused);
        return new Prediction(score, played) { Tried = refused };
    }

    public override void Demo(TestApp app)
    {
        app.Wait(1.2f);
        Play(app, Forbidden.None, [], pause: 0.45f);
    }

    /// <summary>Plays the question to its end panel, and returns the score that its taps earn by the bot's own count.</summary>
    public static (int Score, string How) Play(TestApp app, Forbidden tries, List<string> refused, float pause = 0)
    {
        List<(int Targets, int Wrong)> rounds = [];
        List<int> tapped = [];
        while (AwaitRound(app) is var (sign, targets))
        {
            var wrong = PlayRound(app, new RumbelRule(sign), targets, rounds.Count == 0 ? tries : Forbidden.None, tapped, refused, pause);
            rounds.Add((targets, wrong));
        }
        var score = RumbelRule.Score(rounds[^1].Targets, rounds[^1].Wrong, rounds[0].Targets);
        var panel = app.WaitFor<QiQiuEndPanel>();
        app.Wait(1.4f);
        if (!panel.daJieSuan.Active)
        {
            var praise = app.Texts(panel).Intersect(Praises).SingleOrDefault();
            var stars = Prediction.StarsFor(score);
            CheckFailedException.Unless(praise == Praises[stars - 1], $"The panel praises {stars} stars with \"{praise}\".");
        }
        var wrongs = rounds.Sum(round => round.Wrong);
        return (score, $"{rounds.Count} round(s), tapped {string.Join(' ', tapped)}{(wrongs > 0 ? $", {wrongs} wrong" : "")}");
    }

    /// <summary>The question's number in its level, off the progress bar's label.</summary>
    static int QuestionNumber(TestApp app)
    {
        app.WaitUntil(() => app.Texts().Exists(IsLabel), "the progress bar");
        return int.Parse(app.Texts().First(IsLabel).Split('-')[1]);
    }

    static bool IsLabel(string text) => text.StartsWith('L') && text.Split('-') is [_, var number] && number.All(char.IsAsciiDigit);

    /// <summary>Waits for a round to begin, and reads its sign and count; null when the end panel shows instead.</summary>
    static (string Sign, int Targets)? AwaitRound(TestApp app)
    {
        app.WaitUntil(() => app.Shows<QiQiuEndPanel>() || Count() is (0, > 0) && Sign() != null && Balloons().Count > 0, "a round or the end");
        if (app.Shows<QiQiuEndPanel>()) return null;
        app.Wait(0.6f);
        return (Sign()!, Count()!.Value.Of);
    }

    /// <summary>Plays a round and returns its wrong taps.</summary>
    static int PlayRound(TestApp app, RumbelRule rule, int targets, Forbidden tries, List<int> tapped, List<string> refused, float pause)
    {
        var wrong = 0;
        var burst = 0;
        if (rule.NeedsAll || tries != Forbidden.None) AwaitAll(app);
        // A run or an order is known only from all the numbers together, so it is worked out once, before the first tap.
        var known = rule.NeedsAll ? rule.Pick([.. Balloons().Select(balloon => balloon.Number)]) : null;
        var waited = 0f;
        while (burst < targets)
        {
            var shown = Balloons();
            var right = known?.Skip(burst).ToList() ?? rule.Pick([.. shown.Select(balloon => balloon.Number)]);
            if (right.Count == 0)
            {
                CheckFailedException.Unless((waited += TestApp.FrameSeconds) < 20, $"No balloon shown is what \"{rule.Sign}\" asks for.");
                app.Frame();
                continue;
            }
            if (tries == Forbidden.WrongBalloon)
            {
                wrong += TryWrongBalloon(app, rule, shown, right, targets, refused);
                tries = Forbidden.None;
                continue;
            }
            if (tries == Forbidden.PressOnPause)
            {
                refused.Add(TryPressOnPause(app));
                tries = Forbidden.None;
                continue;
            }
            var target = shown.First(balloon => balloon.Number == right[0]);
            if (pause > 0) app.Wait(pause);
            app.TapAt(Balloons().Single(balloon => balloon.Ballon == target.Ballon).Centre);
            tapped.Add(target.Number);
            burst++;
            app.Frame();
            CheckFailedException.Unless(!target.Ballon.animator.Node.Active, $"Tapping {target.Number} did not burst it.");
            CheckFailedException.Unless(Count() is var (count, _) && count == burst || burst == targets,
                $"The count shows {Count()} after {burst} bursts.");
        }
        return wrong;
    }

    /// <summary>Until no new balloon has come up for a while.</summary>
    static void AwaitAll(TestApp app)
    {
        var (count, still) = (Balloons().Count, 0f);
        while (still < 0.8f)
        {
            app.Frame();
            var now = Balloons().Count;
            (still, count) = (now == count ? still + TestApp.FrameSeconds : 0, now);
        }
    }

    /// <summary>
    /// Taps a balloon that the sign does not ask for now, again and again until the round's score would earn two stars:
    /// each time it must stay, stop and cost points, and the count must not move. In an order round it is the last in
    /// order, which stays right for its turn.
    /// </summary>
    static int TryWrongBalloon(TestApp app, RumbelRule rule, List<Shown> shown, List<int> right, int targets, List<string> refused)
    {
        var wrong = rule.IsOrder ? shown.FirstOrDefault(balloon => balloon.Number == right[^1])
            : shown.FirstOrDefault(balloon => !right.Contains(balloon.Number));
        if (wrong == null) return 0;
        var taps = 1;
        while (Prediction.StarsFor(RumbelRule.Score(targets, taps, targets)) > 2) taps++;
        string Look() => $"count {Count()}, up {string.Join(' ', Balloons().Select(balloon => balloon.Number).Order())}, " +
            $"{wrong.Number} held at {Vector2.Round(wrong.Ballon.parent.WorldPosition)}";
        for (var tap = 0; tap < taps; tap++)
        {
            if (tap == 0) app.TapAt(wrong.Centre);
            else Refuse(app, $"wrong balloon {wrong.Number}", Look, () => app.TapAt(wrong.Ballon.animator.Node.WorldPosition));
            app.Wait(0.3f);
        }
        refused.Add($"{taps} taps on a wrong balloon");
        return taps;
    }

    /// <summary>Pauses, presses the panel where a balloon lies behind it, and resumes: nothing may have happened.</summary>
    static string TryPressOnPause(TestApp app)
    {
        app.Tap("pause");
        app.Wait(0.4f);
        // Behind the panel itself: a press on one of its buttons does what the button does.
        var behind = Balloons().Where(balloon => Input.HitTest(balloon.Centre)?.Above<Button>() == null).MinBy(balloon => balloon.Centre.Length())!;
        string Look() => $"count {Count()}, up {string.Join(' ', Balloons().Select(balloon => balloon.Number).Order())}";
        var move = Refuse(app, "a press on the pause panel over a balloon", Look, () => app.TapAt(behind.Centre));
        app.Tap("resume");
        return move;
    }

    /// <summary>Every balloon stays on the screen, below the sign's lid and between the walls.</summary>
    public override void Inspect(TestApp app)
    {
        var sky = new Rect(new Vector2(-RumbelField.HalfWidth, -Screen.Size.Y), new Vector2(RumbelField.HalfWidth, RumbelField.Ceiling)).Grown(2);
        foreach (var balloon in Balloons())
        {
            CheckFailedException.Unless(sky.Contains(balloon.Centre), $"Balloon {balloon.Number} has left the sky, for {balloon.Centre}.");
        }
    }

    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(3, 1);
        app.Shot("rising", after: 1.4f);
        app.Shot("risen", after: 3);
        var first = Balloons().First();
        app.TapAt(first.Centre);
        app.Shot("burst", after: 0.15f);
        app.Tap("btn_back");
        app.JumpTo(4, 0);
        app.Shot("turning", after: 6);
        app.Tap("btn_back");
        app.Tap("video");
        app.Shot("video", after: 3);
    }

    /// <summary>What a round tries besides the right taps.</summary>
    public enum Forbidden { None, WrongBalloon, PressOnPause }
}
