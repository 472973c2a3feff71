namespace Harnow;

/// <summary>The one place that the rest of the system asks about the user's privacy consent.</summary>
public sealed class UserConsentController : SingletonService<UserConsentController>
{
    private ConditionWaitActionQueue? _queue;

    /// <summary>Raised after every change, once the ad SDK's flags have been updated.</summary>
    public event Action OnConsentChanged = () => { };

    public static IConsentProvider? consentProvider { get; private set; }

    public bool IsConsentSet => consentProvider is { IsConsentSet: true };

    public bool IsConsentAds => consentProvider is { IsConsentAds: true };

    public bool IsConsentAnalytics => consentProvider is { IsConsentAnalytics: true };

    public bool IsConsentFacebook => consentProvider is { IsConsentFacebook: true };

    public bool IsConsentAmazon => consentProvider is { IsConsentAmazon: true };

    public bool IsConsentPelltoro => consentProvider is { IsConsentPelltoro: true };

    public bool IsConsentLiveramp => consentProvider is { IsConsentLiveramp: true };

    public bool IsCPPAOptedOut => consentProvider is { IsCPPAOptedOut: true };

    public bool GetConsentByName(string name) => consentProvider?.GetConsentByName(name) ?? false;

    public bool GetConsentByVendorID(int vendorId) => consentProvider?.GetConsentByVendorID(vendorId) ?? false;

    public bool GetConsentByVendorName(string vendorName) =>
        consentProvider?.GetConsentByVendorName(vendorName) ?? false;

    public bool GetAteFlagValue() => consentProvider?.GetAteFlagValue() ?? false;

    public void OnClickPrivacyButton() => consentProvider?.OnClickPrivacyButton();

    public void OnClickCPPAButton() => consentProvider?.OnClickCPPAButton();

    /// <summary>Starts the consent flow; while the region is unknown, it only starts the detection again.</summary>
    public void AskConsent()
    {
        Log("Ask consent");
        if (ConsentRequirements.IsReady) consentProvider?.Initialize();
        else CheckConsentRequirements();
    }

    /// <summary>Runs the action as soon as consent is set.</summary>
    public void ExecuteOnReady(Action action) =>
        (_queue ??= new ConditionWaitActionQueue(() => IsConsentSet)).InvokeOnReady(action);

    /// <summary>The consent parameter of web requests; there is none before consent is set.</summary>
    public Dictionary<string, string> GetConsentDataParamsDict() =>
        IsConsentSet ? new() { ["c_adv"] = IsConsentAds.ToLowerText() } : [];

    public string GetConsentDataParamsUrl() => UrlBuilder.ToParamsString(GetConsentDataParamsDict(), false);

    protected override void OnAfterCreate()
    {
        consentProvider = new UserCentricsConsentProvider();
        consentProvider.OnConsentChanged += _OnConsentChanged;
    }

    protected override void OnFirstFrame() => CheckConsentRequirements();

    private static void CheckConsentRequirements() => _ = new ConsentRequirements(() => { });

    private static void Log(string message) => QKLogger.Log("[UserConsent]: " + message);

    private void _OnConsentChanged()
    {
        AdNetworksManager.instance.SetMaxConsent(IsConsentAds, IsCPPAOptedOut);
        AdNetworksManager.instance.SetATEFlag();
        OnConsentChanged();
    }
}
