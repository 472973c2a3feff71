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

    /// <summary>
    /// The callbacks to call: the bindings, then the listeners, but none of a destroyed object. Each event calls them
    /// in a loop of its own, with a guard around each, so that one that throws does not keep the others from running.
    /// An event of a value, such as a position, then has only that loop compiled when it is first called.
    /// </summary>
    private protected LiveCallbacks Callbacks => new(_bindings, _listeners);

    private protected ref struct LiveCallbacks(TCallback? bindings, TCallback? listeners)
    {
        private Delegate.InvocationListEnumerator<TCallback> _group = Delegate.EnumerateInvocationList(bindings);
        private bool _isOnListeners;

        public readonly TCallback Current => _group.Current;

        public readonly LiveCallbacks GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (_group.MoveNext())
                {
                    if (_group.Current.Target is not EngineObject { IsDestroyed: true }) return true;
                }

                if (_isOnListeners) return false;
                (_group, _isOnListeners) = (Delegate.EnumerateInvocationList(listeners), true);
            }
        }
    }
}

/// <inheritdoc/>
public class VymarEvent : VymarEventBase<Action>
{
    public void Invoke()
    {
        foreach (var callback in Callbacks) Log.Guard(callback);
    }
}

/// <inheritdoc/>
public class VymarEvent<T> : VymarEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var callback in Callbacks)
        {
            try
            {
                callback(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
