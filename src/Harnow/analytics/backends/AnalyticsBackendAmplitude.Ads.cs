/*
 * Turns notifications of the ad-mediation SDK into analytics events. Init calls SubscribeToAds,
 * and from then on the handlers pass ad details to LogEvent, which sends, postpones or drops them.
 */
namespace Harnow;

// What the backend hears from the ad-mediation SDK rather than from the tracker.
public sealed partial class AnalyticsBackendAmplitude
{
    public void OnAdDisplayed(string adUnit, AdInfo adInfo) => LogEvent("AdDisplayed", new()
    {
        ["format"] = adInfo.AdFormat,
        ["placement"] = adInfo.Placement,
        ["networkName"] = adInfo.NetworkName,
    });

    public void OnAddRevenuePaid(string adUnitId, AdInfo adInfo) => LogEvent("AdRevenue", new()
    {
        ["ad_platform"] = "MaxAds",
        ["ad_source"] = adInfo.NetworkName,
        ["ad_unit_name"] = adInfo.AdUnitIdentifier,
        ["ad_format"] = adInfo.AdFormat,
        ["placement"] = adInfo.Placement,
        ["value"] = adInfo.Revenue,
        ["currency"] = "USD",
    });

    private void SubscribeToAds()
    {
        var ads = Sdk.Get<IMediationSdk>();
        ads.Interstitial.Displayed += OnAdDisplayed;
        ads.Rewarded.Displayed += OnAdDisplayed;
        // Revenue is followed for four formats, but display only for the two above, so a banner
        // yields AdRevenue events and no AdDisplayed.
        foreach (var format in new[] { ads.Banner, ads.Rewarded, ads.Interstitial, ads.MediumRectangle })
            format.RevenuePaid += OnAddRevenuePaid;
    }
}
