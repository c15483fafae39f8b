namespace Orvix.Games.Porrel;

/// <summary>The layout of the result: one panel, whose small and big form differ in their title and buttons.</summary>
static class PorrelResult
{
    const float RowHeight = 84, RowGap = 10;

    /// <summary>The room for a row's two ends, and that between them and the panel's edges.</summary>
    const float RowEnds = 130, PanelSides = 130;

    public static PorrelGameoverView Build(Dress dress) => ResultScreens.View(out var music, ResultScreens.Celebration(
            ResultScreens.Frame(dress.Figure("cheer01", 340, 190), Kit.Title("通关啦!", 80).As(out var title), Palette.Berry, 800, 530,
                    ResultScreens.StarRow(out var stars).Scaled(0.72f).At(Anchor.Top, 0, -196),
                    Form(out var smallRows, ResultScreens.Again().As(out var again), ResultScreens.Next().As(out var next))
                        .As(out var small),
                    Form(out var bigRows, ResultScreens.Again().As(out var bigAgain), ResultScreens.Home().As(out var home))
                        .As(out var big))
                .At(0, -112).As(out var panel)))
        .With(new PorrelGameoverView
        {
            bgm = music,
            xiaojiesuan = small,
            daJieSuan = big,
            xiao_chongxinButton = again,
            xiao_nextButton = next,
            da_chongxinButton = bigAgain,
            da_HomeButton = home,
            starts = stars,
            xiao_audio = ResultScreens.GladVoices,
            da_audio = [ResultScreens.Hooray],
            bgms = [ResultScreens.BigTune],
            jiesuanText = title,
            xiaoShulieParent = smallRows,
            daShulieParent = bigRows,
            shulie_pre = Row,
            panel = panel,
            rowMargin = new Vector2(PanelSides, RowGap),
        });

    static Node Form(out Node rows, params IEnumerable<Button> buttons) => Ui.Layer("form",
        Ui.Column(RowGap).Named("series").Pivoted(Anchor.Top).At(Anchor.Top, 0, -288).Node.As(out rows),
        ResultScreens.Buttons(buttons).At(Anchor.Bottom, 0, 132)).Hidden();

    /// <summary>The font's space is too narrow to keep "2 4 6" from reading as one number.</summary>
    static Node Row(string series) => Ui.Image("porrel/series-row")
        .Holding(Kit.Title(series.Replace(" ", "  "), 56).At(0, 2).As(out var text)).Sized(text.PreferredSize.X + RowEnds, RowHeight).Node;
}
