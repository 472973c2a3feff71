namespace Harnow.Sdks;

/// <summary>The product-analytics service, which takes named events with property dictionaries.</summary>
public interface IProductAnalyticsSdk
{
    void SetServerUrl(string url);

    void EnableLogging(bool isEnabled);

    void TrackSessionEvents(bool isEnabled);

    void Initialize(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties = null);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);
}
