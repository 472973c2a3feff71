/*
 * Brings up the mediation SDK and then the banner, interstitial and rewarded units. Initialize
 * builds the units, hands consent and user id to the SDK, starts it, and leaves a routine waiting
 * for it. Once the SDK is ready, that routine initializes the units and sets _Initialized. Callers
 * that come too early can pass their work to ExecuteWhenInitialized. The interstitial is either a
 * waterfall over several ids or a single unit, and the choice is stored for the next start.
 */
using System.Diagnostics.CodeAnalysis;
using RORid.AdNetworks;

namespace Harnow;

// The start of the mediation SDK and of the three units.
public sealed partial class AdNetworksManager
{
    private const string KEY_PREFS_DYNAMIC_AD_UNITS_PREV = "dynamic_ads_prev";

    private static readonly ConditionWaitActionQueue _queueOnInitializedMax = new(GetIsInitialized, 0);
    private static bool _Initialized;

    private readonly FirebaseRemoteCachedValue<bool> IsDynamicAdUnitsEnabled =
        new("ads_dynamic_ad_units_enabled", true);

    private bool isWaitInit;

    /// <summary>
    /// Needs both flags: the SDK reports ready before the units are initialized, and _Initialized
    /// turns true only after them.
    /// </summary>
    public static bool Initialized => _Initialized && Mediation.IsInitialized;

    /// <summary>
    /// The null promise holds because BuildUnits assigns all three units before the routine can set
    /// _Initialized.
    /// </summary>
    [MemberNotNullWhen(true, nameof(banner), nameof(interstitial), nameof(rewarded))]
    public bool IsInitialized => Initialized;

    public bool IsDynamicAdUnitsEnabledValue => IsDynamicAdUnitsEnabled.Value;

    /// <summary>Whether the last start of the ads ran a waterfall.</summary>
    public bool DynamicAdsPreviousState
    {
        get => PrefsManager.GetBool(KEY_PREFS_DYNAMIC_AD_UNITS_PREV, false);
        set
        {
            PrefsManager.SetBool(KEY_PREFS_DYNAMIC_AD_UNITS_PREV, value);
            PrefsManager.Save();
        }
    }

    public static bool GetIsInitialized() => Initialized;

    public static void ExecuteWhenInitialized(Action action) => _queueOnInitializedMax.InvokeOnReady(action);

    public void Initialize(bool GDPRConsent) => Initialize(AdnetworksSettings.i.settings, GDPRConsent);

    public void Initialize(AdNetworksSettings? settings, bool GDPRConsent)
    {
        Log("Initialize....");
        // A second pass would build new units and subscribe another AdNetworksSendStats, so each
        // paid impression would be reported twice.
        if (Initialized || isWaitInit)
        {
            Log(Initialized ? "Inited already" : "wait init now");
            return;
        }
        if (settings is null) Log("no settings");
        settings ??= AdnetworksSettings.i.settings;
        // Returns before isWaitInit is set, so a later call with settings can still start the ads.
        if (settings is null) return;

        isWaitInit = true;
        // Three interstitial ids with the remote switch on give a waterfall; one id, or the switch
        // off, gives the single unit.
        var hasWaterfall = settings.interstitial.Identifiers.Length > 1 && IsDynamicAdUnitsEnabledValue;
        var units = BuildUnits(settings, hasWaterfall);
        // Must stay ahead of both ways of starting the SDK below, so that consent and user id are
        // in place when it starts.
        ConfigureSdk(GDPRConsent);
        ReportDynamicAds(hasWaterfall);
        if (hasWaterfall) StartSdkForWaterfall(settings);
        else Mediation.Initialize();
        StartRoutine(StartUnitsAfterSdk(units));
    }

    private IAdUnit[] BuildUnits(AdNetworksSettings settings, bool hasWaterfall)
    {
        AdServices = new AdUnitServices(new AmazonIntergator().AdsLoader);
        banner = new MaxAdsBannerUnit(settings.banner, AdServices);
        Log(hasWaterfall
            ? $"Interstitials with dynamic ads [with {settings.interstitial.Identifiers.Length} ids]"
            : "Interstitial with single id.");
        // Takes the onboarding as it stands now, so OnFirstFrame has to run earlier; it is null
        // when the settings switch onboarding off.
        interstitial = hasWaterfall
            ? new MaxAdsInterstitialMultiAdUnit(settings.interstitial, AdServices).WithOnboarding(onboarding)
            : new MaxAdsInterstitialAdUnit(settings.interstitial, AdServices).WithOnboarding(onboarding);
        rewarded = new MaxAdsRewardedAdUnitNew(settings.rewarded, AdServices);
        // Subscribes to revenue events in its constructor, here still before the SDK starts.
        statsRevenue = new AdNetworksSendStats();
        return [banner, interstitial, rewarded];
    }

    private void ConfigureSdk(bool hasUserConsent)
    {
        AdsUtils.AudienceApplyLDU();
        Mediation.Initialized += _ => SetATEFlag();
        if (UserIdController.instance.UserId is { Length: > 0 } userId)
        {
            Log("init with UserId " + userId, isSensitiveData: true);
            Mediation.SetUserId(userId);
        }
        else
        {
            Log("init without UserId");
        }
        Mediation.SetVerboseLogging(false);
        new MobileFuseIntegrator().OnPreMaxInitAction();
        Mediation.SetHasUserConsent(hasUserConsent);
    }

    // Remote values can depend on the user property, so they are fetched again whenever it is set.
    private void ReportDynamicAds(bool hasWaterfall)
    {
        const string switchingOff = "Set 'dynamic_ads' to FALSE (previous state is true). Get remote values.";
        // After a start with a waterfall, the first start without one still sends "false"; the
        // next finds the previous state false and sends nothing.
        if (hasWaterfall || DynamicAdsPreviousState)
        {
            Log(hasWaterfall ? "Set 'dynamic_ads' to TRUE. Get remote values."
                : IsDynamicAdUnitsEnabledValue ? switchingOff
                : switchingOff + " Now its completly disabled.");
            Sdk.Get<ICloudAnalyticsSdk>().SetUserProperty("dynamic_ads", hasWaterfall ? "true" : "false");
            FirebaseRemoteConfigController.instance.FetchData();
        }
        else if (IsDynamicAdUnitsEnabledValue)
        {
            Log("Do nothing with 'dynamic_ads'. Previous state is already false and new value is false too.");
        }
        // Written last, because the test above needs the value of the previous start.
        DynamicAdsPreviousState = hasWaterfall;
    }

    // The waterfall does its own retrying and reloading, so the SDK must not.
    private static void StartSdkForWaterfall(AdNetworksSettings settings)
    {
        Mediation.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(", ", settings.GetExtraUnits()));
        var ids = settings.GetAdUnitsToInit(isDynamicUnits: true);
        Mediation.Initialize(ids);
        // Skips the first id: of a, b and c, only b and c get the parameter.
        foreach (var id in ids.Skip(1)) Mediation.Interstitial.SetExtraParameter(id, "disable_auto_retries", "true");
    }

    private IEnumerator<Wait> StartUnitsAfterSdk(IAdUnit[] units)
    {
        // Has no time limit. Until it ends isWaitInit stays true, and further Initialize calls
        // return early.
        yield return Wait.Until(static () => Mediation.IsInitialized);
        // Runs before _Initialized is set, so calls that check IsInitialized only reach units
        // whose Initialize has been called.
        foreach (var unit in units) unit.Initialize();
        (isWaitInit, _Initialized) = (false, true);
    }
}
