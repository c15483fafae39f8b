namespace Orvix.Engine;

/// <summary>Where a raster lies on a <see cref="TexturePage"/>, in pixels from its top left; it may be larger than the raster.</summary>
readonly record struct PageSlot(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;
}
