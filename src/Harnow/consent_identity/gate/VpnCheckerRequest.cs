namespace Harnow;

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
        IsRetrievingData = true;
        sendCondition.InvokeOnReady(SendRequest);
    }

    private static bool IsCanSend() => QKNetworking.isInternetConnectionAvailable && UserIdController.GetIsReady();

    private static Dictionary<string, string> Describe(params IEnumerable<(string Name, string Value)> details)
    {
        var data = new Dictionary<string, string>
        {
            ["package"] = Application.Identifier,
            ["gameVersion"] = Application.Version,
        };
        foreach (var (name, value) in details) data[name] = value;
        foreach (var (name, value) in UserIdController.instance.GetIdentifiers(false, true)) data[name] = value;
        foreach (var (name, value) in UserConsentController.instance.GetConsentDataParamsDict()) data[name] = value;
        return data;
    }

    private void SendRequest()
    {
        LastVpnDetectStatus = VpnDetector.IsVpnDetected();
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
            if (LastVpnDetectStatus && IsSendAnalytics.Value) ReportVpn(answer);
        }

        _PostRequest();
    }

    private void _PostRequest()
    {
        IsRetrievingData = false;
        (IsDataRetrieved ? callback : callbackError)();
    }

    private void ReportVpn(ServerResponseData answer)
    {
        List<(string, string)> details =
        [
            ("vd", vdValue.ToLowerText()),
            ("isValidUser", answer.isValidUser.ToLowerText()),
            ("isUsingVpn", answer.isUsingVpn.ToLowerText()),
            ("isFromAllowedCountry", answer.isFromAllowedCountry.ToLowerText()),
            ("fraudScore", answer.fraudScore?.ToLowerInvariant() ?? ""),
        ];
        if (VpnDetector.FoundVpnInterfaceName is { Length: > 0 } name) details.Add(("vpn_interface_name", name));

        var parameters = Describe(details)
            .Where(parameter => !parameter.Key.Contains("idfv", StringComparison.OrdinalIgnoreCase))
            .ToDictionary();
        FirebaseRemoteConfigController.instance.ExecuteWhenInited(
            () => FirebaseLogger.SubmitCustomStats(parameters, "vpn_found"));
    }
}
