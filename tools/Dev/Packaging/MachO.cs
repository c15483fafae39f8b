using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Orvix.Dev;

/// <summary>
/// Reads what a macOS program or library says of itself: its architectures (a universal file holds several), the
/// oldest system it runs on, and whether its code signature holds. A signature is found through the code-signature load
/// command; its code directory lists a hash of each page of the code, and each is computed again here.
/// </summary>
public static class MachO
{
    public const uint Arm64 = 0x0100000C;
    public const uint X64 = 0x01000007;

    const uint Thin64 = 0xFEEDFACF;
    const uint Universal = 0xCAFEBABE;
    const uint CodeSignatureCommand = 0x1D;
    const uint MinimumVersionCommand = 0x24;
    const uint BuildVersionCommand = 0x32;
    const uint SignatureBlob = 0xFADE0CC0;
    const uint CodeDirectoryBlob = 0xFADE0C02;
    const uint AdHoc = 0x2;

    /// <summary>One architecture's code in a file: where it lies, and what it says.</summary>
    public sealed record Slice(uint Cpu, long Offset, long Length, Version MinimumSystem, string Signature);

    public static bool Is(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> magic = stackalloc byte[4];
        return stream.Read(magic) == 4
            && (BinaryPrimitives.ReadUInt32LittleEndian(magic) == Thin64 || BinaryPrimitives.ReadUInt32BigEndian(magic) == Universal);
    }

    /// <summary>The file's slices; a fault in the file is an <see cref="InvalidDataException"/>.</summary>
    public static List<Slice> Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) != Universal) return [ReadSlice(bytes, 0, bytes.Length)];
        var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        return
        [
            .. Enumerable.Range(0, (int)count).Select(index =>
            {
                var entry = bytes.AsSpan(8 + 20 * index);
                return ReadSlice(bytes, BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            }),
        ];
    }

    /// <summary>Rewrites a universal file as its one slice for the given architecture; false if it has none.</summary>
    public static bool Thin(string file, uint cpu)
    {
        var slice = Read(file).FirstOrDefault(each => each.Cpu == cpu);
        if (slice == null) return false;
        var bytes = File.ReadAllBytes(file);
        if (slice.Offset == 0 && slice.Length == bytes.Length) return true;
        File.WriteAllBytes(file, bytes.AsSpan((int)slice.Offset, (int)slice.Length).ToArray());
        return true;
    }

    static Slice ReadSlice(byte[] file, long offset, long length)
    {
        if (offset + length > file.Length) throw new InvalidDataException("A slice lies beyond the end of the file.");
        var code = file.AsSpan((int)offset, (int)length);
        if (BinaryPrimitives.ReadUInt32LittleEndian(code) != Thin64) throw new InvalidDataException("A slice is no 64-bit Mach-O.");
        var cpu = BinaryPrimitives.ReadUInt32LittleEndian(code[4..]);
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(code[16..]);
        var (minimum, signature) = (new Version(0, 0), "none");
        for (int at = 32, index = 0; index < commands; index++)
        {
            var (command, size) = (BinaryPrimitives.ReadUInt32LittleEndian(code[at..]), BinaryPrimitives.ReadInt32LittleEndian(code[(at + 4)..]));
            var body = code[at..(at + size)];
            switch (command)
            {
                case BuildVersionCommand:
                    minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[12..]));
                    break;
                case MinimumVersionCommand:
                    minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[8..]));
                    break;
                case CodeSignatureCommand:
                    var (start, extent) = (BinaryPrimitives.ReadInt32LittleEndian(body[8..]), BinaryPrimitives.ReadInt32LittleEndian(body[12..]));
                    signature = CheckSignature(code, code.Slice(start, extent));
                    break;
            }
            at += size;
        }
        return new Slice(cpu, offset, length, minimum, signature);
    }

    static Version Packed(uint version) => new((int)(version >> 16), (int)(version >> 8 & 0xFF), (int)(version & 0xFF));

    /// <summary>"ad hoc" or "signed" when every page's hash matches; otherwise what is wrong.</summary>
    static string CheckSignature(ReadOnlySpan<byte> code, ReadOnlySpan<byte> blob)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(blob) != SignatureBlob) return "not a signature";
        var count = BinaryPrimitives.ReadUInt32BigEndian(blob[8..]);
        var verdict = "no code directory";
        for (var index = 0; index < count; index++)
        {
            var start = BinaryPrimitives.ReadInt32BigEndian(blob[(16 + 8 * index)..]);
            var directory = blob[start..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) != CodeDirectoryBlob) continue;
            verdict = CheckDirectory(code, directory);
            if (verdict is not ("ad hoc" or "signed")) return verdict;
        }
        return verdict;
    }

    static string CheckDirectory(ReadOnlySpan<byte> code, ReadOnlySpan<byte> directory)
    {
        var flags = BinaryPrimitives.ReadUInt32BigEndian(directory[12..]);
        var hashes = BinaryPrimitives.ReadInt32BigEndian(directory[16..]);
        var slots = BinaryPrimitives.ReadInt32BigEndian(directory[28..]);
        var limit = BinaryPrimitives.ReadUInt32BigEndian(directory[32..]);
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);
        Func<byte[], byte[]>? hash = hashType switch
        {
            1 => SHA1.HashData,
            2 or 3 => SHA256.HashData,
            4 => SHA384.HashData,
            _ => null,
        };
        if (hash == null) return $"an unknown hash ({hashType})";
        if (limit > code.Length) return "a code limit beyond the code";
        var page = 1 << pageShift;
        if (slots != (limit + page - 1) / page) return "a page count that does not fit the code limit";
        for (var slot = 0; slot < slots; slot++)
        {
            var from = slot * page;
            var computed = hash(code[from..(int)Math.Min(from + page, limit)].ToArray()).AsSpan(0, hashSize);
            if (!computed.SequenceEqual(directory.Slice(hashes + slot * hashSize, hashSize))) return $"a changed page ({slot})";
        }
        return (flags & AdHoc) != 0 ? "ad hoc" : "signed";
    }
}
