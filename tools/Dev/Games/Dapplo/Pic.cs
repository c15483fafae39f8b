using System.Globalization;
using System.Text;

namespace Orvix.Dev.Dapplo;

/// <summary>
/// Writes one SVG picture in the house style: objects filled with a soft top-to-bottom gradient, outlined about six units
/// wide in a dark tone of their own colour, with one highlight and a soft shadow where they stand.
/// </summary>
public sealed class Pic(string comment, float width, float height)
{
    readonly StringBuilder defs = new(), body = new();
    readonly Dictionary<string, string> gradients = [];

    /// <summary>A fill from a light top to a main bottom colour.</summary>
    public string Fill(string light, string main)
    {
        var key = light + main;
        if (gradients.TryGetValue(key, out var id)) return $"url(#{id})";
        id = $"g{gradients.Count}";
        gradients[key] = id;
        defs.Append($"    <linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"1\" stop-color=\"{main}\"/></linearGradient>\n");
        return $"url(#{id})";
    }

    /// <summary>Any element, as written.</summary>
    public Pic Raw(string element)
    {
        body.Append("  ").Append(element).Append('\n');
        return this;
    }

    /// <summary>An outlined object: the element's tag and geometry, filled with the colour's gradient.</summary>
    public Pic Obj(string shape, Tone3 tone, float stroke = 6) =>
        Raw($"<{shape} fill=\"{Fill(tone.Light, tone.Main)}\" stroke=\"{tone.Outline}\" stroke-width=\"{N(stroke)}\" stroke-linejoin=\"round\"/>");

    /// <summary>A flat element of one colour, without outline.</summary>
    public Pic Flat(string shape, string colour, float opacity = 1) =>
        Raw($"<{shape} fill=\"{colour}\"{(opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "")}/>");

    /// <summary>A line, such as a grill mark or a stick.</summary>
    public Pic Line(string path, string colour, float width, float opacity = 1) =>
        Raw($"<path d=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{N(width)}\" stroke-linecap=\"round\"{(opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "")}/>");

    /// <summary>The one highlight of an object.</summary>
    public Pic Shine(float x, float y, float rx, float ry, float turn = -20) =>
        Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"#FFFFFF\" opacity=\"0.55\" transform=\"rotate({N(turn)} {N(x)} {N(y)})\"/>");

    /// <summary>The soft shadow under something that stands.</summary>
    public Pic Shadow(float x, float y, float rx, float ry = 0) =>
        Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(rx)}\" ry=\"{N(ry == 0 ? rx * 0.22f : ry)}\" fill=\"#000000\" opacity=\"0.16\"/>");

    public Pic Open(string attributes) => Raw($"<g {attributes}>");

    public Pic Close() => Raw("</g>");

    public string Text(string rootAttributes = "") =>
        $"<!-- {comment} -->\n<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {N(width)} {N(height)}\"{rootAttributes}>\n"
        + (defs.Length > 0 ? $"  <defs>\n{defs}  </defs>\n" : "") + body + "</svg>\n";

    public static string N(float number) => MathF.Round(number, 1).ToString(CultureInfo.InvariantCulture);
}

/// <summary>A colour's light, main and outline tones.</summary>
public sealed record Tone3(string Light, string Main, string Outline)
{
    public static readonly Tone3 Sun = new("#FFE066", "#FFB52E", "#C9780A");
    public static readonly Tone3 Leaf = new("#8FE06B", "#4DBB4F", "#2B8038");
    public static readonly Tone3 Sky = new("#6FD3FF", "#2FA4F0", "#1A68B0");
    public static readonly Tone3 Berry = new("#FF8FA3", "#F2557A", "#B02E55");
    public static readonly Tone3 Plum = new("#C3A2FF", "#9068EE", "#5B3CB0");
    public static readonly Tone3 Wood = new("#F3C98B", "#DDA05C", "#7A3E1D");
    public static readonly Tone3 Panel = new("#FFF4E0", "#D9B88A", "#7A3E1D");
    public static readonly Tone3 Red = new("#FF8A70", "#E8442E", "#A3261A");
    public static readonly Tone3 Steel = new("#E4ECF2", "#A9B8C6", "#56687A");
    public static readonly Tone3 Dark = new("#6D6A75", "#44424C", "#24222A");
    public static readonly Tone3 Bread = new("#FFD79A", "#E9A24E", "#94561C");
    public static readonly Tone3 Cream = new("#FFFBF2", "#F1E2C6", "#9A7A4E");
    public static readonly Tone3 Brown = new("#D9925A", "#A8592B", "#5E2C10");
    public static readonly Tone3 Pink = new("#FFC2C2", "#F28E8E", "#B05454");
    public static readonly Tone3 Green = new("#B6EA7C", "#6FC14A", "#2F7A2A");
    public static readonly Tone3 Orange = new("#FFC27A", "#FF8C2E", "#B4540A");
    public static readonly Tone3 White = new("#FFFFFF", "#E6EEF4", "#7D8B99");
}
