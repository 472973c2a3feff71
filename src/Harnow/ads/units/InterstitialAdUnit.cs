/*
 * Runs the life of an interstitial around the SDK's events, while derived units supply the request
 * and the display. Status drives it: Load moves NOT_LOADED to LOADING, the derived unit reports
 * LOADED, ShowAd sets SHOWING, and OnDisplayed or EndShow leads back to NOT_LOADED and a new
 * request. Show checks the gates and goes to ShowAd directly or through the ad-break popup. A
 * derived unit calls SubscribeAndLoad at the end of its initialization, since until then the
 * status keeps Load from doing anything.
 */
namespace RORid.AdNetworks;

/// <summary>What the two interstitial units share: the gates before a show, and the bookkeeping after it.</summary>
public abstract class InterstitialAdUnit(SettingInterstitial settings, AdUnitServices services)
    : AdUnit<SettingInterstitial>(settings, services, AdUnitType.interstitial), IInterstitialAdUnit
{
    private const double ReentrySeconds = 0.01;
    private const double PausedByAdWithinSeconds = 1;
    private const double LongShowSeconds = 10;
    private const float WatchdogSeconds = 5;

    private Action? _callback;
    private string _lastShowedName = "";
    private Onboarding? _onboarding;
    private DateTime timePause;
    private DateTime timeShow;

    public abstract bool IsLoaded { get; }

    protected static IFullScreenAds Ads => Sdk.Get<IMediationSdk>().Interstitial;

    /// <summary>False when the unit knows that a show would find no ad.</summary>
    protected virtual bool MayHaveAd => true;

    /// <summary>
    /// Without an onboarding object the pattern holds, so only the ads switch decides.
    /// </summary>
    private bool IsAllowedForUser => AdsUtils.AdsEnabled && _onboarding is not { CanPlayAd: false };
    private double SecondsSinceShow => (Time.LocalNow - timeShow).TotalSeconds;

    public IInterstitialAdUnit WithOnboarding(Onboarding? onboarding)
    {
        _onboarding = onboarding;
        return this;
    }

    public bool IsAllowedByIntervals(string name) => Settings.GetPreset(name).intervals.isAdsAllowed;

    /// <summary>Whether a show would pass every gate; a caller may hold the game for the ad on this answer.</summary>
    public bool IsReady(string name) => IsAllowedForUser && IsAllowedByDailyCap && IsAllowedByIntervals(name)
        && AdNetworksManager.instance.IsAdsAllowed() && MayHaveAd;

    public void Load()
    {
        // Lets one request run at a time, and keeps a loaded or showing ad from being requested
        // over. Reload resets the status first for this reason.
        if (Status != AdStatus.NOT_LOADED) return;
        Status = AdStatus.LOADING;
        RequestAd();
    }

    public void Show() => Show(null, "", "", isForced: false, isNoTimerCheck: false);

    public void Show(Action? callback, string name, string placement, bool isForced, bool isNoTimerCheck)
    {
        // A refusal here or at the next check is silent: the callback does not run. Only a refusal
        // by the intervals calls it, so that a caller waiting for the ad can go on.
        if (!IsAllowedForUser || (!IsAllowedByDailyCap && !isForced)) return;
        if (!AdNetworksManager.instance.IsAdsAllowed() || Status == AdStatus.SHOWING) return;
        if (!IsAllowedByIntervals(name) && !isNoTimerCheck)
        {
            callback?.Invoke();
            return;
        }
        // Stops a second call that follows the last stamped show almost at once. Before the first
        // show the stamp is the minimum date, so the difference is huge and passes.
        if (!MayHaveAd || SecondsSinceShow < ReentrySeconds) return;

        var preset = Settings.GetPreset(name);
        if (!preset._isShowAdsBreakPopup)
        {
            ShowNow();
        }
        else if (Status == AdStatus.LOADED || isForced)
        {
            var timings = preset._isAdsBreakCustomTimings ? preset._adsBreakTimings : LoadingScreenPopupSettings.i;
            LoadingScreenPopup.instance.Show(this, ShowNow, () => Log("No ad after the ad break"), timings);
        }

        void ShowNow()
        {
            (_callback, _lastShowedName) = (callback, name);
            // The popup takes time, so the ad is looked for again. If it has gone, the callback
            // runs without a display and the caller is not left waiting.
            if (MayHaveAd) ShowAd(placement);
            else callback?.Invoke();
        }
    }

    public void OnPauseUnstuckShowing(bool isPause)
    {
        if (!isPause) RoutineRunner.ActionDelayed(CheckStatusUnstuck, 0.5f);
    }

    public override void Dispose()
    {
        Ads.Displayed -= OnDisplayed;
        Ads.Clicked -= OnClicked;
        Ads.Hidden -= OnHidden;
        EngineEvents.OnApplicationPauseEvent -= OnPause;
    }

    protected abstract void RequestAd();

    /// <summary>
    /// An implementation must set SHOWING, because CheckStatusUnstuck recovers the unit only from
    /// that status.
    /// </summary>
    protected abstract void ShowAd(string placement);

    protected virtual void AfterDisplayed() { }

    protected void SubscribeAndLoad()
    {
        Ads.Displayed += OnDisplayed;
        Ads.Clicked += OnClicked;
        Ads.Hidden += OnHidden;
        EngineEvents.OnApplicationPauseEvent += OnPause;
        Reload();
    }

    protected void Reload()
    {
        // Load ignores every other status, so without this line a failed request or a stuck show
        // would never lead to a new one.
        Status = AdStatus.NOT_LOADED;
        Load();
    }

    protected void EndShow()
    {
        IosCompabilityController.StartAudio();
        Reload();
    }

    /// <summary>Stamps the show, and has the unit recover should the SDK never report on it.</summary>
    protected void WatchShow()
    {
        timeShow = Time.LocalNow;
        // With the 0.3 seconds that CheckStatusUnstuck adds, the check falls about 5.3 seconds
        // after the show. A long ad is not cut off by it, because OnDisplayed has already taken
        // the status away from SHOWING.
        RoutineRunner.ActionDelayed(CheckStatusUnstuck, WatchdogSeconds);
    }

    private void CheckStatusUnstuck() => RoutineRunner.ActionDelayed(() =>
    {
        if (Status == AdStatus.SHOWING) Reload();
    }, 0.3f);

    private void OnDisplayed(string adUnitId, AdInfo info)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        // The preset is found by the name that ShowNow kept, since the SDK reports only the
        // ad-unit id.
        Settings.GetPreset(_lastShowedName).intervals.SetAdsShowed();
        _callback?.Invoke();
        CounterShow.Add();
        AdsIntervals.OnAdsWatch();
        // Must come before AfterDisplayed, where a derived unit may call Load for the next ad.
        Status = AdStatus.NOT_LOADED;
        AfterDisplayed();
    }

    private void OnHidden(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) EndShow();
    }

    private void OnPause(bool isPause)
    {
        if (isPause)
        {
            timePause = Time.LocalNow;
            return;
        }
        // The time spent in a long ad does not count towards the next one.
        var wasPausedByAd = (timePause - timeShow).TotalSeconds <= PausedByAdWithinSeconds;
        // A pause within 1 second of the show is put down to the ad. If the game pauses 0.4
        // seconds after the show and returns after 30, the intervals start again from the return;
        // after 8 seconds they are left alone.
        if (wasPausedByAd && SecondsSinceShow >= LongShowSeconds) AdsIntervals.OnAdsWatch();
        if (IsAllowedByDailyCap) Load();
    }
}
