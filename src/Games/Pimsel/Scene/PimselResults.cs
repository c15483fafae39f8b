/*
 * Lays out two result frames in one layer, a small one with stars and a next button, and a big one
 * with a trophy and a home button. Both start hidden, and IceCreamEndPanel receives them with
 * their buttons. MakingIceCreamView builds a new panel when a question ends, then gives it the
 * score and whether that question was the level's last.
 */
namespace Orvix.Games.Pimsel;

/// <summary>The layout of the game's own end panel, made of the shared result pieces, with their ribbons. It has no voice or music.</summary>
static class PimselResults
{
    /// <summary>
    /// Shared by both frames, so they change size together.
    /// </summary>
    const float Width = 760, Height = 660;

    /// <summary>
    /// The dancing figure is handed over twice, in figures and as da_skele.
    /// </summary>
    public static IceCreamEndPanel EndPanel() => Ui.Layer("result",
            ResultScreens.Dimmer(),
            ResultScreens.Celebration(ResultScreens.Frame(PimselScene.Dress.Figure("cheer01", 440, 280).As(out var cheering), Kit.Title("真棒!", 80),
                Palette.Berry, Width, Height,
                ResultScreens.StarRow(out var stars).At(0, 70),
                ResultScreens.Buttons(ResultScreens.Again().As(out var again), ResultScreens.Next().As(out var next)))).Hidden().As(out var small),
            ResultScreens.Celebration(ResultScreens.Frame(PimselScene.Dress.Figure(null, 440, 280).As(out var dancing), Kit.Title("通关啦!", 80),
                Palette.Sun, Width, Height,
                Ui.Image("pimsel/trophy-cone").Scaled(1.25f).At(0, 90).And(new PopIn { From = 0, Delay = 0.25f }),
                ResultScreens.Buttons(ResultScreens.Again().As(out var bigAgain), ResultScreens.Home().As(out var home)))).Hidden().As(out var big))
        .With(new IceCreamEndPanel
        {
            figures = [cheering, dancing],
            xiaojiesuan = small,
            daJieSuan = big,
            starts = stars,
            xiao_chongxinButton = again,
            xiao_nextButton = next,
            da_skele = dancing,
            da_chongxinButton = bigAgain,
            da_HomeButton = home,
        });
}
