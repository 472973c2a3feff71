/*
 * Answers from two sources: the services in Consents, found by name, template or part of a name,
 * and the vendors in TCFData. Allows turns a service into yes or no and says yes to everything
 * under IsAcceptAll, which the plain vendor questions do not look at. Some answers are cached
 * until UpdateServices clears them.
 */
namespace Harnow;

// The consent questions. Until the platform has delivered its list, the answer is no.
public sealed partial class UserCentricsController
{
    public const string NAME_Pelltoro_GmbH = "Pelltoro GmbH";
    public const string TEMPLATE_Firebase = "42vRvlulK96R-F";

    private const int EnvelopeVendorId = 97;

    /// <summary>
    /// Null means not worked out since the last update. A no found before the list arrives may be
    /// cached too, so UpdateServices has to clear every such field.
    /// </summary>
    private bool? _isConsentAdsCustom;
    private bool? _isConsentFacebook;
    private bool? _isConsentPelltoroGmbh;
    private bool? _isConsentFirebase;

    public bool IsCPPAOptedOut => uInstance.IsInitialized && uInstance.GetUsPrivacyData() is { optedOut: true };

    public static FrameworkVendor? GetTcfVendorByVendorID(int id) =>
        TCFData?.vendors.FirstOrDefault(vendor => vendor.id == id);

    public static FrameworkVendor? GetTcfVendorByPartname(string part) =>
        TCFData?.vendors.FirstOrDefault(vendor => HasPart(vendor.name, part));

    /// <summary>True unless the user refused an ad service.</summary>
    public bool IsConsentAdsCustom()
    {
        if (IsAcceptAll) return true;
        // Only a refused ad service turns this to false: Firebase refused and Admob allowed gives
        // true, Admob refused gives false. An empty list gives true.
        if (Consents is not null)
            return _isConsentAdsCustom ??= Consents.All(service => service.status || !GetDataProvider(service).isAds);

        Log.Info("Trying to get IsConsentAds when contesnts is not updated! - Use FALSE value");
        return false;
    }

    public bool GetConsentPelltoroGmbh() =>
        IsAcceptAll || (_isConsentPelltoroGmbh ??= GetConsentByName(NAME_Pelltoro_GmbH));

    public bool GetConsentFacebook() => GetConsentByName("Facebook SDK");

    /// <summary>
    /// The second name is tried only when the first is not in the list; a refused "Facebook SDK"
    /// does not fall through to "Facebook".
    /// </summary>
    public bool GetConsentSocialNetwork() => IsAcceptAll || (_isConsentFacebook ??=
        Allows(GetServiceConsentByName("Facebook SDK") ?? GetServiceConsentByName("Facebook")));

    public bool GetConsentCloudAnalytics() =>
        IsAcceptAll || (_isConsentFirebase ??= Allows(GetServiceConsentByTemplate(TEMPLATE_Firebase)));

    public bool GetConsentAmazon() =>
        Allows(GetServiceConsentByName("Amazon Mobile Ads") ?? GetServiceConsentByPartname("amazon"));

    /// <summary>
    /// Under CCPA the opt-out alone decides. Otherwise the vendor is sought by id and then by name,
    /// and one found by id without consent is a no.
    /// </summary>
    public bool GetConsentLiveRamp() => IsAcceptAll || (ConsentRequirements.IsCcpa == true
        ? !IsCPPAOptedOut
        : (GetTcfVendorByVendorID(EnvelopeVendorId) ?? GetTcfVendorByPartname("liveramp")) is { consent: true });

    public bool GetAteFlag() => GetConsentByName("Facebook Audience Network");

    public bool GetConsentByName(string name) => Allows(GetServiceConsentByName(name));

    public bool GetConsentByVendorID(int id) => GetTcfVendorByVendorID(id) is { consent: true };

    public bool GetConsentByVendorName(string part) => GetTcfVendorByPartname(part) is { consent: true };

    public ServiceConsent? GetServiceConsentByName(string name) =>
        Consents?.FirstOrDefault(service => IsSame(service.dataProcessor, name));

    public ServiceConsent? GetServiceConsentByTemplate(string templateId) =>
        Consents?.FirstOrDefault(service => IsSame(service.templateId, templateId));

    public ServiceConsent? GetServiceConsentByPartname(string part) =>
        Consents?.FirstOrDefault(service => HasPart(service.dataProcessor, part));

    private static bool IsSame(string text, string wanted) => !string.IsNullOrEmpty(wanted) && text == wanted;

    /// <summary>
    /// Only the name is lower-cased, so the part must come in lower case: "amazon" is found in
    /// "Amazon Mobile Ads", "Amazon" is not.
    /// </summary>
    private static bool HasPart(string name, string part) =>
        !string.IsNullOrEmpty(part) && name.ToLowerInvariant().Contains(part, StringComparison.Ordinal);

    private bool Allows(ServiceConsent? service) => IsAcceptAll || service is { status: true };
}
