/*
 * Keeps one combined delegate per event name, so that components can call each other without
 * holding references. AddListener and RemoveListener lead to Add and Remove, which check the
 * callback's type before they change the table; Broadcast fetches the delegate through Listeners
 * and invokes it before returning. A name without listeners is absent from the table: broadcasting
 * it does nothing, but removing from it throws.
 */
namespace Orvix.Shell;

/// <summary>
/// The event bus. All callbacks of one name have one type; a broadcast calls those that were registered when it began,
/// in order of registration, and ends at the first that throws.
/// </summary>
public static class EventManager
{
    /// <summary>
    /// The first callback added under a name fixes its delegate type until the last one is removed.
    /// </summary>
    static readonly PerRun<Dictionary<string, Delegate>> m_EventTable = new(() => []);

    public static void AddListener(string eventType, CallBack callBack) => Add(eventType, callBack);
    public static void AddListener<T>(string eventType, CallBack<T> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X>(string eventType, CallBack<T, X> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y>(string eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y, Z>(string eventType, CallBack<T, X, Y, Z> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y, Z, W>(string eventType, CallBack<T, X, Y, Z, W> callBack) => Add(eventType, callBack);

    /// <summary>
    /// Callbacks match by target and method, so passing the same method of the same object works,
    /// although it makes a new delegate.
    /// </summary>
    public static void RemoveListener(string eventType, CallBack callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T>(string eventType, CallBack<T> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X>(string eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X, Y>(string eventType, CallBack<T, X, Y> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X, Y, Z>(string eventType, CallBack<T, X, Y, Z> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W>(string eventType, CallBack<T, X, Y, Z, W> callBack) =>
        Remove(eventType, callBack);

    public static void Broadcast(string eventType) => Listeners<CallBack>(eventType)?.Invoke();
    /// <summary>
    /// T comes from the argument's declared type and must equal the listeners' exactly: CallBack
    /// has no variance, so an argument typed as a subclass throws in Listeners.
    /// </summary>
    public static void Broadcast<T>(string eventType, T arg1) => Listeners<CallBack<T>>(eventType)?.Invoke(arg1);
    public static void Broadcast<T, X>(string eventType, T arg1, X arg2) => Listeners<CallBack<T, X>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, X, Y>(string eventType, T arg1, X arg2, Y arg3) =>
        Listeners<CallBack<T, X, Y>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T, X, Y, Z>(string eventType, T arg1, X arg2, Y arg3, Z arg4) =>
        Listeners<CallBack<T, X, Y, Z>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T, X, Y, Z, W>(string eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5) =>
        Listeners<CallBack<T, X, Y, Z, W>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    /// <summary>
    /// The type check runs before the assignment, so a mismatch leaves the table unchanged. Combine
    /// makes a new delegate, which keeps a running broadcast on its old list. A callback added
    /// twice is called twice.
    /// </summary>
    static void Add(string eventType, Delegate callBack) =>
        m_EventTable.Value[eventType] = Delegate.Combine(OnListenerAdding(eventType, callBack), callBack);

    static void Remove(string eventType, Delegate callBack)
    {
        // Takes out one occurrence, the last. If the callback is not in the list, the same list is
        // stored back; null means that the list has become empty.
        if (Delegate.Remove(OnListenerRemoving(eventType, callBack), callBack) is { } rest) m_EventTable.Value[eventType] = rest;
        else OnListenerRemoeved(eventType);
    }

    static Delegate? OnListenerAdding(string eventType, Delegate callBack)
    {
        // Null for a new name, in which case Combine returns the added callback alone.
        var registered = m_EventTable.Value.GetValueOrDefault(eventType);
        return registered == null || registered.GetType() == callBack.GetType() ? registered : throw new InvalidOperationException(
            $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{registered.GetType()},要添加的委托类型为{callBack.GetType()}");
    }

    /// <summary>
    /// Throws for an unknown name instead of ignoring it, so each removal has to be paired with an
    /// earlier add.
    /// </summary>
    static Delegate OnListenerRemoving(string eventType, Delegate callBack)
    {
        var registered = m_EventTable.Value.GetValueOrDefault(eventType)
            ?? throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        return registered.GetType() == callBack.GetType() ? registered : throw new InvalidOperationException(
            $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{registered.GetType()},要移除的类型为{callBack.GetType()}");
    }

    /// <summary>A name leaves the table with its last callback, so no entry is ever empty.</summary>
    static void OnListenerRemoeved(string eventType) => m_EventTable.Value.Remove(eventType);

    /// <summary>
    /// An absent name gives null, which the callers skip with ?. while a wrong type throws: a name
    /// holding CallBack&lt;bool&gt; cannot be broadcast with a Node.
    /// </summary>
    static T? Listeners<T>(string eventType) where T : Delegate => m_EventTable.Value.TryGetValue(eventType, out var registered)
        ? registered as T ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型")
        : null;
}
