/*
 * Reads an animation's size and frame times once, without keeping the codec open, and maps a
 * playing time to a frame number.
 */
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>An animated WebP, with the Ogg file of the same name as its sound track.</summary>
public sealed class VideoClip
{
    /// <summary>
    /// Running sums in seconds: frames of 100, 100 and 200 ms give 0.1, 0.2, 0.4.
    /// </summary>
    readonly double[] frameEnds;

    internal VideoClip(string file, AudioClip? track)
    {
        (File, Track) = (file, track);
        using var codec = SKCodec.Create(file) ?? throw new FormatException("It is not a WebP file.");
        var elapsed = 0.0;
        frameEnds = [.. codec.FrameInfo.Select(frame => elapsed += frame.Duration / 1000.0)];
        if (elapsed <= 0) throw new FormatException("It is not animated.");
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public string File { get; }
    public AudioClip? Track { get; }

    /// <summary>Pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Seconds.</summary>
    public double Length => frameEnds[^1];

    internal int FrameAt(double seconds)
    {
        // A time equal to a frame's end belongs to the next frame; times from the clip's end on
        // give the last.
        var found = Array.BinarySearch(frameEnds, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, frameEnds.Length - 1);
    }
}
