using DravikSDK.Events.Listeners;
using DravikSDK.Utils;

namespace DravikSDK.Events.Game_Events;

/// <summary>
/// A shared asset through which something is announced. Listener objects are called before callbacks, the latest of
/// each first, and an exception from one of them ends the raise.
/// </summary>
public abstract class GameEventBase : DataAsset, IGameEvent, IStackTraceObject
{
    private readonly SubscriberList<IGameEventListener> _listeners = new();
    private readonly SubscriberList<Action> _actions = new();

    public List<StackTraceEntry> StackTraces { get; } = [];

    public virtual void Raise()
    {
        CallListeners();
        CallActions();
    }

    public void AddListener(IGameEventListener? listener) => _listeners.Add(listener);

    public void RemoveListener(IGameEventListener? listener) => _listeners.Remove(listener);

    public void AddListener(Action? action) => _actions.Add(action);

    public void RemoveListener(Action? action) => _actions.Remove(action);

    /// <summary>Removes the subscribers that take no value.</summary>
    public virtual void RemoveAll()
    {
        _listeners.Clear();
        _actions.Clear();
    }

    public void AddStackTrace() { }

    public void AddStackTrace(object? value) { }

    private protected void CallListeners() => _listeners.Walk(false, static (listener, _) => listener.OnEventRaised());

    private protected void CallActions() => _actions.Walk(false, static (action, _) => action());
}

/// <summary>An event that carries a value. Subscribers that take none hear of it too.</summary>
public abstract class GameEventBase<T> : GameEventBase, IGameEvent<T>
{
    private readonly SubscriberList<IGameEventListener<T>> _typedListeners = new();
    private readonly SubscriberList<Action<T>> _typedActions = new();

    public void Raise(T value)
    {
        _typedListeners.Walk(value, static (listener, raised) => listener.OnEventRaised(raised));
        CallListeners();
        _typedActions.Walk(value, static (action, raised) => action(raised));
        CallActions();
    }

    public void AddListener(IGameEventListener<T>? listener) => _typedListeners.Add(listener);

    public void RemoveListener(IGameEventListener<T>? listener) => _typedListeners.Remove(listener);

    public void AddListener(Action<T>? action) => _typedActions.Add(action);

    public void RemoveListener(Action<T>? action) => _typedActions.Remove(action);

    public override string ToString() => $"GameEventBase<{typeof(T).FullName}>";
}
