namespace Harnow;

/// <summary>Takes a service's diagnostic lines.</summary>
public interface ILogger
{
    void Log(string message);
}

/// <summary>Tags the rate-us lines and hands them to the kit logger, if the settings ask for them.</summary>
public sealed class RateUsLogger(RateUsPopupControllerSettings settings) : ILogger
{
    public void Log(string message)
    {
        if (settings.isLog) QKLogger.Log($"RateUs: {message}");
    }
}
