namespace Orvix.Engine;

/// <summary>
/// The area that the app draws on, in canvas units with the origin at its centre and y up. It has the same size
/// whatever the window's; the <see cref="Camera"/> fits it into the window.
/// </summary>
public static class Screen
{
    public const float LongSide = 1920;
    public const float ShortSide = 1080;

    public static bool IsPortrait { get; private set; }

    public static Vector2 Size => IsPortrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public static void SetPortrait(bool portrait)
    {
        if (portrait == IsPortrait) return;
        IsPortrait = portrait;
        Stage.Root.Size = Size;
        App.Platform.SetPortrait(portrait);
    }

    internal static void Reset() => IsPortrait = false;
}
