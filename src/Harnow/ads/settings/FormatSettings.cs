namespace RORid.AdNetworks;

/// <summary>The banner's ids, its place and its strip.</summary>
public sealed class SettingsBanner : AdUnitSettingBase
{
    public bool isShowOnInit { get; set; } = true;
    public bool isShowBannerOverlay { get; set; } = true;
    public bool isShowBannerOverlayAlways { get; set; } = true;
    public BannerPosition position { get; set; }
}

/// <summary>The rewarded video's ids.</summary>
public sealed class SettingRewarded : AdUnitSettingBase;

/// <summary>The interstitial's ids and presets.</summary>
public sealed class SettingInterstitial : AdUnitSettingBase
{
    public InterstitialPreset main { get; set; } = new();
    public InterstitialPreset[] custom { get; set; } = [];

    /// <summary>The custom preset of exactly this name, or else the main one.</summary>
    public InterstitialPreset GetPreset(string? name = "")
    {
        if (string.IsNullOrEmpty(name)) return main;
        foreach (var preset in custom)
        {
            if (preset.name == name) return preset;
        }
        return main;
    }
}

/// <summary>How one kind of interstitial request is paced and announced.</summary>
public sealed class InterstitialPreset
{
    public string name { get; set; } = "";
    public bool _isShowAdsBreakPopup { get; set; }
    public bool _isAdsBreakCustomTimings { get; set; }
    public LoadingScreenPopupSettings _adsBreakTimings { get; set; } = new();
    public IntervalsSettings intervals { get; set; } = new();
}
