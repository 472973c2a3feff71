/*
 * Fetches ad-unit ids in two attempts, beginning as soon as the object is constructed. It waits
 * for the advertising id, asks the platform, and on failure or an unreadable answer tries a public
 * file for this app. IsReady turns true when either source has been read or both have failed. The
 * caller waits for that, then calls ApplySettings before the ad units are built.
 */
namespace RORid.AdNetworks;

/// <summary>Gets this user's ad-unit ids from the platform or a public file, or leaves the shipped ones.</summary>
public sealed class RemoteAdUnitsInitializer
{
    private const string Endpoint = "get/adUnitIds";

    /// <summary>
    /// Null until an answer has been read; ApplySettings then returns the settings untouched.
    /// </summary>
    private RemoteAdIdsData? dataRemote;

    public RemoteAdUnitsInitializer() => Init();

    /// <summary>
    /// Says only that waiting is over, not that remote ids arrived.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Ends the caller's wait without an answer; unless data has already come, the shipped ids
    /// stay.
    /// </summary>
    public void ConditionsMet() => IsReady = true;

    /// <returns>The same object, with the remote ids where there are any.</returns>
    public AdNetworksSettings ApplySettings(AdNetworksSettings settings)
    {
        if (dataRemote is null) return settings;
        ApplyRemoteAdIds(settings, dataRemote);
        // The caller has checked the shipped ids already, but they have just been replaced, so the
        // check runs again.
        settings.CheckIdentifiersAndSet();
        Log($"Set adSettings: {settings.banner.IdentifierSingle} {settings.interstitial.IdentifierSingle} "
            + settings.rewarded.IdentifierSingle);
        return settings;
    }

    public void RequestDataLegacy()
    {
        if (Maker.IsDravik) RequestData();
        else Request(ConsentRequirements.UserApiBaseUrl, "lumetra/users/adUnitIdsByGoogleAdId");
    }

    private static void ApplyRemoteAdIds(AdNetworksSettings settings, RemoteAdIdsData data)
    {
        Log(data.ToString());
        settings.banner.SetIdetifier(data.banner_ad_unit_id ?? "");
        // Passes the ids from high to plain. Initialize later counts the interstitial identifiers
        // to choose between waterfall and single unit, so these ids can affect that choice.
        settings.interstitial.SetIdetifiers(
            [data.interstitial_high_ad_unit_id, data.interstitial_medium_ad_unit_id, data.interstitial_ad_unit_id],
            data.interstitial_ad_unit_id ?? "");
        settings.rewarded.SetIdetifier(data.rewarded_ad_unit_id ?? "");
    }

    private static void Log(string message) => QKLogger.Log("RemoteAdUnits: " + message);

    private void Init()
    {
        Log("Initialize...");
        // The request carries the user's identifiers, so it is held back until the advertising id
        // is settled.
        UserIdController.ExecuteOnAdvertisingId(RequestData);
    }

    private void RequestData() => Request(UrlBuilder.ApiBaseUrl, Endpoint);

    private void Request(string baseUrl, string endpoint)
    {
        Log("Request data...");
        var url = UrlBuilder.Build(baseUrl, endpoint, AdsApiRequests.Parameters(isUserIdUnderscore: false));
        Get(url, OnDataFailed).WithAuth().Run();
    }

    /// <summary>
    /// An unreadable body and a failed request end in the same handler, so both move on to the next
    /// source.
    /// </summary>
    private QKWebRequest Get(string url, Action onFail) => new(url, body => OnDataRecieved(body, onFail), onFail);

    private void OnDataRecieved(string body, Action onUnreadable)
    {
        Log("Data retrieved OK: " + body);
        // IsReady stays false on a parse failure, which keeps the caller waiting while the next
        // source is tried.
        if (WireText.TryParse(body, out dataRemote)) IsReady = true;
        else onUnreadable();
    }

    private void OnDataFailed()
    {
        Log("Request data FAILED - request fallback...");
        RequestFallbackData();
    }

    private void RequestFallbackData()
    {
        Log("Request fallback data...");
        var file = $"public-lumetra/conf/default_ad_unit_ids_{Application.Identifier}.json";
        // Sent without authorization or user parameters, since the file depends only on the app.
        // Trimming makes a base address with or without a final slash give the same result.
        Get($"{AppSettings.Get("publicFilesUrl").TrimEnd('/')}/{file}", OnFallbackDataFailed).Run();
    }

    private void OnFallbackDataFailed()
    {
        Log("Fallback data retrieve FAILED - Initialize with default ads settings");
        IsReady = true;
    }

    /// <summary>The answer of both sources. An absent id is an empty one.</summary>
    public sealed record RemoteAdIdsData(
        string? banner_ad_unit_id, string? rewarded_ad_unit_id, string? interstitial_ad_unit_id,
        string? interstitial_high_ad_unit_id, string? interstitial_medium_ad_unit_id);
}
