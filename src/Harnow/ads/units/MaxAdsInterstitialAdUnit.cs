/*
 * Serves interstitials from a single ad-unit id. Initialize joins the load and failure events and
 * then has the base class join the rest and request the first ad. Show in the base class calls
 * ShowAd here, and the SDK's events bring the status back for the next round. With no id nothing
 * is joined or requested, and the unit stays NOT_INITIALIZED.
 */
namespace RORid.AdNetworks;

/// <summary>The interstitial unit with one ad-unit id.</summary>
public sealed class MaxAdsInterstitialAdUnit(SettingInterstitial settings, AdUnitServices services)
    : InterstitialAdUnit(settings, services)
{
    public static event Action? OnStartShowing;

    public override bool IsLoaded
    {
        get
        {
            // Reading this property can change the status: an ad that the SDK holds counts as
            // loaded even if the status has not caught up.
            if (MayHaveAd) Status = AdStatus.LOADED;
            return Status == AdStatus.LOADED;
        }
    }

    protected override bool MayHaveAd => Ads.IsReady(Identifier);

    public override void Initialize()
    {
        base.Initialize();
        if (!isIdentifierValid)
        {
            Log("No ad-unit id");
            return;
        }
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.DisplayFailed += OnDisplayFailed;
        SubscribeAndLoad();
    }

    public override void Dispose()
    {
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
        Ads.DisplayFailed -= OnDisplayFailed;
        base.Dispose();
    }

    protected override void RequestAd() => Loader.LoadInterstitial(Identifier);

    protected override void ShowAd(string placement)
    {
        // Set before the SDK is called, so that whatever it reports afterwards has the last word
        // on the status.
        Status = AdStatus.SHOWING;
        WatchShow();
        IosCompabilityController.StopAudio();
        OnStartShowing?.Invoke();
        if (string.IsNullOrEmpty(placement)) Ads.Show(Identifier);
        else Ads.Show(Identifier, placement, customData: "");
    }

    /// <summary>
    /// Requests the next ad while the present one is still on screen.
    /// </summary>
    protected override void AfterDisplayed() => Load();

    private void OnLoaded(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) Status = AdStatus.LOADED;
    }

    private void OnLoadFailed(string adUnitId, AdError error)
    {
        if (IsThisAdUnit(adUnitId)) Reload();
    }

    private void OnDisplayFailed(string adUnitId, AdError error)
    {
        if (!IsThisAdUnit(adUnitId)) return;
        Log($"Display failed: {error}");
        // ShowAd has already stopped the audio, and EndShow starts it again besides requesting a
        // new ad.
        EndShow();
    }
}
