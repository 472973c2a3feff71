namespace Harnow;

/// <summary>Marks the scene object that holds the ad layer's components.</summary>
public sealed class AdNetworksManagerConts : SingletonComponent<AdNetworksManagerConts>;

/// <summary>A design-time interval for mid-game interstitials, in seconds.</summary>
public sealed class AdNetworksManagerCustomInterval : SingletonComponent<AdNetworksManagerCustomInterval>
{
    public const string KEY_CUSTOM_INTERVAL = "mid_interstitial_interval";

    public int _currentValue { get; init; } = 120;
    public int currentValue => _currentValue;
}
