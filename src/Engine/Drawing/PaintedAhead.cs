namespace Orvix.Engine;

/// <summary>
/// The pictures of a frame, painted before the frame is drawn (see <see cref="Painter.Rehearse"/>), by picture and scale.
/// Those that the frame does not take go when it is drawn, or when this is disposed.
/// </summary>
public sealed class PaintedAhead : IDisposable
{
    internal PaintedAhead(Dictionary<(Picture, float), Raster> rasters) => Rasters = rasters;

    internal Dictionary<(Picture, float), Raster> Rasters { get; }

    /// <summary>How many pictures were painted ahead and are still to be taken.</summary>
    public int Count => Rasters.Count;

    /// <summary>How many the frame has taken.</summary>
    public int Taken { get; private set; }

    internal bool TryTake(Picture picture, float scale, out Raster raster)
    {
        if (!Rasters.Remove((picture, scale), out raster!)) return false;
        Taken++;
        return true;
    }

    public void Dispose()
    {
        foreach (var raster in Rasters.Values) raster.Pixels.Dispose();
        Rasters.Clear();
    }
}
