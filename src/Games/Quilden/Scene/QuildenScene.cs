/*
 * Builds the game's scene: the root holds the select page and the templates from which the play,
 * game-over and finding views are made. The play view is laid out as one node tree whose nodes are
 * caught in locals along the way. Those locals then go two ways, into the parts that the sequences
 * move and into the fields of the view component, so both work on the same nodes. The public
 * places are shared with the sequences, which start and end their moves on them; changing one
 * shifts the layout and the animation together.
 */
namespace Orvix.Games.Quilden;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class QuildenScene
{
    const int Findings = 5;

    /// <summary>Where the bee hovers beside the street (its feet), and where the jellyfish floats.</summary>
    public static readonly Vector2 BeePlace = new(-640, -200), JellyfishPlace = new(-770, 200);

    /// <summary>The middle of the letter while it is read.</summary>
    public static readonly Vector2 LetterPlace = new(0, 70);

    /// <summary>Where the street waits, out of view, until the bee flies; and the houses' middle, right of the bee.</summary>
    public static readonly Vector2 StreetStart = new(2300, 0), HousesPlace = new(220, -QuildenGameView.HouseHeight);

    /// <summary>The roof above house 0, and where the distant layer rests.</summary>
    public static readonly Vector2 RoofPlace = new(220, -410);

    /// <summary>
    /// The distant layer stands this far up and its pictures this far down, so the two cancel at
    /// rest: the left reef is at 1000 - 1000 - 300 = -300. The background sequence lowers the layer
    /// to 760, which brings that reef to -540. Both the layout and the sequence must keep using
    /// this constant.
    /// </summary>
    public const float DistanceRest = 1000;

    /// <summary>Above the top edge: where a tapped cuttlefish swims off to.</summary>
    static readonly Vector2 SwimAway = new(0, 780);

    static readonly Dress Dress = new("Quilden", Palette.Sky, Character: "bee");

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay below the dress and the
    /// places it draws on.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// The play view is passed as a method, not as a built view, so each call of the template makes
    /// its own nodes and timelines. The two other views are deferred in the same way.
    /// </summary>
    static QuildenView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<QuildenSelectView, QuildenLevelItem, QuildenDetailPanel, QuildenTimuItem, QuildenTimuStar>(Dress),
        new QuildenView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<QuildenGameoverView>(Dress),
            newFindingViewPrefab = () => Popups.Finding<QuildenNewFindingView>(Dress, Findings),
        });

    static QuildenGameView Play()
    {
        // The street is nested so that each node carries one kind of motion: the flights scale the
        // block and move the street inside it, while the holder sets the height. The holder stands
        // at HouseHeight * (defaultCeng + 1) and the houses one HouseHeight below it, which leaves
        // them at HouseHeight * defaultCeng.
        var view = Kit.View("game",
            Ui.Image("quilden/bg").Named("bg").As(out var bg).Holding(
                Ui.Group("bg-anim",
                    Ui.Image("quilden/far-reef-left").At(-700, -DistanceRest - 300),
                    Ui.Image("quilden/far-reef-right").At(760, -DistanceRest - 250),
                    Ui.Image("quilden/far-fish").At(-120, -DistanceRest + 230)).At(0, DistanceRest).As(out var distance),
                Ui.Group("loufang",
                    Ui.Group("street-start",
                        Ui.Group("street",
                            Ui.Group("street-holder",
                                Ui.Image("quilden/roof").At(RoofPlace),
                                Ui.Group("houses").At(HousesPlace).As(out var houses))
                                .At(0, QuildenGameView.HouseHeight * (QuildenGameView.defaultCeng + 1)).As(out var holder))
                            .As(out var street))
                        .At(StreetStart)).As(out var block)),
            Ui.Group("director").As(out var director),
            Ui.Group("bgqian",
                Ui.Image("quilden/kelp-front").Pivoted(Anchor.Bottom).At(-880, -560),
                Ui.Image("quilden/kelp-front").Pivoted(Anchor.Bottom).Scaled(-0.85f, 0.85f).At(900, -570)).As(out var foreground),
            Ui.Rig("quilden/jellyfish", QuildenLook.JellyfishIdle).At(JellyfishPlace).As(out var jellyfish),
            Ui.Rig("quilden/bee", QuildenLook.BeeIdle).Pivoted(Anchor.Bottom).At(BeePlace).As(out var bee),
            Ui.Group("xin",
                Ui.Image("quilden/letter"),
                Ui.Row(4).At(0, -12).Named("characters").As(out var characters),
                Ui.Image("quilden/letter-cover").Named("cover").As(out var cover),
                Widgets.Effect().As(out var letterSound)).At(LetterPlace).WithFeedback().As(out var letter),
            Ui.Group("moyu-parent").At(SwimAway).As(out var swimAway),
            Ui.Group("dance").As(out var dance),
            QuildenPieces.Suixie().Hidden().As(out var suixie),
            Kit.RoundButton("ready", Icon.Check, Palette.Leaf).Scaled(1.2f).At(0, -300).Hidden().As(out var ok),
            Widgets.Countdown().At(520, 330).Hidden().As(out var countdown),
            Ui.Group("top").At(Anchor.TopLeft, 335, -100).As(out var top),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            Widgets.Music().As(out var music),
            Widgets.Effect().As(out var bubbles));
        // Comes after the tree because it needs the nodes caught there; all seven sequences share
        // this one record.
        var parts = new QuildenSequences.Parts(bee, jellyfish, letter.Node, cover, street, block, distance, letterSound);
        // The five director sequences sit on one node and keep the order of QuildenSequence, so
        // the list must not be rearranged. The dance and the background have nodes of their own.
        // House templates follow the order of QuildenLook.Styles.
        return view.With(new QuildenGameView
        {
            pauseBtn = pause,
            okButton = ok,
            pre_jinDuTiao = Widgets.ProgressBar,
            top = top,
            guochangdonghua = director.With(new Director()),
            playableAssets = [.. QuildenSequences.Director(parts).Select(director.With)],
            dance = dance.With(QuildenSequences.Dance(parts)),
            bgAnim = distance.With(QuildenSequences.Background(parts)),
            mifeng = bee,
            shuimu = jellyfish,
            allFangZi_Trs = street,
            allFangZi_Trs2 = holder,
            bgqian = foreground,
            loufang = block,
            bg = bg.Node,
            moyuParent = swimAway,
            xiaofangzi_pres = [.. QuildenLook.Styles.Select(style => (Template<XiaoFangZi>)(() => QuildenPieces.House(style)))],
            xiaofangZiParent = houses,
            xin = letter.Node,
            xinAudio = letterSound,
            xinAnimator = letter,
            xinText_pre = QuildenPieces.Character,
            xinText_Parent = characters.Node,
            daojishi = countdown.Node,
            daojishi_text = countdown.text,
            suixie = suixie,
            bgm = music,
            qipao = bubbles,
            a1 = Clip.Monster("a", 1),
            a2 = Clip.Monster("a", 2),
            b1 = Clip.Monster("b", 1),
            b2 = Clip.Monster("b", 2),
            c1 = Clip.Monster("c", 1),
            c2 = Clip.Monster("c", 2),
            d1 = Clip.Monster("d", 1),
            d2 = Clip.Monster("d", 2),
            e1 = Clip.Monster("e", 1),
            e2 = Clip.Monster("e", 2),
        });
    }
}
