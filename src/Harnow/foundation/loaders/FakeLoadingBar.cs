using DravikSDK.Events.Responses;

namespace DravikSDK.Preloader;

/// <summary>Reports a progress that follows the clock and nothing else.</summary>
public sealed class FakeLoadingBar : Component
{
    private float _elapsedTime;

    public FloatVymarEvent onProgressUpdate { get; } = [];

    public float maxExpectedLoadingTime { get; init; } = 10;

    protected override void OnFixedStep()
    {
        if (_elapsedTime >= maxExpectedLoadingTime) return;
        _elapsedTime += Time.FixedDelta;
        onProgressUpdate.Invoke(MathF.Min(_elapsedTime / maxExpectedLoadingTime, 1));
    }
}
