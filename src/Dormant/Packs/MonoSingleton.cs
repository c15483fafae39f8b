namespace Orvix.Dormant;

/// <summary>
/// A component of which the first one made is the instance. Unlike the shell's singletons it is never made on demand:
/// a later one destroys its own node, and the instance is absent until one wakes.
/// </summary>
public class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static readonly PerRun<T?> Current = new(() => null);

    public static T? instance => Current.Value.OrNull();

    public static bool isInitalized => instance != null;

    /// <summary>Runs once the component has become the instance.</summary>
    protected virtual void Init() { }

    protected override void Created()
    {
        if (isInitalized)
        {
            Node.Destroy();
            return;
        }
        Current.Value = (T)this;
        Init();
    }

    protected override void Destroyed()
    {
        if (Current.Value == this) Current.Value = null;
    }
}
