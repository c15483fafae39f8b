namespace Orvix.Shell;

/// <summary>The references of a menu tile.</summary>
public sealed class GameItemBinder : TazuMono
{
    public required Button button;
    public required Image gameItemImage;
    public required Text nameText;
    public required Node lockObject;
}
