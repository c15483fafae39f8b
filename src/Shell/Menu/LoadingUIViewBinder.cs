namespace Orvix.Shell;

/// <summary>The references of the loading screen. Its arrays hold the value for landscape, then for portrait.</summary>
public sealed class LoadingUIViewBinder : BaseUIBinder
{
    public required Image bg;
    public required Sprite?[] bgSprites;
    public required Node progressImage;
    public required Image fillImage;
    public required Node handle;
    public required Text progressText;
    public required Vector2[] scales;
}
