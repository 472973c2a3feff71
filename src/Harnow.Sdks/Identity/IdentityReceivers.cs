namespace Harnow.Sdks;

/// <summary>The targeting data of one of the mediated ad networks.</summary>
public interface IAdTargetingSdk
{
    void SetTestMode(bool isEnabled);

    void SetExtendedUserId(string source, string id);

    void SetIdentityEnvelope(string envelope);
}

/// <summary>The mediated ad network that takes unified ids from the publisher.</summary>
public interface IPublisherIdsSdk
{
    void SetLogLevel(AdLogLevel level);

    /// <param name="ids">By source domain.</param>
    void SetPublisherProvidedUnifiedIds(IReadOnlyDictionary<string, string> ids);
}
