namespace Harnow.Sandbox;

/// <summary>Keeps the outside world going in real time: it sends due answers and watches sandbox.json.</summary>
public sealed class SandboxClock : Component
{
    private const double SecondsBetweenFileChecks = 0.5;

    private static readonly PriorityQueue<Action, (double DueAt, long Order)> Pending = new();
    private static long _scheduled;

    private double _nextFileCheck;

    /// <summary>Runs an action at the start of a later frame; a paused app gets it when it resumes.</summary>
    public static void After(float seconds, Action action)
    {
        if (seconds > 0) Pending.Enqueue(action, (Time.Real + seconds, _scheduled++));
        else MainThread.Post(action);
    }

    protected override void OnFrame()
    {
        var now = Time.Real;
        while (Pending.TryPeek(out _, out var next) && next.DueAt <= now) MainThread.Post(Pending.Dequeue());

        if (now < _nextFileCheck) return;
        _nextFileCheck = now + SecondsBetweenFileChecks;
        SandboxFile.Check();
    }
}
