using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Orvix.Dev;

/// <summary>
/// The app's icon for each system, drawn from the mascot's window icon in the content: PNGs at the sizes asked for, a
/// Windows icon file and a macOS icon set, each holding PNG images.
/// </summary>
public sealed class AppIcon : IDisposable
{
    /// <summary>The sizes that Explorer picks from, for lists, tiles and the task bar.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The macOS icon set's entries: their four-letter type and their size in pixels.</summary>
    public static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    readonly SKPicture picture;
    readonly SKRect bounds;

    public AppIcon(string svgFile)
    {
        var svg = new SKSvg();
        picture = svg.Load(svgFile) ?? throw new InvalidDataException($"{svgFile} is no picture.");
        bounds = picture.CullRect;
    }

    public static AppIcon OfContent(string content) => new(Path.Combine(content, "shell", "art", "icon.svg"));

    public void Dispose() => picture.Dispose();

    /// <summary>The icon as a PNG of the given size, square.</summary>
    public byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / bounds.Width, size / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawPicture(picture, paint);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A Windows icon file: a header, a directory entry an image, then the images. A byte of 0 stands for 256 pixels.
    /// </summary>
    public byte[] Ico()
    {
        var images = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        images.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>A macOS icon set: "icns" and its length, then each entry's type, length and PNG, lengths big-endian.</summary>
    public byte[] Icns()
    {
        var rendered = MacEntries.Select(entry => entry.Size).Distinct().ToDictionary(size => size, Png);
        var entries = MacEntries.Select(entry => (entry.Type, Image: rendered[entry.Size])).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Image.Length)];
        var at = 0;
        void Chunk(string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            at += 8;
        }
        Chunk("icns", file.Length);
        foreach (var (type, image) in entries)
        {
            Chunk(type, 8 + image.Length);
            image.CopyTo(file, at);
            at += image.Length;
        }
        return file;
    }
}
