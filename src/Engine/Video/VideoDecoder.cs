using SkiaSharp;

namespace Orvix.Engine;

/// <summary>Decodes the frames of one clip on a thread of its own, so that drawing never waits for a key frame.</summary>
sealed class VideoDecoder : IDisposable
{
    readonly string file;
    readonly SKCodec codec;
    readonly SKCodecFrameInfo[] frames;
    readonly SKBitmap working;
    readonly AutoResetEvent wake = new(false);
    readonly Thread thread;
    volatile int wanted;
    volatile bool closing;
    int decoded = -1;

    public VideoDecoder(VideoClip clip, int firstFrame)
    {
        file = clip.File;
        codec = SKCodec.Create(file);
        frames = codec.FrameInfo;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        (working, Pixels) = (new SKBitmap(info), new SKBitmap(info));
        Pixels.Erase(SKColors.Black);
        Decode(wanted = firstFrame);
        thread = new Thread(Work) { IsBackground = true, Name = "Video" };
        thread.Start();
    }

    /// <summary>The newest decoded frame. Lock it while reading.</summary>
    public SKBitmap Pixels { get; }

    /// <summary>The number of the frame in <see cref="Pixels"/>.</summary>
    public int Frame { get; private set; } = -1;

    public void Request(int frame)
    {
        if (wanted == frame) return;
        wanted = frame;
        wake.Set();
    }

    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
        foreach (var owned in (IDisposable[])[codec, working, Pixels, wake]) owned.Dispose();
    }

    void Work()
    {
        while (wake.WaitOne() && !closing && Decode(wanted)) { }
    }

    bool Decode(int frame)
    {
        if (frame == decoded) return true;
        var required = frames[frame].RequiredFrame;
        // Most frames only patch an earlier one. Skipping some, it is cheaper to catch up than to go back to a key frame.
        if (required > decoded && decoded >= 0 && !Decode(required)) return false;
        var buildsOnLast = required >= 0 && decoded >= required && decoded < frame;
        var result = codec.GetPixels(working.Info, working.GetPixels(), new SKCodecOptions(frame, buildsOnLast ? decoded : -1));
        if (result != SKCodecResult.Success)
        {
            Resources.ReportLater(file, new FormatException($"Frame {frame}: {result}."));
            return false;
        }
        lock (Pixels)
        {
            working.GetPixelSpan().CopyTo(Pixels.GetPixelSpan());
            Frame = decoded = frame;
        }
        return true;
    }
}
