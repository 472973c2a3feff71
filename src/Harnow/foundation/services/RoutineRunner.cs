namespace Harnow;

/// <summary>Runs the routines of plain objects on the hub, where no scene load ends them.</summary>
public static class RoutineRunner
{
    public static SceneObject Helper => EngineEvents.instance.SceneObject;

    public static Routine StartRoutine(IEnumerator<Wait> steps) => EngineEvents.instance.StartRoutine(steps);

    public static void StopRoutine(IEnumerator<Wait> steps) => EngineEvents.instance.StopRoutine(steps);

    /// <summary>Runs the action after a delay in game time, and in the next frame at the earliest.</summary>
    public static void ActionDelayed(Action action, float delay = 0) => StartRoutine(Delayed(action, delay));

    private static IEnumerator<Wait> Delayed(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>A routine that refuses to be started twice or stopped twice.</summary>
    public sealed class RoutineExtended
    {
        private readonly IEnumerator<Wait> _enumerator;
        private Routine? _routine;
        private bool _isStarted;

        public RoutineExtended(IEnumerator<Wait> enumerator, bool isRun)
        {
            _enumerator = enumerator;
            if (isRun) Start();
        }

        // The first step runs inside the start, before there is a handle to ask.
        public bool isRunning => _isStarted && _routine is null or { IsRunning: true };

        public void Start()
        {
            if (isRunning)
            {
                Log.Info("The routine is running now and cannot be started.");
                return;
            }

            (_isStarted, _routine) = (true, null);
            _routine = StartRoutine(_enumerator);
        }

        public void Stop()
        {
            Log.Info(isRunning ? "The routine stopped." : "The routine is not running and cannot be stopped.");
            StopRoutine(_enumerator);
            _isStarted = false;
        }
    }
}
