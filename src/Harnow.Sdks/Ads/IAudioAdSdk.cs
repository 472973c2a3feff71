namespace Harnow.Sdks;

public enum AudioPlacementType { AudioBannerAd, RewardedAudioBannerAd, AudioIconAd, RewardedAudioIconAd }

public enum AudioIconPosition
{
    TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

/// <param name="PayableAmount">In US dollars.</param>
public sealed record AudioImpression(string PlacementId, AudioPlacementType PlacementType, double PayableAmount);

/// <summary>The network of audio ads, which play behind a small icon while the game goes on.</summary>
public interface IAudioAdSdk
{
    event Action? InitializationSucceeded;

    /// <summary>Carries the error's code and text.</summary>
    event Action<int, string>? InitializationFailed;

    bool IsAnyAdPlaying { get; }

    void Initialize(string apiKey);
    void SetDoNotSell(bool doNotSell);
    void SetLogLevel(AdLogLevel level);
    void SetPublisherUserId(string userId);
    void SetExtendedUserId(string source, string id);
    void OnApplicationPause(bool isPaused);

    IAudioPlacement CreateAd(AudioPlacementType type, string placementId);

    /// <summary>The placement that was created under this id, if any.</summary>
    IAudioPlacement? FindPlacement(string placementId);
}

/// <summary>One place for audio ads.</summary>
public interface IAudioPlacement
{
    event Action<bool>? AvailabilityChanged;
    event Action? Shown;
    event Action? Closed;
    event Action<AudioImpression>? Impression;

    /// <summary>Carries the reason and a description.</summary>
    event Action<string, string>? ShowFailed;

    bool IsAdAvailable { get; }

    void SetIconPosition(AudioIconPosition position, int offsetX, int offsetY);
    void SetIconSize(int size);
    void Show();
    void Remove();
}
