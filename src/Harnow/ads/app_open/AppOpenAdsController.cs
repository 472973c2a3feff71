/*
 * Loads, shows and reloads a single app-open ad, and counts returns from the background to decide
 * when one is due. OnPause stamps the departure and the return, then calls TryShowSoftLaunchAds,
 * which checks the cooldown and the number of wake-ups before ShowAppOpenAd. Once the ad closes or
 * fails to open, CarryOn loads the next one and brings the banner back. IsShowing ties these steps
 * together: it keeps the return from an ad from being counted as a wake-up.
 */
using RORid.AdNetworks;

namespace Harnow;

/// <summary>Shows app-open ads to highly trusted users, at a cold start and on a return from the background.</summary>
public sealed partial class AppOpenAdsController : SingletonService<AppOpenAdsController>
{
    private static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);

    private readonly FirebaseRemoteCachedValue<string> adUnitId = new("app_open_ad_unit_id", "unused");
    private readonly FirebaseRemoteCachedValue<bool> isAppOpenAdsEnabled = new("app_open_ads_enabled", false);

    private readonly FirebaseRemoteCachedValue<bool> isSoftLaunchEnabled =
        new("app_open_ads_soft_launch_enabled", false);

    private readonly FirebaseRemoteCachedValue<int> softLaunchCooldownInSec =
        new("app_open_ads_soft_launch_cooldown", 0);

    private readonly FirebaseRemoteCachedValue<int> minAmountOfWakeUpsToActivate =
        new("app_open_ads_min_amount_of_wake_ups_to_activate", 0);

    private int wakeUpsPerformed;
    /// <summary>
    /// Both stamps start at MaxValue. A return without a recorded departure then gives a hugely
    /// negative time away, which cannot satisfy a cooldown of 0 or more.
    /// </summary>
    private DateTime cooldownStartTimeStamp = DateTime.MaxValue;
    private DateTime wakeUpTimeStamp = DateTime.MaxValue;
    private IAppOpenAd? _appOpenAd;
    private DateTime _expireTime;

    public static event Action? OnAdClosed;
    public static event Action? OnReadyToShow;

    public bool Enabled => isAppOpenAdsEnabled.Value;
    public bool IsInitialized { get; private set; }

    /// <summary>From the request for a show until the app is back from the ad, or the ad has failed.</summary>
    public bool IsShowing { get; private set; }

    public bool IsInternetConnectionAvailable => QKNetworking.isInternetConnectionAvailable;
    public bool IsAdAvailable => _appOpenAd is { CanShow: true } && Time.LocalNow < _expireTime;
    public bool IsReady => Enabled && IsInitialized && !IsWaitingColdStart && IsAdAvailable;

    public void OnAppOpen() { }

    public void ValidateShowingStateAfterAds() { }

    public void LoadAppOpenAd()
    {
        _appOpenAd?.Destroy();
        // Cleared before the request, so IsAdAvailable is false until the callback delivers a new
        // ad. A failed load leaves it null, and the callback does not try again.
        _appOpenAd = null;
        // Read once, so the load and the impression subscription use the same id even if the
        // remote value changes in between.
        var id = adUnitId.Value;
        Sdk.Get<IAppOpenAdSdk>().Load(id, (ad, error) =>
        {
            if (error is not null || ad is null)
            {
                LogError("app open ad failed to load an ad with error : " + error);
                return;
            }
            (_appOpenAd, _expireTime) = (ad, Time.LocalNow + AdLifetime);
            ad.FullScreenClosed += OnClosed;
            ad.FullScreenFailed += OnFailed;
            Sdk.Get<IGameAnalyticsSdk>().SubscribeToAppOpenImpressions(id, ad);
        });
    }

    public void ShowAppOpenAd()
    {
        if (_appOpenAd is null)
        {
            LogError("App open ad is not ready yet.");
        }
        else if (_appOpenAd.CanShow)
        {
            OnReadyToShow?.Invoke();
            (wakeUpsPerformed, IsShowing) = (0, true);
            StartRoutine(ShowWithoutBanner(_appOpenAd));
        }
    }

    public void TryShowSoftLaunchAds()
    {
        var secondsAway = (wakeUpTimeStamp - cooldownStartTimeStamp).TotalSeconds;
        var wakeUpsNeeded = minAmountOfWakeUpsToActivate.Value;
        // A wake-up minimum of 0 turns the feature off. With a minimum of 2 and a cooldown of 30,
        // returns after 40 and then 10 seconds show nothing, though both count; a third after 35
        // seconds shows the ad, and ShowAppOpenAd sets the count back to 0.
        if (Enabled && isSoftLaunchEnabled.Value && secondsAway >= softLaunchCooldownInSec.Value
            && wakeUpsNeeded != 0 && wakeUpsPerformed >= wakeUpsNeeded)
        {
            ShowAppOpenAd();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        var ads = AdNetworksManager.instance;
        // Interstitials and rewarded videos can pause the app too, so neither the departure nor
        // the return is recorded while one is showing.
        if (!IsInitialized || (ads is not null && (ads.IsShowingInterstitial() || ads.IsShowingRewarded()))) return;
        if (isPaused)
        {
            cooldownStartTimeStamp = Time.LocalNow;
        }
        else if (IsShowing)
        {
            // This is the return from the app-open ad itself, so it ends the show instead of
            // adding a wake-up.
            IsShowing = false;
        }
        else
        {
            wakeUpTimeStamp = Time.LocalNow;
            wakeUpsPerformed++;
            TryShowSoftLaunchAds();
        }
    }

    private static void LogError(string message) => Log.Error("[AppOpenAdsController] " + message);

    private static IEnumerator<Wait> ShowWithoutBanner(IAppOpenAd ad)
    {
        if (AdNetworksManager.instance is { } ads)
        {
            ads.HideBanner();
            // The ad opens only after the banner reports itself gone and a further 0.3 seconds
            // have passed. Without an ad manager there is no banner to hide, and the ad opens
            // directly.
            yield return Wait.Until(() => !ads.IsBannerShowing());
            yield return Wait.Seconds(0.3f);
        }
        ad.Show();
    }

    private void OnClosed()
    {
        AdsIntervals.OnAdsWatch();
        CarryOn();
    }

    // No return from the background follows an ad that never opened.
    private void OnFailed(string error)
    {
        LogError("App open ad failed to open full screen content with error : " + error);
        IsShowing = false;
        CarryOn();
    }

    private void CarryOn()
    {
        LoadAppOpenAd();
        // Raised after a failed show as well as after a closed ad, so listeners waiting to
        // continue are released either way.
        OnAdClosed?.Invoke();
        RoutineRunner.ActionDelayed(static () => AdNetworksManager.instance?.ShowBanner("", "", false), 0.5f);
    }
}
