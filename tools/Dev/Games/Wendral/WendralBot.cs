using Orvix.Games.Wendral;

namespace Orvix.Dev.Wendral;

/// <summary>
/// Plays a question as a child who looks at the scroll would: it finds which parts of the artifact's outline are still
/// empty, and taps a fragment whose picture is one of them, each time the claw is back at rest. It taps the guide's
/// target when a guide step shows, opens gift boxes, closes findings, and with a bomb in hand throws it at a decoy that
/// it has the claw pull up.
/// </summary>
public static class WendralBot
{
    /// <summary>The end of the label of the questions on which the bot takes a decoy on purpose.</summary>
    const string MistakeOn = "L1-2";

    /// <param name="demo">Plays for the film: no forbidden move is tried, and play stops once the first artifact shows whole.</param>
    public static Prediction Play(TestApp app, bool demo = false)
    {
        app.WaitFor<WendralGameView>();
        var label = Label(app);
        var tried = new List<string>();
        if (label == MistakeOn)
        {
            PlayUntilResult(app, tried, mistakes: 1);
            GameKit.Judge(app, new Prediction(80, "a decoy pulled up on purpose") { Faultless = false });
            app.Tap("again");
            app.WaitFor<WendralGameView>();
            tried.Add("a decoy (80 points)");
        }
        var taken = PlayUntilResult(app, tried, mistakes: 0, tryRefusal: !demo,
            stop: demo ? () => TestApp.All<WendralGameView>().Any(game => game.wancheng.Active) : null);
        return new Prediction(WendralScore.Full, $"pulled up {taken} fragments") { Tried = tried };
    }

    /// <summary>The progress bar's label, such as "L1-2".</summary>
    static string Label(TestApp app) => TestApp.All<JinDuTiao>().Select(bar => bar.levelIndex.Value).FirstOrDefault() ?? "";

    /// <summary>Plays until the result shows, and returns the fragments pulled up.</summary>
    static int PlayUntilResult(TestApp app, List<string> tried, int mistakes, bool tryRefusal = true, Func<bool>? stop = null)
    {
        var taken = 0;
        var refusedOnce = !tryRefusal;
        app.WaitUntil(() =>
        {
            CheckWhole();
            if (app.Shows<GameoverView>() || stop?.Invoke() == true) return true;
            if (app.CloseFinding()) return false;
            if (app.Reachable("box") is { } box)
            {
                app.Tap(box);
                return false;
            }
            if (GuideTarget() is { } guided)
            {
                app.TapAt(guided.WorldRect.Centre);
                AfterGuide(app, guided);
                return false;
            }
            if (!ClawAtRest() || Scroll() is not { } scroll || !InCorner(scroll)) return false;
            var missing = Missing(scroll);
            var pieces = Buried().ToList();
            PieceItem? choice;
            var throwing = BombCount() > 0;
            if (mistakes > 0 || throwing) choice = pieces.FirstOrDefault(piece => !PartsOf(scroll).Contains(piece.image.Sprite));
            else choice = pieces.Where(piece => missing.Contains(piece.image.Sprite)).MinBy(piece => Vector2.Distance(piece.Node.WorldPosition, WendralLook.Pivot));
            if (choice == null) return false;
            app.TapAt(choice.image.Node.WorldRect.Centre);
            taken++;
            if (!refusedOnce && !throwing && mistakes == 0 && pieces.FirstOrDefault(piece => piece != choice) is { } other)
            {
                refusedOnce = true;
                tried.Add(GameKit.Refuse(app, "a tap while the claw is out", InClaw, () => app.TapAt(other.image.Node.WorldRect.Centre), 0.3f));
            }
            // A guide step, or a tortoise walking back to its lane, may have kept the tap from being taken; then the loop looks again.
            for (var frame = 0; frame < 90 && ClawAtRest() && GuideTarget() == null; frame++) app.Frame();
            if (ClawAtRest()) return false;
            if (throwing) Throw(app);
            else if (mistakes > 0) mistakes--;
            return false;
        }, "the question's result", seconds: 600);
        return taken;
    }

    /// <summary>While the completion panel shows the artifact, every part of it shows in the scroll's picture too.</summary>
    static void CheckWhole()
    {
        if (!Stage.Root.Descendants().Any(node => node is { Name: "wancheng", IsActiveOnStage: true }) || Scroll() is not { } scroll) return;
        var missing = Missing(scroll).Count;
        CheckFailedException.Unless(missing == 0, $"The artifact shows complete with {missing} of its {PartsOf(scroll).Count} parts missing from its picture.");
    }

    /// <summary>The guide's target is tapped; a scroll so enlarged is sent back to its corner.</summary>
    static void AfterGuide(TestApp app, Node guided)
    {
        if (guided.Get<JuanZhou>() is not { } scroll) return;
        app.WaitUntil(() => !scroll.isNormal, "the scroll to open", seconds: 2);
        app.Wait(0.5f);
        app.TapAt(scroll.button.Node.WorldRect.Centre);
        app.Wait(0.5f);
    }

    /// <summary>Waits for the claw to close on its catch, and throws the bomb at it on its way up.</summary>
    static void Throw(TestApp app)
    {
        app.WaitUntil(() => !app.CloseFinding() && BombButton() is { button.Interactable: true }, "the bomb button to wake", seconds: 8);
        app.TapAt(BombButton()!.Node.WorldRect.Centre);
    }

    /// <summary>What the claw holds or reaches for, by picture: the look that a refused tap must leave as it was.</summary>
    static string InClaw() => string.Join(",", TestApp.All<PieceItem>().Where(piece => piece.Node.Above<Claw>() != null)
        .Select(piece => piece.image.Sprite?.GetHashCode()).Order());

    static Node? GuideTarget() => TestApp.All<GuideNode>().Select(step => step.obj).FirstOrDefault(node => node is { IsActiveOnStage: true });

    static JuanZhou? Scroll() => TestApp.All<JuanZhou>().FirstOrDefault();

    static bool InCorner(JuanZhou scroll) => scroll.Node.Parent?.Name == "corner-slot" && scroll.Node.Position.Length() < 1
        && scroll.Node.Scale.X < 1.01f;

    /// <summary>The claw's rope is short and the miner has nothing in hand.</summary>
    static bool ClawAtRest() => TestApp.All<Claw>().All(claw => claw.shengzi.Size.Y < 70 && !claw.pieceParent.Children.Any()
        && !claw.animalParent.Children.Any() && !claw.clickParent.Children.Any(child => child.Active))
        && TestApp.All<PieceItem>().All(piece => piece.Node.Parent?.Name.StartsWith("slot", StringComparison.Ordinal) == true
            && piece.Node.Position.Length() < 1);

    /// <summary>The pictures of the artifact's parts that its outline still lacks: those not yet shown.</summary>
    static HashSet<Sprite?> Missing(JuanZhou scroll) =>
        [.. ShownParts(scroll).Where(image => image.Color.A < 0.5f).Select(image => image.Sprite)];

    static HashSet<Sprite?> PartsOf(JuanZhou scroll) => [.. ShownParts(scroll).Select(image => image.Sprite)];

    /// <summary>The part pictures of the variant that the scroll's artifact shows.</summary>
    static IEnumerable<Image> ShownParts(JuanZhou scroll) => scroll.chipParent.Children.SelectMany(chip => chip.Children)
        .Where(child => child.Active && child.Children.Count > 0).SelectMany(split => split.AllBelow<Image>());

    /// <summary>The fragments that lie in their slots, where a finger can reach them.</summary>
    static IEnumerable<PieceItem> Buried() => TestApp.All<PieceItem>()
        .Where(piece => piece.Node.Parent?.Name.StartsWith("slot", StringComparison.Ordinal) == true && TestApp.IsReachable(piece.image.Node));

    static DaoJu? BombButton() => TestApp.All<DaoJu>().FirstOrDefault();

    static int BombCount() => int.TryParse(BombButton()?.countText.Value, out var count) ? count : 0;
}
