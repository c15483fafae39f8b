/*
 * Builds the balloon game's scene from code and wires its play view. Scene hands Root to
 * GameScene.Of as a delegate, and Root in turn joins the level selection page, a RumbelView and
 * the Play delegate. Play lays out the node tree, catching the nodes it needs in out variables,
 * then passes them with the piece templates to one ExplodeBallonView. Positions come from
 * RumbelField, so the slots and walls share its measures.
 */
namespace Orvix.Games.Rumbel;

/// <summary>The game's scene, and the layout of its one play view.</summary>
public static class RumbelScene
{
    const int SkinCount = 7;

    /// <summary>
    /// Must stay above Scene: static initializers run in textual order, and Scene's reads this
    /// field.
    /// </summary>
    static readonly Dress Dress = new("Rumbel", Palette.Sky, Character: "bobble");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static RumbelView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<BallonSelectView, BallonLevelItem, BallonDetailPanel, BallonTimuItem, BallonTimuStar>(Dress),
        new RumbelView(),
        Play);

    static ExplodeBallonView Play()
    {
        // Names count from 1, so index 0 gives "slot-1". The same array goes into the tree and to
        // BallonParent, so the view holds the very nodes that are laid out.
        var slots = RumbelField.SlotX.Select((x, j) => new Node($"slot-{j + 1}").At(x, RumbelField.SlotY)).ToArray();
        // The hill image is scaled by 1 / HillLayerScale inside a layer scaled by HillLayerScale,
        // so it keeps its own size while its -4.2 offset is multiplied by the layer's scale.
        return Kit.View("game",
                Ui.Image("rumbel/bg-1").Named("bg").As(out var bg),
                Ui.Rig("rumbel/suixie").Hidden().As(out var bits),
                Ui.Group("hill-layer",
                        Ui.Group("hill", Ui.Image("rumbel/hill").Scaled(1 / RumbelField.HillLayerScale)).At(0, -4.2f).As(out var hill))
                    .Scaled(RumbelField.HillLayerScale),
                Ui.Group("balloons", slots),
                Ui.Image("rumbel/stand").At(0, -455).As(out var stand),
                Walls(),
                Ui.Group("sign-parent").At(Anchor.Top, 0, 0).As(out var signParent),
                Ui.Layer("bars").As(out var bars),
                Widgets.Back(),
                Widgets.Pause().As(out var pause),
                Ui.Layer("end-panels").Lifted(50).As(out var endPanels),
                Widgets.Music().As(out var music))
            .With(new ExplodeBallonView
            {
                pauseBtn = pause,
                BallonParent = slots,
                pre_Ballons = [.. Enumerable.Range(1, SkinCount).Select(skin => (Template<Ballon>)(() => RumbelPieces.Balloon($"{skin}")))],
                animators = RumbelPieces.Animators,
                minRotationZ = -150,
                maxRotationZ = 150,
                audioClips = Clip.Effects,
                skeletonDataAssets = [Resources.Rig("rumbel/burst"), Resources.Rig("rumbel/burst-big")],
                pre_baozhatexiao = RumbelPieces.Burst,
                pre_TipImage = RumbelPieces.Sign,
                TipImageBallon = signParent,
                pre_jiesuan = () => RumbelResults.EndPanel(Dress),
                jiesuanParent = endPanels,
                pre_jindutiao = RumbelPieces.Count,
                pre_jindutiao2 = RumbelPieces.Progress,
                jindutiaoParent = bars,
                suixie = bits,
                Bottom = stand.Node,
                Bottom2 = hill,
                BgCanvas = bg,
                bgm = music,
            });
    }

    /// <summary>Two walls and a lid, too thick for a balloon to be pressed through, reaching far below the screen.</summary>
    static Node Walls()
    {
        const float thickness = 400, depth = 2400;
        // Puts the side walls' top edge level with the ceiling and their foot 2400 below it.
        var middle = RumbelField.Ceiling - depth / 2;
        // Each centre sits half a thickness (200) outside the field, so the inner faces lie
        // exactly at ±HalfWidth and Ceiling. The lid is 800 wider than the field, covering both
        // wall tops and leaving no gap at the corners.
        return Ui.Group("walls",
            new Node("left").At(-RumbelField.HalfWidth - thickness / 2, middle).With(new BoxCollider { Size = new(thickness, depth) }).Node,
            new Node("right").At(RumbelField.HalfWidth + thickness / 2, middle).With(new BoxCollider { Size = new(thickness, depth) }).Node,
            new Node("lid").At(0, RumbelField.Ceiling + thickness / 2)
                .With(new BoxCollider { Size = new(2 * RumbelField.HalfWidth + 2 * thickness, thickness) }).Node);
    }
}
