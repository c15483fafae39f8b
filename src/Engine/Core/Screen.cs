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

    static readonly List<string> captures = [];

    /// <summary>The files that the screen is to be captured into once the frame has been drawn, in order of request.</summary>
    public static IReadOnlyList<string> RequestedCaptures => captures;

    /// <summary>
    /// Asks for the screen to be written to a PNG file once the current frame has been drawn. A run without a window only
    /// keeps the request.
    /// </summary>
    public static void Capture(string file) => captures.Add(Path.GetFullPath(file));

    /// <summary>For the host that draws: the requests so far, which it is to carry out.</summary>
    public static List<string> TakeCaptures()
    {
        var taken = captures.ToList();
        captures.Clear();
        return taken;
    }

    internal static void Reset()
    {
        IsPortrait = false;
        captures.Clear();
    }
}
