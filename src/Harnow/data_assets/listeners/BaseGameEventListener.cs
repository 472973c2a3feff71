using DravikSDK.Events.Game_Events;
using DravikSDK.Utils;

namespace DravikSDK.Events.Listeners;

/// <summary>The root of the components that answer an event asset with a response.</summary>
public abstract class DebuggableGameEventListener : Component, IStackTraceObject
{
    public List<StackTraceEntry> StackTraces { get; } = [];

    protected abstract GameEventBase? GameEvent { get; }

    protected abstract object Response { get; }

    public void AddStackTrace() { }

    public void AddStackTrace(object? obj) { }

    /// <summary>Like the other recording hooks, it records nothing in the shipped game.</summary>
    protected void CreateDebugEntry(object response) { }
}

/// <summary>Is subscribed to its event while it is enabled. Without an event it stays inert.</summary>
public abstract class BoundGameEventListener<TEvent, TResponse> : DebuggableGameEventListener
    where TEvent : GameEventBase where TResponse : class, new()
{
    public TEvent? _event { get; init; }

    public TResponse _response { get; init; } = new();

    protected override GameEventBase? GameEvent => _event;

    protected override object Response => _response;

    protected override void OnEnable()
    {
        if (_event.Exists()) Join(_event);
    }

    protected override void OnDisable()
    {
        if (_event is not null) Leave(_event);
    }

    private protected abstract void Join(TEvent gameEvent);

    private protected abstract void Leave(TEvent gameEvent);
}

/// <summary>Invokes its response at every raise of an event, or at every change of a variable.</summary>
public abstract class BaseGameEventListener<TEvent, TResponse>
    : BoundGameEventListener<TEvent, TResponse>, IGameEventListener
    where TEvent : GameEventBase where TResponse : VymarEvent, new()
{
    public void OnEventRaised()
    {
        RaiseResponse();
        CreateDebugEntry(_response);
        AddStackTrace();
    }

    protected void RaiseResponse() => _response.Invoke();

    private protected override void Join(TEvent gameEvent) => gameEvent.AddListener(this);

    private protected override void Leave(TEvent gameEvent) => gameEvent.RemoveListener(this);
}

/// <summary>Passes the value of every typed raise on to its response.</summary>
public abstract class BaseGameEventListener<TType, TEvent, TResponse>
    : BoundGameEventListener<TEvent, TResponse>, IGameEventListener<TType>
    where TEvent : GameEventBase<TType> where TResponse : VymarEvent<TType>, new()
{
    // The value is not offered to AddStackTrace, which would box it at every raise.
    public void OnEventRaised(TType value)
    {
        RaiseResponse(value);
        CreateDebugEntry(_response);
    }

    protected void RaiseResponse(TType value) => _response.Invoke(value);

    private protected override void Join(TEvent gameEvent) => gameEvent.AddListener(this);

    private protected override void Leave(TEvent gameEvent) => gameEvent.RemoveListener(this);
}
