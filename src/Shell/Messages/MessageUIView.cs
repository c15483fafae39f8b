/*
 * Listens for two broadcast events and fills the matching box from the message received. The last
 * message of each kind is kept in a field, and the button handlers, subscribed once, read that
 * field when clicked. Any button runs its callback, then closes the view and its panel.
 */
namespace Orvix.Shell;

/// <summary>Shows alerts and confirmations above everything else. There is no queue: a new message replaces one of its kind.</summary>
public sealed class MessageUIView : BaseUIView<MessageUIViewBinder>
{
    /// <summary>
    /// Empty messages let the button handlers refer to a callback field before anything has been
    /// broadcast.
    /// </summary>
    AlertMessage alert = new();
    ConfirmMessage confirm = new();

    public void InitData(AppConfig appConfig) => curBinder.Suit(appConfig);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<AlertMessage>(TazuEventType.ShowAlertMessage, OnShowAlertMessage);
        EventManager.AddListener<ConfirmMessage>(TazuEventType.ShowConfirmMessage, OnShowConfirmMessage);
        // The lambda reads the field at the time of the click, so it answers the newest message
        // and not the one present at subscription.
        curBinder.alertOkBtn.Clicked += () => Answer(ref alert.okCallback, curBinder.alertPanel);
        curBinder.confirmOkBtn.Clicked += () => Answer(ref confirm.okCallback, curBinder.confirmPanel);
        curBinder.confirmCancelBtn.Clicked += () => Answer(ref confirm.cancelCallback, curBinder.confirmPanel);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<AlertMessage>(TazuEventType.ShowAlertMessage, OnShowAlertMessage);
        EventManager.RemoveListener<ConfirmMessage>(TazuEventType.ShowConfirmMessage, OnShowConfirmMessage);
    }

    void OnShowAlertMessage(AlertMessage message) =>
        Open(alert = message, curBinder.alertPanel, curBinder.alertTitleText, curBinder.alertContentText, curBinder.alertOkBtn);

    void OnShowConfirmMessage(ConfirmMessage message)
    {
        Open(confirm = message, curBinder.confirmPanel, curBinder.confirmTitleText, curBinder.confirmContentText, curBinder.confirmOkBtn);
        // Open fills only what both kinds of box share, so the cancel label is written here.
        curBinder.confirmCancelBtn.Node.Below<Text>()!.Value = message.cancel;
    }

    void Open(AlertMessage message, Node panel, Text title, Text content, Button ok)
    {
        Show();
        panel.Shown();
        title.Value = message.title;
        (content.Value, content.Alignment, content.FontSize) = (message.content, message.anchor, message.fontSize);
        ok.Node.Below<Text>()!.Value = message.ok;
    }

    /// <summary>
    /// The callback comes by reference so that RunOnce works on the message's own field and not on
    /// a copy.
    /// </summary>
    void Answer(ref Action? callback, Node panel)
    {
        RunOnce(ref callback);
        Hide();
        panel.Hidden();
    }
}
