/*
 * Builds the shop's pictures as SVG text, with two rig files that animate them, and saves the lot
 * under an art folder. Write is the entry point and calls one builder a file. Scoop draws a single
 * scoop and is shared by the dispenser pictures, the rig's layers and the small cones that Cone
 * puts on cards, trophy and menu tile. Shapes find their colours by gradient id, so whoever calls
 * Scoop must also put the output of Gradients into the same document. An SVG and its rig agree
 * only through the ids and skin names that both spell out.
 */
using System.Text;

namespace Orvix.Dev.Pimsel;

/// <summary>
/// Draws the scoops of the ice-cream shop: seven flavours in two variants (a with sprinkles, b with chocolate chips and a
/// drizzle), each plain (the dispensers' pictures) or crowned with a swirl (the top scoop of a cone). The same drawing
/// makes the ice-cream rig's layers, the outlet's drop and the shop's four backgrounds.
/// </summary>
static class PimselPictures
{
    /// <summary>
    /// Light, main and outline of each flavour: strawberry, vanilla, mint, chocolate, blueberry, orange, grape. From the
    /// lightest: vanilla, mint, strawberry, orange, blueberry, grape, chocolate. The closest neighbours differ in more
    /// than hue: vanilla, palest of all, is flecked with its seeds, and blueberry, a sky blue well lighter than grape,
    /// carries whole berries.
    /// </summary>
    public static readonly (string Light, string Main, string Line)[] Flavours =
    [
        ("#FFC8D6", "#FF7FA3", "#B8456A"),
        ("#FFFBEA", "#FCE7A6", "#B89548"),
        ("#D6F7E4", "#5ED69A", "#23865A"),
        ("#B98462", "#7A4A2E", "#4A2A17"),
        ("#C4E6FF", "#3C9BF0", "#1F5FA8"),
        ("#FFC48A", "#F0821E", "#A8520F"),
        ("#CDA8FF", "#8A4FD8", "#53288F"),
    ];

    /// <summary>
    /// Flavour numbers count from 1, as in skin and file names, so the colours of vanilla stand at
    /// index 1 of Flavours. Inclusions switches on these two, and reordering Flavours means
    /// changing them too.
    /// </summary>
    const int Vanilla = 2, Blueberry = 5;

    /// <summary>
    /// The first letter of each skin and picture name. IceCreamSvg cuts names apart by position, so
    /// a variant must stay one character long.
    /// </summary>
    public static readonly string[] Variants = ["a", "b"];

    /// <summary>Layer k of the rig stands this much above layer k - 1.</summary>
    public const int LayerStep = 80;

    /// <summary>The rig's size, and the middle of its bottom scoop.</summary>
    const int RigWidth = 240, RigHeight = 520, BottomScoopY = 330;

    /// <summary>The skin names of each layer: plain scoops below the top, crowned scoops on top of two or more.</summary>
    public static IEnumerable<string> LayerSkins(int layer) =>
        from shape in LayerShapes(layer)
        from variant in Variants
        from flavour in Enumerable.Range(1, Flavours.Length)
        select $"L{layer}/{variant}{shape}{flavour}";

    /// <summary>Level n has n scoops, so layer 1 is never a top and layer 4 always one.</summary>
    static string[] LayerShapes(int layer) => layer switch { 1 => ["a"], 4 => ["b"], _ => ["a", "b"] };

    /// <summary>
    /// Writes each picture and rig below the folder's art directory. The ice cream and the outlet
    /// are pairs: when an id, a skin or a colour changes in the SVG, its rig must change with it.
    /// </summary>
    public static void Write(string folder)
    {
        var art = Path.Combine(folder, "art");
        foreach (var variant in Variants)
        {
            for (var flavour = 1; flavour <= Flavours.Length; flavour++)
            {
                // Only shape a is drawn here. Around (100, 100) its dome runs from x 4 to 196 and
                // starts at y 26, which just fits 200 by 170; a crown reaches more than 100 above
                // the centre and would be cut off.
                SafeFile.Write(Path.Combine(art, $"{variant}a{flavour}.svg"), Svg(
                    $"Scoop picture {variant}a{flavour}: variant {variant}, flavour {flavour}.", 200, 170,
                    Gradients(flavour), Scoop(variant, "a", flavour, 100, 100)));
            }
        }
        SafeFile.Write(Path.Combine(art, "icecream.svg"), IceCreamSvg());
        SafeFile.Write(Path.Combine(art, "icecream.rig"), IceCreamRig());
        SafeFile.Write(Path.Combine(art, "outlet.svg"), OutletSvg());
        SafeFile.Write(Path.Combine(art, "outlet.rig"), OutletRig());
        // Looks counts from 0 and the file names from 1, so the first look gives bg-1 and level-1.
        // The background and the card of a level share one look and so match in colour.
        foreach (var (level, look) in PimselBackgrounds.Looks.Index())
        {
            SafeFile.Write(Path.Combine(art, $"bg-{level + 1}.svg"), PimselBackgrounds.Svg(level + 1, look));
            SafeFile.Write(Path.Combine(art, $"level-{level + 1}.svg"), LevelCards.Fitted(Card(level + 1, look)));
        }
        // The selection screen borrows the first level's look with another awning colour. The with
        // expression changes a copy, so bg-1 keeps its own awning. Levels start at 1, which leaves
        // 0 free for this picture.
        SafeFile.Write(Path.Combine(art, "select-bg.svg"), PimselBackgrounds.Svg(0, PimselBackgrounds.Looks[0] with { Awning = "#FFD36B" }));
        // The path is the dome of Scoop moved by (100, 100): its start, -96 18, becomes 4 118. If
        // the dome's outline changes, change this one too, or the blank will no longer match the
        // scoop that replaces it.
        SafeFile.Write(Path.Combine(art, "scoop-blank.svg"), Svg("A dispenser's scoop before memorising ends: a faint dashed outline.", 200, 170,
            "<path d=\"M4 118C0 56 48 26 100 26C152 26 200 56 196 118Q186 142 168 128Q154 150 134 132Q116 154 100 134Q84 154 66 132Q46 150 32 128Q14 142 4 118Z\" " +
            "fill=\"#FFFFFF\" fill-opacity=\"0.35\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-dasharray=\"18 14\" stroke-linecap=\"round\"/>"));
        // At scale 0.62 the rig is about 149 wide, so x 45 centres it in 240. The negative y
        // pushes the empty space above a third scoop out of the picture, and the tip still ends
        // above 300.
        SafeFile.Write(Path.Combine(art, "trophy-cone.svg"), Svg("The big result's prize: a cone of three scoops.", 240, 300,
            Cone([("a", "a", 1), ("b", "a", 3), ("a", "b", 7)], 45, -28, 0.62f)));
        // The tile takes its sky, counter and awning colours from the first level's look, so a
        // change to that look also changes the menu.
        var tile = PimselBackgrounds.Looks[0];
        // Six awning stripes of 80 make 480, wider than the tile, and the rounded clip cuts off
        // the rest. Both cones end at y 290, on the counter: -74 + 520 * 0.7 and -22 + 520 * 0.6.
        // Their x values must differ once rounded, because Cone builds its gradient ids from them.
        SafeFile.Write(Path.Combine(art, "OrvixZelth", "zhutubiao", "Pimsel.svg"), Svg("Menu tile: two cones under the shop's awning.", 440, 300,
            $"<defs><clipPath id=\"tile\"><rect width=\"440\" height=\"300\" rx=\"40\"/></clipPath></defs>",
            "<g clip-path=\"url(#tile)\">",
            $"<rect width=\"440\" height=\"300\" fill=\"{tile.SkyTop}\"/>",
            $"<rect y=\"230\" width=\"440\" height=\"70\" fill=\"{tile.CounterEdge}\"/>",
            string.Concat(Enumerable.Range(0, 6).Select(i => $"<rect x=\"{i * 80}\" width=\"80\" height=\"40\" fill=\"{(i % 2 == 0 ? tile.Awning : "#FFFFFF")}\"/><path d=\"M{i * 80} 40Q{i * 80 + 40} 76 {i * 80 + 80} 40Z\" fill=\"{(i % 2 == 0 ? tile.Awning : "#FFFFFF")}\"/>")),
            Cone([("a", "a", 2), ("b", "b", 5)], 40, -74, 0.7f),
            Cone([("b", "a", 1), ("a", "a", 3), ("b", "b", 7)], 250, -22, 0.6f),
            "</g>"));
    }

    /// <summary>A level's card: its place, and a cone of as many scoops as its orders have.</summary>
    static string Card(int level, PimselBackgrounds.Look look)
    {
        (string, string, int)[] scoops = [.. new[] { 1, 3, 5, 7 }.Take(level).Select((flavour, i) => (i % 2 == 0 ? "a" : "b", i == level - 1 && level > 1 ? "b" : "a", flavour))];
        // Level 3 gets flavours 1, 3 and 5 in variants a, b, a, with only the last one crowned;
        // level 1 keeps its single scoop plain. The cone's y works out at -0.4, which puts the
        // rig's bottom edge at 270, 20 below the counter's top edge at 250. Five stripes of 72
        // fill the width of 360 exactly.
        return Svg($"Level {level}'s card: a cone of {level} scoops.", 360, 300,
            $"<defs><clipPath id=\"card\"><rect width=\"360\" height=\"300\" rx=\"32\"/></clipPath></defs>",
            "<g clip-path=\"url(#card)\">",
            $"<rect width=\"360\" height=\"300\" fill=\"{look.SkyBottom}\"/>",
            $"<path d=\"M0 170Q90 130 180 160T360 150V300H0Z\" fill=\"{look.Near}\"/>",
            $"<rect y=\"250\" width=\"360\" height=\"50\" fill=\"{look.CounterEdge}\"/>",
            string.Concat(Enumerable.Range(0, 5).Select(i => $"<rect x=\"{i * 72}\" width=\"72\" height=\"30\" fill=\"{(i % 2 == 0 ? look.Awning : "#FFFFFF")}\"/><path d=\"M{i * 72} 30Q{i * 72 + 36} 60 {i * 72 + 72} 30Z\" fill=\"{(i % 2 == 0 ? look.Awning : "#FFFFFF")}\"/>")),
            Cone(scoops, 120, 250 - 520 * 0.52f + 20, 0.52f),
            "</g>");
    }

    /// <summary>A cone with scoops, drawn at a scale with its rig's top left at (x, y).</summary>
    static string Cone(IReadOnlyList<(string Variant, string Shape, int Flavour)> scoops, float x, float y, float scale)
    {
        // The result is a fragment for the body of Svg, with its own defs, and not a whole
        // document.
        var text = new StringBuilder();
        // Ids are shared across an SVG document, so two cones in one picture need gradients of
        // their own. The prefix carries the rounded x: at x 40, scoop-2 becomes cone40-2. Distinct
        // keeps a repeated flavour from defining the same id twice.
        text.AppendLine(Gradients(scoops.Select(scoop => scoop.Flavour).Distinct()).Replace("scoop-", $"cone{x:0}-"));
        text.AppendLine($"<g transform=\"translate({x:0.#} {y:0.#}) scale({scale:0.##})\">");
        text.AppendLine("  <path d=\"M28 360H212L128 512Q120 524 112 512Z\" fill=\"#E8AE62\" stroke=\"#8A5220\" stroke-width=\"6\" stroke-linejoin=\"round\"/>");
        text.AppendLine("  <path d=\"M64 372L150 490M110 372L172 454M176 372L90 490M130 372L68 454\" stroke=\"#B8732E\" stroke-width=\"5\" stroke-linecap=\"round\" fill=\"none\"/>");
        text.AppendLine("  <rect x=\"18\" y=\"352\" width=\"204\" height=\"28\" rx=\"8\" fill=\"#F6C77E\" stroke=\"#8A5220\" stroke-width=\"6\"/>");
        // Scoops come bottom first. SVG paints in document order, so each scoop covers the top of
        // the one below it, and the first covers part of the wafer's rim.
        foreach (var (i, scoop) in scoops.Index())
        {
            // Scoop refers to scoop-N, so its references need the same renaming as the definitions
            // above; otherwise the fills would point at gradients that this fragment does not
            // define.
            text.Append(Scoop(scoop.Variant, scoop.Shape, scoop.Flavour, RigWidth / 2, LayerY(i + 1)).Replace("url(#scoop-", $"url(#cone{x:0}-"));
        }
        text.AppendLine("</g>");
        return text.ToString();
    }

    /// <summary>
    /// Joins the parts with line breaks under one root element. The parts go in as they are,
    /// without escaping, so they must be valid SVG already, and the comment must not contain a
    /// double hyphen, which XML forbids inside comments.
    /// </summary>
    static string Svg(string comment, int width, int height, params IEnumerable<string> body) =>
        $"<!-- {comment} -->\n<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\">\n" +
        string.Join("\n", body) + "\n</svg>\n";

    /// <summary>The top-to-bottom gradient of a flavour, as "scoop-N".</summary>
    static string Gradients(params IEnumerable<int> flavours) => "<defs>\n" + string.Join("\n", flavours.Select(flavour =>
    {
        // Flavour 1 is at index 0. A number outside 1 to 7 throws here, as it does in Scoop.
        var (light, main, _) = Flavours[flavour - 1];
        // Without gradientUnits a gradient spans the box of the shape that it fills, so swirl and
        // dome each run from light at the top to main at the bottom, wherever the scoop stands.
        return $"  <linearGradient id=\"scoop-{flavour}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/>" +
            $"<stop offset=\"1\" stop-color=\"{main}\"/></linearGradient>";
    })) + "\n</defs>";

    /// <summary>
    /// A scoop around (x, y): a dome with a scalloped rim, a highlight, and its variant's topping; a crowned one (shape
    /// b) carries a swirl of the same flavour on top.
    /// </summary>
    public static string Scoop(string variant, string shape, int flavour, int x, int y)
    {
        var (_, _, line) = Flavours[flavour - 1];
        // Must match the id that Gradients writes; Cone also searches for this exact text to
        // rename it.
        var fill = $"url(#scoop-{flavour})";
        var text = new StringBuilder();
        // The group moves the origin to the scoop's centre, so the coordinates below are offsets
        // from it, with negative y upwards.
        text.AppendLine($"  <g transform=\"translate({x} {y})\">");
        text.AppendLine("    <ellipse cx=\"0\" cy=\"44\" rx=\"86\" ry=\"12\" fill=\"#000000\" opacity=\"0.12\"/>");
        // The swirl comes before the dome so that the dome covers its flat lower edge at y -50 and
        // the two look joined.
        if (shape == "b")
        {
            text.AppendLine($"    <path d=\"M-58 -50C-58 -92 -22 -104 0 -106C8 -128 30 -128 30 -112C26 -104 20 -102 22 -96C50 -92 62 -74 58 -50Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>");
            text.AppendLine($"    <path d=\"M-36 -70Q0 -86 36 -70\" fill=\"none\" stroke=\"{line}\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.55\"/>");
        }
        text.AppendLine($"    <path d=\"M-96 18C-100 -44 -52 -74 0 -74C52 -74 100 -44 96 18Q86 42 68 28Q54 50 34 32Q16 54 0 34Q-16 54 -34 32Q-54 50 -68 28Q-86 42 -96 18Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>");
        text.AppendLine("    <ellipse cx=\"-44\" cy=\"-40\" rx=\"22\" ry=\"12\" transform=\"rotate(-28 -44 -40)\" fill=\"#FFFFFF\" opacity=\"0.6\"/>");
        // Seeds and berries go in before the topping, so that sprinkles or drizzle lie over them.
        text.Append(Inclusions(flavour));
        // Any variant other than a gets chips, so a third variant would need a case of its own
        // here.
        text.Append(variant == "a" ? Sprinkles() : Chips(line));
        text.AppendLine("  </g>");
        return text.ToString();
    }

    /// <summary>What is mixed into a flavour, under the variant's topping: vanilla's seeds, blueberry's berries.</summary>
    static string Inclusions(int flavour) => flavour switch
    {
        Vanilla => string.Concat(new[] { (-70, -20), (-40, 2), (-20, -44), (6, -30), (40, -34), (70, -6), (-62, 20), (-8, 20), (30, 16), (78, 14), (-84, 0), (54, -52) }
            .Select(seed => $"    <ellipse cx=\"{seed.Item1}\" cy=\"{seed.Item2}\" rx=\"4\" ry=\"2.6\" transform=\"rotate({seed.Item1 % 60} {seed.Item1} {seed.Item2})\" fill=\"#6B4A2A\" opacity=\"0.75\"/>\n")),
        Blueberry => string.Concat(new[] { (-72, 12), (20, 26), (70, 16) }.Select(berry =>
            $"    <circle cx=\"{berry.Item1}\" cy=\"{berry.Item2}\" r=\"10\" fill=\"#2B3F95\" stroke=\"#1A2660\" stroke-width=\"2.5\"/>\n" +
            $"    <circle cx=\"{berry.Item1 - 3}\" cy=\"{berry.Item2 - 4}\" r=\"3\" fill=\"#FFFFFF\" opacity=\"0.75\"/>\n" +
            $"    <path d=\"M{berry.Item1 + 2} {berry.Item2 + 3}l3 -3m-3 0l3 3\" stroke=\"#8FA3E8\" stroke-width=\"1.6\" stroke-linecap=\"round\"/>\n")),
        _ => "",
    };

    /// <summary>
    /// The bits keep the same places and colours on every flavour, so variant a can be recognised
    /// whatever the scoop's colour. X and Y give the middle of a bit, relative to the scoop's
    /// centre.
    /// </summary>
    static string Sprinkles()
    {
        (int X, int Y, int Turn, string Colour)[] bits =
        [
            (-8, -52, 30, "#FFFFFF"), (30, -46, -40, "#FF5C8A"), (58, -22, 20, "#3FB7F2"), (-52, -6, -20, "#FFD23F"),
            (-14, -16, 70, "#6CCB55"), (22, -6, 10, "#FFFFFF"), (52, 8, -60, "#FFD23F"), (-34, 14, 40, "#3FB7F2"),
        ];
        // A rectangle is placed by its corner, hence the shift by half of 20 by 8: the bit at (-8,
        // -52) starts at (-18, -56). The turn is about the bit's middle, so it stays in place.
        return string.Concat(bits.Select(bit =>
            $"    <rect x=\"{bit.X - 10}\" y=\"{bit.Y - 4}\" width=\"20\" height=\"8\" rx=\"4\" fill=\"{bit.Colour}\" " +
            $"stroke=\"#000000\" stroke-opacity=\"0.2\" stroke-width=\"1.5\" transform=\"rotate({bit.Turn} {bit.X} {bit.Y})\"/>\n"));
    }

    /// <summary>
    /// The drizzle goes first and the chips on top of it. Each chip is a triangle around its point:
    /// (-30, -44) gives the corners (-39, -38), (-30, -52) and (-21, -38). The caller passes the
    /// flavour's outline colour for the chips' edges.
    /// </summary>
    static string Chips(string line) =>
        "    <path d=\"M-84 -6Q-60 -30 -36 -8Q-12 14 12 -10Q36 -32 60 -10Q72 0 84 -8\" fill=\"none\" stroke=\"#5A2E14\" stroke-width=\"11\" stroke-linecap=\"round\"/>\n" +
        string.Concat(new[] { (-30, -44), (24, -50), (60, -28), (-62, -22), (-4, 14), (46, 14) }.Select(chip =>
            $"    <path d=\"M{chip.Item1 - 9} {chip.Item2 + 6}L{chip.Item1} {chip.Item2 - 8}L{chip.Item1 + 9} {chip.Item2 + 6}Z\" fill=\"#5A2E14\" stroke=\"{line}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n"));

    /// <summary>
    /// The centre of a layer's scoop, with layers counted from 1 at the bottom: 330, 250, 170 and
    /// 90. SVG's y grows downwards, so a higher layer has a smaller y.
    /// </summary>
    static int LayerY(int layer) => BottomScoopY - LayerStep * (layer - 1);

    /// <summary>
    /// Draws every skin of every layer on top of each other in one document; the rig's skins, named
    /// alike in IceCreamRig, pick out what shows.
    /// </summary>
    static string IceCreamSvg()
    {
        // The wafer's gradient is slipped in before the closing tag of the scoops' defs. The
        // cone's pivot is at its tip, so it squashes towards the tip when a scoop lands.
        var body = new List<string>
        {
            Gradients(Enumerable.Range(1, Flavours.Length)).Replace("</defs>",
                "  <linearGradient id=\"wafer\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#F6C77E\"/><stop offset=\"1\" stop-color=\"#D9964A\"/></linearGradient>\n</defs>"),
            "<g id=\"cone\" data-pivot=\"120 520\">",
            "  <g data-skin=\"body\">",
            "    <path d=\"M28 360H212L128 512Q120 524 112 512Z\" fill=\"url(#wafer)\" stroke=\"#8A5220\" stroke-width=\"6\" stroke-linejoin=\"round\"/>",
            "    <path d=\"M64 372L150 490M110 372L172 454M156 372L186 410M176 372L90 490M130 372L68 454M84 372L54 410\" stroke=\"#B8732E\" stroke-width=\"5\" stroke-linecap=\"round\" fill=\"none\"/>",
            "    <path d=\"M24 352H216Q222 352 222 360V372Q222 380 214 380H26Q18 380 18 372V360Q18 352 24 352Z\" fill=\"#F6C77E\" stroke=\"#8A5220\" stroke-width=\"6\"/>",
            "    <path d=\"M40 360H100\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.6\"/>",
            "  </g>",
            "</g>",
        };
        // Layers are added from the bottom up, so that each scoop overlaps the one below. The
        // pivot lies 40 under the scoop's centre, near its rim, so the scoop flattens onto what
        // carries it and does not shrink around its middle.
        for (var layer = 1; layer <= 4; layer++)
        {
            body.Add($"<g id=\"layer-{layer}\" data-pivot=\"120 {LayerY(layer) + 40}\">");
            foreach (var skin in LayerSkins(layer))
            {
                // Takes a name such as L2/ab3 apart: dropping three characters leaves ab3, which
                // is variant a, shape b, flavour 3. This relies on layer numbers of one digit.
                var name = skin[3..];
                body.Add($"  <g data-skin=\"{skin}\">");
                body.Add(Scoop(name[..1], name[1..2], int.Parse(name[2..]), RigWidth / 2, LayerY(layer)).TrimEnd('\n'));
                body.Add("  </g>");
            }
            body.Add("</g>");
        }
        // A loop of its own, after all the scoops, so that the drops of a lower layer are painted
        // over the scoops too. Opacity 0 hides a splash until its animation fades it in.
        for (var layer = 1; layer <= 4; layer++)
        {
            body.Add($"<g id=\"splash-{layer}\" data-pivot=\"120 {LayerY(layer) + 10}\" opacity=\"0\">");
            for (var flavour = 1; flavour <= Flavours.Length; flavour++)
            {
                // Each flavour turns the same five drops by another 26 degrees, from 26 for
                // flavour 1 to 182 for flavour 7, so splashes differ in pattern as well as in
                // colour.
                var (light, main, line) = Flavours[flavour - 1];
                body.Add($"  <g data-skin=\"splash/{flavour}\" transform=\"rotate({flavour * 26} 120 {LayerY(layer) + 10})\">");
                foreach (var (dx, dy, r) in new[] { (-104, -4, 12), (100, 6, 10), (-70, -54, 9), (66, -58, 11), (0, -82, 8) })
                {
                    body.Add($"    <circle cx=\"{120 + dx}\" cy=\"{LayerY(layer) + 10 + dy}\" r=\"{r}\" fill=\"{main}\" stroke=\"{line}\" stroke-width=\"4\"/>");
                    // The highlight sits up and to the left by a third of the radius, in whole
                    // numbers: a drop of 10 gets one of 3. The minimum of 2 keeps it visible on
                    // small drops.
                    body.Add($"    <circle cx=\"{120 + dx - r / 3}\" cy=\"{LayerY(layer) + 10 + dy - r / 3}\" r=\"{Math.Max(2, r / 3)}\" fill=\"{light}\"/>");
                }
                body.Add("  </g>");
            }
            body.Add("</g>");
        }
        return Svg("An ice cream: the wafer cone, four layers of scoops by skin, and a splash of drops over each layer.", RigWidth, RigHeight, body);
    }

    /// <summary>
    /// Lists the skins through the same LayerSkins that IceCreamSvg uses, so the two lists cannot
    /// drift apart. Then it writes one animation a layer, L1 to L4, on the ids of that SVG.
    /// </summary>
    static string IceCreamRig()
    {
        var text = new StringBuilder("# The ice cream of the bubble and the counter. Skins add up: the cone, a scoop a layer, a splash a landed flavour.\n");
        text.AppendLine("skin body");
        for (var layer = 1; layer <= 4; layer++)
        {
            foreach (var skin in LayerSkins(layer)) text.AppendLine($"skin {skin}");
        }
        for (var flavour = 1; flavour <= Flavours.Length; flavour++) text.AppendLine($"skin splash/{flavour}");
        // The rig's y points up, unlike SVG's: a scoop starts 150 above its place and lands at
        // 0.14. The splash is invisible until 0.13 and full at 0.16, so it seems to come from the
        // impact. Change the landing time and the squash and splash times must move with it.
        for (var layer = 1; layer <= 4; layer++)
        {
            text.AppendLine();
            text.AppendLine($"# A scoop drops onto layer {layer}, squashes, and its drops fly off.");
            text.AppendLine($"animation L{layer} 0.5");
            text.AppendLine($"  move  layer-{layer}  0: 0 150 | 0.14: 0 0 | 0.5: 0 0");
            text.AppendLine($"  scale layer-{layer}  0: 0.9 1.1 | 0.14: 1.2 0.78 | 0.28: 0.94 1.06 | 0.4: 1.03 0.98 | 0.5: 1 1");
            text.AppendLine($"  fade  splash-{layer} 0: 0 | 0.13: 0 | 0.16: 1 | 0.5: 0");
            text.AppendLine($"  scale splash-{layer} 0.13: 0.4 0.4 | 0.5: 1.35 1.35");
            // The scoop underneath gives way a little as well. Layer 1 has only the cone below it,
            // and the cone's own line follows for every layer.
            if (layer > 1) text.AppendLine($"  scale layer-{layer - 1}  0.12: 1 1 | 0.2: 1.06 0.94 | 0.34: 1 1");
            text.AppendLine($"  scale cone  0.12: 1 1 | 0.2: 1.03 0.97 | 0.34: 1 1");
        }
        return text.ToString();
    }

    /// <summary>
    /// The drop is drawn in flavour 1's colours, which OutletRig then replaces. It comes before the
    /// nozzle, so the nozzle hides it as it starts, and it is transparent until the animation shows
    /// it.
    /// </summary>
    static string OutletSvg()
    {
        var (light, main, line) = Flavours[0];
        return Svg("An outlet under a dispenser head; its drop takes the flavour's colours by skin.", 120, 130,
            "<defs>\n  <linearGradient id=\"metal\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"#E4ECF4\"/><stop offset=\"0.5\" stop-color=\"#FFFFFF\"/><stop offset=\"1\" stop-color=\"#B9C7D6\"/></linearGradient>\n" +
            $"  <linearGradient id=\"drop\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{light}\"/><stop offset=\"1\" stop-color=\"{main}\"/></linearGradient>\n</defs>",
            "<g id=\"drop\" data-pivot=\"60 100\" opacity=\"0\">",
            $"  <path d=\"M60 62C84 62 96 80 96 98C96 118 80 128 60 128C40 128 24 118 24 98C24 80 36 62 60 62Z\" fill=\"url(#drop)\" stroke=\"{line}\" stroke-width=\"6\"/>",
            "  <ellipse cx=\"46\" cy=\"86\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" opacity=\"0.6\"/>",
            "</g>",
            "<g id=\"nozzle\" data-pivot=\"60 6\">",
            "  <path d=\"M22 6H98L86 58Q84 66 76 66H44Q36 66 34 58Z\" fill=\"url(#metal)\" stroke=\"#6B7F95\" stroke-width=\"6\" stroke-linejoin=\"round\"/>",
            "  <path d=\"M44 66H76V78Q76 86 68 86H52Q44 86 44 78Z\" fill=\"#D6E0EA\" stroke=\"#6B7F95\" stroke-width=\"6\"/>",
            "  <path d=\"M36 16H52\" stroke=\"#FFFFFF\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            "</g>");
    }

    static string OutletRig()
    {
        // These are the colours that the SVG's drop is drawn in, and so the left side of each
        // replacement below. Both methods must start from the same flavour.
        var (light, main, line) = Flavours[0];
        var text = new StringBuilder("# An outlet. Its skin is the flavour of the scoop that it squirts.\n");
        // Skin 1 needs no replacements, since the picture already has its colours.
        text.AppendLine("skin 1");
        for (var flavour = 2; flavour <= Flavours.Length; flavour++)
        {
            var (l, m, o) = Flavours[flavour - 1];
            // Skin 3, for example, turns #FFC8D6 into #D6F7E4, #FF7FA3 into #5ED69A and #B8456A
            // into #23865A. The nozzle uses none of the three left-hand colours, so it stays
            // metal.
            text.AppendLine($"skin {flavour}  {light}={l}  {main}={m}  {line}={o}");
        }
        text.AppendLine();
        text.AppendLine("# The nozzle squeezes and a scoop of the flavour drops out, down to the cone.");
        // The drop starts small and 30 up, behind the nozzle, and then falls 260 by 0.33. It
        // begins to fade at 0.28, before the fall ends, and is gone at 0.36.
        text.AppendLine("animation shoot 0.4");
        text.AppendLine("  scale nozzle 0: 1 1 | 0.08: 1.15 0.8 | 0.2: 0.95 1.06 | 0.4: 1 1");
        text.AppendLine("  fade  drop   0: 0 | 0.05: 1 | 0.28: 1 | 0.36: 0");
        text.AppendLine("  move  drop   0: 0 30 | 0.08: 0 0 | 0.33: 0 -260");
        text.AppendLine("  scale drop   0: 0.5 0.5 | 0.1: 1.1 0.9 | 0.33: 0.9 1.2");
        return text.ToString();
    }
}
