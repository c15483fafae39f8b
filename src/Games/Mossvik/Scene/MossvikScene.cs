/*
 * Puts the game's scene together from the shared screens and its own play view. Scene is made
 * once, when the class is initialised, from Dress and the method Root. Root joins the selection
 * page, the main view and MossvikTest, and gives the main view methods that build the play view,
 * the result and the finding popup on demand. Play in turn gives its view the builders of
 * MossvikPieces, so windows, hero and cards are made later, by the view.
 */
namespace Orvix.Games.Mossvik;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class MossvikScene
{
    const int Findings = 4;

    /// <summary>
    /// Static initialisers run in the order of the text, so this has to stay above Scene, whose
    /// initialiser reads it.
    /// </summary>
    static readonly Dress Dress = new("Mossvik", Palette.Sky, Character: "hero-cheer");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// Play and Result are passed as methods and not called here; each call of them gives a new
    /// view.
    /// </summary>
    static MossvikView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<MossvikSelectView, MossvikLevelItem, MossvikDetailPanel, MossvikTimuItem, MossvikTimuStar>(Dress),
        new MossvikView
        {
            pre_GameView = Play,
            gameoverViewPrefab = Result,
            newFindingViewPrefab = () => Popups.Finding<MossvikNewFindingView>(Dress, Findings),
        },
        alongside: new MossvikTest());

    /// <summary>Its ribbon reads the same for any number of stars.</summary>
    static MossvikGameoverView Result()
    {
        var result = ResultScreens.Stars<MossvikGameoverView>(Dress);
        // This clears only the view's reference to the text; nothing here removes the text itself.
        result.jiesuanText = null;
        return result;
    }

    /// <summary>
    /// The out variables are filled while the tree is built, before With reads them. Offsets add up
    /// through the parents: the Up card at -172, in a tray at 0, in controls at 540, lies at 368
    /// across. House and street start as empty groups, and the strip as one column with cells of
    /// zero size.
    /// </summary>
    static MossvikGameView Play() => Kit.View("game",
            Ui.Image().Named("bg").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).As(out var bg),
            Ui.Group("house").At(-328, 474).As(out var house),
            Ui.Group("street").At(0, -505).As(out var street),
            Ui.Group("controls",
                Widgets.ProgressBar().At(-190, 430).As(out var progress),
                Ui.Image("mossvik/strip-board").At(0, 114).Holding(
                    Ui.Image().Named("wells").At(0, 5).As(out var wells).Holding(
                        Ui.Grid(1, Vector2.Zero, gap: 0).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0).As(out var strip))),
                Ui.Image("mossvik/tray").At(0, -328).Holding(
                    CardButton(Card.Up).At(-172, 94).As(out var up),
                    CardButton(Card.Down).At(-172, -82).As(out var down),
                    CardButton(Card.Left).At(-316, 6).As(out var left),
                    CardButton(Card.Right).At(-24, 6).As(out var right),
                    CardButton(Card.Hand).At(136, 6).As(out var hand),
                    Ui.Image("mossvik/button-clear").AsButton("clear", "mossvik/cards-clear").At(311, 106).As(out var clear),
                    Ui.Image("mossvik/button-go").AsButton("run", "mossvik/go").At(311, -70).As(out var ok)))
                .At(540, 0).As(out var controls),
            Ui.Rig("mossvik/fireworks").At(0, 130).Holding(Widgets.Effect("mossvik/fireworks")).Hidden().As(out var fireworks),
            Widgets.Back(),
            Widgets.Pause().As(out var pause),
            Widgets.Music().As(out var music))
        .With(new MossvikGameView
        {
            pauseBtn = pause,
            bg = bg,
            gamePanel = house,
            diaoluoParent = street,
            pre_floor = MossvikPieces.House,
            pre_window = MossvikPieces.Casement,
            pre_hero = MossvikPieces.Climber,
            yanhua = fireworks,
            jinDuTiao = progress,
            bgm = music,
            controls = controls,
            cardButtons = [up, down, left, right, hand],
            OKbutton = ok,
            clearbutton = clear,
            wells = wells,
            btnSampleParent = strip,
            pre_BtnSample = MossvikPieces.QueuedCard,
        });

    /// <summary>It has no click of its own: the card that it adds has one.</summary>
    static Button CardButton(Card card) =>
        Ui.Image(MossvikLook.Face(card)).Named(card.ToString().ToLowerInvariant()).Catching().With(new Button());
}
