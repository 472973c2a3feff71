/*
 * Turns one audio impression into two analytics events, with plain audio ads filed as
 * interstitials and rewarded ones as rewarded videos. The cloud event goes through ExecuteOnReady
 * of FirebaseInitializer, while the game analytics event is sent directly. Both carry the same
 * amount and currency.
 */
using RORid.FirebaseServices;

namespace PelltoroSDK.AudioAds;

/// <summary>Reports an audio ad's impression to the cloud analytics and to the game analytics.</summary>
internal static class AudioImpressions
{
    private const string Network = "Odeeo";
    private const string Currency = "USD";

    public static void Report(AudioImpression impression)
    {
        var (id, placementType, amount) = impression;
        var (format, type) = placementType switch
        {
            AudioPlacementType.AudioBannerAd or AudioPlacementType.AudioIconAd =>
                ("INTERSTITIAL", AdEventType.Interstitial),
            AudioPlacementType.RewardedAudioBannerAd or AudioPlacementType.RewardedAudioIconAd =>
                ("REWARDED", AdEventType.RewardedVideo),
            _ => ("UNKNOWN", AdEventType.Interstitial),
        };
        FirebaseInitializer.instance.ExecuteOnReady(() => Sdk.Get<ICloudAnalyticsSdk>().LogEvent(
            "ad_impression",
            new("ad_platform", Network),
            new("ad_source", Network),
            new("ad_unit_name", id),
            new("ad_format", format),
            new("value", amount),
            new("currency", Currency)));
        Sdk.Get<IGameAnalyticsSdk>().NewAdEvent(
            AdEventAction.Show, type, Network, placementType.ToString(),
            new Dictionary<string, object> { ["value"] = amount, ["currency"] = Currency });
    }
}
