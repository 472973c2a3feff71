/*
 * Loads and shows the ad of one unit id, and passes the work to nextLoader when this id cannot
 * deliver. Load starts a request and two timers: one starts the next loader if this one is slow,
 * the other repeats the request if it gets no answer. The SDK's events, shared by all ids of a
 * type, then clear or raise CountersFail, which disables the loader at the limit. A disabled
 * loader sends no requests and only forwards Load until its count is lowered again. Dispose must
 * be called to detach it from those events.
 */
namespace RORid.AdNetworks;

/// <summary>One id of a waterfall. It hands over to the next when its ad is slow, fails, or keeps failing.</summary>
public sealed class AdLoader : IDisposable
{
    private const float LoadingTimeoutCallAgain = 15;
    private const float LoadingTimeoutDisable = 85;

    private static readonly FirebaseRemoteCachedValue<float> TimeWaitLoadNext = new("adloader_time_wait_load", 4);
    private static readonly FirebaseRemoteCachedValue<int> RetriesLimit = new("adloader_retries_limit", 3);

    private readonly AdUnitType adType;
    private readonly IFullScreenAds? _ads;
    private readonly AdLoader? nextLoader;
    private readonly Action? onLoadFail;
    private readonly Action? onShowFail;

    /// <summary>
    /// True while the next loader has not yet been started for this attempt; the timer and
    /// OnLoadFailed both check it, so only one of them does so.
    /// </summary>
    private bool isWaitToTriggerNext;
    private long loadingTimestamp;
    private DateTime loadStartedTime;
    private string _lastUsedPlacements = "";
    private bool _isWaitingInternet;

    public AdLoader(string identifier, AdUnitType type, AdLoader? next, Action? onLoadFail, Action? onShowFail)
    {
        (Identifier, adType, nextLoader) = (identifier, type, next);
        (this.onLoadFail, this.onShowFail) = (onLoadFail, onShowFail);
        // Types other than interstitial and rewarded video give null: such a loader gets no events
        // and never counts as loaded.
        _ads = AdsOf(type);
        _ads?.Loaded += OnSucceeded;
        _ads?.Displayed += OnSucceeded;
        _ads?.Hidden += OnSucceeded;
        _ads?.LoadFailed += OnLoadFailed;
        _ads?.DisplayFailed += OnDisplayFailed;
    }

    public string Identifier { get; }
    public int CountersFail { get; set; }
    public bool IsLoading { get; private set; }

    /// <summary>An interstitial counts as not loaded while an allow-condition refuses.</summary>
    public bool IsLoaded => _ads is not null
        && (adType != AdUnitType.interstitial || AdNetworksManager.instance.IsAdsAllowed())
        && _ads.IsReady(Identifier);

    // Under a limit of less than 1 no loader could be re-enabled, and a load would go round the chain for ever.
    public bool IsDisabled => CountersFail >= Math.Max(1, RetriesLimit.Value);

    public double LoadingTime => IsLoading ? (Time.UtcNow - loadStartedTime).TotalSeconds : 0;
    /// <summary>
    /// Only reports the state; nothing in this class ends a stuck load.
    /// </summary>
    public bool IsStuck => LoadingTime >= LoadingTimeoutDisable;

    public void ReEnable() => CountersFail = 0;

    public void Load()
    {
        if (IsLoaded)
        {
            IsLoading = false;
        }
        else if (IsLoading)
        {
            QKLogger.Log($"AdLoader {Identifier}: loading for {LoadingTime:F1} s");
            // The request is not sent again here; only the timers are renewed, so the next loader
            // gets another chance.
            _SetLoadNext();
        }
        else if (IsDisabled)
        {
            nextLoader?.Load();
            onLoadFail?.Invoke();
        }
        else if (!QKNetworking.isInternetConnectionAvailable)
        {
            WaitForNetwork();
        }
        else
        {
            _SetLoadNext();
            (loadStartedTime, IsLoading) = (Time.UtcNow, true);
            _LoadUnit();
        }
    }

    /// <summary>Shows this loader's interstitial, or else that of the first later one that has any.</summary>
    public void Show(string placements)
    {
        if (IsLoaded)
        {
            _lastUsedPlacements = placements;
            Sdk.Get<IMediationSdk>().Interstitial.Show(Identifier, placements);
            return;
        }
        nextLoader?.Show(placements);
        // Invoked even if a later loader did show its ad: it means that this id had none.
        onShowFail?.Invoke();
    }

    public void Dispose()
    {
        _ads?.Loaded -= OnSucceeded;
        _ads?.Displayed -= OnSucceeded;
        _ads?.Hidden -= OnSucceeded;
        _ads?.LoadFailed -= OnLoadFailed;
        _ads?.DisplayFailed -= OnDisplayFailed;
    }

    internal static IFullScreenAds? AdsOf(AdUnitType type) => type switch
    {
        AdUnitType.interstitial => Sdk.Get<IMediationSdk>().Interstitial,
        AdUnitType.rewarded_video => Sdk.Get<IMediationSdk>().Rewarded,
        _ => null,
    };

    private void _SetLoadNext()
    {
        isWaitToTriggerNext = true;
        if (nextLoader is not null) RoutineRunner.ActionDelayed(_CheckLoadNext, TimeWaitLoadNext.Value);
        // Each call stores a new stamp, so a repeat timer from an earlier call no longer matches
        // and does nothing. The lambda keeps its own copy to compare with the field.
        var stamp = loadingTimestamp = Time.UtcNow.Ticks;
        RoutineRunner.ActionDelayed(() => _CheckLoadTriggerAgain(stamp), LoadingTimeoutCallAgain);
    }

    private void _CheckLoadNext()
    {
        // Does nothing if a failure has already started the next loader, or if this ad has arrived
        // in the meantime.
        if (!isWaitToTriggerNext || (!IsLoading && IsLoaded)) return;
        isWaitToTriggerNext = false;
        nextLoader?.Load();
    }

    private void _CheckLoadTriggerAgain(long stamp)
    {
        if (stamp == loadingTimestamp && IsLoading && !IsLoaded) _LoadUnit();
    }

    private void _LoadUnit()
    {
        if (IsDisabled) return;
        var loader = AdNetworksManager.instance.AdServices!.loader;
        if (adType == AdUnitType.interstitial) loader.LoadInterstitial(Identifier);
        else if (adType == AdUnitType.rewarded_video) loader.LoadRewardedAd(Identifier);
    }

    private void WaitForNetwork()
    {
        // Load can be called many times while offline; the flag keeps that to a single registered
        // callback.
        if (_isWaitingInternet) return;
        _isWaitingInternet = true;
        QKNetworking.WaitInternetConnection(OnConnectionRestored);
    }

    private void OnConnectionRestored()
    {
        // Cleared before Load, which may have to wait for the network again.
        _isWaitingInternet = false;
        Load();
    }

    /// <summary>
    /// Each loader hears the events of every id of its type and must pick out its own.
    /// </summary>
    private bool IsOwn(string adUnitId) => adUnitId.Contains(Identifier, StringComparison.Ordinal);

    private void OnSucceeded(string adUnitId, AdInfo info)
    {
        // Loading, displaying and hiding all count as success, so only failures without a success
        // in between add up to the limit.
        if (IsOwn(adUnitId)) (CountersFail, IsLoading) = (0, false);
    }

    private void OnLoadFailed(string adUnitId, AdError error)
    {
        if (!IsOwn(adUnitId)) return;
        IsLoading = false;
        var isTimeout = error.Code == AdError.NetworkErrorCode
            && error.Message.Contains("timeout", StringComparison.Ordinal);
        // Network trouble is not held against the id: the count stays as it is, and Load runs
        // again once there is a connection. isWaitToTriggerNext is not cleared, so a pending timer
        // can still start the next loader.
        if (isTimeout || !QKNetworking.isInternetConnectionAvailable)
        {
            WaitForNetwork();
            return;
        }
        CountersFail++;
        // With the default 4 seconds, a failure after 2 starts the next loader now and the timer
        // then finds the flag cleared; after a failure at 6, the timer has already started it.
        if (isWaitToTriggerNext) nextLoader?.Load();
        onLoadFail?.Invoke();
        isWaitToTriggerNext = false;
    }

    private void OnDisplayFailed(string adUnitId, AdError error)
    {
        if (!IsOwn(adUnitId)) return;
        IsLoading = false;
        CountersFail++;
        onShowFail?.Invoke();
        // Offers the same placement to the next loader, so the show that failed here can still end
        // in an ad.
        nextLoader?.Show(_lastUsedPlacements);
    }
}
