using System.Runtime.ExceptionServices;

namespace Harnow.Engine;

/// <summary>
/// Work that takes too long for a frame, done on a thread of its own one piece at a time, in the order given. Each
/// result comes back through <see cref="MainThread"/>, so results arrive on the main thread in that order too.
/// </summary>
public static class Worker
{
    private static readonly Lock Gate = new();
    private static Task _lane = Task.CompletedTask;
    private static int _unfinished;

    /// <summary>Some work has not yet posted its result.</summary>
    public static bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>
    /// Starts the work after all that was given before it. It may not touch what the main thread uses.
    /// </summary>
    public static WorkerResult<T> Run<T>(Func<T> work)
    {
        var result = new WorkerResult<T>();
        Interlocked.Increment(ref _unfinished);
        lock (Gate) _lane = _lane.ContinueWith(_ => Do(work, result), TaskScheduler.Default);
        return result;
    }

    private static void Do<T>(Func<T> work, WorkerResult<T> result)
    {
        try
        {
            var value = work();
            MainThread.Post(() => result.Finish(value, null));
        }
        catch (Exception exception)
        {
            var thrown = ExceptionDispatchInfo.Capture(exception);
            MainThread.Post(() => result.Finish(default, thrown));
        }
        finally
        {
            Interlocked.Decrement(ref _unfinished);
        }
    }
}

/// <summary>What a routine yields to wait for a piece of <see cref="Worker"/>'s work.</summary>
public sealed class WorkerResult<T> : CustomWait
{
    private T? _value;
    private ExceptionDispatchInfo? _thrown;

    public bool IsDone { get; private set; }

    public override bool keepWaiting => !IsDone;

    /// <summary>What the work returned; what it threw is thrown again here, on the main thread.</summary>
    public T Value
    {
        get
        {
            if (!IsDone) throw new InvalidOperationException("The work has not finished yet.");
            _thrown?.Throw();
            return _value!;
        }
    }

    internal void Finish(T? value, ExceptionDispatchInfo? thrown) => (_value, _thrown, IsDone) = (value, thrown, true);
}
