using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Sends custom analytics events once the cloud services are ready.</summary>
public static class FirebaseLogger
{
    public static void SubmitCustomStats(IReadOnlyDictionary<string, string> stats, string eventName) =>
        FirebaseInitializer.instance.ExecuteOnReady(() => Sdk.Get<ICloudAnalyticsSdk>()
            .LogEvent(eventName, [.. stats.Select(stat => new AnalyticsParameter(stat.Key, stat.Value))]));
}
