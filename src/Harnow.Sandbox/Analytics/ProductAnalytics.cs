/*
 * Records product-analytics calls in the "product" file, but only while the last key given to
 * Initialize was the right one. Configure it first: the server URL, logging and session switches
 * are read only inside Initialize. Events and user properties then pass through Send, which drops
 * them when the key was refused.
 */
namespace Harnow.Sandbox;

/// <summary>The product-analytics service ("analytics/product"). It takes nothing without its sandbox key.</summary>
internal sealed class ProductAnalytics : IProductAnalyticsSdk
{
    private const string ApiKey = "sandbox-product-analytics";

    private readonly AnalyticsFile _file = new("product");
    private string? _serverUrl;
    private bool _isLogging;
    private bool _tracksSessions;
    private bool _isAuthorized;

    public void SetServerUrl(string url) => _serverUrl = url;

    public void EnableLogging(bool isEnabled) => _isLogging = isEnabled;

    public void TrackSessionEvents(bool isEnabled) => _tracksSessions = isEnabled;

    public void Initialize(string apiKey)
    {
        // Decided anew at each call, so a later call with a wrong key stops the recording again.
        _isAuthorized = apiKey == ApiKey;
        if (!_isAuthorized && _isLogging) Log.Warning("The product-analytics service does not know this key.");
        // Comes after the key check, because Send relies on its result; a refused key leaves no
        // session record.
        if (_tracksSessions) Send("session", ("server", _serverUrl));
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
        Send("event", ("name", name), ("properties", properties));

    public void SetUserProperty(string name, string value) => Send("userProperty", ("name", name), ("value", value));

    public void SetUserId(string userId) => Send("userId", ("value", userId));

    private void Send(string type, params ReadOnlySpan<(string, object?)> fields)
    {
        if (_isAuthorized) _file.Send(type, fields);
    }
}
