/*
 * Passes consent questions on to the shared UserCentricsController and raises OnConsentChanged
 * after its updates. Initialize starts the controller's flow, and IsConsentSet turns true when
 * that flow has delivered its answers.
 */
namespace Harnow;

/// <summary>The consent provider that answers from the consent-management platform.</summary>
public sealed class UserCentricsConsentProvider : IConsentProvider
{
    private readonly UserCentricsController uc = UserCentricsController.instance;

    /// <summary>
    /// SetCallbacks replaces both callbacks, so a second provider would take the updates away from
    /// the first. The lambda reads the event when it runs, so handlers added later are called too.
    /// </summary>
    public UserCentricsConsentProvider() => uc.SetCallbacks(onSet: null, onChanged: () => OnConsentChanged?.Invoke());

    public event Action? OnConsentChanged;

    public bool IsConsentSet => uc.IsLoaded;

    public bool IsConsentAds => uc.IsConsentAdsCustom();

    public bool IsConsentAnalytics => false;

    public bool IsConsentFacebook => uc.GetConsentFacebook();

    public bool IsConsentPelltoro => uc.GetConsentPelltoroGmbh();

    public bool IsConsentLiveramp => uc.GetConsentLiveRamp();

    public bool IsConsentAmazon => uc.GetConsentAmazon();

    public bool IsCPPAOptedOut => uc.IsCPPAOptedOut;

    public void Initialize() => uc.InitializeController();

    public bool GetAteFlagValue() => uc.GetAteFlag();

    public bool GetConsentByName(string name) => uc.GetConsentByName(name);

    public bool GetConsentByVendorID(int vendorId) => uc.GetConsentByVendorID(vendorId);

    public bool GetConsentByVendorName(string vendorName) => uc.GetConsentByVendorName(vendorName);

    public void OnClickPrivacyButton() => uc.ShowFirstLayer();

    public void OnClickCPPAButton() => uc.ShowFirstLayer();
}
