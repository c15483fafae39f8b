namespace Orvix.Shell;

/// <summary>The references of a single game's home screen.</summary>
public sealed class HomeUIViewBinder : BaseUIBinder
{
    public required AudioSource bgm;
    public required Node bgParent;
    public required Button goButton;

    /// <summary>The Go button's place in landscape, then in portrait.</summary>
    public required Vector2[] poss;
}
