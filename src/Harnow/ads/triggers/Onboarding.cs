/*
 * Keeps the launch count that gives new users their time without interstitials, and reports the ad
 * variant as an analytics user property. OnStart begins a routine that polls until the user ids,
 * the remote config and the platform's status are there, and then calls Run. Run passes the
 * variant to SetAdvariant, which works out the label, stores it and publishes it. OnPause repeats
 * the whole path on a return once the last check is 10 minutes old.
 */
namespace RORid.AdNetworks;

/// <summary>Spares new users interstitials for a while, and labels users with the platform's ad variant.</summary>
public sealed class Onboarding
{
    private const string REMOTE_AD_FREE_TIME = "ad_free_time";
    private const string LAUNCHES = "launches";
    private const string LASTCHECK = "lastcheck";
    private const string AD_CONFIG = "ad_configuration";
    private const string AD_CONFIG_PREF = "last_adconfig";
    private const string NotOnboarded = "NotOnboarded";

    private readonly Component _monoProvider;
    private readonly bool _isFirstLaunch;
    private Routine? checkRoutine;

    /// <param name="monoProvider">The component that hosts the routines.</param>
    public Onboarding(Component monoProvider)
    {
        _monoProvider = monoProvider;
        // Each construction counts as a launch, so one object per run is the rule. The first run
        // raises 0 to 1 and is the first launch; the second raises 1 to 2 and is not.
        _isFirstLaunch = ++Launches <= 1;
    }

    public static int Launches
    {
        get => PrefsManager.GetInt(LAUNCHES, 0);
        set => PrefsManager.SetInt(LAUNCHES, value);
    }

    public static bool IsAlreadyLaunched => Launches > 1;

    /// <summary>The seconds without interstitials at the first launch.</summary>
    public int adFreeTime => FirebaseRemoteConfigController.instance?.GetValue(REMOTE_AD_FREE_TIME, 0) ?? 0;

    /// <summary>
    /// Only the first launch has to wait. With adFreeTime at 60, an ad is refused at 60 seconds and
    /// allowed just after; without a remote value the wait is 0.
    /// </summary>
    public bool CanPlayAd => !_isFirstLaunch || Time.Real > adFreeTime;

    /// <summary>
    /// With no stored time the default is the present, the difference is about zero, and no check
    /// is due.
    /// </summary>
    public bool NeedCheck => (Time.UtcNow - PrefsManager.GetDateTime(LASTCHECK, Time.UtcNow)).TotalMinutes >= 10;

    private static bool AreDependenciesReady =>
        UserIdController.instance is { IsGettersDone: true }
        && FirebaseRemoteConfigController.IsUpdated
        && PelltoroClient.instance is { StatusResponse: not null };

    public void OnStart()
    {
        // Stopping the earlier wait keeps two routines from both reaching Run.
        checkRoutine?.Stop();
        checkRoutine = _monoProvider.StartRoutine(RunWhenReady());
    }

    public void OnPause(bool pause)
    {
        if (!pause && NeedCheck) OnStart();
    }

    public void OnDestroy() => checkRoutine = null;

    public void Run()
    {
        var ids = UserIdController.instance;
        var hasBothIds = !string.IsNullOrEmpty(ids.UserId) && !string.IsNullOrEmpty(ids.AppSetId);
        // The time is stored only when both ids are known, so a run without them does not put off
        // the next check. The label then falls back on the stored one.
        if (hasBothIds) PrefsManager.SetDateTime(LASTCHECK, Time.UtcNow);
        SetAdvariant(hasBothIds ? PelltoroClient.instance.StatusResponse?.adVariant : null);
    }

    public void SetAdvariant(string? adVariant)
    {
        // Variant "b" gives "ad_config_b". If the variant is later missing, that becomes
        // "OnboardedWithad_config_b", which no longer starts with "ad_config" and so stays as it
        // is on further calls instead of growing another prefix.
        var value = !string.IsNullOrEmpty(adVariant) ? "ad_config_" + adVariant
            : PrefsManager.GetString(AD_CONFIG_PREF, "") switch
            {
                "" => NotOnboarded,
                var last when last.StartsWith("ad_config", StringComparison.Ordinal) => "OnboardedWith" + last,
                var last => last,
            };
        PrefsManager.SetString(AD_CONFIG_PREF, value);
        Publish(value);
    }

    public void DeleteUserProp() => Publish(NotOnboarded);

    // The fetch brings the remote values that depend on the property.
    private void Publish(string value)
    {
        Sdk.Get<ICloudAnalyticsSdk>().SetUserProperty(AD_CONFIG, value);
        _monoProvider.StartRoutine(FirebaseRemoteConfigController.instance.FetchDataAsyncRoutine());
    }

    private IEnumerator<Wait> RunWhenReady()
    {
        while (!AreDependenciesReady) yield return Wait.Seconds(0.1f);
        Run();
    }
}
