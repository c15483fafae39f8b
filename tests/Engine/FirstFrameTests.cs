/*
 * Draws the first frame twice, once with pictures from Painter.Rehearse and once without, and
 * demands the same quads and pixels from both. FirstFrame starts a new app for each run and hands
 * the rehearsed pictures to the painter before it draws. QuadRenderer records the quads and keeps
 * the textures, so the comparison can be made after the app and the painter are gone.
 */
using SkiaSharp;

namespace Orvix.Tests;

/// <summary>The first frame, whose pictures are painted on every core while the window opens.</summary>
public sealed class FirstFrameTests
{
    /// <summary>
    /// The rehearsal and the renderer share this size; with different sizes the pictures painted
    /// ahead would not fit those that the frame needs.
    /// </summary>
    static readonly Vector2 Window = new(1632, 918);

    [Fact]
    public void The_first_page_painted_ahead_is_drawn_exactly_as_it_is_without_and_takes_every_picture_from_ahead()
    {
        var (ahead, painted, taken) = FirstFrame(rehearsed: true);
        var (plain, _, _) = FirstFrame(rehearsed: false);
        Assert.True(painted > 20, $"Only {painted} pictures were painted ahead.");
        // A picture painted ahead but not taken would be wasted work, so the two counts must
        // agree.
        Assert.Equal(painted, taken);
        Assert.Equal(plain.Quads.Count, ahead.Quads.Count);
        for (var i = 0; i < plain.Quads.Count; i++)
        {
            var (want, got) = (plain.Quads[i], ahead.Quads[i]);
            // Handles depend on the order in which textures were made, which may differ between
            // the runs. They are set to 0 here, and the pixels behind them are compared instead.
            Assert.Equal(want with { Texture = 0 }, got with { Texture = 0 });
            Assert.True(plain.PixelsOf(want.Texture).SequenceEqual(ahead.PixelsOf(got.Texture)), $"Quad {i} shows other pixels.");
        }
    }

    /// <summary>What a first start draws first: the privacy terms over the menu's backdrop, with the mascot.</summary>
    static (QuadRenderer Renderer, int Painted, int Taken) FirstFrame(bool rehearsed)
    {
        using var app = new TestApp(new TestOptions { FirstStart = true });
        app.Frame();
        var renderer = new QuadRenderer();
        using var painter = new Painter(renderer);
        using var painted = rehearsed ? Painter.Rehearse(Window) : null;
        var count = painted?.Count ?? 0;
        // Has to come before Draw, which would otherwise paint the pictures itself.
        if (painted != null) painter.Take(painted);
        painter.Draw();
        // Taken is read after the draw, when the painter has used what it needs, and before the
        // using declarations dispose of the pictures.
        return (renderer, count, painted?.Taken ?? 0);
    }

    sealed class QuadRenderer : IRenderer
    {
        readonly List<SKBitmap> textures = [];

        public List<(nint Texture, Vertex A, Vertex B, Vertex C, Vertex D, Color Tint, bool Blend, bool Smooth)> Quads { get; } = [];

        public Vector2 Size => Window;

        /// <summary>
        /// Handle 0 stands for no texture and gives an empty span, so two quads without a texture
        /// compare as equal.
        /// </summary>
        public ReadOnlySpan<byte> PixelsOf(nint texture) => texture == 0 ? [] : textures[(int)texture - 1].GetPixelSpan();

        public nint CreateTexture(int width, int height)
        {
            textures.Add(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return textures.Count;
        }

        public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0)
        {
            var target = textures[(int)texture - 1];
            for (var row = 0; row < pixels.Height; row++)
            {
                pixels.GetPixelSpan().Slice(row * pixels.RowBytes, pixels.Width * 4)
                    .CopyTo(target.GetPixelSpan()[((top + row) * target.RowBytes + left * 4)..]);
            }
        }

        /// <summary>
        /// The pixels are kept on purpose, since PixelsOf reads them after the painter has been
        /// disposed.
        /// </summary>
        public void DestroyTexture(nint texture) { }

        public void Clear(Color color) { }

        public void SetClip(Rect pixels) { }

        /// <summary>
        /// The four corners are copied out, because the span cannot be stored beyond the call.
        /// </summary>
        public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) =>
            Quads.Add((texture, corners[0], corners[1], corners[2], corners[3], tint, blend, smooth));
    }
}
