/*
 * Builds a backdrop as SVG text from a set of colours. Svg takes one Look, such as an entry of
 * Looks, and writes shapes from back to front: sky, stars or clouds, two ridges, round-topped
 * posts, awning and counter. SVG paints in document order, so moving a block changes what covers
 * what. Nothing is kept between calls, and the text is returned to the caller, not saved.
 */
using System.Text;

namespace Orvix.Dev.Pimsel;

/// <summary>
/// The four backgrounds of the ice-cream shop: a striped awning above, a place in the distance, and the counter below on
/// which the cones stand. Each level has its time of day and its colours; all are paler than the pieces, without outlines.
/// </summary>
static class PimselBackgrounds
{
    /// <summary>
    /// The colours go into SVG attributes unescaped, so each must be a colour that SVG accepts.
    /// Awning also paints the round tops of the posts, and CounterEdge their stems.
    /// </summary>
    public sealed record Look(string SkyTop, string SkyBottom, string Far, string Near, string Awning, string Counter, string CounterEdge, bool Stars);

    public static readonly Look[] Looks =
    [
        new("#D6F0FF", "#FFF5FA", "#D3F0D6", "#BEE8C6", "#FFB3C8", "#FBE4EC", "#F5CFDD", false),
        new("#C9EDFF", "#F3FBFF", "#BFE5F4", "#FCEBCB", "#9FD4FF", "#E3F2FB", "#CDE6F5", false),
        new("#FFD9BE", "#FFF3E4", "#F7D2BC", "#F0C3A8", "#FFC58A", "#FDEBD8", "#F6D7BC", false),
        new("#CFC8FA", "#EFEBFF", "#D7CEF3", "#C6BCEB", "#CDB0FF", "#ECE5FA", "#DDD1F5", true),
    ];

    /// <summary>
    /// The level only picks the leading XML comment, with 0 for the level select page; colours and
    /// sky come from the look alone, so the caller must pair the two.
    /// </summary>
    public static string Svg(int level, Look look)
    {
        var text = new StringBuilder(level == 0 ? "<!-- Backdrop of the level select page: the shop's awning, the view beyond, and the counter. -->\n"
            : $"<!-- Background of level {level}: the shop's awning, the view beyond, and the counter. -->\n");
        text.AppendLine("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1920 1080\">");
        text.AppendLine($"<defs><linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{look.SkyTop}\"/><stop offset=\"1\" stop-color=\"{look.SkyBottom}\"/></linearGradient></defs>");
        text.AppendLine("<rect width=\"1920\" height=\"1080\" fill=\"url(#sky)\"/>");
        if (look.Stars)
        {
            foreach (var (x, y) in new[] { (180, 230), (420, 180), (760, 250), (1040, 190), (1380, 240), (1640, 200), (1800, 280), (600, 300) })
            {
                // Eight points alternate between 14 units out and 4 by 4 diagonally, which makes a
                // four-pointed star round (x, y).
                text.AppendLine($"<path d=\"M{x} {y - 14}L{x + 4} {y - 4}L{x + 14} {y}L{x + 4} {y + 4}L{x} {y + 14}L{x - 4} {y + 4}L{x - 14} {y}L{x - 4} {y - 4}Z\" fill=\"#FFFFFF\" opacity=\"0.8\"/>");
            }
            text.AppendLine("<circle cx=\"1560\" cy=\"330\" r=\"56\" fill=\"#FFF8DA\" opacity=\"0.9\"/>");
        }
        else
        {
            text.AppendLine("<circle cx=\"1580\" cy=\"330\" r=\"70\" fill=\"#FFF3B8\" opacity=\"0.85\"/>");
            foreach (var (x, y, s) in new[] { (300, 300, 1.0), (980, 250, 0.8), (1300, 360, 0.6) })
            {
                // Opacity sits on the group, so the overlapping parts of a cloud blend as one
                // shape without darker seams.
                text.AppendLine($"<g transform=\"translate({x} {y}) scale({s})\" fill=\"#FFFFFF\" opacity=\"0.85\"><ellipse cx=\"0\" cy=\"0\" rx=\"110\" ry=\"42\"/><circle cx=\"-40\" cy=\"-22\" r=\"44\"/><circle cx=\"30\" cy=\"-34\" r=\"54\"/></g>");
            }
        }
        // Each T mirrors the previous control point, which keeps the ridge smooth. Both ridges
        // close at 860, where the counter begins.
        text.AppendLine($"<path d=\"M0 640Q240 520 520 600T1060 580T1560 560T1920 600V860H0Z\" fill=\"{look.Far}\"/>");
        text.AppendLine($"<path d=\"M0 720Q320 640 700 700T1400 690T1920 700V860H0Z\" fill=\"{look.Near}\"/>");
        foreach (var x in new[] { 140, 520, 1180, 1720 })
        {
            text.AppendLine($"<g opacity=\"0.7\"><rect x=\"{x - 6}\" y=\"640\" width=\"12\" height=\"70\" rx=\"6\" fill=\"{look.CounterEdge}\"/><circle cx=\"{x}\" cy=\"630\" r=\"34\" fill=\"{look.Awning}\"/></g>");
        }
        // The awning's stripes and scalloped hem.
        for (var stripe = 0; stripe < 12; stripe++)
        {
            var fill = stripe % 2 == 0 ? look.Awning : "#FFFFFF";
            text.AppendLine($"<rect x=\"{stripe * 160}\" y=\"0\" width=\"160\" height=\"96\" fill=\"{fill}\" opacity=\"0.9\"/>");
            // The curve's control point is at 170, so the hem hangs to 133 halfway, above the
            // highest star tip at 166.
            text.AppendLine($"<path d=\"M{stripe * 160} 96Q{stripe * 160 + 80} 170 {stripe * 160 + 160} 96Z\" fill=\"{fill}\" opacity=\"0.9\"/>");
        }
        text.AppendLine("<rect x=\"0\" y=\"96\" width=\"1920\" height=\"6\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");
        // The counter.
        text.AppendLine($"<rect x=\"0\" y=\"860\" width=\"1920\" height=\"220\" fill=\"{look.Counter}\"/>");
        // Drawn after the counter, from 846 to 876, to cover the seam at 860.
        text.AppendLine($"<rect x=\"0\" y=\"846\" width=\"1920\" height=\"30\" rx=\"14\" fill=\"{look.CounterEdge}\"/>");
        // Eight panels, from 60 to 1860, leave equal margins of 60.
        for (var x = 60; x < 1920; x += 240)
        {
            text.AppendLine($"<rect x=\"{x}\" y=\"930\" width=\"120\" height=\"150\" rx=\"24\" fill=\"#FFFFFF\" opacity=\"0.35\"/>");
        }
        text.AppendLine("</svg>");
        return text.ToString();
    }
}
