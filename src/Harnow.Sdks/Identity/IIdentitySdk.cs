namespace Harnow.Sdks;

/// <summary>The identity provider, which turns a hashed e-mail address into an envelope for ad requests.</summary>
public interface IIdentitySdk
{
    void SetLogging(bool isEnabled);

    IIdentityManager CreateManager();
}

/// <summary>One session with the identity provider.</summary>
public interface IIdentityManager : IDisposable
{
    void SetGlobalCallback(IdentityCallback callback);

    /// <summary>Declares that the user consents, in a region where no privacy legislation applies.</summary>
    void SetHasConsentForNoLegislation();

    void Initialize(IdentityConfiguration configuration, Action onSuccess, Action<string> onError);

    void GetEnvelope(HashedEmail identifier, Action<string?> onEnvelope, Action<string> onError);

    void Reset();
}

/// <summary>Hears of every event and error of a manager, whichever call it belongs to.</summary>
public sealed class IdentityCallback
{
    public Action<string>? EventFired { get; set; }

    public Action<string>? Error { get; set; }
}

public sealed record IdentityConfiguration(string ConfigId, string ApiKey, bool IsTestMode, bool LogsToFile);

public sealed record HashedEmail(string? Sha256, string? Sha1, string? Md5);
