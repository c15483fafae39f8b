using Orvix.Games.Porrel;

namespace Orvix.Dev.Porrel;

/// <summary>The planet game's bot and generator. The bot reads the plate, label or sign, and works out each term itself.</summary>
public sealed class PorrelKit() : GameKit("Porrel")
{
    /// <summary>The end of the label of the question, in each level, on which the bot makes a mistake.</summary>
    const string MissesOn = "-3";

    /// <summary>The sky of planets follows the hero, so planets come and go at every edge.</summary>
    public override IReadOnlyCollection<string> Worlds => ["planets"];

    public override (int Level, int TimuIndex) DemoTimu => (1, 2);

    /// <summary>The planets that glow, as those on offer do.</summary>
    public static List<XingQiuBall> Offered => Showing(XingQiuBall.Offered);

    static XingQiuBall UnderHero => TestApp.All<XingQiuHero>().Single().Node.Above<XingQiuBall>()!;

    /// <summary>Waits until the hero is at rest and a hint can be read, and tells whether there is a step left to answer.</summary>
    public static bool AwaitStep(TestApp app)
    {
        app.WaitUntil(() =>
        {
            app.CloseFinding();
            return app.Shows<PorrelGameoverView>() || Offered.Exists(planet => planet.button.Interactable) && Hint(app) != null;
        }, "a step or the result");
        return !app.Shows<PorrelGameoverView>();
    }

    /// <summary>Taps the one planet that continues the sequence, and returns its number.</summary>
    public static int Answer(TestApp app)
    {
        var term = NextTerm(app);
        var matches = Offered.FindAll(planet => Number(planet) == term);
        CheckFailedException.Unless(matches.Count == 1, $"{matches.Count} planets show {term}.");
        app.Tap(matches[0].button);
        CheckFailedException.Unless(UnderHero == matches[0], $"The hero does not jump to {term}.");
        return term;
    }

    /// <summary>Taps a planet that does not continue the sequence.</summary>
    public static void Miss(TestApp app) => app.Tap(Offered.First(planet => Number(planet) != NextTerm(app)).button);

    /// <summary>
    /// Taps the planets that continue the sequence. On the third question of a level it first taps a wrong one, which must
    /// leave the hero where it is and cost a fifth of the points, and then plays the question again without one.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        List<string> tried = [];
        if (app.Texts().Exists(text => text.EndsWith(MissesOn)))
        {
            AwaitStep(app);
            string Look() => $"on {Number(UnderHero)}, offered {string.Join(' ', Offered.Select(Number))}";
            var missesChain = Offered.Find(planet => Number(planet) == NextTerm(app)) is { } right && IsChain(right);
            // A tap taken as right would have landed the hero, and the sky followed, by then.
            var landing = PorrelGameView.JumpSeconds + PorrelGameView.ScrollSeconds;
            tried.Add(Refuse(app, "a wrong planet", Look, () => Miss(app), settle: landing));
            var answers = AnswerAll(app, chains: !missesChain);
            Judge(app, new Prediction(80, $"tapped {answers}") { Faultless = false });
            tried.Add("a wrong tap for 80 points");
            app.Wait(0.4f);
            app.Tap("again");
        }
        return new Prediction(100, $"tapped {AnswerAll(app)}") { Tried = tried };
    }

    /// <summary>
    /// Answers every step. A chain planet, unless a miss has switched chains off, carries the hero three planets along,
    /// each of which it leaves behind visited; any other right planet one.
    /// </summary>
    static string AnswerAll(TestApp app, bool chains = true)
    {
        List<int> answers = [];
        for (var going = AwaitStep(app); going;)
        {
            var (visited, term) = (Showing(XingQiuBall.Visited).Count, NextTerm(app));
            var jumps = chains && Offered.Find(planet => Number(planet) == term) is { } right && IsChain(right) ? 3 : 1;
            answers.Add(Answer(app));
            going = AwaitStep(app);
            var landed = Showing(XingQiuBall.Visited).Count - visited;
            CheckFailedException.Unless(!going || landed == jumps, $"After {term} the hero went {landed} planets on, not {jumps}.");
        }
        return string.Join(' ', answers);
    }

    /// <summary>Whether a planet shows the look of a chain planet.</summary>
    static bool IsChain(XingQiuBall planet) => planet.skeletonGraphic.Rig == planet.liantiaoqiuData;

    /// <summary>Leaves the child a moment to see the plate arrive.</summary>
    public override void Demo(TestApp app)
    {
        app.Wait(1);
        PlayTimu(app);
    }

    public override void Generate(string folder) => WriteTable(folder, "PorrelLevelTypeConfig", PorrelQuestions.Rows());

    protected override void TourExtras(TestApp app)
    {
        foreach (var level in (int[])[1, 3, 4])
        {
            app.JumpTo(level, 0);
            if (level == 4) app.Shot("sign", after: 1.6f);
            app.Shot($"tip-{level}", after: level == 4 ? 2 : 3.2f);
            if (level == 1) app.Shot("hand", after: 6);
            app.Tap("btn_back");
        }

        foreach (var (level, index) in (ReadOnlySpan<(int, int)>)[(1, 3), (3, 9), (4, 8)])
        {
            app.JumpTo(level, index);
            app.Wait(3);
            for (var step = 1; AwaitStep(app); step++)
            {
                if (step % 2 == 1 || Offered[0].skeletonGraphic.Skins is ["default"]) app.Shot($"way-{level}-{step}");
                Answer(app);
                if (step == 4) app.Shot($"jump-{level}", after: 0.15f);
            }
            app.Wait(0.4f);
            app.Tap("again");
            app.Tap("btn_back");
        }
    }

    static List<XingQiuBall> Showing(string look) =>
        [.. TestApp.All<XingQiuBall>().Where(planet => planet.parent.Active && planet.skin == look)];

    static int Number(XingQiuBall planet) => int.Parse(planet.text.Plain);

    /// <summary>The text of the label or sign, or else of a plate.</summary>
    static string? Hint(TestApp app) => app.Texts(app.View<PorrelGameView>()).Find(text => text[0] is '+' or '-');

    static int NextTerm(TestApp app)
    {
        var (here, hint) = (UnderHero, Hint(app)!);
        if (hint.Length > 1) return Number(here) + int.Parse(hint);

        // The sign lies between the hero's planet and the one before.
        var sign = TestApp.All<StepHint>().Single().Node.WorldPosition;
        var previous = Showing(XingQiuBall.Visited).Where(planet => planet != here)
            .MinBy(planet => Vector2.Distance(planet.Node.WorldPosition, sign))!;
        return hint == "+" ? Number(previous) + Number(here) : Number(previous) - Number(here);
    }
}
