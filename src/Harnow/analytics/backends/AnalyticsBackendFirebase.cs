/*
 * Passes the user id, user properties and explicitly logged events to the cloud analytics SDK.
 * Until Init sets the flag, the id waits in a field and the rest is postponed; Init then sends the
 * id before it flushes.
 */
using System.Globalization;

namespace Harnow;

/// <summary>Tells the cloud analytics service who the user is. It turns none of the reports into events.</summary>
public sealed class AnalyticsBackendFirebase : AnalyticsBackendWithBuffer
{
    private bool inited;
    private string userId = "";

    private static ICloudAnalyticsSdk Service => Sdk.Get<ICloudAnalyticsSdk>();

    public override void Init()
    {
        if (inited)
        {
            Log.Error("Backend has been already initialized");
            return;
        }

        // Set first, because the two calls below send nothing while it is false.
        inited = true;
        SetVXUserId(userId);
        FlushData();
    }

    public override void SetUserProperty(string propertyName, string value)
    {
        if (inited) Service.SetUserProperty(propertyName, value);
        else PostponeProperty(propertyName, value);
    }

    public override void SetVXUserId(string userId)
    {
        this.userId = userId;
        if (inited && userId != "") Service.SetUserId(userId);
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? properties = null)
    {
        // Null properties become an empty parameter list.
        if (inited) Service.LogEvent(eventName, [.. properties?.Select(AsText) ?? []]);
        else PostponeEvent(eventName, properties);
    }

    /// <summary>
    /// The invariant culture keeps numbers alike on all devices: 1.5 never becomes "1,5".
    /// </summary>
    private static AnalyticsParameter AsText(KeyValuePair<string, object> property) =>
        new(property.Key, Convert.ToString(property.Value, CultureInfo.InvariantCulture));
}
