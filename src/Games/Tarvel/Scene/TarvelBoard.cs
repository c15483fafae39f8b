namespace Orvix.Games.Tarvel;

/// <summary>The templates of the board, its pictures, the guide and the failure panel.</summary>
static class TarvelBoard
{
    /// <summary>A level's board: a sign on ropes with a slot a lane; level 3 has a wide and a tall frame.</summary>
    public static TiBanController Board(int level)
    {
        var count = TarvelLook.LaneCount(level);
        var slot = TarvelLook.Slot(count);
        var slots = TarvelLook.Lanes(count).Select((x, i) => new Node($"slot{i}").At(x, -66).Sized(slot.X, slot.Y)).ToArray();
        Image Frame(string name) => Ui.Image($"tarvel/{name}").Named("kuang").Hidden();
        var frames = level == 3 ? new[] { Frame("frame-wide"), Frame("frame-tall") } : [Frame($"frame-{count}")];
        foreach (var frame in frames) slots[0].Add(frame);
        return Ui.Group("tiban",
                Ui.Image($"tarvel/board-{level}"),
                Ui.Group("slots", slots))
            .At(0, TiBanController.RaisedY)
            .With(new TiBanController
            {
                option_pre = Option,
                optionParents = slots,
                kuang = frames[0],
                kuangs = level == 3 ? frames : null,
            });
    }

    /// <summary>A picture on the board; the whole slot takes the tap.</summary>
    static TarvelOption Option() => Ui.Area("option").Holding(Ui.Image().Named("picture").As(out var picture))
        .With(new Button()).As(out var button)
        .With(new TarvelOption { button = button, image = picture });

    /// <summary>
    /// The guide: the screen dims, a line says what to do, and a hand points at the right picture. The line lies between
    /// the board and the runner, in front of the hand, whose wrist passes behind it, so that nothing covers it.
    /// </summary>
    public static TarvXinShouZhiYin Guide() => Ui.Layer("xszy",
            Ui.Solid(Palette.Dusk).Named("dimmer"),
            Ui.Group("tiban-place").At(0, TarvelLook.BoardY).As(out var place),
            Ui.Image("common/plate").Sized(900, 130).At(0, -100).Holding(
                Kit.Label("", 52).Sized(860, 0).As(out var text)))
        .With(new TarvXinShouZhiYin { hand_pre = () => Widgets.Hand("idle01"), text = text, tibanPlace = place });

    /// <summary>The failure panel: the runner is tired, and one button plays the run again.</summary>
    public static Node Failure(Dress dress)
    {
        var panel = Ui.Group("shibaijiesuan",
            Ui.Image("common/panel").Sized(760, 560).Named("bg").Holding(
                dress.Figure("tired", 360, 240).At(Anchor.Top, 0, 30),
                Kit.Ribbon(Kit.Title("差一点点", 72), Palette.Sky, 820).At(Anchor.Top, 0, -30),
                Ui.Row(gap: 18, Enumerable.Range(0, 3).Select(_ => Ui.Image("tarvel/heart-lost"))).At(0, 75),
                Kit.Label("没关系，再跑一次吧！", 52).At(0, -20),
                Kit.RoundButton("again", Icon.Again, Palette.Sky).Scaled(1.2f).Named("Button").At(Anchor.Bottom, 0, 120))).At(0, -40);
        var timeline = panel.With(new Timeline { Duration = 0.5f, End = TimelineEnd.Hold, PlayOnActivate = false })
            .Scale(panel, (0, 0.3f, 0.3f), (0.3f, 1.08f, 1.08f), (0.45f, 0.98f, 0.98f), (0.5f, 1, 1))
            .Fade(panel, (0, 0), (0.15f, 1));
        return Ui.Layer("shibai", Kit.Dimmer(), timeline.Node);
    }
}
