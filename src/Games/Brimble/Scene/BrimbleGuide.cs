/*
 * Builds the guide's nodes for each play view, with every step hidden until NewGuide.ShowGuide
 * makes one active. Places are computed from the level 1 look, which BrimbleGameView also takes
 * for the guide's board. The hands only demonstrate a move; the start button is what NewGuide
 * listens to.
 */
namespace Orvix.Games.Brimble;

/// <summary>Lays out the first-play guide: words over the board's upper rows, and a hand that shows each move.</summary>
static class BrimbleGuide
{
    static readonly BrimbleLook Look = BrimbleLook.Of(1);

    /// <summary>The centres of the two gaps in the guide's board, in cells.</summary>
    static readonly Vector2 FirstGap = new(2, 1), SecondGap = new(4.5f, 1);

    /// <summary>
    /// Slot 1, at (606, -8), because NewGuide.Rounds leaves the slots on both sides of it empty.
    /// </summary>
    static readonly Vector2 MiddleTray = BrimbleScene.TrayPlace(1);

    public static NewGuide Build()
    {
        // The order must match NewGuide.DragFirst to NewGuide.Start, as ShowGuide compares each
        // index with those numbers.
        Node[] steps =
        [
            Step("把图形拖到空位里", Dragging(FirstGap)),
            Step("点一点，图形转个身",
                Ui.Rig("brimble/turn-arrow", "idle").Scaled(1.4f).At(MiddleTray),
                Widgets.Hand("tap").At(MiddleTray + new Vector2(20, -30))),
            Step("两个三角拼成一格", Dragging(SecondGap)),
            Step("填满一行或一列就消除！",
                Kit.RoundButton("start", Icon.Play, Palette.Leaf).At(BrimbleScene.BoardX, 10).Scaled(1.5f)
                    .And(new Sway { Pulse = 0.06f, Seconds = 1 }).As(out var start),
                Widgets.Hand("tap").At(BrimbleScene.BoardX + 50, -50)),
        ];
        return Ui.Layer("first-play", steps).With(new NewGuide { newguideAsset = "BrimbleGuide", steps = steps, startBtn = start });
    }

    static Node Step(string words, params IEnumerable<SceneObject> pointers) => Ui.Group("step",
            Ui.Image("common/bubble").Sized(820, 190).At(BrimbleScene.BoardX, 270).And(new PopIn()).Holding(Kit.Label(words, 64).At(0, 4)))
        .Holding(pointers).Hidden();

    /// <summary>
    /// The hand has faded out by 2.35 s, so its jump back to the tray at the loop is not seen.
    /// </summary>
    static Timeline Dragging(Vector2 gap)
    {
        // Gaps count from the board's lower left corner, but BoardX is its middle, hence half a
        // side less: FirstGap lies 304 right of that corner and 152 above it.
        var to = new Vector2(BrimbleScene.BoardX, 0) + gap * Look.geziSize - new Vector2(Look.geziParentSize / 2);
        return Ui.Group("drag", Widgets.Hand(idle: null).As(out var hand))
            .With(new Timeline { Duration = 2.4f, End = TimelineEnd.Loop }
                .Move(hand, (0.55f, MiddleTray), (1.7f, to))
                .Fade(hand, (0, 0), (0.2f, 1), (2.05f, 1), (2.35f, 0))
                .Cue(0.3f, () => hand.Play("press"))
                .Cue(1.8f, () => hand.Play("release")));
    }
}
