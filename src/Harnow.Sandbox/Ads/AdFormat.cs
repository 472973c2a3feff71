namespace Harnow.Sandbox;

/// <summary>One format of the mediation network. Its options are named by ad-unit id and key: "ID/KEY".</summary>
/// <param name="revenue">What an impression pays, in US dollars.</param>
public class AdFormat(string format, double revenue) : AdService, IAdFormat
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>A request for the id has left the device, whatever will become of it.</summary>
    public event Action<string>? Requested;

    public void SetExtraParameter(string adUnitId, string key, string value) => Set($"{adUnitId}/{key}", value);

    public void SetLocalExtraParameter(string adUnitId, string key, object value) => Set($"{adUnitId}/{key}", value);

    /// <param name="onAnswer">Gets the ad, or null when there is none, before the app hears of it.</param>
    private protected void Request(string adUnitId, Action<HouseAd?> onAnswer)
    {
        Requested?.Invoke(adUnitId);
        var error = SandboxFile.Settings.Online
            ? new AdError(204, "No network has an ad.")
            : new AdError(AdError.NetworkErrorCode, "The device is offline.");
        Auction(Mediation.Loads[adUnitId], () =>
        {
            var ad = HouseAd.Next();
            onAnswer(ad);
            Loaded?.Invoke(adUnitId, Describe(adUnitId, ad));
        }, () =>
        {
            onAnswer(null);
            LoadFailed?.Invoke(adUnitId, error);
        });
    }

    private protected AdInfo Describe(string adUnitId, HouseAd ad, string? placement = null) => new(adUnitId, format)
    {
        NetworkName = "House",
        NetworkPlacement = "house-" + format.ToLowerInvariant(),
        CreativeIdentifier = ad.Id,
        Placement = placement ?? "",
        Revenue = revenue,
        RevenuePrecision = "exact",
    };

    private protected void ReportClick(AdInfo info) => Report(() => Clicked, info);

    private protected void ReportRevenue(AdInfo info) => Report(() => RevenuePaid, info);

    private protected static void Report(Func<Action<string, AdInfo>?> listeners, AdInfo info) =>
        MainThread.Post(() => listeners()?.Invoke(info.AdUnitIdentifier, info));
}
