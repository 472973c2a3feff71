namespace Harnow.Sdks;

/// <summary>The consent-management platform: it asks the user, keeps the answers and reports them by service.</summary>
public interface IConsentSdk
{
    event Action<IReadOnlyList<ServiceConsent>> ConsentUpdated;

    ConsentOptions Options { get; set; }

    string RulesetId { get; set; }

    bool IsInitialized { get; }

    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    /// <param name="onClosed">Gets the user's answers.</param>
    void ShowFirstLayer(FirstLayerLayout layout, Action<IReadOnlyList<ServiceConsent>> onClosed);

    void GetFrameworkData(Action<FrameworkData> onData);

    UsPrivacyData? GetUsPrivacyData();

    /// <summary>Forgets the user's answers.</summary>
    void ClearUserSession(Action onSuccess, Action<string> onError);
}

public enum FirstLayerLayout { Sheet }

public readonly record struct ConsentOptions(bool ConsentMediation, bool DebugMode);

public sealed record ConsentReadyStatus(bool shouldCollectConsent, IReadOnlyList<ServiceConsent> consents);

public sealed record ServiceConsent(string dataProcessor, string templateId, bool status, bool isEssential);

/// <summary>The answers in the terms of the transparency-and-consent framework.</summary>
public sealed record FrameworkData(string tcString, IReadOnlyList<FrameworkVendor> vendors);

public sealed record FrameworkVendor(int id, string name, bool? consent);

public sealed record UsPrivacyData(string uspString, bool optedOut);
