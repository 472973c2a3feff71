/*
 * Loads and shows rewarded videos and tells the caller whether the reward was earned. Show needs a
 * loaded video, while ShowWithSpinner can open the ad-break popup first; both go on to ShowNow,
 * which keeps the callback and hands over to the SDK. OnRewardReceived only notes the reward in
 * _isReward, and OnHidden passes it on through EndShow when the video closes. The next video is
 * requested as soon as one is displayed, so Status may already speak of that one while the
 * callback still belongs to the present one.
 */
namespace RORid.AdNetworks;

/// <summary>The rewarded video. Neither the ads switch nor the allow-conditions hold it back, only its cap.</summary>
public sealed class MaxAdsRewardedAdUnitNew(SettingRewarded settings, AdUnitServices services)
    : AdUnit<SettingRewarded>(settings, services, AdUnitType.rewarded_video), IRewardedVideo
{
    private Action<bool>? _callback;
    private bool _isReward;

    public static event Action? OnStartShowing;

    /// <summary>
    /// Counts rewards apart from shows. The daily cap goes by CounterShow, so a video closed
    /// without a reward uses it up too.
    /// </summary>
    public AdsCounter CounterRewards { get; } = new(settings.IdentifierSingle, "rew");

    public bool IsLoaded
    {
        get
        {
            if (!IsAllowedByDailyCap) return false;
            // Load sets LOADING even when the SDK already holds a video, and reading this property
            // puts that right.
            if (Status != AdStatus.LOADED && Ads.IsReady(Identifier)) Status = AdStatus.LOADED;
            return Status == AdStatus.LOADED;
        }
    }

    private static IRewardedAds Ads => Sdk.Get<IMediationSdk>().Rewarded;

    public override void Initialize()
    {
        base.Initialize();
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.Displayed += OnDisplayed;
        Ads.DisplayFailed += OnDisplayFailed;
        Ads.Hidden += OnHidden;
        Ads.Clicked += OnClicked;
        Ads.RewardReceived += OnRewardReceived;
        EngineEvents.OnApplicationPauseEvent += OnPause;
        Load();
    }

    public override void Dispose()
    {
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
        Ads.Displayed -= OnDisplayed;
        Ads.DisplayFailed -= OnDisplayFailed;
        Ads.Hidden -= OnHidden;
        Ads.Clicked -= OnClicked;
        Ads.RewardReceived -= OnRewardReceived;
        EngineEvents.OnApplicationPauseEvent -= OnPause;
    }

    public void Load()
    {
        Status = AdStatus.LOADING;
        Loader.LoadRewardedAd(Identifier);
    }

    public void Show(Action<bool>? callback, string placement)
    {
        if (Status == AdStatus.LOADED && IsAllowedByDailyCap)
        {
            ShowNow(callback, placement);
            return;
        }
        // The caller hears of the failure at once, and the request made next serves only a later
        // attempt.
        callback?.Invoke(false);
        if (IsAllowedByDailyCap) Load();
        AdsUtils.ShowPopupAdsNotReady();
    }

    /// <summary>Shows the video behind the ad-break popup, which gives it time to load.</summary>
    public void ShowWithSpinner(Action<bool>? callback, bool isForced)
    {
        if (Status == AdStatus.NOT_INITIALIZED || !IsAllowedByDailyCap)
        {
            callback?.Invoke(false);
        }
        else if (Status == AdStatus.LOADED || isForced)
        {
            // The popup's timings come from the interstitial's preset, so a change there affects
            // rewarded videos as well.
            var timings = AdnetworksSettings.i.settings.interstitial.GetPreset()._adsBreakTimings;
            LoadingScreenPopup.instance.Show(this, () => ShowNow(callback, ""), Fail, timings);
        }

        void Fail()
        {
            callback?.Invoke(false);
            AdsUtils.ShowPopupAdsNotReady();
        }
    }

    private void ShowNow(Action<bool>? callback, string placement)
    {
        // Checked again because the popup may lie between the caller's check and this one.
        if (!IsAllowedByDailyCap)
        {
            callback?.Invoke(false);
            return;
        }
        (_callback, Status, _isReward) = (callback, AdStatus.SHOWING, false);
        if (!Ads.IsReady(Identifier))
        {
            CallbackCall(false);
            return;
        }
        IosCompabilityController.StopAudio();
        OnStartShowing?.Invoke();
        Ads.Show(Identifier, string.IsNullOrEmpty(placement) ? null : placement);
    }

    private void EndShow(bool isReward)
    {
        Status = AdStatus.NOT_LOADED;
        // The callback runs before the next request, while the status is NOT_LOADED.
        CallbackCall(isReward);
        Load();
        IosCompabilityController.StartAudio();
    }

    private void CallbackCall(bool isReward)
    {
        // The field is emptied before the call, so the callback runs once at most. Emptying it
        // afterwards would wipe out the callback of a show that this one starts.
        var callback = _callback;
        (_callback, _isReward) = (null, isReward);
        callback?.Invoke(isReward);
    }

    private void OnLoaded(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) Status = AdStatus.LOADED;
    }

    private void OnLoadFailed(string adUnitId, AdError error)
    {
        if (IsThisAdUnit(adUnitId)) Load();
    }

    private void OnDisplayed(string adUnitId, AdInfo info)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        AdsIntervals.OnRewardedWatch();
        CounterShow.Add();
        // Load touches neither _callback nor _isReward, so the video on screen can still report
        // its result.
        Load();
    }

    private void OnDisplayFailed(string adUnitId, AdError error)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        Log($"Display failed: {error.Message}");
        EndShow(isReward: false);
    }

    private void OnRewardReceived(string adUnitId, AdReward reward)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        // The callback waits for OnHidden, so the game does not hand out the reward behind a video
        // that is still open.
        _isReward = true;
        CounterRewards.Add();
    }

    private void OnHidden(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) EndShow(_isReward);
    }

    private void OnPause(bool isPause)
    {
        // Asks again on each return to the game, whatever the status, unless the cap is reached.
        if (!isPause && IsAllowedByDailyCap) Load();
    }
}
