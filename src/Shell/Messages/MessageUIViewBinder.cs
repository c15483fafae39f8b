/*
 * Gives MessageUIView the parts of both boxes; the button captions have no field, because the view
 * finds them as the Text below each button.
 */
namespace Orvix.Shell;

/// <summary>The references of the two message boxes.</summary>
public sealed class MessageUIViewBinder : DialogBinder
{
    public required Node alertPanel;
    public required Text alertTitleText;
    public required Text alertContentText;
    public required Button alertOkBtn;
    public required Node confirmPanel;
    public required Text confirmTitleText;
    public required Text confirmContentText;
    public required Button confirmCancelBtn;
    public required Button confirmOkBtn;
}
