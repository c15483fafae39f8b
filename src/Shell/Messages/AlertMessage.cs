namespace Orvix.Shell;

/// <summary>A message box with one button. Its action runs at most once.</summary>
public class AlertMessage(string title, string content, string ok, Action? okCallback, Vector2 anchor, int fontSize)
{
    public string title = title;
    public string content = content;
    public string ok = ok;
    public Action? okCallback = okCallback;

    /// <summary>The content's alignment, one of the <see cref="Anchor"/> points.</summary>
    public Vector2 anchor = anchor;

    public int fontSize = fontSize;

    public AlertMessage() : this("", "", "", null, Anchor.Centre, 50) { }
}
