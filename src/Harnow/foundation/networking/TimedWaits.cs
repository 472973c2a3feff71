namespace Harnow;

/// <summary>Waits for a condition, but no longer than some seconds of real time.</summary>
public sealed class WaitUntilWithTimeout(Func<bool> predicate, float timeout, Action? onTimeout = null) : CustomWait
{
    private readonly Func<bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));
    private readonly double _startTime = Time.Real;

    public bool isTimedOut { get; private set; }

    public override bool keepWaiting
    {
        get
        {
            if (isTimedOut || _predicate()) return false;
            if (Time.Real - _startTime < timeout) return true;
            isTimedOut = true;
            onTimeout?.Invoke();
            return false;
        }
    }
}

/// <summary>Waits for a task, but no longer than some seconds of real time.</summary>
/// <param name="onComplete">Hears whether the task ended in time, and its result if it succeeded.</param>
public sealed class WaitForTaskWithTimeout<T>(Task<T> task, float timeout, Action<bool, T?>? onComplete) : CustomWait
{
    private readonly double _startTime = Time.Real;

    public bool isDone { get; private set; }

    public override bool keepWaiting
    {
        get
        {
            if (isDone) return false;
            if (task.IsCompleted) Finish(true, task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : default);
            else if (Time.Real - _startTime >= timeout) Finish(false, default);
            return !isDone;
        }
    }

    private void Finish(bool isInTime, T? result)
    {
        isDone = true;
        onComplete?.Invoke(isInTime, result);
    }
}
