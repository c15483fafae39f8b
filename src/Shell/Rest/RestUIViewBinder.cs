namespace Orvix.Shell;

/// <summary>The references of the rest screen.</summary>
public sealed class RestUIViewBinder : BaseUIBinder
{
    public required AudioSource bgm;

    /// <summary>For landscape, then for portrait.</summary>
    public required Sprite?[] bgSprites;

    public required Image bg;
    public required Text minuteText;
    public required Text secondText;
}
