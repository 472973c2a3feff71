namespace Harnow;

/// <summary>A backend that keeps what it receives until its service is ready.</summary>
public abstract class AnalyticsBackendWithBuffer : AnalyticsBackendBase
{
    private readonly List<EventData> eventsBuffer = [];
    private readonly List<UserPropertyData> propertiesBuffer = [];

    public abstract void LogEvent(string eventName, Dictionary<string, object>? properties = null);

    protected void PostponeEvent(string name, Dictionary<string, object>? properties) =>
        eventsBuffer.Add(new(name, properties));

    protected void PostponeProperty(string propertyName, string value) =>
        propertiesBuffer.Add(new(propertyName, value));

    /// <summary>Replays what was kept, properties first. The backend must be ready by now.</summary>
    protected virtual void FlushData()
    {
        foreach (var (propertyName, value) in propertiesBuffer) SetUserProperty(propertyName, value);
        propertiesBuffer.Clear();
        foreach (var (name, properties) in eventsBuffer) LogEvent(name, properties);
        eventsBuffer.Clear();
    }

    private readonly record struct EventData(string name, Dictionary<string, object>? properties);

    private readonly record struct UserPropertyData(string propertyName, string value);
}
