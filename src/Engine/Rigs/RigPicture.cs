using SkiaSharp;

namespace Orvix.Engine;

/// <summary>One layer of a rig, trimmed to what it paints and placed relative to the rig's centre.</summary>
sealed class RigPicture : Picture
{
    readonly Lazy<SKPicture?> recording;
    readonly Vector2 centre;

    public RigPicture(string file, string source, Vector2 rigSize)
    {
        centre = rigSize * 1.5f;
        recording = new(() => Trim(SvgSource.Record(file, source)));
    }

    public override Rect Bounds => recording.Value?.CullRect is { IsEmpty: false } box
        ? new Rect(new Vector2(box.Left - centre.X, centre.Y - box.Bottom), new Vector2(box.Right - centre.X, centre.Y - box.Top))
        : default;

    /// <summary>A rig's layers are drawn back to back, and rigs often stand side by side, so they share pages.</summary>
    internal override bool SharesPage => true;

    internal override void Paint(SKCanvas canvas)
    {
        if (recording.Value is not { } picture) return;
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
    }

    /// <summary>Recording with a bounding tree shrinks the cull rectangle to the painted area.</summary>
    static SKPicture? Trim(SKPicture? whole)
    {
        if (whole == null) return null;
        using (whole)
        {
            using var recorder = new SKPictureRecorder();
            whole.Playback(recorder.BeginRecording(whole.CullRect, useRTree: true));
            SvgSource.Count(whole, -1);
            var trimmed = recorder.EndRecording();
            SvgSource.Count(trimmed, 1);
            return trimmed;
        }
    }
}
