namespace Pelltoro.EventTracker;

/// <summary>Switches the platform's event tracker on once the client is set up, and gives it its frames.</summary>
public sealed class PelltoroEventTrackerInitializer : SingletonService<PelltoroEventTrackerInitializer>
{
    private readonly FirebaseRemoteCachedValue<bool> pelltoroAnalyticsEnabled = new("vx_analytics_enabled", true);

    protected override void OnFirstFrame() => PelltoroClient.instance.ExecuteWhenInited(() =>
    {
        if (pelltoroAnalyticsEnabled.Value) PelltoroEventTracker.Init();
    });

    protected override void OnFrame() => PelltoroEventTracker.Update(Time.Delta);
}
