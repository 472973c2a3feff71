namespace RORid.AdNetworks;

/// <summary>The timings of the ad-break popup.</summary>
public sealed class LoadingScreenPopupSettings : SerializableSettings<LoadingScreenPopupSettings>
{
    /// <summary>The length of the countdown in seconds.</summary>
    public ValueRemoteGettable<float> timeToShow { get; set; } = new();

    public ValueRemoteGettable<int> startingCount { get; set; } = new();
    public bool isTimeStop { get; set; }
}

/// <summary>The early interstitial's preset, and the defaults of its timer.</summary>
public sealed class EarlyIntersSettings : SerializableSettings<EarlyIntersSettings>
{
    public bool isShowByTimer { get; set; }

    /// <summary>In seconds.</summary>
    public int timeDefault { get; set; }

    public string interNameToShow { get; set; } = "";
}

/// <summary>The ids of the header-bidding partner.</summary>
public sealed class AmazonIntergatorSettings : SerializableSettings<AmazonIntergatorSettings>
{
    public string amazonAppId { get; set; } = "";
    public string amazonBannerSlotId { get; set; } = "";
    public string amazonInterstitialSlotId { get; set; } = "";
    public string amazonRewardedVideoSlotId { get; set; } = "";
    public string amazonAppIdIos { get; set; } = "";
    public string amazonBannerSlotIdIos { get; set; } = "";
    public string amazonInterstitialSlotIdIos { get; set; } = "";
    public string amazonRewardedVideoSlotIdIos { get; set; } = "";
    public bool isTestingEnable { get; set; }
}
