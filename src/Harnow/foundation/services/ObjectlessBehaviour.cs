namespace Harnow;

/// <summary>
/// Gives any plain object the engine's callbacks. Made after the hub's first frame, it starts at once.
/// </summary>
public class ObjectlessBehaviour : HubListener
{
    public ObjectlessBehaviour() => Init();

    public void Init()
    {
        EngineEvents.OnStartEvent += OnFirstFrame;
        AttachToHub();
        if (EngineEvents.IsStartedAlready) OnFirstFrame();
    }

    public void Dispose()
    {
        EngineEvents.OnStartEvent -= OnFirstFrame;
        DetachFromHub();
    }
}
