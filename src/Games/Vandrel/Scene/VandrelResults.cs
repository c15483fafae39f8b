/*
 * Lays out a panel for a win and one for a loss inside a single result view, and hands their parts
 * to VandrelGameoverView, which fills them in. Both panels start hidden, and the view shows the
 * one that fits the outcome. Texts that depend on the question are left empty here.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The layout of the two result panels.</summary>
static class VandrelResults
{
    /// <summary>
    /// Each panel has its own Again and Home, hence the two sets of buttons; the view ties each
    /// pair to the same handler. The winning panel holds Next and Home together, and the view hides
    /// one of them. The row template is a function that builds Columns equations per call, the same
    /// number by which the view cuts its rows, so the two cannot drift apart.
    /// </summary>
    public static VandrelGameoverView View(Dress dress) => ResultScreens.View(out var music,
            Widgets.Back(),
            ResultScreens.Celebration(ResultScreens.Frame(
                dress.Figure("cheer01", 440, 280), Kit.Title(size: 80).As(out var praise), Palette.Berry, 1360, 680,
                Ui.Image("vandrel/score-medal").At(-490, 62).And(new PopIn { From = 0, Delay = 0.25f })
                    .Holding(Ui.Text("", 76, Palette.Berry.Outline).Sized(140, 0).At(0, 16).Named("score").As(out var score)),
                Kit.Label("", 56).At(-490, -136).As(out var question),
                Ui.Image("common/well").Sized(950, 330).At(140, 76)
                    .Holding(Ui.Scroll("equations", vertical: true).Stretched(10).As(out var list)),
                ResultScreens.Buttons(
                    ResultScreens.Again().As(out var again), ResultScreens.Next().As(out var next), ResultScreens.Home().As(out var home))))
                .Hidden().As(out var won),
            ResultScreens.Frame(dress.Figure(dress.FailureAnimation, 440, 280), Kit.Title("差一点点", 80), Palette.Sky, 1000, 640,
                Ui.Image("common/well").Sized(860, 250).At(0, 76).Holding(Kit.Label("", 54).Wrapped(800, 220).As(out var tip)),
                ResultScreens.Buttons(ResultScreens.Home().As(out var lostHome), ResultScreens.Again().As(out var lostAgain)))
                .Hidden().As(out var lost))
        .With(new VandrelGameoverView
        {
            bgm = music,
            successedObject = won,
            evaluateText = praise,
            timuText = question,
            scoreText = score,
            evaluateParent = list,
            evaluateLinePrefab = () => Ui.Row(gap: 16, Enumerable.Range(0, VandrelGameoverView.Columns).Select(_ => Equation())),
            againButton1 = again,
            nextButton = next,
            homeButton = home,
            failedObject = lost,
            failedTipText = tip,
            againButton2 = lostAgain,
            failedHomeButton = lostHome,
        });

    /// <summary>
    /// One equation with a badge beside it. The row finds these items by their type, in order, so
    /// each takes the column of its place.
    /// </summary>
    static VandrelEvaluateItem Equation() => Ui.Image("vandrel/equation-row").Holding(
            Kit.Label("", 56).Sized(270, 0).At(-66, 0).As(out var equation),
            Ui.Image("vandrel/skill-badge").At(148, 0).As(out var badge).Holding(Kit.Title(size: 36).Sized(104, 0).As(out var word)))
        .With(new VandrelEvaluateItem { equationText = equation, evaluateText = word, badge = badge });
}
