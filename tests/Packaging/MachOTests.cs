/*
 * Checks the reading, signature checking and thinning of Mach-O files against small libraries that
 * Library assembles in memory. Each test writes its bytes to the temporary file, lets MachO read
 * or rewrite it, and compares the result. xUnit makes a new instance for each test, so the tests
 * do not share that file. The page size sets both the hashed ranges and the slice offsets, and
 * must agree with the 12 written in each place as its power of two.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Orvix.Tests;

public sealed class MachOTests : IDisposable
{
    const int Page = 4096;

    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_signature_holds_until_a_page_of_the_code_changes()
    {
        File.WriteAllBytes(file, Library(MachO.Arm64, signed: false));
        Assert.Equal("none", Assert.Single(MachO.Read(file)).Signature);

        var library = Library(MachO.Arm64, signed: true);
        File.WriteAllBytes(file, library);
        var slice = Assert.Single(MachO.Read(file));
        Assert.Equal(("ad hoc", MachO.Arm64, new Version(12, 3, 0)), (slice.Signature, slice.Cpu, slice.MinimumSystem));

        // Offset 4196 lies in the second page, past the load commands, so the file still parses
        // and only that page's SHA-256 stops matching.
        library[Page + 100] ^= 1;
        File.WriteAllBytes(file, library);
        Assert.Equal("a changed page (1)", Assert.Single(MachO.Read(file)).Signature);
    }

    [Fact]
    public void A_universal_file_keeps_the_slice_of_its_processor_alone_and_that_slice_its_signature()
    {
        byte[][] slices = [Library(MachO.X64, signed: false), Library(MachO.Arm64, signed: true)];
        // Slices start on whole pages, the first after a page left for the universal header: 10320
        // and 10492 bytes both round up to 12288, which puts them at 4096 and 16384.
        var universal = new byte[3 * Page + slices.Sum(slice => (slice.Length + Page - 1) / Page * Page)];
        BinaryPrimitives.WriteUInt32BigEndian(universal, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(universal.AsSpan(4), 2);
        for (int index = 0, at = Page; index < 2; at += (slices[index].Length + Page - 1) / Page * Page, index++)
        {
            var entry = universal.AsSpan(8 + 20 * index);
            BinaryPrimitives.WriteUInt32BigEndian(entry, index == 0 ? MachO.X64 : MachO.Arm64);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], at);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], slices[index].Length);
            // Alignment is given as a power of two: 2^12 is 4096, which both offsets are multiples
            // of.
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], 12);
            slices[index].CopyTo(universal, at);
        }
        File.WriteAllBytes(file, universal);
        Assert.Equal(["none", "ad hoc"], MachO.Read(file).Select(slice => slice.Signature));

        Assert.True(MachO.Thin(file, MachO.Arm64));
        // The slice must come out byte for byte, since its hashes cover its header and load
        // commands as well as its content.
        Assert.Equal(slices[1], File.ReadAllBytes(file));
        Assert.Equal("ad hoc", Assert.Single(MachO.Read(file)).Signature);
        Assert.False(MachO.Thin(file, MachO.X64));
    }

    /// <summary>
    /// A library of two and a half pages: its header, a build-version command for macOS 12.3 and, when signed, a
    /// code-signature command whose blob at the end holds an ad hoc code directory with the SHA-256 of every page.
    /// </summary>
    static byte[] Library(uint cpu, bool signed)
    {
        const int commands = 32 + 24 + 16;
        // Rounds up to a multiple of 16: 72 + 8192 + 2048 = 10312 becomes 10320, which needs three
        // page hashes, the last over 2128 bytes.
        var code = (commands + 2 * Page + Page / 2 + 15) / 16 * 16;
        var slots = (code + Page - 1) / Page;
        // The directory's fixed 48 bytes are followed by the 8 of its zero-terminated name, and
        // the hashes start after both.
        const int hashes = 48 + 8;
        var directory = hashes + 32 * slots;
        var blob = 20 + directory;
        var library = new byte[code + (signed ? blob : 0)];
        var span = library.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], cpu);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], 6);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], signed ? 2 : 1);
        BinaryPrimitives.WriteUInt32LittleEndian(span[32..], 0x32);
        BinaryPrimitives.WriteUInt32LittleEndian(span[36..], 24);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], 1);
        // Packs major, minor and patch into 16, 8 and 8 bits: 12.3.0 becomes 0x000C0300.
        BinaryPrimitives.WriteUInt32LittleEndian(span[44..], 12 << 16 | 3 << 8);
        for (var at = commands; at < code; at++) library[at] = (byte)(at * 7);
        if (!signed) return library;
        BinaryPrimitives.WriteUInt32LittleEndian(span[56..], 0x1D);
        BinaryPrimitives.WriteUInt32LittleEndian(span[60..], 16);
        BinaryPrimitives.WriteInt32LittleEndian(span[64..], code);
        BinaryPrimitives.WriteInt32LittleEndian(span[68..], blob);
        // The signature's numbers are big-endian, unlike those of the header and commands. One
        // index entry brings the outer header to 20 bytes, where the directory starts.
        var super = span[code..];
        BinaryPrimitives.WriteUInt32BigEndian(super, 0xFADE0CC0);
        BinaryPrimitives.WriteInt32BigEndian(super[4..], blob);
        BinaryPrimitives.WriteInt32BigEndian(super[8..], 1);
        BinaryPrimitives.WriteInt32BigEndian(super[16..], 20);
        var cd = super[20..];
        BinaryPrimitives.WriteUInt32BigEndian(cd, 0xFADE0C02);
        BinaryPrimitives.WriteInt32BigEndian(cd[4..], directory);
        BinaryPrimitives.WriteUInt32BigEndian(cd[8..], 0x20100);
        BinaryPrimitives.WriteUInt32BigEndian(cd[12..], 0x2);
        BinaryPrimitives.WriteInt32BigEndian(cd[16..], hashes);
        BinaryPrimitives.WriteInt32BigEndian(cd[20..], 48);
        BinaryPrimitives.WriteInt32BigEndian(cd[28..], slots);
        BinaryPrimitives.WriteInt32BigEndian(cd[32..], code);
        (cd[36], cd[37], cd[39]) = (32, 2, 12);
        "fixture\0"u8.CopyTo(cd[48..]);
        // Hashing comes last because the first page contains the load commands, the signature
        // command included. The blob begins at code, outside the hashed range, so storing the
        // hashes does not change what they cover.
        for (var slot = 0; slot < slots; slot++)
        {
            SHA256.HashData(library.AsSpan(slot * Page, Math.Min(Page, code - slot * Page)), cd[(hashes + 32 * slot)..]);
        }
        return library;
    }
}
