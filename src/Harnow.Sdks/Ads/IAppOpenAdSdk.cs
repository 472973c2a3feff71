namespace Harnow.Sdks;

/// <summary>The network that serves full-screen ads as the app opens.</summary>
public interface IAppOpenAdSdk
{
    void Initialize(Action onComplete);

    /// <param name="onComplete">Gets the ad, or else the error text.</param>
    void Load(string adUnitId, Action<IAppOpenAd?, string?> onComplete);
}

/// <summary>One loaded app-open ad, which can be shown once.</summary>
public interface IAppOpenAd
{
    /// <summary>Carries the revenue in US dollars.</summary>
    event Action<double>? Paid;

    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>Carries the error text.</summary>
    event Action<string>? FullScreenFailed;

    bool CanShow { get; }

    void Show();
    void Destroy();
}
