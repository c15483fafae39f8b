/*
 * Replays a round's stored moves to build one hidden, looping timeline for each, and a last one
 * for the kitten's way out. For walks the moves in order and Step advances the moved piece, so
 * every hand starts where the earlier moves left its piece.
 */
namespace Orvix.Games.Tollip;

/// <summary>Lays out the guide of a board from its stored solution: for each move, a hand that shows the drag.</summary>
static class TollipGuide
{
    public static NewGuideline For(TollipRoundData round, float cell)
    {
        var guide = new Node("steps");
        // The kitten is put first, so plank 0 is at place 1 and an index of -1 means the kitten.
        // The planks are copied because Step writes to Along.
        var pieces = round.obstacles.Select(plank => plank.Copy()).Prepend(round.Kitten).ToList();
        foreach (var move in round.moves) guide.Add(Step(pieces[move.index + 1], move.Displacement, cell));
        var exit = round.ExitIsLeft ? 1 : round.w - 1;
        guide.Add(Step(pieces[0], new Vector2(exit - (float)pieces[0].x, 0), cell));
        return guide.With(new NewGuideline());
    }

    /// <summary>Also moves the record on, for the steps that follow.</summary>
    static Timeline Step(ObstacleInfo piece, Vector2 displacement, float cell)
    {
        // Both ends are taken before Along changes; afterwards Centre would no longer give the
        // start of the drag.
        var (from, to) = (piece.Centre * cell, (piece.Centre + displacement) * cell);
        piece.Along += Vector2.Dot(displacement, piece.Axis);
        var heading = Vector2.Normalize(displacement);
        var size = (Vector2.One + piece.Axis * (piece.l - 1)) * cell;
        // The arrow leads the goal's centre by (l - 1) / 2 cells, one cell for a plank of 3. The
        // hand has faded out by 2.15, so its jump back at 2.2 is not seen.
        return Ui.Group("step",
                Ui.Image("tollip/plank-glow").Sized(size.X, size.Y).At(to).As(out var goal),
                Ui.Image("tollip/guide-arrow").At(to + heading * (piece.l - 1) * cell / 2)
                    .Turned(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)))
                    .And(new Sway { Reach = heading * 14, Seconds = 0.9f }),
                Widgets.Hand(idle: null).As(out var hand))
            .With(new Timeline { Duration = 2.2f, End = TimelineEnd.Loop }
                .Move(hand, (0.55f, from), (1.5f, to))
                .Fade(hand, (0, 0), (0.2f, 1), (1.85f, 1), (2.15f, 0))
                .Fade(goal, (0, 0.45f), (1.5f, 0.9f), (2.2f, 0.45f))
                .Cue(0.3f, () => hand.Play("press"))
                .Cue(1.6f, () => hand.Play("release")))
            .Hidden();
    }
}
