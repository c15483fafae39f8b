/*
 * Builds the node trees of the planets, hero, plates, goal, lights and drift, a new tree at each
 * call. Planet and Hero catch their inner parts in out variables and hand them to their component
 * as its fields. Planet also passes Label and Sign on as factories, which the planet calls when it
 * shows a hint; both end in Hint.
 */
namespace Orvix.Games.Porrel;

/// <summary>The templates of what floats in the sky.</summary>
static class PorrelPieces
{
    /// <summary>Draw orders above the planet that holds the piece.</summary>
    const int HeroOrder = 1, HintOrder = 2, HandOrder = 3;

    /// <summary>
    /// Indexes run from 1 to 14, so 5 and 10 become comets. Index 1 lies at x -810 and y about 265,
    /// index 2 at x -620 and y about -270; the last one reaches x 1660.
    /// </summary>
    const int DriftCount = 14, CometEvery = 5;

    static readonly Color NumberOutline = Color.Hex("2B2260");
    static readonly Color LabelInk = Color.Hex("B5501A");

    /// <summary>The centre of the goal's globe, as a pivot.</summary>
    static readonly Vector2 GoalCentre = new(400f / 640, 1 - 380f / 640);

    /// <summary>
    /// The hero and the hints hang on the outer node, while parent is the globe's, so hiding a
    /// planet leaves them as they are.
    /// </summary>
    public static XingQiuBall Planet() => Ui.Group("planet",
            Ui.Area("globe").Sized(200, 200).With(new Button()).As(out var button).Holding(
                    Ui.Rig("porrel/planet-a").As(out var rig),
                    Kit.Title(size: 84).Outlined(NumberOutline).Sized(164, 0).At(0, 4).As(out var number))
                .WithFeedback().Hidden().As(out var feedback))
        .With(new XingQiuBall
        {
            parent = button.Node,
            button = button,
            tazuAnimator = feedback,
            skeletonGraphic = rig,
            liantiaoqiuData = Resources.Rig("porrel/planet-chain"),
            text = number,
            addNumberText_pre = Label,
            addImage_pre = Sign,
        });

    /// <summary>
    /// The notes must start hidden, since their being active is what tells the hero that it is in a
    /// streak. Bubble and words are siblings, so that ShowTip can flip the picture and leave the
    /// words upright.
    /// </summary>
    public static XingQiuHero Hero() => Ui.Group("hero",
            Ui.Rig("porrel/trail", "idle1").Pivoted(new Vector2(0.9f, 0.5f)).At(0, 70).Hidden().As(out var trail),
            Ui.Rig("porrel/notes", "idle1").At(0, 104).Hidden().As(out var notes),
            Ui.Rig("porrel/hero", "idle1").Pivoted(Anchor.Bottom).Scaled(0.62f).As(out var rig),
            Ui.Group("tip",
                    Ui.Image("porrel/bubble").As(out var bubble),
                    Ui.Text("", 36, Palette.Plum.Outline).Wrapped(330, 204).At(-19, 0).As(out var words))
                .And(new PopIn()).Hidden().As(out var tip),
            Widgets.Effect().As(out var sound))
        .At(XingQiuHero.defaultPos).Lifted(HeroOrder)
        .With(new XingQiuHero
        {
            skeletonGraphic = rig,
            tuowei = trail.Node,
            yinfu = notes.Node,
            tiaoAudio = sound,
            tishi = tip,
            tishiImage = bubble.Node,
            tishiText = words,
        });

    /// <summary>It points from below right, so that the number stays readable.</summary>
    public static RigView TipHand() => Widgets.Hand().At(50, -50).Scaled(0.8f).Lifted(HandOrder).And(new PopIn());

    /// <summary>
    /// The number starts blank and is handed out, because the caller has to fill it in.
    /// </summary>
    public static Image Plate(out Text number) =>
        Ui.Image("porrel/plate").Holding(Kit.Label("", 76).Sized(160, 0).At(43, 8).As(out number));

    public static RigView Goal(PorrelLook look) => Ui.Rig(look.Goal, "idle1").Pivoted(GoalCentre);

    /// <summary>
    /// One rig serves both sides: the right one is mirrored by a scale of -1 across.
    /// </summary>
    public static Node Lights(PorrelLook look) =>
        Ui.Group("beams", Ui.Rig(look.Light, "idle1").At(-780, -230), Ui.Rig(look.Light, "idle1").At(780, -230).Scaled(-1, 1));

    /// <summary>Distant things, strewn evenly but without a visible pattern over all that a path can scroll into sight.</summary>
    public static Node Drift(PorrelLook look) => Ui.Group("strewn", Enumerable.Range(1, DriftCount).Select(index =>
        Ui.Image(index % CometEvery == 0 ? "porrel/drift-comet" : look.Drift)
            .At(-1000 + 190 * index, -600 + 1400 * (index * 0.618f % 1)).Scaled(0.7f + 0.15f * (index % 3))));

    static StepHint Label() => Hint(Ui.Image("porrel/step-label"), Ui.Text("", 58, LabelInk).Sized(108, 0).At(-6, 4));

    /// <summary>
    /// The skin is chosen here and the character later, by StepHint.Show; XingQiuBall.ShowAddImage
    /// takes both from one flag, which keeps them in agreement.
    /// </summary>
    static StepHint Sign(bool isPlus) =>
        Hint(Ui.Rig("porrel/sign", "idle1").SetSkin(isPlus ? "plus" : "minus"), Kit.Title(size: 96));

    /// <summary>
    /// The text sits inside the badge and so moves with its feedback, while the burst stays apart.
    /// Destroying the outer node, as HideHint does, removes them all.
    /// </summary>
    static StepHint Hint(SceneObject badge, Text text) => Ui.Group("hint",
            Ui.Rig("porrel/hint-burst", "idle1").Sized(260, 260).Hidden().As(out var burst),
            badge.Holding(text).WithFeedback().As(out var feedback))
        .Lifted(HintOrder)
        .With(new StepHint { text = text, tazuAnimator = feedback, burst = burst.Node });
}
