/*
 * Turns two tables, one of colour tones and one of SVG fragments, into a full set of small picture
 * files. KestovKit.Generate hands Write a folder; Write pairs each family's figures with that
 * family's tones, builds a name from the three positions and has Svg wrap the fragment in a
 * complete document. The fragments hold no variable colours themselves: they point at a gradient
 * called fill and carry the words LINE and INK, which Svg supplies for each picture. Names lists
 * the same names without touching the disk, from its own fixed letters and numbers, so it must be
 * kept in step with the tables.
 */
using System.Globalization;
using System.Text;

namespace Orvix.Dev.Kestov;

/// <summary>
/// Draws the game's 70 pictures: five families (a to e) of seven figures (1 to 7), each in a light colour (a) and a dark
/// one (b), so that the two colours of a figure differ in lightness as well as in hue.
/// </summary>
static class KestovPictures
{
    /// <summary>
    /// Side of the square view box, in drawing units. The figures, the gradient's ends and the
    /// highlight are all written in absolute coordinates for a side of 160 and do not follow this
    /// constant, so changing it alone would crop the drawings or leave a margin round them instead
    /// of scaling them.
    /// </summary>
    const int Size = 160;
    /// <summary>
    /// Replaces the word INK in a figure, for details such as stalks and strings that keep one
    /// colour in both versions of a picture. Several figures, and the main tone of family d's
    /// second colour, spell out the same value themselves, so a change here does not reach them.
    /// </summary>
    const string Ink = "#7A3E1D";

    /// <summary>Light, main and outline of each family's two colours.</summary>
    static readonly Dictionary<char, (string Light, string Main, string Line)[]> Colours = new()
    {
        ['a'] = [("#FFE98A", "#FFB52E", "#C9780A"), ("#3C9BE8", "#1A5FA8", "#0E3566")],
        ['b'] = [("#FFB3C1", "#F2557A", "#B02E55"), ("#8D6BE0", "#54349E", "#2E1A63")],
        ['c'] = [("#C9F0FF", "#6FD3FF", "#1A82B8"), ("#D94068", "#9A1F45", "#5C0F28")],
        ['d'] = [("#D2F5B5", "#8FE06B", "#3F9A2E"), ("#B8733A", "#7A3E1D", "#46200B")],
        ['e'] = [("#FFE0B8", "#FFA65C", "#C4651A"), ("#3FA053", "#21692F", "#0F3A18")],
    };

    /// <summary>The figures of each family, as SVG drawn in the colour's gradient (url(#fill)) with its outline colour (LINE).</summary>
    static readonly Dictionary<char, string[]> Figures = new()
    {
        // Shapes.
        ['a'] =
        [
            """<circle cx="80" cy="80" r="58" fill="url(#fill)" stroke="LINE"/>""",
            """<rect x="24" y="24" width="112" height="112" rx="22" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 20L142 130Q145 138 136 138H24Q15 138 18 130Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 14L98 58L146 60L108 90L122 138L80 110L38 138L52 90L14 60L62 58Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 140C20 100 12 70 22 48C34 22 68 22 80 48C92 22 126 22 138 48C148 70 140 100 80 140Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 14L140 80L80 146L20 80Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M50 24H110L142 80L110 136H50L18 80Z" fill="url(#fill)" stroke="LINE"/>""",
        ],
        // Fruits.
        ['b'] =
        [
            """<path d="M80 48C50 30 20 46 22 84C24 118 52 142 80 132C108 142 136 118 138 84C140 46 110 30 80 48Z" fill="url(#fill)" stroke="LINE"/><path d="M80 48Q78 30 88 18" fill="none" stroke="INK"/><path d="M86 36Q104 18 122 28Q106 44 86 36Z" fill="#6CCB55" stroke="#2B8038" stroke-width="4"/>""",
            """<path d="M80 30C96 30 100 50 104 66C112 80 134 98 130 120C126 142 102 146 80 146C58 146 34 142 30 120C26 98 48 80 56 66C60 50 64 30 80 30Z" fill="url(#fill)" stroke="LINE"/><path d="M80 30Q80 18 86 10" fill="none" stroke="INK"/>""",
            """<path d="M54 100Q60 56 92 22M106 104Q100 60 92 22" fill="none" stroke="#2B8038"/><circle cx="50" cy="112" r="28" fill="url(#fill)" stroke="LINE"/><circle cx="112" cy="114" r="28" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M18 82Q22 38 80 34Q138 38 142 82Q138 126 80 130Q22 126 18 82Z" fill="url(#fill)" stroke="LINE"/><path d="M14 82H22M138 82H146" stroke="LINE"/>""",
            """<path d="M80 144C48 124 22 88 28 60C34 40 60 38 80 46C100 38 126 40 132 60C138 88 112 124 80 144Z" fill="url(#fill)" stroke="LINE"/><path d="M50 44L62 24L80 38L98 24L110 44Q80 56 50 44Z" fill="#6CCB55" stroke="#2B8038" stroke-width="4"/><g fill="#FFF4C2"><circle cx="62" cy="76" r="4"/><circle cx="96" cy="74" r="4"/><circle cx="80" cy="98" r="4"/><circle cx="64" cy="112" r="4"/><circle cx="98" cy="108" r="4"/></g>""",
            """<g fill="url(#fill)" stroke="LINE"><circle cx="56" cy="54" r="20"/><circle cx="104" cy="54" r="20"/><circle cx="80" cy="58" r="20"/><circle cx="66" cy="88" r="20"/><circle cx="96" cy="88" r="20"/><circle cx="80" cy="118" r="20"/></g><path d="M80 38V16" fill="none" stroke="INK"/>""",
            """<path d="M16 52H144Q140 130 80 136Q20 130 16 52Z" fill="url(#fill)" stroke="LINE"/><path d="M16 52H144" stroke="#2B8038" stroke-width="10"/><g fill="INK"><ellipse cx="56" cy="80" rx="4" ry="6"/><ellipse cx="80" cy="96" rx="4" ry="6"/><ellipse cx="104" cy="80" rx="4" ry="6"/></g>""",
        ],
        // Sweets.
        ['c'] =
        [
            """<path d="M46 80L14 50V110Z M114 80L146 50V110Z" fill="url(#fill)" stroke="LINE"/><circle cx="80" cy="80" r="38" fill="url(#fill)" stroke="LINE"/><path d="M62 62Q80 80 70 110M90 50Q100 80 92 116" fill="none" stroke="#FFFFFF" stroke-width="6" opacity="0.6"/>""",
            """<path d="M80 92V152" stroke="#DDA05C" stroke-width="12"/><circle cx="80" cy="62" r="48" fill="url(#fill)" stroke="LINE"/><path d="M80 62m-10 0a10 10 0 1 1 20 0a20 20 0 1 1 -40 0a30 30 0 1 1 60 0" fill="none" stroke="#FFFFFF" stroke-width="7" opacity="0.7"/>""",
            """<path d="M46 78L80 150L114 78Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M60 96L96 112M70 124L104 94" stroke="#7A3E1D" stroke-width="3"/><path d="M40 80C30 40 60 20 80 22C100 20 130 40 120 80Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M34 84H126L114 146H46Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M62 90V140M80 90V140M98 90V140" stroke="#7A3E1D" stroke-width="3"/><path d="M26 86C22 56 50 40 80 40C110 40 138 56 134 86Z" fill="url(#fill)" stroke="LINE"/><circle cx="80" cy="30" r="12" fill="#F2557A" stroke="#B02E55" stroke-width="4"/>""",
            """<path d="M80 18A62 62 0 1 1 79.9 18ZM80 60A20 20 0 1 0 80.1 60Z" fill="url(#fill)" stroke="LINE" fill-rule="evenodd"/><path d="M50 44l8 4M104 42l-6 6M112 96l-8-2M46 104l8-6M76 128l6-6" stroke="#FFFFFF" stroke-width="6"/>""",
            """<path d="M70 116V150" stroke="#DDA05C" stroke-width="14"/><path d="M40 52C40 24 120 24 120 52V112Q120 122 110 122H50Q40 122 40 112Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M20 130L140 130L140 70L20 110Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M20 110L140 70L140 52Q80 60 20 96Z" fill="url(#fill)" stroke="LINE"/><circle cx="124" cy="42" r="12" fill="#F2557A" stroke="#B02E55" stroke-width="4"/>""",
        ],
        // Toys.
        ['d'] =
        [
            """<circle cx="80" cy="80" r="60" fill="url(#fill)" stroke="LINE"/><path d="M24 62Q80 88 136 62M24 98Q80 124 136 98" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="0.8"/>""",
            """<path d="M80 118Q70 136 84 154" fill="none" stroke="INK" stroke-width="4"/><path d="M80 118C40 112 28 78 30 58C32 30 56 12 80 12C104 12 128 30 130 58C132 78 120 112 80 118Z" fill="url(#fill)" stroke="LINE"/><path d="M72 118H88L84 126H76Z" fill="url(#fill)" stroke="LINE" stroke-width="4"/>""",
            """<path d="M80 12L132 66L80 130L28 66Z" fill="url(#fill)" stroke="LINE"/><path d="M80 12V130M28 66H132" stroke="LINE" stroke-width="4"/><path d="M80 130Q70 142 84 148Q96 154 88 158" fill="none" stroke="INK" stroke-width="4"/>""",
            """<path d="M24 52V116Q80 140 136 116V52Z" fill="url(#fill)" stroke="LINE"/><ellipse cx="80" cy="52" rx="56" ry="20" fill="#FFF4E0" stroke="LINE"/><path d="M30 70L56 120L80 74L104 122L130 70" fill="none" stroke="#FFFFFF" stroke-width="5"/>""",
            """<path d="M16 110V86Q16 76 28 74L50 46Q56 40 64 40H102Q110 40 114 48L128 74Q144 76 144 88V110Z" fill="url(#fill)" stroke="LINE"/><path d="M60 52H78V72H52ZM88 52H106L114 72H88Z" fill="#E6F7FF" stroke="LINE" stroke-width="4"/><circle cx="46" cy="114" r="16" fill="#5A4B45" stroke="#2E2420"/><circle cx="114" cy="114" r="16" fill="#5A4B45" stroke="#2E2420"/>""",
            """<path d="M78 16V104" stroke="INK" stroke-width="5"/><path d="M84 22L134 92H84Z" fill="#FFF4E0" stroke="#7A3E1D" stroke-width="5"/><path d="M14 104H146L124 138H36Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 10C104 30 112 64 106 108H54C48 64 56 30 80 10Z" fill="url(#fill)" stroke="LINE"/><circle cx="80" cy="62" r="14" fill="#E6F7FF" stroke="LINE" stroke-width="5"/><path d="M54 86L32 116L54 114ZM106 86L128 116L106 114Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/><path d="M66 110Q80 150 94 110Z" fill="#FFB52E" stroke="#C9780A" stroke-width="4"/>""",
        ],
        // Nature.
        ['e'] =
        [
            """<path d="M22 138C16 80 50 26 140 20C144 100 100 142 22 138Z" fill="url(#fill)" stroke="LINE"/><path d="M22 138Q70 90 118 44" fill="none" stroke="LINE" stroke-width="5"/>""",
            """<g fill="url(#fill)" stroke="LINE"><circle cx="80" cy="38" r="26"/><circle cx="122" cy="70" r="26"/><circle cx="106" cy="118" r="26"/><circle cx="54" cy="118" r="26"/><circle cx="38" cy="70" r="26"/></g><circle cx="80" cy="82" r="22" fill="#FFE066" stroke="#C9780A"/>""",
            """<path d="M62 92H98L104 146H56Z" fill="#FFF4E0" stroke="#7A3E1D"/><path d="M14 92C14 46 46 18 80 18C114 18 146 46 146 92Z" fill="url(#fill)" stroke="LINE"/><g fill="#FFFFFF" opacity="0.9"><circle cx="52" cy="60" r="10"/><circle cx="96" cy="44" r="9"/><circle cx="116" cy="74" r="8"/></g>""",
            """<path d="M70 110H90V150H70Z" fill="#DDA05C" stroke="#7A3E1D"/><path d="M80 10L136 84H110L142 120H18L50 84H24Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M100 16C60 20 30 50 30 88C30 126 62 150 100 146C116 144 128 138 136 130C92 132 66 108 66 76C66 48 80 28 100 16Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M80 14C96 44 128 78 128 104C128 132 106 148 80 148C54 148 32 132 32 104C32 78 64 44 80 14Z" fill="url(#fill)" stroke="LINE"/>""",
            """<path d="M40 124C14 124 10 90 34 84C30 56 66 46 78 66C88 38 132 44 128 78C152 80 152 124 124 124Z" fill="url(#fill)" stroke="LINE"/>""",
        ],
    };

    /// <summary>Writes art/pic-NAME.svg for every name.</summary>
    public static void Write(string folder)
    {
        // Figures decides which families are written, and Colours must have an entry for each of
        // them, or the lookup below throws KeyNotFoundException after the earlier families are
        // already on disk.
        foreach (var (family, figures) in Figures)
        {
            // The position in the tone array becomes the colour letter: 0 gives a, 1 gives b. The
            // light tones must therefore stay first, as swapping the two would swap the contents
            // of the files while their names stayed the same. A third entry would produce files
            // with the letter c, which Names does not list.
            foreach (var (colour, tones) in Colours[family].Index())
            {
                // The position in the array is the figure's identity, so inserting or reordering a
                // fragment changes what the later numbers show. New figures belong at the end,
                // together with a higher count in Names.
                foreach (var (index, figure) in figures.Index())
                {
                    // Family b, colour 1 and index 2 give "bb3": the letter is 'a' + 1 and the
                    // number counts from 1. The cast matters because adding an int to a char gives
                    // an int; without it the same picture would be called "b983".
                    var name = $"{family}{(char)('a' + colour)}{index + 1}";
                    // An existing file of that name is overwritten, so the generator can be run
                    // again over its own output. The art folder must already exist under the given
                    // folder, because WriteAllText does not create directories and throws instead.
                    // Files for names that are no longer produced are left where they are.
                    File.WriteAllText(Path.Combine(folder, "art", $"pic-{name}.svg"), Svg(name, figure, tones));
                }
            }
        }
    }

    /// <summary>
    /// Runs through family, then colour, then figure, the same nesting as Write, from "aa1", "aa2"
    /// up to "aa7", then "ab1" and so on. Only the families come from the table; the letters "ab"
    /// and the range 1 to 7 are written out here. The query is lazy and is built anew at each read.
    /// </summary>
    public static IEnumerable<string> Names =>
        Figures.Keys.SelectMany(family => "ab".SelectMany(colour => Enumerable.Range(1, 7).Select(figure => $"{family}{colour}{figure}")));

    /// <summary>
    /// Builds one document from its arguments and the constants alone, so the same input gives the
    /// same picture. The name goes only into the leading comment and has no effect on the drawing.
    /// </summary>
    static string Svg(string name, string figure, (string Light, string Main, string Line) tones)
    {
        var svg = new StringBuilder();
        // A comment may stand before the root element here because the document has no XML
        // declaration, which would have to come first. The name must not contain two hyphens in a
        // row, which XML forbids inside a comment; letters and a digit keep to that.
        svg.AppendLine(CultureInfo.InvariantCulture, $"<!-- Picture {name}: family, colour and figure, made by the game's picture generator. -->");
        // Only a view box is given, with no width or height, so the file fixes proportions and
        // leaves the display size to whatever draws it.
        svg.AppendLine(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">""");
        svg.AppendLine("  <defs>");
        // With userSpaceOnUse the gradient runs from y 16 to y 148 of the whole picture, not of
        // each shape, so a figure made of several circles is shaded as one body. A circle from y
        // 22 to 138 starts about 5% and ends about 92% of the way from light to main. Above and
        // below those ends the colour stays at the nearer stop.
        svg.AppendLine(CultureInfo.InvariantCulture,
            $"""    <linearGradient id="fill" gradientUnits="userSpaceOnUse" x1="0" y1="16" x2="0" y2="148"><stop offset="0" stop-color="{tones.Light}"/><stop offset="1" stop-color="{tones.Main}"/></linearGradient>""");
        svg.AppendLine("  </defs>");
        // The figure inherits these stroke settings, so a fragment states a stroke width only
        // where it differs from 6. The group sets no stroke colour, so a shape that names none,
        // such as a seed, gets no outline.
        svg.AppendLine("""  <g stroke-width="6" stroke-linejoin="round" stroke-linecap="round">""");
        // Replace is case-sensitive, so LINE does not disturb lower-case attribute names such as
        // stroke-linejoin. For "bb3" each LINE becomes #2E1A63 and for "ba3" #B02E55, while the
        // green written into that figure stays the same in both. A new fragment must use these two
        // words only as colour placeholders.
        svg.AppendLine("    " + figure.Replace("LINE", tones.Line).Replace("INK", Ink));
        // The highlight comes after the figure because SVG paints later elements on top. It is
        // turned about its own centre, so the rotation tilts it without moving it, and it sits at
        // the same place in each picture, whatever the figure's outline.
        svg.AppendLine("""    <ellipse cx="58" cy="48" rx="16" ry="9" transform="rotate(-30 58 48)" fill="#FFFFFF" opacity="0.55" stroke="none"/>""");
        svg.AppendLine("  </g>");
        svg.AppendLine("</svg>");
        return svg.ToString();
    }
}
