/*
 * Turns each call into one typed record for the "cloud" file, where null values are left out and
 * an event's parameters become a nested object.
 */
namespace Harnow.Sandbox;

/// <summary>The cloud analytics service ("analytics/cloud").</summary>
internal sealed class CloudAnalytics : ICloudAnalyticsSdk
{
    private readonly AnalyticsFile _file = new("cloud");

    public void SetUserId(string userId) => _file.Send("userId", ("value", userId));

    public void SetUserProperty(string name, string value) =>
        _file.Send("userProperty", ("name", name), ("value", value));

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
        _file.Send("event", ("name", name), ("parameters", parameters));
}
