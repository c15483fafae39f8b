/*
 * Draws toppings, cheeses, staples and side dishes as SVG fragments added to the Pic that the
 * caller passes in, which is the only state the methods share. ToppingDish and SideDish set down a
 * shadow and a dish, scatter pieces from ToppingBit and SideBit over it and finish with a shine.
 * Staple instead puts its pot in front of the heap that StapleMound draws. SVG paints in document
 * order, so the order of the calls decides what covers what.
 */
using static Orvix.Dev.Dapplo.Pic;

namespace Orvix.Dev.Dapplo;

/// <summary>The drawings of the pizza and bowl parts: toppings, cheeses, staples and side dishes.</summary>
public static class DapploDishes
{
    /// <summary>The six toppings by their skin letter, as the topping table names them.</summary>
    public static readonly string[] Toppings = ["a", "b", "c", "d", "e", "f"];

    /// <summary>The side dishes by their skin, as the side-dish table names them.</summary>
    public static readonly string[] Sides = ["huluobu", "jidan", "jirou", "lajiao", "niurou", "wandou", "xiarou"];

    /// <summary>One piece of a topping, about 30 across, centred on (x, y).</summary>
    public static void ToppingBit(Pic p, string letter, float x, float y, float turn)
    {
        // Obj takes the element's text without its brackets, so the rotation is added as one more
        // attribute. It turns about the piece's own centre, which keeps the piece on (x, y).
        string At(string shape) => $"{shape} transform=\"rotate({N(turn)} {N(x)} {N(y)})\"";
        switch (letter)
        {
            case "a":
                p.Obj(At($"rect x=\"{N(x - 14)}\" y=\"{N(y - 14)}\" width=\"28\" height=\"28\" rx=\"6\""), new Tone3("#FF9AD8", "#E0338F", "#8A1052"), 4);
                p.Flat($"circle cx=\"{N(x - 5)}\" cy=\"{N(y - 4)}\" r=\"2.5\"", "#24222A").Flat($"circle cx=\"{N(x + 6)}\" cy=\"{N(y + 5)}\" r=\"2.5\"", "#24222A");
                break;
            case "b":
                // Both rings have radius 13, so the dark one reaches from 8 to 18 and the light
                // one from 10.5 to 15.5: 2.5 of dark shows on either edge, provided the light ring
                // comes second.
                p.Raw($"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"13\" fill=\"none\" stroke=\"#2F7A2A\" stroke-width=\"10\"/>");
                p.Raw($"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"13\" fill=\"none\" stroke=\"#7ED05A\" stroke-width=\"5\"/>");
                break;
            case "c":
                p.Obj(At($"path d=\"M{N(x - 15)} {N(y - 4)}Q{N(x - 10)} {N(y - 16)} {N(x + 4)} {N(y - 12)}Q{N(x + 18)} {N(y - 6)} {N(x + 12)} {N(y + 8)}Q{N(x)} {N(y + 16)} {N(x - 12)} {N(y + 8)}Z\""), Tone3.Brown, 4);
                break;
            case "d":
                p.Obj($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"16\"", Tone3.Pink, 4);
                p.Flat($"circle cx=\"{N(x - 4)}\" cy=\"{N(y - 3)}\" r=\"5\"", "#FFE2E2");
                break;
            case "e":
                // An open curve has no area to outline, so it is stroked twice: 14 wide in dark,
                // then 8 wide in light, which leaves a rim of 3 on each side. Both strokes need
                // the same path and turn, or the rim goes uneven.
                p.Raw($"<path d=\"M{N(x - 12)} {N(y - 10)}Q{N(x + 16)} {N(y - 14)} {N(x + 10)} {N(y + 10)}\" fill=\"none\" stroke=\"#B4540A\" stroke-width=\"14\" stroke-linecap=\"round\" transform=\"rotate({N(turn)} {N(x)} {N(y)})\"/>");
                p.Raw($"<path d=\"M{N(x - 12)} {N(y - 10)}Q{N(x + 16)} {N(y - 14)} {N(x + 10)} {N(y + 10)}\" fill=\"none\" stroke=\"#FF9A4A\" stroke-width=\"8\" stroke-linecap=\"round\" transform=\"rotate({N(turn)} {N(x)} {N(y)})\"/>");
                break;
            // Draws f, and any letter that has no case above.
            default:
                p.Obj(At($"rect x=\"{N(x - 15)}\" y=\"{N(y - 11)}\" width=\"30\" height=\"22\" rx=\"9\""), new Tone3("#FFF3CC", "#EFCB7E", "#8A6420"), 4);
                break;
        }
    }

    /// <summary>A little dish of a topping, for the shelf.</summary>
    public static void ToppingDish(Pic p, string letter)
    {
        p.Shadow(85, 150, 64);
        p.Obj("path d=\"M14 84H156Q150 148 85 150Q20 148 14 84Z\"", Tone3.White);
        // The dish is already painted, so the pieces lie over its rim at y 84, and a later piece
        // covers an earlier one that it touches.
        foreach (var (x, y, t) in new[] { (50f, 78f, 10f), (84, 70, -20), (118, 78, 30), (66, 60, 50), (102, 56, -40), (85, 88, 0) }) ToppingBit(p, letter, x, y, t);
        p.Shine(40, 110, 12, 5, 0);
    }

    /// <summary>
    /// Kind 1 is a heap of eight loose strips, any other value three thick slabs.
    /// </summary>
    public static void Cheese(Pic p, int kind)
    {
        p.Shadow(85, 150, 64);
        p.Obj("ellipse cx=\"85\" cy=\"130\" rx=\"74\" ry=\"18\"", Tone3.White);
        if (kind == 1)
        {
            foreach (var (x, y, t) in new[] { (40f, 110f, 30f), (60, 96, -40), (84, 104, 10), (108, 94, 60), (128, 110, -20), (72, 82, 80), (98, 76, -60), (86, 118, 0) })
            {
                p.Raw($"<rect x=\"{N(x - 16)}\" y=\"{N(y - 4)}\" width=\"32\" height=\"8\" rx=\"4\" fill=\"#FFF3A0\" stroke=\"#C9A00A\" stroke-width=\"3\" transform=\"rotate({N(t)} {N(x)} {N(y)})\"/>");
            }
        }
        else
        {
            foreach (var (x, y, t) in new[] { (62f, 108f, -12f), (104, 100, 14), (84, 76, -4) })
            {
                p.Obj($"rect x=\"{N(x - 30)}\" y=\"{N(y - 26)}\" width=\"60\" height=\"52\" rx=\"8\" transform=\"rotate({N(t)} {N(x)} {N(y)})\"", Tone3.Orange, 4);
            }
            // These spots have fixed places and do not follow the slabs: whoever moves the slab at
            // (84, 76) must also move the spot at (74, 70) that lies on it.
            p.Flat("circle cx=\"74\" cy=\"70\" r=\"6\"", "#FFD9A8").Flat("circle cx=\"110\" cy=\"96\" r=\"5\"", "#FFD9A8");
        }
    }

    /// <summary>A staple in its pot, for the shelf: rice, noodles or rice noodles.</summary>
    public static void Staple(Pic p, int kind)
    {
        p.Shadow(85, 152, 66);
        // Any kind but 1 and 2 becomes 3 here, and the pot's colour below falls to Leaf in the
        // same cases, so heap and pot agree.
        switch (kind)
        {
            case 1: StapleMound(p, 1, 85, 86, 60); break;
            case 2: StapleMound(p, 2, 85, 86, 60); break;
            default: StapleMound(p, 3, 85, 86, 60); break;
        }
        // The pot comes after the heap, and its rim at y 92 meets the heap's foot at 86 + 6, so
        // the heap seems to sink into it.
        p.Obj("path d=\"M12 92H158Q152 150 85 152Q18 150 12 92Z\"", kind == 1 ? Tone3.Sky : kind == 2 ? Tone3.Sun : Tone3.Leaf);
        p.Shine(40, 112, 12, 5, 0);
    }

    /// <summary>The staple heaped in a bowl or pot, about 2r across, its foot on y.</summary>
    public static void StapleMound(Pic p, int kind, float x, float y, float r)
    {
        // Each heap rises from a flat foot 6 below y to a round top 0.9, 0.8 or 0.7 of r above y.
        // With y 86 and r 60 the tops lie at 32, 38 and 44.
        switch (kind)
        {
            case 1:
                p.Obj($"path d=\"M{N(x - r)} {N(y + 6)}Q{N(x - r)} {N(y - r * 0.9f)} {N(x)} {N(y - r * 0.9f)}Q{N(x + r)} {N(y - r * 0.9f)} {N(x + r)} {N(y + 6)}Z\"", Tone3.White);
                for (var i = 0; i < 9; i++)
                {
                    // The column is i % 3 and the row the whole-number i / 3. With x 85, y 86 and
                    // r 60, grain 5 is in column 2 and row 1, at (121, 65).
                    var (gx, gy) = (x - r * 0.6f + i % 3 * r * 0.6f, y - r * 0.6f + i / 3 * r * 0.25f);
                    p.Raw($"<ellipse cx=\"{N(gx)}\" cy=\"{N(gy)}\" rx=\"5\" ry=\"2.5\" fill=\"#D6DEE6\" transform=\"rotate({N(i * 40)} {N(gx)} {N(gy)})\"/>");
                }
                break;
            case 2:
                p.Obj($"path d=\"M{N(x - r)} {N(y + 6)}Q{N(x - r)} {N(y - r * 0.8f)} {N(x)} {N(y - r * 0.8f)}Q{N(x + r)} {N(y - r * 0.8f)} {N(x + r)} {N(y + 6)}Z\"", new Tone3("#FFF0A8", "#F2C84A", "#A8801A"));
                for (var i = 0; i < 4; i++)
                {
                    var yy = y - r * 0.55f + i * r * 0.16f;
                    // Each t mirrors the control point before it, so the noodle swings up and down
                    // in turn over four steps of 0.38r, from 0.75r left of x to 0.77r right of it.
                    // The swing of 10 does not grow with r.
                    p.Line($"M{N(x - r * 0.75f)} {N(yy)}q{N(r * 0.19f)} -10 {N(r * 0.38f)} 0t{N(r * 0.38f)} 0t{N(r * 0.38f)} 0t{N(r * 0.38f)} 0", "#C99A1A", 4, 0.8f);
                }
                break;
            default:
                p.Obj($"path d=\"M{N(x - r)} {N(y + 6)}Q{N(x - r)} {N(y - r * 0.7f)} {N(x)} {N(y - r * 0.7f)}Q{N(x + r)} {N(y - r * 0.7f)} {N(x + r)} {N(y + 6)}Z\"", new Tone3("#FFFFFF", "#E8F0E8", "#8A9A8A"));
                for (var i = 0; i < 6; i++) p.Line($"M{N(x - r * 0.8f + i * r * 0.3f)} {N(y - r * 0.5f)}l{N(r * 0.12f)} {N(r * 0.5f)}", "#B8C8B8", 3, 0.9f);
                break;
        }
    }

    /// <summary>One piece of a side dish, about 28 across.</summary>
    public static void SideBit(Pic p, string side, float x, float y, float turn)
    {
        // It starts with a space because it is put straight after the last attribute of a Raw
        // element. The jidan and wandou pieces do not use it and look the same at any turn.
        var R = $" transform=\"rotate({N(turn)} {N(x)} {N(y)})\"";
        switch (side)
        {
            case "huluobu":
                p.Raw($"<rect x=\"{N(x - 12)}\" y=\"{N(y - 12)}\" width=\"24\" height=\"24\" rx=\"5\" fill=\"{p.Fill("#FFC27A", "#FF8C2E")}\" stroke=\"#B4540A\" stroke-width=\"4\"{R}/>");
                break;
            case "jidan":
                p.Obj($"ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"18\" ry=\"14\"", Tone3.White, 4);
                p.Flat($"circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"8\"", "#FFC42E");
                break;
            case "jirou":
                p.Raw($"<rect x=\"{N(x - 14)}\" y=\"{N(y - 10)}\" width=\"28\" height=\"20\" rx=\"8\" fill=\"{p.Fill("#FFF3CC", "#EFCB7E")}\" stroke=\"#8A6420\" stroke-width=\"4\"{R}/>");
                break;
            case "lajiao":
                p.Raw($"<path d=\"M{N(x - 14)} {N(y - 6)}Q{N(x + 4)} {N(y - 10)} {N(x + 14)} {N(y + 10)}Q{N(x)} {N(y + 4)} {N(x - 14)} {N(y + 4)}Z\" fill=\"{p.Fill("#FF7A6A", "#E8262A")}\" stroke=\"#8C1014\" stroke-width=\"4\"{R}/>");
                p.Line($"M{N(x - 14)} {N(y - 1)}l-6 -6", "#2F7A2A", 4);
                break;
            case "niurou":
                p.Raw($"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"18\" ry=\"10\" fill=\"{p.Fill("#C9825A", "#8A4A22")}\" stroke=\"#4A200A\" stroke-width=\"4\"{R}/>");
                break;
            case "wandou":
                foreach (var (dx, dy) in new[] { (-8f, -4f), (8, -4), (0, 8) }) p.Obj($"circle cx=\"{N(x + dx)}\" cy=\"{N(y + dy)}\" r=\"8\"", Tone3.Leaf, 3);
                break;
            // Draws xiarou, and any name without a case. The strokes of 13 and 7 leave a rim of 3
            // on each side, as long as both carry the same turn.
            default:
                p.Raw($"<path d=\"M{N(x - 12)} {N(y - 8)}Q{N(x + 16)} {N(y - 12)} {N(x + 8)} {N(y + 10)}\" fill=\"none\" stroke=\"#B05454\" stroke-width=\"13\" stroke-linecap=\"round\"{R}/>");
                p.Raw($"<path d=\"M{N(x - 12)} {N(y - 8)}Q{N(x + 16)} {N(y - 12)} {N(x + 8)} {N(y + 10)}\" fill=\"none\" stroke=\"#FFB0B0\" stroke-width=\"7\" stroke-linecap=\"round\"{R}/>");
                break;
        }
    }

    /// <summary>A little dish of a side dish, for the shelf.</summary>
    public static void SideDish(Pic p, string side)
    {
        p.Shadow(85, 150, 62);
        p.Obj("path d=\"M18 92H152Q146 146 85 148Q24 146 18 92Z\"", Tone3.Panel);
        foreach (var (x, y, t) in new[] { (52f, 86f, 10f), (86, 80, -30), (120, 86, 40), (70, 66, 70), (104, 64, -50) }) SideBit(p, side, x, y, t);
        p.Shine(44, 114, 12, 5, 0);
    }
}
