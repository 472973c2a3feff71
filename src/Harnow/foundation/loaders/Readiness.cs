using RORid.RemoteConfig;

namespace Harnow;

/// <summary>What the loaders of the first scene wait for.</summary>
internal static class Readiness
{
    // The decision waits for other services, and never comes if one of them is down. Frame time stops under the ad.
    private const float MaxAppOpenAdSeconds = 20;

    /// <summary>The reward platform's variables, or none when that service is disabled.</summary>
    public static IReadOnlyDictionary<string, object?> GameVariables =>
        PelltoroRemoteConfig.instance?.GetAllValues() ?? new Dictionary<string, object?>();

    public static bool HasConsent() => UserConsentController.instance is { IsConsentSet: true };

    public static bool HasRemoteConfig() => FirebaseRemoteConfigController.IsUpdated;

    public static bool HasGameVariables() => PelltoroRemoteConfig.instance is { IsInitialised: true };

    /// <summary>Where app-open ads are on: waits for their decision, pauses, and waits out any ad.</summary>
    public static IEnumerator<Wait> AppOpenAd(float pauseSeconds)
    {
        if (AppOpenAdsController.instance is not { Enabled: true } ads) yield break;
        var budget = new FrameTimeBudget(MaxAppOpenAdSeconds);
        yield return budget.Until(() => !ads.IsWaitingColdStart);
        yield return Wait.Seconds(pauseSeconds);
        yield return budget.Until(() => !ads.IsShowing);
    }
}
