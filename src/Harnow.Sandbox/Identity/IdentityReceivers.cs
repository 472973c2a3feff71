namespace Harnow.Sandbox;

/// <summary>A mediated ad network that keeps the targeting data it is given.</summary>
public sealed class TargetingNetwork : AdService, IAdTargetingSdk
{
    public void SetTestMode(bool isEnabled) => Set("testMode", isEnabled);

    public void SetExtendedUserId(string source, string id) => Set(source, id);

    public void SetIdentityEnvelope(string envelope) => Set("identityEnvelope", envelope);
}

/// <summary>A mediated ad network that keeps the unified ids it is given.</summary>
public sealed class PublisherIdsNetwork : AdService, IPublisherIdsSdk
{
    public void SetLogLevel(AdLogLevel level) => Set("logLevel", level);

    public void SetPublisherProvidedUnifiedIds(IReadOnlyDictionary<string, string> ids)
    {
        foreach (var (source, id) in ids) Set(source, id);
    }
}
