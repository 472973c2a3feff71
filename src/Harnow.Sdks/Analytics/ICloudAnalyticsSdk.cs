namespace Harnow.Sdks;

/// <summary>The analytics part of the cloud services' client.</summary>
public interface ICloudAnalyticsSdk
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>A parameter of a cloud analytics event, whose value is a text or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);
