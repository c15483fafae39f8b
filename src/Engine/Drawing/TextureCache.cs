using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>
/// Keeps every picture at the pixel sizes at which it is shown. While something grows or shrinks the nearest texture
/// serves; once it rests, an exact one is rasterised in the background. Textures that fall out of use are freed.
/// </summary>
sealed class TextureCache : IScenePreparer, IDisposable
{
    const float ExactWithin = 1.005f;
    const float NearWithin = 1.45f;
    const int FramesKept = 90;

    /// <summary>Small pictures, such as icons and a character's parts, cost little to keep and much of a frame to paint again.</summary>
    const int FramesKeptSmall = 4 * FramesKept;

    const float SmallPixels = 64 * 1024;

    /// <summary>Backdrops and passing texts would take much memory, and are kept only this long.</summary>
    const int FramesKeptBriefly = 20;

    /// <summary>A minute, for the pictures of views that come back; see <see cref="Node.KeepsPictures"/>.</summary>
    const int FramesKeptLong = 60 * 60;

    /// <summary>
    /// A picture of more square units than this, such as a backdrop or a finding's, is prepared as a draft at a third of its
    /// size: a game has many, and shows one at a time. The exact one follows a few frames after it appears.
    /// </summary>
    const float LargeArea = 150_000;

    const int PixelsUploadedPerFrame = 600_000;

    /// <summary>The worker waits while this many pixels are rasterised and not yet uploaded, unless none are.</summary>
    const long MostPixelsWaiting = 2 * PixelsUploadedPerFrame;

    readonly IRenderer renderer;
    readonly Dictionary<Picture, List<Texture>> textures = [];
    readonly List<TexturePage> pages = [];
    readonly HashSet<Picture> ordered = [];

    /// <summary>What the scene asked to have ready last; see <see cref="PrepareAhead"/>.</summary>
    HashSet<Picture> ahead = [];

    /// <summary>The worker's jobs. What is on the screen goes before what a scene may need later.</summary>
    readonly BlockingCollection<Action> orders = [], preparations = [];

    readonly BlockingCollection<(Raster? Raster, bool Pin, bool Passing)> finished = [];

    /// <summary>
    /// Pictures of a scene being prepared that had textures already, which the main thread pins, with the fraction of the
    /// zoom at which they are prepared.
    /// </summary>
    readonly ConcurrentQueue<(Picture Picture, float Fraction)> seenBefore = new();

    /// <summary>Pictures asked for ahead that are being rasterised and have not yet arrived.</summary>
    readonly ConcurrentDictionary<Picture, bool> aheadUnderway = new();
    readonly CancellationTokenSource closing = new();
    readonly object waiting = new();
    long pixelsWaiting;
    readonly Thread worker;

    /// <summary>The texture that bands of a large raster are arriving in.</summary>
    nint building;

    long frame;
    int toPrepare;
    int prepared;
    float preparedZoom;
    bool isLargeOrdered;

    /// <summary>
    /// Rasters painted before the first frame (see <see cref="Painter.Rehearse"/>), each taken when the frame first asks
    /// for its picture at its scale.
    /// </summary>
    PaintedAhead? painted;

    /// <summary>While a frame is rehearsed: the pictures and scales that it would paint on the spot.</summary>
    readonly List<(Picture Picture, float Scale)>? wanted;

    public TextureCache(IRenderer renderer)
    {
        this.renderer = renderer;
        worker = new Thread(Work) { IsBackground = true, Name = "Rasteriser" };
        worker.Start();
    }

    /// <summary>A cache that only notes what a frame lacks, and paints nothing; see <see cref="Painter.Rehearse"/>.</summary>
    TextureCache(IRenderer renderer, List<(Picture, float)> wanted)
    {
        (this.renderer, this.wanted) = (renderer, wanted);
        worker = new Thread(() => { });
    }

    public static TextureCache Rehearsing(IRenderer renderer, List<(Picture, float)> wanted) => new(renderer, wanted);

    /// <summary>Never makes do with a near texture; for screenshots, where time does not matter.</summary>
    public bool AlwaysExact { get; set; }

    /// <summary>Whether small pictures that are drawn together share pages; see <see cref="TexturePage"/>.</summary>
    public bool SharesPages { get; set; } = true;

    public float Progress => toPrepare == 0 ? 1 : (float)prepared / toPrepare;

    float Zoom => new Camera(renderer.Size).Zoom;

    public void Prepare(Scene scene)
    {
        Unpin();
        var zoom = preparedZoom = Zoom;
        bool IsLater(string name) => scene.Later.Any(folder => name.StartsWith($"{scene.Packs[0]}/{folder.TrimEnd('/')}/", StringComparison.Ordinal));
        float Fraction(string name) => scene.Shrunk.Where(start => name.StartsWith($"{scene.Packs[0]}/{start.Key}", StringComparison.Ordinal))
            .Select(start => start.Value).DefaultIfEmpty(1).First();
        var sources = scene.Packs
            .SelectMany((pack, index) => Resources.PicturesOf(pack)
                .Select(source => (source.Read, IsOwn: index == 0 && !IsLater(source.Name), Fraction: Fraction(source.Name))))
            .ToList();
        (toPrepare, prepared) = (toPrepare - prepared + sources.Count, 0);
        var known = textures.Keys.ToHashSet();
        foreach (var (source, isOwn, fraction) in sources)
        {
            preparations.Add(() =>
            {
                var fresh = new List<Picture>();
                foreach (var picture in source())
                {
                    if (!known.Add(picture))
                    {
                        // Shown before, such as a game's own tile on the menu: what it has is kept for this scene too.
                        if (isOwn) seenBefore.Enqueue((picture, fraction));
                        continue;
                    }
                    picture.Read();
                    if (isOwn) fresh.Add(picture);
                }
                // A rig's layers go onto pages in rows, each as tall as the raster that opened it: tallest first, the others
                // fill the rows with little room left over.
                foreach (var picture in fresh.OrderByDescending(picture => picture.Bounds.Height))
                {
                    Rasterise(picture, ScaleToPrepare(picture, zoom * fraction), pin: true);
                }
                finished.Add((null, true, false), closing.Token);
            });
        }
    }

    static float ScaleToPrepare(Picture picture, float zoom) => MathF.Min(IsLarge(picture) ? zoom / 3 : zoom, Raster.LargestScale(picture));

    public void PrepareAhead(IReadOnlyCollection<Picture> pictures)
    {
        var next = pictures.ToHashSet();
        foreach (var picture in ahead.Where(picture => !next.Contains(picture)))
        {
            if (textures.TryGetValue(picture, out var sizes)) sizes.ForEach(texture => texture.IsPinned = false);
        }
        ahead = next;
        var zoom = preparedZoom;
        foreach (var picture in next)
        {
            if (textures.TryGetValue(picture, out var sizes) && sizes.Count > 0)
            {
                sizes.ForEach(texture => texture.IsPinned = true);
                continue;
            }
            // Asked for again before it has arrived, it is not rasterised twice.
            if (!aheadUnderway.TryAdd(picture, true)) continue;
            preparations.Add(() =>
            {
                // A later call may have taken it off the list before the worker came to it.
                if (ahead.Contains(picture)) Rasterise(picture, MathF.Min(zoom, Raster.LargestScale(picture)), pin: true);
                else aheadUnderway.TryRemove(picture, out _);
            });
        }
    }

    /// <summary>The last scene's textures have gone by now, and the new one's have arrived.</summary>
    public void Settle() => renderer.TrimHeap();

    public void BeginFrame()
    {
        frame++;
        if (preparedZoom != Zoom) Unpin();
        while (seenBefore.TryDequeue(out var seen)) PinForScene(seen.Picture, seen.Fraction);
        // While a scene is prepared behind the loading screen, what the last one showed goes as soon as it is hidden, so
        // that the new scene's pictures do not arrive beside it.
        if (prepared < toPrepare) Free(unusedFor: 2, largeUnusedFor: 2);
        // When the world changes, the old backdrop makes room before the new one arrives.
        else if (frame % FramesKeptBriefly == 0 || isLargeOrdered) Free(FramesKept, largeUnusedFor: isLargeOrdered ? 1 : FramesKeptBriefly);
        isLargeOrdered = false;
        for (var pixels = 0; pixels < PixelsUploadedPerFrame && finished.Count > 0;)
        {
            var (raster, pin, passing) = finished.Take();
            if (raster == null)
            {
                prepared++;
                continue;
            }
            pixels += raster.PixelCount;
            lock (waiting)
            {
                pixelsWaiting -= raster.PixelCount;
                Monitor.PulseAll(waiting);
            }
            if (Receive(raster, pin, passing) is { } texture)
            {
                ordered.Remove(raster.Picture);
                aheadUnderway.TryRemove(raster.Picture, out _);
                texture.IsPinned = pin;
            }
        }
    }

    /// <param name="picture">What is to be drawn.</param>
    /// <param name="scale">The pixels to a unit at which it is drawn.</param>
    /// <param name="steady">Whether it has been drawn at that scale for a while.</param>
    /// <param name="keep">Whether it belongs to a view that comes back, and is kept long.</param>
    public Texture Get(Picture picture, float scale, bool steady, bool keep = false)
    {
        scale = Math.Clamp(scale, 0.05f, MathF.Max(0.05f, Raster.LargestScale(picture)));
        var best = Nearest(picture, scale);
        if (best == null || AlwaysExact && Ratio(best, scale) > ExactWithin)
        {
            // What pops in from nothing is first seen tiny; it is given the size it will soon have.
            var size = AlwaysExact || scale > Zoom / 3 ? scale : MathF.Min(Zoom, Raster.LargestScale(picture));
            if (AlwaysExact || !IsLarge(picture)) best = Upload(Painted(picture, size));
            else
            {
                // A backdrop that comes back, such as the menu's after a game, would stall the frame and briefly need room
                // for two copies of itself beside the old scene's textures. A draft serves until the worker has the rest.
                best = Upload(Painted(picture, size / 3));
                ordered.Add(picture);
                isLargeOrdered = true;
                Order(picture, size, passing: false);
            }
        }
        else if (Ratio(best, scale) > (steady ? ExactWithin : NearWithin) && ordered.Add(picture))
        {
            isLargeOrdered |= IsLarge(picture);
            Order(picture, scale, passing: !steady);
        }
        best.LastUsed = frame;
        best.IsKept |= keep;
        return best;
    }

    /// <summary>Hands over rasters painted ahead of the first frame; those that it does not ask for go after it.</summary>
    public void Take(PaintedAhead rasters) => painted = rasters;

    /// <summary>Where the textures' bytes go, by kind; for the benchmark's breakdown of memory.</summary>
    public IEnumerable<(string Kind, long Bytes)> Shares()
    {
        long Bytes(Vector2 extent) => ((long)extent.X + 2 * Raster.Margin) * ((long)extent.Y + 2 * Raster.Margin) * 4;
        string State(Texture texture, List<Texture> sizes) => !texture.IsPinned ? "shown"
            : frame - texture.LastUsed <= FramesKept ? "pinned"
            : sizes.Exists(other => other != texture && frame - other.LastUsed <= FramesKept) ? "pinned_beside_shown" : "pinned_unseen";
        var own = textures.SelectMany(entry => entry.Value.Where(texture => texture.Page == null).Select(texture =>
            (Kind: $"{State(texture, entry.Value)}_{(entry.Key is TextPicture ? "text" : IsLarge(entry.Key) ? "large" : "small")}",
                Bytes: Bytes(texture.Extent))));
        var onPages = pages.Select(page =>
            (Kind: page.IsPrepared ? "pages_prepared" : "pages_later", Bytes: (long)TexturePage.Side * TexturePage.Side * 4));
        var used = textures.SelectMany(entry => entry.Value.Where(texture => texture.Page != null)
            .Select(texture => (Kind: $"on_pages_{State(texture, entry.Value)}", Bytes: Bytes(texture.Extent))));
        return own.Concat(onPages).Concat(used).GroupBy(share => share.Kind).Select(group => (group.Key, group.Sum(share => share.Bytes)))
            .Append(("pictures", textures.Count));
    }

    public void Dispose()
    {
        DropPainted();
        closing.Cancel();
        if (worker.IsAlive) worker.Join();
        while (finished.TryTake(out var item)) item.Raster?.Pixels.Dispose();
        if (building != 0) renderer.DestroyTexture(building);
        Unpin();
        Free(unusedFor: -1, largeUnusedFor: -1);
    }

    /// <summary>Drops what was painted ahead and not asked for: the frame that it was painted for has been drawn.</summary>
    public void DropPainted()
    {
        painted?.Dispose();
        painted = null;
    }

    /// <summary>The picture painted at a scale: ahead, if it was, or now.</summary>
    Raster Painted(Picture picture, float scale)
    {
        if (painted != null && painted.TryTake(picture, scale, out var raster)) return raster;
        if (wanted == null) return Raster.Of(picture, scale);
        // A stand-in with no pixels, which later requests find as a texture would be found.
        wanted.Add((picture, scale));
        return new Raster(picture, scale, new SKBitmap(), default);
    }

    static bool IsLarge(Picture picture) => picture.Bounds.Width * picture.Bounds.Height > LargeArea;

    static float Ratio(Texture texture, float scale) => MathF.Max(texture.Scale / scale, scale / texture.Scale);

    Texture? Nearest(Picture picture, float scale)
    {
        if (!textures.TryGetValue(picture, out var sizes)) return null;
        Texture? best = null;
        foreach (var texture in sizes)
        {
            if (best == null || Ratio(texture, scale) < Ratio(best, scale)) best = texture;
        }
        return best;
    }

    /// <param name="picture">What to rasterise.</param>
    /// <param name="scale">Pixels to a unit.</param>
    /// <param name="passing">For a size that something only passes through as it grows or shrinks.</param>
    void Order(Picture picture, float scale, bool passing) => orders.Add(() => Rasterise(picture, scale, pin: false, passing));

    void Rasterise(Picture picture, float scale, bool pin, bool passing = false)
    {
        foreach (var raster in Raster.InBands(picture, scale)) Deliver(raster, pin, passing);
    }

    /// <summary>Hands a raster to the main thread, first waiting for room, so that rasterising ahead takes little memory.</summary>
    void Deliver(Raster raster, bool pin, bool passing)
    {
        lock (waiting)
        {
            while (pixelsWaiting > 0 && pixelsWaiting + raster.PixelCount > MostPixelsWaiting)
            {
                Monitor.Wait(waiting, TimeSpan.FromMilliseconds(50));
                if (closing.IsCancellationRequested)
                {
                    raster.Pixels.Dispose();
                    closing.Token.ThrowIfCancellationRequested();
                }
            }
            pixelsWaiting += raster.PixelCount;
        }
        finished.Add((raster, pin, passing), closing.Token);
    }

    /// <param name="whole">What to upload.</param>
    /// <param name="pin">Whether it is prepared for the scene.</param>
    /// <param name="passing">
    /// Whether it is for a size that something passes through. It keeps a texture of its own, which goes when it is no
    /// longer shown, where on a page it would hold the page.
    /// </param>
    Texture Upload(Raster whole, bool pin = false, bool passing = false)
    {
        using var pixels = whole.Pixels;
        if (wanted != null) return Keep(whole, 0);
        if (SharesPages && !passing && whole.Picture.SharesPage && TexturePage.Takes(pixels.Width, pixels.Height))
        {
            return Place(whole, pixels, pin);
        }
        return Keep(whole, renderer.CreateTexture(pixels));
    }

    /// <summary>
    /// Puts a raster on a page with room for it, opening a page if none has. What is prepared for a scene, the pictures in
    /// the order of their files, has pages of its own, which what is made for the screen later does not break up. Rasters
    /// of one scale, such as the figures of a board, arrive together and are drawn together: each goes where the last of
    /// its scale went, if there is room.
    /// </summary>
    Texture Place(Raster raster, SKBitmap pixels, bool pin)
    {
        PageSlot slot = default;
        bool Takes(TexturePage page) => page.IsPrepared == pin && page.TryPlace(pixels.Width, pixels.Height, out slot);
        var page = pages.Find(page => page.LastScale == raster.Scale && Takes(page)) ?? pages.Find(Takes);
        if (page == null)
        {
            pages.Add(page = new TexturePage(renderer.CreateTexture(TexturePage.Side, TexturePage.Side), pin));
            page.TryPlace(pixels.Width, pixels.Height, out slot);
        }
        renderer.UpdateTexture(page.Handle, pixels, slot.Y, slot.X);
        page.LastScale = raster.Scale;
        return Keep(raster, page.Handle, page, slot);
    }

    /// <summary>Uploads a raster from the worker, which may be one band of it; returns the texture once it is complete.</summary>
    Texture? Receive(Raster raster, bool pin, bool passing)
    {
        if (raster.IsWhole) return Upload(raster, pin, passing);
        using var pixels = raster.Pixels;
        if (raster.Top == 0)
        {
            var (width, height) = Raster.Size(raster.Picture, raster.Scale);
            building = renderer.CreateTexture(width, height);
        }
        renderer.UpdateTexture(building, pixels, raster.Top);
        if (!raster.IsLast) return null;
        var texture = Keep(raster, building);
        building = 0;
        return texture;
    }

    Texture Keep(Raster raster, nint handle, TexturePage? page = null, PageSlot slot = default)
    {
        var extent = Raster.Extent(raster.Picture, raster.Scale);
        var texture = new Texture(handle, raster.Scale, extent, raster.Core, page, slot) { LastUsed = frame };
        if (!textures.TryGetValue(raster.Picture, out var sizes)) textures[raster.Picture] = sizes = [];
        sizes.Add(texture);
        return texture;
    }

    /// <summary>Pins what a picture has; one that has gone meanwhile is rasterised again.</summary>
    void PinForScene(Picture picture, float fraction)
    {
        if (textures.TryGetValue(picture, out var sizes) && sizes.Count > 0) sizes.ForEach(texture => texture.IsPinned = true);
        else
        {
            var zoom = preparedZoom;
            preparations.Add(() => Rasterise(picture, ScaleToPrepare(picture, zoom * fraction), pin: true));
        }
    }

    void Unpin()
    {
        preparedZoom = Zoom;
        ahead = [];
        foreach (var texture in textures.Values.SelectMany(sizes => sizes)) (texture.IsPinned, texture.IsKept) = (false, false);
        Free(unusedFor: 2, largeUnusedFor: 2);
    }

    void Free(int unusedFor, int largeUnusedFor)
    {
        foreach (var (picture, sizes) in textures)
        {
            var limit = IsLarge(picture) ? largeUnusedFor : picture is TextPicture ? Math.Min(unusedFor, FramesKeptBriefly) : unusedFor;
            // A picture in more sizes than one is growing or shrinking, and those sizes will not all be needed again.
            var smallLimit = unusedFor == FramesKept && sizes.Count == 1 && picture is not TextPicture ? FramesKeptSmall : limit;
            // A view that comes back needs only the size it rested at: as it arrives, it grows into that one.
            var keptLimit = unusedFor == FramesKept && !IsLarge(picture) ? FramesKeptLong : limit;
            var lastShown = LastUsed(sizes);
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                var kept = sizes[i].IsKept && sizes[i].LastUsed == lastShown ? keptLimit
                    : sizes[i].Extent.X * sizes[i].Extent.Y <= SmallPixels ? smallLimit
                    : limit;
                if (sizes[i].IsPinned || frame - sizes[i].LastUsed <= kept) continue;
                Destroy(sizes[i]);
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0) textures.Remove(picture);
        }
    }

    /// <summary>A page goes with the last texture on it.</summary>
    void Destroy(Texture texture)
    {
        if (texture.Page is not { } page) renderer.DestroyTexture(texture.Handle);
        else if (page.Release(texture.Slot))
        {
            renderer.DestroyTexture(page.Handle);
            pages.Remove(page);
        }
    }

    static long LastUsed(List<Texture> sizes)
    {
        var last = long.MinValue;
        foreach (var texture in sizes) last = Math.Max(last, texture.LastUsed);
        return last;
    }

    void Work()
    {
        try
        {
            BlockingCollection<Action>[] queues = [orders, preparations];
            while (true)
            {
                BlockingCollection<Action>.TakeFromAny(queues, out var job, closing.Token);
                job!();
            }
        }
        catch (OperationCanceledException)
        {
            // The window has closed.
        }
    }
}
