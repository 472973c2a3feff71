namespace Harnow.Engine;

/// <summary>
/// An output that design data wires up. Bindings are written as a collection initialiser,
/// <c>onClick = { menu.Show }</c>, and stay for good; listeners come and go at run time and are called after them.
/// </summary>
public abstract class VymarEventBase<TCallback> : System.Collections.IEnumerable where TCallback : Delegate
{
    private TCallback? _bindings;
    private TCallback? _listeners;

    /// <summary>Adds a design-time binding.</summary>
    public void Add(TCallback binding) => _bindings = (TCallback)Delegate.Combine(_bindings, binding);

    public void AddListener(TCallback listener) => _listeners = (TCallback)Delegate.Combine(_listeners, listener);

    public void RemoveListener(TCallback listener) => _listeners = (TCallback?)Delegate.RemoveAll(_listeners, listener);

    public void RemoveAllListeners() => _listeners = null;

    public System.Collections.IEnumerator GetEnumerator() =>
        (Delegate.Combine(_bindings, _listeners)?.GetInvocationList() ?? []).GetEnumerator();

    // A callback of a destroyed object is skipped, and one that throws does not keep the others from running.
    private protected void InvokeAll<T>(T value, Action<(TCallback Callback, T Value)> call)
    {
        foreach (var group in (ReadOnlySpan<TCallback?>)[_bindings, _listeners])
        {
            foreach (var callback in Delegate.EnumerateInvocationList(group))
            {
                if (callback.Target is not EngineObject { IsDestroyed: true }) Log.Guard((callback, value), call);
            }
        }
    }
}

/// <inheritdoc/>
public class VymarEvent : VymarEventBase<Action>
{
    public void Invoke() => InvokeAll(false, static call => call.Callback());
}

/// <inheritdoc/>
public class VymarEvent<T> : VymarEventBase<Action<T>>
{
    public void Invoke(T value) => InvokeAll(value, static call => call.Callback(call.Value));
}
