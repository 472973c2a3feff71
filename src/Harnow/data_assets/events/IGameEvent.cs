using DravikSDK.Events.Listeners;

namespace DravikSDK.Events.Game_Events;

/// <summary>An event that listener objects can join.</summary>
public interface IGameEvent
{
    void Raise();

    void AddListener(IGameEventListener? listener);

    void RemoveListener(IGameEventListener? listener);

    void RemoveAll();
}

/// <summary>An event that hands a value to its listener objects.</summary>
public interface IGameEvent<T>
{
    void Raise(T value);

    void AddListener(IGameEventListener<T>? listener);

    void RemoveListener(IGameEventListener<T>? listener);

    void RemoveAll();
}
