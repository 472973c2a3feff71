namespace RORid.AdNetworks;

/// <summary>The interstitial unit that a waterfall of several ad-unit ids serves.</summary>
public sealed class MaxAdsInterstitialMultiAdUnit(SettingInterstitial settings, AdUnitServices services)
    : InterstitialAdUnit(settings, services)
{
    public static event Action? OnStartShowing;

    /// <summary>Exists from <see cref="Initialize"/> on.</summary>
    public AdRotator rotator { get; private set; } = null!;

    public override bool IsLoaded => rotator.IsLoaded;

    public override void Initialize()
    {
        base.Initialize();
        rotator = new AdRotator(Settings.Identifiers, AdUnitType.interstitial);
        rotator.OnAdLoadedEvent += () => Status = AdStatus.LOADED;
        rotator.OnAdLoadFailedEvent += Reload;
        rotator.OnAdDisplayFailedEvent += EndShow;
        SubscribeAndLoad();
    }

    public override void Dispose()
    {
        if (Status != AdStatus.NOT_INITIALIZED) rotator.Dispose();
        base.Dispose();
    }

    protected override bool IsThisAdUnit(string adUnitId) => rotator.IsThisAdUnit(adUnitId);

    protected override void RequestAd()
    {
        rotator.Load();
        // A loader that already holds an ad raises no event, and the ad-break popup goes by the status.
        if (Status == AdStatus.LOADING && rotator.IsLoaded) Status = AdStatus.LOADED;
    }

    protected override void ShowAd(string placement)
    {
        Status = AdStatus.SHOWING;
        OnStartShowing?.Invoke();
        if (!string.IsNullOrEmpty(placement)) WatchShow();
        rotator.Show(placement);
    }
}
