/*
 * Builds tweens that change properties of a node or graphic. Each hands over a function that Tween
 * calls once, when the delay is over; it reads the starting value then and returns the step that
 * applies a fraction. A tween queued in a Sequence therefore starts from where the earlier ones
 * left the node, and laps repeat from that same start.
 */
namespace Orvix.Engine;

/// <summary>The everyday tweens. Each belongs to the node that it changes.</summary>
public static class Tweens
{
    extension(SceneObject item)
    {
        /// <summary>Moves the node's <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            To(item.Node, position, seconds, static node => node.Position, static (node, value) => node.Position = value);

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            To(item.Node, position, seconds, static node => node.WorldPosition, static (node, value) => node.WorldPosition = value);

        public Tween MoveXTo(float x, float seconds) =>
            To(item.Node, x, seconds, static node => node.X, static (node, value) => node.X = value);

        public Tween MoveYTo(float y, float seconds) =>
            To(item.Node, y, seconds, static node => node.Y, static (node, value) => node.Y = value);

        // The plain number is interpolated, not the shorter way round: from 350 to 10 it turns
        // back through 340 degrees.
        public Tween TurnTo(float degrees, float seconds) =>
            To(item.Node, degrees, seconds, static node => node.Rotation, static (node, value) => node.Rotation = value);

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            To(item.Node, scale, seconds, static node => node.Scale, static (node, value) => node.Scale = value);

        /// <summary>Fades the node with everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            To(item.Node, alpha, seconds, static node => node.Alpha, static (node, value) => node.Alpha = value);

        /// <summary>Swells by a fraction of its size and springs back.</summary>
        public Tween PunchScale(float amount, float seconds) => new Tween(item.Node, seconds, () =>
        {
            // Spring is zero at both ends, so the last step gives exactly this scale back.
            var rest = item.Node.Scale;
            return t => item.Node.Scale = rest * (1 + amount * Spring(t));
        }).Eased(Ease.Linear);

        /// <summary>Jerks aside and springs back.</summary>
        public Tween PunchPosition(Vector2 offset, float seconds) => new Tween(item.Node, seconds, () =>
        {
            var rest = item.Node.Position;
            return t => item.Node.Position = rest + offset * Spring(t);
        }).Eased(Ease.Linear);

        /// <summary>Moves along a smooth curve through the points, spending equal time between each two.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> path, float seconds) => new(item.Node, seconds, () =>
        {
            // The current position becomes the first point, so two path points make two stretches.
            // Each gets an equal share of the eased fraction; equal seconds need Ease.Linear, as
            // the default is Ease.Out.
            Vector2[] points = [item.Node.Position, .. path];
            return t => item.Node.Position = OnSpline(points, t);
        });
    }

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) => new(graphic.Node, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, color, t);
    });

    static Tween To(Node node, Vector2 to, float seconds, Func<Node, Vector2> get, Action<Node, Vector2> set) => new(node, seconds, () =>
    {
        var from = get(node);
        // Returning the target itself at 1 avoids a rounding error. The fraction is not clamped,
        // so Ease.OutBack can carry the value past its target.
        return t => set(node, t == 1 ? to : from + (to - from) * t);
    });

    static Tween To(Node node, float to, float seconds, Func<Node, float> get, Action<Node, float> set) =>
        To(node, new Vector2(to), seconds, target => new Vector2(get(target)), (target, value) => set(target, value.X));

    /// <summary>
    /// Three half swings that die away: about 0.97 at t = 1/6, -0.35 at 1/2 and 0.04 at 5/6.
    /// </summary>
    static float Spring(float t) => MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t) * 1.4f;

    static Vector2 OnSpline(Vector2[] points, float t)
    {
        // Repeats the end points, because the first and last stretches have no outer neighbour.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
        if (t >= 1) return points[^1];
        var along = t * (points.Length - 1);
        // With 4 points, t = 0.5 gives 1.5: halfway from point 1 to point 2.
        var i = (int)along;
        var f = along - i;
        Vector2 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
        // A Catmull-Rom curve: f = 0 gives b, f = 1 gives c, and the slope at b is half of c - a,
        // so stretches join without a kink.
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }
}
