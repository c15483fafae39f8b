/*
 * Builds the animated rigs as pairs of texts: an SVG drawing made of nested groups, and a rig
 * script of skins and timed animations. All hands them out one by one, and each private builder
 * draws on its own Pic, then returns the drawing and script under one name. The two halves meet
 * only by name: a track moves the group whose id it gives, and a skin line matches a data-skin
 * group, so a rename must be made in both. Groups follow Open and Close strictly nested, since a
 * child moves with its parent and later shapes cover earlier ones. SVG y grows downwards, while a
 * positive y in a move track lifts the bone.
 */
using System.Text;
using static Orvix.Dev.Dapplo.Pic;

namespace Orvix.Dev.Dapplo;

/// <summary>The game's rigs: each an SVG of named bone groups and a .rig of skins and animations, written together.</summary>
static class DapploRigs
{
    /// <summary>
    /// Skin names of the seasonings, paired by position with SprinkleArt. The rig text in Grill
    /// spells the same names out by hand, so a new seasoning needs an entry in both arrays and a
    /// skin line there.
    /// </summary>
    public static readonly string[] Seasonings = ["lajiao", "zhiran", "chonghua"];
    /// <summary>
    /// Art names for DapploFoods.Sprinkles, in the order of Seasonings. Two differ in spelling from
    /// their skins (zhiran draws ziran, chonghua draws conghua), so the one list can't stand in for
    /// the other.
    /// </summary>
    static readonly string[] SprinkleArt = ["lajiao", "ziran", "conghua"];

    /// <summary>The pizza sizes: inches, and the share of the box that the pizza fills.</summary>
    public static readonly (int Inches, float Span)[] Sizes = [(6, 0.62f), (8, 0.8f), (10, 1)];

    /// <summary>
    /// An iterator: each rig is drawn only when the caller reaches it, and enumerating again draws
    /// it all afresh.
    /// </summary>
    public static IEnumerable<(string Name, string Svg, string Rig)> All()
    {
        // The index picks the food's row in GrillNames, so the order of GrillFoods matters, and a
        // food without a row there would throw an index error.
        foreach (var (food, index) in DapploFoods.GrillFoods.Select((food, index) => (food, index))) yield return Grill(food, index);
        yield return Pizza();
        yield return Bowl();
        yield return Customer();
        yield return DrinkMachine();
        yield return Fryer();
        yield return PackedFries();
    }

    /// <summary>
    /// One row per grill food, by position: first the name of its browning animation, then of its
    /// turning over.
    /// </summary>
    static readonly string[][] GrillNames = [["rou", "rou2"], ["xiangchang", "xiangchang2"], ["xia", "xia2"], ["huanggua", "huanggua2"], ["xianggu", "xianggu2"]];

    /// <summary>
    /// Draws the food raw and cooked in the same spot and lets the script fade between them. Food
    /// and sprinkles share the body bone, so sizzling and flipping carry them together.
    /// </summary>
    static (string, string, string) Grill(string food, int index)
    {
        var p = new Pic($"A grill food ({food}) on its skewer: raw, cooked, and each seasoning as a skin.", 200, 160);
        p.Shadow(100, 140, 80);
        p.Open("id=\"body\" data-pivot=\"100 120\"");
        p.Open("id=\"raw\" data-pivot=\"100 80\"");
        DapploFoods.Grill(p, food, cooked: false);
        // The cooked look lies over the raw one and starts unseen; the browning animation brings
        // it to 1 as raw goes to 0 at 1.4 seconds.
        p.Close().Open("id=\"cooked\" data-pivot=\"100 80\" opacity=\"0\"");
        DapploFoods.Grill(p, food, cooked: true);
        p.Close();
        // Zip stops at the shorter array, so a seasoning without art would silently get no
        // sprinkles. They come after the cooked group to lie on top of it.
        foreach (var (skin, art) in Seasonings.Zip(SprinkleArt))
        {
            p.Open($"data-skin=\"{skin}\"");
            DapploFoods.Sprinkles(p, art);
            p.Close();
        }
        p.Close();
        // Steam is a sibling of body, not a child, so the flip's negative scale doesn't turn it
        // upside down.
        p.Open("id=\"steam\" data-pivot=\"100 40\" opacity=\"0\"");
        foreach (var x in new[] { 70f, 100, 130 }) p.Line($"M{N(x)} 50q-10 -12 0 -24t0 -24", "#FFFFFF", 6, 0.8f);
        p.Close();
        var (first, second) = (GrillNames[index][0], GrillNames[index][1]);
        // The second animation takes up where the first ends: raw 0, cooked 1, steam at 0.5 and 24
        // up. Change one end and the other must follow, or the food jumps between them. The flip
        // is a y scale of -0.6 at 0.25, at the top of the 46 high toss.
        var rig = $"""
            # A grill food: it sizzles brown in "{first}", turns over in "{second}"; a seasoning skin adds its sprinkles.
            skin plain
            skin lajiao
            skin zhiran
            skin chonghua

            animation {first} 1.6
              fade  raw    0: 1 | 1.4: 0
              fade  cooked 0: 0 | 1.4: 1
              move  body linear 0: 0 0 | 0.1: 0 3 | 0.2: 0 0 | 0.3: 0 3 | 0.4: 0 0 | 0.5: 0 3 | 0.6: 0 0 | 0.8: 0 3 | 1: 0 0 | 1.2: 0 3 | 1.4: 0 0
              fade  steam  0: 0 | 0.6: 0.9 | 1.6: 0.5
              move  steam  0: 0 0 | 1.6: 0 24

            animation {second} 1
              fade  raw    0: 0
              fade  cooked 0: 1
              move  body   0: 0 0 | 0.25: 0 46 | 0.5: 0 0 | 0.62: 0 8 | 0.74: 0 0
              scale body   0: 1 1 | 0.25: 1 -0.6 | 0.5: 1 1 | 0.56: 1.08 0.9 | 0.7: 1 1
              fade  steam  0: 0.5 | 0.4: 1 | 1: 0
              move  steam  0: 0 24 | 1: 0 60
            """;
        return (food, p.Text(), rig);
    }

    /// <summary>Where each layout puts each section's toppings, as (centre x, centre y, spread) in the pizza's 440 box.</summary>
    static readonly Dictionary<string, (float X, float Y)[]> Regions = new()
    {
        ["lay1"] = [(220, 220)],
        ["lay2"] = [(150, 220), (290, 220)],
        ["lay3"] = [(220, 140), (150, 268), (290, 268)],
    };

    /// <summary>
    /// Draws every section layout, topping and cheese into one SVG. Skins choose what lies on the
    /// pizza, while the animation chooses which layout's bones show and how large the pie is.
    /// </summary>
    static (string, string, string) Pizza()
    {
        var p = new Pic("A pizza: its crust and sauce (body10cun), its toppings by section and layout, and its cheeses.", 440, 440);
        // Glow stands outside pie, so the pie's size doesn't scale it, and comes first so that it
        // lies behind. Its radius of 218 reaches past the crust's 192.
        p.Open("id=\"glow\" data-pivot=\"220 220\" opacity=\"0\"");
        p.Flat("circle cx=\"220\" cy=\"220\" r=\"218\"", "#FFB52E", 0.45f);
        p.Close();
        // Everything that must grow, shrink and turn with the pizza sits in this bone, the cut
        // marks included; it is closed only after them.
        p.Open("id=\"pie\" data-pivot=\"220 220\"");
        p.Open("data-skin=\"body10cun\"");
        p.Raw("<ellipse cx=\"220\" cy=\"236\" rx=\"196\" ry=\"190\" fill=\"#000000\" opacity=\"0.14\"/>");
        p.Obj("circle cx=\"220\" cy=\"220\" r=\"192\"", Tone3.Bread);
        p.Obj("circle cx=\"220\" cy=\"220\" r=\"160\"", new Tone3("#FF8A70", "#E0442E", "#A3261A"), 4);
        p.Shine(130, 90, 40, 12, -35);
        p.Close();
        p.Open("data-skin=\"zhishi/h-1\"");
        // Cheese shreds on a spiral: steps of 137.5 degrees, the golden angle, keep them from
        // lining up in rows. The radius runs from 24 to 24 + 25 * 5 = 149, so their centres stay
        // within the sauce's 160.
        foreach (var i in Enumerable.Range(0, 26))
        {
            var (a, r) = (i * 137.5f * MathF.PI / 180, 24 + i * 5);
            var (x, y) = (220 + r * MathF.Cos(a), 220 + r * MathF.Sin(a));
            p.Raw($"<rect x=\"{N(x - 16)}\" y=\"{N(y - 4)}\" width=\"32\" height=\"8\" rx=\"4\" fill=\"#FFF3A0\" stroke=\"#C9A00A\" stroke-width=\"2.5\" transform=\"rotate({N(i * 47)} {N(x)} {N(y)})\"/>");
        }
        p.Close();
        p.Open("data-skin=\"zhishi/h-2\"");
        foreach (var (x, y) in new[] { (170f, 160f), (270f, 160f), (140f, 250f), (220f, 230f), (300f, 250f), (220f, 310f) })
        {
            p.Raw($"<path d=\"M{N(x - 34)} {N(y - 20)}Q{N(x)} {N(y - 36)} {N(x + 34)} {N(y - 20)}Q{N(x + 40)} {N(y + 16)} {N(x)} {N(y + 24)}Q{N(x - 40)} {N(y + 16)} {N(x - 34)} {N(y - 20)}Z\" fill=\"#FFA63A\" stroke=\"#B4540A\" stroke-width=\"3\" opacity=\"0.9\"/>");
        }
        p.Close();
        foreach (var (layout, regions) in Regions)
        {
            // Sections count from 1, as the bone and skin names do, hence k + 1.
            foreach (var (section, (cx, cy)) in regions.Select((region, k) => (k + 1, region)))
            {
                var bone = $"{layout}-{section}";
                // Layout bones start unseen; the show lines written by Shows turn on those of one
                // layout. The id must keep the form that Shows writes, such as lay2-1.
                p.Open($"id=\"{bone}\" data-pivot=\"{N(cx)} {N(cy)}\" opacity=\"0\"");
                // How far toppings stray from the section's centre. Regions holds only the
                // centres, so a new layout needs its spread chosen here too.
                var spread = layout == "lay1" ? 110f : layout == "lay2" ? 60 : 58;
                foreach (var letter in DapploDishes.Toppings)
                {
                    // The same skin name occurs once in each layout that has the section: a skin
                    // ending in 3-1 is drawn in lay1-1, lay2-1 and lay3-1. Putting it on fills all
                    // three, and the shown layout decides which is seen.
                    p.Open($"data-skin=\"peiliao/{letter}3-{section}\"");
                    var count = layout == "lay1" ? 9 : 5;
                    for (var i = 0; i < count; i++)
                    {
                        // Golden-angle steps again; the 40 degrees per section turn the pattern,
                        // so neighbouring sections don't look alike.
                        var a = (i * 137.5f + section * 40) * MathF.PI / 180;
                        // The square root spreads the bits evenly over the area instead of
                        // crowding the middle. In lay1, with 9 bits and a spread of 110, r runs
                        // from about 26 (i = 0) to about 107 (i = 8).
                        var r = spread * MathF.Sqrt((i + 0.5f) / count);
                        // Half a pizza is taller than wide, so lay2 stretches y by 1.5. Its x
                        // offsets stay below 57 while the centres lie 70 from the middle, which
                        // keeps the bits' centres on their own side of the cut.
                        DapploDishes.ToppingBit(p, letter, cx + r * MathF.Cos(a), cy + r * MathF.Sin(a) * (layout == "lay2" ? 1.5f : 1), i * 53);
                    }
                    p.Close();
                }
                p.Close();
            }
        }
        // A card shows the mould's marks of its sections; a base has them apart, as the mould puts them on.
        foreach (var (sections, spokes) in new[] { (2, new[] { 90f, 270 }), (3, new[] { 30f, 150, 270 }) })
        {
            // Cut marks exist for two and three sections only, and start unseen. The spokes run
            // between the section centres: for three, 30 and 150 degrees enclose the top section,
            // and 270 parts the lower two.
            p.Open($"id=\"cut{sections}\" data-pivot=\"220 220\" opacity=\"0\"");
            foreach (var angle in spokes)
            {
                var a = angle * MathF.PI / 180;
                // The sine is subtracted because SVG y grows downwards, so 90 degrees points up.
                // The length of 186 ends just inside the crust's 192.
                var path = $"M220 220L{N(220 + 186 * MathF.Cos(a))} {N(220 - 186 * MathF.Sin(a))}";
                p.Line(path, "#94561C", 14, 0.8f).Line(path, "#FFE2B0", 6);
            }
            p.Close();
        }
        p.Close();
        // The blank line before the closing quotes gives the text its final line break; without it
        // the first appended skin would run on from body10cun. The braces in this text are
        // literal, as the string isn't interpolated.
        var rig = new StringBuilder("""
            # A pizza. The first skin is its crust; toppings go on by section, the sections of each layout lying in the
            # bones lay1, lay2-* and lay3-*, which an animation shows. "{n}pin{s}cun" poses n sections at s inches.
            skin body10cun

            """);
        foreach (var letter in DapploDishes.Toppings)
        {
            // Lists the names that the drawing gives its data-skin groups. The upper bound of 3 is
            // the largest section count in Regions.
            for (var section = 1; section <= 3; section++) rig.Append($"skin peiliao/{letter}3-{section}\n");
        }
        rig.Append("skin zhishi/h-1\nskin zhishi/h-2\n\n");
        // Each of the 3 layouts meets each of the 3 sizes, and each pairing gets a settling
        // animation and a card animation: 18 in all, such as 2pin8cun and cp2pin8cun.
        foreach (var layout in new[] { 1, 2, 3 })
        {
            foreach (var (inches, span) in Sizes)
            {
                rig.Append($"# {layout} section(s), {inches} inches: the pizza settles in with a little squash.\n");
                rig.Append($"animation {layout}pin{inches}cun 0.5\n");
                // Squash factors multiply the size's span and close in on 1. At 8 inches (0.8) the
                // pie starts at 0.72 by 0.864 and ends at exactly 0.8 by 0.8.
                rig.Append($"  scale pie 0: {N(span * 0.9f)} {N(span * 1.08f)} | 0.2: {N(span * 1.06f)} {N(span * 0.94f)} | 0.36: {N(span * 0.98f)} {N(span * 1.02f)} | 0.5: {N(span)} {N(span)}\n");
                rig.Append(Shows(layout));
                rig.Append($"# The card of {layout} section(s) at {inches} inches turns gently in the bubble. Loops.\n");
                rig.Append($"animation cp{layout}pin{inches}cun 2.4\n");
                // Scale and turn end on their starting values, so the loop has no jump.
                rig.Append($"  scale pie 0: {N(span)} {N(span)} | 1.2: {N(span * 1.03f)} {N(span * 1.03f)} | 2.4: {N(span)} {N(span)}\n");
                rig.Append($"  turn  pie 0: -4 | 1.2: 4 | 2.4: -4\n");
                // A whole pizza has no cut, and the drawing has no cut1 bone to show.
                if (layout > 1) rig.Append($"  show  cut{layout} 0: 1\n");
                rig.Append(Shows(layout)).Append('\n');
            }
        }
        foreach (var (inches, span) in Sizes)
        {
            // The oven's animation names carry a size but no section count, so the size settles
            // the layout: 6 inches shows lay1, 8 shows lay2 and 10 shows lay3.
            var layout = inches == 6 ? 1 : inches == 8 ? 2 : 3;
            rig.Append($"# In the oven's glow at {inches} inches.\nanimation kao{inches}cun 1.6\n");
            rig.Append($"  scale pie 0: {N(span)} {N(span)} | 0.8: {N(span * 1.04f)} {N(span * 1.04f)} | 1.6: {N(span)} {N(span)}\n");
            rig.Append("  fade  glow 0: 0 | 0.5: 1 | 1.2: 1 | 1.6: 0\n");
            rig.Append(Shows(layout)).Append('\n');
        }
        return ("pizza", p.Text(), rig.ToString());
    }

    /// <summary>
    /// Writes a show line for each of the six layout bones, the hidden ones too, so an animation
    /// states the whole pose. Shows(2) gives 1 to lay2-1 and lay2-2 and 0 to the other four. The
    /// names come from the keys of Regions, as in the drawing.
    /// </summary>
    static string Shows(int layout)
    {
        var text = new StringBuilder();
        foreach (var (name, regions) in Regions)
        {
            for (var k = 1; k <= regions.Length; k++) text.Append($"  show  {name}-{k} 0: {(name == $"lay{layout}" ? 1 : 0)}\n");
        }
        return text.ToString();
    }

    /// <summary>Where each side dish lies in the bowl, around the staple.</summary>
    static readonly (float X, float Y)[] SideSpots = [(140, 150), (230, 140), (320, 150), (185, 172), (275, 172), (96, 170), (364, 170)];

    /// <summary>
    /// Builds the bowl in layers: the inside, the food, then the front wall over it, so the food
    /// seems to sit in the bowl. The script is fixed text, so its skin list must be kept in step
    /// with DapploDishes.Sides by hand.
    /// </summary>
    static (string, string, string) Bowl()
    {
        var p = new Pic("A bowl: its body, a staple in it, and each side dish in an amount of one or two as skins.", 460, 350);
        p.Open("id=\"all\" data-pivot=\"230 330\"");
        p.Shadow(230, 328, 180, 22);
        p.Obj("ellipse cx=\"230\" cy=\"192\" rx=\"200\" ry=\"34\"", new Tone3("#B8E8FF", "#7CC8F0", "#1A68B0"));
        // Food has a bone of its own within all, so a landing side dish can bounce the food
        // without the bowl, while the squash of all moves both.
        p.Open("id=\"food\" data-pivot=\"230 190\"");
        foreach (var kind in new[] { 1, 2, 3 })
        {
            p.Open($"data-skin=\"zhushi/fan{kind}\"");
            DapploDishes.StapleMound(p, kind, 230, 190, 150);
            p.Close();
        }
        // Pairs sides with spots by position and stops at the shorter list; with seven spots, an
        // eighth side would silently not be drawn.
        foreach (var (side, (x, y)) in DapploDishes.Sides.Zip(SideSpots))
        {
            foreach (var amount in new[] { 1, 2 })
            {
                p.Open($"data-skin=\"peiliao/{side}{amount}\"");
                // Amount 1 is a single bit on the spot; amount 2 is a group of three around it,
                // not two.
                var bits = amount == 1 ? new[] { (0f, 0f) } : [(-16f, 4f), (16f, -4f), (0, 14)];
                // Moving to the spot, scaling and moving back enlarges the bits about the spot
                // itself, not the SVG's origin. An offset of 16 becomes 27.2.
                p.Raw($"<g transform=\"translate({N(x)} {N(y)}) scale(1.7) translate({N(-x)} {N(-y)})\">");
                foreach (var (k, (dx, dy)) in bits.Index()) DapploDishes.SideBit(p, side, x + dx, y + dy, k * 40 + 10);
                p.Raw("</g>");
                p.Close();
            }
        }
        p.Close();
        // Drawn after the food to hide its lower part; moved earlier, the food would lie in front
        // of the bowl.
        p.Open("id=\"front\" data-pivot=\"230 260\"");
        p.Obj("path d=\"M30 190H430Q420 320 230 326Q40 320 30 190Z\"", Tone3.Sky);
        p.Flat("path d=\"M60 240Q230 270 400 240\" fill-opacity=\"0\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-dasharray=\"2 22\" stroke-linecap=\"round\"", "none");
        p.Shine(100, 230, 30, 10, 10);
        p.Close();
        p.Close();
        const string rig = """
            # A bowl, always drawn; "body" is its empty state. A staple and side dishes are skins that go on together.
            skin body
            skin zhushi/fan1
            skin zhushi/fan2
            skin zhushi/fan3
            skin peiliao/huluobu1
            skin peiliao/huluobu2
            skin peiliao/jidan1
            skin peiliao/jidan2
            skin peiliao/jirou1
            skin peiliao/jirou2
            skin peiliao/lajiao1
            skin peiliao/lajiao2
            skin peiliao/niurou1
            skin peiliao/niurou2
            skin peiliao/wandou1
            skin peiliao/wandou2
            skin peiliao/xiarou1
            skin peiliao/xiarou2

            # The staple plops in and the bowl squashes.
            animation 1 0.6
              move  food 0: 0 60 | 0.25: 0 0
              scale all  0.2: 1 1 | 0.32: 1.08 0.9 | 0.46: 0.97 1.03 | 0.6: 1 1

            # A side dish lands and the food bounces.
            animation 2 0.5
              scale food 0: 1 1 | 0.12: 1.06 0.92 | 0.3: 0.98 1.04 | 0.5: 1 1

            # The card pops up in the bubble.
            animation show 0.6
              scale all 0: 0.6 0.6 | 0.3: 1.08 1.08 | 0.45: 0.97 0.97 | 0.6: 1 1
            """;
        return ("bowl", p.Text(), rig);
    }

    /// <summary>
    /// Cuts the bear into bones under one body: legs, arms, and a head that carries the eyes and
    /// mouths. A move of body takes the whole figure along, and a track on a part adds to that.
    /// </summary>
    static (string, string, string) Customer()
    {
        var p = new Pic("The customer, a hungry little bear cub with a big head, cut up for animation.", 340, 540);
        var fur = new Tone3("#F9D3A0", "#E2A262", "#8A4E1E");
        var shirt = new Tone3("#8FE06B", "#4DBB4F", "#2B8038");
        // The pivot lies at the soles (y 520, where the legs end), so squashing the body keeps the
        // feet on the ground.
        p.Open("id=\"body\" data-pivot=\"170 520\"");
        p.Shadow(170, 524, 110, 20);
        p.Open("id=\"leg-l\" data-pivot=\"130 420\"");
        p.Obj("rect x=\"104\" y=\"410\" width=\"52\" height=\"110\" rx=\"24\"", fur);
        p.Close().Open("id=\"leg-r\" data-pivot=\"210 420\"");
        p.Obj("rect x=\"184\" y=\"410\" width=\"52\" height=\"110\" rx=\"24\"", fur);
        p.Close();
        // Comes after the legs to cover their tops, so no gap opens at the hips as they swing.
        p.Obj("path d=\"M84 300Q170 270 256 300L270 440Q170 470 70 440Z\"", shirt);
        p.Shine(110, 330, 10, 24, 10);
        p.Open("id=\"arm-l\" data-pivot=\"96 318\"");
        p.Obj("rect x=\"36\" y=\"300\" width=\"46\" height=\"120\" rx=\"22\" transform=\"rotate(16 59 310)\"", fur);
        p.Close().Open("id=\"arm-r\" data-pivot=\"244 318\"");
        p.Obj("rect x=\"258\" y=\"300\" width=\"46\" height=\"120\" rx=\"22\" transform=\"rotate(-16 281 310)\"", fur);
        p.Close();
        p.Open("id=\"head\" data-pivot=\"170 300\"");
        // The ears come before the face, which covers their inner edges.
        p.Obj("circle cx=\"66\" cy=\"92\" r=\"40\"", fur);
        p.Obj("circle cx=\"274\" cy=\"92\" r=\"40\"", fur);
        p.Flat("circle cx=\"66\" cy=\"92\" r=\"20\"", "#F2A0A0");
        p.Flat("circle cx=\"274\" cy=\"92\" r=\"20\"", "#F2A0A0");
        p.Obj("ellipse cx=\"170\" cy=\"180\" rx=\"136\" ry=\"124\"", fur);
        p.Shine(96, 110, 30, 14, -30);
        p.Obj("ellipse cx=\"170\" cy=\"226\" rx=\"62\" ry=\"46\"", new Tone3("#FFF2DE", "#F6DDBA", "#8A4E1E"), 4);
        p.Flat("ellipse cx=\"170\" cy=\"204\" rx=\"18\" ry=\"12\"", "#5E2C10");
        p.Flat("circle cx=\"92\" cy=\"222\" r=\"20\"", "#FF8FA3", 0.6f).Flat("circle cx=\"248\" cy=\"222\" r=\"20\"", "#FF8FA3", 0.6f);
        // The pivot is at the height of the eyes' centres, 168, so a blink (y scale 0.1) shuts
        // them in place instead of sliding them.
        p.Open("id=\"eyes\" data-pivot=\"170 168\"");
        foreach (var x in new[] { 112f, 228 })
        {
            p.Flat($"ellipse cx=\"{N(x)}\" cy=\"168\" rx=\"18\" ry=\"22\"", "#3A2A22");
            p.Flat($"circle cx=\"{N(x + 6)}\" cy=\"160\" r=\"7\"", "#FFFFFF").Flat($"circle cx=\"{N(x - 6)}\" cy=\"176\" r=\"3.5\"", "#FFFFFF");
        }
        p.Close();
        // Three mouths share one place, and only the smile starts visible. An animation that shows
        // another must hide the smile too.
        p.Open("id=\"mouth-smile\" data-pivot=\"170 244\"");
        p.Line("M150 238Q170 256 190 238", "#5E2C10", 6);
        p.Close().Open("id=\"mouth-open\" data-pivot=\"170 250\" opacity=\"0\"");
        p.Obj("path d=\"M146 236Q170 232 194 236Q190 272 170 272Q150 272 146 236Z\"", new Tone3("#E2556A", "#B02E55", "#5E2C10"), 4);
        p.Close().Open("id=\"mouth-chew\" data-pivot=\"170 244\" opacity=\"0\"");
        p.Obj("ellipse cx=\"170\" cy=\"244\" rx=\"22\" ry=\"12\"", new Tone3("#E2556A", "#B02E55", "#5E2C10"), 4);
        p.Close();
        p.Close();
        p.Close();
        // Mouth tracks are timed together so that one takes over from another: in 4eat the open
        // mouth yields to chewing at 0.4, and chewing to the smile at 1.2. 5eat starts on the
        // chewing mouth. Names with a space, such as "1come in", stand in quotes.
        const string rig = """
            # The customer. It walks in, orders, waits (breathing and blinking), eats in two bites and is glad.
            skin 1ren

            animation "1come in" 1.6
              move  body  linear 0: -420 0 | 1.4: 0 0
              move  head  0: 0 0 | 0.2: 0 10 | 0.4: 0 0 | 0.6: 0 10 | 0.8: 0 0 | 1: 0 10 | 1.2: 0 0 | 1.4: 0 10 | 1.6: 0 0
              turn  leg-l 0: 20 | 0.35: -20 | 0.7: 20 | 1.05: -20 | 1.4: 0
              turn  leg-r 0: -20 | 0.35: 20 | 0.7: -20 | 1.05: 20 | 1.4: 0
              turn  arm-l 0: -20 | 0.35: 20 | 0.7: -20 | 1.05: 20 | 1.4: 0

            animation 2order 1.4
              turn  arm-r 0: 0 | 0.3: 120 | 0.5: 100 | 0.7: 120 | 0.9: 100 | 1.4: 0
              show  mouth-open  0: 0 | 0.2: 1 | 0.4: 0 | 0.6: 1 | 0.8: 0 | 1: 1 | 1.2: 0
              show  mouth-smile 0: 1 | 0.2: 0 | 0.4: 1 | 0.6: 0 | 0.8: 1 | 1: 0 | 1.2: 1
              turn  head  0: 0 | 0.4: 5 | 0.9: -4 | 1.4: 0

            animation "3wait for" 3
              scale body  0: 1 1 | 1.5: 1.02 0.985 | 3: 1 1
              move  head  0: 0 0 | 1.5: 0 -5 | 3: 0 0
              scale eyes  0: 1 1 | 2.3: 1 1 | 2.4: 1 0.1 | 2.5: 1 1
              turn  arm-l 0: 0 | 1.5: -4 | 3: 0

            animation 4eat 1.2
              turn  arm-l 0: 0 | 0.3: -130 | 0.9: -130 | 1.2: 0
              show  mouth-open  0: 0 | 0.2: 1 | 0.4: 0
              show  mouth-smile 0: 1 | 0.2: 0 | 0.4: 0 | 1.2: 1
              show  mouth-chew  0.4: 1 | 1.2: 0
              scale mouth-chew  0.4: 1 1 | 0.55: 1 0.4 | 0.7: 1 1 | 0.85: 1 0.4 | 1: 1 1

            animation 5eat 1
              show  mouth-smile 0: 0 | 1: 1
              show  mouth-chew  0: 1 | 1: 0
              scale mouth-chew  0: 1 1 | 0.2: 1 0.4 | 0.4: 1 1 | 0.6: 1 0.4 | 0.8: 1 1
              move  head  0: 0 0 | 0.2: 0 -6 | 0.4: 0 0 | 0.6: 0 -6 | 0.8: 0 0
              scale eyes  0: 1 0.3 | 0.9: 1 0.3 | 1: 1 1

            animation 6happy 1.2
              move  body  0: 0 0 | 0.25: 0 60 | 0.5: 0 0 | 0.75: 0 40 | 1: 0 0
              scale body  0: 1 1 | 0.05: 1.08 0.92 | 0.25: 0.96 1.04 | 0.5: 1.06 0.94 | 0.6: 1 1
              turn  arm-l 0: 0 | 0.25: -140 | 1: 0
              turn  arm-r 0: 0 | 0.25: 140 | 1: 0
              show  mouth-open  0: 1 | 1.2: 0
              show  mouth-smile 0: 0 | 1.2: 1

            # Dancing on the result panel. Loops.
            animation cheer01 1.2
              move  body  0: 0 0 | 0.3: 0 40 | 0.6: 0 0 | 0.9: 0 40 | 1.2: 0 0
              turn  arm-l 0: -150 | 0.3: -110 | 0.6: -150 | 0.9: -110 | 1.2: -150
              turn  arm-r 0: 150 | 0.3: 110 | 0.6: 150 | 0.9: 110 | 1.2: 150
              show  mouth-open  0: 1
              show  mouth-smile 0: 0

            # One big glad jump and a wave.
            animation idle01 1.5
              move  body  0: 0 0 | 0.35: 0 90 | 0.7: 0 0 | 0.8: 0 0
              scale body  0: 1 1 | 0.1: 1.1 0.9 | 0.35: 0.95 1.05 | 0.7: 1.08 0.92 | 0.85: 1 1
              turn  arm-r 0.7: 0 | 0.9: 130 | 1.1: 100 | 1.3: 130 | 1.5: 0
              show  mouth-open  0: 1 | 1.5: 0
              show  mouth-smile 0: 0 | 1.5: 1

            # A happy sway. Loops.
            animation idle02 2
              turn  body  0: -4 | 1: 4 | 2: -4
              turn  head  0: 4 | 1: -4 | 2: 4
              scale eyes  0: 1 1 | 1.4: 1 1 | 1.5: 1 0.1 | 1.6: 1 1
            """;
        return ("customer", p.Text(), rig);
    }

    /// <summary>
    /// Draws three cups in the same place, all unseen, and gives each size a pouring and a lid
    /// animation that show only its own cup.
    /// </summary>
    static (string, string, string) DrinkMachine()
    {
        var p = new Pic("What the drink machine pours: a stream of cola into a cup of each size, which fills and gets its lid.", 200, 230);
        p.Open("id=\"stream\" data-pivot=\"100 0\" opacity=\"0\"");
        p.Raw("<rect x=\"92\" y=\"0\" width=\"16\" height=\"200\" rx=\"8\" fill=\"#7A3E1D\"/>");
        p.Close();
        foreach (var (size, scale) in new[] { ("s", 0.62f), ("m", 0.8f), ("l", 1f) })
        {
            var (w, h) = (110 * scale, 150 * scale);
            // Cups of all sizes share the centre line x = 100 and the base y = 226, so only the
            // top differs. The small one is 68.2 by 93, which puts left at 65.9 and top at 133.
            var (left, top) = (100 - w / 2, 226 - h);
            p.Open($"id=\"cup-{size}\" data-pivot=\"100 226\" opacity=\"0\"");
            p.Obj($"path d=\"M{N(left)} {N(top)}H{N(left + w)}L{N(left + w * 0.88f)} 226H{N(left + w * 0.12f)}Z\"", Tone3.White);
            // The pivot is the bottom of the cola, so scaling y from 0 to 1 makes the level rise
            // from there. The band below is drawn outside this group, so it isn't stretched along
            // with it.
            p.Open($"id=\"fill-{size}\" data-pivot=\"100 222\"");
            p.Flat($"path d=\"M{N(left + 6)} {N(top + 8)}H{N(left + w - 6)}L{N(left + w * 0.88f - 4)} 222H{N(left + w * 0.12f + 4)}Z\"", "#7A3E1D");
            p.Close();
            p.Flat($"path d=\"M{N(left + 4)} {N(top + h * 0.4f)}H{N(left + w - 4)}L{N(left + w - 8)} {N(top + h * 0.58f)}H{N(left + 8)}Z\"", "#F2557A");
            // The lid is nested in the cup, so it hops along when the cup is squashed.
            p.Open($"id=\"lid-{size}\" data-pivot=\"100 {N(top)}\" opacity=\"0\"");
            p.Obj($"rect x=\"{N(left - 6)}\" y=\"{N(top - 12)}\" width=\"{N(w + 12)}\" height=\"16\" rx=\"7\"", Tone3.White, 4);
            p.Line($"M110 {N(top - 10)}L126 {N(top - 44)}", "#B02E55", 10);
            p.Close();
            p.Close();
        }
        var rig = new StringBuilder("""
            # The drink machine's cup: "s_kele", "m_kele" and "l_kele" pour a small, medium or large cup full; "s", "m"
            # and "l" put the lid on and hop the cup.
            skin cola

            """);
        // Bigger cups take longer to fill. The keys below count back from the end, so a time must
        // stay above 0.35 seconds, or the stream's 0.15 key would no longer come before its
        // seconds - 0.2 key.
        foreach (var (size, seconds) in new[] { ("s", 1.2f), ("m", 1.5f), ("l", 1.8f) })
        {
            rig.Append($"animation {size}_kele {N(seconds)}\n  show  cup-{size} 0: 1\n");
            rig.Append($"  fade  stream 0: 0 | 0.15: 1 | {N(seconds - 0.2f)}: 1 | {N(seconds)}: 0\n");
            // Cola waits until 0.2, just after the stream is in full flow, and is full 0.1 before
            // the end. For the small cup that is 1.1 of 1.2 seconds.
            rig.Append($"  scale fill-{size} 0: 1 0 | 0.2: 1 0 | {N(seconds - 0.1f)}: 1 1\n\n");
            rig.Append($"animation {size} 0.7\n  show  cup-{size} 0: 1\n  show  lid-{size} 0: 1\n");
            rig.Append($"  move  lid-{size} 0: 0 40 | 0.25: 0 0\n");
            // The squash starts at 0.2, just before the lid lands at 0.25, and peaks at 0.32, so
            // the cup seems to give under it.
            rig.Append($"  scale cup-{size} 0.2: 1 1 | 0.32: 1.1 0.9 | 0.5: 0.96 1.05 | 0.7: 1 1\n\n");
        }
        return ("keleji", p.Text(), rig.ToString());
    }

    /// <summary>
    /// Draws the basket first and the pot over it, so a basket that sinks by 60 vanishes behind the
    /// steel. Oil and bubbles follow, to lie on top of the pot.
    /// </summary>
    static (string, string, string) Fryer()
    {
        var p = new Pic("The fryer: a steel pot of golden oil that bubbles, and a basket that dips in.", 360, 300);
        p.Shadow(180, 290, 150, 16);
        p.Open("id=\"basket\" data-pivot=\"180 60\"");
        p.Line("M250 70L330 30", "#24222A", 14);
        p.Obj("path d=\"M110 40H250L238 130H122Z\"", Tone3.Steel, 5);
        foreach (var x in new[] { 140f, 170, 200, 230 }) p.Line($"M{N(x)} 46L{N(x - 4)} 124", "#56687A", 3, 0.6f);
        p.Close();
        p.Obj("path d=\"M30 110H330L310 280Q180 296 50 280Z\"", Tone3.Steel);
        p.Obj("ellipse cx=\"180\" cy=\"112\" rx=\"150\" ry=\"26\"", new Tone3("#FFE58A", "#F2B72E", "#A8700A"), 5);
        p.Open("id=\"bubbles\" data-pivot=\"180 112\"");
        foreach (var (x, r) in new[] { (110f, 9f), (150, 6), (200, 10), (240, 7), (270, 5), (180, 5) }) p.Raw($"<circle cx=\"{N(x)}\" cy=\"110\" r=\"{N(r)}\" fill=\"#FFF6C8\" stroke=\"#C9900A\" stroke-width=\"2\"/>");
        p.Close();
        p.Flat("rect x=\"70\" y=\"170\" width=\"220\" height=\"20\" rx=\"10\"", "#FFFFFF", 0.35f);
        p.Shine(70, 200, 14, 40, 4);
        // The bubbles swell to 1.3 by 1.8 at 0.5, 0.9 and 1.3, all while the basket is down (0.4
        // to 1.4). Moving the dip means moving these keys as well.
        const string rig = """
            # The fryer. "1you" is the oil bubbling (loops); "2zha" dips the basket and the oil boils up.
            skin steel

            animation 1you 1.6
              move  bubbles 0: 0 0 | 0.4: 3 -4 | 0.8: 0 0 | 1.2: -3 -4 | 1.6: 0 0
              scale bubbles 0: 1 1 | 0.4: 1.05 1.2 | 0.8: 1 1 | 1.2: 0.96 1.2 | 1.6: 1 1

            animation 2zha 1.8
              move  basket 0: 0 0 | 0.4: 0 -60 | 1.4: 0 -60 | 1.8: 0 0
              scale bubbles 0: 1 1 | 0.5: 1.3 1.8 | 0.7: 1.1 1.2 | 0.9: 1.3 1.8 | 1.1: 1.1 1.2 | 1.3: 1.3 1.8 | 1.8: 1 1
              move  bubbles 0.5: 0 -6 | 0.7: 0 0 | 0.9: 0 -6 | 1.1: 0 0 | 1.3: 0 -6 | 1.8: 0 0
            """;
        return ("fryer", p.Text(), rig);
    }

    /// <summary>
    /// Draws the fries before the box, whose front hides their lower ends; that lets the sticks
    /// bone slide up out of it.
    /// </summary>
    static (string, string, string) PackedFries()
    {
        var p = new Pic("Fries fried golden and packed in their red box, which pops up where the basket stood.", 200, 240);
        p.Open("id=\"box\" data-pivot=\"100 236\"");
        p.Open("id=\"sticks\" data-pivot=\"100 120\"");
        var fry = new Tone3("#FFF0A0", "#FFC83A", "#B47A0A");
        // Each fry leans about a point at y 140, below the box's rim at 112, so the tops fan out
        // while the feet stay behind the box.
        foreach (var (x, turn) in new[] { (64f, -10f), (82, 6), (100, -4), (118, 8), (136, -8), (92, 14), (110, -14) })
        {
            p.Raw($"<rect x=\"{N(x - 8)}\" y=\"40\" width=\"16\" height=\"110\" rx=\"5\" fill=\"{p.Fill(fry.Light, fry.Main)}\" stroke=\"{fry.Outline}\" stroke-width=\"4\" transform=\"rotate({N(turn)} {N(x)} 140)\"/>");
        }
        p.Close();
        p.Obj("path d=\"M40 112H160L146 232H54Z\"", Tone3.Red);
        p.Obj("path d=\"M70 140Q100 170 130 140\" fill-opacity=\"0\"", Tone3.Sun, 6);
        p.Shine(60, 150, 6, 20, 8);
        p.Close();
        var rig = new StringBuilder("# Packed fries: the box pops up and the fries rise out of it, a little longer the bigger the box.\nskin box\n\n");
        // The size changes only the duration, not the drawing. Keys are shares of it: at 0.7
        // seconds the box overshoots at 0.35 and settles at 0.7, while the fries stay 60 low until
        // 0.42 and then rise.
        foreach (var (size, seconds) in new[] { ("s", 0.7f), ("m", 0.8f), ("l", 0.9f) })
        {
            rig.Append($"animation {size}_zhanghe {N(seconds)}\n");
            rig.Append($"  scale box 0: 0.2 0.2 | {N(seconds * 0.5f)}: 1.1 0.92 | {N(seconds * 0.75f)}: 0.97 1.04 | {N(seconds)}: 1 1\n");
            rig.Append($"  move  sticks 0: 0 -60 | {N(seconds * 0.6f)}: 0 -60 | {N(seconds)}: 0 0\n\n");
        }
        return ("fries", p.Text(), rig.ToString());
    }
}
