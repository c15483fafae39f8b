namespace Orvix.Games.Pimsel;

/// <summary>The layout of the game's own end panel, made of the shared result pieces. It has no words, voice or music.</summary>
static class PimselResults
{
    const float Width = 760, Height = 620;

    public static IceCreamEndPanel EndPanel() => Ui.Layer("result",
            ResultScreens.Dimmer(),
            ResultScreens.Celebration(Frame(PimselScene.Dress.Figure("cheer01", 420, 300),
                ResultScreens.StarRow(out var stars).At(0, 60),
                ResultScreens.Buttons(ResultScreens.Again().As(out var again), ResultScreens.Next().As(out var next)))).Hidden().As(out var small),
            ResultScreens.Celebration(Frame(PimselScene.Dress.Figure(null, 420, 300).As(out var dancing),
                Ui.Image("pimsel/trophy-cone").Scaled(1.25f).At(0, 110).And(new PopIn { From = 0, Delay = 0.25f }),
                ResultScreens.Buttons(ResultScreens.Again().As(out var bigAgain), ResultScreens.Home().As(out var home)))).Hidden().As(out var big))
        .With(new IceCreamEndPanel
        {
            xiaojiesuan = small,
            daJieSuan = big,
            starts = stars,
            xiao_chongxinButton = again,
            xiao_nextButton = next,
            da_skele = dancing,
            da_chongxinButton = bigAgain,
            da_HomeButton = home,
        });

    /// <summary>A panel with the monster on top and no ribbon of words.</summary>
    static Node Frame(RigView figure, params IEnumerable<SceneObject> content) =>
        Kit.Panel(Width, Height, [figure.At(Anchor.Top, 0, 60), .. content]).At(0, -150);
}
