/*
 * Makes the forty pictures of level 3, four for each of ten things, which TarvelPictures.All
 * places between those of levels 2 and 4. Pictures walks the table of things, chooses for each
 * variant which text goes into each place, formats the drawing with them, and passes the result to
 * TarvelPictures.Svg for the gradient, the outline colour and the frame. Nothing is written to
 * disk here; TarvelPictures.Write does that with the file names given here.
 */
namespace Orvix.Dev.Tarvel;

/// <summary>
/// Level 3's ten things, "a" to "j": five wide ones and five tall ones. A drawing has three places for a detail; variant
/// 1 shows each place as it is, and variant k (2 to 4) changes place k - 1 only: a part added, taken away or recoloured
/// from light to dark.
/// </summary>
static class TarvelVariants
{
    /// <summary>A thing, its size and colour, its drawing with the places {0} {1} {2}, and each place as it is and as changed.</summary>
    sealed record Thing(string Name, int Width, int Height, string Tone, string Drawing, (string Is, string Changed)[] Places);

    /// <summary>
    /// The wheels of the car and the train. This is a copy of the private constant in
    /// TarvelFigures, so a change to one leaves the other as it is. The space at the end keeps the
    /// last quote apart from the closing quotes of the raw literal.
    /// </summary>
    const string Dark = """fill="#5A4B45" stroke="#2E2420" """;
    /// <summary>
    /// The word LINE in it is replaced only in TarvelPictures.Svg, after the places have been
    /// filled in, so it works both in a drawing and in the text of a place. A window of the car,
    /// whose tone is sky, thus gets the outline #1A68B0.
    /// </summary>
    const string Glass = """fill="#E6F7FF" stroke="LINE" stroke-width="5" """;

    /// <summary>
    /// The position of a thing gives its file letter, so new ones belong at the end. The odd form
    /// {"{0}"} makes the interpolated string contain a literal {0} for Pictures to fill. Where a
    /// placeholder stands decides what its part covers: the fish has {2} and {0} before the body,
    /// so tail and fin lie behind it. The numbers follow the order of the places, not of the
    /// drawing. Each thing needs three places, with "" for no part; with fewer, formatting a
    /// drawing that contains {2} throws.
    /// </summary>
    static readonly Thing[] Things =
    [
        new("car", 260, 170, "sky",
            $"""{"{0}"}<path d="M16 130V104Q16 90 32 88L70 48Q76 40 90 40H168Q180 40 188 50L214 88Q244 90 244 108V130Z" fill="url(#fill)" stroke="LINE"/>{"{1}"}<path d="M148 54H170L194 88H148Z" {Glass}/>{"{2}"}<circle cx="66" cy="134" r="24" {Dark}/><circle cx="194" cy="134" r="24" {Dark}/>""",
            [
                ("", """<path d="M112 42Q112 14 130 14Q148 14 148 42Z" fill="#F2557A" stroke="#B02E55"/>"""),
                ($"""<path d="M88 54H134V88H62Z" {Glass}/>""", ""),
                ("", """<path d="M120 96L128 112L146 114L132 124L136 142L120 132L104 142L108 124L94 114L112 112Z" fill="#FFFFFF" stroke="LINE" stroke-width="4"/>"""),
            ]),
        new("fish", 260, 170, "orange",
            $"""{"{2}"}{"{0}"}<path d="M52 86C84 28 186 24 236 86C186 148 84 144 52 86Z" fill="url(#fill)" stroke="LINE"/>{"{1}"}<circle cx="192" cy="74" r="12" fill="#3A2430" stroke="none"/><circle cx="196" cy="70" r="4" fill="#FFFFFF" stroke="none"/>""",
            [
                ("""<path d="M108 42Q130 6 168 34" fill="url(#fill)" stroke="LINE"/>""", ""),
                ("", """<path d="M110 40Q92 86 110 132M150 34Q132 86 150 138" fill="none" stroke="#FFFFFF" stroke-width="14"/>"""),
                ("""<path d="M62 86L16 46V126Z" fill="url(#fill)" stroke="LINE"/>""", """<path d="M62 86L16 46V126Z" fill="#5B3CB0" stroke="#2E1A63"/>"""),
            ]),
        new("caterpillar", 260, 170, "leaf",
            $"""<g fill="url(#fill)" stroke="LINE"><circle cx="40" cy="116" r="30"/><circle cx="90" cy="108" r="32"/><circle cx="142" cy="104" r="34"/></g>{"{2}"}{"{1}"}<circle cx="198" cy="84" r="42" fill="url(#fill)" stroke="LINE"/><circle cx="212" cy="76" r="10" fill="#3A2430" stroke="none"/><path d="M204 100Q216 108 228 98" fill="none" stroke="LINE" stroke-width="5"/>{"{0}"}""",
            [
                ("", """<path d="M166 56Q172 20 204 22Q236 24 236 60Z" fill="#F2557A" stroke="#B02E55"/>"""),
                ("""<path d="M186 46L172 14M210 44L222 12" stroke="LINE"/><circle cx="172" cy="12" r="8" fill="#FFE066" stroke="#C9780A" stroke-width="4"/><circle cx="222" cy="10" r="8" fill="#FFE066" stroke="#C9780A" stroke-width="4"/>""", ""),
                ("", """<g fill="#FFE066" stroke="#C9780A" stroke-width="4"><circle cx="40" cy="110" r="10"/><circle cx="90" cy="100" r="10"/><circle cx="142" cy="96" r="11"/></g>"""),
            ]),
        new("house", 260, 170, "berry",
            $"""{"{0}"}<path d="M20 76L130 12L240 76Z" fill="#DDA05C" stroke="#7A3E1D"/><path d="M36 74H224V160H36Z" fill="url(#fill)" stroke="LINE"/>{"{1}"}{"{2}"}""",
            [
                ("""<path d="M174 54V16H200V70Z" fill="#BDB6AD" stroke="#7F776E"/>""", ""),
                ("""<path d="M112 100H148V160H112Z" fill="#7A3E1D" stroke="#46200B"/>""", """<path d="M112 100H148V160H112Z" fill="#FFF4C2" stroke="#C9780A"/>"""),
                ($"""<rect x="54" y="92" width="40" height="36" rx="4" {Glass}/><rect x="168" y="92" width="40" height="36" rx="4" {Glass}/>""",
                    $"""<circle cx="74" cy="110" r="21" {Glass}/><circle cx="188" cy="110" r="21" {Glass}/>"""),
            ]),
        new("train", 260, 170, "plum",
            $"""{"{0}"}<path d="M50 36H78V70H50Z" fill="#5A4B45" stroke="#2E2420"/><path d="M20 70H170V136H20Z" fill="url(#fill)" stroke="LINE"/><path d="M150 30H240V136H150Z" fill="url(#fill)" stroke="LINE"/>{"{1}"}{"{2}"}<circle cx="56" cy="140" r="22" {Dark}/><circle cx="120" cy="140" r="22" {Dark}/><circle cx="200" cy="140" r="22" {Dark}/>""",
            [
                ("""<g fill="#FFFFFF" stroke="#BDB6AD" stroke-width="4"><circle cx="62" cy="24" r="14"/><circle cx="86" cy="12" r="10"/></g>""", ""),
                ($"""<rect x="170" y="46" width="52" height="42" rx="6" {Glass}/>""", ""),
                ("", """<circle cx="20" cy="94" r="18" fill="#FFE066" stroke="#C9780A"/>"""),
            ]),
        new("rocket", 170, 240, "sky",
            $"""{"{1}"}{"{2}"}<path d="M85 10C120 42 132 104 120 184H50C38 104 50 42 85 10Z" fill="url(#fill)" stroke="LINE"/>{"{0}"}""",
            [
                ($"""<circle cx="85" cy="92" r="24" {Glass}/>""", ""),
                ("", """<path d="M60 186Q85 244 110 186Z" fill="#FFB52E" stroke="#C9780A" stroke-width="5"/>"""),
                ("""<path d="M52 136L14 196L56 184ZM118 136L156 196L114 184Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>""",
                    """<path d="M52 136L14 196L56 184ZM118 136L156 196L114 184Z" fill="#5B3CB0" stroke="#2E1A63" stroke-width="5"/>"""),
            ]),
        new("snowman", 170, 240, "sky",
            $"""<circle cx="85" cy="176" r="56" fill="#FFFFFF" stroke="#6F9FC0"/><circle cx="85" cy="90" r="42" fill="#FFFFFF" stroke="#6F9FC0"/>{"{1}"}{"{2}"}<circle cx="72" cy="84" r="6" fill="#3A2430" stroke="none"/><circle cx="98" cy="84" r="6" fill="#3A2430" stroke="none"/><path d="M85 94L110 100L85 104Z" fill="#FF8A2B" stroke="#C2560F" stroke-width="3"/>{"{0}"}""",
            [
                ("""<path d="M50 54H120V46H104V10H66V46H50Z" fill="url(#fill)" stroke="LINE"/>""", ""),
                ("", """<path d="M46 122Q85 142 124 122L126 138Q85 156 44 138ZM100 138L112 176L96 178L88 142Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>"""),
                ("""<g fill="#3A2430" stroke="none"><circle cx="85" cy="160" r="8"/><circle cx="85" cy="188" r="8"/><circle cx="85" cy="214" r="8"/></g>""", ""),
            ]),
        new("ice cream", 170, 240, "berry",
            $"""<path d="M40 130L85 232L130 130Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M58 150L112 176M66 186L104 150" stroke="#7A3E1D" stroke-width="4"/><path d="M30 134C18 92 54 70 85 72C116 70 152 92 140 134Z" fill="url(#fill)" stroke="LINE"/>{"{1}"}{"{2}"}{"{0}"}""",
            [
                ("", """<circle cx="85" cy="22" r="16" fill="#F2557A" stroke="#B02E55" stroke-width="5"/><path d="M88 8Q96 0 104 4" fill="none" stroke="#2B8038" stroke-width="4"/>"""),
                ("""<path d="M40 82C30 46 60 30 85 32C110 30 140 46 130 82Z" fill="#FFF4E0" stroke="#D9B88A"/>""", ""),
                ("", """<path d="M54 104l10-4M104 96l10 6M76 118l8-8M118 118l-8-6M64 86l8 4" stroke="#2FA4F0" stroke-width="8"/>"""),
            ]),
        new("apple tree", 170, 240, "leaf",
            $"""<path d="M70 150H100V232H70Z" fill="#DDA05C" stroke="#7A3E1D"/>{"{2}"}<path d="M85 10C130 10 162 44 158 86C168 116 142 150 108 144C98 156 72 156 62 144C28 150 2 116 12 86C8 44 40 10 85 10Z" fill="url(#fill)" stroke="LINE"/>{"{0}"}{"{1}"}""",
            [
                ("", """<g fill="#F2557A" stroke="#B02E55" stroke-width="5"><circle cx="52" cy="70" r="14"/><circle cx="112" cy="56" r="14"/><circle cx="96" cy="114" r="14"/></g>"""),
                ("", """<path d="M100 178Q104 148 134 146Q160 146 160 170Q156 196 124 194Q108 194 100 178Z" fill="#FFE066" stroke="#C9780A" stroke-width="5"/><circle cx="142" cy="162" r="5" fill="#3A2430" stroke="none"/><path d="M158 164L170 170L158 176Z" fill="#FF8A2B" stroke="#C2560F" stroke-width="3"/>"""),
                ("", """<path d="M60 176L85 152L110 176V210H60Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/><circle cx="85" cy="186" r="9" fill="#46200B" stroke="none"/>"""),
            ]),
        new("lighthouse", 170, 240, "sun",
            $"""<path d="M20 232Q24 206 85 204Q146 206 150 232Z" fill="#BDB6AD" stroke="#7F776E"/><path d="M52 206L64 72H106L118 206Z" fill="#FFFFFF" stroke="#7F776E"/>{"{0}"}<path d="M56 44H114V72H56Z" fill="url(#fill)" stroke="LINE"/><path d="M50 46L85 14L120 46Z" fill="#F2557A" stroke="#B02E55"/>{"{1}"}{"{2}"}""",
            [
                ("""<path d="M61 104H109L112 134H58ZM56 160H114L116 184H54Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>""", ""),
                ("", """<path d="M56 52L4 30V74ZM114 52L166 30V74Z" fill="#FFE066" stroke="#C9780A" stroke-width="4" opacity="0.85"/>"""),
                ("", """<path d="M68 206V178Q68 160 85 160Q102 160 102 178V206Z" fill="#2FA4F0" stroke="#1A68B0" stroke-width="5"/>"""),
            ]),
    ];

    /// <summary>
    /// Yields a1 to a4, then b1 to b4, and so on to j4. It is an iterator, so the work is done, and
    /// an unknown tone throws, only while the caller enumerates; each enumeration builds the
    /// pictures anew.
    /// </summary>
    public static IEnumerable<TarvelPictures.Picture> Pictures()
    {
        // Index pairs each thing with its place in the table, counted from zero.
        foreach (var (index, thing) in Things.Index())
        {
            // Adding to a char gives an int, hence the cast back: index 1, the fish, becomes 'b'.
            // The letters would run out after 26 things.
            var type = (char)('a' + index);
            // Counted from 1 because the number goes into the file name. Four is one more than the
            // number of places: the plain picture and one for each change.
            for (var variant = 1; variant <= 4; variant++)
            {
                // The place to change is variant - 2, as variants count from 1 and variant 1
                // changes nothing: it gives -1, which no place has. Variant 3 of the car gives 1,
                // so its rear window is left out while places 0 and 1's neighbour 2 stay as they
                // are. The result must be an array, which Format takes as its list of arguments; a
                // List would count as a single one.
                var places = thing.Places.Select((place, p) => p == variant - 2 ? place.Changed : place.Is).ToArray();
                // All braces are doubled first and the three placeholders restored after, so that
                // any other brace in a drawing comes out as itself instead of making Format throw.
                // The order cannot be turned round: doubling last would turn the placeholders into
                // plain text. The texts of the places need no doubling, since Format inserts its
                // arguments without reading them for braces.
                var drawing = string.Format(System.Globalization.CultureInfo.InvariantCulture, thing.Drawing.Replace("{", "{{").Replace("}", "}}")
                    .Replace("{{0}}", "{0}").Replace("{{1}}", "{1}").Replace("{{2}}", "{2}"), places);
                // The path is relative to the art folder, to which TarvelPictures.Write joins it.
                // The ending must stay four characters long, because Svg cuts off that many to
                // name the picture in its header: "l3/c2.svg" becomes "l3/c2".
                var file = $"l3/{type}{variant}.svg";
                // Width and height set both the view box and the reach of the gradient, which runs
                // from 10 to height - 10: to 160 in a wide picture and 230 in a tall one. All four
                // variants share the thing's name and tone, so they differ only by the changed
                // place.
                yield return new(file, thing.Name, TarvelPictures.Svg(file, thing.Name, thing.Width, thing.Height, drawing, TarvelPictures.Tones[thing.Tone]));
            }
        }
    }
}
