namespace Harnow.Engine;

/// <summary>
/// A sequence of steps spread over frames, owned by a component. Another routine can yield it to wait for its end.
/// An exception in a step is logged and ends only this routine.
/// </summary>
public sealed class Routine : CustomWait
{
    // Deadlines are sums of floats; without this slack a wait of exactly n frames could take n + 1.
    private const double Slack = 1e-5;

    private static readonly List<Routine> All = [];
    private static int _pass;

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _nesting = new(1);
    private Wait _wait;
    private int _waitingSinceFrame;
    private int _waitingSincePass;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _nesting.Push(steps);
    }

    public bool IsRunning { get; private set; }

    public override bool keepWaiting => IsRunning;

    /// <summary>No further step runs. Stopping a routine that has ended does nothing.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Error("A routine cannot start on an inactive object.", owner);
            return routine;
        }

        owner.HasStartedRoutines = routine.IsRunning = true;
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner, IEnumerator<Wait>? running = null)
    {
        foreach (var routine in All)
        {
            if (routine._owner == owner && (running is null || routine._nesting.Contains(running))) routine.Stop();
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        _pass++;
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsDue(atEndOfFrame)) All[i].Resume();
        }

        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue(bool atEndOfFrame) =>
        IsRunning && _waitingSincePass != _pass && Lifecycle.IsRunning(_owner.SceneObject) && _wait.Kind switch
        {
            WaitKind.EndOfFrame => atEndOfFrame,
            _ when atEndOfFrame || _waitingSinceFrame == Time.FrameCount => false,
            WaitKind.GameTime => Time.Game + Slack >= _wait.Deadline,
            WaitKind.RealTime => Time.Real + Slack >= _wait.Deadline,
            _ => true,
        };

    private void Resume()
    {
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }

        (_waitingSinceFrame, _waitingSincePass) = (Time.FrameCount, _pass);
        if (!IsRunning) ResumeWaiters();
    }

    // Those waiting for this routine go on in the frame in which it ends, wherever they stand in the list.
    private void ResumeWaiters()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i]._wait.Target == this && Lifecycle.IsRunning(All[i]._owner.SceneObject)) All[i].Resume();
        }
    }

    private bool IsHeldByCondition() => _wait.Target switch
    {
        Func<bool> condition => !condition(),
        CustomWait custom => custom.keepWaiting,
        _ => false,
    };

    /// <returns>Whether the routine may go on within this call.</returns>
    private bool TakeStep()
    {
        var steps = _nesting.Peek();
        _wait = default;
        if (!steps.MoveNext())
        {
            _nesting.Pop();
            if (_nesting.Count == 0) Stop();
            return true;
        }

        if (steps.Current.Kind == WaitKind.Nested)
        {
            _nesting.Push((IEnumerator<Wait>)steps.Current.Target!);
            return true;
        }

        _wait = steps.Current;
        return _wait.Kind is WaitKind.Condition or WaitKind.Custom;
    }
}
