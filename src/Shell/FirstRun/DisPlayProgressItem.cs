/*
 * Tints the dot's image with one of two colours, depending on whether its page is the shown one.
 */
namespace Orvix.Shell;

/// <summary>The dot of one intro page.</summary>
public sealed class DisPlayProgressItem : TazuMono
{
    public Color enableColor = Color.White;
    public Color disableColor = Color.White;

    public Image image => Node.Get<Image>()!;

    public void Show(bool enable) => image.Color = enable ? enableColor : disableColor;
}
