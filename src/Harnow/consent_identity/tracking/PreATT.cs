/*
 * Shows a server-chosen explanation screen and later reports the tracking choice to the server.
 * Show stores the caller's callback, waits for Firebase and downloads the name of a design, which
 * is looked up among the views in designs. Every way out of that path, whether a closed view, a
 * failed request or an unknown design, goes through OnPreAttComplete, so the caller can continue.
 * ReportAttStatus is a separate entry, called by UserCentricsController once the system has given
 * a status.
 */
using System.Text.Json;
using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Explains the tracking permission before the system asks for it, and reports the choice once.</summary>
public sealed class PreATT : SingletonComponent<PreATT>
{
    /// <summary>
    /// Holds 1 once the server has accepted a report; it is kept in the preference store and so
    /// outlasts the run.
    /// </summary>
    public const string PLAYER_PREFS_REPORT_STATUS_KEY = "PreAttStatusReported";
    public const string PRECONSENT_BODY = "pre_consent_body";

    public const string PRECONSENT_BODY_DEFAULT =
        "Please give consent on the next page in order to enjoy the full benefits of Pelltoro";

    private FirebaseRemoteCachedValue<string> preAttText = null!;
    /// <summary>
    /// Non-null while a Show with a callback is still under way.
    /// </summary>
    private Action? callbackOnCompleteOrNull;

    private event Action<string>? _onAttStatus;

    public static string IDFV => Sdk.Get<ITrackingPermission>().VendorId;

    public List<PreATTView> designs { get; init; } = [];

    public void OnAttStatusAddListener(Action<string> listener) => _onAttStatus += listener;

    public void OnAttStatusRemoveListener(Action<string> listener) => _onAttStatus -= listener;

    /// <param name="callback">Called when the pre-prompt has ended, or when there turns out to be none.</param>
    public void Show(Action? callback)
    {
        if (callbackOnCompleteOrNull is not null) Log.Error("[PreAtt][Show] callback is already assigned");
        // A second Show replaces the waiting callback, and the earlier one is then not called.
        callbackOnCompleteOrNull = callback;
        FirebaseInitializer.instance.ExecuteOnReady(DownloadConfiguration);
    }

    public void ReportAttStatus(TrackingStatus status)
    {
        if (PreferenceStore.GetInt(PLAYER_PREFS_REPORT_STATUS_KEY) == 1) return;
        // Listeners are told before the request is sent, so they hear the status even if the
        // report fails.
        _onAttStatus?.Invoke(status.ToString());
        var body = JsonSerializer.Serialize(
            new PreAttTrackConsentPostRequestData(status.ToString()),
            WireJson.Default.PreAttTrackConsentPostRequestData);
        // The flag is written only on success. After a failure the next call notifies the
        // listeners and sends the report again.
        new QKWebRequest(
                Address("ios/track-consent"),
                _ => PreferenceStore.SetInt(PLAYER_PREFS_REPORT_STATUS_KEY, 1),
                () => KitLog("The status could not be reported"))
            .SetOptions(maxTryCount: 1, timeout: 5, isWaitInternet: true)
            .Post(body, "application/json")
            .WithAuth()
            .Run();
    }

    /// <summary>
    /// Created here so that the remote text, with its default, exists before OnConfiguration reads
    /// it.
    /// </summary>
    protected override void OnAfterCreate() => preAttText = new(PRECONSENT_BODY, PRECONSENT_BODY_DEFAULT);

    private static void KitLog(string message) => QKLogger.Log("[PreATT] " + message);

    private static string Address(string endpoint) => UrlBuilder.Build(endpoint, new Dictionary<string, string>
    {
        ["packageId"] = Application.Identifier,
        ["gameVersion"] = Application.Version,
        ["idfv"] = IDFV,
    });

    private void DownloadConfiguration()
    {
        // The vendor id is part of the request address, so without one the pre-prompt is skipped
        // and the caller continues.
        if (string.IsNullOrEmpty(IDFV))
        {
            KitLog("appSetId empty");
            OnPreAttComplete();
            return;
        }

        new QKWebRequest(Address("ios/att-consent-configuration"), OnConfiguration, OnPreAttComplete).WithAuth().Run();
    }

    private void OnConfiguration(string text)
    {
        // Both a readable reply and a design of that name are needed; if either is missing, the
        // flow completes without a screen.
        if (WireText.TryParse<PreAttConfigurationResponse>(text, out var configuration)
            && GetViewOrNull(configuration.configurationId) is { } view)
        {
            view.SetText(preAttText.Value);
            // Completion is passed on to the view, which calls it after its fade-out.
            view.Show(OnPreAttComplete);
        }
        else
        {
            KitLog("No design to show");
            OnPreAttComplete();
        }
    }

    private PreATTView? GetViewOrNull(string name)
    {
        if (designs.Count == 0) Log.Error("[PreATT][GetViewOrNull] design is empty");
        // Find returns the first match in list order, or null if no name is equal; the comparison
        // is case-sensitive.
        return designs.Find(design => design.AttVariantName == name);
    }

    private void OnPreAttComplete()
    {
        var callback = callbackOnCompleteOrNull;
        // Cleared before the call, so that the callback may itself call Show without meeting the
        // "already assigned" error, and a repeated completion calls nothing.
        callbackOnCompleteOrNull = null;
        callback?.Invoke();
    }

    public sealed record PreAttConfigurationResponse(string userId = "", string configurationId = "");

    public sealed record PreAttTrackConsentPostRequestData(string status);
}
