namespace Harnow;

/// <summary>Runs the actions that any thread hands in on the main thread, in their order, once a frame.</summary>
public sealed class MainThreadDispatcher : SingletonService<MainThreadDispatcher>
{
    private static readonly Queue<Action?> _executionQueue = new();

    public static void Enqueue(Action? action)
    {
        lock (_executionQueue) _executionQueue.Enqueue(action);
    }

    // No frame may follow a pause or a quit, so queued preference writes must not wait for one.
    protected override void OnCreate() => PreferenceStore.Flushing += Drain;

    protected override void OnFrame() => Drain();

    protected override void OnDestroy() => PreferenceStore.Flushing -= Drain;

    private static void Drain()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action)) Log.Guard(action);
        }
    }
}
