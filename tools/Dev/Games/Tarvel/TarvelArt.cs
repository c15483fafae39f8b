/*
 * Builds the game's drawings as SVG text and writes them to disk. Write is the only way in: it
 * walks the table of worlds, gives a row and its level number to the methods that draw, then adds
 * the frames, the lane pieces and the fixed table of shared pieces. Those methods return just the
 * elements inside the svg root and touch no file; local functions of Write add the root and save
 * the result. There is no changing state, so the saves may run in any order. A level's look comes
 * from its colour row together with choices made on its number, so the two must change together.
 */
using System.Globalization;

namespace Orvix.Dev.Tarvel;

/// <summary>
/// Draws the runner game's scenery and pieces: the four islands and their tracks, the boards, the items, the gate, the
/// start light, the cards and the menu tile. Each level's island and track share one drawing in colours of its own.
/// </summary>
static class TarvelArt
{
    /// <summary>A level's world: sky top and bottom, sea, far land, near ground, track bed, lane lines and planks, board wood.</summary>
    sealed record World(string Name, string SkyTop, string SkyLow, string Sea, string Far, string Ground, string Bed, string Line, string Plank,
        string BoardLight, string BoardMain, string BoardLine, bool Night);

    /// <summary>
    /// The order is the level order: the first row is level 1. Island, Near, Plank, Board's slot
    /// count and Card choose shapes by that number and not by the name, so moving a row would put
    /// its colours on another level's scenery. A fifth row would get the scenery of level 4, which
    /// is the default arm, but a board with four places. The values are positional and twelve of
    /// them are strings, so two swapped colours still compile.
    /// </summary>
    static readonly World[] Worlds =
    [
        new("a sunny beach", "#A8E4FF", "#E4F7FF", "#8FDCE8", "#BFE8B0", "#FBE7B8", "#F7DDA4", "#FFF6DE", "#EBC98A", "#F3C98B", "#DDA05C", "#7A3E1D", false),
        new("a palm grove", "#B4E8FF", "#F0FAE8", "#9AD8D0", "#A6DA96", "#D8EDB0", "#E8D8A8", "#FFF8E0", "#C8A874", "#C9E68A", "#8CC45A", "#3F7A2A", false),
        new("the foot of a volcano", "#FFC8A8", "#FFEBD2", "#F0B8A0", "#D8A8A0", "#EED2C0", "#E2C4B4", "#FFF0E6", "#C49A88", "#E4D2C4", "#BCA596", "#6E5548", false),
        new("a moonlit pier", "#6C6CB8", "#B8B0E0", "#7C8CD0", "#8E88C4", "#B9B4DC", "#C8B8A0", "#EDE4F8", "#A48E78", "#D8C4A8", "#B09478", "#5A4028", true),
    ];

    /// <summary>
    /// Existing files of the same name are overwritten, so the drawings can be made again at will.
    /// A failure part of the way leaves the files written before it in place, since nothing is
    /// collected first or rolled back.
    /// </summary>
    public static void Write(string folder)
    {
        // The art folder has to exist before the call, because File.WriteAllText creates files but
        // no directories. The same holds for the folders inside it that the menu tile's name in
        // Pieces runs through; without them the last save throws after the others are done.
        var art = Path.Combine(folder, "art");
        // Puts the comment alone on the first line, the root on the second and the body below.
        // Comment and body go in unescaped, so a comment must not hold two hyphens in a row and a
        // body must be well-formed by itself. Only line breaks are trimmed from the body's ends,
        // which keeps the indent of its first element. The root has a viewBox but no width or
        // height, so the two numbers set the coordinates and the proportions, not a size on
        // screen. Without a slice the data-slice attribute is left out altogether.
        string Text(string comment, int width, int height, string body, string? slice = null) =>
            $"<!-- {comment} -->\n<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\"{(slice == null ? "" : $" data-slice=\"{slice}\"")}>\n{body.Trim('\n')}\n</svg>\n";
        // The name is a path below the art folder without its extension, so a slash in it leads
        // into a subfolder. Width and height must be those the body was drawn for: a smaller box
        // cuts the drawing off, a larger one leaves an empty margin.
        void Save(string name, string comment, int width, int height, string body, string? slice = null) =>
            File.WriteAllText(Path.Combine(art, name + ".svg"), Text(comment, width, height, body, slice));

        // Index pairs each row with its position counted from zero. This pass makes the four
        // drawings that need the level number as well as the colours.
        foreach (var (index, world) in Worlds.Index())
        {
            // File names and the switches count from one, so position 0 becomes level 1 and
            // position 3 becomes level 4, the one with five places on its board.
            var level = index + 1;
            // Island's coordinates are written out for exactly 1920 by 1080, so another size here
            // would need new paths there.
            Save($"bg-{level}", $"Level {level}'s island: {world.Name}, in three pale depths.", 1920, 1080, Island(world, level));
            // The width of 1420 is also fixed in Plank's paths, which run from 0 to 1420 so that
            // the line reaches both sides.
            Save($"plank-{level}", $"The crossing lines of level {level}'s track, which scroll by.", 1420, 40, Plank(world, level));
            // The width is chosen here for the viewBox and once more inside Board from the count,
            // and the two must agree: 1420 for five places, 1340 for four. The height of 440
            // leaves room for the plate, whose lower edge lies at 136 + 298 = 434 with 3 more for
            // the outer half of its outline.
            Save($"board-{level}", $"Level {level}'s board: a sign on two ropes with a place for each picture.", level == 4 ? 1420 : 1340, 440,
                Board(world, level == 4 ? 5 : 4));
            // The card skips Save because the finished document, root and comment included, has to
            // pass through LevelCards.Fitted before it is written. It therefore builds its own
            // path and must add the .svg ending itself.
            File.WriteAllText(Path.Combine(art, $"level-{level}.svg"),
                LevelCards.Fitted(Text($"The card of level {level}: the runner on {world.Name}.", 360, 300, Card(world, level))));
        }
        // A pass of its own for the tracks, which need only the colours; the number serves just
        // for the file name and the comment.
        foreach (var (index, world) in Worlds.Index())
        {
            // The only drawing saved with a slice, so the only one whose root carries data-slice.
            // In Track the corner radius of 40, the kerbs' width of 28 and the fade at the top,
            // which ends at a quarter of 160 = 40, all stay below 44. Keep them so if either side
            // changes.
            Save($"track-{index + 1}", $"Level {index + 1}'s track bed on {world.Name}, which stretches.", 160, 160, Track(world), slice: "44 44 44 44");
        }
        // The two counts are the ones Board is called with: four places on levels 1 to 3 and five
        // on level 4. A new count there needs a frame here.
        foreach (var count in new[] { 4, 5 })
        {
            // These sizes are 8 less each way than the places Board draws: 240 by 232 against 248
            // by 240, and 280 by 242 against 288 by 250. A frame centred on its place thus stays 4
            // units inside the edge all round. Change both methods together.
            var slot = count == 5 ? (W: 240, H: 232) : (W: 280, H: 242);
            // The size goes in twice, once for the viewBox and once for the rectangles, from the
            // same pair, so the two can't drift apart.
            Save($"frame-{count}", "The frame round a tapped picture.", slot.W, slot.H, Frame(slot.W, slot.H));
        }
        // The box is as wide as the stroke: a line of width 10 along x = 5 fills 0 to 10 exactly,
        // so a thicker line would be cut at both sides.
        Save("lane-line", "The dashed line between two lanes.", 10, 720, LaneLine());
        // Shares the height of 720 with the lane line; Glow's rectangle repeats the 60 by 720 and
        // has to follow any change.
        Save("glow", "The soft light along an edge of the track.", 60, 720, Glow());
        // Here the size is typed twice, and both pairs must be the same, or the frame is cut off
        // or sits off centre in its box.
        Save("frame-wide", "The frame round a tapped wide picture.", 284, 200, Frame(284, 200));
        // The upright counterpart, with the same need for two equal pairs.
        Save("frame-tall", "The frame round a tapped tall picture.", 200, 254, Frame(200, 254));
        // The table's entries bring their own size and finished body, so a new shared piece needs
        // only a new entry there. Its name must differ from the names used above, as a later save
        // silently replaces an earlier file.
        foreach (var (name, comment, width, height, body) in Pieces) Save(name, comment, width, height, body);
    }

    /// <summary>
    /// Gives at most one decimal and always a point. Under a culture with a decimal comma, 66.5
    /// would come out as 66,5, which is no valid value for an SVG attribute such as x. Whole
    /// numbers get no decimals: 76 stays "76".
    /// </summary>
    static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// Stacks the picture from back to front: sky, the level's distant scenery, sea, far land,
    /// ground, pale patches and last what Near returns. SVG paints in document order, so this order
    /// alone decides what hides what.
    /// </summary>
    static string Island(World w, int level)
    {
        // The distant scenery, which differs in shape as well as in colour. It is painted before
        // the opaque sea band that starts at y = 470, so it can be seen only above that line: the
        // volcano of level 3 is drawn down to 560 and seems to rise from behind the water. The
        // last arm serves level 4 and would also take any number without an arm. The closing
        // quotes stand at the line's start, which keeps the two-space indent in the text;
        // indenting them would strip it.
        var extra = level switch
        {
            1 => """
  <g fill="#FFFFFF" opacity="0.9"><ellipse cx="300" cy="150" rx="120" ry="40"/><ellipse cx="380" cy="130" rx="80" ry="44"/><ellipse cx="1560" cy="110" rx="130" ry="40"/><ellipse cx="1640" cy="90" rx="80" ry="40"/></g>
  <circle cx="1700" cy="200" r="70" fill="#FFF2A8"/>
  <path d="M40 520Q120 470 240 500Q330 520 420 480L420 560H40Z" fill="#A8D890"/>
  <path d="M1500 490Q1620 450 1760 480Q1840 500 1900 470V560H1500Z" fill="#A8D890"/>
""",
            2 => """
  <g fill="#FFFFFF" opacity="0.85"><ellipse cx="520" cy="120" rx="110" ry="36"/><ellipse cx="1380" cy="160" rx="120" ry="38"/></g>
  <g fill="#8CC77A"><path d="M140 560Q150 360 180 300L196 304Q176 380 172 560Z"/><path d="M1740 560Q1740 380 1710 320L1726 314Q1760 390 1770 560Z"/></g>
  <g fill="#9ED88A"><path d="M186 300Q110 250 60 290Q130 270 186 304Z"/><path d="M186 300Q260 240 320 280Q250 270 186 304Z"/><path d="M186 300Q170 220 220 190Q200 250 190 304Z"/><path d="M1716 316Q1640 270 1590 300Q1660 290 1716 320Z"/><path d="M1716 316Q1800 260 1860 300Q1790 290 1716 320Z"/></g>
""",
            3 => """
  <path d="M1180 560L1400 250Q1440 230 1480 250L1700 560Z" fill="#C9948C"/>
  <path d="M1400 250Q1440 230 1480 250L1460 290Q1440 280 1420 290Z" fill="#F28A6A"/>
  <g fill="#FFFFFF" opacity="0.8"><ellipse cx="1440" cy="180" rx="60" ry="30"/><ellipse cx="1480" cy="130" rx="50" ry="26"/><ellipse cx="1430" cy="90" rx="40" ry="20"/></g>
  <circle cx="360" cy="220" r="80" fill="#FFE0B0"/>
""",
            _ => """
  <circle cx="1560" cy="200" r="90" fill="#FFF6D8"/>
  <circle cx="1590" cy="180" r="80" fill="#8C8CCC"/>
  <g fill="#FFFFFF"><circle cx="220" cy="120" r="5"/><circle cx="420" cy="220" r="4"/><circle cx="640" cy="90" r="5"/><circle cx="900" cy="180" r="4"/><circle cx="1200" cy="80" r="5"/><circle cx="1320" cy="260" r="4"/><circle cx="1780" cy="320" r="5"/><circle cx="120" cy="330" r="4"/></g>
""",
        };
        // Sea and far land both end at a straight edge at y = 600. The ground's upper edge runs
        // between about 535 and 560 and so covers it; lowering the ground past 600 would open a
        // strip of bare sky. The scenery text has no line break at its end, so the sea path
        // follows on the same line, which changes nothing in the picture. The names after
        // url(#...) must match the ids in defs, or the shape loses its fill.
        return $"""
  <defs>
    <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{w.SkyTop}"/><stop offset="1" stop-color="{w.SkyLow}"/></linearGradient>
    <linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{w.Ground}"/><stop offset="1" stop-color="{w.Bed}"/></linearGradient>
  </defs>
  <rect width="1920" height="1080" fill="url(#sky)"/>
{extra}  <path d="M0 470H1920V600H0Z" fill="{w.Sea}"/>
  <path d="M0 500Q300 470 620 500T1280 500T1920 490V600H0Z" fill="{w.Far}" opacity="0.8"/>
  <path d="M0 560Q480 520 960 540T1920 550V1080H0Z" fill="url(#ground)"/>
  <g fill="{w.Far}" opacity="0.6"><ellipse cx="120" cy="860" rx="80" ry="26"/><ellipse cx="1800" cy="900" rx="90" ry="28"/><ellipse cx="160" cy="1010" rx="60" ry="20"/><ellipse cx="1760" cy="1020" rx="70" ry="22"/></g>
{Near(level)}
""";
    }

    /// <summary>What stands beside the track, near the child: pale, without outlines, left and right of it.</summary>
    static string Near(int level) => level switch
    {
        1 => """
  <g opacity="0.85">
    <path d="M120 700L132 720L154 722L138 736L142 758L120 746L98 758L102 736L86 722L108 720Z" fill="#FFB89A"/>
    <path d="M1790 760L1800 776L1818 778L1805 790L1808 808L1790 798L1772 808L1775 790L1762 778L1780 776Z" fill="#FFD28A"/>
    <path d="M200 900Q230 860 260 900Z" fill="#F6C6D0"/><path d="M1700 640Q1730 600 1760 640Z" fill="#F6C6D0"/>
    <g fill="#A8D890"><path d="M70 640Q60 560 90 520Q84 580 96 640Z"/><path d="M1850 980Q1840 900 1870 860Q1864 920 1876 980Z"/></g>
  </g>
""",
        2 => """
  <g opacity="0.85">
    <g fill="#9ED88A"><circle cx="110" cy="720" r="70"/><circle cx="190" cy="760" r="50"/><circle cx="1800" cy="700" r="72"/><circle cx="1720" cy="750" r="48"/><circle cx="140" cy="1000" r="56"/><circle cx="1790" cy="1010" r="60"/></g>
    <g fill="#FFD6E0"><circle cx="90" cy="700" r="10"/><circle cx="150" cy="740" r="9"/><circle cx="1780" cy="680" r="10"/><circle cx="1830" cy="730" r="9"/><circle cx="160" cy="990" r="9"/></g>
  </g>
""",
        3 => """
  <g opacity="0.8">
    <g fill="#C9A89C"><path d="M40 760Q60 700 120 700Q180 700 200 760Z"/><path d="M1720 800Q1740 740 1800 740Q1860 740 1880 800Z"/><path d="M120 1040Q134 1000 170 1000Q206 1000 220 1040Z"/></g>
    <g fill="#FFC2A0"><circle cx="1760" cy="960" r="14"/><circle cx="1800" cy="990" r="10"/><circle cx="80" cy="900" r="12"/></g>
  </g>
""",
        _ => """
  <g opacity="0.85">
    <g fill="#A898C8"><rect x="150" y="640" width="24" height="260" rx="10"/><rect x="1746" y="640" width="24" height="260" rx="10"/></g>
    <g fill="#FFF2B8"><circle cx="162" cy="630" r="26"/><circle cx="1758" cy="630" r="26"/></g>
    <g fill="#FFF6D8" opacity="0.5"><circle cx="162" cy="630" r="50"/><circle cx="1758" cy="630" r="50"/></g>
    <g fill="#FFFFFF"><circle cx="90" cy="980" r="4"/><circle cx="1830" cy="940" r="5"/><circle cx="240" cy="1040" r="4"/></g>
  </g>
""",
    };

    /// <summary>A level's track bed, which stretches to the track's size: a path in the ground's colours with kerbs.</summary>
    static string Track(World w) => $"""
  <defs><linearGradient id="bed" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="160"><stop offset="0" stop-color="{w.Ground}" stop-opacity="0.6"/><stop offset="0.25" stop-color="{w.Bed}"/><stop offset="1" stop-color="{w.Bed}"/></linearGradient></defs>
  <rect x="0" y="0" width="160" height="160" rx="40" fill="url(#bed)"/>
  <rect x="0" y="0" width="28" height="160" rx="14" fill="{w.Plank}" opacity="0.8"/>
  <rect x="132" y="0" width="28" height="160" rx="14" fill="{w.Plank}" opacity="0.8"/>
""";

    /// <summary>The dashed line between two lanes.</summary>
    static string LaneLine() => """
  <path d="M5 10V710" stroke="#FFFFFF" stroke-width="10" stroke-dasharray="50 40" opacity="0.75"/>
""";

    /// <summary>
    /// Level 1 gets a wave, level 3 a straight line with stones, and the others a plank with a thin
    /// line under it, the only use of the world's Line colour. The wave's curves alternate between
    /// control heights 4 and 36, so its middle runs from y = 12 to 28, and with half the stroke of
    /// 8 it covers 8 to 32 and stays inside the height of 40. The plank without its line fills 6 to
    /// 34.
    /// </summary>
    static string Plank(World w, int level) => level switch
    {
        1 => $"""  <path d="M0 20Q90 4 180 20T360 20T540 20T720 20T900 20T1080 20T1260 20T1420 20" fill="none" stroke="{w.Plank}" stroke-width="8" opacity="0.7"/>""",
        3 => $"""  <path d="M0 18H1420" stroke="{w.Plank}" stroke-width="10" opacity="0.7"/><g fill="{w.Plank}" opacity="0.6"><circle cx="200" cy="30" r="6"/><circle cx="640" cy="8" r="5"/><circle cx="1100" cy="30" r="6"/></g>""",
        _ => $"""  <rect x="0" y="6" width="1420" height="28" fill="{w.Plank}" opacity="0.55"/><path d="M0 34H1420" stroke="{w.Line}" stroke-width="4" opacity="0.6"/>""",
    };

    /// <summary>
    /// White that fades from 0.9 at the left side to nothing at the right, so the drawing has a
    /// direction: its bright side is x = 0. Only the opacity changes, which lets whatever lies
    /// below show through.
    /// </summary>
    static string Glow() => """
  <defs><linearGradient id="edge" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.9"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient></defs>
  <rect x="0" y="0" width="60" height="720" fill="url(#edge)"/>
""";

    /// <summary>
    /// Draws the sign with its places in one row, centred. The count has to be 4 or 5: any other
    /// number falls back to the measures for four, and with six the first place would be centred at
    /// 670 - 2.5 * 300 = -80, outside the picture.
    /// </summary>
    static string Board(World w, int count)
    {
        // Ropes, pins and plate are placed from this width, so they move with it; the viewBox in
        // Write does not.
        var width = count == 5 ? 1420 : 1340;
        // Measured from the centre of one place to the centre of the next, not between their
        // edges.
        var gap = count == 5 ? 260 : 300;
        // Both widths are 12 less than their gap (260 - 248 and 300 - 288), which is the space
        // left between neighbours. A wider place without a wider gap would close it.
        var slot = count == 5 ? (W: 248, H: 240) : (W: 288, H: 250);
        // Each place ends with its own line break, so the joined text can stand directly before
        // the next element in the drawing below.
        var slots = string.Concat(Enumerable.Range(0, count).Select(i =>
        {
            // The centre of place i, counted from the middle of the row. With four places the
            // offsets are -1.5, -0.5, 0.5 and 1.5 gaps, giving 220, 520, 820 and 1120; with five
            // they give 190, 450, 710, 970 and 1230. The division must be by 2f: in whole numbers
            // 3 / 2 is 1, and a row of four would slide half a gap, 150 units, to the right.
            var x = width / 2f + (i - (count - 1) / 2f) * gap;
            // Turns the centre into the upper left corner that SVG wants. For four places the
            // first begins at 220 - 144 = 76 and the last ends at 976 + 288 = 1264, which leaves
            // the same 76 at the right of 1340. Every place is centred at y = 286, so one 250 high
            // spans 161 to 411, inside the plate's 136 to 434.
            return $"""  <rect x="{N(x - slot.W / 2f)}" y="{N(286 - slot.H / 2f)}" width="{slot.W}" height="{slot.H}" rx="28" fill="#FFF8EC" stroke="{w.BoardLine}" stroke-width="4" opacity="0.95"/>""" + "\n";
        }));
        // The ropes come first, since they run down to y = 150 and the plate, starting at 136, has
        // to cover their ends; the pins come last and mark those points at x = 150 and width -
        // 150. Each rope is painted twice along the same path, broad and pale, then thin, dark and
        // dashed, which gives the twisted look.
        return $"""
  <defs><linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{w.BoardLight}"/><stop offset="1" stop-color="{w.BoardMain}"/></linearGradient></defs>
  <path d="M150 0V150M{width - 150} 0V150" stroke="#C9A270" stroke-width="14"/>
  <path d="M150 0V150M{width - 150} 0V150" stroke="#7A3E1D" stroke-width="4" stroke-dasharray="12 10"/>
  <rect x="6" y="136" width="{width - 12}" height="298" rx="44" fill="url(#wood)" stroke="{w.BoardLine}" stroke-width="6"/>
  <path d="M60 158H{width - 60}" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.5"/>
{slots}  <g fill="{w.BoardLine}"><circle cx="150" cy="150" r="9"/><circle cx="{width - 150}" cy="150" r="9"/></g>
""";
    }

    /// <summary>
    /// A stroke lies half outside its path, so the rectangle is set in by 8: the yellow line of 14
    /// reaches 7 outwards and stays 1 unit clear of the box. The orange line of 6 on the same path
    /// leaves 4 units of yellow on either side of it. There is no fill, so the picture under the
    /// frame stays visible.
    /// </summary>
    static string Frame(int width, int height) => $"""
  <rect x="8" y="8" width="{width - 16}" height="{height - 16}" rx="30" fill="none" stroke="#FFE066" stroke-width="14"/>
  <rect x="8" y="8" width="{width - 16}" height="{height - 16}" rx="30" fill="none" stroke="#FFB52E" stroke-width="6"/>
""";

    /// <summary>
    /// The level in small, 360 by 300, with the runner in front of the track and the rounded
    /// corners cut by the clip path. Colours come from the world, while the number picks the
    /// extras: a palm for level 2, a mountain for level 3, a moon in place of the sun and a track
    /// 240 wide at the bottom instead of 200 for level 4. An extra that doesn't apply becomes an
    /// empty string and leaves only a blank line. The runner's own colours are fixed, so he looks
    /// the same on every card.
    /// </summary>
    static string Card(World w, int level) => $"""
  <defs><clipPath id="card"><rect width="360" height="300" rx="32"/></clipPath>
  <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{w.SkyTop}"/><stop offset="1" stop-color="{w.SkyLow}"/></linearGradient></defs>
  <g clip-path="url(#card)">
    <rect width="360" height="300" fill="url(#sky)"/>
    <path d="M0 130H360V170H0Z" fill="{w.Sea}"/>
    <path d="M0 150Q180 120 360 150V300H0Z" fill="{w.Ground}"/>
    <path d="M{(level == 4 ? 60 : 80)} 300L150 150H210L{(level == 4 ? 300 : 280)} 300Z" fill="{w.Bed}"/>
    <path d="M180 160V300" stroke="#FFFFFF" stroke-width="6" stroke-dasharray="18 14"/>
    <path d="M168 262L160 282M192 262L202 280" stroke="#C2730F" stroke-width="8" stroke-linecap="round"/>
    <path d="M180 236C198 236 202 250 200 260C198 268 190 270 180 270C170 270 162 268 160 260C158 250 162 236 180 236Z" fill="#2FA4F0" stroke="#1A68B0" stroke-width="4"/>
    <circle cx="180" cy="210" r="32" fill="#FFC98A" stroke="#C2730F" stroke-width="5"/>
    <path d="M180 178Q176 166 186 158" fill="none" stroke="#2B8038" stroke-width="5"/>
    <path d="M186 162Q198 148 214 154Q204 170 186 162Z" fill="#6CCB55" stroke="#2B8038" stroke-width="3"/>
    {(level == 3 ? """<path d="M250 130L300 50Q310 44 320 50L360 110V130Z" fill="#C9948C"/>""" : "")}
    {(level == 4 ? """<circle cx="290" cy="60" r="26" fill="#FFF6D8"/>""" : """<circle cx="300" cy="56" r="24" fill="#FFF2A8"/>""")}
    {(level == 2 ? """<path d="M40 150Q44 80 56 60L62 62Q54 100 52 150Z" fill="#8CC77A"/><path d="M58 60Q30 40 12 56Q36 50 58 64ZM58 60Q86 36 104 52Q80 50 58 64Z" fill="#9ED88A"/>""" : "")}
  </g>
""";

    /// <summary>The pieces that every level shares.</summary>
    static readonly (string Name, string Comment, int Width, int Height, string Body)[] Pieces =
    [
        ("arrow", "An arrow that runs up a lane.", 90, 70, """
  <path d="M10 62L45 18L80 62" fill="none" stroke="#FFFFFF" stroke-width="16" stroke-linecap="round" stroke-linejoin="round" opacity="0.85"/>
"""),
        ("lane-light", "The light that rises in a lane as the runner arrives.", 240, 420, """
  <defs><linearGradient id="beam" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#FFF6C8" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF6C8" stop-opacity="0"/></linearGradient></defs>
  <path d="M20 420L60 0H180L220 420Z" fill="url(#beam)"/>
"""),
        ("shadow", "The runner's soft shadow.", 160, 30, """
  <ellipse cx="80" cy="15" rx="76" ry="13" fill="#3A2A20" opacity="0.22"/>
"""),
        ("heart", "A heart of the three the runner has.", 96, 86, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF8FA3"/><stop offset="1" stop-color="#F2557A"/></linearGradient></defs>
  <path d="M48 80C14 58 4 38 8 24C14 6 38 4 48 22C58 4 82 6 88 24C92 38 82 58 48 80Z" fill="url(#fill)" stroke="#B02E55" stroke-width="6" stroke-linejoin="round"/>
  <ellipse cx="28" cy="26" rx="9" ry="5" transform="rotate(-30 28 26)" fill="#FFFFFF" opacity="0.6"/>
"""),
        ("count-sign", "The sign that counts the boards: a wooden plate with a little finish flag.", 300, 110, """
  <defs><linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F3C98B"/><stop offset="1" stop-color="#DDA05C"/></linearGradient></defs>
  <rect x="6" y="10" width="288" height="92" rx="46" fill="url(#wood)" stroke="#7A3E1D" stroke-width="6"/>
  <path d="M30 26Q150 18 270 26" fill="none" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.5"/>
  <path d="M52 88V28" stroke="#7A3E1D" stroke-width="6" stroke-linecap="round"/>
  <path d="M55 30H96L86 44L96 58H55Z" fill="#FFFFFF" stroke="#7A3E1D" stroke-width="4" stroke-linejoin="round"/>
  <g fill="#3A2A20"><rect x="58" y="33" width="9" height="8"/><rect x="76" y="33" width="9" height="8"/><rect x="67" y="41" width="9" height="8"/><rect x="58" y="49" width="9" height="6"/><rect x="76" y="49" width="9" height="6"/></g>
"""),
        ("heart-lost", "A heart that has been lost, pale and empty.", 96, 86, """
  <path d="M48 80C14 58 4 38 8 24C14 6 38 4 48 22C58 4 82 6 88 24C92 38 82 58 48 80Z" fill="#E4E0DA" stroke="#BDB6AD" stroke-width="6" stroke-linejoin="round"/>
  <path d="M48 26L40 44L54 52L46 70" fill="none" stroke="#BDB6AD" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
"""),
        ("heart-big", "The heart that comes back after a right answer.", 150, 134, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF8FA3"/><stop offset="1" stop-color="#F2557A"/></linearGradient></defs>
  <path d="M75 126C22 92 6 62 12 38C20 10 58 6 75 34C92 6 130 10 138 38C144 62 128 92 75 126Z" fill="url(#fill)" stroke="#B02E55" stroke-width="7" stroke-linejoin="round"/>
  <ellipse cx="42" cy="40" rx="14" ry="8" transform="rotate(-30 42 40)" fill="#FFFFFF" opacity="0.6"/>
  <path d="M75 52V92M55 72H95" stroke="#FFFFFF" stroke-width="12" stroke-linecap="round"/>
"""),
        ("item-banana", "A banana peel, thrown for the runner to slip on.", 200, 130, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFE066"/><stop offset="1" stop-color="#FFB52E"/></linearGradient></defs>
  <g stroke="#C9780A" stroke-width="6" stroke-linejoin="round">
    <path d="M100 40Q60 70 20 118Q58 116 100 74Q142 116 180 118Q140 70 100 40Z" fill="url(#fill)"/>
    <path d="M100 40Q86 60 100 110Q114 60 100 40Z" fill="#FFF4C2"/>
    <path d="M100 40V12" stroke="#7A3E1D" stroke-width="10" stroke-linecap="round"/>
  </g>
"""),
        ("item-bubble", "A big soap bubble that floats the runner off.", 440, 440, """
  <defs><radialGradient id="fill" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.1"/><stop offset="0.8" stop-color="#9FE3FF" stop-opacity="0.35"/><stop offset="1" stop-color="#C3A2FF" stop-opacity="0.7"/></radialGradient></defs>
  <circle cx="220" cy="220" r="210" fill="url(#fill)" stroke="#6FB8E8" stroke-width="8" opacity="0.9"/>
  <path d="M110 130Q150 80 210 70" fill="none" stroke="#FFFFFF" stroke-width="18" stroke-linecap="round" opacity="0.8"/>
  <circle cx="320" cy="320" r="14" fill="#FFFFFF" opacity="0.7"/>
"""),
        ("item-ice", "A cold blue ice ball that freezes the runner.", 220, 220, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#E6F7FF"/><stop offset="1" stop-color="#6FD3FF"/></linearGradient></defs>
  <path d="M110 10L190 58V162L110 210L30 162V58Z" fill="url(#fill)" stroke="#1A68B0" stroke-width="6" stroke-linejoin="round"/>
  <path d="M110 50V170M58 80L162 140M162 80L58 140" stroke="#FFFFFF" stroke-width="10" stroke-linecap="round"/>
  <path d="M62 64L96 44" stroke="#FFFFFF" stroke-width="10" stroke-linecap="round" opacity="0.8"/>
"""),
        ("item-ink", "A splash of purple ink, thrown at the runner's face.", 200, 200, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7A5AC8"/><stop offset="1" stop-color="#3E2A7A"/></linearGradient></defs>
  <path d="M100 20C130 20 140 50 160 56C188 64 190 100 170 116C186 140 168 176 138 168C124 190 82 190 70 168C40 176 16 146 32 122C10 100 20 62 50 60C66 44 76 20 100 20Z" fill="url(#fill)" stroke="#2E1A63" stroke-width="6" stroke-linejoin="round"/>
  <circle cx="74" cy="74" r="12" fill="#FFFFFF" opacity="0.45"/>
"""),
        ("item-base", "The soft glow under an item that a crab holds up.", 220, 220, """
  <defs><radialGradient id="glow"><stop offset="0" stop-color="#FFF6C8" stop-opacity="0.95"/><stop offset="1" stop-color="#FFF6C8" stop-opacity="0"/></radialGradient></defs>
  <circle cx="110" cy="110" r="108" fill="url(#glow)"/>
"""),
        ("dizzy", "Little stars that circle a dizzy runner.", 200, 80, """
  <g fill="#FFE066" stroke="#C9780A" stroke-width="4" stroke-linejoin="round">
    <path d="M30 30L36 42L50 44L40 53L42 67L30 60L18 67L20 53L10 44L24 42Z"/>
    <path d="M100 8L106 20L120 22L110 31L112 45L100 38L88 45L90 31L80 22L94 20Z"/>
    <path d="M170 30L176 42L190 44L180 53L182 67L170 60L158 67L160 53L150 44L164 42Z"/>
  </g>
"""),
        ("ice-block", "A block of ice that holds the frozen runner.", 260, 320, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#E6F7FF" stop-opacity="0.8"/><stop offset="1" stop-color="#6FD3FF" stop-opacity="0.6"/></linearGradient></defs>
  <rect x="8" y="8" width="244" height="304" rx="30" fill="url(#fill)" stroke="#1A68B0" stroke-width="6"/>
  <path d="M40 60L90 30M40 110L130 40M190 270L230 230" stroke="#FFFFFF" stroke-width="12" stroke-linecap="round" opacity="0.9"/>
"""),
        ("ink-splat", "Ink blots on the runner's face.", 200, 140, """
  <g fill="#3E2A7A">
    <path d="M54 40C72 34 84 48 80 64C96 72 90 96 70 96C58 110 34 104 34 86C18 78 24 54 40 52C42 44 48 42 54 40Z"/>
    <path d="M140 30C158 26 170 40 166 56C182 66 174 90 154 88C142 100 120 94 122 76C108 68 114 46 130 46C132 38 134 32 140 30Z"/>
    <circle cx="104" cy="112" r="12"/><circle cx="20" cy="120" r="8"/><circle cx="186" cy="112" r="9"/>
  </g>
"""),
        ("speed-lines", "Wind lines as the runner sprints.", 1400, 300, """
  <g stroke="#FFFFFF" stroke-width="12" stroke-linecap="round" opacity="0.75">
    <path d="M120 40V200"/><path d="M300 100V280"/><path d="M520 20V140"/><path d="M880 20V140"/><path d="M1100 100V280"/><path d="M1280 40V200"/>
  </g>
"""),
        ("streak", "Wind lines beside the track while the runner runs.", 240, 600, """
  <g stroke="#FFFFFF" stroke-width="10" stroke-linecap="round" opacity="0.6">
    <path d="M40 40V220"/><path d="M120 200V420"/><path d="M200 380V560"/><path d="M60 460V580"/>
  </g>
"""),
        ("gate", "The gate at a run's end: a flowered arch with a chequered banner.", 560, 420, """
  <defs><linearGradient id="post" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F3C98B"/><stop offset="1" stop-color="#DDA05C"/></linearGradient></defs>
  <g stroke="#7A3E1D" stroke-width="6" stroke-linejoin="round">
    <rect x="40" y="90" width="56" height="326" rx="18" fill="url(#post)"/>
    <rect x="464" y="90" width="56" height="326" rx="18" fill="url(#post)"/>
    <path d="M20 110Q280 -30 540 110L540 160Q280 30 20 160Z" fill="#FF8FA3" stroke="#B02E55"/>
    <rect x="140" y="120" width="280" height="70" rx="14" fill="#FFFFFF"/>
  </g>
  <g fill="#3A2A20"><rect x="150" y="130" width="30" height="25"/><rect x="210" y="130" width="30" height="25"/><rect x="270" y="130" width="30" height="25"/><rect x="330" y="130" width="30" height="25"/><rect x="390" y="130" width="20" height="25"/><rect x="180" y="155" width="30" height="25"/><rect x="240" y="155" width="30" height="25"/><rect x="300" y="155" width="30" height="25"/><rect x="360" y="155" width="30" height="25"/></g>
  <g fill="#FFE066" stroke="#C9780A" stroke-width="4"><circle cx="68" cy="90" r="22"/><circle cx="492" cy="90" r="22"/><circle cx="280" cy="40" r="20"/></g>
"""),
        ("traffic-light", "The start light: red, yellow, then green.", 200, 420, """
  <defs><linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8C7AA8"/><stop offset="1" stop-color="#5E4E7A"/></linearGradient></defs>
  <rect x="16" y="8" width="168" height="404" rx="60" fill="url(#fill)" stroke="#3A2A5A" stroke-width="6"/>
  <g fill="#3A2A5A" opacity="0.6"><circle cx="100" cy="90" r="52"/><circle cx="100" cy="210" r="52"/><circle cx="100" cy="330" r="52"/></g>
"""),
        ("lamp-red", "The red lamp of the start light.", 110, 110, Lamp("#FF8FA3", "#F2557A", "#B02E55")),
        ("lamp-yellow", "The yellow lamp of the start light.", 110, 110, Lamp("#FFE066", "#FFB52E", "#C9780A")),
        ("lamp-green", "The green lamp of the start light.", 110, 110, Lamp("#8FE06B", "#4DBB4F", "#2B8038")),
        ("select-bg", "The level select page: a sunny island with its track running into the sea.", 1920, 1080, """
  <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#A8E4FF"/><stop offset="1" stop-color="#E4F7FF"/></linearGradient></defs>
  <rect width="1920" height="1080" fill="url(#sky)"/>
  <g fill="#FFFFFF" opacity="0.9"><ellipse cx="1500" cy="160" rx="140" ry="44"/><ellipse cx="1590" cy="140" rx="90" ry="44"/></g>
  <path d="M0 430H1920V620H0Z" fill="#8FDCE8"/>
  <path d="M0 560Q480 500 960 530T1920 520V1080H0Z" fill="#FBE7B8"/>
  <path d="M700 1080L900 540H1020L1220 1080Z" fill="#F7DDA4"/>
  <path d="M960 560V1080" stroke="#FFFFFF" stroke-width="14" stroke-dasharray="60 50" opacity="0.8"/>
  <g fill="#A8D890"><path d="M1700 560Q1700 380 1680 330L1694 326Q1720 400 1726 560Z"/></g>
  <g fill="#B8E0A0"><path d="M1690 330Q1620 290 1570 320Q1640 310 1690 334Z"/><path d="M1690 330Q1760 280 1830 310Q1760 310 1690 334Z"/></g>
"""),
        ("OrvixZelth/zhutubiao/Tarvel", "The menu tile: the runner dashes down a beach track past a board of pictures.", 440, 300, """
  <defs><clipPath id="tile"><rect width="440" height="300" rx="40"/></clipPath>
  <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8FD8FF"/><stop offset="1" stop-color="#DFF5FF"/></linearGradient></defs>
  <g clip-path="url(#tile)">
    <rect width="440" height="300" fill="url(#sky)"/>
    <path d="M0 150H440V190H0Z" fill="#8FDCE8"/>
    <path d="M0 170Q220 140 440 170V300H0Z" fill="#FBE7B8"/>
    <path d="M100 300L190 170H250L340 300Z" fill="#F3D29A"/>
    <path d="M220 180V300" stroke="#FFFFFF" stroke-width="6" stroke-dasharray="16 12"/>
    <rect x="70" y="14" width="300" height="80" rx="20" fill="#F3C98B" stroke="#7A3E1D" stroke-width="5"/>
    <g stroke-width="4"><circle cx="124" cy="54" r="24" fill="#F2557A" stroke="#B02E55"/><circle cx="190" cy="54" r="24" fill="#F2557A" stroke="#B02E55"/><rect x="228" y="32" width="44" height="44" rx="10" fill="#2FA4F0" stroke="#1A68B0"/><circle cx="316" cy="54" r="24" fill="#F2557A" stroke="#B02E55"/></g>
    <rect x="220" y="24" width="60" height="60" rx="14" fill="none" stroke="#FFE066" stroke-width="6"/>
    <ellipse cx="220" cy="236" rx="40" ry="7" fill="#3A2A20" opacity="0.2"/>
    <path d="M206 208L196 230M234 208L246 228" stroke="#C2730F" stroke-width="9" stroke-linecap="round"/>
    <path d="M186 232Q186 222 198 222Q206 222 206 232ZM236 230Q236 220 248 220Q258 220 258 230Z" fill="#FF8A2B" stroke="#C2560F" stroke-width="3"/>
    <path d="M186 188L168 206M254 188L272 172" stroke="#C2730F" stroke-width="9" stroke-linecap="round"/>
    <path d="M220 178C242 178 248 194 246 206C244 216 234 218 220 218C206 218 196 216 194 206C192 194 198 178 220 178Z" fill="#2FA4F0" stroke="#1A68B0" stroke-width="4"/>
    <circle cx="220" cy="146" r="42" fill="#FFC98A" stroke="#C2730F" stroke-width="5"/>
    <ellipse cx="205" cy="142" rx="6" ry="8" fill="#3A2430"/><ellipse cx="235" cy="142" rx="6" ry="8" fill="#3A2430"/>
    <ellipse cx="196" cy="158" rx="8" ry="5" fill="#FF8FA3" opacity="0.7"/><ellipse cx="244" cy="158" rx="8" ry="5" fill="#FF8FA3" opacity="0.7"/>
    <path d="M208 162Q220 174 232 162" fill="#C2405E" stroke="#8A4A3A" stroke-width="3"/>
    <path d="M220 104Q216 90 226 80" fill="none" stroke="#2B8038" stroke-width="5"/>
    <path d="M226 84Q240 68 258 76Q246 94 226 84Z" fill="#6CCB55" stroke="#2B8038" stroke-width="3"/>
    <path d="M120 160H160M110 190H150M290 160H330M300 190H340" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.8"/>
  </g>
"""),
    ];

    /// <summary>
    /// Shades from light, set up and left of the middle near the white gleam, to main at the rim,
    /// with line as the outline. The outer radius is 48 + 3 = 51, just inside the sockets of radius
    /// 52 in the traffic-light piece, so a larger lamp would spill over. Pieces calls this while
    /// the class's static fields are being set, so it should work from its arguments alone: a
    /// static field declared after Pieces would still be null at that moment.
    /// </summary>
    static string Lamp(string light, string main, string line) => $"""
  <defs><radialGradient id="fill" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{main}"/></radialGradient></defs>
  <circle cx="55" cy="55" r="48" fill="url(#fill)" stroke="{line}" stroke-width="6"/>
  <ellipse cx="40" cy="36" rx="14" ry="8" transform="rotate(-30 40 36)" fill="#FFFFFF" opacity="0.7"/>
""";
}
