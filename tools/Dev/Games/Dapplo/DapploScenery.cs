/*
 * Draws the cooking game's still pictures as SVG text and hands them out as name and markup pairs.
 * All is the one public way in: it picks the subjects and names, and leaves the drawing to the
 * private methods here or to DapploFoods and DapploDishes. Each picture starts from its own Pic
 * with a canvas size, collects shapes through calls on it and ends with Text(), so no state passes
 * from one picture to the next. Later shapes cover earlier ones, so the order of drawing calls is
 * part of each design. The mould, its marks and its mask share one set of angles and must change
 * together.
 */
using static Orvix.Dev.Dapplo.Pic;

namespace Orvix.Dev.Dapplo;

/// <summary>The still pictures: kitchens, shelf pieces, icons, zones, the select page, the level cards and the menu tile.</summary>
static class DapploScenery
{
    /// <summary>
    /// A lazy iterator: each picture is drawn only when the caller reaches it, and a second
    /// enumeration draws everything again. An exception in one drawing therefore surfaces midway,
    /// after the earlier pairs have already been handed out.
    /// </summary>
    public static IEnumerable<(string Name, string Svg)> All()
    {
        foreach (var food in DapploFoods.GrillFoods)
        {
            // The icon and the sprinkle pictures share a 200 by 200 canvas and the same y of 100,
            // so a sprinkle picture laid over an icon lines up with the food. Move one and the
            // other must follow.
            var icon = new Pic($"The bubble's icon of a grilled {food}.", 200, 200);
            icon.Shadow(100, 150, 80);
            DapploFoods.Grill(icon, food, cooked: true, y: 100);
            yield return ($"icon-{food}", icon.Text());
        }
        foreach (var (seasoning, colour) in new[] { ("lajiao", "#E8262A"), ("ziran", "#8A5A2A"), ("conghua", "#2F9A2A") })
        {
            var sprinkle = new Pic($"The {seasoning} seasoning's sprinkles over an icon, and its shaker small in the corner.", 200, 200);
            DapploFoods.Sprinkles(sprinkle, seasoning, y: 100);
            // Drawn after the sprinkles, so the little shaker stays on top where the two meet.
            MiniShaker(sprinkle, seasoning);
            yield return ($"sprinkle-{seasoning}", sprinkle.Text());
            yield return ($"shaker-{seasoning}", Shaker(seasoning, colour));
        }
        foreach (var food in DapploFoods.CounterFoods)
        {
            var p = new Pic($"A {food} from the counter.", 200, 200);
            DapploFoods.Counter(p, food);
            // Counter foods and side dishes go out under their bare key, with no prefix. A new key
            // equal to another name here, such as "cup" or "grill", would yield that name twice.
            yield return (food, p.Text());
        }
        yield return ("cup", Drawn("An empty paper cup for the drink machine.", p => DapploFoods.Cup(p, full: false)));
        yield return ("cola", Drawn("A full cup of cola with lid and straw.", p => DapploFoods.Cup(p, full: true)));
        yield return ("basket", Drawn("A fry basket of raw potato sticks.", p => DapploFoods.Fries(p, packed: false)));
        yield return ("fries-box", Drawn("A red box of golden fries.", p => DapploFoods.Fries(p, packed: true)));
        yield return ("machine", Machine());
        yield return ("grill", Grill());
        yield return ("board", Board());
        // Dough fits Action<Pic>, so it is passed by name; Drawn supplies its canvas and collects
        // the text.
        yield return ("dough", Drawn("A ball of pizza dough dusted with flour.", Dough));
        yield return ("mould-2", Mould(2));
        yield return ("mould-3", Mould(3));
        yield return ("line-2", Lines(2));
        yield return ("line-3", Lines(3));
        yield return ("mask-2", Mask(2));
        yield return ("mask-3", Mask(3));
        foreach (var letter in DapploDishes.Toppings)
        {
            var p = new Pic($"A dish of topping {letter}.", 170, 170);
            DapploDishes.ToppingDish(p, letter);
            yield return ($"topping-{letter}", p.Text());
        }
        foreach (var kind in new[] { 1, 2 })
        {
            var p = new Pic(kind == 1 ? "Grated cheese on a saucer." : "Slices of orange cheese on a saucer.", 170, 170);
            DapploDishes.Cheese(p, kind);
            yield return ($"cheese-{kind}", p.Text());
        }
        foreach (var kind in new[] { 1, 2, 3 })
        {
            var p = new Pic(kind switch { 1 => "A pot of rice.", 2 => "A pot of noodles.", _ => "A pot of rice noodles." }, 170, 170);
            DapploDishes.Staple(p, kind);
            // No hyphen in this name, unlike the topping and cheese names: kind 2 comes out as
            // "fan2".
            yield return ($"fan{kind}", p.Text());
        }
        foreach (var side in DapploDishes.Sides)
        {
            var p = new Pic($"A little dish of {side}.", 170, 170);
            DapploDishes.SideDish(p, side);
            yield return (side, p.Text());
        }
        foreach (var level in new[] { 1, 2, 3, 4 }) yield return ($"bg-{level}", Background(level));
        yield return ("select-bg", SelectBackground());
        // Only the level cards go through LevelCards.Fitted; the other pictures are yielded just
        // as Text() returns them.
        foreach (var level in new[] { 1, 2, 3, 4 }) yield return ($"level-{level}", LevelCards.Fitted(LevelCard(level)));
        // This name contains slashes while the other literal names here have none, so code that
        // turns names into paths has to cope with both.
        yield return ("OrvixZelth/zhutubiao/Dapplo", Tile());
    }

    /// <summary>
    /// Wraps a single drawing step in a fresh 200 by 200 Pic. The delegate must draw in those
    /// coordinates and needs no return value, since the text is read from the Pic afterwards.
    /// </summary>
    static string Drawn(string comment, Action<Pic> draw)
    {
        var p = new Pic(comment, 200, 200);
        draw(p);
        return p.Text();
    }

    /// <summary>
    /// Builds the shaker from the back forward: shadow, body, cap, holes, then the round label with
    /// its emblem. Three switches on the seasoning's key decide cap tone, cap shape and emblem; a
    /// key other than "lajiao" or "ziran" falls to the green, box-capped, ringed version, which is
    /// how "conghua" gets its look.
    /// </summary>
    static string Shaker(string seasoning, string colour)
    {
        var p = new Pic($"A shaker of {seasoning}.", 140, 200);
        p.Shadow(70, 192, 50);
        var cap = seasoning switch { "lajiao" => Tone3.Red, "ziran" => Tone3.Brown, _ => Tone3.Green };
        p.Obj("rect x=\"26\" y=\"62\" width=\"88\" height=\"128\" rx=\"26\"", Tone3.White);
        switch (seasoning)
        {
            // All three caps end at y 66 while the body starts at 62, so the cap overlaps the body
            // by 4 and no gap shows between them.
            case "lajiao": p.Obj("path d=\"M36 66Q36 20 70 8Q104 20 104 66Z\"", cap); break;
            case "ziran": p.Obj("path d=\"M32 66Q32 24 70 24Q108 24 108 66Z\"", cap); break;
            default: p.Obj("rect x=\"34\" y=\"22\" width=\"72\" height=\"44\" rx=\"8\"", cap); break;
        }
        // The holes sit at y 40, which lies inside each of the three cap shapes, so one loop
        // serves them all. The f on the first number makes the whole array float.
        foreach (var x in new[] { 56f, 70, 84 }) p.Flat($"circle cx=\"{N(x)}\" cy=\"40\" r=\"3.5\"", "#FFFFFF", 0.8f);
        p.Obj("circle cx=\"70\" cy=\"128\" r=\"30\"", new Tone3("#FFFFFF", "#F4EEE4", "#9A7A4E"), 4);
        switch (seasoning)
        {
            case "lajiao": p.Obj("path d=\"M56 114Q84 110 88 146Q74 136 58 126Z\"", Tone3.Red, 3).Line("M56 114l-6 -6", "#2F7A2A", 4); break;
            // Each seed turns 30 degrees about its own centre because the centre is repeated
            // inside rotate. Without it the turn would be about the canvas origin and the seeds
            // would swing away from the label.
            case "ziran": foreach (var (x, y) in new[] { (60f, 120f), (76, 116), (68, 134), (82, 132), (58, 138) }) p.Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"6\" ry=\"3\" fill=\"{colour}\" transform=\"rotate(30 {N(x)} {N(y)})\"/>"); break;
            default: p.Raw($"<circle cx=\"62\" cy=\"124\" r=\"9\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"5\"/>").Raw($"<circle cx=\"80\" cy=\"134\" r=\"9\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"5\"/>"); break;
        }
        p.Shine(40, 100, 7, 20, 6);
        return p.Text();
    }

    /// <summary>A small shaker in an icon's top right corner, capped like the seasoning's shaker on the shelf.</summary>
    static void MiniShaker(Pic p, string seasoning)
    {
        // Repeats the tone choice and cap shapes of Shaker at a smaller size, with its own
        // coordinates. A new seasoning or a changed cap has to be entered in both methods, or the
        // icon and the shelf will disagree.
        var cap = seasoning switch { "lajiao" => Tone3.Red, "ziran" => Tone3.Brown, _ => Tone3.Green };
        p.Obj("rect x=\"150\" y=\"22\" width=\"40\" height=\"50\" rx=\"12\"", Tone3.White, 4);
        switch (seasoning)
        {
            case "lajiao": p.Obj("path d=\"M154 26Q154 4 170 0Q186 4 186 26Z\"", cap, 4); break;
            case "ziran": p.Obj("path d=\"M152 26Q152 8 170 8Q188 8 188 26Z\"", cap, 4); break;
            default: p.Obj("rect x=\"154\" y=\"6\" width=\"32\" height=\"20\" rx=\"5\"", cap, 4); break;
        }
    }

    static string Machine()
    {
        var p = new Pic("The drink machine: a red cabinet with a bubbling emblem, a nozzle and a drip tray.", 320, 440);
        p.Shadow(160, 434, 150, 14);
        p.Obj("rect x=\"20\" y=\"10\" width=\"280\" height=\"420\" rx=\"40\"", Tone3.Red);
        p.Obj("rect x=\"50\" y=\"40\" width=\"220\" height=\"120\" rx=\"28\"", Tone3.White);
        p.Obj("circle cx=\"160\" cy=\"100\" r=\"42\"", new Tone3("#C9825A", "#7A3E1D", "#4A200A"), 5);
        foreach (var (x, y, r) in new[] { (146f, 90f, 8f), (170, 108, 6), (160, 80, 4) }) p.Flat($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(r)}\"", "#FFFFFF", 0.8f);
        // The dark recess comes before the nozzle and the tray because both overlap its edges: the
        // nozzle starts at y 180, above the recess top at 190, and the tray runs to 400, below its
        // bottom at 390.
        p.Obj("rect x=\"60\" y=\"190\" width=\"200\" height=\"200\" rx=\"24\"", Tone3.Dark);
        p.Obj("rect x=\"136\" y=\"180\" width=\"48\" height=\"40\" rx=\"10\"", Tone3.Steel, 5);
        p.Obj("rect x=\"70\" y=\"376\" width=\"180\" height=\"24\" rx=\"8\"", Tone3.Steel, 5);
        p.Shine(60, 60, 12, 40, 8);
        return p.Text();
    }

    static string Grill()
    {
        var p = new Pic("A long charcoal grill with four places marked on its bars.", 1000, 260);
        p.Shadow(500, 250, 480, 14);
        p.Obj("path d=\"M40 150H960L920 240Q500 256 80 240Z\"", Tone3.Dark);
        p.Obj("rect x=\"10\" y=\"30\" width=\"980\" height=\"140\" rx=\"30\"", Tone3.Steel);
        p.Flat("rect x=\"34\" y=\"48\" width=\"932\" height=\"104\" rx=\"20\"", "#44424C");
        // Centres of the four places, 220 apart. Each dashed frame is 196 wide, so 24 remains
        // between neighbours: the first spans 72 to 268 and the second starts at 292.
        foreach (var x in new[] { 170f, 390, 610, 830 })
        {
            p.Flat($"ellipse cx=\"{N(x)}\" cy=\"100\" rx=\"88\" ry=\"42\"", "#FF6A2E", 0.7f);
            p.Flat($"ellipse cx=\"{N(x)}\" cy=\"100\" rx=\"50\" ry=\"20\"", "#FFD24A", 0.7f);
            // Seven bars, 24 apart, from x - 72 to x + 72, which keeps them inside the frame's x -
            // 98 to x + 98. They follow the two glow ellipses so that the embers shine from
            // beneath.
            for (var bar = -3; bar <= 3; bar++) p.Line($"M{N(x + bar * 24)} 56V144", "#A9B8C6", 6);
            p.Raw($"<rect x=\"{N(x - 98)}\" y=\"54\" width=\"196\" height=\"92\" rx=\"18\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-dasharray=\"14 12\" opacity=\"0.8\"/>");
        }
        p.Shine(120, 40, 60, 5, 0);
        return p.Text();
    }

    static string Board()
    {
        var p = new Pic("A wooden pizza board dusted with flour.", 640, 500);
        p.Shadow(320, 486, 300, 16);
        p.Obj("rect x=\"14\" y=\"14\" width=\"612\" height=\"462\" rx=\"60\"", Tone3.Wood);
        // The control point is 18 above the ends, and a quadratic curve reaches half of that, so
        // each grain line rises 9 in the middle: the line at 90 peaks at 81.
        foreach (var y in new[] { 90f, 170, 260, 350, 420 }) p.Line($"M60 {N(y)}Q320 {N(y - 18)} 580 {N(y)}", "#B87A3A", 4, 0.45f);
        foreach (var (x, y) in new[] { (160f, 130f), (420, 110), (500, 300), (200, 360), (330, 240) }) p.Flat($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"10\"", "#FFFFFF", 0.5f);
        p.Shine(90, 60, 50, 10, -10);
        return p.Text();
    }

    static void Dough(Pic p)
    {
        p.Shadow(100, 176, 80);
        p.Obj("path d=\"M24 140Q24 60 100 56Q176 60 176 140Q176 176 100 176Q24 176 24 140Z\"", Tone3.Cream);
        foreach (var (x, y) in new[] { (70f, 100f), (120, 86), (140, 130), (88, 140) }) p.Flat($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"5\"", "#FFFFFF", 0.9f);
        p.Shine(66, 84, 18, 8);
    }

    /// <summary>
    /// Draws ring, bars and knob around the centre 100, 100. The two-section mould is sky-toned
    /// with a bar straight up and down; any other count gets the plum tone and three bars, so 2 and
    /// 3 are the counts that suit it.
    /// </summary>
    static string Mould(int sections)
    {
        var p = new Pic($"A pizza mould of {sections} sections: a ring with dividing bars and a knob.", 200, 200);
        p.Shadow(100, 186, 80);
        var steel = sections == 2 ? Tone3.Sky : Tone3.Plum;
        // The outline is a wider stroke under a narrower one on the same circle: 22 under 12
        // leaves a rim of 5 on either side. The bars use the same trick with 16 under 8.
        p.Raw($"<circle cx=\"100\" cy=\"100\" r=\"80\" fill=\"none\" stroke=\"{steel.Outline}\" stroke-width=\"22\"/>");
        p.Raw($"<circle cx=\"100\" cy=\"100\" r=\"80\" fill=\"none\" stroke=\"{steel.Main}\" stroke-width=\"12\"/>");
        // These angles must equal those in Spokes, or the mould will not match the marks and
        // tinted sections it leaves on the pizza.
        foreach (var angle in sections == 2 ? new[] { 90f, 270 } : [30f, 150, 270])
        {
            var a = angle * MathF.PI / 180;
            // Angles run counterclockwise from the right, and sine is subtracted because y grows
            // downward in SVG. For 30 degrees the bar ends at about 169.3, 60, up and to the
            // right.
            var path = $"M100 100L{N(100 + 80 * MathF.Cos(a))} {N(100 - 80 * MathF.Sin(a))}";
            p.Line(path, steel.Outline, 16).Line(path, steel.Light, 8);
        }
        // The knob is drawn after the bars so that it covers the point where they meet.
        p.Obj("circle cx=\"100\" cy=\"100\" r=\"18\"", steel, 5);
        p.Shine(60, 44, 14, 5, -30);
        return p.Text();
    }

    /// <summary>
    /// Bar angles in degrees, shared by Lines and Mask. They must stay in ascending order, because
    /// Mask treats each angle and the one after it as the two sides of a section. Any count other
    /// than 2 yields three angles.
    /// </summary>
    static IEnumerable<float> Spokes(int sections) => sections == 2 ? [90, 270] : [30, 150, 270];

    static string Lines(int sections)
    {
        var p = new Pic($"The mould's marks on a pizza of {sections} sections.", 440, 440);
        foreach (var angle in Spokes(sections))
        {
            var a = angle * MathF.PI / 180;
            // Same conversion as in Mould, on a 440 canvas centred at 220. The reach of 186 stops
            // just within the crust radius of 192 that the card and tile pizzas use.
            var path = $"M220 220L{N(220 + 186 * MathF.Cos(a))} {N(220 - 186 * MathF.Sin(a))}";
            p.Line(path, "#94561C", 14, 0.8f).Line(path, "#FFE2B0", 6);
        }
        return p.Text();
    }

    /// <summary>
    /// Fills one wedge per section, between neighbouring spokes. It works for 2 or 3 sections: a
    /// larger count would run past the end of both the spokes and the tints.
    /// </summary>
    static string Mask(int sections)
    {
        var p = new Pic($"The mould's {sections} sections, each softly tinted, where the toppings go.", 440, 440);
        string[] tints = ["#FFE066", "#6FD3FF", "#C3A2FF"];
        var spokes = Spokes(sections).ToArray();
        for (var k = 0; k < sections; k++)
        {
            // The last section has no following spoke, so it closes on the first one plus a full
            // turn. With three sections the last wedge runs from 270 to 390 degrees, not backwards
            // from 270 to 30.
            var (from, to) = (spokes[k] * MathF.PI / 180, (k + 1 < sections ? spokes[k + 1] : spokes[0] + 360) * MathF.PI / 180);
            var (x1, y1, x2, y2) = (220 + 170 * MathF.Cos(from), 220 - 170 * MathF.Sin(from), 220 + 170 * MathF.Cos(to), 220 - 170 * MathF.Sin(to));
            // The final 0 of the arc flags makes the curve run counterclockwise on screen, the
            // direction in which the angles grow; a 1 would send it the other way round. The 0
            // before it picks the shorter arc, which holds while no section exceeds 180 degrees.
            p.Flat($"path d=\"M220 220L{N(x1)} {N(y1)}A170 170 0 0 0 {N(x2)} {N(y2)}Z\"", tints[k], 0.3f);
        }
        return p.Text();
    }

    /// <summary>A kitchen: a pale sky or wall, things in the distance, and the counter that the shelves stand on.</summary>
    static string Background(int level)
    {
        // Paints in layers: sky, the level's distant things, then the counter from y 640 down.
        // Levels 1 to 3 are matched by number and any other value gets the noodle bar, in this
        // switch and the two below alike.
        var p = new Pic(level switch
        {
            1 => "The grill stall at the evening market: lilac sky, lanterns and stalls, a wooden counter.",
            2 => "The fast-food corner: a sunny window, menu boards and a red-and-white counter.",
            3 => "The pizzeria: a warm brick wall with an oven glowing far back, and a flour-dusted counter.",
            _ => "The noodle bar: bamboo, paper lanterns and a long wooden counter.",
        }, 1920, 1080);
        var (skyTop, skyBottom, far, counter, counterTop) = level switch
        {
            1 => ("#D9CCF2", "#F6E2D6", "#C8B6E0", "#E9C79C", "#F4DDB8"),
            2 => ("#CFEFFF", "#F2FAFF", "#B9DDF2", "#F5C8C0", "#FFF0EC"),
            3 => ("#F7DCC4", "#FBEBDD", "#EBC2A4", "#E9D2AE", "#F8ECD6"),
            _ => ("#DDF0D0", "#F4F8E8", "#BFE0B2", "#E2C8A0", "#F2E2C6"),
        };
        p.Raw($"<rect width=\"1920\" height=\"1080\" fill=\"{p.Fill(skyTop, skyBottom)}\"/>");
        switch (level)
        {
            case 1:
                foreach (var x in new[] { 120f, 520, 920, 1320, 1720 }) p.Flat($"path d=\"M{N(x - 170)} 640V420L{N(x)} 330L{N(x + 170)} 420V640Z\"", far, 0.8f);
                p.Line("M0 140Q480 230 960 150T1920 140", "#B8A0D0", 4, 0.7f);
                // Twelve lanterns, 160 apart from x 80 to 1840. Sine takes the index in radians,
                // so heights wander within 30 of 176 without a visible pattern: the second hangs
                // at about 201. Even and odd indexes alternate the two colours.
                foreach (var i in Enumerable.Range(0, 12)) p.Flat($"ellipse cx=\"{N(80 + i * 160)}\" cy=\"{N(176 + 30 * MathF.Sin(i))}\" rx=\"22\" ry=\"28\"", i % 2 == 0 ? "#FFC48A" : "#FFA0A8", 0.9f);
                break;
            case 2:
                p.Flat("rect x=\"120\" y=\"110\" width=\"760\" height=\"420\" rx=\"30\"", "#FFFFFF", 0.7f);
                p.Flat("rect x=\"160\" y=\"150\" width=\"680\" height=\"340\" rx=\"20\"", "#DFF4FF");
                p.Flat("circle cx=\"300\" cy=\"260\" r=\"60\"", "#FFF0A8", 0.8f);
                foreach (var x in new[] { 1040f, 1330, 1620 }) p.Flat($"rect x=\"{N(x)}\" y=\"120\" width=\"250\" height=\"170\" rx=\"20\"", far, 0.8f);
                break;
            case 3:
                for (var row = 0; row < 9; row++)
                {
                    // Bricks repeat every 124 across, and odd rows shift by 62, half a step, to
                    // stagger the joints. Starting at -40 lets even rows run off the left edge,
                    // and sixteen columns carry each row beyond the right one.
                    for (var col = 0; col < 16; col++) p.Flat($"rect x=\"{N(col * 124 + (row % 2) * 62 - 40)}\" y=\"{N(row * 70)}\" width=\"112\" height=\"60\" rx=\"10\"", far, 0.45f);
                }
                p.Flat("path d=\"M1300 640V330Q1500 150 1700 330V640Z\"", "#D9A888", 0.9f);
                p.Flat("path d=\"M1380 640V420Q1500 320 1620 420V640Z\"", "#FFB870", 0.8f);
                break;
            default:
                // The stems reach y 660, below the counter's top edge at 640, and the counter
                // painted later hides their ends.
                foreach (var x in new[] { 60f, 170, 1760, 1860 }) p.Flat($"rect x=\"{N(x)}\" y=\"0\" width=\"34\" height=\"660\" rx=\"16\"", far, 0.9f);
                foreach (var x in new[] { 520f, 900, 1280 })
                {
                    // The cord ends at 110, inside the lantern, whose top is at 98, so the two
                    // join without a gap.
                    p.Line($"M{N(x)} 0V110", "#B89A7A", 4, 0.7f);
                    p.Flat($"ellipse cx=\"{N(x)}\" cy=\"170\" rx=\"64\" ry=\"72\"", "#FFB0A0", 0.85f);
                }
                break;
        }
        // The tuple lists counter before counterTop, but Fill takes counterTop first, matching the
        // top-then-bottom order used for the sky. All four levels share this counter and the bands
        // over it, so moving y 640 affects every kitchen.
        p.Raw($"<rect x=\"0\" y=\"640\" width=\"1920\" height=\"440\" fill=\"{p.Fill(counterTop, counter)}\"/>");
        p.Flat("rect x=\"0\" y=\"640\" width=\"1920\" height=\"26\"", "#FFFFFF", 0.45f);
        p.Flat("rect x=\"0\" y=\"880\" width=\"1920\" height=\"200\"", "#000000", 0.05f);
        p.Flat("rect x=\"0\" y=\"880\" width=\"1920\" height=\"14\"", "#FFFFFF", 0.4f);
        return p.Text();
    }

    static string SelectBackground()
    {
        var p = new Pic("The chef game's select page: a warm kitchen wall with shelves of pots and a checked floor.", 1920, 1080);
        p.Raw($"<rect width=\"1920\" height=\"1080\" fill=\"{p.Fill("#FFE9D6", "#FFF6EC")}\"/>");
        foreach (var y in new[] { 180f, 330 }) p.Flat($"rect x=\"80\" y=\"{N(y)}\" width=\"1760\" height=\"18\" rx=\"9\"", "#E9C79C");
        foreach (var (x, y, c) in new[] { (200f, 140f, "#FFC48A"), (420, 150, "#BFE0B2"), (1500, 140, "#B9DDF2"), (1700, 150, "#FFB0A0"), (300, 290, "#C3A2FF"), (1600, 290, "#FFE066") })
        {
            // A pot's base is at y + 40, so a pot at 140 stands on the shelf at 180 and one at 290
            // on the shelf at 330. Those at 150 reach 10 lower and overlap the shelf front, being
            // painted after it.
            p.Flat($"path d=\"M{N(x - 50)} {N(y - 50)}H{N(x + 50)}L{N(x + 40)} {N(y + 40)}H{N(x - 40)}Z\"", c, 0.8f);
        }
        // Stripes 80 wide at every 160 leave equal gaps of wall colour between them.
        for (var col = 0; col < 12; col++) p.Flat($"rect x=\"{N(col * 160)}\" y=\"860\" width=\"80\" height=\"220\"", "#F5D8C4", 0.6f);
        return p.Text();
    }

    /// <summary>
    /// Reuses the food and dish drawings, shrunk or moved by SVG groups. A group opened through Raw
    /// affects everything drawn until its closing tag, so each needs its own close before the text
    /// is taken, or the markup is broken.
    /// </summary>
    static string LevelCard(int level)
    {
        var p = new Pic(level switch
        {
            1 => "Level 1: skewers on the grill with a shaker of chili.",
            2 => "Level 2: a burger, cola and fries.",
            3 => "Level 3: a pizza in sections with its toppings.",
            _ => "Level 4: a bowl of rice with side dishes.",
        }, 360, 300);
        var (a, b) = level switch { 1 => ("#E6DAFA", "#C9B6EE"), 2 => ("#D8F2FF", "#A8DCF6"), 3 => ("#FFE6D0", "#F6C4A0"), _ => ("#E4F6D8", "#BFE4AC") };
        p.Raw($"<rect width=\"360\" height=\"300\" rx=\"32\" fill=\"{p.Fill(a, b)}\"/>");
        switch (level)
        {
            case 1:
                p.Raw("<g transform=\"translate(20 40) scale(1.1)\">");
                // The y is in the group's coordinates: 80 becomes 40 + 80 × 1.1 = 128 on the card,
                // while the second skewer's 80 lands at 210.
                DapploFoods.Grill(p, "rou", cooked: true, y: 80);
                p.Raw("</g><g transform=\"translate(40 130)\">");
                DapploFoods.Grill(p, "huanggua", cooked: true, y: 80);
                p.Raw("</g>");
                break;
            case 2:
                p.Raw("<g transform=\"translate(10 70) scale(1)\">");
                DapploFoods.Counter(p, "hanbao");
                // At 0.9 the cup's 200-wide drawing area spans 180 to 360, ending at the card's
                // right edge. It overlaps the last 30 of the burger's area and is painted over it.
                p.Raw("</g><g transform=\"translate(180 60) scale(0.9)\">");
                DapploFoods.Cup(p, full: true);
                p.Raw("</g>");
                break;
            case 3:
                // Scaled by 0.64, the pizza's centre of 220 moves to about 180.8, 150.8, close to
                // the middle of the 360 by 300 card, with a crust radius near 123.
                p.Raw("<g transform=\"translate(40 10) scale(0.64)\">");
                p.Obj("circle cx=\"220\" cy=\"220\" r=\"192\"", Tone3.Bread).Obj("circle cx=\"220\" cy=\"220\" r=\"160\"", Tone3.Red, 4);
                foreach (var (x, y, l) in new[] { (160f, 160f, "a"), (280, 170, "d"), (220, 300, "b"), (150, 260, "c"), (290, 270, "e"), (220, 210, "f") }) DapploDishes.ToppingBit(p, l, x, y, 20);
                p.Raw("</g>");
                break;
            default:
                p.Raw("<g transform=\"translate(20 10) scale(0.7)\">");
                DapploDishes.StapleMound(p, 1, 230, 190, 150);
                DapploDishes.SideBit(p, "huluobu", 170, 120, 10);
                DapploDishes.SideBit(p, "jidan", 240, 100, 0);
                DapploDishes.SideBit(p, "wandou", 300, 130, 0);
                // The bowl comes last so that its front covers whatever hangs below the rim at y
                // 190, making the rice and side dishes look as if they sit inside.
                p.Obj("path d=\"M30 190H430Q420 320 230 326Q40 320 30 190Z\"", Tone3.Sky);
                p.Raw("</g>");
                break;
        }
        return p.Text();
    }

    /// <summary>
    /// Layers the tile from the back: pizza, burger, skewer, then the bear's face, which is drawn
    /// outside any group and so uses the tile's own coordinates.
    /// </summary>
    static string Tile()
    {
        var p = new Pic("The chef game's menu tile: a bear cub with a pizza, a burger and a skewer.", 440, 300);
        p.Raw($"<rect width=\"440\" height=\"300\" rx=\"40\" fill=\"{p.Fill("#FFE2D6", "#FFB8A8")}\"/>");
        // At 0.55 the pizza spans roughly 255 to 467 across, so its right side runs past the
        // 440-wide tile.
        p.Raw("<g transform=\"translate(240 30) scale(0.55)\">");
        p.Obj("circle cx=\"220\" cy=\"220\" r=\"192\"", Tone3.Bread).Obj("circle cx=\"220\" cy=\"220\" r=\"160\"", Tone3.Red, 4);
        foreach (var (x, y, l) in new[] { (160f, 160f, "a"), (280, 170, "d"), (220, 300, "b"), (220, 210, "f") }) DapploDishes.ToppingBit(p, l, x, y, 20);
        p.Raw("</g><g transform=\"translate(10 120) scale(0.9)\">");
        DapploFoods.Counter(p, "hanbao");
        p.Raw("</g><g transform=\"translate(170 170) scale(1.2)\">");
        DapploFoods.Grill(p, "rou", cooked: true, y: 60);
        p.Raw("</g>");
        var fur = new Tone3("#F9D3A0", "#E2A262", "#8A4E1E");
        // Ears go before the head so that the head covers their lower parts; the muzzle, cheeks,
        // eyes, nose and mouth then follow on top.
        p.Obj("circle cx=\"54\" cy=\"34\" r=\"18\"", fur).Obj("circle cx=\"126\" cy=\"34\" r=\"18\"", fur);
        p.Obj("circle cx=\"90\" cy=\"70\" r=\"46\"", fur);
        p.Flat("ellipse cx=\"90\" cy=\"86\" rx=\"20\" ry=\"14\"", "#FFF2DE");
        p.Flat("circle cx=\"62\" cy=\"84\" r=\"8\"", "#FF8FA3", 0.6f).Flat("circle cx=\"118\" cy=\"84\" r=\"8\"", "#FF8FA3", 0.6f);
        p.Flat("circle cx=\"74\" cy=\"64\" r=\"7\"", "#3A2A22").Flat("circle cx=\"106\" cy=\"64\" r=\"7\"", "#3A2A22");
        p.Flat("ellipse cx=\"90\" cy=\"80\" rx=\"7\" ry=\"5\"", "#5E2C10");
        p.Line("M82 90Q90 98 98 90", "#5E2C10", 4);
        return p.Text();
    }
}
