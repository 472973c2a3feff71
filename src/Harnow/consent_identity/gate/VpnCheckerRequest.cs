/*
 * Asks the platform whether the user is valid and keeps the answer until ResetData. Send marks the
 * request as running and queues SendRequest until its condition holds. A response is parsed and
 * stored by OnResponse; that path and the failure path both end in _PostRequest, which picks the
 * callback by whether an answer is stored. The gate reads the stored answer and
 * LastVpnDetectStatus to choose what to show.
 */
namespace Harnow;

/// <summary>The platform's verdict on the user.</summary>
public sealed record ServerResponseData(
    bool isValidUser, bool isFromAllowedCountry, bool isUsingVpn, string? fraudScore = "");

/// <summary>The sanity-check request of the gate, and its last answer.</summary>
/// <param name="callback">Called when a request has ended and an answer is stored.</param>
/// <param name="callbackError">Called when a request has ended and there is none.</param>
public sealed class VpnCheckerRequest(Action callback, Action callbackError)
{
    public const int TIMEOUT = 10;

    private readonly FirebaseRemoteCachedValue<bool> IsSkipVpnCheck = new("vpn_check_skip", false);
    private readonly FirebaseRemoteCachedValue<bool> IsSendAnalytics = new("vpn_check_send_analytics", true);
    private readonly ConditionWaitActionQueue sendCondition = new(IsCanSend);
    private bool vdValue;

    /// <summary>A VPN interface was up when the last request was sent.</summary>
    public bool LastVpnDetectStatus { get; private set; }

    public ServerResponseData? DataRetrieved { get; private set; }

    public bool IsRetrievingData { get; private set; }

    public bool IsDataRetrieved => DataRetrieved is not null;

    public bool IsTestPassed => DataRetrieved is { isValidUser: true };

    public void ResetData() => DataRetrieved = null;

    /// <summary>The request leaves once there is a network and the identifiers have answered.</summary>
    public void Send()
    {
        // Set before queuing, so the time spent waiting for the network or identifiers also counts
        // as retrieving and the gate does not send twice.
        IsRetrievingData = true;
        sendCondition.InvokeOnReady(SendRequest);
    }

    private static bool IsCanSend() => QKNetworking.isInternetConnectionAvailable && UserIdController.GetIsReady();

    /// <summary>
    /// Builds the parameters shared by the request and the statistics: build details first, then
    /// the caller's own, then identifiers and consent.
    /// </summary>
    private static Dictionary<string, string> Describe(params IEnumerable<(string Name, string Value)> details)
    {
        var data = new Dictionary<string, string>
        {
            ["package"] = Application.Identifier,
            ["gameVersion"] = Application.Version,
        };
        foreach (var (name, value) in details) data[name] = value;
        data.Add(UserIdController.instance.GetIdentifiers(isOldGaidName: false, isUserIdUnderscore: true));
        data.Add(UserConsentController.instance.GetConsentDataParamsDict());
        return data;
    }

    private void SendRequest()
    {
        // Detection is read when the request leaves, not when Send is called, since the wait
        // between them may be long.
        LastVpnDetectStatus = VpnDetector.IsVpnDetected();
        // The remote skip switch changes only what is reported: with a VPN up and the switch on,
        // the header says "false" while LastVpnDetectStatus stays true.
        vdValue = LastVpnDetectStatus && !IsSkipVpnCheck.Value;
        new QKWebRequest(UrlBuilder.Build("get/sanityCheck", Describe()), OnResponse, _PostRequest)
            .SetOptions(maxTryCount: 1, timeout: TIMEOUT, isWaitInternet: true)
            .SetRequestHeaders(new Dictionary<string, string> { ["vd"] = vdValue.ToLowerText() })
            .WithAuth()
            .Run();
    }

    private void OnResponse(string text)
    {
        if (WireText.TryParse<ServerResponseData>(text, out var answer))
        {
            DataRetrieved = answer;
            _RequestSendAnalyticsCheck(answer);
        }

        // Text that cannot be parsed stores nothing, so with no earlier answer it ends in the
        // error callback, like a failed request.
        _PostRequest();
    }

    private void _PostRequest()
    {
        // Cleared before the callback, because the gate's check returns early while a request is
        // running.
        IsRetrievingData = false;
        (IsDataRetrieved ? callback : callbackError)();
    }

    private void _RequestSendAnalyticsCheck(ServerResponseData answer)
    {
        // Tests the detected status rather than vdValue, so a VPN hidden by the skip switch is
        // still recorded, with "vd" as "false".
        if (!LastVpnDetectStatus || !IsSendAnalytics.Value) return;
        List<(string, string)> details =
        [
            ("vd", vdValue.ToLowerText()),
            ("isValidUser", answer.isValidUser.ToLowerText()),
            ("isUsingVpn", answer.isUsingVpn.ToLowerText()),
            ("isFromAllowedCountry", answer.isFromAllowedCountry.ToLowerText()),
            ("fraudScore", answer.fraudScore?.ToLowerInvariant() ?? ""),
        ];
        if (VpnDetector.FoundVpnInterfaceName is { Length: > 0 } name) details.Add(("vpn_interface_name", name));

        // Drops every parameter whose name contains "idfv", in any case, before the statistics are
        // submitted.
        var parameters = Describe(details)
            .Where(parameter => !parameter.Key.Contains("idfv", StringComparison.OrdinalIgnoreCase))
            .ToDictionary();
        FirebaseRemoteConfigController.instance.ExecuteWhenInited(
            () => FirebaseLogger.SubmitCustomStats(parameters, "vpn_found"));
    }
}
