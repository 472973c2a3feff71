namespace RORid.AdNetworks;

/// <summary>The remote cap on a unit's shows: that of its format where one is delivered, else that of its id.</summary>
public sealed class AdUnitShowCapMultiKey(string identifier, AdUnitType adType)
{
    public const int CAP_DEFAULT = 999999;

    private const string KeyPrefix = "adShowCap_";

    private readonly FirebaseRemoteCachedValue<int> remoteShowCapById = new(KeyPrefix + identifier, CAP_DEFAULT);

    private readonly FirebaseRemoteCachedValue<int> remoteShowCapByType =
        new(KeyPrefix + FormatWord(identifier, adType), CAP_DEFAULT);

    public int Value
    {
        get
        {
            // Reading the value is what refreshes its default flag.
            var byType = remoteShowCapByType.Value;
            return remoteShowCapByType.IsDefault ? remoteShowCapById.Value : byType;
        }
    }

    private static string FormatWord(string identifier, AdUnitType adType)
    {
        switch (adType)
        {
            case AdUnitType.banner: return "banner";
            case AdUnitType.interstitial: return "inter";
            case AdUnitType.rewarded_video: return "rewarded";
            default:
                Log.Error("WRONG AD SETTINGS FOR " + identifier);
                return "universal";
        }
    }
}
