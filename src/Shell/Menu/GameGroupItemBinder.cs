namespace Orvix.Shell;

/// <summary>The references of a menu row.</summary>
public sealed class GameGroupItemBinder : TazuMono
{
    public required Image gameTypeImage;
    public required Text gameTypeText;
    public required GameItemScroller gameItemScroller;

    /// <summary>Stands in a row that has no games yet.</summary>
    public required Node comingSoon;
}
