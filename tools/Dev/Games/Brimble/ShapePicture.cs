/*
 * Collects the parts of an SVG picture and writes them out as text. Each factory makes an
 * instance, places pieces with Put and ends with Svg. Put stores a piece's artwork once for each
 * kind and colour, and adds a light reference with its place, turn and scale, so later pieces are
 * drawn over earlier ones. Grid rows count upwards while SVG's y runs down, and Put converts
 * between them.
 */
using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>Draws pieces into an SVG picture: a single piece, a compound shape, or the finding that introduces one.</summary>
sealed class ShapePicture(string caption, int width, int height)
{
    /// <summary>
    /// Mosaic also takes a cell to be 150 units when it samples pictures, so the two must agree.
    /// </summary>
    const int Cell = 150, Pitch = BrimbleLook.DrawnPitch;
    /// <summary>
    /// Left open at the end, so that the clip path can close it at once and a piece can add fill
    /// and stroke first.
    /// </summary>
    const string CellOutline = """<rect width="150" height="150" rx="16" """;

    /// <summary>
    /// Keys are the SVG ids themselves, so defining a piece again replaces its entry and no id
    /// occurs twice.
    /// </summary>
    readonly OrderedDictionary<string, string> definitions = new() { ["cell"] = $"""<clipPath id="cell">{CellOutline}/></clipPath>""" };
    readonly List<string> elements = [];

    /// <summary>In greys, for the game to tint.</summary>
    public static string Of(PieceKind kind) =>
        new ShapePicture($"The {kind.Name} piece", Cell, Cell).Put(new Piece(kind, 0), "FFFFFF", new Vector2(Cell / 2), 1).Svg();

    public static string Of(ShapePlan shape)
    {
        var size = SizeOf(shape);
        return new ShapePicture($"The shape {shape.Plan}", (int)size.X, (int)size.Y).Put(shape, size / 2, 1).Svg();
    }

    /// <summary>The shape and, if it has a cut cell, the sum below it: that piece and its complement make a full cell.</summary>
    public static string Finding(ShapePlan shape)
    {
        const float row = 256, small = 0.66f;
        var picture = new ShapePicture($"Introduces the shape {shape.Plan}", 560, 320);
        // Rows run from the bottom up, so this is the rightmost cut piece in the highest row that
        // has one; null if there are only whole cells and holes.
        var cut = shape.Grid.SelectMany(pieces => pieces).LastOrDefault(piece => piece != null && piece.Kind != PieceKind.Whole);
        // The largest scale that fits each way, of which the smaller is used, up to 0.9. A shape
        // of 600 by 300 with a cut piece gets 0.9 across and 0.587 down, so 0.587; it then ends at
        // 180, above the sum, which starts near 206.
        var fit = new Vector2(540, cut == null ? 300 : 176) / SizeOf(shape);
        picture.Put(shape, new Vector2(280, cut == null ? 160 : 92), MathF.Min(0.9f, MathF.Min(fit.X, fit.Y)));
        if (cut == null) return picture.Svg();
        string[] colours = [.. new[] { BrimbleCatalogue.Leaf, BrimbleCatalogue.Sky, BrimbleCatalogue.Berry }.Except([shape.Colour])];
        picture.Put(cut, shape.Colour, new Vector2(100, row), small).Put(cut, shape.Colour, new Vector2(460, row), small);
        // The first set is the smallest. A quarter needs two pieces, a triangle and another
        // quarter, so two colours must be left over.
        foreach (var (index, other) in cut.Kind.CompletingSets[0].Index())
        {
            // Drawn alone at 280 and onto the cut piece at 460. The sets are worked out for an
            // unturned piece, so they turn along with it: a half turned once is completed by a
            // half with 2 + 1 = 3 turns.
            foreach (var x in (float[])[280, 460]) picture.Put(other.Turned(cut.Turns), colours[index], new Vector2(x, row), small);
        }
        picture.elements.Add("""<path d="M174 256h32M190 240v32M354 246h32M354 266h32" stroke="#7A3E1D" stroke-width="9"/>""");
        picture.elements.Add("""<path d="M514 180q3 21 22 24q-19 3-22 24q-3-21-22-24q19-3 22-24Z" fill="#FFB52E"/>""");
        return picture.Svg();
    }

    static Vector2 SizeOf(ShapePlan shape) => new Vector2(shape.Grid[0].Length, shape.Grid.Length) * Pitch;

    static string Shade(string colour, float share) => Color.Lerp(Color.Clear, Color.Hex(colour), share).ToHex();

    ShapePicture Put(ShapePlan shape, Vector2 centre, float scale)
    {
        // The bottom left corner, as a larger y is lower in SVG. With two rows, row 0 is centred
        // half a pitch below the centre and row 1 half a pitch above.
        var corner = centre + SizeOf(shape) * new Vector2(-0.5f, 0.5f) * scale;
        foreach (var (y, row) in shape.Grid.Index())
        {
            foreach (var (x, piece) in row.Index())
            {
                if (piece != null) Put(piece, shape.Colour, corner + new Vector2(x + 0.5f, -y - 0.5f) * Pitch * scale, scale);
            }
        }
        return this;
    }

    /// <summary>Bevel and outline are clipped to the piece's exact shape, so that pieces which complete one another tile.</summary>
    ShapePicture Put(Piece piece, string colour, Vector2 centre, float scale)
    {
        var (kind, id, edge) = (piece.Kind, $"{piece.Kind.Name}-{colour}", $"stroke=\"#{Shade(colour, 0.59f)}\" stroke-width=\"10\"");
        definitions[kind.Name] = $"""<clipPath id="{kind.Name}"><path d="{kind.Outline}"/></clipPath>""";
        // Shifted by half a cell, so that the origin is the cell's centre and turning or scaling
        // leaves the piece in place.
        definitions[id] = $"""
            <g id="{id}" transform="translate(-75 -75)"><g clip-path="url(#cell)"><g clip-path="url(#{kind.Name})">
                  <path d="{kind.Outline}" fill="#{colour}" stroke="#{Shade(colour, 0.89f)}" stroke-width="34"/>
                  <path d="{kind.Outline}" fill="none" {edge}/>
                  {CellOutline}fill="none" {edge}/>
                  <path d="{kind.Glint}" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="0.65"/>
                </g></g></g>
            """;
        // SVG applies these from right to left: scale, turn, then move. Its positive angles are
        // clockwise, as Turns are.
        var place = $"translate({centre.X:0.#} {centre.Y:0.#}) rotate({90 * piece.Turns}) scale({scale:0.###})";
        elements.Add($"""<use href="#{id}" transform="{place}"/>""");
        return this;
    }

    /// <summary>
    /// The caption lands in an XML comment, so it must not contain two hyphens in a row. The blank
    /// last line ends the text with a line break.
    /// </summary>
    string Svg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
          <!-- {caption} (generated) -->
          <defs>
            {string.Join("\n    ", definitions.Values)}
          </defs>
          <g stroke-linejoin="round" stroke-linecap="round">
            {string.Join("\n    ", elements)}
          </g>
        </svg>

        """;
}
