namespace RORid.AdNetworks;

/// <summary>The ad layer's record in the design-time settings.</summary>
public sealed class AdnetworksSettings : SerializableSettings<AdnetworksSettings>
{
    public string googleAppId { get; set; } = "";
    public string googleAppIdiOS { get; set; } = "";
    public string maxSdkKey { get; set; } = AppSettings.Get("mediationSdkKey");
    public AdNetworksSettings settings { get; set; } = new();
    public bool isSendImpressionEvent { get; set; } = true;
    public bool IsOnboardingEnabled { get; set; }
    public bool IsShowInterOnResume { get; set; }
    public string OnResumeInterName { get; set; } = "";
}

/// <summary>The settings of the three ad units.</summary>
public sealed class AdNetworksSettings
{
    public SettingsBanner banner { get; set; } = new();
    public SettingInterstitial interstitial { get; set; } = new();
    public SettingRewarded rewarded { get; set; } = new();
}

/// <summary>The id lists that the mediation SDK is given at its start.</summary>
public static class AdNetworksSettingsExt
{
    public static string[] GetAdUnitsToInit(this AdNetworksSettings settings, bool isDynamicUnits) =>
        [.. Formats(settings).SelectMany(format => isDynamicUnits ? format.Identifiers : [format.IdentifierSingle])];

    /// <summary>The ids that only serve a waterfall: those of a format's list beside its single id.</summary>
    public static string[] GetExtraUnits(this AdNetworksSettings settings) =>
    [
        .. Formats(settings)
            .Where(format => format.Identifiers.Length > 1)
            .SelectMany(format => format.Identifiers.Where(id => id != format.IdentifierSingle)),
    ];

    /// <summary>Cleans the id lists of all three formats.</summary>
    public static void CheckIdentifiersAndSet(this AdNetworksSettings settings)
    {
        foreach (var format in Formats(settings)) format.CheckIdentifiersAndSet();
    }

    private static AdUnitSettingBase[] Formats(AdNetworksSettings settings) =>
        [settings.banner, settings.interstitial, settings.rewarded];
}
