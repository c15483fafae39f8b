using SkiaSharp;

namespace Orvix.Engine;

/// <summary>Draws the stage on a renderer.</summary>
public sealed class Painter : IDisposable
{
    const int SteadyFrames = 4;
    static readonly Color Bars = Color.Hex("#2B2A45");

    readonly IRenderer renderer;
    readonly TextureCache cache;
    readonly QuadBatch batch;
    readonly DrawList list = new(forPointer: false);
    Matrix3x2 matrix;
    float alpha;
    bool steady;
    bool snaps;
    bool keeps;
    Rect clip;
    (nint Handle, SKBitmap? Pixels, int Version) live;

    /// <summary>Whether this painter only finds out what a frame would paint; see <see cref="Rehearse"/>.</summary>
    readonly bool rehearsing;

    public Painter(IRenderer renderer)
    {
        this.renderer = renderer;
        cache = new TextureCache(renderer);
        batch = new QuadBatch(renderer);
    }

    Painter(IRenderer renderer, List<(Picture, float)> wanted)
    {
        this.renderer = renderer;
        cache = TextureCache.Rehearsing(renderer, wanted);
        batch = new QuadBatch(renderer);
        rehearsing = true;
    }

    public IScenePreparer Preparer => cache;

    /// <inheritdoc cref="TextureCache.Shares"/>
    public IEnumerable<(string Kind, long Bytes)> TextureShares() => cache.Shares();

    /// <summary>What the pictures' recordings take, roughly; for the benchmark's breakdown of memory.</summary>
    public static long RecordedBytes => SvgSource.RecordedBytes;

    /// <summary>Waits for every texture at its exact size; for screenshots.</summary>
    public bool AlwaysExact { get => cache.AlwaysExact; set => cache.AlwaysExact = value; }

    /// <summary>
    /// Whether the layers of rigs go on shared textures, which lets the device draw many in one batch. Set before the
    /// first frame; off only to compare.
    /// </summary>
    public bool SharesPages { get => cache.SharesPages; set => cache.SharesPages = value; }

    /// <summary>
    /// Told of each graphic just before it is drawn, with everything drawn before it already on the renderer; for checks
    /// of what covers what. While it is set, quads are not held back to be cut around the opaque ones above them.
    /// </summary>
    public Action<Graphic>? Inspector { get; set; }

    /// <summary>Loads the SVG reader and the font, which takes a while, so that it can overlap the opening of the window.</summary>
    public static void WarmUp() => SvgSource.Record("", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/>
        </linearGradient><radialGradient id="b"/><circle id="c" r="1"/></defs><g transform="scale(1)" opacity=".5" stroke="#000">
        <path d="M0 0q1 1 2 2a1 1 0 0 1 2 2Z" fill="url(#a)"/><rect width="1" height="1"/><ellipse rx="1" ry="1"/><use href="#c"/></g></svg>
        """)?.Dispose();

    /// <summary>
    /// Paints now, on every core, the pictures that the next frame in a window of <paramref name="pixels"/> would paint
    /// one after another; <see cref="Take"/> gives them to the window's painter. Nothing on the stage changes, and no
    /// device is needed, so this can run while the window is still being made.
    /// </summary>
    public static PaintedAhead Rehearse(Vector2 pixels)
    {
        List<(Picture Picture, float Scale)> wanted = [];
        using (var rehearsal = new Painter(new Unseen(pixels), wanted)) rehearsal.Draw();
        var painted = new System.Collections.Concurrent.ConcurrentDictionary<(Picture, float), Raster>();
        // The largest first, so that no core is left with a large one at the end.
        var ordered = wanted.Distinct().OrderByDescending(want => Raster.Size(want.Picture, want.Scale) is var (w, h) ? w * h : 0);
        Parallel.ForEach(ordered, want => painted[want] = Raster.Of(want.Picture, want.Scale));
        return new PaintedAhead(new(painted));
    }

    /// <summary>Hands over what <see cref="Rehearse"/> painted, for the next frame.</summary>
    public void Take(PaintedAhead painted) => cache.Take(painted);

    public void Draw()
    {
        cache.BeginFrame();
        var camera = new Camera(renderer.Size).Matrix;
        var items = list.Collect();
        renderer.Clear(Bars);
        foreach (ref readonly var item in items[LastBackdrop(items, camera)..])
        {
            var graphic = item.Graphic;
            var reach = graphic.DrawsOutsideRect ? Screen.Bounds : item.Rect.Transformed(item.World);
            if (!reach.Overlaps(item.Clip)) continue;
            (matrix, alpha) = (item.World * camera, item.Alpha);
            if (matrix.GetDeterminant() == 0) continue;
            var unscaled = MathF.Abs(MathF.Abs(matrix.GetDeterminant() / graphic.LastMatrix.GetDeterminant()) - 1) < 1e-4f;
            var steadyFrames = unscaled ? graphic.SteadyFrames + 1 : 0;
            steady = steadyFrames >= SteadyFrames || AlwaysExact;
            // What lies still is put on whole pixels, which keeps it sharp. So is what is large, which keeps it quick.
            snaps = matrix == graphic.LastMatrix || AlwaysExact || steady && item.Rect.Area > QuadBatch.LargeArea;
            (clip, keeps) = (Whole(item.Clip.Transformed(camera)), item.Keeps);
            if (!rehearsing) (graphic.SteadyFrames, graphic.LastMatrix) = (steadyFrames, matrix);
            if (Inspector != null)
            {
                batch.Flush();
                Inspector(graphic);
            }
            graphic.Draw(this);
        }
        batch.Flush();
        cache.DropPainted();
    }

    public void Dispose()
    {
        if (live.Handle != 0) renderer.DestroyTexture(live.Handle);
        cache.Dispose();
    }

    /// <summary>The texture of a picture for the graphic being drawn, at a multiple of its native size.</summary>
    internal Texture TextureOf(Picture picture, float magnification) =>
        cache.Get(picture, magnification * PixelScale(matrix), steady, keeps);

    /// <summary>Draws a picture around its own origin, placed within the graphic's space.</summary>
    internal void DrawPlaced(Picture picture, in Matrix3x2 place, Color tint, float magnification)
    {
        if (picture.Bounds.Width <= 0) return;
        Map(TextureOf(picture, magnification), picture.Bounds, Rect.Unit, place * matrix, tint, snap: false, plain: false);
    }

    /// <summary>Draws a piece of a texture over an area of the graphic's space.</summary>
    /// <param name="texture">What is drawn.</param>
    /// <param name="area">Where.</param>
    /// <param name="piece">Which part of it, in fractions of the picture.</param>
    /// <param name="tint">Multiplies it.</param>
    /// <param name="mirror">Flips it left to right.</param>
    /// <param name="plain">For a nine-slice's cell: it has no detail in the direction in which it is stretched.</param>
    internal void DrawPiece(Texture texture, Rect area, Rect piece, Color tint, bool mirror = false, bool plain = false)
    {
        if (area.Area <= 0) return;
        var toWindow = mirror ? Matrix3x2.CreateScale(-1, 1, area.Centre) * matrix : matrix;
        Map(texture, area, piece, toWindow, tint, snaps, plain && steady);
    }

    /// <summary>A plain colour needs no texture, which spares a software device a lookup for every pixel.</summary>
    internal void DrawSolid(Rect area, Color color)
    {
        if (area.Area > 0) Add(0, area, default, area, matrix, color, snaps && matrix.M12 == 0 && matrix.M21 == 0, smooth: false);
    }

    /// <summary>Draws pixels that change, such as a video's; <paramref name="version"/> tells when they have.</summary>
    internal void DrawLive(SKBitmap pixels, int version, Rect area, Color tint)
    {
        if (live.Pixels != pixels)
        {
            if (live.Handle != 0) renderer.DestroyTexture(live.Handle);
            live.Handle = renderer.CreateTexture(pixels);
        }
        else if (live.Version != version) renderer.UpdateTexture(live.Handle, pixels);
        (live.Pixels, live.Version) = (pixels, version);
        Add(live.Handle, area, new Rect(Anchor.TopLeft, Anchor.BottomRight), area, matrix, tint, snap: true, smooth: true);
    }

    static float PixelScale(in Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>Nothing below an opaque picture that fills the screen can be seen, so drawing begins with it.</summary>
    int LastBackdrop(ReadOnlySpan<DrawItem> items, in Matrix3x2 camera)
    {
        var screen = Screen.Bounds.Grown(-0.01f);
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is not { Alpha: >= 1, World.M12: 0, Graphic: Image { Sprite: { } sprite, Color.A: >= 1, FillAmount: >= 1 } }) continue;
            var covered = item.Rect.Transformed(item.World);
            if (covered.Intersect(item.Clip).Intersect(screen) != screen) continue;
            var stretch = covered.Size / sprite.Size;
            if (cache.Get(sprite, MathF.Max(stretch.X, stretch.Y) * camera.M11, steady: false).IsOpaque) return i;
        }
        return 0;
    }

    /// <summary>Works out which texels go where.</summary>
    void Map(Texture texture, Rect area, Rect piece, in Matrix3x2 toWindow, Color tint, bool snap, bool plain)
    {
        var upright = toWindow.M12 == 0 && toWindow.M21 == 0;
        var texels = new Rect(piece.Min * texture.Extent, piece.Max * texture.Extent);
        // A texture of the right size that lies on whole pixels is copied texel for pixel.
        var exact = snap && upright && (plain || Vector2.Distance(area.Transformed(toWindow).Size, texels.Size) < 0.75f);
        var core = texture.Core.Intersect(piece);
        core = upright && core.Area > 0
            ? area.Piece(new Rect((core.Min - piece.Min) / piece.Size, (core.Max - piece.Min) / piece.Size))
            : default;
        if (texture.IsOpaque && upright)
        {
            if (!exact) texels = texels.Intersect(new Rect(Vector2.Zero, texture.Extent).Grown(-0.5f));
        }
        else if (piece == Rect.Unit && !exact)
        {
            // The clear margin is drawn too: it is what smooths the edge of a turned picture.
            var margin = area.Size / texture.Extent;
            area = new Rect(area.Min - margin, area.Max + margin);
            texels = texels.Grown(1);
        }
        if (exact && !plain)
        {
            var unit = Vector2.Abs(new Vector2(toWindow.M11, toWindow.M22));
            area = Rect.Around(area.Centre, Vector2.Round(texels.Size) / unit);
        }
        var whole = texture.Extent + new Vector2(2 * Raster.Margin);
        var (page, slot) = (texture.Page, texture.Slot);
        Vector2 Texel(Vector2 point) => page == null
            ? new((point.X + Raster.Margin) / whole.X, 1 - (point.Y + Raster.Margin) / whole.Y)
            : new Vector2(slot.X + Raster.Margin + point.X, slot.Y + whole.Y - Raster.Margin - point.Y) / TexturePage.Side;
        Add(texture.Handle, area, new Rect(Texel(texels.Min), Texel(texels.Max)), core, toWindow, tint, snap && upright, smooth: !exact);
    }

    void Add(nint texture, Rect area, Rect texels, Rect core, in Matrix3x2 toWindow, Color tint, bool snap, bool smooth)
    {
        var quad = new Quad { Texture = texture, Tint = tint.WithAlpha(Math.Min(1, tint.A * alpha)), Smooth = smooth, Clip = clip };
        if (quad.Tint.A <= 0) return;
        ReadOnlySpan<Vector2> around = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (var i = 0; i < 4; i++)
        {
            var pixel = Vector2.Transform(area.At(around[i]), toWindow);
            quad.Vertices[i] = new Vertex(snap ? Whole(pixel) : pixel, texels.At(around[i]));
        }
        quad.Reach = Whole(area.Transformed(toWindow).Grown(1)).Intersect(clip);
        if (quad.Tint.A == 1 && core.Area > 0) quad.Opaque = Whole(core.Transformed(toWindow).Grown(-1)).Intersect(clip);
        batch.Add(quad);
    }

    /// <summary>The nudge keeps the two edges of a picture from being rounded in opposite directions.</summary>
    static Vector2 Whole(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.013f));

    static Rect Whole(Rect pixels) => new(Whole(pixels.Min), Whole(pixels.Max));
}
