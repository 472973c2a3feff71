/*
 * Records game-analytics calls as typed lines in the "game" file. Public methods name their fields
 * and go through the private Send, which drops them until Initialize has run. Ad revenue comes in
 * by events instead: the two subscribe methods attach handlers that turn each payment into an
 * "impression" record.
 */
namespace Harnow.Sandbox;

/// <summary>The game-analytics service ("analytics/game"). It takes no event before it is initialised.</summary>
internal sealed class GameAnalytics : IGameAnalyticsSdk
{
    private readonly AnalyticsFile _file = new("game");
    private string? _build;
    private bool _isInitialized;

    /// <summary>
    /// Call it before Initialize, which is where the build is read; a build that is still null is
    /// left out of the session record.
    /// </summary>
    public void SetBuild(string build) => _build = build;

    public void Initialize()
    {
        // Must precede the Send below, which would otherwise drop the session record.
        _isInitialized = true;
        Send("session", ("build", _build));
    }

    /// <summary>
    /// Call it once, after Initialize. Each call attaches handlers of its own, so two calls would
    /// record every impression twice, and before Initialize the subscription record is dropped
    /// though the handlers stay attached.
    /// </summary>
    public void SubscribeToMediationImpressions()
    {
        Send("subscription", ("source", "mediation"));
        var ads = Sdk.Get<IMediationSdk>();
        foreach (var format in new[] { ads.Banner, ads.Rewarded, ads.Interstitial, ads.MediumRectangle })
            format.RevenuePaid += (adUnitId, info) => SendImpression(adUnitId, info.Revenue);
    }

    public void SubscribeToAppOpenImpressions(string adUnitId, IAppOpenAd ad)
    {
        Send("subscription", ("source", "appOpen"), ("adUnitId", adUnitId));
        ad.Paid += revenue => SendImpression(adUnitId, revenue);
    }

    public void EnableAdvertisingIdTracking(bool isEnabled) => Send("advertisingIdTracking", ("value", isEnabled));

    public void SetCustomDimension(int number, string value) => Send("dimension", ("number", number), ("value", value));

    public void SetExternalUserId(string userId) => Send("userId", ("value", userId));

    public void NewDesignEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        Send("design", ("name", name), ("fields", fields));

    /// <summary>
    /// The status is written as its name, since AnalyticsFile turns types it does not know into
    /// text; parts that are null are left out of the line.
    /// </summary>
    public void NewProgressionEvent(ProgressionStatus status, string part1, string? part2, string? part3) =>
        Send("progression", ("status", status), ("part1", part1), ("part2", part2), ("part3", part3));

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Send("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType),
            ("itemId", itemId));

    public void NewAdEvent(
        AdEventAction action, AdEventType type, string sdkName, string placement,
        IReadOnlyDictionary<string, object> fields) =>
        Send("ad", ("action", action), ("adType", type), ("sdkName", sdkName), ("placement", placement),
            ("fields", fields));

    private void SendImpression(string adUnitId, double revenue) =>
        Send("impression", ("adUnitId", adUnitId), ("revenue", revenue));

    private void Send(string type, params ReadOnlySpan<(string, object?)> fields)
    {
        if (_isInitialized) _file.Send(type, fields);
    }
}
