using SkiaSharp;

namespace Orvix.Dev;

/// <summary>
/// A renderer that shows nothing and keeps track of what is drawn where: which graphic's letters still show in each
/// pixel, which letters a later graphic has hidden, and how far each graphic's opaque pixels reach, off the window too.
/// A pixel counts as drawn where it is at least half opaque, since letters show through anything fainter.
/// </summary>
public sealed class CoverMap : IRenderer
{
    /// <summary>Window pixels to a canvas unit: half the real window is fine enough to see letters covered.</summary>
    public const float Scale = 0.5f;

    const byte Opaque = 128;

    readonly Dictionary<nint, Alphas> textures = [];
    readonly Dictionary<(nint, Rect), Rect> opaqueTexels = [];
    nint lastHandle;
    int[] lettersAt = [];
    int[] dimmedAt = [];
    int width;
    Rect clip;

    public Vector2 Size => Screen.Size * Scale;

    /// <summary>What each graphic of the frame drew, in drawing order.</summary>
    public List<Drawn> Graphics { get; } = [];

    /// <summary>How many pixels of the letters of the text at the first index the graphic at the second hid.</summary>
    public Dictionary<(int Text, int By), int> Hidden { get; } = [];

    /// <summary>Starts a frame.</summary>
    public void Begin()
    {
        var size = Size;
        width = (int)size.X;
        if (lettersAt.Length != width * (int)size.Y) (lettersAt, dimmedAt) = (new int[width * (int)size.Y], new int[width * (int)size.Y]);
        Array.Clear(lettersAt);
        Array.Clear(dimmedAt);
        Crossed.Clear();
        Graphics.Clear();
        Hidden.Clear();
        opaqueTexels.Clear();
    }

    /// <summary>What follows is drawn by <paramref name="graphic"/>.</summary>
    public void Drawing(Graphic graphic) => Graphics.Add(new Drawn(graphic));

    /// <summary>
    /// Like <see cref="Hidden"/>, for the letters of a text that lies under a dimmer, and only where a later text lies over
    /// them: words that run across dimmed words are hard to read, though a panel over them is what a dimmer is for.
    /// </summary>
    public Dictionary<(int Text, int By), int> Crossed { get; } = [];

    /// <summary>Letters drawn so far are out of play, but for a text that later runs across them.</summary>
    public void SetAsideLetters()
    {
        for (var i = 0; i < lettersAt.Length; i++)
        {
            if (lettersAt[i] != 0) dimmedAt[i] = lettersAt[i];
        }
        Array.Clear(lettersAt);
    }

    public nint CreateTexture(int width, int height)
    {
        textures[++lastHandle] = new Alphas(width, height, new byte[width * height]);
        return lastHandle;
    }

    public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0)
    {
        var alphas = textures[texture];
        var source = pixels.GetPixelSpan();
        var (rowBytes, bytes) = (pixels.RowBytes, pixels.BytesPerPixel);
        for (var y = 0; y < pixels.Height && top + y < alphas.Height; y++)
        {
            for (var x = 0; x < pixels.Width && left + x < alphas.Width; x++)
            {
                alphas.Values[(top + y) * alphas.Width + left + x] = bytes == 4 ? source[y * rowBytes + x * 4 + 3] : byte.MaxValue;
            }
        }
    }

    public void DestroyTexture(nint texture) => textures.Remove(texture);

    public void Clear(Color color) { }

    public void SetClip(Rect pixels) => clip = pixels;

    public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth)
    {
        if (Graphics.Count == 0 || tint.A * 255 < Opaque) return;
        var drawn = Graphics[^1];
        var (origin, across, up) = (corners[0].Position, corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var area = Cross(across, up);
        if (MathF.Abs(area) < 1e-3f) return;
        var (texel, texelAcross, texelUp) = (corners[0].Texel, corners[1].Texel - corners[0].Texel, corners[3].Texel - corners[0].Texel);
        var alphas = texture == 0 ? null : textures.GetValueOrDefault(texture);
        if (texture != 0 && alphas == null) return;
        drawn.Reach = Union(drawn.Reach, Reach(texture, alphas, corners, origin, across, up));
        // Only the pixels within the window and the clip are walked.
        var box = Box(corners).Intersect(clip).Intersect(new Rect(Vector2.Zero, Size));
        var isText = drawn.Graphic is Text;
        var dims = drawn.Graphic is Solid && tint.A < 1;
        var index = Graphics.Count;
        for (var y = (int)box.Min.Y; y < (int)MathF.Ceiling(box.Max.Y); y++)
        {
            for (var x = (int)box.Min.X; x < (int)MathF.Ceiling(box.Max.X); x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - origin;
                var (s, t) = (Cross(offset, up) / area, Cross(across, offset) / area);
                if (s is < 0 or > 1 || t is < 0 or > 1) continue;
                if (alphas != null && tint.A * alphas.At(texel + s * texelAcross + t * texelUp) < Opaque) continue;
                ref var dimmed = ref dimmedAt[y * width + x];
                if (dimmed != 0 && isText) Crossed[(dimmed - 1, index - 1)] = Crossed.GetValueOrDefault((dimmed - 1, index - 1)) + 1;
                ref var letters = ref lettersAt[y * width + x];
                // A wash of colour dims the letters below it; any other picture hides them.
                dimmed = dims ? (letters != 0 ? letters : dimmed) : 0;
                if (letters != 0 && letters != index) Hidden[(letters - 1, index - 1)] = Hidden.GetValueOrDefault((letters - 1, index - 1)) + 1;
                drawn.Pixels++;
                if (isText && letters != index) drawn.Letters++;
                letters = isText ? index : 0;
            }
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Rect Box(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Rect(min, max);
    }

    static Rect Union(Rect a, Rect b) => a.Area <= 0 ? b : b.Area <= 0 ? a : new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Where the opaque texels of a quad land in the window, wherever that is.</summary>
    Rect Reach(nint texture, Alphas? alphas, ReadOnlySpan<Vertex> corners, Vector2 origin, Vector2 across, Vector2 up)
    {
        if (alphas == null) return Box(corners);
        var (texel, texelAcross, texelUp) = (corners[0].Texel, corners[1].Texel - corners[0].Texel, corners[3].Texel - corners[0].Texel);
        var texels = new Rect(Vector2.Min(corners[0].Texel, corners[2].Texel), Vector2.Max(corners[0].Texel, corners[2].Texel));
        if (!opaqueTexels.TryGetValue((texture, texels), out var opaque)) opaqueTexels[(texture, texels)] = opaque = alphas.OpaqueWithin(texels);
        if (opaque.Area <= 0) return default;
        var determinant = Cross(texelAcross, texelUp);
        if (MathF.Abs(determinant) < 1e-9f) return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[opaque.Min, new(opaque.Max.X, opaque.Min.Y), opaque.Max, new(opaque.Min.X, opaque.Max.Y)])
        {
            var offset = corner - texel;
            var (s, t) = (Cross(offset, texelUp) / determinant, Cross(texelAcross, offset) / determinant);
            var point = origin + s * across + t * up;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }

    /// <summary>What one graphic drew in a frame.</summary>
    public sealed class Drawn(Graphic graphic)
    {
        public Graphic Graphic => graphic;

        /// <summary>Window pixels, off the window too, that its opaque texels reach; empty if it drew nothing opaque.</summary>
        public Rect Reach { get; set; }

        /// <summary>Opaque pixels drawn within the window.</summary>
        public int Pixels { get; set; }

        /// <summary>For a text, the pixels of its letters within the window.</summary>
        public int Letters { get; set; }
    }

    /// <summary>The alpha channel of a texture.</summary>
    sealed record Alphas(int Width, int Height, byte[] Values)
    {
        public float At(Vector2 texel)
        {
            var x = Math.Clamp((int)(texel.X * Width), 0, Width - 1);
            var y = Math.Clamp((int)(texel.Y * Height), 0, Height - 1);
            return Values[y * Width + x];
        }

        /// <summary>The smallest box, in fractions of the texture, around the opaque texels of a piece of it.</summary>
        public Rect OpaqueWithin(Rect piece)
        {
            var (x0, y0) = (Math.Max(0, (int)(piece.Min.X * Width)), Math.Max(0, (int)(piece.Min.Y * Height)));
            var (x1, y1) = (Math.Min(Width, (int)MathF.Ceiling(piece.Max.X * Width)), Math.Min(Height, (int)MathF.Ceiling(piece.Max.Y * Height)));
            var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
            var values = Values.AsSpan();
            for (var y = y0; y < y1; y++)
            {
                var row = values.Slice(y * Width + x0, x1 - x0);
                var first = row.IndexOfAnyInRange(Opaque, byte.MaxValue);
                if (first < 0) continue;
                var last = row.LastIndexOfAnyInRange(Opaque, byte.MaxValue);
                (minX, maxX, minY, maxY) = (Math.Min(minX, x0 + first), Math.Max(maxX, x0 + last), Math.Min(minY, y), y);
            }
            var size = new Vector2(Width, Height);
            return maxX < 0 ? default : new Rect(new Vector2(minX, minY) / size, new Vector2(maxX + 1, maxY + 1) / size);
        }
    }
}
