/*
 * Saves pictures of a kit's screens and of its rigs' animations. Run clears the folder and starts
 * the kit's tour, which reports each screen through Shot; the paths gathered in screens then make
 * up the contact sheet. Afterwards a bare stage shows each rig's animations as pages of still
 * frames, captured through the same window.
 */
using Orvix.Desktop;
using SkiaSharp;

namespace Orvix.Dev;

/// <summary><c>./dev shots</c>: PNGs from the real renderer of every screen and every animation, and a contact sheet.</summary>
sealed class ShotsCommand(Window window, string folder) : Viewer
{
    const int StripFrames = 8;
    const int StripRows = 4;
    const int SheetColumns = 4;

    readonly List<string> screens = [];

    public static void Run(DevKit kit, string folder)
    {
        // Making the subfolder makes the folder above it too, so the search below does not fail on
        // a new path. That search deletes PNGs at any depth, so the folder should hold no others.
        Directory.CreateDirectory(Path.Combine(folder, "animations"));
        foreach (var old in Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)) File.Delete(old);
        using var window = new Window(new Vector2(Screen.LongSide, Screen.ShortSide));
        window.Painter.AlwaysExact = true;
        var shots = new ShotsCommand(window, folder);
        try
        {
            kit.Tour(new TestOptions { Viewer = shots });
        }
        finally
        {
            // Runs even when the tour throws, so the screens taken up to the failure still get
            // their sheet.
            shots.ContactSheet();
        }
        using var stage = TestApp.Bare();
        foreach (var rig in kit.Packs.SelectMany(Resources.ArtOf).Where(Resources.HasRig)) shots.Strips(stage, rig);
        Console.WriteLine($"{kit.Title}: {shots.screens.Count} screens in {folder}");
    }

    public static void Save(SKBitmap pixels, string file)
    {
        using var stream = File.Create(file);
        pixels.PeekPixels().Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public override void Shot(string name)
    {
        // The number comes from the count before adding, so the first file starts with 01 and
        // names sort in the order of the tour up to 99.
        screens.Add(Path.Combine(folder, $"{screens.Count + 1:00}-{name}.png"));
        Capture(screens[^1]);
    }

    void Capture(string file)
    {
        window.Resize(Screen.Size);
        // The first frame after a resize may still have the old buffer.
        window.Show();
        using var pixels = window.Capture();
        Save(pixels, file);
    }

    /// <summary>One row of frames for each animation; the rows take the rig's skins in turn.</summary>
    void Strips(TestApp stage, string name)
    {
        var rig = Resources.Rig(name)!;
        var cell = Screen.Size / new Vector2(StripFrames, StripRows);
        // Animations that share one motion under several names appear once. The index is given
        // before the split into pages, so it runs on across them: index 5 is the second row of the
        // second page.
        foreach (var (page, animations) in rig.Animations.DistinctBy(entry => entry.Value).Index().Chunk(StripRows).Index())
        {
            var sheet = Stage.Root.Add(Ui.Solid(Palette.Sky.Light)).Node;
            foreach (var (index, (animation, motion)) in animations)
            {
                // Up is positive, so rows go down from the top edge: the first is centred at half
                // a cell below it, the second at one and a half.
                var y = -cell.Y * (index % StripRows + 0.5f);
                sheet.Add(Kit.Label(animation, 28).Aligned(Anchor.Left).At(Anchor.TopLeft, 10, y + cell.Y / 2 - 20));
                for (var frame = 0; frame < StripFrames; frame++)
                {
                    var view = sheet.Add(Ui.Rig(name).Sized(cell.X * 0.8f, cell.Y * 0.7f)
                        .At(Anchor.TopLeft, cell.X * (frame + 0.5f), y - 15));
                    // With three skins, index 4 takes skin 1. The guard keeps a rig without skins
                    // from dividing by zero.
                    if (rig.Skins.Count > 0) view.SetSkin(rig.Skins[index % rig.Skins.Count]);
                    // Speed zero holds each view at the time set below. The eight times run from 0
                    // to 7/8 of the duration, leaving out the very end, which in a loop would
                    // repeat the start.
                    view.Speed = 0;
                    view.Play(animation).Time = motion.Duration * frame / StripFrames;
                }
            }
            stage.Frame();
            // A slash in the rig's name would otherwise point to a subfolder that does not exist.
            Capture(Path.Combine(folder, "animations", $"{name.Replace('/', '-')}-{page + 1}.png"));
            sheet.DestroyNow();
        }
    }

    void ContactSheet()
    {
        const int width = 480, height = 270;
        // The rows are rounded up, so 9 screens need (9 + 3) / 4 = 3. With no screens there is
        // still one blank row, as a bitmap needs some height.
        using var sheet = new SKBitmap(SheetColumns * width, Math.Max(1, (screens.Count + SheetColumns - 1) / SheetColumns) * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (index, file) in screens.Index())
        {
            using var image = SKImage.FromEncodedData(file);
            // Each picture keeps 2 pixels free on every side of its cell: index 5 lands in column
            // 1, row 1, at 482, 272.
            var place = SKRect.Create(index % SheetColumns * width + 2, index / SheetColumns * height + 2, width - 4, height - 4);
            canvas.DrawImage(image, place.AspectFit(new SKSize(image.Width, image.Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        Save(sheet, Path.Combine(folder, "contact-sheet.png"));
    }
}
