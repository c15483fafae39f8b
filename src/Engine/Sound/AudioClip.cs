using System.Buffers.Binary;

namespace Orvix.Engine;

/// <summary>An Ogg Vorbis file. The engine knows only its length; decoding is the sound device's business.</summary>
public sealed class AudioClip
{
    const int LongestPage = 65_536;

    internal AudioClip(string file)
    {
        File = file;
        using var stream = System.IO.File.OpenRead(file);
        var head = new byte[Math.Min(stream.Length, 128)];
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.ReadExactly(head);
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        // The first packet names the sample rate, and the last page the number of samples.
        var identification = head.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (identification < 0 || lastPage < 0) throw new FormatException("It is not an Ogg Vorbis file.");
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(identification + 12));
        Length = (float)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)) / rate;
        if (Length is not (> 0 and < float.PositiveInfinity)) throw new FormatException("It holds no sound.");
    }

    public string File { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
}
