namespace Orvix.Shell;

/// <summary>The references and pages of the intro. Lists ending in 0 serve landscape, those ending in 1 portrait.</summary>
public sealed class DisPlayUIViewBinder : BaseUIBinder
{
    /// <summary>The "try it now" (li ji ti yan) label, and its place in each orientation.</summary>
    public required Node ljtyText;
    public required Vector2[] poss;

    public string showAimation = "";
    public string idleAnimation = "";

    /// <summary>The holders of the pages before the shown one, of that one, and of those after it.</summary>
    public required Node left, center, right;

    public required Template<DisPlayItem> disPlayItemPrefab;
    public List<Rig?> dataAssets0 = [];
    public List<Rig?> dataAssets1 = [];
    public List<string> captions = [];
    public required Node DisPlayProgressItemParent;
    public required Template<DisPlayProgressItem> disPlayProgressItemPrefab;
    public List<Sprite?> sprites0 = [];
    public List<Sprite?> sprites1 = [];
    public required Template<Image> imagePrefab;
    public required Button goButton;

    /// <summary>Shows how to turn the page, while there is one more.</summary>
    public required Node swipeHint;
}
