using System.Buffers.Binary;
using System.Text;

namespace Orvix.Dev;

/// <summary>
/// The version details that Windows shows of a program, read from its version resource. The compiler writes them for the
/// managed library, whose file name they carry, and the build copies them into the program that starts it.
/// </summary>
public static class WindowsVersion
{
    const int VersionResource = 16;

    /// <summary>The texts of the program's version details, such as its ProductVersion and OriginalFilename.</summary>
    public static Dictionary<string, string> Read(string program)
    {
        var texts = new Dictionary<string, string>();
        var bytes = File.ReadAllBytes(program);
        var (start, length) = Find(bytes);
        Walk(bytes, start, start + length, (key, value) => texts[key] = Text(bytes, value));
        return texts;
    }

    /// <summary>Gives the program its own file name where the details name the library's, which is as long.</summary>
    public static void Name(string program)
    {
        var bytes = File.ReadAllBytes(program);
        var (start, length) = Find(bytes);
        var (library, own) = (Path.ChangeExtension(Path.GetFileName(program), ".dll"), Path.GetFileName(program));
        Walk(bytes, start, start + length, (key, value) =>
        {
            if (key is "OriginalFilename" or "InternalName" && Text(bytes, value) == library) Encoding.Unicode.GetBytes(own).CopyTo(bytes, value);
        });
        File.WriteAllBytes(program, bytes);
        var named = Read(program);
        CheckFailedException.Unless(named.GetValueOrDefault("OriginalFilename") == own, $"{own}'s version details do not name it.");
    }

    /// <summary>Where the version resource lies in the file: through the resource directory, to its first language.</summary>
    static (int Start, int Length) Find(byte[] file)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        CheckFailedException.Unless(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(header)) == 0x4550, "The program is not a Windows program.");
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 6));
        var optional = header + 24;
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 20));
        var directories = optional + (BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional)) == 0x20B ? 112 : 96);
        var resources = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(directories + 2 * 8));
        int Offset(int address)
        {
            for (var index = 0; index < sections; index++)
            {
                var section = file.AsSpan(optional + optionalSize + 40 * index);
                var (size, at, raw) = (BinaryPrimitives.ReadInt32LittleEndian(section[8..]), BinaryPrimitives.ReadInt32LittleEndian(section[12..]),
                    BinaryPrimitives.ReadInt32LittleEndian(section[20..]));
                if (address >= at && address < at + size) return raw + address - at;
            }
            throw new CheckFailedException($"The program's address {address:X} lies in no section.");
        }
        var root = Offset(resources);
        // Three levels: the kind of resource, its number, its language; the first entry of each below the kind.
        var entry = Entry(file, root, root, VersionResource) ?? throw new CheckFailedException("The program has no version details.");
        entry = Entry(file, root, entry, null)!.Value;
        entry = Entry(file, root, entry, null)!.Value;
        return (Offset(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry))), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 4)));
    }

    /// <summary>The offset of the entry with the given number in a directory of the resources, or of its first entry.</summary>
    static int? Entry(byte[] file, int root, int directory, int? number)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(directory + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(directory + 14));
        for (var index = 0; index < count; index++)
        {
            var at = directory + 16 + 8 * index;
            if (number != null && BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) != number) continue;
            return root + (int)(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)) & 0x7FFFFFFF);
        }
        return null;
    }

    /// <summary>
    /// Visits each text of a block of version details: a block is its length, its value's length, its kind, a key, and
    /// then its value and the blocks inside it, each on a boundary of four bytes.
    /// </summary>
    static void Walk(byte[] file, int start, int end, Action<string, int> text)
    {
        for (var at = start; at + 6 <= end; at = Aligned(at + Math.Max((int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at)), 6)))
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
            var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 2));
            var isText = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 4)) == 1;
            var key = Text(file, at + 6);
            var value = Aligned(at + 6 + 2 * (key.Length + 1));
            if (key is "VS_VERSION_INFO" or "StringFileInfo" or "VarFileInfo" || key.Length == 8 && key.All(char.IsAsciiHexDigit))
            {
                var inside = Aligned(value + (isText ? 2 * valueLength : valueLength));
                Walk(file, inside, at + length, text);
            }
            else if (isText)
            {
                text(key, value);
            }
        }
    }

    static int Aligned(int at) => (at + 3) & ~3;

    static string Text(byte[] file, int at)
    {
        var end = at;
        while (end + 1 < file.Length && (file[end] | file[end + 1]) != 0) end += 2;
        return Encoding.Unicode.GetString(file, at, end - at);
    }
}
