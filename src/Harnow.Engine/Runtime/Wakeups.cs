using System.Collections.Concurrent;

namespace Harnow.Engine;

/// <summary>
/// Wakes the threads that write files for the app at the start of the next frame. Waking a sleeping thread can cost
/// the caller a tenth of a millisecond on a busy machine, and the frame that clears a line hands lines to the log's
/// writer and a save to the preferences' writer; the frames after it have that time to spare. Any thread.
/// </summary>
internal static class Wakeups
{
    private static readonly ConcurrentQueue<Action> Due = new();

    /// <param name="wake">A cached delegate, so that asking allocates nothing.</param>
    public static void AtNextFrame(Action wake) => Due.Enqueue(wake);

    /// <summary>The host's loop calls it first in every frame, whatever the app's state, and once as it stops.</summary>
    public static void WakeAll()
    {
        for (var due = Due.Count; due > 0 && Due.TryDequeue(out var wake); due--) wake();
    }
}
