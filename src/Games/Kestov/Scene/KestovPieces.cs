namespace Orvix.Games.Kestov;

/// <summary>The templates of the play area and of what appears in it.</summary>
static class KestovPieces
{
    /// <summary>Inside a piece of the play area, above the holes' front lips.</summary>
    const int AboveHoles = 50;

    /// <summary>
    /// Holes and moles are drawn smaller than their pictures, so that five fit the meadow and a risen mole stays below the
    /// hole behind it and the sign.
    /// </summary>
    const float MoleScale = 0.8f;

    /// <summary>The body's local y in its hole, up and down; down lies wholly below the hole's rim.</summary>
    const float UpY = -55, DownY = -330;

    /// <summary>
    /// The holes, in the order in which a target's options fill them, so that the first n always stand balanced: two side
    /// by side, then a triangle, a diamond, and a cross.
    /// </summary>
    static readonly Vector2[] Holes = [new(-560, -190), new(560, -190), new(0, 90), new(0, -465), new(0, -190)];

    public static KestovMiddle PlayArea()
    {
        var holes = Holes.Select(place => Ui.Group("slot")).ToArray();
        // Front holes are drawn last, over the moles behind them.
        var byDepth = Holes.Index().OrderByDescending(hole => hole.Item.Y);
        return Ui.Layer("play-area",
                Ui.Image("kestov/sign-board").At(0, 428).Scaled(0.9f).Holding(Ui.Row(gap: 26).At(0, -6).As(out var targets)),
                Ui.Group("holes", byDepth.Select(hole => Hole(holes[hole.Index]).At(hole.Item))),
                Ui.Group("countdown").At(790, 160).As(out var countdown))
            .With(new KestovMiddle
            {
                tuxingParent = targets.Node,
                pre_Observed = Target,
                dishuParents = [.. holes.Select(slot => slot.Node)],
                pre_dishu = Mole,
                pre_jishi = Countdown,
                jishiParent = countdown,
            });
    }

    public static DeFen ScoreLabel() => Kit.Plate("得分", Kit.Label("0", 84).As(out var points), width: 260)
        .At(Anchor.TopLeft, 190, -300).With(new DeFen { text = points });

    static Node Hole(Node slot) =>
        Ui.Group("hole", Ui.Image("kestov/hole-back"), slot, Ui.Image("kestov/hole-front").At(0, -30)).Scaled(MoleScale);

    static KestovObserved Target() => Ui.Image("kestov/slot").WithFeedback().As(out var animator).Node
        .Holding(Ui.Image().As(out var picture))
        .With(new KestovObserved { image = picture, tazuAnimator = animator });

    static DiShu Mole()
    {
        var hit = Widgets.Effect();
        var voice = Widgets.Effect();
        return Ui.Group("mole",
                Ui.Group("clip",
                        Ui.Area("body").Sized(230, 270).At(0, DownY).As(out var body).Node.Holding(
                            Ui.Rig("kestov/mole", "idle").As(out var rig),
                            Ui.Image("kestov/ring").At(0, -40).Scaled(0.72f).As(out var ring),
                            Ui.Image().At(0, -40).Scaled(0.72f).As(out var picture),
                            Ui.Image("kestov/paws").At(0, -100)))
                    .Sized(320, 360).At(0, 180).Clipping(),
                Ui.Rig("kestov/burst").At(0, 230).Lifted(AboveHoles).Hidden().As(out var burst),
                Ui.Rig("kestov/hammer").At(150, 270).Lifted(AboveHoles).Hidden().As(out var hammer),
                Ui.Image().At(0, 330).Lifted(AboveHoles).Hidden().As(out var mark),
                hit, voice)
            .With(new DiShu
            {
                dishu_skele = rig,
                chuizi = hammer,
                beat = burst,
                chuiziAudio = hit,
                button = body.With(new Button()),
                image = picture,
                dishu_Rect = body.Node,
                upY = UpY,
                DownY = DownY,
                cha_gou = mark,
                cha_gouSprites = [Resources.Sprite("kestov/tick"), Resources.Sprite("kestov/cross")],
                yuan = ring.Node,
                pre_jiafenText = Points,
                audioSource = voice,
                audioClips = [null, Clip.Right, Clip.Wrong],
            });
    }

    static JiShiQi_DiShu Countdown() => Ui.Image("common/clock")
        .Holding(Kit.Label("", 68).Sized(108, 0).At(0, -10).As(out var seconds))
        .And(new PopIn())
        .With(new JiShiQi_DiShu { text = seconds });

    static JiaFenText Points() => Ui.Group("points",
            Kit.Title("+", 72).Outlined(Palette.Sun.Outline).At(-46, 4).As(out var plus),
            Kit.Title("", 96).Outlined(Palette.Sun.Outline).At(18, 0).As(out var number))
        .At(0, 300).Lifted(AboveHoles)
        .With(new JiaFenText { fenzhiText = number, jiahao = plus });
}
