/*
 * Runs from the first frame and decides whether the launch opens with an ad. DecideColdStart waits
 * for a connection, then for consent, the VPN test, remote config and client status; after that it
 * initializes the ad SDK, starts a load and hands over to TryShowColdLaunchAds. IsWaitingColdStart
 * stays true all that time and turns false at the end, whether or not an ad was shown, which is
 * also what lets IsReady become true.
 */
using System.Globalization;

namespace Harnow;

// Whether this launch opens with an ad.
public sealed partial class AppOpenAdsController
{
    private const float WAIT_ADS_TRESHOLD_IN_SEC = 10;
    private const string PREFS_KEY_TOTAL_SESSIONS = "app_open_total_sessions";
    private const string PREFS_KEY_LAST_LOGIN_TIME = "app_open_last_login_time";

    private readonly FirebaseRemoteCachedValue<bool> isColdLaunchEnabled =
        new("app_open_ads_cold_start_enabled", false);

    private readonly FirebaseRemoteCachedValue<int> minSessionsToActivate =
        new("app_open_ads_min_sessions_to_activate", 0);

    /// <summary>
    /// The absence must be strictly shorter than this. At the default 0, a gap of 0 seconds already
    /// reaches the limit, so the cold-start ad needs a positive remote value.
    /// </summary>
    private readonly FirebaseRemoteCachedValue<int> maxAbsenceIntervalInSec =
        new("app_open_ads_max_absence_interval", 0);

    private readonly FirebaseRemoteCachedValue<float> timeWaitStart = new("app_open_ads_time_wait_start", 5);

    private int totalSessionsPlayed;

    /// <summary>Whether this launch may still open with an ad. The first scene and the other ads wait for it.</summary>
    public bool IsWaitingColdStart { get; private set; } = true;

    public bool IsCanInitAppOpenAds() =>
        UserConsentController.instance.IsConsentSet && VpnCheckerController.instance.isTestPassed
        && FirebaseRemoteConfigController.IsUpdated && PelltoroClient.instance.IsStatusComplete;

    public void IncTotalSessionsPlayed()
    {
        totalSessionsPlayed = PreferenceStore.GetInt(PREFS_KEY_TOTAL_SESSIONS) + 1;
        PreferenceStore.SetInt(PREFS_KEY_TOTAL_SESSIONS, totalSessionsPlayed);
        PreferenceStore.Save();
    }

    protected override void OnFirstFrame() => StartRoutine(DecideColdStart());

    /// <summary>Stores this login, and returns the seconds since the one before.</summary>
    private static double StampLogin()
    {
        var (now, culture) = (Time.LocalNow, CultureInfo.CurrentCulture);
        // With no stored login the gap is 0, so a first login counts as no absence. Text that does
        // not parse becomes DateTime.MinValue, a gap of many centuries that rules the ad out.
        var last = !PreferenceStore.HasKey(PREFS_KEY_LAST_LOGIN_TIME) ? now
            : DateTime.TryParse(PreferenceStore.GetString(PREFS_KEY_LAST_LOGIN_TIME), culture, out var stored) ? stored
            : DateTime.MinValue;
        PreferenceStore.SetString(PREFS_KEY_LAST_LOGIN_TIME, now.ToString(culture));
        PreferenceStore.Save();
        return (now - last).TotalSeconds;
    }

    private IEnumerator<Wait> DecideColdStart()
    {
        var limit = timeWaitStart.Value;
        for (var elapsed = 0f; !IsInternetConnectionAvailable && elapsed < limit; elapsed += Time.UnscaledDelta)
            yield return Wait.Frame;

        if (IsInternetConnectionAvailable || IsCanInitAppOpenAds())
        {
            // This wait has no time limit, unlike the one for the connection; IsWaitingColdStart
            // stays true until it ends.
            yield return Wait.Until(IsCanInitAppOpenAds);
            if (Initialize())
            {
                yield return Wait.Until(() => IsInitialized);
                LoadAppOpenAd();
                yield return Wait.For(TryShowColdLaunchAds());
            }
        }
        IsWaitingColdStart = false;
    }

    /// <returns>Whether this user gets app-open ads in this run.</returns>
    private bool Initialize()
    {
        if (!Enabled || !PelltoroClient.instance.IsHighlyTrustedUser) return false;
        IncTotalSessionsPlayed();
        // The present launch is already counted here: with a minimum of 3, the first two counted
        // launches return false and the third goes on.
        if (totalSessionsPlayed < minSessionsToActivate.Value) return false;

        AdNetworksManager.instance.AddAdsAllowChecker(() => !IsShowing);
        Sdk.Get<IAppOpenAdSdk>().Initialize(() => IsInitialized = true);
        return true;
    }

    private IEnumerator<Wait> TryShowColdLaunchAds()
    {
        // StampLogin has a side effect and comes last, so a login is stored only while both
        // switches are on.
        if (!Enabled || !isColdLaunchEnabled.Value || StampLogin() >= maxAbsenceIntervalInSec.Value) yield break;

        for (var waited = 0f; !IsAdAvailable && waited < WAIT_ADS_TRESHOLD_IN_SEC; waited += Time.Delta)
            yield return Wait.EndOfFrame;
        if (IsAdAvailable) ShowAppOpenAd();
        else LogError("[TryShowColdLaunchAds] App open ad not available");
    }
}
