/*
 * Joins two things that arrive in either order, the wish to show the banner and a loaded banner.
 * Show records the wish in _isShow and displays only if the status is LOADED; otherwise OnLoaded
 * calls Show again when the banner comes. Hide withdraws the wish, so a later refresh stays off
 * screen. Without a valid id Initialize stops early, and the status NOT_INITIALIZED makes Hide and
 * Dispose do nothing.
 */
namespace RORid.AdNetworks;

/// <summary>The banner, which comes on screen once it is both wished for and loaded.</summary>
public sealed class MaxAdsBannerUnit(SettingsBanner settings, AdUnitServices services)
    : AdUnit<SettingsBanner>(settings, services, AdUnitType.banner), IBanner
{
    /// <summary>
    /// Holds the wish apart from Status, which each load and failure overwrites.
    /// </summary>
    private bool _isShow;

    private static IBannerAds Ads => Sdk.Get<IMediationSdk>().Banner;

    private bool HasStrip => Settings.isShowBannerOverlay || Settings.isShowBannerOverlayAlways;

    public override void Initialize()
    {
        base.Initialize();
        if (!isIdentifierValid) return;

        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.Clicked += OnClicked;
        Ads.Expanded += OnExpanded;
        Ads.Collapsed += OnCollapsed;
        // The handlers are joined before the banner is created, so that its first load cannot be
        // missed.
        Loader.CreateBanner(Identifier, Settings.position);
        Status = AdStatus.LOADING;
        if (HasStrip) BannerOverlay.instance.SetState(true);
        if (Settings.isShowOnInit) Show();
    }

    public void Show()
    {
        if (!AdsUtils.AdsEnabled || Status == AdStatus.SHOWING || !IsAllowedByDailyCap) return;
        _isShow = true;
        // The wish is already stored at this point, and OnLoaded takes it up.
        if (Status != AdStatus.LOADED) return;

        if (Settings.isShowBannerOverlay) BannerOverlay.instance.SetState(true);
        Status = AdStatus.SHOWING;
        Ads.Show(Identifier);
    }

    public void Hide()
    {
        if (Status == AdStatus.NOT_INITIALIZED) return;
        _isShow = false;
        Ads.Hide(Identifier);
        Status = AdStatus.LOADED;
        // The first use builds the strip, switched on.
        if (HasStrip) BannerOverlay.instance.SetState(false);
    }

    public override void Dispose()
    {
        if (Status == AdStatus.NOT_INITIALIZED) return;
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
        Ads.Clicked -= OnClicked;
        Ads.Expanded -= OnExpanded;
        Ads.Collapsed -= OnCollapsed;
        Ads.Destroy(Identifier);
        Status = AdStatus.NOT_INITIALIZED;
    }

    // The SDK refreshes the banner by itself, and every new one counts as a show.
    private void OnLoaded(string adUnitId, AdInfo info)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        // A refresh also arrives while the banner is SHOWING. Show would return at once on that
        // status, so it is set back to LOADED first.
        Status = AdStatus.LOADED;
        if (!IsAllowedByDailyCap)
        {
            // Hide also clears the wish, so the following refreshes do not bring the banner back
            // by themselves.
            Hide();
        }
        else if (_isShow)
        {
            CounterShow.Add();
            Show();
        }
    }

    private void OnLoadFailed(string adUnitId, AdError error)
    {
        // The wish stays, and the next successful load still puts the banner on screen.
        if (IsThisAdUnit(adUnitId)) Status = AdStatus.NOT_LOADED;
    }

    private void OnExpanded(string adUnitId, AdInfo info) => Log("Expanded " + adUnitId);

    private void OnCollapsed(string adUnitId, AdInfo info) => Log("Collapsed " + adUnitId);
}
