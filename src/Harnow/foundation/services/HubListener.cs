namespace Harnow;

/// <summary>
/// The hooks through which a plain object hears the callbacks that <see cref="EngineEvents"/> forwards.
/// </summary>
public abstract class HubListener
{
    /// <summary>The start hook. For a service it follows the first call of <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    private protected void AttachToHub()
    {
        EngineEvents.OnUpdateEvent += OnFrame;
        EngineEvents.OnFixedUpdateEvent += OnFixedStep;
        EngineEvents.OnApplicationPauseEvent += OnPause;
        EngineEvents.OnApplicationFocusEvent += OnFocus;
        EngineEvents.OnApplicationQuitEvent += OnQuit;
    }

    private protected void DetachFromHub()
    {
        EngineEvents.OnUpdateEvent -= OnFrame;
        EngineEvents.OnFixedUpdateEvent -= OnFixedStep;
        EngineEvents.OnApplicationPauseEvent -= OnPause;
        EngineEvents.OnApplicationFocusEvent -= OnFocus;
        EngineEvents.OnApplicationQuitEvent -= OnQuit;
    }
}
