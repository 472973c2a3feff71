using System.Collections.Concurrent;

namespace Harnow.Engine;

/// <summary>The one way by which results from other threads and outside services come back to the app.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Runs the action at the start of the app's next frame; a paused app gets it when it resumes.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    /// <summary>Posts the action when the task has ended, in whatever state.</summary>
    public static void PostWhenDone(Task task, Action action) =>
        task.ContinueWith(_ => Post(action), TaskContinuationOptions.ExecuteSynchronously);

    internal static void Drain()
    {
        for (var waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
