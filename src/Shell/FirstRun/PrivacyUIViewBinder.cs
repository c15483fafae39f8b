/*
 * Holds the texts that PrivacyUIView fills and the buttons it listens to, while Suit in the base
 * sets the orientation and panel scale.
 */
namespace Orvix.Shell;

/// <summary>The references of the privacy terms.</summary>
public sealed class PrivacyUIViewBinder : DialogBinder
{
    public required Text titleText;
    public required Text contentText0;
    public required Button privacyButton0;
    public required Button privacyButton1;
    public required Button useageProtocolButton0;
    public required Button useageProtocolButton1;
    public required Button declareButton;
    public required Button noButton;
    public required Button yesButton;
}
