/*
 * Brings an interstitial, or a custom action in its place, shortly after the application resumes.
 * The constructor joins the pause event only if the remote switch is on, so an object built with
 * it off stays idle for its whole life. Each resume schedules CheckShow, which goes through the
 * switch, the callers' conditions and the time since the last ads before it acts. Dispose must be
 * called to leave the event, which otherwise keeps the object alive.
 */
namespace RORid.AdNetworks;

/// <summary>Asks for an interstitial when the player returns, if that was switched on as the run began.</summary>
public sealed class OnResumeAds : IDisposable
{
    /// <summary>
    /// AdsOnResumeController reads the same remote switch through this constant, so a new value
    /// changes both.
    /// </summary>
    public const string KEY = "app_resume_interstitial";

    private const string interPlacement = "";
    private const float TIME_AFTER_PAUSE_DELAY = 0.3f;
    private const float TIME_CHECK_AFTER_INTER = 0.5f;
    private const float TIME_CHECK_AFTER_REWARDED = 3;

    private readonly FirebaseRemoteCachedValue<bool> isAdsEnabled = new(KEY, AdnetworksSettings.i.IsShowInterOnResume);
    private readonly string interName = AdnetworksSettings.i.OnResumeInterName;
    private readonly AllowConditions _isAdsAllowedList = new();
    private Action? customShowAdsAction;

    public OnResumeAds()
    {
        if (!isAdsEnabled.Value)
        {
            Log("OnResume ads is DISABLED");
            return;
        }
        EngineEvents.OnApplicationPauseEvent += OnPause;
        Log("Initialized");
    }

    public delegate bool BoolDelegate();

    public void Dispose() => EngineEvents.OnApplicationPauseEvent -= OnPause;

    public void AddAdsAllowChecker(BoolDelegate condition)
    {
        Log("Add custom check");
        // Passing Invoke turns the caller's delegate into the Func type that the list takes, since
        // two delegate types do not convert into each other.
        _isAdsAllowedList.Add(condition.Invoke);
    }

    public bool IsAdsAllowed() => _isAdsAllowedList.AllHold;

    /// <summary>Replaces the request for an interstitial, or with null restores it.</summary>
    public void SetCustomAction(Action? action)
    {
        customShowAdsAction = action;
        Log("Custom show action is " + (action is null ? "Removed" : "Set"));
    }

    private void OnPause(bool pause)
    {
        if (!pause) RoutineRunner.ActionDelayed(CheckShow, TIME_AFTER_PAUSE_DELAY);
    }

    // The return from a full-screen ad is a resume too, and must not bring the next ad.
    private void CheckShow()
    {
        // The constructor's check decides only about the subscription; this one reads the switch
        // at each return.
        if (!isAdsEnabled.Value) return;
        if (!IsAdsAllowed())
        {
            Log("Can't show: Not allowed by custom condition. ");
        }
        else if (AdsIntervals.secondsAfterLastAds < TIME_CHECK_AFTER_INTER + TIME_AFTER_PAUSE_DELAY)
        {
            // The delay is added because it has passed by the time of the check. An ad stamped at
            // the very moment of return is 0.3 seconds old here, under the limit of 0.8; for a
            // rewarded video the limit is 3.3.
            Log("Can't show: Just after inter. ");
        }
        else if (AdsIntervals.secondsAfterRewarded < TIME_CHECK_AFTER_REWARDED + TIME_AFTER_PAUSE_DELAY)
        {
            Log("Can't show: Just after rewarded. ");
        }
        else if (customShowAdsAction is not null)
        {
            Log("Trigger try show ads (custom)");
            // The custom action replaces only the request itself, so it is held back by the same
            // checks.
            customShowAdsAction();
        }
        else
        {
            Log("Trigger try show ads");
            AdNetworksManager.instance.ShowInterstitial(interName, interPlacement);
        }
    }

    private static void Log(string message) => QKLogger.Log("OnResumeAds: " + message);
}
