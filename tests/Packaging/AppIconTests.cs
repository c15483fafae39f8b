/*
 * Parses the generated icon containers byte by byte and decodes the pictures inside them. Both
 * tests share one lazily built icon, walk its entries with a running position that must finish
 * exactly at the file's length, and hand each payload to AssertMascot.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Orvix.Tests;

public sealed class AppIconTests
{
    static readonly Lazy<AppIcon> Icon = new(() => AppIcon.OfContent(TestApp.ContentFolder));

    [Fact]
    public void The_windows_icon_lists_each_size_once_and_points_at_a_picture_of_that_size()
    {
        var file = Icon.Value.Ico();
        Assert.Equal([0, 1, AppIcon.WindowsSizes.Length], new[] { 0, 2, 4 }.Select(at => (int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at))));
        var end = 6 + 16 * AppIcon.WindowsSizes.Length;
        foreach (var (size, index) in AppIcon.WindowsSizes.Select((size, index) => (size, index)))
        {
            var entry = file.AsSpan(6 + 16 * index);
            // An entry has one byte for each side, so 256 is stored as 0 (256 % 256), while a
            // smaller size such as 48 stands for itself.
            Assert.Equal(size % 256, entry[0]);
            Assert.Equal(size % 256, entry[1]);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // Each picture must begin where the one before it ended, the first right after the
            // 6-byte header and the 16-byte entries, so a gap or an overlap fails.
            Assert.Equal(end, offset);
            end += length;
            AssertMascot(file.AsSpan(offset, length).ToArray(), size);
        }
        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void The_mac_icon_set_holds_its_entries_end_to_end_each_a_picture_of_its_size()
    {
        var file = Icon.Value.Icns();
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var at = 8;
        foreach (var (type, size) in AppIcon.MacEntries)
        {
            Assert.Equal(type, System.Text.Encoding.ASCII.GetString(file, at, 4));
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // The stored length counts the entry's own 8-byte header, so the picture is 8 bytes
            // shorter while the step to the next entry takes the full length.
            AssertMascot(file.AsSpan(at + 8, length - 8).ToArray(), size);
            at += length;
        }
        Assert.Equal(file.Length, at);
    }

    /// <summary>A square picture of the size, clear in its corner and opaque in its middle.</summary>
    static void AssertMascot(byte[] png, int size)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((size, size), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.Equal(255, picture.GetPixel(size / 2, size / 2).Alpha);
    }
}
