namespace RORid;

/// <summary>The switches of the kit logger, whose output is off whatever they say.</summary>
public sealed class QKLoggerSettings : SerializableSettings<QKLoggerSettings>
{
    public bool isLog { get; set; }

    public bool IsLogSensitiveData { get; set; }
}

/// <summary>Which services start-up leaves out, by simple class name.</summary>
public sealed class SingletonServiceSettings : SerializableSettings<SingletonServiceSettings>
{
    public List<string> controllersDisabled { get; set; } = [];
}

/// <summary>The app token of the attribution service.</summary>
public sealed class AdjustSettings : SerializableSettings<AdjustSettings>
{
    public string token { get; set; } = "";
}
