/*
 * Holds the ad units, the conditions that can forbid ads, and the link between advertising and the
 * app's life cycle. OnFirstFrame prepares intervals, onboarding and the resume ads; Initialize
 * later fills in the units and the revenue statistics. Pausing or quitting ends the ad session,
 * and destruction clears the static start flag.
 */
using RORid.AdNetworks;

namespace Harnow;

/// <summary>The one entry point to advertising. Every call is safe before the ads have started.</summary>
public sealed partial class AdNetworksManager : SingletonService<AdNetworksManager>
{
    private readonly AllowConditions _isAdsAllowedConditions = new();
    private bool isMediationDebuggerTest;

    /// <summary>
    /// The units are null until Initialize builds them and are assigned before the SDK is ready, so
    /// test IsInitialized rather than null before use.
    /// </summary>
    public MaxAdsBannerUnit? banner { get; private set; }
    public IInterstitialAdUnit? interstitial { get; private set; }
    public MaxAdsRewardedAdUnitNew? rewarded { get; private set; }
    public AdNetworksSendStats? statsRevenue { get; private set; }
    public AdUnitServices? AdServices { get; private set; }
    public Onboarding? onboarding { get; private set; }
    public OnResumeAds OnResumeAds => field ??= new OnResumeAds();

    /// <inheritdoc cref="AdsUtils.AdsEnabled"/>
    public bool AdsEnabled
    {
        get => AdsUtils.AdsEnabled;
        set => AdsUtils.AdsEnabled = value;
    }

    /// <summary>
    /// Looked up at each use; throws InvalidOperationException when the host has provided no
    /// mediation SDK.
    /// </summary>
    private static IMediationSdk Mediation => Sdk.Get<IMediationSdk>();

    public void DisableAds() => AdsEnabled = false;

    /// <summary>While the condition is false, no interstitial or audio ad is shown.</summary>
    public void AddAdsAllowChecker(Func<bool> condition) => _isAdsAllowedConditions.Add(condition);

    /// <summary>
    /// Finds the condition by delegate equality, so pass the same delegate or method group; a
    /// lambda written anew does not match. A condition added twice needs two removals.
    /// </summary>
    public void RemoveAdsAllowChecker(Func<bool> condition) => _isAdsAllowedConditions.Remove(condition);

    /// <summary>
    /// True when no condition is registered.
    /// </summary>
    public bool IsAdsAllowed() => _isAdsAllowedConditions.AllHold;

    public void SetMaxConsent(bool IsConsentAds, bool IsCPPAOptedOut)
    {
        Log($"Consent: {IsConsentAds}, opted out: {IsCPPAOptedOut}");
        Mediation.SetHasUserConsent(IsConsentAds);
        Mediation.SetDoNotSell(IsCPPAOptedOut);
    }

    public void SetATEFlag()
    {
        if (AdsUtils.IsAteAppliable) Log($"ATE flag: {UserConsentController.instance.GetAteFlagValue()}");
    }

    /// <inheritdoc cref="AdNetworksSendStats.SetMessageImpression"/>
    public void SetMessageImpression(AdUnitType adType, string message) =>
        ExecuteWhenInitialized(() => statsRevenue!.SetMessageImpression(adType, message));

    /// <summary>From now on, five fingers held across two checks open the mediation SDK's debugger.</summary>
    public void _CheckMediationDebuggerShow()
    {
        // Each run schedules the next, so one call keeps the check going; a second call would
        // start another chain on the same flag.
        RoutineRunner.ActionDelayed(_CheckMediationDebuggerShow, 1);
        var isHeld = Pointer.TouchCount >= 5;
        if (isHeld && isMediationDebuggerTest) Mediation.ShowMediationDebugger();
        // Held at check one sets the flag, check two opens the debugger and clears it, so fingers
        // still down open it again at check four. Lifting them clears the flag.
        isMediationDebuggerTest = isHeld && !isMediationDebuggerTest;
    }

    protected override void OnFirstFrame()
    {
        AdsIntervals.CheckInit();
        if (AdnetworksSettings.i.IsOnboardingEnabled)
        {
            onboarding = new Onboarding(EngineEvents.instance);
            onboarding.OnStart();
        }
        // Reading the property creates the object, which would otherwise not exist until something
        // else asked for it.
        _ = OnResumeAds;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused) AdsUtils.OnSessionEnd();
        onboarding?.OnPause(isPaused);
    }

    // A window can be closed without going to the background first.
    protected override void OnQuit()
    {
        // When the app is already paused, OnPause has ended the session, and ending it here too
        // would count it twice.
        if (!Application.IsPaused) AdsUtils.OnSessionEnd();
    }

    protected override void OnDestroy()
    {
        // The flag is static and outlives this object; left true, it would make a new instance
        // refuse Initialize and claim units it has not built.
        _Initialized = false;
        onboarding?.OnDestroy();
    }

    private static void Log(string message, bool isSensitiveData = false) =>
        QKLogger.Log("ADS: " + message, isSensitiveData);
}
