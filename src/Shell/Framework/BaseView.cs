namespace Orvix.Shell;

/// <summary>The behaviour of a shell screen; its references are in the binder on the same node.</summary>
public class BaseView : TazuMono
{
    public virtual void Show() => RequiredBinder()?.Show();

    public virtual void Hide() => RequiredBinder()?.Hide();

    public virtual void Close() => Node.Destroy();

    /// <summary>Runs a one-time action and forgets it.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        var action = callback;
        callback = null;
        action?.Invoke();
    }

    BaseBinder? RequiredBinder()
    {
        if (binder == null) Log.Error("请配置binder");
        return binder;
    }
}
