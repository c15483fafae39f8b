namespace Orvix.Games.Tarvel;

/// <summary>A level's background: the island, the track whose planks scroll by, the lane arrows and the track's glow.</summary>
static class TarvelBackground
{
    /// <summary>The distance between two planks of the track, and the seconds one takes to pass at each speed index.</summary>
    const float PlankGap = 180;

    static readonly float[] PassSeconds = [0.9f, 0.45f, 0.3f, 0];

    public static BgController Build(int level)
    {
        var count = TarvelLook.LaneCount(level);
        var planks = Ui.Group("planks", Enumerable.Range(0, 7).Select(i => Ui.Image($"tarvel/plank-{level}").At(0, -540 + PlankGap * i)));
        var lines = TarvelLook.Lanes(count).Zip(TarvelLook.Lanes(count).Skip(1), (a, b) => Ui.Image("tarvel/lane-line").At((a + b) / 2, 0));
        var track = Ui.Group("track", Ui.Image($"tarvel/track-{level}").Sized(TarvelLook.BoardWidth(count), 720), Ui.Group("lines", lines), planks)
            .Sized(TarvelLook.BoardWidth(count), 720).At(0, -180).Clipping();
        var arrows = TarvelLook.Lanes(count).Select(x => Ui.Image("tarvel/arrow").At(x, -80).Faded(0.8f).And(new Animator { Controller = Flow }).Node)
            .ToArray();
        // The glow is one soft strip along each edge of the track, the right one mirrored.
        var edge = TarvelLook.BoardWidth(count) / 2 - 30;
        var glow = Ui.Group("glow", Ui.Image("tarvel/glow").At(-edge, 0), Ui.Image("tarvel/glow").At(edge, 0).Scaled(-1, 1))
            .At(0, -180).And(new Animator { Controller = Glow });
        var node = Ui.Group("bg", Ui.Image($"tarvel/bg-{level}"), track, glow, Ui.Group("arrows", arrows)).Node;
        var frames = PassSeconds.Select(seconds => Scroll(node, planks.Node, seconds)).ToArray();
        return node.With(new BgController
        {
            kuangs_sudu = frames,
            kuang_zhengchang = frames[1],
            jiantous = [.. arrows.Select(arrow => arrow.Get<Animator>()!)],
            paodao_guang = glow.Node.Get<Animator>()!,
        });
    }

    /// <summary>The planks slide down by one gap and start over, so they seem to pass without end; a still one for 0.</summary>
    static Timeline Scroll(Node owner, Node planks, float seconds) =>
        owner.With(new Timeline { Duration = seconds > 0 ? seconds : 1, End = TimelineEnd.Loop, PlayOnActivate = false })
            .Track(planks, new Curve(Channel.Move, seconds > 0 ? new Keyframe[] { (0, 0, 0), (seconds, 0, -PlankGap) } : [(0, 0, 0)], Ease.Linear));

    static readonly AnimatorController Flow = new AnimatorController()
        .State("flow", new Motion(1, loops: true).Move((0, 0, -60), (1, 0, 60)).Fade((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)));

    static readonly AnimatorController Glow = new AnimatorController()
        .State("glow", new Motion(1.6f, loops: true).Fade((0, 0.35f), (0.8f, 0.9f), (1.6f, 0.35f)));
}
