namespace Orvix.Engine;

/// <summary>
/// A notification whose listeners each have an owner and end with it, so it never reaches a destroyed object.
/// Listeners run in the order in which they were added.
/// </summary>
public class Signal<T>
{
    readonly List<(SceneObject Owner, Action<T> Handler)> listeners = [];

    public void Add(SceneObject owner, Action<T> handler)
    {
        listeners.RemoveAll(listener => !listener.Owner.IsAlive);
        listeners.Add((owner, handler));
    }

    /// <summary>Ends every subscription of an owner; harmless when it has none.</summary>
    public void Remove(SceneObject owner) => listeners.RemoveAll(listener => listener.Owner == owner);

    public void Fire(T argument)
    {
        foreach (var (owner, handler) in listeners.ToArray())
        {
            if (!owner.IsEnding) handler(argument);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries nothing.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    public void Add(SceneObject owner, Action handler) => Add(owner, _ => handler());

    public void Fire() => Fire(default);
}
