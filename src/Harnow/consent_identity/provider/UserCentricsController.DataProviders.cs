/*
 * Sorts services into ad services and others for IsConsentAdsCustom, where a refused ad service
 * means no consent to ads. GetDataProvider tries the exact name, then the template, then a part of
 * the name, and falls back to a default row that counts as ads.
 */
namespace Harnow;

// Which of the platform's services are ad services.
public sealed partial class UserCentricsController
{
    private static readonly DataProvider defaultProviderAds = new("", "", "");

    /// <summary>
    /// The first match wins, so a narrow part has to stand before a wider one: "facebook sdk" comes
    /// before "facebook". Parts must be in lower case for HasPart.
    /// </summary>
    private readonly DataProvider[] dataProviders =
    [
        new("Admob", "r7rvuoyDz", "admob"),
        new("Amazon Mobile Ads", "1dArEN3cO", "amazon"),
        new("AppLovin", "fHczTMzX8", "applovin"),
        new("AppLovin Max SDK", "v324c3_9o", "max sdk"),
        new("Facebook Audience Network", "ax0Nljnj2szF_r", "audience"),
        new("Facebook SDK", "ocv9HNX_g", "facebook sdk"),
        new("Facebook", "1XvFW-Y2k", "facebook"),
        new("AdColony", "J64M6DKwx", "adcolony"),
        new("InMobi", "ykdq8J5a9MExGT", "inmobi"),
        new("Fyber", "H17alcVo_iZ7", "fyber"),
        new("Google Ads", "S1_9Vsuj-Q", "google ads"),
        new("ironSource", "9dchbL797", "ironsource"),
        new("Liftoff", "EMD3qUMa8", "liftoff"),
        new("Mintegral SDK", "E6AgqirYV", "mintegral"),
        new("Pangle SDK", "HWSNU_Ll1", "pangle"),
        new(EngineAdNetwork, "hpb62D82I", EngineAdNetwork.ToLowerInvariant()),
        new("Verve HyBid (PubNative)", "5bv4OvSwoXKh-G", "verve"),
        new("Vungle", "jk3jF2tpw", "vungle"),
        new("Yahoo", "HDgHqlS_c", "yahoo"),
        new("Usercentrics Consent Management Platform", "H1Vl5NidjWX", "usercentrics consent", isAds: false),
        new(NAME_Pelltoro_GmbH, "", "pelltoro", isAds: false),
        new("Firebase", TEMPLATE_Firebase, "firebase", isAds: false),
        new("Flurry Analytics", "X5abD8nSKYLKSi", "flurry analytics", isAds: false),
    ];

    private readonly string[] possibleAdsPartnames =
    [
        "adcolony", "applovin", "bidmachine", "chartboost", "criteo", "csj", "dt exchange", "admob", "ad manager",
        "hyprmx", "inmobi", "ironsource", "line", "maio", "mintegral", "mobilefuse", "mytarget", "nend", "ogury",
        "smaato", "tapjoy", "tencent", "pangle", EngineAdNetwork.ToLowerInvariant(), "verve", "liftoff", "yandex",
    ];

    /// <summary>
    /// Read while the controller is being constructed, so a later change of the setting does not
    /// reach the two tables.
    /// </summary>
    private static string EngineAdNetwork => AppSettings.Get("engineAdNetworkName");

    /// <summary>A service that the table does not know counts as an ad service.</summary>
    public DataProvider GetDataProvider(ServiceConsent service)
    {
        var name = service.dataProcessor;
        var row = Array.Find(dataProviders, row => IsSame(name, row.name))
            ?? Array.Find(dataProviders, row => IsSame(service.templateId, row.template));
        if (row is not null) return row;

        row = Array.Find(dataProviders, row => HasPart(name, row.partname));
        // Affects only the log line. "Foo Monetization" matches "monetiz" and gives a warning,
        // while "Foo Maps" is logged as not found; both still get the default row.
        var isFamiliar = row is not null
            || possibleAdsPartnames.Concat(["ads", "monetiz", "adverti"]).Any(part => HasPart(name, part));
        KitLog((isFamiliar ? "Warning: " : "Not found ") + name);
        return row ?? defaultProviderAds;
    }

    /// <summary>
    /// A row counts as an ad service unless it passes isAds: false, so leaving that out lets a
    /// refusal of the service block the consent to ads.
    /// </summary>
    public sealed record DataProvider(string name, string template, string partname, bool isAds = true);
}
