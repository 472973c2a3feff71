namespace RORid.AdNetworks;

/// <summary>The one way by which the units request ads from the mediation SDK.</summary>
public interface IAdsLoader
{
    void CreateBanner(string identifier, BannerPosition position);
    void LoadInterstitial(string identifier);
    void LoadRewardedAd(string identifier);
}

/// <summary>Requests ads without a pre-bid.</summary>
public sealed class AdsLoaderNormal : IAdsLoader
{
    private static IMediationSdk Mediation => Sdk.Get<IMediationSdk>();

    public void CreateBanner(string identifier, BannerPosition position)
    {
        Mediation.Banner.Create(identifier, position);
        Mediation.Banner.SetWidth(identifier, BannerOverlay.BannerWidth);
    }

    public void LoadInterstitial(string identifier) => Mediation.Interstitial.Load(identifier);

    public void LoadRewardedAd(string identifier) => Mediation.Rewarded.Load(identifier);
}
