using System.Buffers.Binary;

namespace Orvix.Sound;

/// <summary>Encodes a track as Ogg Vorbis. The fixed serial number makes the same track give the same bytes.</summary>
static class OggFile
{
    public static void Write(Track track, string path)
    {
        var channels = track.Channels.Length;
        var raw = new byte[track.Length * channels * sizeof(short)];
        for (var i = 0; i < track.Length * channels; i++)
        {
            var sample = (short)Math.Round(track.Channels[i % channels][i / channels] * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(raw.AsSpan(i * sizeof(short)), sample);
        }

        File.WriteAllBytes(path, ExternalProgram.Convert("oggenc", raw, (input, output) =>
        [
            "--quiet", "--raw", $"--raw-chan={channels}", $"--raw-rate={Track.Rate}", "--serial=1",
            channels == 1 ? "--quality=4" : "--quality=1", "-o", output, input,
        ]));
    }
}
