namespace DravikSDK.Events.Listeners;

public interface IGameEventListener
{
    void OnEventRaised();
}

public interface IGameEventListener<in T>
{
    void OnEventRaised(T value);
}
