using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvix.Desktop;

/// <summary>Draws the engine's quads with SDL's hardware renderer.</summary>
sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Bytes of textures freed after which the heap is trimmed. A scene lets go of a few megabytes of small pictures at a
    /// time, such as a level's on the way to the menu, whose room the heap would otherwise keep beside the next scene's.
    /// </summary>
    const long TrimAfter = 8 << 20;

    /// <summary>Frames between two hand-backs of the compiler's code, in case a draw of a new kind brought it back.</summary>
    const int HandBackEvery = 600;

    /// <summary>Kinds of draw rehearsed before each of the first frames, each of which may take the compiler a while.</summary>
    const int RehearsedAFrame = 2;

    readonly SDL_Renderer* renderer;
    readonly Queue<Kind> unrehearsed = new(Kinds);
    readonly nint[] rehearsalTextures = new nint[Shapes.Length];
    CompilerCode? compiler;
    Rect? clip;
    long freedSinceTrim;
    long presented;

    public SdlRenderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            throw new StartUpException("窗口里无法绘图。请安装 OpenGL（Debian：libgl1）。",
                $"Nothing can draw in the window. Install OpenGL (on Debian: libgl1). {SDL_GetError()}");
        }
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
    }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Makes <see cref="Present"/> wait for the display's refresh, where the device can.</summary>
    public void WaitForRefresh() => SDL_SetRenderVSync(renderer, 1);

    /// <summary>The pixels of the textures that exist, in bytes.</summary>
    public long TextureBytes { get; private set; }

    public nint CreateTexture(int width, int height)
    {
        TextureBytes += (long)width * height * 4;
        return (nint)SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
    }

    public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0)
    {
        var rows = new SDL_Rect { x = left, y = top, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture((SDL_Texture*)texture, &rows, pixels.GetPixels(), pixels.RowBytes);
    }

    public void DestroyTexture(nint texture)
    {
        float width, height;
        if (SDL_GetTextureSize((SDL_Texture*)texture, &width, &height))
        {
            freedSinceTrim += (long)(width * height * 4);
            TextureBytes -= (long)(width * height * 4);
        }
        SDL_DestroyTexture((SDL_Texture*)texture);
    }

    /// <summary>
    /// A kind of draw: a software device compiles a program for each, the first time it sees one. Textures whose sides are
    /// a power of two and those whose sides are not are sampled by different programs.
    /// </summary>
    readonly record struct Kind(int Shape, bool Blend, bool Smooth);

    /// <summary>The sizes of texture that stand for all the others: 0 for none, then each side a power of two or not.</summary>
    static readonly (int Width, int Height)[] Shapes = [(0, 0), (2, 2), (3, 2), (2, 3), (3, 3)];

    /// <summary>Every kind of draw that <see cref="DrawQuad"/> can ask for. The tint alone has no filter.</summary>
    static readonly Kind[] Kinds =
    [
        .. from shape in Enumerable.Range(0, Shapes.Length)
           from blend in new[] { false, true }
           from smooth in shape == 0 ? new[] { false } : [false, true]
           select new Kind(shape, blend, smooth),
    ];

    public void Clear(Color color)
    {
        clip = null;
        SDL_SetRenderClipRect(renderer, null);
        // The clear covers what the rehearsal draws.
        if (presented > 0) Rehearse();
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void SetClip(Rect pixels)
    {
        if (clip == pixels) return;
        clip = pixels;
        var rect = new SDL_Rect { x = (int)pixels.Min.X, y = (int)pixels.Min.Y, w = (int)pixels.Width, h = (int)pixels.Height };
        SDL_SetRenderClipRect(renderer, &rect);
    }

    public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth)
    {
        var color = new SDL_FColor { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A };
        var vertices = stackalloc SDL_Vertex[4];
        var triangles = stackalloc[] { 0, 1, 2, 0, 2, 3 };
        for (var i = 0; i < 4; i++)
        {
            var (position, texel) = corners[i];
            vertices[i] = new SDL_Vertex
            {
                position = new() { x = position.X, y = position.Y },
                tex_coord = new() { x = texel.X, y = texel.Y },
                color = color,
            };
        }
        var mode = (SDL_BlendMode)(blend ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : 0);
        if (texture == 0) SDL_SetRenderDrawBlendMode(renderer, mode);
        else
        {
            SDL_SetTextureBlendMode((SDL_Texture*)texture, mode);
            SDL_SetTextureScaleMode((SDL_Texture*)texture, smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        SDL_RenderGeometry(renderer, (SDL_Texture*)texture, vertices, 4, triangles, 6);
    }

    /// <summary>Shows the frame. After many textures have gone, the pages that they leave free go back to the system.</summary>
    public void Present()
    {
        SDL_RenderPresent(renderer);
        if (freedSinceTrim >= TrimAfter) TrimHeap();
        presented++;
        if (compiler == null && unrehearsed.Count == 0) EndRehearsal();
        else if (compiler != null && presented % HandBackEvery == 0) compiler.HandBack();
    }

    /// <summary>
    /// In the first frames after the first picture, draws a pixel of each kind of draw that the app may ask for later, so
    /// that the software renderer compiles its programs while the app holds little else; then hands the compiler's code
    /// back. A level that starts later needs the compiler no more, and holds its pictures without it.
    /// </summary>
    void Rehearse()
    {
        if (unrehearsed.Count == 0) return;
        // A square is drawn by another path than a turned quad, which the device sets up with a program of its own.
        ReadOnlySpan<Vertex> square = [new(new(0, 0), new(0, 0)), new(new(1, 0), new(1, 0)), new(new(1, 1), new(1, 1)), new(new(0, 1), new(0, 1))];
        ReadOnlySpan<Vertex> turned = [new(new(1, 0), new(0, 0)), new(new(2, 1), new(1, 0)), new(new(1, 2), new(1, 1)), new(new(0, 1), new(0, 1))];
        for (var i = 0; i < RehearsedAFrame && unrehearsed.TryDequeue(out var kind); i++)
        {
            var (width, height) = Shapes[kind.Shape];
            if (kind.Shape > 0 && rehearsalTextures[kind.Shape] == 0) rehearsalTextures[kind.Shape] = CreateTexture(width, height);
            DrawQuad(rehearsalTextures[kind.Shape], square, new Color(1, 1, 1, 1), kind.Blend, kind.Smooth);
            DrawQuad(rehearsalTextures[kind.Shape], turned, new Color(1, 1, 1, 1), kind.Blend, kind.Smooth);
        }
    }

    /// <summary>After the present that ran the last rehearsed draws, and so compiled their programs.</summary>
    void EndRehearsal()
    {
        foreach (var texture in rehearsalTextures.Where(texture => texture != 0)) DestroyTexture(texture);
        Array.Clear(rehearsalTextures);
        compiler = CompilerCode.Renderers();
        compiler.HandBack();
    }

    public void TrimHeap()
    {
        freedSinceTrim = 0;
        NativeHeap.Trim();
    }

    public SKBitmap ReadPixels()
    {
        SDL_SetRenderClipRect(renderer, null);
        var read = SDL_RenderReadPixels(renderer, null);
        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);
}
