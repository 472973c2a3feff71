namespace RORid.AdNetworks;

public enum AdStatus { NOT_INITIALIZED, NOT_LOADED, LOADING, LOADED, SHOWING }

public enum AdUnitType { none, banner, interstitial, rewarded_video }

public interface IAdUnit : IDisposable
{
    AdsCounter CounterShow { get; }
    string Identifier { get; }
    AdStatus Status { get; }

    void Initialize();
}

public interface IInterstitial
{
    bool IsLoaded { get; }

    void Show();

    /// <param name="callback">Runs when the ad has been displayed, or at once when the intervals refuse it.</param>
    /// <param name="name">Selects the preset.</param>
    /// <param name="isForced">Passes the cap, and opens the ad-break popup even before an ad is loaded.</param>
    void Show(Action? callback, string name, string placement, bool isForced, bool isNoTimerCheck);

    bool IsReady(string name);
}

public interface IInterstitialAdUnit : IInterstitial, IAdUnit;

public interface IRewardedVideo
{
    bool IsLoaded { get; }

    /// <param name="callback">Learns, once, whether the reward was earned.</param>
    void Show(Action<bool>? callback, string placement);
}

public interface IBanner
{
    void Show();
    void Hide();
}

/// <summary>What all units share.</summary>
public sealed record AdUnitServices(IAdsLoader loader);
