/*
 * Extends the alert's data with a cancel label and a cancel action, so MessageUIView can fill
 * either box from the fields that both share.
 */
namespace Orvix.Shell;

/// <summary>A message box with a second button that cancels.</summary>
public sealed class ConfirmMessage(
    string title, string content, string ok, string cancel, Action? okCallback, Action? cancelCallback, Vector2 anchor, int fontSize)
    : AlertMessage(title, content, ok, okCallback, anchor, fontSize)
{
    public string cancel = cancel;
    public Action? cancelCallback = cancelCallback;

    public ConfirmMessage() : this("", "", "", "", null, null, Anchor.Centre, 50) { }
}
