/*
 * Draws the grill foods, their sprinkles, the counter foods, cups and fries as SVG fragments added
 * to the caller's Pic, each method choosing its picture by a name or a flag. The pictures are
 * layered from back to front, since SVG paints later elements over earlier ones, so moving a call
 * changes what is hidden. Grill and Sprinkles both work from a centre line y and need the same
 * value for the sprinkles to land on the food. The last name in each list has no case of its own
 * and is drawn by the default of Grill or Counter.
 */
using static Orvix.Dev.Dapplo.Pic;

namespace Orvix.Dev.Dapplo;

/// <summary>The foods' drawings, each within a box of 200 by 200 (the grill foods within 200 by 160), raw or cooked.</summary>
public static class DapploFoods
{
    /// <summary>
    /// DapploKit counts the foods on the grill by these names, and takes the first one that the
    /// order lacks for its wrong move, so the names must match those on the stage.
    /// </summary>
    public static readonly string[] GrillFoods = ["rou", "xiangchang", "xia", "huanggua", "xianggu"];

    /// <summary>
    /// DapploKit offers the customer the first of these that the order does not name; its call to
    /// First throws if the order names them all.
    /// </summary>
    public static readonly string[] CounterFoods = ["hanbao", "jiroujuan", "kaoji", "regou", "sanmingzhi", "jitui"];

    static readonly Tone3 Stick = new("#F6D7A4", "#D9A860", "#7A4A1D");

    /// <summary>A grill food on its skewer, centred on y 80.</summary>
    public static void Grill(Pic p, string food, bool cooked, float y = 80)
    {
        // The skewer comes first so that the food hides its middle. The strokes of 14 and 8 leave
        // a rim of 3 along each side. Only xia is drawn without a skewer.
        if (food != "xia") p.Line($"M12 {N(y)}H188", Stick.Outline, 14).Line($"M14 {N(y)}H186", Stick.Main, 8);
        switch (food)
        {
            case "rou":
                foreach (var x in new[] { 56f, 100, 144 })
                {
                    p.Obj($"rect x=\"{N(x - 21)}\" y=\"{N(y - 22)}\" width=\"42\" height=\"44\" rx=\"12\"", cooked ? Tone3.Brown : Tone3.Pink);
                    if (cooked) p.Line($"M{N(x - 12)} {N(y - 6)}L{N(x + 4)} {N(y - 16)}M{N(x - 8)} {N(y + 12)}L{N(x + 12)} {N(y)}", "#5E2C10", 5, 0.7f);
                    else p.Line($"M{N(x - 10)} {N(y + 4)}Q{N(x)} {N(y - 6)} {N(x + 10)} {N(y + 6)}", "#FFFFFF", 4, 0.7f);
                }
                p.Shine(48, y - 10, 8, 4);
                break;
            case "xiangchang":
                p.Obj($"rect x=\"32\" y=\"{N(y - 24)}\" width=\"136\" height=\"48\" rx=\"24\"", cooked ? new Tone3("#F09070", "#C4452A", "#7A2412") : Tone3.Pink);
                foreach (var x in new[] { 62f, 92, 122, 150 }) p.Line($"M{N(x)} {N(y - 14)}L{N(x + 10)} {N(y + 14)}", cooked ? "#7A2412" : "#B05454", 5, 0.8f);
                p.Shine(58, y - 12, 16, 5, 0);
                break;
            case "xia":
                var body = cooked ? Tone3.Orange : new Tone3("#E4EEF2", "#B8C8D2", "#66808E");
                // The same curve is stroked 50 wide and then 38, which leaves a rim of 6 on each
                // side; the light streak has a path of its own.
                p.Line($"M40 {N(y - 30)}Q150 {N(y - 60)} 150 {N(y + 10)}Q146 {N(y + 44)} 96 {N(y + 36)}", body.Outline, 50)
                 .Line($"M40 {N(y - 30)}Q150 {N(y - 60)} 150 {N(y + 10)}Q146 {N(y + 44)} 96 {N(y + 36)}", body.Main, 38)
                 .Line($"M48 {N(y - 36)}Q136 {N(y - 58)} 142 {N(y - 4)}", body.Light, 12, 0.8f);
                // The tail starts at (96, y + 36), where the body's curve ends, so the two have to
                // move together.
                p.Obj($"path d=\"M96 {N(y + 36)}L62 {N(y + 18)}L66 {N(y + 60)}Z\"", body);
                // The marks follow the bend of the back: at x 86, 116 and 138 they start 44, 29
                // and 18 above y.
                foreach (var t in new[] { 86f, 116, 138 }) p.Line($"M{N(t)} {N(y - 44 + (t - 86) * 0.5f)}l6 22", body.Outline, 4, 0.6f);
                p.Flat($"circle cx=\"40\" cy=\"{N(y - 30)}\" r=\"6\"", "#24222A");
                p.Line($"M34 {N(y - 34)}Q10 {N(y - 60)} 4 {N(y - 50)}", body.Outline, 3);
                break;
            case "huanggua":
                // Slices 56 across on centres 42 apart overlap by 14, each lying over the one to
                // its left.
                foreach (var x in new[] { 58f, 100, 142 })
                {
                    p.Obj($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"28\"", cooked ? new Tone3("#A8D060", "#5E8E2E", "#2F5418") : Tone3.Green);
                    p.Flat($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"18\"", cooked ? "#D8E8A0" : "#EAF8C8");
                    foreach (var a in new[] { 0, 120, 240 })
                    {
                        // MathF wants radians. The seeds sit 8 from the centre: at 120 degrees
                        // that is 4 to the left and about 6.9 down, as y grows downwards in SVG.
                        var r = a * MathF.PI / 180;
                        p.Flat($"ellipse cx=\"{N(x + 8 * MathF.Cos(r))}\" cy=\"{N(y + 8 * MathF.Sin(r))}\" rx=\"3\" ry=\"5\"", "#B7C98A");
                    }
                    if (cooked) p.Line($"M{N(x - 16)} {N(y - 8)}L{N(x + 8)} {N(y - 20)}M{N(x - 10)} {N(y + 14)}L{N(x + 16)} {N(y)}", "#3E5A1A", 4, 0.7f);
                }
                p.Shine(50, y - 14, 8, 4);
                break;
            default:
                foreach (var x in new[] { 68f, 132 })
                {
                    var cap = cooked ? Tone3.Brown : new Tone3("#F6E3C6", "#D7B88E", "#7A5A32");
                    // The stem comes before the cap, whose flat edge at y hides the stem's top 6.
                    p.Obj($"rect x=\"{N(x - 12)}\" y=\"{N(y - 6)}\" width=\"24\" height=\"34\" rx=\"8\"", Tone3.Cream);
                    p.Obj($"path d=\"M{N(x - 38)} {N(y)}Q{N(x - 38)} {N(y - 46)} {N(x)} {N(y - 46)}Q{N(x + 38)} {N(y - 46)} {N(x + 38)} {N(y)}Z\"", cap);
                    p.Flat($"circle cx=\"{N(x - 12)}\" cy=\"{N(y - 24)}\" r=\"5\"", "#FFFFFF", 0.6f).Flat($"circle cx=\"{N(x + 14)}\" cy=\"{N(y - 16)}\" r=\"4\"", "#FFFFFF", 0.6f);
                }
                p.Shine(56, y - 34, 10, 5);
                break;
        }
    }

    /// <summary>A seasoning's sprinkles over a grill food: chili flakes, cumin seeds or spring onion rings.</summary>
    public static void Sprinkles(Pic p, string seasoning, float y = 80)
    {
        (float X, float Y, float Turn)[] spots = [(50, -14, 20), (74, 6, -30), (96, -18, 60), (120, 4, 10), (142, -12, -50), (160, 8, 35), (64, -26, 80), (132, -26, -10), (108, 14, 45)];
        // Here x is a place in the picture but dy an offset from y, so the first spot, (50, -14),
        // lands at y 66 when y is 80. The same nine spots serve each seasoning, and a turn is
        // taken about the spot itself.
        foreach (var (x, dy, turn) in spots)
        {
            switch (seasoning)
            {
                case "lajiao":
                    p.Raw($"<rect x=\"{N(x - 6)}\" y=\"{N(y + dy - 3)}\" width=\"12\" height=\"6\" rx=\"2\" fill=\"#E8262A\" stroke=\"#8C1014\" stroke-width=\"1.5\" transform=\"rotate({N(turn)} {N(x)} {N(y + dy)})\"/>");
                    break;
                case "ziran":
                    p.Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y + dy)}\" rx=\"5\" ry=\"2.6\" fill=\"#8A5A2A\" stroke=\"#4A2A0A\" stroke-width=\"1.2\" transform=\"rotate({N(turn)} {N(x)} {N(y + dy)})\"/>");
                    break;
                default:
                    p.Raw($"<circle cx=\"{N(x)}\" cy=\"{N(y + dy)}\" r=\"6\" fill=\"#CFF3A8\" stroke=\"#2F9A2A\" stroke-width=\"3.5\"/>");
                    break;
            }
        }
    }

    /// <summary>A food of the counter, standing on y 180.</summary>
    public static void Counter(Pic p, string food)
    {
        p.Shadow(100, 182, 74);
        switch (food)
        {
            // Built from the bottom up, each layer over the edge of the one below: the patty
            // reaches 4 below the lower bun's top at 140, and the upper bun's foot at 104 covers
            // the lettuce's crests at 102.
            case "hanbao":
                p.Obj("path d=\"M36 140H164Q166 172 134 174H66Q34 172 36 140Z\"", Tone3.Bread);
                p.Obj("rect x=\"30\" y=\"118\" width=\"140\" height=\"26\" rx=\"13\"", Tone3.Brown);
                p.Obj("path d=\"M32 116L100 102L168 116L150 126L100 118L50 126Z\"", Tone3.Sun, 4);
                p.Obj("path d=\"M28 108Q40 96 52 108Q64 96 76 108Q88 96 100 108Q112 96 124 108Q136 96 148 108Q160 96 172 108L168 118H32Z\"", Tone3.Green, 4);
                p.Obj("path d=\"M32 104Q32 42 100 40Q168 42 168 104Z\"", Tone3.Bread);
                foreach (var (x, y) in new[] { (70f, 64f), (96, 56), (124, 62), (84, 80), (112, 78), (140, 84) }) p.Flat($"ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"5\" ry=\"3\"", "#FFF6DC");
                p.Shine(62, 58, 16, 7);
                break;
            case "jiroujuan":
                p.Obj("path d=\"M56 60Q100 36 144 60L116 176Q100 184 84 176Z\"", Tone3.Cream);
                // The filling is painted over the wrap's upper edge, so it seems to stand out of
                // the opening.
                p.Obj("path d=\"M58 62Q78 40 98 58Q118 36 142 60Q122 76 100 70Q78 78 58 62Z\"", Tone3.Green, 4);
                p.Obj("path d=\"M76 64Q88 46 104 58Q116 48 124 62Q100 72 76 64Z\"", Tone3.Bread, 4);
                // The sleeve narrows with the wrap and stays 3 to 4 inside its edges: at y 104 the
                // wrap starts near x 67 and the sleeve at 70.
                p.Obj("path d=\"M70 104H130L118 150H82Z\"", Tone3.Red);
                p.Line("M76 122H124", "#FFFFFF", 5, 0.8f);
                p.Shine(74, 90, 6, 12, 10);
                break;
            case "kaoji":
                p.Obj("ellipse cx=\"100\" cy=\"164\" rx=\"86\" ry=\"18\"", Tone3.White);
                p.Obj("circle cx=\"44\" cy=\"126\" r=\"20\"", Tone3.Bread);
                p.Obj("circle cx=\"156\" cy=\"126\" r=\"20\"", Tone3.Bread);
                p.Obj("path d=\"M34 134Q30 70 100 66Q170 70 166 134Q160 162 100 164Q40 162 34 134Z\"", new Tone3("#FFCB7A", "#D9822E", "#7A3E0E"));
                p.Line("M64 96Q100 84 136 96", "#FFE2A8", 6, 0.7f);
                p.Shine(74, 88, 18, 7);
                break;
            case "regou":
                p.Obj("path d=\"M20 124Q20 100 44 100H156Q180 100 180 124Q180 158 150 160H50Q20 158 20 124Z\"", Tone3.Bread);
                // The sausage is 172 wide and the bun 160, so 6 sticks out at each end.
                p.Obj("rect x=\"14\" y=\"98\" width=\"172\" height=\"34\" rx=\"17\"", new Tone3("#F59A7A", "#D0523A", "#7A2412"));
                p.Line("M30 112Q44 100 58 114Q72 128 86 112Q100 98 114 114Q128 128 142 112Q156 100 170 114", "#FFD42E", 7);
                p.Shine(46, 126, 14, 5, 0);
                break;
            case "sanmingzhi":
                p.Obj("path d=\"M30 170L100 40L170 170Z\"", Tone3.Cream);
                p.Obj("path d=\"M40 156Q70 146 100 156Q130 146 160 156L164 166H36Z\"", Tone3.Green, 4);
                p.Obj("path d=\"M48 140H152L158 152H42Z\"", Tone3.Red, 4);
                p.Obj("path d=\"M58 122H142L148 136H52Z\"", Tone3.Sun, 4);
                // With its fill fully transparent, only the stroke of 8 shows, as a crust. It
                // comes after the fillings to frame them; a visible fill would hide them.
                p.Obj("path d=\"M36 172L100 52L164 172Z\" fill-opacity=\"0\"", Tone3.Bread, 8);
                p.Shine(86, 84, 6, 14, 28);
                break;
            default:
                // The stroke of 26 goes under the Line of 16, leaving a rim of 5 on each side. The
                // meat is painted last and hides the bone's upper end.
                p.Obj("path d=\"M118 126L158 166\" stroke-linecap=\"round\"", Tone3.Cream, 26);
                p.Line("M118 126L158 166", "#FFFBF2", 16);
                p.Obj("circle cx=\"166\" cy=\"160\" r=\"12\"", Tone3.Cream);
                p.Obj("circle cx=\"158\" cy=\"174\" r=\"12\"", Tone3.Cream);
                p.Obj("path d=\"M36 92Q36 40 88 40Q140 42 138 96Q134 138 96 140Q40 140 36 92Z\"", new Tone3("#FFCB7A", "#D9822E", "#7A3E0E"));
                p.Shine(64, 66, 16, 8);
                break;
        }
    }

    /// <summary>A paper cup, empty or full with lid and straw, standing on y 186.</summary>
    public static void Cup(Pic p, bool full)
    {
        p.Shadow(100, 188, 56);
        // The straw goes in before the lid, which then covers its lower end at y 40.
        if (full) p.Line("M112 40L132 6", "#B02E55", 14).Line("M112 40L132 6", "#FF8FA3", 8);
        p.Obj("path d=\"M46 52H154L140 184Q138 190 130 190H70Q62 190 60 184Z\"", Tone3.White);
        p.Flat("path d=\"M52 96H148L144 126H56Z\"", "#F2557A");
        p.Flat("path d=\"M58 140H142L140 152H60Z\"", "#F2557A");
        // The lid hides the cup's edge at y 52. Without it, an ellipse 108 wide, the width of the
        // cup's top from 46 to 154, shows the opening.
        if (full) p.Obj("rect x=\"38\" y=\"36\" width=\"124\" height=\"22\" rx=\"10\"", Tone3.White);
        else p.Obj("ellipse cx=\"100\" cy=\"52\" rx=\"54\" ry=\"10\"", new Tone3("#F4F8FA", "#CBD6DF", "#7D8B99"));
        p.Shine(66, 80, 5, 14, 8);
    }

    /// <summary>A basket of raw fries, or a red box of golden ones.</summary>
    public static void Fries(Pic p, bool packed)
    {
        p.Shadow(100, 186, 64);
        var fry = packed ? new Tone3("#FFF0A0", "#FFC83A", "#B47A0A") : new Tone3("#FFFBE6", "#F1E6B8", "#A8955A");
        // Each fry turns about (x, 120), near its foot, so the tops fan out: the fry at 64, turned
        // by -10, moves its top about 15 to the left.
        foreach (var (x, turn) in new[] { (64f, -10f), (82, 6), (100, -4), (118, 8), (136, -8), (92, 14), (110, -14) })
        {
            p.Raw($"<rect x=\"{N(x - 8)}\" y=\"34\" width=\"16\" height=\"100\" rx=\"5\" fill=\"{p.Fill(fry.Light, fry.Main)}\" stroke=\"{fry.Outline}\" stroke-width=\"4\" transform=\"rotate({N(turn)} {N(x)} 120)\"/>");
        }
        // Either container is drawn after the fries and starts at y 96 or 100, so it hides their
        // feet at about y 134.
        if (packed)
        {
            p.Obj("path d=\"M40 96H160L146 186H54Z\"", Tone3.Red);
            // The transparent fill leaves just the curved line; a visible one would also colour
            // the area that the curve encloses.
            p.Obj("path d=\"M70 120Q100 150 130 120\" fill-opacity=\"0\"", Tone3.Sun, 6);
            p.Shine(60, 120, 6, 16, 8);
        }
        else
        {
            p.Obj("path d=\"M36 100H164L154 180H46Z\"", Tone3.Steel);
            foreach (var x in new[] { 64f, 92, 120, 148 }) p.Line($"M{N(x)} 104L{N(x - 6)} 176", "#56687A", 3, 0.6f);
            p.Line("M44 140H156", "#56687A", 3, 0.6f);
            p.Line("M164 110H196", "#24222A", 12);
        }
    }
}
