namespace Orvix.Shell;

/// <summary>Holds a screen's references, and switches its child "parent", which holds all that is visible, on and off.</summary>
public class BaseBinder : TazuMono
{
    public Node? parent;

    public BaseView? view => field = field.OrNull() ?? Node.Get<BaseView>();

    public virtual void Show() => parent?.Active = true;

    public virtual void Hide() => parent?.Active = false;

    protected override void OnAwakeBefore() => parent = Node.Child("parent");
}
