namespace Orvix.Shell;

/// <summary>A shell screen that answers the <see cref="BackButton"/> inside it.</summary>
public class BaseUIView : BaseView
{
    public virtual void OnClickBackBtn() => Hide();

    protected override void OnAwakeBefore() => EventManager.AddListener<BaseUIView?>(TazuEventType.OnClickBackBtn, OnBack);

    protected override void OnOnDestroyBefore() => EventManager.RemoveListener<BaseUIView?>(TazuEventType.OnClickBackBtn, OnBack);

    void OnBack(BaseUIView? baseUIView)
    {
        if (baseUIView?.Node == Node) OnClickBackBtn();
    }
}

/// <summary>A shell screen that knows the type of its binder.</summary>
public class BaseUIView<TBinder> : BaseUIView where TBinder : BaseUIBinder
{
    public TBinder curBinder => (TBinder)binder!;
}
