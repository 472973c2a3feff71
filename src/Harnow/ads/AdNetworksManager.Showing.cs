using RORid.AdNetworks;

namespace Harnow;

// The requests to show an ad, and the questions whether one could be shown.
public sealed partial class AdNetworksManager
{
    public const string MSG_NO_INTERNET = "Please check your internet connection and try again";

    private const double SecondsBetweenRewardedCalls = 0.5;
    private const double SecondsAfterAnyAd = 3;

    private DateTime _timeCallRewarded = DateTime.MinValue;

    /// <summary>False just after a request for a rewarded video, and just after any full-screen ad.</summary>
    public bool IsCanShowAds => !IsRewardedJustCalled
        && AdsIntervals.secondsAfterLastAds >= SecondsAfterAnyAd
        && AdsIntervals.secondsAfterRewarded >= SecondsAfterAnyAd;

    internal bool IsRewardedJustCalled => (Time.UtcNow - _timeCallRewarded).TotalSeconds < SecondsBetweenRewardedCalls;

    public void ShowInterstitial(string identifier = "", string placement = "") =>
        _ShowInterstitial(null, identifier, false, false, placement);

    public void ShowInterstitial(Action? onAdClosed, string identifier = "", string placement = "") =>
        _ShowInterstitial(onAdClosed, identifier, false, false, placement);

    public void ShowInterstitial(bool isForced, string identifier) =>
        _ShowInterstitial(null, identifier, isForced, false, "");

    public void ShowInterstitial(bool isForced, Action? onAdClosed) =>
        _ShowInterstitial(onAdClosed, "", isForced, false, "");

    public void ShowInterstitialNoTimers(string identifier, Action? onClosed) =>
        _ShowInterstitial(onClosed, identifier, false, true, "");

    public void ShowInterstitialNoTimers(string identifier, string placement = "", Action? onAdClosed = null) =>
        _ShowInterstitial(onAdClosed, identifier, false, true, placement);

    public void ShowInterstitialMidgame() => ShowInterstitial("midgame", "midInter");

    public void ShowInterstitialStandard() => ShowInterstitial("", "standardInter");

    /// <param name="onAdClosed">Runs when the ad has been displayed, or at once when the intervals refuse it.</param>
    /// <param name="unitName">Selects the preset.</param>
    public void _ShowInterstitial(
        Action? onAdClosed, string unitName, bool isForced, bool isSkipTimersCheck, string placement)
    {
        if (IsInitialized) interstitial.Show(onAdClosed, unitName, placement, isForced, isSkipTimersCheck);
    }

    public bool IsInterstitialLoaded() => IsInitialized && interstitial.IsLoaded;

    public bool IsInterstitialReady(string unitName) => IsInitialized && interstitial.IsReady(unitName);

    public bool IsInterstitialLoadedAndReady(string unitName) =>
        IsInterstitialLoaded() && IsInterstitialReady(unitName);

    public bool IsShowingInterstitial() => IsInitialized && interstitial.Status == AdStatus.SHOWING;

    /// <summary>Shows a video, or tells the player why not. A double click's second call gets no answer.</summary>
    /// <param name="onRewardVideoWatched">Learns whether the reward was earned.</param>
    public void ShowRewardedVideo(
        Action<bool>? onRewardVideoWatched, string identifier = "", bool isForced = false, string placement = "",
        Action? onShowingError = null)
    {
        if (IsRewardedJustCalled) return;
        _timeCallRewarded = Time.UtcNow;
        if (IsInitialized)
        {
            rewarded.Show(onRewardVideoWatched, placement);
            return;
        }
        if (QKNetworking.isInternetConnectionAvailable) AdsUtils.ShowPopupAdsNotReady();
        else MobileNativePopupsController.instance.ShowMessage("", MSG_NO_INTERNET, "Ok");
        onRewardVideoWatched?.Invoke(false);
    }

    public bool RewardedVideoLoaded() => IsInitialized && rewarded.IsLoaded;

    public bool IsShowingRewarded() => IsInitialized && rewarded.Status == AdStatus.SHOWING;

    /// <param name="isForced">Keeps a request that comes before the ads have started.</param>
    public void ShowBanner(string unitName = "", string placement = "", bool isForced = false)
    {
        Log($"Show Banner (s) {unitName} {placement} {Time.Game}");
        if (IsInitialized) banner.Show();
        else if (isForced) ExecuteWhenInitialized(() => ShowBanner(unitName, placement, isForced));
    }

    public void HideBanner()
    {
        if (IsInitialized) banner.Hide();
    }

    public bool IsBannerShowing() => IsInitialized && banner.Status == AdStatus.SHOWING;

    public bool IsBannerLoadedOrShowing() => IsInitialized && banner.Status is AdStatus.LOADED or AdStatus.SHOWING;
}
