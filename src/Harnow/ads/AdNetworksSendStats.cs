/*
 * Listens to the RevenuePaid event of four ad formats from construction until Dispose, and turns
 * each payment into one "ad_impression" event. A caller can store a label per ad type beforehand;
 * the next event sent for that type carries it as "CalledFrom".
 */
namespace RORid.AdNetworks;

/// <summary>Sends every paid impression of the mediation SDK to the cloud analytics.</summary>
public sealed class AdNetworksSendStats : IDisposable
{
    private readonly Dictionary<AdUnitType, string> _lastShowedAdUnits = [];
    private readonly IAdFormat[] _formats;

    public AdNetworksSendStats()
    {
        var sdk = Sdk.Get<IMediationSdk>();
        // Kept so that Dispose unsubscribes from the same objects.
        _formats = [sdk.Interstitial, sdk.Rewarded, sdk.Banner, sdk.MediumRectangle];
        foreach (var format in _formats) format.RevenuePaid += OnAdRevenuePaidEvent;
    }

    /// <summary>Labels the next impression of a format, and only that one.</summary>
    public void SetMessageImpression(AdUnitType type, string message) => _lastShowedAdUnits[type] = message;

    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo info)
    {
        // Returns before the label is picked, so with sending switched off a stored label waits
        // for the next event that is sent.
        if (!AdnetworksSettings.i.isSendImpressionEvent) return;
        Sdk.Get<ICloudAnalyticsSdk>().LogEvent(
            "ad_impression",
            new("ad_platform", "MaxAds"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", adUnitId),
            new("ad_format", info.AdFormat),
            new("value", info.Revenue),
            new("currency", "USD"),
            new("precision", info.RevenuePrecision),
            new("NetworkPlacement", info.NetworkPlacement),
            new("Placement", info.Placement),
            new("CreativeIdentifier", info.CreativeIdentifier),
            new("CalledFrom", PickMessage(TypeOf(info.AdFormat))));
    }

    public void Dispose()
    {
        foreach (var format in _formats) format.RevenuePaid -= OnAdRevenuePaidEvent;
    }

    /// <summary>
    /// The order matters: "REWARDED_INTER" contains both words and must count as rewarded video.
    /// The match is case-sensitive, and a format with none of the three words gives none.
    /// </summary>
    private static AdUnitType TypeOf(string format) =>
        format.Contains("REWARDED", StringComparison.Ordinal) ? AdUnitType.rewarded_video
        : format.Contains("INTER", StringComparison.Ordinal) ? AdUnitType.interstitial
        : format.Contains("BANNER", StringComparison.Ordinal) ? AdUnitType.banner
        : AdUnitType.none;

    private string? PickMessage(AdUnitType type)
    {
        // Overwrites the label once read, so the following impression does not carry it; a type
        // that was never labelled gives null.
        if (_lastShowedAdUnits.TryGetValue(type, out var message)) _lastShowedAdUnits[type] = "";
        return message;
    }
}
