using Orvix.Game.Screens;

namespace Orvix.Dev;

/// <summary>
/// A level card's picture is drawn on a canvas of 360 × 300, and the select page shows it a little smaller. Its file says
/// the size at which it is shown, so that the texture prepared for it behind the loading bar is the one drawn, and no
/// second size of it is made beside it.
/// </summary>
public static class LevelCards
{
    public const int DrawnWidth = 360;
    public const int DrawnHeight = 300;

    const string DrawnBox = "viewBox=\"0 0 360 300\">";

    /// <summary>A card's picture drawn at 360 × 300, at the size at which its card shows it.</summary>
    public static string Fitted(string svg)
    {
        var box = svg.IndexOf(DrawnBox, StringComparison.Ordinal);
        var end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        if (box < 0 || end < box) throw new FormatException($"A level card's picture must be drawn on a {DrawnWidth} × {DrawnHeight} view box.");
        var shown = SelectScreens.PictureSize;
        var scale = (shown.X / DrawnWidth).ToString("0.#######", System.Globalization.CultureInfo.InvariantCulture);
        return $"{svg[..box]}viewBox=\"0 0 {shown.X} {shown.Y}\">\n<g transform=\"scale({scale})\">{svg[(box + DrawnBox.Length)..end]}</g>\n{svg[end..]}";
    }
}
