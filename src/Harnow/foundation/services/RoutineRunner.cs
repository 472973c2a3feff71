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

        public RoutineExtended(IEnumerator<Wait> enumerator, bool isRun)
        {
            _enumerator = enumerator;
            if (isRun) Start();
        }

        public bool isRunning => _routine is { IsRunning: true };

        public void Start()
        {
            if (isRunning) Log.Info("The routine is running now and cannot be started.");
            else _routine = StartRoutine(_enumerator);
        }

        public void Stop()
        {
            Log.Info(isRunning ? "The routine stopped." : "The routine is not running and cannot be stopped.");
            _routine?.Stop();
        }
    }
}
