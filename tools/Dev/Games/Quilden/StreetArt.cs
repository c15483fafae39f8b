/*
 * Builds the text of two SVG drawings and one rig script for each house style, without touching
 * the disk. Files walks the Styles table and yields name and text pairs lazily, so a drawing is
 * made only as QuildenKit.Generate reaches it and writes it out. Window and Rig belong together:
 * the rig's lines name parts by the ids of the groups in the window drawing, and its colour swaps
 * start from the colours that drawing is painted in. So a change to a group id or to the first
 * skin has to be carried through both. The only shared state is the read-only tables of tones and
 * styles.
 */
using System.Globalization;

namespace Orvix.Dev.Quilden;

/// <summary>
/// Draws the five house styles of the street and their window rigs: a facade for each style, and a window with the
/// monster that lives behind it, its skins and its two lists of animations.
/// </summary>
static class StreetArt
{
    /// <summary>A colour as light, main and outline.</summary>
    sealed record Tone3(string Light, string Main, string Outline);

    /// <summary>
    /// Six hex digits without the number sign: the templates add the sign, and Mix reads the digits
    /// in pairs. These fields must stay above Styles, because static fields are initialised in the
    /// order they are written and Styles would otherwise pick up nulls. Tones are records, so the
    /// comparisons in Star and Swap go by the three values and not by the object.
    /// </summary>
    static readonly Tone3 Sun = new("FFE066", "FFB52E", "C9780A"), Leaf = new("8FE06B", "4DBB4F", "2B8038"),
        Sky = new("6FD3FF", "2FA4F0", "1A68B0"), Berry = new("FF8FA3", "F2557A", "B02E55"), Plum = new("C3A2FF", "9068EE", "5B3CB0"),
        Wood = new("F3C98B", "DDA05C", "7A3E1D");

    /// <summary>What sits on a monster's head.</summary>
    enum CrestKind { Ears, Horns, Antennae, Fins, Crown }

    /// <summary>A style: its letter, the wall's colour, its monster's crest and eyes, and the monster's colour in each skin.</summary>
    sealed record Style(string Letter, Tone3 Wall, CrestKind Crest, int Eyes, (string Name, Tone3 Tone)[] Skins);

    /// <summary>
    /// The first skin of a style is the one Window paints, and any further skin exists only as a
    /// line of swaps in the rig, so a style needs at least one skin. The letter goes into the file
    /// names, picks the pattern in Facade and sets the height of the starfish in StarY, so a new
    /// letter needs a place in those two as well.
    /// </summary>
    static readonly Style[] Styles =
    [
        new("a", Sun, CrestKind.Ears, 2, [("a", Leaf)]),
        new("b", Sky, CrestKind.Horns, 1, [("b1", Berry), ("b2", Sun)]),
        new("c", Leaf, CrestKind.Antennae, 2, [("c", Sky)]),
        new("d", Plum, CrestKind.Fins, 2, [("d1", Sun), ("d2", Leaf)]),
        new("e", Wood, CrestKind.Crown, 3, [("e1", Sky), ("e2", Berry)]),
    ];

    /// <summary>The files, by name, for the art folder.</summary>
    public static IEnumerable<(string Name, string Text)> Files() => Styles.SelectMany(style => (IEnumerable<(string, string)>)
    [
        ($"house-{style.Letter}.svg", Facade(style)),
        ($"window-{style.Letter}.svg", Window(style)),
        ($"window-{style.Letter}.rig", Rig(style)),
    ]);

    /// <summary>
    /// Fills one template of 1000 by 1080 units from the wall's tone, with the pattern, the
    /// gradient stops and the starfish worked out by helpers. The windows are not drawn here.
    /// </summary>
    static string Facade(Style style)
    {
        var w = style.Wall;
        // Eight marks in two rows of four: i % 4 is the column and i / 4, a whole-number division
        // done before the multiplication, is the row. In style a, i = 5 gives column 1 and row 1,
        // so the circle sits at 130 + 250 = 380 and 120 + 840 = 960. In style d the turning point
        // is the square's corner plus 22, half its side of 44, so it turns in place into a
        // diamond. The last case draws style e, and would also take any letter not listed above
        // it.
        var motif = style.Letter switch
        {
            "a" => Repeat(i => $"<circle cx=\"{130 + i % 4 * 250}\" cy=\"{120 + i / 4 * 840}\" r=\"22\" fill=\"#{w.Light}\"/>", 8),
            "b" => Repeat(i => $"<path d=\"M{110 + i % 4 * 260} {100 + i / 4 * 880}l30 -40l30 40Z\" fill=\"#{w.Light}\"/>", 8),
            "c" => Repeat(i => $"<path d=\"M{120 + i % 4 * 250} {130 + i / 4 * 830}q20 -50 40 0\" fill=\"none\" stroke=\"#{w.Light}\" stroke-width=\"12\"/>", 8),
            "d" => Repeat(i => $"<rect x=\"{110 + i % 4 * 250}\" y=\"{90 + i / 4 * 860}\" width=\"44\" height=\"44\" rx=\"10\" transform=\"rotate(45 {132 + i % 4 * 250} {112 + i / 4 * 860})\" fill=\"#{w.Light}\"/>", 8),
            _ => Repeat(i => $"<ellipse cx=\"{130 + i % 4 * 250}\" cy=\"{110 + i / 4 * 860}\" rx=\"34\" ry=\"18\" fill=\"#{w.Light}\"/>", 8),
        };
        // Later shapes paint over earlier ones: the wall, then the pattern, then the pillars and
        // the floor band. The green stalk starts and ends at x = 36, and its steps of four times
        // 220 and once 200 add up to the full 1080, so it meets itself when storeys are stacked.
        // The starfish is drawn round its own origin and moved to x = 965, the middle of the right
        // pillar. Line endings in the literal follow the source file, so they are made plain line
        // feeds to give the same output on any machine.
        return $"""
            <!-- House {style.Letter} of the coral street: one storey of the tall house, with its own pattern; the windows come on top. -->
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1080">
              <defs>
                <linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#{Mix(w.Light, "FFFFFF", 0.35f)}"/><stop offset="1" stop-color="#{Mix(w.Light, w.Main, 0.35f)}"/></linearGradient>
                <linearGradient id="pillar" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#{w.Main}"/><stop offset="1" stop-color="#{w.Light}"/></linearGradient>
              </defs>
              <rect x="40" y="0" width="920" height="1080" fill="url(#wall)"/>
              <g opacity="0.8">{motif}</g>
              <rect x="0" y="0" width="70" height="1080" fill="url(#pillar)"/>
              <rect x="930" y="0" width="70" height="1080" fill="url(#pillar)"/>
              <path d="M70 0v1080M930 0v1080" stroke="#{w.Outline}" stroke-width="6"/>
              <path d="M0 1040h1000v40H0Z" fill="#{w.Main}"/>
              <path d="M0 1040h1000" stroke="#{w.Outline}" stroke-width="6"/>
              <path d="M20 0v1080" stroke="#FFFFFF" stroke-width="8" opacity="0.5"/>
              <path d="M36 1080q-22-110 0-220t0-220t0-220t0-220t0-200" fill="none" stroke="#4DBB4F" stroke-width="10" stroke-linecap="round"/>
              <g fill="#8FE06B" stroke="#2B8038" stroke-width="4">
                <ellipse cx="58" cy="930" rx="22" ry="11" transform="rotate(-30 58 930)"/><ellipse cx="28" cy="760" rx="22" ry="11" transform="rotate(30 28 760)"/>
                <ellipse cx="58" cy="490" rx="22" ry="11" transform="rotate(-30 58 490)"/><ellipse cx="28" cy="320" rx="22" ry="11" transform="rotate(30 28 320)"/>
              </g>
              <g transform="translate(965 {StarY(style)})">
                <path d="M0 -30l9 19 21 3-15 14 4 21-19-10-19 10 4-21-15-14 21-3Z" fill="#{Star(style).Light}" stroke="#{Star(style).Outline}" stroke-width="5" stroke-linejoin="round"/>
                <circle cx="-4" cy="-6" r="3" fill="#3A2418"/><circle cx="5" cy="-6" r="3" fill="#3A2418"/>
              </g>
              <path d="M90 30h400" stroke="#FFFFFF" stroke-width="10" stroke-linecap="round" opacity="0.6"/>
            </svg>
            """.ReplaceLineEndings("\n") + "\n";
    }

    /// <summary>The little starfish on a house's right pillar: its colour stands apart from the wall's, and it sits a little higher on each house.</summary>
    static Tone3 Star(Style style) => style.Wall == Berry ? Sun : style.Wall == Sun ? Berry : Sun;

    /// <summary>
    /// Steps up 90 units a house, as y grows downwards: a is at 820, b at 730 and e at 460. A
    /// letter outside the string has index -1 and would land at 910, below a.
    /// </summary>
    static int StarY(Style style) => 820 - 90 * "abcde".IndexOf(style.Letter);

    /// <summary>
    /// Draws a window in the style's wall tone, with the monster in its first skin and the crest
    /// and eyes pasted in from Crest and Eyes. The group ids are the names that Rig's animation
    /// lines use. The data-pivot points are in the units of the view box, so a part that is moved
    /// in the drawing needs its pivot moved too. The plate is left blank, without a number.
    /// </summary>
    static string Window(Style style)
    {
        var w = style.Wall;
        // Must be the same entry that Rig swaps from: the swaps look for exactly these three
        // colours.
        var skin = style.Skins[0].Tone;
        // The order of the groups is the order of painting. Arms and crest come before the body,
        // which covers their roots; the sill, from y = 286, hides the foot of the body, which
        // reaches 296; the shutters lie over both. The happy eyes, the open mouth and the shutters
        // start at opacity 0, so the bare drawing shows an open window with a calm face until an
        // animation shows them.
        return $"""
            <!-- The window of house {style.Letter}: its frame and number plate, and the monster that lives inside and looks out. -->
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 340 420">
              <defs>
                <linearGradient id="room" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2C5E8A"/><stop offset="1" stop-color="#1A3A60"/></linearGradient>
                <linearGradient id="frame" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#{w.Light}"/><stop offset="1" stop-color="#{w.Main}"/></linearGradient>
                <linearGradient id="monster" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#{skin.Light}"/><stop offset="1" stop-color="#{skin.Main}"/></linearGradient>
                <linearGradient id="plate" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFF4E0"/></linearGradient>
              </defs>
              <g stroke-linejoin="round" stroke-linecap="round">
                <g id="frame">
                  <path d="M20 300V120a150 110 0 0 1 300 0V300Z" fill="url(#frame)" stroke="#{w.Outline}" stroke-width="6"/>
                  <path d="M44 292V126a126 90 0 0 1 252 0V292Z" fill="url(#room)"/>
                </g>
                <g id="monster" data-pivot="170 290">
                  <g id="arm-left" data-pivot="96 230"><ellipse cx="82" cy="246" rx="18" ry="28" fill="url(#monster)" stroke="#{skin.Outline}" stroke-width="6"/></g>
                  <g id="arm-right" data-pivot="244 230"><ellipse cx="258" cy="246" rx="18" ry="28" fill="url(#monster)" stroke="#{skin.Outline}" stroke-width="6"/></g>
                  {Crest(style, skin)}
                  <path d="M170 104c58 0 86 40 86 96c0 60-30 96-86 96s-86-36-86-96c0-56 28-96 86-96Z" fill="url(#monster)" stroke="#{skin.Outline}" stroke-width="6"/>
                  <path d="M118 140q20-26 52-28" fill="none" stroke="#FFFFFF" stroke-width="9" opacity="0.7"/>
                  <g id="eyes" data-pivot="170 176">{Eyes(style.Eyes, open: true)}</g>
                  <g id="eyes-happy" data-pivot="170 176" opacity="0">{Eyes(style.Eyes, open: false)}</g>
                  <ellipse cx="118" cy="214" rx="14" ry="8" fill="#FF8FA3" opacity="0.8"/>
                  <ellipse cx="222" cy="214" rx="14" ry="8" fill="#FF8FA3" opacity="0.8"/>
                  <g id="mouth" data-pivot="170 230"><path d="M150 222q20 18 40 0" fill="none" stroke="#{skin.Outline}" stroke-width="6"/></g>
                  <g id="mouth-open" data-pivot="170 230" opacity="0">
                    <path d="M146 218h48q-4 34-24 34t-24-34Z" fill="#B02E55" stroke="#{skin.Outline}" stroke-width="5"/>
                    <path d="M156 220l6 10 6-10M172 220l6 10 6-10" fill="#FFFFFF"/>
                  </g>
                </g>
                <g id="sill">
                  <rect x="8" y="286" width="324" height="30" rx="14" fill="url(#frame)" stroke="#{w.Outline}" stroke-width="6"/>
                  <path d="M30 294h120" stroke="#FFFFFF" stroke-width="6" opacity="0.7"/>
                </g>
                <g id="shutter-left" data-pivot="44 200" opacity="0">
                  <path d="M44 292V126q50-34 126-36V292Z" fill="#{w.Main}" stroke="#{w.Outline}" stroke-width="6"/>
                  <path d="M64 160h86M64 200h86M64 240h86" stroke="#{w.Outline}" stroke-width="5" opacity="0.6"/>
                </g>
                <g id="shutter-right" data-pivot="296 200" opacity="0">
                  <path d="M296 292V126q-50-34-126-36V292Z" fill="#{w.Main}" stroke="#{w.Outline}" stroke-width="6"/>
                  <path d="M190 160h86M190 200h86M190 240h86" stroke="#{w.Outline}" stroke-width="5" opacity="0.6"/>
                </g>
                <g id="plate">
                  <path d="M110 316l-10 12M230 316l10 12" stroke="#{w.Outline}" stroke-width="6"/>
                  <rect x="22" y="326" width="296" height="88" rx="24" fill="url(#plate)" stroke="#{w.Outline}" stroke-width="6"/>
                </g>
              </g>
            </svg>
            """.ReplaceLineEndings("\n") + "\n";
    }

    /// <summary>
    /// Gives each kind of crest the same group id, so the one line in Rig that turns the crest
    /// serves all styles. Window places the result before the body, so the lower ends of the shapes
    /// may run in under the head.
    /// </summary>
    static string Crest(Style style, Tone3 skin)
    {
        // Points at the gradient named monster that Window defines, so the markup only works
        // inside that drawing. Ears and fins use it and so take the skin's colours in full.
        var fill = $"fill=\"url(#monster)\" stroke=\"#{skin.Outline}\" stroke-width=\"6\"";
        // Horns and antennae take only their outline or stalks from the skin, and the crown takes
        // nothing from it: their other colours are fixed. The last case is the crown.
        return style.Crest switch
        {
            CrestKind.Ears => $"<g id=\"crest\" data-pivot=\"170 120\"><circle cx=\"108\" cy=\"118\" r=\"26\" {fill}/><circle cx=\"232\" cy=\"118\" r=\"26\" {fill}/></g>",
            CrestKind.Horns => $"<g id=\"crest\" data-pivot=\"170 120\"><path d=\"M118 124q-20-40 4-66q6 36 30 54Z\" fill=\"#FFF4E0\" stroke=\"#{skin.Outline}\" stroke-width=\"6\"/><path d=\"M222 124q20-40-4-66q-6 36-30 54Z\" fill=\"#FFF4E0\" stroke=\"#{skin.Outline}\" stroke-width=\"6\"/></g>",
            CrestKind.Antennae => $"<g id=\"crest\" data-pivot=\"170 110\"><path d=\"M146 108q-10-40-30-52M194 108q10-40 30-52\" fill=\"none\" stroke=\"#{skin.Outline}\" stroke-width=\"7\"/><circle cx=\"114\" cy=\"54\" r=\"14\" fill=\"#FFE066\" stroke=\"#C9780A\" stroke-width=\"5\"/><circle cx=\"226\" cy=\"54\" r=\"14\" fill=\"#FFE066\" stroke=\"#C9780A\" stroke-width=\"5\"/></g>",
            CrestKind.Fins => $"<g id=\"crest\" data-pivot=\"170 120\"><path d=\"M90 170q-36-30-30-70q30 20 46 50Z\" {fill}/><path d=\"M250 170q36-30 30-70q-30 20-46 50Z\" {fill}/><path d=\"M150 108q20-40 40 0Z\" {fill}/></g>",
            _ => $"<g id=\"crest\" data-pivot=\"170 110\"><path d=\"M126 116l-6-44 26 24 24-36 24 36 26-24-6 44Z\" fill=\"#FFE066\" stroke=\"#C9780A\" stroke-width=\"6\"/><circle cx=\"170\" cy=\"78\" r=\"7\" fill=\"#F2557A\"/></g>",
        };
    }

    /// <summary>
    /// Called twice by Window with the same count, once for the open eyes and once for the happy
    /// ones. Both use the same centres, so the rig can change the face by opacity alone without the
    /// eyes shifting.
    /// </summary>
    static string Eyes(int count, bool open)
    {
        // Each set is centred on x = 170, the middle of the window and the x of the eyes' pivot,
        // so a blink that squashes the group keeps it in place. Counts run from 1 to 3.
        float[] xs = count switch { 1 => [170], 2 => [140, 200], _ => [128, 170, 212] };
        // A single eye is enlarged to fill the face, and three are shrunk to fit side by side: at
        // 0.8 each is 20.8 wide, with centres 42 apart.
        var size = count == 1 ? 1.6f : count == 3 ? 0.8f : 1;
        // An open eye is a dark ellipse with a large highlight up and to the right and a small one
        // down and to the left. For a single eye at 170 and size 1.6 the large one is at 176.4 and
        // 168.4 with radius 8. A happy eye is an arch from 12 sizes left of the centre to 12
        // right, so for two eyes the one at 140 runs from 128 to 152. The arch's height does not
        // grow with the size.
        return string.Concat(xs.Select(x => open
            ? $"<ellipse cx=\"{F(x)}\" cy=\"176\" rx=\"{F(13 * size)}\" ry=\"{F(16 * size)}\" fill=\"#3A2418\"/>"
              + $"<circle cx=\"{F(x + 4 * size)}\" cy=\"{F(170 - size)}\" r=\"{F(5 * size)}\" fill=\"#FFFFFF\"/>"
              + $"<circle cx=\"{F(x - 4 * size)}\" cy=\"{F(182 + size)}\" r=\"{F(2.5f * size)}\" fill=\"#FFFFFF\"/>"
            : $"<path d=\"M{F(x - 12 * size)} 180q{F(12 * size)}-18 {F(24 * size)} 0\" fill=\"none\" stroke=\"#3A2418\" stroke-width=\"6\"/>"));
    }

    /// <summary>
    /// Writes the skin lines and then two sets of four animations, the second set marked with a 2.
    /// Only the heading and the skins differ between styles, so the drawing of each style must hold
    /// all the parts named here.
    /// </summary>
    static string Rig(Style style)
    {
        // The first skin is swapped with itself, for which Swap gives nothing, and TrimEnd then
        // drops the two spaces left over, so style b starts with "skin b1" alone. Its second line
        // maps the three Berry colours to the three of Sun.
        var skins = string.Join("\n", style.Skins.Select(skin => $"skin {skin.Name}  {Swap(style.Skins[0].Tone, skin.Tone)}".TrimEnd()));
        // Changes the calm face for the happy one at time 0, in both cheers and both glad loops.
        // The indent is typed out because a raw string does not indent text inserted into it. The
        // closing line feed makes the blank line before the next animation.
        const string happy = "  show  eyes       0: 0\n  show  eyes-happy 0: 1\n  show  mouth      0: 0\n  show  mouth-open 0: 1\n";
        // Each row gives an action, a part and then keys of time and value, with no time past the
        // length after the animation's name. Looping animations end on the values they began with,
        // so they repeat without a jump; keep first and last keys equal when changing one. The
        // first cheer likewise leaves the arms at -40 and 40, where glad picks them up. TrimEnd
        // removes the spare line after the last happy block, and a single line feed is put back.
        return $"""
            # The window of house {style.Letter}: the shutters open on a monster, who cheers when the bee brings the letter.
            {skins}

            # Opens: the shutters swing away and the monster pops up.
            animation peek 1
              show  shutter-left  0: 1 | 0.6: 0
              show  shutter-right 0: 1 | 0.6: 0
              scale shutter-left  0.2: 1 1 | 0.55: 0.1 1
              scale shutter-right 0.2: 1 1 | 0.55: 0.1 1
              scale monster       0: 0.5 0.5 | 0.5: 0.5 0.5 | 0.75: 1.08 0.94 | 1: 1 1

            # Breathes and blinks at the window. Loops.
            animation rest 3
              scale monster       0: 1 1 | 1.5: 1.03 1.02 | 3: 1 1
              turn  crest         0: 0 | 1.5: 4 | 3: 0
              scale eyes          2.1: 1 1 | 2.18: 1 0.1 | 2.26: 1 1

            # The right window: jumps up with its arms high.
            animation cheer 0.6
              move  monster       0: 0 0 | 0.25: 0 36 | 0.5: 0 0
              scale monster       0: 1 1 | 0.1: 1.1 0.9 | 0.25: 0.95 1.06 | 0.5: 1 1
              turn  arm-left      0: 0 | 0.25: -60 | 0.6: -40
              turn  arm-right     0: 0 | 0.25: 60 | 0.6: 40
            {happy}
            # Glad: sways and waves, waiting for the letter. Loops.
            animation glad 1.2
              turn  monster       0: 0 | 0.3: 6 | 0.9: -6 | 1.2: 0
              turn  arm-left      0: -40 | 0.3: -70 | 0.6: -40 | 0.9: -70 | 1.2: -40
              turn  arm-right     0: 40 | 0.3: 70 | 0.6: 40 | 0.9: 70 | 1.2: 40
            {happy}
            # Opens the other way: the shutters swing away and the monster leans out with a wink.
            animation peek2 1
              show  shutter-left  0: 1 | 0.5: 0
              show  shutter-right 0: 1 | 0.5: 0
              scale shutter-left  0.1: 1 1 | 0.45: 0.1 1
              scale shutter-right 0.1: 1 1 | 0.45: 0.1 1
              turn  monster       0.4: -14 | 0.7: 8 | 1: 0
              scale monster       0: 0.5 0.5 | 0.4: 0.5 0.5 | 0.65: 1.06 0.96 | 1: 1 1

            # Looks about, left and right. Loops.
            animation rest2 3
              move  eyes          0: 0 0 | 0.6: -8 0 | 1.4: -8 0 | 1.8: 8 0 | 2.6: 8 0 | 3: 0 0
              turn  monster       0: 0 | 0.6: -3 | 1.8: 3 | 3: 0
              scale eyes          2.2: 1 1 | 2.28: 1 0.1 | 2.36: 1 1

            # The right window, the other way: a spin of joy.
            animation cheer2 0.7
              turn  monster       0: 0 | 0.5: 360 | 0.7: 360
              scale monster       0: 1 1 | 0.25: 1.1 1.1 | 0.5: 1 1
            {happy}
            # Glad, the other way: bounces up and down. Loops.
            animation glad2 0.8
              move  monster       0: 0 0 | 0.4: 0 24 | 0.8: 0 0
              scale monster       0: 1 1 | 0.4: 0.97 1.04 | 0.8: 1 1
              turn  arm-left      0: -50 | 0.4: -80 | 0.8: -50
              turn  arm-right     0: 50 | 0.4: 80 | 0.8: 50
            {happy}
            """.ReplaceLineEndings("\n").TrimEnd() + "\n";
    }

    /// <summary>The colour swaps that turn the first skin's monster into another's.</summary>
    static string Swap(Tone3 from, Tone3 to) => from == to ? "" : $"#{from.Light}=#{to.Light}  #{from.Main}=#{to.Main}  #{from.Outline}=#{to.Outline}";

    /// <summary>
    /// Calls the element with 0 up to count - 1 and joins the results with nothing between them; a
    /// count of 0 gives an empty string.
    /// </summary>
    static string Repeat(Func<int, string> element, int count) => string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>
    /// The invariant culture keeps the decimal point: a machine set to decimal commas would
    /// otherwise write 20,8, which SVG reads as two numbers. At most one decimal is kept, and whole
    /// values have none.
    /// </summary>
    static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>A colour part way from one to another.</summary>
    static string Mix(string from, string to, float part)
    {
        // Reads the two hex digits at a position, so "FFB52E" at 2 gives B5, which is 181. A
        // colour with a number sign or too few digits would throw.
        int Channel(string hex, int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber);
        // Weighs red, green and blue separately and rounds each. Sun's light FFE066 taken 0.35 of
        // the way to white keeps red at 255, moves green from 224 to 235 and blue from 102 to 156,
        // and so gives FFEB9C. X2 keeps the leading zero of small values, without which the colour
        // would be too short. The part must lie between 0 and 1 to keep each channel within two
        // digits.
        return string.Concat(Enumerable.Range(0, 3).Select(c => ((int)MathF.Round(Channel(from, c * 2) * (1 - part) + Channel(to, c * 2) * part)).ToString("X2")));
    }
}
