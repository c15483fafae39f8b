/*
 * Drives Painter with a renderer that keeps textures in memory, and checks when pictures are
 * painted, shared, kept and released. Painter.Draw stands for one frame of drawing; app.Frame is
 * called separately where the stage itself has to move on. Rasters can arrive from behind the
 * frames, so the tests that wait for them sleep between draws, up to a limit. NotingRenderer hands
 * out handles counting from 1 and forgets none, so the length of its list tells how many textures
 * were ever made. The last comparison captures real windows instead and compares them pixel by
 * pixel.
 */
using System.Runtime.InteropServices;
using Orvix.Desktop;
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
        // The draft is a third of the screen each way and four pixels more: 1920 / 3 + 4 = 644 and
        // 1080 / 3 + 4 = 364.
        Assert.Equal([(644, 364)], renderer.Textures.Select(texture => (texture.Width, texture.Height)));
        // Handle 1 is the draft, so the loop ends as soon as another texture is drawn in its
        // place, or after about five seconds.
        for (var frame = 0; frame < 500 && renderer.Drawn == 1; frame++)
        {
            Thread.Sleep(10);
            painter.Draw();
        }
        var exact = renderer.Textures[^1];
        using var whole = Resources.Sprite("shell/menu-bg")!.ToBitmap();
        Assert.Equal((whole.Width, whole.Height), (exact.Width, exact.Height));
        // The count includes the upload of the draft.
        Assert.True(renderer.Updates > 4, "A backdrop is uploaded in bands.");
        // Painted a band at a time, the edges of shapes are smoothed a little differently; nothing else may differ.
        var (differing, most) = Difference(exact, whole);
        // At most one pixel in fifty may differ, and no channel by 64 or more out of 255.
        Assert.True(differing < whole.Width * whole.Height / 50 && most < 64,
            $"{differing} pixels differ from the picture painted whole, by up to {most}.");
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
        // The list keeps destroyed textures too, so a single entry proves that the icon was not
        // painted a second time.
        Assert.Single(renderer.Textures);
    }

    [Fact]
    public void What_the_last_scene_showed_goes_once_hidden_while_the_next_is_prepared()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        var icon = Stage.Root.Add(Ui.Image("common/heart")).Node;
        painter.Draw();
        // The handle is noted while the icon is still drawn, to look for it among the destroyed
        // ones later.
        var texture = renderer.Drawn;
        painter.Preparer.Prepare(new Scene("next", () => new Node(), "tarvel"));
        // Out of sight behind the loading screen; a small picture would otherwise be kept for seconds.
        icon.Hidden();
        for (var frame = 0; frame < 4; frame++) painter.Draw();
        // Without this the test could pass for the wrong reason: the texture has to go during the
        // preparation, not after it. The four draws above run without sleeping, so that it is
        // still under way.
        Assert.True(painter.Preparer.Progress < 1, "The next scene is still being prepared.");
        Assert.Contains(texture, renderer.Destroyed);
    }

    [Fact]
    public void A_view_that_keeps_its_pictures_opens_again_without_painting_until_the_scene_changes()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        var dialog = Stage.Root.Add(Ui.Image("common/plate").Sized(500, 400)
            .Holding(Ui.Text("家长设置", 48, Color.White), Ui.Image("common/key-sun").At(0, -100))).KeepingPictures().Node;
        painter.Draw();
        // This counts the textures of the plate, its text and its key together.
        var painted = renderer.Textures.Count;
        dialog.Hidden();
        // Longer than anything else is kept once out of sight.
        for (var frame = 0; frame < 400; frame++) painter.Draw();
        dialog.Shown();
        painter.Draw();
        Assert.Equal(painted, renderer.Textures.Count);

        dialog.Hidden();
        for (var frame = 0; frame < 3; frame++) painter.Draw();
        // No draw follows, so Prepare itself has to release the pictures of the hidden view. Their
        // number must equal the number painted, which leaves none behind.
        painter.Preparer.Prepare(new Scene("next", () => new Node()));
        Assert.Equal(painted, renderer.Destroyed.Count);
    }

    [Fact]
    public void A_scene_keeps_its_own_pictures_that_the_last_scene_showed_as_if_it_had_painted_them()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        // The menu shows a game's tile, which lies in the game's own pack and is on its first page as well.
        var tile = Stage.Root.Add(Ui.Image("OrvixZelth/zhutubiao/Tollip")).Node;
        painter.Draw();
        // Handles count from 1, so the number of textures is also the handle of the newest one,
        // here the tile's.
        var painted = renderer.Textures.Count;
        painter.Preparer.Prepare(new Scene("game", () => new Node(), "tollip"));
        // The tile stays in sight until the game is fully prepared, so the scene meets a picture
        // that is already painted and has to take it over.
        for (var frame = 0; frame < 2000 && painter.Preparer.Progress < 1; frame++)
        {
            Thread.Sleep(2);
            painter.Draw();
        }
        tile.Hidden();
        // These draws outlast the time for which a hidden picture is kept, so the texture survives
        // just because the scene holds it.
        for (var frame = 0; frame < 600; frame++) painter.Draw();
        Assert.DoesNotContain((nint)painted, renderer.Destroyed);
    }

    [Fact]
    public void A_scene_rasterises_its_later_folders_only_when_asked_once_and_lets_the_last_ask_go_at_the_next()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        // These folders are left out of the first preparation and are rasterised when PrepareAhead
        // asks for them.
        string[] later = ["l1", "l2", "l3", "l4"];
        var names = Resources.ArtOf("tarvel").ToList();
        bool In(string name, string folder) => name.StartsWith($"tarvel/{folder}/", StringComparison.Ordinal);
        Sprite[] Folder(string folder) => [.. names.Where(name => In(name, folder)).Select(name => Resources.Sprite(name)!)];

        // Draws until the condition holds or about five seconds have passed. It does not fail by
        // itself; the assertion after each call does.
        void Settle(Func<bool> done)
        {
            for (var frame = 0; frame < 1000 && !done(); frame++)
            {
                Thread.Sleep(5);
                painter.Draw();
            }
        }

        painter.Preparer.Prepare(new Scene("runner", () => new Node(), "tarvel") { Later = later });
        Settle(() => painter.Preparer.Progress >= 1);
        var own = names.Count(name => !later.Any(folder => In(name, folder)));
        // Pictures that share a page need fewer textures than there are names, so the count of the
        // scene's own pictures is an upper bound. More would mean that a later folder had been
        // rasterised too.
        Assert.InRange(renderer.Textures.Count, 1, own);

        var (two, three) = (Folder("l2"), Folder("l3"));
        var before = renderer.Textures.Count;
        // Asked twice before any of it has arrived: rasterised once.
        painter.Preparer.PrepareAhead(two);
        painter.Preparer.PrepareAhead(two);
        Settle(() => renderer.Textures.Count >= before + two.Length);
        // Settle stops at the first moment when enough textures exist. These further draws give
        // rasters from the second ask time to arrive, which would then raise the count.
        for (var frame = 0; frame < 100; frame++)
        {
            Thread.Sleep(2);
            painter.Draw();
        }
        Assert.Equal(before + two.Length, renderer.Textures.Count);
        // Held while asked for, though nothing shows them.
        for (var frame = 0; frame < 400; frame++) painter.Draw();
        Assert.Empty(renderer.Destroyed);

        painter.Preparer.PrepareAhead(three);
        Settle(() => renderer.Textures.Count >= before + two.Length + three.Length);
        for (var frame = 0; frame < 400; frame++) painter.Draw();
        // The textures of l2 follow directly after the first ones: with 10 made before and 3
        // pictures in l2, their handles are 11, 12 and 13. Exactly these must be gone, so neither
        // the scene's own nor those of l3 are. They are sorted because the order of release does
        // not matter.
        Assert.Equal(Enumerable.Range(before + 1, two.Length).Select(handle => (nint)handle), renderer.Destroyed.Order());
    }

    [Fact]
    public void A_scene_prepares_the_pictures_of_a_shrunk_folder_at_their_fraction_of_the_size()
    {
        // Gives the total area in pixels of the textures made for the scene. Pages are not shared,
        // since the empty room on a page would be counted as picture.
        long Prepared(IReadOnlyList<string> later, float? shrunk = null)
        {
            var renderer = new NotingRenderer();
            using var painter = new Painter(renderer) { SharesPages = false };
            var scene = new Scene("runner", () => new Node(), "tarvel") { Later = later };
            // The key ends in a slash, unlike the names in Later.
            if (shrunk is { } fraction) scene = scene with { Shrunk = new Dictionary<string, float> { ["l1/"] = fraction } };
            painter.Preparer.Prepare(scene);
            for (var frame = 0; frame < 1000 && painter.Preparer.Progress < 1; frame++)
            {
                Thread.Sleep(5);
                painter.Draw();
            }
            return renderer.Textures.Sum(texture => (long)texture.Width * texture.Height);
        }

        // With all four folders put off, this is the area of everything else. Taking it away from
        // the other two results leaves l1 alone.
        var others = Prepared(["l1", "l2", "l3", "l4"]);
        var whole = Prepared(["l2", "l3", "l4"]) - others;
        var half = Prepared(["l2", "l3", "l4"], shrunk: 0.5f) - others;
        // Half the size on both sides is a quarter of the area. The bounds of 0.2 and 0.3 leave
        // room for rounding and margins.
        Assert.True(whole > 0 && half > 0.2 * whole && half < 0.3 * whole,
            $"The folder took {half} pixels at half its size, and {whole} at its whole size.");
    }

    [Fact]
    public void Rigs_draw_from_shared_textures_that_go_with_the_last_figure_on_them()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer) { AlwaysExact = true };
        var small = Stage.Root.Add(Ui.Group("small",
            Ui.Rig("common/gift", "idle02").Sized(200, 200).At(-400, 0),
            Ui.Rig("olvane/owlet").Sized(200, 200).At(-150, 0),
            Ui.Rig("common/gift").SetSkin("blue").Sized(200, 200).At(100, 0).Turned(30)));
        // This figure is added last and so drawn last, which is why the texture of the last quad
        // below is one that it uses.
        var large = Stage.Root.Add(Ui.Rig("olvane/hopper").Sized(300, 300).At(500, 0)).Node;
        app.Frame(10);
        painter.Draw();
        // The first draw makes the textures; the second is recorded by itself, so that it shows a
        // settled frame.
        renderer.DrawnAll.Clear();
        painter.Draw();
        // Figures of many layers, of different sizes and skins, in a few batches: the first page is small.
        var batches = renderer.DrawnAll.Where((texture, i) => i == 0 || texture != renderer.DrawnAll[i - 1]).Count();
        Assert.True(renderer.DrawnAll.Count > 15 && batches <= 3, $"{renderer.DrawnAll.Count} quads in {batches} batches.");
        var (pages, last) = (renderer.DrawnAll.Distinct().Order().ToList(), renderer.DrawnAll[^1]);
        // Made for the screen rather than behind a loading bar, they come and go a few at a time, on small pages.
        Assert.All(pages, page => Assert.True(renderer.Textures[(int)page - 1].Width <= 512));

        // Removes a figure, lets the stage and the painter notice, and then prepares another
        // scene, which lets go of what is no longer shown.
        void Leave(Node node)
        {
            node.Destroy();
            app.Frame();
            for (var frame = 0; frame < 3; frame++) painter.Draw();
            painter.Preparer.Prepare(new Scene("next", () => new Node()));
        }
        // The order matters: the small figures go first, while the large one still draws from the
        // last page. When it goes as well, the destroyed handles must equal the pages, so each
        // goes once and nothing else with them.
        Leave(small);
        Assert.DoesNotContain(last, renderer.Destroyed);
        Leave(large);
        Assert.Equal(pages, renderer.Destroyed.Order());
    }

    [Fact]
    public void What_a_result_lays_over_the_game_is_rasterised_no_larger_than_the_screen()
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer) { AlwaysExact = true };
        Stage.Root.Add(ResultScreens.Dimmer());
        app.Frame();
        painter.Draw();
        var largest = renderer.Textures.MaxBy(texture => texture.Width * texture.Height)!;
        // Eight pixels in each direction are allowed as a margin around the picture.
        Assert.True(largest.Width <= renderer.Size.X + 8 && largest.Height <= renderer.Size.Y + 8,
            $"A texture of {largest.Width} × {largest.Height} pixels was made for a screen of {renderer.Size.X} × {renderer.Size.Y}.");
    }

    [Theory]
    [InlineData("olvane")]
    [InlineData("brimble")]
    [InlineData("vandrel")]
    [InlineData("tollip")]
    [InlineData("mossvik")]
    public void A_scenes_figures_are_prepared_on_pages_that_waste_little(string pack)
    {
        var renderer = new NotingRenderer();
        using var painter = new Painter(renderer);
        painter.Preparer.Prepare(new Scene(pack, () => new Node(), pack));
        for (var frame = 0; frame < 3000 && painter.Preparer.Progress < 1; frame++)
        {
            Thread.Sleep(2);
            painter.Draw();
        }
        painter.Draw();
        // Shares are looked up by kind, and ToDictionary would throw if a kind were listed twice.
        var shares = painter.TextureShares().ToDictionary(share => share.Kind, share => share.Bytes);
        var pages = shares.GetValueOrDefault("pages_prepared");
        var held = shares.Where(share => share.Key.StartsWith("on_pages_", StringComparison.Ordinal)).Sum(share => share.Value);
        // The last page opened is partly empty, and rows of slots lose a little beside lower rasters. Taken in the order of
        // their files rather than tallest first, the layers of Mossvik's rigs leave more than a quarter and a page empty.
        const long page = 512 * 512 * 4;
        // One page is 512 × 512 pixels of 4 bytes, or 1,048,576 bytes. With 8 such pages, less
        // than 3 of them may be empty: a quarter, which is 2, and one more.
        Assert.True(pages - held < pages / 4 + page,
            $"The {pages / 1e6:F1} MB of pages prepared for {pack} hold {held / 1e6:F1} MB of rasters: more than a quarter and a page to spare.");
    }

    [Fact]
    public void Rigs_on_shared_textures_look_as_they_do_on_textures_of_their_own()
    {
        Stage.Root.Add(Ui.Solid(Color.Hex("#FFF4D8")));
        Stage.Root.Add(Ui.Rig("olvane/owlet", "breathe").Sized(300, 300).At(-600, 150));
        Stage.Root.Add(Ui.Rig("olvane/hopper", "breathe").Sized(300, 300).At(-250, 150).Turned(-25));
        Stage.Root.Add(Ui.Rig("common/gift", "idle02").Sized(420, 420).At(250, 150).Faded(0.6f));
        Stage.Root.Add(Ui.Rig("common/hand").Sized(260, 260).At(650, -250).Scaled(-1, 1));
        for (var i = 0; i < 6; i++) Stage.Root.Add(Ui.Rig("olvane/sunbun", "breathe").Sized(150, 150).At(-700 + 170 * i, -300));
        // The figures are stopped in the middle of their movement. No frame passes between the two
        // shots, so both show the same pose.
        app.Frame(23);
        using var shared = Shot(sharesPages: true);
        using var own = Shot(sharesPages: false);
        var (differing, most) = Difference(shared, own);
        // One pixel in a thousand may differ, which is 921 of 1280 × 720, and by no more than 2
        // out of 255 in a channel.
        Assert.True(differing <= own.Width * own.Height / 1000 && most <= 2, $"{differing} pixels differ, by up to {most}.");
    }

    /// <summary>How many pixels differ, and the most by which a channel of one does.</summary>
    static (int Differing, int Most) Difference(SKBitmap first, SKBitmap second)
    {
        // Each pixel is read as one 32-bit number, so both bitmaps must have 4 bytes to a pixel
        // and the same size; the loop runs over the length of the first.
        var a = MemoryMarshal.Cast<byte, uint>(first.GetPixelSpan());
        var b = MemoryMarshal.Cast<byte, uint>(second.GetPixelSpan());
        var (differing, most) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] == b[i]) continue;
            differing++;
            // Takes the channels one byte at a time: 0x10203040 and 0x10203342 differ by 2 in the
            // lowest byte and by 3 in the next, so the most is 3.
            for (var bits = 0; bits < 32; bits += 8) most = Math.Max(most, Math.Abs((int)(a[i] >> bits & 255) - (int)(b[i] >> bits & 255)));
        }
        return (differing, most);
    }

    /// <summary>
    /// Draws the current stage in a window of its own. The painter's settings have to be in place
    /// before Capture paints anything, and the caller disposes of the bitmap.
    /// </summary>
    static SKBitmap Shot(bool sharesPages)
    {
        using var window = new Window(new Vector2(1280, 720));
        window.Painter.SharesPages = sharesPages;
        window.Painter.AlwaysExact = true;
        return window.Capture();
    }

    /// <summary>Keeps the pixels that it is given, as a graphics device would.</summary>
    sealed class NotingRenderer : IRenderer
    {
        /// <summary>
        /// The texture with handle n lies at index n - 1. Nothing is removed when a texture is
        /// destroyed, so handles are not used twice and the later ones keep their places.
        /// </summary>
        public List<SKBitmap> Textures { get; } = [];
        public int Updates { get; private set; }
        public List<nint> Destroyed { get; } = [];
        public nint Drawn { get; private set; }

        /// <summary>The textures of the quads drawn since it was last cleared.</summary>
        public List<nint> DrawnAll { get; } = [];
        public Vector2 Size => new(1920, 1080);

        public nint CreateTexture(int width, int height)
        {
            Textures.Add(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return Textures.Count;
        }

        public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0)
        {
            Updates++;
            var target = Textures[(int)texture - 1];
            // Copies row by row, because the rows of the band and of the texture differ in length.
            // Row 3 of a band with top 256 lands in row 259, shifted by left times 4 bytes.
            for (var row = 0; row < pixels.Height; row++)
            {
                pixels.GetPixelSpan().Slice(row * pixels.RowBytes, pixels.Width * 4)
                    .CopyTo(target.GetPixelSpan()[((top + row) * target.RowBytes + left * 4)..]);
            }
        }

        /// <summary>
        /// The handle is noted and the pixels stay, so a test can still look at the texture.
        /// </summary>
        public void DestroyTexture(nint texture) => Destroyed.Add(texture);
        public void Clear(Color color) { }
        public void SetClip(Rect pixels) { }
        public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) =>
            DrawnAll.Add(Drawn = texture);
    }
}
