/*
 * Puts a bid request in front of mediation ad requests. AmazonIntergator reads the ids from the
 * settings, builds the loader and starts the bidding SDK; callers then use the loader through
 * IAdsLoader. Banners and first videos go through AskForBid, which attaches the answer to the ad
 * unit as an extra parameter and only then runs the real request as a continuation. Later videos
 * go straight to the mediation SDK.
 */
namespace RORid.AdNetworks;

/// <summary>Asks the header-bidding partner for a bid ahead of each banner and of each format's first video.</summary>
public sealed class AdsLoaderAmazon(
    string AmazonBannerSlotId, string AmazonInterstitialSlotId, string AmazonRewardedVideoSlotId) : IAdsLoader
{
    private const string networkInfo = "MaxAds";

    private readonly FirebaseRemoteCachedValue<int> RemoteBannerWidth = new("amazon_banner_width", 320);
    private readonly FirebaseRemoteCachedValue<int> RemoteBannerHeight = new("amazon_banner_height", 50);
    private readonly FirebaseRemoteCachedValue<int> RemoteInterWidth = new("amazon_inter_width", 320);
    private readonly FirebaseRemoteCachedValue<int> RemoteInterHeight = new("amazon_inter_height", 480);
    private readonly FirebaseRemoteCachedValue<int> RemoteRewWidth = new("amazon_rewarded_width", 320);
    private readonly FirebaseRemoteCachedValue<int> RemoteRewHeight = new("amazon_rewarded_height", 480);

    /// <summary>
    /// One flag per format, not per id: if three interstitial ids are loaded in turn through this
    /// loader, the first gets a bid and the other two go straight to mediation.
    /// </summary>
    private bool isFirstLoadInter = true;
    private bool isFirstLoadRewarded = true;

    private static IMediationSdk Mediation => Sdk.Get<IMediationSdk>();

    public void CreateBanner(string identifier, BannerPosition position)
    {
        var banner = Mediation.Banner;
        var (width, height) = (RemoteBannerWidth.Value, RemoteBannerHeight.Value);
        AskForBid(banner, identifier, new(BidFormat.Banner, width, height, AmazonBannerSlotId, networkInfo), id =>
        {
            banner.Create(id, position);
            banner.SetBackgroundColor(id, 0x000000);
            banner.SetWidth(id, BannerOverlay.BannerWidth);
        });
    }

    public void LoadInterstitial(string identifier) => Load(Mediation.Interstitial, identifier,
        ref isFirstLoadInter, RemoteInterWidth.Value, RemoteInterHeight.Value, AmazonInterstitialSlotId);

    public void LoadRewardedAd(string identifier) => Load(Mediation.Rewarded, identifier,
        ref isFirstLoadRewarded, RemoteRewWidth.Value, RemoteRewHeight.Value, AmazonRewardedVideoSlotId);

    private static void Load(IFullScreenAds ads, string id, ref bool isFirstLoad, int width, int height, string slotId)
    {
        if (isFirstLoad) AskForBid(ads, id, new(BidFormat.Video, width, height, slotId, networkInfo), ads.Load);
        else ads.Load(id);
        // Cleared here rather than in the bid's answer, since a lambda cannot capture a ref
        // parameter. A second call made while the first bid is still pending therefore loads
        // without waiting for it.
        isFirstLoad = false;
    }

    // A failed bid is passed on like a won one, so it never holds the request back.
    private static void AskForBid(IAdFormat format, string id, BidRequest request, Action<string> proceed)
    {
        Sdk.Get<IHeaderBiddingSdk>().RequestBid(
            request, response => PassOn("amazon_ad_response", response), error => PassOn("amazon_ad_error", error));

        void PassOn(string key, object result)
        {
            // Has to come before proceed, so that the ad request goes out with the bid result
            // already attached to the same id.
            format.SetLocalExtraParameter(id, key, result);
            proceed(id);
        }
    }
}

/// <summary>Starts the header-bidding SDK and provides the loader that uses it.</summary>
public sealed class AmazonIntergator
{
    public AmazonIntergator()
    {
        var settings = AmazonIntergatorSettings.i;
        AdsLoader = new AdsLoaderAmazon(
            settings.amazonBannerSlotId, settings.amazonInterstitialSlotId, settings.amazonRewardedVideoSlotId);
        var sdk = Sdk.Get<IHeaderBiddingSdk>();
        sdk.Initialize(settings.amazonAppId);
        sdk.SetTesting(false);
        sdk.SetLogging(false);
    }

    public IAdsLoader AdsLoader { get; }
}
