namespace Harnow.Sdks;

/// <summary>The ad-mediation network. Its events arrive on the main thread, never inside a call.</summary>
public interface IMediationSdk
{
    event Action<MediationConfiguration>? Initialized;

    bool IsInitialized { get; }

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
    IAdFormat MediumRectangle { get; }

    /// <summary>The screen pixels in one of the units in which banners are measured.</summary>
    float ScreenDensity { get; }

    /// <param name="adUnitIds">The only ids that will be served, or null for all.</param>
    void Initialize(IReadOnlyList<string>? adUnitIds = null);

    void SetUserId(string userId);
    void SetHasUserConsent(bool hasUserConsent);
    void SetDoNotSell(bool doNotSell);
    void SetVerboseLogging(bool isEnabled);
    void SetExtraParameter(string key, string? value);
    void ShowMediationDebugger();
}

/// <summary>What all formats have in common. Every event carries the ad-unit id first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? RevenuePaid;

    void SetExtraParameter(string adUnitId, string key, string value);

    /// <summary>Attaches an object, such as a bid, to the unit's next request.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

/// <summary>Banners, which load and refresh by themselves once they are created.</summary>
public interface IBannerAds : IAdFormat
{
    event Action<string, AdInfo>? Expanded;
    event Action<string, AdInfo>? Collapsed;

    float GetAdaptiveHeight(float width);
    void Create(string adUnitId, BannerPosition position);
    void SetBackgroundColor(string adUnitId, int rgb);
    void SetWidth(string adUnitId, float width);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}

/// <summary>Ads that pause the app. What happens under one is reported when the app has resumed.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string? placement = null, string? customData = null);
}

/// <summary>Videos that earn a reward when they are watched to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<string, AdReward>? RewardReceived;
}
