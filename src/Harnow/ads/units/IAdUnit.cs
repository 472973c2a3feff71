namespace RORid.AdNetworks;

public enum AdStatus { NOT_INITIALIZED, NOT_LOADED, LOADING, LOADED, SHOWING }

public enum AdUnitType { none, banner, interstitial, rewarded_video }

/// <summary>One ad format, as the rest of the ad layer sees it.</summary>
public interface IAdUnit : IDisposable
{
    AdsCounter CounterShow { get; }
    string Identifier { get; }
    AdStatus Status { get; }

    void Initialize();
}

/// <summary>A full-screen ad that interrupts the player.</summary>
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

/// <summary>The interstitial unit, whether one id serves it or a waterfall.</summary>
public interface IInterstitialAdUnit : IInterstitial, IAdUnit;

/// <summary>A full-screen ad that the player asks for.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }

    /// <param name="callback">Learns, once, whether the reward was earned.</param>
    void Show(Action<bool>? callback, string placement);
}

/// <summary>An ad that stays at an edge of the screen.</summary>
public interface IBanner
{
    void Show();
    void Hide();
}

/// <summary>What all units share.</summary>
public sealed record AdUnitServices(IAdsLoader loader);
