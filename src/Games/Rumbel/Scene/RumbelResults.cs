/*
 * Builds one layer with two hidden result screens, a small one with stars and a big one for the
 * level's end, and hands their parts to the panel that opens them.
 */
namespace Orvix.Games.Rumbel;

/// <summary>The layout of the game's own end panel, made of the shared result pieces.</summary>
static class RumbelResults
{
    /// <summary>
    /// Both frames take this size, so a change here resizes the two results together.
    /// </summary>
    const float Width = 760, Height = 660;

    /// <summary>
    /// The order of the clips matters: the panel's Opening plays bgms[0] for the small result and
    /// bgms[1] for the big one, and it draws voice 0 or 1, so two glad voices must be there. The
    /// voices play from the AudioSource on the layer itself, apart from the music's. The small
    /// title keeps its words when the stars match no praise, as with 0.
    /// </summary>
    public static QiQiuEndPanel EndPanel(Dress dress) => Ui.Layer("result",
            ResultScreens.Dimmer(),
            Kit.Music().As(out var music),
            ResultScreens.Celebration(ResultScreens.Frame(dress.Figure("cheer01", 440, 280), Kit.Title("真棒!", 80).As(out var praise),
                Palette.Berry, Width, Height,
                ResultScreens.StarRow(out var stars).At(0, 70),
                ResultScreens.Buttons(ResultScreens.Again().As(out var again), ResultScreens.Next().As(out var next)))).Hidden().As(out var small),
            ResultScreens.Celebration(ResultScreens.Frame(dress.Figure(null, 440, 280).As(out var dancing), Kit.Title("通关啦!", 80),
                Palette.Sun, Width, Height,
                Ui.Image("rumbel/bunch").At(0, 70).And(new PopIn { From = 0, Delay = 0.25f }),
                ResultScreens.Buttons(ResultScreens.Again().As(out var bigAgain), ResultScreens.Home().As(out var home)))).Hidden().As(out var big))
        .And(new AudioSource()).And(new AudioSourceMuteItem())
        .With(new QiQiuEndPanel
        {
            xiaojiesuan = small,
            daJieSuan = big,
            starts = stars,
            jiesuanText = praise,
            xiao_chongxinButton = again,
            xiao_nextButton = next,
            xiao_audio = [.. ResultScreens.GladVoices.Take(2)],
            da_skele = dancing,
            da_chongxinButton = bigAgain,
            da_HomeButton = home,
            da_audio = [ResultScreens.Hooray],
            bgms = [ResultScreens.SmallTune, ResultScreens.BigTune],
            bgm = music,
        });
}
