/*
 * Builds the node trees of the play area and of its pieces, and hands the parts of each tree to
 * the component that drives it. A tree is laid out first, the nodes that matter are caught with
 * As, and the component's required members are then filled from them. Area is the way in, called
 * for each question that MakingIceCreamView starts. It passes the other pieces on as templates
 * instead of building them, so none exists until IceCreamMiddle calls for it.
 */
namespace Orvix.Games.Pimsel;

/// <summary>The templates of the play area and of what moves in it.</summary>
static class PimselPieces
{
    /// <summary>
    /// Pictures in each of the two variants: ScoopSprites looks up 2 x 7 = 14 names, aa1 to aa7 and
    /// ba1 to ba7, so a higher number needs new pictures for both.
    /// </summary>
    const int Flavours = 7;

    /// <summary>Every scoop picture, by its three-part name.</summary>
    static IReadOnlyDictionary<string, Sprite?> ScoopSprites() =>
        (from variant in new[] { "a", "b" }
         from flavour in Enumerable.Range(1, Flavours)
         select $"{variant}a{flavour}").ToDictionary(name => name, name => Resources.Sprite($"pimsel/{name}"));

    /// <summary>
    /// Separators, heads, outlets, scoops and zones share RowX, so the row has to move through that
    /// constant to stay together. An outlet's cell takes the head's width and its own height, 212
    /// by 130, to match the columns of heads. The order of audioClips is fixed by the places in
    /// Clip: IceXiangying plays place 7 for a wrong tap. The blank scoop remains as the picture
    /// when IceTarget is given no sprite.
    /// </summary>
    public static IceCreamMiddle Area() => Ui.Layer("area",
            Ui.Image("pimsel/bg-1").Stretched().Named("bg").As(out var bg),
            Ui.Group("separators").At(PimselLayout.RowX, PimselLayout.SeparatorY)
                .With(new GridLayout { Cell = new Vector2(16, 820) }).As(out var separators),
            Ui.Group("heads").At(PimselLayout.RowX, PimselLayout.HeadY).With(new GridLayout { Cell = PimselLayout.HeadSize }).As(out var heads),
            Ui.Group("outlets").At(PimselLayout.RowX, PimselLayout.OutletY)
                .With(new GridLayout { Cell = PimselLayout.HeadSize with { Y = PimselLayout.OutletSize.Y } }).As(out var outlets),
            Ui.Group("scoops").At(PimselLayout.RowX, PimselLayout.HeadY + 4)
                .With(new GridLayout { Cell = PimselLayout.ScoopSize }).As(out var scoops),
            Ui.Group("monster-parent").At(0, PimselLayout.MonsterY).As(out var monsterParent),
            Ui.Group("zones").At(PimselLayout.RowX, 0).With(new GridLayout { Cell = new Vector2(100, IceCreamMiddle.TapZoneHeight) }).As(out var zones),
            Ui.Group("clock").At(PimselLayout.ClockPlace).As(out var clock),
            Ui.Group("start-pulse", Kit.RoundButton("start", Icon.Play, Palette.Leaf).Scaled(1.25f).Hidden().As(out var start))
                .At(PimselLayout.StartPlace).And(new Sway { Pulse = 0.06f, Seconds = 1.1f }),
            Widgets.Music().As(out var music),
            Widgets.Effect().As(out var voice))
        .With(new IceCreamMiddle
        {
            bg = bg,
            bgs = [.. Enumerable.Range(1, 4).Select(level => Resources.Sprite($"pimsel/bg-{level}"))],
            bgm = music,
            audioSource = voice,
            music = Clip.Music,
            pre_monser = Monster,
            icecreem_monserParent = monsterParent,
            startButton = start,
            pre_jishiqi = () => Widgets.Countdown(),
            bingqiling_bg = clock,
            rowWidth = PimselLayout.RowWidth,
            xuxianParent = separators,
            yuanParent = heads,
            chukouParent = outlets,
            iceParent = scoops,
            pre_xiangyingquPar = zones,
            pre_xuxian = () => Ui.Image("pimsel/separator").Sized(16, 820).Node,
            pre_yuan = () => Ui.Image("pimsel/head").Sized(PimselLayout.HeadSize.X, PimselLayout.HeadSize.Y).Node,
            pre_chukou = Outlet,
            pre_ice = () => Ui.Image("pimsel/scoop-blank").Sized(PimselLayout.ScoopSize.X, PimselLayout.ScoopSize.Y).As(out var picture)
                .With(new IceTarget { image = picture }),
            pre_xiangyingqu = TapZone,
            targetSprites = ScoopSprites(),
            pre_tiantong = Cone,
            pre_shuiguo = Topping,
            audioClips = Clip.Effects,
        });

    /// <summary>
    /// The sound source belongs to the outlet itself, and Shoot draws one of the clips at random by
    /// the list's length, so shots can be added or removed in Clip alone.
    /// </summary>
    static IcecreamShoot Outlet() => Ui.Group("outlet",
            Ui.Rig("pimsel/outlet").Sized(PimselLayout.OutletSize.X, PimselLayout.OutletSize.Y).As(out var rig),
            Widgets.Effect().As(out var sound))
        .Sized(PimselLayout.OutletSize.X, PimselLayout.OutletSize.Y)
        .With(new IcecreamShoot { skeletonGraphic = rig, audioSource = sound, audioClips = Clip.Shots });

    /// <summary>
    /// The area caught here is what TakesTaps switches, so taps stop while the node and its
    /// children stay active. The flash starts hidden; IceXiangying shows it for a wrong tap and
    /// hides it again after the last fade.
    /// </summary>
    static IceXiangying TapZone() => Ui.Area("zone").Holding(
            Ui.Image("pimsel/flash").Stretched().Hidden().As(out var flash),
            Widgets.Effect().As(out var sound))
        .As(out var area)
        .With(new IceXiangying { area = area, image = flash, audioSource = sound, audioClips = Clip.RightTaps });

    /// <summary>
    /// The topping's place is a plain group, and Settle moves the topping within it by 80 a level:
    /// at level 1 it rests at 0, which is 100 in the cone's node, and at level 3 at 160, which is
    /// 260.
    /// </summary>
    public static IceCream Cone() => Ui.Group("cone",
            Ui.Rig("pimsel/icecream").Sized(PimselLayout.IceCreamSize.X, PimselLayout.IceCreamSize.Y).At(0, PimselLayout.ConeRigY).As(out var rig),
            Ui.Group("topping-place").At(0, PimselLayout.ToppingY).As(out var toppingPlace),
            Widgets.Effect().As(out var sound))
        .Sized(PimselLayout.IceCreamSize.X, PimselLayout.IceCreamSize.Y)
        .With(new IceCream { iceSkeleton = rig, shuiguoparent = toppingPlace, audioSource = sound });

    /// <summary>
    /// Starts above the dispenser row and keeps that place on screen when it is moved into the
    /// cone, until Settle slides it. The clips must stay in order: InitData plays the first, and
    /// IceXiangying the second once the topping rests.
    /// </summary>
    static IceCreamShuoGuo Topping() => Ui.Group("topping",
            Ui.Rig("pimsel/topping").Sized(200, 200).As(out var rig),
            Widgets.Effect().As(out var sound))
        .At(PimselLayout.RowX, 400)
        .With(new IceCreamShuoGuo { shuiguo = rig, audioSource = sound, audioClips = Clip.Topping });

    /// <summary>
    /// The rig's pivot is at its bottom, so the node's position is that of the feet.
    /// </summary>
    public static IceCreamMonser Monster()
    {
        // The bubble's ice cream uses the cone's rig, made smaller by its size: 240 by 520 becomes
        // 187.2 by 405.6.
        var iceSize = PimselLayout.IceCreamSize * PimselLayout.BubbleIceScale;
        // The bubble is two nested groups, the outer for its place and the inner for its
        // animation. Both start hidden, so both must be shown before it appears.
        return Ui.Group("monster",
                Ui.Rig("pimsel/monster").Pivoted(Anchor.Bottom).As(out var rig).Holding(Widgets.Effect().As(out var rigSound)),
                Ui.Group("hand").At(-195, 150).As(out var hand),
                Ui.Group("bubble",
                    Ui.Group("bubble-look",
                            Ui.Image("common/bubble").Sized(PimselLayout.BubbleWidth, 300).As(out var bubble)
                                .Holding(Ui.Image("common/bubble-tail").At(Anchor.Bottom, 60, -12)),
                            Ui.Rig("pimsel/icecream").Sized(iceSize.X, iceSize.Y).As(out var ice))
                        .WithFeedback().As(out var look).Node.Hidden())
                    .At(PimselLayout.BubbleX, 600).Hidden().As(out var qipao),
                Widgets.Effect().As(out var own))
            .At(PimselLayout.MonsterStartX, 0)
            .With(new IceCreamMonser
            {
                skeletonGraphic = rig,
                skeletonAudio = rigSound,
                audioSource = own,
                qipao = qipao,
                qipaoAnimator = look,
                qipaoImage = bubble,
                iceSkeleton = ice,
                qipaoSize = PimselLayout.BubbleHeight,
                qipaoPos = PimselLayout.BubbleY,
                iceY = PimselLayout.IceY,
                iceParent = hand,
                audioClips = Clip.Confused,
            });
    }
}
