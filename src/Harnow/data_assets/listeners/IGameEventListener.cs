namespace DravikSDK.Events.Listeners;

/// <summary>Hears that an event was raised.</summary>
public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>Hears the value with which an event was raised.</summary>
public interface IGameEventListener<in T>
{
    void OnEventRaised(T value);
}
