using Orvix.Games.Lumvie;
using static Orvix.Dev.CheckFailedException;

namespace Orvix.Dev.Lumvie;

/// <summary>
/// Plays a run from where it stands: it reads the pillars and the character off the screen, works out each hold with its
/// own model of a jump, presses that many frames and lets go. It keeps its own score, count and hearts, and holds the
/// screen to them after every jump.
/// </summary>
public sealed class LumvieBot
{
    /// <summary>Where the finger presses: open sky, clear of every button.</summary>
    static readonly Vector2 Finger = new(300, 120);

    const int MostFrames = 101;

    /// <summary>The middle of the centre band; a landing off it aims well right of it.</summary>
    public const float CentreAim = -8, OffCentreAim = 50;

    const float BandMargin = 7;

    readonly TestApp app;

    public LumvieBot(TestApp app, LumvieRulesOfPlay rules)
    {
        (this.app, Rules) = (app, rules);
        app.WaitUntil(() => Player != null, "the character");
        Rest();
        (Score, Hearts) = (ShownScore, ShownHearts);
    }

    public LumvieRulesOfPlay Rules { get; }
    public int Score { get; private set; }
    public int Count { get; private set; }
    public int Hearts { get; private set; }
    public int Jumps { get; private set; }
    public int Flights { get; private set; }
    public int HeartsGained { get; private set; }
    public int Centrals { get; private set; }
    public int Skips { get; private set; }

    /// <summary>What to do while a rocket flies, such as taking a picture.</summary>
    public Action? MidFlight { get; set; }

    /// <summary>The level's world that shows.</summary>
    static Node? World => Stage.Root.Descendants().FirstOrDefault(node => node.Name.StartsWith("world-") && node.IsActiveOnStage);

    /// <summary>The character, standing on or flying from a pillar.</summary>
    public static Node? Player => World?.Descendants().FirstOrDefault(node => node is { Name: "player", IsActiveOnStage: true });

    public static int ShownScore => int.Parse(Stage.Root.Descendants().First(node => node.Name == "run-score" && node.IsActiveOnStage).Get<Text>()!.Plain);

    public static int ShownHearts => Stage.Root.Descendants().First(node => node.Name == "hearts").Children.Count(heart => heart.IsActiveOnStage);

    public static bool IsOver => Stage.Root.Descendants().Any(node => node is { Name: "result", IsActiveOnStage: true });

    static bool IsFlying => Stage.Root.Descendants().Any(node => node is { Name: "rocket-rider", IsActiveOnStage: true });

    /// <summary>The pillars in sight, from left to right, and which of them carry a rocket.</summary>
    public static List<(JumpModel.Pillar Pillar, bool Rocket, Node Node)> Pillars() =>
    [
        .. World!.Descendants().First(node => node.Name == "zhuzi").Children.Where(node => node.IsActiveOnStage)
            .Select(node => (new JumpModel.Pillar(node.WorldRect.Centre.X, node.WorldRect.Width / 2, node.WorldRect.Max.Y),
                node.Child("rocket")!.IsActiveOnStage, node))
            .OrderBy(pillar => pillar.Item1.X),
    ];

    /// <summary>Jumps to the pillar <paramref name="ahead"/> places on, landing in its centre band, and checks what it earned.</summary>
    /// <summary>With <paramref name="settle"/> false it returns as soon as the character is down, while the world may still scroll.</summary>
    public void Jump(int ahead = 1, float aim = CentreAim, bool settle = true)
    {
        var (hold, landing, pillars) = Plan(ahead, aim) ?? Plan(1, aim) ?? throw new CheckFailedException("No hold reaches the next pillar.");
        var target = pillars[landing.Pillar];
        var from = pillars.FindIndex(pillar => pillar.Node == Player!.Parent);
        var passed = landing.Pillar - from;
        Hold(hold);
        if (!settle && !target.Rocket)
        {
            // Back at once, the moment the character is down.
            app.WaitUntil(() => Player?.Parent == target.Node, "the landing", seconds: 3);
            (Score, Count, Jumps) = (Score + Rules.Points(passed, LumvieRulesOfPlay.Central(landing.X)), Count + passed, Jumps + 1);
            return;
        }
        app.Wait(landing.Steps * JumpModel.Step + 0.1f);
        var central = LumvieRulesOfPlay.Central(landing.X);
        (Score, Count, Jumps) = (Score + Rules.Points(passed, central), Count + passed, Jumps + 1);
        if (central) Centrals++;
        if (passed > 1) Skips++;
        var flew = target.Rocket && TakeRocket();
        if (!settle) return;
        Rest();
        Unless(flew || Player!.Parent == target.Node, $"Jump {Jumps} did not come down on the pillar it aimed at "
            + $"({passed} on, {landing.X:0} from its middle after a hold of {hold:0.000} s); it stands at {Player?.Position} on {Player?.Parent?.Name}, "
            + $"{(target.Rocket ? "a rocket pillar" : "a plain one")} was aimed at, {ShownHearts} hearts show.");
        Compare();
    }

    /// <summary>A rocket gives a flight over its pillars, or, when hearts are missing, perhaps a heart.</summary>
    bool TakeRocket()
    {
        app.Wait(0.45f);
        if (IsFlying)
        {
            (Score, Count, Flights) = (Score + Rules.FlightPoints, Count + Rules.FlyCount, Flights + 1);
            MidFlight?.Invoke();
            app.WaitUntil(() => !IsFlying, "the end of the flight", seconds: 4);
            return true;
        }
        Unless(Hearts < 5, "A rocket gave no flight with all five hearts.");
        (Hearts, HeartsGained) = (Hearts + 1, HeartsGained + 1);
        return false;
    }

    /// <summary>Loses a heart by a fall into the gap before the next pillar.</summary>
    /// <summary>Without <paramref name="wait"/> it returns when the heart has gone, the last one too.</summary>
    public void Fall(bool wait = true)
    {
        var pillars = Pillars().Select(pillar => pillar.Pillar).ToList();
        var (player, from) = Stand(pillars);
        // A hold in the middle of a run of falls, so that no corner catches the character.
        bool Falls(int frames) => JumpModel.Jump(frames / 60f, player.X, player.Y, pillars, from).Falls;
        var frames = Enumerable.Range(30, MostFrames - 40).First(frames => Enumerable.Range(frames - 4, 9).All(Falls));
        Hold(frames / 60f);
        if (wait) LoseHeart("a fall");
        else
        {
            Hearts--;
            app.WaitUntil(() => ShownHearts == Hearts, "a heart to go", seconds: 4);
        }
    }

    /// <summary>Loses a heart by holding for 1.7 seconds: the jump hangs in the air when its somersault ends.</summary>
    public void OverCharge()
    {
        Hold(LumvieRules.MaxDownTime);
        LoseHeart($"a hold of {LumvieRules.MaxDownTime} s");
    }

    /// <summary>A press and a release in the same frame: no jump, and no heart lost.</summary>
    public void Tap()
    {
        Input.FeedPress(Finger);
        Input.FeedRelease(Finger);
        app.Frame();
        // Long enough for a heart lost to an over-charge to show: the somersault ends, and the heart goes a while later.
        app.Wait(Resources.Rig("lumvie/hopper")!.Animations["jump"].Duration + LumvieGameView.HeartLossSeconds + 0.2f);
        Rest();
        Compare();
    }

    /// <summary>A heart goes; the run ends with the last one, and never while one is left.</summary>
    void LoseHeart(string why)
    {
        Hearts--;
        app.WaitUntil(() => ShownHearts <= Hearts, $"{why} to cost a heart, leaving {Hearts}", seconds: 4);
        if (Hearts == 0)
        {
            app.WaitUntil(() => IsOver, "the run to end with its last heart", seconds: LumvieGameView.ResultDelay + 0.5f);
            return;
        }
        app.Wait(LumvieGameView.ResultDelay + 0.1f);
        Unless(!IsOver, $"The run ended with {Hearts} of its hearts left.");
        Unless(ShownHearts == Hearts, $"{why} left {ShownHearts} hearts, not {Hearts}.");
        Rest();
    }

    public void Hold(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * 60));
        app.Press(Finger);
        app.Frame(frames - 1);
        app.Release();
    }

    /// <summary>The hold, in whole frames, that lands nearest the middle of the centre band of the pillar <paramref name="ahead"/> places on.</summary>
    (float Hold, JumpModel.Landing Landing, List<(JumpModel.Pillar Pillar, bool Rocket, Node Node)> Pillars)? Plan(int ahead, float aim)
    {
        var seen = Pillars();
        var pillars = seen.Select(pillar => pillar.Pillar).ToList();
        var (player, from) = Stand(pillars);
        var to = from + ahead;
        if (to >= pillars.Count) return null;
        var best = Enumerable.Range(1, MostFrames).Select(frames => (Hold: frames / 60f, Landing: JumpModel.Jump(frames / 60f, player.X, player.Y, pillars, from)))
            // Feet well on the top, as a landing on a corner may tip either way, and well clear of the centre band's ends, as
            // the model may be a few units out.
            .Where(option => option.Landing.Pillar == to && MathF.Abs(option.Landing.X) <= pillars[to].HalfWidth - 10)
            .Where(option => MathF.Abs(option.Landing.X - LumvieRulesOfPlay.CentreFrom) > BandMargin && MathF.Abs(option.Landing.X - LumvieRulesOfPlay.CentreTo) > BandMargin)
            .OrderBy(option => MathF.Abs(option.Landing.X - aim))
            .Cast<(float Hold, JumpModel.Landing Landing)?>().FirstOrDefault();
        return best is var (hold, landing) ? (hold, landing, seen) : null;
    }

    /// <summary>The character's foot, and the pillar it stands on.</summary>
    (Vector2 Foot, int Pillar) Stand(List<JumpModel.Pillar> pillars)
    {
        var player = Player!;
        var foot = player.WorldPosition - new Vector2(0, JumpModel.BodyHeight / 2);
        var on = Pillars().FindIndex(pillar => pillar.Node == player.Parent);
        Unless(on >= 0, "The character stands on no pillar in sight.");
        return (foot, on);
    }

    /// <summary>Waits until the character stands still and the world has stopped scrolling.</summary>
    public void Rest()
    {
        Vector2? last = null;
        var still = 0;
        app.WaitUntil(() =>
        {
            if (IsOver) return true;
            var now = Player?.WorldPosition;
            still = now != null && now == last && !IsFlying ? still + 1 : 0;
            last = now;
            return still >= 4;
        }, "the character to stand still", seconds: 6);
    }

    public void Compare()
    {
        if (IsOver) return;
        Unless(ShownScore == Score, $"After jump {Jumps} the score shows {ShownScore}, not {Score}.");
        Unless(ShownHearts == Hearts, $"After jump {Jumps} {ShownHearts} hearts show, not {Hearts}.");
    }

    /// <summary>Takes up the counts of a run stored before, from what the result showed: the score and hearts on the screen, and the count it had.</summary>
    public void Continue(int count) => Count = count;
}
