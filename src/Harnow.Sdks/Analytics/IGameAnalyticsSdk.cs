namespace Harnow.Sdks;

/// <summary>The game-analytics service, which thinks in design, progression, resource and ad events.</summary>
public interface IGameAnalyticsSdk
{
    void SetBuild(string build);

    void Initialize();

    /// <summary>Has the SDK collect the mediation SDK's impression-level revenue data by itself.</summary>
    void SubscribeToMediationImpressions();

    /// <summary>Has the SDK collect the revenue of one loaded app-open ad.</summary>
    void SubscribeToAppOpenImpressions(string adUnitId, IAppOpenAd ad);

    void EnableAdvertisingIdTracking(bool isEnabled);

    /// <param name="number">1, 2 or 3.</param>
    void SetCustomDimension(int number, string value);

    void SetExternalUserId(string userId);

    void NewDesignEvent(string name, IReadOnlyDictionary<string, object>? fields = null);

    void NewProgressionEvent(ProgressionStatus status, string part1, string? part2, string? part3);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void NewAdEvent(
        AdEventAction action, AdEventType type, string sdkName, string placement,
        IReadOnlyDictionary<string, object> fields);
}

public enum ProgressionStatus { Start = 1, Complete, Fail }

public enum ResourceFlow { Source = 1, Sink }

public enum AdEventAction { Show }

public enum AdEventType { Interstitial, RewardedVideo }
