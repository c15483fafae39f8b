/*
 * Builds the parts that the play view is made of, each as a node tree with its component already
 * wired to the nodes inside. Board, cells and shapes receive their smaller parts as functions, so
 * that they can add as many as they need: a board makes cells, and a cell makes pieces. What a
 * part shows is filled in later by its InitData or its owner, and marks that appear only at times
 * start hidden. The animator controllers are shared; a node moves once one is set on its Animator.
 */
namespace Orvix.Games.Brimble;

/// <summary>The templates of what stands on and around the board, and the motions that point things out.</summary>
static class BrimbleTemplates
{
    /// <summary>
    /// Ends at angle 0, so that a shake that runs to its end leaves the target upright.
    /// </summary>
    public static readonly AnimatorController Shake = new AnimatorController()
        .State("doudongtishi", new Motion(0.5f).Turn((0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 5), (0.4f, -5), (0.5f, 0)));

    /// <summary>
    /// Starts and ends at scale 1, with the peak of 1.25 after 0.1 s.
    /// </summary>
    public static readonly AnimatorController Swell = new AnimatorController()
        .State("suofang", new Motion(0.25f).Scale((0, 1), (0.1f, 1.25f), (0.25f, 1)));

    /// <summary>The words of a praise move as its banner does.</summary>
    static readonly AnimatorController WithBanner = new AnimatorController()
        .State("animation", new Motion(1.4f).Scale((0, 0), (0.2f, 1.12f), (0.3f, 1)).Fade((1.15f, 1), (1.4f, 0)));

    /// <summary>
    /// Ordered by rank. Each entry needs a rig of the same number, from praise-1 to praise-4, so a
    /// longer list needs another rig.
    /// </summary>
    static readonly (string Words, Tone Tone)[] Praises =
        [("不错!", Palette.Leaf), ("真棒!", Palette.Sky), ("太厉害!", Palette.Plum), ("无敌啦!", Palette.Berry)];

    /// <summary>Chips fly over the neighbouring cells, and a dragged shape over the trays.</summary>
    public static Board Board() => Ui.Image().Named("board").As(out var frame)
        .Holding(Ui.Group("cells").As(out var cells), Ui.Group("dragged").Lifted(2).As(out var dragged))
        .With(new Board { geziParent = frame, cellParent = cells, tuxingParent = dragged, gezi_pre = Cell });

    /// <summary>
    /// The shaker sits on the slot image, so a shake takes the candidate and its blocked mark
    /// along, but not the preview. The candidate has a group of its own because StartTimu scales
    /// that group by the level's TrayScale, which must not shrink the slot.
    /// </summary>
    public static Tray Tray() => Ui.Group("tray",
            Ui.Image("brimble/preview-slot").At(254, -60).Holding(Ui.Group("preview").As(out var preview)),
            Ui.Image("brimble/slot").Holding(
                Ui.Group("candidate").At(0, 6).As(out var candidate),
                Ui.Image("brimble/slot-blocked").Hidden().As(out var blocked)).With(new Animator()).As(out var shaker),
            Ui.Image("brimble/next-arrow").At(160, -60))
        .With(new Tray { beixuanParent = candidate, yulanParent = preview, jinyong = blocked, shaker = shaker });

    /// <summary>
    /// Grip and picture are siblings, so a turn of the picture leaves the grip upright.
    /// TuXing.InitData sizes the grip against both scales: for a candidate at 0.5 in a tray at 1 it
    /// becomes 592, which shows as the 296 of Tray.Reach.
    /// </summary>
    public static TuXing Shape() => Ui.Group("shape", Ui.Area("grip").As(out var grip), Ui.Image().And(new PopIn()).As(out var picture))
        .With(new TuXing { image = picture, canDragImage = grip });

    /// <summary>A button with a badge that counts its uses.</summary>
    public static Button Help(string name, out Text count) => Ui.Image($"brimble/button-{name}")
        .Holding(Ui.Image("brimble/count-badge").At(56, 53).Holding(Kit.Title(size: 56).Sized(56, 0).At(0, 2).As(out count)))
        .AsButton(name).And(new Animator());

    /// <summary>
    /// Needs at least one line, as 0 would index Praises at -1; JianCeXiaoChu returns before it
    /// gets here without a full line. The words hang below the banner, so they vanish with it when
    /// XiaoChuPingJia hides the skeleton.
    /// </summary>
    public static XiaoChuPingJia Praise(int lines)
    {
        // More lines than there are praises get the last one: 6 lines give rank 4, thus Praises[3]
        // and the rig praise-4.
        var rank = Math.Min(lines, Praises.Length);
        var (words, tone) = Praises[rank - 1];
        return Ui.Group("praise",
                Ui.Rig($"brimble/praise-{rank}").As(out var banner)
                    .Holding(Kit.Title(words, 76).Outlined(tone.Outline).And(new Animator { Controller = WithBanner })),
                Widgets.Effect().As(out var voice))
            .With(new XiaoChuPingJia { skeleton = banner, audioSource = voice });
    }

    /// <summary>
    /// Box and button are two handles on the same rig, one to play its motions and one for the tap.
    /// Both props are built hidden, one for each kind of gift in LiWuType.
    /// </summary>
    public static BrimLiWu Gift() => Ui.Layer("gift-box",
            Ui.Layer("spotlight", Kit.Dimmer(), Ui.Image("common/rays").At(BrimbleScene.BoardX, -50).And(new Sway { Spin = -12 }))
                .As(out var spotlight),
            Ui.Rig("brimble/gift-box").At(BrimbleScene.BoardX, -60).As(out var box).AsButton("gift").As(out var button),
            Prop("refresh").As(out var refresh),
            Prop("undo").As(out var undo))
        .With(new BrimLiWu { button = button, box = box, shuaXin = refresh, chehui = undo, yahei_liwu = spotlight });

    /// <summary>The panel that tells how to earn a gift.</summary>
    public static Node GiftInfo(out Text words, out Button close) => Ui.Layer("gift-info-panel",
        Kit.Dimmer(),
        Kit.Panel(1060, 680,
            Kit.Ribbon(Kit.Title("盲盒礼物"), Palette.Berry, width: 640),
            Ui.Image("brimble/gift-hint").At(0, 90),
            Kit.Label("", 44).Wrapped(900, 220).At(0, -160).As(out words),
            Kit.RoundButton("close", Icon.Close, Palette.Berry).At(Anchor.TopRight, -36, -30).As(out close)).At(0, -30));

    /// <summary>
    /// The name goes in here because BrimbleNewFindingView.Show writes to shapeNameText before
    /// anything else, and the property is null until it is set.
    /// </summary>
    public static BrimbleNewFindingView Finding(Dress dress, int count)
    {
        // The description moves down to -174 and gets a smaller font, which leaves the place at
        // -104 to the name.
        var view = Popups.Finding<BrimbleNewFindingView>(dress, count);
        view.shapeNameText = view.desText.Node.Parent!.Add(Ui.Text("", 56, Palette.Plum.Outline).At(0, -104));
        view.desText.Sized(800, 64).At(0, -174).FontSize = 40;
        return view;
    }

    /// <summary>
    /// The burst is lifted by 1 so that its chips cover the neighbouring cells, yet stay below a
    /// dragged shape at 2.
    /// </summary>
    static BrimGeZi Cell() => Ui.Group("cell",
            Ui.Group("pieces").As(out var pieces),
            Ui.Image("brimble/cell-blocked").Hidden().As(out var blocked),
            Ui.Rig("brimble/clear").Lifted(1).Hidden().As(out var burst))
        .With(new BrimGeZi { jichuParent = pieces, jichutuxing_pre = Piece, skeletonGraphic = burst, blockedMark = blocked });

    /// <summary>
    /// The glint is a sibling of the picture, not its child: JiChuTuXing turns and tints only the
    /// picture, so the light stays at the upper left in all rotations.
    /// </summary>
    static JiChuTuXing Piece() => Ui.Group("piece", Ui.Image().As(out var picture), Ui.Image("brimble/glint").At(-29, 35).As(out var glint))
        .With(new JiChuTuXing { image = picture, glint = glint });

    /// <summary>
    /// Stands 170 above the gift box and grows from nothing once it is shown.
    /// </summary>
    static Image Prop(string name) => Ui.Image($"brimble/prop-{name}").At(BrimbleScene.BoardX, 110).And(new PopIn { From = 0 }).Hidden();
}
