using RORid.AdNetworks;

namespace Harnow;

/// <summary>Asks for an interstitial when the player returns, in a scene that holds this component.</summary>
public sealed class AdsOnResumeController : SingletonComponent<AdsOnResumeController>
{
    private const string KEY = OnResumeAds.KEY;

    private Routine? _waiting;

    public static bool IsAdsOnResumeAllowed => FirebaseRemoteConfigController.instance.GetValue(KEY, true);

    /// <summary>The default of the remote switch.</summary>
    public bool isAdsEnabled { get; init; } = true;

    public string _interName { get; init; } = "";

    protected override void OnFirstFrame() =>
        FirebaseRemoteConfigController.instance.AddDefault(KEY, isAdsEnabled.ToString(), true);

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && IsAdsOnResumeAllowed && _waiting is not { IsRunning: true }) _waiting = StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AdNetworksManager.instance.ShowInterstitial(_interName, "standardInter");
    }
}
