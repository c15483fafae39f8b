/*
 * Holds the drawings from which TarvelPictures makes the pictures of levels 1, 2 and 4. Each
 * drawing is an SVG fragment, not a whole file: TarvelPictures.Svg wraps it, defines the gradient
 * that url(#fill) refers to, and puts the chosen tone's outline colour in place of the word LINE.
 * The constants and EyeAt are pasted into the fragments when the static table is built, whereas
 * the tone is chosen later, for each picture. Level 1 fetches its things by Named; levels 2 and 4
 * take theirs by position from OfKind, so the order of the table decides which things meet in a
 * group.
 */
namespace Orvix.Dev.Tarvel;

/// <summary>
/// The things that the runner game's pictures show, drawn in a 200 by 200 box: each in a colour's gradient (FILL) with
/// that colour's outline (LINE), and details in colours of their own. Things that have a colour of their own in life
/// list the colours they may take, the likeliest first.
/// </summary>
static class TarvelFigures
{
    /// <summary>A thing, the kind it is of, the colours it may take and its drawing.</summary>
    public sealed record Figure(string Name, string Kind, string[] Tones, string Svg);

    /// <summary>
    /// F splits this list at the spaces, and each word must be a key of TarvelPictures.Tones, or
    /// the lookup in Draw throws. The order matters: in levels 2 and 4 an odd picture takes its
    /// first tone, so a thing with this list is sun when it is the odd one, and the others take the
    /// first tone still free in their group. Level 1 counts through the list instead: the t-shirt
    /// of pair 1 is variant 1, so it takes entry (1 + 1) % 6 = 2, which is sky.
    /// </summary>
    const string Any = "sun leaf sky berry plum orange";
    /// <summary>
    /// A bare colour, unlike the two constants below, so a drawing has to put it inside a stroke
    /// attribute and give the width itself. It stays the same whatever tone the picture gets, which
    /// keeps fruit stems and the sailboat's mast brown.
    /// </summary>
    const string Stem = "#7A3E1D";
    /// <summary>
    /// Whole attributes, to be pasted inside a tag just before it closes. The tag must not set
    /// fill, stroke or stroke-width as well, because XML forbids an attribute twice in one element.
    /// The width of 5 overrides the 6 that TarvelPictures.Svg sets on the surrounding group. The
    /// space at the end is needed: a raw string literal cannot end in a quote right before its
    /// closing quotes.
    /// </summary>
    const string Green = """fill="#6CCB55" stroke="#2B8038" stroke-width="5" """;
    /// <summary>
    /// Used for the wheels, which keep these colours in every tone. It names no stroke width, so
    /// the outline takes the 6 of the group that TarvelPictures.Svg puts around the drawing; an
    /// element that needs another width can add its own.
    /// </summary>
    const string Dark = """fill="#5A4B45" stroke="#2E2420" """;
    /// <summary>
    /// A pupil and a small glint on it. Both circles carry the same placeholders, so one
    /// replacement places both, and the transform then moves the glint 3 to the right and 3 up. The
    /// placeholders are in capitals because Replace minds the case: the attribute names cx and cy
    /// stay as they are, and only their values change.
    /// </summary>
    const string Eye = """<circle cx="CX" cy="CY" r="9" fill="#3A2430" stroke="none"/><circle cx="CX" cy="CY" r="3.5" fill="#FFFFFF" stroke="none" transform="translate(3 -3)"/>""";

    /// <summary>
    /// Gives the eye's markup with its centre at x, y in the drawing's own box: EyeAt(146, 92) puts
    /// the pupil at 146, 92 and the glint at 149, 89. The invariant culture keeps a point as the
    /// decimal sign; on a machine whose culture writes a comma, 72.5 would become "72,5", which is
    /// not a number in SVG. An eye covers what stands before it in the fragment, so it comes after
    /// the head or body.
    /// </summary>
    static string EyeAt(float x, float y) => Eye.Replace("CX", x.ToString(System.Globalization.CultureInfo.InvariantCulture))
        .Replace("CY", y.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Builds one row of the table. The tones are split at single spaces, so a doubled space would
    /// give an empty tone that TarvelPictures.Tones lacks. Split returns at least one entry, so
    /// callers can take Tones[0] and count modulo the length without a check for an empty array.
    /// The name does more than label the row: Named searches for it, and TarvelPictures.Svg writes
    /// it into an XML comment, where two hyphens in a row are not allowed; the single one in
    /// "t-shirt" is fine.
    /// </summary>
    static Figure F(string name, string kind, string tones, string svg) => new(name, kind, tones.Split(' '), svg);

    /// <summary>
    /// The order within a kind is part of the result: TarvelPictures.Groups picks by index, so
    /// adding or moving a row changes pictures of levels 2 and 4. Its first group of level 2 takes
    /// fruit (0 + 2) % 7, the cherries in berry, then vehicles from index 2: sailboat in sun, plane
    /// in leaf, rocket in sky. Each kind needs enough things with differing tones, or Groups
    /// throws. Tree, cactus and fir tree come in leaf only, so a group holds at most one of them.
    /// Within a drawing, later elements paint over earlier ones.
    /// </summary>
    public static readonly Figure[] All =
    [
        // Fruit.
        F("apple", "fruit", "berry leaf sun", $"""<path d="M100 60C70 40 26 52 26 102C26 152 62 184 100 174C138 184 174 152 174 102C174 52 130 40 100 60Z" fill="url(#fill)" stroke="LINE"/><path d="M100 60Q98 36 110 20" fill="none" stroke="{Stem}" stroke-width="8"/><path d="M108 40Q132 16 156 28Q134 54 108 40Z" {Green}/>"""),
        F("pear", "fruit", "leaf sun", $"""<path d="M100 30C124 30 126 62 130 80C142 96 168 116 162 144C156 174 128 184 100 184C72 184 44 174 38 144C32 116 58 96 70 80C74 62 76 30 100 30Z" fill="url(#fill)" stroke="LINE"/><path d="M100 30Q100 16 110 8" fill="none" stroke="{Stem}" stroke-width="8"/>"""),
        F("cherries", "fruit", "berry", $"""<path d="M62 116Q76 60 120 24M138 118Q128 70 120 24" fill="none" stroke="#2B8038" stroke-width="7"/><path d="M120 24Q150 10 168 30Q146 44 120 24Z" {Green}/><circle cx="60" cy="142" r="38" fill="url(#fill)" stroke="LINE"/><circle cx="140" cy="144" r="38" fill="url(#fill)" stroke="LINE"/>"""),
        F("grapes", "fruit", "plum leaf", $"""<g fill="url(#fill)" stroke="LINE"><circle cx="66" cy="70" r="24"/><circle cx="100" cy="70" r="24"/><circle cx="134" cy="70" r="24"/><circle cx="82" cy="106" r="24"/><circle cx="118" cy="106" r="24"/><circle cx="100" cy="142" r="24"/></g><path d="M100 46V18" fill="none" stroke="{Stem}" stroke-width="8"/><path d="M100 30Q126 8 150 22Q128 44 100 30Z" {Green}/>"""),
        F("strawberry", "fruit", "berry", $"""<path d="M100 186C58 162 28 112 36 78C42 52 74 50 100 60C126 50 158 52 164 78C172 112 142 162 100 186Z" fill="url(#fill)" stroke="LINE"/><path d="M62 58L80 30L100 52L120 30L138 58Q100 74 62 58Z" {Green}/><g fill="#FFF4C2" stroke="none"><circle cx="76" cy="94" r="5"/><circle cx="122" cy="92" r="5"/><circle cx="100" cy="120" r="5"/><circle cx="78" cy="138" r="5"/><circle cx="122" cy="136" r="5"/><circle cx="100" cy="160" r="5"/></g>"""),
        F("lemon", "fruit", "sun", """<path d="M24 104Q28 50 100 44Q172 50 176 104Q172 158 100 164Q28 158 24 104Z" fill="url(#fill)" stroke="LINE"/><path d="M14 104H26M174 104H186" stroke="LINE"/>"""),
        F("orange", "fruit", "orange", $"""<circle cx="100" cy="108" r="74" fill="url(#fill)" stroke="LINE"/><path d="M100 36Q122 12 148 22Q128 46 100 36Z" {Green}/><g fill="LINE" stroke="none"><circle cx="80" cy="96" r="3"/><circle cx="118" cy="124" r="3"/><circle cx="126" cy="84" r="3"/><circle cx="84" cy="140" r="3"/></g>"""),
        // Animals.
        F("fish", "animal", Any, $"""<path d="M44 100L12 66V134Z" fill="url(#fill)" stroke="LINE"/><path d="M40 100C62 52 136 48 182 100C136 152 62 148 40 100Z" fill="url(#fill)" stroke="LINE"/><path d="M96 62Q110 38 132 54" fill="url(#fill)" stroke="LINE"/><path d="M110 80Q96 100 110 120" fill="none" stroke="LINE" stroke-width="5"/>{EyeAt(146, 92)}"""),
        F("bird", "animal", Any, $"""<path d="M34 120L8 108L18 140Z" fill="url(#fill)" stroke="LINE"/><circle cx="96" cy="112" r="64" fill="url(#fill)" stroke="LINE"/><path d="M156 100L190 112L156 124Z" fill="#FFB52E" stroke="#C9780A"/><path d="M56 118Q86 92 112 124Q84 150 56 118Z" fill="#FFFFFF" opacity="0.55" stroke="LINE" stroke-width="5"/>{EyeAt(128, 92)}<path d="M90 184V166M112 184V166" stroke="#C9780A"/>"""),
        F("snail", "animal", "sun orange berry plum sky", $"""<path d="M14 170Q14 140 46 140H160Q176 140 180 150Q190 168 170 174H26Q14 174 14 170Z" fill="#CFE8A9" stroke="#6E8F3E"/><path d="M150 142V92M172 146V96" stroke="#6E8F3E"/><circle cx="150" cy="88" r="8" fill="#3A2430" stroke="none"/><circle cx="172" cy="92" r="8" fill="#3A2430" stroke="none"/><circle cx="92" cy="98" r="60" fill="url(#fill)" stroke="LINE"/><path d="M92 98m-12 0a12 12 0 1 1 24 0a24 24 0 1 1 -48 0a36 36 0 1 1 72 0" fill="none" stroke="LINE" stroke-width="6"/>"""),
        F("turtle", "animal", "leaf sky sun", $"""<circle cx="166" cy="122" r="22" fill="#A8E08A" stroke="#3F8A3A"/><g fill="#A8E08A" stroke="#3F8A3A"><ellipse cx="52" cy="150" rx="18" ry="14"/><ellipse cx="140" cy="150" rx="18" ry="14"/></g><path d="M24 138Q28 52 96 50Q164 52 168 138Z" fill="url(#fill)" stroke="LINE"/><path d="M66 138L78 92H114L126 138M78 92L96 62L114 92" fill="none" stroke="LINE" stroke-width="5"/>{EyeAt(172, 116)}"""),
        F("bee", "animal", "sun", $"""<ellipse cx="78" cy="58" rx="30" ry="22" fill="#E6F7FF" stroke="#6F9FC0" opacity="0.9"/><ellipse cx="124" cy="56" rx="30" ry="22" fill="#E6F7FF" stroke="#6F9FC0" opacity="0.9"/><ellipse cx="100" cy="118" rx="78" ry="56" fill="url(#fill)" stroke="LINE"/><path d="M80 66Q66 118 80 170M118 64Q104 118 118 172" fill="none" stroke="#3A2A20" stroke-width="16"/><path d="M178 118L196 118" stroke="#3A2A20"/>{EyeAt(48, 108)}"""),
        F("cat", "animal", "orange sun plum sky", $"""<path d="M38 92L40 22L88 60ZM162 92L160 22L112 60Z" fill="url(#fill)" stroke="LINE"/><ellipse cx="100" cy="112" rx="76" ry="66" fill="url(#fill)" stroke="LINE"/>{EyeAt(72, 104)}{EyeAt(128, 104)}<path d="M92 130L108 130L100 140Z" fill="#FF8FA3" stroke="#B02E55" stroke-width="3"/><path d="M34 130H70M34 146L70 140M166 130H130M166 146L130 140" stroke="LINE" stroke-width="4"/>"""),
        // Vehicles.
        F("car", "vehicle", Any, $"""<path d="M14 140V112Q14 98 30 96L58 60Q64 52 76 52H126Q138 52 144 62L164 96Q186 98 186 114V140Z" fill="url(#fill)" stroke="LINE"/><path d="M68 66H98V94H50ZM108 66H132L148 94H108Z" fill="#E6F7FF" stroke="LINE" stroke-width="5"/><circle cx="56" cy="144" r="22" {Dark}/><circle cx="146" cy="144" r="22" {Dark}/>"""),
        F("bus", "vehicle", Any, $"""<path d="M16 40H170Q186 40 186 58V150H16Z" fill="url(#fill)" stroke="LINE"/><g fill="#E6F7FF" stroke="LINE" stroke-width="5"><rect x="30" y="56" width="34" height="36" rx="6"/><rect x="76" y="56" width="34" height="36" rx="6"/><rect x="122" y="56" width="48" height="36" rx="6"/></g><circle cx="52" cy="156" r="20" {Dark}/><circle cx="150" cy="156" r="20" {Dark}/>"""),
        F("sailboat", "vehicle", Any, $"""<path d="M96 20V128" stroke="{Stem}" stroke-width="8"/><path d="M104 26L164 112H104Z" fill="#FFF4E0" stroke="#7A3E1D" stroke-width="5"/><path d="M88 40L40 112H88Z" fill="#FFF4E0" stroke="#7A3E1D" stroke-width="5"/><path d="M12 128H188L158 176H42Z" fill="url(#fill)" stroke="LINE"/>"""),
        F("plane", "vehicle", Any, """<path d="M20 100Q20 80 50 80H160Q190 86 190 100Q190 114 160 120H50Q20 120 20 100Z" fill="url(#fill)" stroke="LINE"/><path d="M88 82L112 20H132L126 82ZM88 118L112 180H132L126 118Z" fill="url(#fill)" stroke="LINE"/><path d="M30 84L14 50H34L52 82Z" fill="url(#fill)" stroke="LINE"/><g fill="#E6F7FF" stroke="none"><circle cx="148" cy="96" r="8"/><circle cx="124" cy="96" r="8"/><circle cx="100" cy="96" r="8"/></g>"""),
        F("rocket", "vehicle", Any, """<path d="M100 186L84 150H116Z" fill="#FFB52E" stroke="#C9780A" stroke-width="5"/><path d="M70 120L40 160L72 150ZM130 120L160 160L128 150Z" fill="#F2557A" stroke="#B02E55" stroke-width="5"/><path d="M100 12C132 40 142 90 132 150H68C58 90 68 40 100 12Z" fill="url(#fill)" stroke="LINE"/><circle cx="100" cy="82" r="20" fill="#E6F7FF" stroke="LINE" stroke-width="5"/>"""),
        F("truck", "vehicle", Any, $"""<path d="M12 48H116V144H12Z" fill="url(#fill)" stroke="LINE"/><path d="M116 76H158L186 108V144H116Z" fill="url(#fill)" stroke="LINE"/><path d="M130 88H154L172 108H130Z" fill="#E6F7FF" stroke="LINE" stroke-width="5"/><circle cx="48" cy="150" r="22" {Dark}/><circle cx="152" cy="150" r="22" {Dark}/>"""),
        // Clothes.
        F("t-shirt", "clothes", Any, """<path d="M66 26L30 46L12 88L44 102L52 86V180H148V86L156 102L188 88L170 46L134 26Q100 56 66 26Z" fill="url(#fill)" stroke="LINE"/><path d="M70 28Q100 50 130 28" fill="none" stroke="LINE" stroke-width="5"/>"""),
        F("sock", "clothes", Any, """<path d="M66 42H126V112L166 140Q186 160 166 180Q146 192 124 178L66 136Z" fill="url(#fill)" stroke="LINE"/><path d="M62 16H130V48H62Z" fill="#FFFFFF" stroke="LINE"/><path d="M66 74H126M66 96H126" stroke="#FFFFFF" stroke-width="10" opacity="0.8"/>"""),
        F("sun hat", "clothes", Any, """<ellipse cx="100" cy="134" rx="90" ry="34" fill="url(#fill)" stroke="LINE"/><path d="M50 132Q48 56 100 54Q152 56 150 132Z" fill="url(#fill)" stroke="LINE"/><path d="M52 112Q100 126 148 112" fill="none" stroke="#FFFFFF" stroke-width="12"/>"""),
        F("dress", "clothes", Any, """<path d="M76 22L84 54M124 22L116 54" stroke="LINE"/><path d="M78 52H122L130 88L172 180Q100 196 28 180L70 88Z" fill="url(#fill)" stroke="LINE"/><path d="M70 88H130" stroke="#FFFFFF" stroke-width="10"/>"""),
        F("boot", "clothes", Any, """<path d="M56 16H118V118L170 132Q186 140 184 160V176H56Z" fill="url(#fill)" stroke="LINE"/><path d="M50 160H186" stroke="LINE"/><path d="M56 40H118" stroke="#FFFFFF" stroke-width="10" opacity="0.8"/>"""),
        F("mitten", "clothes", Any, """<path d="M58 170V80Q58 30 104 30Q150 30 150 80V170Z" fill="url(#fill)" stroke="LINE"/><path d="M58 104Q20 92 28 64Q38 44 60 70" fill="url(#fill)" stroke="LINE"/><path d="M50 150H158V184H50Z" fill="#FFFFFF" stroke="LINE"/>"""),
        F("trousers", "clothes", Any, """<path d="M44 20H156L168 182H118L100 80L82 182H32Z" fill="url(#fill)" stroke="LINE"/><path d="M44 42H156" stroke="LINE" stroke-width="5"/>"""),
        // Sweets.
        F("lollipop", "sweet", Any, """<path d="M100 112V190" stroke="#FFF4E0" stroke-width="14"/><path d="M100 112V190" stroke="#D9B88A" stroke-width="4"/><circle cx="100" cy="70" r="58" fill="url(#fill)" stroke="LINE"/><path d="M100 70m-14 0a14 14 0 1 1 28 0a28 28 0 1 1 -56 0a42 42 0 1 1 84 0" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="0.7"/>"""),
        F("ice cream", "sweet", Any, """<path d="M56 96L100 190L144 96Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M72 116L128 142M80 148L118 112" stroke="#7A3E1D" stroke-width="4"/><path d="M46 100C32 52 70 22 100 24C130 22 168 52 154 100Z" fill="url(#fill)" stroke="LINE"/><circle cx="100" cy="22" r="14" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>"""),
        F("cupcake", "sweet", Any, """<path d="M40 100H160L146 182H54Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M76 104V176M100 104V178M124 104V176" stroke="#7A3E1D" stroke-width="4"/><path d="M30 104C22 66 60 44 100 46C140 44 178 66 170 104Z" fill="url(#fill)" stroke="LINE"/><circle cx="100" cy="36" r="16" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>"""),
        F("doughnut", "sweet", Any, """<path d="M100 22A78 78 0 1 1 99.9 22ZM100 76A24 24 0 1 0 100.1 76Z" fill="#E9B07A" stroke="#7A3E1D" fill-rule="evenodd"/><path d="M100 34A66 66 0 1 1 99.9 34ZM100 70A30 30 0 1 0 100.1 70Z" fill="url(#fill)" stroke="LINE" stroke-width="4" fill-rule="evenodd"/><path d="M62 60l10 6M134 56l-8 8M146 116l-10-2M58 128l10-6M96 156l8-8M112 48l4 10" stroke="#FFFFFF" stroke-width="7"/>"""),
        F("sweet", "sweet", Any, """<path d="M54 100L14 62V138ZM146 100L186 62V138Z" fill="url(#fill)" stroke="LINE"/><circle cx="100" cy="100" r="52" fill="url(#fill)" stroke="LINE"/><path d="M76 70Q100 100 86 136M110 56Q124 100 114 144" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="0.6"/>"""),
        F("cake", "sweet", Any, """<path d="M20 176L180 176L180 100L20 148Z" fill="#F3C98B" stroke="#7A3E1D"/><path d="M20 148L180 100L180 78Q100 88 20 128Z" fill="url(#fill)" stroke="LINE"/><path d="M20 160L180 116" stroke="url(#fill)" stroke-width="10"/><circle cx="160" cy="66" r="16" fill="#F2557A" stroke="#B02E55" stroke-width="5"/>"""),
        // Plants.
        F("flower", "plant", "berry sun plum sky orange", $"""<path d="M100 120V190" stroke="#2B8038" stroke-width="10"/><path d="M100 170Q126 140 156 156Q132 186 100 170Z" {Green}/><g fill="url(#fill)" stroke="LINE"><circle cx="100" cy="40" r="30"/><circle cx="152" cy="76" r="30"/><circle cx="132" cy="134" r="30"/><circle cx="68" cy="134" r="30"/><circle cx="48" cy="76" r="30"/></g><circle cx="100" cy="90" r="26" fill="#FFE066" stroke="#C9780A"/>"""),
        F("tree", "plant", "leaf", $"""<path d="M84 120H116V188H84Z" fill="#DDA05C" stroke="#7A3E1D"/><path d="M100 14C146 14 178 48 174 86C184 112 160 140 128 134C116 146 84 146 72 134C40 140 16 112 26 86C22 48 54 14 100 14Z" fill="url(#fill)" stroke="LINE"/>"""),
        F("cactus", "plant", "leaf", """<path d="M80 190V44Q80 20 100 20Q120 20 120 44V190Z" fill="url(#fill)" stroke="LINE"/><path d="M80 118H56Q38 118 38 100V66Q38 56 48 56Q58 56 58 66V98H80M120 100H144V60Q144 50 154 50Q164 50 164 60V102Q164 120 146 120H120" fill="url(#fill)" stroke="LINE"/><path d="M100 44V170" stroke="LINE" stroke-width="4"/>"""),
        F("leaf", "plant", "leaf orange sun", """<path d="M26 176C18 96 60 28 176 22C182 124 124 180 26 176Z" fill="url(#fill)" stroke="LINE"/><path d="M26 176Q90 112 150 52M80 122L70 86M106 96L124 118" fill="none" stroke="LINE" stroke-width="5"/>"""),
        F("tulip", "plant", "berry plum sun orange", $"""<path d="M100 110V190" stroke="#2B8038" stroke-width="10"/><path d="M100 176Q70 140 44 150Q64 184 100 176Z" {Green}/><path d="M48 40L74 62L100 30L126 62L152 40Q160 124 100 126Q40 124 48 40Z" fill="url(#fill)" stroke="LINE"/>"""),
        F("fir tree", "plant", "leaf", """<path d="M88 160H112V190H88Z" fill="#DDA05C" stroke="#7A3E1D"/><path d="M100 12L148 76H124L164 126H128L172 168H28L72 126H36L76 76H52Z" fill="url(#fill)" stroke="LINE"/>"""),
    ];

    /// <summary>
    /// Finds a thing by its exact name, case included. Single throws both when no row matches and
    /// when two do, so names must be unique across all kinds, and renaming a row means changing
    /// TarvelPictures.Pairs too. Car, fish, rocket and ice cream also occur in TarvelVariants, but
    /// those have drawings of their own and are not looked up here.
    /// </summary>
    public static Figure Named(string name) => All.Single(figure => figure.Name == name);

    /// <summary>
    /// Gives the things of one kind in the order of the table, filtering anew each time the result
    /// is enumerated; Groups turns it into a list before it counts and indexes. The text must equal
    /// one of the kinds used in the rows, and TarvelPictures.Kinds has to spell them the same way.
    /// An unknown kind gives an empty sequence rather than an error here, and Groups would then
    /// fail with a division by zero when it takes an index modulo the count.
    /// </summary>
    public static IEnumerable<Figure> OfKind(string kind) => All.Where(figure => figure.Kind == kind);
}
