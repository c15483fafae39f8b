/*
 * Builds the SVG text of a pillar from its level, width, height and variant letter, without
 * touching files or the game. LumvieKit.Generate calls Of for each row of the shipped pillar
 * table, passes the last character of the row's name as the variant, and writes the returned text
 * to disk. Of picks the level's colours, prepares the marks and the cap's scalloped edge as
 * fragments, and then sets them into one template. Later shapes paint over earlier ones, so the
 * template's order matters.
 */
using System.Globalization;

namespace Orvix.Dev.Lumvie;

/// <summary>
/// The pillar pictures: one a level, size and variant, exactly as large as the pillar, since its collider takes the
/// picture's size. Their tops are flat, for that is where the character lands.
/// </summary>
public static class PillarPicture
{
    /// <summary>A level's colours: the column's light and main tone and outline, then its cap's.</summary>
    sealed record Palette(string Light, string Main, string Outline, string CapLight, string CapMain, string CapOutline, string Cap);

    /// <summary>
    /// Keyed by level. A new level needs an entry here, or Of throws on the lookup; the last string
    /// is only a word for the SVG's own comment.
    /// </summary>
    static readonly Dictionary<int, Palette> Palettes = new()
    {
        [1] = new("#F3C98B", "#DDA05C", "#7A3E1D", "#8FE06B", "#4DBB4F", "#2B8038", "grass"),
        [2] = new("#FFE3B8", "#F0BE7A", "#9A5A2E", "#FFE9B0", "#F6D27E", "#B7873A", "sand"),
        [3] = new("#CFDCFF", "#8EA4EC", "#3E4E92", "#FFFFFF", "#E6EEFF", "#6A7AB8", "snow"),
    };

    /// <summary>The SVG of a pillar; variant "b" bears other marks than "a".</summary>
    public static string Of(int level, int w, int h, char variant)
    {
        var p = Palettes[level];
        // At most one decimal, with a point in any culture: 125 * 0.18 gives "22.5". A decimal
        // comma would be read as a separator in path data.
        string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
        // The inset of 3 is half the outline's width of 6, so the cap's stroke ends exactly at the
        // picture's edges. It serves as the cap's y too, which puts the landing edge at 0.
        var (left, right, cap) = (3f, w - 3f, 34f);
        // Places are fractions of the size, so marks move with it. Level 3 takes the last two
        // arms, and any variant but 'a' counts as the second.
        var marks = (level, variant) switch
        {
            (1, 'a') => $"""
                  <ellipse cx="{N(w * 0.5f)}" cy="{N(h * 0.55f)}" rx="{N(w * 0.18f)}" ry="{N(w * 0.1f)}" fill="none" stroke="{p.Outline}" stroke-width="4" opacity="0.35"/>
                  <ellipse cx="{N(w * 0.5f)}" cy="{N(h * 0.55f)}" rx="{N(w * 0.08f)}" ry="{N(w * 0.045f)}" fill="none" stroke="{p.Outline}" stroke-width="4" opacity="0.35"/>
                """,
            (1, _) => $"""
                  <circle cx="{N(w * 0.3f)}" cy="{N(cap + 8)}" r="9" fill="#FFFFFF" stroke="#C9A0B0" stroke-width="3"/>
                  <circle cx="{N(w * 0.3f)}" cy="{N(cap + 8)}" r="3.5" fill="#FFB52E"/>
                  <path d="M{N(w * 0.65f)} {N(h * 0.4f)}Q{N(w * 0.72f)} {N(h * 0.55f)} {N(w * 0.64f)} {N(h * 0.7f)}" fill="none" stroke="{p.Outline}" stroke-width="4" opacity="0.35"/>
                """,
            (2, 'a') => $"""
                  <path d="M{N(w * 0.25f)} {N(h * 0.5f)}l8 -14l8 14l-16 -5h16z" fill="#FF8FA3" stroke="#B02E55" stroke-width="3"/>
                  <path d="M{N(left)} {N(h * 0.72f)}Q{N(w * 0.5f)} {N(h * 0.68f)} {N(right)} {N(h * 0.74f)}" fill="none" stroke="{p.Outline}" stroke-width="4" opacity="0.3"/>
                """,
            (2, _) => $"""
                  <path d="M{N(w * 0.62f)} {N(h * 0.45f)}a14 14 0 0 1 28 0z" fill="#FFF4E0" stroke="#B7873A" stroke-width="3"/>
                  <path d="M{N(left)} {N(h * 0.62f)}Q{N(w * 0.5f)} {N(h * 0.58f)} {N(right)} {N(h * 0.64f)}" fill="none" stroke="{p.Outline}" stroke-width="4" opacity="0.3"/>
                """,
            (_, 'a') => $"""
                  <path d="M{N(w * 0.3f)} {N(h * 0.35f)}l{N(w * 0.12f)} {N(h * 0.12f)}l{N(-w * 0.08f)} {N(h * 0.1f)}" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.8"/>
                """,
            _ => $"""
                  <path d="M{N(w * 0.62f)} {N(h * 0.55f)}l{N(-w * 0.1f)} {N(h * 0.1f)}l{N(w * 0.06f)} {N(h * 0.08f)}" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.8"/>
                """,
        };
        // One scallop for each full 24 units of width, by integer division. Below 24 there are
        // none, and the division inside never runs.
        var scallops = string.Join("", Enumerable.Range(0, (int)(w / 24)).Select(i =>
        {
            // The middle of the scallop's equal share of the cap: at w = 120 there are five shares
            // of 22.8, and the first centre is at 14.4.
            var x = left + (right - left) * (i + 0.5f) / (int)(w / 24);
            // The template's Replace looks for this exact radius text; change both together.
            return $"<circle cx=\"{N(x)}\" cy=\"{N(cap)}\" r=\"10\"/>";
        }));
        // The outlined scallops come first, the cap covers their upper halves, and smaller ones
        // without a stroke then hide the cap's lower outline where they meet. The viewBox must
        // stay w by h to match the collider.
        return $"""
            <!-- A {w} by {h} pillar of level {level} with a {p.Cap} top (variant {variant}); its top edge is where the character lands. -->
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}">
              <defs>
                <linearGradient id="column" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{p.Light}"/><stop offset="1" stop-color="{p.Main}"/></linearGradient>
                <linearGradient id="cap" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{p.CapLight}"/><stop offset="1" stop-color="{p.CapMain}"/></linearGradient>
              </defs>
              <path d="M{N(left + 6)} {N(h)}V{N(cap)}H{N(right - 6)}V{N(h)}Z" fill="url(#column)" stroke="{p.Outline}" stroke-width="6" stroke-linejoin="round"/>
              <rect x="{N(left + 12)}" y="{N(cap + 14)}" width="10" height="{N(MathF.Max(10, h - cap - 40))}" rx="5" fill="#FFFFFF" opacity="0.35"/>
              <path d="M{N(right - 24)} {N(cap + 10)}V{N(h)}H{N(right - 6)}V{N(cap + 10)}Z" fill="#000000" opacity="0.08"/>
            {marks}  <g fill="url(#cap)" stroke="{p.CapOutline}" stroke-width="5">{scallops}</g>
              <rect x="{N(left)}" y="{N(left)}" width="{N(right - left)}" height="{N(cap)}" rx="14" fill="url(#cap)" stroke="{p.CapOutline}" stroke-width="6"/>
              <g fill="url(#cap)">{scallops.Replace("r=\"10\"", "r=\"7\"")}</g>
              <rect x="{N(left + 14)}" y="{N(left + 7)}" width="{N(w * 0.4f)}" height="7" rx="3.5" fill="#FFFFFF" opacity="0.6"/>
            </svg>

            """;
    }
}
