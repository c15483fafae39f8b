/*
 * Cuts one wedge out of an artifact and writes it as an SVG picture, with its size and place for
 * putting the artifact together again. The wedge exists in two forms: a straight one, which Clip
 * cuts the silhouette with to measure Bounds, and a jagged one, which clips the drawing in Svg.
 * Width, Height, Place and Svg all rest on Bounds, which is measured at first use. Neighbouring
 * parts fit because Crack depends only on the centre and the angle.
 */
using System.Text;
using static Orvix.Dev.Wendral.Artifact;

namespace Orvix.Dev.Wendral;

/// <summary>One part of an artifact broken along cracks: the wedge between two cracks from the breaking point.</summary>
public sealed record ArtifactPart(Artifact Artifact, (double X, double Y) Centre, double From, double To)
{
    /// <summary>
    /// Reach carries a crack from a centre near the middle past the edges of the 360 box. Margin
    /// leaves room for the 7 that a jag strays from the straight line and the 3 that the outline's
    /// stroke overhangs.
    /// </summary>
    const double Reach = 420, JagStep = 36, Jag = 7, Margin = 12;

    /// <summary>A crack from the breaking point outward at an angle, a little jagged; both of its wedges use the same one.</summary>
    public static List<(double X, double Y)> Crack((double X, double Y) centre, double angle)
    {
        // The angle is brought into one turn first, so that -π/2 and 3π/2 both give 471 and the
        // two wedges at that crack jag alike. Only whether the seed is odd or even matters, as it
        // picks the side of the first jag.
        var seed = (int)Math.Round((angle % (2 * Math.PI) + 2 * Math.PI) % (2 * Math.PI) * 100);
        var (dx, dy) = (Math.Cos(angle), Math.Sin(angle));
        var points = new List<(double X, double Y)> { centre };
        for (var (step, r) = (0, JagStep); r < Reach; step++, r += JagStep)
        {
            var side = ((step + seed) % 2 == 0 ? 1 : -1) * Jag;
            // Steps along the ray, then 7 to one side of it, at right angles. At angle 0 the first
            // two points are (36, 7) and (72, -7) from the centre.
            points.Add((centre.X + dx * r - dy * side, centre.Y + dy * r + dx * side));
        }
        points.Add((centre.X + dx * Reach, centre.Y + dy * Reach));
        return points;
    }

    /// <summary>
    /// Runs out along one crack, round an arc and back along the other. To must continue on from
    /// From: a wedge across angle 0 may go from 5.5 to 7, but not from 5.5 to 0.72, which would
    /// sweep the other way. The straight form is convex only up to half a turn, which Clip relies
    /// on.
    /// </summary>
    List<(double X, double Y)> Wedge(bool jagged)
    {
        var from = jagged ? Crack(Centre, From) : [Centre, (Centre.X + Math.Cos(From) * Reach, Centre.Y + Math.Sin(From) * Reach)];
        var to = jagged ? Crack(Centre, To) : [Centre, (Centre.X + Math.Cos(To) * Reach, Centre.Y + Math.Sin(To) * Reach)];
        var arc = Enumerable.Range(1, 7).Select(i => From + (To - From) * i / 8)
            .Select(angle => (Centre.X + Math.Cos(angle) * Reach * 1.2, Centre.Y + Math.Sin(angle) * Reach * 1.2));
        return [.. from, .. arc, .. Enumerable.Reverse(to)];
    }

    /// <summary>The box around the part, in the artifact's box.</summary>
    public (double MinX, double MinY, double MaxX, double MaxY) Bounds => field == default ? field = Measure() : field;

    (double, double, double, double) Measure()
    {
        // The straight wedge is used because Clip needs a convex polygon, which the jagged one is
        // not. Min throws if the wedge misses the silhouette altogether.
        var clipped = Clip(Artifact.Outline2D, Wedge(jagged: false));
        return (clipped.Min(p => p.X) - Margin, clipped.Min(p => p.Y) - Margin, clipped.Max(p => p.X) + Margin, clipped.Max(p => p.Y) + Margin);
    }

    /// <summary>The part's size on the screen.</summary>
    public double Width => (Bounds.MaxX - Bounds.MinX) * Shown;
    public double Height => (Bounds.MaxY - Bounds.MinY) * Shown;

    /// <summary>Where the part's centre lies from the artifact's centre on the screen, y up.</summary>
    public (double X, double Y) Place => (((Bounds.MinX + Bounds.MaxX) / 2 - Size / 2) * Shown, (Size / 2 - (Bounds.MinY + Bounds.MaxY) / 2) * Shown);

    /// <summary>
    /// The comment goes inside an XML comment, so it must not contain a double hyphen.
    /// </summary>
    public string Svg(string comment)
    {
        var (minX, minY, _, _) = Bounds;
        var svg = new StringBuilder();
        svg.AppendLine($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {F(Width)} {F(Height)}\">");
        svg.AppendLine($"  <!-- {comment} -->");
        // The translation applies first, in the artifact's own units, and brings the corner of
        // Bounds to the origin; the scale then works from there.
        svg.AppendLine($"  <g transform=\"scale({F(Shown)}) translate({F(-minX)} {F(-minY)})\">");
        svg.AppendLine($"  <defs><clipPath id=\"w\"><path d=\"{Path(Wedge(jagged: true))}\"/></clipPath></defs>");
        svg.AppendLine("  <g clip-path=\"url(#w)\">");
        svg.Append(Artifact.Drawing("a"));
        // The clip path "ab" is defined by Drawing("a"), so the two ids must change together. It
        // keeps the crack lines within the silhouette, while the outer clip leaves only the half
        // of their stroke on this part's side.
        svg.AppendLine("  <g clip-path=\"url(#ab)\">");
        foreach (var angle in new[] { From, To })
        {
            svg.AppendLine($"    <path d=\"{Open(Crack(Centre, angle))}\" fill=\"none\" stroke=\"{Artifact.Outline}\" stroke-width=\"7\" stroke-linejoin=\"round\"/>");
        }
        svg.AppendLine("  </g>");
        svg.AppendLine("  </g>");
        svg.AppendLine("  </g>");
        svg.AppendLine("</svg>");
        return svg.ToString();
    }

    static string Path(List<(double X, double Y)> points) => Open(points) + " Z";

    static string Open(List<(double X, double Y)> points) => "M" + string.Join(" L", points.Select(p => $"{F(p.X)} {F(p.Y)}"));

    /// <summary>The subject polygon clipped by a convex one.</summary>
    static List<(double X, double Y)> Clip(List<(double X, double Y)> subject, List<(double X, double Y)> convex)
    {
        // Each edge trims the result of the one before into a new list, so the subject, which is
        // the artifact's shared outline, stays unchanged.
        var output = subject;
        // The direction in which the polygon turns tells which side of its edges is inside, so
        // either direction works.
        var sign = Math.Sign(Cross(convex[0], convex[1], convex[2]));
        for (var i = 0; i < convex.Count && output.Count > 0; i++)
        {
            var (a, b) = (convex[i], convex[(i + 1) % convex.Count]);
            var input = output;
            output = [];
            for (var j = 0; j < input.Count; j++)
            {
                var (p, q) = (input[j], input[(j + 1) % input.Count]);
                // A point on the edge's line counts as inside. The wedge's last and first points
                // are both the centre, and that edge of no length therefore removes nothing.
                var (pIn, qIn) = (Math.Sign(Cross(a, b, p)) != -sign, Math.Sign(Cross(a, b, q)) != -sign);
                if (pIn) output.Add(p);
                if (pIn != qIn) output.Add(Cut(a, b, p, q));
            }
        }
        return output;
    }

    /// <summary>
    /// Its sign tells on which side of the line from a to b the point lies, and its size grows with
    /// the distance from that line.
    /// </summary>
    static double Cross((double X, double Y) a, (double X, double Y) b, (double X, double Y) p) =>
        (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static (double X, double Y) Cut((double X, double Y) a, (double X, double Y) b, (double X, double Y) p, (double X, double Y) q)
    {
        var (cp, cq) = (Cross(a, b, p), Cross(a, b, q));
        // The share of the way from p to q at which the line is met: with 30 and -10 it is 0.75.
        // Clip calls this only for points on different sides, so the divisor isn't zero.
        var t = cp / (cp - cq);
        return (p.X + (q.X - p.X) * t, p.Y + (q.Y - p.Y) * t);
    }
}
