using System.Globalization;
using System.Text;

namespace Orvix.Dev.Wendral;

/// <summary>
/// An artifact that the generator draws: a round silhouette turned from a profile, in one colour, with bands of
/// decoration, and ways of breaking it into parts along jagged cracks from a point near its middle.
/// </summary>
/// <param name="Profile">Half widths down the height of the box, from top to bottom: (y, half width).</param>
/// <param name="Bands">The y of decoration bands.</param>
public sealed record Artifact(string Group, string Light, string Main, string Outline, (double Y, double Half)[] Profile, double[] Bands)
{
    /// <summary>The box that an artifact is drawn in, and the scale at which it shows on the screen.</summary>
    public const double Size = 360, Shown = 0.75;

    /// <summary>The silhouette as a closed polygon in the picture's box, y down.</summary>
    public List<(double X, double Y)> Outline2D => field ??= Silhouette();

    List<(double X, double Y)> Silhouette()
    {
        var right = new List<(double X, double Y)>();
        var points = Profile;
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (p0, p1, p2, p3) = (points[Math.Max(0, i - 1)], points[i], points[i + 1], points[Math.Min(points.Length - 1, i + 2)]);
            for (var step = 0; step < 8; step++)
            {
                var t = step / 8.0;
                double Spline(double a, double b, double c, double d) =>
                    0.5 * (2 * b + (-a + c) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (-a + 3 * b - 3 * c + d) * t * t * t);
                right.Add((Size / 2 + Math.Max(0, Spline(p0.Half, p1.Half, p2.Half, p3.Half)), Spline(p0.Y, p1.Y, p2.Y, p3.Y)));
            }
        }
        right.Add((Size / 2 + points[^1].Half, points[^1].Y));
        var left = right.Select(point => (Size - point.X, point.Y)).Reverse();
        return [.. right, .. left];
    }

    public string SilhouettePath => "M" + string.Join(" L", Outline2D.Select(point => $"{F(point.X)} {F(point.Y)}")) + " Z";

    /// <summary>The whole artifact's drawing, in the picture's box.</summary>
    public string Drawing(string id)
    {
        var top = Profile[0].Y;
        var bottom = Profile[^1].Y;
        var svg = new StringBuilder();
        svg.AppendLine($"  <defs><linearGradient id=\"{id}g\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Light}\"/>"
            + $"<stop offset=\"1\" stop-color=\"{Main}\"/></linearGradient><clipPath id=\"{id}b\"><path d=\"{SilhouettePath}\"/></clipPath></defs>");
        svg.AppendLine($"  <path d=\"{SilhouettePath}\" fill=\"url(#{id}g)\"/>");
        svg.AppendLine($"  <g clip-path=\"url(#{id}b)\">");
        foreach (var (index, y) in Bands.Index())
        {
            svg.AppendLine(index % 2 == 0
                ? $"    <rect x=\"0\" y=\"{F(y - 9)}\" width=\"{F(Size)}\" height=\"18\" fill=\"{Outline}\" opacity=\"0.45\"/>"
                : $"    <path d=\"{Zigzag(y)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"7\" stroke-linejoin=\"round\" opacity=\"0.7\"/>");
        }
        svg.AppendLine($"    <rect x=\"0\" y=\"{F(bottom - (bottom - top) * 0.28)}\" width=\"{F(Size)}\" height=\"{F(Size)}\" fill=\"#000000\" opacity=\"0.1\"/>");
        svg.AppendLine($"    <ellipse cx=\"{F(Size / 2 - Width(top + (bottom - top) * 0.4) * 0.45)}\" cy=\"{F(top + (bottom - top) * 0.38)}\" "
            + $"rx=\"14\" ry=\"{F((bottom - top) * 0.16)}\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");
        svg.AppendLine("  </g>");
        svg.AppendLine($"  <path d=\"{SilhouettePath}\" fill=\"none\" stroke=\"{Outline}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>");
        return svg.ToString();
    }

    /// <summary>The half width of the silhouette at a height.</summary>
    public double Width(double y)
    {
        var right = Outline2D.Take(Outline2D.Count / 2).ToList();
        var nearest = right.MinBy(point => Math.Abs(point.Y - y));
        return nearest.X - Size / 2;
    }

    string Zigzag(double y)
    {
        var points = Enumerable.Range(0, 13).Select(i => $"{F(i * 30)} {F(y + (i % 2 == 0 ? -8 : 8))}");
        return "M" + string.Join(" L", points);
    }

    public static string F(double value) => Math.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
