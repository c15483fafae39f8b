using SkiaSharp;

namespace Orvix.Tests;

/// <summary>How pictures become textures.</summary>
public sealed class DrawingTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_backdrop_that_comes_back_is_drafted_at_once_and_made_exact_behind_the_frames()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        Stage.Root.Add(Ui.Image("shell/menu-bg").Stretched());
        painter.Draw();
        Assert.Equal([(644, 364)], renderer.Created);
        for (var frame = 0; frame < 500 && renderer.Created.Count == 1; frame++)
        {
            Thread.Sleep(10);
            painter.Draw();
        }
        Assert.Equal((1924, 1084), renderer.Created[^1]);
    }

    sealed class NotingRenderer : IRenderer
    {
        public List<(int Width, int Height)> Created { get; } = [];
        public Vector2 Size => new(1920, 1080);

        public nint CreateTexture(SKBitmap pixels)
        {
            Created.Add((pixels.Width, pixels.Height));
            return Created.Count;
        }

        public void UpdateTexture(nint texture, SKBitmap pixels) { }
        public void DestroyTexture(nint texture) { }
        public void Clear(Color color) { }
        public void SetClip(Rect pixels) { }
        public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) { }
    }
}
