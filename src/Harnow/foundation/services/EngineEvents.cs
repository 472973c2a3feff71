/*
 * Turns the callbacks that the engine sends to one component into static events. Being static,
 * they accept subscribers before the hub exists and hold them until they unsubscribe, as
 * HubListener does when it detaches.
 */
namespace Harnow;

/// <summary>The hub: it forwards the engine's callbacks to plain objects and hosts their routines.</summary>
public sealed class EngineEvents : SingletonComponent<EngineEvents>
{
    public static event Action? OnStartEvent;

    public static event Action? OnUpdateEvent;

    public static event Action? OnFixedUpdateEvent;

    public static event Action<bool>? OnApplicationFocusEvent;

    public static event Action<bool>? OnApplicationPauseEvent;

    public static event Action? OnApplicationQuitEvent;

    public static bool IsStartedAlready { get; set; }

    /// <summary>Makes sure that the hub exists.</summary>
    public static void CheckInstance() => _ = instance;

    protected override void OnFirstFrame()
    {
        OnStartEvent?.Invoke();
        // An ObjectlessBehaviour made after this point reads the flag and runs its start hook
        // itself instead of waiting for the event.
        IsStartedAlready = true;
    }

    protected override void OnFrame() => OnUpdateEvent?.Invoke();

    protected override void OnFixedStep() => OnFixedUpdateEvent?.Invoke();

    protected override void OnFocus(bool hasFocus) => OnApplicationFocusEvent?.Invoke(hasFocus);

    protected override void OnPause(bool isPaused) => OnApplicationPauseEvent?.Invoke(isPaused);

    protected override void OnQuit()
    {
        // Sets IsQuitting first, so that the quit handlers already read it as true.
        base.OnQuit();
        OnApplicationQuitEvent?.Invoke();
    }
}
