using Orvix.Games.Pimsel;

namespace Orvix.Dev.Pimsel;

/// <summary>
/// What the bot sees of the ice-cream shop, and how it plays an order: it reads the scoops off the bubble's ice cream,
/// finds each scoop's dispenser by the picture on its head, and taps them bottom scoop first.
/// </summary>
public static class PimselBot
{
    /// <summary>What a question tries besides the right taps.</summary>
    public enum Forbidden { None, WrongTaps, TapWhileFlying, TapAfterLast, PressOnPause }

    /// <summary>A dispenser as shown: the scoop on its head and where the head is.</summary>
    public sealed record Dispenser(string Scoop, Vector2 Centre);

    /// <summary>The order in the bubble, bottom scoop first, while the bubble shows.</summary>
    public static List<string>? Order() => TestApp.All<IceCreamMonser>()
        .Where(monster => monster.qipao.IsActiveOnStage && monster.iceSkeleton.Node.IsActiveOnStage)
        .Select(monster => Layers(monster.iceSkeleton)).FirstOrDefault(layers => layers.Count > 0);

    /// <summary>The scoops that the cone on the counter shows, bottom first.</summary>
    public static List<string> Cone() => TestApp.All<IceCream>().Select(cone => Layers(cone.iceSkeleton)).FirstOrDefault() ?? [];

    /// <summary>The dispensers, left to right, once their heads show scoops.</summary>
    public static List<Dispenser> Dispensers() =>
    [
        .. TestApp.All<IceTarget>().Where(target => target.image.Sprite is { } sprite && IsScoop(Path.GetFileNameWithoutExtension(sprite.File)))
            .Select(target => new Dispenser(Path.GetFileNameWithoutExtension(target.image.Sprite!.File), target.Node.WorldPosition))
            .OrderBy(dispenser => dispenser.Centre.X),
    ];

    /// <summary>How many red flashes show.</summary>
    public static int Flashes() => TestApp.All<Image>().Count(image => image.Node.Name == "flash");

    /// <summary>Whether a fruit topping shows.</summary>
    public static bool ToppingShows() => TestApp.All<RigView>().Any(rig => Path.GetFileName(rig.Rig?.File) == "topping.svg");

    /// <summary>The scoop that a dispenser must show for a scoop of the order: the same, in the plain shape.</summary>
    public static string Plain(string scoop) => $"{scoop[0]}a{scoop[2]}";

    /// <summary>The rule of the score: 20 points of 100 go for each wrong tap per scoop, down to 20 at the least.</summary>
    public static int Score(int scoops, int wrong) =>
        wrong >= 5 * scoops ? 20 : (int)Math.Round(100 - 20.0 * wrong / scoops, MidpointRounding.ToEven);

    /// <summary>What a question tries, by its number in the level.</summary>
    public static Forbidden TriesFor(TestApp app) => QuestionNumber(app) switch
    {
        2 => Forbidden.WrongTaps,
        3 => Forbidden.TapWhileFlying,
        4 => Forbidden.TapAfterLast,
        5 => Forbidden.PressOnPause,
        _ => Forbidden.None,
    };

    /// <summary>
    /// Plays the question that has started to its end panel. With wrong taps on purpose, it first holds that result to
    /// its lower score and plays the question again; every question ends faultless.
    /// </summary>
    /// <remarks>
    /// Besides what <paramref name="tries"/> names, a question whose order has two scoops of one flavour (and no other try)
    /// first taps the other variant of one of them, which is as wrong as any other dispenser. The film makes no mistake.
    /// </remarks>
    public static Prediction Play(TestApp app, Forbidden tries, float pause = 0)
    {
        List<string> tried = [];
        var variant = tries == Forbidden.None && pause == 0;
        while (true)
        {
            var (score, played, wrong) = PlayOrder(app, tries, tried, pause, variant);
            if (wrong == 0) return new Prediction(score, played) { Tried = tried };
            var shown = GameKit.Judge(app, new Prediction(score, played) { Faultless = false, Tried = tried });
            tried.Add($"then {shown.Stars} stars shown for the {score} points predicted, and again");
            app.Wait(0.4f);
            app.Tap("again");
            (tries, variant) = (Forbidden.None, false);
        }
    }

    /// <summary>How long a right tap takes at most to land its scoop on the cone.</summary>
    public const float LandingSeconds = IceXiangying.AimSeconds + IceXiangying.ShotSeconds;

    static (int Score, string How, int Wrong) PlayOrder(TestApp app, Forbidden tries, List<string> tried, float pause, bool variant)
    {
        app.WaitUntil(() => Order() != null, "the order in the bubble");
        var order = Order()!;
        if (app.Reachable("start") != null)
        {
            if (pause > 0) app.Wait(pause * 3);
            app.Tap("start");
        }
        app.WaitUntil(() => Order() == null && Dispensers().Count > order.Count - 1, "the bubble to close and the dispensers", seconds: 15);
        var dispensers = Dispensers();
        foreach (var scoop in order)
        {
            CheckFailedException.Unless(dispensers.Count(dispenser => dispenser.Scoop == Plain(scoop)) == 1,
                $"The dispensers {string.Join(' ', dispensers.Select(dispenser => dispenser.Scoop))} do not show {Plain(scoop)} once.");
        }
        app.Wait(0.3f);
        var wrong = tries == Forbidden.WrongTaps ? WrongTaps(app, order, dispensers, tried) : 0;
        if (tries == Forbidden.PressOnPause) tried.Add(PressOnPause(app, dispensers));
        foreach (var (i, scoop) in order.Index())
        {
            if (pause > 0) app.Wait(pause);
            if (variant && wrong == 0 && order.FirstOrDefault(other => other != scoop && other[2] == scoop[2]) is { } twin)
            {
                Wrong(app, Of(dispensers, twin), $"the other variant of {Plain(scoop)}");
                tried.Add($"a tap on {Plain(twin)} for {Plain(scoop)}");
                wrong = 1;
            }
            app.TapAt(Of(dispensers, scoop).Centre);
            var last = i == order.Count - 1;
            if (tries == Forbidden.TapWhileFlying && !last)
            {
                app.Frame();
                app.TapAt(Of(dispensers, order[i + 1]).Centre);
                tried.Add($"a tap on {Plain(order[i + 1])} while {Plain(scoop)} was on its way");
                tries = Forbidden.None;
            }
            app.WaitUntil(() => Cone().Count == i + 1, $"scoop {i + 1} to land", seconds: 5);
            CheckFailedException.Unless(Cone().SequenceEqual(order.Take(i + 1)),
                $"The cone shows {string.Join(' ', Cone())} after {i + 1} right taps of {string.Join(' ', order)}.");
            if (last) break;
            app.Wait(0.35f);
        }
        if (tries == Forbidden.TapAfterLast) tried.Add(TapAfterLast(app, dispensers));
        if (wrong == 0) app.WaitUntil(ToppingShows, "the topping of a faultless cone", seconds: 5);
        else app.WaitUntil(() =>
            {
                CheckFailedException.Unless(!ToppingShows(), $"A cone made with {wrong} wrong taps got a topping.");
                return app.Shows<IceCreamEndPanel>();
            }, "the end panel", seconds: 12);
        app.WaitFor<IceCreamEndPanel>(seconds: 12);
        app.Wait(1.4f);
        return (Score(order.Count, wrong), $"served {string.Join(' ', order)}{(wrong > 0 ? $", {wrong} wrong" : "")}", wrong);
    }

    /// <summary>
    /// A tap that must be wrong: it flashes its own column red, and the cone stays as it was for as long as a right tap
    /// would take to land a scoop.
    /// </summary>
    static void Wrong(TestApp app, Dispenser wrong, string what) =>
        GameKit.Refuse(app, $"a tap on {wrong.Scoop}, {what}", () => $"cone [{string.Join(' ', Cone())}]", () =>
        {
            app.TapAt(wrong.Centre);
            app.Frame(3);
            CheckFailedException.Unless(Flashes() == 1, $"A wrong tap on {wrong.Scoop}, {what}, flashed {Flashes()} columns.");
        }, settle: LandingSeconds + 0.1f);

    static Dispenser Of(List<Dispenser> dispensers, string scoop) => dispensers.Single(dispenser => dispenser.Scoop == Plain(scoop));

    /// <summary>
    /// Taps a dispenser that is not the bottom scoop's, again and again until the score would earn two stars: the bottom
    /// scoop's flavour in the other variant first, then a decoy, then the others in turn. Each must leave the cone unmade
    /// and flash red.
    /// </summary>
    static int WrongTaps(TestApp app, List<string> order, List<Dispenser> dispensers, List<string> tried)
    {
        var wrongOnes = dispensers.Where(dispenser => dispenser.Scoop != Plain(order[0]))
            .OrderBy(dispenser => dispenser.Scoop[2] == order[0][2] ? 0 : order.Any(scoop => scoop[2] == dispenser.Scoop[2]) ? 2 : 1).ToList();
        var taps = 1;
        while (Prediction.StarsFor(Score(order.Count, taps)) > 2) taps++;
        for (var tap = 0; tap < taps; tap++) Wrong(app, wrongOnes[tap % wrongOnes.Count], $"before {Plain(order[0])}");
        tried.Add($"{taps} wrong taps");
        return taps;
    }

    /// <summary>While the monster eats, a tap on any dispenser does nothing at all.</summary>
    static string TapAfterLast(TestApp app, List<Dispenser> dispensers)
    {
        app.Wait(0.6f);
        string Look() => $"cone [{string.Join(' ', Cone())}], {Flashes()} flashes";
        foreach (var dispenser in dispensers)
        {
            GameKit.Refuse(app, "a tap after the last scoop", Look, () =>
            {
                app.TapAt(dispenser.Centre);
                app.Frame(3);
                CheckFailedException.Unless(Flashes() == 0, $"A tap on {dispenser.Scoop} after the last scoop flashed.");
            }, settle: LandingSeconds + 0.1f);
        }
        return "taps after the last scoop";
    }

    /// <summary>Pauses, presses the panel where a dispenser lies behind it, and resumes: nothing may have happened.</summary>
    static string PressOnPause(TestApp app, List<Dispenser> dispensers)
    {
        app.Tap("pause");
        app.Wait(0.4f);
        string Look() => $"cone [{string.Join(' ', Cone())}], {Flashes()} flashes";
        var move = GameKit.Refuse(app, "a press on the pause panel over a dispenser", Look, () => app.TapAt(dispensers[0].Centre));
        app.Tap("resume");
        app.Wait(0.3f);
        return move;
    }

    /// <summary>The question's number in its level, off the progress bar's label.</summary>
    public static int QuestionNumber(TestApp app)
    {
        app.WaitUntil(() => app.Texts().Exists(IsLabel), "the progress bar");
        return int.Parse(app.Texts().First(IsLabel).Split('-')[1]);
    }

    static bool IsLabel(string text) => text.StartsWith('L') && text.Split('-') is [_, var number] && number.All(char.IsAsciiDigit);

    static List<string> Layers(RigView rig) =>
    [
        .. rig.Skins.Where(skin => skin.Length == 6 && skin[0] == 'L' && skin[2] == '/').OrderBy(skin => skin[1]).Select(skin => skin[3..]),
    ];

    static bool IsScoop(string name) => name.Length == 3 && name[0] is 'a' or 'b' && name[1] == 'a' && name[2] is >= '1' and <= '7';
}
