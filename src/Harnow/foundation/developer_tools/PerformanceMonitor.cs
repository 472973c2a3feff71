namespace DravikSDK.Cheats;

/// <summary>Reports the frame rate and the managed memory in use, at intervals of game time.</summary>
public sealed class PerformanceMonitor : Component
{
    private const double BytesPerMegabyte = 1024 * 1024;

    private int _frames;
    private float _timeElapsed;

    public float updateInterval { get; init; } = 1;

    public StringVymarEvent onPerformanceUpdated { get; } = [];

    protected override void OnEnable() => StartRoutine(Report());

    protected override void OnFrame()
    {
        _frames++;
        _timeElapsed += Time.UnscaledDelta;
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Report()
    {
        while (true)
        {
            yield return Wait.Seconds(updateInterval);
            var megabytes = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte;
            onPerformanceUpdated.Invoke($"FPS: {_frames / _timeElapsed:F1}\nMemory: {megabytes:F1} MB");
            (_frames, _timeElapsed) = (0, 0);
        }
    }
}
