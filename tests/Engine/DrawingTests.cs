using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvix.Tests;

/// <summary>How pictures become textures.</summary>
public sealed class DrawingTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_backdrop_that_comes_back_is_drafted_at_once_and_made_exact_in_bands_behind_the_frames()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        Stage.Root.Add(Ui.Image("shell/menu-bg").Stretched());
        painter.Draw();
        Assert.Equal([(644, 364)], renderer.Textures.Select(texture => (texture.Width, texture.Height)));
        for (var frame = 0; frame < 500 && renderer.Drawn == 1; frame++)
        {
            Thread.Sleep(10);
            painter.Draw();
        }
        var exact = renderer.Textures[^1];
        using var whole = Resources.Sprite("shell/menu-bg")!.ToBitmap();
        Assert.Equal((whole.Width, whole.Height), (exact.Width, exact.Height));
        Assert.True(renderer.Updates > 4, "A backdrop is uploaded in bands.");
        var made = MemoryMarshal.Cast<byte, uint>(exact.GetPixelSpan());
        var expected = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        // Painted a band at a time, the edges of shapes are smoothed a little differently; nothing else may differ.
        var (differing, most) = (0, 0);
        for (var i = 0; i < made.Length; i++)
        {
            if (made[i] == expected[i]) continue;
            differing++;
            for (var bits = 0; bits < 32; bits += 8) most = Math.Max(most, Math.Abs((int)(made[i] >> bits & 255) - (int)(expected[i] >> bits & 255)));
        }
        Assert.True(differing < made.Length / 50 && most < 64, $"{differing} pixels differ from the picture painted whole, by up to {most}.");
    }

    [Fact]
    public void A_small_picture_out_of_sight_for_a_few_seconds_is_not_painted_again()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        var icon = Stage.Root.Add(Ui.Image("common/heart")).Node;
        painter.Draw();
        icon.Hidden();
        for (var frame = 0; frame < 300; frame++) painter.Draw();
        icon.Shown();
        painter.Draw();
        Assert.Single(renderer.Textures);
    }

    [Fact]
    public void A_view_that_keeps_its_pictures_opens_again_without_painting_until_the_scene_changes()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        var dialog = Stage.Root.Add(Ui.Image("common/plate").Sized(500, 400)
            .Holding(Ui.Text("家长设置", 48, Color.White), Ui.Image("common/key-sun").At(0, -100))).KeepingPictures().Node;
        painter.Draw();
        var painted = renderer.Textures.Count;
        dialog.Hidden();
        // Longer than anything else is kept once out of sight.
        for (var frame = 0; frame < 400; frame++) painter.Draw();
        dialog.Shown();
        painter.Draw();
        Assert.Equal(painted, renderer.Textures.Count);

        dialog.Hidden();
        for (var frame = 0; frame < 3; frame++) painter.Draw();
        painter.Preparer.Prepare(new Scene("next", () => new Node()));
        Assert.Equal(painted, renderer.Destroyed);
    }

    /// <summary>Keeps the pixels that it is given, as a graphics device would.</summary>
    sealed class NotingRenderer : IRenderer
    {
        public List<SKBitmap> Textures { get; } = [];
        public int Updates { get; private set; }
        public int Destroyed { get; private set; }
        public nint Drawn { get; private set; }
        public Vector2 Size => new(1920, 1080);

        public nint CreateTexture(int width, int height)
        {
            Textures.Add(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return Textures.Count;
        }

        public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0)
        {
            Updates++;
            var target = Textures[(int)texture - 1];
            pixels.GetPixelSpan().CopyTo(target.GetPixelSpan()[(top * target.RowBytes)..]);
        }

        public void DestroyTexture(nint texture) => Destroyed++;
        public void Clear(Color color) { }
        public void SetClip(Rect pixels) { }
        public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) => Drawn = texture;
    }
}
