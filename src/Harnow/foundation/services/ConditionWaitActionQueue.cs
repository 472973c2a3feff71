namespace Harnow;

/// <summary>Holds actions back until a condition holds.</summary>
/// <param name="delay">The game time between two tests of the condition; 0 tests it in every frame.</param>
public sealed class ConditionWaitActionQueue(Func<bool> isConditionMet, float delay = 0)
{
    private readonly Queue<Action?> _queueRequests = new();
    private bool _isCheckEveryTime;
    private bool _isWaitQueue;

    /// <summary>Has the condition tested again before each queued action.</summary>
    public ConditionWaitActionQueue CheckConditionEverytime()
    {
        _isCheckEveryTime = true;
        return this;
    }

    /// <summary>
    /// Runs the action now if the condition holds, even ahead of queued ones, and otherwise queues it.
    /// </summary>
    public void InvokeOnReady(Action? action)
    {
        if (isConditionMet())
        {
            action?.Invoke();
            return;
        }

        _queueRequests.Enqueue(action);
        if (!_isWaitQueue) RoutineRunner.StartRoutine(WaitAndRun());
    }

    private IEnumerator<Wait> WaitAndRun()
    {
        _isWaitQueue = true;
        while (_queueRequests.Count > 0)
        {
            while (!isConditionMet()) yield return Wait.Seconds(delay);

            // One caller's failure must not strand the others.
            do Log.Guard(_queueRequests.Dequeue());
            while (_queueRequests.Count > 0 && !_isCheckEveryTime);
        }

        _isWaitQueue = false;
    }
}
